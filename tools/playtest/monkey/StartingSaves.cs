namespace TowerDefense.Playtest;

/// <summary>What the monkey's predecessor has left in the stores.</summary>
internal static class StartingSaves
{
    /// <summary>Every fourth seed starts afresh; the others somewhere in the campaign, or past its end. Answers which it is.</summary>
    public static string Write(Stores stores, int seed)
    {
        if (seed % 4 == 0)
        {
            return "a fresh save";
        }

        var random = new Random(~seed);
        var won = seed % 4 == 1 ? Campaign.Length : random.Next(1, Campaign.Length);
        using var host = new HeadlessHost(KorvathGame.CreateManifest(), seed, stores);
        foreach (var level in Campaign.Levels.Take(won))
        {
            CheckStarLevel.Award(level.Name, random.Next(1, 4));
        }

        new MyUserData().Change(record =>
        {
            record.LastUnlockLevel = won + 1;
            record.CurrentLevelSelect = random.OneIn(2) ? won + 1 : random.Next(won) + 1;
            record.KeyVipLv = random.Next(VipControl.TopLevel + 1);
            record.SpinTime = random.Next(4);
            foreach (var upgrade in Upgrade.All)
            {
                upgrade.Level(record) = Math.Min(random.Next(won / 6), Upgrade.TopLevel);
            }

            CoinWallet.AddCoins(random.Next(won * 500));
        });
        return $"a save with {won.Text()} levels won";
    }
}
