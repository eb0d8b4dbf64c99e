/*
 * Holds one driver buffer for a fixed target; each Fill replaces its whole contents and size.
 */
using Silk.NET.OpenGL;

namespace TowerDefense.Desktop;

internal sealed unsafe class GpuBuffer(Gpu gpu, BufferTargetARB target, BufferUsageARB usage) : GpuObject(gpu, gpu.Gl.GenBuffer())
{
    public void Bind() => Gl.BindBuffer(target, Handle);

    public void Fill<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        // BufferData writes to whatever is bound to the target, so this comes first.
        Bind();
        fixed (T* first = items)
        {
            Gl.BufferData(target, (nuint)(items.Length * sizeof(T)), first, usage);
        }
    }

    protected override void Delete() => Gl.DeleteBuffer(Handle);
}
