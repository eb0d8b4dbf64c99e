namespace TowerDefense.Game;

// Giving and receiving support buffs. They do not add up: of each bonus the largest on offer counts.
public partial class Unit
{
    private const float SupportInterval = 0.1f;

    /// <summary>Those who hold this unit's buff.</summary>
    public List<Unit> buffedUnit = [];

    public bool supportRoutineRunning;

    /// <summary>The supporters' own records, told apart by identity.</summary>
    public List<Buff> activeBuffList = [];

    public float damageBuffMul;
    public float cooldownBuffMul;
    public float rangeBuffMul;
    public float criticalBuffMod;
    public float hitBuffMod;
    public float dodgeBuffMod;
    public float regenHPBuff;

    [NotCopied]
    private List<Collider>? withinReach;

    // The units in reach, and those that held the buff, so that a supporter in a crowd does not compare each with each.
    [NotCopied]
    private HashSet<Unit>? reached;

    [NotCopied]
    private HashSet<Unit>? holding;

    // An upgrade changes the level's record, and it is the one handed out that must be taken back.
    private Buff? givenBuff;

    public IEnumerator<Wait> SupportRoutine()
    {
        supportRoutineRunning = true;
        Run(SupportEffectRoutine());
        while (true)
        {
            yield return Wait.Seconds(SupportInterval);
            RefreshSupport();
        }
    }

    public IEnumerator<Wait> SupportEffectRoutine() => CycleRoutine(SpawnEffectObject);

    public void Buff(Buff buff)
    {
        if (!activeBuffList.Contains(buff))
        {
            activeBuffList.Add(buff);
            SumUpBuffs();
        }
    }

    public void UnBuff(Buff buff)
    {
        if (activeBuffList.RemoveSame(buff))
        {
            SumUpBuffs();
        }
    }

    public void UnbuffAll()
    {
        foreach (var unit in buffedUnit)
        {
            unit.UnBuff(givenBuff ?? GetBuff());
        }

        buffedUnit.Clear();
    }

    /// <summary>Those in reach keep the buff, those out of it lose it and newcomers get it. The fallen are only let go.</summary>
    private protected void RefreshSupport()
    {
        if (destroyed || !supportRoutineRunning)
        {
            return;
        }

        var offer = GetBuff();
        Physics.Overlap(thisT.Position, GetRange(), maskTarget, withinReach ??= []);
        (reached ??= []).Clear();
        foreach (var collider in withinReach)
        {
            if (collider.Bearer<Unit>() is { } unit)
            {
                reached.Add(unit);
            }
        }

        for (var i = buffedUnit.Count - 1; i >= 0; i--)
        {
            var unit = buffedUnit[i];
            if (unit == null || unit.destroyed)
            {
                buffedUnit.RemoveAt(i);
            }
            else if (offer != givenBuff || !reached.Contains(unit))
            {
                // A new level brings a new record: the old one is taken back from all, and the new one handed out below.
                unit.UnBuff(givenBuff ?? offer);
                buffedUnit.RemoveAt(i);
            }
        }

        givenBuff = offer;
        (holding ??= []).Clear();
        holding.UnionWith(buffedUnit);
        foreach (var collider in withinReach)
        {
            if (collider.Bearer<Unit>() is { destroyed: false } unit)
            {
                // A creep that the pool has made anew lost the buff with its former life, though it stayed in reach.
                unit.Buff(offer);
                if (holding.Add(unit))
                {
                    buffedUnit.Add(unit);
                }
            }
        }
    }


    private void ClearBuffs()
    {
        activeBuffList.Clear();
        SumUpBuffs();
    }

    private void SumUpBuffs()
    {
        damageBuffMul = cooldownBuffMul = rangeBuffMul = criticalBuffMod = hitBuffMod = dodgeBuffMod = regenHPBuff = 0;
        foreach (var buff in activeBuffList)
        {
            damageBuffMul = MathF.Max(damageBuffMul, buff.damageBuff);
            cooldownBuffMul = MathF.Max(cooldownBuffMul, buff.cooldownBuff);
            criticalBuffMod = MathF.Max(criticalBuffMod, buff.criticalBuff);
            hitBuffMod = MathF.Max(hitBuffMod, buff.hitBuff);
            dodgeBuffMod = MathF.Max(dodgeBuffMod, buff.dodgeBuff);
            regenHPBuff = MathF.Max(regenHPBuff, buff.regenHP);

            // Supporters would otherwise widen their own and each other's reach.
            if (!supportRoutineRunning)
            {
                rangeBuffMul = MathF.Max(rangeBuffMul, buff.rangeBuff);
            }
        }
    }
}
