using Silk.NET.OpenGL;

namespace TowerDefense.Desktop;

/// <summary>An OpenGL context. Every draw call and every object made in it is counted here.</summary>
public sealed unsafe class Gpu
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    internal Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));

        // The world is left-handed, so the front of a triangle runs clockwise on the screen.
        gl.FrontFace(FrontFaceDirection.CW);
    }

    public string Name { get; }

    /// <summary>Whether the processor does the drawing.</summary>
    public bool IsSoftware { get; }

    /// <summary>In the last picture, over all its passes.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>In the last picture, over all its passes.</summary>
    public int Triangles { get; private set; }

    /// <summary>Buffers, vertex arrays, textures, frame buffers and programs that exist now.</summary>
    public int LiveObjects { get; internal set; }

    internal GL Gl { get; }

    internal long PictureCount { get; private set; }

    internal void BeginPicture() => (DrawCalls, Triangles, PictureCount) = (0, 0, PictureCount + 1);

    internal void DrawIndexed(int firstIndex, int indexCount, int instances = 1)
    {
        if (indexCount > 0 && instances > 0)
        {
            Gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)), (uint)instances);
            DrawCalls++;
            Triangles += indexCount / 3 * instances;
        }
    }

    internal void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }
}
