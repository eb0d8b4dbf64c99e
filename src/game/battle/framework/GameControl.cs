namespace TowerDefense.Game;

/// <summary>The spine of a battle: it starts the other managers, keeps the player's life and decides the end.</summary>
public sealed partial class GameControl : Component
{
    // World units by which a tower's foot may lie below the ground that a ray meets, where the pad's edge is bevelled.
    private const float GroundSlack = 0.05f;

    public static GameControl instance = null!;

    /// <summary>Whether the first wave has been called.</summary>
    public bool gameStarted;
    public _GameState gameState = _GameState.Play;

    /// <summary>The time scale of fast-forward.</summary>
    public float ffSpeed = 2.5f;
    public bool fastforward;
    public bool playerWon;

    /// <summary>The level's number, which perks are gated on.</summary>
    public int levelID = 1;

    public bool capLife;
    public int playerLifeCap;
    public int playerLife = 10;
    public bool enableLifeGen;

    /// <summary>Life a second, before perks.</summary>
    public float lifeRegenRate = 0.1f;

    public float sellTowerRefundRatio = 0.5f;
    public bool resetTargetAfterShoot = true;
    public string nextScene = "";
    public string mainMenu = "";

    /// <summary>Seconds in a fixed step.</summary>
    public float timeStep = 0.015f;
    public Transform thisT = null!;

    public static void StartGame() => instance.gameStarted = true;

    public static bool IsGameStarted() => instance.gameStarted;

    public static _GameState GetGameState() => instance.gameState;

    public static bool IsGameOver() => instance.gameState == _GameState.Over;

    public static bool IsGamePlaying() => instance.gameState == _GameState.Play;

    public static bool IsGamePaused() => instance.gameState == _GameState.Pause;

    /// <summary>Whether the player can no longer point at the map, which ends a drag or an aim.</summary>
    public static bool IsMapOutOfReach() => IsGameOver() || FPSControl.IsInFPSMode();

    public static bool HasPlayerWon() => instance.playerWon;

    public static int GetLevelID() => instance.levelID;

    public static bool ResetTargetAfterShoot() => instance.resetTargetAfterShoot;

    public static float GetSellTowerRefundRatio() => instance.sellTowerRefundRatio;

    /// <summary>Ends the battle. The first call decides, and nothing reopens it.</summary>
    public static void GameOver(bool won)
    {
        if (IsGameOver())
        {
            return;
        }

        instance.playerWon = won;
        ResourceManager.OnGameOver(won);
        instance.gameState = _GameState.Over;
        Korvath.OnGameOver(won);
    }

    public static void FastForward(bool flag)
    {
        Time.Scale = flag ? instance.ffSpeed : 1;
        instance.fastforward = flag;
        Korvath.OnFastForward(flag);
    }

    public static void FastForwardOn() => FastForward(true);

    public static void FastForwardOff() => FastForward(false);

    public static bool IsFastForwardOn() => instance.fastforward;

    public static void PauseGame()
    {
        FastForward(false);
        EnterUnlessOver(_GameState.Pause);
        Time.Scale = 0;
    }

    public static void ResumeGame()
    {
        EnterUnlessOver(_GameState.Play);
        Time.Scale = 1;
    }

    /// <summary>The tower drawn under a screen point, or none.</summary>
    /// <remarks>
    /// A tower's body fills its tile and stands taller than most towers look, so a press is judged by the tower's own shape:
    /// seen from above, the body of a tower in front covers much of the pad behind it, which the player sees and means.
    /// </remarks>
    public static UnitTower? Select(Vector2 pointer)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var ray = camera.RayThrough(pointer);
        var ground = Physics.CastRay(ray, out var hit, 1 << Korvath.GetLayerTerrain() | 1 << Korvath.GetLayerPlatform()) ? hit.Distance : float.PositiveInfinity;
        var (nearest, chosen) = (ground + GroundSlack, (UnitTower?)null);
        foreach (var tower in Scenes.FindAll<UnitTower>())
        {
            if (tower.destroyed || tower.isSampleTower)
            {
                continue;
            }

            // Only the solid pieces count: a mark such as the range about a selected tower casts no shadow.
            foreach (var piece in tower.Owner.Gather<MeshRenderer>())
            {
                if (piece.CastsShadow && piece.Cast(ray) is var distance && distance < nearest)
                {
                    (nearest, chosen) = (distance, tower);
                }
            }
        }

        return chosen;
    }

    public static void SelectTower(UnitTower? tower) => instance._SelectTower(tower);

    public static void ClearSelectedTower() => SelectTower(null);

    public static void TowerScanAngleChanged(UnitTower tower) => IndicatorControl.TowerScanAngleChanged(tower);

    public static void LoadNextScene() => Load(instance.nextScene);

    public static void LoadMainMenu() => Load(instance.mainMenu);

    public static void Load(string levelName)
    {
        if (levelName == "")
        {
            Log.Warning("Trying to load unspecificed scene");
            return;
        }

        Time.Scale = 1;
        Scenes.Load(levelName);
    }

    public static void RestartScene()
    {
        ResourceManager.OnRestartLevel();
        Time.Scale = 1;
        Scenes.Reload();
    }

    public void _SelectTower(UnitTower? tower)
    {
        if (tower == null)
        {
            IndicatorControl.ClearRangeIndicator();
        }
        else
        {
            IndicatorControl.ShowTowerRangeIndicator(tower);
        }
    }

    protected override void OnCreated()
    {
        Time.FixedStep = timeStep;
        instance = this;
        thisT = Transform;

        ObjectPoolManager.Init();
        Scenes.Find<NodeGenerator>()?.Register();
        Scenes.Find<PathFinder>()?.Register();
        Scenes.FindAll<PathTD>().ForEach(path => path.Init());
        Korvath.InitDB();
        Scenes.Find<ResourceManager>()?.Init();

        // Perks come before the three that read what the perks have unlocked.
        Scenes.Find<PerkManager>()?.Init();
        Scenes.Find<BuildManager>()?.Init();
        Scenes.Find<AbilityManager>()?.Init();
        Scenes.Find<FPSControl>()?.Init();
        Scenes.Find<IndicatorControl>()?.Init();
        Time.Scale = 1;
    }

    protected override void OnFirstFrame()
    {
        Scenes.FindAll<UnitTower>().ForEach(BuildManager.PreBuildTower);
        Physics.IgnoreContacts(Korvath.GetLayerShootObject(), Korvath.GetLayerShootObject());
        HoldLifeToCap();
        if (enableLifeGen)
        {
            Run(LifeRegenRoutine());
        }
    }

    private static void EnterUnlessOver(_GameState state)
    {
        if (!IsGameOver())
        {
            instance.gameState = state;
        }
    }
}
