namespace TowerDefense.Engine;

public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;
}
