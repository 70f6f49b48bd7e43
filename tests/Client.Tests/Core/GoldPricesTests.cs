namespace Zyr.Client.Tests.Core;

/// <summary>The one composition of a price in gold, which the client shows and the server charges.</summary>
public sealed class GoldPricesTests
{
    private const int Sold = 7, NotSold = 8;

    // A hundredth of a gold a food, a fiftieth a wood, half a gold a second; the store sells one item for 30.
    private static readonly GameData Tables = new(table => table switch
    {
        GDS.GDS_gameconfig => "ID,KEY,CONTENT",
        GDS.GDS_store => $"ID,STORE_PRICE\n{Sold},30",
        _ => "NAME,BEGOLD\nFood,0.01\nWood,0.02\nTime,0.5",
    });

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]        // free work
    [InlineData(0, 0, 80, 0, 40, 0)]      // time alone
    [InlineData(50, 0, 0, 0, 1, 1)]       // a fraction of a gold is at least one
    [InlineData(150, 0, 3, 0, 3, 1)]      // 1.5 for the food and 1.5 for the time are rounded once, together
    [InlineData(-500, 100, 0, 0, 2, 2)]   // a surplus of food does not pay for the wood
    [InlineData(0, 0, 0, 3, 60, 60)]      // two of three items are missing, at the store's price
    [InlineData(150, 100, 3, 3, 65, 63)]  // all at once: resources, then items, then time
    public void A_price_adds_what_is_missing_and_the_time_before_it_rounds(
        long foodShort, long woodShort, int seconds, long items, int instant, int missing)
    {
        var held = new Holdings(Food: 1_000, Wood: 1_000, Items: 1);
        var cost = new WorkCost(1_000 + foodShort, 1_000 + woodShort, 0, 0, seconds) { Items = WorkCost.ItemsOf([(Sold, items)]) };

        Assert.Equal((instant, missing), (Tables.InstantPrice(cost, held), Tables.PriceOfMissing(cost, held)));
    }

    [Fact]
    public void Only_an_item_that_the_store_sells_can_be_bought_when_it_is_missing()
    {
        var cost = new WorkCost(0, 0, 0, 0, 0) { Items = WorkCost.ItemsOf([(NotSold, 2), (Sold, 1)]) };

        Assert.False(Tables.CanBuyMissing(cost, new Holdings(0, 0, Items: 1)));
        Assert.True(Tables.CanBuyMissing(cost, new Holdings(0, 0, Items: 2)));
    }

    [Fact]
    public void Items_leave_out_empty_ids_and_counts_and_add_up_an_id_given_twice() =>
        Assert.Equal(
            new Dictionary<int, long> { [Sold] = 5 },
            WorkCost.ItemsOf([(Sold, 2), (0, 4), (NotSold, 0), (Sold, 3)]));

    /// <summary>So much food and wood, and so many of every item.</summary>
    private sealed record Holdings(long Food, long Wood, int Items) : IHoldings
    {
        public long Amount(ResourceConstants resource) => resource switch
        {
            ResourceConstants.FOOD => Food,
            ResourceConstants.WOOD => Wood,
            _ => 0,
        };

        public int ItemCount(int id) => Items;
    }
}
