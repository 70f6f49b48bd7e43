/*
 * Covers the jeweller's work: fusing gems with or without a charm, and setting, removing and
 * drilling on the holes of a sword. Jeweller stocks the player and Fuse builds the fusing
 * requests, while the hole tests first read the sword's id from the equipment list. The requests
 * of a test build on one another, as a hole must be open before it can be filled and filled before
 * it can be emptied. Counts read at the end show that refused requests used up no tool or drill.
 */
namespace Zyr.LocalServer.Tests;

public sealed class GemWorkTests
{
    // Rubies fit holes of shape 1 and lapis of shape 2. A good scout's sword has an open hole of shape 1 and a locked one that
    // opens to shape 2.
    private const int Ruby1 = 60101, Ruby2 = 60102, Ruby5 = 60105, Lapis1 = 60201, ScoutSword = 10113;
    private const int Charm1 = 44001, Charm2 = 44002, WeakTool = 44011, MiddleTool = 44012, StrongTool = 44013, Drill = 44021;

    private static Seat Jeweller(Action<PlayerScenario>? more = null) => new(player =>
    {
        player.Item(Ruby1, 40).Item(Lapis1, 1).Item(Ruby5, 1).Gold(1000).Owning(ScoutSword);
        more?.Invoke(player);
    });

    /// <summary>
    /// The gem is always the level 1 ruby. A charm of 0 means none, and gold above 0 pays for the
    /// charm instead of taking one from stock.
    /// </summary>
    private static GemCombineRequest Fuse(int gems, int charm = 0, int gold = 0) =>
        new() { use_gem_type = Ruby1, gem_count = gems, item_type = charm, gold = gold };

    [Fact]
    public void Four_gems_always_fuse_and_fewer_sometimes_miss_costing_one_gem_of_the_level()
    {
        using var seat = Jeweller();
        var sure = seat.Client.Request(Fuse(4));
        Assert.Equal([new($"{Ruby1}", 36), new($"{Ruby2}", 1)], sure.inventory!.ToList());

        // Twelve tries with two gems use at most 24 of the 36 rubies left, so none fails for want
        // of gems. ToList sends the requests once, since the outcomes are read several times
        // below.
        var outcomes = Enumerable.Range(0, 12).Select(_ => seat.Client.Request(Fuse(2)).inventory!).ToList();
        // A hit changes two stacks, the rubies spent and the gem made, while a miss changes only
        // the rubies.
        var (fused, missed) = (outcomes.Where(changed => changed.Count == 2).ToList(), outcomes.Where(changed => changed.Count == 1).ToList());
        Assert.NotEmpty(fused);
        Assert.NotEmpty(missed);
        Assert.All(missed, changed => Assert.Equal($"{Ruby1}", changed.Keys.Single()));
        // A hit costs two rubies and a miss one: 7 hits and 5 misses would leave 36 - 14 - 5 = 17.
        Assert.Equal(36 - 2 * fused.Count - missed.Count, seat.Read(player => player.ItemCount(Ruby1)));
        Assert.Equal(1 + fused.Count, seat.Read(player => player.ItemCount(Ruby2)));
    }

    [Fact]
    public void A_charm_is_used_up_or_bought_and_only_the_charm_of_the_next_level_is_taken()
    {
        using var seat = Jeweller(player => player.Item(Charm1, 1));
        // Fusing level 1 gems aims at level 2 and takes Charm1. Charm2 isn't owned either, yet the
        // answer is a bad request, not a lack of items.
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(Fuse(3, Charm2)));

        var charmed = seat.Client.Request(Fuse(3, Charm1));
        // The charm is gone whether or not the fusing succeeds, and the gem's stack is still
        // listed first.
        Assert.Equal(0, charmed.inventory![$"{Charm1}"]);
        Assert.Equal($"{Ruby1}", charmed.inventory.Keys.First());

        // With no charm left, 30 gold buys one for this fusing. Without gold the same request
        // lacks the item.
        seat.Client.Request(Fuse(3, Charm1, gold: 30));
        Assert.Equal(1000 - 30, seat.Amount(ResourceConstants.GOLD));
        Assert.Equal(ErrorCode.NotEnoughItems, seat.Client.Refused(Fuse(3, Charm1)));
    }

    [Fact]
    public void A_gem_is_set_into_a_hole_of_its_shape_and_comes_out_with_a_tool_that_suits_its_level_or_is_destroyed()
    {
        using var seat = Jeweller(player => player.Item(WeakTool, 1).Item(StrongTool, 1).Item(Drill, 1));
        var sword = seat.Client.Request(new EquipListRequest()).equip_list!.Single().id;
        GemInlayRequest Inlay(int gem, int hole) => new() { equip_id = sword, hole_pos = hole, gem_type = gem };

        // Two refusals for different reasons: hole 1 is open but has the wrong shape, and hole 2
        // is still locked.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Inlay(Lapis1, 1)));
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Inlay(Lapis1, 2)));
        var set = seat.Client.Request(Inlay(Ruby5, 1));
        Assert.Equal((1, Ruby5), (set.equip_info!.h_1, set.equip_info.g_1));
        Assert.Equal(0, set.item![$"{Ruby5}"]);
        // The ruby has the right shape, but the hole is already filled.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Inlay(Ruby1, 1)));

        var opened = seat.Client.Request(new EquipOpenHoleRequest { equip_id = sword, hole_pos = 2, item_type = Drill, gold = 0 });
        // Drilling opens hole 2 to shape 2 and leaves hole 3 at 0.
        Assert.Equal((2, 0), (opened.equip_info!.h_2, opened.equip_info.h_3));
        Assert.Equal(Lapis1, seat.Client.Request(Inlay(Lapis1, 2)).equip_info!.g_2);

        GemUnInlayRequest Remove(int hole, int tool) => new() { equip_id = sword, hole_pos = hole, item_type = tool, gold = 0 };
        // The level 5 ruby needs the strong tool. MiddleTool isn't in stock, but its refusal is
        // about suitability, not a missing item.
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(Remove(1, WeakTool)));
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(Remove(1, MiddleTool)));
        var removed = seat.Client.Request(Remove(1, StrongTool));
        Assert.Equal(0, removed.equip_info!.g_1);
        Assert.Equal(1, removed.inventory![$"{Ruby5}"]);

        // Tool 0 stands for removal without a tool: the hole is emptied and the lapis is lost
        // instead of returning to stock.
        Assert.Equal(0, seat.Client.Request(Remove(2, 0)).equip_info!.g_2);
        Assert.Equal(0, seat.Read(player => player.ItemCount(Lapis1)));
        Assert.Equal(1, seat.Read(player => player.ItemCount(WeakTool)));
    }

    [Fact]
    public void Hole_work_on_what_is_not_there_is_refused()
    {
        using var seat = Jeweller(player => player.Item(Drill, 1));
        var sword = seat.Client.Request(new EquipListRequest()).equip_list!.Single().id;

        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new GemInlayRequest { equip_id = 99, hole_pos = 1, gem_type = Ruby1 }));
        // Position 5 is no valid position at all, while 4 is valid but has no hole on this sword,
        // hence the different codes.
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(new GemInlayRequest { equip_id = sword, hole_pos = 5, gem_type = Ruby1 }));
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new GemInlayRequest { equip_id = sword, hole_pos = 4, gem_type = Ruby1 }));
        // Hole 1 is already open, so there is nothing to drill.
        Assert.Equal(ErrorCode.NotAllowed,
            seat.Client.Refused(new EquipOpenHoleRequest { equip_id = sword, hole_pos = 1, item_type = Drill, gold = 0 }));
        // Hole 2 could be drilled, but not with a tool meant for removing gems.
        Assert.Equal(ErrorCode.BadRequest,
            seat.Client.Refused(new EquipOpenHoleRequest { equip_id = sword, hole_pos = 2, item_type = WeakTool, gold = 0 }));
        Assert.Equal(ErrorCode.NotAllowed,
            seat.Client.Refused(new GemUnInlayRequest { equip_id = sword, hole_pos = 1, item_type = 0, gold = 0 }));
        Assert.Equal(1, seat.Read(player => player.ItemCount(Drill)));
    }
}
