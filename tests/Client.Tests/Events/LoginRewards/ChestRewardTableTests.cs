/*
 * Reads a chest reward table written in either bracket style and checks how its entries split into
 * fixed and random rewards, and which count text they show.
 */
namespace Zyr.Client.Tests.Events;

public sealed class ChestRewardTableTests : IDisposable
{
    private readonly ModelStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("[{2,5,{300,800},100},{1,40004,{1,1},99},{1,47001,{1,2},100},{9,1,{1,1}}]")]
    [InlineData(" {{2,5,{300,800},100},{1,40004,{1,1},99},{1,47001,{1,2},100},{9,1,{1,1}}}")]
    public void Entries_above_ninety_nine_are_fixed_with_their_range_and_the_rest_random_with_their_count(string table)
    {
        // The fourth number decides: 100 makes an entry fixed and 99 makes it random, while
        // {9,1,{1,1}}, which has no fourth number, lands in neither list.
        var (fixedOnes, randomOnes) = ChestRewardTable.Read(table);

        Assert.Equal(
            [(RewardTypeConstants.RESOURCE, "ico_silver", 300, 800), (RewardTypeConstants.ITEM, "", 1, 2)],
            fixedOnes.Select(entry => (entry.type, entry.item is null ? entry.ico : "", entry.sCount, entry.tCount)));
        var random = Assert.Single(randomOnes);
        Assert.Equal((40004, 1, 0), (random.item!.id, random.count, random.sCount));
        Assert.Empty(ChestRewardTable.Read("").Fixed);
        Assert.Equal(
            ["x300~800", "x1~2", "1"],
            fixedOnes.Append(random).Select(entry => ActivityLoginItem.Create(entry).lblCount.Text));
    }
}
