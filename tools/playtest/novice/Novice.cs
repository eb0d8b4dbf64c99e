namespace TowerDefense.Playtest;

/// <summary>
/// A player who has not yet learnt the game: whenever gold allows, it builds a tower of the menu on a free tile or upgrades a
/// tower that it has, each chosen at random. It never shops, buys perks or uses abilities. A patient one calls a wave only when it
/// has nothing to spend on and the field is clear; a hasty one presses the next-wave button whenever the button stands there.
/// Once it has as many towers as it cares to build, it only upgrades.
/// </summary>
internal sealed class Novice(Random random, SortedDictionary<CreepKind, int> leaks, bool hasty, int towers)
{
    /// <summary>Game time between two deeds.</summary>
    private const float Glance = 0.75f;

    /// <summary>A battle that lasts longer than this many seconds of game time is stuck.</summary>
    private const float Patience = 3 * 3600;

    private List<Vector3> tiles = [];
    private readonly List<Unit> found = [];

    private static bool IsNextWaveOffered => GameControl.IsGameStarted() && UIHUD.GetInstance() is { } bar && bar.butSpawn.rootT.LocalPosition == bar.butSpawnDefaultPos;

    private static int Gold => ResourceManager.GetResourceList()[0].value;

    /// <summary>Plays the battle that is open to its end, and answers the life left, or none when it was lost. Each life lost is noted by the kind that took it.</summary>
    public int? Play(HeadlessHost host, Level level)
    {
        tiles = [.. level.Map.Grid.Centres(Tile.Pad, Tile.Field)];
        host.FrameSeconds = 1f / 30;
        GameControl.FastForward(true);
        var startedAt = Time.Now;
        Korvath.onCreepDestinationE += NoteLeak;
        while (!GameControl.IsGameOver())
        {
            if (Time.Now - startedAt > Patience)
            {
                throw new TimeoutException($"The battle on '{level.Map.Title}' never ends.");
            }

            // With nothing to spend on, it starts the first wave; where the player calls each wave, it calls the next once the field is clear.
            if (!Act() && (!GameControl.IsGameStarted() || SpawnManager.instance.spawnMode == SpawnManager._SpawnMode.Round))
            {
                SpawnManager.Spawn();
            }

            if (hasty && IsNextWaveOffered)
            {
                UIHUD.GetInstance().OnSpawnButton();
            }

            host.Run(Glance / Time.Scale);
        }

        Korvath.onCreepDestinationE -= NoteLeak;
        return GameControl.HasPlayerWon() ? GameControl.GetPlayerLife() : null;
    }

    private void NoteLeak(UnitCreep creep) => leaks[(CreepKind)creep.prefabID] = leaks.GetValueOrDefault((CreepKind)creep.prefabID) + creep.lifeCost;

    /// <summary>Builds or upgrades one thing that it can pay for, a build and an upgrade being as likely; answers whether it did.</summary>
    private bool Act()
    {
        var gold = Gold;
        var standing = Standing();
        var builds = standing.Count < towers ? BuildManager.GetTowerList().FindAll(tower => Price(tower) <= gold) : [];
        var upgrades = standing.SelectMany(Branches).Where(step => step.Tower.GetCost(step.Branch)[0] <= gold).ToList();
        return (builds.Count > 0, upgrades.Count > 0) switch
        {
            (true, true) => random.OneIn(2) ? Build(random.Pick(builds)) : Upgrade(random.Pick(upgrades)),
            (true, false) => Build(random.Pick(builds)),
            (false, true) => Upgrade(random.Pick(upgrades)),
            _ => false,
        };
    }

    private static int Price(UnitTower template) => BuildManager.GetSampleTower(template)?.GetCost()[0] ?? template.GetBaseStats().cost[0];

    private static IEnumerable<(UnitTower Tower, int Branch)> Branches(UnitTower tower) =>
        tower.IsInConstruction() ? [] : Enumerable.Range(0, tower.ReadyToBeUpgrade()).Select(branch => (tower, branch));

    private List<UnitTower> Standing()
    {
        Korvath.GetUnitInRange(Vector3.Zero, 30, 0, 1 << Korvath.GetLayerTower(), found);
        return [.. found.Cast<UnitTower>()];
    }

    /// <summary>Tries the tiles in a random order, and builds on the first that takes the tower.</summary>
    private bool Build(UnitTower tower)
    {
        foreach (var tile in tiles.OrderBy(_ => random.Next()))
        {
            var place = BuildManager.CheckBuildPoint(Camera.Main!.ToScreen(tile).XY, tower.prefabID);
            if (place.status == _TileStatus.Available && BuildManager._BuildTower(tower, place) == "")
            {
                return true;
            }
        }

        return false;
    }

    private static bool Upgrade((UnitTower Tower, int Branch) step) => step.Tower.Upgrade(step.Branch) == "";
}
