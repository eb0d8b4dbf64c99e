namespace TowerDefense.Playtest;

/// <summary>
/// The visits to the menus of a player who goes by sight: it takes the supply drop once, and before each battle spins the
/// machine as often as it has been given spins, and spends its coins in the Upgrades screen, as the briefing tells it to, on the
/// families that it has built: always the cheapest next level among them, so that each grows alike.
/// </summary>
internal sealed class Thrifty(HeadlessHost host, Memory memory)
{
    public void CollectSupplies() => Visit<GiftControl>(ScreenNames.Start).CollectGift();

    /// <summary>Answers the coins spent.</summary>
    public int Spend()
    {
        var machine = Visit<MachineScript>(ScreenNames.Spin);
        for (var spins = new MyUserData().LoadUserData().SpinTime; spins > 0; spins--)
        {
            machine.SpinBtn();
            host.RunUntil(() => !machine.SpinStart);
        }

        var (shop, before) = (Visit<MyShopControl>(ScreenNames.Upgrade), CoinWallet.GetBalance());
        while (Cheapest(new MyUserData().LoadUserData()) is ({ } key, var price) && price <= CoinWallet.GetBalance())
        {
            shop.ItemClickBuy(key);
        }

        return before - CoinWallet.GetBalance();
    }

    private (string? Key, int Price) Cheapest(UserData save) => (
        from family in memory.Families.Keys.Where(Towers.IsFamily)
        from key in ShopStock.KeysOf(family)
        let upgrade = Upgrade.Find(key)!
        let level = Upgrade.WholeLevel(upgrade.Level(save))
        where level < Upgrade.TopLevel
        let price = upgrade.PriceFrom(level)
        orderby price, -memory.Families[family], key
        select (key, price)).FirstOrDefault();

    private T Visit<T>(string screen)
        where T : Component
    {
        host.FrameSeconds = Time.LongestFrame;
        host.Load(screen);
        return Scenes.FindAll<T>().First();
    }
}
