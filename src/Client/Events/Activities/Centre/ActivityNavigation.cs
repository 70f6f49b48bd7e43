namespace Zyr.Events;

/// <summary>
/// The event centre's first page: the banners of the activities that have a picture, turning by themselves every five seconds
/// over their page dots, and every activity as a card. A card or a banner leads to its activity.
/// </summary>
[Register(typeof(ActivityNavigationMediator))]
public sealed class ActivityNavigation : ZyrContent
{
    public const int Width = 1060;

    private const int Left = 20, BannerTop = -12, DotStep = 28, ListHeight = 258, OfferHeight = 84;

    /// <summary>
    /// An offer's banner is five times as wide as it is high, with its emblem in a glow at its leading end: the bar shows that
    /// end, as high as the bar's other entries, where the whole banner would be a thin strip.
    /// </summary>
    private static readonly Rect BannerEmblem = new(0, 0, 0.38f, 1);
    private const float SwitchSeconds = 5, FocusSeconds = 0.5f, RefreshDelay = 1.5f;

    public static readonly ContentKey Content = new(ContentID.ACTIVITY_CONTENT);

    public ZyrListView menuListView = null!, imageListView = null!;
    public ActivityMenuItem menuItem = null!, specialItem = null!;
    public ActivityImageItem imageItem = null!;
    public Label lblTips = null!, iapName = null!, time = null!, lblGold = null!;
    public Picture iapImage = null!;
    public Button btnBuy = null!;
    public Node empty = null!, pagePointsParent = null!, offerPanel = null!;
    public List<ActivityVO> activity_list = [], image_list = [];
    public int currentIndex;

    /// <summary>Raised with the activity of a tapped card or banner.</summary>
    public event Action<ActivityVO>? OnJumpView;

    /// <summary>Raised by the offer's button, and on the hour, when the offers change.</summary>
    public event Action? OnClickIAP, OffersDue;

    public bool HasList => activity_list.Count > 0;

    /// <summary>Shows a new list; cards follow the ids, banners their start.</summary>
    public void UpdateData(List<ActivityVO> list)
    {
        activity_list = list;
        menuListView.ReloadData();
        empty.SetActive(list.Count == 0);
        image_list = [.. list.Where(activity => activity.asset_name.Length > 0).OrderBy(activity => activity.start_time)];
        currentIndex = image_list.Count == 0 ? 0 : Math.Min(currentIndex, image_list.Count - 1);
        imageListView.ReloadData();
        if (image_list.Count > 0) imageListView.Focus(currentIndex, FocusSeconds, instant: false);
        InitPoint();
        UpdatePoint();
    }

    /// <summary>Refreshes the cards, whose marks of being seen may have changed.</summary>
    public void RefreshCards() => menuListView.VisibleItems.OfType<ActivityMenuItem>().ToList().ForEach(card => card.UpdateIconState());

    /// <summary>Shows the first gift on offer in place of the hint, with the time left to the hour, when its offers change.</summary>
    public void ShowOffer(string name, string price)
    {
        (iapName.Text, lblGold.Text) = (name, price);
        offerPanel.SetActive(true);
        lblTips.Node.SetActive(false);
        Cancel(UpdateTime);
        UpdateTime();
        Every(1, 1, UpdateTime);
    }

    public void UpdateTime()
    {
        var left = Utils.getToNextHourSeconds();
        time.Text = $"{I18n.T("event.offer.time")}: {Formatter.FormatTime(left)}";
        if (left <= 1 && !IsPending(AskForOffers)) After(RefreshDelay, AskForOffers);
    }

    public void JumpViewFromMenu(ActivityVO activity) => OnJumpView?.Invoke(activity);

    public void JumpViewFromImage(ActivityVO activity) => OnJumpView?.Invoke(activity);

    public void SwitchImage()
    {
        if (!imageListView.Node.ActiveInHierarchy || image_list.Count == 0) return;
        currentIndex = (currentIndex + 1) % image_list.Count;
        imageListView.Focus(currentIndex, FocusSeconds, instant: false);
        UpdatePoint();
    }

    /// <summary>One dot for each banner, centred under them; a single banner needs none.</summary>
    public void InitPoint()
    {
        var count = image_list.Count;
        for (var index = pagePointsParent.Children.Count - 1; index >= count; index--)
            pagePointsParent.Children[index].DestroyNow();
        for (var index = pagePointsParent.Children.Count; index < count; index++)
            pagePointsParent.Add(Kit.Sprite("common_lightoff").Named($"{index}").Node);
        foreach (var (index, dot) in pagePointsParent.Children.Index())
            dot.At((index - (count - 1) / 2f) * DotStep, 0);
        pagePointsParent.SetActive(count > 1);
    }

    public void UpdatePoint()
    {
        foreach (var (index, dot) in pagePointsParent.Children.Index())
            dot.Get<Sprite>()!.SpriteName = index == currentIndex ? "common_lighton" : "common_lightoff";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Cancel(SwitchImage);
        Every(SwitchSeconds, SwitchSeconds, SwitchImage);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Cancel(SwitchImage);
    }

    private IListItem Card(ZyrListView list, int index)
    {
        var activity = activity_list[index];
        return list.ReuseOrCreate(ActivityMenuItem.isSpecialStyle(activity) ? specialItem : menuItem).Set(card => card.Data = activity);
    }

    private IListItem Banner(ZyrListView list, int index) => list.ReuseOrCreate(imageItem).Set(banner => banner.Data = image_list[index]);

    private void AskForOffers() => OffersDue?.Invoke();

    private void BannerDragged()
    {
        currentIndex = imageListView.FocusedItemIndex;
        UpdatePoint();
    }

    [Template(ContentID.ACTIVITY_CONTENT)]
    private static Node Template(ActivityNavigation view)
    {
        view.imageListView = Kit.Carousel(Width, ActivityImageItem.PageHeight, view.imageItem = ActivityImageItem.Prototype());
        (view.imageListView.numOfRows, view.imageListView.itemForRowAtIndexPath) = (_ => view.image_list.Count, view.Banner);
        (view.imageListView.onListViewDragBegin, view.imageListView.onListViewDragFinished, view.imageListView.onMoveFinished) =
            (view.UpdatePoint, view.BannerDragged, view.UpdatePoint);
        (view.menuItem, view.specialItem) = (ActivityMenuItem.Prototype(special: false), ActivityMenuItem.Prototype(special: true));
        view.menuListView = Kit.ListView(Width, ListHeight, view.menuItem);
        (view.menuListView.numOfRows, view.menuListView.itemForRowAtIndexPath, view.menuListView.heightForRowAtIndexPath) =
            (_ => view.activity_list.Count, view.Card, (_, index) => ActivityMenuItem.getHeight(view.activity_list[index]));
        var listTop = BannerTop - ActivityImageItem.PageHeight - 34;
        return Kit.Paper(
            view.imageListView.Node.At(Left, BannerTop),
            view.pagePointsParent = Kit.Group().At(Left + Width / 2f, BannerTop - ActivityImageItem.PageHeight - 16),
            view.menuListView.Node.At(Left, listTop),
            view.empty = Kit.EmptyMark(I18n.T("event.list.empty"))
                .At(Left + Width / 2f, listTop - ListHeight / 2f).Hidden(),
            view.lblTips = Kit.Note(I18n.T("activity.navigation.tips")).Fit(Width).At(Left + Width / 2f, listTop - ListHeight - 40),
            view.offerPanel = OfferPanel(view).At(Left, listTop - ListHeight - 8).Node.Hidden());
    }

    private static Sprite OfferPanel(ActivityNavigation view)
    {
        const float Middle = -OfferHeight / 2f;
        view.btnBuy = Kit.GoldButton(() => view.OnClickIAP?.Invoke(), I18n.T("common.buy")).Wide(200).WithDetail(out view.lblGold)
            .At(Width - 120, Middle);
        return Kit.DarkPlate(
            Width,
            OfferHeight,
            (view.iapImage = Kit.Picture(140, OfferHeight - 10).Set(it => it.Uv = BannerEmblem)).At(80, Middle),
            view.iapName = Kit.Caption().Large().Leading().Fit(420).At(170, Middle),
            view.time = Kit.Caption().Toned(Tone.Gold).Set(it => it.MaxWidth = 260).At(Width - 380, Middle),
            view.btnBuy);
    }
}
