using System.Runtime.InteropServices;

namespace Tumblewick.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1, MapThresholdOption = -3;
    private const int LargeBlock = 1024 * 1024, SpareAtTop = 16 * LargeBlock;

    /// <summary>
    /// Makes Linux's allocator hand large blocks back to the system as they are freed.
    /// Left alone it keeps the bitmaps and depth buffers that baking has finished with, tens of megabytes in all.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)) return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThresholdOption, LargeBlock);
        // Setting the one threshold fixes the other at its small default. The heap then gives back, and takes again, what
        // the renderer uses in every frame, and the page faults cost a small window a third of its frame time.
        setOption(TrimThresholdOption, SpareAtTop);
    }
}
