/*
 * Moves the lord's castle in two ways: to a cell chosen on the map, with an item bought on the
 * spot, and to a random cell, with an item from the bag. Both ask for confirmation, and the
 * request count shows that nothing is sent before it is given. Afterwards the client's city is
 * compared with the cell the server holds.
 */
namespace Zyr.Client.Tests.Map;

/// <summary>Moving the castle to a chosen cell of the map, or to one the kingdom draws.</summary>
public sealed class RelocationJourneys
{
    private const int Relocation = 20002;

    [Fact]
    public void An_empty_tile_offers_the_relocation_item_and_the_castle_flies_there_but_not_onto_a_lake()
    {
        // Both cells are set by the callback that prepares the world, which has run by the time
        // Start returns.
        var (home, target) = (MapCoord.zero, MapCoord.zero);
        using var game = Game.Start(world =>
        {
            // The lord is given gold but no relocation item, so the window has to offer it for
            // sale.
            var lord = world.Player.Gold(5_000).State;
            home = lord.Cell;
            target = lord.Cell.Within(4).First(cell => cell.Distance(home) >= 3 && lord.Kingdom.Map.IsFree(cell));
        });
        game.GoTo(home);
        // The lake cell must be empty, so that its ground and not an object on it is what forbids
        // the move.
        var lake = game.Cell(cell => cell.IsLake && cell.IsEmpty).VO.LocalCoord;
        game.Choose(lake, MenuItemIcoConstants.TELEPORT);
        Assert.True(game.Reads(I18n.T("alert.notice.not.teleport")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.False(game.Shows<GetAndUseItemWindow>());

        game.Choose(target, MenuItemIcoConstants.TELEPORT);
        var offer = game.Find<GetAndUseItemWindow>();
        Assert.Equal(Relocation, offer.currentItemID);
        // The offer stands over the blurred map, as every other window does.
        Assert.True(ZyrScreen.Instance.isBlur() && ZyrScreen.Instance.blurPanel.CoversScreen);
        game.Picture("scene-map-offer");
        var gold = PlayerProxy.Instance.Gold;
        game.TakeOffer();
        Assert.Equal(0, game.Requests(Cmd.CityRelocate));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.Wait(3);
        game.Picture("scene-map-relocated");

        // Only a drop in gold is checked, so the test does not depend on the item's price.
        Assert.True(PlayerProxy.Instance.Gold < gold);
        Assert.Equal(target, new MapCoord(CityProxy.Instance.City.xCoord, CityProxy.Instance.City.yCoord));
        Assert.Equal(target, game.Server.Read(world => world.Player.State.Cell));
        Assert.True(game.Cell(target).VO is { isCity: true, IsBySelfOccupy: true });
        // The old cell must be cleared as well, or the castle would stand on the map twice.
        Assert.False(game.Cell(home).VO.isCity);
        Assert.Equal(1, game.Requests(Cmd.CityRelocate));
    }

    [Fact]
    public void The_random_relocation_from_the_bag_asks_first_and_lands_the_castle_where_the_server_put_it()
    {
        var home = MapCoord.zero;
        using var game = Game.Start(world => home = world.Player.Item(ItemProxy.ID_RANDOM_TELEPORT_CITY).State.Cell);
        game.OpenBag();
        game.Tap<PlayerItem>(cell => cell.Id == ItemProxy.ID_RANDOM_TELEPORT_CITY);
        game.Tap(game.Find<PlayerItemListView>().btn_use);
        Assert.Equal(0, game.Requests(Cmd.CityRelocateRandom));
        game.Tap<ZyrAlert>(alert => alert.btnOk);

        // The destination is drawn at random, so it is read from the server and not written into
        // the test.
        var cell = game.Server.Read(world => world.Player.State.Cell);
        Assert.NotEqual(home, cell);
        Assert.Equal(cell, new MapCoord(CityProxy.Instance.City.xCoord, CityProxy.Instance.City.yCoord));
        Assert.Equal(0, ItemProxy.Instance.getPlayerItemCount(ItemProxy.ID_RANDOM_TELEPORT_CITY));
    }
}
