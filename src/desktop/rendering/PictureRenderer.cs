using Silk.NET.OpenGL;
using Texture = TowerDefense.Engine.Texture;

namespace TowerDefense.Desktop;

/// <summary>Draws the open world: shadows, solid things, see-through things, their glow, and the widgets on top.</summary>
public sealed class PictureRenderer : IDisposable
{
    private const int PicturesBetweenSweeps = 120;
    private const int PicturesKeptUnused = 1200;

    private static readonly Atmosphere PlainAir = new() { HazeColor = Color.Hex(0x10151D), HazeStart = 1000, HazeEnd = 2000 };

    private readonly AgingCache<Mesh, Shape> shapes;
    private readonly AgingCache<Texture, GpuTexture> textures;
    private readonly SolidPass solids;
    private readonly VeilPass veils;
    private readonly Film film;
    private readonly WidgetPass widgets;
    private readonly List<Particle> particles = [];
    private Camera? lastCamera;

    public PictureRenderer(Gpu gpu, Quality quality)
    {
        Gpu = gpu;
        shapes = new(gpu, mesh => new Shape(gpu, mesh.Vertices));
        textures = new(gpu, texture => GpuTexture.Of(gpu, texture));
        solids = new SolidPass(gpu, quality, textures);
        veils = new VeilPass(gpu, textures);
        film = new Film(gpu, quality);
        widgets = new WidgetPass(gpu);
    }

    /// <summary>Holds the counts of draw calls and of live objects.</summary>
    public Gpu Gpu { get; }

    /// <summary>Draws into the window.</summary>
    public void Draw() => Draw(frameBuffer: 0);

    /// <summary>Draws off the screen, and answers red, green, blue and unused bytes, from the bottom row up.</summary>
    public byte[] Capture()
    {
        using var target = RenderTarget.Colors(Gpu, (int)Application.ScreenSize.X, (int)Application.ScreenSize.Y);
        Draw(target.Handle);
        return target.Read();
    }

    /// <summary>Lets go at once of every mesh and texture that the last picture did without.</summary>
    public void ReleaseUnused() => Sweep(1);

    public void Dispose()
    {
        widgets.Dispose();
        film.Dispose();
        veils.Dispose();
        solids.Dispose();
        textures.Dispose();
        shapes.Dispose();
    }

    private void Draw(uint frameBuffer)
    {
        Gpu.BeginPicture();
        Stage.BeginPicture();
        var (camera, air) = (Camera.Main, Atmosphere.Current ?? PlainAir);
        if (camera is null)
        {
            film.Begin(air.HazeColor);
        }
        else
        {
            DrawWorld(new View(camera, air));
        }

        film.Develop(frameBuffer);
        widgets.Draw();

        // A camera is destroyed with its scene, and most of what that scene showed will not be seen again.
        if (lastCamera is not null && lastCamera == null)
        {
            ReleaseUnused();
        }
        else if (Gpu.PictureCount % PicturesBetweenSweeps == 0)
        {
            Sweep(PicturesKeptUnused);
        }

        lastCamera = camera;
    }

    private void DrawWorld(in View view)
    {
        for (var i = 0; i < Stage.Renderers.Count; i++)
        {
            switch (Stage.Renderers[i])
            {
                case MeshRenderer { Mesh: { } mesh, Material.Shading: Shading.Transparent or Shading.Additive } renderer:
                    veils.Add(renderer, shapes[mesh], view);
                    break;
                case MeshRenderer { Mesh: { } mesh } renderer:
                    solids.Add(renderer, shapes[mesh], view);
                    break;
                case LineRenderer line:
                    veils.Add(line, view);
                    break;
                case TrailRenderer trail:
                    veils.Add(trail, view);
                    break;
                case ParticleEmitter emitter:
                    AddParticles(emitter, view);
                    break;
            }
        }

        for (var i = 0; i < Stage.Remnants.Count; i++)
        {
            AddParticles(Stage.Remnants[i], view);
        }

        Gpu.Gl.Enable(EnableCap.DepthTest);
        solids.DrawShadows(view);
        film.Begin(view.Air.HazeColor);
        solids.Draw(view);
        veils.Draw(view);
        Gpu.Gl.Disable(EnableCap.DepthTest);
    }

    private void AddParticles(ParticleEmitter emitter, in View view)
    {
        particles.Clear();
        emitter.Collect(particles);
        if (emitter.Mesh is null)
        {
            veils.Add(emitter, particles.AsSpan(), view);
        }
        else if (particles.Count > 0)
        {
            solids.Add(particles.AsSpan(), shapes[emitter.Mesh], view);
        }
    }

    private void Sweep(int pictures)
    {
        solids.Sweep(pictures);
        veils.Sweep(pictures);
        shapes.Sweep(pictures);
        textures.Sweep(pictures);
        widgets.Sweep(pictures);
    }
}
