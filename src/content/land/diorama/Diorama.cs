/*
 * Stages the skirmish behind the menus on one small drawn map. Build sets up the camera and the
 * land, then the marchers, and last the sentries, because each sentry is handed the finished array
 * of marchers to choose its targets from.
 */
using static TowerDefense.Content.CreepKind;

namespace TowerDefense.Content;

/// <summary>The living backdrop of the menus: a skirmish that is only acted, with no rules behind it.</summary>
public static class Diorama
{
    private static readonly Map Place = new("Diorama", """
        T T # # T T . ~ ~ . T T T . # #
        T T . # . . . ~ ~ . . T . . . T
        T . . . . . . ~ ~ . . . . . . .
        % . S . . . . ~ ~ . . . . G . .
        . . = . . z . ~ ~ . l . . = . .
        . . = = = . . ~ . . . . o = p .
        T . . o = = = = = = = = = = . .
        . . . g . m . ~ ~ . o . g . . T
        T . . . . . ~ ~ . . . . . . T T
        T T . . . . ~ ~ . . . . . . T T
        """);

    private static readonly CreepKind[] Column = [Crawler, Crawler, Beetle, Crawler, Wasp, Warden, Skitter, Skitter, Beetle, Scorpion, Wasp];

    /// <summary>Builds it in the current scene, with a main camera of its own.</summary>
    public static void Build(Region region)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { FieldOfView = 52 });
        camera.Add<AudioListener>();
        camera.Add<DriftingView>();
        Land.Build(Place.Grid, region);

        var cast = new SceneObject("Cast");
        Vector3[] way = [.. Place.Roads[0].Stops.Select(stop => Place.Centre(stop.Cell))];
        // Head starts are even shares of the way: of 11 creeps the first gets 0 and the last
        // 10/11. Marchers wrap round at the end, so the gap from last to first is 1/11 as well.
        Marcher[] marchers = [.. Column.Select((kind, place) => Marcher.Add(cast, kind, way, (float)place / Column.Length))];
        foreach (var (kind, cell) in Place.StandingTowers)
        {
            // Even columns get tier 3 and odd ones tier 4.
            Sentry.Add(cast.AddChild(kind.ToString(), Place.Centre(cell)), kind, tier: 3 + cell.Column % 2, marchers);
        }
    }
}
