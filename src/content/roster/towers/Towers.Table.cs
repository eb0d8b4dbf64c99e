/*
 * Holds the balance numbers of the towers as rows of TowerDesign, each with its Tier steps.
 * Nothing is built here: the first use of Rows passes the array through Checked, which throws at
 * the first row that breaks a rule, before a template exists. Assemble then turns tiers into
 * stats, one template for each tier of a family, but a single template with a stat level for each
 * tier of another tower. ArmForLevel reads the damage and burn of those other towers from here
 * again at each call, so its scaling starts from the written numbers and does not pile up.
 */
namespace TowerDefense.Content;

// The shop multiplies these: at its top, damage and stun chance by 10, critical and break chance by 11, pierce by 5,
// range by 1.7, the speed left by a slow by 0.4 and cooldown by 0.5. A tile is 1.5 wide.
public static partial class Towers
{
    /// <summary>
    /// Reaches the game as stat.hit by way of Accuracy, where the part above 1 is set against a
    /// creep's dodging. Here that part is a whole 1, while a row that leaves Accuracy out gets 1
    /// and has nothing to spare. 2 is also the most that Accuracy declares it may be, so a higher
    /// number here would break the table's own limit and not just hit more surely.
    /// </summary>
    private const float NeverMisses = 2;

#pragma warning disable format
    /// <summary>
    /// Costs are for one step alone: a fourth-tier gun takes 45 + 50 + 105 + 210 = 410 gold in all.
    /// Health is multiplied by the tier in a family, so the usual 300 becomes 1200 at tier 4, but a
    /// special tower keeps its written Health, as its template is made at tier 1. Special damage
    /// grows by 1 + level / 20: at level 10 the flamer's (11, 15) times 1.5 is 16.5 and 22.5, which
    /// MathF.Round takes to the even 16 and 22, and its burn of 2 becomes 3. A kind named in
    /// Branches needs its own row, since Assemble makes its template too.
    /// </summary>
    private static readonly TowerDesign[] Designs =
    [
        new(TowerKind.Gun, _TowerType.Turret, "Cheap, quick, and happy to shoot at the sky. Its bullets bounce off plate.")
        {
            // This Damage is the kind, handed on as damageType; the amounts are the pair in each
            // tier. Tier values must leave room for the shop's multipliers given above: at the
            // top, the fourth tier's critical chance of 0.05 becomes 0.55, its pierce of 0.06
            // becomes 0.30 and its cooldown of 0.35 becomes 0.175, still over
            // Tier.ShortestCooldown. A written critical of 0.10 would pass the check, yet come to
            // 1.1, more than a certainty. The check sees only the written numbers, so weigh the
            // multiplied ones by hand.
            Damage = DamageKind.Kinetic,
            Tiers =
            [
                //  cost  damage       cooldown range
                new(  45, (  4,    6), 0.50f,   3.6f) { Critical = 0.03f, Stun = (0.01f, 0.2f), ShieldPierce = 0.03f },
                new(  50, (  8,   12), 0.45f,   3.9f) { Critical = 0.03f, Stun = (0.01f, 0.2f), ShieldPierce = 0.04f },
                new( 105, ( 16,   22), 0.40f,   4.2f) { Critical = 0.04f, Stun = (0.01f, 0.2f), ShieldPierce = 0.05f },
                new( 210, ( 29,   39), 0.35f,   4.5f) { Critical = 0.05f, Stun = (0.01f, 0.2f), ShieldPierce = 0.06f },
            ],
        },
        new(TowerKind.Slow, _TowerType.AOE, "Its pulse drags at everything nearby, so your other towers get more shots in.")
        {
            Damage = DamageKind.Energy, Accuracy = NeverMisses,
            Tiers =
            [
                new(  50, Cooldown: 1.5f, Range: 2.8f) { Slow = (0.66f, 1.3f) },
                new(  60, Cooldown: 1.5f, Range: 3.1f) { Slow = (0.60f, 1.4f) },
                new( 110, Cooldown: 1.4f, Range: 3.4f) { Slow = (0.54f, 1.5f) },
                new( 200, Cooldown: 1.3f, Range: 3.8f) { Slow = (0.48f, 1.6f) },
            ],
        },
        new(TowerKind.Missile, _TowerType.Turret, "Blows up crowds from far away. Blind up close, and blind to flyers.")
        {
            Damage = DamageKind.Blast, Targets = _TargetMode.Ground, BlindSpot = 1.9f,
            Tiers =
            [
                //  cost  damage       cooldown range
                new(  80, ( 24,   34), 2.40f,   5.7f) { Area = 0.9f, Critical = 0.02f },
                new( 110, ( 56,   76), 2.30f,   6.0f) { Area = 1.0f, Critical = 0.02f },
                new( 200, (116,  156), 2.20f,   6.4f) { Area = 1.1f, Critical = 0.03f },
                new( 360, (220,  300), 2.10f,   6.8f) { Area = 1.2f, Critical = 0.03f },
            ],
        },
        new(TowerKind.Laser, _TowerType.Turret, "Never misses, melts plate and cracks shields. Fizzles on ceramic.")
        {
            Damage = DamageKind.Energy, Accuracy = NeverMisses,
            Tiers =
            [
                //  cost  damage       cooldown range
                new(  70, ( 16,   20), 1.00f,   4.2f) { Critical = 0.02f, ShieldBreak = 0.05f, ShieldPierce = 0.12f },
                new( 100, ( 37,   47), 0.95f,   4.5f) { Critical = 0.02f, ShieldBreak = 0.06f, ShieldPierce = 0.14f },
                new( 180, ( 74,   92), 0.90f,   4.8f) { Critical = 0.03f, ShieldBreak = 0.07f, ShieldPierce = 0.16f },
                new( 330, (140,  172), 0.85f,   5.1f) { Critical = 0.03f, ShieldBreak = 0.09f, ShieldPierce = 0.19f },
            ],
        },
        new(TowerKind.Power, _TowerType.Support, "Feeds the towers around it. Two of them do not add up, so spread them out.")
        {
            Tiers =
            [
                new(  90, Cooldown: 3, Range: 2.6f) { Boost = (0.30f, 0) },
                new( 120, Cooldown: 3, Range: 2.9f) { Boost = (0.45f, 0) },
                new( 200, Cooldown: 3, Range: 3.3f) { Boost = (0.60f, 0.05f) },
                new( 320, Cooldown: 3, Range: 3.8f) { Boost = (0.80f, 0.10f) },
            ],
        },
        new(TowerKind.Ice, _TowerType.Turret, "Lobs a frozen shell that bruises and chills a knot of walkers.")
        {
            Damage = DamageKind.Blast, Targets = _TargetMode.Ground,
            Tiers =
            [
                //  cost  damage       cooldown range
                new(  70, ( 17,   23), 1.80f,   4.8f) { Area = 0.8f, Slow = (0.72f, 1.8f), Critical = 0.02f },
                new( 100, ( 40,   52), 1.70f,   5.2f) { Area = 0.9f, Slow = (0.67f, 2.0f), Critical = 0.02f },
                new( 180, ( 80,  104), 1.60f,   5.6f) { Area = 1.0f, Slow = (0.62f, 2.2f), Critical = 0.03f },
                new( 320, (146,  190), 1.50f,   6.0f) { Area = 1.1f, Slow = (0.57f, 2.4f), Critical = 0.03f },
            ],
        },
        new(TowerKind.Lighting, _TowerType.Turret, "Strikes the biggest thing in reach, and sometimes it stays struck. Fizzles on ceramic.")
        {
            Damage = DamageKind.Energy, Accuracy = NeverMisses, Priority = Unit._TargetPriority.Toughest,
            Tiers =
            [
                //  cost  damage       cooldown range
                new( 110, (110,  150), 2.40f,   4.2f) { Stun = (0.07f, 0.8f), Critical = 0.03f },
                new( 150, (250,  350), 2.30f,   4.5f) { Stun = (0.08f, 0.9f), Critical = 0.03f },
                new( 260, (490,  690), 2.20f,   4.8f) { Stun = (0.09f, 1.0f), Critical = 0.04f },
                new( 440, (880, 1240), 2.10f,   5.1f) { Stun = (0.10f, 1.1f), Critical = 0.05f },
            ],
        },
        new(TowerKind.Extractor, _TowerType.Resource, "Pumps gold out of the ground. It can be built once the first wave is called, and the sooner, the better.")
        {
            Tiers =
            [
                new(  80, Cooldown: 8) { Yield = 6 },
                new( 100, Cooldown: 8) { Yield = 13 },
                new( 140, Cooldown: 8) { Yield = 22 },
            ],
        },
        new(TowerKind.Mine, _TowerType.Mine, "One bang, and a big one. It blocks nothing, so it can lie right in their way.")
        {
            Damage = DamageKind.Blast, Targets = _TargetMode.Ground, Accuracy = NeverMisses, Locked = true, Health = 60,
            Tiers = [new(  25, (240, 300), Range: 1.3f) { Area = 2.4f, Stun = (1, 2) }],
        },
        new(TowerKind.Wall, _TowerType.Block, "Does nothing, cheaply, exactly where they wanted to walk.")
        {
            Health = 130,
            Tiers = [new(   8)],
        },
        new(TowerKind.Flamer, _TowerType.Turret, "Sets fire to whatever walks into its cone. Burns ignore shields and armour.")
        {
            Damage = DamageKind.Blast, Targets = _TargetMode.Ground, Accuracy = NeverMisses, Cone = 120, Locked = true, Health = 500,
            Branches = [TowerKind.Skyburner, TowerKind.Incinerator],
            Tiers =
            [
                //  cost  damage       cooldown range
                new(  90, ( 11,   15), 0.40f,   3.3f) { Area = 0.7f, Burn = (2, 3) },
                new( 130, ( 29,   37), 0.40f,   3.6f) { Area = 0.8f, Burn = (5, 3) },
            ],
        },
        new(TowerKind.Skyburner, _TowerType.Turret, "A fountain of fire that sees the whole sky, and nothing else.")
        {
            Damage = DamageKind.Blast, Targets = _TargetMode.Air, Accuracy = NeverMisses, Locked = true, Health = 900,
            Tiers = [new( 260, ( 90,  120), 0.40f,   6.0f) { Area = 1.1f, Burn = (14, 3) }],
        },
        new(TowerKind.Incinerator, _TowerType.Turret, "White heat. Anything that limps into its cone may simply cease to be.")
        {
            Damage = DamageKind.Blast, Targets = _TargetMode.Ground, Accuracy = NeverMisses, Cone = 120, Locked = true, Health = 900,
            Priority = Unit._TargetPriority.Weakest,
            Tiers = [new( 300, ( 70,   90), 0.40f,   3.9f) { Area = 0.9f, Burn = (11, 3), Finish = (0.2f, 0.25f) }],
        },
    ];
#pragma warning restore format
}
