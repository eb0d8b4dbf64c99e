namespace TowerDefense.Engine;

/// <summary>A ribbon through points that always faces the camera. Its texture runs along it.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>Whether the points are in the world's space or in the object's own.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.1f;

    /// <summary>Further materials, drawn over the first along the same points.</summary>
    public List<Material> Overlays { get; set; } = [];
}
