/*
 * Checks the arithmetic behind two territory windows without opening either. SiteCount holds a
 * chosen number between one and the most that can be afforded, moved by slider, plus button or
 * typing. GarrisonSlots turns a building's slot number, joined marches and kept names into a fixed
 * number of rows, and answers who may join and how many troops still fit. Garrisoned builds the
 * building those tests start from.
 */
namespace Zyr.Client.Tests.Alliance;

/// <summary>The count of sites to place in one go, and the rows of a garrison as its slots open.</summary>
public sealed class TerritoryCountsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each has its own stage, and
    /// Dispose ends it before the next.
    /// </summary>
    private readonly MapStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The smaller of two limits wins: 95,000 / 30,000 pays for 3 and 10 - 4 leaves room for 6,
    /// giving 3; with 9 held the room is 1. A price of zero gives 0 rather than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(95_000, 30_000, 10, 4, 3)]
    [InlineData(95_000, 30_000, 10, 9, 1)]
    [InlineData(20_000, 30_000, 10, 4, 0)]
    [InlineData(95_000, 0, 10, 4, 0)]
    public void Sites_are_afforded_by_the_funds_and_the_room_under_the_limit(int funds, int price, int limit, int held, int total) =>
        Assert.Equal(total, SiteCount.Affordable(funds, price, limit, held));

    [Fact]
    public void A_count_the_funds_cannot_pay_stays_at_one_and_plus_never_lowers_it()
    {
        // A most of zero is the edge case: the count still reads 1 and the share must stay a
        // finite number, since the slider is drawn from it.
        var count = new SiteCount(0);
        count.Slide(0);
        Assert.Equal((1, 1f), (count.Current, count.Share));
        count.Plus();
        Assert.Equal(1, count.Current);
        count.Type(50);
        Assert.Equal(1, count.Current);
        Assert.False(float.IsNaN(count.Share) || float.IsInfinity(count.Share));
    }

    /// <summary>
    /// With a most of three, a share of 0.1 gives 1 and not 0. Typed numbers are held to the same
    /// ends: 50 becomes 3 and 0 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(0.1f, 1)]
    [InlineData(1f, 3)]
    public void The_slider_rounds_to_a_count_between_one_and_the_most(float share, int expected)
    {
        var count = new SiteCount(3);
        count.Slide(share);
        Assert.Equal(expected, count.Current);
        count.Type(50);
        Assert.Equal(3, count.Current);
        count.Type(0);
        Assert.Equal(1, count.Current);
    }

    [Fact]
    public void Eight_slots_with_three_marches_and_one_kept_name_read_joined_kept_free_and_locked()
    {
        var building = Garrisoned(slots: 8, members: 3, reserved: new() { ["77"] = "Salma" });

        var rows = GarrisonSlots.Of(building);

        Assert.Equal(GarrisonSlots.Rows, rows.Count);
        Assert.All(rows.Take(3), row => Assert.Equal(GarrisonSlot.Kinds.Joined, row.Kind));
        // A kept slot is still of the Free kind and differs only by the name in Reserved; it comes
        // straight after the joined rows.
        Assert.Equal((GarrisonSlot.Kinds.Free, "Salma"), (rows[3].Kind, rows[3].Reserved));
        Assert.All(rows.Skip(4).Take(4), row => Assert.Equal((GarrisonSlot.Kinds.Free, ""), (row.Kind, row.Reserved)));
        Assert.All(rows.Skip(8), row => Assert.Equal(GarrisonSlot.Kinds.Locked, row.Kind));
    }

    [Fact]
    public void A_slot_just_kept_for_a_member_shows_as_kept_once_the_unlocking_is_answered()
    {
        // Five marches fill all five slots, so nobody can join until the answer below raises the
        // number to six and keeps the new slot for player 12.
        var building = Garrisoned(slots: 5, members: 5, reserved: []);
        Assert.False(GarrisonSlots.MayJoin(building, playerId: 12));

        GarrisonSlots.Unlocked(building, new() { slots_num = 6, slots_special = new() { ["12"] = "Karim" } });

        // Index 5 is the sixth row, the one just opened.
        var kept = GarrisonSlots.Of(building)[5];
        Assert.Equal((GarrisonSlot.Kinds.Free, "Karim"), (kept.Kind, kept.Reserved));
        Assert.True(GarrisonSlots.MayJoin(building, playerId: 12));
        Assert.False(GarrisonSlots.MayJoin(building, playerId: 13));
    }

    /// <summary>
    /// Troops over the capacity give a room of 0, not -20,000.
    /// </summary>
    [Theory]
    [InlineData(100_000, 120_000, 0)]
    [InlineData(100_000, 30_000, 70_000)]
    public void A_reinforcement_brings_at_most_the_room_left(int capacity, int stationed, int room)
    {
        var building = Garrisoned(slots: 5, members: 1, reserved: [], troops: stationed);
        building.troops_capacity = capacity;
        Assert.Equal(room, GarrisonSlots.Room(building));
    }

    /// <summary>
    /// Members get the ids 1 to members, so 12 and 13 in the tests are outsiders. The troops are
    /// shared by integer division: 100 among 3 gives 33 each, so pass a multiple where the total
    /// matters.
    /// </summary>
    private static AllianceBuildingVO Garrisoned(int slots, int members, Dictionary<string, string> reserved, int troops = 100)
    {
        var building = new AllianceBuildingVO();
        building.Seed(new()
        {
            building_id = 5,
            building_type = MapTypeConstants.ALLIANCE_BUILDING,
            building_typeid = AllianceBuildingType.CITY,
            slots_num = slots,
            slots_special = reserved,
            join_members = [.. Enumerable.Range(1, members).Select(id => new ZyrServer.AllianceJoinMemberVO
            {
                player_id = id, march_type = (int)MarchSubType.REINFORCE_RESIDE, troops = new() { ["101"] = troops / members },
            })],
        });
        return building;
    }
}
