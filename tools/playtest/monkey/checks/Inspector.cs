/*
 * Connects the checks to one run: each frame played calls Inspect, and each write of the save
 * calls the Bookkeeper. Inspect first sees whether the scene is new and, if so, sets up a Referee
 * and Muddles for a battle or drops them for a menu. It then makes the cheap checks, and every
 * 40th frame Sweep walks the whole scene. A broken rule leaves as an exception that ends the run
 * in MonkeyRun.
 */
using static TowerDefense.Playtest.BrokenRuleException;
using static TowerDefense.Playtest.Tally;

namespace TowerDefense.Playtest;

/// <summary>Looks at one run of the program after every frame, and throws when something is as it must never be.</summary>
internal sealed class Inspector : IDisposable
{
    /// <summary>Frames between two looks at every object, which cost more than a frame does.</summary>
    private const int FramesBetweenSweeps = 40;

    private const float LongestLoadingSeconds = 10;

    private readonly HeadlessHost host;
    private readonly WatchedSave save;
    private readonly Tally tally;
    private readonly Bookkeeper bookkeeper;
    private readonly List<Transform> pending = [];
    private Referee? referee;
    private Muddles? muddles;
    private SceneObject? sceneMark;
    private double lastSeenUnloading;

    public Inspector(HeadlessHost host, WatchedSave save, Tally tally)
    {
        (this.host, this.save, this.tally) = (host, save, tally);
        bookkeeper = new Bookkeeper(tally);
        save.Written += bookkeeper.Audit;
        host.FramePlayed += Inspect;
    }

    /// <summary>
    /// The save outlives this run, so a handler left on it would keep auditing for the runs that
    /// follow.
    /// </summary>
    public void Dispose() => save.Written -= bookkeeper.Audit;

    private void Inspect()
    {
        // The mark belongs to the scene, so it equals null before the first frame and again once
        // its scene has been unloaded.
        if (sceneMark == null)
        {
            EnterScene();
        }

        ReadLog();
        referee?.Inspect();
        muddles?.Inspect();
        Unless(Application.Device.CursorVisible || FPSControl.IsInFPSMode(), "The cursor is hidden outside first person.");
        Unless(Sight.InBattle || Time.Scale == 1, "A menu does not run at its usual speed.");
        // Moves along with the clock until a loading screen shows, then stands still, so the
        // difference is how long loading has lasted.
        lastSeenUnloading = Sight.IsLoading ? lastSeenUnloading : Time.RealNow;
        Unless(Time.RealNow - lastSeenUnloading < LongestLoadingSeconds, "The loading screen never ends.");
        if (Time.FrameCount % FramesBetweenSweeps == 0)
        {
            Sweep();
        }
    }

    private void EnterScene()
    {
        var name = Scenes.ActiveName;
        sceneMark = new SceneObject("Gone with the scene");
        // As a component of the mark, the Referee goes when the scene does, and its event handlers
        // with it.
        referee = Sight.InBattle ? sceneMark.Add(new Referee(tally)) : null;
        muddles = Sight.InBattle ? new Muddles() : null;
        bookkeeper.EnterScene();
        tally.Note(Sight.InBattle ? Heading.Levels : Heading.Screens, name);
    }

    private void ReadLog()
    {
        foreach (var entry in host.LogEntries)
        {
            // The level grid reports the name of a picked level as an error.
            if (entry.Level != LogLevel.Info && !Scenes.Exists(entry.Message))
            {
                throw new BrokenRuleException($"The log says: {entry}");
            }
        }

        // Emptied so that each entry is judged once.
        host.LogEntries.Clear();
    }

    private void Sweep()
    {
        Stage.BeginPicture();
        Unless(Camera.Main is not null, "There is no camera to see through.");
        pending.AddRange(Scenes.Roots.Select(root => root.Transform));
        // The list grows while it is walked: children are added behind their parent, so the count
        // must be read anew each time. Inactive objects are skipped together with all below them.
        for (var i = 0; i < pending.Count; i++)
        {
            var (transform, owner) = (pending[i], pending[i].Owner);
            if (!owner.Active)
            {
                continue;
            }

            var drawn = transform.DrawnMatrix;
            // One NaN or infinity in any part carries through the sum, so a single test covers the
            // matrix and the position.
            if (!float.IsFinite(Vector4.Sum(drawn.X + drawn.Y + drawn.Z + drawn.W) + transform.Position.Length()))
            {
                throw new BrokenRuleException($"'{owner.Name}' of '{transform.Parent?.Owner.Name}' has a position, turn or size that is no number.");
            }

            if (owner.Get<Label>()?.Text is { } text && (text.Contains("NaN") || text.Contains("Infinity")))
            {
                throw new BrokenRuleException($"A label reads '{text}'.");
            }

            pending.AddRange(transform.Children);
        }

        // The list is a field only to reuse its memory, and must be empty before the next sweep.
        pending.Clear();
        referee?.Sweep();
    }
}
