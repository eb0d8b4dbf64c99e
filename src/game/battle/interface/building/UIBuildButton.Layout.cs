namespace TowerDefense.Game;

public partial class UIBuildButton
{
    // The opening of the pie, in degrees, and the room that each button is given, in canvas units.
    private const float PieGap = 120;
    private const float PieSlot = 50;

    // Canvas units by which a pie's tooltip lies lower than the build point.
    private const float PieTooltipDrop = 60;

    // Canvas units between the fixed row and its tooltip, and by which a pad's middle may lie beyond the tooltip and still be partly under it.
    private const float GapUnits = 8;
    private const float TileMargin = 34;

    /// <summary>Canvas units around the build point that no button enters, so that the previewed tower is seen.</summary>
    public float clearance;

    /// <summary>Places on the map that the tooltip of the fixed row leaves in sight where it can, such as the build tiles and the reactor.</summary>
    public List<Vector3> keepClear = [];

    /// <summary>The reactor's rims and top, which the ring turns away from where its buttons would hide them.</summary>
    public List<Vector3> reactor = [];

    /// <summary>Turns the pie's arm about its centre.</summary>
    public Transform? piePosDummyT;

    // From the pie's centre to each active button, in canvas units; chosen when the menu opens.
    private readonly List<Vector2> pieOffsets = [];

    // Where the towers stand that the ring's tooltip leaves in sight; found when the menu opens.
    private List<Vector3> standing = [];

    // The places along each side of a ring that its tooltip tries, besides the one level with the point.
    private const int TooltipSlides = 64;

    // Metres across the ground within which the points of one reactor lie, and those points by reactor, found when first needed.
    private const float ReactorSpan = 2.2f;
    private List<List<Vector3>>? reactorParts;

    // Canvas units around a button that the reactor is kept out of, and the stride in which the cancel button looks for room.
    private const float ReactorRoom = 12;
    private const float CancelRoom = 40;
    private const float CancelStride = 8;

    // The share of the screen's height that a dragged tower goes from where it was picked up before its tooltip leaves.
    private const float DragAway = 0.02f;

    // Where the pointer picked up the tower being dragged, and where the cancel button stands when nothing is in its way.
    private Vector2? dragFrom;
    private Vector2? cancelHome;

    // Canvas units at the foot of the screen that the wave's button and the cards take.
    private const float BottomBars = 112;

    // Seconds in which the view eases a ring that the screen's edge would push off its point back onto it, and the share of them
    // that has gone by.
    private const float EaseTime = 0.25f;
    private float easeDone = 1;

    // The share of the edge's push that the view takes as the ring opens, where the reactor would go under a bar, and the pixels
    // that the ring moves instead.
    private float easeAllowed = 1;
    private Vector2 ringTakes;

    // How much further out a ring may stand, and how close together its buttons may come, to keep the reactor out from under them;
    // and the canvas units that neighbours keep between them.
    private static readonly float[] Widenings = [1, 0.92f, 1.15f, 1.3f, 1.5f];
    private static readonly float[] ClosingUps = [1, 0.85f, 0.7f, 0.55f];
    private const float ButtonGap = 4;

    // The turns, in degrees, that a ring tries, nearest first, to keep the reactor out from under its buttons.
    private static readonly float[] Turns = [.. Enumerable.Range(1, 18).SelectMany(step => (float[])[10 * step, -10 * step])];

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
            // A tower on its way to the map needs no tooltip beside it, and the reactor that it defends is seen whole.
            if (dragFrom is { } from && Vector2.Distance(PointerAt(), from) > DragAway * Application.ScreenSize.Y)
            {
                HideTooltip();
            }

            PlaceCancel();
            PlaceAboveRow(row.ScreenArea, hovered.Position.XY);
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
            // Against the ring, where it covers no other tower and not the reactor; the range that it previews may run under it.
            var ring = Placement.Union(tile, ArrangePie(seen.XY));
            if (tooltipObj.Active && Camera.Main is { } camera)
            {
                PlaceBesideRing(camera, ring, level, inward, -inward, -Vector2.UnitY, Vector2.UnitY);
            }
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

    private static Vector2 PointerAt() => Input.UsingTouch && Input.Touches.Count > 0 ? Input.Touches[0].Position : Input.MousePosition;

    // At its place above the wave's button unless the reactor stands there: then up the edge, or else along the foot, as little
    // as leaves the reactor in sight.
    private void PlaceCancel()
    {
        var rect = butCancelObj.Rect;
        cancelHome ??= rect.Offset;
        if (butCancelCanvasG is not { Alpha: > 0 } || Camera.Main is not { } camera || reactor.Count == 0)
        {
            rect.Offset = cancelHome.Value;
            return;
        }

        var unit = Placement.PixelsPerUnit;
        var points = reactor.Select(camera.ToScreen).Where(point => point.Z > 0).Select(point => point.XY).ToList();
        var home = Placement.Around(rect.ScreenArea.Centre - (rect.Offset - cancelHome.Value) * unit, rect.ScreenArea.Size);
        var top = Application.ScreenSize.Y - UIMainControl.instance.reservedEdges.Top * unit;
        bool Clear(Vector2 move) => Placement.Around(home.Centre + move * unit, home.Size + new Vector2(2 * CancelRoom * unit)) is var area
            && area.Max.Y <= top && area.Min.X >= 0 && !points.Exists(area.Contains);
        var found = cancelHome.Value;
        for (var step = 0f; step * unit < Application.ScreenSize.Y; step += CancelStride)
        {
            if (Clear(new Vector2(0, step)))
            {
                found = cancelHome.Value + new Vector2(0, step);
                break;
            }

            if (Clear(new Vector2(-step, 0)))
            {
                found = cancelHome.Value - new Vector2(step, 0);
                break;
            }
        }

        rect.Offset = found;
    }

    // Above the fixed row, level with the hovered button if that is free, or else slid along and raised as little as will keep it
    // off the cancel button, which shows while a tower is dragged, and off the pads that the tower is dragged to.
    private void PlaceAboveRow(Rect row, Vector2 near)
    {
        if (!tooltipObj.Active)
        {
            return;
        }

        var (area, margin) = (tooltipObj.Rect.ScreenArea, TileMargin * Placement.PixelsPerUnit);
        var cancel = butCancelObj.Rect.ScreenArea;
        List<Vector2> pads = Camera.Main is { } camera ? [.. keepClear.Select(camera.ToScreen).Where(seen => seen.Z > 0).Select(seen => seen.XY)] : [];
        var (best, leastCost) = (area.Centre, float.PositiveInfinity);
        var stride = area.Size.X / 8;
        if (stride <= 0)
        {
            return;
        }

        for (var lift = 0; lift < 4; lift++)
        {
            for (var slide = 0; slide * stride < Application.ScreenSize.X; slide++)
            {
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    var centre = new Vector2(near.X + side * slide * stride, row.Max.Y + (GapUnits * Placement.PixelsPerUnit) + area.Size.Y * (0.5f + 0.5f * lift));
                    centre += Placement.ShiftOntoScreen(Placement.Around(centre, area.Size));
                    var there = Placement.Around(centre, area.Size);
                    var grown = new Rect(there.Min - new Vector2(margin), there.Max + new Vector2(margin));
                    var cost = (there.Overlaps(cancel) || there.Overlaps(row) ? 1_000_000 : 0) + 1000 * pads.Count(grown.Contains)
                        + Vector2.Distance(centre, near) / Application.ScreenSize.X;
                    if (cost < leastCost)
                    {
                        (best, leastCost) = (centre, cost);
                    }
                }
            }
        }

        tooltipObj.Rect.Position += new Vector3(best - area.Centre, 0);
    }

    /// <summary>
    /// Puts the tooltip against one of <paramref name="sides"/> of the ring, anywhere along it: never over the ring or the reactor,
    /// over as few of the towers that stand as it can, and of the places that are alike, on the first side, nearest level with
    /// <paramref name="near"/>.
    /// </summary>
    private void PlaceBesideRing(Camera camera, Rect ring, Vector2 near, params ReadOnlySpan<Vector2> sides)
    {
        var widget = tooltipObj.Rect;
        var area = widget.ScreenArea;
        var unit = Placement.PixelsPerUnit;
        var towers = standing.Select(camera.ToScreen).Where(point => point.Z > 0).Select(point => point.XY).ToList();
        var room = new Vector2(2 * ReactorRoom * unit);
        var reactors = ReactorParts().Select(part => part.Select(camera.ToScreen).Where(point => point.Z > 0).Select(point => Placement.Around(point.XY, room)).ToList())
            .Where(part => part.Count > 0).Select(part => part.Aggregate(Placement.Union)).ToList();
        var (best, least) = (area.Centre, float.PositiveInfinity);
        for (var k = 0; k < sides.Length; k++)
        {
            var side = sides[k];
            var beside = ring.Centre + side * ((ring.Size + area.Size) / 2 + new Vector2(GapUnits * unit));
            var (from, to) = (ring.Min - (area.Size / 2) + new Vector2(unit), ring.Max + (area.Size / 2) - new Vector2(unit));
            for (var step = -1; step <= TooltipSlides; step++)
            {
                // Level with the point first, and then from one end of the side to the other.
                var along = step < 0 ? near : Vector2.Lerp(from, to, (float)step / TooltipSlides);
                var centre = side.X == 0 ? beside with { X = along.X } : beside with { Y = along.Y };
                centre += Placement.ShiftOntoScreen(Placement.Around(centre, area.Size));
                var there = Placement.Around(centre, area.Size);
                var shared = Vector2.Max(there.Intersect(ring).Size, Vector2.Zero);
                var cost = (shared.X * shared.Y > 0 ? 1_000_000 + (shared.X * shared.Y) : 0) + (reactors.Exists(there.Overlaps) ? 100_000 : 0)
                    + (100 * towers.Count(there.Contains)) + k + (Vector2.Distance(centre, near) / Application.ScreenSize.Length());
                if (cost < least)
                {
                    (best, least) = (centre, cost);
                }
            }
        }

        widget.Position += new Vector3(best - area.Centre, 0);
    }

    /// <summary>The points of <see cref="reactor"/> by the reactor that they belong to, where a level has more than one.</summary>
    private List<List<Vector3>> ReactorParts()
    {
        if (reactorParts is null)
        {
            reactorParts = [];
            foreach (var point in reactor)
            {
                if (reactorParts.Find(part => Vector2.Distance(new Vector2(part[0].X, part[0].Z), new Vector2(point.X, point.Z)) < ReactorSpan) is { } part)
                {
                    part.Add(point);
                }
                else
                {
                    reactorParts.Add([point]);
                }
            }
        }

        return reactorParts;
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
        var opening = pieOffsets.Count == 0;
        if (opening)
        {
            ChoosePie();
            standing = [.. Scenes.FindAll<UnitTower>().Where(tower => !tower.isSampleTower && !tower.destroyed).Select(tower => tower.Transform.Position + Vector3.UnitY)];
        }

        var span = PieSpan(pieOffsets, point);
        var shift = Placement.ShiftOntoScreen(span);

        // The view eases as far as leaves the reactor in sight, and the ring moves the rest of the way; where the view's bounds
        // stop it first, the ring moves on past its point. The view eases for a set time from the ring's opening, so that the map
        // comes to rest before the hand is at the ring.
        // How far the view may go is decided as the ring opens; the ring takes the rest.
        if (opening)
        {
            (easeAllowed, easeDone) = (ReactorAllows(shift), 0);
            ringTakes = shift * (1 - easeAllowed);
        }

        if (!EaseView(buildInfo!.position, shift - ringTakes) && easeAllowed >= 1 && shift.Length() > Placement.PixelsPerUnit)
        {
            shift = PastThePoint(pieOffsets, shift);
        }

        for (var i = 0; i < activeButtonList.Count; i++)
        {
            activeButtonList[i].rectT.Position = new Vector3(point + shift + pieOffsets[i] * Placement.PixelsPerUnit, 0);
        }

        return new Rect(span.Min + shift, span.Max + shift);
    }

    // The ring keeps one order and one turn on every pad, its opening below the point, so that a hand learns where each tower is;
    // only where that would hide the reactor, or where the view cannot ease far enough for the ring to fit around its point,
    // does it turn, widen or close up, as little as it must. Where the view can go no further the ring moves inwards as one.
    private void ChoosePie()
    {
        var count = activeButtonList.Count;
        var upright = GetPieMenuPos(count, Vector3.Zero).Take(count).ToList();
        var nearest = clearance + buttonList[0].rectT.Size.X / 2;
        var spread = clearance > 0 ? MathF.Max(1, nearest / upright[0].Length()) : 1;
        var plain = upright.ConvertAll(place => (place * spread).XY);
        var (best, leastCost) = (plain, Cost(plain));
        foreach (var widen in Widenings)
        {
            foreach (var closeUp in count > 2 ? ClosingUps : [1f])
            {
                var offsets = Closed(plain, closeUp, widen, nearest);
                if (offsets is null)
                {
                    continue;
                }

                foreach (var turn in Turns.Prepend(0))
                {
                    var cost = (MathF.Abs(turn) / 10) + (MathF.Abs(widen - 1) * 40) + ((1 - closeUp) * 30);
                    if (cost >= leastCost)
                    {
                        continue;
                    }

                    var turned = offsets.ConvertAll(offset => (Rotations.Euler(0, 0, turn) * new Vector3(offset, 0)).XY);
                    if ((cost += Cost(turned)) < leastCost)
                    {
                        (best, leastCost) = (turned, cost);
                    }
                }
            }
        }

        pieOffsets.AddRange(best);
    }

    /// <summary>
    /// The ring drawn further out, or in, by <paramref name="widen"/>, its buttons drawn together towards its top by
    /// <paramref name="closeUp"/>; none where neighbours would then touch, or a button come nearer than <paramref name="nearest"/>.
    /// </summary>
    private List<Vector2>? Closed(List<Vector2> plain, float closeUp, float widen, float nearest)
    {
        var offsets = plain.ConvertAll(offset =>
        {
            var angle = MathF.Atan2(offset.X, -offset.Y);
            angle = MathF.PI + ((Scalar.Wrap(angle, 2 * MathF.PI) - MathF.PI) * closeUp);
            return new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * offset.Length() * widen;
        });
        var room = buttonList[0].rectT.Size.X + ButtonGap;
        return offsets.Exists(offset => offset.Length() < nearest - 0.5f) || offsets.Zip(offsets.Skip(1)).Any(pair => Vector2.Distance(pair.First, pair.Second) < room) ? null : offsets;
    }

    /// <summary>What a ring's layout costs a player: most where it hides the reactor, and much where it cannot fit around its point.</summary>
    private float Cost(List<Vector2> offsets)
    {
        if (buildInfo is null || Camera.Main is not { } camera || camera.ToScreen(buildInfo.position) is not { Z: > 0 } seen)
        {
            return 0;
        }

        var push = Placement.ShiftOntoScreen(PieSpan(offsets, seen.XY));
        var allowed = ReactorAllows(push);
        var stuck = Residue(camera, buildInfo.position, push * allowed);
        var residue = allowed < 1 ? push * (1 - allowed) + stuck : PastThePoint(offsets, stuck);

        // Seen from where the view will have eased to, as that moves what is near and what is far by more or less; and with room
        // to spare.
        var eased = Eased(camera, buildInfo.position, push * allowed);
        var pad = camera.ToScreen(buildInfo.position - eased).XY;
        var half = (buttonList[0].rectT.Size / 2 + new Vector2(ReactorRoom)) * Placement.PixelsPerUnit;
        var points = reactor.Select(point => camera.ToScreen(point - eased)).Where(point => point.Z > 0).Select(point => point.XY).ToList();
        var hidden = points.Count(point => offsets.Exists(offset => Placement.Around(pad + residue + offset * Placement.PixelsPerUnit, 2 * half).Contains(point)));
        var off = allowed < 1 ? 0 : residue.Length() / Placement.PixelsPerUnit;

        // Where the reactor holds the view back, the ring that takes the rest of the way must still leave the middle of its pad in
        // sight.
        var overPad = allowed < 1 && offsets.Exists(offset => (residue + offset * Placement.PixelsPerUnit).Length() < (buttonList[0].rectT.Size.X + clearance) / 2 * Placement.PixelsPerUnit);
        return 1000 * hidden + (off > 0.5f ? 100 + off : 0) + (overPad ? 500 : 0);
    }

    /// <summary>The share of a move of the map by <paramref name="shift"/> pixels that keeps the reactor out from under the bars.</summary>
    private float ReactorAllows(Vector2 shift)
    {
        if (shift == Vector2.Zero || Camera.Main is not { } camera)
        {
            return 1;
        }

        var unit = Placement.PixelsPerUnit;
        var free = new Rect(new Vector2(0, BottomBars * unit), Application.ScreenSize - new Vector2(0, UIMainControl.instance.reservedEdges.Top * unit));
        var share = 1f;
        foreach (var point in reactor.Select(camera.ToScreen).Where(point => point.Z > 0).Select(point => point.XY).Where(free.Contains))
        {
            for (var axis = 0; axis < 2; axis++)
            {
                if (shift[axis] != 0)
                {
                    var room = shift[axis] < 0 ? free.Min[axis] - point[axis] : free.Max[axis] - point[axis];
                    share = MathF.Min(share, MathF.Max(0, room / shift[axis]));
                }
            }
        }

        return share;
    }

    /// <summary>The part of an edge's push that the view cannot take over by easing within its bounds, in pixels.</summary>
    private static Vector2 Residue(Camera camera, Vector3 ground, Vector2 shift)
    {
        if (shift == Vector2.Zero || CameraControl.instance.OrNone() is not { fpsOn: false } control || ViewStep(camera, ground, shift) is not { } step)
        {
            return shift;
        }

        var (across, along, a, b) = Axes(camera, ground);
        var reach = control.Transform.Position - Clamped(control, control.Transform.Position + step);
        return shift - (a * Vector3.Dot(reach, across) + b * Vector3.Dot(reach, along));
    }

    /// <summary>How far over the ground the view will ease to move a point there by <paramref name="shift"/> pixels, within its bounds.</summary>
    private static Vector3 Eased(Camera camera, Vector3 ground, Vector2 shift)
    {
        if (shift == Vector2.Zero || CameraControl.instance.OrNone() is not { fpsOn: false } control || ViewStep(camera, ground, shift) is not { } step)
        {
            return Vector3.Zero;
        }

        var from = control.Transform.Position;
        return Clamped(control, from + step) - from;
    }

    private static Vector3 Clamped(CameraControl control, Vector3 position) =>
        position with { X = Math.Clamp(position.X, control.minPosX, control.maxPosX), Z = Math.Clamp(position.Z, control.minPosZ, control.maxPosZ) };

    /// <summary>Two directions on the ground, and how a point there moves on the screen as it moves a unit along each.</summary>
    private static (Vector3 Across, Vector3 Along, Vector2 A, Vector2 B) Axes(Camera camera, Vector3 ground)
    {
        var across = Vector3.Normalize((camera.Transform.Rotation * Vector3.UnitX) with { Y = 0 });
        var along = new Vector3(-across.Z, 0, across.X);
        var seen = camera.ToScreen(ground).XY;
        return (across, along, camera.ToScreen(ground + across).XY - seen, camera.ToScreen(ground + along).XY - seen);
    }

    /// <summary>How far the view must move over the ground to move a point there by <paramref name="shift"/> pixels on the screen.</summary>
    private static Vector3? ViewStep(Camera camera, Vector3 ground, Vector2 shift)
    {
        var (across, along, a, b) = Axes(camera, ground);
        var determinant = a.X * b.Y - a.Y * b.X;
        if (MathF.Abs(determinant) < 1e-4f)
        {
            return null;
        }

        // The view moves the other way from the point on the screen.
        var (x, y) = ((shift.X * b.Y - shift.Y * b.X) / determinant, (a.X * shift.Y - a.Y * shift.X) / determinant);
        return -(across * x + along * y);
    }

    // A ring that the screen's edge pushes over its own point, where the view can go no further, goes on the same way until the
    // point is clear, so that the tower is seen.
    private Vector2 PastThePoint(List<Vector2> offsets, Vector2 shift)
    {
        if (shift == Vector2.Zero)
        {
            return shift;
        }

        var nearest = (clearance + buttonList[0].rectT.Size.X / 2) * Placement.PixelsPerUnit;
        var step = Vector2.Normalize(shift) * 2;
        for (var tries = 0; tries < 500 && offsets.Exists(offset => (shift + offset * Placement.PixelsPerUnit).Length() < nearest); tries++)
        {
            shift += step;
        }

        return shift;
    }

    /// <summary>
    /// Moves the view a step of the ease that brings a ring pushed by the screen's edge back around its point, within the view's
    /// bounds: each step the share of what is still to go that the time left asks for, so that it ends on time. The answer is
    /// false once the ease is over.
    /// </summary>
    private bool EaseView(Vector3 ground, Vector2 shift)
    {
        if (easeDone >= 1 || Camera.Main is not { } camera || CameraControl.instance.OrNone() is not { fpsOn: false } control)
        {
            easeDone = 1;
            return false;
        }

        // Close to its end the ease has, in floating point, nothing left to share out: the last step takes what remains.
        var done = MathF.Min(1, easeDone + (Time.RealDelta / EaseTime));
        var left = 1 - Scalar.EaseOut(easeDone);
        var share = done >= 1 || left <= 0 ? 1 : (Scalar.EaseOut(done) - Scalar.EaseOut(easeDone)) / left;
        easeDone = left <= 0 ? 1 : done;
        var to = control.Transform.Position + (Eased(camera, ground, shift) * share);
        if (float.IsFinite(to.X) && float.IsFinite(to.Y) && float.IsFinite(to.Z))
        {
            CameraControl.SetPosition(to);
        }

        return true;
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
