namespace Zyr.Bake;

/// <summary>Pictures that are computed point by point.</summary>
internal static class Raster
{
    /// <param name="shade">Red, green, blue and opacity from 0 to 1, at a point measured from the picture's centre.</param>
    public static SKImage Compute(int width, int height, Func<Vector2, Vector4> shade)
    {
        var pixels = new byte[4 * width * height];
        for (var index = 0; index < width * height; index++)
        {
            var point = new Vector2(index % width + 0.5f - width / 2f, index / width + 0.5f - height / 2f);
            var color = Vector4.Clamp(shade(point), Vector4.Zero, Vector4.One);
            for (var channel = 0; channel < 4; channel++)
                pixels[4 * index + channel] = (byte)(255 * color[channel] + 0.5f);
        }
        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
    }

    public static void Paint(SKCanvas canvas, int width, int height, Func<Vector2, Vector4> shade)
    {
        using var image = Compute(width, height, shade);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
