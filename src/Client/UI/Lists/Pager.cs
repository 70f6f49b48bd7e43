namespace Zyr.UI;

/// <summary>
/// Sideways pages that snap, with a dot for each page under them and an arrow on each side that leads on. The pages are dragged,
/// a tap on a dot leads to its page, and an arrow turns one page in half a second; nothing turns them again until a turn has
/// ended.
/// </summary>
public sealed class Pager : Component
{
    /// <summary>How far apart the page dots stand.</summary>
    public const int DotStep = 38;

    public const float TurnSeconds = 0.5f, SettleSeconds = 0.52f;

    /// <summary>A jump to a dot's page takes this long over the whole row of pages, and a little more to set off.</summary>
    public const float JumpSeconds = 1.7f, JumpStart = 0.3f;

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

    /// <summary>A turn has begun, by a drag, an arrow or a dot, and the page in view is no longer settled.</summary>
    public event Action? PageMoving;

    public int FocusedPage => pageCount == 0 ? 0 : Math.Clamp(list.FocusedItemIndex, 0, pageCount - 1);

    public IReadOnlyList<Sprite> Dots => [.. pagePointsParent.Children.Select(child => child.Get<Sprite>()!)];

    /// <param name="page">The prototype of one page, as wide and as high as the pager.</param>
    public static Pager Build(int width, int height, ViewListItem page, Func<int> count, ZyrListView.GetItem fill)
    {
        var pager = new Pager();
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

    /// <summary>Lays the pages out afresh, with their dots, showing the first or the one given.</summary>
    public void Show(int pages, int focus = 0)
    {
        pageCount = pages;
        list.ResetPosition();
        list.ReloadData();
        if (focus > 0 && focus < pages)
            list.Focus(focus, 0, instant: true);
        initPagePoints();
        setPageUI();
    }

    /// <summary>Fills the pages again where they stand, the same number of them.</summary>
    public void Refresh() => list.ReloadData();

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
        PageMoving?.Invoke();
    }

    /// <summary>Goes to the page of a dot, the further the longer it takes; the dot of the page in view does nothing.</summary>
    public void OnClickPoint(int index)
    {
        lock (lockObject)
        {
            var focused = FocusedPage;
            if (isPageMoving || index == focused || index < 0 || index >= pageCount)
                return;
            isPageMoving = true;
            var seconds = Math.Abs(index - focused) * JumpSeconds / Math.Max(pageCount - 1, 1) + JumpStart;
            list.Focus(index, seconds, instant: false);
            hideArrows();
            After(seconds + SettleSeconds - TurnSeconds, setPageUI);
        }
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
            var page = index;
            var dot = Kit.Sprite("common_lightoff").Named($"{index}").OnTap(() => OnClickPoint(page)).Node;
            pagePointsParent.Add(dot);
            dot.At(-(pageCount - 1) * 0.5f * DotStep + DotStep * index, 0);
        }
    }

    private enum Move { Back, On, Drag }
}
