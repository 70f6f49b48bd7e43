using SkiaSharp;

namespace Zyr.Engine;

/// <summary>
/// Pixels of the target that a renderer drew, kept between frames so that while the camera only pans they are copied instead of
/// drawn again. They are held for the scale and turn of the plane they were drawn in, and for a window of the target somewhat
/// larger than what shows, placed where the plane was.
/// </summary>
internal sealed class KeptPicture
{
    private SKSurface? surface;

    /// <summary>The graphics card's context that the surface belongs to, if any.</summary>
    public GRRecordingContext? Context { get; private set; }

    /// <summary>The pixels, when they are held.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>The window of the target that they were drawn for.</summary>
    public SKRectI Held { get; private set; }

    /// <summary>Where the origin of the plane lay on the target when they were drawn.</summary>
    public SKPoint Origin { get; private set; }

    /// <summary>The scale and turn of the plane, which whatever is kept was drawn for.</summary>
    public (float ScaleX, float SkewX, float SkewY, float ScaleY) Linear { get; set; }

    /// <summary>How many frames in a row have drawn the same thing at the same scale.</summary>
    public int SteadyFrames { get; set; }

    /// <summary>The frame of the target that last showed it.</summary>
    public long LastShown { get; set; }

    /// <summary>The frame of the target that last drew it, kept or straight.</summary>
    public long LastDrawn { get; set; } = -1;

    /// <summary>How often the pixels have been drawn, which a pan that stays within them leaves as it was.</summary>
    public int Draws { get; private set; }

    /// <summary>A surface for a window of the target, the one held if it has that size, cleared and no longer shown.</summary>
    public SKSurface Begin(GRRecordingContext? context, SKRectI window, SKPoint origin)
    {
        Image?.Dispose();
        Image = null;
        if (surface is null || Held.Width != window.Width || Held.Height != window.Height)
        {
            Surfaces++;
            surface?.Dispose();
            var size = new SKImageInfo(window.Width, window.Height);
            surface = (context is null ? null : SKSurface.Create(context, false, size)) ?? SKSurface.Create(size);
            Context = context;
        }
        (Held, Origin) = (window, origin);
        surface.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    /// <summary>Whether it holds a surface, which <see cref="Reopen"/> gives.</summary>
    public bool HasSurface => surface is not null;

    /// <summary>How many surfaces have been made for it: pixels drawn on one are gone with the next.</summary>
    public int Surfaces { get; private set; }

    /// <summary>The surface held, with what was drawn on it, to draw more on; no longer shown. None once it was freed.</summary>
    public SKSurface? Reopen()
    {
        Image?.Dispose();
        Image = null;
        return surface;
    }

    /// <summary>Keeps what was drawn on the surface since <see cref="Begin"/> or <see cref="Reopen"/>.</summary>
    public void End()
    {
        Image = surface!.Snapshot();
        Draws++;
    }

    /// <summary>Forgets the pixels, which are drawn again when next shown, and keeps the surface for that.</summary>
    public void Forget()
    {
        Image?.Dispose();
        Image = null;
    }

    /// <summary>Frees the pixels and the surface.</summary>
    public void Release()
    {
        Forget();
        surface?.Dispose();
        surface = null;
    }
}
