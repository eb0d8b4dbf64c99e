namespace TowerDefense.Content;

/// <summary>The lie of the land: its heights, and where liquid, rock and woods are, within the grid and out to the horizon.</summary>
internal sealed class Relief
{
    /// <summary>The open ground lies a little below the roads and pads, which gives them edges.</summary>
    public const float GroundLevel = -0.12f;

    public const float LiquidLevel = -0.34f;

    public const float BedLevel = -0.95f;

    /// <summary>The <see cref="Wetness"/> at which the bank starts to fall.</summary>
    public const float Bank = 0.4f;

    private readonly Site site;
    private readonly RegionLook look;
    private readonly TileField liquid, valleys, cliffs, woods;
    private readonly LandNoise hills, lakes, crags, groves, drift;

    public Relief(Site site, RegionLook look)
    {
        (this.site, this.look) = (site, look);
        (hills, lakes, crags, groves, drift) = (new(site.Seed), new(site.Seed + 1), new(site.Seed + 2), new(site.Seed + 3), new(site.Seed + 4));
        liquid = new TileField(site, Flooding);
        cliffs = new TileField(site, tile => site[tile] == Tile.Cliff ? 1 : 0);
        woods = new TileField(site, tile => site[tile] == Tile.Trees ? 1 : 0);

        // The hills make way wherever liquid leaves the grid.
        bool IsAtEdge(Vector2 centre) => site.Beyond(Vector2.Abs(centre) + new Vector2(TileGrid.TileSize)) > 0;
        var outflows = site.Grid.All(Tile.Liquid).Select(site.Centre).Where(IsAtEdge).ToList();
        float Nearness(Vector2 point) => outflows.Select(outflow => Scalar.SmoothStep(8, 1.5f, Vector2.Distance(outflow, point))).DefaultIfEmpty().Max();
        valleys = new TileField(site, tile => Nearness(site.Centre(tile)));
    }

    /// <summary>From 0 on dry land to 1 in open liquid.</summary>
    public float Wetness(Vector2 point)
    {
        var ragged = new Vector2(drift.Swell(point, 1.3f), lakes.Swell(point, 1.3f)) - new Vector2(0.5f);
        return MathF.Max(liquid.At(Source(point) + ragged * 0.4f), Scalar.Clamp01(0.5f + Lake(point) * 9));
    }

    public float Height(Vector2 point) => Height(point, Wetness(point));

    public float Height(Vector2 point, float wetness)
    {
        var beyond = site.Beyond(point);
        var height = GroundLevel + (hills.Swell(point, 0.9f) - 0.5f) * Scalar.Blend(0.15f, 0.45f, beyond / 6);
        if (beyond > 0)
        {
            var rolling = Scalar.SmoothStep(0.5f, 11, beyond) * 4.2f * Scalar.SmoothStep(0.2f, 1, hills.Rough(point, 9));
            var ridge = 1 - MathF.Abs(2 * crags.Rough(point, 26) - 1);
            var ranges = Scalar.SmoothStep(22, 55, beyond) * 9.5f * ridge * ridge;

            // The near side lies lower, or it would loom into the opening view.
            rolling *= Scalar.Blend(1, 0.35f, -point.Y / site.HalfSize.Y);
            height += (rolling + ranges) * (1 - valleys.At(Source(point))) * Scalar.SmoothStep(-0.03f, -0.25f, Lake(point));
        }

        return float.Lerp(height, BedLevel, Scalar.SmoothStep(Bank, 1, wetness));
    }

    /// <summary>Above one half where cliffs stand outside the grid.</summary>
    public float Rockiness(Vector2 point) => Spreading(cliffs, point, 0.5f + (crags.Rough(point, 7) - 1 + look.Crags) * 5);

    /// <summary>Above one half where woods stand outside the grid.</summary>
    public float Woodedness(Vector2 point) => Spreading(woods, point, 0.5f + (groves.Rough(point, 6) - 1 + look.Woods) * 4);

    // Liquid runs in under a field's slabs, so that it stands against their kerb.
    private float Flooding(Cell tile) =>
        site.IsAwash(tile) || site.IsBridge(tile) ? 1 : site[tile] == Tile.Field && site.Count(tile, next => next == Tile.Liquid) > 0 ? 0.7f : 0;

    // What touches the grid's edge carries on, and in the distance gives way to what the region has by itself.
    private float Spreading(TileField drawn, Vector2 point, float wild)
    {
        var beyond = site.Beyond(point);
        return MathF.Max(drawn.At(Source(point)) * Scalar.SmoothStep(13, 2, beyond), Scalar.Clamp01(wild) * Scalar.SmoothStep(0, 2.5f, beyond));
    }

    // Above 0 within one of the lakes that lie about the playfield.
    private float Lake(Vector2 point)
    {
        var beyond = site.Beyond(point);
        return lakes.Swell(point, 10) - 1 + look.Lakes - 0.6f * Scalar.SmoothStep(4, 0, beyond) - 0.6f * Scalar.SmoothStep(20, 45, beyond);
    }

    // The point of the grid whose kind carries on to this one: rivers wind and widen as they leave.
    private Vector2 Source(Vector2 point)
    {
        var beyond = site.Beyond(point);
        if (beyond == 0)
        {
            return point;
        }

        var winding = new Vector2(drift.Swell(point, 8), groves.Swell(point, 8)) - new Vector2(0.5f);
        return point / (1 + beyond * 0.012f) + winding * MathF.Min(beyond * 0.8f, 6);
    }
}
