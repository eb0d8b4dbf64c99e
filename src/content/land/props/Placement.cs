/*
 * Describes one placed copy of a prop and bakes a list of them into a single vertex array, in list
 * order; an empty list gives an empty array.
 */
namespace TowerDefense.Content;

/// <summary>One stamp of a prop.</summary>
internal readonly record struct Placement(Prop Prop, Vector3 Position, float Yaw, float Width = 1, float Height = 1, float Brightness = 1)
{
    public static Vertex[] Merge(List<Placement> placements)
    {
        var merged = new Vertex[placements.Sum(placement => placement.Prop.Vertices.Length)];
        var count = 0;
        foreach (var placement in placements)
        {
            var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(placement.Yaw));
            var scale = new Vector3(placement.Width, placement.Height, placement.Width);
            foreach (ref readonly var vertex in placement.Prop.Vertices.AsSpan())
            {
                // Positions are multiplied by the scale but normals divided by it, which keeps
                // them square to stretched faces; hence neither width nor height may be zero.
                merged[count++] = new Vertex(
                    placement.Position + Vector3.Transform(vertex.Position * scale, turn),
                    Vector3.Normalize(Vector3.Transform(vertex.Normal / scale, turn)),
                    vertex.Color.Shaded(placement.Brightness),
                    Glow: vertex.Glow);
            }
        }

        return merged;
    }
}
