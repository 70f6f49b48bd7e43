/*
 * Checks activating a rune set, fusing two runes into one of the next level and breaking one into
 * two of the level below. Runes stocks the first two runes of the first set but not the third, so
 * a test that needs the whole set adds Rune3. An active set holds back one of each of its runes,
 * which limits what can be fused or broken.
 */
namespace Zyr.LocalServer.Tests;

public sealed class RuneWorkTests
{
    // The first set is the runes of levels 1, 2 and 3.
    private const int Rune1 = 70001, Rune2 = 70002, Rune3 = 70003, Rune25 = 70025;
    private const int FirstSet = 1;

    private static Seat Runes(Action<PlayerScenario>? more = null) => new(player =>
    {
        player.Item(Rune1, 5).Item(Rune2, 1).Item(Rune25, 1);
        more?.Invoke(player);
    });

    [Fact]
    public void A_set_is_activated_only_with_one_of_each_of_its_runes_and_cleared_with_set_0()
    {
        using var seat = Runes();
        // Rune3 is still missing, so owning two of the three runes isn't enough.
        Assert.Equal(ErrorCode.NotEnoughItems, seat.Client.Refused(new RuneSetActivateRequest { group_id = FirstSet }));
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new RuneSetActivateRequest { group_id = 99 }));

        seat.Arrange(player => player.Item(Rune3, 1));
        Assert.Equal(FirstSet, seat.Client.Request(new RuneSetActivateRequest { group_id = FirstSet }).player_config!.active_rune_group_id);
        Assert.Equal(0, seat.Client.Request(new RuneSetActivateRequest { group_id = 0 }).player_config!.active_rune_group_id);
    }

    [Fact]
    public void Fusing_makes_one_of_two_and_breaking_two_of_one_keeping_one_of_each_rune_of_the_active_set()
    {
        using var seat = Runes(player => player.Item(Rune3, 1).RuneSet(FirstSet));

        // The count is of runes made: two take four of the five, leaving the one that the active
        // set keeps, and 1 + 2 = 3 of the next level.
        Assert.Equal([new($"{Rune1}", 1), new($"{Rune2}", 3)],
            seat.Client.Request(new RuneFuseRequest { rune_id = Rune1, count = 2 }).inventory!.ToList());
        Assert.Equal(ErrorCode.NotEnoughItems, seat.Client.Refused(new RuneFuseRequest { rune_id = Rune1, count = 1 }));

        // Here the count is of runes broken: two of three go, and 1 + 2 * 2 = 5.
        Assert.Equal([new($"{Rune2}", 1), new($"{Rune1}", 5)],
            seat.Client.Request(new RuneBreakRequest { rune_id = Rune2, count = 2 }).inventory!.ToList());
        // One Rune2 is still owned, but the active set keeps it, so it counts as not available.
        Assert.Equal(ErrorCode.NotEnoughItems, seat.Client.Refused(new RuneBreakRequest { rune_id = Rune2, count = 1 }));
    }

    [Theory]
    [InlineData(Rune25, true, ErrorCode.NotAllowed)]
    [InlineData(Rune1, false, ErrorCode.NotAllowed)]
    [InlineData(50011, true, ErrorCode.NotFound)]
    [InlineData(Rune3, true, ErrorCode.NotEnoughItems)]
    public void Runes_beyond_the_levels_or_not_owned_are_refused(int rune, bool fuse, int code)
    {
        // Rune25 is owned but can't be fused further, Rune1 has no level below it, 50011 is steel
        // and no rune, and Rune3 isn't in stock.
        using var seat = Runes();
        IRequest request = fuse ? new RuneFuseRequest { rune_id = rune, count = 1 } : new RuneBreakRequest { rune_id = rune, count = 1 };
        Assert.Equal(code, seat.Client.Refused(request));
        // A count of zero is a bad request even for a rune that could be fused.
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(new RuneFuseRequest { rune_id = Rune1, count = 0 }));
    }
}
