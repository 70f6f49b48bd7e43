using Newtonsoft.Json.Linq;
using static Zyr.Client.Tests.MapStage;
using static Zyr.Contracts.MapTypeConstants;

namespace Zyr.Client.Tests.Map;

public sealed class MapCellTests : IDisposable
{
    private const int Wolf = 1, Merchant = 20001;

    private readonly MapStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(445, 1, 445)]
    [InlineData(1215, 2, 415)]
    public void A_cache_slot_forgets_its_object_when_another_place_takes_it(int worldX, int kingdom, int localX)
    {
        Place(Thing(CITY, 415, 400));
        var castle = Cell(415, 400);
        Assert.True(castle.isCity);

        Assert.Same(castle, Cell(worldX, 400));
        Assert.Equal((true, kingdom, localX, worldX), (castle.IsEmpty, castle.kid, castle.localX, castle.worldx));
    }

    [Fact]
    public void A_kingdom_without_a_contest_shows_a_closed_throne()
    {
        Assert.True(Cell(399, 399) is { isThrone: true, throne.IsNotOpen: true });

        MapProxy.Instance.MapVO.Clear();
        ServerProxy.Instance.GetSelfServerVO()!.hasKing = 1;
        Assert.True(Cell(399, 399).IsEmpty);
    }

    [Theory]
    [InlineData(new[] { 6, 9, 30 }, 3)]
    [InlineData(new[] { 3, 23 }, 17)]
    [InlineData(new[] { 3, 24 }, -1)]
    public void The_last_title_among_the_states_counts(int[] states, int title) =>
        Assert.Equal(title, new MapCellVO { states = [.. states] }.titleType);

    [Fact]
    public void A_copy_keeps_its_object_when_the_cache_moves_on()
    {
        var wolf = Thing(MONSTER, 10, 20, typeId: Wolf);
        wolf.hp = 150;
        Place(wolf);
        var copy = new MapCellVO();
        copy.Seed(Cell(10, 20));
        Assert.True(copy.Equals1(Cell(10, 20)));

        Place(Thing(MONSTER, 40, 20, id: 2, typeId: Wolf));
        Assert.Equal((10, 1L, 150), (copy.localX, copy.obj_id, copy.extraInfo.hp));
    }

    [Fact]
    public void A_reply_announces_merchants_first_and_keeps_routes_out_of_the_cells()
    {
        var heard = stage.Hear("update_map_data", "update_merchant_status");
        var route = Thing(MARCH_ROUTE, 0, 0, id: 3);
        route.job_id = 9;

        Place(route, Thing(MONSTER, 5, 5, typeId: Merchant), Thing(MARCH_ROUTE, 0, 0, id: 4));

        Assert.Equal(["update_merchant_status", "update_map_data"], heard.Select(note => note.Name));
        Assert.Equal(int.MaxValue, Assert.Single(((UpdateMapNotication)heard[1]).updateList).extraInfo.hp);
        Assert.Equal([3L], MapProxy.Instance.marchLineLib.Keys);
    }

    [Theory]
    [InlineData(CAMPSITE, CAMPSITE, 4)]
    [InlineData(MONSTER, NONE, -1)]
    public void A_removal_empties_any_cell_but_a_camp(int type, int left, int level)
    {
        Place(Thing(type, 5, 5, typeId: Wolf));

        MapProxy.Instance.SeedDeleteObj(new() { obj_type = type, x = 5, y = 5, level = 4 });

        Assert.Equal((left, level), (Cell(5, 5).obj_type, Cell(5, 5).level));
    }

    [Theory]
    [InlineData("'obj_id':1,'obj_type':3,'hp':50,'states':[3]", 50, 1)]
    [InlineData("'obj_id':1,'hp':50,'obj_type':3,'states':[3]", 0, 1)]
    [InlineData("'obj_id':2,'obj_type':3,'hp':50,'states':[3]", 0, 0)]
    public void A_partial_update_applies_in_order_and_only_to_its_own_object(string keys, int health, int changed)
    {
        Place(Thing(CITY, 10, 20));
        var heard = stage.Hear("update_map_data");

        MapProxy.Instance.SeedSceneObjStates(JObject.Parse($"{{'x':10,'y':20,{keys}}}"));

        Assert.Equal((health, changed), (Cell(10, 20).extraInfo.hp, Cell(10, 20).states?.Count ?? 0));
        Assert.Equal(changed, ((UpdateMapNotication)Assert.Single(heard)).updateList.Count);
    }

    [Fact]
    public void The_tick_drops_the_marches_that_have_arrived_or_were_removed()
    {
        Place(Route(1, Now - 1), Route(2, Now), Route(3, Now + 60));
        MapProxy.Instance.SeedDeleteObj(Route(3, 0));
        var heard = stage.Hear("finish_march_line", "update_march_line");

        MapProxy.Instance.UpdateMarchLines();

        Assert.Equal([1L, 3L, null], heard.Select(note => (note as UpdateMarchLineNotication)?.marchLine.obj_id));
        Assert.Equal([2L], MapProxy.Instance.marchLineLib.Keys);

        static ZyrServer.ApiSceneObj Route(long id, int arrival) =>
            new() { obj_type = MARCH_ROUTE, obj_id = id, job_id = id, end_time = arrival };
    }

    [Theory]
    [InlineData(1, MapMerchantStatus.CLOSE)]
    [InlineData(2, MapMerchantStatus.OPEN)]
    public void Only_the_open_shops_own_merchant_changes_its_hours(long seen, MapMerchantStatus status)
    {
        MapMerchantProxy.Instance.SeedMerchant(new() { obj_id = 1, coc_id = 1, status = MapMerchantStatus.OPEN }, null);
        var merchant = Thing(MONSTER, 5, 5, seen, Merchant);
        merchant.status = (int)MapMerchantStatus.CLOSE;

        Place(merchant);

        Assert.Equal(status, MapMerchantProxy.Instance.CurrentMerchant.status);
    }

    [Fact]
    public void A_shop_lists_bought_and_sold_out_offers_last_but_does_not_reorder_after_a_purchase()
    {
        var shop = MapMerchantProxy.Instance;
        shop.SeedMerchant(
            new() { coc_id = 1, status = MapMerchantStatus.OPEN }, [new() { id = 101, c = 5 }, new() { id = 103, c = 7, s = 1 }]);
        var offers = shop.CurrentMerchant.GetItemsByTypeAndTab(3, 1);
        Assert.Equal([102, 104, 103, 101], offers.Select(offer => offer.id));
        Assert.Equal((0, 0, int.MaxValue), (offers[2].limitCount, offers[3].personlimitCount, offers[3].limitCount));

        shop.SeedMerchantItems([new() { id = 102, c = 1 }], sendNoti: true);
        Assert.True(offers[0] is { id: 102, HasPurchase: true, price: > 0, count: 1 });
    }
}
