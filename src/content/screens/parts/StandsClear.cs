namespace TowerDefense.Content;

/// <summary>
/// Moves a passing message, as it appears, up or down from where it was put to the nearest place where it covers no button,
/// so that a player who reads it can still press what is beneath. Where there is no such place it takes the one that covers least.
/// </summary>
internal sealed class StandsClear : Component
{
    // Canvas units between one place tried and the next, and kept free at the screen's top and foot.
    private const float Step = 8;
    private const float Edge = 8;

    // Canvas units kept between the message and a button, so that it does not seem to hang from one.
    private const float Room = 12;

    protected override void OnFirstFrame()
    {
        var scale = Transform.Parent!.WorldScale.Y;
        var size = Owner.Rect.Size * scale;
        var centre = Owner.Rect.ScreenArea.Centre;
        var buttons = Scenes.FindAll<Button>().Where(button => button.IsLive && !Within(button.Transform)).Select(button => button.Owner.Rect.ScreenArea)
            .Select(area => new Rect(area.Min - new Vector2(Room * scale), area.Max + new Vector2(Room * scale))).ToList();
        var (low, high) = (Edge * scale + size.Y / 2, Application.ScreenSize.Y - Edge * scale - size.Y / 2);

        var best = (Shift: 0f, Covered: float.MaxValue);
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
                var covered = buttons.Sum(button => Overlap(area, button));
                if (covered < best.Covered)
                {
                    best = (shift, covered);
                }
            }

            if (best.Covered == 0)
            {
                break;
            }
        }

        Owner.Rect.Offset += new Vector2(0, best.Shift);
    }

    private bool Within(Transform other)
    {
        for (var at = other; at is not null; at = at.Parent)
        {
            if (at == Transform)
            {
                return true;
            }
        }

        return false;
    }

    private static float Overlap(Rect one, Rect other)
    {
        var size = Vector2.Min(one.Max, other.Max) - Vector2.Max(one.Min, other.Min);
        return MathF.Max(size.X, 0) * MathF.Max(size.Y, 0);
    }
}
