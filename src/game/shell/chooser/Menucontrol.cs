namespace TowerDefense.Game;

/// <summary>The controller of a menu screen: its routes, Escape, and where the screen has a level label, the stepping chooser.</summary>
public sealed partial class Menucontrol : Component
{
    /// <summary>The endless level opens once this level is unlocked.</summary>
    public const int EndlessFromLevel = 15;

    private const int LastLevel = 100;

    public SceneObject? PauseCanvas;
    public bool _Pausegame;
    public string GroupName = CheckStarLevel.CampaignGroup;

    /// <summary>The selection as last shown.</summary>
    public int CurentLevel;

    public Label? LevelBtnTxt;
    public Button NextBtn = null!;
    public Button BackBtn = null!;
    public List<SceneObject> StarImageList = [];

    /// <summary>Where a copy of <see cref="MesObj"/> appears while the endless level is locked.</summary>
    public Canvas MesCanvas = null!;

    public SceneObject MesObj = null!;

    /// <summary>Where a copy of <see cref="UnsavedMes"/> appears, once in a run, when progress cannot be saved.</summary>
    public SceneObject? UnsavedMes;

    private readonly MyUserData _myUserData = new();

    public static int CountAcquiredStars(string groupName) => CheckStarLevel.CountAcquiredStars(groupName);

    /// <summary>The stored selection as a level that exists: after the last victory it stands one past the end.</summary>
    public static int Selection(UserData record) => Math.Clamp(record.CurrentLevelSelect, 1, LastLevel);

    public void InitLevel()
    {
        var record = _myUserData.LoadUserData();
        CurentLevel = Selection(record);
        if (record.CurrentLevelSelect is < 1 or > LastLevel + 1)
        {
            Log.Warning($"There is no level {record.CurrentLevelSelect.Text()} to select, so level {CurentLevel.Text()} is.");
        }

        if (LevelBtnTxt == null)
        {
            return;
        }

        NextBtn.Owner.Active = CurentLevel < Math.Min(record.LastUnlockLevel, LastLevel);
        BackBtn.Owner.Active = CurentLevel > 1;
        LevelBtnTxt.Text = "Level " + CurentLevel.Text();
        checkStarImage(CurentLevel);
    }

    public void NextLv() => Step(1);

    public void BackLv() => Step(-1);

    public void checkStarImage(int LevelNum) => CheckStarLevel.Show(StarImageList, GetStarNumByLv(LevelNum));

    public int GetStarNumByLv(int LevelNum) =>
        LevelProgress.LevelsOf(GroupName).ElementAtOrDefault(LevelNum - 1) is { } level ? CheckStarLevel.CountStars(level) : 0;

    public string GetLvtring(int LvNum) => LevelName.Of(LvNum);

    public void PlayBtnClick() => GoToFc(GetLvtring(Selection(_myUserData.LoadUserData())));

    public void EndlessClick()
    {
        if (_myUserData.LoadUserData().LastUnlockLevel >= EndlessFromLevel)
        {
            GoToFc(LevelName.Endless);
        }
        else
        {
            Template.Instantiate(MesObj, MesCanvas.Transform);
        }
    }

    protected override void OnEnabled() => UnsavedNotice.Listen(ShowUnsaved);

    protected override void OnDisabled() => UnsavedNotice.Stop(ShowUnsaved);

    protected override void OnFirstFrame() => InitLevel();

    private void ShowUnsaved(string line)
    {
        if (UnsavedMes is not null)
        {
            UnsavedNotice.Show(UnsavedMes, MesCanvas.Transform, line);
        }
    }

    private void Step(int levels)
    {
        _myUserData.Change(record => record.CurrentLevelSelect = Selection(record) + levels);
        InitLevel();
    }
}
