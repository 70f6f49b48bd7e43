namespace Zyr.Map;

// What the finger does to the map: drags, the glide after them, and taps.
public sealed partial class HexLayer
{
    /// <summary>How many cells a drag, or a glide that has ended, must have covered before map data is wanted again.</summary>
    private const int REQUEST_MAPDATA_DISTANCE = 9, RestingDistance = 6;

    private const float WAIT_TIME = 0.8f;

    /// <summary>Per frame, as are the speeds.</summary>
    private const float friction = 0.85f;

    /// <summary>Follows the drag, and carries the map on from its last step when the finger lifts, as the city's camera does.</summary>
    private Glide glide = new(friction);
    private bool isDragged, loop;

    /// <summary>The direction of the last drag, in degrees.</summary>
    public float touchAngle { get; private set; }

    private MapViewGesture gesture => field ??= new MapViewGesture(this);

    /// <summary>Picked by nothing, it is there to be switched off: a tutorial that allows no other step holds the map still so.</summary>
    public BoxCollider Gate { get; private set; } = null!;

    /// <summary>Drags and zooms leave the map where it is, and taps reach only the cells whose colliders are on.</summary>
    public bool IsFrozen => !Gate.Enabled;

    /// <summary>The camera glides to a place on purpose: to a cell it was sent to, or to bring a menu clear of the HUD.</summary>
    public bool IsPanning => Tween.AnyOn(curCamera.Node, PanTween);

    public void OnMoveBegin()
    {
        selectCell.Show(null);
        StopMoving();
    }

    /// <summary>One step of a drag, between two points of the screen.</summary>
    public void Move(Vector2 currPos, Vector2 lastPos)
    {
        var step = currPos - lastPos;
        glide.Follow(step);
        isDragged = true;
        touchAngle = MathF.Atan2(step.Y, step.X) * Numbers.RadiansToDegrees;
    }

    public void OnMoveEnd() => loop = true;

    public void Hit(Vector2 position)
    {
        // Cells are found by their place, not by their colliders, yet a switched-off collider must take no tap all the same.
        if (Utils.IsPointOutOfScreen(position) || !Pointer.Enabled || CellAt(position) is not { } cell
            || cell.Node.Get<BoxCollider>() is { Enabled: false })
            return;
        cell.Node.Send<ISlotListener>(marker => marker.ClickSlot(0));
        var record = MapProxy.Instance.MapVO.GetCell(cell.worldx, cell.worldy);
        if (record.LocalCoord == MapVO.MIDDLE)
            record.obj_type = MapTypeConstants.THRONE;
        SelectCell(currentSelectCell = cell);
        clickTerrainHandler?.Invoke(new UpdateMapEvent(cell.WorldCoord, record, cell.worldPos));
    }

    protected override void Awake() => Gate = Node.Attach(new BoxCollider { Size = Vector3.Zero });

    protected override void Update()
    {
        // A window given another shape shows cells that the last layout left out. Laid out for the widest view, as the way into the
        // map lays them out, the cells suffice for any other.
        if (laidOutFor != Screen.Version)
        {
            laidOutFor = Screen.Version;
            var zoom = scale;
            scale = ScaleMax;
            resumeLastCenter();
            Center();
            SyncTilesPosition();
            scale = zoom;
        }
        PlayPendingAnimation();
        isDragged = false;
        gesture.Update();
        FollowMarchLine();
        if (isDragged)
            Drag();
        else if (loop)
            Glide();
        timer += Time.Delta;
    }

    /// <summary>The cell under a point. The palace is one place however wide it stands: every cell under its picture is the throne.</summary>
    private HexCell? CellAt(Vector2 position)
    {
        var cell = displayDic.GetValueOrDefault(Layout.PixelToMapCoord(curCamera.ScreenToWorld(position)));
        return cell is not null && MapZones.IsPalace(cell.VO.LocalCoord) ? FindCell(MapVO.MIDDLE.x, MapVO.MIDDLE.y) : cell;
    }

    private void Drag()
    {
        MoveCamera(glide.Speed);
        ShowResourceBound();
        if (timer > WAIT_TIME)
            RequestBeyond(REQUEST_MAPDATA_DISTANCE);
    }

    private void Glide()
    {
        var step = glide.Next();
        loop = step is not null;
        if (step is { } moved)
            MoveCamera(moved);
        else
            RequestBeyond(RestingDistance);
    }

    private void MoveCamera(Vector2 step)
    {
        Focus -= new Vector3(step.X, 0, step.Y);
        LimitedCamera();
        Center();
        SyncTilesPosition();
        RequestIfOutrun();
    }

    private void RequestBeyond(int distance)
    {
        var (dx, dy) = (center.x - moveCenter.x, center.y - moveCenter.y);
        if (dx * dx + dy * dy > distance * distance)
            doRequestMapDataHandler();
    }

    /// <summary>
    /// The data covers the block of the last request and those around it. A cell laid out beyond them would stay bare,
    /// and would take the place in the cache of one on the far side.
    /// </summary>
    private void RequestIfOutrun()
    {
        const int block = MapConstants.GRID_LEN;
        if (Outruns(center.x, moveCenter.x, radiusX) || Outruns(center.y, moveCenter.y, radiusY))
            doRequestMapDataHandler();

        static bool Outruns(int now, int then, int radius) =>
            now + radius >= (then / block + 2) * block || now - radius < (then / block - 1) * block;
    }

    private void StopMoving()
    {
        (loop, isBringingMenu) = (false, false);
        glide.Stop();
        StopFollowMarchLine();
        Tween.StopAll(curCamera.Node, PanTween);
        Arrive();
    }
}
