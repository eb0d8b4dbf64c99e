namespace TowerDefense.Game;

public sealed class Critical
{
    public float chance;

    /// <summary>The share of the damage that a critical hit adds: 1 doubles it.</summary>
    public float dmgMultiplier;

    public Critical Clone() => (Critical)MemberwiseClone();
}
