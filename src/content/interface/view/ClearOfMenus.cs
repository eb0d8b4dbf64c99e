namespace TowerDefense.Content;

/// <summary>
/// Keeps a passing notice in the battle off the build menu, its tooltip, the tower panel and the price beside it: it stands in
/// the top left corner below the bar, or else in the top right one, or a plate lower at either.
/// </summary>
internal sealed class ClearOfMenus : Component
{
    private const float Gap = 8;

    private Vector2? home;

    public ClearOfMenus() => Order = HookOrder.Layout;

    protected override void OnAfterFrame()
    {
        var rect = Owner.Rect;
        home ??= rect.Offset;
        if (Transform.Parent?.Owner.Rect is not { Size.X: > 0 } layer || rect.ScreenArea.Size.X <= 0)
        {
            return;
        }

        var busy = Menus().ToList();
        var unit = rect.ScreenArea.Size.X / rect.Size.X;
        var across = layer.Size.X - (2 * home.Value.X) - rect.Size.X;
        var down = rect.Size.Y + Gap;
        foreach (var place in (Vector2[])[home.Value, home.Value + new Vector2(across, 0), home.Value - new Vector2(0, down), home.Value + new Vector2(across, -down)])
        {
            var move = (place - rect.Offset) * unit;
            var there = new Rect(rect.ScreenArea.Min + move, rect.ScreenArea.Max + move);
            if (!busy.Exists(there.Overlaps))
            {
                rect.Offset = place;
                return;
            }
        }

        rect.Offset = home.Value;
    }

    private static IEnumerable<Rect> Menus()
    {
        if (UIBuildButton.instance.OrNone() is { IsOpen: true } menu)
        {
            foreach (var button in menu.activeButtonList.Where(button => button.rootObj.ActiveInScene))
            {
                yield return button.rectT.ScreenArea;
            }

            if (menu.tooltipObj.ActiveInScene)
            {
                yield return menu.tooltipObj.Rect.ScreenArea;
            }
        }

        if (UITowerView.instance.OrNone() is { currentTower: not null } view)
        {
            foreach (var part in view.towerPanelRectT.Owner.Transform.Children.Where(part => part.Owner.ActiveInScene))
            {
                yield return part.Owner.Rect.ScreenArea;
            }
        }
    }
}
