namespace Zyr.Engine;

/// <summary>A textured ribbon through a list of points, always facing the camera. Moving the uv window's x scrolls it.</summary>
public sealed class LineStrip : PictureRenderer
{
    /// <summary>
    /// The most repeats of the picture drawn one by one along a stretch that shows; beyond them, as for a picture repeated over a
    /// very short length, the stretch is drawn as one repeating picture.
    /// </summary>
    private const int MostRepeats = 256;

    public List<Vector3> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 1;

    /// <summary>The length that one repeat of the picture covers, in world units.</summary>
    public float TileLength { get; set; } = 1;

    /// <summary>
    /// Draws each segment's stretch that shows, one repeat of the picture at a time: a repeat is a plain window on the picture,
    /// which goes to the graphics driver with the other pictures, where a repeating one would be a draw of its own for every
    /// segment. A map crossed by fifty marches so saves fifty draws a frame, and the pixels of the off-screen rest of each line.
    /// </summary>
    public override void Draw(Canvas canvas)
    {
        var scale = canvas.Camera.PixelsPerUnit;
        var shown = canvas.ScreenShown;
        var travelled = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var from = OnScreen(canvas.Camera, Points[i - 1]);
            var along = OnScreen(canvas.Camera, Points[i]) - from;
            var length = along.Length() / scale;
            if (length == 0)
                continue;
            if (Shows(shown.Inflate(Width * scale, Width * scale), from, along) is var (enters, leaves))
            {
                canvas.SetScreenTransform(new Matrix3x2(along.X / length, along.Y / length, -along.Y / length, along.X / length, from.X, from.Y));
                DrawStretch(canvas, travelled, enters * length, leaves * length);
            }
            travelled += length;
        }
    }

    /// <summary>
    /// The share of a segment, from its start and along it on the screen, at which it enters an area and leaves it; null when it
    /// misses the area.
    /// </summary>
    internal static (float Enters, float Leaves)? Shows(Rect area, Vector2 from, Vector2 along)
    {
        var (enters, leaves) = (0f, 1f);
        return Clip(from.X, along.X, area.Left, area.Right) && Clip(from.Y, along.Y, area.Bottom, area.Top) ? (enters, leaves) : null;

        bool Clip(float start, float run, float low, float high)
        {
            if (run == 0)
                return start >= low && start <= high;
            var (a, b) = ((low - start) / run, (high - start) / run);
            (enters, leaves) = (Math.Max(enters, Math.Min(a, b)), Math.Min(leaves, Math.Max(a, b)));
            return enters <= leaves;
        }
    }

    /// <summary>Draws the stretch of a segment between two lengths along it, the line having run so far before the segment.</summary>
    private void DrawStretch(Canvas canvas, float travelled, float start, float end)
    {
        var picture = Texture ?? Texture.White;
        var (left, perUnit) = (Uv.X + travelled / TileLength, Uv.Width / TileLength);
        var band = new Rect(start, -Width / 2, end - start, Width);
        if (Texture is null)
        {
            canvas.DrawPicture(picture, band, Rect.Unit with { Y = Uv.Y, Height = Uv.Height }, Brush);
            return;
        }
        if (perUnit <= 0 || (end - start) * perUnit > MostRepeats)
        {
            canvas.DrawPicture(picture, band, Uv with { X = Numbers.Wrap(left + start * perUnit, 1), Width = (end - start) * perUnit }, Brush);
            return;
        }

        // Repeat by repeat, each starting where the one before ends, so that no pixel between them is left out or drawn twice.
        var (first, last) = (left + start * perUnit, left + end * perUnit);
        for (var repeat = MathF.Floor(first); repeat < last; repeat++)
        {
            var (from, to) = (Math.Max(first, repeat), Math.Min(last, repeat + 1));
            if (to <= from)
                continue;
            var (enters, leaves) = (from == first ? start : (from - left) / perUnit, to == last ? end : (to - left) / perUnit);
            canvas.DrawPicture(picture, band with { X = enters, Width = leaves - enters }, Uv with { X = from - repeat, Width = to - from }, Brush);
        }
    }

    private Vector2 OnScreen(Camera camera, Vector3 point) => camera.WorldToScreen(Node.ToWorld(point)).AsVector2();
}
