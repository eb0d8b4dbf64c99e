namespace TowerDefense.Playtest;

/// <summary>One player's run of the real game: its save, its battles, and its visits to the menus in between.</summary>
internal sealed class Career : IDisposable
{
    private readonly Player player;
    private readonly Shopper shopper;
    private readonly Scout scout = new();
    private readonly HeadlessHost host;

    /// <param name="standIn">A level that is played in place of the campaign's level of the same name.</param>
    public Career(Player player, int seed, Level? standIn = null)
    {
        this.player = player;
        shopper = new Shopper(player);
        var game = KorvathGame.CreateManifest();
        if (standIn is not null)
        {
            game.AddScene(standIn.Name, () => BattleScene.Build(standIn));
        }

        host = new HeadlessHost(game, seed);
        Visit<GiftControl>(ScreenNames.Start).CollectGift();
    }

    /// <summary>Plays a level until it is won or the tries are used up, and answers the last battle.</summary>
    public (Outcome Outcome, int Tries) Attempt(Level level, int mostTries)
    {
        scout.ForgetLevel();
        for (var tries = 1; ; tries++)
        {
            Prepare();
            host.LogEntries.Clear();
            LevelProgress.Load(level.Name);
            host.Step();
            shopper.Notice(BuildManager.GetTowerList());
            var outcome = new Battle(player, scout, level.Map).Play(host);
            if (outcome.Won || tries == mostTries)
            {
                return (outcome, tries);
            }

            scout.ThinkAgain();
        }
    }

    public void Dispose() => host.Dispose();

    private void Prepare()
    {
        if (!player.Shops)
        {
            return;
        }

        // Only the spins that it has been given: with none left, the button would hand out more.
        var machine = Visit<MachineScript>(ScreenNames.Spin);
        for (var spins = new MyUserData().LoadUserData().SpinTime; spins > 0; spins--)
        {
            machine.SpinBtn();
            host.RunUntil(() => !machine.SpinStart);
        }

        shopper.Spend(Visit<MyShopControl>(ScreenNames.Upgrade));
    }

    private T Visit<T>(string screen)
        where T : Component
    {
        host.FrameSeconds = Time.LongestFrame;
        host.Load(screen);
        return Scenes.FindAll<T>().First();
    }
}
