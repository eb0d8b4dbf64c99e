namespace TowerDefense.Content;

/// <summary>
/// Slides a row of cards along the foot of the screen, as little as it must, so that the reactor stays in sight beside it,
/// between the ability bar at the left and the wave's button and countdown at the right.
/// </summary>
internal sealed class ClearOfReactor : Component
{
    // Canvas units kept between the cards and the reactor or the bars beside them, and the stride of the search.
    private const float Gap = 12;
    private const float Stride = 8;
    private const int MostSteps = 1000;

    /// <summary>The reactors' rims and tops on the map.</summary>
    public IReadOnlyList<Vector3> Outline { get; init; } = [];

    protected override void OnAfterFrame()
    {
        var rect = Owner.Rect;
        var cards = Owner.Transform.Children.SelectMany(row => row.Children).Where(card => card.Owner.ActiveInScene).Select(card => card.Owner.Rect.ScreenArea).ToList();
        if (cards.Count == 0 || Camera.Main is not { } camera || Outline.Count == 0)
        {
            return;
        }

        // A row that is shrunk away, as it leaves, has no width to move by.
        var unit = rect.WorldScale.X;
        if (unit <= 0)
        {
            return;
        }

        var home = Shifted(cards.Aggregate(Union), -rect.Offset.X * unit);
        var reactor = Outline.Select(camera.ToScreen).Where(seen => seen.Z > 0).Select(seen => seen.XY).ToList();
        var (left, right) = Bounds(unit);
        // The nearest place that leaves the whole reactor in sight, or else the nearest that hides the least of it.
        var (best, leastHidden) = (0f, int.MaxValue);
        for (var step = 0f; step * unit < Application.ScreenSize.X && step < MostSteps * Stride && leastHidden > 0; step += Stride)
        {
            foreach (var shift in (ReadOnlySpan<float>)[step, -step])
            {
                var there = Shifted(home, shift * unit);
                var grown = new Rect(there.Min - new Vector2(Gap * unit), there.Max + new Vector2(Gap * unit));
                if (there.Min.X >= left && there.Max.X <= right && reactor.Count(grown.Contains) is var hidden && hidden < leastHidden)
                {
                    (best, leastHidden) = (shift, hidden);
                    if (hidden == 0)
                    {
                        break;
                    }
                }
            }
        }

        rect.Offset = rect.Offset with { X = best };
    }

    private static Rect Shifted(Rect area, float x) => new(area.Min + new Vector2(x, 0), area.Max + new Vector2(x, 0));

    private static Rect Union(Rect one, Rect other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>The screen's span at the foot that the bars at either end leave free, in pixels.</summary>
    private static (float Left, float Right) Bounds(float unit)
    {
        var (left, right) = (Kit.Margin * unit, Application.ScreenSize.X - Kit.Margin * unit);
        if (UIAbilityButton.instance.OrNone() is { buttonList: [var first, ..] } && first.rootObj.Transform.Parent?.Parent?.Owner is { ActiveInScene: true } tray)
        {
            left = MathF.Max(left, tray.Rect.ScreenArea.Max.X + Gap * unit);
        }

        if (UIHUD.instance.OrNone() is { } hud)
        {
            foreach (var widget in (SceneObject[])[hud.butSpawn.rootObj, hud.txtTimer.Owner.Transform.Parent!.Owner])
            {
                if (widget.ActiveInScene && widget.Rect.ScreenArea is var area && area.Min.Y < Application.ScreenSize.Y / 3 && area.Max.X > 0 && area.Min.X < Application.ScreenSize.X)
                {
                    right = MathF.Min(right, area.Min.X - Gap * unit);
                }
            }
        }

        return (left, right);
    }
}
