namespace Zyr.Equipment;

/// <summary>
/// A tapped material on two tabs: combining it into the next quality and breaking it into the one below. Each tab is a content of
/// its own, nested here when the game has it, and every switch hands it the tapped material again.
/// </summary>
[Register(typeof(MaterialsTabViewMediator))]
public sealed class MaterialsTabView : TabbedContent
{
    public static readonly ContentKey<ItemVO> Content = new(ContentID.EQUIP_MATERIALS_TAB_CONTENT);

    public const int CombineTab = 0, DecomposeTab = 1, TopQuality = 6;

    private const int NoTab = -1;

    /// <summary>The pages in tab order: the content each nests and the text of its tab.</summary>
    public static readonly (string ContentId, string Title)[] Pages =
    [
        (ContentID.EQUIP_MATERIALS_COMBINE_CONTENT, "common.equipment.combine"),
        (ContentID.EQUIP_MATERIALS_DECOMPOSE_CONTENT, "common.breakitem"),
    ];

    public TabPanel tabPage = null!;
    public ZyrContent? combineView, decomposeView;

    public int currentIndex { get; private set; } = NoTab;

    public object? m_data { get; private set; }

    public void initData(object? data)
    {
        m_data = data;
        tabPage.tab.setColorButtonColor(CombineTab);
        combineView ??= AddPage(Pages[CombineTab], data);
        if (decomposeView is null)
        {
            decomposeView = AddPage(Pages[DecomposeTab], null);
            decomposeView.Node.SetActive(false);
        }

        tabPage.HandleTaps(onTabPage);
        onTabPage(CombineTab, $"{CombineTab}");
    }

    /// <summary>Opens a tab with the tapped material; the tab already open is left as it is.</summary>
    public void onTabPage(int index, string id)
    {
        if (index == currentIndex)
            return;
        currentIndex = index;
        tabPage.OpenPageAt(index, m_data);
    }

    public void JumpToDecomposeTab() => onTabPage(DecomposeTab, $"{DecomposeTab}");

    /// <summary>The next showing starts on the first tab again, with the paper as other windows have it.</summary>
    protected override void OnDisable()
    {
        currentIndex = NoTab;
        tabPage.page.Reset();
        tabPage.Reset();
        base.OnDisable();
    }

    private ZyrContent AddPage((string ContentId, string Title) page, object? data)
    {
        var content = Kit.Nested<ZyrContent>(page.ContentId);
        content.window = window;
        tabPage.AddPageWithData($"{tabPage.NumPages}", I18n.T(page.Title), content.Node, data);
        content.Node.ResetTransform();
        return content;
    }

    [Template(ContentID.EQUIP_MATERIALS_TAB_CONTENT)]
    private static Node Template(MaterialsTabView view) => Kit.Paper(view.tabPage = Kit.TabPanel());
}
