using System.Collections.Concurrent;
using SkiaSharp;

namespace Zyr.Engine;

/// <summary>A picture. Its pixels are decoded, or drawn, only when something first shows it.</summary>
public sealed partial class Texture
{
    private const long DecodedBudget = 256L << 20;

    // The pictures, shaders and recordings of captures that the collector found unreachable without their being released, and the
    // pages those recordings held.
    private static readonly ConcurrentQueue<SKObject> Forsaken = new();
    private static readonly ConcurrentQueue<PicturePages.Hold> ForsakenHolds = new();

    private Func<GRRecordingContext?, SKImage> render;
    private readonly SKObject? source;

    // The pages a capture's recording draws from, which may take no more pictures while it lives.
    private PicturePages.Hold? pageHold;

    // The picture is read from its file again whenever it is made, so its encoded bytes need not be kept.
    private bool isReread;
    private SKImage? image;
    private SKShader? repeating;
    private SKImage? repeated;
    private Outline? outline;
    private bool isReleased;

    // Without a graphics card Skia keeps decoded pictures in a cache too small for one scene, and decodes them every frame.
    static Texture() => SKGraphics.SetResourceCacheTotalByteLimit(DecodedBudget);

    private Texture(
        string name, int width, int height, PictureInfo info, Func<GRRecordingContext?, SKImage> render, SKObject? source = null, bool isReread = false)
    {
        (Name, PixelWidth, PixelHeight, Info, this.render, this.source, this.isReread) = (name, width, height, info, render, source, isReread);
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
        if (isReleased)
            return;
        Forsake(repeating, image, source != image ? source : null);
        if (pageHold is not null)
            ForsakenHolds.Enqueue(pageHold);
    }

    public static Texture White { get; } = FromPixels("white", 1, 1, [Color.White]);

    public string Name { get; set; }

    /// <summary>
    /// Whether a picture that would be decoded as it is drawn shows nothing in its place until a worker has decoded it. So for art
    /// that comes late anyway, as an offer's or an event's picture from its bundle under a waiting indicator: such a picture, large
    /// and often the only one its frame lacks, would hold up the frame it first shows in, as its window opens, by as long as
    /// decoding takes, some twenty milliseconds. So too for a figure's sheet, which a figure shows as it moves: a dragon flying
    /// back into sight over the city after its sheet left the card held up that frame by as long.
    /// </summary>
    public bool ShowsOnceDecoded { get; set; }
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

    /// <summary>
    /// A picture file that stays where it is. Its bytes are not kept: they are read again whenever the picture must be decoded, which
    /// for one drawn only on the graphics card is when it is sent there. Null when the file is not a picture.
    /// </summary>
    public static Texture? Open(string name, string path)
    {
        // Read natively and let go at once: a copy in the managed heap, for the few bytes of the size and the layout, would pass
        // through its heap of large objects for every large picture opened.
        using var file = SKData.Create(path);
        using var encoded = file is { Size: > 0 } ? SKImage.FromEncodedData(file) : null;
        if (encoded is null)
            return null;
        var (width, height) = (encoded.Width, encoded.Height);
        return new Texture(name, width, height, PictureFile.Read(file!.AsSpan()), _ => Reread(SKData.Create(path), width, height), isReread: true);
    }

    /// <summary>
    /// Lets go of the encoded bytes of a picture decoded from them, and reads them through <paramref name="read"/> whenever it must be
    /// decoded again, as a picture opened from its file does. Bytes gone, or no longer this picture, leave it clear.
    /// </summary>
    internal void ReadAgainFrom(Func<byte[]?> read)
    {
        if (isReread || source is not null || isReleased)
            return;
        var encoded = render(null);
        if (encoded != image)
            encoded.Dispose();
        var (width, height) = (PixelWidth, PixelHeight);
        (render, isReread) = (_ => Reread(read() is { } bytes ? SKData.CreateCopy(bytes) : null, width, height), true);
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

        // The still is drawn on the card whose pictures the window has, so it is recorded with those.
        Canvas.RecordingFor = CardContext;
        Canvas.IsRecordingBlurred = blur > 0;
        PicturePages.BeginRecording();
        PicturePages.Hold pages;
        try
        {
            Stage.Current.Compositor.Draw(recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height)), cameras);
        }
        finally
        {
            (Canvas.RecordingFor, Canvas.IsRecordingBlurred) = (null, false);
            pages = PicturePages.EndRecording();
        }
        var recording = recorder.EndRecording();
        var onCard = CardContext is not null;
        var area = region ?? Screen.Bounds;
        var size = new SKImageInfo(Numbers.CeilToInt(area.Width * resolution), Numbers.CeilToInt(area.Height * resolution));
        var still = new Texture("capture", size.Width, size.Height, PictureInfo.Plain with { Density = resolution }, Render, recording) { pageHold = pages };

        // It is cleared to black first, so every pixel shows.
        still.outline = Outline.Whole(size.Width, size.Height);
        return still;

        // A still recorded with the card's pictures is drawn there even when asked for on the processor, to read or save it.
        SKImage Render(GRRecordingContext? context)
        {
            context ??= onCard ? CardContext : null;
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

    /// <summary>A still made where it is shown, on the graphics card or not, at a fraction of the screen's resolution.</summary>
    internal static Texture Still(SKImage made, float resolution) =>
        new("capture", made.Width, made.Height, PictureInfo.Plain with { Density = resolution }, _ => made, made)
        {
            outline = Outline.Whole(made.Width, made.Height),
        };

    /// <summary>
    /// Frees at once the pixels and the recording of a picture that its owner made for itself, such as a capture, instead of
    /// leaving them to the collector, which does not see how large they are. Nothing may show it afterwards.
    /// </summary>
    public void Release()
    {
        if (isReleased)
            return;
        isReleased = true;
        DropCard();
        ForgetDecodedOnWorker();
        decodedAhead?.Free();
        decodedAhead = null;
        repeating?.Dispose();
        image?.Dispose();
        if (source != image)
            source?.Dispose();
        pageHold?.Let();
        (repeating, repeated, image) = (null, null, null);
        GC.SuppressFinalize(this);
    }

    /// <summary>Frees, on the drawing thread, what textures dropped without being released held on the graphics card.</summary>
    internal static void FreeForsaken()
    {
        while (Forsaken.TryDequeue(out var forsaken))
            forsaken.Dispose();
        while (ForsakenHolds.TryDequeue(out var hold))
            hold.Let();
    }

    public byte[] EncodePng()
    {
        ObjectDisposedException.ThrowIf(isReleased, this);
        var picture = render(null);
        try
        {
            using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
        finally
        {
            if (isReread)
                picture.Dispose();
        }
    }

    /// <summary>The colour of a pixel, counted from the bottom left.</summary>
    public Color ReadPixel(int x, int y)
    {
        using var pixel = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        ImageFor(null).ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, x, PixelHeight - 1 - y);
        var color = pixel.GetPixel(0, 0);
        return Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>
    /// The whole picture as a draw on this context samples it. On the graphics card that is the picture sent there whole, with its
    /// smaller copies, rather than one decoded on demand, which would keep its file's decoder and a second copy on the card for good.
    /// </summary>
    /// <param name="smallerCopies">Whether the draw may sample it smaller, from its smaller copies; only then are they sent.</param>
    internal SKImage ImageFor(GRRecordingContext? context, bool smallerCopies = true)
    {
        if (isReleased)
            return White.ImageFor(context);
        if (context is GRContext direct && source is null && WholeOnCard(direct, smallerCopies) is { } sent)
            return sent;
        return image ??= Own(render(context));
    }

    /// <summary>Where the picture is not clear, found when it is first drawn.</summary>
    internal Outline Outline => outline ??= isReleased ? Outline.Whole(PixelWidth, PixelHeight) : Outline.Of(ImageFor(null));

    /// <summary>The picture repeated, made again whenever the picture it repeats is sent to the card anew.</summary>
    internal SKShader RepeatingShader(GRRecordingContext? context)
    {
        if (isReleased)
            return White.RepeatingShader(context);
        var shown = ImageFor(context);
        if (repeating is null || repeated != shown)
        {
            repeating?.Dispose();
            (repeating, repeated) = (Own(shown.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Canvas.Smooth)), shown);
        }
        return repeating;
    }

    // Read straight into native memory, since a picture may first be drawn in any frame, an idle city's too. A file spoiled or taken
    // away under the running game leaves its picture clear.
    private static SKImage Reread(SKData? bytes, int width, int height)
    {
        using (var file = bytes)
        {
            if (file is not null && SKImage.FromEncodedData(file) is { } read)
            {
                if ((read.Width, read.Height) == (width, height))
                    return read;
                read.Dispose();
            }
        }
        using var clear = new SKBitmap(width, height);
        clear.Erase(SKColors.Transparent);
        return SKImage.FromBitmap(clear);
    }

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
