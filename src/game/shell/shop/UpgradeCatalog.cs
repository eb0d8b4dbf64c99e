namespace TowerDefense.Game;

/// <summary>The upgrades on sale, in the order in which the shop lists them.</summary>
public sealed class UpgradeCatalog(IReadOnlyList<UpgradeItem> items)
{
    public const string Path = "Shop/UpgradeCatalog";

    public IReadOnlyList<UpgradeItem> Items => items;

    public static UpgradeCatalog Load() => Resources.Load<UpgradeCatalog>(Path) ?? new UpgradeCatalog([]);

    public IEnumerable<UpgradeItem> In(string category) => items.Where(item => item.Category == category);
}
