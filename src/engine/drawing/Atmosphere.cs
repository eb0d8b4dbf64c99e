namespace TowerDefense.Engine;

/// <summary>A scene's light and air.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> Live = [];

    public static Atmosphere? Current => Live.Count > 0 ? Live[0] : null;

    /// <summary>The way that the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(0.5f, -0.8f, 0.35f).Direction;

    public Color SunColor { get; set; } = Color.Hex(0xFFF0D6);

    /// <summary>The light on faces that look up, also in shadow.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x8FA9CF);

    /// <summary>The light on faces that look down.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x5C5648);

    /// <summary>What the far land fades into, and what shows where nothing is drawn.</summary>
    public Color HazeColor { get; set; } = Color.Hex(0xBFD9E8);

    /// <summary>Distance along the ground from the world's origin at which the haze begins.</summary>
    public float HazeStart { get; set; } = 24;

    public float HazeEnd { get; set; } = 70;

    /// <summary>Shadows are drawn within this distance of the world's origin.</summary>
    public float ShadowReach { get; set; } = 28;

    private protected override void Attach() => Live.Add(this);

    private protected override void Detach() => Live.Remove(this);
}
