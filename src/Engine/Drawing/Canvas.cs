using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Zyr.Engine;

/// <summary>What renderers draw on. Coordinates are those of the transform last set, with y up.</summary>
public sealed partial class Canvas : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>For a picture on the graphics card that is never drawn small enough to be sampled from a smaller copy.</summary>
    internal static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private const float Unbounded = 1 << 24;

    private readonly SKPaint paint = new();
    private readonly SKPaint batchPaint = new();
    private readonly PictureBatch batch = new();
    private readonly ColorFilters filters = new();
    private readonly Gradients gradients = new();
    private readonly CopyArrays copyArrays = new();
    private readonly Action drawBatch;
    [SuppressMessage("Reliability", "CA2213", Justification = "Lent by the caller for one frame.")]
    private SKCanvas target = null!;
    private GRRecordingContext? context;
    private Matrix3x2 screenToDevice;
    private Matrix3x2 localToScreen;

    public Canvas() => drawBatch = DrawBatch;

    public void Dispose()
    {
        ReleaseKept();
        paint.Dispose();
        batchPaint.Dispose();
        copyPaint.Dispose();
        blockPaint.Dispose();
    }

    /// <summary>
    /// The graphics card that what is drawn on a recording will be replayed on, so that it is recorded with the pictures held there.
    /// </summary>
    internal static GRRecordingContext? RecordingFor { get; set; }

    /// <summary>
    /// Whether what is drawn on a recording is blurred where it is replayed, so that it takes each picture as the card holds it: the
    /// blur hides whatever detail another copy would add or take away.
    /// </summary>
    internal static bool IsRecordingBlurred { get; set; }

    /// <summary>The camera being drawn.</summary>
    public Camera Camera { get; internal set; } = null!;

    /// <summary>Draws in a node's x-y plane from now on.</summary>
    public void SetTransform(in Matrix4x4 localToWorld) => SetScreenTransform(Camera.Project(localToWorld));

    /// <summary>Draws through a transform to screen pixels from now on.</summary>
    public void SetScreenTransform(in Matrix3x2 toScreen)
    {
        localToScreen = toScreen;
        if (looks is not null)
            return;

        // Pictures and text are stored top down, so the drawing calls negate y and this flip restores it.
        var m = Matrix3x2.CreateScale(1, -1) * toScreen * screenToDevice;
        target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>
    /// The part of the logical screen that can be seen, in screen pixels with y up: the whole screen, or less under a clip. While
    /// calls are written down to be compared, it is unbounded, since they must be the same wherever the screen then lies.
    /// </summary>
    public Rect ScreenShown
    {
        get
        {
            if (looks is not null || !Matrix3x2.Invert(screenToDevice, out var deviceToScreen))
                return new Rect(-Unbounded / 2, -Unbounded / 2, Unbounded, Unbounded);
            var clip = target.DeviceClipBounds;
            return Rect.Between(
                Vector2.Transform(new Vector2(clip.Left, clip.Top), deviceToScreen), Vector2.Transform(new Vector2(clip.Right, clip.Bottom), deviceToScreen));
        }
    }

    /// <summary>False when nothing of an area could be seen, so that drawing it can be skipped.</summary>
    public bool IsVisible(Rect area) => looks is not null || !target.QuickReject(Flip(area).Standardized);

    public void DrawPicture(Texture texture, Rect area, Brush brush) => DrawPicture(texture, area, Rect.Unit, brush);

    /// <summary>Draws a window of a picture. A window beyond 0..1 repeats the picture, and a negative size mirrors it.</summary>
    public void DrawPicture(Texture texture, Rect area, Rect uv, Brush brush)
    {
        if (brush.Tint.A <= 0 || uv.Width == 0 || uv.Height == 0 || !IsVisible(area))
            return;
        if (looks is not null)
        {
            Note(LookKind.Picture, texture, area, uv, brush);
            return;
        }
        if (HoldLight(texture, area, uv, brush))
            return;
        ReleaseLightsUnder(area);
        var source = new SKRect(
            uv.Left * texture.PixelWidth, (1 - uv.Top) * texture.PixelHeight, uv.Right * texture.PixelWidth, (1 - uv.Bottom) * texture.PixelHeight);
        if (Within(uv.Left, uv.Right) && Within(uv.Bottom, uv.Top))
        {
            DrawWindow(texture, source, Flip(area), brush, mirrored: (uv.Width < 0, uv.Height < 0));
            return;
        }
        Load(brush);
        target.Save();
        target.Translate(area.Left, -area.Top);
        target.Scale(area.Width / source.Width, area.Height / source.Height);
        target.Translate(-source.Left, -source.Top);
        paint.Shader = texture.RepeatingShader(context);
        target.DrawRect(source.Standardized, paint);
        target.Restore();
    }

    /// <summary>
    /// Draws copies of a square picture, in order, as <see cref="DrawPicture(Texture, Rect, Brush)"/> would one by one, each turned
    /// about its centre in the current plane and with an opacity of its own in place of the brush's. The graphics driver is handed
    /// them all at once, which saves it a draw for every copy.
    /// </summary>
    public void DrawCopies(Texture texture, ReadOnlySpan<PictureCopy> copies, Brush brush)
    {
        if (looks is not null)
        {
            looks.Unmatch();
            return;
        }
        ReleaseLights();
        if (context is null || texture.PixelWidth != texture.PixelHeight)
        {
            var plane = localToScreen;
            foreach (var copy in copies)
            {
                SetScreenTransform(Matrix3x2.CreateRotation(copy.Angle) * Matrix3x2.CreateTranslation(copy.Centre) * plane);
                DrawPicture(texture, Rect.Around(Vector2.Zero, new Vector2(copy.Side)), brush with { Tint = brush.Tint.WithAlpha(copy.Alpha) });
            }
            SetScreenTransform(plane);
            return;
        }
        var count = 0;
        foreach (var copy in copies)
            count += copy.Alpha > 0 ? 1 : 0;
        if (count == 0)
            return;
        // Each copy carries its opacity, and the tint of a brush that only tints, as the windows of a batch do, so that the copies are
        // drawn as those windows are rather than through a colour filter of their own.
        var (windows, places, tints) = copyArrays.For(count);
        var toPixels = PictureBatch.Turn(target.TotalMatrix) is not null ? target.TotalMatrix : (SKMatrix?)null;
        var i = 0;
        foreach (var copy in copies)
        {
            if (copy.Alpha <= 0)
                continue;
            windows[i] = SKRect.Create(texture.PixelWidth, texture.PixelHeight);
            places[i] = toPixels is { } m ? InPixels(m, Place(copy, texture.PixelWidth)) : Place(copy, texture.PixelWidth);
            tints[i++] = PictureBatch.ColorOf(brush with { Tint = brush.Tint.WithAlpha(copy.Alpha) });
        }
        Load(PictureBatch.PaintOf(brush));
        if (toPixels is not null)
            PictureBatch.DrawInPixels(target, texture.ImageFor(context), windows, places, tints, Smooth, paint);
        else
            target.DrawAtlas(texture.ImageFor(context), windows, places, tints, SKBlendMode.Modulate, Smooth, paint);
    }

    /// <summary>A place in a plane that a turn and an even scale take to the target, as a place in the target's own pixels.</summary>
    internal static SKRotationScaleMatrix InPixels(in SKMatrix planeToPixels, SKRotationScaleMatrix place)
    {
        var (cos, sin) = (planeToPixels.ScaleX, planeToPixels.SkewY);
        var corner = planeToPixels.MapPoint(place.TX, place.TY);
        return new SKRotationScaleMatrix(cos * place.SCos - sin * place.SSin, sin * place.SCos + cos * place.SSin, corner.X, corner.Y);
    }

    /// <summary>
    /// Where a copy's texels land in the canvas's coordinates, whose y runs down: there its turn runs the other way, and its
    /// corner at the top left of the picture lies half a side left of its centre and half a side above it.
    /// </summary>
    internal static SKRotationScaleMatrix Place(PictureCopy copy, int texels)
    {
        var (sin, cos) = MathF.SinCos(copy.Angle);
        var scale = copy.Side / texels;
        var corner = new Vector2(-copy.Side / 2);
        var turned = new Vector2(corner.X * cos + corner.Y * sin, -corner.X * sin + corner.Y * cos);
        return new SKRotationScaleMatrix(scale * cos, -scale * sin, turned.X + copy.Centre.X, turned.Y - copy.Centre.Y);
    }

    /// <summary>Stretches the middle of a picture and keeps its border at its design size.</summary>
    public void DrawSliced(Texture texture, Rect area, Brush brush)
    {
        var (density, border, _) = texture.Info;
        if (border.IsZero)
        {
            DrawPicture(texture, area, brush);
            return;
        }
        if (brush.Tint.A <= 0 || !IsVisible(area))
            return;
        if (looks is not null)
        {
            Note(LookKind.Sliced, texture, area, Rect.Unit, brush);
            return;
        }
        ReleaseLights();
        Load(brush);
        var middle = SKRectI.Round(new SKRect(
            border.Left * density, border.Top * density, texture.PixelWidth - border.Right * density, texture.PixelHeight - border.Bottom * density));
        target.Save();
        target.Scale(1 / density);
        var inPixels = new SKRect(area.Left * density, -area.Top * density, area.Right * density, -area.Bottom * density);
        // Sliced pictures are drawn at their own detail and sampled without smaller copies, so none are sent for them.
        target.DrawImageNinePatch(texture.ImageFor(context, smallerCopies: false), middle, inPixels, SKFilterMode.Linear, paint);
        target.Restore();
    }

    public void FillRect(Rect area, Color color)
    {
        if (looks is not null)
        {
            Note(LookKind.Fill, null, area, Rect.Unit, color);
            return;
        }
        ReleaseLights();
        Load(color);
        target.DrawRect(Flip(area), paint);
    }

    /// <summary>Draws triangles, three indices each, textured by uvs or coloured by vertex or both.</summary>
    public void DrawMesh(
        Texture? texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors, ushort[] triangles, Brush brush)
    {
        if (looks is not null)
        {
            looks.Unmatch();
            return;
        }
        ReleaseLights();
        var positions = new SKPoint[points.Length];
        var texels = texture is null ? null : new SKPoint[points.Length];
        var tints = colors.IsEmpty ? null : new SKColor[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            positions[i] = new SKPoint(points[i].X, -points[i].Y);
            texels?[i] = new SKPoint(uvs[i].X * texture!.PixelWidth, (1 - uvs[i].Y) * texture.PixelHeight);
            tints?[i] = new SKColor(colors[i].Argb);
        }
        Load(brush);
        paint.Shader = texture?.RepeatingShader(context);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, tints, triangles);
        target.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>Fills the glyphs, fading down to a second colour when one is given.</summary>
    public void DrawGlyphs(GlyphRun run, Vector2 offset, Color color, (Color Bottom, float TopY, float BottomY)? gradient = null)
    {
        if (run.Blob is null)
            return;
        if (looks is not null)
        {
            var (fadesTo, from, to) = gradient ?? default;
            NoteGlyphs(LookKind.Glyphs, run, offset, 0, new Rect(from, to, gradient is null ? 0 : 1, 0), color, fadesTo);
            return;
        }
        ReleaseLights();
        Load(gradient is null ? color : Color.White);
        paint.Shader = gradient is var (bottom, topY, bottomY) ? gradients.For(color, bottom, topY, bottomY) : null;
        target.DrawText(run.Blob, offset.X, -offset.Y, paint);
    }

    /// <summary>Draws the outline that the glyphs are then filled over.</summary>
    public void OutlineGlyphs(GlyphRun run, Vector2 offset, Color color, float width)
    {
        if (run.Blob is null)
            return;
        if (looks is not null)
        {
            NoteGlyphs(LookKind.Outline, run, offset, width, default, color, default);
            return;
        }
        ReleaseLights();
        Load(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, width * 2, SKStrokeJoin.Round);
        target.DrawText(run.Blob, offset.X, -offset.Y, paint);
    }

    internal static bool Within(float from, float to) => Math.Min(from, to) >= 0 && Math.Max(from, to) <= 1.0001f;

    /// <summary>
    /// Draws a window that lies within a picture, as <see cref="DrawShowing"/> does, mirrored on either axis where it runs backwards,
    /// as the sheet of a figure facing the other way is shown. Mirrored through the canvas, the picture is drawn from the copy the card
    /// holds, on a page or alone, rather than repeated by a shader, which would need it whole with its smaller copies, and have it
    /// read from its file and sent again whenever the figure turns.
    /// </summary>
    private void DrawWindow(Texture texture, SKRect source, SKRect destination, Brush brush, (bool X, bool Y) mirrored)
    {
        if (mirrored is (false, false))
        {
            DrawShowing(texture, source, destination, brush);
            return;
        }
        var depth = target.Save();
        target.Translate(destination.MidX, destination.MidY);
        target.Scale(mirrored.X ? -1 : 1, mirrored.Y ? -1 : 1);
        target.Translate(-destination.MidX, -destination.MidY);
        DrawShowing(texture, source.Standardized, destination, brush);
        target.RestoreToCount(depth);
    }

    /// <summary>
    /// Whether a picture can be drawn in this frame without holding it up while the picture is decoded. A capture, or a canvas without
    /// a graphics card, draws every picture at once.
    /// </summary>
    public bool IsReady(Texture texture) => !isFrame || texture.IsReadyOn(context);

    /// <summary>
    /// Has a picture that a frame of the window is not <see cref="IsReady"/> for decoded on a worker thread meanwhile, for a draw of a
    /// window on it over an area, and tells whether it is: a released picture, or one drawn on the processor, is not.
    /// </summary>
    public bool DecodeOnWorker(Texture texture, Rect area, Rect uv)
    {
        if (!isFrame || context is not GRContext)
            return false;

        // Halved there as the draw of it over the area would send it. The plane is taken as it is set rather than from the target,
        // which a run of calls being written down, as those of figures coming into view are, leaves as it was.
        var m = localToScreen * screenToDevice;
        var (x, y) = (area.Width / MathF.Abs(uv.Width * texture.PixelWidth), area.Height / MathF.Abs(uv.Height * texture.PixelHeight));
        return texture.DecodeOnWorker((Spread(m.M11 * x, m.M21 * y, m.M12 * x, m.M22 * y) ?? 1) * shrunk);
    }

    /// <summary>
    /// Has the graphics driver fill only the bands of a window on a picture where something shows, or smoothing blends something
    /// in. The pixels left out would have been filled with clear ones. The processor draws the window whole, since it would sample
    /// a part of a picture from its full size instead of its smaller copies, and so change the look.
    /// </summary>
    private void DrawShowing(Texture texture, SKRect source, SKRect destination, Brush brush)
    {
        if (context is null || destination.Width <= 0 || destination.Height <= 0 || Spread(source, destination) is not var (spread, turned))
        {
            Load(brush);
            target.DrawImage(texture.ImageFor(context), source, destination, Smooth, paint);
            return;
        }
        var shown = texture.OnGraphicsCard(context, spread * shrunk, drawBatch, asHeld: !isFrame && IsRecordingBlurred);
        var (image, corner, scale, sampling) = shown;
        var outline = texture.Outline;
        if (outline.Bounds.IsEmpty)
            return;
        var margin = Margin(spread, turned);
        var (x, y) = (destination.Width / source.Width, destination.Height / source.Height);

        // The texels of a halved picture are halved too, and the canvas stretches them back.
        var texelsToPlace = new SKMatrix(x / scale, 0, destination.Left - source.Left * x, 0, y / scale, destination.Top - source.Top * y, 0, 0, 1);
        var bands = outline.For(margin);
        if (turned || source != SKRect.Create(texture.PixelWidth, texture.PixelHeight) || bands.Windows.Length == 1)
        {
            // A window on a sheet of pictures is narrowed to what shows of the whole sheet. So is a turned picture, since the
            // edges between its bands would no longer run along rows of pixels, and some pixels would be filled twice or never.
            var kept = SKRect.Intersect(source, bands.Windows.Length == 1 ? bands.Windows[0] : Inflate(outline.Bounds, margin));
            if (kept.IsEmpty)
                return;
            var window = new SKRect(kept.Left * scale, kept.Top * scale, kept.Right * scale, kept.Bottom * scale);

            // Gathered whether it lies on a page or alone: the graphics library does not join draws of a turned picture alone, and
            // the repeats of the fifty march lines across a map went to the driver one by one, some three hundred draws a frame.
            // One on a page joins the draws of the others on it, however they are tinted.
            if (Gather(image, new ReadOnlySpan<SKRect>(in window), corner, brush, sampling, target.TotalMatrix.PreConcat(texelsToPlace)))
                return;
            var (one, at, _) = copyArrays.For(1);
            (one[0], at[0]) = (Moved(window, corner), new SKRotationScaleMatrix(1, 0, window.Left, window.Top));
            DrawStretched(image, one, at, texelsToPlace, brush, sampling);
            return;
        }
        if (bands.Windows.Length == 0)
            return;
        var windows = bands.Scaled(scale).Windows;
        if (Gather(image, windows, corner, brush, sampling, target.TotalMatrix.PreConcat(texelsToPlace)))
            return;
        DrawStretched(image, OnPicture(windows, corner), bands.Scaled(scale).Places, texelsToPlace, brush, sampling);
    }

    /// <summary>
    /// Draws windows on a picture whose texels the canvas stretches, or mirrors, on their way to the target, which the windows of a
    /// batch cannot be placed with: each window carries its colour, as those of a batch do, so that the driver draws both alike.
    /// </summary>
    private void DrawStretched(
        SKImage image, SKRect[] windows, SKRotationScaleMatrix[] places, in SKMatrix texelsToPlace, Brush brush, SKSamplingOptions sampling)
    {
        var colors = copyArrays.For(windows.Length).Opacities;
        Array.Fill(colors, PictureBatch.ColorOf(brush));
        Load(PictureBatch.PaintOf(brush));
        target.Save();
        target.Concat(texelsToPlace);
        target.DrawAtlas(image, windows, places, colors, SKBlendMode.Modulate, sampling, paint);
        target.Restore();
    }

    /// <summary>
    /// Adds windows on a picture to the draw being gathered, when its texels land on the target only turned and evenly scaled.
    /// False when they do not, and must be drawn on their own.
    /// </summary>
    /// <param name="corner">Where the picture's top left texel lies on the picture the card holds it on.</param>
    private bool Gather(SKImage image, ReadOnlySpan<SKRect> windows, SKPoint corner, Brush brush, SKSamplingOptions sampling, in SKMatrix texelsToTarget)
    {
        if (PictureBatch.Turn(texelsToTarget) is not { } turn)
            return false;
        foreach (var window in windows)
        {
            if (!batch.Admits(image, brush, sampling))
                DrawBatch();
            batch.Add(image, brush, sampling, Moved(window, corner), turn, texelsToTarget.MapPoint(window.Left, window.Top));
        }
        return true;
    }

    private static SKRect Moved(SKRect window, SKPoint corner) =>
        corner.IsEmpty ? window : new SKRect(window.Left + corner.X, window.Top + corner.Y, window.Right + corner.X, window.Bottom + corner.Y);

    /// <summary>Windows on a picture moved to where it lies on the picture the card holds it on, in a list kept for their number.</summary>
    private SKRect[] OnPicture(SKRect[] windows, SKPoint corner)
    {
        if (corner.IsEmpty)
            return windows;
        var (moved, _, _) = copyArrays.For(windows.Length);
        for (var i = 0; i < windows.Length; i++)
            moved[i] = Moved(windows[i], corner);
        return moved;
    }

    /// <summary>Draws the windows gathered so far. Whatever else draws, or changes the clip, calls this first to keep the order.</summary>
    internal void DrawBatch()
    {
        if (batch.Count == 0)
            return;
        Load(batchPaint, batch.Brush);
        batch.Draw(target, batchPaint);
    }

    private static SKRect Inflate(SKRectI area, int margin) => new(area.Left - margin, area.Top - margin, area.Right + margin, area.Bottom + margin);

    /// <summary>
    /// How many texels a screen pixel spans at most, the larger singular value of the device-to-texel mapping, and whether the
    /// picture is turned. Null when the picture is drawn flat.
    /// </summary>
    private (float Spread, bool Turned)? Spread(SKRect source, SKRect destination)
    {
        var (x, y, m) = (destination.Width / source.Width, destination.Height / source.Height, target.TotalMatrix);
        var (a, b, c, d) = (m.ScaleX * x, m.SkewX * y, m.SkewY * x, m.ScaleY * y);
        return Spread(a, b, c, d) is { } spread ? (spread, b != 0 || c != 0) : null;
    }

    /// <summary>
    /// How many texels a pixel spans at most where texels land on pixels through a linear map, the larger singular value of its
    /// inverse; null when the map flattens them.
    /// </summary>
    internal static float? Spread(float a, float b, float c, float d)
    {
        var determinant = MathF.Abs(a * d - b * c);
        var square = (a * a + b * b + c * c + d * d) / (determinant * determinant);
        var spread = MathF.Sqrt((square + MathF.Sqrt(Math.Max(square * square - 4 / (determinant * determinant), 0))) / 2);
        return !float.IsFinite(spread) || spread > 1 << 12 ? null : spread;
    }

    /// <summary>
    /// How far around a texel that shows smoothing may still blend it in, in texels: at level L of the picture's smaller copies,
    /// which a shrunk picture is sampled from, one texel of the copy covers 2^L of the picture, and smoothing reaches one further.
    /// </summary>
    private static int Margin(float spread, bool turned)
    {
        // The level is the nearest to log2 of the spread. A turned picture may have its spread overestimated by up to a half level.
        var level = MathF.Log2(Math.Max(spread, 1)) + (turned ? 1 : 0.75f);
        return 2 * (1 << (int)level) + 2;
    }

    /// <param name="isFrame">Whether it is a frame of the window, which may show pixels kept from the frame before, rather than a capture.</param>
    /// <param name="shrunk">
    /// How much smaller than the window's a frame is drawn apart, for a still that is blurred and shown dimmed: such a frame draws
    /// straight and leaves the pixels kept for the window as they were, and asks the card for its pictures as the window would.
    /// </param>
    internal void Begin(SKCanvas canvas, bool isFrame, float shrunk = 1)
    {
        batch.Clear();
        (this.isFrame, this.shrunk) = (isFrame, shrunk);
        target = canvas;
        context = canvas.Context ?? RecordingFor;
        var m = canvas.TotalMatrix;
        screenToDevice = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height) * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        clips.Clear();

        // A capture, drawn between two frames of the window, leaves the layer waiting to be kept for the next.
        if (isFrame)
            KeepWhatWaited();
    }

    private static SKRect Flip(Rect area) => new(area.Left, -area.Top, area.Right, -area.Bottom);

    private void Load(Color color)
    {
        DrawBatch();
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = new SKColor(color.Argb);
    }

    /// <summary>Readies the paint for a draw of its own, after those gathered before it.</summary>
    private void Load(Brush brush)
    {
        DrawBatch();
        Load(paint, brush);
    }

    private void Load(SKPaint into, Brush brush)
    {
        into.Reset();
        into.Color = new SKColor(Color.White.WithAlpha(brush.Tint.A).Argb);
        into.ColorFilter = filters.For(brush);
        into.BlendMode = brush.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }
}
