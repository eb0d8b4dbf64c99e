namespace TowerDefense.Playtest;

/// <summary>
/// What the victim of the kill trial does, over and over: a gift, a purchase and a victory in turn, each through the screen
/// that does it for the player and with the writes that it makes there. Each is then numbered in a write of its own, in the
/// record's unused <see cref="UserData.KeyPopup"/>, so that a start can tell which deeds its save holds, and what must be
/// there with them.
/// </summary>
internal static class SavingDeeds
{
    /// <summary>So much that no purchase is ever refused.</summary>
    public const int Purse = 1_000_000;

    // The victim's clock stands a minute further at each deed, so that a gift pays the minutes since the last and dates itself.
    private static readonly DateTimeOffset Epoch = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private const int DeedsPerRound = 3;
    private const int VictoryLife = 10;
    private const int VictoryStars = 3;

    private enum Kind
    {
        Gift,
        Purchase,
        Victory,
    }

    /// <summary>The last deed numbered in the save. The one after it may be there as well, done but not yet numbered.</summary>
    public static int Done() => new MyUserData().LoadUserData().KeyPopup;

    /// <summary>Does a deed; <paramref name="writing"/> is told when its screen stands and its writes begin.</summary>
    public static void Do(HeadlessHost host, int deed, Action writing)
    {
        switch (KindOf(deed))
        {
            case Kind.Gift:
                host.Calendar.Now = Epoch.AddMinutes(deed);
                host.Load(ScreenNames.Start);
                var gift = Scenes.Find<GiftControl>()!;
                gift.CheckGift();
                writing();
                gift.CollectGift();
                break;
            case Kind.Purchase:
                host.Load(ScreenNames.Upgrade);
                writing();
                MyShopControl.Instant!.ItemClickBuy(UpgradeOf(deed).Key);
                break;
            case Kind.Victory:
                host.Load(LevelName.Of(LevelWonBy(deed)));
                GameControl.instance.playerLife = VictoryLife;
                writing();
                GameControl.GameOver(true);
                break;
        }

        Number(deed);
    }

    /// <summary>Notes in the save that it holds the deeds up to <paramref name="deed"/>.</summary>
    public static void Number(int deed) => new MyUserData().Change(record => record.KeyPopup = deed);

    /// <summary>What is wrong with the save of a start after <paramref name="found"/> deeds; none when it is all there and no more.</summary>
    public static string? Fault(int found)
    {
        var deeds = Enumerable.Range(1, found).ToLookup(KindOf);
        var record = new MyUserData().LoadUserData();
        var won = deeds[Kind.Victory].Select(LevelWonBy).ToHashSet();
        var bought = deeds[Kind.Purchase].Select(UpgradeOf).CountBy(upgrade => upgrade).ToDictionary(pair => pair.Key, pair => Math.Min(pair.Value, Upgrade.TopLevel));
        var wrong =
            record.SpinTime != 10 + MyCanvasControl.SpinsPerVictory * deeds[Kind.Victory].Count() ? "spins"
            : (record.KeyLastDay == default ? 0 : (int)(record.KeyLastDay - Epoch).TotalMinutes) != deeds[Kind.Gift].LastOrDefault() ? "last gift"
            : Upgrade.All.Any(upgrade => upgrade.Level(record) != bought.GetValueOrDefault(upgrade)) ? "upgrades"
            : record.LastUnlockLevel != (won.Count > 0 ? won.Max() + 1 : 1) ? "last unlocked level"
            : Enumerable.Range(1, 100).Any(level => CheckStarLevel.CountStars(LevelName.Of(level)) != (won.Contains(level) ? VictoryStars : 0)) ? "stars"
            : null;
        return wrong is null ? null : $"its {wrong} are not those of {found.Text()} deeds";
    }

    /// <summary>Whether <paramref name="coins"/> are what <paramref name="deed"/> pays or takes.</summary>
    public static bool Pays(int deed, int coins) => KindOf(deed) switch
    {
        Kind.Gift => coins == (deed == 1 ? GiftControl.Most : DeedsPerRound),
        Kind.Purchase => coins == (LevelBoughtBy(deed) < Upgrade.TopLevel ? -UpgradeOf(deed).PriceFrom(LevelBoughtBy(deed)) : 0),
        _ => coins - 3 * LevelWonBy(deed) * VictoryStars is >= 150 and < 180,
    };

    /// <summary>Whether the deed left its stars for the start to make good from the save.</summary>
    public static bool LeftItsStars(int deed) =>
        KindOf(deed) == Kind.Victory && CheckStarLevel.CountStars(LevelName.Of(LevelWonBy(deed))) < VictoryStars;

    private static Kind KindOf(int deed) => (Kind)((deed - 1) % DeedsPerRound);

    private static int PurchaseIndex(int deed) => (deed - 1) / DeedsPerRound;

    // One level of each upgrade in turn; at the top, the shop sells nothing more.
    private static Upgrade UpgradeOf(int deed) => Upgrade.All[PurchaseIndex(deed) % Upgrade.All.Count];

    private static int LevelBoughtBy(int deed) => PurchaseIndex(deed) / Upgrade.All.Count;

    // Each level in turn, so that the stars of every victory are new.
    private static int LevelWonBy(int deed) => (deed - 1) / DeedsPerRound % 100 + 1;
}
