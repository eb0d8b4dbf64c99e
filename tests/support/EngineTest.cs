/*
 * Gives engine tests a headless host over an empty manifest and a way to check the order in which
 * hooks run. A test adds probes to scene objects and plays frames through the host; each probe
 * reports its hooks to the shared diary, which ReadDiary returns as one string and empties.
 * Disposing the test disposes the host.
 */
namespace TowerDefense.Tests;

/// <summary>A world with no game in it, and a diary that its probes write in.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Game already exists when the host takes it.
    /// </summary>
    protected EngineTest() => Host = new HeadlessHost(Game);

    protected GameManifest Game { get; } = new();

    protected HeadlessHost Host { get; }

    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, but it is {actual}.");

    /// <summary>A second of one steady level.</summary>
    protected static AudioClip Hum(string name) => new(name, seconds: 1, () => samples =>
    {
        samples.Fill(0.2f);
        return samples.Length;
    });

    protected Probe AddProbe(SceneObject owner, int order = 0, Action<string>? then = null) => owner.Add(new Probe
    {
        Order = order,
        Heard = (probe, hook) =>
        {
            // Written before the callback runs, so whatever the callback sets off is listed after
            // the hook that caused it.
            Diary.Add($"{probe.Owner.Name} {hook}");
            then?.Invoke(hook);
        },
    });

    /// <summary>What has been written since the last look.</summary>
    protected string ReadDiary()
    {
        // Two entries read as "A created, A enabled"; with nothing new since the last look, the
        // result is an empty string.
        var text = string.Join(", ", Diary);
        Diary.Clear();
        return text;
    }

    protected sealed class Probe : Component
    {
        public Action<Probe, string>? Heard { get; init; }

        protected override void OnCreated() => Heard?.Invoke(this, "created");

        protected override void OnEnabled() => Heard?.Invoke(this, "enabled");

        protected override void OnFirstFrame() => Heard?.Invoke(this, "first");

        protected override void OnFixedStep() => Heard?.Invoke(this, "step");

        protected override void OnFrame() => Heard?.Invoke(this, "frame");

        protected override void OnAfterFrame() => Heard?.Invoke(this, "after");

        protected override void OnDisabled() => Heard?.Invoke(this, "disabled");

        protected override void OnContact(Collider other) => Heard?.Invoke(this, "touched " + other.Owner.Name);
    }
}
