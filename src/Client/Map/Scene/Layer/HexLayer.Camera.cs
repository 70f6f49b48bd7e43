namespace Zyr.Map;

// Where the camera stands, and the work that follows from its moving.
public sealed partial class HexLayer
{
    public const float ScaleMin = 1, ScaleMax = 1.5f;

    /// <summary>Tells the tutorial that the map stands where it was sent.</summary>
    public static readonly Note<DefaultNotication> SWITCH_WORLD_OK = new("SWITCH_WORLD_OK");

    private const float cameraHeight = Screen.DesignHeight / 2f;
    private const string PanTween = "Pan";

    private static readonly Vector3 Above = new(0, cameraHeight, 0);

    /// <summary>The resource zone that was announced last.</summary>
    private int? currentLevel;

    /// <summary>The centre, and the seconds passed, since map data was last wanted.</summary>
    private MapCoord moveCenter;

    private float timer;

    /// <summary>The march that the camera keeps to, and where it is now.</summary>
    private (object Line, Func<Vector3> Position)? followed;

    /// <summary>What waits for the glide under way to end.</summary>
    private Action? arrival;

    /// <summary>The zoom: at 1 a unit of the map is a pixel, and more shows more.</summary>
    public float scale
    {
        get => curCamera.Size / cameraHeight;
        private set => curCamera.Size = cameraHeight * value;
    }

    /// <summary>Whether the camera keeps to a march.</summary>
    public bool isFollowingLine => followed is not null;

    /// <summary>Whether the camera is sliding to show a menu that has just opened, which its moving must not close.</summary>
    public bool isBringingMenu { get; private set; }

    private Vector3 Focus
    {
        get => curCamera.Node.LocalPosition - Above;
        set => curCamera.Node.LocalPosition = value with { Y = cameraHeight };
    }

    /// <summary>Zooms by a factor, within the limits.</summary>
    public void Scale(float acscale)
    {
        scale = Math.Clamp(scale * acscale, ScaleMin, ScaleMax);
        DisplayHex();
    }

    /// <summary>Sets any zoom, for the way into the map and out of it.</summary>
    public void TweenScale(float value) => scale = value;

    /// <summary>
    /// Brings a cell to the middle of the screen, then runs the callback. A glide that another move of the camera cuts short, such
    /// as the map stepping aside for the table of a march just sent, still runs it: a script waiting for it would wait for ever.
    /// </summary>
    public void RecenterMap(int worldX, int worldY, bool isTween, float tweenTime, Action? callback = null)
    {
        var target = PositionOf(new MapCoord(worldX, worldY));
        StopMoving();
        if (isTween)
        {
            arrival = callback;
            Tween.Move(curCamera.Node, target + Above, tweenTime).Named(PanTween).OnStep(initPosition).OnEnd(() =>
            {
                doRequestMapDataHandler();
                Arrive();
            });
            return;
        }

        MoveCameraPos(target);
        if (!PlayerProxy.Instance.FTEComplete)
            Facade.Instance.SendNotification(SWITCH_WORLD_OK);
        callback?.Invoke();
    }

    /// <summary>
    /// Where on the screen a circle menu's centre may stand so that its entries and the titles beside them stay clear of the HUD's
    /// bars and columns and of the mini map; a menu opened nearer an edge brings its cell there.
    /// </summary>
    public static readonly Rect MenuRoom = new(300, 300, 470, 180);

    private const float MenuPanSeconds = 0.25f;

    /// <summary>The room, in pixels, left between a cell brought clear of a cover and that cover.</summary>
    private const float ClearGap = 12;

    /// <summary>
    /// Slides the camera just enough for a menu round this point of the ground to be seen whole, beside the table of marches too
    /// while that is open by the edge.
    /// </summary>
    public void BringMenuIntoView(Vector3 point, Rect? table = null)
    {
        var now = curCamera.WorldToScreen(point).AsVector2();
        var room = MenuRoom;
        if (table is { Width: > 0 } cover)
        {
            var left = Math.Clamp(cover.Right + HalfCell(point).X + ClearGap, room.Left, room.Right);
            room = new Rect(left, room.Y, room.Right - left, room.Height);
        }
        var wanted = Vector2.Clamp(now, room.Min, room.Max);
        if (wanted != now)
            Slide(now, wanted);
    }

    /// <summary>
    /// Slides the camera sideways, towards the middle of the screen, just enough for the cell round this point of the ground to
    /// clear a part of the screen that has just been covered, such as the table of marches that a new march opens.
    /// </summary>
    public void BringCellClearOf(Vector3 point, Rect cover)
    {
        var (now, half) = (curCamera.WorldToScreen(point).AsVector2(), HalfCell(point));
        if (!Rect.Around(now, 2 * half).Overlaps(cover))
            return;
        var x = cover.Centre.X < Screen.Bounds.Centre.X ? cover.Right + half.X + ClearGap : cover.Left - half.X - ClearGap;
        Slide(now, now with { X = x });
    }

    /// <summary>Half the width and height, in pixels, of the cell round a point of the ground.</summary>
    private Vector2 HalfCell(Vector3 point) => Vector2.Abs(
        curCamera.WorldToScreen(point + new Vector3(Layout.layout.size.X, 0, Layout.layout.size.Y)).AsVector2()
        - curCamera.WorldToScreen(point).AsVector2());

    /// <summary>Moves the camera so that the ground seen at one point of the screen comes to another.</summary>
    private void Slide(Vector2 now, Vector2 wanted)
    {
        var shift = curCamera.ScreenToWorld(now) - curCamera.ScreenToWorld(wanted);
        StopMoving();
        isBringingMenu = true;
        Tween.Move(curCamera.Node, curCamera.Node.LocalPosition + (shift with { Y = 0 }), MenuPanSeconds)
            .Named(PanTween).OnStep(initPosition).OnEnd(() =>
            {
                isBringingMenu = false;
                doRequestMapDataHandler();
            });
    }

    private void Arrive()
    {
        var waiting = arrival;
        arrival = null;
        waiting?.Invoke();
    }

    /// <summary>Puts the camera over a point of the ground.</summary>
    public void MoveCameraPos(Vector3 pos)
    {
        Focus = pos;
        initPosition();
        doRequestMapDataHandler();
    }

    /// <summary>Keeps the camera and the open menu on a march, until the map is dragged or sent elsewhere.</summary>
    public void StartMarchLine(object line, Func<Vector3> position)
    {
        StopMoving();
        followed = (line, position);
        FollowMarchLine();
    }

    public void StartMarchLine(MarchLine line)
    {
        StartMarchLine(line, () => line.currentPos);
        marchLineContainer.currentMarchLine = line;
    }

    public void StopFollowMarchLine()
    {
        followed = null;
        marchLineContainer.currentMarchLine = null;
    }

    public void UpdateMarch(IReadOnlyList<MarchLineVO> records) => marchLineContainer.UpdateMarchLine(records, Layout);

    public void RemoveMarch(MarchLineVO record) => marchLineContainer.RemoveMarch(record.obj_id);

    /// <summary>The map is left. The next showing starts from no cells and takes its resource zone silently.</summary>
    public void Hide()
    {
        currentLevel = null;
        StopMoving();
        displayList.ForEach(addDisplayPool);
        displayList.Clear();
    }

    private static void Announce(string place, string number = "") =>
        Facade.Instance.SendNotification(new TransferIconNotification(TransferIconNotification.SHOW_TRANSFER_ICON, place, number));

    private void FollowMarchLine()
    {
        if (followed is not var (line, position))
            return;
        var move = MapProxy.Instance.getFromUmlpnPool() ?? new UpdateMenuListPosNotification();
        (move.pos, move.obj) = (position(), line);
        Facade.Instance.SendNotification(move);
        MoveCameraPos(position());
    }

    private void initPosition()
    {
        Center();
        SyncTilesPosition();
    }

    private void doRequestMapDataHandler()
    {
        (moveCenter, timer) = (center, 0);
        requestMapDataHandler?.Invoke(new UpdateMapEvent(center));
    }

    /// <summary>Finds the cell under the camera, and the kingdom that it belongs to.</summary>
    private void Center()
    {
        var (x, y) = Layout.PixelToMapCoord(Focus);
        var land = ServerProxy.Instance.GetCurrentServerVO()!;
        center = new MapCoord(Math.Clamp(x, land.minX, land.maxX), Math.Clamp(y, land.minY, land.maxY));

        var kid = ServerProxy.Instance.GetKingDomByWorldCoord1(center.x, center.y);
        // The crossing names the kingdom as the small map under the banner does.
        if (kid != ZyrGameVO.CurrentKid && ServerProxy.Instance.GetServerById(kid) is { } crossed)
            Announce(crossed.kingdomName, KingdomTitle.Number(crossed));
        else if (kid != ZyrGameVO.CurrentKid)
            Announce(I18n.T("common.kingdom.name", ("number", kid)));
        ZyrGameVO.CurrentKid = kid;
    }

    /// <summary>Keeps the camera over the land.</summary>
    private void LimitedCamera()
    {
        var land = ServerProxy.Instance.GetCurrentServerVO()!;
        var (topLeft, bottomRight) = (PositionOf(new MapCoord(land.minX, land.minY)), PositionOf(new MapCoord(land.maxX, land.maxY)));
        Focus = Vector3.Clamp(Focus, Vector3.Min(topLeft, bottomRight), Vector3.Max(topLeft, bottomRight));
    }

    private void ShowResourceBound()
    {
        var level = MapProxy.Instance.GetResourceBound(center.Local.x, center.Local.y);
        if (currentLevel is { } announced && announced != level)
            Announce(I18n.T("resource.zone.level.value", ("level", level)));
        currentLevel = level;
    }
}
