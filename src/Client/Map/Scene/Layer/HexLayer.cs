namespace Zyr.Map;

/// <summary>
/// Draws the endless map with one rectangle of cells around the camera. Cells that leave it are reused for those that enter,
/// and are redrawn a few at a time, so that no frame of a drag takes long.
/// </summary>
public sealed partial class HexLayer : Component
{
    private const float CellStepX = 346.4f, CellStepY = 300, RowsOverlap = 202;

    private static int offsetsFor = -1;
    private static (int X, int Y)[] offsets = [];

    /// <summary>Off-screen cells are kept while any of them reaches into this part of the viewport.</summary>
    private static readonly Rect viewPortRect = Rect.Between(new Vector2(-0.5f), new Vector2(1.2f));

    private static readonly Vector3[] Probes = [default, new(-173, 0, 0), new(0, 0, 200), new(173, 0, 0), new(0, 0, -200)];

    /// <summary>Half the rectangle, in cells: enough for the screen, as the window shapes it, at the widest zoom (7 by 5 at the design size).</summary>
    public static int radiusX => Numbers.CeilToInt(Screen.Width * ScaleMax / CellStepX + 0.5f);

    public static int radiusY => Numbers.CeilToInt((ScaleMax * Screen.Height - RowsOverlap) / CellStepY + 1);

    public static int cacheMax => (2 * radiusX + 1) * (2 * radiusY + 1);

    /// <summary>The rectangle's cells from the centre outwards, which is the order they are drawn in.</summary>
    private static (int X, int Y)[] Offsets
    {
        get
        {
            if (offsetsFor != Screen.Version)
            {
                offsetsFor = Screen.Version;
                offsets =
                [
                    .. (from row in Enumerable.Range(0, radiusY + 1)
                        from column in Enumerable.Range(0, radiusX + 1)
                        from offset in new[] { (-column, -row), (column, -row), (-column, row), (column, row) }
                        select offset).Distinct(),
                ];
            }
            return offsets;
        }
    }

    public SelectCell selectCell = null!;
    public MapGround ground = null!;
    public MapWaterManager waterManager = null!;
    public Camera curCamera = null!;
    public MarchLineContainer marchLineContainer = null!;

    /// <summary>The lord's dragon, circling over his castle while it travels.</summary>
    public MapDragon travellingDragon = null!;

    /// <summary>What stood on cells and waits for the next cell of its kind.</summary>
    public MapObjectSpares spares = null!;

    private readonly Queue<HexCell> displayPool = new();
    private readonly Dictionary<MapCoord, HexCell> displayDic = [];
    private readonly List<MapCoord> screenDic = [], outScreenDic = [];
    /// <summary>The laid-out cells, those in view and those kept about it.</summary>
    public Node cells { get; private set; } = null!;
    private MapCoord _lastCenter = MapCoord.Empty;
    private int laidOutFor = Screen.Version;

    /// <summary>The view has a new centre, and its cells are laid out.</summary>
    public event Action<UpdateMapEvent>? moveHandler;

    /// <summary>The view has come far enough for new map data to be wanted.</summary>
    public event Action<UpdateMapEvent>? requestMapDataHandler;

    public event Action<UpdateMapEvent>? clickTerrainHandler;

    public List<HexCell> displayList { get; } = [];

    /// <summary>The world cell under the camera.</summary>
    public MapCoord center { get; private set; }

    public bool isMapLoading { get; set; }

    public MapLayout Layout => MapProxy.Instance.Layout;

    public Vector3 PositionOf(MapCoord world) => Layout.MapCoordToPixel1(world.x, world.y);

    /// <summary>Whether the cell's centre was on the screen at the last layout.</summary>
    public bool IsOnScreen(MapCoord world) => screenDic.Contains(world);

    public HexCell? FindCell(int localX, int localY)
    {
        foreach (var cell in displayList)
        {
            if (cell.localX == localX && cell.localY == localY)
                return cell;
        }
        return null;
    }

    public void SelectCell(HexCell cell) => selectCell.Show(cell);

    /// <summary>Has the cells laid out again even if the centre stays.</summary>
    public void resumeLastCenter() => _lastCenter = MapCoord.Empty;

    private void SyncTilesPosition()
    {
        if (center != _lastCenter)
        {
            DisplayHex();
            _lastCenter = center;
            moveHandler?.Invoke(new UpdateMapEvent(center));
        }
        ground.Cover();
        ground.Node.LocalPosition = PositionOf(center);
        waterManager.updateWaterPosition(curCamera.Node.LocalPosition);
    }

    private void DisplayHex()
    {
        SortOutCells();
        foreach (var cell in displayList)
        {
            if (!screenDic.Contains(cell.WorldCoord) && !outScreenDic.Contains(cell.WorldCoord))
                addDisplayPool(cell);
        }

        displayList.Clear();
        foreach (var world in screenDic)
            addDisplay(world);
        foreach (var world in outScreenDic)
            addDisplay(world);
        updateQueueCount = screenDic.Count;
    }

    /// <summary>Divides the rectangle into what is on the screen, what is near it and what is not needed.</summary>
    private void SortOutCells()
    {
        screenDic.Clear();
        outScreenDic.Clear();
        var reachesSea = false;
        foreach (var (dx, dy) in Offsets)
        {
            var world = new MapCoord(center.x + dx, center.y + dy);
            if (world == center)
                screenDic.Add(world);
            else if (!ServerProxy.Instance.HaveKingDomByWorldCoord(world.x, world.y))
                reachesSea = true;
            else if (LiesIn(Rect.Unit, PositionOf(world)))
                screenDic.Add(world);
            else if (IsNearScreen(PositionOf(world)))
                outScreenDic.Add(world);
        }

        // Inland the sea is covered anyway, and would cost a whole screen of drawing.
        waterManager.Node.SetActive(reachesSea);
    }

    private bool IsNearScreen(Vector3 position)
    {
        foreach (var probe in Probes)
        {
            if (LiesIn(viewPortRect, position + probe))
                return true;
        }
        return false;
    }

    private bool LiesIn(Rect viewport, Vector3 position) => viewport.Contains(curCamera.WorldToViewport(position).AsVector2());

    private void addDisplay(MapCoord world)
    {
        if (!displayDic.TryGetValue(world, out var cell))
        {
            displayDic[world] = cell = displayPool.TryDequeue(out var spare) ? spare : HexCell.Recipe.Create(cells);
            cell.Place(world, PositionOf(world));
            Redraw(cell);
        }
        displayList.Add(cell);
    }

    private void addDisplayPool(HexCell cell)
    {
        if (selectCell.Current == cell)
            selectCell.Show(null);
        displayDic.Remove(cell.WorldCoord);
        cell.Release();
        displayPool.Enqueue(cell);
    }

    /// <summary>The centre of the view, or a tapped cell with its record and its position in the scene.</summary>
    public readonly record struct UpdateMapEvent(MapCoord World, MapCellVO? vo = null, Vector3 worldPos = default)
    {
        public MapCoord Local => World.Local;
    }
}
