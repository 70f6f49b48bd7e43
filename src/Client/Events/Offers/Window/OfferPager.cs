namespace Zyr.Events;

/// <summary>
/// The sideways pages of the offer windows, with a dot for each page under them and an arrow on each side that leads on. A page
/// turn takes half a second, and nothing turns the pages again until it has ended.
/// </summary>
public sealed class OfferPager : Component
{
    /// <summary>How far apart the page dots stand.</summary>
    public const int DotStep = 38;

    public const float TurnSeconds = 0.5f, SettleSeconds = 0.52f;

    private const int ArrowMargin = 4, DotsBelow = 18;

    public ZyrListView list = null!;
    public Button leftArrow = null!, rightArrow = null!;
    public Node pagePointsParent = null!;

    public int currentIndex = -1;
    public bool isPageMoving;

    private readonly Lock lockObject = new();
    private int pageCount;

    /// <summary>The page in view, once a turn has ended.</summary>
    public event Action<int>? PageShown;

    public int FocusedPage => pageCount == 0 ? 0 : Math.Clamp(list.FocusedItemIndex, 0, pageCount - 1);

    public IReadOnlyList<Sprite> Dots => [.. pagePointsParent.Children.Select(child => child.Get<Sprite>()!)];

    /// <param name="page">The prototype of one page, as wide and as high as the pager.</param>
    public static OfferPager Build(int width, int height, ViewListItem page, Func<int> count, ZyrListView.GetItem fill)
    {
        var pager = new OfferPager();
        pager.list = Kit.Carousel(width, height, page);
        (pager.list.numOfRows, pager.list.itemForRowAtIndexPath) = (_ => count(), fill);
        pager.list.onListViewDragBegin = () => pager.changePage(Move.Drag);
        pager.list.onListViewDragFinished = pager.setPageUI;
        Kit.Group(
            pager.list.Node,
            (pager.leftArrow = Kit.BackButton(pager.OnClickLeftArrow).At(ArrowMargin, -height / 2f)).Node,
            (pager.rightArrow = Kit.NextButton(pager.OnClickRightArrow).At(width - ArrowMargin, -height / 2f)).Node,
            pager.pagePointsParent = Kit.Group().At(width / 2f, -height - DotsBelow)).Attach(pager);
        return pager;
    }

    /// <summary>Lays the pages out afresh from the first, with their dots.</summary>
    public void Show(int pages)
    {
        pageCount = pages;
        list.ResetPosition();
        list.ReloadData();
        initPagePoints();
        setPageUI();
    }

    public void OnClickLeftArrow() => changePage(Move.Back);

    public void OnClickRightArrow() => changePage(Move.On);

    /// <summary>Marks the page in view and shows the arrows that lead to others.</summary>
    public void setPageUI()
    {
        var index = FocusedPage;
        leftArrow.Node.SetActive(index > 0);
        rightArrow.Node.SetActive(index < pageCount - 1);
        isPageMoving = false;
        var dots = Dots;
        if (currentIndex >= 0 && currentIndex < dots.Count)
            dots[currentIndex].SpriteName = "common_lightoff";
        if (index < dots.Count)
            dots[index].SpriteName = "common_lighton";
        currentIndex = index;
        if (pageCount > 0)
            PageShown?.Invoke(index);
    }

    public void hideArrows()
    {
        leftArrow.Node.SetActive(false);
        rightArrow.Node.SetActive(false);
    }

    private void changePage(Move move)
    {
        lock (lockObject)
        {
            if (isPageMoving)
                return;
            var index = FocusedPage;
            if (move == Move.Drag)
            {
                isPageMoving = true;
                hideArrows();
                return;
            }

            var target = move == Move.Back ? Math.Max(index - 1, 0) : Math.Min(index + 1, pageCount - 1);
            if (target == index || target < 0)
                return;
            isPageMoving = true;
            list.Focus(target, TurnSeconds, instant: false);
            hideArrows();
            After(SettleSeconds, setPageUI);
        }
    }

    /// <summary>One dot for each page, centred under the pages.</summary>
    private void initPagePoints()
    {
        pagePointsParent.DestroyChildrenNow();
        currentIndex = -1;
        if (pageCount < 2)
            return;
        for (var index = 0; index < pageCount; index++)
        {
            var dot = Kit.Sprite("common_lightoff").Named($"{index}").Node;
            pagePointsParent.Add(dot);
            dot.At(-(pageCount - 1) * 0.5f * DotStep + DotStep * index, 0);
        }
    }

    private enum Move { Back, On, Drag }
}
