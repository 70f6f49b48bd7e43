namespace Zyr.Map;

/// <summary>
/// Traces the outer edge of a set of cells corner by corner, and draws it as closed strips: one strip for each run of corners
/// whose cells touch, so that land in two pieces gets two rings.
/// </summary>
public sealed class DrawLine : Component
{
    public const int RenderQueue = 3002;

    /// <summary>The most moves from cell to cell that one trace may make; a longer edge is left open.</summary>
    private const int MaxMoves = 300;

    private const float Width = 32;

    /// <summary>A strip of n corners repeats its picture n times this often, whatever its length.</summary>
    private const float RepeatsPerPoint = 50 * 0.015625f;

    /// <summary>The two corners that bound each side: first the one towards the previous side, then the one towards the next.</summary>
    private static readonly int[][] sideToCorners = [[0, 5], [5, 4], [4, 3], [3, 2], [2, 1], [1, 0]];

    public LineStrip line = null!;

    private readonly List<LineStrip> lineCacheList = [];
    private HashSet<MapCoord> inside = [];
    private bool pulses;

    public DrawLineVO? drawData { get; private set; }

    /// <summary>The corners recorded and the sides visited by the last trace.</summary>
    public List<DrawVO> drawPoints { get; } = [];

    public List<(MapCoord Cell, int Side)> drawSides { get; } = [];

    public int index { get; private set; }

    /// <summary>Every strip now drawn, the first one included.</summary>
    public IEnumerable<LineStrip> Strips => lineCacheList.Prepend(line);

    public void Draw(DrawLineVO data)
    {
        index = 0;
        lineCacheList.ForEach(strip => strip.Node.Destroy());
        lineCacheList.Clear();
        drawData = data;
        Node.Name = $"line_{data.vo.localX}_{data.vo.localY}";
        inside = [.. data.mergeList];

        var border = data.mergeList.Where(cell => Enumerable.Range(0, 6).Any(side => !inside.Contains(cell.Neighbor(side)))).ToList();
        if (border.Count == 0)
            return;

        drawPoints.Clear();
        drawSides.Clear();
        FindPointList(border[0], 0);
        var points = drawPoints.Where(point => point.isDraw).ToList();
        var look = Look(data.vo);
        DrawPoints(points, line, 0, look);
    }

    protected override void Update()
    {
        if (!pulses)
            return;
        var alpha = 0.6f + 0.4f * MathF.Abs(MathF.Sin((float)Time.Now * 1.6f));
        foreach (var strip in Strips)
            strip.Tint = Color.White.WithAlpha(alpha);
    }

    private void FindPointList(MapCoord cell, int side)
    {
        if (drawSides.Contains((cell, side)))
            return;
        var corners = MapProxy.Instance.Layout.layout.PolygonCorners(cell.HexCoord);
        for (var k = side; k < side + 6; k++)
        {
            var (cur, next) = (k % 6, (k + 1) % 6);
            var (a, b) = (inside.Contains(cell.Neighbor(cur)), inside.Contains(cell.Neighbor(next)));
            if (a)
            {
                Record(cell, sideToCorners[cur][1], isDraw: !b, corners);
            }
            else
            {
                Record(cell, sideToCorners[cur][0], isDraw: true, corners);
                if (b && index <= MaxMoves)
                {
                    index++;
                    FindPointList(cell.Neighbor(next), (next + 3) % 6);
                }
            }

            if (!drawSides.Contains((cell, cur)))
                drawSides.Add((cell, cur));
        }
    }

    private void Record(MapCoord cell, int corner, bool isDraw, List<Vector2> corners)
    {
        if (drawPoints.Exists(point => point.coord == cell && point.corner == corner))
            return;
        var at = corners[corner];
        drawPoints.Add(new DrawVO(cell, corner, new Vector3(at.X, 0, at.Y), isDraw));
    }

    private void DrawPoints(List<DrawVO> points, LineStrip strip, int start, (Texture? Picture, bool Pulses) look)
    {
        if (points.Count <= start)
            return;
        var run = new List<DrawVO> { points[start] };
        for (var i = start + 1; i < points.Count; i++)
        {
            if (points[i].coord.Distance(run[^1].coord) > 1)
            {
                var clone = new LineStrip();
                Node.Add(clone.Node);
                lineCacheList.Add(clone);
                DrawPoints(points, clone, i, look);
                break;
            }
            run.Add(points[i]);
        }

        strip.Points.Clear();
        strip.Points.AddRange(run.Select(point => point.point));
        strip.Points.AddRange(run.Take(2).Select(point => point.point));
        strip.Texture = look.Picture;
        SetLineProp(strip, run.Count);
        strip.Tint = Color.White;
        pulses = look.Pulses;
    }

    /// <summary>
    /// The picture is stretched over the strip to repeat a number of times that its count of corners gives, and shifted back so
    /// that the strip ends on a whole repeat.
    /// </summary>
    private static void SetLineProp(LineStrip strip, int count)
    {
        var repeats = count * RepeatsPerPoint;
        var length = 0f;
        for (var i = 1; i < strip.Points.Count; i++)
            length += Vector3.Distance(strip.Points[i - 1], strip.Points[i]);
        (strip.Width, strip.RenderQueue) = (Width, RenderQueue);
        strip.TileLength = length > 0 ? length / repeats : 1;
        strip.Uv = Rect.Unit with { X = MathF.Floor(repeats) - repeats };
    }

    /// <summary>The player's alliance and merchants pulse in white and cyan; every other alliance keeps a still yellow line.</summary>
    private static (Texture?, bool) Look(MapCellVO owner) =>
        owner.IsSameAlliance ? (Resources.RequireTexture("Textures/Map/lines_white"), true)
        : owner.IsMapMerchantStation ? (Resources.RequireTexture("Textures/Map/lines_cyan"), true)
        : (Resources.RequireTexture("Textures/Map/lines_yellow"), false);

    public static DrawLine Build()
    {
        var view = new DrawLine();
        return view.Holding(view.line = new LineStrip { RenderQueue = RenderQueue });
    }
}

/// <summary>One corner of a cell met by a trace, and whether it lies on the drawn edge.</summary>
public sealed record DrawVO(MapCoord coord, int corner, Vector3 point, bool isDraw);
