namespace TowerDefense.Playtest;

/// <summary>
/// A battle far larger than any level, made of equal districts: in each, 250 creeps wind their way past 50 towers, and the
/// same towers stand on the same pads. For every creep that dies or gets through, another sets out. The districts lie
/// beyond each other's reach, so that a larger siege is more of the same and not a harder fight.
/// </summary>
internal sealed class Siege : Component
{
    public const int CreepsPerDistrict = 250;

    /// <summary>By then the first creeps have gone the whole way, and every road is evenly full.</summary>
    private const float SecondsToFill = 120;

    /// <summary>Creeps last for most of the road, so that the last towers have as much to shoot at as the first.</summary>
    private const float Toughness = 55;

    /// <summary>Tiles of open ground between districts: more than the longest reach of a tower, and of its splash.</summary>
    private const int Gap = 6;

    private const string District = """
        . . o . o . o . o . o . o . o .
        S = = = = = = = = = = = = = = .
        . o o o o o o . o o o o o o = o
        . = = = = = = = = = = = = = = .
        o = o o o o o o . o o o o o o .
        . = = = = = = = = = = = = = = .
        . o o o o o o . o o o o o . = o
        G = = = = = = = = = = = = = = .
        . . . o . . o . . o . . o . o .
        """;

    /// <summary>All but the bosses, and the scorpion, which would stop at the first tower.</summary>
    private static readonly CreepKind[] Kinds = [.. Enum.GetValues<CreepKind>().Where(kind => !Creeps.IsBoss(kind) && kind != CreepKind.Scorpion)];

    private IReadOnlyList<PathTD> roads = [];
    private int sent;

    /// <summary>Opens a siege of <paramref name="side"/> by <paramref name="side"/> districts, and plays until its roads are full.</summary>
    public static void Play(HeadlessHost host, int side)
    {
        var level = Campaign.Levels[^1] with
        {
            Map = new Map("Siege", Layout(side)),
            Life = 50_000,
            AmbushAfter = null,

            // The creeps are counted into a wave that never gets to its own.
            Waves = [Formations.March(CreepKind.Crawler, 1).After(1_000_000)],
        };
        host.Open(() => Build(level), level.Name);
        host.Step();
        SpawnManager.Spawn();
        host.Run(SecondsToFill);
    }

    protected override void OnAfterFrame()
    {
        var wanted = roads.Count * CreepsPerDistrict * Math.Min(1, Time.Now / SecondsToFill * 1.5);
        while (GameControl.IsGameStarted() && SpawnManager.GetActiveUnitCount() < wanted)
        {
            Send(Creeps.Template(Kinds[sent / roads.Count % Kinds.Length]), roads[sent++ % roads.Count]);
        }
    }

    /// <summary><paramref name="side"/> by <paramref name="side"/> districts, with open ground between them.</summary>
    private static string Layout(int side)
    {
        var rows = District.Split('\n', StringSplitOptions.TrimEntries);
        var between = string.Join(' ', Enumerable.Repeat('.', Gap));
        var band = rows.Select(row => string.Join($" {between} ", Enumerable.Repeat(row, side))).ToArray();
        var open = string.Join(' ', Enumerable.Repeat('.', band[0].Split(' ').Length));
        return string.Join('\n', Enumerable.Range(0, side).SelectMany(block => block == 0 ? band : [.. Enumerable.Repeat(open, Gap), .. band]));
    }

    private static void Build(Level level)
    {
        new SceneObject("Siege").Add(new Siege { roads = BattleScene.Build(level).Roads });
        var (district, siege) = (new Map("District", District).Grid, level.Map.Grid);
        var side = (siege.Columns + Gap) / (district.Columns + Gap);
        for (var block = 0; block < side * side; block++)
        {
            var (column, row) = (block % side * (district.Columns + Gap), block / side * (district.Rows + Gap));
            BusyLevel.Fortify(district.All(Tile.Pad).Select(pad => siege.Centre(new Cell(pad.Column + column, pad.Row + row))));
        }
    }

    private static void Send(UnitCreep template, PathTD road)
    {
        ObjectPoolManager.New(template.Owner, 1);
        var creep = ObjectPoolManager.Spawn(template.Owner, road.GetSpawnPoint(), road.GetSpawnDirection()).Require<UnitCreep>();
        (creep.defaultHP, creep.defaultShield) = (template.defaultHP * Toughness, template.defaultShield * Toughness);
        creep.Init(road, SpawnManager.AddDestroyedSpawn(creep), 0);
    }
}
