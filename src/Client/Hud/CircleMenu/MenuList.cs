namespace Zyr.Hud;

/// <summary>Told, up the tree, that a circle menu has finished opening.</summary>
public interface IMenuListListener
{
    void OnMenuListCompleteShowMessage();
}

/// <summary>The arc of round buttons that opens beside a tapped building, map cell or march. The city and the map hold one each.</summary>
[Register(typeof(MenuListMediator))]
public sealed partial class MenuList : Component
{
    private const float ANGLE_MAX = 160;
    private const float STEP_ANGLE_MAX = 45;
    private const int CENTER_LENGHT = 175;
    private const float RingSeconds = 0.1f;
    private const float SecondRingDelay = 0.11f;
    private const float OutOfView = int.MinValue;
    private const string GroundPrefix = "bg_";

    private static readonly Vector2 CastleOffset = new(1.42f, 1.7f);
    private static readonly Vector2 BuildingOffset = new(0, 0.5f);

    public Node content = null!;
    public Label[] titleList = [];
    public Node[] slots = [];
    public Sprite circle = null!, circle1 = null!;
    public MarchLineMenu marchLineMenu = null!;
    public IN_WHERE inWhere;

    private readonly Template<MenuListItem> itemPrefab = MenuListItem.Recipe;
    private Vector3 pos;
    private object? obj;

    /// <summary>The menu closed itself: an entry was chosen, or the ground was tapped.</summary>
    public event Action? closeHandler;

    public enum IN_WHERE { IN_CITY, IN_MAP }

    public MenuListItemVO itemVO { get; private set; } = new();
    public List<MenuListItem> items { get; } = [];
    public bool Visible { get; private set; }

    /// <param name="param">In the city the slot id; on the map whose the cell is.</param>
    public void ShowMenu(MenuListItemVO menu, Vector3 anchor, object? param)
    {
        (itemVO, pos, obj, Visible) = (menu, anchor, param, true);
        UpdateTitle(menu.titles);
        ShowMenuListItem();
        TweenMenus(circle, circle1, from: 0, FinishOpening);
        setPosition();
    }

    /// <summary>Closes the menu, unless it is open for another slot than the one given.</summary>
    public void HideMenu(int slot)
    {
        if (!Visible || (slot >= 0 && obj is int owner && owner != slot))
            return;
        Visible = false;
        BringBackMarks();
        TweenMenus(circle1, circle, from: 1, () => Node.Y = OutOfView);
    }

    public void Close()
    {
        HideMenu(CircleMenuProxy.AnySlot);
        closeHandler?.Invoke();
    }

    public void UpdateMenuListPos(Vector3 anchor, object? param)
    {
        if (!Visible)
            return;
        (pos, obj) = (anchor, param);
        setPosition();
    }

    public void UpdateTitle(List<string>? titles)
    {
        for (var i = 0; Visible && i < titleList.Length; i++)
            titleList[i].Text = titles?.ElementAtOrDefault(i) ?? "";
    }

    /// <summary>A disabled entry is not found.</summary>
    public MenuListItem? GetMenuItemByIcoName(string name) => items.Find(item => item.enable && item.s_name == name);

    protected override void Awake()
    {
        ShowItem(false);
        foreach (var slot in slots)
            items.Add(itemPrefab.Create(slot).At(CENTER_LENGHT, 0).Hidden());
    }

    protected override void Update()
    {
        if (Visible && Input.WasReleased && PlayerProxy.Instance is { FTEComplete: true } && IsOnGround(Input.Position))
            Close();
    }

    protected override void LateUpdate()
    {
        if (!Visible && lookedFrom is null)
            return;
        if (inWhere == IN_WHERE.IN_MAP)
        {
            KeepScreenSize();
            KeepMarchWordsClearOfTable();
        }
        StepBackWhatLiesUnderneath();
    }

    /// <summary>
    /// On the map the menu lies on the ground, which the camera zooms: it grows with the zoom to keep the size it has at the
    /// nearest, so that its words stay readable and its entries fit the room left for them between the HUD's columns.
    /// </summary>
    private void KeepScreenSize()
    {
        if (Node.GetInParents<Zyr.Map.Map>() is { } map)
            Node.LocalScale = new Vector3(Math.Max(map.hexLayer.scale, HexLayer.ScaleMin));
    }

    /// <summary>The map's ground is its cells, named for it; the city's lies bare, where a tap meets nothing that can be tapped.</summary>
    private bool IsOnGround(Vector2 point)
    {
        if (!Screen.Bounds.Contains(point) || Pointer.IsOverInterface(point) || Pointer.Pick(point)?.IsWithin(Node) == true
            || Camera.ForLayer(Node.Layer) is not { } camera)
            return false;
        return camera.Pick(point) is { } tapped ? tapped.Node.Name.StartsWith(GroundPrefix) : inWhere == IN_WHERE.IN_CITY;
    }

    private void ShowMenuListItem()
    {
        var entries = itemVO.menuList;
        items.ForEach(item => item.SetActive(false));
        circle.SetActive(entries.Count > 0);
        circle1.SetActive(entries.Count > 0);

        var step = Math.Min(STEP_ANGLE_MAX, ANGLE_MAX / entries.Count);
        foreach (var (index, entry) in entries.Index())
        {
            var angle = step * ((entries.Count - 1) / 2f - index);
            slots[index].LocalAngles = new Vector3(0, 0, angle);
            items[index].Node.LocalAngles = new Vector3(0, 0, -angle);
            items[index].SetActive(true);
            items[index].SetData(entry);
        }
        PlaceTitles();
        if (itemVO is { obj: MapTypeConstants.MARCH_ROUTE, marchLine: { } march })
            marchLineMenu.UpdateData(march);
        else
            marchLineMenu.Node.SetActive(false);
    }

    private void ShowItem(bool show)
    {
        content.SetActive(show);
        foreach (var title in titleList)
            title.SetActive(show && title.Text.Length > 0);
    }

    /// <summary>Fills or empties one ring after the other. A closing still under way must not carry a reopened menu off.</summary>
    private void TweenMenus(Sprite first, Sprite second, float from, Action done)
    {
        Tween.StopAll(Node);
        ShowItem(false);
        first.FillAmount = second.FillAmount = from;
        Tween.Value(Node, from, 1 - from, RingSeconds, fill => first.FillAmount = fill);
        Tween.Value(Node, from, 1 - from, RingSeconds, fill => second.FillAmount = fill).Delayed(SecondRingDelay).OnEnd(done);
    }

    private void FinishOpening()
    {
        setPosition();
        ShowItem(true);
        ShowMenuListItem();
        Node.SendUp<IMenuListListener>(listener => listener.OnMenuListCompleteShowMessage());
    }

    /// <summary>The anchor lies on the ground, whose x and z are the menu's x and y.</summary>
    private void setPosition()
    {
        if (inWhere == IN_WHERE.IN_MAP)
        {
            Node.At(pos.X, pos.Z);
        }
        else if (obj is int slot)
        {
            var offset = slot == CityProxy.Instance.City.getCastleBuilding()?.slot ? CastleOffset : BuildingOffset;
            Node.At(pos.X + offset.X, pos.Z + offset.Y);
        }
    }
}
