/*
 * Walks creeps through whole battles on several maps and checks where they go, what they cost and
 * what they leave behind. A test starts its own battle with a map and a wave plan, takes the first
 * creep from CallWave, and steps the game with RunUntil or Run before it reads positions, life,
 * gold or unit counts. A battle begins with 10 lives, so the life that is left tells how many
 * creeps got through. The tests of late routes hold back the shared PathFinder through its
 * searching flag: the request is made while the flag is up, the creep's state changes, and then
 * the flag is lowered.
 */
namespace TowerDefense.Tests;

public sealed class CreepTests
{
    [Theory]
    [InlineData(CreepKind.Crawler, true)]
    [InlineData(CreepKind.Wasp, false)]
    public void A_walker_goes_round_new_towers_and_a_flyer_goes_over_them(CreepKind kind, bool detours)
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze, waves: [Formations.March(kind, 1)]);
        var creep = battle.CallWave();
        // The creep must be on the field already, so that the towers in column 6 rise across a
        // route it is following.
        battle.RunUntil(() => creep.Transform.Position.X > battle.Centre((3, 2)).X);
        var walls = Enumerable.Range(1, 4).Select(row => battle.Build(TowerKind.Wall, (6, row), finished: false).Transform.Position).ToList();

        // Starts at the largest float so that the first frame replaces it; after that it keeps the
        // smallest distance to a wall over the whole walk.
        var closest = float.MaxValue;
        battle.RunUntil(() =>
        {
            closest = MathF.Min(closest, walls.Min(wall => Vector3.Distance(wall, creep.Transform.Position)));
            return creep.destroyed;
        });

        // Life 9 in both cases shows that the creep reached the goal. Only the distance differs: a
        // walker keeps more than 0.5 from each wall's middle, a flyer does not.
        Assert.Equal((detours, 9), (closest > 0.5f, battle.Life));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_creep_that_is_walled_in_stands_as_a_target_until_a_sale_lets_it_out(bool splits)
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze, waves: [Formations.March(CreepKind.Brood, 1)]);
        var brood = battle.CallWave();
        battle.RunUntil(() => brood.Transform.Position.X > battle.Centre((5, 2)).X);
        // The brood is held still while the walls rise on the four neighbours of tile (5, 2), or
        // it could step out before the ring closes.
        var pace = brood.moveSpeed;
        brood.moveSpeed = 0;

        // ToList runs the builds here and just once; a lazy query would build again each time it
        // was read. The check before each build also shows that the last wall, which closes the
        // ring, is allowed.
        var walls = new Cell[] { (4, 2), (6, 2), (5, 1), (5, 3) }.Select(tile =>
        {
            Assert.Equal(_TileStatus.Available, battle.Check(tile).status);
            return battle.Build(TowerKind.Wall, tile);
        }).ToList();
        // With its pace back, the brood can only be standing still because it has no way out.
        brood.moveSpeed = pace;
        if (splits)
        {
            brood.Destroyed();
        }

        var creeps = battle.Creeps;
        // A million health keeps the tower from killing a creep, which would otherwise empty the
        // later checks of their meaning.
        creeps.ForEach(creep => (creep.defaultHP, creep.HP) = (1e6f, 1e6f));
        var (stands, tower) = (creeps.Select(creep => creep.Transform.Position).ToList(), battle.Rig((5, 0)));
        battle.Run(seconds: 10);

        Assert.Equal(stands, creeps.Select(creep => creep.Transform.Position));
        Assert.Contains(tower.target, creeps);
        Assert.Contains(creeps, creep => creep.Wounds() > 0);

        // This is the wall on (5, 3). Its sale opens the only gap in the ring.
        walls[3].Sell();
        var closest = float.MaxValue;
        battle.RunUntil(() =>
        {
            // The sold wall is left out, since the creeps may walk right over its tile.
            closest = MathF.Min(closest, creeps.Min(creep => walls.Where(wall => !wall.destroyed).Min(wall => Vector3.Distance(wall.Transform.Position, creep.Transform.Position))));
            return creeps.All(creep => creep.destroyed);
        }, seconds: 60);

        Assert.True(closest > 0.5f, $"A creep came within {closest} of a wall's middle.");
        // After a split only the children count here: the brood was destroyed on the field and
        // cost no life.
        Assert.Equal(10 - creeps.Sum(creep => creep.lifeCost), battle.Life);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_late_route_is_dropped_by_a_creep_that_was_reused_or_has_left_the_field(bool reused)
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze, waves: [Formations.March(CreepKind.Crawler, 1).Then(Formations.March(CreepKind.Mite, 1).After(99))]);
        var creep = battle.CallWave();
        var crossing = Scenes.FindAll<PlatformTD>().Single(platform => platform.IsWalkable()).GetSubPath(0);
        battle.RunUntil(() => creep.waypointID == crossing.wpIDPlatform);
        // While this flag is up the route request below stays in the queue, so its answer comes
        // after the creep has changed.
        PathFinder.instance.searching = true;
        creep.ResetSubPath(crossing);

        if (reused)
        {
            battle.Recycle(creep, (0, 2));
        }
        else
        {
            battle.RunUntil(() => creep.waypointID > crossing.wpIDPlatform);
            // Standing still, the creep cannot move on to another path by itself, so a new subPath
            // could only come from the late answer.
            creep.moveSpeed = 0;
        }

        // Taken after the creep has changed and before the answer comes, as this is the list that
        // must survive.
        var points = creep.subPath;
        PathFinder.instance.searching = false;
        battle.Host.Step(3);

        // An empty queue proves that the request was dealt with. Without this, an unchanged path
        // might only mean that the answer was still waiting.
        Assert.Empty(PathFinder.instance.searchQueueList);
        Assert.Same(points, creep.subPath);
    }

    [Fact]
    public void A_reused_creep_inherits_nothing_from_its_former_life()
    {
        using var battle = TestBattle.Start();
        var creep = battle.Dummy((3, 2));
        var tower = battle.Rig((3, 1));
        Assert.Same(creep, tower.target);
        // The stuns and the slow last 9 seconds, longer than the run below, so they would still
        // show if they were carried over.
        tower.ApplyStun(9);
        creep.ApplyStun(9);
        creep.ApplySlow(new Slow(0.5f, 9));
        creep.ApplyDot(new Dot(9, 1, 5));
        // These buffs last one second and would end within the new life. An ending that was left
        // over would take the multipliers from 0 to -1.
        creep.ABBuffDamage(1, 1);
        creep.ABBuffRange(1, 1);
        creep.ABBuffCooldown(1, 1);

        battle.Recycle(creep, (3, 2));
        battle.Run(seconds: 3);

        Assert.Null(tower.target);
        Assert.Equal((true, false, 1, 1000), (creep.Owner.Active, creep.stunned, creep.slowMultiplier, creep.HP));
        Assert.Equal((0, 0, 0), (creep.dmgABMul, creep.rangeABMul, creep.cdABMul));
    }

    [Fact]
    public void On_a_ring_a_creep_costs_life_at_every_pass_and_is_counted_off_when_it_dies()
    {
        using var battle = TestBattle.Start(map: TestBattle.Ring, waves: [Formations.March(CreepKind.Crawler, 1)]);
        var creep = battle.CallWave();

        // Three passes at one life each, from 10 down to 7.
        battle.RunUntil(() => battle.Life == 7);
        Assert.Equal((1, false), (SpawnManager.GetActiveUnitCount(), GameControl.IsGameOver()));
        // After a pass the creep has a new lap ahead of it, so the distance is large again.
        Assert.True(creep.GetDistFromDestination() > 5);

        creep.ApplyDamage(9999);
        Assert.Equal((0, true), (SpawnManager.GetActiveUnitCount(), GameControl.HasPlayerWon()));
    }

    [Fact]
    public void A_brood_pays_once_and_its_children_carry_on_its_wave_at_their_own_speed()
    {
        using var battle = TestBattle.Start(waves: [Formations.March(CreepKind.Brood, 1)]);
        // Leaves a used mite in the pool, so that a child can be a reused object whose speed and
        // health have to be set afresh.
        ObjectPoolManager.Unspawn(battle.Dummy((1, 2), kind: CreepKind.Mite).Owner);
        // The dummy is no part of the wave, so the counts are cleared by hand before the wave is
        // called.
        battle.Scene.Spawner.waveList[0].activeUnitCount = battle.Scene.Spawner.activeUnitCount = 0;
        var brood = battle.CallWave();
        battle.Run(seconds: 4);
        var gold = battle.Gold;

        brood.ApplyDamage(9999);
        // The damage has already killed the brood. This second call must neither pay again nor
        // bring out more children.
        brood.Destroyed();

        Assert.Equal((gold + brood.valueRscMin[0], brood.spawnUponDestroyedCount), (battle.Gold, battle.Creeps.Count));
        Assert.All(battle.Creeps, mite =>
        {
            Assert.Equal((brood.defaultHP * brood.spawnUnitHPMultiplier, Creeps.Template(CreepKind.Mite).moveSpeed), (mite.HP, mite.moveSpeed));
            Assert.Equal(brood.GetDistFromDestination(), mite.GetDistFromDestination(), tolerance: 1);
        });
        battle.RunUntil(GameControl.IsGameOver);
        Assert.Equal(10 - brood.spawnUponDestroyedCount, battle.Life);
    }

    [Fact]
    public void A_scorpion_stops_to_destroy_a_tower_and_then_walks_on()
    {
        using var battle = TestBattle.Start(waves: [Formations.March(CreepKind.Scorpion, 1)]);
        var tower = battle.Build(TowerKind.Power, (6, 1));
        // The gold is read after the tower is paid for, so an equal amount later means that its
        // destruction refunded nothing.
        var (gold, scorpion) = (battle.Gold, battle.CallWave());
        battle.RunUntil(() => scorpion.target is not null);
        var stand = scorpion.Transform.Position;

        battle.RunUntil(() => tower.destroyed, seconds: 60);
        Assert.Equal((stand, gold), (scorpion.Transform.Position, battle.Gold));
        battle.RunUntil(() => battle.Life == 9, seconds: 30);
    }

    [Fact]
    public void A_tender_heals_those_around_it_until_it_leaves_by_the_goal()
    {
        using var battle = TestBattle.Start();
        var (tender, patient) = (battle.Dummy((4, 2), health: 100, CreepKind.Tender), battle.Dummy((5, 2)));
        patient.ApplyDamage(500);
        battle.Run(seconds: 2);
        var healed = patient.HP;

        // The tender leaves without being killed, and its healing has to stop on this way out too.
        tender.ReachDestination();
        battle.Run(seconds: 2);

        Assert.True(healed > 500);
        Assert.Equal(healed, patient.HP);
    }

    [Fact]
    public void A_ring_that_crosses_a_field_is_walked_in_full_at_every_pass()
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze, waves: [Formations.March(CreepKind.Crawler, 1)], arrange: scene =>
            (scene.Roads[0].loop, scene.Roads[0].loopPoint) = (true, 1));
        var creep = battle.CallWave();

        battle.RunUntil(() => battle.Life == 9);
        // Between two passes the creep must be seen left of column 2 again, which a lap that
        // skipped the field would not show.
        battle.RunUntil(() => creep.Transform.Position.X < battle.Centre((2, 2)).X, seconds: 20);
        battle.RunUntil(() => battle.Life == 8, seconds: 20);

        Assert.Equal((1, false), (SpawnManager.GetActiveUnitCount(), creep.destroyed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_route_that_is_long_in_coming_turns_no_creep_back_and_serves_its_children_too(bool splits)
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze, waves: [Formations.March(CreepKind.Brood, 1)]);
        var brood = battle.CallWave();
        var crossing = Scenes.FindAll<PlatformTD>().Single(platform => platform.IsWalkable()).GetSubPath(0);
        battle.RunUntil(() => brood.Transform.Position.X > battle.Centre((2, 2)).X);
        // The node is blocked by hand instead of by a tower, so the test itself decides when a new
        // route is asked for.
        var wall = crossing.parentPlatform.GetNearestNode(battle.Centre((7, 2)))!;

        (PathFinder.instance.searching, wall.walkable) = (true, false);
        brood.ResetSubPath(crossing);
        // The brood walks on along its old route from column 2 to column 5, so the answer is out
        // of date when it comes.
        battle.RunUntil(() => brood.Transform.Position.X > battle.Centre((5, 2)).X);
        if (splits)
        {
            brood.Destroyed();
        }

        PathFinder.instance.searching = false;
        battle.Host.Step(10);

        Assert.Equal(splits ? brood.spawnUponDestroyedCount : 1, battle.Creeps.Count);
        // Only the points still ahead count. One at or before column 4 would turn the creep back,
        // and one within 0.5 of the blocked node would lead through it.
        Assert.All(battle.Creeps.SelectMany(creep => creep.subPath[creep.subWaypointID..]), point =>
            Assert.True(point.X > battle.Centre((4, 2)).X && Vector3.Distance(point, wall.pos) > 0.5f, point.ToString()));
    }
}
