namespace TowerDefense.Game;

/// <summary>Finds a database: a component on the template at a resource path.</summary>
internal static class Database
{
    public static T? Find<T>(string path)
        where T : Component => Resources.Load<SceneObject>(path)?.Get<T>();

    public static T Require<T>(string path)
        where T : Component => Find<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");
}
