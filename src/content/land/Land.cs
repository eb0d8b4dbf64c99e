namespace TowerDefense.Content;

/// <summary>All that is seen of a place. It has no colliders, and the surface for walking and building is height 0.</summary>
public static class Land
{
    /// <summary>Builds the place in the current scene. Its meshes are made when they are first drawn.</summary>
    public static SceneObject Build(TileGrid grid, Region region)
    {
        var site = new Site(grid);
        var look = RegionLooks.Of(region);
        var scenery = new Lazy<Scenery>(() => new Scenery(site, look));

        var land = new SceneObject("Land");
        land.Add(look.Light.For(site));
        land.AddChild("Props").Add(new MeshRenderer { Mesh = new Mesh("Props", () => scenery.Value.Props()) });
        land.AddChild("Ground").Add(new MeshRenderer
        {
            // From the top down, so that the depth test spares the covered pixels.
            Mesh = MeshBuilder.Mesh("Ground", mesh =>
            {
                scenery.Value.AddPaving(mesh);
                scenery.Value.AddGround(mesh);
            }),
            CastsShadow = false,
        });
        land.AddChild("Backdrop").Add(new MeshRenderer { Mesh = new Mesh("Backdrop", () => scenery.Value.Backdrop()), CastsShadow = false });
        land.AddChild("Liquid").Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Mesh("Liquid", mesh => scenery.Value.AddLiquid(mesh)),
            Material = { Shading = Shading.Liquid },
            CastsShadow = false,
        });

        var gates = land.AddChild("Gates");
        gates.Add<CombineMesh>();
        foreach (var tile in grid.All(Tile.Gate))
        {
            GateModel.Add(gates, site, tile);
        }

        foreach (var tile in grid.All(Tile.Reactor))
        {
            ReactorModel.Add(land, site, tile);
        }

        look.Motes.AddTo(land, site);
        SkyDome.Add(land, look);
        return land;
    }
}
