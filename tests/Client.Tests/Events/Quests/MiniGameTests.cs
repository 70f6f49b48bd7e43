/*
 * Checks the wishing tree's and the monster cave's figures by seeding their proxies directly, with
 * no game started. The proxies are shared instances, so each test seeds what it reads; the stage
 * is made and disposed around each case.
 */
namespace Zyr.Client.Tests.Events;

public sealed class MiniGameTests : IDisposable
{
    private readonly ModelStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Three gold wishes raise 2,000 food to 2,600, and a free or item wish brings the price to 0.
    /// </summary>
    [Theory]
    [InlineData(ResourceConstants.FOOD, 0, 1, 3, 0, 2600)]
    [InlineData(ResourceConstants.FOOD, 0, 0, 0, 2, 2000)]
    [InlineData(ResourceConstants.STONE, 0, 0, 3, 8, 520)]
    [InlineData(ResourceConstants.SLIVER, 2, 0, 1, 0, 220)]
    public void A_wish_costs_and_yields_more_with_each_gold_wish_on_its_resource(
        ResourceConstants type, int free, int fromItems, int goldWishes, int price, int amount)
    {
        WishingTreeProxy.Instance.Seed(
            new() { wish_level = 1, free_count = free, item_count = fromItems, wish_content = [new() { t = (int)type, g = goldWishes }] },
            rate: 0);

        var resource = WishingTreeProxy.Instance.wishVO.resource_list.Single(each => each.type == (int)type);
        Assert.Equal((price, amount), (resource.self_glod_count, resource.self_resource_count));
    }

    [Fact]
    public void The_cave_keeps_a_kinds_first_row_and_the_counts_that_a_reply_leaves_alone()
    {
        var cave = SmallGameProxy.Instance;
        cave.SeedMonsterInfo(null, [new() { monster_type = 3, hp_junior = 600, hp_advanced = 1500 }], 7, 2);

        cave.SeedMonsterInfo(new() { mon_type_id = 3, mon_hp = 150 }, [new() { monster_type = 3, hp_junior = 1 }], SmallGameProxy.Keep, 0);

        // The first row's 600 still counts, as 150 / 600 = 0.25; Keep leaves 7 swords, while the 0
        // does replace the 2.
        Assert.Equal((7, false, true, 0.25f), (cave.swords, cave.isFree(), cave.isCanAttackMonster(), cave.CaveInfo.hpPercent));
    }
}
