/*
 * Builds the row of seven tiles that lead from the alliance window to its battles, store, help,
 * resource aid, reinforcement, territory and research. A tap opens nothing here: the tile's
 * handler goes through Up to the AllianceDialog above the page. Three tiles also carry a badge,
 * which ShowCounts fills from the rally, help and building counts. Template must have run first,
 * because it creates those badges.
 */
using static Zyr.Alliance.AllianceTiles;

namespace Zyr.Alliance;

/// <summary>The functions page: battles, store, help, resources and troops for allies, territory and research.</summary>
public sealed class AlliancePageOneItem : ViewListItem
{
    public Button btnBattles = null!, btnStore = null!, btnHelp = null!, btnReinforce = null!;
    public Button btnTerritory = null!, btnTech = null!;
    public CountBadge battle_point = null!, lblAllianceNumber = null!, lblTerrioryTip = null!;

    /// <summary>The pages its buttons lead to; without any of them the page is not shown.</summary>
    public static readonly string[] Leads =
    [
        AllianceWarNavigation.Content.Id, AllianceStore.Content.Id, AllianceHelp.Content.Id, AllianceMembersView.Content.Id,
        AllianceTerritory.Content.Id, AllianceResearchBoardView.Content.Id,
    ];

    /// <summary>
    /// Tile hides a button whose content id has no template. The same ids stand in Leads, which
    /// decides whether the page is offered at all, so a tile for a new page needs its id in both
    /// places. The market and reinforce tiles share the members page's id and so appear or vanish
    /// together.
    /// </summary>
    public static Node Template(AlliancePageOneItem page) => Kit.Area(
        AllianceDialog.PageWidth,
        AllianceDialog.PageHeight,
        Kit.HStack(
            0,
            Tile("alliance_btn_battles", I18n.T("common.alliancebattles"), () => Up(page, view => view.OnAllianceBattles()), AllianceWarNavigation.Content.Id,
                out page.btnBattles, out page.battle_point).Named("btnBattles"),
            Tile("alliance_btn_store", I18n.T("dialogs.alliancestore.title"), () => Up(page, view => view.OnAllianceStore()), AllianceStore.Content.Id,
                out page.btnStore),
            Tile("alliance_btn_help", I18n.T("dialogs.alliancehelp.title"), () => Up(page, view => view.OnAllianceHelp()), AllianceHelp.Content.Id,
                out page.btnHelp, out page.lblAllianceNumber),
            Tile("alliance_btn_market", I18n.T("common.resourcehelp"), () => Up(page, view => view.OnOpenMarket()), AllianceMembersView.Content.Id,
                out _),
            Tile("alliance_btn_reinforce", I18n.T("common.reinforce"), () => Up(page, view => view.OnOpenReinforce()), AllianceMembersView.Content.Id,
                out page.btnReinforce),
            Tile("alliance_btn_territory", I18n.T("common.allianceterriory"), () => Up(page, view => view.OnAllianceTerritory()), AllianceTerritory.Content.Id,
                out page.btnTerritory, out page.lblTerrioryTip),
            Tile("alliance_btn_research", I18n.T("common.alliance_research"), () => Up(page, view => view.OnAllianceTech()),
                AllianceResearchBoardView.Content.Id,
                out page.btnTech)).Pivoted(Pivot.Top).At(AllianceDialog.PageWidth / 2f, -16)).Solid().Node;

    public void ShowCounts(AllianceCounts counts)
    {
        battle_point.Count = counts.Rally;
        ShowAllianceNumber(counts.Help);
        ShowAllianceTerrioryTip(counts.Building);
    }

    public void ShowAllianceNumber(int count) => lblAllianceNumber.Count = count;

    public void ShowAllianceTerrioryTip(int count) => lblTerrioryTip.Count = count;

    /// <summary>
    /// The dialog is looked up when the tap comes, not while the template is built. The management
    /// and description pages send their taps through here too.
    /// </summary>
    internal static void Up(ViewListItem page, Action<AllianceDialog> entry) => page.Node.SendUp(entry);
}
