namespace TowerDefense.Game;

/// <summary>What an ability does to the units that it reaches.</summary>
public class AbilityEffect
{
    /// <summary>Seconds of stun, slow, damage over time and buffs.</summary>
    public float duration;

    public float damageMin;
    public float damageMax;
    public float stunChance;
    public Slow slow = new(0, 0);
    public Dot dot = new(0, 0, 0);

    /// <summary>The three buffs are fractions, added to a tower's multipliers.</summary>
    public float damageBuff;
    public float rangeBuff;
    public float cooldownBuff;

    public float HPGainMin;
    public float HPGainMax;

    public bool Stuns => stunChance > 0 && duration > 0;

    /// <summary>In the copy, the slow and the damage over time last exactly as long as the effect.</summary>
    public AbilityEffect Clone()
    {
        var copy = (AbilityEffect)MemberwiseClone();
        copy.slow = slow.Clone();
        copy.dot = dot.Clone();
        copy.slow.duration = copy.dot.duration = duration;
        return copy;
    }
}
