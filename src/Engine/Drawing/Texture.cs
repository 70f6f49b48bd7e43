using System.Collections.Concurrent;
using SkiaSharp;

namespace Zyr.Engine;

/// <summary>A picture. Its pixels are decoded, or drawn, only when something first shows it.</summary>
public sealed class Texture
{
    private const long DecodedBudget = 256L << 20;

    // The pictures, shaders and recordings of captures that the collector found unreachable without their being released.
    private static readonly ConcurrentQueue<SKObject> Forsaken = new();

    private readonly Func<GRRecordingContext?, SKImage> render;
    private readonly SKObject? source;
    private SKImage? image;
    private SKShader? repeating;
    private Outline? outline;
    private bool isReleased;

    // Without a graphics card Skia keeps decoded pictures in a cache too small for one scene, and decodes them every frame.
    static Texture() => SKGraphics.SetResourceCacheTotalByteLimit(DecodedBudget);

    private Texture(
        string name, int width, int height, PictureInfo info, Func<GRRecordingContext?, SKImage> render, SKObject? source = null)
    {
        (Name, PixelWidth, PixelHeight, Info, this.render, this.source) = (name, width, height, info, render, source);
        if (source is not null)
            GC.SuppressFinalize(source);
        else
            GC.SuppressFinalize(this);
    }

    // A capture is drawn on the graphics card, and what it holds there belongs to the card's context, which only the drawing thread
    // may touch, while the collector frees what it finds on a thread of its own. So a capture dropped unreleased leaves its pictures
    // to be freed by the next frame or capture. Decoded pictures live on the processor, and the collector may free them anywhere.
    ~Texture()
    {
        if (!isReleased)
            Forsake(repeating, image, source);
    }

    public static Texture White { get; } = FromPixels("white", 1, 1, [Color.White]);

    /// <summary>
    /// Where a graphics card keeps the pictures it was given, their decoded copies are needed only on the way there, and a small
    /// cache for them saves the memory of a second copy of every picture seen.
    /// </summary>
    internal static void KeepsOnGraphicsCard(long decodedBudget) => SKGraphics.SetResourceCacheTotalByteLimit(decodedBudget);

    public string Name { get; set; }
    public int PixelWidth { get; }
    public int PixelHeight { get; }
    public PictureInfo Info { get; }

    /// <summary>In design units, whatever density it was painted at.</summary>
    public int Width => Numbers.RoundToInt(PixelWidth / Info.Density);

    public int Height => Numbers.RoundToInt(PixelHeight / Info.Density);
    public Vector2 Size => new(Width, Height);

    /// <summary>Null when the bytes are not a picture.</summary>
    public static Texture? Decode(string name, byte[] file)
    {
        var encoded = file.Length > 0 ? SKImage.FromEncodedData(file) : null;
        return encoded is null ? null : new Texture(name, encoded.Width, encoded.Height, PictureFile.Read(file), _ => encoded);
    }

    /// <summary>Rows run from the bottom up.</summary>
    public static Texture FromPixels(string name, int width, int height, IReadOnlyList<Color> pixels)
    {
        using var bitmap = new SKBitmap(width, height);
        for (var i = 0; i < pixels.Count; i++)
            bitmap.SetPixel(i % width, height - 1 - i / width, new SKColor(pixels[i].Argb));
        var copy = SKImage.FromBitmap(bitmap);
        return new Texture(name, width, height, PictureInfo.Plain, _ => copy);
    }

    /// <summary>
    /// A still of what the cameras see now, optionally blurred, at a fraction of the screen's resolution, or of a part of it.
    /// </summary>
    public static Texture Capture(IEnumerable<Camera> cameras, float blur = 0, float resolution = 1, Rect? region = null)
    {
        FreeForsaken();
        using var recorder = new SKPictureRecorder();
        Stage.Current.Compositor.Draw(recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height)), cameras);
        var recording = recorder.EndRecording();
        var area = region ?? Screen.Bounds;
        var size = new SKImageInfo(Numbers.CeilToInt(area.Width * resolution), Numbers.CeilToInt(area.Height * resolution));
        var still = new Texture("capture", size.Width, size.Height, PictureInfo.Plain with { Density = resolution }, Render, recording);

        // It is cleared to black first, so every pixel shows.
        still.outline = Outline.Whole(size.Width, size.Height);
        return still;

        SKImage Render(GRRecordingContext? context)
        {
            using var surface = (context is null ? null : SKSurface.Create(context, true, size)) ?? SKSurface.Create(size);
            using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur * resolution, blur * resolution, SKShaderTileMode.Clamp) : null;
            using var paint = new SKPaint { ImageFilter = filter };
            surface.Canvas.Clear(SKColors.Black);
            surface.Canvas.SaveLayer(paint);
            surface.Canvas.Scale(resolution);
            surface.Canvas.DrawPicture(recording, -area.Left, area.Top - Screen.Height);
            surface.Canvas.Restore();
            return surface.Snapshot();
        }
    }

    /// <summary>
    /// Frees at once the pixels and the recording of a picture that its owner made for itself, such as a capture, instead of
    /// leaving them to the collector, which does not see how large they are. Nothing may show it afterwards.
    /// </summary>
    public void Release()
    {
        if (isReleased)
            return;
        isReleased = true;
        repeating?.Dispose();
        image?.Dispose();
        source?.Dispose();
        (repeating, image) = (null, null);
        GC.SuppressFinalize(this);
    }

    /// <summary>Frees, on the drawing thread, what textures dropped without being released held on the graphics card.</summary>
    internal static void FreeForsaken()
    {
        while (Forsaken.TryDequeue(out var forsaken))
            forsaken.Dispose();
    }

    public byte[] EncodePng()
    {
        ObjectDisposedException.ThrowIf(isReleased, this);
        using var data = render(null).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The colour of a pixel, counted from the bottom left.</summary>
    public Color ReadPixel(int x, int y)
    {
        using var pixel = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        ImageFor(null).ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, x, PixelHeight - 1 - y);
        var color = pixel.GetPixel(0, 0);
        return Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
    }

    internal SKImage ImageFor(GRRecordingContext? context) => isReleased ? White.ImageFor(context) : image ??= Own(render(context));

    /// <summary>Where the picture is not clear, found when it is first drawn.</summary>
    internal Outline Outline => outline ??= isReleased ? Outline.Whole(PixelWidth, PixelHeight) : Outline.Of(ImageFor(null));

    internal SKShader RepeatingShader(GRRecordingContext? context) =>
        isReleased ? White.RepeatingShader(context) : repeating ??= Own(ImageFor(context).ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Canvas.Smooth));

    private static void Forsake(params ReadOnlySpan<SKObject?> held)
    {
        foreach (var one in held)
            if (one is not null)
                Forsaken.Enqueue(one);
    }

    // A capture's picture and shader are freed through the capture, on the drawing thread, never by the collector on its own.
    private T Own<T>(T made) where T : SKObject
    {
        if (source is not null)
            GC.SuppressFinalize(made);
        return made;
    }
}
