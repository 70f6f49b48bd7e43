namespace Zyr.Events;

/// <summary>A page of the VIP window: the privileges of a level beside those of the level under it, in a list of their own.</summary>
public sealed class VIPItem : ViewListItem
{
    public const int CurrentX = 640, MarkX = 790, NextX = 930;

    private const int HeaderHeight = 44, RowGap = 6;

    public Label currLevel = null!, nextLevel = null!;
    public Stack grid = null!;
    public ScrollView scrollView = null!;
    public ZyrListViewShadow shadow = null!;

    private int rowWidth;

    public VipPage? Page { get; private set; }

    public int count => grid.Node.Children.Count;

    public static VIPItem Prototype(int width, int height) => Kit.Prototype<VIPItem>(page => Kit.Area(
        width,
        height,
        page.currLevel = Kit.Heading().Toned(Tone.Heading).At(CurrentX, -HeaderHeight / 2f),
        page.nextLevel = Kit.Heading().Toned(Tone.Good).At(NextX, -HeaderHeight / 2f),
        Kit.ScrollArea(
            out page.scrollView,
            width,
            height - HeaderHeight,
            page.grid = Kit.VStack(RowGap).Padded(8, 0))
            .WithEdgeShadows(out page.shadow).At(0, -HeaderHeight)).Solid().Set(_ => page.rowWidth = width - 16).Node);

    /// <summary>Lists the higher level's privileges afresh, from the top.</summary>
    public void initData(VipPage page)
    {
        Page = page;
        currLevel.Text = $"{I18n.T("common.vip")} {page.Lower}";
        nextLevel.Text = $"{I18n.T("common.vip")} {page.Higher}";
        grid.Node.DestroyChildrenNow();
        foreach (var line in page.Lines)
        {
            var row = VIPPrivilegeItem.Create(rowWidth);
            grid.Node.Add(row.Node);
            row.Show(line);
        }
        grid.Arrange();
        scrollView.ResetPosition();
        shadow.UpdateShadow();
    }
}
