using Silk.NET.OpenGL;

namespace TowerDefense.Desktop;

/// <summary>What the world is drawn on. Its alpha holds how much each pixel glows, and developing spreads that light.</summary>
internal sealed class Film : IDisposable
{
    private readonly Gpu gpu;
    private readonly Quality quality;
    private readonly Geometry wholeScreen;
    private readonly ShaderProgram blur;
    private readonly ShaderProgram develop;
    private readonly List<RenderTarget> glows = [];
    private RenderTarget? multisampled;
    private RenderTarget? picture;

    public Film(Gpu gpu, Quality quality)
    {
        (this.gpu, this.quality) = (gpu, quality);
        blur = new ShaderProgram(gpu, "film");
        develop = new ShaderProgram(gpu, "film", "DEVELOP", quality.Samples == 1 ? "SMOOTH_EDGES" : "");
        wholeScreen = new Geometry(gpu, streamed: false, (2, VertexAttribPointerType.Float));
        wholeScreen.Fill<Vector2>([new(0, 0), new(0, 2), new(2, 0)], [0, 1, 2]);
    }

    /// <summary>Wipes the film, and directs all drawing to it.</summary>
    public void Begin(Color background)
    {
        var (width, height) = ((int)quality.PictureSize.X, (int)quality.PictureSize.Y);
        if (picture?.Width != width || picture.Height != height)
        {
            Resize(width, height);
        }

        (multisampled ?? picture!).Bind();
        gpu.Gl.ClearColor(background.R, background.G, background.B, 0);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Puts the finished picture of the world into a frame buffer, which is then the one drawn into.</summary>
    public void Develop(uint frameBuffer)
    {
        var gl = gpu.Gl;
        multisampled?.CopyTo(picture!, ClearBufferMask.ColorBufferBit);
        wholeScreen.Bind();

        // Blending stays on, letting the new through whole, for gathering and the way down too: a driver that draws with
        // the processor compiles a shader anew for each way of blending.
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        gl.BlendColor(0, 0, 0, 1);
        blur.Use();
        blur.Set("gathering", 1f);
        Filter(blur, picture!, glows[0], reach: 0.25f * picture!.Height / glows[0].Height);
        blur.Set("gathering", 0f);
        for (var i = 1; i < glows.Count; i++)
        {
            Filter(blur, glows[i - 1], glows[i], reach: 1);
        }

        gl.BlendColor(0, 0, 0, 0.6f);
        for (var i = glows.Count - 1; i > 0; i--)
        {
            Filter(blur, glows[i], glows[i - 1], reach: 0.6f);
        }

        gl.Disable(EnableCap.Blend);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(0, 0, (uint)Application.ScreenSize.X, (uint)Application.ScreenSize.Y);
        glows[0].Texture.Bind(1);
        develop.Use();
        develop.Set("glow", 1);
        Paint(develop, picture, reach: 1);
    }

    public void Dispose()
    {
        DisposeTargets();
        wholeScreen.Dispose();
        blur.Dispose();
        develop.Dispose();
    }

    private void Filter(ShaderProgram shader, RenderTarget from, RenderTarget to, float reach)
    {
        to.Bind();
        shader.Use();
        Paint(shader, from, reach);
    }

    private void Paint(ShaderProgram shader, RenderTarget from, float reach)
    {
        from.Texture.Bind();
        shader.Set("reach", new Vector2(reach / from.Width, reach / from.Height));
        gpu.DrawIndexed(0, 3);
    }

    private void Resize(int width, int height)
    {
        DisposeTargets();
        multisampled = quality.Samples > 1 ? RenderTarget.Multisampled(gpu, width, height, quality.Samples) : null;
        picture = RenderTarget.Colors(gpu, width, height, withDepth: multisampled is null);
        for (var step = 0; step < quality.GlowSteps; step++)
        {
            glows.Add(RenderTarget.Colors(gpu, Math.Max(1, quality.GlowHeight * width / height >> step), quality.GlowHeight >> step));
        }
    }

    private void DisposeTargets()
    {
        multisampled?.Dispose();
        picture?.Dispose();
        glows.ForEach(glow => glow.Dispose());
        glows.Clear();
    }
}
