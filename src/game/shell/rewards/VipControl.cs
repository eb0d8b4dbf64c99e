namespace TowerDefense.Game;

/// <summary>The VIP badge and the VIP gift: a daily amount by VIP level, spread over the minutes.</summary>
public sealed class VipControl() : Gift(startGift: 500)
{
    public const int TopLevel = 7;

    private const int Most = 10000;
    private const float MinutesPerDay = 1440;

    private static readonly int[] DailyCoins = [0, 500, 1000, 1500, 2000, 3000, 4000, 5000];

    /// <summary>The badge of each level from 0 up.</summary>
    public Sprite[] ListVipSprite = [];

    public Image VipImage = null!;
    public Button BtnVip = null!;

    /// <summary>The gift's display, for VIPs only.</summary>
    public SceneObject TextWarp = null!;

    /// <summary>Plays for the top level.</summary>
    public ParticleEmitter ParVip = null!;

    public DateTimeOffset _Lasttime2, _NowTime2;

    /// <summary>The coins a day for a VIP level.</summary>
    public static int CheckGiftVip(int LvVip) => DailyCoins.ElementAtOrDefault(LvVip);

    public override void CheckGift()
    {
        var record = _myUserData.LoadUserData();
        (_Lasttime2, _NowTime2) = (record.KeyLastVipDay, MyUserData.Now);
        NumGearGift = (int)MathF.Min(CheckGiftVip(record.KeyVipLv) / MinutesPerDay * (float)MinutesBetween(_Lasttime2, _NowTime2), Most);
    }

    /// <summary>A level that cannot be wears the nearest badge.</summary>
    internal static Sprite Badge(Sprite[] badges, int level)
    {
        if (level is < 0 or > TopLevel)
        {
            Log.Warning($"There is no VIP level {level.Text()}.");
        }

        return badges[Math.Clamp(level, 0, TopLevel)];
    }

    protected override void OnFirstFrame() => Run(ShowRoutine());

    private protected override ref bool HadStartGift(UserData record) => ref record.KeyFirstVipDay;

    private protected override ref DateTimeOffset LastCollection(UserData record) => ref record.KeyLastVipDay;

    private protected override double MinutesPerCoin(UserData record) => MinutesPerDay / (double)CheckGiftVip(record.KeyVipLv);

    private IEnumerator<Wait> ShowRoutine()
    {
        yield return Wait.Seconds(0.1f);
        var level = _myUserData.LoadUserData().KeyVipLv;
        CollectText.Active = false;
        VipImage.Sprite = Badge(ListVipSprite, level);
        BtnVip.Owner.Active = TextWarp.Active = level > 0;
        if (level >= TopLevel)
        {
            ParVip.Owner.Active = true;
            ParVip.Play();
        }

        if (level > 0)
        {
            yield return Wait.Seconds(0.1f);
            ShowPending(_myUserData.LoadUserData());
            Log.Info("first");
        }
    }
}
