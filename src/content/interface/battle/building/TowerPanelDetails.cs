namespace TowerDefense.Content;

/// <summary>What the tower panel shows beyond its rules: the portrait, why there is no upgrade, and no room for a button that is not there.</summary>
internal sealed class TowerPanelDetails : Component
{
    // Canvas units by which a tile's middle may lie beyond the panel and still be half under it.
    private const float TileMargin = 24;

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

    private bool? placedOnTheRight;

    // At the edge of the screen, however wide that is, and as high up it as covers the fewest tiles. It moves only when it opens
    // or changes sides, so that it never slides away from the pointer.
    protected override void OnFrame()
    {
        View.towerPanelPosX = (Owner.Rect.Size.X - View.towerPanelRectT.Size.X) / 2 - Kit.Margin;
        if (View.currentTower.OrNone() is not { } tower || Camera.Main is not { } camera)
        {
            placedOnTheRight = null;
            return;
        }

        var panelOnTheRight = camera.ToScreen(tower.Transform.Position).X <= (int)Application.ScreenSize.X / 2;
        var rect = View.towerPanelRectT;
        if (placedOnTheRight != panelOnTheRight)
        {
            placedOnTheRight = panelOnTheRight;
            rect.Offset = rect.Offset with { Y = LeastCovering(camera, panelOnTheRight) };
        }

        // A panel that has grown since, with an upgrade, comes down as far as it must to stay below the top bar.
        var highest = MathF.Max(Lowest, Owner.Rect.Size.Y - Highest - Body.Rect.Size.Y);
        if (rect.Offset.Y > highest)
        {
            rect.Offset = rect.Offset with { Y = highest };
        }
    }

    private float LeastCovering(Camera camera, bool panelOnTheRight)
    {
        const int heights = 5;
        var (canvas, size) = (Owner.Rect.Size, new Vector2(View.towerPanelRectT.Size.X, MathF.Max(Body.Rect.Size.Y, 280)));
        var left = panelOnTheRight ? canvas.X - Kit.Margin - size.X : Kit.Margin;
        var top = MathF.Max(Lowest, canvas.Y - Highest - size.Y);
        var units = UIMainControl.GetScaleFactor();
        List<Vector2> tiles = [.. Tiles.Select(tile => camera.ToScreen(tile)).Where(seen => seen.Z > 0).Select(seen => seen.XY * units)];
        var (best, fewest) = (Lowest, int.MaxValue);
        for (var step = 0; step < heights; step++)
        {
            var bottom = Scalar.Blend(Lowest, top, step / (heights - 1f));
            var area = new Rect(new Vector2(left, bottom) - new Vector2(TileMargin), new Vector2(left, bottom) + size + new Vector2(TileMargin));
            var covered = tiles.Count(area.Contains);
            if (covered < fewest)
            {
                (best, fewest) = (bottom, covered);
            }
        }

        return best;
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
