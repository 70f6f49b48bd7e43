namespace Zyr.Map;

/// <summary>
/// Placement mode: an alliance building hangs over the map, snaps to the cell under the finger, tells by its frames whether it may
/// stand there, scrolls the map when the finger rests at the screen's edge, and is placed or moved with OK.
/// </summary>
public sealed partial class MapDragLayer : Component
{
    public const int FOOTPRINT_BIG = 3, FOOTPRINT_SMALL = 1;

    public static readonly Color Allowed = Color.FromRgb(0x0BDE8A), Refused = Color.FromRgb(0xED6E23);

    public int speed = 200;
    public int Boundary = 50;

    public HexLayer hexLayer = null!;
    public Node circle = null!;
    public Node cell = null!;
    public GroundQuad buildTex = null!;
    public Button btnok = null!;
    public GroundQuad[] innerBounds = [];
    public DrawLine drawLine = null!;
    public Label lblSiteCount = null!;
    public Node buttonObj = null!;

    private readonly Dictionary<BoxCollider, bool> colliderEnabledFlags = [];

    public bool isPlaceMode { get; private set; }
    public bool isEdgeMode { get; private set; }
    public MapCoord placeCoord { get; private set; }
    public AllianceBuildingVO? vo { get; private set; }
    public int aleadysiteCount { get; private set; }
    public bool IsAllowed { get; private set; }

    private Vector2 curPos;

    private bool IsSite => vo?.type == AllianceBuildingType.RESOOURCE_SITE;
    private bool IsBig => vo is { IsCity: true } or { IsTower: true };
    private int Radius => IsBig ? FOOTPRINT_BIG : FOOTPRINT_SMALL;
    private static MapVO Cells => MapProxy.Instance.MapVO;

    /// <summary>The chat's strip at the foot of the screen gives way to the buttons under the building, as it does to a circle menu.</summary>
    private static Zyr.Social.BottomChatView? BottomChat => MainGame.Instance.chrome.Node.GetInChildren<Zyr.Social.BottomChatView>();

    public void EnterPlace(AllianceBuildingVO building, int localX, int localY)
    {
        Node.SetActive(true);
        disableCollider();
        vo = building;
        if (!isPlaceMode)
        {
            DrawLine(IsSite ? 0 : Radius);
            isPlaceMode = true;
        }
        BottomChat?.MakeRoom(this, true);

        // The building and its buttons come where the map is looked at, which the open small map would cover.
        MainGame.Instance.chrome.miniMap.Fold();

        for (var i = 0; i < innerBounds.Length; i++)
            innerBounds[i].SetActive(building.IsCity || (IsSite ? i == innerBounds.Length - 1 : i == 0));
        var side = building.IsCity ? 400 : IsSite ? 180 : 300;
        if (IsSite)
        {
            MapProxy.Instance.SetMapAllianceResMaterial(buildTex, building.typeid);
            lblSiteCount.SetActive(true);
            lblSiteCount.Text = building.apply_resource_site_count.ToString();
            buttonObj.LocalPosition = new Vector3(0, 0, -30);
        }
        else
        {
            (buildTex.Texture, buildTex.Uv) = (Resources.RequireTexture(AllianceTerritoryProxy.Instance.GetBuildingIco(building.typeid)), Rect.Unit);
            lblSiteCount.SetActive(false);
            buttonObj.LocalPosition = new Vector3(0, 0, -60);
        }
        buildTex.Size = new Vector2(side);

        var home = ServerProxy.Instance.GetOffsetCoordByKid(ZyrGameVO.kid);
        placeCoord = new MapCoord(localX + home.x, localY + home.y);
        cell.LocalPosition = circle.LocalPosition = MapProxy.Instance.Layout.MapCoordToPixel1(placeCoord.x, placeCoord.y);
        CheckPosition();
    }

    public void ExitPlace()
    {
        BottomChat?.MakeRoom(this, false);
        isPlaceMode = isEdgeMode = false;
        Node.SetActive(false);
        foreach (var (collider, wasEnabled) in colliderEnabledFlags)
        {
            if (!collider.Node.IsDestroyed)
                collider.Enabled = wasEnabled;
        }
        colliderEnabledFlags.Clear();
    }

    public void OnPlace()
    {
        if (vo is not { } building || !IsAllowed)
            return;
        var (x, y) = placeCoord.Local;
        var territory = AllianceTerritoryProxy.Instance;
        if (building.IsCity && building.HavePlace)
        {
            ZyrAlert.Show(
                I18n.T("alert.notice.relocate.alliancecity"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
                I18n.T("common.confirm"), () =>
                {
                    // The order that moves an alliance city; without one, its store price is paid in gold.
                    const int MoveOrder = ItemProxy.ID_ALLIANCE_CITY_TELEPORT;
                    var gold = ItemProxy.Instance.getPlayerItemCount(MoveOrder) > 0 ? 0 : StoreProxy.Instance.getStorePrice(MoveOrder);
                    MapProxy.Instance.ExitPlaceMode(building, x, y);
                    NetProxy.Instance.RePlaceAllianceBuilding(building, building.id, MoveOrder, 1, gold, x, y, () => Arrive(x, y));
                }, null, I18n.T("common.cancel"));
            return;
        }

        if (IsSite)
        {
            territory.PlaceAllianceBuilding(x, y, 0, 0, () => SitePlaced(building, x, y), scene_obj_type: building.typeid);
            MapProxy.Instance.ExitPlaceMode(building, x, y);
            return;
        }

        // A flag is bought: its window shows the price in the alliance's points and in gold, and raises it as the player pays.
        if (building.IsFlag)
        {
            QuickWindow.instance.Show(AllianceTerritoryFlagBuyWindow.Content, new FlagPurchase(
                building, MapProxy.Instance.MapVO.GetCell(x, y), Sent: () => MapProxy.Instance.ExitPlaceMode(building, x, y), Bought: () => Arrive(x, y)));
            return;
        }

        MapProxy.Instance.ExitPlaceMode(building, x, y);
        territory.PlaceAllianceBuilding(x, y, building.typeid, building.id, () => Arrive(x, y));
    }

    public void OnCancel()
    {
        if (vo is not { } building)
            return;
        var (x, y) = placeCoord.Local;
        MapProxy.Instance.ExitPlaceMode(building, x, y);
        if (!IsSite)
            HideFog();
        aleadysiteCount = 0;
    }

    public void OnDrag(Vector2 delta)
    {
        var finger = Pointer.Position;
        if (isInScreen(finger))
        {
            isEdgeMode = false;
            SetCellPosition(hexLayer.curCamera.ScreenToWorld(finger));
        }
        else if (!isEdgeMode)
        {
            (isEdgeMode, curPos) = (true, finger);
        }
    }

    public bool isInScreen(Vector2 position) =>
        position.X > Boundary && position.X < Screen.Size.X - Boundary && position.Y > Boundary && position.Y < Screen.Size.Y - Boundary;

    public void SetCellPosition(Vector3 pos)
    {
        // The building snaps to the cell under the finger, so that its frames show the very cells it would take.
        placeCoord = MapProxy.Instance.Layout.PixelToMapCoord(pos);
        cell.LocalPosition = circle.LocalPosition = MapProxy.Instance.Layout.MapCoordToPixel1(placeCoord.x, placeCoord.y);
        CheckPosition();
        if (!IsSite)
            OpenFog(placeCoord);
    }

    /// <summary>Whether the building may stand on <see cref="placeCoord"/>; the OK button and the frames follow.</summary>
    public bool CheckPosition()
    {
        var allowed = Judge();
        SetEnabled(allowed);
        return allowed;
    }

    public void SetEnabled(bool isEnabled)
    {
        IsAllowed = isEnabled;
        btnok.IsUsable = isEnabled;
        foreach (var frame in innerBounds)
            frame.Tint = isEnabled ? Allowed : Refused;
    }

    public void OpenFog(MapCoord coord)
    {
        var footprint = MapCoord.GetCenterCoord(coord.x, coord.y, Radius).ToHashSet();
        hexLayer.PreviewFog(footprint.Contains);
    }

    public void HideFog() => hexLayer.PreviewFog(_ => false);

    protected override void Update()
    {
        // The open small map covers the middle of the map: the buttons wait under it until it folds, as it does after a jump from it.
        if (isPlaceMode && buttonObj.ActiveSelf == MainGame.Instance.chrome.miniMap.IsOpen)
            buttonObj.SetActive(!buttonObj.ActiveSelf);
        if (isPlaceMode && !buttonObj.ActiveSelf)
            return;
        if (isPlaceMode && !isEdgeMode && !Pointer.IsDragging && MainGame.Instance.chrome.marksUnderHud.Covers(buttonObj.Parent!))
        {
            // Let go under the HUD or at the screen's edge, the buttons could not be pressed: the map brings the building back in.
            hexLayer.MoveCameraPos(cell.Position with { Y = 0 });
            return;
        }
        if (!isPlaceMode || !isEdgeMode)
            return;
        if (!Pointer.IsDragging)
        {
            isEdgeMode = false;
            return;
        }

        SetCellPosition(hexLayer.curCamera.ScreenToWorld(curPos));
        var (finger, step) = (Pointer.Position, Time.Delta * speed);
        var move = new Vector3(
            finger.X > Screen.Size.X - Boundary ? step : finger.X < Boundary ? -step : 0,
            0,
            finger.Y > Screen.Size.Y - Boundary ? step : finger.Y < Boundary ? -step : 0);
        hexLayer.MoveCameraPos(hexLayer.curCamera.Node.Position with { Y = 0 } + move);
    }

    private void SitePlaced(AllianceBuildingVO building, int x, int y)
    {
        hexLayer.PlayBuildingAnimation(x, y);
        aleadysiteCount++;
        ToasterProxy.Instance.ShowToaster(I18n.T("toaster.place.resourcesite.success", ("count", aleadysiteCount)), "common_tanhao");
        NetProxy.Instance.OnSendChatMessage(
            Push.AllianceChat, Utils.CreatePushChat("system.chat.place.alliance.rss", $"{building.typeid}", $"{x}", $"{y}"));
        building.apply_resource_site_count--;
        var room = building.site_upper - building.resource_site_count;
        if (building.apply_resource_site_count >= 1 && room > 0)
        {
            building.apply_resource_site_count = Math.Min(building.apply_resource_site_count, room);
            EnterPlace(building, x, y);
            return;
        }

        // The run is over however it ended, so the next one counts from nothing.
        aleadysiteCount = 0;
    }

    private void Arrive(int x, int y)
    {
        hexLayer.PlayBuildingAnimation(x, y);
        aleadysiteCount = 0;
    }

    private void DrawLine(int r)
    {
        drawLine.SetActive(r > 0);
        if (r <= 0)
            return;
        var centre = new MapCellVO(0, 0, ZyrGameVO.kid) { alliance_id = PlayerProxy.Instance.allianceID };
        drawLine.Draw(new DrawLineVO(centre, MapCoord.GetCenterCoord(0, 0, r, includeAll: true)));
    }

    private void disableCollider()
    {
        foreach (var collider in MainGame.Instance.map.Node.GetAllInChildren<BoxCollider>())
        {
            // The map still moves under a building being placed.
            if (IsMine(collider.Node) || colliderEnabledFlags.ContainsKey(collider) || collider == hexLayer.Gate)
                continue;
            colliderEnabledFlags[collider] = collider.Enabled;
            collider.Enabled = false;
        }
    }

    private bool IsMine(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == Node)
                return true;
        }
        return false;
    }
}
