namespace TowerDefense.Game;

public sealed class InstantKill(float c = 0, float th = 0)
{
    public float chance = c;

    /// <summary>The share of its full health at or below which a target can be killed outright.</summary>
    public float HPThreshold = th;

    public bool IsValid() => HPThreshold > 0 && chance > 0;

    /// <summary>Rolls the dice, but only for a target that is weak enough.</summary>
    public bool IsApplicable(float HP, float fullHP) => HP / fullHP <= HPThreshold && Dice.Fraction() < chance;

    public InstantKill Clone() => (InstantKill)MemberwiseClone();
}
