using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>What lies on the ground under the pointer while an ability is aimed. The templates are switched off.</summary>
public static class TargetMarks
{
    // The indicator makes its particles this many times as wide as the mark.
    private const float ParticleOverhang = 1.75f;

    // A white line in a dark one shows on sand, snow and lava alike; the colour is only the wash within.
    private static readonly Color Outline = Palette.Ink.Faded(0.65f);

    private static readonly Mesh BlastMesh = AreaMesh("Blast mark", Color.Hex(0xFF2D2D));
    private static readonly Mesh FrostMesh = AreaMesh("Frost mark", Color.Hex(0x1E9BFF));
    private static readonly Mesh CreepMesh = UnitMesh("Creep mark", Color.Hex(0xFF2D6A));
    private static readonly Mesh TowerMesh = UnitMesh("Tower mark", Color.Hex(0x20E68C));

    private static readonly Texture Ripple = Painter.Texture("Mark ripple", 256, 256, canvas =>
    {
        var clear = Color.White.Faded(0).ToSkia();
        using var shade = SKShader.CreateRadialGradient(
            new SKPoint(128, 128), 128 / ParticleOverhang, [clear, SKColors.White, clear], [0.8f, 0.97f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawPaint(paint);
    });

    /// <summary>One unit across; the ability manager scales it to the ability's area.</summary>
    public static SceneObject Area => Mark(BlastMesh, size: 1, height: 0.018f, spin: 0.5f);

    /// <summary>An ability's own mark is not scaled for it, so this one is made to measure.</summary>
    public static SceneObject Frost(float radius) => Mark(FrostMesh, size: 2 * radius, height: 0.02f, spin: 0.5f);

    public static SceneObject Creep => Mark(CreepMesh, size: 1.8f, height: 0.07f, spin: 3);

    public static SceneObject Tower => Mark(TowerMesh, size: 2.2f, height: 0.07f, spin: 1.5f);

    private static SceneObject Mark(Mesh mesh, float size, float height, float spin) => Template.Shared(mesh.Name, root =>
    {
        root.Active = false;
        root.Transform.LocalScale = new Vector3(size);
        var face = root.AddChild("Face", Vector3.Up * height);
        face.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false, Material = { Shading = Shading.Transparent } });
        face.Add(new RotateYaxis { speed = spin });
        var ripples = face.Add(new ParticleEmitter
        {
            Material = { Shading = Shading.Additive, Texture = Ripple },
            PlaysWhenEnabled = false,
            Burst = 1,
            Rate = 1.2f,
            Lifetime = 1.2f,
            Growth = 0.1f,
            Colors = [Color.White.Faded(0.45f), Color.White.Faded(0.2f), Color.White.Faded(0)],
            Facing = ParticleFacing.Ground,
            Follows = true,
            ScalesWithObject = false,
        });
        root.Add(new AbilityIndicator { particleList = [ripples] });
    });

    private static Mesh AreaMesh(string name, Color wash) => MeshBuilder.Mesh(name, mesh =>
    {
        mesh.Arc(0, 360, [(0, wash.Faded(0.12f)), (0.478f, wash.Faded(0.5f))]);
        Rim(mesh, 0.485f, 0.5f, 0.007f, 0, 360);
        Rim(mesh, 0.012f, 0.022f, 0.006f, 0, 360);
        mesh.Around(12, () => mesh.Arc(0, 15, [(0.45f, Color.White.Faded(0.8f)), (0.461f, Color.White.Faded(0.8f))]));
        mesh.Around(4, () => mesh.Face(Color.White, new(0, 0, 0.05f), new(-0.018f, 0, 0.12f), new(0.018f, 0, 0.12f)));
    });

    private static Mesh UnitMesh(string name, Color wash) => MeshBuilder.Mesh(name, mesh =>
    {
        mesh.Arc(0, 360, [(0, wash.Faded(0.25f)), (0.44f, wash.Faded(0.65f))]);
        mesh.Around(4, () =>
        {
            Rim(mesh, 0.45f, 0.5f, 0.022f, 16, 74);
            mesh.Face(Outline, new(0, 0, 0.31f), new(-0.125f, 0, 0.645f), new(0.125f, 0, 0.645f));
            mesh.Face(Color.White, new(0, 0, 0.37f), new(-0.09f, 0, 0.62f), new(0.09f, 0, 0.62f));
        });
    });

    private static void Rim(MeshBuilder mesh, float inner, float outer, float border, float from, float to)
    {
        mesh.Arc(from, to, [(inner - border, Outline), (outer + border, Outline)]);
        mesh.Arc(from, to, [(inner, Color.White), (outer, Color.White)]);
    }
}
