namespace TowerDefense.Tests;

/// <summary>One run of the whole game, headless, for a test that presses its screens as a player does.</summary>
public sealed class TestRun : IDisposable
{
    /// <summary>Handing in the stores and the calendar of an earlier run is starting the program again.</summary>
    public TestRun(Stores? stores = null, WoundCalendar? calendar = null) =>
        Host = new HeadlessHost(KorvathGame.CreateManifest(), stores: stores, calendar: calendar);

    public HeadlessHost Host { get; }

    public UserData Record => new MyUserData().LoadUserData();

    public int Coins => CoinWallet.GetBalance();

    public string Screen => Scenes.ActiveName;

    /// <summary>The text of every label that is switched on.</summary>
    public List<string> Texts => Scenes.FindAll<Label>().ConvertAll(label => label.Text);

    public IEnumerable<string> Warnings => Host.LogEntries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    /// <summary>Opens a screen for a player with some history.</summary>
    public static TestRun At(string screen, Action<UserData>? history = null, int coins = 0)
    {
        var run = new TestRun();
        new MyUserData().Change(history ?? (_ => { }));
        CoinWallet.AddCoins(coins);
        run.Open(screen);
        return run;
    }

    /// <summary>The history of a player who has won every level before <paramref name="level"/>.</summary>
    public static Action<UserData> Reached(int level, int stars = 3) => record =>
    {
        record.CurrentLevelSelect = record.LastUnlockLevel = level;
        for (var won = 1; won < level; won++)
        {
            CheckStarLevel.Award(LevelName.Of(won), stars);
        }
    };

    public void Open(string screen)
    {
        Host.Load(screen);
        Settle();
    }

    public bool Offers(string button) => Scenes.FindAll<Button>().Exists(shown => shown.Owner.Name == button);

    /// <summary>Where a button is on the screen. Of several with one name, the last built lies on top.</summary>
    public Vector2 PointOf(string button) => Scenes.FindAll<Button>().Last(shown => shown.Owner.Name == button).Owner.Rect.ScreenArea.Centre;

    /// <summary>Clicks the place of each button in turn, and waits for what follows.</summary>
    public void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Host.Click(PointOf(button));
            Settle();
        }
    }

    public void Win(int life = 10)
    {
        GameControl.instance.playerLife = life;
        GameControl.GameOver(true);
        Settle();
    }

    /// <summary>Loses the battle, and waits for the loss panel, which lets the reactor's blast be seen first.</summary>
    public void Lose()
    {
        GameControl.GameOver(false);
        Settle();
        Host.Run(1.5f);
    }

    /// <summary>Plays until the loading scene has gone and panels have grown in.</summary>
    public void Settle()
    {
        Host.Step();
        Host.RunUntil(() => !Scenes.IsOpen(ScreenNames.Loading), seconds: 1);
        Host.Run(0.5f);
    }

    public void Dispose() => Host.Dispose();
}
