using SkiaSharp;

namespace Zyr.Engine;

/// <summary>
/// A blurred still of the screen made from the pixels of the next frame the window draws, with some renderers left out of that
/// frame: the frame is shrunk and blurred where it was drawn, on the graphics card when it was drawn there, so that nothing is
/// drawn a second time for the still. Where a stage's frames are not drawn, as in tests, there is none to ask for, and a
/// <see cref="Texture.Capture"/> draws the scene for the still instead.
/// </summary>
public sealed class FrameStill
{

    private readonly float blur, resolution;
    private readonly HashSet<Renderer> leftOut;
    private bool isCancelled;

    private FrameStill(float blur, float resolution, IEnumerable<Renderer> leftOut) =>
        (this.blur, this.resolution, this.leftOut) = (blur, resolution, [.. leftOut]);

    /// <summary>The still, once the frame is drawn; null until then.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>
    /// Asks for a still of the next frame drawn, which leaves out some renderers, blurred by some radius in logical pixels and kept
    /// at a fraction of the screen's resolution. Null when the frame before this one was not drawn in a window, so that none is
    /// likely to follow.
    /// </summary>
    public static FrameStill? OfNextFrame(float blur, float resolution, IEnumerable<Renderer> leftOut)
    {
        var compositor = Stage.Current.Compositor;
        if (!compositor.DrewLastStep)
            return null;
        compositor.Still?.Cancel();
        return compositor.Still = new FrameStill(blur, resolution, leftOut);
    }

    /// <summary>Gives up the still: frees it if it was made, and lets the next frame be drawn whole.</summary>
    public void Cancel()
    {
        isCancelled = true;
        Texture?.Release();
        Texture = null;
        if (Stage.Current.Compositor.Still == this)
            Stage.Current.Compositor.Still = null;
    }

    /// <summary>
    /// How much smaller than a target that shows the logical screen at some scale the frame may be drawn apart for the still: to
    /// twice the still's resolution, so that each of its pixels is still the mean of two by two of the frame's. The pictures are
    /// then sampled from smaller copies, which only a blur of a pixel of the still or more hides; without one it is drawn whole.
    /// </summary>
    internal float ShrinkFor(float scale) => blur * resolution < 1 || scale <= 0 ? 1 : Math.Min(1, 2 * resolution / scale);

    /// <summary>Whether a renderer is kept out of the frame the still is made from.</summary>
    internal bool LeavesOut(Renderer renderer) => leftOut.Contains(renderer);

    /// <summary>
    /// Makes the still from the frame just drawn on a target whose transform maps the logical screen onto its pixels again. A target
    /// without a surface, as a recording, gives none, and the still stays to be made from another frame.
    /// </summary>
    internal bool TakeFrom(SKCanvas target)
    {
        if (isCancelled || target.Surface is not { } drawn)
            return false;
        var onTarget = target.TotalMatrix.MapRect(SKRect.Create(Screen.Width, Screen.Height));
        var area = SKRectI.Intersect(SKRectI.Round(onTarget), target.DeviceClipBounds);
        if (area.IsEmpty)
            return false;
        // The whole of what was drawn, which a surface on the card gives without a copy while nothing draws on it any more.
        using var frame = drawn.Snapshot();
        if (frame is null)
            return false;
        var size = new SKImageInfo(Numbers.CeilToInt(Screen.Width * resolution), Numbers.CeilToInt(Screen.Height * resolution));
        using var surface = (target.Context is { } context ? SKSurface.Create(context, true, size) : null) ?? SKSurface.Create(size);
        using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur * resolution, blur * resolution, SKShaderTileMode.Clamp) : null;
        using var paint = new SKPaint { ImageFilter = filter };

        // Cleared to black first, as a capture is, so that every pixel shows where the logical screen ends inside a pixel.
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.SaveLayer(paint);
        var onStill = SKRect.Create(Screen.Width * resolution, Screen.Height * resolution);
        var shown = onTarget;
        using var halved = Halved(frame, ref shown, onStill.Width, target.Context);
        surface.Canvas.DrawImage(halved ?? frame, shown, onStill, Canvas.Linear);
        surface.Canvas.Restore();
        Texture = Texture.Still(surface.Snapshot(), resolution);
        return true;
    }

    /// <summary>
    /// The frame halved, smoothly, until it is at most twice as wide as the still, so that each pixel of the still is the mean of a
    /// square of the frame's and no detail of it is skipped; null when it is already that small. Each halving samples between four
    /// pixels, as the pictures of the game are drawn, rather than through a filter of its own.
    /// </summary>
    private static SKImage? Halved(SKImage frame, ref SKRect shown, float width, GRRecordingContext? context)
    {
        SKImage? halved = null;
        while (shown.Width > 2 * width + 0.5f)
        {
            var source = halved ?? frame;
            var size = new SKImageInfo(Numbers.CeilToInt(source.Width / 2f), Numbers.CeilToInt(source.Height / 2f));
            using var surface = (context is not null ? SKSurface.Create(context, true, size) : null) ?? SKSurface.Create(size);
            surface.Canvas.Clear(SKColors.Black);
            surface.Canvas.Scale(0.5f);
            surface.Canvas.DrawImage(source, 0, 0, Canvas.Linear);
            halved?.Dispose();
            halved = surface.Snapshot();
            shown = new SKRect(shown.Left / 2, shown.Top / 2, shown.Right / 2, shown.Bottom / 2);
        }
        return halved;
    }
}
