namespace TowerDefense.Content;

/// <summary>The whole game, for a host to run.</summary>
public static class KorvathGame
{
    public static GameManifest CreateManifest()
    {
        var game = new GameManifest { FirstScene = ScreenNames.Start, WaitingScene = AwaitSave.Scene };
        Sounds.Register(game);
        Campaign.Register(game);
        Roster.Register(game);
        Markers.Register(game);
        Powers.Register(game);
        Screens.Register(game);
        return game;
    }
}
