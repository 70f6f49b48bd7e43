/*
 * Fills one side's troop table and sizes its frame to fit. SetData fetches the troops keyed by
 * player id, then hands over to OnePlayer, which lists rows in the grid, or to Rally, which stacks
 * blocks under rallys. Each of the two shows its own container, hides the other, and returns the
 * full height that SetData gives to the border and body.
 */
namespace Zyr.Social;

/// <summary>The troop table of one side: the lines of its one player, or a block for each player of a rally.</summary>
public sealed class TroopsReport : Component
{
    private const int TitleHeight = 46, Margin = 80;

    public Label lblTitle = null!, lblNoTroop = null!;
    public Grid grid = null!;
    public Node rallys = null!;
    public ReportTroopItem itemTemplate = null!;
    public AllianceReportTroopItem allianceTemplate = null!;
    public Sprite bodyBg = null!, border = null!;

    /// <summary>Whether its rally banners are the attackers' red.</summary>
    public bool isRed;

    public Dictionary<int, List<ReportTroop>> troopDic { get; private set; } = [];

    public static TroopsReport Create(bool isRed) => Kit.Prototype<TroopsReport>(panel =>
    {
        const int width = ReportParts.ColumnWidth, inner = width - 16;
        panel.isRed = isRed;
        return Kit.Group(
            panel.border = Kit.Plate("common_out_bg", width, Margin).Pivoted(Pivot.TopLeft),
            panel.bodyBg = Kit.Plate(isRed ? "common_redbg" : "common_bluebg", width - 8, Margin).Pivoted(Pivot.TopLeft).At(4, -4).Set(it => it.Alpha = 0.6f),
            ReportParts.Banner(width, isRed ? "common_messagetab_red" : "common_messagetab_green", out panel.lblTitle),
            panel.grid = Kit.Column(ReportTroopItem.RowHeight).At(8, -TitleHeight - 8),
            panel.rallys = Kit.Group().At(8, -TitleHeight - 8),
            panel.lblNoTroop = Kit.Note().At(width / 2f, -TitleHeight - 8 - ReportTroopItem.RowHeight / 2f),
            (panel.itemTemplate = ReportTroopItem.Prototype(inner)).Node.Hidden(),
            (panel.allianceTemplate = AllianceReportTroopItem.Prototype(inner)).Node.Hidden());
    });

    public void SetData(ReportContent report, bool isAttacker)
    {
        lblTitle.Text = I18n.T("dialogs.report.troopdetails.title");
        troopDic = report.GetReportTroops(isAttacker);
        var (ids, names) = (report.GetPlayerIds(isAttacker), report.GetPlayerNames(isAttacker));
        // The single list needs exactly one entry in the dictionary, and then the ids and names go
        // unused; any other count goes to Rally.
        var height = troopDic.Count == 1 ? OnePlayer(troopDic.First().Value) : Rally(ids, names);
        bodyBg.Height = height - 8;
        border.Height = height;
    }

    private int OnePlayer(List<ReportTroop> rows)
    {
        rallys.SetActive(false);
        grid.Node.SetActive(true);
        // The template is hidden, so each copy is switched on before it is filled.
        foreach (var troop in rows)
            ReportParts.CopyOf(itemTemplate, grid.Node).Set(line => line.Node.SetActive(true)).SetData(troop);
        grid.Reposition();
        lblNoTroop.Node.SetActive(rows.Count == 0);
        lblNoTroop.Text = I18n.T("common.nodefensetroops");
        // An empty list counts as one row, to leave room for the note: with cells of 66, no rows
        // give 66 + 80 = 146 and three give 278.
        return Math.Max(rows.Count, 1) * (int)grid.CellHeight + Margin;
    }

    private int Rally(List<int> ids, List<string> names)
    {
        lblNoTroop.Node.SetActive(false);
        rallys.SetActive(true);
        grid.Node.SetActive(false);
        var (offset, shown) = (0, new HashSet<int>());
        for (var position = 0; position < ids.Count; position++)
        {
            // Players without troops are skipped, and so is an id that has already been drawn. The
            // set is touched only once rows are found, so it holds just the ids that have a block.
            if (troopDic.GetValueOrDefault(ids[position]) is not { Count: > 0 } rows || !shown.Add(ids[position]))
                continue;
            var block = ReportParts.CopyOf(allianceTemplate, rallys).Set(it => it.Node.SetActive(true));
            // Names are matched to ids by position, and a list that is too short yields an empty
            // name.
            block.setData(names.ElementAtOrDefault(position) ?? "", isRed, rows);
            block.Node.At(0, -offset);
            // The height is read after setData has filled the block, and it places the next one:
            // blocks of 200 and 150 sit at 0 and -200, and the method returns 350 + 80 = 430.
            offset += block.ItemHeight;
        }
        return offset + Margin;
    }
}
