using Zyr.Map;

namespace Zyr.Hud;

/// <summary>
/// The kingdom being viewed, seen whole: collapsed it is a small map under the kingdom's name and king; opened it shows where the
/// view is, the castle, the alliance's members, merchants and cities and the throne's towers, and a tap takes the map there.
/// </summary>
public sealed partial class MiniMapView : Component
{
    public const int SIDE_BLANK = 20;
    public const int PanelSide = 545;

    /// <summary>What marks the player's alliance's lands and castles, and those of the others.</summary>
    public const string OwnLand = "common_blue_point", OtherLand = "common_red_point";

    /// <summary>How small the collapsed map is, and where it stands then and when opened.</summary>
    private const float CollapsedScale = 0.2f, TweenSeconds = 0.25f;

    /// <summary>How far the name's plate may grow down towards the button under the small map.</summary>
    private const float RoomUnderName = 4, SharedLeading = 8, ScreenMargin = 6;

    /// <summary>The widest a kingdom's or a king's name may print, well inside the open map that the plate crowns.</summary>
    private const int NameRoom = 280;

    private const int NearestMembers = 20, LeaderRank = 5, NamePadding = 14, ZonePadding = 12, ZoneGap = 4;
    private const int ThroneMark = 34, TowerMark = 22, FlagSide = 30;

    private static readonly Vector3 CollapsedPlace = new(-612, -75, 0), ExtendedPlace = new(-PanelSide / 2f, PanelSide / 2f - 40, 0);

    public Node panel = null!;
    public Sprite mapCollider = null!;
    public Node markers = null!;
    public Node lands = null!;
    public Node viewPostionTrans = null!;
    public Node playerPostionBtn = null!;
    public Node allianceLeaderPostionBtn = null!;
    public Node[] towers = [];
    public Node showResourceBtn = null!, resourceObject = null!, closeBtn = null!;
    public Label[] resLevelLabels = [];
    public Sprite[] resLevelPlates = [];
    public Label kingdomNameLabel = null!, kingNameLabel = null!;
    public Sprite kingdomNamePlate = null!;
    public Sprite flag = null!;

    public List<Node> memberPosList { get; } = [];
    public List<Node> merchantPosList { get; } = [];
    public List<Node> buildingPosList { get; } = [];
    public List<Node> landPosList { get; } = [];
    public List<Node> castlePosList { get; } = [];

    public bool isShowResource { get; private set; }
    public bool isExtend { get; private set; }

    /// <summary>Whether the panel is open or opening, as it covers the middle of the map from its first frame.</summary>
    public bool IsOpen => tween is null ? isExtend : !isExtend;
    public Vector2 cellSize { get; private set; }
    public Vector2 halfCellSize { get; private set; }

    private bool isInitUI;
    private int preKid = -1;

    /// <summary>The shape of the screen that the small map was last placed for.</summary>
    private int placedFor = -1;
    private MapCoord preCenter = MapCoord.Empty, prePlayer = MapCoord.Empty;
    private Tween? tween;

    private static bool IsOwnKingdom => ZyrGameVO.kid == ZyrGameVO.CurrentKid;

    public bool isShow() => Node.ActiveSelf;

    public void initData()
    {
        Node.SetActive(true);
        if (!isInitUI)
        {
            isInitUI = true;
            for (var level = 0; level < resLevelLabels.Length; level++)
                resLevelLabels[level].Text = I18n.T("resource.zone.level.value", ("level", level + 1));
        }
        if (!isExtend)
            Place(collapsed: true);
        BottomChat?.MakeRoom(this, isExtend);
        setResourceView();
    }

    public void hideData()
    {
        Node.SetActive(false);
        BottomChat?.MakeRoom(this, false);
    }

    public void setData()
    {
        Clear();
        MarkLands();
        NetProxy.Instance.GetAllianceMemberListMapPos(GetAllianceMemberMapPosComplete);
        setResourceView();
        setThroneTower();
    }

    public void Clear()
    {
        List<Node>[] marks = [memberPosList, merchantPosList, buildingPosList, landPosList, castlePosList];
        foreach (var list in marks)
        {
            list.ForEach(marker => marker.Destroy());
            list.Clear();
        }
        allianceLeaderPostionBtn.SetActive(false);
    }

    /// <summary>The place on the panel of a local cell.</summary>
    public Vector3 MapCoordToViewPos(int x, int y) =>
        new(halfCellSize.X + cellSize.X * x + SIDE_BLANK, -SIDE_BLANK - cellSize.Y * y - halfCellSize.Y, 0);

    /// <summary>The cell under a place on the panel. It leaves out the blank border, as the markers' places do not.</summary>
    public static MapCoord getCellPositionbyViewPos(Vector2 place)
    {
        var step = PanelSide / (float)MapConstants.MAX_X;
        return new MapCoord(
            (int)Math.Round(Math.Clamp(place.X / step, 0, MapConstants.MAX_X), MidpointRounding.ToEven),
            (int)Math.Round(Math.Clamp(-place.Y / step, 0, MapConstants.MAX_Y), MidpointRounding.ToEven));
    }

    public void setResourceView() => resourceObject.SetActive(isShowResource);

    public void OnClickShowResource()
    {
        isShowResource = !isShowResource;
        setResourceView();
    }

    public void OnClickExtend()
    {
        if (tween is not null)
            return;
        var opening = !isExtend;
        var (from, to) = opening ? (0f, 1f) : (1f, 0f);
        tween = Tween.Value(Node, from, to, TweenSeconds, Blend).OnEnd(() => OnTweenFinish(opening));
        if (opening)
        {
            // The open map reaches down to the foot of the screen, where the chat's strip gives way to it.
            BottomChat?.MakeRoom(this, true);
            setData();
        }
    }

    /// <summary>Folds the open panel away, as for something on the map under it that wants the whole screen.</summary>
    public void Fold()
    {
        if (isExtend)
            OnClickExtend();
    }

    /// <summary>Moves the map to the cell under the pointer, once the panel is open; a tap on the small map opens it.</summary>
    public void OnClickMiniMap()
    {
        if (!isExtend)
        {
            OnClickExtend();
            return;
        }
        Hit(Pointer.Position);
    }

    public void Hit(Vector2 position)
    {
        if (Pointer.Camera is not { } camera)
            return;
        var local = markers.ToLocal(camera.ScreenToWorld(position));
        viewPostionTrans.LocalPosition = local with { Z = viewPostionTrans.LocalPosition.Z };
        var cell = getCellPositionbyViewPos(new Vector2(local.X, local.Y));
        GoTo(cell, showMenu: false);
        setViewPositionbyCell(cell.x, cell.y);
    }

    public void OnClickPlayerPosition() => GoTo(new MapCoord(City.xCoord, City.yCoord), showMenu: false);

    public void OnClickThrone() => GoTo(MapVO.MIDDLE, showMenu: true);

    public void setViewPositionbyCell(int x, int y)
    {
        viewPostionTrans.LocalPosition = MapCoordToViewPos(x, y) with { Z = viewPostionTrans.LocalPosition.Z };
        Tween.StopAll(viewPostionTrans);
        viewPostionTrans.LocalScale = new Vector3(1.3f);
        Tween.Scale(viewPostionTrans, Vector3.One, TweenSeconds);
    }

    protected override void Awake()
    {
        cellSize = new Vector2((PanelSide - 2f * SIDE_BLANK) / MapConstants.MAX_X);
        halfCellSize = cellSize * 0.5f;
        showResourceBtn.SetActive(false);
        closeBtn.SetActive(false);
    }

    protected override void Update()
    {
        playerPostionBtn.SetActive(IsOwnKingdom);
        if (ServerProxy.Instance.GetCurrentServerVO() is { } kingdom && preKid != ZyrGameVO.CurrentKid)
        {
            preKid = ZyrGameVO.CurrentKid;
            flag.SetActive(kingdom.HasKing);
            if (kingdom.HasKing)
                flag.SpriteName = "flag_" + (FlagConstants)kingdom.KingFlag;
            kingNameLabel.Text = kingdom.HasKing ? kingdom.king_player_name! : "";
            kingNameLabel.SetActive(kingdom.HasKing);
            KingdomTitle.Write(kingdomNameLabel, kingdom, gap: "");
            LayOutNamePlate();
            if (tween is null)
                Place(collapsed: !isExtend);
        }
        if (placedFor != Screen.Version && tween is null)
            Place(collapsed: !isExtend);
        // The small map shows where the view and the castle are as the open one does, rather than leaving both in its corner.
        var centre = MainGame.Instance.map.hexLayer.center.Local;
        if (centre != preCenter)
        {
            preCenter = centre;
            setViewPositionbyCell(centre.x, centre.y);
        }
        var home = new MapCoord(City.xCoord, City.yCoord);
        if (home != prePlayer)
        {
            prePlayer = home;
            playerPostionBtn.LocalPosition = MapCoordToViewPos(home.x, home.y);
        }
    }

    private static CityVO City => CityProxy.Instance.City;

    private Zyr.Social.BottomChatView? BottomChat => Node.Parent?.GetInChildren<Zyr.Social.BottomChatView>();

    /// <summary>Takes the map to a cell, and folds the panel away so that the cell can be seen.</summary>
    private void GoTo(MapCoord cell, bool showMenu)
    {
        MapProxy.Instance.GoToMap(cell.x, cell.y, ZyrGameVO.CurrentKid, showMenu);
        if (isExtend)
            OnClickExtend();
    }

    private void OnTweenFinish(bool forward)
    {
        tween = null;
        isExtend = forward;
        if (!forward)
            BottomChat?.MakeRoom(this, false);
        showResourceBtn.SetActive(isExtend);
        closeBtn.SetActive(isExtend);
    }

    private void Place(bool collapsed) => Blend(collapsed ? 0 : 1);

    /// <summary>What the king's line adds to the plate's height, when the kingdom has a king. A line's box leaves room for the
    /// marks above and below the letters, so the two lines may share a little of theirs.</summary>
    private float KingLine => kingNameLabel.Node.ActiveSelf ? kingNameLabel.Height - SharedLeading : 0;

    private void Blend(float share)
    {
        // A king's line makes the plate taller. The small map has a few pixels to spare above the button under it and below the
        // shortcut over it: the line takes some of the first, and the map rises by the rest.
        // Folded, it keeps by the screen's edge under the shortcuts; open, it stands in the middle.
        placedFor = Screen.Version;
        var edge = ScreenInfo.Growth;
        var collapsed = CollapsedPlace + new Vector3(-edge.X, edge.Y + Math.Max(0, KingLine - RoomUnderName), 0);
        panel.LocalPosition = Vector3.Lerp(collapsed, ExtendedPlace, share);
        var scale = CollapsedScale + (1 - CollapsedScale) * share;
        panel.LocalScale = new Vector3(scale);

        // The name keeps its size: it hangs under the small map's frame, and straddles the top of the open one's as a title does.
        var half = kingdomNamePlate.Height / 2f;
        var below = collapsed + new Vector3(PanelSide * CollapsedScale / 2, -(PanelSide + 8) * CollapsedScale - half - 2, 0);
        var above = ExtendedPlace + new Vector3(PanelSide / 2f, 8, 0);
        kingdomNamePlate.Node.LocalPosition = Vector3.Lerp(below, above, share);
        KeepPlateOnScreen();
    }

    /// <summary>A long name makes the plate wider than the small map under the screen's edge: it slides in to be read whole.</summary>
    private void KeepPlateOnScreen()
    {
        var plate = kingdomNamePlate.Node;
        if (Camera.ForLayer(plate.Layer) is not { } camera || plate.Parent is not { } parent)
            return;
        if (plate.ScreenBounds(camera) is not { Width: > 0 } shown)
            return;
        var over = Math.Max(0, shown.Right - (Screen.Width - ScreenMargin)) - Math.Max(0, ScreenMargin - shown.Left);
        var pixelsPerUnit = camera.WorldToScreen(parent.ToWorld(Vector3.UnitX)).X - camera.WorldToScreen(parent.ToWorld(Vector3.Zero)).X;
        if (over != 0 && Math.Abs(pixelsPerUnit) > 0)
            plate.X -= over / pixelsPerUnit;
    }
}
