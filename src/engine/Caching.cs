using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace TowerDefense.Engine;

/// <summary>
/// Asks the processor for an object some steps before it is used. A walk through a crowd of creeps otherwise waits on
/// memory at every one of them, since no two lie near each other.
/// </summary>
internal static class Caching
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? item)
    {
        if (Sse.IsSupported && item is not null)
        {
            // The address is only a hint: should the collector move the object meanwhile, the fetch is wasted, never wrong.
            var address = (byte*)Unsafe.As<object, nint>(ref item);
            Sse.Prefetch0(address);
            Sse.Prefetch0(address + 64);
        }
    }
}
