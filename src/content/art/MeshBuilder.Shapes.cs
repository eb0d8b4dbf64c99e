namespace TowerDefense.Content;

public sealed partial class MeshBuilder
{
    /// <summary>Skins rings of equally many corners, bottom first and each clockwise from above, and closes both ends.</summary>
    public void Loft(Finish finish, params Vector3[][] rings) => Skin([.. rings.Select(ring => (ring, finish))]);

    /// <summary>Turns a profile of radii by height, bottom first, about the upright axis. A flat side faces forward.</summary>
    public void Lathe(int sides, Finish finish, params (float Radius, float Height)[] profile) =>
        Loft(finish, [.. profile.Select(step => Circle(sides, step.Radius, step.Height))]);

    /// <summary>A box with its edges cut by <paramref name="bevel"/>, and its top narrowed to <paramref name="taper"/> of its base.</summary>
    public void Box(Vector3 centre, Vector3 size, Finish finish, float bevel = 0, float taper = 1)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(half.Y, MathF.Min(half.X, half.Z) * MathF.Min(taper, 1)));
        Vector3[] Ring(float y, float inset, float cut)
        {
            var narrowing = Scalar.Blend(1, taper, y / size.Y + 0.5f);
            var (x, z) = (half.X * narrowing - inset, half.Z * narrowing - inset);
            (float X, float Z)[] corners = [(x - cut, z), (x, z - cut), (x, cut - z), (x - cut, -z), (cut - x, -z), (-x, cut - z), (-x, z - cut), (cut - x, z)];
            return [.. corners.Select(corner => centre + new Vector3(corner.X, y, corner.Z))];
        }

        Loft(finish, Ring(-half.Y, bevel, 0), Ring(bevel - half.Y, 0, bevel), Ring(half.Y - bevel, 0, bevel), Ring(half.Y, bevel, 0));
    }

    /// <summary>A rod between two points that may thin out along the way, to a spike at radius 0.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Finish finish, float? endRadius = null, int sides = 6)
    {
        using (Along(from, to))
        {
            Lathe(sides, finish, (radius, 0), (endRadius ?? radius, Vector3.Distance(from, to)));
        }
    }

    /// <summary>A faceted ellipsoid.</summary>
    public void Ball(Vector3 centre, Vector3 radii, Finish finish, int sides = 8, int bands = 5)
    {
        using (At(centre, scale: radii))
        {
            Lathe(sides, finish, [.. Enumerable.Range(0, bands + 1).Select(band => (float.SinPi((float)band / bands), -float.CosPi((float)band / bands)))]);
        }
    }

    /// <summary>Joins two rings of equally many corners, each clockwise from above.</summary>
    public void Band(Vector3[] low, Vector3[] high, Finish finish)
    {
        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            Face(finish, low[i], low[next], high[next], high[i]);
        }
    }

    /// <summary>A flat piece of a ring about the origin, whose colour runs from each step of the profile to the next.</summary>
    /// <param name="sides">By default enough to look round.</param>
    public void Arc(float fromYaw, float toYaw, ReadOnlySpan<(float Radius, Color Color)> profile, float height = 0, int? sides = null)
    {
        var count = sides ?? (int)MathF.Ceiling((toYaw - fromYaw) / 5);
        Vector3 Corner(int side, float radius) => Rotations.Yaw(fromYaw + (toYaw - fromYaw) * side / count) * new Vector3(0, height, radius);
        for (var side = 0; side < count; side++)
        {
            for (var step = 1; step < profile.Length; step++)
            {
                var ((inner, inside), (outer, outside)) = (profile[step - 1], profile[step]);
                Triangle(Corner(side, inner), Corner(side, outer), Corner(side + 1, outer), inside, outside, outside);
                Triangle(Corner(side, inner), Corner(side + 1, outer), Corner(side + 1, inner), inside, outside, inside);
            }
        }
    }
}
