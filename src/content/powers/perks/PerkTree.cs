/*
 * Holds the perks of the five branches, checks them, and turns them into the records that the game
 * reads. The first use of Branches builds the tables and sends them through Checked, which either
 * throws or hands back the same list, and the result is kept. Records starts from Branches, so no
 * record is made from a tree that failed its checks. Each row's effect comes from PerkEffects, and
 * Record adds the ID, words, icon, price and conditions to a clone of it.
 */
using static TowerDefense.Content.PerkEffects;
using static TowerDefense.Game._PerkType;

namespace TowerDefense.Content;

/// <summary>Every perk, by branch. A wave pays one to three crystals, so one battle buys a path or two and never the tree.</summary>
public static class PerkTree
{
    /// <summary>
    /// Halfway between lanes 0 and 1, for a perk that stands alone in its row of a two-lane branch.
    /// </summary>
    private const float Middle = 0.5f;

    // Read when first asked for rather than with the type, so that a slip is thrown in its own words wherever it is met.
    private static readonly Lazy<IReadOnlyList<PerkBranch>> Read = new(() => Checked([Arsenal(), Command(), Economy(), Defence(), Gunner()]));

    /// <summary>
    /// The Lazy keeps a failure as well as a result, so after a bad row each later read throws the
    /// same exception again.
    /// </summary>
    public static IReadOnlyList<PerkBranch> Branches => Read.Value;

    /// <summary>
    /// The list and its records are made anew at each call, in the order of the branches and of the
    /// rows within them.
    /// </summary>
    public static List<Perk> Records() => [.. Branches.SelectMany(branch => branch.Nodes.Select(node => Record(branch, node)))];

    /// <summary>
    /// The branches, once every perk has an ID of its own and a price, and names only perks, towers, abilities and weapons that
    /// there are. The first that does not stops the tree from being read, where it would fail a battle when the perk is offered.
    /// </summary>
    public static IReadOnlyList<PerkBranch> Checked(IReadOnlyList<PerkBranch> branches)
    {
        const string table = "powers/perks/PerkTree.cs";
        // All branches are pooled, so an ID must be unique across the whole tree, and a perk may
        // come after one in another branch.
        var nodes = branches.SelectMany(branch => branch.Nodes).ToList();
        var ids = new HashSet<int>();
        foreach (var branch in branches)
        {
            Declared.Check(table, $"the branch \"{branch.Name}\"", branch);
            // Lanes count from 0, so the last is Lanes - 1. A branch of 2 takes 0, 0.5 and 1 but
            // refuses 1.5, and Gunner with its single lane takes nothing above 0.
            if (branch.Nodes.FirstOrDefault(node => node.Lane > branch.Lanes - 1) is { } wide)
            {
                throw new InvalidOperationException(
                    $"{table} sets perk {wide.ID.Text()} \"{wide.Name}\" in lane {wide.Lane.Text()}, but its branch \"{branch.Name}\" has {branch.Lanes.Text()} lanes, "
                    + $"counted from 0: give it a lane from 0 to {(branch.Lanes - 1).Text()}.");
            }
        }

        foreach (var node in nodes)
        {
            var perk = $"perk {node.ID.Text()} \"{node.Name}\"";
            // Add returns false for an ID already seen, so the message names the later of the two
            // rows.
            if (!ids.Add(node.ID))
            {
                throw new InvalidOperationException($"{table} has two perks of ID {node.ID.Text()}: give {perk} an ID that no other perk has.");
            }

            if (node.Crystals <= 0)
            {
                throw new InvalidOperationException($"{table} prices {perk} at {node.Crystals.Text()} crystals: give it a price of 1 or more.");
            }

            // The cast to int? lets FirstOrDefault give null when nothing is missing; a plain int
            // would give 0, which always matches the pattern and would be reported as a missing
            // perk. A perk that names itself is caught here too, since it does not count as
            // another perk: ID 100 after [100] throws.
            if (node.After.Where(before => !nodes.Exists(other => other.ID == before && other != node)).Select(id => (int?)id).FirstOrDefault() is { } missing)
            {
                throw new InvalidOperationException($"{table} has {perk} come after perk {missing.Text()}, which is no other perk of the tree: name the ID of one that is.");
            }

            // Pairs each unlock with the bonus for named items, as both hold IDs of the same sort.
            // Valid IDs run from 0 to count - 1, so the IDs must have no gaps; towers are counted
            // by tier, abilities and weapons by enum value. Other types, among them the bonuses
            // for all towers, get an empty kind, which skips the check of IDs below.
            var (kind, count, stated, bonus) = node.Effect.type switch
            {
                NewTower or TowerSpecific => ("tower", Towers.All.Count(), "TowerKind", "ForTowers"),
                NewAbility or AbilitySpecific => ("ability", Enum.GetValues<AbilityKind>().Length, "AbilityKind", "ForAbilities"),
                NewFPSWeapon or FPSWeaponSpecific => ("weapon", Enum.GetValues<WeaponKind>().Length, "WeaponKind", "ForWeapons"),
                _ => ("", 0, "", ""),
            };
            var unlocks = node.Effect.type is NewTower or NewAbility or NewFPSWeapon;
            // Only unlocks are tested for an empty list, because a bonus without items is one for
            // all and has already got that type from Bonus.
            if (unlocks && node.Effect.itemIDList.Count == 0)
            {
                throw new InvalidOperationException($"{table} has {perk} unlock no {kind}: name the one that it unlocks, with Unlock({stated}...).");
            }

            // Null again means that no ID is out of range, where a plain 0 would pass for a stray
            // one.
            if (kind != "" && node.Effect.itemIDList.Where(id => id < 0 || id >= count).Select(id => (int?)id).FirstOrDefault() is { } stray)
            {
                throw new InvalidOperationException(
                    $"{table} has {perk} name {kind} {stray.Text()}, which no {kind} is: name it by its {stated}, with Unlock(...) or {bonus}(...).");
            }

            // Comes after the checks above, so a mistake that they catch is reported in their more
            // particular words.
            Declared.Check(table, perk, node);
        }

        // Every ID is unique by now, so each group holds one perk, and each perk named in After
        // has an entry.
        var byId = nodes.GroupBy(node => node.ID).ToDictionary(same => same.Key, same => same.First());
        // Rows that pass one by one can still wait for each other: with 100 after [101] and 101
        // after [100], both names exist, yet neither perk could be bought first. Only a walk along
        // the chains finds that, so it needs the whole tree.
        if (Chains.Circle(byId.Keys, id => byId[id].After.Where(byId.ContainsKey)) is { } circle)
        {
            throw new InvalidOperationException(
                $"{table} has {Chains.Named(circle, id => $"perk {id.Text()} \"{byId[id].Name}\"")} each come after the next, so that none of them can ever be bought: "
                + "let one of them come after none of the others.");
        }

        return branches;
    }

    /// <summary>
    /// The branch is passed along for its colour, which tints the perk's icon.
    /// </summary>
    private static Perk Record(PerkBranch branch, PerkNode node)
    {
        // The tree is kept and read again, so the ID, name and price go into a clone and the
        // node's own Effect is left as the table wrote it.
        var perk = node.Effect.Clone();
        (perk.ID, perk.name, perk.icon) = (node.ID, node.Name, PowerIcons.Of(node.Emblem, branch.Color));
        // Only the points needed are added to the words: perk 207 ends with "Needs 5 points.",
        // while a minimum level or wave goes into the record alone.
        perk.desp = node.MinPoints > 0 ? $"{node.Description}\n\nNeeds {node.MinPoints.Text()} points." : node.Description;
        (perk.cost, perk.prereq, perk.repeatable) = ([0, node.Crystals], [.. node.After], node.Repeatable);
        (perk.minLevel, perk.minWave, perk.minPerkPoint) = (node.MinLevel, node.MinWave, node.MinPoints);
        return perk;
    }

    // Each row: ID, row, lane, the perks that come first, price.
    private static PerkBranch Arsenal() => new("Arsenal", Color.Hex(0xFF8A4C), 2,
    [
        new(100, 0, Middle, [], 2, "Hardened Rounds", Emblems.Rounds, "All towers deal 8% more damage.",
            ForTowers(perk => perk.stats.damageMin = 0.08f)),
        new(101, 1, 0, [100], 2, "Flamer", Emblems.Flame, "Unlocks the Flamer: a tower that sweeps a cone and sets creeps on fire.",
            Unlock(TowerKind.Flamer)),
        new(102, 1, 1, [100], 3, "Rapid Feed", Emblems.Chevrons, "Gun and Laser towers wait 15% less between shots.",
            ForTowers(perk => perk.stats.cooldown = 0.15f, TowerKind.Gun, TowerKind.Laser)),
        new(103, 2, 0, [101], 2, "Sticky Fuel", Emblems.Drop, "The fire of a Flamer and of its upgrades burns 60% hotter.",
            ForTowers(perk => perk.stats.dot.value = 0.6f, TowerKind.Flamer, TowerKind.Skyburner, TowerKind.Incinerator)),
        new(104, 2, 1, [102], 3, "Range Finders", Emblems.Radar, "All towers reach 10% farther.",
            ForTowers(perk => perk.stats.range = 0.1f)),
        new(105, 3, 0, [104], 3, "Deep Freeze", Emblems.Snowflake, "Creeps chilled by Slow and Ice towers move a further 20% slower, for 30% longer.",
            ForTowers(perk => perk.stats.slow = new Slow(0.2f, 0.3f), TowerKind.Slow, TowerKind.Ice)),
        new(106, 3, 1, [104], 3, "Heavy Warheads", Emblems.Missile, "Missile towers deal 20% more damage in a 25% wider blast.",
            ForTowers(perk => (perk.stats.damageMin, perk.stats.aoeRadius) = (0.2f, 0.25f), TowerKind.Missile)),
        new(107, 4, 0, [105], 3, "Storm Coils", Emblems.Bolt, "Lightning towers stun 50% more often, for 30% longer.",
            ForTowers(perk => perk.stats.stun = new Stun(0.5f, 0.3f), TowerKind.Lighting)) { MinLevel = 21 },
        new(108, 4, 1, [106], 4, "Weak Points", Emblems.Burst, "All towers gain 12% critical chance, and their critical hits deal a further 50% of the damage.",
            ForTowers(perk => perk.stats.crit = new Critical { chance = 0.12f, dmgMultiplier = 0.5f })) { MinLevel = 25 },
        new(109, 5, Middle, [107, 108], 3, "Overclock", Emblems.Gauge, "All towers deal 10% more damage.",
            ForTowers(perk => perk.stats.damageMin = 0.1f)) { MinLevel = 40, Repeatable = true },
    ]);

    /// <summary>
    /// Energy amounts are absolute, such as 50 more storage, while ability bonuses are shares.
    /// Those for cost and cooldown are cuts, so 0.15 takes 15% off, the opposite sign to a weapon's
    /// cooldown. After Dynamo the lanes part: the left path costs 1 + 2 + 2 + 3 + 3 = 11 crystals,
    /// the right 1 + 1 + 3 + 1 + 3 = 9.
    /// </summary>
    private static PerkBranch Command() => new("Command", Color.Hex(0xB48CFF), 2,
    [
        new(200, 0, Middle, [], 1, "Dynamo", Emblems.Dynamo, "Energy charges by a further 0.6 each second.",
            Amount(EnergyRegen, 0.6f)),
        new(201, 1, 0, [200], 2, "Frost Field", Emblems.FrostField, "Unlocks the Frost Field ability: it slows every creep in an area to a crawl, and wears them down.",
            Unlock(AbilityKind.FrostField)),
        new(202, 1, 1, [200], 1, "Capacitors", Emblems.Battery, "You can store 50 more energy.",
            Amount(EnergyIncreaseCap, 50)),
        new(203, 2, 0, [201], 2, "Siphon", Emblems.Magnet, "Every kill gives 1 more energy.",
            Amount(EnergyCreepKilledBonus, 1)),
        new(204, 2, 1, [202], 3, "Orbital Lance", Emblems.Lance, "Unlocks the Orbital Lance ability: a crushing, stunning strike on one creep on the ground. Three uses a battle.",
            Unlock(AbilityKind.Strike)) { MinWave = 3 },
        new(205, 3, 0, [203], 3, "Heat Sinks", Emblems.Hourglass, "All abilities cost 15% less energy and cool down in 25% less time.",
            ForAbilities(perk => (perk.abCost, perk.abCooldown) = (0.15f, 0.25f))),
        new(206, 3, 1, [204], 1, "Second Wind", Emblems.Surge, "Every cleared wave gives 20 more energy.",
            Amount(EnergyWaveClearedBonus, 20)),
        new(207, 4, 0, [205], 3, "Redline", Emblems.Overdrive, "Overdrive's damage bonus is 60% greater, and it cools down in 15% less time.",
            ForAbilities(perk => (perk.effects.damageBuff, perk.abCooldown) = (0.6f, 0.15f), AbilityKind.Overdrive)) { MinPoints = 5 },
        new(208, 4, 1, [206], 3, "Critical Mass", Emblems.Atom, "Atom deals 50% more damage in a 25% wider area.",
            ForAbilities(perk => (perk.effects.damageMin, perk.abAOERadius) = (0.5f, 0.25f), AbilityKind.Atom)) { MinPoints = 5 },
    ]);

    /// <summary>
    /// GainRsc and RscRegen take plain gold, while the other Gold rows take a share, so 0.25 is 25%
    /// more. Solar Array's limit to times when creeps are out is kept by NoIdleIncome, not by this
    /// row: with none out it sets a rate of -1 against the perk's 1. Trade Charter joins both
    /// lanes, and the whole branch costs 19 crystals once over.
    /// </summary>
    private static PerkBranch Economy() => new("Economy", Color.Hex(0xFFD04A), 2,
    [
        new(300, 0, Middle, [], 1, "Airlift", Emblems.Crate, "You get 45 gold at once.",
            Gold(GainRsc, 45)) { Repeatable = true },
        new(301, 1, 0, [300], 3, "Salvage", Emblems.Gear, "Kills pay 25% more gold, rounded down.",
            Gold(RscCreepKilledGain, 0.25f)),
        new(302, 1, 1, [300], 2, "Prefabs", Emblems.Blocks, "New towers cost 15% less.",
            ForTowers(perk => perk.buildCost = 0.15f)),
        new(303, 2, 0, [301], 2, "Bounty", Emblems.Flag, "Cleared waves pay 50% more gold.",
            Gold(RscWaveClearedGain, 0.5f)),
        new(304, 2, 1, [302], 3, "Workshops", Emblems.Hammer, "Tower upgrades cost 12% less.",
            ForTowers(perk => perk.upgradeCost = 0.12f)),
        new(305, 3, 0, [303], 2, "Solar Array", Emblems.Sun, "You get 1 gold every second while creeps are out.",
            Gold(RscRegen, 1)) { MinWave = 4 },
        new(306, 3, 1, [304], 2, "Deep Drills", Emblems.Drill, "Extractors yield 50% more gold.",
            Gold(RscResourceTowerGain, 0.5f)) { MinLevel = 14 },
        new(307, 4, Middle, [305, 306], 4, "Trade Charter", Emblems.Coins, "Kills, waves and Extractors pay 20% more gold, rounded down.",
            Gold(RscGain, 0.2f)) { MinLevel = 30 },
    ]);

    /// <summary>
    /// Nanites give 0.025 life a second, and 0.025 x 40 = 1, so the number and the 40 seconds in
    /// the words must change together. NoIdleIncome cancels this trickle too while no creep is out.
    /// Shaped Charges follows Mines through Field Repair, so its bonus cannot come before the tower
    /// that it improves.
    /// </summary>
    private static PerkBranch Defence() => new("Defence", Color.Hex(0x5CE0A0), 2,
    [
        new(400, 0, Middle, [], 1, "Plating", Emblems.Shield, "All towers have 50% more health.",
            ForTowers(perk => perk.HP = 0.5f)),
        new(401, 1, 0, [400], 1, "Mines", Emblems.Mine, "Unlocks the Mine: it waits for a creep on the ground, then blasts all around it.",
            Unlock(TowerKind.Mine)),
        new(402, 1, 1, [400], 2, "Patch Core", Emblems.Heart, "Restores 2 life, up to the reactor's limit.",
            Amount(GainLife, 2)) { Repeatable = true },
        new(403, 2, 0, [401], 2, "Field Repair", Emblems.Wrench, "Unlocks the Field Repair ability: it mends one tower, which then shoots faster and farther for a while.",
            Unlock(AbilityKind.Repair)),
        new(404, 2, 1, [402], 3, "Night Shift", Emblems.Moon, "Every cleared wave restores 1 life.",
            Amount(LifeWaveClearedBonus, 1)) { MinWave = 4 },
        new(405, 3, 0, [403], 2, "Shaped Charges", Emblems.Blast, "Mines deal 60% more damage in a 30% wider blast.",
            ForTowers(perk => (perk.stats.damageMin, perk.stats.aoeRadius) = (0.6f, 0.3f), TowerKind.Mine)),
        new(406, 3, 1, [404], 1, "Outer Shell", Emblems.Dome, "The reactor's limit rises by 5 life.",
            Amount(LifeCap, 5)),
        new(407, 4, 1, [406], 3, "Nanites", Emblems.Cells, "The reactor regains 1 life for every 40 seconds that creeps are out.",
            Amount(LifeRegen, 0.025f)) { MinPoints = 6 },
    ]);

    // A weapon's cooldown and reload bonuses add to the time, so the quickening ones are negative.
    private static PerkBranch Gunner() => new("Gunner", Color.Hex(0x56C8FF), 1,
    [
        new(500, 0, 0, [], 1, "Steady Hands", Emblems.Crosshair, "Your first-person weapons deal 25% more damage.",
            ForWeapons(perk => perk.stats.damageMin = 0.25f)),
        new(501, 1, 0, [500], 2, "Launcher", Emblems.Launcher, "Unlocks the Launcher, a first-person weapon whose rockets hit a whole crowd.",
            Unlock(WeaponKind.Launcher)),
        new(502, 2, 0, [501], 2, "Deep Clips", Emblems.Clip, "Your first-person weapons hold 50% more and reload in 30% less time.",
            ForWeapons(perk => (perk.stats.clipSize, perk.stats.reloadDuration) = (0.5f, -0.3f))),
        new(503, 3, 0, [502], 2, "Marksman", Emblems.Eye, "The Rifle and the Beam gain 30% critical chance.",
            ForWeapons(perk => perk.stats.crit.chance = 0.3f, WeaponKind.Rifle, WeaponKind.Beam)),
        new(504, 4, 0, [503], 3, "Cluster Shells", Emblems.Cluster, "The Launcher deals 30% more damage in a 40% wider blast.",
            ForWeapons(perk => (perk.stats.damageMin, perk.stats.aoeRadius) = (0.3f, 0.4f), WeaponKind.Launcher)) { MinLevel = 20 },
    ]);
}
