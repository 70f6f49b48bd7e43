/*
 * Checks the rules of the item and store proxies without opening a window: totals and their
 * notices, new marks, differences, price colours, speed-up choice and store order. The test runner
 * builds the class afresh for each test, so each has its own ModelStage, disposed at the end. A
 * test seeds the proxies as a server reply would and reads the result back, and must begin
 * listening before it seeds if it counts notices.
 */
namespace Zyr.Client.Tests.Items;

public sealed class InventoryTests : IDisposable
{
    private const int Food = 10101, Wood = 10001, Stone = 10201, Ore = 10301;
    private const int OneMinute = 40001, FiveMinutes = 40002, Quarter = 40003, Hour = 40005, BuildingHour = 40014;

    private readonly ModelStage stage = new();

    private static ItemProxy Items => ItemProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Totals_are_announced_only_when_they_change_and_zero_removes_the_item()
    {
        var heard = stage.Hear(ItemNotication.PLAYER_ITEM_CHANGE);

        // Neither the zero count nor the key 7 becomes an entry, so this raises one notice, for
        // the food. Seeding the same 2 again raises none.
        Items.SeedPlayerItems(new() { [$"{Food}"] = 2, [$"{Wood}"] = 0, ["7"] = 1 });
        Items.SeedPlayerItem(Food, 2);
        Assert.Equal([Food], Items.getAllPlayerItems().Keys);
        Assert.Single(heard);

        Items.SeedPlayerItem(Food, 0);
        Assert.Empty(Items.getAllPlayerItems());
        Assert.True(heard is [_, ItemNotication { item: { id: Food, count: 0 } }]);
    }

    [Fact]
    public void An_item_is_new_again_only_above_the_count_last_seen()
    {
        // Sets the owned count and then asks whether the new point shows, so the calls below form
        // one history and their order matters.
        bool IsNewAt(int count)
        {
            Items.SeedPlayerItem(Food, count);
            return Items.isShowItemPoint();
        }

        Assert.True(IsNewAt(5));
        Items.removePlayerItemNewFlag(Items.getPlayerItemVO(Food)!);
        // With 5 seen, 3 and 5 are not new but 6 is. Falling to 0 also forgets what was seen,
        // which is why a single piece is new afterwards.
        Assert.Equal([false, false, true, false, true], [IsNewAt(3), IsNewAt(5), IsNewAt(6), IsNewAt(0), IsNewAt(1)]);
    }

    [Fact]
    public void Differences_list_losses_only_on_request_and_unowned_items_always()
    {
        Items.SeedPlayerItems(new() { [$"{Food}"] = 5, [$"{Wood}"] = 5, [$"{Stone}"] = 5 });
        // Against 5 of each owned, food gains 2, wood loses 4 and stone stays out as unchanged.
        // Ore is not owned, and is listed even with a count of 0.
        Dictionary<string, int> reply = new() { [$"{Food}"] = 7, [$"{Wood}"] = 1, [$"{Stone}"] = 5, [$"{Ore}"] = 0 };

        Assert.Equal([(Food, 2), (Ore, 0)], Items.ItemsDValue(reply, sub: false).Select(item => (item.id, item.count)));
        Assert.Equal([(Food, 2), (Wood, -4), (Ore, 0)], Items.ItemsDValue(reply, sub: true).Select(item => (item.id, item.count)));
    }

    [Theory]
    [InlineData(1500, "1,500", false)]
    [InlineData(1501, "1,501", true)]
    [InlineData(0, "0", false)]
    public void A_price_reads_red_only_above_the_lords_gold(int price, string written, bool isRed)
    {
        // The gold lies between the first two rows: 1,500 can just be paid, 1,501 is one short.
        PlayerProxy.Instance.Gold = 1500;
        var label = new Label();
        ItemProxy.setPriceTextColor(label, price);
        Assert.Equal((written, isRed ? Color.Red : ColorConstants.PRICE_COLOR), (label.Text, label.Color));
    }

    [Fact]
    public void A_job_is_offered_its_own_speed_ups_before_the_general_ones()
    {
        Items.SeedPlayerItems(new() { [$"{OneMinute}"] = 1, [$"{BuildingHour}"] = 1 });

        // The building speed-up wins although it is far longer than the general one; trap work
        // cannot use it and gets the minute.
        Assert.Equal(BuildingHour, Items.getFirstPlayerSpeedupItemID(WorkerType.BUILDING));
        Assert.Equal(OneMinute, Items.getFirstPlayerSpeedupItemID(WorkerType.TRAP));
    }

    /// <summary>
    /// Nearest means the smallest gap in either direction. At 600 seconds the quarter (900) and the
    /// five minutes (300) are both 300 away, and the quarter stands first in the list. Without a
    /// list the quarter is not among the candidates, so even 900 gives five minutes.
    /// </summary>
    [Theory]
    [InlineData(900, Quarter, FiveMinutes)]
    [InlineData(600, Quarter, FiveMinutes)]     // equally near: the first listed wins
    [InlineData(30, FiveMinutes, OneMinute)]
    [InlineData(3601, Hour, Hour)]
    public void The_nearest_speed_up_is_picked(int secondsLeft, int fromList, int withoutList)
    {
        ItemVO[] listed = [new(Hour, 0), new(Quarter, 0), new(FiveMinutes, 0)];

        Assert.Equal(fromList, Items.getNearSpeedupItemID(secondsLeft, listed));
        Assert.Equal(withoutList, Items.getNearSpeedupItemID(secondsLeft, null));
    }

    [Fact]
    public void The_store_lists_hot_items_first_and_then_each_tab_in_order()
    {
        var table = GDSManager.Instance.storeGDS;
        // The store is built from this table, so the rows must be replaced before SeedStore runs.
        table.Clear();
        table.AddRange([
            new() { ID = 1, TAB = 2, ORDER = 2, HOT_NUM = 1 }, new() { ID = 2, TAB = 1, HOT_NUM = 3 }, new() { ID = 3, TAB = 2, ORDER = 1 },
        ]);

        StoreProxy.Instance.SeedStore();

        var tabs = StoreProxy.Instance.storeMap.Select(tab => $"{tab.Key}: {string.Join(' ', tab.Value.Select(vo => vo.storeGds.ID))}");
        // Key 0 gathers the items with a HOT_NUM, sorted by it, and they remain in their own tabs
        // too. Tab 2 follows ORDER, which puts 3 before 1.
        Assert.Equal(["0: 1 2", "1: 2", "2: 3 1"], tabs);
    }

    [Fact]
    public void Every_item_and_item_type_that_the_code_names_is_in_the_table()
    {
        // Finds the ids by their name prefix, so a constant added later is checked without
        // touching this test.
        var ids = typeof(ItemProxy).GetFields().Where(field => field.Name.StartsWith("ID_")).Select(field => (int)field.GetValue(null)!);

        Assert.Empty(ids.Where(id => id != ItemProxy.ID_JACKPOT && Items.getGdsItemVO(id) is null).ToList());
        // NONE is the one type allowed to have no items; a new enum value without any in the table
        // fails here.
        Assert.Equal([ItemTypeConstants.NONE], Enum.GetValues<ItemTypeConstants>().Where(type => Items.getItemIDByType(type) is []));
    }
}
