/*
 * Plays the alliance store through its windows in a running game, once as an officer and once as a
 * plain member. The helpers open the store from the alliance's page, wait for a list to be drawn
 * and buy one peace shield. The officer's journey is a chain: stocking from the catalogue puts the
 * single shield on sale, buying it empties that stock, and both deeds then appear in the history.
 * The member's journey begins with a shield already stocked and ends in a chat request and a
 * refused history.
 */
namespace Zyr.Client.Tests.Alliance;

/// <summary>An officer stocks the store from the catalogue, a member buys from it, and one who may not stock asks in the chat.</summary>
public class AllianceStoreJourneys
{
    private const int PeaceShield = 30001, Funds = 10_000, Loyalty = 5_000;

    /// <summary>
    /// Prices come from the game's own table, so the expected balances follow its data. The shield
    /// must have a row there, since First throws without one.
    /// </summary>
    private static int Price(Func<AllianceStoreGDS, int> column) => column(GDSManager.Instance.allianceStoreGDS.First(row => row.ID == PeaceShield));

    private static AllianceStore OpenStore(Game game)
    {
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AlliancePageOneItem>().btnStore);
        return game.Find<AllianceStore>();
    }

    /// <summary>
    /// Serves the catalogue and the store alike, as both are shown by the same list view. It waits
    /// for the sections and for a drawn cell, because a tap needs a cell on screen.
    /// </summary>
    private static AllianceStoreList Loaded(Game game)
    {
        var list = game.Find<AllianceStoreList>();
        game.Until(() => list.storeList.Count > 0 && game.Shows<AllianceStoreGridItem>());
        return list;
    }

    /// <summary>
    /// Stocking and buying share this path: in the catalogue it spends alliance funds, in the store
    /// the player's loyalty. The quantity is left as the window opens it, which the callers count
    /// as one.
    /// </summary>
    private static void Buy(Game game)
    {
        game.Tap<AllianceStoreGridItem>(cell => cell.vo?.id == PeaceShield && cell.Node.ActiveInHierarchy);
        game.Tap(game.Find<BuyItemWindow>().btnBuy);
    }

    [Fact]
    public void An_officer_stocks_an_item_with_funds_and_buys_it_back_with_loyalty_and_finds_it_in_the_bag_and_the_history()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(20).InAlliance(AlliancePosition.R4).Loyalty(Loyalty)
            .AllianceFunds(Funds));
        var front = OpenStore(game);
        Assert.Equal(Loyalty.FormatWithComma(), front.banner.lblNumber.Text);
        game.Picture(ContentID.ALLIANCE_STORE_CONTENT);

        game.Tap(front.btnCatalog);
        var catalogue = Loaded(game);
        Assert.Equal([20, 21, 22], catalogue.storeList.Select(section => section.catalog));
        Assert.All(catalogue.storeList.SelectMany(section => section.storeItems), offer => Assert.Equal(0, offer.number));
        // An item with no stock hides its number instead of showing 0.
        Assert.False(game.Find<AllianceStoreGridItem>(cell => cell.Node.ActiveInHierarchy).lblNumber.Node.ActiveSelf);
        Buy(game);
        var stockPrice = Price(row => row.FUNDS_PRICE);
        // The server's funds are compared first, and the banner is then awaited, since its label
        // may follow later.
        Assert.Equal(Funds - stockPrice, game.Server.Read(world => world.Player.State.Alliance!.Charter.Funds));
        game.Until(() => catalogue.banner.lblNumber.Text == (Funds - stockPrice).FormatWithComma());
        Assert.Equal(1, catalogue.storeList.SelectMany(section => section.storeItems).Single(offer => offer.id == PeaceShield).number);

        game.Back();
        game.Tap(game.Find<AllianceStore>().btnStore);
        var store = Loaded(game);
        // The stocked shield adds section 0 after section 10, the same order the request tests
        // expect.
        game.Until(() => store.storeList.Count == 2);
        Assert.Equal([10, 0], store.storeList.Select(section => section.catalog));
        game.LetNoticesPass();
        game.Picture(ContentID.ALLIANCE_STORE_LIST_CONTENT);
        // The count is taken before buying, so the check holds whatever the bag already contains.
        var held = ItemProxy.Instance.getPlayerItemCount(PeaceShield);
        Buy(game);
        var spent = Price(row => row.LOYALTY_PRICE);
        Assert.Equal(Loyalty - spent, PlayerProxy.Instance.Loyalty);
        Assert.Equal(held + 1, ItemProxy.Instance.getPlayerItemCount(PeaceShield));
        // Only one shield was stocked, so buying it empties section 0 and leaves section 10 alone.
        game.Until(() => store.storeList.Count == 1, what: "the sold-out stock leaves the store");

        game.Tap(store.historyBg.Node);
        var history = game.Find<AllianceStoreHistory>();
        var name = PlayerProxy.Instance.playerVO.name;
        game.Until(() => history.historyPage.titles.Count > 0);
        // The first tab lists loyalty spent: the buyer's name is in column 0 and the amount, with
        // its commas, in column 2.
        Assert.Contains(history.historyPage.titles, line => line[0] == name && line[2] == spent.FormatWithComma());
        game.Tap(history.tabs[AllianceStoreHistory.History].Node);
        // Waiting for a single row that names the item keeps the rows of the tab just left from
        // being taken for the new ones.
        game.Until(() => history.historyPage.titles is [var only] && only[1].Contains(ItemProxy.Instance.getItemName(PeaceShield)));
        Assert.Equal(name, history.historyPage.titles[0][0]);
        Assert.Equal($"{ItemProxy.Instance.getItemName(PeaceShield)} x 1", history.historyPage.titles[0][1]);
        game.LetNoticesPass();
        game.Picture(ContentID.ALLIANCE_STORE_HISTORY_CONTENT);
    }

    [Fact]
    public void A_member_who_may_not_stock_asks_for_a_catalogue_item_in_the_chat_and_a_refused_history_shows_the_empty_page()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(20).InAlliance(AlliancePosition.R1).StoreStocked(PeaceShield));
        game.Tap(OpenStore(game).btnCatalog);
        Loaded(game);
        game.Tap<AllianceStoreGridItem>(cell => cell.vo?.id == PeaceShield);
        var request = game.Find<AllianceStoreRequestWindow>();
        // The same tap that opens the buying window for an officer opens the request window for
        // this rank.
        Assert.False(game.Shows<BuyItemWindow>());
        // The one shield stocked at the start is what the request window reports as owned.
        Assert.Equal($"{I18n.T("common.alliancestoreitemown")}: 1", request.lblWarning.Text);
        game.Picture(ContentID.ALLIANCE_STORE_REQUEST_WINDOW);

        game.Tap(request.btnRequest);
        Assert.False(game.Shows<AllianceStoreRequestWindow>());
        Assert.Equal(1, game.Requests(Push.AllianceChat));
        Assert.True(game.Reads(I18n.T("toaster.request.alliance.item")));

        game.Tap(game.Find<AllianceStoreList>().historyBg.Node);
        var history = game.Find<AllianceStoreHistory>();
        game.Until(() => history.historyPage.titles.Count > 0);
        // The refusal is set only after the first tab has its rows, so it meets the request for
        // purchases sent by the next tap.
        game.Arrange(world => world.RefuseNext(Cmd.AllianceStorePurchases));
        game.Tap(history.tabs[AllianceStoreHistory.History].Node);
        game.Until(() => history.historyPage.empty.ActiveSelf, what: "a refused purchase list shows the empty page");
        // The rows of the earlier tab must be gone, while the heading still changes to that of the
        // refused list.
        Assert.Empty(history.historyPage.titles);
        Assert.Equal(I18n.T("alliancestore.history.itempurchased"), history.historyPage.lblTitle1.Text);
    }
}
