namespace TowerDefense.Game;

/// <summary>
/// Sees to it that the save record exists, and that the stars agree with it, as soon as the first screen opens. What each
/// file holds is settled first, by every reader at once, before anything is written or made good; a player whose coins or
/// stars are set back to an earlier save is told so, once in the run.
/// </summary>
public sealed class StartSave : Component
{
    private static bool toldOfSetBack;

    static StartSave() => World.Closed += () => toldOfSetBack = false;

    protected override void OnCreated()
    {
        CoinWallet.ExpectReaders();
        var stores = Application.Stores;
        var setBack = stores.Save.IsRepaired || stores.Progress.IsRepaired || CoinWallet.AreLost();
        new MyUserData().StartInit();
        LastVictory.MakeGood();
        if (setBack && !toldOfSetBack)
        {
            toldOfSetBack = true;
            Log.Warning("Saved progress could not be read, and the player is told that an earlier save stands in.");
            UnsavedNotice.TellOnce(UnsavedNotice.SetBack);
        }
    }
}
