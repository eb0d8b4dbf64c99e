namespace TowerDefense.Content;

/// <summary>What the tower panel shows beyond its rules: the portrait, why there is no upgrade, no room for a button that is not there,
/// and a place on the screen that leaves the pads in sight.</summary>
internal sealed class TowerPanelDetails : Component
{
    // Canvas units by which a tile's middle may lie beyond the panel and still be half under it.
    private const float TileMargin = 24;

    // Canvas units around the selected tower that the panel keeps clear of.
    private const float TowerMargin = 40;

    // Canvas units by which the camera may glide the map, to bring tiles out from under the panel where no place leaves them all free.
    private const float LongestGlide = 120;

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

    /// <summary>The map's build tiles, which the panel leaves in sight where it can.</summary>
    public IReadOnlyList<Vector3> Tiles { get; init; } = [];

    /// <summary>Canvas units between the panel and the bars at the top and the bottom of the screen.</summary>
    public float Lowest { get; init; }

    /// <inheritdoc cref="Lowest"/>
    public float Highest { get; init; }

    // Where the panel was placed, and for which tower's place; a tower that is upgraded is another object on the same place.
    private (Vector3 Tower, bool TowerOnTheRight)? placedFor;
    private bool onTheRight;

    // Frames in which the panel may still be placed anew, while its text settles after it opened.
    private int settling;

    // The camera's glide under way, in world units, and the share of it that is done.
    private Vector3 glide;
    private float glideDone = 1;

    // How far the camera has glided away from where the player had it. It glides back when the panel closes.
    private Vector3 glided;

    // At one edge of the screen, however wide that is, and as high up it as covers the fewest tiles: on the side away from the
    // tower, unless the tower's own side has more room. It moves only when it opens or its tower changes sides, so that it
    // never slides away from the pointer. Where every place covers a tile, the camera glides the map a little way out from
    // under it, and back when the panel closes.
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

        var seen = camera.ToScreen(tower.Transform.Position);
        var towerOnTheRight = seen.X > (int)Application.ScreenSize.X / 2;
        var rect = View.towerPanelRectT;
        if (placedFor != (tower.Transform.Position, towerOnTheRight))
        {
            (placedFor, settling) = ((tower.Transform.Position, towerOnTheRight), 2);
        }

        if (settling > 0)
        {
            settling--;
            var (right, bottom, shift) = LeastCovering(camera, seen.XY * UIMainControl.GetScaleFactor(), towerOnTheRight);
            (onTheRight, rect.Offset) = (right, rect.Offset with { Y = bottom });
            if (settling == 0)
            {
                StartGlide(Glide(camera, tower.Transform.Position, shift));
            }
        }

        Ease();

        // The rules put the panel on the side away from the tower, so the tower's own side is the mirror of the other.
        View.towerPanelPosX = onTheRight != towerOnTheRight ? edge : -edge;

        // A panel that has grown since, with an upgrade, comes down as far as it must to stay below the top bar.
        var highest = MathF.Max(Lowest, Owner.Rect.Size.Y - Highest - Body.Rect.Size.Y);
        if (rect.Offset.Y > highest)
        {
            rect.Offset = rect.Offset with { Y = highest };
        }
    }

    /// <summary>The place that covers the fewest tiles, and how far the map would have to move sideways, in canvas units, to bring
    /// the tiles still under it out; none when that would push others out of the view.</summary>
    private (bool OnTheRight, float Bottom, float Shift) LeastCovering(Camera camera, Vector2 tower, bool towerOnTheRight)
    {
        const int heights = 5;
        var (canvas, size) = (Owner.Rect.Size, new Vector2(View.towerPanelRectT.Size.X, Body.Rect.Size.Y));
        var top = MathF.Max(Lowest, canvas.Y - Highest - size.Y);
        var units = UIMainControl.GetScaleFactor();
        List<Vector2> tiles = [.. Tiles.Select(tile => camera.ToScreen(tile)).Where(seen => seen.Z > 0).Select(seen => seen.XY * units)];
        List<(bool Right, float Bottom)> places = [.. new[] { !towerOnTheRight, towerOnTheRight }
            .SelectMany(right => Enumerable.Range(0, heights).Select(step => (right, Scalar.Blend(Lowest, top, step / (heights - 1f)))))];
        Rect Area((bool Right, float Bottom) place, float margin)
        {
            var corner = new Vector2(place.Right ? canvas.X - Kit.Margin - size.X : Kit.Margin, place.Bottom);
            return new Rect(corner - new Vector2(margin), corner + size + new Vector2(margin));
        }

        // The first of the places that cover the fewest tiles, and never the tower itself while there is another.
        var free = places.FindAll(place => !Area(place, TowerMargin).Contains(tower)) is { Count: > 0 } clear ? clear : places;
        var best = free.MinBy(place => (tiles.Count(Area(place, TileMargin).Contains), tiles.Count(Area(place, 0).Contains)));

        // The map moves away from the panel's edge of the screen, and the tiles at the other edge must stay in sight.
        var area = Area(best, Kit.Margin);
        var under = tiles.FindAll(area.Contains);
        if (under.Count == 0)
        {
            return (best.Right, best.Bottom, 0);
        }

        var shift = best.Right ? under.Min(tile => area.Min.X - tile.X) : under.Max(tile => area.Max.X - tile.X);
        var room = best.Right ? tiles.Min(tile => tile.X) - TileMargin : canvas.X - TileMargin - tiles.Max(tile => tile.X);
        return (best.Right, best.Bottom, MathF.Abs(shift) <= MathF.Min(room, LongestGlide) ? shift : 0);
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
