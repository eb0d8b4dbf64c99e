using System.Diagnostics;
using Silk.NET.OpenGL;

namespace TowerDefense.Desktop;

/// <summary>Draws every canvas, in one call unless a picture too large for the atlas lies between.</summary>
internal sealed class WidgetPass(Gpu gpu, Stock stock) : IWidgetSink, IDisposable
{
    private const int ClipSides = 4;
    private const int MostHalvings = 4;
    private const int UsualQuads = 2000;

    // Filtering stays clean up to about two texels a pixel, and the larger picture is the sharper one.
    private const float MostTexelsPerPixel = 1.8f;

    // Each picture spends so long on what faded widgets will show.
    private static readonly TimeSpan AheadEachPicture = TimeSpan.FromMilliseconds(2);

    private readonly ShaderProgram shader = new(gpu, "widget");
    private readonly Geometry geometry = new(
        gpu,
        streamed: true,
        (2, VertexAttribPointerType.Float),
        (2, VertexAttribPointerType.Float),
        (4, VertexAttribPointerType.UnsignedByte),
        (4, VertexAttribPointerType.Float));

    private readonly List<Corner> corners = new(4 * UsualQuads);
    private readonly List<int> indices = new(6 * UsualQuads);
    private readonly Queue<Ahead> ahead = new();
    private Atlas? atlas;
    private GpuTexture? texture;
    private bool gathering;

    /// <summary>
    /// Draws what is to be seen. A scene's unseen first picture also notes what its faded panels show, and the pictures after
    /// it put that into the atlas a little at a time, so that a panel's first fade does not wait for its letters and icons.
    /// </summary>
    public void Draw(bool isRehearsal)
    {
        var atlasSize = Application.ScreenSize.Y > 1200 ? 4096 : 2048;
        if (atlas?.Size != atlasSize)
        {
            atlas?.Dispose();
            atlas = new Atlas(gpu, stock, atlasSize, Flush);
            ahead.Clear();
        }

        shader.Use();
        shader.Set("screenSize", Application.ScreenSize);
        gpu.Gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        SwitchFeatures(on: true);
        if (isRehearsal)
        {
            ahead.Clear();
        }

        gathering = isRehearsal;
        Canvas.DrawAll(this, fadedToo: isRehearsal);
        gathering = false;
        if (!isRehearsal)
        {
            MakeAhead();
        }

        Flush();
        SwitchFeatures(on: false);
    }

    /// <summary>Has the sprites of every active widget painted, also of those that have yet to fade or scroll in.</summary>
    public void OrderSprites()
    {
        foreach (var image in Scenes.FindAll<Image>())
        {
            if (image.Sprite is { } sprite)
            {
                stock.PaintingOf(sprite);
            }
        }
    }

    public void DrawSprite(in Quad quad, Sprite? sprite, Rect part, Color color, Rect clip)
    {
        var halvings = sprite is null ? 0 : Halvings(quad, sprite, part);
        if (color.A <= 0)
        {
            if (gathering && sprite is not null)
            {
                ahead.Enqueue(new Ahead(sprite, halvings, null, default, 0, default));
            }
        }
        else if (atlas!.Find(sprite, halvings) is { } patch)
        {
            Add(quad, patch with { Corner = patch.Corner + part.Min * patch.Extent, Extent = part.Size * patch.Extent }, color, clip);
        }
    }

    public void DrawCharacter(Typeface typeface, char character, float emPixels, Vector2 origin, Color color, Rect clip)
    {
        if (color.A <= 0)
        {
            if (gathering)
            {
                ahead.Enqueue(new Ahead(null, 0, typeface, character, emPixels, origin));
            }

            return;
        }

        var (patch, box) = atlas!.Find(typeface, character, emPixels, origin);
        Add(new Quad(box.Min, box.Size with { Y = 0 }, box.Size with { X = 0 }), patch, color, clip);
    }

    public void Sweep(int pictures) => atlas?.Sweep(pictures);

    public void Dispose()
    {
        atlas?.Dispose();
        geometry.Dispose();
        shader.Dispose();
    }

    // A sprite that is still being painted waits at the back, so long as others are still to be made.
    private void MakeAhead()
    {
        var since = Stopwatch.GetTimestamp();
        for (var waiting = 0; waiting < ahead.Count && Stopwatch.GetElapsedTime(since) < AheadEachPicture;)
        {
            var work = ahead.Dequeue();
            if (work.Typeface is { } typeface)
            {
                atlas!.Find(typeface, work.Character, work.Em, work.Origin);
                waiting = 0;
            }
            else if (atlas!.MakeAhead(work.Sprite!, work.Halvings))
            {
                waiting = 0;
            }
            else
            {
                ahead.Enqueue(work);
                waiting++;
            }
        }
    }

    // The stretched middle of a sliced sprite says nothing of its scale, so only sides that touch its edge count.
    private static int Halvings(in Quad quad, Sprite sprite, Rect part)
    {
        var across = part.Min.X <= 0 || part.Max.X >= 1 ? MathF.Abs(part.Size.X) * sprite.Width / quad.Across.Length() : 0;
        var upward = part.Min.Y <= 0 || part.Max.Y >= 1 ? MathF.Abs(part.Size.Y) * sprite.Height / quad.Upward.Length() : 0;
        var texelsPerPixel = across > 0 && upward > 0 ? MathF.Min(across, upward) : MathF.Max(across, upward);
        var halvings = 0;
        while (halvings < MostHalvings && texelsPerPixel > MostTexelsPerPixel * (1 << halvings))
        {
            halvings++;
        }

        return halvings;
    }

    private void Add(in Quad quad, in Patch patch, Color color, Rect clip)
    {
        if (patch.Texture != texture)
        {
            Flush();
            texture = patch.Texture;
        }

        var tint = Packing.Bytes(color.ToVector());
        indices.AddQuad(corners.Count);
        corners.Add(new Corner(quad.Corner, patch.Corner, tint, clip));
        corners.Add(new Corner(quad.Corner + quad.Upward, patch.Corner + patch.Extent with { X = 0 }, tint, clip));
        corners.Add(new Corner(quad.Corner + quad.Upward + quad.Across, patch.Corner + patch.Extent, tint, clip));
        corners.Add(new Corner(quad.Corner + quad.Across, patch.Corner + patch.Extent with { Y = 0 }, tint, clip));
    }

    private void Flush()
    {
        if (indices.Count > 0)
        {
            texture!.Bind();
            geometry.Fill(corners.AsSpan(), indices.AsSpan());
            gpu.DrawIndexed(0, indices.Count);
            corners.Clear();
            indices.Clear();
        }
    }

    private void SwitchFeatures(bool on)
    {
        gpu.Switch(EnableCap.Blend, on);
        for (var side = 0; side < ClipSides; side++)
        {
            gpu.Switch(EnableCap.ClipDistance0 + side, on);
        }
    }

    /// <summary>A sprite at so many halvings, or a character.</summary>
    private readonly record struct Ahead(Sprite? Sprite, int Halvings, Typeface? Typeface, char Character, float Em, Vector2 Origin);

    private readonly record struct Corner(Vector2 Position, Vector2 Uv, uint Color, Rect Clip);
}
