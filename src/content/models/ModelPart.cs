namespace TowerDefense.Content;

/// <summary>One rigid piece of a model and the pieces that ride on it. Templates and icons are both made from it.</summary>
public sealed record ModelPart(string Name, Vector3 Position = default, Mesh? Mesh = null)
{
    /// <summary>Pitch, yaw and roll at rest.</summary>
    public Vector3 Turn { get; init; }

    public float Scale { get; init; } = 1;

    public ModelPart[] Parts { get; init; } = [];

    /// <summary>Makes the component that keeps this piece moving.</summary>
    public Func<Component>? Behaviour { get; init; }

    public static ModelPart Shaped(string name, Vector3 position, Action<MeshBuilder> shape) => new(name, position, Shape(name, shape));

    /// <summary>A unit's mesh. All of it shines a little, so that it stands out from the land in shade and at night.</summary>
    public static Mesh Shape(string name, Action<MeshBuilder> shape) => MeshBuilder.Mesh(name, mesh =>
    {
        shape(mesh);
        mesh.Restyle(vertex => vertex with { Glow = MathF.Max(vertex.Glow, 0.18f) });
    });

    public static IEnumerable<ModelPart> Muzzles(IEnumerable<Vector3> positions) => positions.Select(position => new ModelPart(PartNames.Muzzle, position));

    /// <summary>This piece and all that ride on it.</summary>
    public IEnumerable<ModelPart> Pieces() => Parts.SelectMany(part => part.Pieces()).Prepend(this);

    /// <summary>Of all its pieces, whose meshes are built to count them.</summary>
    public int Triangles => Pieces().Sum(part => part.Mesh?.Vertices.Length ?? 0) / 3;

    /// <summary>The whole model at rest as one mesh.</summary>
    public Mesh Merged() => Mesh.Merge(Name, [.. Pieces(Matrix4x4.Identity)]);

    /// <summary>Builds the pieces under <paramref name="parent"/>. They share one material, so tinting one tints them all.</summary>
    public SceneObject AddTo(SceneObject parent, bool castsShadow = true) => AddTo(parent, new Material { Dyes = true }, castsShadow);

    private SceneObject AddTo(SceneObject parent, Material material, bool castsShadow)
    {
        var piece = parent.AddChild(Name, Position);
        piece.Transform.LocalRotation = Rotations.Euler(Turn);
        piece.Transform.LocalScale = new Vector3(Scale);
        if (Mesh is not null)
        {
            piece.Add(new MeshRenderer { Mesh = Mesh, Material = material, CastsShadow = castsShadow });
        }

        if (Behaviour is not null)
        {
            piece.Add(Behaviour());
        }

        foreach (var part in Parts)
        {
            part.AddTo(piece, material, castsShadow);
        }

        return piece;
    }

    private IEnumerable<(Mesh, Matrix4x4)> Pieces(Matrix4x4 outer)
    {
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(Turn)) * Matrix4x4.CreateTranslation(Position) * outer;
        var riders = Parts.SelectMany(part => part.Pieces(matrix));
        return Mesh is null ? riders : riders.Prepend((Mesh, matrix));
    }
}
