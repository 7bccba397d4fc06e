using System.Runtime.InteropServices;

namespace Quindle.Desktop.Rendering;

/// <summary>
/// How the C heap, where the GL driver and the painter keep their pixels, hands out large blocks. Left to itself,
/// glibc soon serves blocks of a few megabytes from its arenas, and a texture that is dropped leaves a hole there that
/// is never given back: the process then grows from level to level although it holds no more.
/// </summary>
static partial class NativeHeap
{
    /// <summary>glibc's name for the size from which a block is mapped on its own, and unmapped when it is freed.</summary>
    const int MapThresholdOption = -3;

    /// <summary>
    /// Blocks from this size up: a venue's pictures, an outfit's, and anything larger. From a quarter of a megabyte up,
    /// the menus drew up to half as slowly again.
    /// </summary>
    const int MapThresholdBytes = 1 << 20;

    /// <summary>glibc's name for how much free room an arena keeps at its top before it gives pages back.</summary>
    const int TrimThresholdOption = -1;

    /// <summary>
    /// Room for what a frame takes and gives back. Once the map threshold is set, glibc no longer raises this one with
    /// it, and at its first 128 KB the drawing thread's arena gave back and took anew a quarter of a megabyte each frame.
    /// </summary>
    const int TrimThresholdBytes = 4 << 20;

    /// <summary>glibc's name for how many arenas it may make: otherwise one for nearly each thread that allocates.</summary>
    const int ArenaCountOption = -8;

    /// <summary>
    /// The driver's rasterisers and the painters each run on a thread of their own, and each arena keeps its free room:
    /// two arenas held the process's resident memory 12-22 MB lower through the career, with loads no slower.
    /// </summary>
    const int ArenaCount = 2;

    /// <summary>
    /// Gives every large block pages of its own from now on, and keeps the arenas few. Does nothing where the C library
    /// is not glibc.
    /// </summary>
    /// <remarks>Called before the driver is loaded, whose blocks are the largest.</remarks>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MapThresholdOption, MapThresholdBytes);
            SetOption(TrimThresholdOption, TrimThresholdBytes);
            SetOption(ArenaCountOption, ArenaCount);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    /// <summary>
    /// Gives back the pages that lie free between the blocks that are still held, in every arena: what a scene dropped
    /// leaves such holes. Does nothing where the C library is not glibc.
    /// </summary>
    public static void GiveBackHoles()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
