using System.Runtime.InteropServices;

namespace Zyr.Desktop;

/// <summary>How the C library's allocator, which Skia and the OpenGL driver draw on, keeps what they free.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3;
    private const int LargeBlock = 256 << 10, KeptFreeAtTop = 8 << 20;

    /// <summary>
    /// Gives every large block, such as a picture's pixels on their way to the graphics card, a mapping of its own that goes back to
    /// the system when it is freed. By default the allocator raises that bar to the largest block it has seen freed, after which
    /// pictures come and go inside its heap, and the gaps they leave stay resident.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MmapThreshold, LargeBlock);
            _ = mallopt(TrimThreshold, KeptFreeAtTop);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc keeps its own ways.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
