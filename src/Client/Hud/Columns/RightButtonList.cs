namespace Zyr.Hud;

/// <summary>
/// The column of timed buttons (offers, events, gift, chest and wars) and the two builders. An entry is its countdown label, with the
/// button as its child. None is shown before the tutorial is over.
/// </summary>
public sealed partial class RightButtonList : Component
{
    private const float MainColumn = -66;
    private const float SecondColumn = MainColumn - 155;
    private const float FirstRow = 296;
    private const float RowStep = 130;
    private const float WarRow = 280;
    private const float EntryScale = 0.9f;

    private static readonly Color CHEST_UNUSE_COLOR = new(0.78f, 0.78f, 0.78f);

    public Label lblDailyIapTime = null!, lblTopUp = null!, lblEvent = null!, lblEvaGift = null!, lblChestTime = null!;
    public Label lblDragonTraval = null!;
    public Picture btnChest = null!;
    public BuildingWorkerBar freeBuildingWorker = null!, payBuildingWorker = null!;

    private Sprite btnEvaGift = null!, btnDragonEye = null!;
    private bool isDragonAway;
    private string? chestShown;

    // The refresh runs every second for the whole game, so it finds the wobbling tweens with a kept list.
    private readonly List<TweenPlayer> wobbles = [];

    public event Action? OnIapHandler, OnEIapHandler, OnIapRandomHandler, OnClickDailyIapHandler, OnOpenTopupHandler;
    public event Action? OnOpenEventHandler, OnEvaGiftHandler, OnOpenChestHandler, OnOpenDragonHandler;
    public event Action? OnThroneWarHandler, OnClickKVKHandler;

    /// <summary>The column has been laid out, and whatever stands beside it may move.</summary>
    public event Action? LaidOut;

    private static bool IsPlaying => PlayerProxy.Instance.FTEComplete;

    private static bool InCity => SceneProxy.Instance.inCity();

    private static ActivityProxy Activities => ActivityProxy.Instance;

    public void SetDailyIapButtonVisible(bool visible) => Show(lblDailyIapTime, visible && GameConfigGDS.daily_iap_switch);

    public void SetEventButtonVisible(bool visible) => Show(lblEvent, visible && Activities.mainActivity is not null);

    public void SetTopUpButtonVisible(bool visible) => Show(lblTopUp, visible && Activities.topupActivity is not null);

    /// <summary>A gift that waits takes the chest's place.</summary>
    public void SetChestButtonVisible(bool visible)
    {
        var hasGift = EvaGiftProxy.Instance.CanShowGift;
        Show(lblEvaGift, visible && hasGift);
        Show(lblChestTime, visible && !hasGift);
    }

    public void SetDragonTravalButtonVisible(bool visible)
    {
        Cancel(UpdateDragonTravalTime);
        isDragonAway = false;
        lblDragonTraval.SetActive(false);
        if (!visible || !IsPlaying || !SceneProxy.Instance.inMap())
            return;
        Every(1, 1, UpdateDragonTravalTime);
        UpdateDragonTravalTime();
    }

    protected override void Awake()
    {
        Every(0, 1, refreshAllTime);
        InitPayBuilder();
    }

    private static string Clock(int seconds) => Formatter.FormatCountdown(seconds);

    /// <summary>A picture that can be opened wobbles; one that cannot stands still and dull.</summary>
    private void Animate(Graphic picture, bool isOn)
    {
        var holder = picture.Node.Parent!;
        wobbles.Clear();
        holder.GetAll(wobbles);
        foreach (var tween in wobbles)
            tween.Enabled = isOn;
        if (!isOn)
            (holder.LocalRotation, holder.LocalScale) = (Quaternion.Identity, Vector3.One);
        picture.Color = isOn ? Color.White : CHEST_UNUSE_COLOR;
    }

    private void InitPayBuilder() => payBuildingWorker.ActivePayWorker(CityProxy.Instance.GetPayBuildingWorker(), play: false);

    private void Show(Label entry, bool visible)
    {
        entry.SetActive(visible && IsPlaying);
        Layout();
    }

    /// <summary>Lays the column out at once, when what one of its buttons stands for has come, rather than at the next second.</summary>
    public void RefreshNow() => refreshAllTime();

    private void refreshAllTime()
    {
        if (IsPlaying)
        {
            RefreshOffers();
            RefreshChest();
            RefreshGift();
            RefreshEvents();
            lblDailyIapTime.Text = Clock(Utils.getToNextDaySeconds());
            RefreshWar();
        }
        Layout();
    }

    private void RefreshChest()
    {
        var chests = ActivityLoginProxy.Instance;
        LoginChestVO? Chest(LoginChestType type) => chests.GetLoginBoxByType((int)type);

        var (gold, silver) = (Chest(LoginChestType.gold), Chest(LoginChestType.silver));
        var free = gold?.IsFreeOpen == true ? gold : silver?.IsFreeOpen == true ? silver : null;
        var shown = EvaGiftProxy.Instance.CanShowGift ? null : free ?? Chest(LoginChestType.bronze);
        lblChestTime.SetActive(shown is not null && InCity);
        (lblChestTime.Text, var canOpen) = shown switch
        {
            null => ("", false),
            _ when free is not null => (I18n.T("common.free"), true),
            { IsReachMaxOpenCount: true } => (I18n.T("common.max"), false),
            { IsCanOpen: true } => (I18n.T("common.open"), true),
            _ => (Clock(shown.LeftTime), false),
        };
        Animate(btnChest, canOpen);
        if (shown is not null && shown.ChestName != chestShown)
            (btnChest.Texture, chestShown) = (Resources.LoadTexture($"Textures/LoginChest/{shown.ChestName}chest"), shown.ChestName);
    }

    private void RefreshGift()
    {
        var gifts = EvaGiftProxy.Instance;
        if (gifts.giftVO is { isExpire: true })
            gifts.SeedGift(null);
        lblEvaGift.SetActive(gifts.giftVO is not null && InCity);
        lblEvaGift.Text = Clock(gifts.giftVO?.leftTime ?? 0);
        Animate(btnEvaGift, gifts.giftVO is not null);
    }

    private void RefreshEvents()
    {
        if (Activities.mainActivity is { end_left_time: var left })
        {
            lblEvent.SetActive(InCity && left >= 1);
            lblEvent.Text = Clock(left);
            if (InCity && left < 1)
                NetProxy.Instance.OnGetActivityList(null, null);
        }
        if (Activities.topupActivity is { } topUp)
        {
            lblTopUp.SetActive(topUp.end_left_time >= 1);
            lblTopUp.Text = Clock(topUp.end_left_time);
        }
    }

    private void UpdateDragonTravalTime()
    {
        var dragon = DragonProxy.Instance.getTravalDragon();
        lblDragonTraval.SetActive(dragon is not null);
        if (dragon is not null)
        {
            (lblDragonTraval.Text, btnDragonEye.SpriteName) = (Clock(dragon.travalTime), $"ico_dragoneye_{dragon.dragon_type}");
            isDragonAway = true;
            return;
        }
        Cancel(UpdateDragonTravalTime);
        if (isDragonAway)
            DragonProxy.Instance.GetDragonInfo();
    }

    private void Layout()
    {
        var hasFirst = Place(iapTimeLabel, MainColumn, FirstRow);
        var (nextRow, besideFirst) = (hasFirst ? FirstRow - RowStep : FirstRow, iapTimeLabel.Node.Y);
        var hasSecond = Place(eIapTimeLabel, hasFirst ? SecondColumn : iapTimeLabel.Node.X, besideFirst);
        Place(lblTopUp, SecondColumn, hasSecond ? nextRow : besideFirst);
        Place(iapRandomLabel, SecondColumn, nextRow);

        // A second offer that stands in for the first keeps the top of the main column.
        var row = hasFirst || hasSecond ? FirstRow - RowStep : FirstRow;
        row -= Place(lblEvent, MainColumn, row) ? RowStep : 0;
        row -= Place(lblEvaGift, MainColumn, row) ? RowStep : 0;
        Place(lblChestTime, MainColumn, row);
        var (warX, warY) = WarPlace;
        lblThroneWarTip.Node.X = lblKVKTime.Node.X = warX;
        Place(lblThroneWarTip, warX, warY);
        Place(lblKVKTime, warX, warY);
        LaidOut?.Invoke();
    }

    /// <summary>
    /// Where the wars stand in their group: in the column's third place, or on a very wide screen across the band, as far in from
    /// its other end as <see cref="WarsFromFarEnd"/> and low enough to clear the lord's bars, which stand there at the column's height.
    /// </summary>
    private static (float X, float Y) WarPlace => ScreenInfo.IsFullScreen
        ? ((WarsFromFarEnd - ScreenInfo.currDesignWidth - ColumnX) / ColumnScale - ThirdColumn, WarRow - UnderTheLord / ColumnScale)
        : (0, WarRow);

    private static bool Place(Label entry, float x, float y)
    {
        if (entry.Node.ActiveSelf)
            entry.At(x, y);
        return entry.Node.ActiveSelf;
    }
}
