namespace TowerDefense.Engine;

/// <summary>Templates are scene objects that belong to no scene: they run nothing, and are there to be copied.</summary>
public static class Template
{
    /// <summary>The root of a new template. Give it children with <see cref="SceneObject.AddChild"/>.</summary>
    public static SceneObject Create(string name) => new(name, new Transform());

    /// <summary>The root of a new template that is a widget.</summary>
    public static SceneObject CreateWidget(string name) => new(name, new WidgetRect());

    /// <summary>The run's one template of that name, built when it is first asked for.</summary>
    public static SceneObject Shared(string name, Action<SceneObject> build) => Resources.Remember("Template/" + name, () =>
    {
        var root = Create(name);
        build(root);
        return root;
    });

    /// <summary>
    /// A deep copy of a template or of a live object, as a root of the current scene. Lists and plain records are the
    /// copy's own; references into the original, method handlers among them, point into the copy; all else is shared.
    /// </summary>
    public static SceneObject Instantiate(SceneObject original) =>
        Instantiate(original, original.Transform.Position, original.Transform.Rotation);

    /// <inheritdoc cref="Instantiate(SceneObject)"/>
    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation)
    {
        var copy = Copier.Copy(original);
        copy.Transform.Place(position, rotation);
        copy.EnterScene();
        return copy;
    }

    /// <summary>A deep copy that stands within <paramref name="parent"/> as the original does within its own.</summary>
    public static SceneObject Instantiate(SceneObject original, Transform parent)
    {
        var copy = Copier.Copy(original);
        copy.Transform.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }
}
