namespace Zyr.Desktop;

/// <summary>How much more of the collector's heap the game holds than lives in it.</summary>
internal static class ManagedHeap
{
    private const int FramesBetweenLooks = 30;

    /// <summary>What the heap may grow by since its last full collection before the next is asked for.</summary>
    internal const long GrowthWorthCollecting = 3 << 20;

    private static readonly Growth Watched = new();
    private static int framesSinceLook;

    /// <summary>
    /// Called once a frame. A window's objects live as long as it stands open, long enough to reach the oldest generation, and die
    /// when it closes; the collector sweeps that generation only once what reached it comes to a budget of its own, and until then
    /// holds them all, some thirty megabytes once every window has been seen. So once the heap has grown by a few megabytes since
    /// its last full collection, another is asked for, in the background, while the frames go on.
    /// </summary>
    public static void Sweep()
    {
        if (++framesSinceLook < FramesBetweenLooks)
            return;
        framesSinceLook = 0;
        if (Watched.IsWorthCollecting(GC.GetTotalMemory(forceFullCollection: false), GC.CollectionCount(GC.MaxGeneration)))
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>
    /// The growth of the heap since its last full collection, measured from the least it has held since, as that collection may
    /// still be sweeping in the background when it is first seen to have begun.
    /// </summary>
    internal sealed class Growth
    {
        private int fullCollections = -1;
        private long least;

        /// <summary>Whether the heap, holding some bytes after some full collections, has grown enough to be collected in full.</summary>
        public bool IsWorthCollecting(long held, int full)
        {
            if (full != fullCollections)
            {
                (fullCollections, least) = (full, held);
                return false;
            }
            least = Math.Min(least, held);
            return held - least > GrowthWorthCollecting;
        }
    }
}
