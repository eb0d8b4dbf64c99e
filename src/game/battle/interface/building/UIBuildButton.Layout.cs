namespace TowerDefense.Game;

public partial class UIBuildButton
{
    // The opening of the pie, in degrees, and the room that each button is given, in canvas units.
    private const float PieGap = 120;
    private const float PieSlot = 50;

    // Canvas units by which a pie's tooltip lies lower than the build point.
    private const float PieTooltipDrop = 60;

    /// <summary>Canvas units around the build point that no button enters, so that the previewed tower is seen.</summary>
    public float clearance;

    /// <summary>Turns the pie's arm about its centre.</summary>
    public Transform? piePosDummyT;

    // From the pie's centre to each active button, in canvas units; chosen when the menu opens.
    private readonly List<Vector2> pieOffsets = [];

    /// <summary>Places around a point, from its lower right over the top, that leave <paramref name="cutoff"/> degrees open below it.</summary>
    public List<Vector3> GetPieMenuPos(int num, Vector3 screenPos, float cutoff = PieGap, float size = PieSlot)
    {
        if (num <= 2)
        {
            return num == 1 ? [screenPos + new Vector3(0, 50, 0)] : [screenPos + new Vector3(50, 10, 0), screenPos + new Vector3(-50, 10, 0)];
        }

        var pivot = piePosDummyT ??= Owner.AddChild("PiePosDummy").Transform;
        var step = (360 - cutoff) / (cutoff > 0 ? num - 1 : num);
        var places = new List<Vector3>();
        for (var k = 0; k < num; k++)
        {
            pivot.LocalRotation = Rotations.Euler(0, 0, cutoff / 2 + k * step);
            places.Add(screenPos + pivot.LocalRotation * new Vector3(0, -0.35f * num * size, 0));
        }

        return places;
    }

    private void Arrange()
    {
        var row = layoutGroup.Owner.Rect;
        var hovered = buttonList[tooltipButtonID].rectT;
        if (!OpensAtPoint)
        {
            Placement.Beside(tooltipObj.Rect, row.ScreenArea, hovered.Position.XY, Vector2.UnitY);
            return;
        }

        if (buildInfo is null || Camera.Main?.ToScreen(buildInfo.position) is not { Z: > 0 } seen)
        {
            return;
        }

        var tile = Placement.Around(seen.XY, new Vector2(2 * clearance * Placement.PixelsPerUnit));
        if (IsPie)
        {
            var inward = seen.X > Application.ScreenSize.X / 2 ? -Vector2.UnitX : Vector2.UnitX;
            var level = seen.XY - new Vector2(0, PieTooltipDrop * Placement.PixelsPerUnit);
            PlaceTooltip(Placement.Union(tile, ArrangePie(seen.XY)), level, inward, -inward, -Vector2.UnitY, Vector2.UnitY);
        }
        else
        {
            layoutGroup.Arrange();
            Placement.Beside(row, tile, seen.XY, -Vector2.UnitY, Vector2.UnitY);
            var away = row.Position.Y < seen.Y ? -Vector2.UnitY : Vector2.UnitY;

            // Against the row, on whichever side leaves the tile in sight: beyond the range it would seem to belong to nothing.
            if (!Placement.Beside(tooltipObj.Rect, row.ScreenArea, hovered.Position.XY, away, -away) || tooltipObj.Rect.ScreenArea.Overlaps(tile))
            {
                PlaceTooltip(Placement.Union(tile, row.ScreenArea), hovered.Position.XY, away, -away);
            }
        }
    }

    /// <summary>Clear of the menu, and where the screen has room for that, of the previewed range too.</summary>
    private void PlaceTooltip(Rect menu, Vector2 near, params ReadOnlySpan<Vector2> sides)
    {
        if (!tooltipObj.Active)
        {
            return;
        }

        var (camera, range, withRange) = (Camera.Main!, BuildManager.GetSampleTower(tooltipButtonID).GetRange(), menu);
        for (var yaw = 0; yaw < 360; yaw += 30)
        {
            var rim = camera.ToScreen(buildInfo!.position + Rotations.Yaw(yaw) * Vector3.Forward * range).XY;
            withRange = Placement.Union(withRange, new Rect(rim, rim));
        }

        if (!Placement.Beside(tooltipObj.Rect, withRange, near, sides))
        {
            Placement.Beside(tooltipObj.Rect, menu, near, sides);
        }
    }

    /// <summary>Puts the buttons around a screen point, moved onto the screen as one, and answers the pixels that they span.</summary>
    private Rect ArrangePie(Vector2 point)
    {
        if (pieOffsets.Count == 0)
        {
            ChoosePie();
        }

        var span = PieSpan(pieOffsets, point);
        var shift = PastThePoint(Placement.ShiftOntoScreen(span));
        for (var i = 0; i < activeButtonList.Count; i++)
        {
            activeButtonList[i].rectT.Position = new Vector3(point + shift + pieOffsets[i] * Placement.PixelsPerUnit, 0);
        }

        return new Rect(span.Min + shift, span.Max + shift);
    }

    // The ring keeps one order and one turn on every pad, its opening below the point, so that a hand learns where each tower is.
    // Only at the edge of the screen does it move, inwards and as one.
    private void ChoosePie()
    {
        var upright = GetPieMenuPos(activeButtonList.Count, Vector3.Zero).Take(activeButtonList.Count).ToList();
        var nearest = clearance + buttonList[0].rectT.Size.X / 2;
        var spread = clearance > 0 ? MathF.Max(1, nearest / upright[0].Length()) : 1;
        pieOffsets.AddRange(upright.ConvertAll(place => (place * spread).XY));
    }

    // A ring that the screen's edge pushes over its own point goes on the same way until the point is clear, so that the tower is seen.
    private Vector2 PastThePoint(Vector2 shift)
    {
        if (shift == Vector2.Zero)
        {
            return shift;
        }

        var nearest = (clearance + buttonList[0].rectT.Size.X / 2) * Placement.PixelsPerUnit;
        var step = Vector2.Normalize(shift) * 2;
        for (var tries = 0; tries < 500 && pieOffsets.Exists(offset => (shift + offset * Placement.PixelsPerUnit).Length() < nearest); tries++)
        {
            shift += step;
        }

        return shift;
    }

    private Rect PieSpan(List<Vector2> offsets, Vector2 centre)
    {
        var (min, max) = (offsets[0], offsets[0]);
        foreach (var offset in offsets)
        {
            (min, max) = (Vector2.Min(min, offset), Vector2.Max(max, offset));
        }

        var half = buttonList[0].rectT.Size / 2;
        return new Rect(centre + (min - half) * Placement.PixelsPerUnit, centre + (max + half) * Placement.PixelsPerUnit);
    }
}
