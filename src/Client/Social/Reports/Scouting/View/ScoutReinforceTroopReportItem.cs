/*
 * Builds one lord's block: a banner with name and level, then a column that
 * ScoutDefenseDoubleTroopItem.Fill fills from the hidden template. setData stores the resulting
 * height in itemHeight, which ScoutReinforce reads straight afterwards to place the next lord.
 */
namespace Zyr.Social;

/// <summary>One lord whose troops reinforce the target: his name and level, and his troops two to a row.</summary>
public sealed class ScoutReinforceTroopReportItem : ViewListItem
{
    private const int BannerHeight = 46;

    public Sprite bg = null!;
    public Label lblPlayerName = null!, lblPlayerLevel = null!;
    public Grid content = null!;
    public ScoutDefenseDoubleTroopItem itemTemplate = null!;
    public int itemHeight;

    public static ScoutReinforceTroopReportItem Prototype() => Kit.Prototype<ScoutReinforceTroopReportItem>(block => Kit.Area(
        ScoutPanel.Width, BannerHeight,
        block.bg = ReportParts.Banner(ScoutPanel.Width - 12, "common_messagetab_green", out block.lblPlayerName).At(6, 0),
        block.lblPlayerLevel = Kit.Caption().Trailing().At(ScoutPanel.Width - 30, -BannerHeight / 2f),
        block.content = Kit.Column(ScoutDefenseTroopItem.Height).At(6, -BannerHeight - 6),
        (block.itemTemplate = ScoutDefenseDoubleTroopItem.Prototype()).Node.Hidden()));

    /// <summary>The name is as the lord typed it.</summary>
    public void setData(string playerName, int playerLevel, List<TroopVO> troops, bool isRough)
    {
        lblPlayerName.Text = Markup.Plain(playerName);
        lblPlayerLevel.Text = $"{I18n.T("common.lv")} {playerLevel}";
        var cells = troops.Count == 0 ? 0 : ScoutDefenseDoubleTroopItem.Fill(itemTemplate, content, troops, isRough);
        // The column starts 46 + 6 = 52 down, so two cells of 100 would give 52 + 200 + 6 = 258.
        // Without cells the block is just its banner and a gap of 6.
        itemHeight = cells > 0 ? (int)Math.Abs(content.Node.Y) + cells * (int)content.CellHeight + 6 : bg.Height + 6;
    }
}
