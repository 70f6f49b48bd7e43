using static Zyr.Alliance.AllianceTiles;

namespace Zyr.Alliance;

/// <summary>The management page. Which of its six buttons a member sees, and in which slot, follows the member's rank.</summary>
public sealed class AlliancePageTwoItem : ViewListItem
{
    public const int Slots = 6;

    public Button btnSettings = null!, btnInvites = null!, btnBlock = null!, btnRank = null!, btnDonateRank = null!, btnQuit = null!;
    public Label lblQuit = null!;

    /// <summary>Where the slots are, from the start of the reading: the places the template gives the buttons.</summary>
    public Vector3[] slots = [];

    private Node[] tiles = [];
    private bool[] built = [];

    public static Node Template(AlliancePageTwoItem page)
    {
        page.tiles =
        [
            Tile("alliance_btn_settings", I18n.T("common.alliancesettings"), () => Up(page, view => view.OnAllianceSettings()), AllianceSettings.Content.Id,
                out page.btnSettings),
            Tile("alliance_btn_invites", I18n.T("common.sendinvites"), () => Up(page, view => view.OnSendInvites()), AllianceInvites.Content.Id,
                out page.btnInvites),
            Tile("alliance_btn_block", I18n.T("common.manageblock"), () => Up(page, view => view.OnManageBlock()), AllianceBlockList.Content.Id,
                out page.btnBlock),
            Tile("alliance_btn_rank", I18n.T("common.viewrank"), () => Up(page, view => view.OnViewRank()), AllianceRankPreview.Content.Id,
                out page.btnRank),
            Tile("alliance_btn_donate", I18n.T("dialogs.alliancedonation.title"), () => Up(page, view => view.OnDonateRank()), AllianceDonateRank.Content.Id,
                out page.btnDonateRank),
            Tile("alliance_btn_quit", I18n.T("common.quit"), () => Up(page, view => view.OnDisbandQuit()), null, out page.btnQuit),
        ];
        page.lblQuit = page.tiles[^1].Find(CaptionName)!.Get<Label>()!;
        page.built = [.. page.tiles.Select(tile => tile.ActiveSelf)];
        var start = AllianceDialog.PageWidth / 2f - Slots / 2f * AllianceTiles.Width;
        page.slots = [.. Enumerable.Range(0, Slots).Select(slot => new Vector3(start + slot * AllianceTiles.Width, -20, 0))];
        foreach (var (tile, slot) in page.tiles.Zip(page.slots))
            tile.LocalPosition = slot;
        return Kit.Area(AllianceDialog.PageWidth, AllianceDialog.PageHeight, page.tiles).Solid().Node;
    }

    /// <summary>
    /// The leader manages everything and disbands; officers invite and block; every member sees the ranks and leaves. Buttons of
    /// pages the game does not have are left out, and those after them move up.
    /// </summary>
    public void SetData(int position)
    {
        var (settings, invites, block, rank, donate, quit) = (tiles[0], tiles[1], tiles[2], tiles[3], tiles[4], tiles[5]);
        Node[] shown = (AlliancePosition)position switch
        {
            AlliancePosition.R5 => [settings, invites, block, rank, donate, quit],
            AlliancePosition.R4 => [invites, block, rank, donate, quit],
            _ => [rank, donate, quit],
        };
        shown = [.. shown.Where(tile => built[Array.IndexOf(tiles, tile)])];
        foreach (var tile in tiles)
            tile.SetActive(shown.Contains(tile));
        foreach (var (tile, slot) in shown.Zip(slots))
            tile.LocalPosition = slot;
        lblQuit.Text = I18n.T(position == (int)AlliancePosition.R5 ? "alliance.disband" : "common.quit");
    }

    private static void Up(ViewListItem page, Action<AllianceDialog> entry) => AlliancePageOneItem.Up(page, entry);
}
