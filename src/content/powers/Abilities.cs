namespace TowerDefense.Content;

/// <summary>The ability database. Damage is given against creeps of their authored health; see <see cref="Calibration"/>.</summary>
public static class Abilities
{
    private const string File = "powers/Abilities.cs";

    public static List<Ability> Records() => [.. Enum.GetValues<AbilityKind>().Select(Record)];

    /// <summary>The numbers of every ability as they are written, without their looks, for the load checks to read.</summary>
    public static IReadOnlyList<Ability> Authored => [.. Enum.GetValues<AbilityKind>().Select(Numbers)];

    /// <summary>The type of the rows, for the checks that read every field of every table.</summary>
    internal static Type RowType => typeof(Row);

    /// <summary>Throws for the first ability with a value out of what its field declares.</summary>
    public static void Check(IReadOnlyList<Ability> abilities)
    {
        foreach (var ability in abilities)
        {
            var row = Row.Of(ability);
            Declared.Check(File, $"AbilityKind.{row.Kind}", row);
        }
    }

    private static Ability Record(AbilityKind kind)
    {
        var ability = Numbers(kind);
        ability.icon = PowerIcons.Of(kind);
        ability.disableInAbilityManager = kind > AbilityKind.Atom;

        // The other effects know their own length, and go back to the pool by themselves.
        ability.destroyEffectObj = kind == AbilityKind.Overdrive;
        (ability.effectObj, ability.indicator) = kind switch
        {
            AbilityKind.Overdrive => (Effects.Overdrive, null),
            AbilityKind.Atom => (Effects.Atom, null),
            AbilityKind.FrostField => (Effects.FrostField, TargetMarks.Frost(Effects.FrostRadius).Transform),
            AbilityKind.Strike => (Effects.Strike, TargetMarks.Creep.Transform),
            _ => (Effects.Repair, TargetMarks.Tower.Transform),
        };
        return ability;
    }

    private static Ability Numbers(AbilityKind kind)
    {
        var ability = Design(kind);
        ability.ID = (int)kind;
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
            destroyEffectDuration = 5,
        },
        AbilityKind.Atom => new()
        {
            name = "Atom",
            cost = 45,
            cooldown = 120,
            aoeRadius = Effects.AtomRadius,

            // Its damage stands the wrong way round, as the shop's upgrades leave it; a blow is drawn between the two either way.
            effect = new() { damageMin = 520, damageMax = 500, stunChance = 0.1f, duration = 3 },
            effectDelay = Effects.AtomDelay,
        },
        AbilityKind.FrostField => new()
        {
            name = "Frost Field",
            cost = 30,
            cooldown = 25,
            aoeRadius = Effects.FrostRadius,
            effect = new() { slow = new Slow(0.35f, 0), dot = new Dot(0, 1, 3), duration = Effects.FrostSeconds },
        },
        AbilityKind.Strike => new()
        {
            name = "Orbital Lance",
            cost = 30,
            cooldown = 12,
            maxUseCount = 3,
            singleUnitTargeting = true,
            targetType = Ability._TargetType.Hostile,
            aoeRadius = 0.5f,
            effect = new() { damageMin = 400, damageMax = 500, stunChance = 1, duration = 2 },
            effectDelay = Effects.StrikeDelay,
        },
        _ => new()
        {
            name = "Field Repair",
            cost = 20,
            cooldown = 20,
            singleUnitTargeting = true,
            targetType = Ability._TargetType.Friendly,
            aoeRadius = 0.5f,
            effect = new() { HPGainMin = 400, HPGainMax = 500, cooldownBuff = 0.4f, rangeBuff = 0.2f, duration = 10 },
        },
    };

    /// <summary>
    /// The numbers that an ability is written with, each with what it may be. The length of its slow and of its damage over
    /// time is its <see cref="Duration"/>, which the game gives them as it applies them.
    /// </summary>
    private sealed record Row(
        AbilityKind Kind,
        [MayBe(AtLeast = 0, Unit = "energy")] int Cost,
        [MayBe(Above = 0, Unit = "seconds")] float Cooldown,
        [MayBe(Above = 0, Unit = "units")] float? AoeRadius,
        [MayBe(AtLeast = -1, Unit = "uses (below 1: no limit)")] int MaxUseCount,
        [MayBe(AtLeast = 0, Unit = "seconds")] float EffectDelay,
        [MayBe(AtLeast = 0, Unit = "seconds")] float DestroyEffectDuration,
        [MayBe(AtLeast = 0, Unit = "seconds")] float Duration,
        [MayBe(AtLeast = 0)] float DamageMin,
        [MayBe(AtLeast = 0)] float DamageMax,
        [MayBe(AtLeast = 0, AtMost = 1)] float StunChance,
        [MayBe(AtLeast = 0, AtMost = 1, Unit = "of its speed")] float SlowMultiplier,
        [MayBe(AtLeast = 0, Unit = "seconds")] float DotInterval,
        [MayBe(AtLeast = 0)] float DotValue,
        [MayBe(AtLeast = 0)] float DamageBuff,
        [MayBe(AtLeast = 0)] float RangeBuff,
        [MayBe(AtLeast = 0, AtMost = 1)] float CooldownBuff,
        [MayBe(AtLeast = 0)] float HPGainMin,
        [MayBe(AtLeast = 0)] float HPGainMax)
    {
        // An ability that covers the whole map has no radius to speak of.
        public static Row Of(Ability ability)
        {
            var effect = ability.effect;
            return new(
                (AbilityKind)ability.ID, ability.cost, ability.cooldown, ability.requireTargetSelection ? ability.aoeRadius : null, ability.maxUseCount,
                ability.effectDelay, ability.destroyEffectDuration, effect.duration, effect.damageMin, effect.damageMax, effect.stunChance,
                effect.slow.slowMultiplier, effect.dot.interval, effect.dot.value, effect.damageBuff, effect.rangeBuff, effect.cooldownBuff,
                effect.HPGainMin, effect.HPGainMax);
        }
    }
}
