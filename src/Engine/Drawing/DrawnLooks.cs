using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zyr.Engine;

/// <summary>
/// What some renderers asked the canvas to draw in one frame, call by call, with each transform taken from a plane that the
/// camera moves with: a pan leaves the calls as they were, any other change to what shows does not. The calls can be drawn
/// again as they came, all or some of them.
/// </summary>
internal sealed class DrawnLooks
{
    /// <summary>
    /// How far, in screen pixels, a call may stand from where it stood and still be taken for the same: a plane's origin subtracted
    /// from a point's leaves some rounding as the camera pans.
    /// </summary>
    private const float Tolerance = 1e-3f;

    private readonly List<Look> looks = [];
    private readonly List<SKRect> landed = [];
    private readonly List<Matrix3x2> transforms = [];
    private readonly List<Vector2> corners = [];
    private readonly List<(object Owner, int Start)> owners = [];
    private readonly List<Texture.Coming> pictures = [];

    /// <summary>Where the origin of the plane landed on the screen.</summary>
    public Vector2 Origin { get; private set; }

    /// <summary>How screen pixels land on the target's while the calls are written down; where it moves them does not matter here.</summary>
    public Matrix3x2 ScreenToDevice { get; set; } = Matrix3x2.Identity;

    /// <summary>How much smaller than the window's the target is, whose pictures are asked for as the window would ask.</summary>
    public float Shrunk { get; set; } = 1;

    /// <summary>Whether a call drew something that is not written down, and so cannot be drawn again from here.</summary>
    public bool IsUnmatched { get; private set; }

    public int Count => looks.Count;

    /// <summary>Starts the calls of a frame, over a plane whose origin lands at a point of the screen.</summary>
    public void Begin(Vector2 planeOrigin)
    {
        looks.Clear();
        landed.Clear();
        transforms.Clear();
        corners.Clear();
        owners.Clear();
        (Origin, IsUnmatched) = (planeOrigin, false);
    }

    /// <param name="onTarget">Where it lands on the target, in its pixels; empty for a clip.</param>
    public void Add(LookKind kind, object? subject, Rect area, Rect window, Brush brush, Color second, in Matrix3x2 toScreen, SKRect onTarget)
    {
        var plane = toScreen with { Translation = toScreen.Translation - Origin };
        looks.Add(new Look(kind, subject, area, window, brush, second, plane));
        landed.Add(onTarget);
        transforms.Add(toScreen);
    }

    /// <summary>The calls from now on are made by another owner, such as a renderer.</summary>
    public void StartOwner(object owner) => owners.Add((owner, looks.Count));

    /// <summary>How many owners made calls, in order.</summary>
    public int OwnerCount => owners.Count;

    /// <summary>An owner and the calls it made, from one index to another.</summary>
    public (object Owner, int Start, int End) OwnerAt(int index) =>
        (owners[index].Owner, owners[index].Start, index + 1 < owners.Count ? owners[index + 1].Start : looks.Count);

    /// <summary>Whether every component that made calls from one index to another still runs, as a window's do until it closes.</summary>
    public bool AreOwnersRunning(int start, int end)
    {
        for (var i = 0; i < owners.Count; i++)
        {
            var (owner, from, to) = OwnerAt(i);
            if (from < end && to > start && owner is Component { IsRunning: false })
                return false;
        }
        return true;
    }

    /// <summary>A clip to a polygon, whose corners are kept with the calls.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> polygon, in Matrix3x2 toScreen)
    {
        Add(LookKind.PolygonClip, null, new Rect(corners.Count, polygon.Length, 0, 0), default, default, default, toScreen, SKRect.Empty);
        foreach (var corner in polygon)
            corners.Add(corner);
    }

    /// <summary>Something was drawn that the calls do not hold, such as a mesh or copies of a picture.</summary>
    public void Unmatch() => IsUnmatched = true;

    /// <summary>
    /// Where the call at an index ends together with those that belong with it: a clip with all it holds, up to its end. The
    /// calls drawn again apart always start at such an end, so that every clip is pushed and popped on one target.
    /// </summary>
    public int UnitEnd(int start)
    {
        var depth = 0;
        for (var i = start; i < looks.Count; i++)
        {
            depth += looks[i].Kind switch { LookKind.Clip or LookKind.PolygonClip => 1, LookKind.EndClip => -1, _ => 0 };
            if (depth <= 0)
                return i + 1;
        }
        return looks.Count;
    }

    /// <summary>
    /// Whether the calls from one index to another draw what another frame's drew there, moved with the plane, and would look the
    /// same drawn apart and laid over what is behind as drawn on it: light added to what is behind would not.
    /// </summary>
    /// <param name="shift">Where another frame's calls stand from these: the same owner may have made more or fewer before.</param>
    public bool Matches(DrawnLooks other, int start, int end, int shift)
    {
        if (start + shift < 0 || end + shift > other.looks.Count)
            return false;
        for (var i = start; i < end; i++)
        {
            var (mine, theirs) = (looks[i], other.looks[i + shift]);
            if (mine.Brush.Additive || mine with { Plane = default } != theirs with { Plane = default } || !Near(mine.Plane, theirs.Plane))
                return false;
            if (mine.Kind == LookKind.PolygonClip && !Corners(mine).SequenceEqual(other.Corners(theirs)))
                return false;
        }
        return true;
    }

    /// <summary>A call, to be compared with one of another frame by <see cref="Alike"/>.</summary>
    public Look LookAt(int index) => looks[index];

    /// <summary>Where a call lands on the target, in its pixels.</summary>
    public SKRect Landed(int index) => landed[index];

    /// <summary>Whether a call draws a picture or a fill and nothing else: no clip, no text and no light added to what is behind.</summary>
    public bool IsFlatPicture(int index) =>
        looks[index] is { Kind: LookKind.Picture or LookKind.Sliced or LookKind.Fill, Brush.Additive: false };

    /// <summary>Whether two calls that draw flat pictures draw the same, moved with the plane.</summary>
    public static bool Alike(in Look mine, in Look theirs) =>
        mine with { Plane = default } == theirs with { Plane = default } && Near(mine.Plane, theirs.Plane);

    /// <summary>Where the calls from one index to another land on the target, in its pixels.</summary>
    public SKRect Bounds(int start, int end)
    {
        var bounds = SKRect.Empty;
        for (var i = start; i < end; i++)
        {
            if (!landed[i].IsEmpty)
                bounds = bounds.IsEmpty ? landed[i] : SKRect.Union(bounds, landed[i]);
        }
        return bounds;
    }

    /// <summary>Notes the pictures of the calls from one index to another, to be decoded ahead.</summary>
    public void NotePicturesOf(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (looks[i].Kind is LookKind.Picture or LookKind.Sliced)
                pictures.Add(ComingAt(i));
        }
    }

    /// <summary>
    /// The picture of a call and how drawing it again samples it: a sliced one whole, at its own detail, one repeated whole with its
    /// smaller copies, and any other from a copy as detailed as its texels' spread over the target's pixels needs.
    /// </summary>
    private Texture.Coming ComingAt(int index)
    {
        var (look, picture) = (looks[index], (Texture)looks[index].Subject!);
        if (look.Kind == LookKind.Sliced)
            return new Texture.Coming(picture, 1, Whole: true, SmallerCopies: false);
        var (window, m) = (look.Window, transforms[index] * ScreenToDevice);
        var (x, y) = (look.Area.Width / MathF.Abs(window.Width * picture.PixelWidth), look.Area.Height / MathF.Abs(window.Height * picture.PixelHeight));
        var repeats = !Canvas.Within(window.Left, window.Right) || !Canvas.Within(window.Bottom, window.Top);
        return Canvas.Spread(m.M11 * x, m.M21 * y, m.M12 * x, m.M22 * y) is { } spread && !repeats
            ? new Texture.Coming(picture, spread * Shrunk)
            : new Texture.Coming(picture, 1, Whole: true);
    }

    /// <summary>
    /// Decodes at once, side by side, those of the pictures noted and of the calls from one index to another that the graphics card
    /// does not hold yet, and sends them to it after what is to be drawn before, where that is given.
    /// </summary>
    public void DecodePicturesAhead(GRContext context, int start, int end, Action? beforeSending = null)
    {
        NotePicturesOf(start, end);
        Texture.DecodeAhead(pictures, context, beforeSending);
        pictures.Clear();
    }

    /// <summary>Decodes at once, side by side, those of the pictures of all the calls that land on an area of the target, as above.</summary>
    public void DecodePicturesAhead(GRContext context, SKRectI shown, Action? beforeSending = null)
    {
        for (var i = 0; i < looks.Count; i++)
        {
            if (looks[i].Kind is LookKind.Picture or LookKind.Sliced && landed[i].IntersectsWith(shown))
                pictures.Add(ComingAt(i));
        }
        DecodePicturesAhead(context, 0, 0, beforeSending);
    }

    /// <summary>Makes the calls from one index to another again, in the frame they were written down in.</summary>
    public void Draw(Canvas canvas, int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            var look = looks[i];
            // The transform as it was given, not as taken from the plane: an edge that lies halfway between two pixels must fall on
            // the same side as it would have.
            canvas.SetScreenTransform(transforms[i]);
            switch (look.Kind)
            {
                case LookKind.Picture:
                    canvas.DrawPicture((Texture)look.Subject!, look.Area, look.Window, look.Brush);
                    break;
                case LookKind.Sliced:
                    canvas.DrawSliced((Texture)look.Subject!, look.Area, look.Brush);
                    break;
                case LookKind.Fill:
                    canvas.FillRect(look.Area, look.Brush.Tint);
                    break;
                // Text out of sight is left out, as the labels that asked for it would have left it; and so is text whose label has
                // changed it since, where the calls of a frame before are made again.
                case LookKind.Glyphs or LookKind.Outline when ((GlyphRun)look.Subject!).IsFreed
                    || !canvas.IsVisible(Canvas.GlyphArea((GlyphRun)look.Subject!, look.Area.Min, look.Area.Width)):
                    break;
                case LookKind.Glyphs:
                    canvas.DrawGlyphs(
                        (GlyphRun)look.Subject!, look.Area.Min, look.Brush.Tint,
                        look.Window.Width > 0 ? (look.Second, look.Window.X, look.Window.Y) : null);
                    break;
                case LookKind.Outline:
                    canvas.OutlineGlyphs((GlyphRun)look.Subject!, look.Area.Min, look.Brush.Tint, look.Area.Width);
                    break;
                case LookKind.Clip:
                    canvas.PushClip(look.Area, look.Window.Min);
                    break;
                case LookKind.PolygonClip:
                    canvas.PushClip(Corners(look));
                    break;
                case LookKind.EndClip:
                    canvas.PopClip();
                    break;
            }
        }
    }

    private ReadOnlySpan<Vector2> Corners(in Look polygon) =>
        CollectionsMarshal.AsSpan(corners).Slice((int)polygon.Area.X, (int)polygon.Area.Y);

    private static bool Near(in Matrix3x2 a, in Matrix3x2 b) =>
        a.M11 == b.M11 && a.M12 == b.M12 && a.M21 == b.M21 && a.M22 == b.M22
        && MathF.Abs(a.M31 - b.M31) <= Tolerance && MathF.Abs(a.M32 - b.M32) <= Tolerance;

    /// <param name="Area">Where it draws in its plane; for text, the offset and the outline's width; for a polygon, its corners.</param>
    /// <param name="Window">
    /// The window on a picture; for text, the span of its gradient, and a width when it has one; for a soft clip, the softness.
    /// </param>
    /// <param name="Second">The colour that a gradient fades down to.</param>
    internal readonly record struct Look(LookKind Kind, object? Subject, Rect Area, Rect Window, Brush Brush, Color Second, Matrix3x2 Plane);
}

internal enum LookKind { Picture, Sliced, Fill, Glyphs, Outline, Clip, PolygonClip, EndClip }
