namespace TowerDefense.Content;

/// <summary>Keeps a widget gently moving. Only its picture moves, not the place where it is pressed.</summary>
public sealed class Sway : Component
{
    /// <summary>How far it floats to either side, in canvas units.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Swell { get; init; }

    /// <summary>Seconds for one sway there and back.</summary>
    public float Period { get; init; } = 2;

    /// <summary>Clockwise degrees a second.</summary>
    public float Turn { get; init; }

    protected override void OnFrame()
    {
        var wave = (float)Math.Sin(Time.RealNow * Math.Tau / Period);
        var centre = new Vector3(Owner.Rect.Area.Centre, 0);
        Transform.Pose = Matrix4x4.CreateScale(1 + Swell * wave, centre)
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians((float)(-Time.RealNow * Turn % 360)), centre)
            * Matrix4x4.CreateTranslation(new Vector3(Drift * wave, 0));
    }
}
