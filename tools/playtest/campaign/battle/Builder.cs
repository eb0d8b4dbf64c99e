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

    private IEnumerable<Purchase> NewTowers(UnitTower template)
    {
        var price = Price(template);
        foreach (var site in sites)
        {
            var wall = TowerAt(site);
            if (wall is null || (wall.type == _TowerType.Block && !wall.IsInConstruction()))
            {
                // A tower on the creeps' way turns them aside, perhaps away from all the others.
                var after = detours.GetValueOrDefault(site, Forecast);
                var (post, gain) = Headings(template)
                    .Select(heading => new Post(site, template, template.GetBaseStats(), heading))
                    .Select(post => (Post: post, Gain: Forecast.GroundDanger - after.GroundDanger + after.Gain(post)))
                    .MaxBy(option => option.Gain);
                var trouble = wall is null ? 0 : wall.value[0];
                yield return new Purchase(gain * Favour(site) * scout.Fancy(template) / (price + trouble), price, () => wall is null ? Build(post) : Replace(wall, post));
            }
        }
    }

    // A tower in a fence saves the wall that would stand there.
    private float Favour(Vector3 site) => mazes.Exists(maze => maze.Fences.Exists(fence => fence.Tiles.Exists(tile => tile.walkable && tile.pos == site))) ? 1.15f : 1;

    private IEnumerable<Purchase> Upgrades(UnitTower tower)
    {
        for (var branch = 0; branch < tower.ReadyToBeUpgrade(); branch++)
        {
            var now = Post.Of(tower);
            var (next, stat) = tower.currentActiveStat + 1 < tower.stats.Count
                ? (tower, tower.stats[tower.currentActiveStat + 1])
                : (tower.nextLevelTowerList[branch], tower.nextLevelTowerList[branch].GetBaseStats());
            var (price, chosen) = (tower.GetCost(branch)[0], branch);
            yield return new Purchase(Forecast.Gain(new Post(now.Position, next, stat, now.Heading), now) / price * UpgradeFavour * scout.Fancy(next), price, () => Upgrade(tower, chosen));
        }
    }

    // Mending a fence in front of a creep that stops to shoot at it would go on for ever.
    private IEnumerable<Purchase> NextFence(Maze maze)
    {
        if (maze.Fences.Find(fence => fence.Tiles.Exists(tile => tile.walkable)) is { } fence
            && Menu.Where(tower => tower.type is _TowerType.Block or _TowerType.Turret).MinBy(Price) is { } blocker
            && Standing.Exists(tower => tower.type == _TowerType.Turret)
            && !scout.Creeps.Exists(creep => creep.stopToAttack))
        {
            var gaps = fence.Tiles.FindAll(tile => tile.walkable);
            var posts = gaps.ConvertAll(gap => new Post(gap.pos, blocker, blocker.GetBaseStats()));
            var after = ForecastWith(gaps);
            var promise = Forecast.GroundDanger / mazes.Count * FenceCover * (1 - 1 / fence.Stretch);
            var gain = Forecast.GroundDanger - after.GroundDanger + promise + posts.Sum(post => after.Gain(post)) / 2;
            yield return new Purchase(gain / (gaps.Count * Price(blocker)), Price(blocker), () => posts.Exists(Build));
        }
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

    /// <summary><paramref name="Merit"/> is the danger taken away for each coin.</summary>
    private sealed record Purchase(float Merit, int Price, Func<bool> Make);
}
