using Silk.NET.OpenGL;

namespace TowerDefense.Desktop;

/// <summary>Draws the open world: shadows, solid things, see-through things, their glow, and the widgets on top.</summary>
public sealed class PictureRenderer : IDisposable
{
    private const int PicturesBetweenSweeps = 120;
    private const int PicturesKeptUnused = 3600;

    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(6);
    private static readonly Atmosphere PlainAir = new() { HazeColor = Color.Hex(0x10151D), HazeStart = 1000, HazeEnd = 2000 };

    private readonly Workshop workshop = new();
    private readonly Quality quality;
    private readonly Stock stock;
    private readonly SolidPass solids;
    private readonly VeilPass veils;
    private readonly Film film;
    private readonly WidgetPass widgets;
    private readonly List<Particle> particles = [];
    private readonly Shape standIn;
    private Camera? lastCamera;

    public PictureRenderer(Gpu gpu, Quality quality)
    {
        (Gpu, this.quality) = (gpu, quality);
        stock = new Stock(gpu, workshop);
        solids = new SolidPass(gpu, quality, stock);
        veils = new VeilPass(gpu, stock);
        film = new Film(gpu, quality);
        widgets = new WidgetPass(gpu, stock);
        standIn = new Shape(gpu, workshop, MeshBuilder.Mesh("Stand-in", static mesh => mesh.Ball(default, Vector3.One, Color.White)));
    }

    /// <summary>Holds the counts of draw calls and of live objects.</summary>
    public Gpu Gpu { get; }

    /// <summary>Raised in each picture when its world is under way, and the window still holds the last picture.</summary>
    internal event Action? Prepared;

    /// <summary>Draws into the window. Something new that takes long to make appears a few frames late, rather than holding this one up.</summary>
    public void Draw() => Draw(frameBuffer: 0, LongestWait);

    /// <summary>Draws off the screen, with nothing left out, and answers red, green, blue and unused bytes from the bottom row up.</summary>
    public byte[] Capture()
    {
        using var target = RenderTarget.Colors(Gpu, (int)Application.ScreenSize.X, (int)Application.ScreenSize.Y);
        Draw(target.Handle, Timeout.InfiniteTimeSpan);
        return target.Read();
    }

    public void Dispose()
    {
        standIn.Dispose();
        widgets.Dispose();
        film.Dispose();
        veils.Dispose();
        solids.Dispose();
        stock.Dispose();
    }

    private void Draw(uint frameBuffer, TimeSpan patience)
    {
        // A camera is destroyed with its scene. The next scene is shown whole or not at all, so a first picture that
        // nobody sees puts everything in hand at once, and lets go of what only the old scene needed.
        if (lastCamera == null && Camera.Main is not null)
        {
            Compose(frameBuffer, TimeSpan.Zero, isRehearsal: true);
            Sweep(1);
            patience = Timeout.InfiniteTimeSpan;
        }

        lastCamera = Camera.Main;
        Compose(frameBuffer, patience, isRehearsal: false);
        if (Gpu.PictureCount % PicturesBetweenSweeps == 0)
        {
            Sweep(PicturesKeptUnused);
        }
    }

    private void Compose(uint frameBuffer, TimeSpan patience, bool isRehearsal)
    {
        Gpu.BeginPicture();
        Stage.BeginPicture();
        workshop.Allow(patience);
        var air = Atmosphere.Current ?? PlainAir;
        if (Camera.Main is { } camera)
        {
            DrawWorld(new View(camera, air), isRehearsal, shadowsLag: quality.ShadowsLag && patience == LongestWait);
        }
        else
        {
            film.Begin(air.HazeColor);
        }

        Prepared?.Invoke();
        film.Develop(frameBuffer);

        widgets.Draw(isRehearsal);
        Gpu.Gl.Flush();
    }

    private void DrawWorld(in View view, bool isRehearsal, bool shadowsLag)
    {
        for (var i = 0; i < Stage.Renderers.Count; i++)
        {
            Add(Stage.Renderers[i], view);
        }

        for (var i = 0; i < Stage.Remnants.Count; i++)
        {
            Add(Stage.Remnants[i], view);
        }

        if (isRehearsal)
        {
            widgets.OrderSprites();
            AddStandIns(view);
        }

        Gpu.Gl.Enable(EnableCap.DepthTest);
        solids.Close(view);
        if (!shadowsLag)
        {
            solids.DrawShadows();
        }

        film.Begin(view.Air.HazeColor);
        solids.Draw();
        veils.Draw(view);
        if (shadowsLag)
        {
            solids.DrawShadows();
        }

        Gpu.Gl.Disable(EnableCap.DepthTest);
    }

    private void Add(Renderer renderer, in View view)
    {
        switch (renderer)
        {
            case MeshRenderer { Mesh: { } mesh } model when stock.ShapeOf(mesh) is { } shape:
                Add(model, shape, view);
                break;
            case LineRenderer line:
                veils.Add(line, view);
                break;
            case TrailRenderer trail:
                veils.Add(trail, view);
                break;
            case ParticleEmitter emitter:
                particles.Clear();
                emitter.Collect(particles);
                if (emitter.Mesh is null)
                {
                    veils.Add(emitter, particles.AsSpan(), view);
                }
                else if (stock.ShapeOf(emitter.Mesh) is { } bit)
                {
                    solids.Add(particles.AsSpan(), bit, view);
                }

                break;
        }
    }

    private void Add(MeshRenderer model, Shape shape, in View view)
    {
        if (model.Material.Shading is Shading.Transparent or Shading.Additive)
        {
            veils.Add(model, shape, view);
        }
        else
        {
            solids.Add(model, shape, view);
        }
    }

    // A driver compiles a shader when it first draws with it. One thing of each kind has it do so while the meshes are built.
    private void AddStandIns(in View view)
    {
        foreach (var shading in Enum.GetValues<Shading>())
        {
            var model = Template.Create("Stand-in").Add(new MeshRenderer { Material = { Shading = shading } });
            model.Transform.Position = view.Eye + view.Forward * 10;
            Add(model, standIn, view);
        }
    }

    private void Sweep(int pictures)
    {
        solids.Sweep(pictures);
        veils.Sweep(pictures);
        widgets.Sweep(pictures);
        stock.Sweep(pictures);
    }
}
