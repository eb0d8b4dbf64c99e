namespace TowerDefense.Game;

/// <summary>Damage over time: <see cref="value"/> at the end of every <see cref="interval"/>.</summary>
public sealed class Dot(float dur = 0, float i = 0, float val = 0)
{
    /// <summary>The instance ID of the tower that owns the record.</summary>
    public int effectID;

    public float duration = dur;
    public float interval = i;
    public float value = val;

    public float GetTotalDamage() => interval > 0 ? duration / interval * value : 0;

    public Dot Clone() => (Dot)MemberwiseClone();
}
