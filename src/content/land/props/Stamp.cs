/*
 * Bakes placed props into one vertex array: it sums the lengths first, then scales, turns, moves
 * and shades each prop's shared vertices in list order.
 */
namespace TowerDefense.Content;

/// <summary>A prop at one of its places in the land.</summary>
internal readonly record struct Stamp(Prop Prop, Vector3 Position, float Yaw, float Width = 1, float Height = 1, float Brightness = 1)
{
    public static Vertex[] Merge(List<Stamp> stamps)
    {
        var merged = new Vertex[stamps.Sum(stamp => stamp.Prop.Vertices.Length)];
        var count = 0;
        foreach (var stamp in stamps)
        {
            var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(stamp.Yaw));
            var scale = new Vector3(stamp.Width, stamp.Height, stamp.Width);
            foreach (ref readonly var vertex in stamp.Prop.Vertices.AsSpan())
            {
                // Normals are divided by the scale to stay upright to stretched faces, then
                // brought back to unit length, so neither Width nor Height may be zero.
                merged[count++] = new Vertex(
                    stamp.Position + Vector3.Transform(vertex.Position * scale, turn),
                    Vector3.Normalize(Vector3.Transform(vertex.Normal / scale, turn)),
                    vertex.Color.Shaded(stamp.Brightness),
                    Glow: vertex.Glow);
            }
        }

        return merged;
    }
}
