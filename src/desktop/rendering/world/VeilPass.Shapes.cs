/*
 * Turns meshes, lines, trails and particles into corners and indices in the lists that all kinds
 * share; nothing is drawn until Draw. Each path skips what is too faint, appends its triangles,
 * then calls File, which records everything from the first index to the list's end as one piece
 * with a depth to sort by. So a piece's indices must all be in place before File, with no other
 * piece's among them.
 */
namespace TowerDefense.Desktop;

// How each kind of renderer becomes triangles.
internal sealed partial class VeilPass
{
    // A particle that faces its motion is drawn out by the way that it covers in this time.
    private const float StreakSeconds = 0.045f;
    private const float FaintestAlpha = 0.004f;
    private const float Bulge = 0.35f;

    /// <summary>
    /// Scratch space in world coordinates, refilled for each line or trail and read by AddRibbon.
    /// </summary>
    private readonly List<(Vector3 Position, float Freshness)> path = [];

    public void Add(MeshRenderer renderer, Shape shape, in View view)
    {
        var (matrix, material) = (renderer.Transform.DrawnMatrix, renderer.Material);
        var (centre, radius) = shape.Bounds(matrix);
        var tint = material.FinalColor.ToVector();
        if (tint.W < FaintestAlpha || !view.Sees(centre, radius))
        {
            return;
        }

        var (firstCorner, first) = (corners.Count, indices.Count);
        foreach (ref readonly var vertex in shape.Vertices.AsSpan())
        {
            AddCorner(Vector3.Transform(vertex.Position, matrix), vertex.Uv, vertex.Color * tint, material);
        }

        foreach (var index in shape.Indices)
        {
            // The shape counts its corners from 0, so they are moved past those already listed:
            // after 100 corners, index 2 becomes 102.
            indices.Add(firstCorner + index);
        }

        // The mesh is sorted as a whole by its centre; its own triangles keep the shape's order.
        File(material, Layer.Surfaces, first, view.DepthOf(centre));
    }

    public void Add(LineRenderer line, in View view)
    {
        path.Clear();
        foreach (var point in line.Points)
        {
            // A line does not age, so each point is fully fresh and keeps its whole width and
            // alpha.
            path.Add((line.InWorldSpace ? point : Vector3.Transform(point, line.Transform.DrawnMatrix), 1));
        }

        AddRibbon(line.Material, line.Width, view);
        // Overlays reuse the path and so have the same depth. Within one batch, Arrange breaks
        // that tie by the order of adding, which puts them over the line.
        foreach (var overlay in line.Overlays)
        {
            AddRibbon(overlay, line.Width, view);
        }
    }

    public void Add(TrailRenderer trail, in View view)
    {
        path.Clear();
        trail.Collect(path);
        AddRibbon(trail.Material, trail.Width, view);
    }

    public void Add(ParticleEmitter emitter, ReadOnlySpan<Particle> particles, in View view)
    {
        var material = emitter.Material;
        foreach (ref readonly var particle in particles)
        {
            var (across, upward) = Sides(particle, emitter.Facing, view);
            if (particle.Color.A < FaintestAlpha || !view.Sees(particle.Position, (across + upward).Length()))
            {
                continue;
            }

            // A round picture stands for a ball, so it is drawn at the ball's near side, where the ground does not cut it in half.
            var toEye = view.Eye - particle.Position;
            // For size 2 at distance 10 this is 0.07: the picture moves 0.7 towards the eye and
            // shrinks to 0.93, so it looks equally large. The cap stops it halfway to the eye.
            var nearer = emitter.Facing == ParticleFacing.Camera ? MathF.Min(particle.Size * Bulge / toEye.Length(), 0.5f) : 0;
            var middle = particle.Position + toEye * nearer;
            (across, upward) = (across * (1 - nearer), upward * (1 - nearer));
            var (color, first) = (particle.Color.ToVector(), indices.Count);
            // The quad refers to four corners that are not added yet, so it must be given the
            // count before they are.
            indices.AddQuad(corners.Count);
            AddCorner(middle - across - upward, Vector2.Zero, color, material);
            AddCorner(middle - across + upward, Vector2.UnitY, color, material);
            AddCorner(middle + across + upward, Vector2.One, color, material);
            AddCorner(middle + across - upward, Vector2.UnitX, color, material);
            File(material, emitter.Facing == ParticleFacing.Ground ? Layer.Marks : Layer.Clouds, first, view.DepthOf(particle.Position));
        }
    }

    /// <summary>From a particle's middle to the middle of its right side, and to that of its top.</summary>
    private static (Vector3 Across, Vector3 Upward) Sides(in Particle particle, ParticleFacing facing, in View view)
    {
        var half = particle.Size / 2;
        if (facing == ParticleFacing.Motion)
        {
            var sight = (particle.Position - view.Eye).Direction;
            // Only the motion across the line of sight can be seen, so the part along it is taken
            // out.
            var drift = particle.Velocity - sight * Vector3.Dot(particle.Velocity, sight);
            // A particle at rest, or flying straight along the sight, has no way of its own and
            // stands upright.
            var way = drift.Direction == Vector3.Zero ? view.Up : drift.Direction;
            // The whole length is the size plus the way covered: size 0.2 at speed 10 gives 0.2 +
            // 0.45 = 0.65.
            return (Vector3.Cross(way, sight) * half, way * half + drift * (StreakSeconds / 2));
        }

        var (right, up) = facing == ParticleFacing.Ground ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(particle.Angle);
        return ((right * cos - up * sin) * half, (right * sin + up * cos) * half);
    }

    private void AddRibbon(Material material, float width, in View view)
    {
        var tint = material.FinalColor.ToVector();
        // A single point has no direction, and would make the division by Count - 1 below one by
        // zero.
        if (path.Count < 2 || tint.W < FaintestAlpha)
        {
            return;
        }

        var first = indices.Count;
        for (var i = 0; i < path.Count; i++)
        {
            var (point, freshness) = path[i];
            // Adding unit directions makes the ribbon bisect a bend however long its two stretches
            // are. At an end the clamped neighbour is the point itself and adds nothing.
            var way = (path[Math.Min(i + 1, path.Count - 1)].Position - point).Direction + (point - path[Math.Max(i - 1, 0)].Position).Direction;
            // Square to both the path and the sight, so the ribbon faces the eye. With width 1,
            // half the width falls from 0.5 when fresh to 0.15 at freshness 0.
            var side = Vector3.Cross(way, point - view.Eye).Direction * (width / 2 * (0.3f + 0.7f * freshness));
            var (along, color, corner) = ((float)i / (path.Count - 1), tint with { W = tint.W * freshness }, corners.Count);
            AddCorner(point - side, new Vector2(along, 0), color, material);
            AddCorner(point + side, new Vector2(along, 1), color, material);
            if (i > 0)
            {
                // Each point adds exactly two corners, so the pair before this one is at corner -
                // 2 and corner - 1. The order goes round the edge.
                indices.AddQuad(corner - 2, corner - 1, corner + 1, corner);
            }
        }

        File(material, Layer.Surfaces, first, view.DepthOf(path[path.Count / 2].Position));
    }
}
