/*
 * Sets up a framebuffer together with the storage that is drawn into. The factories make three
 * kinds: colours in a texture with optional depth, multisampled colours and depth in
 * renderbuffers, and depths alone in a texture. The constructor binds the new framebuffer, and
 * both forms of Attach work on that binding. A multisampled target has no texture, so its picture
 * must go through CopyTo into a plain target before it can be read. The target owns its texture
 * and renderbuffers and frees them with itself.
 */
using Silk.NET.OpenGL;

namespace TowerDefense.Desktop;

/// <summary>A picture to draw into.</summary>
internal sealed class RenderTarget : GpuObject
{
    /// <summary>
    /// Renderbuffers are bare handles and not GpuObjects, so LiveObjects leaves them out and Delete
    /// has to free them itself.
    /// </summary>
    private readonly List<uint> storage = [];
    private GpuTexture? texture;

    private RenderTarget(Gpu gpu, int width, int height)
        : base(gpu, gpu.Gl.GenFramebuffer())
    {
        (Width, Height) = (width, height);
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What was drawn, for shaders to read.</summary>
    public GpuTexture Texture => texture ?? throw new InvalidOperationException("A multisampled target must be copied before it is read.");

    public static RenderTarget Colors(Gpu gpu, int width, int height, bool withDepth = false)
    {
        var target = new RenderTarget(gpu, width, height);
        target.Attach(FramebufferAttachment.ColorAttachment0, GpuTexture.Blank(gpu, width, height));
        if (withDepth)
        {
            target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
        }

        return target;
    }

    public static RenderTarget Multisampled(Gpu gpu, int width, int height, int samples)
    {
        var target = new RenderTarget(gpu, width, height);
        // The driver refuses more samples than it supports, so a wish for 4 becomes 2 where 2 is
        // the most.
        samples = Math.Min(samples, gpu.Gl.GetInteger(GLEnum.MaxSamples));
        target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return target;
    }

    public static RenderTarget Depths(Gpu gpu, int size)
    {
        var target = new RenderTarget(gpu, size, size);
        target.Attach(FramebufferAttachment.DepthAttachment, GpuTexture.Depths(gpu, size));
        // With no colour attached, the framebuffer would be incomplete if it still named a colour
        // buffer to draw to or read from.
        gpu.Gl.DrawBuffer(DrawBufferMode.None);
        gpu.Gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies into a target of the same size, which is then the one drawn into.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what)
    {
        other.Bind();
        // Bind sets both the drawing and the reading side, so the reading side can be pointed back
        // here only afterwards.
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, what, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Red, green, blue and alpha bytes, from the bottom row up.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * 4];
        Bind();
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    protected override void Delete()
    {
        Gl.DeleteFramebuffer(Handle);
        storage.ForEach(Gl.DeleteRenderbuffer);
        texture?.Dispose();
    }

    private void Attach(FramebufferAttachment place, GpuTexture picture) =>
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, (texture = picture).Handle, 0);

    private void Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        storage.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage[^1]);
        // With 0 samples this is ordinary storage, which matches the plain colour texture beside
        // it.
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, storage[^1]);
    }
}
