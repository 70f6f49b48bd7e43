/*
 * Checks the rules the client draws from its city records: warnings and titles, troop and trap
 * totals, bonuses, costs, income and the notices sent when something changes. A test seeds records
 * through the proxies or builds through CityStage, then reads a derived value or the notifications
 * heard. The proxies are reached through static instances, so a test works on shared state that
 * its stage sets up and Dispose ends. Where notices matter, Hear must be called before the change
 * that sends them.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.City;

public sealed class CityProxyTests : IDisposable
{
    private const string Irrigation = "1001";

    private readonly CityStage stage = new();

    private static CityProxy Proxy => CityProxy.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Assert.Single makes sure that one notice comes for the whole list, either to show the glow
    /// or to hide it. The hiding one is known by its name, and it carries NONE as its state.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 5, 1 }, CityStatesConstants.WARNING_FRIEND_TRADE, -1)]
    [InlineData(new[] { 3, 9, 12 }, CityStatesConstants.NONE, 6)]
    [InlineData(new[] { 23, 24 }, CityStatesConstants.NONE, 17)]
    public void States_carry_the_first_warning_and_the_last_title(int[] states, CityStatesConstants warning, int title)
    {
        var heard = stage.Hear(CityStateNotification.SHOW_WATCH_TOWER_GLOW, CityStateNotification.HIDE_WATCH_TOWER_GLOW);

        Proxy.SeedCityStates(new() { states = [.. states], filtered_states = [.. states] });

        var glow = Assert.IsType<CityStateNotification>(Assert.Single(heard));
        Assert.Equal((warning, warning == CityStatesConstants.NONE), (glow.cityState, glow.Name.StartsWith("hide")));
        Assert.Equal(title, PlayerProxy.Instance.playerVO.title);
    }

    /// <summary>
    /// Twice int.MaxValue is 4,294,967,294, which an int sum would wrap to -2. The 2L makes the
    /// expected value a long as well.
    /// </summary>
    [Fact]
    public void Troops_and_traps_at_their_largest_counts_add_up_beyond_what_one_count_holds()
    {
        Proxy.SeedTroops(new() { ["101"] = int.MaxValue, ["201"] = int.MaxValue });
        Proxy.SeedTraps(new() { ["501"] = int.MaxValue, ["502"] = int.MaxValue });

        Assert.Equal((2L * int.MaxValue, 2L * int.MaxValue), (Proxy.getTotalCityTroop(), Proxy.getTotalCityTrap()));
    }

    [Theory]
    [InlineData(12345, 1)]
    [InlineData(FARM, -1)]
    [InlineData(FARM, 10_000)]
    public void A_building_record_beyond_the_tables_is_left_out(int type, int level)
    {
        // The bad record is tried twice: on the id of a standing farm, which must keep its type
        // and level 3, and on the new id 77, which must not appear. CheckRequirements is then
        // called only to show that it does not throw.
        var farm = stage.Build(FARM, 3);
        Proxy.SeedBuilding(new() { building_id = farm.id, type_id = type, level = level, slot = farm.slot });
        Proxy.SeedBuilding(new() { building_id = 77, type_id = type, level = level, slot = 120 });

        Assert.Equal((FARM, 3, null), (farm.type_id, farm.level, stage.City.FindBuildingById(77)));
        Assert.All(stage.City.Buildings, building => _ = building.CheckRequirements());
    }

    [Fact]
    public void A_buildings_bonus_follows_its_level_and_leaves_with_it()
    {
        static float Speed() => PropertyProxy.Instance.getEffectTotalValue(PropertyConstants.TRAINING_SPEED, Effect.PercentKind);
        var heard = stage.Hear(UpdateBuildingNotication.UPDATE_BUILDING);

        var tent = stage.Build(MILITARYTENT, 1);
        Assert.Equal(1, Speed());
        stage.Build(MILITARYTENT, 10);
        // The second Build raises the same tent, so its bonus of 5 takes the place of the former 1
        // instead of making 6. The three Build calls, the removal included, send one notice each.
        Assert.Equal((5f, true), (Speed(), tent.IsLevelChange));
        stage.Build(MILITARYTENT, 10, status: STATUS_REMOVED);

        Assert.Equal((0f, 3, 0), (Speed(), heard.Count, stage.City.Buildings.Count));
    }

    [Fact]
    public void A_record_given_another_type_forgets_the_costs_of_the_former()
    {
        var building = new BuildingVO { type_id = FARM, level = 1 };
        // This read comes before the change of type on purpose: a cost worked out and kept for the
        // farm would still be 0 afterwards and fail the last check.
        Assert.Equal(0, building.costFood);

        building.type_id = LOGGINGCAMP;
        Assert.True(building is { costFood: > 0, costWood: 0 });
    }

    /// <summary>
    /// The farm fills in 2400 seconds, so a tenth is 240. At exactly 240 nothing is sent, and one
    /// second later the notice goes out. ShowCollectResource then sets the flag, which keeps the
    /// next check silent, so a single notice is heard in all.
    /// </summary>
    [Fact]
    public void A_farm_asks_for_its_flag_above_a_tenth_of_its_capacity_until_it_has_one()
    {
        var heard = stage.Hear(ShowResourceNotification.SHOW_RESOURCE);
        var farm = stage.Build(FARM);
        Assert.Equal(stage.Now + 2400, farm.CollectTime);

        stage.Pass(240);
        Proxy.CheckResources();
        Assert.Empty(heard);

        stage.Pass(1);
        Proxy.CheckResources();
        farm.ShowCollectResource();
        Proxy.CheckResources();
        Assert.Equal([farm.id], ((ShowResourceNotification)Assert.Single(heard)).buildList);
    }

    [Fact]
    public void Only_changes_in_what_can_be_upgraded_are_announced()
    {
        var heard = stage.Hear(CheckBuildingUpgradeNotification.SHOW_UPGRADE_ICO);
        var (castle, farm) = (stage.Build(CASTLE, 2), stage.Build(FARM));
        var camp = stage.Build(LOGGINGCAMP);
        // Gives one "reach:ids" entry for each notice, in the order sent, and an empty string if
        // nothing changed. Clearing first keeps the notices of an earlier check out of the answer.
        string Check()
        {
            heard.Clear();
            new CheckUpgradeCommand().Execute(new DefaultNotication(DefaultNotication.CHECK_UPGRADE_COMMAND));
            var changes = heard.Cast<CheckBuildingUpgradeNotification>();
            return string.Join(' ', changes.Select(each => $"{each.reach}:{string.Join(',', each.buildList)}"));
        }

        stage.Stock(food: 0, wood: 99_999);
        // Tuple parts are evaluated from left to right, so the second Check repeats the first with
        // nothing changed and must be empty.
        Assert.Equal(($"True:{farm.id}", ""), (Check(), Check()));
        stage.Stock(food: 99_999, wood: 0);
        Assert.Equal($"True:{camp.id} False:{farm.id}", Check());
        // With a building job of 60 seconds under way the camp can no longer be upgraded, although
        // the stock is the same.
        stage.Job(WorkerType.BUILDING, 60);
        Assert.Equal($"False:{camp.id}", Check());
        Assert.Equal(0, castle.currentCheckStatus);
    }

    /// <summary>
    /// Only food is short, by 2000, and that costs the 10 in the sum. The needed item and the
    /// building time are priced on their own. IsEnoughResource answers with the type that is
    /// lacking, not with a yes or no.
    /// </summary>
    [Fact]
    public void The_instant_price_covers_what_is_missing_and_the_time()
    {
        var next = stage.Build(CASTLE, 15).NextLevel();
        var time = GDSManager.Instance.GoldPrice(TimeResGoldGDS.TIME, next.buildTime);
        PlayerProxy.Instance.SeedResource(
            new() { food = next.costFood - 2000, wood = next.costWood, stone = next.costStone, ore = 99_999 });

        var items = StoreProxy.Instance.getStorePrice(next.needItemID);
        Assert.Equal((int)(10 + items + time), PlayerProxy.Instance.InstantGold(next.UpgradeCost));
        Assert.Equal(ItemTypeConstants.FOOD, BuildingProxy.Instance.IsEnoughResource(next));
    }

    [Fact]
    public void The_walls_repair_wait_counts_down_and_its_end_is_told_once()
    {
        var heard = stage.Hear(WallDefenseNotification.REPAIR_DEFENSE_TIME);
        // Gives the time in the notice, or null if none was sent. SingleOrDefault throws if one
        // check sends two.
        int? Tick()
        {
            heard.Clear();
            Proxy.CheckDefense();
            return (heard.SingleOrDefault() as WallDefenseNotification)?.s_Time;
        }
        stage.Build(WALLS);

        Proxy.SeedWall(new() { defence = 1500, update_time = stage.Now - 20 });
        Assert.Equal(GameConfigGDS.wall_repair_time - 20, Tick());
        Proxy.SeedWall(new() { defence = (int)Proxy.getTotalCityDefenseCapacity(), update_time = stage.Now });
        // At full defence the first check sends -1 as the end of the wait, and the second sends
        // nothing.
        Assert.Equal((-1, null), (Tick(), Tick()));
    }

    [Fact]
    public void Income_sums_the_buildings_and_cuts_a_sources_bonus_off_once()
    {
        stage.Build(FARM, 1, slot: 100);
        stage.Build(FARM, 2, slot: 101);
        ResearchProxy.Instance.SeedPlayerResearchs(new() { [Irrigation] = 1, ["1012"] = 1 }, isInit: true);

        // 3% and 5% of 2,050 are 61.5 and 102.5.
        var income = Proxy.IncomeOf(ResourceConstants.FOOD);
        // The two bonuses are added before the fraction is cut off: 61.5 and 102.5 make 164,
        // whereas cutting each one first would give 163.
        Assert.Equal((2050, 164), (income.BaseIncome, income.ScienceBonus));
        Assert.Equal(0, Proxy.IncomeOf(ResourceConstants.WOOD).ScienceBonus);
    }

    [Fact]
    public void Medical_tents_add_their_beds_to_the_hospitals()
    {
        stage.Build(HOSPITAL);
        stage.Build(MEDICALTENT);

        Assert.Equal(2000 + 400, stage.City.woundedCapacity());
    }

    /// <summary>
    /// Goes through the whole building table, so a type added there without a name, description or
    /// tips fails here.
    /// </summary>
    [Fact]
    public void Every_building_has_its_texts() => Assert.All(GDSManager.Instance.buildingGDS, type =>
    {
        var building = new BuildingVO { type_id = type.ID };
        Assert.DoesNotContain(I18n.MissingMark, building.Name + building.Desc + building.Tips);
    });
}
