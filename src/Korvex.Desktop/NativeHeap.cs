using System.Runtime.InteropServices;

namespace Korvex.Desktop;

/// <summary>
/// How the C library keeps the memory that the software graphics driver and the picture library ask for. Textures,
/// vertex buffers and bitmaps of some hundred kilobytes come and go with every page. By default, once such a block has
/// been freed, the library carves later ones out of its main heap, which then never shrinks below the most it ever
/// held. Blocks from a quarter of a megabyte are mapped from the system on their own and handed back when freed. From
/// 64 kB a ride held some 4 MB less still, but the driver's many blocks a drawing then cost a fresh mapping each, and
/// taking the garage's stills held the window for 200 ms.
/// </summary>
internal static partial class NativeHeap
{
    // The C library's names for the two settings.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private const int MapFrom = 256 * 1024;
    private const int TrimFrom = 128 * 1024;

    public static void HandBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            _ = mallopt(MapThreshold, MapFrom);
            _ = mallopt(TrimThreshold, TrimFrom);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without these settings keeps memory its own way.
        }
    }

    /// <summary>Hands what the heaps hold free back to the system, the middle of a heap included.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Nor is there anything to hand back in a C library that cannot.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int setting, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}
