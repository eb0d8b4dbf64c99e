using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>What shows a creep's state: stars while it is stunned, a bubble while it is shielded, and a flyer's shadow.</summary>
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
        canvas.Clear(Color.Hex(0x2FB4FF, 0.4f).ToSkia());
        using var wire = Painter.Stroke(Color.Hex(0xC8F4FF), 4);
        canvas.DrawPoints(SKPointMode.Polygon, [new(0, 28), new(16, 0), new(48, 0), new(64, 28), new(48, 56), new(16, 56), new(0, 28)], wire);
        canvas.DrawPoints(SKPointMode.Polygon, [new(64, 28), new(96, 28)], wire);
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

        var field = new Material { Shading = Shading.Transparent, Color = Color.White.Faded(0.42f), Texture = Cells };
        var bubble = Marker(middle, default, new Vector3(1.3f, 1.15f, 1.45f) * radius, Bubble, field);
        bubble.Add(new TextureScroll { uvAnimationRate = new Vector2(0, -0.4f) });

        stars.Active = bubble.Active = false;
        middle.Add(new StunCheck { StunFx = stars, ShieldFx = bubble, CreepSprite = body });
    }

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
