using SkiaSharp;
using Zyr.Engine;

namespace Zyr.Driver;

/// <summary>
/// Draws every frame of a stage as a window of some scale does, on the processor, where what looks as it did is copied from pixels
/// kept since the frames before; and tells where such a frame no longer looks as the same screen drawn straight.
/// </summary>
public sealed class DrawnFrames : IDisposable
{
    // Kept pixels are blended onto what is behind as a whole, which rounds channels where half clear pictures overlap a few shades
    // otherwise, and a pan copies them to the nearest whole pixel, half a pixel off what is drawn straight beside them and sampled
    // otherwise: a pixel differs when it lies well outside what the pixels drawn straight within two of it span, and the frame
    // when half of some small square differs.
    private const int Shades = 24, Reach = 2, Block = 8, BlockShare = 2;

    private readonly TestStage stage;
    private readonly Action<Stage> undrawn;
    private readonly float scale;
    private readonly (int Width, int Height) size;
    private readonly SKSurface frame;

    /// <param name="scale">The window's pixels to a pixel of the logical screen.</param>
    public DrawnFrames(TestStage stage, float scale = 1)
    {
        (this.stage, undrawn, this.scale) = (stage, stage.RunFrame, scale);
        size = ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        frame = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        stage.RunFrame = engine =>
        {
            undrawn(engine);
            Draw(frame, engine, isFrame: true);
        };
    }

    /// <summary>
    /// Draws the screen once more as a frame and once as a capture, and describes how they differ; null when they look alike.
    /// Both pictures are then left in artifacts/screens under the name given.
    /// </summary>
    public string? Difference(string name)
    {
        var (kept, straight) = (Pixels(isFrame: true), Pixels(isFrame: false));
        var across = (size.Width + Block - 1) / Block;
        var blocks = new int[across * ((size.Height + Block - 1) / Block)];
        var off = 0;
        for (var y = 0; y < size.Height; y++)
            for (var x = 0; x < size.Width; x++)
                if (Outside(kept[y * size.Width + x], straight, x, y) > Shades)
                {
                    off++;
                    blocks[y / Block * across + x / Block]++;
                }
        var worst = blocks.Max();
        if (worst <= Block * Block / BlockShare)
            return null;
        var at = Array.IndexOf(blocks, worst);
        Save(kept, $"{name}-frame");
        Save(straight, $"{name}-straight");
        return $"A frame drawn from kept pixels differs from the screen drawn straight in {off} pixels, {worst} of them in the square of " +
            $"{Block} pixels at ({at % across * Block}, {at / across * Block}) from the top left of a window {size.Width} wide " +
            $"(see artifacts/screens/{name}-frame.png and {name}-straight.png).";
    }

    public void Dispose()
    {
        stage.RunFrame = undrawn;
        frame.Dispose();
    }

    private void Draw(SKSurface surface, Stage engine, bool isFrame)
    {
        var canvas = surface.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        canvas.Scale(scale);
        engine.Compositor.Draw(canvas, engine.Cameras, isFrame);
    }

    /// <summary>How far a pixel lies, in its most distant channel, outside what the pixels drawn straight round its place span.</summary>
    private int Outside(SKColor pixel, SKColor[] straight, int x, int y)
    {
        var (low, high) = ((255, 255, 255), (0, 0, 0));
        for (var row = Math.Max(0, y - Reach); row <= Math.Min(size.Height - 1, y + Reach); row++)
            for (var column = Math.Max(0, x - Reach); column <= Math.Min(size.Width - 1, x + Reach); column++)
            {
                var other = straight[row * size.Width + column];
                low = (Math.Min(low.Item1, other.Red), Math.Min(low.Item2, other.Green), Math.Min(low.Item3, other.Blue));
                high = (Math.Max(high.Item1, other.Red), Math.Max(high.Item2, other.Green), Math.Max(high.Item3, other.Blue));
            }
        return Math.Max(Math.Max(Beyond(pixel.Red, low.Item1, high.Item1), Beyond(pixel.Green, low.Item2, high.Item2)),
            Beyond(pixel.Blue, low.Item3, high.Item3));

        static int Beyond(int value, int low, int high) => Math.Max(0, Math.Max(low - value, value - high));
    }

    private SKColor[] Pixels(bool isFrame)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Draw(surface, stage.Stage, isFrame);
        using var bitmap = new SKBitmap(size.Width, size.Height);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.Pixels;
    }

    private void Save(SKColor[] pixels, string name)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height) { Pixels = pixels };
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(Path.Combine(Repository.Screens, name + ".png"), data.ToArray());
    }
}
