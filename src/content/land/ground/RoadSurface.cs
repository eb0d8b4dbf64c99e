/*
 * Lays the road mesh tile by tile, leaving out bridges. Add finds the sides on which a tile joins
 * others and draws a ribbon for each pair of them, a rounded end where there is just one, and
 * patches for the holes between four tiles. Ribbons and ends are made of stretches and halves that
 * come down to AddHalf, which lays the bands of the profile from the middle outwards. Colours pass
 * through the stains, so these must be laid beforehand.
 */
namespace TowerDefense.Content;

/// <summary>
/// The roads, as ribbons from one side of a tile to another. A ribbon is highest along its middle, so where several
/// overlap at a junction, each one's verge is hidden under the others.
/// </summary>
internal sealed class RoadSurface
{
    private readonly MeshBuilder mesh;
    private readonly Stains stains;
    private readonly LandNoise noise;
    /// <summary>
    /// Ordered from the middle outwards, because each band starts at the edge where the one before
    /// it ended.
    /// </summary>
    private readonly (float Offset, float Height, Color Inner, Color Outer)[] profile;

    private RoadSurface(MeshBuilder mesh, Site site, RegionLook look, Stains stains)
    {
        (this.mesh, this.stains, noise) = (mesh, stains, new LandNoise(site.Seed + 6));
        var (road, edge) = (look.Road.Surface, look.Road.Edge);
        var rut = Color.Blend(road, edge, 0.22f);

        // Each band ends at its offset from the middle and at its height.
        profile =
        [
            (0.3f, 0.003f, road.Shaded(1.02f), road),
            (0.53f, -0.006f, Color.Blend(road, rut, 0.5f), rut),
            (0.61f, -0.04f, Color.Blend(road, edge, 0.65f), edge),
            (0.74f, -0.36f, edge.Shaded(0.9f), edge.Shaded(0.6f)),
        ];
    }

    public static void Add(MeshBuilder mesh, Site site, RegionLook look, Stains stains)
    {
        var surface = new RoadSurface(mesh, site, look, stains);
        foreach (var tile in site.Grid.Cells.Where(tile => !site.IsBridge(tile)))
        {
            var centre = site.Centre(tile);
            int[] exits = [.. Enumerable.Range(0, 4).Where(side => site.Joins(tile, side))];
            foreach (var from in exits)
            {
                // Takes each pair once: exits 0, 1 and 3 give the ribbons 0–1, 0–3 and 1–3.
                foreach (var to in exits.Where(to => to > from))
                {
                    surface.AddRibbon(centre, Site.Towards(from), Site.Towards(to));
                }
            }

            if (exits.Length == 1)
            {
                surface.AddEnd(centre, Site.Towards(exits[0]));
            }

            // Four road tiles in a square would leave a hole between them.
            if (site.Joins(tile, 1) && site.Joins(tile, 2) && site.Joins(Site.Beside(tile, 1), 2) && site.Joins(Site.Beside(tile, 2), 1))
            {
                surface.AddPatch(centre + new Vector2(Site.HalfTile, -Site.HalfTile), look.Road.Surface);
            }
        }
    }

    private void AddRibbon(Vector2 centre, Vector2 from, Vector2 to)
    {
        var straight = from == -to;
        var steps = straight ? 3 : 5;
        (Vector2, Vector2) Station(int step)
        {
            var along = (float)step / steps;
            var (sin, cos) = float.SinCosPi(along / 2);
            // A bend is a quarter circle of radius HalfTile about the tile corner between the two
            // sides. It starts with heading −from and ends with heading to, square to the tile's
            // sides, so it meets the neighbour's ribbon without a kink.
            return straight
                ? (centre + Vector2.Lerp(from, to, along) * Site.HalfTile, to)
                : (centre + (from * (1 - sin) + to * (1 - cos)) * Site.HalfTile, to * sin - from * cos);
        }

        for (var step = 0; step < steps; step++)
        {
            AddStretch(Station(step), Station(step + 1));
        }
    }

    private void AddEnd(Vector2 centre, Vector2 exit)
    {
        AddStretch((centre, exit), (centre + exit * Site.HalfTile, exit));
        for (var step = 0; step < 4; step++)
        {
            // Steps 0 to 4 turn the heading from the exit to its opposite. The right-hand side
            // thereby sweeps round the back of the tile in four wedges of 45 degrees.
            Vector2 Turned(int by) => Vector2.Transform(exit, Matrix3x2.CreateRotation(-MathF.PI * by / 4));
            AddHalf((centre, Turned(step + 1)), (centre, Turned(step)));
        }
    }

    /// <summary>
    /// A diamond at −0.004, under the ribbons' crowns but above their verges, so it shows in the
    /// hole and stays hidden under the road.
    /// </summary>
    private void AddPatch(Vector2 corner, Color color) =>
        mesh.Face(color, [.. Enumerable.Range(0, 4).Select(side => Site.Raise(corner + Site.Towards(side) * 0.6f, -0.004f))]);

    private void AddStretch((Vector2 Point, Vector2 Heading) from, (Vector2 Point, Vector2 Heading) to)
    {
        AddHalf(from, to);
        // The left half is the right half of the way back, so ends and headings are swapped. That
        // also keeps the facets facing up.
        AddHalf((to.Point, -to.Heading), (from.Point, -from.Heading));
    }

    // The bands on the right hand of the way.
    private void AddHalf((Vector2 Point, Vector2 Heading) from, (Vector2 Point, Vector2 Heading) to)
    {
        const float crown = 0.01f;
        var (near, far) = (Site.Raise(from.Point, crown), Site.Raise(to.Point, crown));
        foreach (var (offset, height, inner, outer) in profile)
        {
            var (nearOut, farOut) = (Aside(from, offset, height), Aside(to, offset, height));
            AddFacet((near, inner), (far, inner), (farOut, outer));
            AddFacet((near, inner), (farOut, outer), (nearOut, outer));
            (near, far) = (nearOut, farOut);
        }
    }

    private Vector3 Aside((Vector2 Point, Vector2 Heading) station, float offset, float height)
    {
        var right = new Vector2(station.Heading.Y, -station.Heading.X);
        // The noise depends on the station and the side but not on the band, so a station's bands
        // widen together and never cross. Ribbons that meet at a tile's side sample the same spot
        // there and fray alike.
        var fraying = 0.86f + 0.26f * noise.Swell(station.Point + right * 0.6f, 0.45f);
        // The limit also keeps the inner edge of a bend from passing the centre of its circle,
        // where the facets would fold over.
        return Site.Raise(station.Point + right * MathF.Min(offset * fraying, Site.HalfTile), height);
    }

    private void AddFacet((Vector3 Point, Color Color) a, (Vector3 Point, Color Color) b, (Vector3 Point, Color Color) c)
    {
        var middle = Site.Plan(a.Point + b.Point + c.Point) / 3;
        // One shade for the whole facet gives a faceted look, while the stains are looked up at
        // each corner and so run on smoothly.
        var wear = 0.94f + 0.08f * noise.Swell(middle, 1.6f) + 0.035f * noise.Speck(middle);
        Finish Worn((Vector3 Point, Color Color) corner) => stains.Over(corner.Color.Shaded(wear), corner.Point);
        mesh.Triangle(a.Point, b.Point, c.Point, Worn(a), Worn(b), Worn(c));
    }
}
