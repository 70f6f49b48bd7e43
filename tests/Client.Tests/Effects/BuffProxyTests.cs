/*
 * Checks how BuffProxy keeps the player's item boosts and passes their bonus to PropertyProxy.
 * Seed hands it a 60-second march size boost, starting at the stage's present time, and Bonus
 * reads the effect on a base of 100, so the figure equals the percentage.
 */
namespace Zyr.Client.Tests.Effects;

public sealed class BuffProxyTests : IDisposable
{
    private const int MarchSize = (int)BuffTypeConstants.MARCH_SIZE, Quarter = 30201, Half = 30202;

    private readonly ModelStage stage = new();

    private static BuffProxy Buffs => BuffProxy.Instance;

    private static float Bonus => PropertyProxy.Instance.GetBuff1(PropertyConstants.MARCH_CAPACITY, 100);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_boost_replaces_the_one_of_its_type_and_only_changes_are_announced()
    {
        var heard = stage.Hear(BuffNotication.BUFF_ITEM_CHANGE);

        var first = Seed(Quarter);
        Seed(Quarter);
        Assert.Equal((1, 25f), (heard.Count, Bonus));

        // The same object now carries the stronger boost. The bonus is 50, not 75, and the count
        // is 2 after three seeds, because the repeated one changed nothing.
        Assert.Same(first, Seed(Half));
        Assert.Equal((2, 50f), (heard.Count, Bonus));
    }

    [Fact]
    public void A_boost_stops_running_by_the_clock_but_keeps_its_bonus_until_the_server_ends_it()
    {
        Seed(Half);
        stage.Clock.Advance(TimeSpan.FromSeconds(59));
        Assert.Equal(1, Buffs.getBuffLeftTime(MarchSize));

        stage.Clock.Advance(TimeSpan.FromSeconds(1));
        // At exactly 60 seconds the boost no longer counts as active, yet its 50 stays until a
        // record with status 0 arrives.
        Assert.Equal((false, false, 50f), (Buffs.isBuffActive(MarchSize), Buffs.haveActiveItemBuffs(), Bonus));

        Seed(Half, status: 0);
        Assert.Equal(0, Bonus);
    }

    [Fact]
    public void Every_item_boost_has_texts_an_icon_and_items_in_the_store() => Assert.All(Enumerable.Range(1, 14), type =>
    {
        Assert.DoesNotContain(I18n.MissingMark, Buffs.getBuffName(type) + Buffs.getBuffDesc(type));
        Assert.NotNull(Resources.LoadTexture(Buffs.getBuffIconPath(type)));
        Assert.Contains(Buffs.getBuffGDSList(type), row => StoreProxy.Instance.getStorePrice(row.ID) > 0);
    });

    private static BuffVO? Seed(int id, int status = 1) => Buffs.SeedPlayerBuff(
        new() { buff_id = id, type = MarchSize, status = status, start_time = Settings.ServerTime, end_time = Settings.ServerTime + 60 });
}
