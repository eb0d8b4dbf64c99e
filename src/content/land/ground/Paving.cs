/*
 * Builds the stonework of pad and field tiles into one mesh. Add visits the grid and moves the
 * mesh's origin to the tile's centre, so the helpers work in coordinates local to the tile. Shapes
 * are stacked from rings made by Square and Outline, joined by bands and closed by faces. Rings
 * that share a band need equal numbers of corners, and their heights differ by a few thousandths
 * to keep surfaces apart.
 */
namespace TowerDefense.Content;

/// <summary>Where towers may stand: single pads, and fields of slabs. Markers lie just above, so nothing here rises past <see cref="Top"/>.</summary>
internal static class Paving
{
    public const float Top = 0.016f;

    private const float Footing = -0.6f;

    public static void Add(MeshBuilder mesh, Site site, RegionLook look)
    {
        var noise = new LandNoise(site.Seed + 7);
        foreach (var tile in site.Grid.Cells)
        {
            var wear = 0.975f + 0.05f * noise.Speck(tile.Column, tile.Row);
            using (mesh.At(Site.Raise(site.Centre(tile), 0)))
            {
                if (site[tile] == Tile.Pad)
                {
                    AddPad(mesh, look.Pads, wear);
                }
                else if (site[tile] == Tile.Field)
                {
                    var weathering = Scalar.SmoothStep(0.4f, 0.9f, noise.Swell(site.Centre(tile), 3.5f)) * 0.2f;
                    // Gives a chequered field: tiles whose column and row add up to an odd number,
                    // such as 3 and 4, are shaded by a further 0.93.
                    var stone = Color.Blend(look.Pads.Slab, look.Soil.Middle, weathering).Shaded(wear * ((tile.Column + tile.Row) % 2 == 0 ? 1 : 0.93f));
                    // The corner is local to the slab, so the centre is added to sample the noise
                    // by place on the land. The overgrowth thus runs on from one slab to the next.
                    AddSlab(mesh, look, stone, corner => noise.Rough(site.Centre(tile) + Site.Plan(corner), 2.2f));
                    AddKerbs(mesh, site, tile, look.Pads);
                }
            }
        }
    }

    private static void AddPad(MeshBuilder mesh, PadColors colors, float wear)
    {
        var plate = colors.Plate.Shaded(wear);
        var mark = new Finish(colors.Mark, colors.MarkGlow);
        // The rings go from the outside inwards: up from the footing to the frame at 0.008, then
        // down to the plate at −0.012.
        var (foot, shoulder) = (Outline(0.7f, 0.2f, Footing), Outline(0.67f, 0.19f, -0.045f));
        var (rim, groove, bed) = (Outline(0.62f, 0.17f, 0.008f), Outline(0.52f, 0.13f, 0.008f), Outline(0.49f, 0.12f, -0.012f));
        mesh.Band(foot, shoulder, colors.Base);
        mesh.Band(shoulder, rim, colors.Frame.Shaded(0.92f));
        mesh.Band(rim, groove, colors.Frame);
        mesh.Band(groove, bed, colors.Base);
        mesh.Face(plate, bed);

        // A plus, the sign for "build here".
        mesh.Face(mark, Square(0.05f, 0.2f, 0));
        mesh.Face(mark, Square(0.2f, 0.05f, 0));
        // Marks on the frame's four cut corners. Along the diagonal the frame reaches from (0.52 +
        // 0.39) / √2 = 0.64 to (0.62 + 0.45) / √2 = 0.76, and the marks lie between, at 0.68 to
        // 0.755.
        mesh.Around(4, () => mesh.Face(mark, new(-0.13f, Top, 0.68f), new(-0.13f, Top, 0.755f), new(0.13f, Top, 0.755f), new(0.13f, Top, 0.68f)), firstYaw: 45);
    }

    // A stone with worn corners and a darker panel. Where it is overgrown, the land creeps in from its corners.
    private static void AddSlab(MeshBuilder mesh, RegionLook look, Color stone, Func<Vector3, float> overgrowth)
    {
        var colors = look.Pads;
        // A cut of 0 makes the joint a plain square that still has eight points, in coinciding
        // pairs, as the band to the eight-cornered rim needs.
        var (joint, rim, lip) = (Outline(Site.HalfTile, 0, -0.04f), Outline(0.71f, 0.07f, 0.004f), Outline(0.54f, 0.12f, 0.004f));
        mesh.Band(joint, rim, Color.Blend(Color.Blend(colors.Base, stone, 0.35f), look.Soil.Dark, 0.35f));
        Finish Weathered(Vector3 corner) => Color.Blend(stone, look.Soil.Middle, Scalar.SmoothStep(0.5f, 0.8f, overgrowth(corner)) * 0.7f);
        // Done by hand rather than with Band, because the rim's corners each take their own
        // weathering while the lip stays plain stone.
        for (var i = 0; i < rim.Length; i++)
        {
            var next = (i + 1) % rim.Length;
            mesh.Triangle(rim[i], rim[next], lip[next], Weathered(rim[i]), Weathered(rim[next]), stone);
            mesh.Triangle(rim[i], lip[next], lip[i], Weathered(rim[i]), stone, stone);
        }

        mesh.Face(stone.Shaded(0.94f), lip);
        var stud = new Finish(Color.Blend(colors.Slab, colors.Mark, 0.55f), colors.MarkGlow * 0.4f);
        mesh.Face(stud, Square(0.03f, 0.13f, 0.01f));
        mesh.Face(stud, Square(0.13f, 0.03f, 0.01f));
    }

    private static void AddKerbs(MeshBuilder mesh, Site site, Cell tile, PadColors colors)
    {
        for (var side = 0; side < 4; side++)
        {
            // Kerbs go just where the field ends, so slabs side by side have none between them.
            if (site[Site.Beside(tile, side)] != Tile.Field)
            {
                // The ring is built on the +Z side and turned into place, so the yaw must follow
                // the same numbering of sides as Site.Beside.
                using (mesh.At(Vector3.Zero, new Vector3(0, 90 * side, 0)))
                {
                    // Kerbs on odd sides are 0.003 lower. Two that meet at a corner always differ
                    // in this, so their overlapping tops don't flicker.
                    var height = Top - side % 2 * 0.003f;
                    Vector3[] Ring(float y, float spread) =>
                        [.. Square(0.83f + spread, 0.08f + spread, y).Select(corner => corner + new Vector3(0, 0, Site.HalfTile))];
                    mesh.Band(Ring(Footing, 0.05f), Ring(height, 0), colors.Base);
                    mesh.Face(colors.Frame, Ring(height, 0));
                }
            }
        }
    }

    /// <summary>
    /// Corners run clockwise from above, as in Outline, so that faces look up.
    /// </summary>
    private static Vector3[] Square(float halfWidth, float halfDepth, float y) =>
        [new(halfWidth, y, halfDepth), new(halfWidth, y, -halfDepth), new(-halfWidth, y, -halfDepth), new(-halfWidth, y, halfDepth)];

    // A square with its corners cut.
    private static Vector3[] Outline(float half, float cut, float y) =>
    [
        new(half - cut, y, half), new(half, y, half - cut), new(half, y, cut - half), new(half - cut, y, -half),
        new(cut - half, y, -half), new(-half, y, cut - half), new(-half, y, half - cut), new(cut - half, y, half),
    ];
}
