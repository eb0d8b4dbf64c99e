/*
 * Keeps the top bar in step with the battle in two ways. Life, waves, resources, fast-forward and
 * the spawn button follow Korvath events, while the pause icons and the countdown are read anew on
 * each frame. Presses go the other way, to SpawnManager, GameControl and UIMainControl. The spawn
 * button is hidden by moving it off screen and shown by putting it back at the position noted on
 * creation.
 */
namespace TowerDefense.Game;

/// <summary>The top bar: life, waves, resources, the countdown, and the buttons that set the battle's pace.</summary>
public class UIHUD : Component
{
    private const string NextWave = "Next Wave";

    public static UIHUD instance = null!;

    public Label txtLife = null!;
    public Label txtWave = null!;

    /// <summary>Entry 0 is the template.</summary>
    public List<UIObject> rscItemList = [];
    public Label txtTimer = null!;
    public UIButton butSpawn = null!;
    public Vector3 butSpawnDefaultPos;
    public UIButton butFF = null!;
    public SceneObject butPerkMenuObj = null!;

    /// <summary>The menu button's two icons: one for a running battle, one for a paused one.</summary>
    public Image? imgPause;
    public Image? imgResume;

    /// <summary>
    /// What the countdown text now stands for: 0 for blank, above 0 for tenths of a second plus
    /// one, below 0 for whole minutes.
    /// </summary>
    private int shownTenths;

    public static UIHUD GetInstance() => instance;

    public void OnSpawnButton()
    {
        SpawnManager.Spawn();
        butSpawn.rootT.LocalPosition = UI.OffScreen;
        butSpawn.label.Text = NextWave;
    }

    public void OnFFButton()
    {
        // Any change of speed would set a paused battle moving.
        if (!GameControl.IsGamePaused())
        {
            GameControl.FastForward(!GameControl.IsFastForwardOn());
        }
    }

    public void OnPerkButton() => UIMainControl.OnPerkMenu();

    public void OnMenuButton() => UIMainControl.TogglePause();

    /// <summary>
    /// Reads the current life and ignores the change, so a call with 0 simply redraws the label.
    /// </summary>
    public void OnLife(int changedvalue) => txtLife.Text = OutOf(GameControl.GetPlayerLife(), GameControl.GetPlayerLifeCap());

    /// <summary>
    /// Waves count from 1 here, and 0 stands for the time before the first, when the button keeps
    /// its first label.
    /// </summary>
    public void OnNewWave(int waveID)
    {
        txtWave.Text = "Wave: " + OutOf(waveID, SpawnManager.GetTotalWaveCount());
        butSpawn.rootT.LocalPosition = UI.OffScreen;
        if (waveID >= 1)
        {
            butSpawn.label.Text = NextWave;
        }
    }

    public void OnEnableSpawn()
    {
        butSpawn.rootT.LocalPosition = butSpawnDefaultPos;
        butSpawn.rootObj.Active = true;
    }

    /// <summary>
    /// Row i shows resource i, so there must not be more rows than resources.
    /// </summary>
    public void OnResourceChanged(List<int> valueChangedList)
    {
        var resources = ResourceManager.GetResourceList();
        for (var i = 0; i < rscItemList.Count; i++)
        {
            rscItemList[i].label.Text = resources[i].value.Text();
        }
    }

    public void OnFastForward(bool flag) => butFF.imgIcon.Enabled = !flag;

    // The parts are found before the first frame, because other components raise events in theirs.
    protected override void OnCreated()
    {
        instance = this;
        rscItemList[0].Init();
        butFF.Init();
        butSpawn.Init();
        butSpawnDefaultPos = butSpawn.rootT.LocalPosition;
    }

    /// <summary>
    /// Each handler added here is removed in OnDisabled, or a disabled bar would still be called
    /// and a second enabling would run it twice.
    /// </summary>
    protected override void OnEnabled()
    {
        Korvath.onLifeE += OnLife;
        Korvath.onFastForwardE += OnFastForward;
        Korvath.onNewWaveE += OnNewWave;
        Korvath.onEnableSpawnE += OnEnableSpawn;
        Korvath.onResourceE += OnResourceChanged;
    }

    protected override void OnDisabled()
    {
        Korvath.onLifeE -= OnLife;
        Korvath.onFastForwardE -= OnFastForward;
        Korvath.onNewWaveE -= OnNewWave;
        Korvath.onEnableSpawnE -= OnEnableSpawn;
        Korvath.onResourceE -= OnResourceChanged;
    }

    protected override void OnFirstFrame()
    {
        UI.ListResources(rscItemList);
        txtTimer.Text = "";
        butPerkMenuObj.Active = PerkManager.IsOn();
        OnLife(0);
        OnNewWave(0);
        // Has to follow OnNewWave, which has just moved the button off screen.
        OnEnableSpawn();
    }

    protected override void OnFrame()
    {
        imgPause?.Enabled = !GameControl.IsGamePaused();
        imgResume?.Enabled = GameControl.IsGamePaused();
        ShowCountdown(SpawnManager.GetTimeToNextSpawn());
    }

    /// <summary>
    /// A total of 0 or less is left out, so wave 3 of 10 reads 3/10, and in an endless battle,
    /// where the total is -1, just 3.
    /// </summary>
    private static string OutOf(int count, int total) => total > 0 ? count.Text() + "/" + total.Text() : count.Text();

    private void ShowCountdown(float seconds)
    {
        // The text is made anew only when it reads differently; whole minutes are counted below zero.
        var tenths = seconds <= 0 ? 0 : seconds < 60 ? 1 + Scalar.Round(seconds * 10) : -(int)(seconds / 60);
        // With 12.34 seconds left the key is 124 and the text 12.3s; with 150 it is -2 and 2m. The
        // added one keeps the last instants, which round to 0 tenths, apart from the blank.
        if (tenths != shownTenths)
        {
            shownTenths = tenths;
            txtTimer.Text = tenths == 0 ? "" : "Next Wave in " + (tenths > 0 ? seconds.Text(1) + "s" : (-tenths).Text() + "m");
        }
    }
}
