namespace TowerDefense.Game;

public sealed class Slow(float s = 0, float dur = 0)
{
    /// <summary>The instance ID of the tower that owns the record.</summary>
    public int effectID;

    public float duration = dur;

    /// <summary>The share of its speed that the target keeps. 0 means no slow, not a full stop.</summary>
    public float slowMultiplier = s;

    public bool IsValid() => duration > 0 && slowMultiplier > 0;

    public Slow Clone() => (Slow)MemberwiseClone();
}
