namespace TowerDefense.Game;

public partial class UIPerkMenu
{
    /// <summary>The scene lays out every item, with its perk ID. Otherwise it supplies one, which is copied into a grid for each perk.</summary>
    public bool manuallySetupItem;

    public List<UIPerkItem> perkItemList = [];

    /// <summary>Arranges the copied items; its rectangle is what scrolls.</summary>
    public GridLayout? layoutGroup;

    /// <summary>One cost item for each resource. The scene supplies the first.</summary>
    public List<UIObject> rscItemList = [];

    public SceneObject rscRootObj = null!;

    private bool isSetUp;

    // A scene that is only this menu opens it in its own first frame, which may come before this one's.
    private void SetUpOnce()
    {
        if (isSetUp)
        {
            return;
        }

        isSetUp = true;
        panel.Park();
        rectT.LocalPosition = UI.OffScreen;
        if (!PerkManager.IsOn())
        {
            return;
        }

        SetUpPerkItems();
        UI.ListResources(rscItemList);
        rscRootObj = rscItemList[0].rootT.Parent!.Owner;
        butPurchase.Init();
        Refresh();
    }

    private void SetUpPerkItems()
    {
        perkItemList.ForEach(item => item.Init());
        if (!manuallySetupItem)
        {
            FillGrid(layoutGroup!);
        }

        foreach (var (index, item) in perkItemList.Index())
        {
            item.selectHighlight?.Active = index == selectID;
            item.SetCallback(null, null, OnPerkItem, null);
        }
    }

    private void FillGrid(GridLayout grid)
    {
        foreach (var (index, perk) in PerkManager.GetPerkList().Index())
        {
            if (index > 0)
            {
                perkItemList.Add(UIPerkItem.Clone(perkItemList[0].rootObj, "PerkButton" + (index + 1).Text()));
            }

            perkItemList[index].imgIcon.Sprite = perk.icon;
            perkItemList[index].perkID = perk.ID;
        }

        var rows = (perkItemList.Count + grid.Columns - 1) / grid.Columns;
        grid.Owner.Rect.Size = grid.Owner.Rect.Size with { Y = rows * (grid.CellSize.Y + grid.Spacing.Y) + grid.Padding.Top };
    }
}
