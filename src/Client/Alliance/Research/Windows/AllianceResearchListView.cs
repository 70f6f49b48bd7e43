/*
 * Shows all researches of one tree under the overview line and leads from a card, or from the
 * recommended capsule, to the detail page. The mediator gathers the data in Of and hands it to the
 * view's Show, on creation and again at each research change or finished job. The view reuses its
 * cards when the tree and the number of researches are unchanged, and passes taps back through its
 * two events.
 */
namespace Zyr.Alliance;

/// <summary>The researches of one tree as cards, three to a line, the recommended one first.</summary>
[Register(typeof(AllianceResearchListViewMediator))]
public sealed class AllianceResearchListView : ZyrContent
{
    /// <summary>
    /// These also set the card's width in AllianceResearchItem: (1000 - 2 × 14) / 3 = 324, so three
    /// cards and two gaps fill the line exactly.
    /// </summary>
    public const int Width = 1000, PerLine = 3, Gap = 14;

    public static readonly ContentKey<int> Content = new(ContentID.ALLIANCE_RESEARCH_LISTVIEW);

    public AllianceResearchOverviewLine overview = null!;
    public Flow cards = null!;
    public ScrollView scroll = null!;
    public List<AllianceResearchItem> items = [];
    public int type;

    public event Action<AllianceResearchVO>? OnResearchHandler;
    public event Action? OnRecommendedHandler;

    public void Show(int tree, ResearchOverview shown, IReadOnlyList<ResearchCard> researches)
    {
        // Reusing the cards keeps the scroll position through an update. A changed order needs no
        // rebuild, because every card is given its data anew below.
        var again = tree == type && items.Count == researches.Count;
        type = tree;
        overview.Show(shown);
        if (!again)
        {
            cards.Node.DestroyChildrenNow();
            // The click handler is attached here, once for each card built; attaching it at every
            // redraw would open the details several times.
            items = [.. researches.Select(_ => AllianceResearchItem.Build().Set(item => item.OnClick += Open))];
            cards.Add([.. items.Select(item => item.Node)]);
            scroll.ResetPosition();
        }
        // Cards and researches are paired by position, which works because their counts are equal
        // by now.
        foreach (var (item, card) in items.Zip(researches)) item.SetData(card, isDetail: false);
    }

    protected override void Awake()
    {
        base.Awake();
        // Needs overview to be set already, which Template does. The lambda reads the event at the
        // moment of the tap, so handlers added later are reached too.
        overview.OnRecommendedHandler += () => OnRecommendedHandler?.Invoke();
    }

    private void Open(AllianceResearchVO research) => OnResearchHandler?.Invoke(research);

    [Template(ContentID.ALLIANCE_RESEARCH_LISTVIEW)]
    private static Node Template(AllianceResearchListView view) => Kit.Paper(
        (view.overview = AllianceResearchOverviewLine.Build(Width)).Node.At(50, -16),
        Kit.ScrollArea(
            out view.scroll,
            Width,
            500,
            view.cards = Kit.Flow(Width, Gap).Aligned(Align.Centre)).WithEdgeShadows(out _).At(50, -90));
}

/// <summary>Lists the tree it is shown with, again at every change of the research, and opens a research's details.</summary>
public sealed class AllianceResearchListViewMediator(AllianceResearchListView view) : ZyrContentMediator<AllianceResearchListView, int>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnResearchHandler += Open, () => View.OnResearchHandler -= Open },
        { () => View.OnRecommendedHandler += Recommended, () => View.OnRecommendedHandler -= Recommended },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.ALLIANCE_RESEARCH_CHANGE, () => Show(Data) },
        { WorkerNotication.WORKER_FINISH, () => Show(Data) },
    };

    protected override void OnCreate(int tree)
    {
        SetTitle(I18n.T($"common.{(ALLIANCE_TECH_TYPE)tree}"));
        Show(tree);
    }

    /// <summary>The researches of a tree in the table's order, the recommended one moved to the front.</summary>
    public static List<AllianceResearchVO> Of(int tree)
    {
        var proxy = AllianceResearchProxy.Instance;
        var researches = GDSManager.Instance.allianceResearchGDS.Where(row => row.TYPE == tree)
            .Select(row => proxy.getResearchVO(row.ID, proxy.getAllianceResearchLevel(row.ID, tree))).ToList();
        // Both halves keep the table's order: 1, 2, 3, 4 with 3 recommended becomes 3, 1, 2, 4. If
        // the recommended research belongs to another tree, the first half is empty and the order
        // stays as it was.
        return [.. researches.Where(research => research.id == proxy.getRecommendID()), .. researches.Where(research => research.id != proxy.getRecommendID())];
    }

    private void Show(int tree)
    {
        if (View.Exists()) View.Show(tree, ResearchOverview.Now(), Of(tree).ConvertAll(ResearchCard.Of));
    }

    private void Open(AllianceResearchVO research) => Window.ShowContent(AllianceResearchDetail.Content, research);

    private void Recommended()
    {
        var proxy = AllianceResearchProxy.Instance;
        var id = proxy.getRecommendID();
        // An id below 1 means that nothing is recommended, and the tap is ignored. The tree is
        // looked up from the id, so a research outside the displayed tree opens as well.
        if (id >= 1) Open(proxy.getResearchVO(id, proxy.getAllianceResearchLevel(id, proxy.getResearchType(id))));
    }
}
