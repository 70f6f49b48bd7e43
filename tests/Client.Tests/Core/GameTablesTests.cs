/*
 * Checks the path from CSV text to typed game data: CsvTable splits the cells, GameData maps them
 * to rows by table, and costs, configuration values and gold prices are worked out from those
 * rows. GameData takes a function from table name to text, so no files are needed; Holding gives
 * the same text for every name, while the price tests answer by name. Bad text surfaces as a
 * FormatException when a table is read, not when GameData is made. The last test covers JsonUtil
 * instead.
 */
using static Zyr.Contracts.CostConstants;

namespace Zyr.Client.Tests.Core;

public sealed class GameTablesTests
{
    [Fact]
    public void Csv_cells_are_trimmed_unless_quoted_and_survive_a_round_trip()
    {
        // One text holds many edge cases: a byte order mark, mixed line ends, a comment with a
        // lone quote, an empty line and an em space to trim. The quoted cell keeps its trailing
        // space, and a quoted cell that starts with # is data and not a comment.
        var table = CsvTable.Parse("\uFEFFa,b\r\n# a comment, with \"a quote\n\n 12\u2003, \"[{1,6}] \"\n\"#say \"\"hi\"\"\nthere\",");

        string[][] expected = [["12", "[{1,6}] "], ["#say \"hi\"\nthere", ""]];
        Assert.Equal(["a", "b"], table.Header);
        Assert.Equal(expected, table.Records);
        Assert.Equal(expected, CsvTable.Parse(table.ToText()).Records);
    }

    /// <summary>
    /// The three cases are a row with too few cells, a fraction in a whole-number column and a
    /// quote that is never closed.
    /// </summary>
    [Theory]
    [InlineData("LEVEL,FOOD\n1")]
    [InlineData("LEVEL,FOOD\n1,2.5")]
    [InlineData("LEVEL,FOOD\n1,\"2")]
    public void A_malformed_table_is_an_error_that_names_it(string csv) =>
        Assert.Contains(GDS.GDS_scoutCost, Assert.Throws<FormatException>(() => Holding(csv).scoutCostList).Message);

    [Fact]
    public void Columns_are_matched_by_name_and_empty_cells_keep_the_initial_value()
    {
        // The row with ID 2 has an empty WEIGHT and so keeps 0. Rows stay in file order, 2 before
        // 7, and the ID 7 has no place among the gathering resources, whose keys are 1 to 6.
        var data = Holding("NOTE,WEIGHT,ID\nx,,2\ny,4,7\n,1,1\n,1,3\n,1,4\n,1,5\n,1,6");

        Assert.Equal([(2, 0), (7, 4)], data.resourceGDS.Take(2).Select(row => (row.ID, row.WEIGHT)));
        Assert.Equal(Enumerable.Range(1, 6).Select(id => (ResourceConstants)id), data.gatheringResource.Keys.Order());
    }

    [Fact]
    public void A_table_of_resources_without_a_row_for_each_is_an_error_that_names_it() =>
        Assert.Contains(GDS.GDS_resources, Assert.Throws<FormatException>(() => Holding("ID\n1\n2\n3\n5\n6").resourceGDS).Message);

    /// <summary>
    /// Five columns leave the class at 0, as does a ninth cell that is not a number; only the "1"
    /// is taken over.
    /// </summary>
    [Theory]
    [InlineData("a,b,c,d,e\n1,2,3,,", 0)]
    [InlineData("a,b,c,d,e,f,g,h,i\n1,2,3,,,7,7,7,elite", 0)]
    [InlineData("a,b,c,d,e,f,g,h,i\n1,2,3,,,7,7,7,1", 1)]
    public void The_class_of_a_camp_is_its_optional_ninth_column(string csv, int expected) =>
        Assert.Equal((3, expected), (Holding(csv).campsiteGDS[1].ACTION, Holding(csv).campsiteGDS[1].CLASS));

    [Fact]
    public void A_building_level_out_of_range_stays_within_its_own_type()
    {
        BuildingLevelGDS[] rows = [new() { ID = 1, LEVEL = 1 }, new() { ID = 1, LEVEL = 2 }, new() { ID = 2, LEVEL = 1 }];
        var data = Holding(CSVRowMap.ToTable(rows).ToText());

        // Level 0 is raised to 1 and level 45 lowered to 2, the highest of type 1. The row of type
        // 2 must not be picked; an unknown type gives null.
        Assert.Equal([1, 2, 2], new[] { 0, 2, 45 }.Select(level => data.GetBuildingLevelGDS(1, level)!.LEVEL));
        Assert.Equal(2, data.GetBuildingLevels(1).Count);
        Assert.Null(data.GetBuildingLevelGDS(9, 1));
    }

    [Fact]
    public void Costs_come_in_listing_order()
    {
        // COST_ITEM_CNT has no item beside it and yields no entry. Wood comes before food although
        // food is set first, so the order is that of the listing and not of the assignments.
        var level = new BuildingLevelGDS { COST_ITEM_CNT = 5, COST_ITEM_2 = 9, COST_ITEM_CNT_2 = 1, COST_FOOD = 3, COST_WOOD = 4 };
        // Only the groups that begin with 2 are kept, sorted by their second number. Where that
        // number repeats, the first amount wins: 50, not 60.
        var monster = new MonsterGDS { BUILD_COST = "[{2,3,100},{1,2,7},{2,2,50},{2,2,60}]" };
        var troop = new UnitsGDS { COST_TRAINING_STONE = "[{30001,5}]", COST_TRAINING_STONE_HEAL = "0" }.ParseCost();

        Assert.Equal([COST_ITEM_2, COST_WOOD, COST_FOOD], level.ParseCost().Keys);
        Assert.Equal([[2, 50], [3, 100]], monster.ParseCostList());
        Assert.Equal((12, 5, 0), (troop.Count, troop[COST_ITEM], troop[COST_ITEM_HEAL]));
    }

    [Fact]
    public void The_configuration_defaults_only_when_a_key_is_absent()
    {
        // A missing key gives the default, here int.MaxValue for sliver_chest_gold, but a present
        // value that does not parse, such as 1.5 for bookmark_max, throws.
        var config = Holding("ID,KEY,CONTENT\n120005,,0.25\n140011,,2\n101013,,1.5").Config;

        Assert.Equal((0.25f, false), (config.again_alliance_building_value_coe, config.ui_blur_effect_switch));
        Assert.Equal(int.MaxValue, config.sliver_chest_gold);
        Assert.Throws<FormatException>(() => config.bookmark_max);
    }

    /// <summary>
    /// 20 food cost 0.2 and are raised to 1, 290 cost 2.9 and are cut to 2, and wood has no row, so
    /// it is free. The rate for time falls with length: 40 seconds cost 40, but a million cost
    /// 400,000.
    /// </summary>
    [Theory]
    [InlineData("Food", 0, 0)]
    [InlineData("Food", 20, 1)]
    [InlineData("Food", 290, 2)]
    [InlineData("Wood", 1000, 0)]
    [InlineData("Time", 40, 40)]
    [InlineData("Time", 1000, 629)]
    [InlineData("Time", 1_000_000, 400_000)]
    public void Gold_prices_round_down_to_at_least_one_and_long_waits_cost_less(string kind, int count, int gold)
    {
        var data = new GameData(table => table == GDS.GDS_gameconfig ? "ID,KEY,CONTENT" : "NAME,BEGOLD\nFood,0.01\nTime,1");

        Assert.Equal(gold, GoldPrices.Whole(data.GoldPrice(kind, count)));
    }

    [Theory]
    [InlineData(500, 200, 3)]
    [InlineData(200, 200, 0)]
    [InlineData(100, 900, 0)]
    public void Only_what_is_lacking_is_priced_and_a_surplus_earns_nothing(long wanted, long held, int gold)
    {
        var data = new GameData(table => table == GDS.GDS_gameconfig ? "ID,KEY,CONTENT" : "NAME,BEGOLD\nFood,0.01\nWood,0.02");

        // The surplus of food must not pay for the wood that is short.
        Assert.Equal(gold, GoldPrices.Whole(data.ShortfallPrice(("Food", wanted, held), ("Wood", 100, 100))));
        // Another 100 wood short at 0.02 adds 2 in each case. In the last one the 800 spare food,
        // worth 8, must not cancel it.
        Assert.Equal(gold + 2, GoldPrices.Whole(data.ShortfallPrice(("Food", wanted, held), ("Wood", 200, 100))));
    }

    [Fact]
    public void Json_keeps_initial_values_and_writes_untyped_values_back_as_they_came()
    {
        // A null leaves count at -1, the given ids replace the initial list instead of joining it,
        // and the unknown "other" is dropped. The date must stay a string, since parsing it could
        // change how it is written back.
        var record = JsonUtil.ToObject<Sample>("{'ids':[2],'count':null,'other':1,'extra':{'at':'2020-01-02T03:04:05','n':[1,2.5]}}")!;

        Assert.IsType<Dictionary<string, object?>>(record.extra);
        Assert.Equal(
            """{"count":-1,"ids":[2],"kind":"COST_ORE","extra":{"at":"2020-01-02T03:04:05","n":[1,2.5]}}""",
            JsonUtil.ToJson(record));
    }

    private static GameData Holding(string csv) => new(_ => csv);

    public sealed class Sample
    {
        public int count = -1;
        public List<int> ids = [1];
        public CostConstants kind = COST_ORE;
        public object? extra;

        public int Computed => count + 1;
    }
}
