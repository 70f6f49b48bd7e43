/*
 * Shows the reinforcements' total in a band and, below it, one block for each lord, copied from a
 * hidden template. ShowHeader alone gives the band, collapsed for a rough count. SetData calls it
 * first, then opens the body and stacks the blocks if there are any lords. Both leave the result
 * in itemHeight, which height returns to whatever places the next panel.
 */
namespace Zyr.Social;

/// <summary>The troops that other lords have sent to the target, a block for each lord.</summary>
public sealed class ScoutReinforce : ScoutPanel
{
    public Sprite header = null!, bg = null!, border = null!, tab = null!, decbar = null!, lblTitleBg = null!;
    public Label lblTitle = null!, lblDefenseNumber = null!;
    public Node body = null!, content = null!;
    public ScoutReinforceTroopReportItem itemTemplate = null!;
    public float itemHeight;

    public override float height => itemHeight;

    public static ScoutReinforce Create() => Kit.Prototype<ScoutReinforce>(panel => Kit.Group(
        panel.border = Kit.Plate("common_out_bg", Width, HeaderHeight).Pivoted(Pivot.TopLeft),
        panel.bg = Kit.Plate("common_in_bg", Width - 8, HeaderHeight).Pivoted(Pivot.TopLeft).At(4, 0).Set(it => it.Alpha = 0.6f),
        panel.lblTitleBg = panel.header = Header("dark_plate", out panel.lblTitle, out panel.lblDefenseNumber),
        panel.tab = Kit.Sprite("divider", Width - 40, 12).At(Width / 2f, -HeaderHeight - 4),
        panel.decbar = Kit.Sprite("divider", Width - 200, 12).At(Width / 2f, -HeaderHeight + 4).Hidden(),
        panel.body = Kit.Group(panel.content = Kit.Group().At(0, -HeaderHeight - 14)),
        (panel.itemTemplate = ScoutReinforceTroopReportItem.Prototype()).Node.Hidden()));

    public void ShowHeader(ScoutContent content, bool isRough)
    {
        lblTitle.Text = I18n.T("common.reinforcements");
        lblDefenseNumber.Text = isRough ? content.roughReinforceCount : content.reinforcecount;
        itemHeight = header.Height;
        if (isRough)
            Collapse();
    }

    public void SetData(ScoutContent report, bool isRough)
    {
        // A rough report is collapsed here first, and the steps below open it again when there are
        // lords to list.
        ShowHeader(report, isRough);
        var players = report.GetReinforcePlayers();
        if (players.Count == 0)
            return;
        tab.Node.SetActive(true);
        decbar.Node.SetActive(false);
        body.SetActive(true);
        var offset = 0;
        foreach (var player in players)
        {
            var block = ReportParts.CopyOf(itemTemplate, content).Set(it => it.Node.SetActive(true));
            // The block must be filled before its itemHeight is read, since setData works that
            // height out from the lord's troops.
            block.setData(player.player_name, player.player_level, report.GetReinforceTroopsByPlayerId(player.index), isRough);
            block.Node.At(0, -offset);
            offset += block.itemHeight + 5;
        }
        // Blocks of 100 and 150 sit at 0 and -105 and leave offset at 260, so the background is
        // 260 + 56 + 24 = 340 high. The content starts 70 down, under the band and a gap of 14.
        bg.Height = offset + HeaderHeight + 24;
        border.Height = bg.Height;
        itemHeight = border.Height;
    }

    private void Collapse()
    {
        tab.Node.SetActive(false);
        decbar.Node.SetActive(true);
        body.SetActive(false);
        (border.Height, bg.Height, itemHeight) = (header.Height, header.Height, header.Height);
    }
}
