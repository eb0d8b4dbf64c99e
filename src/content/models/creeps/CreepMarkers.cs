using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>
/// What shows a creep's state: stars while it is stunned, rime at its feet while it is slowed, a golden bubble while it is
/// shielded, a crown over an elite, and a flyer's shadow. The slow also tints the body blue, so the shield keeps to warm colours to
/// stand apart in a crowd.
/// </summary>
internal static class CreepMarkers
{
    private static readonly Mesh Stars = MeshBuilder.Mesh("Stun Stars", mesh =>
    {
        var spark = new Finish(Color.Hex(0xFFE93D), 1);
        mesh.Hoop(0, 0.62f, 0.025f, Paints.Lit(Color.White));
        mesh.Around(3, () =>
        {
            using (mesh.At(new(0, 0, 0.62f)))
            {
                mesh.Around(5, () => mesh.Rod(default, new(0, 0, 0.3f), 0.13f, spark, 0, sides: 4));
            }
        });
    });

    private static readonly Mesh Bubble = MeshBuilder.Mesh("Shield Bubble", mesh =>
    {
        mesh.Ball(default, Vector3.One, Color.White, sides: 12, bands: 6);

        // Seen from above, the cells crowd and brighten towards the rim, as they would on glass.
        mesh.Restyle(vertex => vertex with
        {
            Uv = new Vector2(vertex.Position.X * 0.9f, vertex.Position.Z * 1.56f),
            Color = Color.White.Faded(1 - 0.7f * MathF.Abs(vertex.Position.Y)),
        });
    });

    private static readonly Texture Cells = Painter.Texture("Shield Cells", 128, 64, canvas =>
    {
        canvas.Scale(128f / 96, 64f / 56);
        canvas.Clear(Color.Hex(0xFFB43A, 0.42f).ToSkia());
        using var wire = Painter.Stroke(Color.Hex(0xFFF4C8), 5);
        canvas.DrawPoints(SKPointMode.Polygon, [new(0, 28), new(16, 0), new(48, 0), new(64, 28), new(48, 56), new(16, 56), new(0, 28)], wire);
        canvas.DrawPoints(SKPointMode.Polygon, [new(64, 28), new(96, 28)], wire);
    });

    // A patch of frost on the ground, and shards of ice that lean outwards around it, long and short by turns.
    private static readonly Mesh Rime = MeshBuilder.Mesh("Slow Rime", mesh =>
    {
        var (ice, frost) = (new Finish(Color.Hex(0xCFF6FF), 0.7f), new Finish(Color.Hex(0xF4FDFF), 0.9f));
        var (middle, rim) = (new Finish(Color.Hex(0xDDF8FF, 0.6f), 0.5f), new Finish(Color.Hex(0xBFEFFF, 0), 0.5f));
        mesh.Around(12, () =>
        {
            mesh.Triangle(new(0, 0.02f, 0), new(0, 0.02f, 1.25f), Rotations.Yaw(30) * new Vector3(0, 0.02f, 1.25f), middle, rim, rim);
        });
        mesh.Around(8, () =>
        {
            mesh.Rod(new(0, 0, 0.9f), new(0, 0.8f, 1.25f), 0.2f, ice, 0, sides: 4);
            mesh.Rod(new(0.42f, 0, 0.8f), new(0.52f, 0.45f, 1.02f), 0.13f, frost, 0, sides: 4);
        });
    });

    /// <summary>A golden circlet of five points with a red jewel before each, a unit across, resting on its lower rim.</summary>
    public static readonly Mesh Crown = MeshBuilder.Mesh("Elite Crown", mesh =>
    {
        var (gold, jewel) = (new Finish(Color.Hex(0xFFD23F), 0.55f), new Finish(Color.Hex(0xFF3B3B), 0.8f));
        mesh.Hoop(0.08f, 0.5f, 0.08f, gold);
        mesh.Around(5, () =>
        {
            mesh.Rod(new(0, 0.08f, 0.5f), new(0, 0.8f, 0.5f), 0.16f, gold, 0, sides: 4);
            mesh.Ball(new(0, 0.16f, 0.58f), new(0.08f), jewel, sides: 5, bands: 3);
        });
    });

    private static readonly Mesh Blot = MeshBuilder.Mesh("Flyer Shadow", mesh => mesh.Around(12, () =>
    {
        Finish edge = Color.Clear;
        mesh.Triangle(default, Vector3.Forward, Rotations.Yaw(30) * Vector3.Forward, Color.Black.Faded(0.42f), edge, edge);
    }));

    /// <summary><paramref name="middle"/> is a child of the creep's root, at the middle of its body.</summary>
    public static void AddStatus(SceneObject middle, float radius, Renderer body)
    {
        var stars = Marker(middle, new(0, radius + 0.15f, 0), new(0.25f + radius / 2), Stars, new Material());
        stars.Add(new RotateYaxis { speed = 9 });

        var field = new Material { Shading = Shading.Transparent, Color = Color.White.Faded(0.62f), Texture = Cells };
        var bubble = Marker(middle, default, new Vector3(1.3f, 1.15f, 1.45f) * radius, Bubble, field);
        bubble.Add(new TextureScroll { uvAnimationRate = new Vector2(0, -0.4f) });

        var rime = Marker(middle, new(0, -0.85f * radius, 0), new(1.1f * radius), Rime, new Material { Shading = Shading.Transparent });

        stars.Active = bubble.Active = rime.Active = false;
        middle.Add(new StunCheck { StunFx = stars, ShieldFx = bubble, SlowFx = rime, CreepSprite = body });
    }

    /// <summary>The crown of a creep far tougher than its kind, over its back, turning slowly so that it glints.</summary>
    /// <param name="rise">How far the body's middle stands above <paramref name="middle"/>.</param>
    public static void AddCrown(SceneObject middle, float radius, float rise)
    {
        var crown = Marker(middle, CrownAbove(radius) + new Vector3(0, rise, 0), new(CrownSize(radius)), Crown, new Material());
        crown.Add(new RotateYaxis { speed = 1.5f });
    }

    /// <summary>Where an elite's crown rests, from the middle of a body of <paramref name="radius"/>.</summary>
    public static Vector3 CrownAbove(float radius) => new(0, radius + 0.05f, 0);

    public static float CrownSize(float radius) => 0.18f + radius * 0.55f;

    public static void AddShadow(SceneObject root, float radius)
    {
        var ground = root.AddChild("Ground Point", new Vector3(0, 0.06f, 0));
        Marker(root, ground.Transform.LocalPosition, new(radius * 1.3f), Blot, new Material { Shading = Shading.Transparent })
            .Add(new ShadowCreep { FatherShadow = ground, FlyHight = 0 });
    }

    private static SceneObject Marker(SceneObject parent, Vector3 position, Vector3 scale, Mesh mesh, Material material)
    {
        var marker = parent.AddChild(PartNames.Marker, position);
        marker.Transform.LocalScale = scale;
        marker.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = false });
        return marker;
    }
}
