using System.Runtime.InteropServices;

namespace Tumblewick.Desktop;

internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3, LargeBlock = 1024 * 1024;

    /// <summary>
    /// Makes Linux's allocator hand large blocks back to the system as they are freed.
    /// Left alone it keeps the bitmaps and depth buffers that baking has finished with, tens of megabytes in all.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlock);
    }
}
