namespace TowerDefense.Content;

/// <summary>The ability database. Damage is given against creeps of their authored health; see <see cref="Calibration"/>.</summary>
public static class Abilities
{
    public static List<Ability> Records() => [.. Enum.GetValues<AbilityKind>().Select(Record)];

    private static Ability Record(AbilityKind kind)
    {
        var ability = Design(kind);
        ability.ID = (int)kind;
        ability.icon = PowerIcons.Of(kind);
        ability.disableInAbilityManager = kind > AbilityKind.Atom;

        // The other effects know their own length, and go back to the pool by themselves.
        ability.destroyEffectObj = kind == AbilityKind.Overdrive;
        return ability;
    }

    // What the shop sells of the first two is written over them in battle; the numbers here are those of shop level 0.
    private static Ability Design(AbilityKind kind) => kind switch
    {
        AbilityKind.Overdrive => new()
        {
            name = "Overdrive",
            cost = 25,
            cooldown = 120,
            requireTargetSelection = false,
            effect = new() { damageBuff = 1, duration = 5 },
            effectDelay = 0,
            effectObj = Effects.Overdrive,
            destroyEffectDuration = 5,
        },
        AbilityKind.Atom => new()
        {
            name = "Atom",
            cost = 45,
            cooldown = 120,
            aoeRadius = Effects.AtomRadius,
            effect = new() { damageMin = 520, damageMax = 500, stunChance = 0.1f, duration = 3 },
            effectDelay = Effects.AtomDelay,
            effectObj = Effects.Atom,
        },
        AbilityKind.FrostField => new()
        {
            name = "Frost Field",
            cost = 30,
            cooldown = 25,
            aoeRadius = Effects.FrostRadius,
            indicator = TargetMarks.Frost(Effects.FrostRadius).Transform,
            effect = new() { slow = new Slow(0.35f, 0), dot = new Dot(0, 1, 3), duration = Effects.FrostSeconds },
            effectObj = Effects.FrostField,
        },
        AbilityKind.Strike => new()
        {
            name = "Orbital Lance",
            cost = 30,
            cooldown = 12,
            maxUseCount = 3,
            singleUnitTargeting = true,
            targetType = Ability._TargetType.Hostile,
            indicator = TargetMarks.Creep.Transform,
            aoeRadius = 0.5f,
            effect = new() { damageMin = 400, damageMax = 500, stunChance = 1, duration = 2 },
            effectDelay = Effects.StrikeDelay,
            effectObj = Effects.Strike,
        },
        _ => new()
        {
            name = "Field Repair",
            cost = 20,
            cooldown = 20,
            singleUnitTargeting = true,
            targetType = Ability._TargetType.Friendly,
            indicator = TargetMarks.Tower.Transform,
            aoeRadius = 0.5f,
            effect = new() { HPGainMin = 400, HPGainMax = 500, cooldownBuff = 0.4f, rangeBuff = 0.2f, duration = 10 },
            effectObj = Effects.Repair,
        },
    };
}
