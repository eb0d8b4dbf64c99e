using System.Runtime.InteropServices;

namespace TowerDefense.Desktop;

/// <summary>Working room outside the managed heap: what is reserved but never written takes no memory, and growing leaves no garbage.</summary>
internal sealed unsafe class Scratch<T> : IDisposable
    where T : unmanaged
{
    private T* first;
    private int length;

    public Span<T> Items => new(first, length);

    /// <summary>Makes room for so many items. Those that were there may be lost.</summary>
    public void Reserve(int count)
    {
        if (count > length)
        {
            Dispose();
            first = (T*)NativeMemory.Alloc((nuint)(2 * count), (nuint)sizeof(T));
            length = 2 * count;
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(first);
        first = null;
        length = 0;
    }
}
