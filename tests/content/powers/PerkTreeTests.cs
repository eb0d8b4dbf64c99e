/*
 * Holds a table of claims, each with a perk's name, a signed change and a function that reads one
 * number from a battle. For each perk in the tree, the theory measures its claims in two fresh
 * battles, the second with the perk granted, and compares the difference with the claim and with
 * the perk's description. Gain is the common path for gold, energy and life: it sets up the field,
 * reads, plays an action and reads again. A separate test checks the shape of the tree itself.
 */
using static TowerDefense.Tests.PowersBattle;

namespace TowerDefense.Tests;

/// <summary>Measures what each shipped perk promises, in one battle without it and one with it.</summary>
public sealed class PerkTreeTests
{
    /// <summary>
    /// A perk with several effects has a row for each, and a perk with no row fails the theory. The
    /// sign gives the direction: -15 means 15 percent less. Rates are divided by the seconds
    /// played, so Dynamo's 0.6 is a tenth of the energy gained in 10 seconds. Chances are
    /// multiplied by 100, so a rise of 0.12 is claimed as 12, the way the description writes it.
    /// </summary>
    private static readonly Claim[] Claims =
    [
        Percent("Hardened Rounds", 8, Tower(TowerKind.Laser, tower => tower.GetDamageMax())),
        More("Flamer", 1, Offered("Flamer"), told: false),
        Percent("Rapid Feed", -15, Tower(TowerKind.Laser, tower => tower.GetCooldown(), tier: 4)),
        Percent("Sticky Fuel", 60, Tower(TowerKind.Incinerator, tower => tower.GetDot().GetTotalDamage())),
        Percent("Range Finders", 10, Tower(TowerKind.Gun, tower => tower.GetRange())),
        Percent("Deep Freeze", -20, Tower(TowerKind.Slow, tower => tower.GetSlow().slowMultiplier)),
        Percent("Deep Freeze", 30, Tower(TowerKind.Ice, tower => tower.GetSlow().duration, tier: 2)),
        Percent("Heavy Warheads", 20, Tower(TowerKind.Missile, tower => tower.GetDamageMin())),
        Percent("Heavy Warheads", 25, Tower(TowerKind.Missile, tower => tower.GetAOERadius())),
        Percent("Storm Coils", 50, Tower(TowerKind.Lighting, tower => tower.GetStun().chance)),
        Percent("Storm Coils", 30, Tower(TowerKind.Lighting, tower => tower.GetStun().duration)),
        More("Weak Points", 12, Tower(TowerKind.Gun, tower => 100 * tower.GetCritChance())),
        More("Weak Points", 50, Tower(TowerKind.Gun, tower => 100 * tower.GetCritMultiplier())),
        Percent("Overclock", 10, Tower(TowerKind.Ice, tower => tower.GetDamageMax())),

        More("Dynamo", 0.6f, battle => EnergyAfter(battle, () => battle.Run(10)) / 10),
        More("Frost Field", 1, _ => AbilityManager.GetAbilityList().Count(ability => ability.name == "Frost Field"), told: false),
        More("Capacitors", 50, battle => EnergyAfter(battle, () => battle.Run(300))),
        More("Siphon", 1, battle => EnergyAfter(battle, () => Kill(battle.Creeps[0]))),
        More("Orbital Lance", 3, _ => AbilityManager.GetAbilityList().Find(ability => ability.name == "Orbital Lance")?.usedRemained ?? 0, told: false),
        Percent("Heat Sinks", -15, _ => AbilityOf(AbilityKind.Atom).GetCost()),
        Percent("Heat Sinks", -25, _ => AbilityOf(AbilityKind.Atom).GetCooldown()),
        More("Second Wind", 20, battle => EnergyAfter(battle, () => ClearWave(battle))),
        Percent("Redline", 60, _ => AbilityOf(AbilityKind.Overdrive).GetActiveEffect().damageBuff),
        Percent("Redline", -15, _ => AbilityOf(AbilityKind.Overdrive).GetCooldown()),
        Percent("Critical Mass", 50, _ => AbilityOf(AbilityKind.Atom).GetActiveEffect().damageMax),
        Percent("Critical Mass", 25, _ => AbilityOf(AbilityKind.Atom).GetAOERadius()),

        More("Airlift", 45, battle => battle.Gold),
        Percent("Salvage", 25, GoldForKill),
        Percent("Prefabs", -15, battle => GoldAfter(battle, () => battle.Build(TowerKind.Gun, (1, 1), tier: 4))),
        Percent("Bounty", 50, battle => GoldAfter(battle, () => ClearWave(battle))),
        Percent("Workshops", -12, Tower(TowerKind.Gun, tower => tower.GetCost(0)[0], tier: 3)),
        More("Solar Array", 1, battle => GoldAfter(battle, () => battle.Run(20)) / 20),
        Percent("Deep Drills", 50, GoldFromExtractor),
        Percent("Trade Charter", 20, GoldForKill),
        Percent("Trade Charter", 20, GoldFromExtractor),

        Percent("Plating", 50, Tower(TowerKind.Wall, tower => tower.HP)),
        More("Mines", 1, Offered("Mine"), told: false),
        More("Patch Core", 2, battle => battle.Life),
        More("Field Repair", 1, _ => AbilityManager.GetAbilityList().Count(ability => ability.name == "Field Repair"), told: false),
        More("Night Shift", 1, battle => LifeAfter(battle, () => ClearWave(battle))),
        Percent("Shaped Charges", 60, Tower(TowerKind.Mine, tower => tower.GetDamageMax())),
        Percent("Shaped Charges", 30, Tower(TowerKind.Mine, tower => tower.GetAOERadius())),
        More("Outer Shell", 5, battle => LifeAfter(battle, () => GameControl.GainLife(100))),
        More("Nanites", 1, battle => LifeAfter(battle, () => battle.Run(42))),

        Percent("Steady Hands", 25, Weapon(WeaponKind.Beam, weapon => weapon.GetDamageMin())),
        More("Launcher", 1, _ => FPSControl.instance.weaponList.Count(weapon => weapon.weaponName == "Launcher"), told: false),
        Percent("Deep Clips", 50, Weapon(WeaponKind.Rifle, weapon => weapon.GetClipSize())),
        Percent("Deep Clips", -30, Weapon(WeaponKind.Launcher, weapon => weapon.GetReloadDuration())),
        More("Marksman", 30, Weapon(WeaponKind.Beam, weapon => 100 * weapon.GetCritChance())),
        Percent("Cluster Shells", 30, Weapon(WeaponKind.Launcher, weapon => weapon.GetDamageMax())),
        Percent("Cluster Shells", 40, Weapon(WeaponKind.Launcher, weapon => weapon.GetAOERange())),
    ];

    /// <summary>
    /// One theory case for each node of each branch, so a perk added to the tree is tested without
    /// being listed here.
    /// </summary>
    public static TheoryData<string> Names => [.. PerkTree.Branches.SelectMany(branch => branch.Nodes).Select(node => node.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_perk_does_what_its_description_says(string name)
    {
        var claims = Array.FindAll(Claims, claim => claim.Perk == name);
        // Single throws unless exactly one record bears the name, so two perks may not share one.
        var description = PerkTree.Records().Single(perk => perk.name == name).desp;

        Assert.NotEmpty(claims);
        foreach (var claim in claims)
        {
            // Each claim gets its own pair of battles, so nothing that one measurement builds,
            // kills or spends reaches the next.
            var (without, with) = (Measure(claim), Measure(claim, name));
            // A percentage is taken from the value without the perk: 200 becoming 216 gives 100 *
            // (1.08 - 1) = 8. That value must therefore not be zero. The tolerance is a twentieth
            // of the claim, so 8 accepts 7.6 to 8.4.
            Assert.Equal(claim.Change, claim.IsPercent ? 100 * (with / without - 1) : with - without, 0.05 * MathF.Abs(claim.Change));
            // The description has to carry the number without its sign, so a claim of -15 looks
            // for 15. A claim that is not told looks for the word "Unlocks" instead.
            Assert.Contains(claim.IsTold ? MathF.Abs(claim.Change).Text() : "Unlocks", description);
        }
    }

    [Fact]
    public void The_tree_has_every_type_and_every_perk_can_be_reached_from_the_row_above()
    {
        var perks = PerkTree.Records();

        // Equality after Distinct and Order means that each perk type is used by at least one
        // record.
        Assert.Equal(Enum.GetValues<_PerkType>(), perks.Select(perk => perk.type).Distinct().Order());
        Assert.Distinct(perks.Select(perk => perk.ID));
        Assert.All(PerkTree.Branches, branch => Assert.All(branch.Nodes, node =>
        {
            // Prerequisites are looked up by ID within the node's own branch. Single throws for an
            // ID from another branch, and a prerequisite two rows up fails as well. A node with an
            // empty After passes.
            Assert.All(node.After, id => Assert.Equal(node.Row - 1, branch.Nodes.Single(other => other.ID == id).Row));
            Assert.InRange(node.MinLevel, 1, Campaign.Length);
        }));
    }

    private static float Measure(Claim claim, params string[] perks)
    {
        // The level's bounty is set to 100, so that a percentage on the reward for a cleared wave
        // is measured from a known base.
        using var battle = RulesOnly(level: level => level with { Difficulty = level.Difficulty with { Bounty = 100 } });
        // Life is set before the perks are granted. The other way round, the lives that Patch Core
        // adds would be overwritten. Starting at 5 also leaves room to gain lives in the Night
        // Shift, Outer Shell and Nanites claims.
        GameControl.instance.playerLife = 5;
        Grant(perks);
        // The claim is measured while the battle is still open, since the using declaration closes
        // it on return.
        return claim.Measure(battle);
    }

    private static Claim Percent(string perk, float change, Func<TestBattle, float> measure) => new(perk, change, measure, IsPercent: true, IsTold: true);

    /// <summary>
    /// Pass told: false for a perk that unlocks something. Its measure is then usually a count that
    /// goes from 0 to 1.
    /// </summary>
    private static Claim More(string perk, float change, Func<TestBattle, float> measure, bool told = true) => new(perk, change, measure, IsPercent: false, told);

    /// <summary>
    /// The tower is built when the claim is measured, after the perks are granted, so the reading
    /// includes what they do to new towers.
    /// </summary>
    private static Func<TestBattle, float> Tower(TowerKind kind, Func<UnitTower, float> read, int tier = 1) => battle => read(battle.Build(kind, (1, 1), tier));

    /// <summary>
    /// Needs nothing from the battle but that it is running: the weapon's template is read after
    /// the grant and shows the perk's effect.
    /// </summary>
    private static Func<TestBattle, float> Weapon(WeaponKind kind, Func<FPSWeapon, float> read) => _ => read(Weapons.Template(kind));

    private static Func<TestBattle, float> Offered(string tower) => _ => BuildManager.GetTowerList().Count(offered => offered.unitName == tower);

    /// <summary>
    /// With a bounty of 100, one percent is one gold: a perk of 20 percent should bring 20 more.
    /// </summary>
    private static float GoldForKill(TestBattle battle) => GoldAfter(battle, () => Kill(battle.Creeps[0], bounty: 100));

    private static float GoldFromExtractor(TestBattle battle) => GoldAfter(battle, () =>
    {
        var extractor = battle.Build(TowerKind.Extractor, (1, 1));
        // The gain is raised to 100 so that a percentage comes out in whole gold.
        extractor.stats[0].rscGain[0] = 100;
        // Gives back what the extractor cost, so that the difference in gold holds its yield and
        // not the price of building it.
        battle.Gold += extractor.value[0];
        battle.Run(20);
    });

    private static void Kill(UnitCreep creep, int bounty = 0)
    {
        // Equal minimum and maximum leave no random spread in the reward. The default of 0 keeps
        // kill gold out of claims about the whole wave.
        creep.valueRscMin[0] = creep.valueRscMax[0] = bounty;
        creep.ApplyDamage(creep.HP);
    }

    private static void ClearWave(TestBattle battle) => battle.Creeps.ForEach(creep => Kill(creep));

    private static float GoldAfter(TestBattle battle, Action play) => Gain(battle, play, () => battle.Gold);

    private static float EnergyAfter(TestBattle battle, Action play) => Gain(battle, play, AbilityManager.GetEnergy);

    private static float LifeAfter(TestBattle battle, Action play) => Gain(battle, play, () => battle.Life);

    // With a wave out that stands still, and no energy left.
    private static float Gain(TestBattle battle, Action play, Func<float> read)
    {
        battle.Dummies((3, 2), (4, 2), (5, 2));
        // Emptied so that a gain is not cut short by the energy limit. For Capacitors, 300 seconds
        // from zero fill the store, and the gain is then the limit itself.
        AbilityManager.GetInstance().energy = 0;
        // Read after the field is set up and the energy emptied, so that neither counts as part of
        // the gain.
        var before = read();
        play();
        return read() - before;
    }

    /// <summary>
    /// Change is in percent when IsPercent is set and otherwise in the unit that Measure returns.
    /// </summary>
    private sealed record Claim(string Perk, float Change, Func<TestBattle, float> Measure, bool IsPercent, bool IsTold);
}
