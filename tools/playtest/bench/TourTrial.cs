/*
 * Carries out the stops of the tour in the window and times each one's first frame apart from
 * those that follow. A slow first frame counts as an opening when the scene changed, and as a
 * hitch when it did not. Only the worst of each is reported, with the name of its stop.
 */
namespace TowerDefense.Playtest;

/// <summary>Looks for hitches on the <see cref="Tour"/>: frames that take much longer than those around them.</summary>
internal static class TourTrial
{
    public static IEnumerable<Figure> Measure(Screen screen)
    {
        Tour.Pack();
        var (hitches, openings) = (new List<(string Stop, double Time)>(), new List<(string Stop, double Time)>());
        foreach (var (name, deed, seconds) in Tour.Stops)
        {
            var scene = Scenes.ActiveName;
            // Adding the delegates times the deed and the frame after it as one piece, so that
            // work put off until that frame is counted too.
            var first = Timings.Of(deed + screen.PlayFrame);
            var frames = screen.Play(seconds);
            // Compared after the watch, so a change of scene counts even if it came later than the
            // first frame.
            var opens = scene != Scenes.ActiveName;
            openings.Add((name, opens ? first : 0));
            // Measures against the stop's own median frame: a first frame of 40 ms, later ones of
            // at most 12 and a median of 8 give 32, or 4 if the scene changed.
            hitches.Add((name, Math.Max(opens ? 0 : first, frames.Longest) - frames.Percentile(50)));
        }

        var (hitch, opening) = (hitches.MaxBy(stop => stop.Time), openings.MaxBy(stop => stop.Time));
        return
        [
            new($"worst hitch, beyond the usual frame: {hitch.Stop}", hitch.Time, "ms") { AtMost = 33 },
            new($"slowest scene up to its first picture: {opening.Stop}", opening.Time, "ms") { AtMost = 300 },
        ];
    }
}
