using System.Runtime.InteropServices;

namespace Zyr.Desktop;

/// <summary>How the C library's allocator, which Skia and the OpenGL driver draw on, keeps what they free.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3;
    private const int LargeBlock = 256 << 10, KeptFreeAtTop = 8 << 20;
    private const int FramesBetweenSweeps = 2;
    private const long FreeWorthSweeping = 8 << 20;

    private static bool isSwept;
    private static int framesSinceSweep;

    // Set while a sweep runs on a worker, so that another is not asked for meanwhile.
    private static int isSweeping;

    /// <summary>
    /// Gives every large block, such as a picture's pixels on their way to the graphics card, a mapping of its own that goes back to
    /// the system when it is freed. By default the allocator raises that bar to the largest block it has seen freed, after which
    /// pictures come and go inside its heap, and the gaps they leave stay resident.
    /// <para>
    /// The threads keep the heaps that the allocator gives them: made to share two, they waited on one another where pictures are
    /// decoded side by side ahead of a window's first frame. What the heaps hold free goes back to the system by <see cref="Sweep"/>.
    /// </para>
    /// </summary>
    public static void ReturnWhatIsFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MmapThreshold, LargeBlock);
            _ = mallopt(TrimThreshold, KeptFreeAtTop);
            isSwept = true;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc keeps its own ways.
        }
    }

    /// <summary>
    /// Called once a frame. Every other frame it gives the pages of the free gaps inside the heaps back to the system, when they come
    /// to enough to matter: the allocator itself gives back only the free end of a heap, while a window that closes frees its buffers
    /// among blocks that stay, and a window opened next may need others of other sizes. A window's first frames leave several
    /// megabytes in such gaps: given back only twice a second, they stood beside the window's own layers, when the game holds the
    /// most. The sweep runs on a worker, as looking through the heaps and giving their pages back takes a millisecond or two that the
    /// frame would otherwise wait for.
    /// </summary>
    public static void Sweep()
    {
        if (!isSwept || ++framesSinceSweep < FramesBetweenSweeps || Interlocked.Exchange(ref isSweeping, 1) == 1)
            return;
        framesSinceSweep = 0;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                if ((long)mallinfo2().fordblks >= FreeWorthSweeping)
                    _ = malloc_trim(0);
            }
            catch (EntryPointNotFoundException)
            {
                // A C library too old to count its free blocks.
                isSwept = false;
            }
            finally
            {
                Volatile.Write(ref isSweeping, 0);
            }
        }, null);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);

    [LibraryImport("libc")]
    private static partial Allocated mallinfo2();

    // As the C library declares it; only the count of free bytes is read.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Allocated
    {
        public readonly nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
