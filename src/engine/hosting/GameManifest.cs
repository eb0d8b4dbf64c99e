namespace TowerDefense.Engine;

/// <summary>Everything that a game offers by name. Adding a name again replaces what it stood for.</summary>
public sealed class GameManifest
{
    private readonly Dictionary<string, Action> scenes = [];
    private readonly Dictionary<string, Func<object>> resources = [];

    /// <summary>The scene that the program opens with.</summary>
    public string FirstScene { get; set; } = "";

    /// <summary>
    /// The scene that stands, before the first, while another program holds the saved files; it reads no store. None for a
    /// game that opens with the first scene whatever holds them.
    /// </summary>
    public string WaitingScene { get; set; } = "";

    /// <summary><paramref name="build"/> creates the scene's objects; no hook runs before it has returned.</summary>
    public void AddScene(string name, Action build) => scenes[name] = build;

    public void AddResource(string path, Func<object> build) => resources[path] = build;

    internal bool HasScene(string name) => scenes.ContainsKey(name);

    internal Action SceneBuilder(string name) => scenes[name];

    internal Func<object>? ResourceBuilder(string path) => resources.GetValueOrDefault(path);
}
