/*
 * Builds the land's surface and its liquid from one shared lattice of triangles. The constructor
 * fixes the position and wetness of the corners, and AddGround and AddLiquid then read them
 * without changing them. Both cut facets with Clip along a level of W and draw the pieces with
 * Fill. What W means changes on the way: wetness first, then bareness for the ground and depth for
 * the liquid.
 */
namespace TowerDefense.Content;

/// <summary>The faceted ground and the liquid that lies in it, coloured in bands that are cut along contours.</summary>
internal sealed class GroundCover
{
    private const float ShoreWetness = 0.24f, FoamDepth = 0.09f;

    private readonly Site site;
    private readonly RegionLook look;
    private readonly Stains stains;
    private readonly LandNoise noise;
    private readonly Lattice lattice;

    // Each corner's position, and as W its wetness.
    private readonly Vector4[] corners;

    public GroundCover(Site site, RegionLook look, Relief relief, Stains stains, float reach)
    {
        (this.site, this.look, this.stains, noise) = (site, look, stains, new LandNoise(site.Seed + 5));
        lattice = new Lattice(noise, site.HalfSize.Length() + reach, (middle, width) =>
        {
            var beyond = site.Beyond(middle);
            // The width aimed at grows with the distance from the site. A shore gets one more
            // halving: 5 units out, squares wider than 1.5 are always quartered, those between
            // 0.75 and 1.5 just where the shore crosses them.
            var wanted = beyond < 1.5f ? 0.75f : beyond < 13 ? 1.5f : beyond < 32 ? 3 : 6;
            return beyond < reach + width && (width > wanted || (width > wanted / 2 && beyond < 40 && CrossesShore(relief, middle, width)));
        });
        // Keeps the order of the lattice's points, because its triangles refer to them by index.
        corners = Array.ConvertAll(lattice.Points, point =>
        {
            var wetness = relief.Wetness(point);
            return new Vector4(Site.Raise(point, relief.Height(point, wetness)), wetness);
        });
    }

    public void AddGround(MeshBuilder mesh)
    {
        // Reserved once, outside the loop, as stack memory is freed only when the method returns.
        // A triangle cut once has at most 4 corners, and cut again at most 5.
        Span<Vector4> room = stackalloc Vector4[4], piece = stackalloc Vector4[6];
        foreach (var (a, b, c) in lattice.Triangles)
        {
            ReadOnlySpan<Vector4> facet = [corners[a], corners[b], corners[c]];
            var middle = ((facet[0] + facet[1] + facet[2]) / 3).AsVector3();
            // Ground wholly below the liquid can go, since AddLiquid covers those same facets.
            // Facets with all corners on field tiles give way to the slabs.
            if (MathF.Max(facet[0].Y, MathF.Max(facet[1].Y, facet[2].Y)) < Relief.LiquidLevel || IsPavedOver(facet))
            {
                continue;
            }

            var brightness = 1 + (noise.Speck(a, b + c) - 0.5f) * Scalar.Blend(0.05f, 0.09f, site.Beyond(Site.Plan(middle)) / 6);
            // The lattice runs clockwise from above, so this cross product points up. DryColor
            // relies on that to tell flat ground from steep.
            var dry = DryColor(middle, Vector3.Cross((facet[1] - facet[0]).AsVector3(), (facet[2] - facet[0]).AsVector3()).Direction).Shaded(brightness);
            var bare = Color.Blend(dry, look.Soil.Patch.Shaded(brightness), 0.75f);
            Fill(mesh, Clip(facet, ShoreWetness, 1, piece), corner => stains.Over(ShoreFinish(corner.Y, brightness), corner.AsVector3()));

            // This piece lies in its own buffer, because both cuts below read it while they
            // overwrite the other one.
            var inland = Clip(facet, ShoreWetness, -1, room);
            foreach (ref var corner in inland)
            {
                // Wetness has done its work here, so W can take the bareness and Clip can serve
                // for the patches too. They therefore end where the shore begins.
                corner.W = Bareness(new Vector2(corner.X, corner.Z));
            }

            Fill(mesh, Clip(inland, 0, -1, piece), corner => stains.Over(dry, corner.AsVector3()));
            Fill(mesh, Clip(inland, 0, 1, piece), corner => stains.Over(bare, corner.AsVector3()));
        }
    }

    public void AddLiquid(MeshBuilder mesh)
    {
        Span<Vector4> wet = stackalloc Vector4[4], piece = stackalloc Vector4[5];
        // Flattens a corner to the liquid's level and puts its depth in W, negative where the
        // ground stands above the liquid.
        Vector4 Surface(int index) => corners[index] with { Y = Relief.LiquidLevel, W = Relief.LiquidLevel - corners[index].Y };
        foreach (var (a, b, c) in lattice.Triangles)
        {
            ReadOnlySpan<Vector4> facet = [Surface(a), Surface(b), Surface(c)];
            if (facet[0].W > 0 || facet[1].W > 0 || facet[2].W > 0)
            {
                var brightness = 1 + (noise.Speck(a, b + c) - 0.5f) * (0.06f + 0.14f * look.Liquid.Glow * look.Liquid.Glow);
                // The rim starts at depth −0.01, slightly under the bank, so that no gap shows
                // along the waterline.
                Fill(mesh, Clip(Clip(facet, -0.01f, 1, wet), FoamDepth, -1, piece), _ => new Finish(look.Liquid.Rim, look.Liquid.Glow));
                Fill(mesh, Clip(facet, FoamDepth, 1, piece), corner => new Finish(DepthColor(corner.W).Shaded(brightness), look.Liquid.Glow));
            }
        }
    }

    private static bool CrossesShore(Relief relief, Vector2 middle, float width)
    {
        var (least, most) = (1f, 0f);
        for (var i = 0; i < 4; i++)
        {
            // Samples lie 0.6 widths from the middle along both axes, a little outside the square,
            // so a shore that just touches it counts too.
            var wetness = relief.Wetness(middle + new Vector2(i % 2 - 0.5f, i / 2 - 0.5f) * width * 1.2f);
            (least, most) = (MathF.Min(least, wetness), MathF.Max(most, wetness));
        }

        return most > Relief.Bank && least < 0.8f;
    }

    // The part of a convex face in which W lies above (side 1) or below (side −1) a level.
    private static Span<Vector4> Clip(ReadOnlySpan<Vector4> face, float level, int side, Span<Vector4> room)
    {
        // Goes round the face and keeps its order, so the winding survives. With W of 0.1, 0.3 and
        // 0.5 and level 0.24, side 1 yields four corners: a cut 0.7 along the first edge, the two
        // high corners, and a cut 0.65 along the last edge. The room must hold one corner more
        // than the face.
        var count = 0;
        for (var i = 0; i < face.Length; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Length]);
            if (from.W >= level == side > 0)
            {
                room[count++] = from;
            }

            if (from.W >= level != to.W >= level)
            {
                // The ends lie on different sides of the level here, so the divisor cannot be
                // zero.
                room[count++] = Vector4.Lerp(from, to, (level - from.W) / (to.W - from.W));
            }
        }

        return room[..count];
    }

    private static void Fill(MeshBuilder mesh, ReadOnlySpan<Vector4> face, Func<Vector4, Finish> finish)
    {
        // A fan from the first corner, which needs a convex face. An empty piece from Clip draws
        // nothing.
        for (var i = 2; i < face.Length; i++)
        {
            mesh.Triangle(face[0].AsVector3(), face[i - 1].AsVector3(), face[i].AsVector3(), finish(face[0]), finish(face[i - 1]), finish(face[i]));
        }
    }

    private bool IsPavedOver(ReadOnlySpan<Vector4> facet)
    {
        bool Paved(Vector4 corner) => site.At(new Vector2(corner.X, corner.Z)) == Tile.Field;
        return Paved(facet[0]) && Paved(facet[1]) && Paved(facet[2]);
    }

    // Above 0 in the patches where the ground is of another kind.
    private float Bareness(Vector2 point) => noise.Rough(point + new Vector2(70), 2.8f) - 0.68f - site.Beyond(point) * 0.015f;

    private Color DryColor(Vector3 point, Vector3 normal)
    {
        var soil = look.Soil;
        var tone = Scalar.SmoothStep(0.22f, 0.78f, noise.Rough(Site.Plan(point), 4.2f));
        // Two blends joined at the middle colour: a tone of 0.25 is halfway from dark to middle,
        // 0.75 halfway from middle to light.
        var color = tone < 0.5f ? Color.Blend(soil.Dark, soil.Middle, tone * 2) : Color.Blend(soil.Middle, soil.Light, tone * 2 - 1);
        color = Color.Blend(color, soil.Heights, Scalar.SmoothStep(0, 5, point.Y) * 0.8f);
        // Rock begins to show where the normal's Y drops under 0.86, a slope of about 31 degrees,
        // and covers fully at 0.7, about 46 degrees.
        return point.Y > 0.3f ? Color.Blend(color, look.Rock.Face, Scalar.SmoothStep(0.86f, 0.7f, normal.Y)) : color;
    }

    private Color DepthColor(float depth) => Color.Blend(look.Liquid.Shallow, look.Liquid.Deep, depth / (Relief.LiquidLevel - Relief.BedLevel));

    // Darker where water wets it, and lit where lava does.
    private Finish ShoreFinish(float height, float brightness)
    {
        var low = Scalar.SmoothStep(Relief.GroundLevel - 0.03f, Relief.LiquidLevel - 0.05f, height);
        return new Finish(Color.Blend(look.Liquid.Shore, look.Liquid.Waterline, low).Shaded(brightness), look.Liquid.Glow * low * 0.8f);
    }
}
