using static TowerDefense.Game.SpawnManager;

namespace TowerDefense.Tests;

/// <summary>The real game, headless, in a battle on a small map. Tiles are (column, row) in the map's picture.</summary>
public sealed class TestBattle : IDisposable
{
    /// <summary>A straight road along row 2, with pads on rows 1 and 3.</summary>
    public const string Road = """
        . . . . . . . . . . . .
        . o o o o o o o o o o .
        S = = = = = = = = = = G
        . o o o o o o o o o o .
        . . . . . . . . . . . .
        """;

    /// <summary>A field from (2, 0) to (8, 4), entered and left on row 2.</summary>
    public const string Maze = """
        . . : : : : : : : . .
        . . : : : : : : : . .
        S = : : : : : : : = G
        . . : : : : : : : . .
        . . : : : : : : : . .
        """;

    /// <summary>A road that goes round and round through the reactor.</summary>
    public const string Ring = """
        S = = = = = .
        . . ^ o o = .
        . . G = = = .
        """;

    private TestBattle(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public Level Level { get; private set; } = null!;

    public BattleScene Scene { get; private set; } = null!;

    public int Gold
    {
        get => ResourceManager.GetResourceList()[0].value;
        set => ResourceManager.GainResource([value - Gold, 0], useMul: false);
    }

    public int Crystals
    {
        get => ResourceManager.GetResourceList()[1].value;
        set => ResourceManager.GainResource([0, value - Crystals], useMul: false);
    }

    public int Life => GameControl.GetPlayerLife();

    /// <summary>The living creeps, oldest first.</summary>
    public List<UnitCreep> Creeps => [.. Scenes.FindAll<UnitCreep>().Where(creep => !creep.destroyed).OrderBy(creep => creep.instanceID)];

    /// <summary>The towers that stand on the map.</summary>
    public List<UnitTower> Towers => Scenes.FindAll<UnitTower>().FindAll(tower => !tower.destroyed && !tower.isSampleTower);

    /// <summary>Every warning and error logged so far.</summary>
    public IEnumerable<string> Complaints => Host.LogEntries.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message);

    /// <summary>Opens a battle and plays its first frame. No wave comes before <see cref="SpawnManager.Spawn"/>.</summary>
    /// <param name="waves">By default three waves of three crawlers.</param>
    /// <param name="extras">By default only the rules run, under a plain camera that looks straight down.</param>
    /// <param name="touch">Whether the battle is started with a finger.</param>
    /// <param name="level">Changes the level before it is built.</param>
    /// <param name="arrange">Changes the built scene, or adds to it, before any hook has run.</param>
    public static TestBattle Start(
        int gold = 1000,
        string map = Road,
        WavePlan[]? waves = null,
        _SpawnMode mode = _SpawnMode.Round,
        BattleExtras extras = BattleExtras.None,
        bool touch = false,
        int seed = 1,
        Stores? stores = null,
        Func<Level, Level>? level = null,
        Action<BattleScene>? arrange = null)
    {
        var plain = new Level(LevelName.Of(1), new Map("Test", map))
        {
            Towers = Enum.GetValues<TowerKind>(),
            HasPerks = true,
            Difficulty = new Difficulty(Toughness: 1, Climb: 1, gold, Bounty: 10),
            SpawnMode = mode,
            Waves = waves ?? [.. Enumerable.Repeat(Formations.March(CreepKind.Crawler, 3), 3)],
        };
        var battle = new TestBattle(new HeadlessHost(KorvathGame.CreateManifest(), seed, stores));
        if (touch)
        {
            battle.Host.Tap(Vector2.Zero);
        }

        battle.Open(level?.Invoke(plain) ?? plain, extras, arrange);
        return battle;
    }

    /// <summary>Opens one of the game's own levels, whole.</summary>
    public static TestBattle Start(Level level, Stores? stores = null) => Start(extras: BattleExtras.All, stores: stores, level: _ => level);

    /// <summary>Goes on to another battle in the same run.</summary>
    public void Open(Level level, BattleExtras extras = BattleExtras.None, Action<BattleScene>? arrange = null)
    {
        Level = level;
        Host.Open(BuildScene, level.Name);
        Host.Step();

        void BuildScene()
        {
            Scene = BattleScene.Build(level, extras);
            if (!Scenes.Roots.SelectMany(root => root.Gather<Camera>()).Any(camera => camera.Owner.Tag == Camera.MainTag))
            {
                var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
                camera.Transform.Place(new Vector3(0, 40, 0), Rotations.Euler(90, 0, 0));
            }

            arrange?.Invoke(Scene);
        }
    }

    public void Run(float seconds) => Host.Run(seconds);

    public void RunUntil(Func<bool> condition, float seconds = 600) => Host.RunUntil(condition, seconds);

    public Vector3 Centre(Cell tile) => Level.Map.Centre(tile);

    /// <summary>Where a tile is on the screen.</summary>
    public Vector2 ScreenPoint(Cell tile) => Camera.Main!.ToScreen(Centre(tile)).XY;

    public BuildInfo Check(Cell tile) => BuildManager.CheckBuildPoint(ScreenPoint(tile));

    /// <summary>Pays for a tower and builds it. One that is not on offer, such as a higher tier, is put on offer first.</summary>
    /// <param name="finished">Whether to play on until its construction is over.</param>
    public UnitTower Build(TowerKind kind, Cell tile, int tier = 1, bool finished = true) => Build(Content.Towers.Template(kind, tier), tile, finished);

    /// <inheritdoc cref="Build(TowerKind, Cell, int, bool)"/>
    public UnitTower Build(UnitTower template, Cell tile, bool finished = true)
    {
        BuildManager.AddNewTower(template);
        Assert.Equal("", BuildManager._BuildTower(template, BuildManager.CheckBuildPoint(ScreenPoint(tile), template.prefabID)));
        var tower = Towers.Single(tower => tower.instanceID == BuildManager.GetTowerCount());
        RunUntil(() => !finished || !tower.IsInConstruction());
        return tower;
    }

    /// <summary>Calls the next wave, and answers its first creep as soon as that is out.</summary>
    public UnitCreep CallWave()
    {
        var first = Scene.Spawner.totalSpawnCount;
        Spawn();
        RunUntil(() => Scene.Spawner.totalSpawnCount > first, seconds: 30);
        return Creeps.Last(creep => creep.instanceID == first);
    }

    /// <summary>Calls every wave as soon as it may be called, until the battle is decided.</summary>
    public void PlayToEnd(float seconds = 1200) => RunUntil(
        () =>
        {
            if (GetActiveUnitCount() == 0 && !Scene.Spawner.spawning)
            {
                Spawn();
            }

            return GameControl.IsGameOver();
        },
        seconds);

    public void Dispose() => Host.Dispose();
}
