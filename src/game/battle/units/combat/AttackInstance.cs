namespace TowerDefense.Game;

/// <summary>One hit, decided in full when the attack starts and applied when the shot arrives.</summary>
public sealed class AttackInstance
{
    public bool processed;
    public FPSWeapon? srcWeapon;
    public Unit? srcUnit;
    public Vector3 impactPoint;
    public bool missed;
    public bool critical;

    /// <summary>The hit kills, whatever the target has regained by the time that it arrives.</summary>
    public bool destroy;

    public bool stunned;
    public bool slowed;
    public bool dotted;
    public bool instantKill;
    public bool breakShield;
    public bool pierceShield;

    /// <summary>The whole damage after critical hit and armour, of one muzzle's shot.</summary>
    public float damage;

    public float damageHP;
    public float damageShield;
    public Stun? stun;
    public Slow? slow;
    public Dot? dot;

    private int targetLife;

    public AttackInstance()
    {
    }

    public AttackInstance(Unit sUnit, Unit tUnit) => (srcUnit, tgtUnit) = (sUnit, tUnit);

    public Unit? tgtUnit
    {
        get;
        set => (field, targetLife) = (value, value?.Life ?? 0);
    }

    /// <summary>False for any other unit, and for the creep that the pool has since made of the target's object.</summary>
    public bool IsAimedAt(Unit unit) => ReferenceEquals(unit, tgtUnit) && unit.Life == targetLife;

    public AttackInstance Clone() => (AttackInstance)MemberwiseClone();

    public void Process()
    {
        if (processed)
        {
            return;
        }

        processed = true;
        if (tgtUnit is null)
        {
            return;
        }

        // A pattern, not ==: the splash of a shell still counts when its tower was sold or upgraded in mid-flight.
        if (srcUnit is not null)
        {
            Process_SrcUnit(srcUnit, tgtUnit);
        }
        else if (srcWeapon is not null)
        {
            Process_SrcWeapon(srcWeapon, tgtUnit);
        }
    }

    private void Process_SrcUnit(Unit source, Unit target)
    {
        var hitChance = source.GetHit();
        if (hitChance <= 0)
        {
            Log.Warning("Attacking unit (" + source.unitName + ") has default hitChance of 0%, is this intended?", source);
        }

        missed = Dice.Fraction() > Scalar.Clamp01(hitChance - target.GetDodge());
        if (!missed)
        {
            Resolve(source, target);
        }
    }

    private void Process_SrcWeapon(FPSWeapon source, Unit target) => Resolve(source, target);

    // The draws and their order are part of a seeded battle: a roll is made even where its result cannot matter.
    private void Resolve(IAttacker source, Unit target)
    {
        if (source.GetInstantKill().IsApplicable(target.HP, target.GetFullHP()))
        {
            instantKill = destroy = true;
            damage = damageHP = target.HP;
            return;
        }

        RollDamage(source, target);
        SplitDamage(source, target);
        destroy = damageHP >= target.HP;
        if (!destroy)
        {
            RollEffects(source, target);
        }
    }

    private void RollDamage(IAttacker source, Unit target)
    {
        damage = Dice.Between(source.GetDamageMin(), source.GetDamageMax()) / source.GetShootPointCount();
        critical = Dice.Fraction() < source.GetCritChance() && !target.immuneToCrit;
        if (critical)
        {
            damage += damage * source.GetCritMultiplier();
        }

        damage *= DamageTable.GetModifier(target.armorType, source.GetDamageType());
    }

    private void SplitDamage(IAttacker source, Unit target)
    {
        damageShield = MathF.Min(damage, target.shield);
        damageHP = damage - damageShield;
        pierceShield = Dice.Fraction() < source.GetShieldPierce() && damageShield > 0;
        if (pierceShield)
        {
            damageHP += damageShield;
            damageShield = 0;
        }

        if (source.DamageShieldOnly())
        {
            damageHP = 0;
        }
    }

    private void RollEffects(IAttacker source, Unit target)
    {
        var (ownStun, ownSlow, ownDot) = (source.GetStun(), source.GetSlow(), source.GetDot());
        breakShield = Dice.Fraction() < source.GetShieldBreak() && target.defaultShield > 0;
        stunned = ownStun.IsApplicable() && !target.immuneToStun;
        slowed = ownSlow.IsValid() && !target.immuneToSlow;
        dotted = ownDot.GetTotalDamage() > 0;
        stun = stunned ? ownStun.Clone() : null;
        slow = slowed ? ownSlow.Clone() : null;
        dot = dotted ? ownDot.Clone() : null;
    }
}
