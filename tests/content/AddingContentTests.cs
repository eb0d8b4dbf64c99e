using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;

namespace TowerDefense.Tests;

/// <summary>The slips of someone who adds a tower, a creep or a level, and the words that then say what to mend.</summary>
public sealed class AddingContentTests
{
    private static readonly Dictionary<string, (Func<string?> Make, string Words)> Slips = new()
    {
        ["two rows of the balance swapped"] = (
            () => Refusal(() => RowsByLevel.Read("campaign/Balance.cs", [1, 2, 4, 3, 5], number => number, levels: 5)),
            "campaign/Balance.cs has the row for level 4 where the row for level 3 belongs: put the rows in the order of their levels."),
        ["a row of the balance twice"] = (
            () => Refusal(() => RowsByLevel.Read("campaign/Balance.cs", [1, 2, 3, 3, 4], number => number, levels: 5)),
            "campaign/Balance.cs has two rows for level 3: keep one of them."),
        ["a row of the balance missing"] = (
            () => Refusal(() => RowsByLevel.Read("campaign/Balance.cs", [1, 2, 4, 5], number => number, levels: 5)),
            "campaign/Balance.cs has no row for level 3: add one that begins with 3, after the row for level 2."),
        ["a row of the balance past the last level"] = (
            () => Refusal(() => RowsByLevel.Read("campaign/Balance.cs", [1, 2, 3, 4, 5, 6], number => number, levels: 5)),
            "campaign/Balance.cs has a row for level 6, but the levels run from 1 to 5: give it the number of its level, or remove it."),
        ["a level written but not listed"] = (
            () => Refusal(() => Campaign.Checked([.. Campaign.Levels.Where(level => level.Number != 26)])),
            "No level 26 is listed: write it as Battle(26, ...) in campaign/levels, and list the function that makes it in Levels of campaign/Campaign.cs."),
        ["a level's number skipped"] = (
            () => Refusal(() => Campaign.Checked([.. Campaign.Levels.Select(level => level.Number == 26 ? level with { Name = LevelName.Of(27) } : level)])),
            "\"High Road, Low Road\" and \"Scorpion Wash\" are both level 27, and none is level 26: give each Battle(...) in campaign/levels the number of its own place."),
        ["two levels listed the wrong way round"] = (
            () => Refusal(() => Campaign.Checked([.. Campaign.Levels.OrderBy(level => level.Number == 27 ? 25.5f : level.Number)])),
            "Level 27 is listed where level 26 belongs: in Levels of campaign/Campaign.cs, and in each function of campaign/levels, list the levels in the order of their numbers."),
        ["flyers on a level where nothing reaches the sky"] = (
            () => Refusal(() => LevelChecks.Checked(Campaign.Levels[1] with { Towers = [TowerKind.Slow], Waves = [March(Crawler, 4), AirRaid(3)] })),
            "Level 02 \"Hairpin\" in campaign/levels/Campaign.001.OuterMeadow.cs sends Wasp, which fly, but no tower on its menu reaches the sky: offer from this "
            + "level on a tower that shoots at flyers, one whose Targets are not _TargetMode.Ground, in Arrivals of campaign/Campaign.cs, and leave it out of the "
            + "level's Without(...); or send the level no flyers."),
        ["an icon drawn the same as another's"] = (
            () => ContentChecks.Twin([("Beetle", [1, 2, 3]), ("Wasp", [1, 2, 4]), ("Burrower", [1, 2, 3])]),
            "The icon of Burrower is the same picture as that of Beetle: an icon is drawn from the model, so draw Burrower a model of its own under models, "
            + "and name it in TowerModels.cs, CreepModels.cs or WeaponModels.cs there."),
        ["three new creeps on one level"] = (
            () => string.Join('\n', ContentChecks.Crowded([Campaign.Levels[0], Campaign.Levels[1] with { Towers = [TowerKind.Gun], Waves = [March(Beetle, 2), March(Leech, 2), March(Mantis, 2)] }])),
            "Level 02 brings 3 new things, Beetle, Leech, Mantis, but a level has room to present 2: send a new creep first on a later level in campaign/levels, "
            + "or bring a new tower on another level in Arrivals of campaign/Campaign.cs."),
    };

    /// <summary>Values that the game cannot work with. Each stops the game from loading, where it would otherwise fail a level or the run.</summary>
    private static readonly Dictionary<string, (Func<string?> Make, string Words)> Unworkable = new()
    {
        ["a tower of range 0"] = (
            () => Refusal(() => Towers.Checked([Laser with { Tiers = [Laser.Tiers[0] with { Range = 0 }] }])),
            "roster/towers/Towers.Table.cs gives TowerKind.Laser a range of 0 at tier 1, and a tower of type Turret reaches nothing within it: give that tier a range above 0."),
        ["a tower priced -100"] = (
            () => Refusal(() => Towers.Checked([Laser with { Tiers = [Laser.Tiers[0], Laser.Tiers[1] with { Cost = -100 }] }])),
            "roster/towers/Towers.Table.cs prices TowerKind.Laser at -100 gold at tier 2, and building it would pay the player: give that tier a cost of 1 or more."),
        ["a creep of health 0"] = (
            () => Refusal(() => Creeps.Checked([Creeps.Design(Leech) with { Health = 0 }])),
            "roster/creeps/Creeps.Table.cs gives CreepKind.Leech a health of 0, and each one would die as it came: give it a health above 0."),
        ["a creep of speed 0"] = (
            () => Refusal(() => Creeps.Checked([Creeps.Design(Leech) with { Speed = 0 }])),
            "roster/creeps/Creeps.Table.cs gives CreepKind.Leech a speed of 0, and it would never reach the reactor: give it a speed above 0, in units a second."),
        ["a wave with no creeps"] = (
            () => Refusal(() => LevelChecks.Checked(Level(24) with { Waves = [.. Level(24).Waves.Take(2), new WavePlan(), .. Level(24).Waves.Skip(2)] })),
            "Level 24 \"Boulder Flat\" in campaign/levels/Campaign.021.OuterCanyon.cs brings no creeps in wave 3: give that wave a formation of one creep or more, or take it out."),
        ["a creep that splits into its own kind"] = (
            () => Refusal(() => Creeps.Checked([.. AllCreeps.Select(design => design.Kind == Brood ? design with { Children = (Brood, 4, 0.14f) } : design)])),
            "roster/creeps/Creeps.Table.cs has Brood burst into Brood, and so without end: let one of them burst into a kind that bursts into nothing, or leave its Children out."),
        ["a creep that splits around a circle"] = (
            () => Refusal(() => Creeps.Checked([.. AllCreeps.Select(design => design.Kind == Mite ? design with { Children = (Matriarch, 2, 0.5f) } : design)])),
            "roster/creeps/Creeps.Table.cs has Mite burst into Matriarch, which bursts into Brood, which bursts into Mite again, and so without end: "
            + "let one of them burst into a kind that bursts into nothing, or leave its Children out."),
        ["a road that starts at the map's edge with no gate"] = (
            () => Refusal(() => LevelChecks.Checked(Level(24) with { Map = new Map("Boulder Flat", ". . . . .\n= = = = G\n. . . . .") })),
            "Level 24 \"Boulder Flat\" in campaign/levels/Campaign.021.OuterCanyon.cs has a misdrawn map, as it has no gate: "
            + "mark where the creeps come from with 'S' at the start of a road, or with 'A' for flyers."),
        ["a second road that starts at the map's edge with no gate"] = (
            () => Refusal(() => LevelChecks.Checked(Level(24) with { Map = new Map("Boulder Flat", "S = = = G\n. . . . =\n= = = = =") })),
            "Level 24 \"Boulder Flat\" in campaign/levels/Campaign.021.OuterCanyon.cs has a misdrawn map, as no way from a gate to a reactor takes the road at (4, 1): "
            + "begin that road at a gate 'S', join it to a road that reaches a reactor 'G', or draw ground '.' there."),
        ["a road that stops short of the reactor"] = (
            () => Refusal(() => LevelChecks.Checked(Level(24) with { Map = new Map("Boulder Flat", ". . . . .\nS = = . G\n. . . . .") })),
            "Level 24 \"Boulder Flat\" in campaign/levels/Campaign.021.OuterCanyon.cs has a misdrawn map, as no road leads from the gate at (0, 1) to a reactor: "
            + "lead the road on from it until it meets a reactor 'G'."),
        ["a tower model with no parts"] = (
            () => Refusal(() => TowerModels.Checked(TowerKind.Laser, 2, new ModelPart("Model"))),
            "models/TowerModels.cs draws TowerKind.Laser at tier 2 with no parts: draw them in models/towers, and name that drawing in TowerModels.Parts."),
        ["a tower model with no muzzle"] = (
            () => Refusal(() => TowerModels.Checked(TowerKind.Laser, 2, new ModelPart("Model", Mesh: Triangles(12)))),
            "models/TowerModels.cs draws TowerKind.Laser at tier 2 with no muzzle, though it shoots: put one where its shots leave the barrel, "
            + "with ModelPart.Muzzles in its drawing in models/towers."),
        ["a perk that names a tower that does not exist"] = (
            () => Refusal(() => PerkTree.Checked([.. PerkTree.Branches.Select(branch => branch with
            {
                Nodes = [.. branch.Nodes.Select(node => node.ID == 101 ? node with { Effect = new Perk { type = _PerkType.NewTower, itemIDList = [99] } } : node)],
            })])),
            "powers/perks/PerkTree.cs has perk 101 \"Flamer\" name tower 99, which no tower is: name it by its TowerKind, with Unlock(...) or ForTowers(...)."),
        ["a boss level without its boss"] = (
            () => Refusal(() => LevelChecks.Checked(Level(30) with { Waves = [.. Level(30).Waves.SkipLast(1)] })),
            "Level 30 \"Goliath's Stair\" in campaign/levels/Campaign.021.OuterCanyon.cs is a tenth level, which a boss ends, but its last wave brings none: "
            + "end its waves with Boss(...) of a kind from CreepKind.Matriarch on."),
        ["a creep model over its size"] = (
            () => Refusal(() => CreepModels.Checked(Mite, new ModelPart("Model", Mesh: Triangles(701)))),
            "models/CreepModels.cs draws CreepKind.Mite with 701 triangles, more than the 700 that a creep may have: "
            + "draw its figure in models/creeps with fewer legs, segments or sides to its round pieces."),
    };

    public static TheoryData<string> Names => [.. Slips.Keys];

    public static TheoryData<string> UnworkableNames => [.. Unworkable.Keys];

    private static TowerDesign Laser => Towers.Design(TowerKind.Laser);

    private static IEnumerable<CreepDesign> AllCreeps => Enum.GetValues<CreepKind>().Select(Creeps.Design);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_slip_in_adding_content_is_told_with_the_file_to_change_and_what_to_write_there(string slip)
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        var (make, words) = Slips[slip];

        Assert.Equal(words, make());
    }

    [Theory]
    [MemberData(nameof(UnworkableNames))]
    public void A_value_that_cannot_work_stops_the_load_with_the_file_the_row_and_the_fix(string slip)
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        var (make, words) = Unworkable[slip];

        Assert.Equal(words, make());
    }

    public static TheoryData<TowerKind> AllTowers => [.. Enum.GetValues<TowerKind>()];

    /// <summary>A level that sends flyers must offer a tower that reaches the sky: one that hurts a flyer that passes it. Which towers do is the roster's to say.</summary>
    [Theory]
    [MemberData(nameof(AllTowers))]
    public void A_tower_is_said_to_reach_the_sky_if_and_only_if_it_hurts_a_flyer_that_passes_it(TowerKind kind)
    {
        using var battle = TestBattle.Start(map: "A . . . . . . . . G\n. . . . o . . . . .\n. . . . . . . . . .", waves: [AirRaid(4)]);
        var hurt = false;

        battle.CallWave();
        battle.Build(kind, (4, 1));
        battle.RunUntil(
            () =>
            {
                hurt |= Scenes.FindAll<UnitCreep>().Exists(wasp => wasp.HP < wasp.defaultHP);
                return battle.Scene.Spawner.totalSpawnCount == 4 && battle.Creeps.Count == 0;
            },
            seconds: 30);

        // Those that were not hurt flew the whole lane, past the tower.
        Assert.True(hurt || battle.Life == 10 - 4);
        Assert.Equal(Towers.ReachesTheSky(kind), hurt);
    }

    private static Level Level(int number) => Campaign.Levels[number - 1];

    private static Mesh Triangles(int count) => new("Triangles", () => new Vertex[3 * count]);

    private static string? Refusal(Action read)
    {
        try
        {
            read();
            return null;
        }
        catch (InvalidOperationException refused)
        {
            return refused.Message;
        }
    }
}
