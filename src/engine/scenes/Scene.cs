namespace TowerDefense.Engine;

internal sealed class Scene(string name)
{
    public string Name { get; } = name;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>False while the scene is being built or taken down.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The frame in which the scene began to run.</summary>
    public long FirstFrame { get; private set; }

    public void SetRunning(bool running)
    {
        IsRunning = running;
        FirstFrame = Time.FrameCount;
        SceneObject.Settle([.. Roots]);
    }
}
