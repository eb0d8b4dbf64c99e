namespace TowerDefense.Engine;

/// <summary>Authored things by path. Each is built when it is first asked for, and kept for the run.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Built = [];

    /// <summary>The resource at <paramref name="path"/>, or none when the game has no such thing there.</summary>
    public static T? Load<T>(string path)
        where T : class => World.Game.ResourceBuilder(path) is { } build ? Remember(path, build) as T : null;

    internal static T Remember<T>(string key, Func<T> build)
        where T : class
    {
        if (!Built.TryGetValue(key, out var resource))
        {
            Built[key] = resource = build();
        }

        return (T)resource;
    }

    internal static void Reset() => Built.Clear();
}
