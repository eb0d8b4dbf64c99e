namespace TowerDefense.Game;

/// <summary>What a support unit grants to those around it. The bonuses are fractions.</summary>
public sealed class Buff
{
    /// <summary>The instance ID of the tower that owns the record.</summary>
    public int effectID;

    public float damageBuff;
    public float cooldownBuff;
    public float rangeBuff;
    public float criticalBuff;
    public float hitBuff;
    public float dodgeBuff;

    /// <summary>Health a second.</summary>
    public float regenHP;

    public Buff Clone() => (Buff)MemberwiseClone();
}
