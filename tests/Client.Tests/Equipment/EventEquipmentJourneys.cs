/*
 * Follows the event tile of the smithy's board to the cards of the event groups, then to a group's
 * designs, its offers and the crafting window. The first journey compares the offers reached from
 * the designs with those reached from the crafting window, through AssertOffersOfClass. The second
 * feeds the board group lists of different lengths and checks the width of a card.
 */
namespace Zyr.Client.Tests.Equipment;

/// <summary>The blacksmith's event tile: the groups of event equipment with their monsters, leading to their designs.</summary>
public sealed class EventEquipmentJourneys
{
    private const int Smithy = 8;

    [Fact]
    public void The_event_groups_stand_in_their_order_with_one_monster_each_and_lead_to_their_designs()
    {
        // The piece in the forge belongs to the first group, which is why the job bar shows and
        // the first card alone is marked.
        using var game = Game.Start(world => world.Player.GrownCity(10).Level(12).Has(ResourceConstants.SLIVER, 500)
            .Crafting(17011, TimeSpan.FromHours(2)));
        game.ChooseFromMenu(Smithy, Zyr.Hud.MenuItemIcoConstants.CRAFT);
        game.Tap(game.Find<EquipTypeBoard>().activityIco.Node.Parent!);

        var board = game.Find<EquipActivityBoard>();
        var groups = board.datas.Cast<EquipActivityVO>().ToList();
        Assert.Equal([1, 2], groups.Select(group => group.EquipGroupOrder));
        Assert.Equal("500", board.lblSliverValue.Text);
        Assert.True(board.workerGroup.ActiveSelf);
        var cards = board.listView.VisibleItems.Cast<EquipActivityItem>().ToList();
        // The models arrive after the cards, so the checks on them have to wait for each one.
        game.Until(() => cards.All(card => card.monsterAvatar.Model is not null), what: "the monsters of the groups");

        // The group whose design is in the forge is marked; refilling the cards keeps one monster on each.
        Assert.Equal([true, false], cards.Select(card => card.effect.ActiveSelf));
        board.listView.ReloadData();
        board.listView.ReloadData();
        game.Frames(2);
        Assert.All(cards, card => Assert.Single(card.monsterAvatar.Node.Children, child => child == card.monsterAvatar.Model));
        game.Picture(ContentID.EQUIP_ACTIVITY_BOARD_CONTENT);

        game.Tap(cards[1].Node);
        var designs = game.Find<EquipTypeListView>();
        Assert.All(designs.listView.VisibleItems.Cast<EquipTypeItem>(), row => Assert.Equal(groups[1].EquipGroup, row.equipVO!.equipmentGDS!.EQUIP_GROUP));
        // The help and set buttons are hidden when the list shows an event group.
        Assert.False(designs.btnHelp.Node.ActiveSelf || designs.btnSetDetail.Node.ActiveSelf);
        Assert.Empty(game.Disagreements());

        // The group's offers are those of the class that ends its key, as is the crafting window's way to its materials.
        var offerClass = EquipProxy.Instance.getActivityMonsterID(groups[1].EquipGroup);
        game.Picture("scene-equip-event-designs");
        game.Tap(designs.btnBuy);
        AssertOffersOfClass(game, offerClass);
        game.Picture("scene-equip-event-offers");
        game.Back();

        game.Tap(game.Find<EquipTypeListView>().listView.VisibleItems.Cast<EquipTypeItem>().First().button);
        var craft = game.Find<EquipCraftingView>();
        Assert.True(craft.materialNotEnough.Node.ActiveInHierarchy);
        // For an event piece this leads to the offers, whereas for the knight's sword it opens the
        // list of sources.
        game.Tap(I18n.T("common.more"));
        AssertOffersOfClass(game, offerClass);
    }

    [Fact]
    public void The_cards_share_the_width_of_the_board_for_any_number_of_groups_and_scroll_past_what_it_holds()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Level(12));
        game.ChooseFromMenu(Smithy, Zyr.Hud.MenuItemIcoConstants.CRAFT);
        game.Tap(game.Find<EquipTypeBoard>().activityIco.Node.Parent!);
        var board = game.Find<EquipActivityBoard>();
        var groups = board.datas.Cast<EquipActivityVO>().ToList();
        var width = board.listView.Node.Get<Widget>()!.Width;

        // The counts run from one card, which fills the board, to more than fit at the smallest
        // width.
        foreach (var count in (int[])[1, 2, 4, 5, 7])
        {
            // The real groups are repeated in turn to reach the count: with two groups, five cards
            // show 0, 1, 0, 1, 0.
            board.initData(0, [.. Enumerable.Range(0, count).Select(index => groups[index % groups.Count])], null);
            game.Frames(2);
            var cards = board.listView.VisibleItems.Cast<EquipActivityItem>().ToList();
            var cardWidth = cards[0].Node.Get<Widget>()!.Width;
            // The width is shared in whole units but never falls below RowWidth. A board of 1000
            // with four groups would give 250, or RowWidth if that is larger; the cards then run
            // past the edge and scroll.
            Assert.Equal(Math.Max(EquipActivityItem.RowWidth, (int)width / count), cardWidth);
        }
    }

    private static void AssertOffersOfClass(Game game, int offerClass)
    {
        // The offers fill in after the window opens, so reading them at once could find none.
        game.Until(() => game.Find<IAPView>().itemDataList.Count > 0, what: "the offers of the group");
        var offers = game.Find<IAPView>().itemDataList.SelectMany(page => page.Cards).Select(card => card.Offer.IapGDS).ToList();
        // Assert.All passes on an empty list, so this check keeps the next one from proving
        // nothing.
        Assert.NotEmpty(offers);
        Assert.All(offers, row => Assert.Equal((offerClass, (int)IAPTypeConstants.FUNCTION), (row.iap_class, row.iap_type)));
    }
}
