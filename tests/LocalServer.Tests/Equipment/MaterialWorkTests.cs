/*
 * Checks combining four materials into one of the next quality and breaking one down into four of
 * the quality below, singly and for a whole stack. Each test works on the stock set up by Stocked.
 * Replies are compared as ordered lists because the consumed stack must come before the produced
 * one.
 */
namespace Zyr.LocalServer.Tests;

public sealed class MaterialWorkTests
{
    // Steel of the first three qualities, and the top one.
    private const int Steel1 = 50011, Steel2 = 50012, Steel3 = 50013, Steel6 = 50016;

    /// <summary>
    /// Nine of the first quality leave a remainder when combined by fours, and two of the third are
    /// too few to combine.
    /// </summary>
    private static Seat Stocked(Action<PlayerScenario>? more = null) => new(player =>
    {
        player.Item(Steel1, 9).Item(Steel3, 2).Item(Steel6, 1);
        more?.Invoke(player);
    });

    [Fact]
    public void Combining_takes_four_for_one_and_lists_the_consumed_stack_before_the_produced()
    {
        using var seat = Stocked();

        var reply = seat.Client.Request(new MaterialCombineRequest { m_id = Steel1 });
        Assert.Equal([new($"{Steel1}", 5), new($"{Steel2}", 1)], reply.inventory!.ToList());

        // One piece gives four of the quality below, added to the one just made: 1 + 4 = 5.
        var decomposed = seat.Client.Request(new MaterialDecomposeRequest { m_id = Steel3 });
        Assert.Equal([new($"{Steel3}", 1), new($"{Steel2}", 5)], decomposed.inventory!.ToList());
        Assert.Equal((5, 5, 1), seat.Read(player => (player.ItemCount(Steel1), player.ItemCount(Steel2), player.ItemCount(Steel3))));
    }

    [Fact]
    public void Working_a_whole_stack_needs_an_active_vip_of_the_level_that_grants_it()
    {
        // The membership is active, so the refusal comes from its level: 3 is too low and 4 is
        // enough.
        using var seat = Stocked(player => player.Vip(level: 3, TimeSpan.FromDays(1)));
        Assert.Equal(ErrorCode.VipPrivilegeNeeded, seat.Client.Refused(new MaterialCombineRequest { m_id = Steel1, m_all = 1 }));

        seat.Arrange(player => player.Vip(level: 4, TimeSpan.FromDays(1)));
        var combined = seat.Client.Request(new MaterialCombineRequest { m_id = Steel1, m_all = 1 });
        // Nine make two whole fours, so two are produced and one stays behind.
        Assert.Equal([new($"{Steel1}", 1), new($"{Steel2}", 2)], combined.inventory!.ToList());

        var decomposed = seat.Client.Request(new MaterialDecomposeRequest { m_id = Steel3, m_all = 1 });
        // Both pieces are broken down, and 2 + 2 * 4 = 10.
        Assert.Equal([new($"{Steel3}", 0), new($"{Steel2}", 10)], decomposed.inventory!.ToList());
    }

    [Theory]
    [InlineData("combining the top quality", Steel6, true, ErrorCode.NotAllowed)]
    [InlineData("combining fewer than four", Steel3, true, ErrorCode.NotEnoughItems)]
    [InlineData("breaking down the lowest quality", Steel1, false, ErrorCode.NotAllowed)]
    [InlineData("breaking down what is not owned", Steel2, false, ErrorCode.NotEnoughItems)]
    [InlineData("something that is no material", 44001, true, ErrorCode.NotFound)]
    public void A_refused_request_changes_nothing(string why, int material, bool combine, int code)
    {
        using var seat = Stocked();
        // ToDictionary takes a copy. Holding on to the live counts would compare the inventory
        // with itself.
        var before = seat.Read(player => player.Section<Inventory>().Counts.ToDictionary());

        IRequest request = combine ? new MaterialCombineRequest { m_id = material } : new MaterialDecomposeRequest { m_id = material };
        // Assert.True is used so that a failure can print which case it was.
        Assert.True(code == seat.Client.Refused(request), why);
        Assert.Equal(before, seat.Read(player => player.Section<Inventory>().Counts.ToDictionary()));
    }
}
