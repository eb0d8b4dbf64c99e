namespace TowerDefense.Engine;

internal sealed class Scene(string name)
{
    public string Name { get; } = name;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>False while the scene is being built or taken down.</summary>
    public bool IsRunning { get; private set; }

    public void SetRunning(bool running)
    {
        IsRunning = running;
        SceneObject.Settle([.. Roots]);
    }
}
