namespace TowerDefense.Content;

/// <summary>What the tower panel shows beyond its rules: the portrait, why there is no upgrade, no room for a button that is not there,
/// and a place on the screen that a hand can learn and that leaves the reactor, the gates and the road's end in sight.</summary>
internal sealed class TowerPanelDetails : Component
{
    // Canvas units around the selected tower and around the reactor that the panel keeps clear of.
    private const float TowerMargin = 24;
    private const float ReactorMargin = 12;

    // Canvas units by which the places that are tried lie apart; the height of the panel of most towers with two branches, and
    // the room above it kept for what an upgrade adds. A place is chosen for that height whatever tower is shown, so that every
    // tower's Sell button stands in the same place.
    private const float Stride = 8;
    private const float Planned = 425;
    private const float Headroom = 60;

    /// <summary>What hiding a tile of the road's last stretch, a point of a gate and a pad costs a place; see <see cref="Place"/>.</summary>
    private const double HidesRoad = 1e4, HidesGate = 2e3, HidesPad = 1e2;

    // Seconds that a glide takes, short enough to be over before the pointer reaches the panel.
    private const float GlideTime = 0.2f;

    /// <summary>The answer to a press on Upgrade while the tower is still being built.</summary>
    private const string BusyMessage = "Still under construction: upgrade again once it is done";

    public UITowerView View { get; init; } = null!;

    public Image Portrait { get; init; } = null!;

    /// <summary>Lies behind the first upgrade button.</summary>
    public Label Excuse { get; init; } = null!;

    public SceneObject SecondBranch { get; init; } = null!;

    /// <summary>Catches a press on the first upgrade's place while it has no button there.</summary>
    public Button Busy
    {
        get;
        init
        {
            field = value;
            field.Clicked += OnBusy;
        }
    } = null!;

    /// <summary>Hovers over a tower that has no range to mark it out.</summary>
    public SceneObject Pin { get; init; } = null!;

    /// <summary>The panel itself, which grows upwards from the bottom of its holder.</summary>
    public SceneObject Body { get; init; } = null!;

    /// <summary>Points on the reactors' shapes, which the panel leaves in sight.</summary>
    public IReadOnlyList<Vector3> Reactor { get; init; } = [];

    /// <summary>Points on the gates, which the panel leaves in sight where it can.</summary>
    public IReadOnlyList<Vector3> Gates { get; init; } = [];

    /// <summary>The centres of the tiles that the creeps cross in their last steps to a reactor, where the creeps are that the player
    /// watches most, which the panel leaves in sight where it can.</summary>
    public IReadOnlyList<Vector3> LastStretch { get; init; } = [];

    /// <summary>The centres of the tiles that take a tower, which the panel leaves free where nothing more is left in sight by hiding them.</summary>
    public IReadOnlyList<Vector3> Pads { get; init; } = [];

    /// <summary>Canvas units between the panel and the bars at the top and the bottom of the screen.</summary>
    public float Lowest { get; init; }

    /// <inheritdoc cref="Lowest"/>
    public float Highest { get; init; }

    // The place of the panel at the left edge and at the right one: how far in from the edge and how high its foot is. Each is
    // kept for the whole battle while nothing that it would hide makes another place better, so that Upgrade and Sell are found
    // where they were the last time.
    private readonly (float Inset, float Foot)[] places = [(float.NaN, float.NaN), (float.NaN, float.NaN)];

    // The tower's place that the panel was placed for, and the edge that it took; a tower that is upgraded is another object on
    // the same place, and the panel stays where it is while that place is shown.
    private (Vector3 Tower, bool AtTheRight)? placedFor;

    // Frames in which the panel may still be placed anew, while its text settles after it opened.
    private int settling;

    // The camera's glide under way, in world units, and the share of it that is done.
    private Vector3 glide;
    private float glideDone = 1;

    // How far the camera has glided away from where the player had it. It glides back when the panel closes.
    private Vector3 glided;

    // At the edge of the screen away from the tower, however wide that is, with its buttons at the foot, unless the reactor, a
    // gate or the road's last stretch stands there. It is placed when it opens for a tower, and stays while that tower is shown, on the
    // same edge, so that it never slides away from the pointer. The map moves only for a tower that the panel would hide, and back
    // when the panel closes.
    protected override void OnFrame()
    {
        var edge = (Owner.Rect.Size.X - View.towerPanelRectT.Size.X) / 2 - Kit.Margin;
        if (View.currentTower.OrNone() is not { } tower || Camera.Main is not { } camera)
        {
            if (placedFor is not null)
            {
                placedFor = null;
                StartGlide(-glided);
            }

            View.towerPanelPosX = edge;
            Ease();
            return;
        }

        var rect = View.towerPanelRectT;
        if (placedFor?.Tower != tower.Transform.Position)
        {
            placedFor = (tower.Transform.Position, camera.ToScreen(tower.Transform.Position).X <= (int)Application.ScreenSize.X / 2);
            settling = 2;
        }

        var right = placedFor.Value.AtTheRight;
        if (settling > 0)
        {
            settling--;
            var place = Place(camera, right);
            rect.Offset = rect.Offset with { Y = place.Foot };
            if (settling == 0)
            {
                var seen = camera.ToScreen(tower.Transform.Position).XY * UIMainControl.GetScaleFactor();
                StartGlide(Glide(camera, tower.Transform.Position, Uncovering(seen, right, place)));
            }
        }

        Ease();

        // The rules put the panel at the edge away from the tower, by the side of the screen that the tower is on now; a glide of
        // the map may take it across the middle, and the panel keeps its edge all the same.
        var towerOnTheRight = camera.ToScreen(tower.Transform.Position).X > (int)Application.ScreenSize.X / 2;
        View.towerPanelPosX = (towerOnTheRight != right ? 1 : -1) * (edge - places[right ? 1 : 0].Inset);

        // A panel that has grown past its room, with an upgrade, comes down as far as it must to stay below the top bar.
        var highest = MathF.Max(Lowest, Owner.Rect.Size.Y - Highest - Body.Rect.Size.Y);
        if (rect.Offset.Y > highest)
        {
            rect.Offset = rect.Offset with { Y = highest };
        }
    }

    /// <summary>The panel's area at one edge and <paramref name="place"/>, in canvas units, grown by a margin.</summary>
    private Rect Area(bool right, (float Inset, float Foot) place, float margin, float height)
    {
        var size = new Vector2(View.towerPanelRectT.Size.X, height);
        var corner = new Vector2(right ? Owner.Rect.Size.X - Kit.Margin - size.X - place.Inset : Kit.Margin + place.Inset, place.Foot);
        return new Rect(corner - new Vector2(margin), corner + size + new Vector2(margin));
    }

    /// <summary>
    /// The side's place as before while no other hides less. Else, of the places at that edge, at its foot or further up, or
    /// further in, the one that hides least: never the reactor; the road's last stretch above all, then the gates, then pads; the
    /// nearest to the edge's foot among those alike. The panel is given room there to grow with an
    /// upgrade. A tower that it hides the map moves out from under it.
    /// </summary>
    private (float Inset, float Foot) Place(Camera camera, bool right)
    {
        var units = UIMainControl.GetScaleFactor();
        List<Vector2> Seen(IEnumerable<Vector3> points) => [.. points.Select(camera.ToScreen).Where(seen => seen.Z > 0).Select(seen => seen.XY * units)];
        var (reactor, gates) = (Seen(Reactor), Seen(Gates));
        var (road, pads) = (GroundPatch.Seen(camera, LastStretch, TileGrid.TileSize, units), GroundPatch.Seen(camera, Pads, TileGrid.TileSize, units));
        var height = Planned + Headroom;
        var top = MathF.Max(Lowest, Owner.Rect.Size.Y - Highest - height);

        // What a place hides, as one number: a tile of the last stretch, where the creeps are about to cost lives, weighs as much
        // as five points of a gate, which is a third of one, and a point of a gate as much as twenty pads.
        double Hides((float, float) place)
        {
            var area = Area(right, place, ReactorMargin, height);
            return (reactor.Exists(area.Contains) ? 1e12 : 0) + (HidesGate * gates.Count(area.Contains)) + (HidesRoad * road.Count(patch => patch.Overlaps(area)))
                + (HidesPad * pads.Count(patch => patch.Overlaps(area)));
        }

        var deepest = Owner.Rect.Size.X / 2 - Kit.Margin - View.towerPanelRectT.Size.X;
        var (best, least) = ((0f, Lowest), double.PositiveInfinity);
        for (var foot = Lowest; foot <= top + 0.5f; foot += Stride)
        {
            for (var inset = 0f; inset <= deepest; inset += Stride)
            {
                // The way from the edge's foot counts only among places that hide alike, so it stays below the price of a pad.
                var cost = Hides((inset, foot)) + (0.05 * ((foot - Lowest) + inset));
                if (cost < least)
                {
                    (best, least) = ((inset, foot), cost);
                }
            }
        }

        ref var kept = ref places[right ? 1 : 0];
        if (!float.IsNaN(kept.Foot) && kept.Foot <= top + 0.5f && Hides(kept) <= Hides(best))
        {
            return kept;
        }

        return kept = best;
    }

    /// <summary>How far the map must move sideways, in canvas units, to bring the tower out from under the panel; 0 when it is clear.</summary>
    private float Uncovering(Vector2 tower, bool right, (float Inset, float Foot) place)
    {
        var area = Area(right, place, TowerMargin, Body.Rect.Size.Y);
        return !area.Contains(tower) ? 0 : right ? area.Min.X - tower.X : area.Max.X - tower.X;
    }

    /// <summary>How far the camera must move over the ground to move the map by <paramref name="shift"/> canvas units across the screen.</summary>
    private static Vector3 Glide(Camera camera, Vector3 tower, float shift)
    {
        var across = camera.Transform.Rotation * Vector3.UnitX;
        across = Vector3.Normalize(across with { Y = 0 });
        var pixels = camera.ToScreen(tower + across).X - camera.ToScreen(tower).X;
        return pixels > 0 ? -across * (shift / UIMainControl.GetScaleFactor() / pixels) : Vector3.Zero;
    }

    /// <summary>Replaces what is left of the glide under way.</summary>
    private void StartGlide(Vector3 way) => (glide, glideDone) = (way, way == Vector3.Zero ? 1 : 0);

    private void Ease()
    {
        if (glideDone >= 1 || CameraControl.instance.OrNone() is not { } control)
        {
            return;
        }

        // The first-person mode takes the view over, and hands it back where it was.
        if (control.fpsOn || FPSControl.IsInFPSMode())
        {
            (glideDone, glided) = (1, Vector3.Zero);
            return;
        }

        var done = MathF.Min(1, glideDone + Time.RealDelta / GlideTime);
        var step = glide * (Scalar.EaseOut(done) - Scalar.EaseOut(glideDone));
        (glideDone, glided) = (done, glided + step);
        CameraControl.SetPosition(control.Transform.Position + step);
    }

    // A player who presses Upgrade again while the last one is being built is told why nothing happens, where the refusals are told.
    private void OnBusy()
    {
        if (View.currentTower.OrNone() is { } tower && tower.IsInConstruction())
        {
            UIMessage.DisplayMessage(BusyMessage);
        }
    }

    protected override void OnAfterFrame()
    {
        if (View.currentTower.OrNone() is not { } tower)
        {
            return;
        }

        var above = Camera.Main!.ToScreen(tower.Transform.Position + Vector3.UnitY * (1.7f + 0.25f * Beckon.Breath));
        Pin.Active = tower.type is _TowerType.Block or _TowerType.Resource && above.Z > 0;
        Pin.Transform.Position = above with { Z = 0 };
        Portrait.Sprite = tower.iconSprite;
        Excuse.Text = tower.IsInConstruction()
            ? $"{(tower.level > 1 ? "Upgrading" : "Building")}…  {Scalar.Round(100 * tower.GetBuildProgress()).Text()}%"
            : tower.level > 1 ? "Fully upgraded" : "No upgrades";
        Excuse.Color = tower.IsInConstruction() ? Palette.Text : Palette.MutedText;
        SecondBranch.Active = View.butUpgrade2Canvas.Alpha > 0;
        View.lbTowerDesp1.Transform.Parent!.Owner.Active = View.lbTowerDesp1.Text.Length > 0;
        var beside = View.butFPSObj.Active ? View.butFPSObj.Rect.Size.X + 8 : 0;
        View.butSellObj.Rect.Size = SecondBranch.Rect.Size - new Vector2(beside, 0);
    }
}
