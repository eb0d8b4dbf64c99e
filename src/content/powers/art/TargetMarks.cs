using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>What lies on the ground under the pointer while an ability is aimed. The templates are switched off.</summary>
public static class TargetMarks
{
    // The indicator makes its particles this many times as wide as the mark.
    private const float ParticleOverhang = 1.75f;

    private static readonly Mesh AreaMesh = MeshBuilder.Mesh("Area mark", mesh =>
    {
        var (rim, wash) = (Color.White, Color.White.Shaded(0.9f));
        Band(mesh, 0, 0.49f, 0, 360, wash.Faded(0.08f), wash.Faded(0.38f));
        Band(mesh, 0.488f, 0.5f, 0, 360, rim, rim);
        Band(mesh, 0, 0.014f, 0, 360, rim, rim);
        mesh.Around(12, () => Band(mesh, 0.455f, 0.468f, 0, 15, rim.Faded(0.8f), rim.Faded(0.8f)));
        mesh.Around(4, () => mesh.Face(rim, new(0, 0, 0.04f), new(-0.018f, 0, 0.11f), new(0.018f, 0, 0.11f)));
    });

    private static readonly Mesh UnitMesh = MeshBuilder.Mesh("Unit mark", mesh =>
    {
        Band(mesh, 0, 0.46f, 0, 360, Color.White.Faded(0.05f), Color.White.Faded(0.35f));
        mesh.Around(4, () =>
        {
            Band(mesh, 0.44f, 0.51f, 14, 76, Color.White, Color.White);
            mesh.Face(Color.White, new(0, 0, 0.36f), new(-0.09f, 0, 0.62f), new(0.09f, 0, 0.62f));
        });
    });

    private static readonly Texture Ripple = Painter.Texture("Mark ripple", 256, 256, canvas =>
    {
        var clear = Color.White.Faded(0).ToSkia();
        using var shade = SKShader.CreateRadialGradient(
            new SKPoint(128, 128), 128 / ParticleOverhang, [clear, SKColors.White, clear], [0.8f, 0.97f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawPaint(paint);
    });

    /// <summary>One unit across; the ability manager scales it to the ability's area.</summary>
    public static SceneObject Area => Mark("Area mark", AreaMesh, Color.Hex(0xFFB43C), size: 1, height: 0.018f, spin: 0.5f);

    /// <summary>An ability's own mark is not scaled for it, so this one is made to measure.</summary>
    public static SceneObject Frost(float radius) => Mark("Frost mark", AreaMesh, Color.Hex(0x8FE0FF), size: 2 * radius, height: 0.02f, spin: 0.5f);

    public static SceneObject Creep => Mark("Creep mark", UnitMesh, Color.Hex(0xFF4D6E), size: 1.8f, height: 0.07f, spin: 3);

    public static SceneObject Tower => Mark("Tower mark", UnitMesh, Color.Hex(0x5CF0A8), size: 2.2f, height: 0.07f, spin: 1.5f);

    private static SceneObject Mark(string name, Mesh mesh, Color tint, float size, float height, float spin) => Template.Shared(name, root =>
    {
        root.Active = false;
        root.Transform.LocalScale = new Vector3(size);
        var face = root.AddChild("Face", Vector3.Up * height);
        face.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false, Material = { Shading = Shading.Transparent, Color = tint } });
        face.Add(new RotateYaxis { speed = spin });
        var ripples = face.Add(new ParticleEmitter
        {
            Material = { Shading = Shading.Additive, Texture = Ripple },
            PlaysWhenEnabled = false,
            Burst = 1,
            Rate = 1.2f,
            Lifetime = 1.2f,
            Growth = 0.1f,
            Colors = [tint.Faded(0.7f), tint.Faded(0.3f), tint.Faded(0)],
            Facing = ParticleFacing.Ground,
            Follows = true,
            ScalesWithObject = false,
        });
        root.Add(new AbilityIndicator { particleList = [ripples] });
    });

    // A flat piece of a ring between two bearings, which blends from its inner edge to its outer one.
    private static void Band(MeshBuilder mesh, float inner, float outer, float from, float to, Color inside, Color outside)
    {
        var steps = (int)MathF.Ceiling((to - from) / 5);
        Vector3 Spoke(int step) => Rotations.Yaw(Scalar.Blend(from, to, (float)step / steps)) * Vector3.Forward;
        for (var step = 0; step < steps; step++)
        {
            var (one, next) = (Spoke(step), Spoke(step + 1));
            mesh.Triangle(one * inner, one * outer, next * outer, inside, outside, outside);
            mesh.Triangle(one * inner, next * outer, next * inner, inside, outside, inside);
        }
    }
}
