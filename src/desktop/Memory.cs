using System.Runtime.InteropServices;

namespace Machines.Desktop;

/// <summary>Gives what a scene's pictures took back to the system, so that a long sitting ends as small as it began.</summary>
static partial class Memory
{
    const string CLibrary = "libc.so.6";
    const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;

    static readonly bool HasGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out _);

    /// <summary>Left to itself, glibc learns to keep picture-sized blocks for reuse, on every thread that has made one.</summary>
    public static void Configure()
    {
        if (!HasGlibc) return;

        _ = mallopt(MmapThreshold, 128 * 1024);
        _ = mallopt(ArenaMax, 4);

        // Software GL frees its work space after every frame. Handing that back at once would double the frame time.
        _ = mallopt(TrimThreshold, 8 << 20);
    }

    /// <summary>Takes some milliseconds, so it belongs in the dark between scenes. It also spares the level a full collection.</summary>
    public static void Tidy()
    {
        // Drawings that nobody disposed hold their pixels until their finalizers have run.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        if (HasGlibc) _ = malloc_trim(0);
    }

    [LibraryImport(CLibrary)]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport(CLibrary)]
    private static partial int malloc_trim(nuint pad);
}
