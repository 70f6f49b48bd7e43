/*
 * Checks two proxies of the map model by seeding them with the records a server would send and
 * reading back what they make of them. The throne tests seed gifts and titles for kingdom 1
 * through the shared ThroneBattleProxy; the travel test sets up the city and the cross-server war,
 * then asks CrossKVKProxy. MapStage is created for each test and disposed after it, and has to
 * exist before the proxies are used.
 */
namespace Zyr.Client.Tests.Map;

public sealed class ThroneTests : IDisposable
{
    private readonly MapStage stage = new();

    private static ThroneBattleProxy Thrones => ThroneBattleProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, new[] { 0, 0, 0 })]
    [InlineData(new[] { 1, 2, 0 }, new[] { 100, 2, 100 })]
    public void A_lord_who_has_had_one_gift_can_be_given_no_other(int[] sent, int[] shown)
    {
        // In the second case the gift sent as 2 keeps its 2, while those sent as 1 and 0 both read
        // 100; with nothing but zeros sent, the values stay as they are.
        Thrones.SeedThroneGifts([.. sent.Select((got, index) => new ZyrServer.ApiThroneGiftVO { gift_id = 46001 + index, got = got })], 1);

        var gifts = Thrones.GetThroneInfoByKid(1).gifts!;
        Assert.Equal(shown, gifts.Select(gift => gift.got));
        Assert.All(gifts, gift => Assert.True(gift is { total: > 0, items.Count: > 0 }));
    }

    [Fact]
    public void A_title_missing_from_the_list_falls_vacant()
    {
        // Taken before the seeding, so the later asserts also prove that the entries of this list
        // are filled in and emptied in place.
        var titles = Thrones.GetThroneInfoByKid(1).titles;
        Thrones.SeedThroneTitles([new() { title_id = 1, player_id = 4 }, new() { title_id = 2, player_id = 5 }], 1);
        Assert.Equal((4, 5), (Thrones.kingTitle!.playerId, titles[0].playerId));

        Thrones.SeedThroneTitles([new() { title_id = 17, player_id = 6 }, new() { title_id = 17, player_id = 8 }], 1);

        Assert.Null(Thrones.kingTitle);
        // Title 17 is sent twice and the first holder, 6, stays; title 2, absent from the second
        // list, goes back to player 0.
        Assert.Equal((0, 6), (titles[0].playerId, titles[^1].playerId));
        // The buffs of a title must agree in sign with is_gain; a title without buffs would fail
        // too, as Distinct would then give an empty list.
        Assert.All(titles, title => Assert.Equal([title.is_gain], title.buff.Values.Select(value => value > 0).Distinct()));
    }

    [Theory]
    [InlineData(1, 0, 0, 0, true)]
    [InlineData(1, 1, 9, 0, false)]
    [InlineData(1, -9, -1, 0, false)]
    [InlineData(0, -9, 9, 0, false)]
    [InlineData(1, -9, 9, 2, false)]
    public void A_city_at_home_may_travel_while_the_war_runs(int open, int starts, int ends, int abroadIn, bool may)
    {
        CityProxy.Instance.City.to_world_id = abroadIn;
        // Starts and ends are offsets from now, so the case 0, 0 shows that both limits are
        // inclusive, while 1, 9 has yet to start and -9, -1 is over.
        CrossKVKProxy.Instance.SeedCrossServer(
            new() { is_open = open, cross_world_list = [1, 2], start_time = MapStage.Now + starts, end_time = MapStage.Now + ends }, false);

        // Kingdom 3 is missing from cross_world_list, so it is refused in every case, even while
        // the war is open.
        Assert.Equal((may, false), (CrossKVKProxy.Instance.canTravelTo(2), CrossKVKProxy.Instance.canTravelTo(3)));
    }
}
