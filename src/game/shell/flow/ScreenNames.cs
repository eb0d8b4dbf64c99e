namespace TowerDefense.Game;

/// <summary>The scenes that the routes lead to, other than the levels.</summary>
public static class ScreenNames
{
    public const string Start = "Start";
    public const string Loading = "Loading";
    public const string Chooser = "LevelSelect";
    public const string Grid = "Level Select";
    public const string Upgrade = "Upgrade";
    public const string Shop = "ShopScreen";
    public const string Spin = "Spin";
}
