namespace TowerDefense.Content;

/// <summary>The whole game, for a host to run.</summary>
public static class KorvathGame
{
    /// <summary>The game, once all that is authored in it has passed <see cref="LoadChecks"/>.</summary>
    public static GameManifest CreateManifest()
    {
        LoadChecks.Run();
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
