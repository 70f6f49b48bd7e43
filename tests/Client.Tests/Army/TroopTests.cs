/*
 * Checks the figures the game derives from troops: totals with marches, upkeep, power, list order,
 * training limits, stars and healing. xUnit builds a new instance for each test case, so the stage
 * is made before a case runs and disposed after it. Cases arrange state through that stage or by
 * seeding a proxy, then read the results from the shared proxy instances.
 */
namespace Zyr.Client.Tests.Army;

public sealed class TroopTests : IDisposable
{
    private readonly CityStage stage = new();

    private static TroopProxy Troops => TroopProxy.Instance;

    private static HospitalProxy Hospital => HospitalProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(201, "حجارتهم")]
    [InlineData(202, "سهامهم")]
    [InlineData(203, "حرابهم")]
    [InlineData(205, "سهامهم")]
    public void A_ranged_units_words_name_what_it_throws(int unit, string missiles) =>
        Assert.Contains(missiles, I18n.T($"troops.{unit}.desc"));

    [Fact]
    public void Troops_on_running_marches_count_towards_totals_upkeep_and_power()
    {
        CityProxy.Instance.SeedTroops(new() { ["101"] = 300, ["201"] = 0 });
        stage.March(1, 101, 100);
        stage.March(2, 102, 40);
        stage.March(3, 102, 60);
        stage.March(4, 101, 999, secondsLeft: null);

        var infantry = Troops.FindTroopListByType(TroopTypeConstants.BARRACKS);

        // A total adds home troops to running marches: 300 + 100 = 400 for type 101, and 40 + 60 =
        // 100 for type 102. The fourth march has no seconds left set, so its 999 must enter no
        // figure.
        Assert.Equal([(101, 300, 400), (102, 40, 100)], infantry.Select(troop => (troop.type_id, troop.count, troop.totalCount)));
        Assert.Equal((200, 400 * 2 + 100 * 4), (CityProxy.Instance.getTotalMarchTroop(), stage.City.troopPower()));
        Assert.Equal(400 * 0.1 + 100 * 0.2, CityProxy.Instance.getTotalUpKeep(), precision: 3);
    }

    /// <summary>Food, wood, stone and ore: whether each suffices, and the top-up offered; wood is reported before food.</summary>
    [Theory]
    [InlineData(true, true, true, true, null)]
    [InlineData(false, false, true, true, ItemTypeConstants.WOOD)]
    [InlineData(false, true, false, false, ItemTypeConstants.FOOD)]
    [InlineData(true, true, false, false, ItemTypeConstants.STONE)]
    [InlineData(true, true, true, false, ItemTypeConstants.ORE)]
    public void An_order_that_the_stocks_cannot_pay_offers_the_top_up_of_the_first_resource_short(
        bool food, bool wood, bool stone, bool ore, ItemTypeConstants? topUp) =>
        Assert.Equal(topUp, ResourceShortfall.FirstTopUp(food, wood, stone, ore));

    [Fact]
    public void Lists_run_from_high_levels_to_low_with_cavalry_before_archers()
    {
        var list = new[] { 504, 202, 103, 402, 302, 102 }.Select(Troops.GetTroopVOById).ToList();

        Troops.SortTroopList(list);

        // Among the ids ending in 2 the order is 1xx, 3xx, 2xx, 4xx. 504 comes last although it
        // ends in 4, so its ending does not lift it above the other classes.
        Assert.Equal([103, 102, 302, 202, 402, 504], list.Select(troop => troop.type_id));
    }

    [Fact]
    public void Tents_enlarge_and_shorten_an_order()
    {
        // The same unit object is read before and after the tent goes up, so its limit and time
        // have to follow the city as it stands, not as it was when the unit was fetched.
        var unit = Troops.GetTroopVOById(102);
        Assert.Equal((30, 210), (unit.MaxTrainNum, unit.GetTrainTime(105)));

        stage.Build(BuildingConstants.MILITARYTENT, 20);
        Assert.Equal((30 + 280, 190), (unit.MaxTrainNum, unit.GetTrainTime(105)));
    }

    [Fact]
    public void Stars_run_from_one_to_ten_within_each_class() => Assert.All([100, 200, 300, 400], troopClass =>
    {
        var (first, last) = (Troops.GetTroopVOById(troopClass + 1), Troops.GetTroopVOById(troopClass + 10));
        Assert.Equal((1, 1, 1), (first.getAttackStars, first.getDefenseStars, first.getHPStars));
        Assert.Equal((10, 10, 10), (last.getAttackStars, last.getDefenseStars, last.getHPStars));
    });

    [Fact]
    public void The_hospital_changes_only_the_named_types_and_drops_those_at_zero()
    {
        Hospital.SeedHospital(new() { ["101"] = 3, ["201"] = 4, ["305"] = 5 });
        // This second seeding sets 201 to 6, leaves the unnamed 305 at 5, removes 101 at zero and
        // adds nothing for the negative 401.
        Hospital.SeedHospital(new() { ["101"] = 0, ["201"] = 6, ["401"] = -3 });
        Hospital.SortHospitalTroops();

        Assert.Equal([(305, 5), (201, 6)], Hospital.getWoundedTroopVOList().Select(troop => (troop.type_id, troop.count)));
    }

    [Theory]
    [InlineData(700, 999, 100)]
    [InlineData(700, 39, 9)]
    [InlineData(6, 999, 0)]
    public void The_scarcest_resource_limits_healing_and_those_not_needed_do_not(long food, long wood, long healed)
    {
        // One of them takes 7 food and 4 wood.
        Hospital.SeedHospital(new() { ["101"] = 1 });

        // The lowest whole quotient of the needed resources decides: min(700 / 7, 999 / 4) = 100,
        // then 39 / 4 = 9, then 6 / 7 = 0. The single wounded troop does not cap the result.
        Assert.Equal(healed, Hospital.canHealTroopCount(food, wood, stone: 0, ore: 0, item: 0, Hospital.hospitalTroops[0]));
    }
}
