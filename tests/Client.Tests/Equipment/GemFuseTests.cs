/*
 * Checks two plain calculations without playing a game: the level changes read out of a fuse
 * reply, and the chance shown for a number of gems. Both are called as static methods, so no view
 * is opened. xUnit builds the class anew for each case, which gives every case its own ModelStage,
 * disposed when the case ends.
 */
namespace Zyr.Client.Tests.Equipment;

public sealed class GemFuseTests : IDisposable
{
    private readonly ModelStage stage = new();

    public void Dispose() => stage.Dispose();

    private static List<ZyrClientVO> Rubies() => [new EquipGemVO(60101, 4), new EquipGemVO(60102, 1), new EquipGemVO(60103, 0)];

    /// <summary>
    /// A change pairs the gem's index in Rubies with its new count minus the old: 60101 going from
    /// 4 to 0 gives (0, -4).
    /// </summary>
    public static TheoryData<string, Dictionary<string, int>, (int, int)[]> Replies => new()
    {
        { "consumed and produced", new() { ["60101"] = 0, ["60102"] = 2 }, [(0, -4), (1, 1)] },
        { "the consumed level alone", new() { ["60101"] = 3 }, [(0, -1)] },
        { "an unchanged level still counts", new() { ["60101"] = 4 }, [(0, 0)] },
        { "the charm does not count", new() { ["60101"] = 3, ["44001"] = 0 }, [(0, -1)] },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_fuse_reply_is_read_by_the_levels_of_the_gem_it_names(string why, Dictionary<string, int> inventory, (int, int)[] changes) =>
        Assert.True(changes.SequenceEqual(MaterialsCombineViewMediator.FuseChanges(inventory, Rubies())), why);

    /// <summary>
    /// With three gems the charm adds 25 to the table's 70.
    /// </summary>
    [Theory]
    [InlineData(2, false, 40)]
    [InlineData(3, true, 95)]
    [InlineData(4, true, 100)]
    [InlineData(1, false, 0)]
    public void The_chance_grows_with_the_gems_and_a_charm_and_stops_at_100(int gems, bool withCharm, int percent) =>
        Assert.Equal(percent, GemFuse.Percent("[{2,40},{3,70},{4,100}]", gems, withCharm, basis => basis));

    [Fact]
    public void An_empty_configuration_gives_the_default_chances() =>
        Assert.Equal([25, 50, 75], new[] { 2, 3, 4 }.Select(gems => GemFuse.BasePercent("", gems)));
}
