namespace TowerDefense.Game;

/// <summary>A strike or a boost that the player pays for with energy. Each battle works on its own copies.</summary>
public partial class Ability : KorvathItem
{
    /// <summary>Which units a single-unit pick may take.</summary>
    public enum _TargetType
    {
        Hostile,
        Friendly,
        Hybrid,
    }

    /// <summary>Not on offer until a perk unlocks it.</summary>
    public bool disableInAbilityManager;

    public int cost = 10;
    public float cooldown = 10;

    /// <summary>Seconds of cooldown left; it can end slightly below 0.</summary>
    public float currentCD;

    /// <summary>Without it, the effect covers the whole map at once.</summary>
    public bool requireTargetSelection = true;

    public bool singleUnitTargeting;
    public _TargetType targetType;

    /// <summary>Uses in one battle; below 1 there is no limit.</summary>
    public int maxUseCount = -1;

    public int usedCount;

    /// <summary>Negative when there is no limit.</summary>
    public int usedRemained;

    public bool useDefaultEffect = true;
    public AbilityEffect effect = new();
    public float aoeRadius = 2;

    /// <summary>Seconds from the activation to the effect.</summary>
    public float effectDelay = 0.25f;

    /// <summary>A template until <see cref="Init"/>, and from then on its live copy.</summary>
    public Transform? indicator;

    public SceneObject? effectObj;
    public bool destroyEffectObj = true;
    public float destroyEffectDuration = 1.5f;
    public bool useCustomDesp;
    public string desp = "";

    /// <summary>The ability bar's own note that it shows this ability as used.</summary>
    public bool IsActive;

    public void Init()
    {
        usedRemained = maxUseCount >= 1 ? maxUseCount : -1;
        if (indicator != null)
        {
            indicator = Template.Instantiate(indicator.Owner, AbilityManager.GetInstance().thisT).Transform;
        }
    }

    /// <summary>The empty text, or why the ability cannot be used now.</summary>
    public string IsAvailable()
    {
        if (GetCost() > AbilityManager.GetEnergy())
        {
            return "Insufficient Energy";
        }

        if (currentCD > 0)
        {
            return "Ability is on cooldown";
        }

        return maxUseCount >= 1 && usedCount >= maxUseCount ? "Usage limit exceed" : "";
    }

    public void Activate(Vector3 pos)
    {
        usedCount++;
        usedRemained--;
        AbilityManager.GetInstance().Run(CooldownRoutine());
        if (effectObj != null)
        {
            ObjectPoolManager.New(effectObj, 1);
            ObjectPoolManager.Spawn(effectObj, pos, Quaternion.Identity, destroyEffectObj ? destroyEffectDuration : -1);
        }
    }

    /// <summary>Setting <see cref="currentCD"/> to 0 ends it at its next step.</summary>
    public IEnumerator<Wait> CooldownRoutine()
    {
        currentCD = GetCooldown();
        while (currentCD > 0)
        {
            currentCD -= Time.Delta;
            yield return Wait.Frame;
        }

        Korvath.OnAbilityReady(this);
    }

    public float GetCost() => cost * (1 - PerkManager.GetAbilityCost(ID));

    public float GetCooldown() => cooldown * (1 - PerkManager.GetAbilityCooldown(ID));

    public float GetAOERadius() => aoeRadius * (1 + PerkManager.GetAbilityAOERadius(ID));

    /// <summary>A new record of the effect with the perk bonuses applied.</summary>
    public AbilityEffect GetActiveEffect() => new()
    {
        duration = effect.duration * (1 + PerkManager.GetAbilityDuration(ID)),
        damageMin = effect.damageMin * (1 + PerkManager.GetAbilityDamage(ID)),
        damageMax = effect.damageMax * (1 + PerkManager.GetAbilityDamage(ID)),
        stunChance = effect.stunChance * (1 + PerkManager.GetAbilityStunChance(ID)),
        slow = PerkManager.ModifySlowWithPerkBonus(effect.slow.Clone(), ID, PerkManager.ForAbility),
        dot = PerkManager.ModifyDotWithPerkBonus(effect.dot.Clone(), ID, PerkManager.ForAbility),
        damageBuff = effect.damageBuff * (1 + PerkManager.GetAbilityDamageBuff(ID)),
        rangeBuff = effect.rangeBuff * (1 + PerkManager.GetAbilityRangeBuff(ID)),
        cooldownBuff = effect.cooldownBuff * (1 + PerkManager.GetAbilityCooldownBuff(ID)),
        HPGainMin = effect.HPGainMin * (1 + PerkManager.GetAbilityHPGain(ID)),
        HPGainMax = effect.HPGainMax * (1 + PerkManager.GetAbilityHPGain(ID)),
    };

    public Ability Clone()
    {
        var copy = (Ability)MemberwiseClone();
        copy.effect = effect.Clone();
        copy.IsActive = false;
        return copy;
    }
}
