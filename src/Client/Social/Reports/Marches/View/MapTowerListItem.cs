/*
 * Lays out and fills one row of the outpost list. Prototype builds the node tree and stores its
 * labels, icons and slots in the fields; SetData then writes a report into them and may run again
 * on the same row for another report. Gains and loss text share one inset, so SetData shows one
 * and hides the other, and ShowGains fills the resource slots.
 */
namespace Zyr.Social;

/// <summary>An outpost the player's march attacked, with what it gained, or one of the player's own that was lost.</summary>
public sealed class MapTowerListItem : ViewListItem
{
    /// <summary>A row leaves a margin under its box, within the foot of its plate.</summary>
    public const int RowHeight = 184, Slots = 5;

    private const int RowWidth = ReportParts.RowWidth, SlotWidth = 180;

    public Label lblSubTitle = null!, lblNewFlag = null!, lblTime = null!, lblLeftDesc = null!, lblRightDesc = null!;
    public Node newFlag = null!, resGroup = null!;
    public LinkButton linkCoord = null!;
    /// <summary>
    /// The three slot arrays run in parallel: one index addresses the group, icon and labels of the
    /// same slot.
    /// </summary>
    public Node[] items = new Node[Slots];
    public Sprite[] resIco = new Sprite[Slots];
    public Label[] lblResDesc = new Label[Slots], lblResNumber = new Label[Slots];

    public static MapTowerListItem Prototype() => Kit.Prototype<MapTowerListItem>(row => Kit.ListRow(
        RowWidth, RowHeight - 8,
        row.lblSubTitle = Kit.Text().Toned(Tone.Heading).Leading().Set(it => it.MaxWidth = 640).At(20, -30),
        Kit.Group(row.linkCoord = LinkButton.On(Kit.Text().Leading())).At(680, -30),
        row.lblTime = Kit.Note().Trailing().At(RowWidth - 20, -30),
        row.newFlag = ReportParts.NewPill(out row.lblNewFlag).At(0, -30),
        Kit.Inset(RowWidth - 40, 104,
            row.resGroup = Kit.Row(SlotWidth, [.. Enumerable.Range(0, Slots).Select(slot => Slot(row, slot))]).At(20, -52),
            row.lblLeftDesc = Kit.Text().Leading().Set(it => it.MaxWidth = 600).At(24, -52),
            row.lblRightDesc = Kit.Note().Trailing().At(RowWidth - 64, -52)).At(20, -56)));

    /// <summary>
    /// Stores the nodes under their slot index while building them, so ShowGains can find them
    /// without searching the tree.
    /// </summary>
    private static Node Slot(MapTowerListItem row, int slot) => row.items[slot] = Kit.Group(
        row.resIco[slot] = Kit.Icon("", 34).At(18, 0),
        row.lblResDesc[slot] = Kit.Text().Small().Leading().At(42, 0),
        row.lblResNumber[slot] = Kit.Text().Small().Toned(Tone.Good).Leading().At(100, 0));

    public void SetData(MapTowerContent content)
    {
        // The subtitle can contain a name that a player chose, so it goes through Markup.Plain
        // before it is shown.
        lblSubTitle.Text = Markup.Plain(content.subTitle);
        ReportParts.Link(linkCoord, content.x, content.y);
        ReportParts.Stamp(lblTime, content.formatTime(), newFlag, lblNewFlag, content.isNew);
        var isLoss = content.msgType == MessageContentType.VIEWTOWER_DESTROYED;
        // Both sides are set on each fill, because a reused row may still show the other kind of
        // report.
        resGroup.SetActive(!isLoss);
        lblLeftDesc.Node.SetActive(isLoss);
        if (isLoss)
            lblLeftDesc.Text = content.resDesc;
        else
            ShowGains(content);
        lblRightDesc.Text = content.desc;
    }

    /// <summary>Food, wood, stone, ore and gold, as many of those gained as there are slots.</summary>
    private void ShowGains(MapTowerContent content)
    {
        var gained = content.resource_types;
        for (var slot = 0; slot < Slots; slot++)
        {
            // Slots beyond the gained types are hidden, or they would keep the resources of an
            // earlier report. With two types gained, slots 0 and 1 show and 2 to 4 do not.
            items[slot].SetActive(slot < gained.Count);
            if (slot >= gained.Count)
                continue;
            var type = gained[slot];
            (resIco[slot].SpriteName, lblResDesc[slot].Text) = (content.getResIcoByType(type), content.getResDescByType(type));
            lblResNumber[slot].Text = $" +{content.getGathered_amountByType(type).FormatWithComma()}";
            // The amount starts 4 units after the measured name, so the name's text must be set
            // first.
            lblResNumber[slot].Node.X = lblResDesc[slot].Node.X + lblResDesc[slot].Width + 4;
        }
        // Runs once the slots have been shown or hidden, so that the grid lays out the final set.
        resGroup.Get<Grid>()!.Reposition();
    }
}
