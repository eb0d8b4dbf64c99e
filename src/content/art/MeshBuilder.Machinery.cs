namespace TowerDefense.Content;

// Shapes whose finish changes along their length: each step gives the finish of the band that ends at it.
public sealed partial class MeshBuilder
{
    /// <summary>Turns a profile about the upright axis, bottom first. The top is closed in the last step's finish.</summary>
    public void Column(int sides, params (float Radius, float Height, Finish Finish)[] steps) => Skin(
        [.. steps.Select(step => (Circle(sides, step.Radius, step.Height), step.Finish))]);

    /// <summary>A <see cref="Column"/> that starts at <paramref name="breech"/> and points forward.</summary>
    public void Tube(Vector3 breech, int sides, params (float Radius, float Length, Finish Finish)[] steps)
    {
        using (At(breech, new Vector3(90, 0, 0)))
        {
            Column(sides, steps);
        }
    }

    /// <summary>
    /// A body through eight-cornered ribs, rearmost first, each with its place, half width and half height.
    /// <paramref name="flat"/> is the share of a side that is not cut off: 0.4 is round and 0.8 boxy.
    /// </summary>
    public void Hull(float flat, params (float Z, float Y, float Wide, float High, Finish Finish)[] ribs)
    {
        (float X, float Y)[] corners = [(flat, -1), (1, -flat), (1, flat), (flat, 1), (-flat, 1), (-1, flat), (-1, -flat), (-flat, -1)];
        Skin([.. ribs.Select(rib => (corners.Select(corner => new Vector3(corner.X * rib.Wide, rib.Y + corner.Y * rib.High, rib.Z)).ToArray(), rib.Finish))]);
    }

    /// <summary>A level hoop with a diamond section.</summary>
    public void Hoop(float height, float radius, float thickness, Finish finish, int sides = 12)
    {
        Vector3[][] rings =
        [
            Circle(sides, radius, height - thickness), Circle(sides, radius + thickness, height),
            Circle(sides, radius, height + thickness), Circle(sides, radius - thickness, height),
        ];
        for (var i = 0; i < rings.Length; i++)
        {
            Band(rings[i], rings[(i + 1) % rings.Length], finish);
        }
    }

    /// <summary>A crystal or a blade: thin at its root, thickest at <paramref name="belly"/> of its length, and pointed.</summary>
    public void Shard(Vector3 root, Vector3 tip, float radius, Finish finish, Finish? point = null, float belly = 0.6f, int sides = 4)
    {
        var length = Vector3.Distance(root, tip);
        using (Along(root, tip))
        {
            Column(sides, (radius * 0.55f, 0, finish), (radius, length * belly, finish), (0, length, point ?? finish));
        }
    }

    /// <summary>A jointed rod that thins evenly from <paramref name="radius"/> to <paramref name="endRadius"/>.</summary>
    public void Limb(float radius, float endRadius, Finish finish, params ReadOnlySpan<Vector3> joints)
    {
        for (var i = 1; i < joints.Length; i++)
        {
            var overlap = (joints[i] - joints[i - 1]).Direction * radius * 0.3f;
            var (from, to) = ((i - 1f) / (joints.Length - 1), i / (joints.Length - 1f));
            Rod(joints[i - 1] - overlap, joints[i] + overlap, Scalar.Blend(radius, endRadius, from), finish, Scalar.Blend(radius, endRadius, to), sides: 4);
        }
    }

    /// <summary>A level plate with a bevelled rim. Its outline is convex and runs clockwise from above.</summary>
    public void Plate(float height, float thickness, Finish face, Finish rim, params (float X, float Z)[] outline)
    {
        var middle = new Vector2(outline.Average(corner => corner.X), outline.Average(corner => corner.Z));
        Vector3[] Ring(float y, float inset) =>
            [.. outline.Select(corner => Vector2.Lerp(new Vector2(corner.X, corner.Z), middle, inset)).Select(corner => new Vector3(corner.X, y, corner.Y))];

        Skin([(Ring(height - thickness / 2, 0.2f), face), (Ring(height, 0), rim), (Ring(height + thickness / 2, 0.2f), rim)], top: face);
    }

    private static Vector3[] Circle(int sides, float radius, float height) =>
        [.. Enumerable.Range(0, sides).Select(side => Rotations.Yaw(360f * (side + 0.5f) / sides) * new Vector3(0, height, radius))];

    private Frame Along(Vector3 from, Vector3 to) =>
        Within(Matrix4x4.CreateFromQuaternion(Rotations.Facing(to - from) * Rotations.Euler(90, 0, 0)) * Matrix4x4.CreateTranslation(from));

    private void Skin((Vector3[] Ring, Finish Finish)[] rings, Finish? top = null)
    {
        for (var level = 1; level < rings.Length; level++)
        {
            Band(rings[level - 1].Ring, rings[level].Ring, rings[level].Finish);
        }

        Face(rings[0].Finish, [.. rings[0].Ring.Reverse()]);
        Face(top ?? rings[^1].Finish, rings[^1].Ring);
    }
}
