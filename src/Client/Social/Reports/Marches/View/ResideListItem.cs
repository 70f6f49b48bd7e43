/*
 * Lays out and fills the row for stationed troops, whose height depends on how many lines the
 * troops need. SetData writes the texts, fills the troop cells, stretches the plates around them
 * and stores the resulting height. After a short delay ReportHeight raises OnHeightChange, and
 * ResideTemplate answers by taking the new height and reloading its list.
 */
namespace Zyr.Social;

/// <summary>Troops stationed on a cell: where, how many, and of which types, two to a line. It tells its height once filled.</summary>
public sealed class ResideListItem : ViewListItem
{
    public const int DefaultHeight = 310;

    private const int RowWidth = ReportParts.RowWidth, Top = 130, Foot = 55;
    private const float HeightDelay = 0.2f;

    public Label lblTitle = null!, lblTime = null!, lblTotal = null!, lblTroopNum = null!;
    public Sprite bg = null!, border = null!, lblTotalBg = null!;
    public LinkButton linkCoord = null!;
    public Grid grid = null!;
    public ScoutDefenseDoubleTroopItem itemTemplate = null!;
    public List<TroopVO> troopList = [];
    public int itemHeight = DefaultHeight;

    /// <summary>
    /// Subscribe before calling SetData, as ResideTemplate does, so that the height of that fill is
    /// not missed.
    /// </summary>
    public event Action<int>? OnHeightChange;

    public static ResideListItem Prototype() => Kit.Prototype<ResideListItem>(row => Kit.ListRow(
        RowWidth, DefaultHeight - 8,
        row.lblTitle = Kit.Heading().Leading().Set(it => it.MaxWidth = 600).At(20, -36),
        Kit.Group(row.linkCoord = LinkButton.On(Kit.Text().Leading())).At(660, -36),
        row.lblTime = Kit.Note().Trailing().At(RowWidth - 20, -36),
        row.border = Kit.Plate("common_out_bg", ScoutPanel.Width, 216).Pivoted(Pivot.TopLeft).At(20, -70),
        row.bg = Kit.Plate("common_in_bg", ScoutPanel.Width - 8, 216).Pivoted(Pivot.TopLeft).At(24, -70).Set(it => it.Alpha = 0.6f),
        row.lblTotalBg = ReportParts.Banner(300, "common_messagetab_green", out row.lblTotal).At(20, -70),
        row.lblTroopNum = Kit.Caption().Toned(Tone.Gold).Trailing().At(RowWidth - 44, -93),
        row.grid = Kit.Column(ScoutDefenseTroopItem.Height).At(26, -Top),
        (row.itemTemplate = ScoutDefenseDoubleTroopItem.Prototype()).Node.Hidden()));

    public void SetData(ResideContent content)
    {
        lblTitle.Text = content.subTitle;
        ReportParts.LinkAfter(lblTitle, linkCoord, content.x, content.y);
        lblTime.Text = content.formatTime();
        (lblTotal.Text, lblTroopNum.Text) = (I18n.T("common.totaltroops"), content.troopcount);
        lblTotalBg.Width = (int)lblTotal.Width + 75;
        troopList = content.troops;
        var cells = ScoutDefenseDoubleTroopItem.Fill(itemTemplate, grid, troopList, isRough: false);
        // With no cells the plates keep the height they already had.
        if (cells > 0)
        {
            // Covers the lines above the last, the gap of 60 from the frame's top to the first
            // line, the last line and 12 of padding. With 3 cells, and both heights at 50, that is
            // 100 + 60 + 50 + 12 = 222.
            var frame = (cells - 1) * (int)grid.CellHeight + Top - 70 + ScoutDefenseTroopItem.Height + 12;
            (bg.Height, border.Height) = (frame, frame);
        }
        // Adds the 70 above the frame and the foot below it: a frame of 222 gives a row of 347.
        itemHeight = border.Height + 70 + Foot;
        Node.Get<Widget>()!.SetSize(RowWidth, itemHeight - 8);
        // Delayed because SetData runs while the list is making its row, and the listener reloads
        // that same list.
        After(HeightDelay, ReportHeight);
    }

    private void ReportHeight()
    {
        Cancel(ReportHeight);
        OnHeightChange?.Invoke(itemHeight);
    }
}
