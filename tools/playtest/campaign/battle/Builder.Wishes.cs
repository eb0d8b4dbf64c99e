namespace TowerDefense.Playtest;

// All that gold could buy now, and what each would be worth.
internal sealed partial class Builder
{
    /// <summary>A branch can be another tower altogether, so it is weighed from afar: as what it becomes, at the price of all the steps to it.</summary>
    private static IEnumerable<(int Branch, UnitTower Tower, int Price)> FarBranches(UnitTower tower) =>
        from branch in tower.nextLevelTowerList.Index()
        where tower.currentActiveStat + 1 < tower.stats.Count
        select (branch.Index, branch.Item, tower.stats.Skip(tower.currentActiveStat + 1).Append(branch.Item.GetBaseStats()).Sum(stat => stat.cost[0]));

    private IEnumerable<Purchase> NewTowers(UnitTower template) =>
        from site in sites
        let wall = TowerAt(site)
        where wall is null || (wall.type == _TowerType.Block && !wall.IsInConstruction())
        from goal in FarBranches(template).Prepend((Branch: 0, Tower: template, Price: 0))
        select NewTower(template, site, wall, goal.Tower, goal.Price);

    private Purchase NewTower(UnitTower template, Vector3 site, UnitTower? wall, UnitTower goal, int priceToGoal)
    {
        // A tower on the creeps' way turns them aside, perhaps away from all the others.
        var after = detours.GetValueOrDefault(site, Forecast);
        var (heading, gain) = Headings(goal)
            .Select(heading => (Heading: heading, Gain: after.Gain(new Post(site, goal, goal.GetBaseStats(), heading))))
            .MaxBy(option => option.Gain);
        gain += Forecast.GroundDanger - after.GroundDanger;
        var (post, price) = (new Post(site, template, template.GetBaseStats(), heading), Price(template));
        return new Purchase(
            gain * Favour(site) * scout.Fancy(goal) / (price + priceToGoal + (wall?.value[0] ?? 0)),
            price,
            () => wall is null ? Build(post) : Replace(wall, post));
    }

    // A tower in a fence saves the wall that would stand there.
    private float Favour(Vector3 site) => mazes.Exists(maze => maze.Fences.Exists(fence => fence.Tiles.Exists(tile => tile.walkable && tile.pos == site))) ? 1.15f : 1;

    private IEnumerable<Purchase> Upgrades(UnitTower tower)
    {
        var now = Post.Of(tower);
        Purchase Step(int branch, UnitTower goal, UnitStat stat, int wholePrice) => new(
            Forecast.Gain(new Post(now.Position, goal, stat, now.Heading), now) / wholePrice * UpgradeFavour * scout.Fancy(goal),
            tower.GetCost(branch)[0],
            () => Upgrade(tower, branch));

        return tower.currentActiveStat + 1 < tower.stats.Count
            ? FarBranches(tower)
                .Select(far => Step(far.Branch, far.Tower, far.Tower.GetBaseStats(), far.Price))
                .Prepend(Step(0, tower, tower.stats[tower.currentActiveStat + 1], tower.GetCost()[0]))
            : tower.nextLevelTowerList.Select((next, branch) => Step(branch, next, next.GetBaseStats(), tower.GetCost(branch)[0]));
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

    /// <summary><paramref name="Merit"/> is the danger taken away for each coin.</summary>
    private sealed record Purchase(float Merit, int Price, Func<bool> Make);
}
