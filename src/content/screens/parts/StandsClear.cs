namespace TowerDefense.Content;

/// <summary>
/// Moves a passing message, as it appears, up or down from where it was put to the nearest place where it covers no button and
/// no text, so that a player who reads it can still read and press what is beneath; only where no such place is found above or
/// below does it look aside too. Of such places it takes one beside the panels where there is one, and else one over them.
/// Where no place is clear it takes the one that covers least.
/// </summary>
internal sealed class StandsClear : Component
{
    // Canvas units between one place tried and the next, and kept free at the screen's top and foot.
    private const float Step = 4;
    private const float Edge = 8;

    // Canvas units that it keeps from what it leaves clear.
    private const float Gap = 6;

    protected override void OnFirstFrame()
    {
        var scale = Transform.Parent!.WorldScale.Y;
        var size = Owner.Rect.Size * scale;
        var centre = Owner.Rect.ScreenArea.Centre;
        var read = Scenes.FindAll<Button>().Where(IsBeneath).Select(button => button.Owner.Rect.ScreenArea)
            .Concat(Scenes.FindAll<Label>().Where(label => label.Text.Length > 0 && IsBeneath(label)).Select(InkOf)).ToList();
        var panels = Scenes.FindAll<PressGuard>().Where(IsBeneath).Select(panel => panel.Owner.Rect.ScreenArea).ToList();
        var (low, high) = (Edge * scale + size.Y / 2, Application.ScreenSize.Y - Edge * scale - size.Y / 2);
        var (left, right) = (Edge * scale + size.X / 2, Application.ScreenSize.X - Edge * scale - size.X / 2);

        // The nearest place wins among those that hide as little text and as little panel as the best; a step aside counts four
        // times a step up or down.
        var best = (Shift: Vector2.Zero, Hidden: float.MaxValue, Panel: float.MaxValue, Way: float.MaxValue);
        void Try(float x, float y)
        {
            var at = new Vector2(x, y);
            var area = new Rect(at - (size / 2) - new Vector2(Gap * scale), at + (size / 2) + new Vector2(Gap * scale));
            var (hidden, panel) = (read.Sum(other => Overlap(area, other)), panels.Sum(other => Overlap(area, other)));
            var way = MathF.Abs(y - centre.Y) + (4 * MathF.Abs(x - centre.X));
            if (hidden < best.Hidden || (hidden == best.Hidden && (panel < best.Panel || (panel == best.Panel && way < best.Way))))
            {
                best = ((at - centre) / scale, hidden, panel, way);
            }
        }

        foreach (var y in Around(centre.Y, low, high, Step * scale))
        {
            Try(centre.X, y);
        }

        // A crowded page, whose column holds no clear place.
        if (best.Hidden > 0)
        {
            foreach (var y in Around(centre.Y, low, high, Step * scale))
            {
                foreach (var x in Around(centre.X, left, right, 2 * Step * scale))
                {
                    Try(x, y);
                }
            }
        }

        Owner.Rect.Offset += best.Shift;
    }

    /// <summary>The place where it was put, and every step from it either way that stays between the bounds; the place alone
    /// where they leave no room.</summary>
    private static IEnumerable<float> Around(float from, float least, float most, float step)
    {
        if (least > most || (from >= least && from <= most))
        {
            yield return from;
        }

        for (var k = 1; k * step <= most - least; k++)
        {
            foreach (var at in new[] { from - k * step, from + k * step })
            {
                if (at >= least && at <= most)
                {
                    yield return at;
                }
            }
        }
    }

    /// <summary>Whether it is in sight, and neither part of this message nor of another that is passing.</summary>
    private bool IsBeneath(Component part)
    {
        if (!part.IsLive)
        {
            return false;
        }

        for (var at = part.Transform; at is not null; at = at.Parent)
        {
            if (at == Transform || at.Owner.Get<Toast>() is not null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The room that the letters take, which is often much less than the label's.</summary>
    private static Rect InkOf(Label label)
    {
        var area = label.Owner.Rect.ScreenArea;
        var size = Vector2.Min(label.Measure(label.Owner.Rect.Size.X) * label.Transform.WorldScale.XY, area.Size);
        var corner = area.Min + (area.Size - size) * label.Alignment;
        return new Rect(corner, corner + size);
    }

    private static float Overlap(Rect one, Rect other)
    {
        var size = Vector2.Min(one.Max, other.Max) - Vector2.Max(one.Min, other.Min);
        return MathF.Max(size.X, 0) * MathF.Max(size.Y, 0);
    }
}
