/*
 * Checks what is worked out from owned and worn equipment: the set detail's lit tiers and the
 * select window's offers. Each case seeds the EquipProxy singleton first, then asks the mediators,
 * which take no pieces as arguments and so answer from that seeded state. xUnit builds the class
 * anew for each case, so each has its own stage, disposed afterwards.
 */
namespace Zyr.Client.Tests.Equipment;

/// <summary>What the set detail lights and the select window offers, worked out from the pieces owned and worn.</summary>
public sealed class WornEquipmentTests : IDisposable
{
    private const int Hunters = 4;

    private readonly ModelStage stage = new();

    private static EquipProxy Equipment => EquipProxy.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>Worn hunter's pieces as quality and count; lit values as tier pieces and quality.</summary>
    [Theory]
    [InlineData("1 1", "")]
    [InlineData("1 2", "2:1")]
    [InlineData("3 4", "2:3 4:3")]
    [InlineData("2 4, 4 2", "2:4 4:2")]
    [InlineData("5 6", "2:5 4:5 6:5")]
    public void The_set_detail_lights_each_tier_in_force_at_the_quality_that_earns_it(string worn, string lit)
    {
        // The set, slot and quality are packed into the type id: "1 2" becomes 10411 and 10421,
        // two slots of set 4 at quality 1.
        var pieces = worn.Split(", ").Select(group => Array.ConvertAll(group.Split(' '), int.Parse))
            .SelectMany(group => Enumerable.Repeat(group[0], group[1]))
            .Select((quality, slot) => 10_000 + Hunters * 100 + (slot + 1) * 10 + quality);
        var ids = pieces.Select(piece => piece + 1L).ToList();
        Equipment.InitPlayerEquip([.. pieces.Select(piece => new ZyrServer.PlayerEqupment { id = piece + 1L, e_type_id = piece, status = 1 })]);
        Equipment.SeedEquipedList(ids.ToDictionary(id => $"{id}"));

        var shown = EquipSetDetailMediator.Detail(new EquipSetVO(Hunters));

        // Indexes count from zero, so tier 0 at quality index 2 reads "2:3"; sorting makes the
        // order of cells irrelevant.
        var inForce = shown.Tiers.SelectMany((tier, index) => tier.Values.Select((value, quality) => (value, quality))
            .Where(cell => cell.value is { InForce: true }).Select(cell => $"{2 * (index + 1)}:{cell.quality + 1}"));
        Assert.Equal(lit, string.Join(' ', inForce.Order()));
        Assert.All(shown.Tiers, tier => Assert.Equal(6, tier.Values.Count(value => value is not null)));
        // The last digit gives back the quality; slots with nothing worn read 0, up to six.
        Assert.Equal(pieces.Select(piece => piece % 10).Concat(Enumerable.Repeat(0, 6 - ids.Count)),
            shown.Pieces.Select(piece => piece!.WornQuality));
    }

    [Fact]
    public void The_select_window_offers_the_pieces_of_each_level_asked_for_in_turn_and_of_the_crafts_origin_only()
    {
        // Two guard's pieces (level 5), a knight's (10) and a time-limited event piece (outer 1, level 1).
        Equipment.InitPlayerEquip([.. new[] { 10311, 10211, 17011, 10221 }.Select(piece =>
            new ZyrServer.PlayerEqupment { id = piece, e_type_id = piece, status = 1 })]);

        // Level 10 is asked for before 5, so 10311 leads, and 17011 is left out.
        Assert.Equal([10311, 10211, 10221],
            EquipSelectViewMediator.getPlayerEquips([10, 5, EquipOrigin.Blacksmith, 0]).Select(piece => piece.ID));
        Assert.Empty(EquipSelectViewMediator.getPlayerEquips([15, EquipOrigin.Blacksmith, 0]));
    }
}
