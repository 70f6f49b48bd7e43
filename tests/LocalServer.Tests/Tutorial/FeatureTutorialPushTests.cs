/*
 * Checks which pushes carry a call for a tutorial, and that the item concerned is counted in the
 * same push. One test buys an item, the other raises the castle, and both then look through the
 * client's pushes.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.LocalServer.Tests;

/// <summary>The pushes that call for the VIP and speed-up tutorials, which the client reads only beside the items they carry.</summary>
public sealed class FeatureTutorialPushTests
{
    private const int VipHour = 40801, Shield = 30001, BuilderSpeedup = 40011;

    [Theory]
    [InlineData(VipHour, 1)]
    [InlineData(Shield, 0)]
    public void A_vip_item_comes_with_the_call_for_the_vip_tutorial_and_another_item_without(int item, int called)
    {
        using var seat = new Seat(player => player.Gold(10_000));

        seat.Client.Request(new ItemBuyRequest { item_id = item, item_count = 1 });

        var pushes = seat.Client.Pushes();
        Assert.Equal(called, pushes.Max(push => push.sfte_vip_active));
        Assert.All(pushes.Where(push => push.sfte_vip_active == 1), push => Assert.Equal(1, push.item![$"{item}"]));
    }

    /// <summary>
    /// Only reaching level 3 with a speedup in hand calls: from 2 without one, or from 1 to 2 with
    /// three, gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1)]
    [InlineData(2, 0, 0)]
    [InlineData(1, 3, 0)]
    public void The_castle_rising_to_its_third_level_with_a_builders_speedup_calls_for_the_speedup_tutorial(int from, int owned, int called)
    {
        using var seat = new Seat(player =>
            player.GrownCity(from).Building(WALLS, from).Building(BARRACKS, from).Resources(10_000_000).Item(BuilderSpeedup, owned));
        // Guards the constant: the tables must name the same item as the first builder speedup.
        Assert.Equal(BuilderSpeedup, seat.Read(player => FeatureTutorialPushes.FirstBuilderSpeedup(player.World.Tables)));

        seat.Build(CASTLE, 0, from + 1);

        var pushes = seat.Client.Pushes();
        // DefaultIfEmpty makes the maximum 0 when there are no pushes, where Max alone would
        // throw.
        Assert.Equal(called, pushes.Select(push => push.sfte_level_3_speedup_active).DefaultIfEmpty().Max());
        Assert.All(pushes.Where(push => push.sfte_level_3_speedup_active == 1), push => Assert.Equal(owned, push.item![$"{BuilderSpeedup}"]));
    }
}
