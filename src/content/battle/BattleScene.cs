/*
 * Turns a Level into a running battle scene and keeps references to the managers that play it.
 * Build is the way in: the private constructor makes everything the fight itself needs, and the
 * extras then add sight, sound, powers and screens by flag. The constructor runs in a fixed order,
 * since the spawner takes its paths from Roads and AirLanes, and those need the platforms of the
 * fields they cross. Each WavePlan becomes a Wave, and each of its squads one SubWave per path
 * used.
 */
namespace TowerDefense.Content;

/// <summary>Makes a scene of a <see cref="Level"/>, and holds the managers that it made.</summary>
public sealed partial class BattleScene
{
    private const int EnergyPerWave = 10;

    /// <summary>Seconds from a wave's last creep to the next wave, where waves come by the clock.</summary>
    private const float RestBetweenWaves = 15;

    /// <summary>Wave by wave, and then over again.</summary>
    private static readonly int[] CrystalsPerWave = [1, 2, 2, 1, 3];

    private readonly Level level;

    private BattleScene(Level level)
    {
        // Must come first: Map, LayGround and CreateSpawner all read the field, not the parameter.
        this.level = level;
        var managers = new SceneObject("Managers");
        // Winning level 7 leads to the scene of level 8, while the last campaign level and any
        // level numbered 0 lead back to the grid screen.
        Control = managers.Add(new GameControl
        {
            Order = HookOrder.LevelController,

            // Outside the campaign no perk is held back by the level's number.
            levelID = level.Number > 0 ? level.Number : Campaign.Length,
            playerLife = level.Life,
            resetTargetAfterShoot = false,
            nextScene = level.Number is > 0 and < Campaign.Length ? LevelName.Of(level.Number + 1) : ScreenNames.Grid,
            mainMenu = ScreenNames.Grid,
        });
        managers.Add<DamageTable>();
        // Two resources, gold and then crystals. The gains in CreateWave and the rates in
        // AllowPerkIncome keep the same order.
        Treasury = managers.Add(new ResourceManager { startingValueList = [level.Difficulty.Gold, 0] });
        // The level lists what may be built, but the manager wants what may not, so the list is
        // inverted: a level without Towers bars every kind.
        Builder = new SceneObject("Builder").Add(new BuildManager
        {
            buildMode = level.BuildMode,
            gridSize = TileGrid.TileSize,
            unavailableTowerIDList = [.. Enum.GetValues<TowerKind>().Except(level.Towers).Select(kind => Towers.Id(kind))],
        });

        Towers.ArmForLevel(level.Number > 0 ? level.Number : new MyUserData().LoadUserData().LastUnlockLevel);
        LayGround();
        // Each field is laid once and looked up by the routes, so roads and air lanes that cross
        // the same field share one platform.
        var fields = level.Map.Fields.ToDictionary(field => field, LayField);
        Roads = [.. level.Map.Roads.Select(route => LayPath("Road", route, fields))];
        AirLanes = [.. level.Map.AirLanes.Select(route => LayPath("Air lane", route, fields))];
        Spawner = managers.Add(CreateSpawner());
    }

    public GameControl Control { get; }

    public ResourceManager Treasury { get; }

    public BuildManager Builder { get; }

    public SpawnManager Spawner { get; }

    /// <summary>
    /// In the order of the map's roads, which is what Squad.Route counts by.
    /// </summary>
    public IReadOnlyList<PathTD> Roads { get; }

    public IReadOnlyList<PathTD> AirLanes { get; }

    /// <summary>Builds the battle into the scene that is being opened.</summary>
    public static BattleScene Build(Level level, BattleExtras extras = BattleExtras.All)
    {
        var battle = new BattleScene(level);
        if (extras.HasFlag(BattleExtras.WaveScaling))
        {
            battle.Spawner.Owner.Add(new WaveCheck { Order = HookOrder.WaveScaling });
        }

        if (extras.HasFlag(BattleExtras.Land))
        {
            Land.Build(level.Map.Grid, level.Region);
        }

        if (extras.HasFlag(BattleExtras.Interface))
        {
            BattleCamera.Build(level.Map.Grid);
            Markers.Build(battle, level.Map.Grid);
        }

        if (extras.HasFlag(BattleExtras.Powers))
        {
            Powers.Build(level);
            battle.AllowPerkIncome();
        }

        if (extras.HasFlag(BattleExtras.Interface))
        {
            var canvas = BattleInterface.Build(level);
            // The panels hang on the canvas, so they need both the Interface and the Powers flag.
            if (extras.HasFlag(BattleExtras.Powers))
            {
                PowerPanels.Build(canvas, level);
            }
        }

        if (extras.HasFlag(BattleExtras.EndScreens))
        {
            EndScreens.Build(level);
        }

        if (extras.HasFlag(BattleExtras.Sound))
        {
            Sounds.AddPlayer();
        }

        return battle;
    }

    /// <summary>Life has a limit, and life and gold trickle in at a rate of nothing, for perks to raise.</summary>
    private void AllowPerkIncome()
    {
        (Control.capLife, Control.playerLifeCap) = (level.HasPerks, level.Life);
        (Control.enableLifeGen, Control.lifeRegenRate) = (level.HasPerks, 0);
        (Treasury.enableRscGen, Treasury.rscGenRateList) = (level.HasPerks, [0, 0]);
    }

    private SpawnManager CreateSpawner()
    {
        // The default path is the first road, or the first air lane on a map without roads; a map
        // with neither throws here.
        var spawner = new SpawnManager
        {
            Order = HookOrder.Spawner,
            spawnMode = level.SpawnMode,
            allowSkip = level.SpawnMode != SpawnManager._SpawnMode.Round,
            autoStart = level.AmbushAfter is not null,
            autoStartDelay = level.AmbushAfter ?? 0,
            defaultPath = Roads.Concat(AirLanes).First(),
            waveList = [.. level.Waves.Select(CreateWave)],
        };
        if (level.EndlessWaves is { } createGenerator)
        {
            spawner.spawnLimit = SpawnManager._SpawnLimit.Infinite;
            spawner.waveGenerator = createGenerator();
            // Generated waves are given the roads only, even where the map has air lanes.
            spawner.waveGenerator.pathList = [.. Roads];
        }

        return spawner;
    }

    private Wave CreateWave(WavePlan plan, int index)
    {
        // The index counts from 0. With toughness 1.5, climb 4 and five waves, the third wave gets
        // 1.5 * 4^(2/4) = 3; a lone wave gets the plain 1.5.
        var toughness = level.Difficulty.ToughnessIn(index, level.Waves.Count);
        var wave = new Wave
        {
            subWaveList = [.. plan.Squads.SelectMany(squad => CreateSubWaves(squad, toughness))],
            rscGainList = [level.Difficulty.Bounty, CrystalsPerWave[index % CrystalsPerWave.Length]],
            energyGain = EnergyPerWave,
        };
        // Worked out from the sub-waves, so it has to follow the initializer that fills them.
        wave.duration = wave.CalculateSpawnDuration() + RestBetweenWaves;
        return wave;
    }

    /// <summary>A squad with no route of its own is dealt out over all that it can take, one creep to each in turn.</summary>
    private IEnumerable<SubWave> CreateSubWaves(Squad squad, float toughness)
    {
        var creep = squad.IsElite ? Creeps.EliteTemplate(squad.Kind) : Creeps.Template(squad.Kind);
        // Flyers fall back to the roads on a map without air lanes.
        var open = creep.flying && AirLanes.Count > 0 ? AirLanes : Roads;
        // Routes wrap round: route 3 on a map with two roads takes the second. Packs relies on
        // this, as it numbers its knots without knowing the map.
        var paths = squad.Route is { } route ? [open[route % open.Count]] : open;
        // The count is a division rounded up. Five creeps one second apart on two paths give three
        // at 0, 2 and 4 seconds and two at 1 and 3, so the squad keeps its overall rhythm. Take
        // stops a squad smaller than the number of paths from making sub-waves with no creeps.
        return paths.Take(squad.Count).Select((path, turn) => new SubWave
        {
            unit = creep.Owner,
            path = path,
            count = (squad.Count - turn + paths.Count - 1) / paths.Count,
            interval = squad.Interval * paths.Count,
            delay = squad.Delay + squad.Interval * turn,
            overrideHP = creep.defaultHP * toughness * squad.Strength,
            overrideShield = creep.defaultShield * toughness * squad.Strength,
            overrideMoveSpd = creep.moveSpeed * squad.Pace,
        });
    }
}
