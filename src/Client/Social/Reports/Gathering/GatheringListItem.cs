namespace Zyr.Social;

/// <summary>One gathering march: the site, what it gathered, and the items it found in a strip that scrolls past four.</summary>
public sealed class GatheringListItem : ViewListItem
{
    /// <summary>A row leaves a margin under its two boxes, within the foot of its plate.</summary>
    public const int RowHeight = 188, StripWidth = 4 * GatheringItem.Pitch, Shown = 4;

    private const int RowWidth = ReportParts.RowWidth, Half = 520, BoxHeight = 108;

    public Label lblResType = null!, lblTime = null!, newFlag = null!, lblResTitle = null!, lblItemsTitle = null!;
    public Label lblResDesc = null!, lblResNumber = null!, lblNoItems = null!;
    public LinkButton linkCoord = null!;
    public Node newFlagObj = null!, itemGroup = null!;
    public Sprite resIco = null!;
    public GatheringItem itemTemplate = null!;
    public ScrollView scroll = null!;
    public Grid grid = null!;
    public GatheringContent? content;
    public readonly List<GatheringItem> itemList = [];

    public static GatheringListItem Prototype() => Kit.Prototype<GatheringListItem>(row => Kit.ListRow(
        RowWidth, RowHeight - 8,
        row.lblResType = Kit.Text().Toned(Tone.Heading).Leading().Set(it => it.MaxWidth = 640).At(20, -30),
        Kit.Group(row.linkCoord = LinkButton.On(Kit.Text().Leading())).At(680, -30),
        row.lblTime = Kit.Note().Trailing().At(RowWidth - 20, -30),
        row.newFlagObj = ReportParts.NewPill(out row.newFlag).At(0, -30),
        Kit.Inset(Half - 30, BoxHeight,
            row.lblResTitle = Kit.Note().At((Half - 30) / 2f, -18),
            row.resIco = Kit.Icon("", 40).At(140, -66),
            row.lblResDesc = Kit.Text().At(220, -66),
            row.lblResNumber = Kit.Text().Toned(Tone.Good).Leading().At(300, -66)).At(20, -56),
        Kit.Inset(Half - 30, BoxHeight,
            row.lblItemsTitle = Kit.Note().At((Half - 30) / 2f, -18),
            row.itemGroup = Kit.ScrollArea(out row.scroll, StripWidth, GatheringItem.Pitch, Movement.Horizontal,
                row.grid = Kit.Row(GatheringItem.Pitch)).At((Half - 30 - StripWidth) / 2f, -30),
            row.lblNoItems = Kit.Note().At((Half - 30) / 2f, -66)).At(Half + 10, -56),
        (row.itemTemplate = GatheringItem.Prototype()).Node.Hidden()));

    public void SetData(GatheringContent report)
    {
        content = report;
        lblResType.Text = report.title;
        linkCoord.Node.Parent!.X = Math.Min(lblResType.Node.X + lblResType.Width + 10, 700);
        ReportParts.Link(linkCoord, report.x, report.y);
        ReportParts.Stamp(lblTime, report.formatTime(), newFlagObj, newFlag, report.isNew);
        (lblResTitle.Text, lblItemsTitle.Text) = (I18n.T("common.resourcegathered"), I18n.T("common.itemsfound"));
        SetResource();
        SetItems();
    }

    /// <summary>The resource's icon, name and amount, centred together in their half of the row.</summary>
    public void SetResource()
    {
        resIco.SpriteName = content!.resIco;
        lblResDesc.Text = content.resDesc;
        lblResNumber.Text = $" +{content.gathered_amount.FormatWithComma()}";
        var (icon, text) = (resIco.Width, lblResDesc.Width + lblResNumber.Width);
        resIco.Node.X = (Half - 30 - icon - text) / 2f + icon / 2f;
        lblResDesc.Node.X = resIco.Node.X + icon / 2f + 10 + lblResDesc.Width / 2;
        lblResNumber.Node.X = lblResDesc.Node.X + lblResDesc.Width / 2f + 8;
    }

    /// <summary>A drag up or down on an item moves the mail list, so that a finger over the items still reads on.</summary>
    public void DragHandler(Vector2 delta) => ListView?.dragPanel.Nudge(delta);

    /// <summary>Cells made for an earlier report are reused; those beyond this one's items are hidden.</summary>
    public void SetItems()
    {
        var items = content!.items;
        ReportParts.FillCells(itemList, itemTemplate, grid.Node, items, lblNoItems, (cell, item) =>
        {
            cell.SetData(item);
            var forwarder = cell.Node.Get<ZyrDraggableListItem>()!;
            (forwarder.item, forwarder.ScrollView, forwarder.WheelView) = (cell, scroll, ListView?.dragPanel);
            cell.DragHandler = DragHandler;
        });
        var scrolls = items.Count > Shown;
        scroll.Enabled = scrolls;
        grid.Node.X = scrolls ? 0 : (StripWidth - items.Count * GatheringItem.Pitch) / 2f;
        grid.Reposition();
        scroll.ResetPosition();
    }
}
