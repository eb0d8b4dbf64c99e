using System.Runtime.CompilerServices;

namespace TowerDefense.Engine;

public sealed class MeshRenderer : Renderer
{
    // Only the corners of a mesh that is met by a ray are kept, and as long as the mesh itself.
    private static readonly ConditionalWeakTable<Mesh, Solid> Solids = [];

    public Mesh? Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// How far along the ray its mesh is first met, standing where its transform puts it at rest; infinity when it is not met,
    /// or not drawn. Either face of a triangle counts.
    /// </summary>
    public float Cast(Ray ray)
    {
        if (Mesh is null || !Enabled || !Owner.ActiveInScene || !Matrix4x4.Invert(Transform.Matrix, out var toLocal))
        {
            return float.PositiveInfinity;
        }

        // In the mesh's own space the ray's length is stretched by the scale, so distances are measured back in the world.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var along = Vector3.TransformNormal(ray.Direction, toLocal);
        var local = Solids.GetValue(Mesh, static mesh => new Solid(mesh)).Cast(origin, along);
        return float.IsFinite(local) ? Vector3.Distance(ray.Origin, Vector3.Transform(origin + along * local, Transform.Matrix)) : local;
    }

    private sealed class Solid
    {
        private readonly Vector3[] corners;
        private readonly Vector3 min;
        private readonly Vector3 max;

        public Solid(Mesh mesh)
        {
            corners = Array.ConvertAll(mesh.Vertices, vertex => vertex.Position);
            (min, max) = corners.Length == 0 ? (Vector3.Zero, Vector3.Zero) : (corners[0], corners[0]);
            foreach (var corner in corners)
            {
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
            }
        }

        /// <summary>The least multiple of <paramref name="along"/> at which the ray meets a triangle.</summary>
        public float Cast(Vector3 origin, Vector3 along)
        {
            if (!MeetsBox(origin, along))
            {
                return float.PositiveInfinity;
            }

            var nearest = float.PositiveInfinity;
            for (var i = 0; i + 2 < corners.Length; i += 3)
            {
                var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
                var (ab, ac) = (b - a, c - a);
                var p = Vector3.Cross(along, ac);
                var determinant = Vector3.Dot(ab, p);
                if (MathF.Abs(determinant) < 1e-9f)
                {
                    continue;
                }

                var fromA = origin - a;
                var u = Vector3.Dot(fromA, p) / determinant;
                var q = Vector3.Cross(fromA, ab);
                var v = Vector3.Dot(along, q) / determinant;
                var t = Vector3.Dot(ac, q) / determinant;
                if (u >= 0 && v >= 0 && u + v <= 1 && t > 0 && t < nearest)
                {
                    nearest = t;
                }
            }

            return nearest;
        }

        private bool MeetsBox(Vector3 origin, Vector3 along)
        {
            var (enter, leave) = (0f, float.PositiveInfinity);
            for (var axis = 0; axis < 3; axis++)
            {
                var (start, step) = (origin[axis], along[axis]);
                if (MathF.Abs(step) < 1e-12f)
                {
                    if (start < min[axis] || start > max[axis])
                    {
                        return false;
                    }

                    continue;
                }

                var (near, far) = ((min[axis] - start) / step, (max[axis] - start) / step);
                (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            }

            return enter <= leave;
        }
    }
}
