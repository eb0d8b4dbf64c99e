namespace TowerDefense.Game;

/// <summary>Keeps widgets on the screen and off what they are about. All measures are screen pixels.</summary>
internal static class Placement
{
    private const float GapInUnits = 8;

    public static float PixelsPerUnit => 1 / UIMainControl.GetScaleFactor();

    private static Vector2 Gap => new(GapInUnits * PixelsPerUnit);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static Rect Union(Rect one, Rect other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>The shortest move that brings all of an area onto the screen, clear of the bars along its edges.</summary>
    public static Vector2 ShiftOntoScreen(Rect area)
    {
        var bars = UIMainControl.instance.reservedEdges;
        var min = new Vector2(bars.Left, bars.Bottom) * PixelsPerUnit;
        var max = Application.ScreenSize - new Vector2(bars.Right, bars.Top) * PixelsPerUnit;
        return Vector2.Max(min - area.Min, Vector2.Zero) + Vector2.Min(max - area.Max, Vector2.Zero);
    }

    /// <summary>
    /// Puts a widget against the first of <paramref name="sides"/> (unit vectors) of <paramref name="subject"/> that has room,
    /// level with <paramref name="near"/>. Where none has, it covers as little of the subject as it can, and the answer is false.
    /// </summary>
    public static bool Beside(WidgetRect widget, Rect subject, Vector2 near, params ReadOnlySpan<Vector2> sides)
    {
        var area = widget.ScreenArea;
        var (best, leastCovered) = (area.Centre, float.PositiveInfinity);
        foreach (var side in sides)
        {
            var beside = subject.Centre + side * ((subject.Size + area.Size) / 2 + Gap);
            var centre = side.X == 0 ? beside with { X = near.X } : beside with { Y = near.Y };
            centre += ShiftOntoScreen(Around(centre, area.Size));
            var shared = Vector2.Max(Around(centre, area.Size).Intersect(subject).Size, Vector2.Zero);
            if (shared.X * shared.Y < leastCovered)
            {
                (best, leastCovered) = (centre, shared.X * shared.Y);
            }
        }

        widget.Position += new Vector3(best - area.Centre, 0);
        return leastCovered == 0;
    }
}
