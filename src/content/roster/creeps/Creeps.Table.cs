/*
 * Gives each creep kind its one row of numbers, which the class Creeps holds as its private table.
 * A row states health, speed, armour, gold and words, and then only the traits that set the creep
 * apart; whatever it leaves out keeps the default of CreepDesign, such as a LifeCost of 1 and no
 * shield.
 */
using static TowerDefense.Content.ArmorKind;
using static TowerDefense.Content.CreepKind;

namespace TowerDefense.Content;

public static partial class Creeps
{
#pragma warning disable format
    /// <summary>
    /// Shares are taken of the creep's own full health, so a change of health moves them too: a
    /// Leech regains 70 x 0.08 = 5.6 a second, a Tender gives 60 x 0.05 = 3, and each mite from a
    /// Brood gets 85 x 0.14 = 11.9. Armour counts as much as health: Plated lets through 0.1 of
    /// kinetic damage and 1.5 of energy, so a Beetle's 95 health takes 950 damage from bullets but
    /// about 63 from beams. Shoots lists damage, cooldown and range in that order.
    /// </summary>
    private static readonly CreepDesign[] Designs =
    [
        //              health speed  armour     gold
        new(Crawler,      40,  1.50f, Light,       3, "Six legs, one idea."),
        new(Skitter,      21,  2.70f, Light,       3, "Gone before the turret has turned."),
        new(Mite,         11,  1.90f, Light,       1, "Harmless alone. Never alone."),
        new(Beetle,       95,  1.10f, Plated,      8, "Bullets only polish it. Try a beam.")                       { LifeCost = 2 },
        new(Warden,       35,  1.35f, Light,       6, "Its shield grows back whenever you look away.")             { Shield = 55 },
        new(Leech,        70,  1.30f, Insulated,   6, "Knits itself together between one tower and the next.")     { Regrowth = 0.08f },
        new(Mantis,       36,  1.80f, Light,       5, "Sidesteps half of what is thrown at it, but not light.")    { Dodge = 0.5f },
        new(Wasp,         24,  1.90f, Light,       4, "Has never heard of your maze.")                             { Flies = true },
        new(Dreadmoth,    85,  1.00f, Plated,      9, "A flying anvil.")                                           { Flies = true, LifeCost = 2 },
        new(Brood,        85,  1.10f, Insulated,   5, "Killing it is the first half of the problem.")              { Children = (Mite, 4, 0.14f), LifeCost = 2 },
        new(Scorpion,     90,  1.30f, Plated,      8, "Stops to take your towers apart.")                          { Shoots = (14, 1.2f, 3.2f, Stops: true) },
        new(Tender,       60,  1.30f, Insulated,   8, "Mends everything around it. Shoot it first.")               { Heals = (0.05f, 2.4f) },
        new(Strider,      48,  1.80f, Insulated,   6, "Steps over frost as if it were not there.")                 { Unslowable = true },
        new(Pillbug,      70,  1.60f, Plated,      6, "Rolls on through any thunderclap.")                         { Unstunnable = true },

        new(Matriarch,  1000,  0.75f, Light,      60, "Mother of broods, and not travelling light.")               { Children = (Brood, 3, 0.07f), LifeCost = 5 },
        new(Goliath,     900,  0.65f, Plated,     80, "The canyon wall, out for a walk.")                          { Unstunnable = true, LifeCost = 6 },
        new(Rimeback,    800,  0.70f, Light,      90, "Born in the ice, and wrapped in a shield as thick.")        { Shield = 600, Unslowable = true, LifeCost = 6 },
        new(Cinderlord, 1700,  0.70f, Insulated, 100, "Shells your towers without breaking step.")                 { Shoots = (70, 1.5f, 4.5f, Stops: false), LifeCost = 7 },
        new(Sovereign,  1000,  0.60f, Plated,    150, "The swarm's one mind, and its field hospital.")             { Flies = true, Unstunnable = true, Heals = (0.004f, 3.5f), LifeCost = 8 },
    ];
#pragma warning restore format
}
