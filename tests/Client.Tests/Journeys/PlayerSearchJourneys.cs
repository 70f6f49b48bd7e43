/*
 * Plays through the player search in the settings, its alliance tab and the block list, with a
 * fresh game for each test. A test arranges the server's world, opens a page by way of OpenPage,
 * then taps and types as a player would and reads back the views, the number of requests and at
 * times the server's own state. The request counts matter as much as the screens, for they tell
 * input refused on the device from input the server answered. AssertExplained holds the check that
 * the two empty lists share.
 */
using static Zyr.Client.Tests.Journeys.SettingsJourneys;

namespace Zyr.Client.Tests.Journeys;

/// <summary>Finding lords by name from the settings, and the list of those the player has blocked.</summary>
public class PlayerSearchJourneys
{
    /// <summary>
    /// Thirteen endings, one for each neighbour renamed below. The number is bound to the asserts:
    /// a first page of 10 leaves 3 for the second, so another entry here changes the expected
    /// counts.
    /// </summary>
    private static readonly string[] Epithets =
    [
        "الصحراء", "الليل", "النخيل", "الوادي", "الجبال", "البحر", "الشرق", "الرمال", "القمر", "الفجر", "النجوم", "الواحة", "السيف",
    ];

    private const int BuildSpeedUp = 40011;

    private static ItemProxy Items => ItemProxy.Instance;

    [Fact]
    public void A_name_is_found_page_by_page_and_a_row_opens_that_lord_who_can_be_sent_a_gift()
    {
        using var game = Game.Start(world =>
        {
            foreach (var (index, epithet) in Epithets.Index())
                world.Neighbour(index).Named($"فارس {epithet}");
            world.Player.Item(ItemProxy.ID_SENDGIFT).Item(BuildSpeedUp, 5);
        });
        OpenPage(game, "settings.ui.search");
        var search = game.Find<SettingsSearchPlayerView>();

        // Two letters are too few: the alert comes from the client, and the request count of 0
        // shows that nothing was sent.
        game.Fill(search.InputLabel, "فا");
        game.Tap(search.btnSearch.Node);
        Assert.True(game.Reads(I18n.T("alert.notice.input.name.range")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        Assert.Equal(0, game.Requests(Cmd.SearchPlayer));

        // The spaces round the word must not spoil the match with names that begin at the word
        // itself.
        game.Fill(search.InputLabel, "  فارس ");
        game.Tap(search.btnSearch.Node);
        Assert.Equal((10, 13, 1), (search.ListData.Count, search.TotalNumItemsOnServer, search.NumLoadedPages));
        // Six entries for 10 players and seven for 13 fit two players to an entry, plus one entry
        // for the item that loads more: 10 / 2 + 1 = 6, then 13 / 2 rounded up = 7 with nothing
        // left to load.
        Assert.Equal(6, search.listView.DataCount);
        game.Picture(ContentID.SETTINGS_SEARCH_CONTENT);
        game.Picture(ContentID.SETTINGS_SEARCH_PLAYER_CONTENT);
        game.Tap(game.Find<ListViewItemMore>().Node);
        Assert.Equal((13, 2, 7), (search.ListData.Count, search.NumLoadedPages, search.listView.DataCount));
        // A second page that repeated rows of the first would still give 13 in all; counting
        // different ids rules that out.
        Assert.Equal(13, search.ListData.Cast<PlayerVO>().DistinctBy(player => player.id).Count());
        Assert.All(search.ListData.Cast<PlayerVO>(), player => Assert.StartsWith("فارس ", player.name));

        var strongest = (PlayerVO)search.ListData[0];
        game.Tap<SettingsSearchPlayerListItem>(row => row.Player.id == strongest.id);
        Assert.Equal(1, game.Requests(Cmd.OtherPlayerInfo));
        var profile = game.Find<PlayerInfoView>();
        Assert.Equal((strongest.id, strongest.name, false), (profile.apivo.id, profile.apivo.name, profile.IsOwn));
        Assert.True(game.Reads(strongest.name));

        // The seal lets a gift go to the lord on show; it leaves with the gift and takes the button with it.
        game.Tap(profile.btnSendGift);
        Assert.False(game.Shows<PlayerItem>(cell => cell.Id == ItemProxy.ID_SENDGIFT));
        game.Tap<PlayerItem>(cell => cell.Id == BuildSpeedUp);
        game.Tap(I18n.T("common.send"));
        var seal = Items.getGdsItemVO(ItemProxy.ID_SENDGIFT)!;
        Assert.True(game.Reads(string.Format(I18n.T("toaster.item.apply.successfully"), seal.name, 1)));
        Assert.Equal(1, game.Requests(Cmd.MailSendGift));
        // One speed-up of 5 and the only seal are gone. The same pair is then read from the
        // server, so a count lowered on the client alone does not pass.
        Assert.Equal((4, 0), (Items.getPlayerItemCount(BuildSpeedUp), Items.getPlayerItemCount(ItemProxy.ID_SENDGIFT)));
        Assert.Equal((4, 0), game.Server.Read(world => (world.Player.State.ItemCount(BuildSpeedUp), world.Player.State.ItemCount(ItemProxy.ID_SENDGIFT))));
        Assert.False(game.Shows<PlayerItemListView>());
        Assert.True(game.Shows<PlayerInfoView>());
        Assert.False(profile.btnSendGift.Node.ActiveSelf);
    }

    [Fact]
    public void The_alliance_tab_lists_the_kingdoms_alliances_and_finds_one_by_name_keeping_the_searchs_title()
    {
        using var game = Game.Start(world => world.QuietLords());
        OpenPage(game, "settings.ui.search");
        var tabs = game.Find<SettingsSearchView>().tabPage;
        game.Tap(tabs.tab.GetTabById(ContentID.SETTINGS_SEARCH_ALLIANCE_CONTENT)!);
        var alliances = game.Find<JoinAllianceView>(view => view.IsSearchTab);
        // The list arrives after the tab opens, so wait for it before searching.
        game.Until(() => alliances.ListData.Count > 0);
        Assert.True(game.Reads(I18n.T("settings.search")));

        var wanted = game.Server.Read(world => world.World.Alliances[1].Charter.Name);
        game.Fill(alliances.searchInput, wanted);
        game.Tap(alliances.btnSearch.Node);
        game.Until(() => alliances.ListData.Count == 1);
        Alliance.AllianceJoiningJourneys.AssertTrayFillsThePaper(alliances);
        game.Picture(ContentID.SETTINGS_SEARCH_ALLIANCE_CONTENT);
        Assert.True(game.Reads(I18n.T("settings.search")));
    }

    [Fact]
    public void An_unknown_name_says_nothing_was_found_and_keeps_the_list()
    {
        using var game = Game.Start();
        OpenPage(game, "settings.ui.search");
        var search = game.Find<SettingsSearchPlayerView>();
        // An empty field brings no alert, whereas one of blanks only does; neither reaches the
        // server.
        game.Tap(search.btnSearch.Node);
        Assert.False(game.Shows<ZyrAlert>());
        game.Fill(search.InputLabel, "   ");
        game.Tap(search.btnSearch.Node);
        Assert.True(game.Reads(I18n.T("alert.notice.input.name.nothing")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        Assert.Equal(0, game.Requests(Cmd.SearchPlayer));

        game.Fill(search.InputLabel, "صقر");
        game.Tap(search.btnSearch.Node);
        Assert.Single(search.ListData);

        // Markup, wildcard and quote characters and mixed scripts are searched for as plain text.
        // Each finds nothing, and the row from the search before stays in the list.
        foreach (var text in new[] { "<b>[ff0000]</b>", "%' OR 1=1 --", "Zenobia الزباء" })
        {
            game.Fill(search.InputLabel, text);
            game.Tap(search.btnSearch.Node);
            Assert.True(game.Reads(I18n.T("alert.notice.search.nothing")), text);
            game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
            Assert.Equal("صقر الصحراء", Assert.IsType<PlayerVO>(Assert.Single(search.ListData)).name);
        }

        // The field cuts the text to InputLimit letters, which is still too long a name to search
        // for. Hence 4 requests in all: one for the name that was found and three from the loop.
        game.Fill(search.InputLabel, new string('ن', SettingsSearchPlayerView.InputLimit + 20));
        Assert.Equal(SettingsSearchPlayerView.InputLimit, search.InputLabel.Value.Length);
        game.Tap(search.btnSearch.Node);
        Assert.True(game.Reads(I18n.T("alert.notice.input.name.range")));
        Assert.Equal(4, game.Requests(Cmd.SearchPlayer));
    }

    [Fact]
    public void An_empty_block_list_and_a_search_not_yet_made_say_what_their_page_is_for()
    {
        using var game = Game.Start();
        OpenPage(game, "settings.ui.block.user");
        AssertExplained(game, game.Find<SettingsBlockedPlayersView>(), "settings.blocklist");
        game.Picture("scene-blocked-none");

        // Back leaves the settings window open on its home page, so the next entry is tapped
        // directly instead of through OpenPage.
        game.Back();
        game.Tap(I18n.T("settings.ui.search"));
        var search = game.Find<SettingsSearchPlayerView>();
        AssertExplained(game, search, "settings.search");
        game.Picture("scene-search-none");
        game.Fill(search.InputLabel, "صقر");
        game.Tap(search.btnSearch.Node);
        Assert.False(search.emptyWarning!.ActiveInHierarchy);
    }

    /// <summary>
    /// The room of the empty list shows the page's sign, says that it is empty, what the page is for and a tip, down to the list's foot.
    /// </summary>
    private static void AssertExplained(Game game, BaseListView page, string texts)
    {
        // texts is the common start of three keys: settings.search gives settings.search.empty,
        // .about and .hint.
        Assert.True(page.emptyWarning!.ActiveInHierarchy && page.lblEmptyWarning!.Text == I18n.T($"{texts}.empty"));
        Assert.True(game.Reads(I18n.T($"{texts}.about")) && game.Reads(I18n.T($"{texts}.hint")));
        var (card, list) = (page.emptyWarning.ScreenBounds(), page.listView.Node.ScreenBounds());
        Assert.True(card.Height > 0.9f * list.Height, $"the card {card} leaves most of the list's room {list} blank");
    }

    [Fact]
    public void Unblocking_a_player_takes_the_row_away_after_the_reply_and_counts_one_less()
    {
        using var game = Game.Start(world => world.Player.Blocks(
            [.. new[] { 0, 3, 5, 8, 11 }.Select(index => world.Neighbour(index).State)]));
        OpenPage(game, "settings.ui.block.user");
        var page = game.Find<SettingsBlockedPlayersView>();
        Assert.Equal($"{I18n.T("alliance.block.players")} (5)", page.HeaderLabel.Text);
        Assert.False(page.emptyWarning!.ActiveInHierarchy);
        game.Picture(ContentID.SETTINGS_BLOCKED_USERS);

        var first = game.Find<SettingsBlockedPlayersViewListItem>();
        // Read before the tap, because the row is gone once the reply is in.
        var (id, name) = (first.Player.id, first.Player.name);
        game.Tap(first.btnUnblock.Node);
        Assert.True(game.Reads(I18n.T("toaster.settings.blocklist.player-unblocked", ("player-name", name))));
        Assert.Equal($"{I18n.T("alliance.block.players")} (4)", page.HeaderLabel.Text);
        Assert.DoesNotContain(page.ListData.Cast<PlayerVO>(), player => player.name == name);
        Assert.False(BlockListProxy.Instance.IsPlayerBlocked(id));

        // After a restart the list is loaded anew, so 4 rows show that the server has kept the
        // change.
        game.Restart();
        OpenPage(game, "settings.ui.block.user");
        Assert.Equal(4, game.Find<SettingsBlockedPlayersView>().ListData.Count);
    }
}
