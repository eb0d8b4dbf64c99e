namespace TowerDefense.Content;

/// <summary>Gathers flat-shaded faces into a mesh. Shapes are placed within the frames that <see cref="At"/> has opened.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;

    /// <summary>A mesh that is built when it is first drawn.</summary>
    public static Mesh Mesh(string name, Action<MeshBuilder> build) => new(name, () =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return [.. builder.vertices];
    });

    /// <summary>Moves, turns (pitch, yaw, roll) and scales all that is added until the answer is disposed.</summary>
    public Frame At(Vector3 position, Vector3 turn = default, Vector3? scale = null) => Within(
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(position));

    /// <summary>Builds something as given and once more mirrored from right to left.</summary>
    public void Mirrored(Action build)
    {
        build();
        using (Within(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            build();
        }
    }

    /// <summary>Builds something several times, evenly turned about the upright axis.</summary>
    public void Around(int count, Action build, float firstYaw = 0)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, new Vector3(0, firstYaw + 360f * i / count, 0)))
            {
                build();
            }
        }
    }

    /// <summary>A triangle whose corners run clockwise when it is seen from its front.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Finish finish) => Triangle(a, b, c, finish, finish, finish);

    /// <summary>A triangle that blends between the finishes of its corners.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Finish atA, Finish atB, Finish atC)
    {
        (a, b, c) = (Vector3.Transform(a, frame), Vector3.Transform(b, frame), Vector3.Transform(c, frame));
        if (frame.GetDeterminant() < 0)
        {
            (b, c, atB, atC) = (c, b, atC, atB);
        }

        var across = Vector3.Cross(b - a, c - a);
        if (across.LengthSquared() > 1e-14f)
        {
            var normal = Vector3.Normalize(across);
            vertices.Add(new Vertex(a, normal, atA.Color, Glow: atA.Glow));
            vertices.Add(new Vertex(b, normal, atB.Color, Glow: atB.Glow));
            vertices.Add(new Vertex(c, normal, atC.Color, Glow: atC.Glow));
        }
    }

    /// <summary>A convex face whose corners run clockwise when it is seen from its front.</summary>
    public void Face(Finish finish, params ReadOnlySpan<Vector3> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            Triangle(corners[0], corners[i - 1], corners[i], finish);
        }
    }

    /// <summary>Rewrites every vertex so far: to darken what is near the ground, or to lay a texture on.</summary>
    public void Restyle(Func<Vertex, Vertex> change)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            vertices[i] = change(vertices[i]);
        }
    }

    private Frame Within(Matrix4x4 inner)
    {
        var outer = frame;
        frame = inner * outer;
        return new Frame(this, outer);
    }

    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.frame = outer;
    }
}
