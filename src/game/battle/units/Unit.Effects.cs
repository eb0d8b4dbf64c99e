namespace TowerDefense.Game;

// What reaches a unit: hits, healing, and the timed states that follow them.
public partial class Unit
{
    private static readonly Color HealingColor = new(0, 1, 0.4f);

    public bool stunned;

    /// <summary>Seconds of stun that are left.</summary>
    public float stunDuration;

    /// <summary>The share of its speed that the unit has left.</summary>
    public float slowMultiplier = 1;

    public List<Slow> slowEffectList = [];

    // Bonuses from abilities, which add up while they overlap.
    public float dmgABMul;
    public float rangeABMul;
    public float cdABMul;

    public bool IsStun() => stunned;

    /// <summary>The speed factor: 1 when the unit is not slowed.</summary>
    public float IsSlow() => slowMultiplier;

    public void ApplyEffect(AttackInstance attInstance)
    {
        if (destroyed || attInstance.missed || (attInstance.tgtUnit is not null && !attInstance.IsAimedAt(this)))
        {
            return;
        }

        shield -= attInstance.damageShield;
        HP -= attInstance.damageHP;
        ShowDamage(attInstance.damage);
        (currentHPStagger, currentShieldStagger) = (GetHPStaggerDuration(), GetShieldStaggerDuration());
        if (attInstance.destroy || HP <= 0)
        {
            Destroyed();
            return;
        }

        if (attInstance.breakShield)
        {
            defaultShield = shield = 0;
        }

        if (attInstance is { stunned: true, stun: { } stun })
        {
            ApplyStun(stun.duration);
        }

        if (attInstance is { slowed: true, slow: { } slow })
        {
            ApplySlow(slow);
        }

        if (attInstance is { dotted: true, dot: { } dot })
        {
            ApplyDot(dot);
        }
    }

    /// <summary>Takes health whatever the shield and the armour.</summary>
    public void ApplyDamage(float dmg)
    {
        if (destroyed)
        {
            return;
        }

        HP -= dmg;
        ShowDamage(dmg);
        (currentHPStagger, currentShieldStagger) = (HPStaggerDuration, shieldStaggerDuration);
        if (HP <= 0)
        {
            Destroyed();
        }
    }

    public void RestoreHP(float value)
    {
        ShowNumber(value, HealingColor);
        Heal(value);
    }

    /// <summary>Replaces what is left of a running stun, even with a shorter one.</summary>
    public void ApplyStun(float duration)
    {
        stunDuration = duration;
        if (!stunned)
        {
            Run(StunRoutine());
        }
    }

    public void ApplySlow(Slow slow) => Run(SlowRoutine(slow));

    public void ApplyDot(Dot dot) => Run(DotRoutine(dot));

    public void ABBuffDamage(float value, float duration) => Run(AbilityBuffRoutine(change => dmgABMul += change, value, duration));

    public void ABBuffRange(float value, float duration) => Run(AbilityBuffRoutine(change => rangeABMul += change, value, duration));

    public void ABBuffCooldown(float value, float duration) => Run(AbilityBuffRoutine(change => cdABMul += change, value, duration));

    private static IEnumerator<Wait> AbilityBuffRoutine(Action<float> add, float value, float duration)
    {
        add(value);
        yield return Wait.Seconds(duration);
        add(-value);
    }

    // Going back to the pool cuts the routines off before they undo their work.
    private void ClearEffects()
    {
        stunned = false;
        stunDuration = dmgABMul = rangeABMul = cdABMul = 0;
        slowEffectList.Clear();
        slowMultiplier = 1;
        ClearBuffs();
    }

    private void ShowDamage(float amount)
    {
        // A pulse that only slows is no wound: it gets neither a "0" nor a flinch.
        if (amount != 0)
        {
            ShowNumber(amount, Color.White);
            PlayAnimHit();
        }

        Korvath.OnUnitDamaged(this);
    }

    private void ShowNumber(float amount, Color color) => _ = new TextOverlay(GetTextOverlayPos(), amount.Text(0), color, 1);

    // Counted in fixed steps, as walking is, so that a stun holds a creep equally long at any frame rate.
    private IEnumerator<Wait> StunRoutine()
    {
        stunned = true;
        while (stunDuration > 0)
        {
            yield return Wait.FixedStep;
            stunDuration -= Time.FixedStep;
        }

        stunned = false;
    }

    // The strongest slow holds until the last one ends, even when it has run out itself.
    private IEnumerator<Wait> SlowRoutine(Slow slow)
    {
        slowEffectList.Add(slow);
        slowMultiplier = MathF.Max(MathF.Min(slowMultiplier, slow.slowMultiplier), 0);
        yield return Wait.Seconds(slow.duration);
        slowEffectList.RemoveSame(slow);
        if (slowEffectList.Count == 0)
        {
            slowMultiplier = 1;
        }
    }

    private IEnumerator<Wait> DotRoutine(Dot dot)
    {
        for (var ticks = dot.interval > 0 ? (int)(dot.duration / dot.interval) : 0; ticks > 0 && !destroyed; ticks--)
        {
            yield return Wait.Seconds(dot.interval);
            ApplyDamage(dot.value);
        }
    }
}
