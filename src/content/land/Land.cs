namespace TowerDefense.Content;

/// <summary>All that is seen of a place. It has no colliders, and the surface for walking and building is height 0.</summary>
public static class Land
{
    // Every menu stands on the same place, and a battle that is played again on its own. Their scenes would otherwise make
    // the same land anew, and each first picture would wait for it.
    private const int PlacesKept = 2;

    private static readonly List<Meshes> Kept = [];
    private static readonly Lock Keeping = new();

    /// <summary>Builds the place in the current scene. Its meshes are made when they are first drawn.</summary>
    public static SceneObject Build(TileGrid grid, Region region)
    {
        var site = new Site(grid);
        var look = RegionLooks.Of(region);
        var meshes = MeshesOf(site, region, look);

        var land = new SceneObject("Land");
        land.Add(look.Light.For(site));
        land.AddChild("Props").Add(new MeshRenderer { Mesh = meshes.Props });
        land.AddChild("Ground").Add(new MeshRenderer { Mesh = meshes.Ground, CastsShadow = false });
        land.AddChild("Backdrop").Add(new MeshRenderer { Mesh = meshes.Backdrop, CastsShadow = false });
        land.AddChild("Liquid").Add(new MeshRenderer { Mesh = meshes.Liquid, Material = { Shading = Shading.Liquid }, CastsShadow = false });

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

    /// <summary>The meshes of the place, the same as last time if it was built lately.</summary>
    private static Meshes MeshesOf(Site site, Region region, RegionLook look)
    {
        lock (Keeping)
        {
            var index = Kept.FindIndex(meshes => meshes.Grid == site.Grid && meshes.Region == region);
            var found = index >= 0 ? Kept[index] : Meshes.Of(site, region, look);
            if (index >= 0)
            {
                Kept.RemoveAt(index);
            }

            Kept.Insert(0, found);
            if (Kept.Count > PlacesKept)
            {
                Kept.RemoveAt(PlacesKept);
            }

            return found;
        }
    }

    private sealed record Meshes(TileGrid Grid, Region Region, Mesh Props, Mesh Ground, Mesh Backdrop, Mesh Liquid)
    {
        public static Meshes Of(Site site, Region region, RegionLook look)
        {
            var scenery = new Lazy<Scenery>(() => new Scenery(site, look));
            return new Meshes(
                site.Grid,
                region,
                new Mesh("Props", () => scenery.Value.Props()),
                // From the top down, so that the depth test spares the covered pixels.
                MeshBuilder.Mesh("Ground", mesh =>
                {
                    scenery.Value.AddPaving(mesh);
                    scenery.Value.AddGround(mesh);
                }),
                new Mesh("Backdrop", () => scenery.Value.Backdrop()),
                MeshBuilder.Mesh("Liquid", mesh => scenery.Value.AddLiquid(mesh)));
        }
    }
}
