namespace TowerDefense.Content;

/// <summary>Fits the playfield between the battle's panels: at the start, and again when the window changes its size.</summary>
internal sealed class Framing : Component
{
    private const float SideMargin = 8;

    // How far past the opening view the player may zoom out.
    private const float Slack = 1.15f;

    // A small map is not blown up beyond this distance.
    private const float Nearest = 17;

    private Vector2 framedFor;

    public CameraControl Control { get; init; } = null!;

    public Camera Camera { get; init; } = null!;

    /// <summary>The points that must be seen.</summary>
    public Vector3[] Subject { get; init; } = [];

    public void Frame()
    {
        framedFor = Application.ScreenSize;
        var unit = new CanvasScaler().PixelsPerUnit;
        var free = new Rect(new Vector2(SideMargin, BattleInterface.BottomBand) * unit, framedFor - new Vector2(SideMargin, BattleInterface.TopBand) * unit);
        var distance = 100f;
        Transform.Position = Vector3.Zero;

        // Perspective makes each correction slightly wrong, so they are repeated; half steps keep that from swinging.
        for (var round = 0; round < 40; round++)
        {
            Camera.Transform.LocalPosition = new Vector3(0, 0, -distance);
            var seen = SeenArea();
            var excess = seen.Size / free.Size;
            Transform.Position += (GroundAt(seen.Centre) - GroundAt(free.Centre)) / 2;
            distance = MathF.Max(Nearest, distance * MathF.Sqrt(MathF.Max(excess.X, excess.Y)));
        }

        Control.currentZoom = Camera.Transform.LocalPosition.Z;
        Control.maxZoomDistance = distance * Slack;

        // On a narrow map the view may centre just outside the tiles.
        var pivot = Transform.Position;
        (Control.minPosX, Control.maxPosX) = (MathF.Min(Control.minPosX, pivot.X), MathF.Max(Control.maxPosX, pivot.X));
        (Control.minPosZ, Control.maxPosZ) = (MathF.Min(Control.minPosZ, pivot.Z), MathF.Max(Control.maxPosZ, pivot.Z));
    }

    protected override void OnFrame()
    {
        if (framedFor != Application.ScreenSize && !Control.fpsOn)
        {
            Frame();
        }
    }

    private Rect SeenArea()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in Subject)
        {
            var seen = Camera.ToScreen(point).XY;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return new Rect(min, max);
    }

    private Vector3 GroundAt(Vector2 screenPoint)
    {
        var ray = Camera.RayThrough(screenPoint);
        return (ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y)) with { Y = 0 };
    }
}
