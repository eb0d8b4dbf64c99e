namespace TowerDefense.Content;

/// <summary>The one controller of all units. Each unit swaps its own clips in for the placeholders.</summary>
internal static class UnitController
{
    // A flag silences the states after it too, so death comes before arrival.
    private static readonly AnimationController Shared = new(
        "Unit",
        State("DummyIdle", Playback.Always),
        State("DummyMove", Playback.PacedByNumber, "Speed"),
        State("DummySpawn", Playback.OnTrigger, "Spawn"),
        State("DummyHit", Playback.OnTrigger, "Hit"),
        State("DummyAttack", Playback.OnTrigger, "Attack"),
        State("DummyConstruct", Playback.OnTrigger, "Construct"),
        State("DummyDeconstruct", Playback.OnTrigger, "Deconstruct"),
        State("DummyDestroyed", Playback.WhileFlag, "Destroyed"),
        State("DummyDestination", Playback.WhileFlag, "Destination"));

    public static Animator AddTo(SceneObject model) => model.Add(new Animator { Controller = Shared });

    private static AnimationState State(string placeholder, Playback playback, string parameter = "") =>
        new(new AnimationClip(placeholder, 1), playback, parameter);
}
