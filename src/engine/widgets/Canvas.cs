namespace TowerDefense.Engine;

/// <summary>The root of a tree of widgets. It covers the screen, with its pivot in the middle.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Live = [];
    private static readonly List<Particle> Particles = [];
    private static readonly Rect Unbounded = new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    /// <summary>A canvas of a higher depth lies over one of a lower depth. Set it while building.</summary>
    public int Depth { get; init; }

    /// <summary>From the bottom one to the top one.</summary>
    internal static IReadOnlyList<Canvas> All => Live;

    /// <summary>A new canvas in the current scene. Its children are widgets.</summary>
    public static SceneObject Create(string name, CanvasScaler scaler, int depth = 0)
    {
        var root = Template.CreateWidget(name);
        root.Add(scaler);
        root.Add(new Canvas { Depth = depth }).FitScreen();
        root.EnterScene();
        return root;
    }

    /// <summary>
    /// Hands every visible widget to <paramref name="sink"/>, from the back to the front. With <paramref name="fadedToo"/>
    /// it also hands over, at no opacity, those that have faded out, so that what they show can be made before they fade in.
    /// </summary>
    public static void DrawAll(IWidgetSink sink, bool fadedToo = false)
    {
        foreach (var canvas in Live)
        {
            Draw(canvas.Owner, sink, 1, new Rect(Vector2.Zero, Application.ScreenSize), fadedToo);
        }
    }

    internal static void ArrangeAll()
    {
        foreach (var canvas in Live)
        {
            canvas.FitScreen();
        }

        Layout.ArrangeAll();
    }

    private protected override void Attach() => Live.Insert(Live.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    private protected override void Detach() => Live.Remove(this);

    private static void Draw(SceneObject widget, IWidgetSink sink, float opacity, Rect clip, bool fadedToo)
    {
        opacity = MathF.Max(opacity * (widget.Get<WidgetGroup>()?.Alpha ?? 1), 0);
        if (!widget.IsAwake || (opacity == 0 && !fadedToo))
        {
            return;
        }

        // A faded panel often waits off the screen.
        if (opacity == 0)
        {
            clip = Unbounded;
        }

        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is Graphic { Enabled: true } graphic)
            {
                graphic.Draw(new Pen(sink, widget.Transform.DrawnMatrix, opacity, clip));
            }
            else if (widget.Components[i] is ParticleEmitter { Enabled: true } emitter)
            {
                Draw(emitter, sink, opacity, clip);
            }
        }

        clip = widget.Get<Clipper>() is null ? clip : clip.Intersect(widget.Rect.ScreenArea);
        for (var i = 0; i < widget.Transform.Children.Count; i++)
        {
            Draw(widget.Transform.Children[i].Owner, sink, opacity, clip, fadedToo);
        }
    }

    private static void Draw(ParticleEmitter emitter, IWidgetSink sink, float opacity, Rect clip)
    {
        Particles.Clear();
        emitter.Collect(Particles);
        foreach (var particle in Particles)
        {
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var (across, upward) = (new Vector2(cos, sin) * particle.Size, new Vector2(-sin, cos) * particle.Size);
            var quad = new Quad(particle.Position.XY - (across + upward) / 2, across, upward);
            sink.DrawSprite(quad, emitter.Material.Texture as Sprite, Pen.WholeSprite, particle.Color.Faded(opacity), clip);
        }
    }

    private void FitScreen()
    {
        var scale = Get<CanvasScaler>()?.PixelsPerUnit ?? 1;
        var (size, centre) = (Application.ScreenSize / scale, new Vector3(Application.ScreenSize / 2, 0));
        if (Owner.Rect.Size != size || Transform.LocalPosition != centre)
        {
            Transform.LocalPosition = centre;
            Transform.LocalScale = new Vector3(scale);
            Owner.Rect.Size = size;
        }
    }
}
