namespace Zyr.Hud;

/// <summary>The head-up display over the city and the map. It holds the widgets and reports taps; its mediator keeps it current.</summary>
[Register(typeof(ChromeMediator))]
public sealed partial class Chrome : Component, IWindowDepthReceiver
{
    private const float TipPeriod = 5, BeckonSeconds = 3.6f;

    public ZyrAvatar avatar = null!;
    public ZyrResource resource = null!;
    public ZyrGold gold = null!;
    public ZyrSwitch sceneSwitch = null!;
    public LeftButtonList leftLayout = null!;
    private BottomChatView chatStrip = null!;
    public RightButtonList rightLayout = null!;
    public WatchTowerGlow watchTowerGlow = null!;

    public ResQuickGetListView resQuickGet = null!;
    public LevelUpCollectEffect collectItemEffect = new();
    public CollectionEffect collectionEffect = new();
    public WishingFlyEffect wishingIconEffect = new();
    public MarksUnderHud marksUnderHud = new();
    public ScreenCenterFlyEffect expPowerFly = new();

    public Left left = null!;
    public Right right = null!;
    public Bottom bottom = null!;
    public MapFlyEffect mapExploreEffect = null!;
    public Node topLeft = null!, bottomRight = null!;

    /// <summary>The strips of the resources and of the gold, which the window stack lifts beside a pop-up window.</summary>
    public Panel top = null!, topRight = null!;

    public Node topMask = null!;

    /// <summary>The bar along the head of the screen that the strips of the resources and of the gold stand on.</summary>
    public Sprite topBar = null!;
    public Label lblWorldListTitle = null!;
    public Sprite allianceTipIco = null!;

    /// <summary>Swells the alliance button for a moment, when the player is sent to it.</summary>
    public ScaleTween allianceBeckon = null!;
    public Button btnAllianceHelp = null!, btnSettings = null!, btnTask = null!;
    public CountBadge allianceHelpNumber = null!;

    public event Action<Worker>? OnWorkerBarClickHandler;
    public event Action<WorkerBar>? OnWorkerBarButtonClickHandler;
    public event Action? OnSearchMapHandler, OnHelpAllianceHandler;
    public event Action? ShowStoreHandler, ShowSettingsHandler, ShowTroopInfoHandler, ShowCityRssHandler, ShowHospitalHandler;
    public event Action? UpdateChromeDepthHandler, levelupFinishCheckHandler;

    public void OnWorkerBarClick(Worker worker) => OnWorkerBarClickHandler?.Invoke(worker);

    /// <summary>The glow of the watchtower was tapped.</summary>
    public void OnWatchTowerClick() => WatcherTowerProxy.Instapnce.ShowWatchTower();

    public void OnWorkerBarButtonClick(WorkerBar bar) => OnWorkerBarButtonClickHandler?.Invoke(bar);

    public void windowdepthupdate()
    {
        if (resQuickGet.isShow())
            resource.setPanelDepth(resQuickGet.Depth + ResQuickGetListView.PANEL_MAX);
    }

    public void levelupViewFinishCheck() => levelupFinishCheckHandler?.Invoke();

    public void ClearResourceSelectStatus() => resource.ClearResourceSelectStatus();

    public void subFlagRenderQueue(string type)
    {
        if (type == "resget")
            resource.subPanelDepth(ResQuickGetListView.PANEL_MAX);
        UpdateChromeDepthHandler?.Invoke();
    }

    /// <summary>While allies wait for help, the counters are fetched again every few seconds.</summary>
    public void SetAllianceHelpNumber(int number)
    {
        btnAllianceHelp.SetActive(number > 0);
        allianceHelpNumber.Count = number;
        this.Repeat(number > 0, TipPeriod, updatetip);
    }

    /// <summary>Greets the player with the day's login reward or, failing that, with a card or an offer.</summary>
    public static void ShowLoginDialog() => NetProxy.Instance.OnGetCanClaimSevenDay(days =>
    {
        var shop = PaymentProxy.Instance;
        var holdsCard = !shop.isCanBuy();
        if (days.canClaim)
            ZyrFrameManager.Instance.Show(WindowID.SEVENDAYS_LOGIN_DIALOG, SevenDaysLoginView.Content, days);
        else if (holdsCard ? shop.isTimeCardClaim() : !shop.isMonthCardOpenedToday())
            shop.OpenMonthCard();
        else
            shop.ShowPaymentView();
    });

    protected override void Awake()
    {
        ArabicFlip.Mirror(Node);
        ArabicFlip.Mirror(fogArrowContent);
        rightLayout.SetChestButtonVisible(true);
        searchMapPos = mapSearch.LocalPosition;
        sceneSwitch.CheckHelper();
        sceneSwitch.CheckSmallGame();
    }

    private void updatetip()
    {
        if (AllianceTipProxy.Instance is { } tips)
            tips.GetTipList();
        else
            Cancel(updatetip);
    }

    private void ShowStore() => ShowStoreHandler?.Invoke();

    private void ShowSettings() => ShowSettingsHandler?.Invoke();

    private void ShowTroopInfo() => ShowTroopInfoHandler?.Invoke();

    private void ShowCityRss() => ShowCityRssHandler?.Invoke();

    private void ShowHospital() => ShowHospitalHandler?.Invoke();

    private void OnSearch() => OnSearchMapHandler?.Invoke();

    private void OnAllianceHelpClick() => OnHelpAllianceHandler?.Invoke();

    /// <summary>Draws the eye to the alliance button, where a quest about alliances leads.</summary>
    public void BeckonToAlliance()
    {
        allianceBeckon.Restart();
        Cancel(EndBeckon);
        After(BeckonSeconds, EndBeckon);
    }

    private void EndBeckon()
    {
        allianceBeckon.Enabled = false;
        allianceBeckon.Reset();
    }
}
