/*
 * Times a fixed Skia scene drawn through the game window, giving a figure for the machine and
 * window themselves. Measure builds one instance, draws 360 frames through Draw and returns a
 * percentile of the last 300. Images, paints and positions are made once at construction, so
 * Paint, called back by the window through the stored delegate, does nothing but issue draw calls.
 * The instance owns its Skia objects until Dispose.
 */
using SkiaSharp;

namespace Zyr.Benchmarks;

/// <summary>The yardstick of this machine: one backdrop, 300 tinted 100-pixel sprites and 60 labels, drawn straight with Skia.</summary>
internal sealed class ReferenceFrame : IDisposable
{
    private const int Sprites = 300, Labels = 60, SpriteSide = 100, WarmUp = 60, Frames = 300;

    private readonly SKImage backdrop = Picture(Screen.Width, Screen.Height, canvas => canvas.Clear(SKColors.Tan));
    private readonly SKImage sprite = Picture(SpriteSide, SpriteSide, canvas =>
    {
        using var white = new SKPaint { Color = SKColors.White };
        canvas.DrawCircle(50, 50, 48, white);
    });

    private readonly SKTypeface typeface = SKTypeface.FromFile(Path.Combine(Repository.BuiltIn, "Fonts", "Regular.ttf"));
    private readonly SKFont font;
    private readonly SKPaint ink = new() { IsAntialias = true };
    private readonly (SKPoint Place, SKPaint Paint)[] tinted;
    private readonly SKPoint[] labels;
    /// <summary>
    /// Kept as one delegate and passed to the timer with the window as state, so that a frame
    /// allocates neither a delegate nor a closure that would disturb the timing.
    /// </summary>
    private readonly Action<SKCanvas> paint;

    public ReferenceFrame()
    {
        (font, paint) = (new SKFont(typeface, 22), Paint);
        // The fixed seed repeats the same scene on each run. Sprites and labels draw from one
        // sequence, so an extra draw here shifts all that come after it.
        var chance = new Random(1);
        tinted = [.. Enumerable.Range(0, Sprites).Select(_ => (Anywhere(chance), Tint(chance)))];
        labels = [.. Enumerable.Range(0, Labels).Select(_ => Anywhere(chance))];
    }

    /// <summary>The 95th percentile, in milliseconds, of frames drawn one after another once the first few are past.</summary>
    public static double Measure(GameWindow window)
    {
        using var reference = new ReferenceFrame();
        var times = new FrameTimes();
        // Frames 0 to 59 are each timed into a FrameTimes that is dropped at once; only frames 60
        // to 359 reach the percentile.
        for (var frame = 0; frame < WarmUp + Frames; frame++)
            reference.Draw(window, frame < WarmUp ? new FrameTimes() : times);
        return times.Percentile95;
    }

    /// <summary>Draws one frame in the window, timed among some times.</summary>
    public void Draw(GameWindow window, FrameTimes times) => times.Time((window, paint), static frame => frame.window.Draw(frame.paint));

    public void Dispose()
    {
        foreach (var (_, tint) in tinted)
            tint.Dispose();
        ink.Dispose();
        font.Dispose();
        typeface.Dispose();
        sprite.Dispose();
        backdrop.Dispose();
    }

    private void Paint(SKCanvas canvas)
    {
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.DrawImage(backdrop, SKPoint.Empty, smooth);
        foreach (var (place, paint) in tinted)
            canvas.DrawImage(sprite, place, smooth, paint);
        foreach (var place in labels)
            canvas.DrawText("Level 12: 128,400", place, SKTextAlign.Left, font, ink);
    }

    /// <summary>
    /// Next excludes its upper bound, so a sprite placed here lies wholly on the screen. The screen
    /// must be at least 100 pixels each way, or Next throws.
    /// </summary>
    private static SKPoint Anywhere(Random chance) => new(chance.Next(Screen.Width - SpriteSide), chance.Next(Screen.Height - SpriteSide));

    /// <summary>
    /// Modulate multiplies the sprite by the tint: the white disc takes the tint's colour, and the
    /// transparent corners stay transparent.
    /// </summary>
    private static SKPaint Tint(Random chance) =>
        new() { ColorFilter = SKColorFilter.CreateBlendMode(SKColor.FromHsv(chance.Next(360), 50, 100), SKBlendMode.Modulate) };

    private static SKImage Picture(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        // The snapshot stays valid after the surface is disposed; the caller owns it.
        return surface.Snapshot();
    }
}
