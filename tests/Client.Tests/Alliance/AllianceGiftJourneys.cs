/*
 * Drives the alliance's gift page by taps and checks both what it shows and how many requests
 * reach the server. Each test arranges a world with gifts waiting, goes through the alliance
 * button and btnGift, and waits for the list to arrive before touching it. The tests differ in the
 * player's VIP state: not arranged, running, or run out. That state decides whether opening all
 * sends its command or is answered on the client by an alert or a window of items.
 */
namespace Zyr.Client.Tests.Alliance;

/// <summary>The player opens and clears the gifts that the alliance's lords have sent.</summary>
public class AllianceGiftJourneys
{
    [Fact]
    public void An_opened_gift_flies_its_reward_and_offers_clearing_the_bar_follows_the_points_and_open_all_asks_for_the_vip_level()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).InAlliance().GiftsWaiting(2));
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AllianceDialog>().btnGift);
        var page = game.Find<AllianceGift>();
        game.Until(() => page.giftVO.items.Count == 2);
        Assert.True(page.btnOpenAll.Node.ActiveSelf);
        Assert.False(page.btnClear.Node.ActiveSelf);
        game.Picture(ContentID.ALLIANCE_GIFT_CONTENT);

        game.Arrange(world => world.Player.GiftsWaiting(1));
        // Read before the gift is opened and compared afterwards, so opening a gift is expected to
        // leave the alliance's points as they were.
        var points = game.Server.Read(world => world.Player.State.Alliance!.Charter.GiftPoints);
        var cell = game.Find<AllianceGiftListItem>(item => item.item == page.giftVO.items[0]);
        // Kept for its id: the reply may bring the list again with other objects and cells, so the
        // later lookups go by id.
        var gift = cell.item!;
        game.Tap(cell.btnOpen);
        game.Until(() => page.giftVO.items.Exists(item => item.id == gift.id && item.HaveOpen), what: "the gift comes back opened");
        var opened = game.Find<AllianceGiftListItem>(item => item.item?.id == gift.id);
        Assert.Equal(I18n.T("common.clear"), opened.lblBtn.Text);
        Assert.NotEmpty(opened.lblDesc.Text);
        Assert.True(page.btnClear.Node.ActiveSelf);
        Assert.Equal(points, page.giftVO.currentPoint);
        // The cast keeps the division from being done in whole numbers, which would give 0 for any
        // bar not yet full.
        Assert.Equal((float)points / page.giftVO.TotalPoint, page.progressBar.Value, 3);

        game.Tap(opened.btnOpen);
        game.Until(() => !page.giftVO.items.Exists(item => item.id == gift.id), what: "the cleared gift leaves the list");
        // The gift just cleared was the only opened one, and closed gifts alone do not bring the
        // clear button.
        Assert.False(page.btnClear.Node.ActiveSelf);

        game.Tap(page.btnOpenAll);
        Assert.True(game.Reads(I18n.T("alert.notice.viplv.not.enough", ("viplv", 3))));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        // No request at all shows that the client itself turns the player away, before the server
        // is asked.
        Assert.Equal(0, game.Requests(Cmd.AllianceGiftOpenAll));
    }

    [Fact]
    public void With_the_vip_privilege_active_opening_all_opens_every_gift_and_flies_each_kind_from_its_own_cell()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).Vip(3, TimeSpan.FromHours(2)).InAlliance().GiftsWaiting(6));
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AllianceDialog>().btnGift);
        var page = game.Find<AllianceGift>();
        game.Until(() => page.giftVO.items.Count == 6);
        // Rows run down from the top with negative Y, so the sign is turned before sorting. Six
        // gifts at two to a row give three tops: 0, one row height and two.
        var rowTops = page.listView.VisibleItems.Select(row => -row.Node.LocalPosition.Y).Order().ToList();
        Assert.Equal([0, DoubleAllianceGiftListItem.RowHeight, 2 * DoubleAllianceGiftListItem.RowHeight], rowTops);

        game.Tap(page.btnOpenAll);
        game.Until(() => page.giftVO.items.All(gift => gift.HaveOpen), what: "the list comes again with every gift opened");
        Assert.Equal(1, game.Requests(Cmd.AllianceGiftOpenAll));
        // Counts distinct item ids, not rows: two gifts holding the same item make one kind, and
        // rows of other reward kinds are left out.
        var kinds = page.giftVO.items.SelectMany(gift => gift.gift_content).Where(row => row[0] == RewardKind.Item)
            .Select(row => row[1]).Distinct().Count();
        Assert.True(kinds > 0, "the gifts held items");
        Assert.Equal(Math.Min(kinds, AllianceGiftCollection.MostKinds), page.collection.collectionGrid.Items.Count);
        // Each kind sets off from the middle of its own cell, the cells standing in a row about the middle of the list.
        game.Until(() => game.All<FlyIcon>().Count == page.collection.collectionGrid.Items.Count, seconds: 3, what: "every kind flies");
        var cells = page.collection.collectionGrid.Items.Select(cell => cell.Get<Widget>()!.WorldCentre).ToList();
        Assert.All(game.All<FlyIcon>(), flight =>
            Assert.Contains(cells, cell => Vector2.Distance(cell.AsVector2(), flight.tweenPositionMain.From.AsVector2()) < 1e-3f));
        // An average X equal to the list's centre proves the row of cells is centred, however many
        // kinds the gifts happened to hold.
        Assert.Equal(page.listView.Node.Get<Widget>()!.WorldCentre.X, cells.Average(cell => cell.X), 3);
        Assert.False(page.btnOpenAll.Node.ActiveSelf);
        Assert.True(page.lblDesc.Node.ActiveSelf && page.btnClear.Node.ActiveSelf);

        game.Tap(page.btnClear);
        game.Until(() => page.giftVO.items.Count == 0, what: "clearing all empties the list");
        Assert.True(page.empty.ActiveSelf);
    }

    [Fact]
    public void With_the_privilege_but_the_vip_run_out_opening_all_offers_the_items_that_start_it_and_sends_nothing()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).Vip(3, TimeSpan.FromSeconds(20)).InAlliance().GiftsWaiting(1));
        // Outlasts the 20 seconds of VIP given above. The level stays at 3, so what is missing is
        // running time and not the level the first test's alert asks for.
        game.Wait(TimeSpan.FromSeconds(40));
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AllianceDialog>().btnGift);
        var page = game.Find<AllianceGift>();
        game.Until(() => page.giftVO.items.Count == 1);

        game.Tap(page.btnOpenAll);
        Assert.True(game.Shows<GetAndUseItemWindow>());
        Assert.Equal(0, game.Requests(Cmd.AllianceGiftOpenAll));
    }
}
