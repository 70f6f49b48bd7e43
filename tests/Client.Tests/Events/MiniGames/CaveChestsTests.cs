/*
 * Checks how a list of cave entries is laid out over the chests, and which entry a tap opens in
 * junior and in advanced mode.
 */
namespace Zyr.Client.Tests.Events;

public sealed class CaveChestsTests
{
    /// <summary>
    /// Entries are "item@slot" in the server's order; each chest reads "item+" when won there, "item-" when only shown, "." closed.
    /// </summary>
    [Theory]
    [InlineData(false, false, "7@0 8@0 9@0", ". . .")]
    [InlineData(false, true, "7@3 8@0 9@0", "8- 9- 7+")]
    [InlineData(false, true, "7@1 8@0 9@0", "7+ 8- 9-")]
    [InlineData(true, false, "7@3 8@0 9@0 -1@0", ". . 7+ .")]
    [InlineData(true, true, "7@2 -1@4 8@0 9@0", "8- 7+ 9- -1+")]
    public void Opened_entries_keep_their_chests_and_the_rest_fill_the_others_in_order_once_the_game_can_be_claimed(
        bool isAdvanced, bool canClaim, string entries, string expected)
    {
        // Slots count from 1, and 0 marks an entry that is not opened yet. No follows the order of
        // the text.
        var list = entries.Split(' ').Select((entry, index) => new Dictionary<string, int>
        {
            [CaveChests.No] = index + 1,
            [CaveChests.Item] = int.Parse(entry.Split('@')[0]),
            [CaveChests.Slot] = int.Parse(entry.Split('@')[1]),
            [CaveChests.Count] = 2,
        }).ToList();

        // In "7@2 -1@4 8@0 9@0" the opened 7 and -1 keep chests 2 and 4, and 8 and 9 fill chests 1
        // and 3 in their order. Without canClaim the unopened entries stay hidden, so their chests
        // read ".".
        var looks = CaveChests.Layout(list, isAdvanced, canClaim, expected.Split(' ').Length);

        Assert.Equal(expected, string.Join(' ', looks.Select(look => look.IsOpen ? $"{look.ItemId}{(look.IsCollected ? '+' : '-')}" : ".")));
    }

    [Fact]
    public void A_tap_opens_the_first_closed_entry_in_advanced_mode_and_the_first_entry_in_junior_mode()
    {
        List<Dictionary<string, int>> entries = [new() { [CaveChests.Slot] = 2, [CaveChests.No] = 1 }, new() { [CaveChests.No] = 2 }];

        // The second entry has no Slot at all and still counts as closed; the first is passed over
        // for its slot of 2.
        Assert.Equal(2, CaveChests.EntryToOpen(entries, isAdvanced: true)![CaveChests.No]);
        Assert.Equal(1, CaveChests.EntryToOpen(entries, isAdvanced: false)![CaveChests.No]);
    }
}
