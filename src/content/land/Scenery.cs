namespace TowerDefense.Content;

/// <summary>The still parts of a place, worked out once and shared between its meshes.</summary>
internal sealed class Scenery
{
    private readonly Site site;
    private readonly RegionLook look;
    private readonly Planting planting;
    private readonly GroundCover cover;
    private readonly Stains stains = new();

    /// <summary>Nothing needs to be right farther than <paramref name="reach"/> beyond the grid.</summary>
    public Scenery(Site site, RegionLook look, float reach = float.PositiveInfinity)
    {
        (this.site, this.look) = (site, look);
        var relief = new Relief(site, look);
        planting = new Planting(site, look, relief, stains, reach);
        cover = new GroundCover(site, look, relief, stains, reach);
    }

    /// <summary>What stands near enough to cast a shadow.</summary>
    public Vertex[] Props() => Stamp.Merge(planting.Near);

    public Vertex[] Backdrop() => Stamp.Merge(planting.Shadowless);

    /// <summary>Pads, fields and roads.</summary>
    public void AddPaving(MeshBuilder mesh)
    {
        Paving.Add(mesh, site, look);
        RoadSurface.Add(mesh, site, look, stains);
    }

    public void AddGround(MeshBuilder mesh) => cover.AddGround(mesh);

    public void AddLiquid(MeshBuilder mesh) => cover.AddLiquid(mesh);
}
