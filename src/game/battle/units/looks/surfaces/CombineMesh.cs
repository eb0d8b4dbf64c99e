namespace TowerDefense.Game;

/// <summary>Draws all the meshes below it as one, in the material of the first. Its own renderer starts without a mesh.</summary>
public sealed class CombineMesh : Component
{
    protected override void OnFirstFrame()
    {
        var own = Owner.GetOrAdd<MeshRenderer>();
        var parts = Owner.Gather<MeshRenderer>().FindAll(part => part != own && part.Mesh is not null);
        if (parts.Count == 0 || !Matrix4x4.Invert(Transform.Matrix, out var toOwnSpace))
        {
            return;
        }

        own.Mesh = Mesh.Merge(Owner.Name, parts.ConvertAll(part => (part.Mesh!, part.Transform.Matrix * toOwnSpace)));
        own.Material = parts[0].Material;
        parts.ForEach(static part => part.Enabled = false);
    }
}
