using Silk.NET.OpenGL;

namespace TowerDefense.Desktop;

/// <summary>Something that lives in the graphics driver until it is disposed.</summary>
internal abstract class GpuObject : IDisposable
{
    protected GpuObject(Gpu gpu, uint handle)
    {
        (Gpu, Handle) = (gpu, handle);
        gpu.LiveObjects++;
    }

    public uint Handle { get; }

    protected Gpu Gpu { get; }

    protected GL Gl => Gpu.Gl;

    public void Dispose()
    {
        Delete();
        Gpu.LiveObjects--;
    }

    protected abstract void Delete();
}
