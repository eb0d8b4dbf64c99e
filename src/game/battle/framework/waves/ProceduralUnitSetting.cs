namespace TowerDefense.Game;

/// <summary>A creep that the generator may send, and how it grows from wave to wave.</summary>
public sealed class ProceduralUnitSetting
{
    public SceneObject? unit;
    public UnitCreep? unitC;
    public bool enabled = true;

    /// <summary>The first wave that it may appear in, counted from 1.</summary>
    public int minWave;
    public ProceduralVariable HP = new(1, 50);
    public ProceduralVariable shield = new(0, 25);
    public ProceduralVariable speed = new(1, 6);
    public ProceduralVariable interval = new(1, 6);
}
