/*
 * Walks the grid once and dresses each tile according to its kind: cliffs, copses, ruins, bridges,
 * road stones, field lamps, and the surroundings of gates and reactors. Results go into the shared
 * lists of stamps, stains and taken ground, which the later planting steps respect. The
 * constructor calls this first, so that what the map demands gets its place before any chance
 * scenery. Random draws come from the one seeded source, so reordering them changes the whole
 * layout.
 */
namespace TowerDefense.Content;

// What the map itself asks for, tile by tile.
internal sealed partial class Planting
{
    private void PlantTiles()
    {
        // Trees come last, to keep clear of all that is built.
        foreach (var tile in site.Grid.Cells.OrderBy(tile => site[tile] == Tile.Trees))
        {
            var centre = site.Centre(tile);
            switch (site[tile])
            {
                case Tile.Cliff:
                    RaiseCliff(tile);
                    break;
                case Tile.Trees:
                    GrowCopse(centre);
                    break;
                case Tile.Ruin:
                    RaiseRuin(centre);
                    break;
                // Bridges are roads too, so this guarded case has to stand before the plain one.
                case Tile.Road when site.IsBridge(tile):
                    BuildBridge(tile);
                    break;
                case Tile.Road:
                    LineRoad(tile);
                    break;
                case Tile.Field:
                    MarkCorners(tile);
                    break;
                case Tile.Pad:
                    stains.Add(centre, 1.3f, Shade.Faded(0.1f));
                    break;
                case Tile.Gate:
                    Blight(centre);
                    stains.Add(centre + (site.Front(tile) is { } front ? Site.Towards(front) * 0.5f : default), 1.1f, GateModel.Halo);
                    break;
                case Tile.Reactor:
                    Settle(centre);
                    break;
            }
        }
    }

    private void RaiseCliff(Cell tile)
    {
        var centre = site.Centre(tile);
        if (site.Count(tile, next => next == Tile.Cliff) == 0)
        {
            // By itself, one low piece would look like a lid; several make a crag.
            Raise(centre + new Vector2(-0.26f, 0.26f), 0.42f, 0.7f);
            // The three pieces differ in height and sit off centre, so the group has a ragged
            // outline.
            Raise(centre + new Vector2(0.3f, 0.14f), 0.38f, 0.9f);
            Raise(centre + new Vector2(-0.04f, -0.24f), 0.44f, 1.15f);
            return;
        }

        // With a swell of 0.5 and two cliff neighbours this is 0.7 + 0.45 + 0.4 = 1.55, so a
        // massif rises towards its middle. Raise may still cut it down to the headroom.
        var height = 0.7f + 0.9f * noise.Swell(centre, 5) + 0.2f * site.Count(tile, next => next == Tile.Cliff);
        Raise(centre + Stray(0.08f), MathF.Min(1.2f, site.Clearance(centre) + 0.05f), height);
        // Two sides are enough: a neighbour on one of the other two fills the shared edge from its
        // own tile, so no gap is filled twice.
        for (var side = 1; side <= 2; side++)
        {
            var between = centre + Site.Towards(side) * Site.HalfTile + Stray(0.12f);
            if (site[Site.Beside(tile, side)] == Tile.Cliff)
            {
                Raise(between, MathF.Min(0.85f, site.Clearance(between)), height * random.Between(0.8f, 1));
            }
            else if (site.Clearance(between) > 0.5f)
            {
                // The clearance above 0.5 leaves room for the widest of these, at 0.48.
                Raise(between, random.Between(0.3f, 0.48f), height * random.Between(0.3f, 0.5f));
            }
        }
    }

    private void GrowCopse(Vector2 centre)
    {
        var turn = random.Between(0, MathF.Tau);
        for (var i = 0; i < 3; i++)
        {
            // The three stand 120 degrees apart at 0.3, 0.4 and 0.5 from the centre, and each is
            // smaller than the last.
            var point = centre + Vector2.Transform(new Vector2(0.3f + 0.1f * i, 0), Matrix3x2.CreateRotation(turn + i * MathF.Tau / 3));
            // Under low headroom Grow would shrink a tree until it drops it, so a shrub takes its
            // place.
            var isLow = site.Headroom(point, 0.2f) < 0.8f;
            Grow(isLow ? Pick(look.Flora.Shrubs) : Species(point), point, random.Between(0.95f, 1.15f) - i * 0.17f);
        }
    }

    private void RaiseRuin(Vector2 centre)
    {
        var size = site.Clearance(centre) > 1 ? 1.3f : 1;
        var headroom = site.Headroom(centre, 0.6f * size);
        Prop[] fitting = [.. look.Ruins.Where(ruin => ruin.Height * size < headroom)];
        // If none fits, the lowest ruin is taken and Erect flattens it. The region must therefore
        // have at least one ruin.
        Erect(fitting.Length > 0 ? Pick(fitting) : look.Ruins.MinBy(ruin => ruin.Height)!, centre, random.Between(-14, 14), size);
    }

    private void Erect(Prop prop, Vector2 point, float yaw, float size = 1)
    {
        // Only the height gives way: a prop 2 high under a headroom of 1.2 is pressed to 0.6. It
        // stops at 0.45, below which it would look crushed, even if that is still too tall.
        var squat = Math.Clamp(site.Headroom(point, prop.Radius * size * 0.7f) / (prop.Height * size), 0.45f, 1);
        Near.Add(new Stamp(prop, Site.Raise(point, relief.Height(point)), yaw, size, size * squat));
        // Marks the ground so that later buildings and plants, which ask IsFree, keep off it.
        taken.Add((point, prop.Radius * size));
        stains.Add(point, prop.Radius * size + 0.6f, Shade.Faded(0.18f));
    }

    private void BuildBridge(Cell tile)
    {
        var centre = Site.Raise(site.Centre(tile), 0);
        Near.Add(new Stamp(look.Deck, centre, site.Joins(tile, 0) || site.Joins(tile, 2) ? 0 : 90));
        // A side that meets another bridge tile stays bare, so that the deck runs on. Elsewhere
        // the road's ends get an abutment and the open sides a railing.
        foreach (var side in Enumerable.Range(0, 4).Where(side => !site.IsBridge(Site.Beside(tile, side))))
        {
            Near.Add(new Stamp(site.Joins(tile, side) ? look.Abutment : look.Railing, centre, 90 * side));
        }
    }

    // Stones that the traffic has trodden in, or pushed to the verges.
    private void LineRoad(Cell tile)
    {
        var exits = Enumerable.Range(0, 4).Where(side => site.Joins(tile, side)).ToList();
        // The filter runs lazily, so its draws alternate with those in the loop's body; listing
        // the sides first would change the layout for the same seed.
        foreach (var side in exits.Where(_ => random.NextSingle() < 0.45f))
        {
            var size = random.Between(0.7f, 1.2f);
            var point = site.Centre(tile) + Site.Towards(side) * random.Between(0.35f, 0.7f) + Stray(0.16f);
            Shadowless.Add(new Stamp(look.Cobbles, Site.Raise(point, 0), random.Between(0, 360), size, Brightness: random.Between(0.96f, 1.08f)));
        }

        for (var side = 0; side < 4; side++)
        {
            // A verge is a closed side with road to both its left and right, as along a straight
            // or opposite the stem of a junction. A bend has none. The sums go past 3, so Joins
            // has to accept them as further turns.
            var isVerge = !site.Joins(tile, side) && site.Joins(tile, side + 1) && site.Joins(tile, side + 3);
            for (var count = isVerge ? random.Next(3) : 0; count > 0; count--)
            {
                var point = site.Centre(tile) + Site.Towards(side) * random.Between(0.56f, 0.66f) + Site.Towards(side + 1) * random.Between(-0.7f, 0.7f);
                var size = random.Between(0.6f, 1.25f);
                Shadowless.Add(new Stamp(look.Pebble, Site.Raise(point, -0.04f), random.Between(0, 360), size, size));
            }
        }
    }

    // A lamp at each outer corner of a field.
    private void MarkCorners(Cell tile)
    {
        for (var side = 0; side < 4; side++)
        {
            var (one, other) = (Site.Beside(tile, side), Site.Beside(tile, side + 1));
            // Both neighbours and the diagonal tile must be out of play. A lone field gets four
            // lamps, and two side by side get two each, with none where they meet.
            if (!site[one].IsInPlay() && !site[other].IsInPlay() && !site[Site.Beside(one, side + 1)].IsInPlay())
            {
                var corner = site.Centre(tile) + (Site.Towards(side) + Site.Towards(side + 1)) * (Site.HalfTile + 0.08f);
                Near.Add(new Stamp(look.Bollard, Site.Raise(corner, 0), 0));
            }
        }
    }

    // The swarm spoils the ground about its gate.
    private void Blight(Vector2 gate)
    {
        taken.Add((gate, 1.7f));
        stains.Add(gate, 3.2f, GateModel.Blight);
        // The thorns stand just outside the ground taken above and are not tested against it, only
        // for clearance, headroom and dry soil.
        foreach (var point in Ring(gate, 1.9f, 9).Where(point => site.Clearance(point) > 0.3f && site.Headroom(point, 0.1f) > 0.7f && IsDry(point)))
        {
            var size = random.Between(0.6f, 1.1f);
            Near.Add(new Stamp(GateModel.Thorns, Site.Raise(point, relief.Height(point)), random.Between(0, 360), size, size));
        }
    }

    // The colony huddles about its reactor.
    private void Settle(Vector2 reactor)
    {
        taken.Add((reactor, 1.3f));
        stains.Add(reactor, 2.4f, ReactorModel.Halo);
        var built = 0;
        foreach (var point in Ring(reactor, 2.6f, 11).Concat(Ring(reactor, 3.7f, 15)))
        {
            // The inner ring is tried first and building stops at six. Erect adds each house to
            // the taken ground, so the next test already keeps clear of it.
            if (built < 6 && site.At(point) == Tile.Ground && site.Clearance(point) > 1.1f && IsDry(point) && IsFree(point, 0.55f))
            {
                // Counting up through the array uses each kind once before any repeats.
                Erect(Structures.Colony[built++ % Structures.Colony.Length], point, random.Between(-35, 35));
            }
        }
    }

    /// <summary>
    /// Points are made as they are asked for, each with a fresh stray, so going through the ring
    /// twice would give different points. The float 360 keeps the division from rounding to whole
    /// degrees.
    /// </summary>
    private IEnumerable<Vector2> Ring(Vector2 centre, float radius, int count) =>
        Enumerable.Range(0, count).Select(i => centre + Site.Plan(Rotations.Yaw(360f * i / count) * new Vector3(0, 0, radius)) + Stray(0.2f));
}
