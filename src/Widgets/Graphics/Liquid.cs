using System.Runtime.InteropServices;

namespace Zyr.Widgets;

/// <summary>
/// A round glass vessel filled with liquid up to a level: the liquid darkens towards the bottom, its surface rocks gently, and
/// the glass catches the light on its upper side. The level is shown as it is set; whoever owns the vessel eases it.
/// </summary>
public sealed class Liquid : Widget
{
    /// <summary>Points round the rim of the glass; enough that the circle never shows corners at the sizes a window uses.</summary>
    private const int RimPoints = 48;

    /// <summary>Crests across the vessel, and how fast they travel.</summary>
    private const float Crests = 1.5f, WaveSpeed = 1.8f, SurfaceBand = 3, BubbleSpeed = 22;
    private const int Bubbles = 3;

    /// <summary>Columns of the liquid's sheet: two rows of points, the bottom one deep and the top one at the surface.</summary>
    public int Subdivisions { get; set => field = Math.Max(value, 1); } = 24;

    public float Level { get; set => field = float.IsNaN(value) ? 0 : Numbers.Clamp01(value); }

    public Color DeepColor { get; set; } = new(0.2f, 0.2f, 0.2f);
    public Color SurfaceColor { get; set; } = Color.White;

    /// <summary>The empty part of the glass.</summary>
    public Color GlassColor { get; set; } = new(0, 0, 0, 0.45f);

    public Color RimColor { get; set; } = new(0.85f, 0.68f, 0.3f);
    public float RimWidth { get; set; } = 4;

    /// <summary>The height of a crest, as a share of the vessel's height, at half full; it calms near empty and full.</summary>
    public float WaveHeight { get; set; } = 0.035f;

    /// <summary>The points of the liquid's sheet at a moment, in the vessel's own units: bottom row first, then the surface.</summary>
    public Vector2[] Sheet(double seconds)
    {
        var (bounds, columns) = (LocalBounds, Subdivisions);
        var calm = Math.Min(Level, 1 - Level) * 2;
        var amplitude = WaveHeight * Height * calm;
        var points = new Vector2[2 * (columns + 1)];
        for (var d = 0; d <= columns; d++)
        {
            var x = bounds.X + d * bounds.Width / columns;
            var wave = amplitude * MathF.Sin((float)(Crests * MathF.Tau * d / columns + seconds * WaveSpeed));
            points[d] = new Vector2(x, bounds.Y);
            points[columns + 1 + d] = new Vector2(x, bounds.Y + Level * bounds.Height + wave);
        }

        return points;
    }

    /// <remarks>
    /// What lies inside the glass is cut to its outline here, piece by piece, rather than by a clip of the canvas: a clip of any
    /// shape but a rectangle costs the graphics driver a mask and programs of its own for each kind of drawing under it. The cut
    /// edges lie under the rim, which covers them as it covered the clip's.
    /// </remarks>
    protected internal override void Draw(Canvas canvas, Color tint)
    {
        var bounds = LocalBounds;
        var (centre, radii) = (bounds.Centre, bounds.Size / 2);
        var glass = Ellipse(centre, radii);
        var inside = new CutMesh(glass);
        inside.Add(glass, GlassColor * tint);
        inside.Draw(canvas);
        if (Level > 0)
        {
            var points = Sheet(Time.Now);
            var columns = Subdivisions;
            for (var d = 0; d < columns; d++)
            {
                var (left, right) = (points[columns + 1 + d], points[columns + 2 + d]);
                inside.Add([points[d], points[d + 1], right, left], corner =>
                {
                    var surface = Numbers.Lerp(left.Y, right.Y, Numbers.InverseLerp(left.X, right.X, corner.X));
                    return Color.Lerp(DeepColor, SurfaceColor, Numbers.InverseLerp(bounds.Y, surface, corner.Y)) * tint;
                });
            }
            inside.Draw(canvas);
            DrawSurface(inside, points, tint);
            inside.Draw(canvas);
            DrawBubbles(inside, bounds, Time.Now, tint);
            inside.Draw(canvas);
        }

        // The glint: a pale crescent on the side the light comes from.
        inside.Add(Ellipse(centre + radii * new Vector2(-0.28f, 0.42f), radii * new Vector2(0.42f, 0.2f)), Color.White.WithAlpha(0.28f) * tint);
        inside.Draw(canvas);
        DrawRim(canvas, centre, radii, tint);
    }

    /// <summary>A few small bubbles that rise through the liquid and are lost at its surface, each on a course of its own.</summary>
    private void DrawBubbles(CutMesh inside, Rect bounds, double seconds, Color tint)
    {
        var depth = Level * bounds.Height;
        var radius = Math.Max(bounds.Width / 40f, 1.5f);
        if (depth < 4 * radius)
            return;
        var pale = Color.Lerp(SurfaceColor, Color.White, 0.6f).WithAlpha(0.5f) * tint;
        for (var bubble = 0; bubble < Bubbles; bubble++)
        {
            var rise = (float)((seconds * BubbleSpeed * bounds.Height / 100 + bubble * depth / Bubbles) % depth);
            var sway = MathF.Sin((float)seconds * 2 + bubble * 2.1f) * radius;
            var centre = new Vector2(bounds.X + bounds.Width * (0.3f + 0.2f * bubble) + sway, bounds.Y + rise);
            inside.Add(Ellipse(centre, new Vector2(radius * (1 + 0.3f * bubble))), pale);
        }
    }

    /// <summary>A pale band along the surface, where the light catches the liquid.</summary>
    private void DrawSurface(CutMesh inside, Vector2[] sheet, Color tint)
    {
        var columns = Subdivisions;
        var pale = Color.Lerp(SurfaceColor, Color.White, 0.45f) * tint;
        var band = new Vector2(0, SurfaceBand);
        for (var d = 0; d < columns; d++)
        {
            var (left, right) = (sheet[columns + 1 + d], sheet[columns + 2 + d]);
            inside.Add([left - band, right - band, right, left], pale);
        }
    }

    private void DrawRim(Canvas canvas, Vector2 centre, Vector2 radii, Color tint)
    {
        var outer = Ellipse(centre, radii);
        var inner = Ellipse(centre, radii - new Vector2(RimWidth));
        var points = new Vector2[2 * RimPoints];
        var colors = new Color[points.Length];
        for (var i = 0; i < RimPoints; i++)
        {
            (points[2 * i], points[2 * i + 1]) = (outer[i], inner[i]);

            // Lit from the upper left, shaded to the lower right.
            var light = 0.75f + 0.35f * Vector2.Dot(Vector2.Normalize(outer[i] - centre), Vector2.Normalize(new Vector2(-1, 1)));
            colors[2 * i] = colors[2 * i + 1] = new Color(RimColor.R * light, RimColor.G * light, RimColor.B * light, RimColor.A) * tint;
        }

        var ring = Enumerable.Range(0, RimPoints).SelectMany(i =>
        {
            var (a, b) = (2 * i, 2 * ((i + 1) % RimPoints));
            return new[] { a, a + 1, b, a + 1, b + 1, b };
        });
        canvas.DrawMesh(null, points, [], colors, [.. ring.Select(index => (ushort)index)], Brush.Plain);
    }

    private static Vector2[] Ellipse(Vector2 centre, Vector2 radii) =>
    [
        .. Enumerable.Range(0, RimPoints).Select(i => MathF.Tau * i / RimPoints)
            .Select(angle => centre + radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
    ];

    /// <summary>
    /// Convex pieces cut to a convex outline that runs anticlockwise, gathered into one mesh until it is drawn, each corner coloured
    /// by where it lies.
    /// </summary>
    private sealed class CutMesh(Vector2[] outline)
    {
        private readonly List<Vector2> points = [];
        private readonly List<Color> colors = [];
        private readonly List<ushort> triangles = [];
        private List<Vector2> cut = [], next = [];

        public void Add(ReadOnlySpan<Vector2> piece, Color color) => Add(piece, _ => color);

        public void Add(ReadOnlySpan<Vector2> piece, Func<Vector2, Color> color)
        {
            cut.Clear();
            cut.AddRange(piece);
            for (var i = 0; i < outline.Length && cut.Count >= 3; i++)
                CutBy(outline[i], outline[(i + 1) % outline.Length]);
            if (cut.Count < 3)
                return;
            var first = points.Count;
            foreach (var corner in cut)
            {
                points.Add(corner);
                colors.Add(color(corner));
            }
            for (var i = 1; i < cut.Count - 1; i++)
                triangles.AddRange([(ushort)first, (ushort)(first + i), (ushort)(first + i + 1)]);
        }

        /// <summary>Draws what was gathered, in one draw, and starts again.</summary>
        public void Draw(Canvas canvas)
        {
            if (triangles.Count > 0)
                canvas.DrawMesh(null, CollectionsMarshal.AsSpan(points), [], CollectionsMarshal.AsSpan(colors), [.. triangles], Brush.Plain);
            points.Clear();
            colors.Clear();
            triangles.Clear();
        }

        /// <summary>Keeps what of the piece lies on the left of the line through two corners of the outline.</summary>
        private void CutBy(Vector2 from, Vector2 to)
        {
            next.Clear();
            var edge = to - from;
            for (var i = 0; i < cut.Count; i++)
            {
                var (a, b) = (cut[i], cut[(i + 1) % cut.Count]);
                var (sideA, sideB) = (Cross(edge, a - from), Cross(edge, b - from));
                if (sideA >= 0)
                    next.Add(a);
                if (sideA >= 0 != sideB >= 0)
                    next.Add(Vector2.Lerp(a, b, sideA / (sideA - sideB)));
            }
            (cut, next) = (next, cut);
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
