/*
 * Plays the authored levels, towers, creeps, perks and upgrades in test battles, and fails where
 * one of them is missing, out of reach or without effect. Several tests start a TestBattle, let it
 * run, and then read registers such as TowerDB, BuildManager and Scenes, so the start has to come
 * before the reading. The complaints of a battle are looked at last, so that they cover the steps
 * before. Other tests need no battle and compare the campaign's lists with the enums of towers and
 * creeps. The two private helpers at the end belong to the level test.
 */
using System.Text.Json;
using static TowerDefense.Game.SpawnManager;

namespace TowerDefense.Tests;

/// <summary>Walks all that is authored, and fails on whatever a player would trip over.</summary>
public sealed class WholeContentTests
{
    /// <summary>
    /// A failed case shows the name of its level. The test finds the level again with Single, which
    /// throws if two levels share a name.
    /// </summary>
    public static TheoryData<string> LevelNames => [.. Campaign.All.Select(level => level.Name)];

    [Theory]
    [MemberData(nameof(LevelNames))]
    public void A_level_loads_and_can_be_built_on_and_walked_through(string name)
    {
        var level = Campaign.All.Single(level => level.Name == name);
        using var battle = TestBattle.Start(level);
        battle.Run(0.5f);

        Assert.True(Scenes.Exists(name));
        AssertEveryRoadIsWalked(battle);
        AssertEveryTileCanBePressed(battle);
        // Both sides are sorted, so the order of the menu is free, but a tower that is missing or
        // listed twice on one side fails.
        Assert.Equal(level.Towers.Order(), BuildManager.GetTowerList().Select(Towers.KindOf).Order());
        // The starting gold must pay for the first stage of at least one tower that deals damage,
        // or the first wave could not be answered.
        Assert.Contains(BuildManager.GetTowerList(), tower => tower.DealDamage() && tower.stats[0].cost[0] <= battle.Gold);

        battle.CallWave();
        battle.Run(1);
        Assert.Empty(battle.Complaints);
    }

    [Fact]
    public void Every_tower_and_creep_is_dressed_and_wired_and_fights_without_a_complaint()
    {
        // One wave of a single creep for each kind, so a kind added to the enum joins the test by
        // itself.
        WavePlan[] waves = [.. Enum.GetValues<CreepKind>().Select(kind => Formations.March(kind, 1))];
        var pads = new string('o', 20);
        // The map is three rows of 22 tiles, with the road in the middle and 20 pads on either
        // side of it. The 999 lives leave room for creeps that get through, since the battle has
        // to end in a win.
        using var battle = TestBattle.Start(
            gold: 99999, map: $".{pads}.\nS{pads.Replace('o', '=')}G\n.{pads}.", waves, _SpawnMode.WaveCleared, BattleExtras.Powers, level: level => level with { Life = 999 });
        Camera.Main!.Transform.Position = new Vector3(0, 60, 0);
        battle.CallWave();
        foreach (var (place, tower) in TowerDB.Load().Index())
        {
            var armed = tower.type == _TowerType.Turret;
            Assert.True(!armed || (tower.shootPoints.Count > 0 && tower.stats.TrueForAll(stat => stat.shootObject != null)), $"{tower.unitName} cannot shoot");
            // Fills the pads from the goal backwards, changing rows each time: place 0 goes to
            // (20, 0), place 1 to (20, 2) and place 2 to (19, 0). Place 39 takes the last pad, (1,
            // 2), so a 41st tower needs a longer map.
            battle.Build(tower, (20 - place / 2, place % 2 * 2), finished: false);
        }

        battle.PlayToEnd();

        Assert.All(TowerDB.Load().Concat<Unit>(CreepDB.Load()), unit => Assert.True(unit.iconSprite is not null && unit.targetPoint != null && unit.desp != "", unit.unitName));
        Assert.All(AbilityDB.Load().Concat<KorvathItem>(PerkDB.Load()).Concat(ResourceDB.Load()), item => Assert.NotNull(item.icon));
        Assert.All(FPSWeaponDB.Load(), weapon => Assert.True(weapon.icon is not null && weapon.shootPoints.Count > 0, weapon.weaponName));
        Assert.True(GameControl.HasPlayerWon());
        Assert.Empty(battle.Complaints);
    }

    [Fact]
    public void Every_upgrade_of_the_shop_changes_something_in_battle()
    {
        var plain = StatsWith(_ => { });

        // Each upgrade is bought alone, at level 1, and compared with a battle in which nothing
        // was bought.
        Assert.All(Upgrade.All, upgrade => Assert.True(plain != StatsWith(record => upgrade.Level(record) = 1), upgrade.Key));

        static string StatsWith(Action<UserData> buy)
        {
            using var battle = TestBattle.Start();
            new MyUserData().Change(buy);
            // The level is opened again after the purchase, so that the numbers come from a battle
            // that began with the changed record.
            battle.Open(battle.Level, BattleExtras.Interface | BattleExtras.Powers);
            object[] numbers =
            [
                .. TowerDB.Load().Select(tower => tower.stats[0]).Select(stat => new
                {
                    stat.damageMin, stat.damageMax, stat.cooldown, stat.range, stat.aoeRadius, stat.shieldBreak, stat.shieldPierce, stat.crit, stat.stun, stat.slow, stat.buff,
                }),
                .. AbilityManager.GetAbilityList().Select(ability => new { ability.cooldown, ability.effect }),
            ];
            // The serializer skips public fields unless told otherwise, and a change in a value
            // held in one would then go unnoticed.
            return JsonSerializer.Serialize(numbers, new JsonSerializerOptions { IncludeFields = true });
        }
    }

    [Fact]
    public void Every_perk_can_be_reached_within_the_last_level()
    {
        using var battle = TestBattle.Start(Campaign.Levels[^1]);
        // Wave IDs count from zero, so with 20 waves this sets 19, the last one, and a perk that
        // waits for a wave is judged as late as possible.
        battle.Scene.Spawner.currentWaveID = battle.Level.Waves.Count - 1;
        battle.Crystals = 9999;
        var left = PerkManager.GetPerkList().ToList();

        // An empty answer means yes, and buying happens inside the filter. One pass is not enough
        // where a perk needs another that stands after it: the first pass buys the later one, the
        // second the earlier, and a pass that buys nothing ends the loop.
        while (left.RemoveAll(perk => perk.IsAvailable() == "" && PerkManager.PurchasePerk(perk) == "") > 0)
        {
        }

        Assert.Empty(left.Select(perk => perk.name));
        Assert.Empty(battle.Complaints);
    }

    [Fact]
    public void The_family_that_stuns_is_called_Lightning_wherever_a_player_reads_of_it()
    {
        using var run = TestRun.At(ScreenNames.Upgrade);
        List<string> read = [];
        foreach (var tab in UpgradeCatalog.Load().Items.Select(item => item.Category).Distinct())
        {
            run.Press(tab + " tab");
            read.AddRange(run.Texts);
        }

        run.Open(Campaign.TryOut(TowerKind.Lighting).Name);
        read.AddRange(run.Texts);
        read.AddRange(TowerDB.Load().SelectMany(tower => new[] { tower.unitName, tower.desp }));
        read.AddRange(PerkDB.Load().SelectMany(perk => new[] { perk.name, perk.desp }));
        read.AddRange(UpgradeCatalog.Load().Items.SelectMany(item => new[] { item.Category, item.Title, item.Description }));
        read.AddRange(Campaign.All.SelectMany(level => Lessons.For(level).Select(lesson => lesson.Title + " " + lesson.Text).Append(level.Name)));

        // Proves that the texts were really gathered, as the next check would also pass on an
        // empty list.
        Assert.Contains(read, text => text.Contains("Lightning Tower", StringComparison.Ordinal));
        // "Lightning" does not match, because an n follows its t, so the enum's spelling is found
        // without striking the right name.
        Assert.DoesNotContain(read, text => text.Contains("lighting", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_campaign_keeps_its_shape()
    {
        var levels = Campaign.Levels;

        Assert.Equal(Enumerable.Range(1, Campaign.Length), levels.Select(level => level.Number));
        Assert.Distinct(Campaign.All.Select(level => Layout(level.Map)));
        Assert.Distinct(Campaign.All.Select(level => level.Map.Title));
        Assert.All(levels, level => Assert.InRange(level.Waves.Count, 6, 20));
        Assert.All(levels.Where(level => level.Number % 10 == 0), level => Assert.Contains(level.Waves[^1].Squads, squad => Creeps.IsBoss(squad.Kind)));
        // Crowded answers a sentence for each overfull level; with none the joined text is empty,
        // which Clear lets pass.
        ContentChecks.Clear(string.Join('\n', ContentChecks.Crowded(levels)));
        Assert.Equal(3, levels.DistinctBy(level => level.SpawnMode).Count());

        // The title is left out, so the same layout under another title still counts as a repeat.
        static string Layout(Map map) => string.Concat(map.Grid.All(Tile.Road, Tile.Pad, Tile.Field)) + string.Concat(map.StandingTowers);
    }

    [Fact]
    public void Every_tower_reaches_the_player_from_a_level_a_perk_or_an_upgrade()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        var reached = Campaign.Levels.SelectMany(level => level.Towers)
            .Concat(PerkTree.Records().Where(perk => perk.type == _PerkType.NewTower).SelectMany(perk => perk.itemIDList).Select(KindOf))
            .ToHashSet();
        int before;
        do
        {
            before = reached.Count;
            // Follows upgrades one step per pass until the set stops growing. If A leads to B and
            // B to C, the first pass adds B, the second C, and the third adds nothing. The list is
            // complete before the set is changed.
            reached.UnionWith([.. TowerDB.Load().Where(tower => reached.Contains(Towers.KindOf(tower))).SelectMany(tower => tower.nextLevelTowerList).Select(Towers.KindOf)]);
        }
        while (reached.Count > before);

        Assert.All(Enum.GetValues<TowerKind>(), kind => Assert.True(
            reached.Contains(kind),
            $"No level offers {kind}, and no perk or upgrade leads to it: offer it from a level on in Arrivals of campaign/Campaign.cs, or unlock it by a perk in powers/perks/PerkTree.cs."));

        // The ID of a tower is its position in Towers.All, so reordering that list changes what a
        // perk unlocks here.
        static TowerKind KindOf(int id) => Towers.All.ElementAt(id).Kind;
    }

    [Fact]
    public void Every_creep_is_sent_by_a_level_a_boss_ends_one_and_the_endless_level_sends_the_others()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        var sent = Campaign.Levels.SelectMany(level => level.Swarm).ToHashSet();
        var endless = Campaign.Endless.EndlessWaves!().unitSettingList.Select(setting => (CreepKind)setting.unit!.Require<UnitCreep>().prefabID).ToHashSet();
        // The kinds in the closing wave of levels 10, 20 and so on, where a boss has to appear.
        var last = Campaign.Levels.Where(level => level.Number % 10 == 0).SelectMany(level => level.Waves[^1].Squads).Select(squad => squad.Kind).ToHashSet();

        // A boss must be sent and must end a tenth level, but may be absent from the endless one;
        // any other creep must be sent by both.
        Assert.All(Enum.GetValues<CreepKind>(), kind =>
        {
            Assert.True(sent.Contains(kind), $"No level sends {kind}: send it in a level's waves in campaign/levels.");
            Assert.True(
                !Creeps.IsBoss(kind) || last.Contains(kind),
                $"{kind} is a boss, as it stands after {CreepKind.Matriarch} in CreepKind, but it ends no tenth level: move it before the bosses, or let it end one.");
            Assert.True(Creeps.IsBoss(kind) || endless.Contains(kind), $"The endless level never sends {kind}: add it to Swarm in campaign/EndlessLevel.cs.");
        });
    }

    [Fact]
    public void Every_ornament_is_worn_by_something_in_a_battle()
    {
        using var battle = TestBattle.Start(Campaign.Endless);
        var stats = TowerDB.Load().SelectMany(tower => tower.stats).Concat(FPSWeaponDB.Load().SelectMany(weapon => weapon.stats)).ToList();
        SceneObject?[] shipped =
        [
            .. Scenes.Roots,
            .. TowerDB.Load().Concat<Unit>(CreepDB.Load()).SelectMany(unit => new[] { unit.Owner, unit.destroyedEffObj }),
            .. stats.SelectMany(stat => new[] { stat.effectObject, stat.shootObject?.Owner, stat.shootObject?.shootEffect, stat.shootObject?.hitEffect }),
        ];
        // This list is kept by hand: a new ornament is not checked until its type is added.
        Type[] ornaments =
        [
            typeof(CameraShake), typeof(Hover), typeof(RandomRotate), typeof(AbilityIndicator), typeof(Blink_MGMuzzle), typeof(CombineMesh),
            typeof(LaserFade), typeof(LaserFade1), typeof(RotateYaxis), typeof(RscTowerPump), typeof(SelfDeactivator), typeof(ShadowCreep),
            typeof(StunCheck), typeof(UpdateRange), typeof(TextureScroll),
        ];

        // OfType drops the empty references gathered above. Types are compared exactly, so a
        // derived component does not count as its base.
        Assert.Empty(ornaments.Except(shipped.OfType<SceneObject>().SelectMany(root => root.Gather<Component>()).Select(part => part.GetType())));
    }

    // Each path ends at a reactor and keeps to roads and fields, and no piece of road is left over.
    private static void AssertEveryRoadIsWalked(TestBattle battle)
    {
        var grid = battle.Level.Map.Grid;
        var walked = new HashSet<Cell>();
        foreach (var path in battle.Scene.Roads)
        {
            var sections = Enumerable.Range(0, path.GetPathWPCount()).Select(path.GetWPSectionPath).ToList();
            Assert.All(sections, Assert.NotEmpty);
            var points = sections.SelectMany(section => section).ToList();
            Assert.Contains(grid.TileAt(points[^1]), grid.All(Tile.Reactor));
            if (path.loop)
            {
                // Closes the loop by returning to the start of the section after loopPoint, so
                // that the way back is walked too.
                points.Add(sections[path.loopPoint + 1][0]);
            }

            // Samples 41 points on each leg, both ends included: a leg of ten tiles is looked at
            // every quarter of a tile. A leg far longer than 40 tiles could step over some.
            walked.UnionWith(points.Zip(points.Skip(1)).SelectMany(leg => Enumerable.Range(0, 41).Select(i => grid.TileAt(Vector3.Lerp(leg.First, leg.Second, i / 40f)))));
        }

        Assert.Empty(grid.All(Tile.Road).Except(walked));
        Assert.Empty(walked.Intersect(grid.All(Tile.Pad, Tile.Ground)));
    }

    private static void AssertEveryTileCanBePressed(TestBattle battle)
    {
        var map = battle.Level.Map;
        var standing = map.StandingTowers.Select(tower => tower.Cell).ToList();
        Assert.Equal(standing.Count, battle.Towers.Count);
        foreach (var tile in map.Grid.All(Tile.Pad, Tile.Field))
        {
            var point = battle.ScreenPoint(tile);
            // The middle of the tile must lie on the screen with no interface element over it.
            Assert.True(new Rect(Vector2.Zero, Application.ScreenSize).Contains(point) && UI.GetHoveredUIElement(point) == null, $"{tile} is out of reach");

            var found = battle.Check(tile);
            // A press may be answered with a neighbouring tile, so the position found is compared
            // with the centre of the one pressed.
            Assert.True(Vector3.Distance(battle.Centre(tile), found.position) < 0.01f, $"{tile} is no build tile");
            // A free tile may answer Blocked instead of Available, but a tile with a standing
            // tower must answer NoPlatform.
            var mustStayOpen = found.status == _TileStatus.Blocked;
            Assert.True(standing.Contains(tile) ? found.status == _TileStatus.NoPlatform : found.status == _TileStatus.Available || mustStayOpen, $"{tile} is {found.status}");
        }
    }
}
