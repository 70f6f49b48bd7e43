namespace Zyr.City;

/// <summary>A marker over a building that is tapped to collect, to ask for help, to finish a job for free or to open a window.</summary>
public class CollectionFlag : Component, IClickHandler
{
    public const string MerchantPeddler = "MerchantPeddler";

    /// <summary>For this long a new player is told about the peddler in words.</summary>
    private const int BeginnerSeconds = 8 * 60 * 60;
    private const float Reach = 150;
    private const float UsualHeight = 10, CastleHeight = 108;

    public BuildingVO? buildVO;
    public Worker? worker;
    public CircleProgress? circle;
    public Picture? texture;
    public bool isHelp, isSmallGame, isPeddler;
    public Action? showHelpCallBack, removeHelpCallBack;

    // The peddler's countdown calls itself again every second, always with this one delegate.
    private Action? peddlerTick;

    /// <summary>All that is drawn; it is kept in the middle of the collider.</summary>
    public Node body = null!;

    /// <summary>Whether a press takes the flag, as a swipe over the signs takes each; a flag that opens a window waits for its tap.</summary>
    public virtual bool IsTaken => true;

    public BoxCollider Collider { get; } = new() { Size = new Vector3(Reach, Reach, 1) };

    /// <summary>The flag at a point of the screen, unless a menu covers it. Their colliders overlap, so the nearest is taken.</summary>
    public static CollectionFlag? At(Camera camera, Vector2 point) => Pointer.Pick(point)?.Get<CollectionFlag>() is null
        ? null
        : camera.PickAll(point, Layers.Mask(CityLayers.InCityUI))
            .MinBy(collider => Vector2.Distance(camera.WorldToScreen(collider.WorldCentre).AsVector2(), point))!.Node.Get<CollectionFlag>();

    /// <param name="offset">From the world position, in the overlay's plane.</param>
    public void Raise(Vector3 position, Vector3 offset, bool isOverCastle)
    {
        Node.Position = position;
        Node.LocalPosition += offset;
        body.LocalPosition = Collider.Centre = new Vector3(0, isOverCastle ? CastleHeight : UsualHeight, 0);
    }

    /// <summary>After the tutorial the camera hands the flags their taps, so that a swipe collects too.</summary>
    public void OnClick()
    {
        if (!PlayerProxy.Instance.FTEComplete && IsTaken)
            OnCollection();
    }

    public void OnCollection()
    {
        if (isHelp)
            Node.SendUp<InCityUI>(overlay => overlay.OnAllianceHelpClick(worker!));
        else if (isSmallGame)
            MainGame.Instance.city.holeSlot.OpenBoard();
        else if (isPeddler)
            VisitPeddler();
        else if (worker is { type: WorkerType.BUILDING })
            FinishForFree(worker);
        else if (buildVO is not null)
            Collect(buildVO);
    }

    public virtual void SetPrecent(float percent) => circle?.SetPercent(percent);

    /// <summary>A job's last minutes are free; before them the help flag stands in this one's place.</summary>
    public virtual void SetFreeStatus()
    {
        var left = worker!.Lefttime;
        var isFree = left <= CityProxy.Instance.getBuildingFreeTime();
        Node.SetActive(isFree && left >= 1);
        if (left >= 1)
            (isFree ? removeHelpCallBack : showHelpCallBack)?.Invoke();
    }

    public void ShowEquipment(int equipClass)
    {
        if (GDSManager.Instance.equipmentBuffGDS.Find(row => row.EQUIP_CLASS == equipClass) is { } row)
            EquipProxy.Instance.loadEquipIconTexture2D(row.ICON_NAME, icon => texture!.Texture = icon, Node);
    }

    /// <summary>Shows a beginner the tip and the time to the next offers, renewed each second, and anyone else the plain icon.</summary>
    public void updatePeddler()
    {
        var isBeginner = Node.Name == MerchantPeddler && Settings.ServerTime - PlayerProxy.Instance.CreateTime <= BeginnerSeconds;
        body.FindDeep("tip")!.SetActive(isBeginner);
        body.FindDeep("icon")!.SetActive(!isBeginner);
        var time = body.FindDeep("time")!;
        time.SetActive(isBeginner);
        if (!isBeginner)
            return;
        time.Get<Label>()!.Text = Formatter.FormatTime(Math.Max(CityProxy.Instance.nextRefreshTime - Settings.ServerTime, 0));
        After(1, peddlerTick ??= updatePeddler);
    }

    private void VisitPeddler()
    {
        if (Node.Name != MerchantPeddler)
            return;
        CityProxy.Instance.ReadyHidePeddlerFlag();
        ZyrFrameManager.Instance.Show(WindowID.CITY_MARKET_DIALOG, CityMarket.Content, WindowStyle.BIG_TAB_WINDOW);
    }

    private void FinishForFree(Worker job)
    {
        if (job.Lefttime < 1)
            Node.SetActive(false);
        else
            CityProxy.Instance.PressFreeJob(job);
    }

    private void Collect(BuildingVO building)
    {
        if (building.type_id == BuildingConstants.BLACKSMITH && EquipProxy.Instance.isEquipmentSlotFull())
        {
            EquipProxy.Instance.showStorageboxSlotUnlock();
            return;
        }

        Node.SendUp<InCityUI>(overlay => overlay.OnCollectionClick(building));
        Node.Destroy();
    }
}
