namespace TowerDefense.Playtest;

/// <summary>Spends the gold: on the tower, upgrade or fence that takes away most danger for its price.</summary>
internal sealed partial class Builder
{
    /// <summary>It settles for what it can pay now when that is at least this share as good as what it would save up for.</summary>
    private const float GoodEnough = 0.8f;

    /// <summary>Seconds after which it thinks again about what it is saving up for.</summary>
    private const float Rethink = 6;

    /// <summary>Of the way that a fence adds, the share that towers yet to come are taken to cover.</summary>
    private const float FenceCover = 0.6f;

    /// <summary>An upgrade needs no further site, and puts the gold where boosts and slows already work.</summary>
    private const float UpgradeFavour = 1.3f;

    private readonly Player player;
    private readonly Scout scout;
    private readonly List<Maze> mazes;
    private readonly List<Vector3> sites = [];
    private readonly List<Unit> found = [];
    private readonly Dictionary<Vector3, Forecast> detours = [];
    private List<Purchase> wishes = [];
    private double wishesExpire;
    private (Post Post, double Until)? replacement;

    public Builder(Player player, Scout scout)
    {
        (this.player, this.scout) = (player, scout);
        var platforms = BuildManager.instance.buildPlatforms;
        var fenceTiles = Menu.Exists(tower => tower.type == _TowerType.Block) ? 45 : 14;
        mazes = [.. platforms.Where(platform => platform.IsWalkable()).Select(field => new Maze(field, fenceTiles))];
        foreach (var platform in platforms)
        {
            sites.AddRange(platform.IsWalkable()
                ? platform.nodeGraph.Where(node => node.neighbourNode is { Length: > 0 } && !mazes.Exists(maze => maze.KeptOpen.Contains(node))).Select(node => node.pos)
                : [platform.Transform.Position]);
        }

        Forecast = new Forecast(scout, []);
    }

    public SortedDictionary<TowerKind, int> Built { get; } = [];

    public Forecast Forecast { get; private set; }

    public List<UnitTower> Standing { get; } = [];

    public List<UnitTower> Menu => player.Choose(BuildManager.GetTowerList());

    private static int Gold => ResourceManager.GetResourceList()[0].value;

    /// <summary>Does at most one thing, and answers whether it did.</summary>
    public bool Act()
    {
        if (Time.Now >= wishesExpire)
        {
            Reckon();
        }

        if (replacement is var (post, until))
        {
            replacement = Build(post) || Time.Now > until ? null : replacement;
            wishesExpire = 0;
            return true;
        }

        var acted = LayMine() || Invest() || Buy();
        wishesExpire = acted ? 0 : wishesExpire;
        return acted;
    }

    /// <summary>The most danger that a tower of this kind would take away for each coin, as a share of the best offer on the menu.</summary>
    public float Merit(UnitTower template) => NewTowers(template).Max(purchase => (float?)purchase.Merit) / wishes.FirstOrDefault()?.Merit ?? 0;

    private static bool Fights(UnitTower tower) => tower.type is _TowerType.Turret or _TowerType.AOE or _TowerType.Support;

    private static int Price(UnitTower template) => BuildManager.GetSampleTower(template)?.GetCost()[0] ?? template.GetBaseStats().cost[0];

    private static IEnumerable<int> Headings(UnitTower tower) => tower.directionalTargeting ? [0, 45, 90, 135, 180, 225, 270, 315] : [0];

    private void Reckon()
    {
        Korvath.GetUnitInRange(Vector3.Zero, 30, 0, 1 << Korvath.GetLayerTower(), found);
        Standing.Clear();
        Standing.AddRange(found.Cast<UnitTower>());
        Forecast = ForecastWith([]);
        detours.Clear();
        foreach (var tile in mazes.SelectMany(maze => maze.TilesInUse))
        {
            detours[tile.pos] = ForecastWith([tile]);
        }

        wishes =
        [
            .. Menu.Where(Fights).SelectMany(NewTowers)
                .Concat(Standing.Where(Fights).SelectMany(Upgrades))
                .Concat(mazes.SelectMany(NextFence))
                .Where(purchase => purchase.Merit > 0)
                .OrderByDescending(purchase => purchase.Merit),
        ];
        wishesExpire = Time.Now + Rethink;
    }

    private Forecast ForecastWith(List<NodeTD> closed) => new(scout, [.. Standing.Where(Fights).Select(Post.Of)], closed);

    // Before the first wave, in the last, and with the enemy at the door, gold in hand is worth little.
    private bool Buy()
    {
        var urgent = !GameControl.IsGameStarted() || WavesLeft <= 0 || scout.Creeps.Exists(creep => Forecast.FireAhead(creep) < 0.3f);
        var least = wishes.FirstOrDefault()?.Merit * (urgent ? GoodEnough / 2 : GoodEnough);
        return wishes.TakeWhile(purchase => purchase.Merit >= least).Any(purchase => purchase.Price <= Gold && purchase.Make());
    }

    private UnitTower? TowerAt(Vector3 site) => Standing.Find(tower => Vector3.DistanceSquared(tower.Transform.Position, site) < 0.1f);

    private bool Build(Post post)
    {
        var place = BuildManager.CheckBuildPoint(Camera.Main!.ToScreen(post.Position).XY, post.Tower.prefabID);
        if (BuildManager._BuildTower(post.Tower, place) != "")
        {
            return false;
        }

        Count(post.Tower);
        if (post.Tower.directionalTargeting)
        {
            Physics.Overlap(place.position, 0.1f, 1 << Korvath.GetLayerTower())[0].Require<UnitTower>().ChangeScanAngle(post.Heading);
        }

        return true;
    }

    private bool Upgrade(UnitTower tower, int branch)
    {
        var next = tower.currentActiveStat + 1 < tower.stats.Count ? tower : tower.nextLevelTowerList[branch];
        if (tower.IsInConstruction() || tower.Upgrade(branch) != "")
        {
            return false;
        }

        if (Towers.KindOf(next) != Towers.KindOf(tower))
        {
            Count(next);
        }

        return true;
    }

    // Creeps would slip through the gap, so a wall is swapped only when none is near.
    private bool Replace(UnitTower wall, Post post)
    {
        if (wall.destroyed || scout.Creeps.Exists(creep => !creep.flying && Vector3.Distance(creep.Transform.Position, post.Position) < 4))
        {
            return false;
        }

        wall.Sell();
        replacement = (post, Time.Now + Rethink);
        return true;
    }

    private void Count(UnitTower tower) => Built[Towers.KindOf(tower)] = Built.GetValueOrDefault(Towers.KindOf(tower)) + 1;
}
