namespace TowerDefense.Content;

/// <summary>What the tower panel shows beyond its rules: the portrait, why there is no upgrade, and no room for a button that is not there.</summary>
internal sealed class TowerPanelDetails : Component
{
    public UITowerView View { get; init; } = null!;

    public Image Portrait { get; init; } = null!;

    /// <summary>Lies behind the first upgrade button.</summary>
    public Label Excuse { get; init; } = null!;

    public SceneObject SecondBranch { get; init; } = null!;

    /// <summary>Hovers over a tower that has no range to mark it out.</summary>
    public SceneObject Pin { get; init; } = null!;

    // At the edge of the screen, however wide that is.
    protected override void OnFrame() => View.towerPanelPosX = (Owner.Rect.Size.X - View.towerPanelRectT.Size.X) / 2 - Kit.Margin;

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
