using SkiaSharp;

namespace Zyr.Engine;

/// <summary>Pictures on the graphics card that are drawn on and then drawn from, as the pages and the kept pixels are.</summary>
internal static class DrawnOnCard
{
    /// <summary>
    /// Called just before something is drawn on such a picture: whatever the card was asked to draw before is drawn first, and
    /// waited for. The rasterizer that stands in for a graphics card keeps the frames it was handed for reuse, taking the first
    /// free one each time, and while one that drew on a picture is kept, it waits for all it has been given whenever that picture
    /// is next set to be drawn from: some dozen times a frame for a page of the city's pictures, for as long as fifty frames after
    /// a page took a picture, until that frame happens to be reused. With nothing left to draw, the drawing on the picture goes to
    /// the first frame held, which is the next to be reused.
    /// </summary>
    /// <param name="bytes">How much the drawing writes, which a run of drawings on pictures counts.</param>
    public static void BeforeDrawingOn(GRRecordingContext? context, long bytes = 0)
    {
        if (context is not GRContext direct)
            return;
        if (runs > 0 && hasWaitedInRun && writtenInRun + bytes <= RunWaitsAfter)
        {
            writtenInRun += bytes;
            return;
        }
        direct.Flush(submit: true, synchronous: true);
        (hasWaitedInRun, writtenInRun) = (runs > 0, bytes);
        Waits++;
    }

    /// <summary>How often the card has been waited for before something was drawn on a picture.</summary>
    public static long Waits { get; private set; }

    /// <summary>
    /// Begins a run of drawings on pictures one after another with nothing else drawn between them, as pictures are put on their
    /// pages before a window's first frame draws: the first waits for all that came before, and the rest only once a few megabytes
    /// have been written since the last wait, where each waited for the one before it, some half a millisecond a picture in a
    /// window of twenty. What each writes stands on the card beside its copy on the way there until the card is waited for, and
    /// written under a single wait, a window's pictures raised the game's peak by some 12 MB.
    /// </summary>
    public static Run OneAfterAnother()
    {
        runs++;
        return default;
    }

    private const long RunWaitsAfter = 2 << 20;
    private static int runs;
    private static bool hasWaitedInRun;
    private static long writtenInRun;

    public readonly struct Run : IDisposable
    {
        public void Dispose()
        {
            if (--runs == 0)
                (hasWaitedInRun, writtenInRun) = (false, 0);
        }
    }
}
