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
        mesh.Ball(default, Vector3.One, Color.White, sides: 12, bands: 7);
        mesh.Restyle(vertex => vertex with { Uv = new Vector2(0.5f, vertex.Position.Y) });
    });

    private static readonly Texture Ripples = Painter.Texture("Shield Ripples", 4, 64, canvas =>
    {
        for (var row = 0; row < 64; row++)
        {
            using var paint = Painter.Fill(Color.White.Faded(0.35f + 0.65f * MathF.Pow(float.SinPi(row / 64f), 12)));
            canvas.DrawRect(0, row, 4, 1, paint);
        }
    });

    private static readonly Mesh Blot = MeshBuilder.Mesh("Flyer Shadow", mesh => mesh.Around(12, () =>
    {
        Finish edge = Color.Clear;
        mesh.Triangle(default, Vector3.Forward, Rotations.Yaw(30) * Vector3.Forward, Color.Black.Faded(0.55f), edge, edge);
    }));

    /// <summary><paramref name="middle"/> is a child of the creep's root, at the middle of its body.</summary>
    public static void AddStatus(SceneObject middle, float radius, Renderer body)
    {
        var stars = Marker(middle, "Stun", new(0, radius + 0.15f, 0), new(0.25f + radius / 2), Stars, new Material());
        stars.Add(new RotateYaxis { speed = 9 });

        var field = new Material { Shading = Shading.Transparent, Color = Color.Hex(0x55D4FF, 0.36f), Texture = Ripples };
        var bubble = Marker(middle, "Shield", default, new Vector3(1.3f, 1.15f, 1.45f) * radius, Bubble, field);
        bubble.Add(new TextureScroll { uvAnimationRate = new Vector2(0, -0.7f) });

        stars.Active = bubble.Active = false;
        middle.Add(new StunCheck { StunFx = stars, ShieldFx = bubble, CreepSprite = body });
    }

    public static void AddShadow(SceneObject root, float radius)
    {
        var ground = root.AddChild("Ground Point", new Vector3(0, 0.06f, 0));
        Marker(root, "Shadow", ground.Transform.LocalPosition, new(radius * 1.5f), Blot, new Material { Shading = Shading.Transparent })
            .Add(new ShadowCreep { FatherShadow = ground, FlyHight = 0 });
    }

    private static SceneObject Marker(SceneObject parent, string name, Vector3 position, Vector3 scale, Mesh mesh, Material material)
    {
        var marker = parent.AddChild(name, position);
        marker.Transform.LocalScale = scale;
        marker.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = false });
        return marker;
    }
}
