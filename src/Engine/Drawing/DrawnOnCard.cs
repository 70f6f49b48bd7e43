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
    public static void BeforeDrawingOn(GRRecordingContext? context)
    {
        if (context is GRContext direct)
            direct.Flush(submit: true, synchronous: true);
    }
}
