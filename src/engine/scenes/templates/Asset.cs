namespace TowerDefense.Engine;

/// <summary>Authored data that copies of a template share: a mesh, a picture, a sound, a clip.</summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
