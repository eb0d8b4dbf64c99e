namespace TowerDefense.Playtest;

/// <summary>One player's run of the real game: its save, its battles, and its visits to the menus in between.</summary>
internal sealed class Career : IDisposable
{
    private readonly Player player;
    private readonly Shopper shopper;

    public Career(Player player, int seed, Stores? stores = null)
    {
        this.player = player;
        shopper = new Shopper(player);
        Host = new HeadlessHost(KorvathGame.CreateManifest(), seed, stores);
        Visit<GiftControl>(ScreenNames.Start).CollectGift();
    }

    public HeadlessHost Host { get; }

    public Scout Scout { get; } = new();

    /// <summary>Plays a level until it is won or the tries are used up, and answers the last battle.</summary>
    public (Outcome Outcome, int Tries) Attempt(Level level, int mostTries)
    {
        Scout.ForgetLevel();
        for (var tries = 1; ; tries++)
        {
            Prepare();
            Host.LogEntries.Clear();
            LevelProgress.Load(level.Name);
            Host.Step();
            shopper.Notice(BuildManager.GetTowerList());
            var outcome = new Battle(player, Scout, level.Map).Play(Host);
            if (outcome.Won || tries == mostTries)
            {
                return (outcome, tries);
            }

            Scout.ThinkAgain();
        }
    }

    public void Dispose() => Host.Dispose();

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
            Host.RunUntil(() => !machine.SpinStart);
        }

        shopper.Spend(Visit<MyShopControl>(ScreenNames.Upgrade));
    }

    private T Visit<T>(string screen)
        where T : Component
    {
        Host.FrameSeconds = Time.LongestFrame;
        Host.Load(screen);
        return Scenes.FindAll<T>().First();
    }
}
