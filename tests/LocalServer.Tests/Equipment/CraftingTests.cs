/*
 * Follows equipment from the blacksmith's job to the worn slots: timed, cancelled, refused and
 * instant crafts, then wearing, taking off and running out of time. The tests start from Smithy,
 * which stocks a player, and most crafts are requests built by Craft. Piece ids exist only once
 * the server has made the pieces, so they are read from an equipment list before a request can
 * name them. Holdings reduces silver and plain materials to one string, which shows whether a
 * refusal or a cancellation left the stock as it was.
 */
namespace Zyr.LocalServer.Tests;

public sealed class CraftingTests
{
    // A scout's sword takes one each of steel, fur, hide and bone, 100 silver and 30 seconds; a knight's sword (level 10) also
    // consumes a level-5 piece of the blacksmith's, a guard's sword.
    private const int ScoutSword = 1011, KnightSword = 1031;
    /// <summary>
    /// Piece ids end in a digit for quality: the two guard's swords, 10211 and 10216, differ only
    /// there, and a design's plain piece is its id times 10 plus 1.
    /// </summary>
    private const int Steel = 50011, Hide = 50021, Fur = 50041, Bone = 50081, GuardSword = 10211, GuardSwordFine = 10216;
    private const int Silver = 5000;

    private static readonly int[] Plain = [Steel, Fur, Hide, Bone];

    /// <summary>
    /// The extra arrangement runs last because its amounts replace the stock given here: Item(Fur,
    /// 1) leaves one fur, not four, and Has with 99 silver leaves 99.
    /// </summary>
    private static Seat Smithy(Action<PlayerScenario>? more = null) => new(player =>
    {
        player.Has(ResourceConstants.SLIVER, Silver).Gold(10_000).Level(12);
        foreach (var id in Plain)
            player.Item(id, 3);
        more?.Invoke(player);
    });

    /// <summary>
    /// Materials fill the slots in array order, so the array needs at least four ids and their
    /// order matters to the server. A subPiece of 0 means that no piece is consumed.
    /// </summary>
    private static EquipCraftRequest Craft(int design, int[] materials, long subPiece = 0) => new()
    {
        et_id = design,
        p0 = materials[0],
        p1 = materials[1],
        p2 = materials[2],
        p3 = materials[3],
        sub_equip = subPiece,
    };

    [Fact]
    public void A_craft_takes_its_materials_and_silver_runs_as_the_blacksmiths_job_and_is_collected_when_done()
    {
        using var seat = Smithy();
        var reply = seat.Client.Request(Craft(ScoutSword, Plain));

        var job = reply.job!;
        // The times are in seconds, and their difference is the 30 seconds of the design.
        Assert.Equal(((int)WorkerType.EQUIPMENT, (int)WorkerStatus.BUSY, 30), (job.type, job.status, job.end_time - job.start_time));
        Assert.Equal(ScoutSword, Convert.ToInt32(job.content!["equip_type"]));
        Assert.Equal(0, Convert.ToInt32(job.content["sub_equip_gds_id"]));
        // The list is passed through JSON so that its values can be read as plain numbers. Each
        // slot then becomes position, material and count, which pins both the order and the
        // amounts.
        Assert.Equal("[[0,50011,1],[1,50041,1],[2,50021,1],[3,50081,1]]",
            JsonUtil.ToJson(JsonUtil.ToObject<List<Dictionary<string, int>>>(JsonUtil.ToJson(job.content["material_list"]))!
                .Select(slot => new[] { slot["pos"], slot["m_id"], slot["count"] })));
        // Three of each were stocked and one of each is taken.
        Assert.Equal(Plain.ToDictionary(id => $"{id}", _ => 2), reply.inventory);
        Assert.Equal(Silver - 100, reply.player_resource!.silver);

        // While the job runs, a second timed craft is refused as busy and the first can't be
        // collected early.
        Assert.Equal(ErrorCode.Busy, seat.Client.Refused(Craft(ScoutSword, Plain)));
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new EquipCollectRequest { job_id = job.id }));

        // The finished craft waits to be collected; plain materials make a plain piece.
        seat.Wait(60);
        // A minute is well past the 30 seconds, yet the job stays busy: only collecting frees the
        // blacksmith.
        Assert.Equal(WorkerStatus.BUSY, seat.Read(player => player.Jobs.Find(job.id)!.IsBusy ? WorkerStatus.BUSY : WorkerStatus.IDLE));
        var collected = seat.Client.Request(new EquipCollectRequest { job_id = job.id });
        // Design 1011 gives piece 10111, the last digit being the plain quality.
        Assert.Equal((ScoutSword * 10 + 1, 1), (collected.equip_info!.e_type_id, collected.equip_info.status));
        Assert.Equal((int)WorkerStatus.IDLE, collected.job!.status);
        Assert.Contains(seat.Client.Request(new EquipListRequest()).equip_list!, piece => piece.id == collected.equip_info.id);
    }

    [Fact]
    public void Cancelling_a_craft_gives_back_its_materials_silver_and_consumed_piece()
    {
        using var seat = Smithy(player => player.Owning(GuardSword));
        var guard = seat.Client.Request(new EquipListRequest()).equip_list![0];
        var before = Holdings(seat);

        var crafted = seat.Client.Request(Craft(KnightSword, Plain, guard.id));
        // The knight's sword takes two of each material, so one of three is left.
        Assert.Equal(Plain.ToDictionary(id => $"{id}", _ => 1), crafted.inventory);
        // A consumed piece is reported with status 0 and leaves the list. Cancelling brings it
        // back under the same id with status 1.
        Assert.Equal((guard.id, 0), (crafted.sub_equip!.id, crafted.sub_equip.status));
        Assert.Equal(GuardSword, Convert.ToInt32(crafted.job!.content!["sub_equip_gds_id"]));
        Assert.Empty(seat.Client.Request(new EquipListRequest()).equip_list!);

        var cancelled = seat.Client.Request(new EquipCancelCraftRequest { job_id = crafted.job.id });
        Assert.Equal((int)WorkerStatus.IDLE, cancelled.job!.status);
        Assert.Equal((guard.id, 1), (cancelled.sub_equip!.id, cancelled.sub_equip.status));
        // Compared as a whole with the state before the craft, so a partial refund of silver or of
        // any one material fails here.
        Assert.Equal(before, Holdings(seat));
        Assert.Equal([guard.id], seat.Client.Request(new EquipListRequest()).equip_list!.Select(piece => piece.id));
    }

    /// <summary>
    /// Arrange runs after the player has been given a guard's sword and a plain scout's sword, so
    /// pieces[0] and pieces[1] are those two and a piece added by Arrange is pieces[^1]. Each case
    /// should break one rule only, or another error code could come first. The full box has two
    /// slots for two pieces, and is refused although the craft would consume one of them.
    /// </summary>
    private static readonly Dictionary<string, (Action<PlayerScenario> Arrange, Func<long[], EquipCraftRequest> Request, int Code)>
        Faults = new()
        {
            ["wrong kind in a slot"] = (_ => { }, _ => Craft(ScoutSword, [Steel, Hide, Fur, Bone]), ErrorCode.BadRequest),
            ["too few of a material"] = (player => player.Item(Fur, 1), pieces => Craft(KnightSword, Plain, pieces[0]), ErrorCode.NotEnoughItems),
            ["no silver"] = (player => player.Has(ResourceConstants.SLIVER, 99), _ => Craft(ScoutSword, Plain), ErrorCode.NotEnoughResources),
            ["no consumed piece"] = (_ => { }, _ => Craft(KnightSword, Plain), ErrorCode.RequirementNotMet),
            ["a worn consumed piece"] = (player => player.Wearing(GuardSwordFine), pieces => Craft(KnightSword, Plain, pieces[^1]), ErrorCode.NotAllowed),
            ["a consumed piece of the wrong level"] = (_ => { }, pieces => Craft(KnightSword, Plain, pieces[1]), ErrorCode.RequirementNotMet),
            ["a consumed piece for a design that takes none"] = (_ => { }, pieces => Craft(ScoutSword, Plain, pieces[0]), ErrorCode.BadRequest),
            ["a full storage box"] = (player => player.State.Armoury.Slots = 2, pieces => Craft(KnightSword, Plain, pieces[0]), ErrorCode.LimitReached),
        };

    /// <summary>
    /// Only the names are handed to xunit, as delegates can't be serialised as test data. The test
    /// looks its case up again by name.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_refused_craft_changes_nothing(string fault)
    {
        var (arrange, request, code) = Faults[fault];
        using var seat = Smithy(player => arrange(player.Owning(GuardSword, ScoutSword * 10 + 1)));
        var pieces = seat.Client.Request(new EquipListRequest()).equip_list!.Select(piece => piece.id).ToArray();
        var held = Holdings(seat);

        Assert.Equal(code, seat.Client.Refused(request(pieces)));
        // The error code alone would not show a craft that was refused after taking something, so
        // stock, pieces and running jobs are compared too.
        Assert.Equal(held, Holdings(seat));
        Assert.Equal(pieces, seat.Client.Request(new EquipListRequest()).equip_list!.Select(piece => piece.id));
        Assert.False(seat.Read(player => player.Jobs.Busy(WorkerType.EQUIPMENT).Any()));
    }

    [Fact]
    public void An_instant_craft_runs_beside_a_running_one_and_charges_the_missing_silver_and_the_time()
    {
        using var seat = Smithy(player => player.Has(ResourceConstants.SLIVER, 40));
        // An hour-long craft already occupies the blacksmith. A timed craft would be refused as
        // busy here, and the instant one must not be.
        seat.Arrange(player => player.Crafting(ScoutSword * 10 + 1, TimeSpan.FromHours(1)));
        // The price is worked out from 100 silver needed, 40 held and 30 seconds of work, so it
        // covers the 60 silver missing as well as the time.
        var price = seat.Read(player => player.World.Tables.CraftPrice(100, 40, 30));
        Assert.True(price > 0);
        var instant = Craft(ScoutSword, Plain);
        EquipInstantCraftRequest AtOnce(int gems) => new()
        {
            et_id = instant.et_id,
            p0 = instant.p0,
            p1 = instant.p1,
            p2 = instant.p2,
            p3 = instant.p3,
            sub_equip = 0,
            gems = gems,
        };

        // An offer one gem short is refused. The totals checked below also show that this refusal
        // charged nothing.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(AtOnce(price - 1)));
        var reply = seat.Client.Request(AtOnce(price));
        Assert.Equal(ScoutSword * 10 + 1, reply.equip_info!.e_type_id);
        // The 40 silver in hand is spent first, down to 0, and gold pays for the rest.
        Assert.Equal((0, 10_000 - price), (reply.player_resource!.silver, reply.player_resource.gold));
        Assert.Equal(Plain.ToDictionary(id => $"{id}", _ => 2), reply.inventory);
    }

    [Fact]
    public void Wearing_changes_one_slot_of_the_worn_map_at_a_time()
    {
        // Level 5 replaces the smithy's 12 and is just enough for the guard's pieces.
        using var seat = Smithy(player => player.Owning(ScoutSword * 10 + 1, GuardSword, 10221).Level(5));
        var pieces = seat.Client.Request(new EquipListRequest()).equip_list!;
        Assert.Empty(seat.Client.Request(new EquipWornListRequest()).equip_on_list!);

        Assert.Equal(new Dictionary<string, long> { ["1"] = pieces[0].id },
            seat.Client.Request(new EquipWearRequest { e_id = pieces[0].id }).equip_on_list);
        // Both swords belong in slot 1, so the second pushes out the first without a separate
        // request.
        Assert.Equal(new Dictionary<string, long> { ["1"] = pieces[1].id },
            seat.Client.Request(new EquipWearRequest { e_id = pieces[1].id }).equip_on_list);
        Assert.Equal(new Dictionary<string, long> { ["1"] = pieces[1].id, ["2"] = pieces[2].id },
            seat.Client.Request(new EquipWearRequest { e_id = pieces[2].id }).equip_on_list);
        Assert.Equal(new Dictionary<string, long> { ["2"] = pieces[2].id },
            seat.Client.Request(new EquipTakeOffRequest { e_id = pieces[1].id, e_pos = 1 }).equip_on_list);
        // The piece is no longer worn, so taking it off again is refused.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new EquipTakeOffRequest { e_id = pieces[1].id, e_pos = 1 }));

        // The level is checked when a piece is put on, so one that was worn before can be refused
        // after the level drops.
        seat.Arrange(player => player.Level(1));
        Assert.Equal(ErrorCode.RequirementNotMet, seat.Client.Refused(new EquipWearRequest { e_id = pieces[1].id }));
    }

    [Fact]
    public void A_time_limited_piece_starts_its_clock_when_first_worn_and_is_taken_off_and_deleted_when_it_runs_out()
    {
        const int Fang = 17011, Hours = 72;
        using var seat = Smithy(player => player.Owning(Fang));
        var piece = seat.Client.Request(new EquipListRequest()).equip_list![0];

        var worn = seat.Client.Request(new EquipWearRequest { e_id = piece.id });
        Assert.Equal(new Dictionary<string, long> { ["7"] = piece.id }, worn.equip_on_list);
        // The clock is a job of its own: its end is 72 times 3600, or 259,200 seconds, after the
        // first wearing.
        Assert.True(worn.equip_info is { job_id: > 0 } started && started.job_end_time == seat.Server.Now + Hours * 3600);

        // One second past the end, so that the result doesn't hang on how the exact end is
        // treated.
        seat.Wait(Hours * 3600 + 1);
        Assert.Empty(seat.Client.Request(new EquipWornListRequest()).equip_on_list!);
        Assert.Empty(seat.Client.Request(new EquipListRequest()).equip_list!);
    }

    /// <summary>
    /// Covers only silver and the four plain materials, in the fixed order of Plain, so two results
    /// can be compared as text.
    /// </summary>
    private static string Holdings(Seat seat) => seat.Read(player =>
        $"{player.Amount(ResourceConstants.SLIVER)} {string.Join(' ', Plain.Select(player.ItemCount))}");
}
