/*
 * Builds the rows of a shop tab from the catalogue and the save record, and sizes the container
 * that holds them. InitShopItem finds the container by the tab's index, has CreateShopItems
 * replace its rows, and only then has Reposition measure them, as it takes the row length from the
 * first one. GetLvIcon fills in price and level bars from the saved level, so a purchase shows
 * because ResetListItem builds the tab again.
 */
namespace TowerDefense.Game;

public sealed partial class MyShopControl
{
    /// <summary>What a row shows for each level bought.</summary>
    public const string LevelBar = "II";

    /// <summary>Builds the rows of a tab.</summary>
    public void InitShopItem(int ItemID)
    {
        var container = ListIapContainer[ItemID];
        CreateShopItems(container.Category, container.Transform);
        Reposition(container.Transform);
    }

    public void CreateShopItems(string category, Transform WarpContent)
    {
        // Ends only because Destroy takes a row out of Children at once.
        while (WarpContent.Children.Count > 0)
        {
            WarpContent.Children[^1].Owner.Destroy();
        }

        // The old rows are gone by now, so without a prefab the tab stays empty.
        if (itemPrefab == null)
        {
            return;
        }

        foreach (var (index, item) in UpgradeCatalog.Load().In(category).Index())
        {
            var row = Template.Instantiate(itemPrefab.Owner, WarpContent).Require<MyUpdateItem>();
            // The count already includes the new row, so the names run from IAPItem 001.
            row.Owner.Name = "IAPItem " + WarpContent.Children.Count.Text().PadLeft(3, '0');
            row.Owner.Rect.Offset = Vector2.Zero;
            (row.Parent, row.ItemOrderID, row.IapID) = (Owner, index, item.Key);
            row.IcoImage.Sprite = item.Icon;
            row.ItemName.Text = item.Title;
            row.Description?.Text = item.Description;
            GetLvIcon(item.Key, row, category);
            row.PurchaseReady = LevelOf(item.Key) < Upgrade.TopLevel;
            row.MaxObject.Active = !row.PurchaseReady;
        }
    }

    /// <summary>Writes a row's price and level bars.</summary>
    public void GetLvIcon(string KeyTower, MyUpdateItem item, string category)
    {
        var level = LevelOf(KeyTower);
        var price = PriceOf(KeyTower, level);
        UpgradeCatalog.Load().In(category).FirstOrDefault(listed => listed.Key == KeyTower)?.Price = price;
        item.TxtPrice.Text = price.Text();
        // Level 3 gives six strokes, IIIIII; level 0 gives none.
        item.InfoItem.Text = string.Concat(Enumerable.Repeat(LevelBar, level));
    }

    /// <summary>Makes a container as long as its rows, and its cells as broad as itself.</summary>
    public void Reposition(Transform WarpContent)
    {
        // An empty container keeps its size, so the count below is at least 1.
        if (WarpContent is not WidgetRect { Children: [WidgetRect first, ..] } container || container.Owner.Get<GridLayout>() is not { } grid)
        {
            return;
        }

        var (along, count) = (grid.FillsDownFirst ? 1 : 0, container.Children.Count);
        // Across the rows the cell keeps the container's own breadth; only the axis along them is
        // overwritten.
        var (cell, size) = (container.Size, container.Size);
        cell[along] = first.Size[along];
        // Five rows of 100 with a spacing of 10 and a padding of 20 in all make 500 + 40 + 20 =
        // 560.
        size[along] = cell[along] * count + grid.Spacing[along] * (count - 1) + grid.Padding.Total[along];
        container.Size = size;
        grid.CellSize = new Vector2(AtMost(cell.X, maxCellSizeX), AtMost(cell.Y, maxCellSizeY));
        grid.Enabled = true;

        static float AtMost(float length, int limit) => limit > 0 ? MathF.Min(length, limit) : length;
    }
}
