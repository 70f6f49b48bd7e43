/*
 * Checks, through the client's own requests, that breaking a piece down pays out its materials and
 * set gems and deletes it, and that a piece in use is refused and kept. Both tests build their own
 * seat, learn the piece ids from an equipment list and ask for that list again afterwards.
 */
namespace Zyr.LocalServer.Tests;

public sealed class BreakingTests
{
    // A guard's sword of plain quality breaks into one plain steel; a hunter's fang is a time-limited piece.
    private const int GuardSword = 10211, GuardHelmet = 10221, Fang = 17011, Steel = 50011, Ruby = 60101;

    [Fact]
    public void Breaking_a_piece_removes_it_and_gives_its_materials_and_gems_back()
    {
        using var seat = new Seat(player => player.Level(5).Owning(GuardSword));
        // The ruby is written straight into the piece, so none is ever held in stock and the one
        // in the reward must have come out of it.
        seat.Arrange(player => player.State.Armoury.Pieces[0].g_1 = Ruby);
        var piece = seat.Client.Request(new EquipListRequest()).equip_list![0];
        var steel = seat.Read(player => player.ItemCount(Steel));

        var reply = seat.Client.Request(new EquipDecomposeRequest { e_id = piece.id });

        Assert.Equal((piece.id, 0), (reply.equip_info!.id, reply.equip_info.status));
        // The reply gives totals after the break, not gains, so steel is compared with the count
        // read beforehand plus one.
        Assert.Equal(new Dictionary<string, int> { [$"{Steel}"] = steel + 1, [$"{Ruby}"] = 1 }, reply.rewards!.inventory);
        Assert.Empty(seat.Client.Request(new EquipListRequest()).equip_list!);
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new EquipDecomposeRequest { e_id = piece.id }));
    }

    [Fact]
    public void A_worn_piece_and_a_started_time_limited_one_are_refused_and_kept()
    {
        using var seat = new Seat(player => player.Level(30).Wearing(GuardHelmet).Owning(Fang));
        var pieces = seat.Client.Request(new EquipListRequest()).equip_list!;
        // Wearing the fang once starts its clock. It is taken off again so that its refusal can't
        // be put down to being worn.
        seat.Client.Request(new EquipWearRequest { e_id = pieces[1].id });
        seat.Client.Request(new EquipTakeOffRequest { e_id = pieces[1].id, e_pos = 7 });

        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new EquipDecomposeRequest { e_id = pieces[0].id }));
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new EquipDecomposeRequest { e_id = pieces[1].id }));
        Assert.Equal(2, seat.Client.Request(new EquipListRequest()).equip_list!.Count);
    }
}
