using SkiaSharp;

namespace Zyr.Benchmarks;

/// <summary>The yardstick of this machine: one backdrop, 300 tinted 100-pixel sprites and 60 labels, drawn straight with Skia.</summary>
internal static class ReferenceFrame
{
    private const int Sprites = 300, Labels = 60, SpriteSide = 100, WarmUp = 60, Frames = 300;

    /// <summary>The 95th percentile, in milliseconds.</summary>
    public static double Measure(GameWindow window)
    {
        using var backdrop = Picture(Screen.Width, Screen.Height, canvas => canvas.Clear(SKColors.Tan));
        using var sprite = Picture(SpriteSide, SpriteSide, canvas => canvas.DrawCircle(50, 50, 48, new SKPaint { Color = SKColors.White }));
        using var font = new SKFont(SKTypeface.FromFile(Path.Combine(Repository.BuiltIn, "Fonts", "Regular.ttf")), 22);
        using var ink = new SKPaint { IsAntialias = true };
        var chance = new Random(1);
        var tinted = Enumerable.Range(0, Sprites).Select(_ => (Place: Anywhere(), Paint: Tint())).ToArray();
        var labels = Enumerable.Range(0, Labels).Select(_ => Anywhere()).ToArray();

        var times = new FrameTimes();
        for (var frame = 0; frame < WarmUp + Frames; frame++)
            (frame < WarmUp ? new FrameTimes() : times).Time(window, target => target.Draw(Paint));
        return times.Percentile95;

        SKPoint Anywhere() => new(chance.Next(Screen.Width - SpriteSide), chance.Next(Screen.Height - SpriteSide));

        SKPaint Tint() => new() { ColorFilter = SKColorFilter.CreateBlendMode(SKColor.FromHsv(chance.Next(360), 50, 100), SKBlendMode.Modulate) };

        void Paint(SKCanvas canvas)
        {
            var smooth = new SKSamplingOptions(SKFilterMode.Linear);
            canvas.DrawImage(backdrop, SKPoint.Empty, smooth);
            foreach (var (place, paint) in tinted)
                canvas.DrawImage(sprite, place, smooth, paint);
            foreach (var place in labels)
                canvas.DrawText("Level 12: 128,400", place, SKTextAlign.Left, font, ink);
        }
    }

    private static SKImage Picture(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
