/*
 * Fills the land around and between the tiles with rocks, trees, litter and distant summits, all
 * of it in the constructor; afterwards the two lists of stamps are ready to read. Candidate points
 * come from a jittered grid, noise and relief decide what suits them, and Grow or Raise fits most
 * pieces to the space and headroom there. Rocks and buildings claim ground in a shared list that
 * later steps check. All chance comes from one generator seeded by the site, so the same input
 * plants the same land.
 */
namespace TowerDefense.Content;

/// <summary>Decides where every prop stands: off the tiles in play, and low enough not to hide them.</summary>
internal sealed partial class Planting
{
    /// <summary>How far beyond the grid props are detailed and cast shadows.</summary>
    private const float NearReach = 7.5f;

    /// <summary>
    /// Tops of large rocks fall on multiples of this height: 0.7, 1.4, 2.1 and so on.
    /// </summary>
    private const float BedThickness = 0.7f;

    private static readonly Color Shade = Color.Hex(0x0C1420);

    private readonly Site site;
    private readonly RegionLook look;
    private readonly Relief relief;
    private readonly Stains stains;
    private readonly float farthest;
    /// <summary>
    /// Shared by all steps; one draw more or less shifts whatever is planted after it.
    /// </summary>
    private readonly Random random;
    private readonly LandNoise noise;

    // Ground that a cliff or a building has taken.
    private readonly List<(Vector2 Centre, float Radius)> taken = [];

    public Planting(Site site, RegionLook look, Relief relief, Stains stains, float farthest)
    {
        (this.site, this.look, this.relief, this.stains, this.farthest) = (site, look, relief, stains, farthest);
        (random, noise) = (new Random(site.Seed), new LandNoise(site.Seed + 8));
        // These run after the fields are set, which they read, and in this order because rocks
        // must claim their ground before the plants look for free places.
        PlantTiles();
        PlantSurroundings();
        PlantUndergrowth();
        // A view that ends within the near reach has no use for far trees or summits.
        if (farthest > NearReach)
        {
            PlantDistance();
            RaiseSummits();
        }
    }

    public List<Stamp> Near { get; } = [];

    /// <summary>What is too far or too small for a shadow.</summary>
    public List<Stamp> Shadowless { get; } = [];

    private void PlantSurroundings()
    {
        foreach (var point in Scatter(1.85f, NearReach + 5).Where(point => site.Beyond(point) > 0.7f && relief.Rockiness(point) > 0.5f && IsDry(point)))
        {
            // Terraces that step up towards the heart of the outcrop, with rubble at its rim.
            var depth = Scalar.SmoothStep(0.45f, 1, relief.Rockiness(point));
            // The rock may overlap the grid's edge by 0.3 at most.
            var width = MathF.Min(random.Between(0.9f, 1.2f) + depth * 0.55f, site.Beyond(point) + 0.3f);
            // At full depth with a swell of 0.5 this gives 0.9 to 1.1 plus 1.3, before the
            // foreground reduces it.
            var height = (random.Between(0.9f, 1.1f) + depth * 2.6f * noise.Swell(point, 5)) * Foreground(point);
            Raise(point, width, height);
            if (depth < 0.7f && site.Beyond(point) < NearReach)
            {
                // The rubble lies at the big piece's rim, and its radius is held to 0.3 of the
                // distance to the grid, so it stays off the tiles.
                Raise(point + Stray(1).Direction * width, MathF.Min(random.Between(0.35f, 0.6f), site.Beyond(point) * 0.3f), height * 0.4f);
            }
        }

        foreach (var point in Scatter(1.5f, NearReach).Where(point => site.Beyond(point) > 0.3f))
        {
            var density = relief.Woodedness(point);
            // A density of 0.7 passes about half the time and one below 0.3 fails, save for the
            // 2.5 in a hundred that grow anywhere as strays.
            if (random.Between(0.3f, 1.1f) < density || random.NextSingle() < 0.025f)
            {
                Grow(Species(point), point, (random.Between(0.8f, 1.35f) + density * 0.15f) * Foreground(point));
            }
        }
    }

    private void PlantUndergrowth()
    {
        foreach (var point in Scatter(1.15f, 5))
        {
            if (noise.Rough(point, 2.6f) > random.Between(0.58f, 0.9f))
            {
                // Shrubs gain 0.08 in size per unit beyond the grid, up to 0.4 more at five units.
                Grow(Pick(look.Flora.Shrubs), point, random.Between(0.6f, 1.2f) + MathF.Min(site.Beyond(point), 5) * 0.08f);
            }
        }

        foreach (var point in Scatter(0.62f, 3))
        {
            // The shift by 50 reads another stretch of the noise, so that litter does not simply
            // follow the patterns drawn from it elsewhere.
            if (noise.Swell(point + new Vector2(50), 1.7f) > random.Between(0.6f, 1.15f) && site.Clearance(point) > 0.12f && IsDry(point))
            {
                var litter = look.Flora.Litter;
                // Slow noise keeps neighbours alike, and the remainder wraps round. With four
                // kinds and a swell of 0.4, the value runs from 3.2 to 4.4, which gives kind 3 or
                // 0.
                var kind = litter[(int)((noise.Swell(point, 3) * 2 + random.Between(0, 0.3f)) * litter.Length) % litter.Length];
                var size = random.Between(0.9f, 1.5f);
                Shadowless.Add(new Stamp(kind, Site.Raise(point, relief.Height(point)), random.Between(0, 360), size, size));
            }
        }
    }

    private void PlantDistance()
    {
        foreach (var point in Scatter(2.5f, 34).Where(point => site.Beyond(point) > NearReach))
        {
            // The woods thin out with distance: 30 units away, the density has to be 0.25 higher.
            // These trees bypass Grow, so dry and free ground are tested here.
            if (relief.Woodedness(point) > random.Between(0.05f, 0.8f) + site.Beyond(point) / 120 && IsDry(point) && IsFree(point, 0.4f))
            {
                var size = random.Between(1.25f, 1.85f);
                var foot = Site.Raise(point, relief.Height(point) - 0.15f);
                Shadowless.Add(new Stamp(Pick(look.Flora.FarTrees), foot, random.Between(0, 360), size, size, random.Between(0.88f, 1.05f)));
                stains.Add(point, size * 1.3f, Shade.Faded(0.22f));
            }
        }
    }

    private void RaiseSummits()
    {
        foreach (var bearing in (ReadOnlySpan<float>)[-27, -58, 54, 100, 150, 205, 262])
        {
            var point = Site.Plan(Rotations.Yaw(bearing + random.Between(-6, 6)) * new Vector3(0, 0, random.Between(58, 68)));
            // Dividing by the prop's own height makes the summit 13 to 18 units tall, however its
            // mesh was modelled.
            var size = random.Between(13, 18) / look.Flora.Summit.Height;
            Shadowless.Add(new Stamp(look.Flora.Summit, Site.Raise(point, 0), random.Between(0, 360), size, size));
        }
    }

    // Things between the playfield and the eye are kept smaller, since nearness enlarges them.
    private float Foreground(Vector2 point) => Scalar.Blend(1, 0.72f, -point.Y / site.HalfSize.Y);

    // Points about so far apart, over the grid and some way beyond it.
    private IEnumerable<Vector2> Scatter(float spacing, float reach)
    {
        reach = MathF.Min(reach, farthest);
        var half = site.HalfSize + new Vector2(reach);
        // Odd rows move by half a step and rows lie 0.87 of a step apart, which makes nearly even
        // triangles. A spacing of 2.5 gives rows 2.175 apart, shifted by 1.25.
        for (var (row, y) = (0, -half.Y); y < half.Y; row++, y += spacing * 0.87f)
        {
            for (var x = row % 2 * spacing / 2 - half.X; x < half.X; x += spacing)
            {
                // The point is drawn only when the caller asks for it, so these draws mix with the
                // caller's own.
                var point = new Vector2(x, y) + Stray(spacing * 0.32f);
                // Rounds off the corners of the scanned rectangle, which lie farther out than the
                // reach.
                if (site.Beyond(point) < reach)
                {
                    yield return point;
                }
            }
        }
    }

    private void Grow(Prop prop, Vector2 point, float size)
    {
        var ground = relief.Height(point);
        var headroom = site.Headroom(point, prop.Radius * size * 0.35f) - ground;
        // The tightest limit wins. A size of 1.2 with a headroom of 1.5 over a prop 2 high gives
        // 0.75, if the clearance allows that much.
        var fitted = MathF.Min(size, MathF.Min(headroom / prop.Height, (site.Clearance(point) + 0.08f) / prop.Radius));
        // What would shrink below half is left out rather than stunted. Only 0.3 of the radius
        // must be free, so crowns may overhang rocks.
        if (fitted < 0.5f || !IsDry(point) || !IsFree(point, prop.Radius * fitted * 0.3f))
        {
            return;
        }

        // The height varies only downward, so the plant stays within the headroom just measured.
        var (yaw, height) = (random.Between(0, 360), fitted * random.Between(0.9f, 1));
        ListFor(point).Add(new Stamp(prop, Site.Raise(point, ground), yaw, fitted, height, random.Between(0.92f, 1.06f)));
        var radius = prop.Radius * fitted;
        stains.Add(point, prop.Halo is null ? radius + 0.55f : radius + 0.9f, prop.Halo is { } halo ? new Finish(halo, 0.9f) : Shade.Faded(0.2f));
    }

    // A piece of cliff, perhaps with something growing on it.
    private void Raise(Vector2 point, float radius, float height)
    {
        // The foot is sunk by 0.05 so that no gap shows under it, and it never starts lower than
        // that beneath the ground level.
        var ground = MathF.Max(relief.Height(point), Relief.GroundLevel) - 0.05f;
        var headroom = site.Headroom(point, radius * 0.9f) - ground;
        // The minimum of 0.4 wins over the headroom, so a rock is never flattened to nothing.
        height = MathF.Max(0.4f, MathF.Min(height, headroom));

        // The large pieces end at a few common heights, as the beds of one rock would.
        var shelf = MathF.Floor((ground + height) / BedThickness) * BedThickness - ground;
        // The shelf rounds the top down to a whole bed: from a ground of -0.05, a height of 2 tops
        // out at 1.95, which drops to 1.4 and makes the shelf 1.45. Rounding down also keeps it
        // under the headroom.
        var isTable = radius > 0.6f && shelf > 0.4f && random.NextSingle() < 0.88f;
        height = isTable ? shelf : height;
        var list = ListFor(point);
        // Tables brighten by 0.035 per bed, so one that ends at 1.4 gets 0.93 + 0.07 = 1.
        var brightness = isTable ? 0.93f + 0.035f * (ground + shelf) / BedThickness : random.Between(0.94f, 1.05f);
        list.Add(new Stamp(Pick(isTable ? look.Bluffs : look.Outliers), Site.Raise(point, ground), random.Between(0, 360), radius, height, brightness));
        taken.Add((point, radius));
        stains.Add(point, radius + 0.9f, Shade.Faded(0.26f));
        // The plant on top is not fitted by Grow, so 1.5 of spare headroom is asked for first. It
        // goes into the rock's own list, to be drawn and shadowed along with it.
        if (isTable && headroom > height + 1.5f && random.NextSingle() < 0.3f)
        {
            var size = random.Between(0.6f, 0.9f);
            var prop = random.NextSingle() < 0.5f ? Species(point) : Pick(look.Flora.Shrubs);
            list.Add(new Stamp(prop, Site.Raise(point + Stray(radius * 0.25f), ground + height * 0.98f), random.Between(0, 360), size, size));
        }
    }

    // Trees of a kind stand together, with a rarity here and there.
    private Prop Species(Vector2 point)
    {
        var trees = look.Flora.Trees;
        if (random.NextSingle() < 0.13f)
        {
            return Pick(look.Flora.Rarities);
        }

        var along = Scalar.SmoothStep(0.1f, 0.9f, noise.Swell(point, 7)) + random.Between(-0.22f, 0.22f);
        // The jitter can push the value outside 0 to 1, so the index is clamped: with five trees,
        // 1.22 would give 6 and becomes 4. Kinds next to each other in the array mingle at the
        // borders.
        return trees[Math.Clamp((int)(along * trees.Length), 0, trees.Length - 1)];
    }

    /// <summary>
    /// Splits at the near reach, which decides whether a piece casts a shadow.
    /// </summary>
    private List<Stamp> ListFor(Vector2 point) => site.Beyond(point) < NearReach ? Near : Shadowless;

    private bool IsDry(Vector2 point) => relief.Wetness(point) < 0.3f;

    private bool IsFree(Vector2 point, float radius)
    {
        foreach (var (centre, reach) in taken)
        {
            // Compares squares to save the root; circles that just touch count as free.
            if (Vector2.DistanceSquared(point, centre) < (reach + radius) * (reach + radius))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The array must not be empty, or the index fails.
    /// </summary>
    private Prop Pick(Prop[] props) => props[random.Next(props.Length)];

    /// <summary>
    /// Reaches that far along each axis, so a corner lies up to 1.41 times as far away.
    /// </summary>
    private Vector2 Stray(float reach) => new(random.Between(-reach, reach), random.Between(-reach, reach));
}
