namespace TowerDefense.Game;

/// <summary>A run of creeps of one template along one path.</summary>
public sealed class SubWave
{
    public SceneObject? unit;

    /// <summary>The creep component of <see cref="unit"/>, filled on first use.</summary>
    public UnitCreep? unitC;
    public int count = 1;

    /// <summary>Seconds between two creeps.</summary>
    public float interval = 1;

    /// <summary>Seconds from the wave's start to the first creep.</summary>
    public float delay;

    /// <summary>None means the spawner's default path.</summary>
    public PathTD? path;

    // Each of these three counts when it is above 0; otherwise the template's own value does.
    public float overrideHP = -1;
    public float overrideShield = -1;
    public float overrideMoveSpd = -1;

    // Kept with the record, and applied by nothing.
    public int overrideLifeCost = -1;
    public int overrideScoreCost = -1;
    public int[] overrideValue = [];
    public List<int> overrideValueMin = [];
    public List<int> overrideValueMax = [];

    /// <summary>A copy of everything but <see cref="overrideValue"/>.</summary>
    public SubWave Clone()
    {
        var clone = (SubWave)MemberwiseClone();
        clone.overrideValue = [];
        clone.overrideValueMin = [.. overrideValueMin];
        clone.overrideValueMax = [.. overrideValueMax];
        return clone;
    }
}
