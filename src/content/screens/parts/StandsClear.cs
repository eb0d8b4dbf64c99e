namespace TowerDefense.Content;

/// <summary>
/// Moves a passing message, as it appears, up or down from where it was put to the nearest place where it covers no button
/// and no text, so that a player who reads it can still read and press what is beneath. Of such places it takes one beside
/// the panels where there is one, and else one over them. Where no place is clear it takes the one that covers least.
/// </summary>
internal sealed class StandsClear : Component
{
    // Canvas units between one place tried and the next, and kept free at the screen's top and foot.
    private const float Step = 4;
    private const float Edge = 8;

    protected override void OnFirstFrame()
    {
        var scale = Transform.Parent!.WorldScale.Y;
        var size = Owner.Rect.Size * scale;
        var centre = Owner.Rect.ScreenArea.Centre;
        var read = Scenes.FindAll<Button>().Where(IsBeneath).Select(button => button.Owner.Rect.ScreenArea)
            .Concat(Scenes.FindAll<Label>().Where(label => label.Text.Length > 0 && IsBeneath(label)).Select(InkOf)).ToList();
        var panels = Scenes.FindAll<PressGuard>().Where(IsBeneath).Select(panel => panel.Owner.Rect.ScreenArea).ToList();
        var (low, high) = (Edge * scale + size.Y / 2, Application.ScreenSize.Y - Edge * scale - size.Y / 2);

        // The nearest place wins among those that hide as little text and as little panel as the best.
        var best = (Shift: 0f, Hidden: float.MaxValue, Panel: float.MaxValue);
        for (var step = 0; step * Step * scale <= Application.ScreenSize.Y; step++)
        {
            foreach (var shift in step == 0 ? [0f] : new[] { -step * Step, step * Step })
            {
                var y = centre.Y + shift * scale;
                if (y < low || y > high)
                {
                    continue;
                }

                var area = new Rect(new Vector2(centre.X, y) - size / 2, new Vector2(centre.X, y) + size / 2);
                var (hidden, panel) = (read.Sum(other => Overlap(area, other)), panels.Sum(other => Overlap(area, other)));
                if (hidden < best.Hidden || hidden == best.Hidden && panel < best.Panel)
                {
                    best = (shift, hidden, panel);
                }
            }
        }

        Owner.Rect.Offset += new Vector2(0, best.Shift);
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
