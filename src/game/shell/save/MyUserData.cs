namespace TowerDefense.Game;

/// <summary>Loads, creates and writes the save record. Each load is a fresh copy and each save replaces the whole, so the last writer wins.</summary>
public sealed class MyUserData
{
    private List<UnitTower> TowerDbList = [];
    private List<float> AllRange = [], AllDamageMin = [], AllDamageMax = [], AllCrit = [], AllStunChance = [], AllStunTime = [], AllCooldown = [];
    private List<float> AllSlowPower = [], AllSlowTime = [], AllBshield = [], AllPshield = [], AllAoe = [], AllDamageBuff = [];

    /// <summary>The date and time as the record keeps them.</summary>
    internal static DateTimeOffset Now => Time.Calendar.GetLocalNow();

    /// <summary>
    /// An unreadable record gives way to the last good version of the save, and without that to all that can be read of it.
    /// Only when nothing of a record can be read does a new player start. After any of these, every level after one that
    /// the stars show won is open.
    /// </summary>
    public UserData LoadUserData()
    {
        CoinWallet.ExpectReaders();
        UserData? record = null;
        if (Application.Stores.Save.TryGet(KeySave.UserData, text => SavedText.Worth(text, out record), out var damaged))
        {
            TellOfUnread(record!, damaged!);
            return AgreeingWithTheStars(record!);
        }

        if (damaged is not null && SavedText.Salvage(damaged, NewRecord()) is { } salvaged)
        {
            SaveUsetData(salvaged);
            return AgreeingWithTheStars(salvaged);
        }

        Log.Info("chua co data -> New user");
        return AgreeingWithTheStars(NewUserDataInit());
    }

    public void SaveUsetData(UserData userData) => Application.Stores.Save.Set(KeySave.UserData, SavedText.Write(userData));

    /// <summary>Loads, changes and saves the record. Coins that <paramref name="change"/> pays or takes are part of the same write.</summary>
    public void Change(Action<UserData> change)
    {
        var record = LoadUserData();
        Application.Stores.Save.Together(() =>
        {
            change(record);
            SaveUsetData(record);
        });
    }

    /// <summary>Has the serialiser learn the record, which takes it a quarter of a second. It touches no save, so any thread may ask.</summary>
    public static void Rehearse() => SavedText.Read(SavedText.Write(new UserData()));

    public void StartInit() => LoadUserData();

    public UserData NewUserDataInit()
    {
        var record = NewRecord();
        SaveUsetData(record);
        return record;
    }

    public void InitBaseTowerData()
    {
        AllRange = Collect(stat => stat.range);
        AllDamageMin = Collect(stat => stat.damageMin);
        AllDamageMax = Collect(stat => stat.damageMax);
        AllCrit = Collect(stat => stat.crit.chance);
        AllStunChance = Collect(stat => stat.stun.chance);
        AllStunTime = Collect(stat => stat.stun.duration);
        AllCooldown = Collect(stat => stat.cooldown);
        AllSlowPower = Collect(stat => stat.slow.slowMultiplier);
        AllSlowTime = Collect(stat => stat.slow.duration);
        AllBshield = Collect(stat => stat.shieldBreak);
        AllPshield = Collect(stat => stat.shieldPierce);
        AllAoe = Collect(stat => stat.aoeRadius);
        AllDamageBuff = Collect(stat => stat.buff.damageBuff);
    }

    /// <summary>A new player's record, not yet saved.</summary>
    private UserData NewRecord()
    {
        TowerDbList = TowerDB.Load();
        InitBaseTowerData();
        return new UserData
        {
            FirstPlayTime = Now,
            PlayerName = Application.Device.Name,
            SaveRange = AllRange,
            SaveDamageMin = AllDamageMin,
            SaveDamageMax = AllDamageMax,
            SaveCrit = AllCrit,
            SaveStunChance = AllStunChance,
            SaveStuntime = AllStunTime,
            SaveCooldown = AllCooldown,
            SaveSlowPower = AllSlowPower,
            SaveSlowTime = AllSlowTime,
            SaveBshield = AllBshield,
            SavePshield = AllPshield,
            SaveAoe = AllAoe,
            SaveBuffDamage = AllDamageBuff,
        };
    }

    // The text whose unread fields the log has last been told of, so that it is told once and not at every load.
    private static string? toldOf;

    static MyUserData() => World.Closed += () => toldOf = null;

    private static void TellOfUnread(UserData record, string text)
    {
        if (text != toldOf && SavedText.Unread(record).ToList() is { Count: > 0 } unread)
        {
            toldOf = text;
            Log.Warning($"The saved {string.Join(", ", unread)} cannot be read, and keep what a new player has; their text is kept for a version that can.");
        }
    }

    // The stars lie in a file of their own, which outlives a save that is restored to an older version or salvaged.
    private UserData AgreeingWithTheStars(UserData record)
    {
        var open = Application.Stores.Save.IsRepaired || SavedText.Unread(record).Any() ? CheckStarLevel.HighestWon() + 1 : 0;
        if (record.LastUnlockLevel < open)
        {
            Log.Warning($"The stars show level {(open - 1).Text()} won, so the save opens the levels up to {open.Text()}, not only to {record.LastUnlockLevel.Text()}.");
            record.LastUnlockLevel = open;
            SaveUsetData(record);
        }

        return record;
    }

    private List<float> Collect(Func<UnitStat, float> value) => TowerDbList.ConvertAll(tower => value(tower.stats[0]));
}
