namespace TowerDefense.Game;

/// <summary>Coins that gather by the minute while the player is away. The amount is worked out once, when the screen opens.</summary>
public abstract class Gift(int startGift) : Component
{
    public Label NumgearTxt = null!;

    /// <summary>The coins that have gathered.</summary>
    public int NumGearGift;

    /// <summary>Paid in their place on the first collection.</summary>
    public int StartGearGift = startGift;

    /// <summary>Shown while there is something to collect.</summary>
    public SceneObject CollectText = null!;

    private protected readonly MyUserData _myUserData = new();

    /// <summary>Works out <see cref="NumGearGift"/>.</summary>
    public abstract void CheckGift();

    public void CollectGift() => _myUserData.Change(record =>
    {
        if (Due(record) is > 0 and var coins)
        {
            CoinWallet.AddCoins(coins);
            LastCollection(record) = MyUserData.Now;
            HadStartGift(record) = true;
            NumGearGift = 0;
            Show(0);
        }
    });

    public void ExitGame() => Application.Device.Quit();

    /// <summary>Works the amount out again and shows it, for a screen that has stood open since the last collection.</summary>
    public void Recount() => ShowPending(_myUserData.LoadUserData());

    /// <summary>When the first coin after the last collection has gathered; none for a gift that gathers nothing.</summary>
    public DateTimeOffset? FirstCoinAt()
    {
        var record = _myUserData.LoadUserData();
        var minutes = MinutesPerCoin(record);
        return double.IsFinite(minutes) ? LastCollection(record) + TimeSpan.FromMinutes(minutes) : null;
    }

    /// <summary>The real minutes between two instants, whatever the clock read at each; none when the clock has been set back.</summary>
    private protected static double MinutesBetween(DateTimeOffset last, DateTimeOffset now) => Math.Max((now - last).TotalMinutes, 0);

    private protected abstract ref bool HadStartGift(UserData record);

    /// <summary>The minutes over which one coin gathers: infinite where none does.</summary>
    private protected abstract double MinutesPerCoin(UserData record);

    private protected abstract ref DateTimeOffset LastCollection(UserData record);

    private protected void ShowPending(UserData record)
    {
        CheckGift();
        Log.Info(NumGearGift.Text());
        Show(Due(record));
    }

    private int Due(UserData record) => HadStartGift(record) ? NumGearGift : StartGearGift;

    private void Show(int coins)
    {
        NumgearTxt.Text = coins.Text();
        CollectText.Active = coins > 0;
    }
}
