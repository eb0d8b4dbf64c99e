namespace TowerDefense.Playtest;

/// <summary>What the player has seen: the routes, the creeps on them now, and what came in earlier waves, tries and levels.</summary>
internal sealed class Scout
{
    /// <summary>Far enough from the middle to take in any map.</summary>
    private const float Horizon = 30;

    /// <summary>How much its hunch counts against what it has seen on this level: at least this pressure, and this share.</summary>
    private const float LeastHunch = 1500;
    private const float HunchShare = 0.5f;

    /// <summary>A creep that got through counts as this many that came.</summary>
    private const float LeakAlarm = 6;

    private const float Whim = 0.15f;

    private readonly Dictionary<TowerKind, float> fancies = [];
    private readonly SortedSet<CreepKind> known = [CreepKind.Crawler];
    private readonly SortedDictionary<(int Route, CreepKind Kind), float> pressure = [];
    private readonly HashSet<int> counted = [];
    private readonly List<Unit> inSight = [];
    private List<PathTD> routes = [];
    private int roads;

    public List<UnitCreep> Creeps { get; } = [];

    /// <summary>How many times its plain health the latest creep had.</summary>
    public float Toughness { get; private set; } = 1;

    public void ForgetLevel()
    {
        pressure.Clear();
        fancies.Clear();
    }

    /// <summary>After a defeat it leans to other towers than before, so that it does not lose the same way again.</summary>
    public void ThinkAgain()
    {
        foreach (var kind in Enum.GetValues<TowerKind>())
        {
            fancies[kind] = Dice.Between(1 - Whim, 1 + Whim);
        }
    }

    /// <summary>How many times its reckoned worth it sees in a tower.</summary>
    public float Fancy(UnitTower tower) => fancies.Count == 0 ? 1 : fancies[Towers.KindOf(tower)];

    public void Survey(Map map)
    {
        (routes, roads) = (Scenes.FindAll<PathTD>(), map.Roads.Count);
        counted.Clear();
    }

    public void Look()
    {
        Korvath.GetUnitInRange(Vector3.Zero, Horizon, 0, 1 << Korvath.GetLayerCreep() | 1 << Korvath.GetLayerCreepF(), inSight);
        Creeps.Clear();
        Creeps.AddRange(inSight.Cast<UnitCreep>());
        foreach (var creep in Creeps.Where(creep => counted.Add(creep.instanceID)))
        {
            known.Add((CreepKind)creep.prefabID);
            Toughness = creep.defaultHP / Content.Creeps.Template((CreepKind)creep.prefabID).defaultHP;
            Note(creep, 1);
        }
    }

    public void NoteLeak(UnitCreep creep) => Note(creep, LeakAlarm);

    /// <summary>What may come next: more of the same, and by a hunch any common creep that it knows, on any route.</summary>
    public IEnumerable<(PathTD Route, UnitCreep Kind, float Weight)> Expectations()
    {
        var common = known.Where(kind => !Content.Creeps.IsBoss(kind)).ToList();
        var hunch = MathF.Max(LeastHunch, HunchShare * pressure.Values.Sum()) / common.Count;
        var hasAirLanes = routes.Count > roads;
        foreach (var kind in known.Union(hasAirLanes ? [CreepKind.Wasp] : []))
        {
            var template = Content.Creeps.Template(kind);
            var (first, count, likelihood) = !template.flying ? (0, roads, 1) : hasAirLanes ? (roads, routes.Count - roads, 2) : (0, roads, 0.7f);
            for (var route = first; route < first + count; route++)
            {
                var weight = pressure.GetValueOrDefault((route, kind)) + (Content.Creeps.IsBoss(kind) ? 0 : hunch * likelihood / count);
                if (weight > 0)
                {
                    yield return (routes[route], template, weight);
                }
            }
        }
    }

    // The quicker and tougher a creep, the more fire its route needs.
    private void Note(UnitCreep creep, float times)
    {
        var key = (Route: routes.IndexOf(creep.path), Kind: (CreepKind)creep.prefabID);
        var template = Content.Creeps.Template(key.Kind);
        pressure[key] = pressure.GetValueOrDefault(key) + times * (template.defaultHP + template.defaultShield) * creep.moveSpeed;
    }
}
