/*
 * Builds two pages of the throne window: a list of crowned kings with reused rows, and a scrolling
 * help text. Create assembles a page's nodes, and the list's callbacks read the page's kings when
 * they are called, not when they are set. SetData therefore only has to replace that list and
 * reload, and the rows are then filled through KingListItem.SetData. Portraits arrive later by
 * callback, so a row remembers which king it is showing.
 */
namespace Zyr.Map;

/// <summary>The kings of the viewed kingdom, the last crowned first and numbered highest.</summary>
public sealed class KingListContent : Component
{
    public const int Width = 1036, Height = 504, RowHeight = 110;

    public ZyrListView listView = null!;
    public Node emptyWarning = null!;
    public KingListItem row = null!;
    /// <summary>
    /// Turns true at the first SetData. Until then ThroneInfoMediator.ShowKings passes a waiting
    /// indicator along with its request.
    /// </summary>
    public bool isInit;

    public List<KingVO> kings { get; private set; } = [];

    public static KingListContent Create()
    {
        var page = new KingListContent();
        page.row = Kit.Prototype<KingListItem>(KingListItem.Template);
        page.listView = Kit.ListView(Width, Height, page.row);
        page.listView.numOfRows = _ => page.kings.Count;
        // Numbers count down from the length of the list: with 3 kings, index 0 is numbered 3 and
        // index 2 is numbered 1.
        page.listView.itemForRowAtIndexPath = (list, index) =>
            list.ReuseOrCreate(page.row).Set(item => item.SetData(page.kings[index], page.kings.Count - index));
        // The kings stand in a tray as wide as the paper, however few the kingdom has crowned.
        const int TrayWidth = Width + 2 * Kit.TrayMargin, TrayHeight = Height + 2 * Kit.TrayMargin;
        var root = Kit.Area(
            ReportLayout.BigWidth,
            ReportLayout.BigPageHeight,
            Kit.Tray(TrayWidth, TrayHeight, page.listView)
                .At(20, -12).Node,
            page.emptyWarning = Kit.Text(I18n.T("common.nolastking")).Toned(Tone.Soft).At(20 + Width / 2f, -200).Node.Hidden());
        root.Node.Attach(page);
        return page;
    }

    public void SetData(ThroneVO throne)
    {
        // Copied, because ThroneBattleProxy.SeedKingHistory clears and refills the same history
        // list in place; the row count and the rows stay in step until the next reload.
        kings = [.. throne.kingHistory];
        emptyWarning.SetActive(kings.Count == 0);
        listView.ReloadData();
        isInit = true;
    }
}

/// <summary>One king: his number in the line of kings, portrait, name and the day he was crowned.</summary>
public sealed class KingListItem : ViewListItem
{
    public Label lblNumber = null!, lblName = null!, lblDate = null!;
    public Picture avatar = null!;
    public Sprite avatarCell = null!;

    public KingVO? king { get; private set; }

    public static Node Template(KingListItem row) => Kit.ListRow(
        KingListContent.Width,
        KingListContent.RowHeight,
        Kit.Icon("title_gw", 56).At(50, -KingListContent.RowHeight / 2f),
        row.lblNumber = Kit.Heading().Leading().Fit(200).At(94, -KingListContent.RowHeight / 2f),
        row.avatarCell = Kit.ItemCell(out row.avatar, 84).At(340, -KingListContent.RowHeight / 2f),
        row.lblName = Kit.Heading().Leading().Fit(330).At(400, -38),
        row.lblDate = Kit.Note().Leading().Fit(330).At(400, -76));

    public void SetData(KingVO shown, int number)
    {
        (king, Data) = (shown, shown);
        lblNumber.Text = $"{I18n.T("common.thronetitle.gw")} #{number}";
        lblDate.Text = $"{I18n.T("common.crowntdate")}: {Utils.formatterTimestamp(shown.crowntime, "yyyy.MM.dd")}";
        // An entry with a player id below 1 keeps its number and date, but its portrait cell is
        // hidden, a fixed text replaces the name and no picture is requested.
        var crowned = shown.playerId >= 1;
        avatarCell.Node.SetActive(crowned);
        lblName.Text = crowned ? Markup.Plain(Utils.AddBrackets(shown.allianceTag, shown.playerName)) : I18n.T("common.nocrown");
        if (crowned)
            PlayerProxy.Instance.loadIconTexture(shown.avatar, avatar, texture =>
            {
                // The row may have been given another king while the picture was loading. KingVO
                // is a record, so this compares values: a reload that brings an equal king in a
                // new object still accepts the picture.
                if (king == shown)
                    avatar.Texture = texture;
            });
    }
}

/// <summary>How the throne is contested and what it gives.</summary>
public sealed class ThroneHelpContent : Component
{
    private const int HelpWidth = ReportLayout.BigWidth - 80, HelpHeight = ReportLayout.BigPageHeight - 40;

    public Label lblContent = null!;

    public static ThroneHelpContent Create()
    {
        var page = new ThroneHelpContent();
        // The paragraph is 20 narrower than the scroll area to make room for the padding of 10 on
        // either side, so the two numbers change together.
        var root = Kit.Area(
            ReportLayout.BigWidth,
            ReportLayout.BigPageHeight,
            Kit.ScrollArea(out _, HelpWidth, HelpHeight, Kit.VStack(0, page.lblContent = Kit.Paragraph(HelpWidth - 20)).Padded(10)).At(40, -20).Node);
        root.Node.Attach(page);
        return page;
    }

    public void SetContent(string text) => lblContent.Text = text;
}
