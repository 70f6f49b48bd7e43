using SkiaSharp;

namespace Zyr.Engine;

/// <summary>Pictures on the graphics card that are drawn on and then drawn from, as the pages and the kept pixels are.</summary>
internal static class DrawnOnCard
{
    // The card on which drawings go on one after another with nothing drawn between them, while they do, and whether it has waited.
    private static GRContext? joined;
    private static bool hasWaited;

    /// <summary>
    /// Called just before something is drawn on such a picture: whatever the card was asked to draw before is drawn first, and
    /// waited for. The rasterizer that stands in for a graphics card keeps the frames it was handed for reuse, taking the first
    /// free one each time, and while one that drew on a picture is kept, it waits for all it has been given whenever that picture
    /// is next set to be drawn from: some dozen times a frame for a page of the city's pictures, for as long as fifty frames after
    /// a page took a picture, until that frame happens to be reused. With nothing left to draw, the drawing on the picture goes to
    /// the first frame held, which is the next to be reused.
    /// </summary>
    public static void BeforeDrawingOn(GRRecordingContext? context)
    {
        if (context is not GRContext direct)
            return;
        if (direct == joined)
        {
            if (hasWaited)
                return;
            hasWaited = true;
        }
        direct.Flush(submit: true, synchronous: true);
    }

    /// <summary>
    /// Joins the drawings on such pictures made until the result is disposed, with nothing else drawn between them, under the first
    /// one's wait: the card then has only drawings on pictures left to draw before each of the others, which go to the same frame
    /// of the rasterizer as the first. Each waiting in turn cost a window's first frame that put some twenty pictures on pages
    /// more than half a millisecond apiece.
    /// </summary>
    public static Joined Together(GRContext context)
    {
        var outer = (joined, hasWaited);
        (joined, hasWaited) = (context, joined == context && hasWaited);
        return new Joined(outer);
    }

    public readonly struct Joined((GRContext? Context, bool HasWaited) outer) : IDisposable
    {
        public void Dispose() => (joined, hasWaited) = outer;
    }
}
