namespace Zyr.LocalServer.Tests;

public sealed class CraftOddsTests
{
    // One kind of material whose qualities weigh 10, 20, 40 and 80 from the second up.
    private static readonly GameData Tables = new(table => table == GDS.GDS_equip_material
        ? "MATERIAL_ID,MATERIAL_TYPE,MATERIAL_QUALITY,MATERIAL_WEIGHT,COMPOSE_TO_ID\n" +
            "71,7,1,5,72\n72,7,2,10,73\n73,7,3,20,74\n74,7,4,40,75\n75,7,5,80,76\n76,7,6,160,0"
        : null);

    private static CraftOdds.Placed? Of(int quality, int count) =>
        new CraftOdds.Placed(Tables.GetMaterialGDS(70 + quality)!, count);

    public static TheoryData<CraftOdds.Placed?[], CraftOdds.Consumed?, float, string> Cases => new()
    {
        // The top quality placed outweighs the others; the lowest takes what rounding leaves.
        { [Of(2, 10), Of(2, 10), Of(3, 5), Of(4, 2)], null, 0, "0% 28.2% 49.3% 22.5% 0% 0%" },
        // A consumed piece of quality 5 ranks quality 4 too, although nothing of it is placed.
        { [Of(2, 10), Of(2, 10), Of(3, 5), Of(3, 2)], new CraftOdds.Consumed(5, 3), 0, "0% 8.4% 22.9% 36.4% 32.3% 0%" },
        { [Of(3, 1), null, Of(3, 4), null], null, 0, "0% 0% 100.0% 0% 0% 0%" },
        // A bonus to high qualities raises only the top quality's weight.
        { [Of(2, 10), Of(2, 10), Of(3, 5), Of(4, 2)], null, 100, "0% 23.0% 40.2% 36.8% 0% 0%" },
        { [null, null, null, null], null, 0, "0% 0% 0% 0% 0% 0%" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Shares_follow_the_qualities_and_counts_placed(CraftOdds.Placed?[] slots, CraftOdds.Consumed? piece, float bonus, string shares)
    {
        var odds = CraftOdds.Of(Tables, slots, piece, weight => weight * (1 + bonus / 100));
        Assert.Equal(shares, string.Join(' ', odds.Shares()));
    }

    [Fact]
    public void A_roll_lands_on_each_quality_by_its_weight()
    {
        var odds = CraftOdds.Of(Tables, [Of(2, 10), Of(2, 10), Of(3, 5), Of(4, 2)], null, weight => weight);
        // Weights 400, 700 and 320 of 1420.
        Assert.Equal([2, 2, 3, 3, 4, 4], new[] { 0, 0.28, 0.29, 0.77, 0.78, 0.9999 }.Select(odds.Roll));
    }
}
