/*
 * Wraps a two-dimensional driver texture, made only through the static factories. The private
 * constructor reserves storage and sets linear filtering and clamped edges; a factory then adds
 * what its kind needs, such as pixels, depth comparison or smaller levels. Parameters and pixels
 * go to the texture bound to the active unit, so the constructor and the writing methods bind
 * first, and the factories rely on that binding.
 */
using Silk.NET.OpenGL;

namespace TowerDefense.Desktop;

internal sealed unsafe class GpuTexture : GpuObject
{
    private GpuTexture(Gpu gpu, int width, int height, InternalFormat format, PixelFormat layout)
        : base(gpu, gpu.Gl.GenTexture())
    {
        (Width, Height) = (width, height);
        Bind();
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is written or drawn there.
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        // The driver's default filter expects smaller levels, and a texture without them would
        // count as incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
    }

    public int Width { get; }

    public int Height { get; }

    public static GpuTexture Blank(Gpu gpu, int width, int height) => new(gpu, width, height, InternalFormat.Rgba8, PixelFormat.Rgba);

    /// <summary>Depths that a shader compares against.</summary>
    public static GpuTexture Depths(Gpu gpu, int size)
    {
        var texture = new GpuTexture(gpu, size, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    /// <summary>The picture's top row comes first, so shaders read it upside down.</summary>
    public static GpuTexture Of(Gpu gpu, Pixels picture)
    {
        var texture = Blank(gpu, picture.Width, picture.Height);
        texture.Write(0, 0, picture.Width, picture.Colors);
        return texture;
    }

    /// <summary>A picture for surfaces, which stays clean from afar.</summary>
    public static GpuTexture Repeating(Gpu gpu, Pixels picture)
    {
        var texture = Of(gpu, picture);
        texture.AddSmallerLevels(picture);
        texture.Set(TextureParameterName.TextureMinFilter, gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        texture.Wrap(GLEnum.Repeat);
        return texture;
    }

    /// <summary>
    /// Leaves the given unit active. Calls without a unit, as in Write, replace whatever texture
    /// unit 0 held.
    /// </summary>
    public void Bind(int unit = 0)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>
    /// The height follows from the number of colours: 12 colours at a width of 4 fill 3 rows. The
    /// width must not be zero.
    /// </summary>
    public void Write(int x, int y, int width, ReadOnlySpan<uint> colors)
    {
        Bind();
        Gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)(colors.Length / width), PixelFormat.Rgba, PixelType.UnsignedByte, colors);
    }

    // A driver would make these with a shader of its own. One that draws with the processor would first compile that
    // shader, which takes longer than halving all the pictures of a battle.
    private void AddSmallerLevels(Pixels picture)
    {
        Bind();
        using var room = new Scratch<uint>();
        room.Reserve(picture.Colors.Length);
        // Halve overwrites what it reads, and the picture's colours are read-only, so the levels
        // are made in a copy.
        picture.Colors.CopyTo(room.Items);
        var size = (Width: picture.Width, Height: picture.Height);
        for (var level = 1; size.Width > 1 || size.Height > 1; level++)
        {
            // Sides round down but stay at least 1, as the driver expects of each level: 5 by 3
            // becomes 2 by 1, then 1 by 1, where the loop ends.
            var half = (Math.Max(1, size.Width / 2), Math.Max(1, size.Height / 2));
            Pixels.Halve(room.Items, size, half);
            size = half;
            ReadOnlySpan<uint> colors = room.Items[..(size.Width * size.Height)];
            Gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, colors);
        }
    }

    protected override void Delete() => Gl.DeleteTexture(Handle);

    private void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    private void Set(TextureParameterName name, GLEnum value) => Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
