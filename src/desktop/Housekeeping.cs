using System.Runtime.InteropServices;

namespace TowerDefense.Desktop;

/// <summary>
/// Keeps the process small. Left alone, the C library of most Linux systems holds on to what each painting thread
/// has freed, which over an evening adds up to hundreds of megabytes.
/// </summary>
public static unsafe class Housekeeping
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>Hands all memory that is no longer used back to the system. It stops every thread for a moment.</summary>
    public static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        if (CFunction("malloc_trim") is not 0 and var trim)
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    /// <summary>Has whole pictures go back to the system as they are freed, but not the smaller blocks that every frame needs again.</summary>
    internal static void TuneAllocator()
    {
        if (CFunction("mallopt") is not 0 and var set)
        {
            ((delegate* unmanaged<int, int, int>)set)(MapThreshold, Megabyte);
            ((delegate* unmanaged<int, int, int>)set)(TrimThreshold, 4 * Megabyte);

            // Each thread would otherwise get a heap of its own, and keep the slack in it.
            ((delegate* unmanaged<int, int, int>)set)(MostArenas, 2);
        }
    }

    private static nint CFunction(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
