/*
 * Gathers one coin a minute since the last collection, up to a cap. Gift does the showing and
 * paying, and the overrides tell it which record fields to use. ShowRoutine has the amount worked
 * out after a short wait.
 */
namespace TowerDefense.Game;

/// <summary>The timed gift: a coin for every whole minute.</summary>
public sealed class GiftControl() : Gift(startGift: 1500)
{
    public const int Most = 2000;

    /// <summary>How long the screen stands before the amount appears.</summary>
    public const float ShowAfterSeconds = 0.5f;

    public DateTimeOffset _Lasttime, _NowTime;

    public override void CheckGift()
    {
        (_Lasttime, _NowTime) = (_myUserData.LoadUserData().KeyLastDay, MyUserData.Now);
        // The cast drops the part minute: 90.7 minutes give 90 coins, 3000 give 2000, and a clock
        // set back gives 0.
        NumGearGift = (int)Math.Min(MinutesBetween(_Lasttime, _NowTime), Most);
    }

    protected override void OnFirstFrame()
    {
        CollectText.Active = false;
        Run(ShowRoutine());
    }

    /// <summary>
    /// Returned by reference because CollectGift assigns to the field through it.
    /// </summary>
    private protected override ref bool HadStartGift(UserData record) => ref record.KeyFirstPlay;

    private protected override ref DateTimeOffset LastCollection(UserData record) => ref record.KeyLastDay;

    private protected override double MinutesPerCoin(UserData record) => 1;

    private IEnumerator<Wait> ShowRoutine()
    {
        yield return Wait.Seconds(ShowAfterSeconds);
        var record = _myUserData.LoadUserData();
        ShowPending(record);
        if (record.KeyFirstPlay)
        {
            Log.Info("first");
        }
    }
}
