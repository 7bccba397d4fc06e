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

    /// <summary>Blocks from this size up: an outfit's icon, and anything larger.</summary>
    const int MapThresholdBytes = 256 << 10;

    /// <summary>Gives every large block pages of its own from now on. Does nothing where the C library is not glibc.</summary>
    /// <remarks>Called before the driver is loaded, whose blocks are the largest.</remarks>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MapThresholdOption, MapThresholdBytes);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
