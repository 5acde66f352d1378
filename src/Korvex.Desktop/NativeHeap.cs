using System.Runtime.InteropServices;

namespace Korvex.Desktop;

/// <summary>
/// How the C library keeps the memory that the software graphics driver and the picture library ask for. Textures,
/// vertex buffers and bitmaps of some hundred kilobytes come and go with every page. By default, once such a block has
/// been freed, the library carves later ones out of its main heap, which then never shrinks below the most it ever
/// held. Mapped from the system on their own and handed back when freed, they leave a ride some 15 MB smaller.
/// </summary>
internal static partial class NativeHeap
{
    // The C library's names for the two settings.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private const int MapFrom = 64 * 1024;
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

    [LibraryImport("libc")]
    private static partial int mallopt(int setting, int value);
}
