/*
 * Plants mistakes in the game's content and holds each check to the exact words with which it
 * answers. Slips mostly calls single checks directly, while Unworkable hands a load check an
 * altered table through Slip; both pair a function that plants the mistake with the message
 * expected, and the theories pick the pair by its name. Further tests hold that the load runs
 * every check and that table fields and ability numbers declare their bounds. Two battle theories
 * compare what Towers.ReachesTheSky and Answers.Fails claim with what a played battle shows. The
 * helpers at the end change one row and pass the others on as they are.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;

namespace TowerDefense.Tests;

/// <summary>The slips of someone who adds a tower, a creep or a level, and the words that then say what to mend.</summary>
public sealed class AddingContentTests
{
    /// <summary>
    /// Make is a function, so that nothing is read while this static dictionary is built, before a
    /// test has its host. It gives the message of the refusal, or, for the twin icon and the
    /// crowded level, the words that the check returns itself. Similar slips must get different
    /// words: 1, 2, 4, 3, 5 holds level 3 in the wrong place, while 1, 2, 4, 5 does not hold it at
    /// all. The levels listed the wrong way round come from sorting level 27 under 25.5, which puts
    /// it between 25 and 26.
    /// </summary>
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

    /// <summary>
    /// Values that the game cannot work with, each made in the table that its check reads, with the words that stop the load.
    /// Rows with no words sit just within a bound, and pass.
    /// </summary>
    private static readonly Dictionary<string, (ILoadCheck Check, Func<string?> Make, Func<string?> Words)> Unworkable = new()
    {
        ["a tower of cooldown 0"] = Tower(TowerKind.Gun, 1, tier => tier with { Cooldown = 0 },
            "roster/towers/Towers.Table.cs gives TowerKind.Gun at tier 1 a Cooldown of 0, but a Cooldown may only be at least 0.05 seconds: give it one that is at least 0.05 seconds."),
        ["a tower of cooldown below 0"] = Tower(TowerKind.Gun, 1, tier => tier with { Cooldown = -0.5f },
            "roster/towers/Towers.Table.cs gives TowerKind.Gun at tier 1 a Cooldown of -0.5, but a Cooldown may only be at least 0.05 seconds: give it one that is at least 0.05 seconds."),
        ["a tower of cooldown just short of the shortest"] = Tower(TowerKind.Gun, 1, tier => tier with { Cooldown = 0.049f },
            "roster/towers/Towers.Table.cs gives TowerKind.Gun at tier 1 a Cooldown of 0.049, but a Cooldown may only be at least 0.05 seconds: give it one that is at least 0.05 seconds."),
        ["a tower of the shortest cooldown"] = Tower(TowerKind.Gun, 1, tier => tier with { Cooldown = 0.05f }, null),
        ["a tower of range 0"] = Tower(TowerKind.Laser, 1, tier => tier with { Range = 0 },
            "roster/towers/Towers.Table.cs gives TowerKind.Laser a range of 0 at tier 1, and a tower of type Turret reaches nothing within it: give that tier a range above 0."),
        ["a tower priced -100"] = Tower(TowerKind.Laser, 2, tier => tier with { Cost = -100 },
            "roster/towers/Towers.Table.cs prices TowerKind.Laser at -100 gold at tier 2, and building it would pay the player: give that tier a cost of 1 or more."),
        ["a tower priced 0"] = Tower(TowerKind.Laser, 1, tier => tier with { Cost = 0 },
            "roster/towers/Towers.Table.cs prices TowerKind.Laser at 0 gold at tier 1, and building it would pay the player: give that tier a cost of 1 or more."),
        ["a tier priced as the one before"] = Tower(TowerKind.Gun, 3, tier => tier with { Cost = 50 },
            "roster/towers/Towers.Table.cs gives TowerKind.Gun at tier 3 a Cost of 50, no more than the 50 of tier 2: give each a Cost above the one before."),
        ["a tier priced one above the one before"] = Tower(TowerKind.Gun, 3, tier => tier with { Cost = 51 }, null),
        ["a tower of negative damage"] = Tower(TowerKind.Laser, 1, tier => tier with { Damage = (-5, 20) },
            "roster/towers/Towers.Table.cs gives TowerKind.Laser at tier 1 a Damage.Min of -5, but a Damage.Min may only be at least 0: give it one that is at least 0."),
        ["a tower whose damage tops out below where it starts"] = Tower(TowerKind.Laser, 2, tier => tier with { Damage = (47, 37) },
            "roster/towers/Towers.Table.cs gives TowerKind.Laser at tier 2 a Damage.Max of 37, below its Damage.Min of 47: give it a Damage.Max of at least its Damage.Min."),
        ["a slow that speeds creeps up"] = Tower(TowerKind.Slow, 2, tier => tier with { Slow = (1.2f, 1.4f) },
            "roster/towers/Towers.Table.cs gives TowerKind.Slow at tier 2 a Slow.Speed of 1.2, but a Slow.Speed may only be at least 0 and below 1 of its speed: "
            + "give it one that is at least 0 and below 1 of its speed."),
        ["a slow that leaves all of the speed"] = Tower(TowerKind.Slow, 2, tier => tier with { Slow = (1, 1.4f) },
            "roster/towers/Towers.Table.cs gives TowerKind.Slow at tier 2 a Slow.Speed of 1, but a Slow.Speed may only be at least 0 and below 1 of its speed: "
            + "give it one that is at least 0 and below 1 of its speed."),
        ["a critical chance above 1"] = Tower(TowerKind.Gun, 4, tier => tier with { Critical = 1.01f },
            "roster/towers/Towers.Table.cs gives TowerKind.Gun at tier 4 a Critical of 1.01, but a Critical may only be from 0 to 1: give it one that is from 0 to 1."),
        ["a stun of negative length"] = Tower(TowerKind.Lighting, 1, tier => tier with { Stun = (0.07f, -1) },
            "roster/towers/Towers.Table.cs gives TowerKind.Lighting at tier 1 a Stun.Seconds of -1, but a Stun.Seconds may only be at least 0 seconds: give it one that is at least 0 seconds."),
        ["a tower that never hits"] = TowerTable(towers => Changed(towers, TowerKind.Laser, design => design with { Accuracy = 0 }),
            "roster/towers/Towers.Table.cs gives TowerKind.Laser an Accuracy of 0, but an Accuracy may only be above 0 and at most 2: give it one that is above 0 and at most 2."),
        ["a family's fourth tier left out"] = TowerTable(towers => Changed(towers, TowerKind.Gun, design => design with { Tiers = design.Tiers[..3] }),
            "roster/towers/Towers.Table.cs gives TowerKind.Gun 3 tiers, but a family has 4, which the shop and the saves count on: give it the tiers that it lacks, each with its cost."),
        ["a family with a fifth tier"] = TowerTable(towers => Changed(towers, TowerKind.Ice, design => design with { Tiers = [.. design.Tiers, design.Tiers[^1] with { Cost = 999 }] }),
            "roster/towers/Towers.Table.cs gives TowerKind.Ice 5 tiers, but a family has 4, which the shop and the saves count on: give it no more than those, each with its cost."),
        ["a tower that branches back into itself"] = TowerTable(towers => Changed(towers, TowerKind.Skyburner, design => design with { Branches = [TowerKind.Flamer] }),
            "roster/towers/Towers.Table.cs has Flamer → Skyburner → Flamer turn each into the next, and so without end: let one of them have no Branches, or branches that lead to none of them."),
        ["a tower that branches into a kind that there is not"] = TowerTable(towers => Changed(towers, TowerKind.Flamer, design => design with { Branches = [(TowerKind)13] }),
            "roster/towers/Towers.Table.cs gives TowerKind.Flamer a Branches of 13, which no TowerKind is: name one of TowerKind there."),
        ["a creep of health 0"] = Creep(Leech, design => design with { Health = 0 },
            "roster/creeps/Creeps.Table.cs gives CreepKind.Leech a health of 0, and each one would die as it came: give it a health above 0."),
        ["a creep of speed 0"] = Creep(Leech, design => design with { Speed = 0 },
            "roster/creeps/Creeps.Table.cs gives CreepKind.Leech a speed of 0, and it would never reach the reactor: give it a speed above 0, in units a second."),
        ["a creep of negative bounty"] = Creep(Leech, design => design with { Gold = -1 },
            "roster/creeps/Creeps.Table.cs gives CreepKind.Leech a Gold of -1, but a Gold may only be a whole number of at least 0 gold: give it one that is a whole number of at least 0 gold."),
        ["a creep of no bounty"] = Creep(Leech, design => design with { Gold = 0 }, null),
        ["a regrowth of ten times the health"] = Creep(Leech, design => design with { Regrowth = 10 },
            "roster/creeps/Creeps.Table.cs gives CreepKind.Leech a Regrowth of 10, but a Regrowth may only be from 0 to 0.5 of its health: give it one that is from 0 to 0.5 of its health."),
        ["a creep that costs no life"] = Creep(Beetle, design => design with { LifeCost = 0 },
            "roster/creeps/Creeps.Table.cs gives CreepKind.Beetle a LifeCost of 0, but a LifeCost may only be a whole number of at least 1 lives: give it one that is a whole number of at least 1 lives."),
        ["a creep that dodges everything"] = Creep(Mantis, design => design with { Dodge = 1 },
            "roster/creeps/Creeps.Table.cs gives CreepKind.Mantis a Dodge of 1, but a Dodge may only be at least 0 and below 1: give it one that is at least 0 and below 1."),
        ["a creep that splits into its own kind"] = Creep(Brood, design => design with { Children = (Brood, 4, 0.14f) },
            "roster/creeps/Creeps.Table.cs has Brood → Brood burst each into the next, and so without end: let one of them burst into a kind that bursts into nothing, or leave its Children out."),
        ["a creep that splits around a circle"] = Creep(Mite, design => design with { Children = (Matriarch, 2, 0.5f) },
            "roster/creeps/Creeps.Table.cs has Mite → Matriarch → Brood → Mite burst each into the next, and so without end: "
            + "let one of them burst into a kind that bursts into nothing, or leave its Children out."),
        ["a creep that splits into a kind that there is not"] = Creep(Brood, design => design with { Children = ((CreepKind)19, 4, 0.14f) },
            "roster/creeps/Creeps.Table.cs gives CreepKind.Brood a Children.Kind of 19, which no CreepKind is: name one of CreepKind there."),
        ["a wave with no creeps"] = Level(24, level => level with { Waves = [.. level.Waves.Take(2), new WavePlan(), .. level.Waves.Skip(2)] },
            "Level 24 \"Boulder Flat\" in campaign/levels/Campaign.021.OuterCanyon.cs brings no creeps in wave 3: give that wave a formation of one creep or more, or take it out."),
        ["a road that starts at the map's edge with no gate"] = Level(24, level => level with { Map = new Map("Boulder Flat", ". . . . .\n= = = = G\n. . . . .") },
            "Level 24 \"Boulder Flat\" in campaign/levels/Campaign.021.OuterCanyon.cs has a misdrawn map, as it has no gate: "
            + "mark where the creeps come from with 'S' at the start of a road, or with 'A' for flyers."),
        ["a second road that starts at the map's edge with no gate"] = Level(24, level => level with { Map = new Map("Boulder Flat", "S = = = G\n. . . . =\n= = = = =") },
            "Level 24 \"Boulder Flat\" in campaign/levels/Campaign.021.OuterCanyon.cs has a misdrawn map, as no way from a gate to a reactor takes the road at (4, 1): "
            + "begin that road at a gate 'S', join it to a road that reaches a reactor 'G', or draw ground '.' there."),
        ["a road that stops short of the reactor"] = Level(24, level => level with { Map = new Map("Boulder Flat", ". . . . .\nS = = . G\n. . . . .") },
            "Level 24 \"Boulder Flat\" in campaign/levels/Campaign.021.OuterCanyon.cs has a misdrawn map, as no road leads from the gate at (0, 1) to a reactor: "
            + "lead the road on from it until it meets a reactor 'G'."),
        ["a boss level without its boss"] = Level(30, level => level with { Waves = [.. level.Waves.SkipLast(1)] },
            "Level 30 \"Goliath's Stair\" in campaign/levels/Campaign.021.OuterCanyon.cs is a tenth level, which a boss ends, but its last wave brings none: "
            + "end its waves with Boss(...) of a kind from CreepKind.Matriarch on."),
        ["a squad that comes before its wave"] = Level(12, level => level with { Waves = [new(new Squad(Crawler, 5, 1) { Delay = -1 })] },
            "Level 12 \"Reed Marsh\" in campaign/levels/Campaign.011.InnerMeadow.cs sends in wave 1 Crawler with a negative Interval, Delay or Route: count each of them from 0."),
        ["a start gold one short of the cheapest tower"] = Level(5, level => level with { Difficulty = level.Difficulty with { Gold = Cheapest(level) - 1 } },
            () => $"campaign/Balance.cs gives Level 05 {Cheapest(Campaign.Levels[4]) - 1} gold to start with, less than the {Cheapest(Campaign.Levels[4])} of the cheapest tower that it offers: "
            + "give it at least that much gold."),
        ["a start gold that buys the cheapest tower"] = Level(5, level => level with { Difficulty = level.Difficulty with { Gold = Cheapest(level) } }, (string?)null),
        ["a level that offers a tower that there is not"] = Level(3, level => level with { Towers = [TowerKind.Gun, (TowerKind)13] },
            "campaign/levels/Campaign.001.OuterMeadow.cs gives Level 03 a Towers of 13, which no TowerKind is: name one of TowerKind there."),
        ["an endless level with no lives"] = (LoadChecks.Others, () => LoadChecks.Others.Slip(levels => [.. levels.Select(level => level.Name == LevelName.Endless ? level with { Life = 0 } : level)]),
            () => "campaign/EndlessLevel.cs gives Endless Mode a Life of 0, but a Life may only be a whole number of at least 1 lives: give it one that is a whole number of at least 1 lives."),
        ["a level with no lives"] = Level(7, level => level with { Life = 0 },
            "campaign/levels/Campaign.001.OuterMeadow.cs gives Level 07 a Life of 0, but a Life may only be a whole number of at least 1 lives: give it one that is a whole number of at least 1 lives."),
        ["a creep that nothing on the menu answers"] = Level(3, level => level with { Towers = [TowerKind.Slow] },
            "Level 03 \"Millpond\" in campaign/levels/Campaign.001.OuterMeadow.cs sends Crawler, but offers none of the towers that answer it in interface/battle/teaching/Sightings.cs: "
            + "offer one from this level on, in Arrivals of campaign/Campaign.cs, or send it on a level that does."),
        ["flyers on a level where nothing reaches the sky"] = Level(2, level => level with { Towers = [TowerKind.Slow], Waves = [March(Crawler, 4), AirRaid(3)] },
            "Level 02 \"Hairpin\" in campaign/levels/Campaign.001.OuterMeadow.cs sends Wasp, which fly, but no tower on its menu reaches the sky: offer from this "
            + "level on a tower that shoots at flyers, one whose Targets are not _TargetMode.Ground, in Arrivals of campaign/Campaign.cs, and leave it out of the "
            + "level's Without(...); or send the level no flyers."),
        ["a flyer whose first answer cannot reach the sky"] = Answer(Wasp, [TowerKind.Missile, TowerKind.Gun],
            "interface/battle/teaching/Sightings.cs names Missile first of the towers that answer Wasp, but it never reaches the sky: in Answers there, name for Wasp only towers that hurt it where it is."),
        ["a walker whose answer reaches only the sky"] = Answer(Crawler, [TowerKind.Gun, TowerKind.Skyburner],
            "interface/battle/teaching/Sightings.cs names Skyburner second of the towers that answer Crawler, but it reaches only the sky: in Answers there, name for Crawler only towers that hurt it where it is."),
        ["a shielded creep answered by a slow alone"] = Answer(Warden, [TowerKind.Slow],
            "interface/battle/teaching/Sightings.cs names Slow first of the towers that answer Warden, but it deals no damage, and nothing else gets through a shield: "
            + "in Answers there, name for Warden only towers that hurt it where it is."),
        ["a creep that cannot be slowed answered by a slow"] = Answer(Strider, [TowerKind.Slow],
            "interface/battle/teaching/Sightings.cs names Slow first of the towers that answer Strider, but it deals no damage that Insulated armour lets through, and does nothing else "
            + "that Strider feels: in Answers there, name for Strider only towers that hurt it where it is."),
        ["a perk that names a tower that does not exist"] = Perk(101, node => node with { Effect = new Perk { type = _PerkType.NewTower, itemIDList = [99] } },
            "powers/perks/PerkTree.cs has perk 101 \"Flamer\" name tower 99, which no tower is: name it by its TowerKind, with Unlock(...) or ForTowers(...)."),
        ["a perk that names the tower one past the last"] = Perk(101, node => node with { Effect = new Perk { type = _PerkType.NewTower, itemIDList = [Towers.All.Count()] } },
            () => $"powers/perks/PerkTree.cs has perk 101 \"Flamer\" name tower {Towers.All.Count()}, which no tower is: name it by its TowerKind, with Unlock(...) or ForTowers(...)."),
        ["a perk that names the last tower"] = Perk(101, node => node with { Effect = new Perk { type = _PerkType.NewTower, itemIDList = [Towers.All.Count() - 1] } }, (string?)null),
        ["a perk that comes after itself round a circle"] = Perk(101, node => node with { After = [103] },
            "powers/perks/PerkTree.cs has perk 101 \"Flamer\" → perk 103 \"Sticky Fuel\" → perk 101 \"Flamer\" each come after the next, so that none of them can ever be bought: "
            + "let one of them come after none of the others."),
        ["a perk priced 0"] = Perk(102, node => node with { Crystals = 0 },
            "powers/perks/PerkTree.cs prices perk 102 \"Rapid Feed\" at 0 crystals: give it a price of 1 or more."),
        ["a perk that needs a level past the last"] = Perk(107, node => node with { MinLevel = 101 },
            "powers/perks/PerkTree.cs gives perk 107 \"Storm Coils\" a MinLevel of 101, but a MinLevel may only be a whole number from 1 to 100: give it one that is a whole number from 1 to 100."),
        ["a perk in a lane that its branch does not have"] = Perk(104, node => node with { Lane = 2 },
            "powers/perks/PerkTree.cs sets perk 104 \"Range Finders\" in lane 2, but its branch \"Arsenal\" has 2 lanes, counted from 0: give it a lane from 0 to 1."),
        ["an ability of cooldown 0"] = Ability(AbilityKind.Strike, ability => ability.cooldown = 0,
            "powers/Abilities.cs gives AbilityKind.Strike a Cooldown of 0, but a Cooldown may only be above 0 seconds: give it one that is above 0 seconds."),
        ["an ability of cooldown below 0"] = Ability(AbilityKind.Overdrive, ability => ability.cooldown = -5,
            "powers/Abilities.cs gives AbilityKind.Overdrive a Cooldown of -5, but a Cooldown may only be above 0 seconds: give it one that is above 0 seconds."),
        ["an ability of negative cost"] = Ability(AbilityKind.Atom, ability => ability.cost = -1,
            "powers/Abilities.cs gives AbilityKind.Atom a Cost of -1, but a Cost may only be a whole number of at least 0 energy: give it one that is a whole number of at least 0 energy."),
        ["an ability that costs nothing"] = Ability(AbilityKind.Atom, ability => ability.cost = 0, null),
        ["a stun chance above 1"] = Ability(AbilityKind.Atom, ability => ability.effect.stunChance = 1.01f,
            "powers/Abilities.cs gives AbilityKind.Atom a StunChance of 1.01, but a StunChance may only be from 0 to 1: give it one that is from 0 to 1."),
        ["a stun chance below 0"] = Ability(AbilityKind.Strike, ability => ability.effect.stunChance = -0.1f,
            "powers/Abilities.cs gives AbilityKind.Strike a StunChance of -0.1, but a StunChance may only be from 0 to 1: give it one that is from 0 to 1."),
        ["a frost that speeds creeps up"] = Ability(AbilityKind.FrostField, ability => ability.effect.slow.slowMultiplier = 1.01f,
            "powers/Abilities.cs gives AbilityKind.FrostField a SlowMultiplier of 1.01, but a SlowMultiplier may only be from 0 to 1 of its speed: give it one that is from 0 to 1 of its speed."),
        ["a frost that leaves all of the speed"] = Ability(AbilityKind.FrostField, ability => ability.effect.slow.slowMultiplier = 1, null),
        ["an area of radius 0"] = Ability(AbilityKind.Atom, ability => ability.aoeRadius = 0,
            "powers/Abilities.cs gives AbilityKind.Atom an AoeRadius of 0, but an AoeRadius may only be above 0 units: give it one that is above 0 units."),
        ["no radius on one that covers the whole map"] = Ability(AbilityKind.Overdrive, ability => ability.aoeRadius = 0, null),
        ["a use count below the sign of no limit"] = Ability(AbilityKind.Strike, ability => ability.maxUseCount = -2,
            "powers/Abilities.cs gives AbilityKind.Strike a MaxUseCount of -2, but a MaxUseCount may only be a whole number of at least -1 uses (below 1: no limit): "
            + "give it one that is a whole number of at least -1 uses (below 1: no limit)."),
        ["an effect that lands before it is called"] = Ability(AbilityKind.Atom, ability => ability.effectDelay = -0.1f,
            "powers/Abilities.cs gives AbilityKind.Atom an EffectDelay of -0.1, but an EffectDelay may only be at least 0 seconds: give it one that is at least 0 seconds."),
        ["a tower model with no parts"] = (LoadChecks.TowerModels, () => LoadChecks.TowerModels.Slip(drawn => (kind, tier) => kind == TowerKind.Laser && tier == 2 ? new ModelPart("Model") : drawn(kind, tier)),
            () => "models/TowerModels.cs draws TowerKind.Laser at tier 2 with no parts: draw them in models/towers, and name that drawing in TowerModels.Parts."),
        ["a tower model with no muzzle"] = (LoadChecks.TowerModels, () => LoadChecks.TowerModels.Slip(drawn => (kind, tier) => kind == TowerKind.Laser && tier == 2 ? new ModelPart("Model", Mesh: Triangles(12)) : drawn(kind, tier)),
            () => "models/TowerModels.cs draws TowerKind.Laser at tier 2 with no muzzle, though it shoots: put one where its shots leave the barrel, "
            + "with ModelPart.Muzzles in its drawing in models/towers."),
        ["a creep model over its size"] = (LoadChecks.CreepModels, () => LoadChecks.CreepModels.Slip(drawn => kind => kind == Mite ? new ModelPart("Model", Mesh: Triangles(701)) : drawn(kind)),
            () => "models/CreepModels.cs draws CreepKind.Mite with 701 triangles, more than the 700 that a creep may have: "
            + "draw its figure in models/creeps with fewer legs, segments or sides to its round pieces."),
        ["a creep model at its size"] = (LoadChecks.CreepModels, () => LoadChecks.CreepModels.Slip(drawn => kind => kind == Mite ? new ModelPart("Model", Mesh: Triangles(700)) : drawn(kind)), () => null),
    };

    /// <summary>
    /// Only the keys go to the test runner: they are plain strings that name each case readably in
    /// its report, whereas the functions behind them could not be serialized as theory data. The
    /// test looks the functions up again by key.
    /// </summary>
    public static TheoryData<string> Names => [.. Slips.Keys];

    /// <summary>
    /// Includes the rows whose words are null, so the values just within a bound run through the
    /// same test as those that are refused.
    /// </summary>
    public static TheoryData<string> UnworkableNames => [.. Unworkable.Keys];

    /// <summary>
    /// Compares the whole message, so whoever rewords a check, renames a content file or changes a
    /// level's name that a message quotes must change the words in Slips as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_slip_in_adding_content_is_told_with_the_file_to_change_and_what_to_write_there(string slip)
    {
        // The host must stand before make runs, as most slips start from the game's real content.
        // It is disposed at the end of each case because a process holds one world at a time,
        // which is also why the assembly's tests do not run in parallel.
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        var (make, words) = Slips[slip];

        // A check that lets its slip through makes null, which equals none of the words in Slips,
        // so silence fails the test as surely as wrong words do.
        Assert.Equal(words, make());
    }

    /// <summary>
    /// Works from both sides of a bound. A cooldown of 0.049 must be refused with its words, while
    /// 0.05 must give null, so a check that grows too lax fails on the first row and one that grows
    /// too strict fails on the second.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnworkableNames))]
    public void A_value_that_cannot_work_stops_the_load_with_the_file_the_row_and_the_fix(string slip)
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        // The check itself is not needed here, as make already calls its Slip;
        // The_load_runs_every_check_that_a_slip_is_caught_by is what reads it.
        var (_, make, words) = Unworkable[slip];

        // The words are worked out only now, under the host, because some quote numbers taken from
        // the content, such as the price of the cheapest tower on level 5 or the count of towers.
        Assert.Equal(words(), make());
    }

    /// <summary>
    /// Each slip above is planted in a table and the whole run made over it, so a check left out of the run lets its slips
    /// through; and the run on the content itself makes every check that there is.
    /// </summary>
    [Fact]
    public void The_load_runs_every_check_that_a_slip_is_caught_by()
    {
        // Nothing but the start of the host comes before LoadChecks.Ran is read, so what Ran holds
        // is what loading the unaltered content has run.
        using var host = new HeadlessHost(KorvathGame.CreateManifest());

        // Compares the two lists of names entry by entry, so a check that is left out, run twice
        // or run out of its order in LoadChecks.All fails here.
        Assert.Equal(LoadChecks.All.Select(check => check.Name), LoadChecks.Ran);
        // Ties the planted mistakes to the load: a check could refuse its slip when called through
        // Slip and still not be part of the run, and then the game would start with that mistake
        // in its content. Assert.All reports each such entry, not just the first.
        Assert.All(Unworkable, slip => Assert.Contains(slip.Value.Check.Name, LoadChecks.Ran));
    }

    /// <summary>Every field of every row declares what it may be, so that a new one cannot slip past the checks unread.</summary>
    [Fact]
    public void Every_field_of_every_table_declares_what_it_may_be()
    {
        // Gathers from two sources, the row types and the tables made of tuples, and takes the
        // names of undeclared fields from both into one list, so that a single run shows
        // everything left to declare.
        List<string> undeclared = [.. LoadChecks.RowTypes.SelectMany(Declared.Undeclared), .. LoadChecks.TupleTables.SelectMany(Declared.Undeclared)];

        // Asserts on the count, not with Assert.Empty, so that the failure can name the fields and
        // say which of the two attributes to put on them.
        Assert.True(undeclared.Count == 0, $"These say nothing of what they may be: {string.Join(", ", undeclared)}. Declare each with [MayBe(...)] where it is declared, "
            + "or with [CheckedBy(...)] name the check that reads it.");
    }

    /// <summary>
    /// The abilities are the game's own records, so their numbers are read through a table of their own: each number that the
    /// content writes on an ability, there or on its effect, must be one that the table reads, which a value that no bound admits shows.
    /// </summary>
    [Fact]
    public void Every_number_that_an_ability_is_written_with_is_read_through_a_declaration()
    {
        var unread = new List<string>();
        // Takes the numbers one at a time, each as a path, a way to read it and a way to spoil it,
        // so that a number no declaration reads can be reported by its path.
        foreach (var (path, read, spoil) in Numbers())
        {
            // A number counts as written when some ability's value differs from that of a newly
            // made Ability; one left at its default throughout the content is not asked about. The
            // new ability is given an effect because the paths that begin with "effect." are read
            // through it. Equals compares the boxed values, not the boxes.
            var written = Abilities.Authored.Where(ability => !Equals(read(ability), read(new Ability { effect = new() })));
            // Each ability that writes the number is checked alone, on a copy with that number
            // spoilt. One refusal is enough to show that the number is read, since a check may
            // rightly pass over it on some abilities: Overdrive, which covers the whole map, is
            // accepted with an aoeRadius of 0, whereas Atom is refused. Only when no spoilt copy
            // is refused is the path unread.
            if (written.Any() && !written.Any(ability => Refusal(() => Abilities.Check([Changed(ability, spoil)])) is not null))
            {
                unread.Add(path);
            }
        }

        // Reports the paths in one go, so that several new numbers without a declaration need only
        // one run to be found.
        Assert.True(unread.Count == 0, $"These are written on abilities in powers/Abilities.cs but read through no declaration: {string.Join(", ", unread)}.");
        // Guards the test against passing for want of anything to test: if reflection found no
        // fields, or no longer went as deep as the slow, the loop would find nothing unread. One
        // of the deepest paths has to be among the numbers.
        Assert.Contains(Numbers(), number => number.Path == "effect.slow.slowMultiplier");
    }

    // Every number on an ability, its effect, and the effect's slow and damage over time, as a path, how to read it and how to spoil it.
    private static IEnumerable<(string Path, Func<Ability, object?> Read, Action<Ability> Spoil)> Numbers()
    {
        // Picks the public int and float fields that the type itself has, so flags, enums and
        // nested objects are left out. The owner function must return the very object that the
        // ability holds, since SetValue on a boxed copy would leave the ability as it was. The
        // spoilt values are the lowest int and NaN, which compares false with any bound. The cast
        // to object keeps the int an int: without it both branches would become float, and
        // SetValue would throw on an int field.
        IEnumerable<(string, Func<Ability, object?>, Action<Ability>)> Of(Type type, string prefix, Func<Ability, object> owner) =>
            type.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
                .Where(field => field.FieldType == typeof(int) || field.FieldType == typeof(float))
                .Select(field => (prefix + field.Name, (Func<Ability, object?>)(ability => field.GetValue(owner(ability))),
                    (Action<Ability>)(ability => field.SetValue(owner(ability), field.FieldType == typeof(int) ? (object)int.MinValue : float.NaN))));

        // Of does not go into nested objects, so each has its own call here with a prefix and a
        // way to reach it; a further object put on an effect needs one too, or its numbers are not
        // looked at. A prefix and a field name together read as the code does, such as
        // effect.slow.slowMultiplier.
        return [.. Of(typeof(Ability), "", ability => ability), .. Of(typeof(AbilityEffect), "effect.", ability => ability.effect),
            .. Of(typeof(Slow), "effect.slow.", ability => ability.effect.slow), .. Of(typeof(Dot), "effect.dot.", ability => ability.effect.dot)];
    }

    /// <summary>A field without a declaration is found, in a pair as well as alone, and so is a declaration of a part that the pair does not have.</summary>
    [Fact]
    public void A_field_without_a_declaration_is_found()
    {
        // The order is that of the record's parameters. Pair gives three entries: its declaration
        // is for Speed, which the tuple does not have, so Share and Seconds stay undeclared and
        // Speed is reported as a part that does not exist. Flag, Words and Kind are not listed, as
        // a bool, a string and an enum need no declaration.
        Assert.Equal(["Unsaid.Plain", "Unsaid.Pair.Share", "Unsaid.Pair.Seconds", "Unsaid.Pair.Speed, which it has no part of that name to speak of", "Unsaid.Other"], Declared.Undeclared(typeof(Unsaid)));
        // The counterpart: with everything declared nothing may be reported, so the search cannot
        // pass the assertion above by naming every field it sees.
        Assert.Empty(Declared.Undeclared(typeof(Said)));
    }

    /// <summary>
    /// Takes the kinds from the enum, so a tower added there is put to the battle below without a
    /// change here.
    /// </summary>
    public static TheoryData<TowerKind> AllTowers => [.. Enum.GetValues<TowerKind>()];

    /// <summary>A level that sends flyers must offer a tower that reaches the sky: one that hurts a flyer that passes it. Which towers do is the roster's to say.</summary>
    [Theory]
    [MemberData(nameof(AllTowers))]
    public void A_tower_is_said_to_reach_the_sky_if_and_only_if_it_hurts_a_flyer_that_passes_it(TowerKind kind)
    {
        // The flyers' lane runs along row 0 from A to G. The pad 'o' is in column 4 of row 1,
        // right beside the lane and near its middle, so that the four wasps of the only wave must
        // pass close to whatever is built there.
        using var battle = TestBattle.Start(map: "A . . . . . . . . G\n. . . . o . . . . .\n. . . . . . . . . .", waves: [AirRaid(4)]);
        // Kept outside the condition because a creep that is killed or gets through leaves the
        // battle: a look at the creeps once it is over would find none to judge by.
        var hurt = false;

        battle.CallWave();
        battle.Build(kind, (4, 1));
        // The condition does two jobs: as the battle runs it notes whether a wasp has lost health,
        // and it says when the wave is over. The limit of 30 seconds keeps a battle that never
        // ends from hanging the test.
        battle.RunUntil(
            () =>
            {
                // Only lost health counts here, so a tower that merely slows a flyer does not
                // reach the sky. The |= keeps a hit once seen, whatever later looks find.
                hurt |= Scenes.FindAll<UnitCreep>().Exists(wasp => wasp.HP < wasp.defaultHP);
                // Both halves are needed: there are no creeps before the first has spawned either,
                // so an empty field alone would end the battle at its start.
                return battle.Scene.Spawner.totalSpawnCount == 4 && battle.Creeps.Count == 0;
            },
            seconds: 30);

        // Those that were not hurt flew the whole lane, past the tower.
        Assert.True(hurt || battle.Life == 10 - 4);
        // Holds the claim in both directions. If hurt is false, the assertion before has already
        // made sure that life fell from 10 to 6, one for each of the four wasps, so the tower had
        // its chance at them; a wave that never flew cannot pass for a tower that does not reach
        // the sky.
        Assert.Equal(Towers.ReachesTheSky(kind), hurt);
    }

    /// <summary>A flyer, a walker, a shielded one, one that frost does not slow, and one that dodges half the shots.</summary>
    public static TheoryData<TowerKind, CreepKind> Matches
    {
        get
        {
            var matches = new TheoryData<TowerKind, CreepKind>();
            // Every kind but Mine comes from the enum, so a new tower meets the five creeps
            // without a change here: n towers make 5 * n cases.
            foreach (var tower in Enum.GetValues<TowerKind>().Where(tower => tower != TowerKind.Mine))
            {
                // Each creep stands for one reason why a tower can fail: out of its reach in the
                // sky or on the ground, shielded against all but damage, or deaf to frost. The
                // dodger is there because a tower that misses some of its shots still answers it.
                foreach (var creep in new[] { Wasp, Crawler, Warden, Strider, Mantis })
                {
                    matches.Add(tower, creep);
                }
            }

            return matches;
        }
    }

    /// <summary>
    /// The briefing's answers are checked by <see cref="Answers.Fails"/>, which must say a tower works on a creep exactly when a
    /// battle shows it hurt as it passes, or slowed or stunned where it has no shield. A mine waits in the road, which this stand has none of beside the pad.
    /// </summary>
    [Theory]
    [MemberData(nameof(Matches))]
    public void A_tower_is_said_to_answer_a_creep_if_and_only_if_it_does_something_to_one_that_passes_it(TowerKind tower, CreepKind creep)
    {
        // One stand serves flyers and walkers alike. The flyers' lane is row 0, from A to G; the
        // road starts at S, follows row 2 to column 9 and turns up through row 1 to the same G.
        // The pad at (4, 1) lies between them, one cell from each, so a tower there that does
        // nothing is not merely too far away.
        using var battle = TestBattle.Start(map: "A . . . . . . . . G\n. . . . o . . . . =\nS = = = = = = = = =", waves: [new WavePlan(new Squad(creep, 3, 1.5f))]);
        // Remembers an effect once seen, since a slow or a stun can pass and a creep can leave
        // before the battle is over.
        var felt = false;

        battle.CallWave();
        battle.Build(tower, (4, 1));
        // Lost health or lost shield counts on any creep, while a slow or a stun counts only on
        // one whose defaultShield is 0. A Slow tower beside a Warden must therefore come out as
        // not felt, in keeping with the refusal above of Slow as the only answer to Warden.
        battle.RunUntil(
            () =>
            {
                // Only a blow gets through a shield.
                felt |= Scenes.FindAll<UnitCreep>().Exists(one => one.HP < one.defaultHP || one.shield < one.defaultShield
                    || (one.defaultShield == 0 && (one.slowMultiplier < 1 || one.stunned)));
                // Waits for the three to have spawned first, as the field is also empty before the
                // wave's first creep.
                return battle.Scene.Spawner.totalSpawnCount == 3 && battle.Creeps.Count == 0;
            },
            seconds: 40);

        // Fails gives null when the tower works on the creep and the reason when it does not, so
        // null has to go with an effect that was seen. A rule that promises too much fails here
        // just as one that denies an effect the battle shows, for example after a change to a
        // tower's damage or a creep's armour.
        Assert.Equal(Answers.Fails(Towers.Design(tower), Creeps.Design(creep)) is null, felt);
    }

    /// <summary>
    /// Counts tiers from 1, as the messages do, so tier 3 changes Tiers[2]. The number has to be a
    /// tier that the family has: with any other nothing is changed, and the check sees the content
    /// as it is. Null words mean that the value must pass.
    /// </summary>
    private static (ILoadCheck, Func<string?>, Func<string?>) Tower(TowerKind kind, int tier, Func<Tier, Tier> change, string? words) =>
        TowerTable(towers => Changed(towers, kind, design => design with { Tiers = [.. design.Tiers.Select((step, at) => at == tier - 1 ? change(step) : step)] }), words);

    /// <summary>
    /// For changes to a whole design or to the list of its tiers. The change runs only when a test
    /// calls the second function; building the dictionary merely wraps it, along with the check
    /// that is to notice it.
    /// </summary>
    private static (ILoadCheck, Func<string?>, Func<string?>) TowerTable(Func<IReadOnlyList<TowerDesign>, IReadOnlyList<TowerDesign>> change, string? words) =>
        (LoadChecks.Towers, () => LoadChecks.Towers.Slip(change), () => words);

    /// <summary>
    /// Makes a new list with the design of this kind replaced and the others in their places, so
    /// what the check refuses can only come from the one change. The change is expected to use
    /// with, which leaves the game's own design untouched.
    /// </summary>
    private static IReadOnlyList<TowerDesign> Changed(IReadOnlyList<TowerDesign> towers, TowerKind kind, Func<TowerDesign, TowerDesign> change) =>
        [.. towers.Select(design => design.Kind == kind ? change(design) : design)];

    /// <summary>
    /// Alters one creep's row and leaves the rest real, which the circles depend on: giving Mite
    /// the child Matriarch closes one only because Matriarch already bursts into Brood, and Brood
    /// into Mite.
    /// </summary>
    private static (ILoadCheck, Func<string?>, Func<string?>) Creep(CreepKind kind, Func<CreepDesign, CreepDesign> change, string? words) =>
        (LoadChecks.Creeps, () => LoadChecks.Creeps.Slip(creeps => [.. creeps.Select(design => design.Kind == kind ? change(design) : design)]), () => words);

    /// <summary>
    /// For words that are known in advance. A bare null would fit this overload and the next one
    /// equally, so a row that must pass writes (string?)null to choose this one.
    /// </summary>
    private static (ILoadCheck, Func<string?>, Func<string?>) Level(int number, Func<Level, Level> change, string? words) => Level(number, change, () => words);

    /// <summary>
    /// Finds the level by its Number, not by its place in the list. The words are a function for
    /// messages that quote the content: the start gold of level 5 is compared with a price that is
    /// looked up when the test runs, so a new price in the tower table does not break the row.
    /// </summary>
    private static (ILoadCheck, Func<string?>, Func<string?>) Level(int number, Func<Level, Level> change, Func<string?> words) =>
        (LoadChecks.Levels, () => LoadChecks.Levels.Slip(levels => [.. levels.Select(level => level.Number == number ? change(level) : level)]), words);

    /// <summary>
    /// This table is a function from a creep to its towers, so the slip wraps it: for the one kind
    /// it gives the towers named here, in their order, which the message counts as first and
    /// second, and for any other creep it asks the real one.
    /// </summary>
    private static (ILoadCheck, Func<string?>, Func<string?>) Answer(CreepKind kind, TowerKind[] towers, string words) =>
        (LoadChecks.Answers, () => LoadChecks.Answers.Slip(named => creep => creep == kind ? towers : named(creep)), () => words);

    /// <summary>
    /// Abilities are matched by ID, which is the number of their AbilityKind. The change is an
    /// action that sets fields, where the other tables use with, so it has to be made on a copy.
    /// </summary>
    private static (ILoadCheck, Func<string?>, Func<string?>) Ability(AbilityKind kind, Action<Ability> change, string? words) =>
        (LoadChecks.Abilities, () => LoadChecks.Abilities.Slip(abilities => [.. abilities.Select(ability => ability.ID == (int)kind ? Changed(ability, change) : ability)]), () => words);

    /// <summary>
    /// The changes reach as deep as effect.slow, so the copy must have an effect and a slow of its
    /// own: were they shared, a spoilt value would stay on the authored ability and turn up in
    /// later cases.
    /// </summary>
    private static Ability Changed(Ability ability, Action<Ability> change)
    {
        var copy = ability.Clone();
        change(copy);
        return copy;
    }

    /// <summary>
    /// For words known in advance, with null for a perk that must pass; as with Level, that null is
    /// written (string?)null to tell the two overloads apart.
    /// </summary>
    private static (ILoadCheck, Func<string?>, Func<string?>) Perk(int id, Func<PerkNode, PerkNode> change, string? words) => Perk(id, change, () => words);

    /// <summary>
    /// Nodes sit within branches, so every branch is rebuilt and the one node with this ID is
    /// changed wherever it is. The rest of the tree stays real, which a circle needs: perk 101 set
    /// to come after 103 closes one through what 103 already comes after.
    /// </summary>
    private static (ILoadCheck, Func<string?>, Func<string?>) Perk(int id, Func<PerkNode, PerkNode> change, Func<string?> words) =>
        (LoadChecks.Perks, () => LoadChecks.Perks.Slip(branches => [.. branches.Select(branch => branch with
        {
            Nodes = [.. branch.Nodes.Select(node => node.ID == id ? change(node) : node)],
        })]), words);

    /// <summary>
    /// The lowest first-tier price among the towers that the level offers, which is the bound for
    /// its start gold: one less is refused and exactly this much passes. The level must offer at
    /// least one tower, as Min throws on an empty list.
    /// </summary>
    private static int Cheapest(Level level) => level.Towers.Min(Towers.FirstCost);

    private static Level Level(int number) => Campaign.Levels[number - 1];

    /// <summary>
    /// Makes a mesh that matters only for its size, three vertices to a triangle with none shared:
    /// 701 triangles are 2103 vertices and go over a creep's limit of 700, while 2100 vertices just
    /// meet it. The vertices are left at their defaults.
    /// </summary>
    private static Mesh Triangles(int count) => new("Triangles", () => new Vertex[3 * count]);

    /// <summary>
    /// Turns a refusal into its message, and a read that goes through into null, so that both can
    /// be compared with the expected words. Only an InvalidOperationException counts as a refusal;
    /// any other exception passes through and fails the test under its own name, so a crash in a
    /// check is not taken for an answer.
    /// </summary>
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

/// <summary>
/// A record whose declarations fall short in each way that the search must find: a plain number and
/// a Map with none, and a pair whose only one names a part that it does not have. The last three
/// parameters are of kinds that need none. Their order is that of the list expected above.
/// </summary>
internal sealed record Unsaid(int Plain, [MayBe(Part = "Speed", AtLeast = 0)] (float Share, float Seconds) Pair, Map Other, bool Flag, string Words, CreepKind Kind);

/// <summary>
/// Shows the forms that satisfy the search: a bound on a plain number, one bound for each named
/// part of a pair, and, for a type that no bound can describe, the name of the check that reads it.
/// </summary>
internal sealed record Said([MayBe(AtLeast = 0)] int Plain, [MayBe(Part = "Share", AtLeast = 0), MayBe(Part = "Seconds", AtLeast = 0)] (float Share, float Seconds) Pair, [CheckedBy("a test")] Map Other);
