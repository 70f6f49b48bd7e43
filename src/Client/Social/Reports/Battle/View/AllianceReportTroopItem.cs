/*
 * Lists one player's troops under a name banner and works out its own height from the number of
 * rows, so ItemHeight is to be read only after setData.
 */
namespace Zyr.Social;

/// <summary>The troops of one player of a rally, under a banner with the player's name.</summary>
public sealed class AllianceReportTroopItem : ViewListItem
{
    private const int BannerHeight = 46;

    public Label lblPlayerName = null!;
    public Sprite bgPlayer = null!;
    public Grid content = null!;
    public ReportTroopItem itemTemplate = null!;
    public int cellHeight;

    /// <summary>
    /// The list hangs 50 below the top (46 of banner and a gap of 4), so the height is that of the
    /// rows plus 50.
    /// </summary>
    public int ItemHeight => cellHeight + (int)Math.Abs(content.Node.Y);

    public static AllianceReportTroopItem Prototype(int width) => Kit.Prototype<AllianceReportTroopItem>(block => Kit.Area(
        width, BannerHeight,
        block.bgPlayer = ReportParts.Banner(width, "common_red_flag", out block.lblPlayerName),
        block.content = Kit.Column(ReportTroopItem.RowHeight).At(0, -BannerHeight - 4),
        (block.itemTemplate = ReportTroopItem.Prototype(width)).Node.Hidden()));

    /// <summary>The names are as the players typed them.</summary>
    public void setData(string playerName, bool isAttacker, List<ReportTroop> list)
    {
        lblPlayerName.Text = Markup.Plain(playerName);
        // The template is hidden, so each copy has to be switched on. An empty list adds no rows
        // and leaves cellHeight at 0, which makes ItemHeight 50.
        foreach (var troop in list)
            ReportParts.CopyOf(itemTemplate, content.Node).Set(line => line.Node.SetActive(true)).SetData(troop);
        content.Reposition();
        cellHeight = list.Count * (int)content.CellHeight;
        bgPlayer.SpriteName = isAttacker ? "common_red_flag" : "common_green_flag";
    }
}
