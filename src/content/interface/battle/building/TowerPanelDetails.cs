namespace TowerDefense.Content;

/// <summary>What the tower panel shows beyond its rules: the portrait, why there is no upgrade, and no room for a button that is not there.</summary>
internal sealed class TowerPanelDetails : Component
{
    // Canvas units by which a tile's middle may lie beyond the panel and still be half under it.
    private const float TileMargin = 24;

    // Canvas units around the selected tower that the panel keeps clear of.
    private const float TowerMargin = 40;

    public UITowerView View { get; init; } = null!;

    public Image Portrait { get; init; } = null!;

    /// <summary>Lies behind the first upgrade button.</summary>
    public Label Excuse { get; init; } = null!;

    public SceneObject SecondBranch { get; init; } = null!;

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

    // At one edge of the screen, however wide that is, and as high up it as covers the fewest tiles: on the side away from the
    // tower, unless the tower's own side has more room. It moves only when it opens or its tower changes sides, so that it
    // never slides away from the pointer.
    protected override void OnFrame()
    {
        var edge = (Owner.Rect.Size.X - View.towerPanelRectT.Size.X) / 2 - Kit.Margin;
        if (View.currentTower.OrNone() is not { } tower || Camera.Main is not { } camera)
        {
            (placedFor, View.towerPanelPosX) = (null, edge);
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
            (onTheRight, var bottom) = LeastCovering(camera, seen.XY * UIMainControl.GetScaleFactor(), towerOnTheRight);
            rect.Offset = rect.Offset with { Y = bottom };
        }

        // The rules put the panel on the side away from the tower, so the tower's own side is the mirror of the other.
        View.towerPanelPosX = onTheRight != towerOnTheRight ? edge : -edge;

        // A panel that has grown since, with an upgrade, comes down as far as it must to stay below the top bar.
        var highest = MathF.Max(Lowest, Owner.Rect.Size.Y - Highest - Body.Rect.Size.Y);
        if (rect.Offset.Y > highest)
        {
            rect.Offset = rect.Offset with { Y = highest };
        }
    }

    private (bool OnTheRight, float Bottom) LeastCovering(Camera camera, Vector2 tower, bool towerOnTheRight)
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
        return free.MinBy(place => (tiles.Count(Area(place, TileMargin).Contains), tiles.Count(Area(place, 0).Contains)));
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
        Excuse.Text = tower.IsInConstruction() ? "Under construction" : tower.level > 1 ? "Fully upgraded" : "No upgrades";
        SecondBranch.Active = View.butUpgrade2Canvas.Alpha > 0;
        View.lbTowerDesp1.Transform.Parent!.Owner.Active = View.lbTowerDesp1.Text.Length > 0;
        var beside = View.butFPSObj.Active ? View.butFPSObj.Rect.Size.X + 8 : 0;
        View.butSellObj.Rect.Size = SecondBranch.Rect.Size - new Vector2(beside, 0);
    }
}
