namespace TowerDefense.Engine;

/// <summary>The open scenes: loading them by name, and searching them.</summary>
public static class Scenes
{
    private static readonly List<Scene> Open = [];
    private static readonly List<Request> Requests = [];
    private static Scene? building;

    /// <summary>The scene that last replaced all others; an added scene does not change it.</summary>
    public static string ActiveName => Open[0].Name;

    /// <summary>Rises whenever a scene replaces all others, so it also tells a reloaded scene from the one before.</summary>
    public static int Replacements { get; private set; }

    public static IEnumerable<SceneObject> Roots => Open.SelectMany(scene => scene.Roots);

    /// <summary>Where new roots go.</summary>
    internal static Scene Current => building ?? Open[0];

    public static bool Exists(string name) => World.Game.HasScene(name);

    public static bool IsOpen(string name) => Open.Exists(scene => scene.Name == name);

    /// <summary>Replaces every open scene. Asked within a frame, that frame is played to its end first.</summary>
    public static void Load(string name)
    {
        Ask(name, added: false, frames: 1);
        if (!World.InFrame)
        {
            Serve(Time.FrameCount + 1);
        }
    }

    /// <summary>Replaces every open scene after one more frame has been shown.</summary>
    public static void LoadLater(string name) => Ask(name, added: false, frames: 2);

    /// <summary>Opens a scene on top of the others, from the next frame. A scene is open at most once.</summary>
    public static void AddLater(string name) => Ask(name, added: true, frames: 1);

    public static void Reload() => Load(ActiveName);

    /// <summary>The first component of a kind on an active object, in the order in which the scenes were built.</summary>
    public static T? Find<T>()
        where T : Component => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>()
        where T : Component
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            root.Gather(found);
        }

        found.RemoveAll(component => !component.Owner.IsAwake);
        return found;
    }

    /// <summary>Carries out the requests that are due by <paramref name="frame"/>.</summary>
    internal static void Serve(long frame)
    {
        while (Requests.Count > 0 && Requests[0].Frame <= frame)
        {
            var request = Requests[0];
            Requests.RemoveAt(0);
            if (!request.Added)
            {
                // What the old scenes still asked for goes with them.
                Requests.Clear();
                Replace(request.Name, World.Game.SceneBuilder(request.Name));
            }
            else if (!IsOpen(request.Name))
            {
                var scene = new Scene(request.Name);
                Open.Add(scene);
                Build(scene, World.Game.SceneBuilder(request.Name));
            }
        }
    }

    internal static void Replace(string name, Action build)
    {
        var survivors = Roots.Where(root => root.OutlivesScene).ToList();
        survivors.ForEach(root => root.LeaveScene());
        CloseAll();

        var scene = new Scene(name);
        Open.Add(scene);
        Replacements++;
        Time.AlignSteps();
        survivors.ForEach(root => root.CarryInto(scene));
        Build(scene, build);
    }

    internal static void Reset()
    {
        CloseAll();
        Requests.Clear();
        building = null;
        Open.Add(new Scene(""));
        Open[0].SetRunning(true);
    }

    private static void Ask(string name, bool added, int frames)
    {
        if (Exists(name))
        {
            Requests.Add(new Request(name, added, Time.FrameCount + frames));
        }
        else
        {
            Log.Warning($"There is no scene named '{name}'.");
        }
    }

    private static void Build(Scene scene, Action build)
    {
        building = scene;
        try
        {
            build();
        }
        finally
        {
            building = null;
        }

        scene.SetRunning(true);
    }

    // Every component is disabled before any is destroyed, so each can still reach the others as it lets go.
    private static void CloseAll()
    {
        Open.ForEach(scene => scene.SetRunning(false));
        foreach (var root in Roots.Reverse().ToList())
        {
            root.Destroy();
        }

        Open.Clear();
        Stage.LiveRemnants.Clear();
    }

    private readonly record struct Request(string Name, bool Added, long Frame);
}
