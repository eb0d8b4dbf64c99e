namespace TowerDefense.Game;

/// <summary>The loading scene: it lies over the open scene for a moment, and then has its target loaded.</summary>
public sealed class LoadingControl : Component
{
    private const float Seconds = 0.8f;

    /// <summary>The screen or level that is loaded next.</summary>
    public static string _LevelName = "";

    static LoadingControl() => World.Closed += () => _LevelName = "";

    // First of all, so that Escape is gone before the scene below can hear it.
    public LoadingControl() => Order = int.MinValue;

    /// <summary>Goes to a screen or level through the loading scene. Its wait counts game time, so time is set running.</summary>
    public static void Go(string target)
    {
        if (!Scenes.Exists(target))
        {
            Log.Warning($"There is no screen or level named '{target}'.");
            return;
        }

        Time.Scale = 1;
        _LevelName = target;
        Scenes.AddLater(ScreenNames.Loading);
    }

    public IEnumerator<Wait> load(string LVname)
    {
        yield return Wait.Seconds(Seconds);
        LevelProgress.LoadLater(LVname);
    }

    protected override void OnFirstFrame() => Run(load(_LevelName));

    // A pause below would stop the wait for good, and one may have begun in the very frame that asked for this scene.
    protected override void OnFrame()
    {
        Input.Take(Key.Escape);
        Time.Scale = 1;
    }
}
