namespace Zyr.Map;

// Keeping the cells current: first the terrain and fog, a frame or more later the costlier object.
public sealed partial class HexLayer
{
    private const int SHOW_DATALAYER_STEP = 6;

    /// <summary>An update of more records than this is spread over two frames.</summary>
    private const int SmallUpdate = 12;

    private const float RevealSeconds = 1;

    private readonly CellQueue updateQueue = new(), updateQueue1 = new();
    private HexCell? currentSelectCell;
    private (MapCoord Cell, bool IsActivation)? pendingAnimation;

    /// <summary>How many cells get their terrain in a frame. Never none, or the last of them would wait for good.</summary>
    private int updateQueueCount { get; set => field = Math.Max(value, 1); }

    /// <summary>
    /// Counts the frames in which some cell was drawn anew, and the times a cell's words took a new size, so that what lies over
    /// the cells knows to look again.
    /// </summary>
    public int CellChanges { get; private set; }

    /// <summary>Tells what lies over the cells that the words of a cell drawn before took a new size.</summary>
    public void WordsResized() => CellChanges++;

    /// <summary>Whether some cell still waits to be drawn.</summary>
    public bool IsRedrawing => updateQueue.Count + updateQueue1.Count > 0;

    public void UpdateMapData(List<MapCellVO> updataList)
    {
        foreach (var record in updataList)
        {
            if (FindCell(record.localX, record.localY) is { } cell)
                Redraw(cell);
        }
        updateQueueCount = updataList.Count > SmallUpdate ? updateQueue.Count / 2 : updataList.Count;

        if (updataList is [{ isResource: true } site] && currentSelectCell is { } tapped && tapped.WorldCoord.Local == site.LocalCoord)
        {
            SelectCell(tapped);
            currentSelectCell = null;
        }
    }

    public void Refresh()
    {
        displayList.ForEach(Redraw);
        updateQueueCount = updateQueue.Count / 2;
    }

    /// <summary>Lifts the fog from the cells that a building being placed would uncover, and lays it back on the others.</summary>
    public void PreviewFog(Func<MapCoord, bool> isUncovered)
    {
        foreach (var cell in displayList)
        {
            cell.Seed(MapProxy.Instance.MapVO.GetCell(cell.worldx, cell.worldy), isUncovered(cell.WorldCoord));
            Redraw(cell);
        }
        updateQueueCount = updateQueue.Count / 2;
    }

    public void UpdateMapMonster()
    {
        foreach (var cell in displayList)
        {
            if (cell.VO.isMonster)
                cell.dataLayer.setMonsterProgress();
        }
    }

    /// <summary>Redraws the cells around a local coordinate ring by ring, so that the fog opens outwards.</summary>
    public void Explore(int x, int y, int r, Action callback, float delayplay)
    {
        HashSet<HexCell> viewedHexcell = [];
        Tween.Value(Node, 1, r, RevealSeconds, radius =>
        {
            foreach (var cell in displayList)
            {
                if (cell.VO.Distance(x, y) <= radius && viewedHexcell.Add(cell))
                    Redraw(cell);
            }
            updateQueueCount = updateQueue.Count / 2;
        }).Delayed(delayplay).OnEnd(callback);
    }

    /// <summary>Lets an alliance building fly in, as soon as its cell shows it.</summary>
    public void PlayBuildingAnimation(int localX, int localY) => pendingAnimation = (new MapCoord(localX, localY), false);

    /// <summary>Lets an alliance building fly off, as soon as its cell shows it.</summary>
    public void PlayInvokeBuildingAnimation(int localX, int localY) => pendingAnimation = (new MapCoord(localX, localY), true);

    protected override void LateUpdate()
    {
        if (updateQueue.Count + updateQueue1.Count > 0)
            CellChanges++;
        for (var step = 0; step < SHOW_DATALAYER_STEP && updateQueue1.Next() is { } cell; step++)
            cell.ShowDataLayer();
        for (var step = 0; step < updateQueueCount && updateQueue.Next() is { } cell; step++)
        {
            cell.ShowBaseFogLayer();
            updateQueue1.Add(cell);
        }

        // Once every cell has its terrain, nothing of the ground can be seen.
        ground.SetActive(updateQueue.Count > 0);
    }

    private void Redraw(HexCell cell)
    {
        cell.Seed(MapProxy.Instance.MapVO.GetCell(cell.worldx, cell.worldy), noFog: false);
        updateQueue.Add(cell);
    }

    private void PlayPendingAnimation()
    {
        if (pendingAnimation is not var (at, isActivation) || FindCell(at.x, at.y)?.dataLayer is not { ShowsAllianceBuilding: true } layer)
            return;
        pendingAnimation = null;
        if (isActivation)
            layer.PlayInvokeAllianceBuildingAnim();
        else
            layer.PlayTeleportAnim();
    }

    /// <summary>A cell waits in the queue once, however often it changes meanwhile, and not at all once it is out of use.</summary>
    private sealed class CellQueue
    {
        private readonly Queue<HexCell> order = new();
        private readonly HashSet<HexCell> waiting = [];

        public int Count => order.Count;

        public void Add(HexCell cell)
        {
            if (waiting.Add(cell))
                order.Enqueue(cell);
        }

        public HexCell? Next()
        {
            while (order.TryDequeue(out var cell))
            {
                waiting.Remove(cell);
                if (cell.WorldCoord != MapCoord.Empty)
                    return cell;
            }
            return null;
        }
    }
}
