/*
 * Runs a coin machine on spins kept in the player's record. SpinBtn takes a spin and sets
 * SpinStart; OnFrame then counts _SpinTime down, and once it is below zero rolls, has TierOf turn
 * the roll into a tier and GetSpincoin pay it. Fresh spins come through CompleteMethod, which both
 * SpinBtn and the rewarded video use. Prizes depend on StarNum, which is filled on the first
 * frame.
 */
namespace TowerDefense.Game;

/// <summary>The spin machine. A spin is taken when it starts and paid when it ends, so leaving in between loses its prize.</summary>
public sealed partial class MachineScript : Component
{
    public const float SpinSeconds = 3.9f;
    public const int TopTier = 4;

    private const int FreshSpins = 10;
    private const float StatusSeconds = 3;

    public Sprite[] _Sprite = [];

    /// <summary>Seconds left of the running spin.</summary>
    public float _SpinTime = SpinSeconds;

    /// <summary>Whether a spin is running.</summary>
    public bool SpinStart;

    public SceneObject SpinFx = null!;

    /// <summary>The prize display, hidden while a spin runs.</summary>
    public SceneObject Candy = null!;

    public SceneObject? CoinObject;
    public Label CoinRewardTxt = null!;
    public Label CoinGuide = null!;
    public Label SpinTxt = null!;

    /// <summary>Shown when no spin is left.</summary>
    public SceneObject SpinAdsObj = null!;

    public int SpinAds, _Candy;

    /// <summary>The stars earned over the campaign, which raise every prize.</summary>
    public int StarNum;

    public string GroupName = CheckStarLevel.CampaignGroup;

    /// <summary>The last roll, 0 to 999.</summary>
    public int KetQua;

    public Image? ChangeSkin;
    public Label TextStatusAds = null!;

    private readonly MyUserData _myUserData = new();

    /// <summary>
    /// Of the rolls 0 to 999, 201 give tier 1, 350 tier 2, 400 tier 3 and 49 the top tier.
    /// </summary>
    public static int TierOf(int roll) => roll switch
    {
        <= 200 => 1,
        <= 550 => 2,
        <= 950 => 3,
        _ => TopTier,
    };

    /// <summary>
    /// Whole-number division drops the remainder: 100 stars give 28, 38, 60 and 150 coins for tiers
    /// 1 to 4.
    /// </summary>
    public static int Prize(int tier, int stars) => tier switch
    {
        1 => stars / 4 + 3,
        2 => stars / 3 + 5,
        3 => stars / 2 + 10,
        TopTier => stars + 50,
        _ => 0,
    };

    public void SpinBtn()
    {
        // A press during a running spin must not take a second spin, as only one prize is paid at
        // the end.
        if (SpinStart)
        {
            return;
        }

        if (_myUserData.LoadUserData().SpinTime <= 0)
        {
            // This press only adds spins; the next one starts the machine.
            CompleteMethod(true);
            return;
        }

        _myUserData.Change(record => record.SpinTime--);
        SpinStart = true;
        Candy.Active = false;
        checkSpinTextStatus();
    }

    /// <summary>Pays the prize of a tier.</summary>
    public void GetSpincoin(int SpinReturn)
    {
        var coins = Prize(SpinReturn, StarNum);
        CoinRewardTxt.Text = "Coin x " + coins.Text();
        CoinWallet.AddCoins(coins);
        Log.Info($"Add {coins.Text()} Coins");
    }

    public void ShowRewardedVideo() => Ads.ShowRewarded(CompleteMethod);

    public void CompleteMethod(bool completed)
    {
        ShowAdsStatus(completed ? "Ads Complete!" : "Ads Not Complete!");
        if (completed)
        {
            // A count below zero is lifted to 0 first, so -3 becomes 10, while 4 becomes 14.
            _myUserData.Change(record => record.SpinTime = Math.Max(record.SpinTime, 0) + FreshSpins);
            checkSpinTextStatus();
        }
    }

    public void EscapeBtn() => LevelProgress.Load(ScreenNames.Start);

    public void checkSpinTextStatus()
    {
        var spins = _myUserData.LoadUserData().SpinTime;
        SpinTxt.Text = spins > 0 ? "Spin x" + spins.Text() : "Watch Ad!\n+10 Spin";
        SpinAdsObj.Active = spins <= 0;
    }

    public void ShowAdsStatus(string Msg)
    {
        TextStatusAds.Text = Msg;
        TextStatusAds.Owner.Active = true;
        Run(HideStatusRoutine());
    }

    public void ShowFullAds()
    {
    }

    protected override void OnCreated() => Ads.Initialise();

    protected override void OnFirstFrame()
    {
        Log.Info("Ads is init = " + Ads.IsInitialised);
        ChangeSkin = Candy.Get<Image>();
        SpinFx.Active = TextStatusAds.Owner.Active = false;
        Run(ConnectionRoutine());
        checkRateFc();
        // Counted before the top prize below is worked out from it, and not counted again
        // afterwards.
        StarNum = CheckStarLevel.CountAcquiredStars(GroupName);
        var top = Prize(TopTier, StarNum).Text();
        CoinGuide.Text = $"Max Reward: {top} (Increases by Stars Number)";
        CoinRewardTxt.Text = "Coin x " + top;
        checkSpinTextStatus();
    }

    protected override void OnFrame()
    {
        if (!SpinStart)
        {
            return;
        }

        _SpinTime -= Time.Delta;
        // One comparison ends the spin and its effect together; at exactly 0 the spin still runs
        // for another frame.
        SpinFx.Active = SpinStart = _SpinTime >= 0;
        if (!SpinStart)
        {
            // Set back here for the next spin, because SpinBtn does not touch the time.
            _SpinTime = SpinSeconds;
            Candy.Active = true;
            KetQua = Dice.Integer(0, 1000);
            GetSpincoin(TierOf(KetQua));
        }
    }

    private IEnumerator<Wait> HideStatusRoutine()
    {
        yield return Wait.Seconds(StatusSeconds);
        TextStatusAds.Owner.Active = false;
    }
}
