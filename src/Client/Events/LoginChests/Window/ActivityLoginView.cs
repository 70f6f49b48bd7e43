namespace Zyr.Events;

/// <summary>
/// The login chests side by side, bronze, silver and gold, each with its state and its open button, and the time left to the
/// day's reset, when the bronze chest's openings and the free openings come back.
/// </summary>
[Register(typeof(ActivityLoginViewMediator))]
public sealed partial class ActivityLoginView : ZyrContent
{
    public Label lblbottomDesc = null!;
    public BronzeLoginChest bronzeChest = null!;
    public SilverLoginChest silverChest = null!;
    public GoldLoginChest goldChest = null!;
    public Button btnHelp = null!;
    public UIHelpContent helpContent = null!;

    public ZyrListView imageListView = null!;
    public ActivityLoginAdvertItem imageItem = null!;
    public Node pagePointsParent = null!;

    /// <summary>The banners shown; none until first built.</summary>
    public List<ActivityLoginAdvertVO>? image_list { get; private set; }

    /// <summary>The banner in focus.</summary>
    public int currentIndex;

    public event Action<LoginChestVO>? OpenChestHandler;
    public event Action<ADVERT_TYPE>? OpenBannerHandler;

    public IReadOnlyList<LoginChestVO>? chests { get; private set; }

    public void SetData(IReadOnlyList<LoginChestVO> shown, int silverKeys, int goldKeys)
    {
        chests = shown;
        UpdateItemCount(silverKeys, goldKeys);
        foreach (var (widget, chest) in Widgets.Zip(shown))
            widget.SetData(chest);
        Cancel(UpdateTime);
        Every(0, 1, UpdateTime);
    }

    /// <summary>The banners are built once a window, and turn every few seconds, the first step at once.</summary>
    public void ShowBanners(List<ActivityLoginAdvertVO> banners)
    {
        if (image_list is not null)
            return;
        image_list = banners;
        imageListView.ReloadData();
        InitPoint();
        UpdateFocus(instant: true);
        if (!IsPending(SwitchImage))
            Every(0, SwitchSeconds, SwitchImage);
    }

    public void OnOpenBanner(ADVERT_TYPE type) => OpenBannerHandler?.Invoke(type);

    public void UpdateItemCount(int silverKeys, int goldKeys)
    {
        silverChest.UpdateItemCount(silverKeys);
        goldChest.UpdateItemCount(goldKeys);
    }

    /// <summary>The widget of a chest, by its type.</summary>
    public BronzeLoginChest? WidgetOf(int chestType) => Widgets.ElementAtOrDefault(chestType - 1);

    public void OpenChest(LoginChestVO chest) => OpenChestHandler?.Invoke(chest);

    public void OnClickHelp() => helpContent.ShowFor(btnHelp, I18n.T("dialogs.loginchest.title"), I18n.T("dialogs.loginchest.desc"));

    private const float SwitchSeconds = 5, FocusSeconds = 0.5f;

    private BronzeLoginChest[] Widgets => [bronzeChest, silverChest, goldChest];

    private int BannerCount => image_list?.Count ?? 0;

    /// <summary>The page dots, lit on the banner in focus.</summary>
    public List<Sprite> Dots => [.. pagePointsParent.Children.Select(child => child.Get<Sprite>()!)];

    protected override void Awake()
    {
        base.Awake();
        imageListView.onListViewDragFinished = () =>
        {
            currentIndex = imageListView.FocusedItemIndex;
            UpdatePoint();
        };
        imageListView.onMoveFinished = UpdatePoint;
    }

    private int GetTotalNum(ZyrListView list) => BannerCount;

    private IListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var item = list.ReuseOrCreate(imageItem);
        item.Opened = OnOpenBanner;
        item.SetData(image_list![index]);
        return item;
    }

    /// <summary>One dot a banner, only when there are two or more.</summary>
    private void InitPoint()
    {
        pagePointsParent.DestroyChildrenNow();
        pagePointsParent.SetActive(BannerCount > 1);
        if (BannerCount < 2)
            return;
        for (var index = 0; index < BannerCount; index++)
            pagePointsParent.Add(Kit.Sprite("common_lightoff").At((index - (BannerCount - 1) / 2f) * DotStep, 0).Node.Named($"{index}"));
        UpdatePoint();
    }

    private void UpdatePoint()
    {
        foreach (var (index, dot) in Dots.Index())
            dot.SpriteName = index == currentIndex ? "common_lighton" : "common_lightoff";
    }

    private void UpdateFocus(bool instant)
    {
        if (BannerCount > 0)
            imageListView.Focus(currentIndex, FocusSeconds, instant);
    }

    /// <summary>Steps to the next banner, round to the first after the last.</summary>
    private void SwitchImage()
    {
        if (!imageListView.Node.ActiveInHierarchy || BannerCount < 1)
            return;
        currentIndex = (currentIndex + 1) % BannerCount;
        UpdateFocus(instant: false);
        UpdatePoint();
    }

    private void UpdateTime() => lblbottomDesc.Text =
        $"{I18n.T("dialogs.loginchest.resetdesc")} {Formatter.FormatTime(Utils.getToNextDaySeconds()).InTone(Tone.Link)}";
}
