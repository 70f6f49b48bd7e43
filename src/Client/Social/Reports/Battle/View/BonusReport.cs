/*
 * Shows an army's bonuses as rows in a framed panel that grows with them, or a note when there are
 * none. Both SetData overloads go through Fill, which copies the hidden row template once per
 * bonus and then has Layout size the frame. In a battle report the panel also hangs itself under a
 * troop table, which must be filled first because its border height decides the position.
 */
namespace Zyr.Social;

/// <summary>The bonuses of an army, under its troops in a battle report or at the end of a scout's.</summary>
public sealed class BonusReport : Component
{
    private const int TitleHeight = 46, Margin = 80, EmptyHeight = 130, GapUnderTroops = 10;

    public Label lblTitle = null!, lblNoBonus = null!;
    public Sprite? lblTitleBg;
    public Sprite border = null!, bodyBg = null!;
    public Grid content = null!;
    public ReportBonusItem bonusItem = null!;
    public List<ReportBonus> list = [];
    public float itemHeight;

    public float height => itemHeight;
    public float bottom => Node.Y - itemHeight;

    public static BonusReport Create(int width, string banner) => Kit.Prototype<BonusReport>(panel => Kit.Group(
        panel.border = Kit.Plate("common_out_bg", width, EmptyHeight).Pivoted(Pivot.TopLeft),
        panel.bodyBg = Kit.Plate("common_in_bg", width - 8, EmptyHeight).Pivoted(Pivot.TopLeft).At(4, -4).Set(it => it.Alpha = 0.5f),
        panel.lblTitleBg = ReportParts.Banner(width, banner, out panel.lblTitle),
        panel.content = Kit.Column(ReportBonusItem.Height).At(0, -TitleHeight - 12),
        panel.lblNoBonus = Kit.Note().At(width / 2f, -TitleHeight - 40),
        (panel.bonusItem = ReportBonusItem.Prototype(width)).Node.Hidden()));

    /// <summary>Under the side's troop table.</summary>
    public void SetData(ReportContent report, bool isAttacker, TroopsReport troopsItem)
    {
        // Down is negative: a table at 0 with a border 300 high puts this panel at -310.
        Node.Y = troopsItem.Node.Y - troopsItem.border.Height - GapUnderTroops;
        Fill(report.GetReportBonus(isAttacker));
    }

    /// <summary>The bonuses of the army that a scout saw.</summary>
    public void SetData(ScoutContent report)
    {
        Fill(report.GetScoutBonus);
        // Read after Fill, because Layout sets the border's height there; height and bottom both
        // rest on this value.
        itemHeight = border.Height;
    }

    public void Layout()
    {
        // Counts the rows that Fill switched on; the template sits outside content and does not
        // count. Three rows give a border of 3 * 50 + 80 = 230 and a body of 222, no rows give 130
        // and 122.
        var count = content.Node.Children.Count(line => line.ActiveSelf);
        lblNoBonus.Node.SetActive(count == 0);
        lblNoBonus.Text = count == 0 ? I18n.T("common.nobonus") : "";
        var panelHeight = count > 0 ? count * ReportBonusItem.Height + Margin : EmptyHeight;
        bodyBg.Height = panelHeight - 8;
        border.Height = panelHeight;
    }

    private void Fill(List<ReportBonus> bonuses)
    {
        lblTitle.Text = I18n.T("dialogs.report.bonusdetails.title");
        list = bonuses;
        foreach (var bonus in list)
        {
            ReportParts.CopyOf(bonusItem, content.Node).Set(line => line.Node.SetActive(true))
                .SetData(bonus.BonusName, bonus.displayArrow, bonus.bonusValue, bonus.isValue);
        }
        content.Reposition();
        Layout();
    }
}
