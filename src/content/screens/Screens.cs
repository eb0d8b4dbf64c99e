namespace TowerDefense.Content;

/// <summary>Every screen outside the battles, and what their services need to know of the game.</summary>
public static class Screens
{
    // Canvas depths. A battle's own canvases stay below the first.
    internal const int EndScreenDepth = 50;
    internal const int SponsorDepth = 90;
    internal const int LoadingDepth = 100;

    public static void Register(GameManifest game)
    {
        game.AddScene(ScreenNames.Start, StartScreen.Build);
        game.AddScene(ScreenNames.Chooser, ChooserScreen.Build);
        game.AddScene(ScreenNames.Grid, GridScreen.Build);
        game.AddScene(ScreenNames.Upgrade, ShopScreen.Build);
        game.AddScene(ScreenNames.Shop, ShopScreen.Build);
        game.AddScene(ScreenNames.Spin, SpinScreen.Build);
        game.AddScene(ScreenNames.Loading, LoadingScreen.Build);
        game.AddScene(AwaitSave.Scene, SaveWaitScreen.Build);
        game.AddResource(Ads.BreakPath, SponsorScreen.Create);
        game.AddResource(UpgradeCatalog.Path, ShopStock.Catalog);
        game.AddResource(LevelProgress.GroupsPath, () => new LevelGroup[] { new(CheckStarLevel.CampaignGroup, [.. Campaign.Levels.Select(level => level.Name)]) });
    }
}
