namespace TowerDefense.Playtest;

/// <summary>
/// A novice's visits to the menus: it takes the supply drop once, and after each battle buys upgrades at random for the
/// families that it has met, until its coins pay for none of them.
/// </summary>
internal sealed class Spendthrift(HeadlessHost host, Random random)
{
    private readonly HashSet<TowerKind> met = [];

    public void CollectSupplies() => Visit<GiftControl>(ScreenNames.Start).CollectGift();

    public void Notice(IEnumerable<UnitTower> menu) => met.UnionWith(menu.Select(Towers.KindOf).Where(Towers.IsFamily));

    /// <summary>Answers the coins spent.</summary>
    public int Spend()
    {
        var (shop, before) = (Visit<MyShopControl>(ScreenNames.Upgrade), CoinWallet.GetBalance());
        while (Affordable(new MyUserData().LoadUserData()) is { Count: > 0 } offers)
        {
            shop.ItemClickBuy(random.Pick(offers));
        }

        return before - CoinWallet.GetBalance();
    }

    private List<string> Affordable(UserData save) =>
    [
        .. from family in met
           from key in ShopStock.KeysOf(family)
           let upgrade = Upgrade.Find(key)!
           let level = Upgrade.WholeLevel(upgrade.Level(save))
           where level < Upgrade.TopLevel && upgrade.PriceFrom(level) <= CoinWallet.GetBalance()
           select key,
    ];

    private T Visit<T>(string screen)
        where T : Component
    {
        host.FrameSeconds = Time.LongestFrame;
        host.Load(screen);
        return Scenes.FindAll<T>().First();
    }
}
