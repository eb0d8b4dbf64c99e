namespace TowerDefense.Content;

/// <summary>
/// When the game points a player at the Upgrades screen, and why: before the first level whose waves are laid out for towers
/// that the shop has strengthened, and before any level whose towers the player's coins would strengthen.
/// </summary>
public static class ShopLesson
{
    /// <summary>Up to here a defence built well wins without the shop; from here on the waves are laid out for upgraded towers.</summary>
    public const int FirstLevelForUpgrades = 11;

    /// <summary>The price of the cheapest next level of an upgrade for the families on a level's menu, or none.</summary>
    public static int? CheapestFor(Level level, UserData save) =>
        level.Towers.Where(Towers.IsFamily).SelectMany(ShopStock.KeysOf).Select(key => Upgrade.Find(key)!)
            .Select(upgrade => (Upgrade: upgrade, Level: Upgrade.WholeLevel(upgrade.Level(save))))
            .Where(held => held.Level < Upgrade.TopLevel)
            .Select(held => (int?)held.Upgrade.PriceFrom(held.Level))
            .Min();

    /// <summary>
    /// The line that sends a player holding <paramref name="coins"/> to the shop before <paramref name="level"/>, or none.
    /// <paramref name="ahead"/> when it is said before the level has opened.
    /// </summary>
    public static string? Reason(Level level, int coins, UserData save, bool ahead)
    {
        if (level.Number <= 1 || level.BuildMode != _BuildMode.PointNBuild || level.EndlessWaves is not null)
        {
            return null;
        }

        var affords = CheapestFor(level, save) is { } price && coins >= price;
        var neverShopped = Upgrade.All.All(upgrade => Upgrade.WholeLevel(upgrade.Level(save)) == 0);
        var expect = ahead ? $"Level {level.Number.Text()}'s waves expect upgraded towers." : "Waves from here on expect upgraded towers.";
        return (level.Number == FirstLevelForUpgrades, affords) switch
        {
            (true, true) => $"{expect} Your {coins.Text()} coins buy some.",
            (true, false) when neverShopped => $"{expect} Victories pay coins for them.",
            (false, true) => $"Your {coins.Text()} coins buy upgrades that make your towers stronger for good.",
            _ => null,
        };
    }

    /// <summary>For the briefing of the level about to be played, from the player's save and purse.</summary>
    public static Lesson? Before(Level level) =>
        Reason(level, CoinWallet.GetBalance(), new MyUserData().LoadUserData(), ahead: false) is { } reason
            ? new(Icons.Upgrade, "Upgrades", "OPEN", Palette.Gold, reason) { OpensShop = true }
            : null;
}
