namespace TowerDefense.Game;

/// <summary>Turns the end of a battle into progress and shows its panel. It also keeps the battle's pause panel.</summary>
public sealed partial class MyCanvasControl : Component
{
    public const int SpinsPerVictory = 10;

    public SceneObject VicCanvas = null!;
    public SceneObject EndLessCanvas = null!;
    public SceneObject LoseCanvas = null!;
    public SceneObject PauseCanvas = null!;

    /// <summary>The backdrop of all four panels.</summary>
    public SceneObject PanelDark = null!;

    public SceneObject[] StarList = [];
    public Label EndLessTxtBest = null!;
    public Label NowWave = null!;

    /// <summary>Marks a new best wave.</summary>
    public SceneObject BestItem = null!;

    public Label RewardTextEndless = null!;
    public Label RewardText = null!;
    public int StarNum;
    public int ScoreNum;

    private readonly MyUserData _myUserData = new();

    public void OnShowPopup(bool won)
    {
        Log.Info("Level Wom = " + won);
        Time.Scale = 1;
        ShowPausePanel(false);
        var level = LevelProgress.CurrentLevelName;
        if (LevelName.IsTryOut(level))
        {
            OnGOUpgrade();
            return;
        }

        PanelDark.Active = true;
        if (LevelName.IsEndless(level))
        {
            _myUserData.Change(EndEndless);
        }
        else if (won)
        {
            // The stars are written last, because they alone can be made good from the other file.
            Application.Stores.Progress.Together(() => _myUserData.Change(Win));
        }
        else
        {
            LoseCanvas.Active = true;
        }
    }

    /// <summary>Awards the stars for the life left, and pays the victory's coins.</summary>
    public void AddStar(int Score)
    {
        Log.Info("add star: " + Score.Text());
        StarNum = Score >= 10 ? 3 : Score >= 5 ? 2 : 1;
        CheckStarLevel.Show(StarList, StarNum);
        var reward = CheckReward(LevelProgress.CurrentLevelName);
        LastVictory.Record(LevelProgress.CurrentLevelName, StarNum, reward);
        Pay(reward, RewardText);
    }

    /// <summary>The coins for winning the level named <paramref name="str"/> with <see cref="StarNum"/> stars.</summary>
    public int CheckReward(string str) => Dice.Integer(150, 180) + 3 * LevelName.Number(str) * StarNum;

    public int CheckRewardEndless(int wave) => wave switch
    {
        < 0 => 0,
        <= 15 => 3 * wave,
        <= 30 => 5 * wave + 100,
        <= 60 => 5 * wave + 200,
        <= 100 => 5 * wave + 300,
        _ => 5 * wave + 400,
    };

    protected override void OnCreated()
    {
        Ads.Initialise();
        Log.Info(LevelProgress.CurrentLevelName);
        VicCanvas.Active = LoseCanvas.Active = PauseCanvas.Active = PanelDark.Active = false;

        // Each result panel grows in by itself once it is shown.
        VicCanvas.Transform.LocalScale = LoseCanvas.Transform.LocalScale = EndLessCanvas.Transform.LocalScale = Vector3.Zero;
        CheckStarLevel.Show(StarList, 0);
    }

    protected override void OnEnabled() => UIMainControl.OnVictory += OnShowPopup;

    protected override void OnDisabled() => UIMainControl.OnVictory -= OnShowPopup;

    private static void Pay(int coins, Label shownOn)
    {
        shownOn.Text = coins.Text();
        CoinWallet.AddCoins(coins);
    }

    /// <summary>What a victory of level <paramref name="won"/> changes in the record, but for its stars and coins.</summary>
    internal static void MoveOn(UserData record, int won)
    {
        // Progress moves on from the level that was won, not from the chooser's selection: a replay must unlock nothing.
        record.LastUnlockLevel = Math.Max(record.LastUnlockLevel, won + 1);
        record.CurrentLevelSelect = won + 1;
        record.SpinTime += SpinsPerVictory;
    }

    private void Win(UserData record)
    {
        MoveOn(record, LevelName.Number(LevelProgress.CurrentLevelName));
        VicCanvas.Active = true;
        AddStar(GameControl.GetPlayerLife());
    }

    private void EndEndless(UserData record)
    {
        var wave = SpawnManager.GetCurrentWaveID();
        BestItem.Active = wave >= record.KeyBestEndless;
        record.KeyBestEndless = Math.Max(wave, record.KeyBestEndless);
        EndLessCanvas.Active = true;
        EndLessTxtBest.Text = "Best Wave: " + record.KeyBestEndless.Text();
        NowWave.Text = "Wave: " + wave.Text();
        Pay(CheckRewardEndless(wave), RewardTextEndless);
    }
}
