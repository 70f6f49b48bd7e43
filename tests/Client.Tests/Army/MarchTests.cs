/*
 * Checks the reckoning behind marches: how long a route takes, whether a preset can be sent, whom
 * a march threatens, and how an incoming rally is listed. Each test calls a formula or builds a
 * record and compares the result. The MapStage, new for each case, sets up the player that Me and
 * MyAlliance refer to and the proxies that several of the tests read.
 */
using static Zyr.Client.Tests.MapStage;
using static Zyr.Contracts.MarchSubType;

namespace Zyr.Client.Tests.Army;

public sealed class MarchTests : IDisposable
{
    private readonly MapStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A plain step takes 120 / 7 = 17.14 seconds and one near a throne 85.71. From 369 to 379 nine
    /// steps are plain, 154.28, and one is near, 85.71; each part is cut down before adding, giving
    /// 154 + 85. A route of no length still costs one step, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(100, 103, 51)]
    [InlineData(369, 379, 85 + 154)]
    [InlineData(369, 429, 3428 + 342)]
    [InlineData(1169, 1229, 3428 + 342)]
    [InlineData(399, 399, 85)]
    public void Steps_near_a_throne_cost_five_times_as_much_and_each_leg_rounds_down(int fromX, int toX, int seconds) =>
        Assert.Equal(seconds, MarchFormulas.RouteSeconds(new(fromX, 399), new(toX, 399), speed: 7, 120, 600));

    /// <summary>The city offers 100 infantry and 50 archers; a preset is enough only with every kind it names, at most as many.</summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("101=100", true)]
    [InlineData("101=100,201=50", true)]
    [InlineData("101=101", false)]
    [InlineData("301=0", false)]
    [InlineData("101=10,301=0", false)]
    public void A_preset_is_enough_only_with_every_kind_it_names_in_the_city(string named, bool isEnough)
    {
        // A kind named with a count of 0 stays in the preset, and that alone makes it fail when
        // the city has none of that kind. An empty text gives an empty preset, which is enough.
        var preset = named.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        List<TroopVO> offered = [new() { type_id = 101, count = 100 }, new() { type_id = 201, count = 50 }];

        Assert.Equal(isEnough, SelectTroopListMediator.IsEnough(preset, offered));
    }

    [Theory]
    [InlineData(MapTypeConstants.CITY)]
    [InlineData(MapTypeConstants.CAMPSITE)]
    public void Troops_keep_the_pace_of_the_slowest_and_hurry_to_a_camp(int targetType)
    {
        var target = new MapCellVO(140, 100, 1) { obj_type = targetType };
        // The faster cavalry is handed over first below, so the result cannot come from merely
        // taking the first kind in the list.
        var (foot, horse) = (CityProxy.Instance.TroopOfType(101), CityProxy.Instance.TroopOfType(301));
        var speed = foot.Speed * (target.isCampsite ? GameConfigGDS.attack_campsite_rate : 1);

        // 40 cells at the speed of the foot soldiers, with the fraction of a second cut off. For a
        // camp the speed is multiplied by its rate first.
        Assert.Equal(
            (int)(40 * MarchConstants.SECONDS_BASE_PER_TILE / speed), MarchProxy.Instance.GetTroopMarchTime(target, [horse, foot], ATTACK));
        // With no troops there is no slowest one, and the time is 0 instead of an error.
        Assert.Equal(0, MarchProxy.Instance.GetTroopMarchTime(target, [], ATTACK));
    }

    /// <summary>
    /// Every row aims at the player and his alliance, so the errand and the sender decide. A march
    /// going BACK is judged by the errand before it, and one sent from the player's own alliance is
    /// no attack on that alliance.
    /// </summary>
    [Theory]
    [InlineData(SPY, ATTACK, 9, true, true)]
    [InlineData(BACK, ATTACK, 9, true, true)]
    [InlineData(BACK, REINFORCE, 9, false, false)]
    [InlineData(RALLY_ATTACK_DONE, BACK, MyAlliance, true, false)]
    public void A_march_is_judged_by_its_errand_even_on_the_way_home(
        MarchSubType type, MarchSubType before, long alliance, bool atMe, bool atAlliance)
    {
        var line = new MarchLineVO
        {
            player_id = 8,
            alliance_id = alliance,
            march_type = type,
            last_march_type = before,
            target_player_id = Me,
            target_alliance_id = MyAlliance,
        };

        Assert.Equal((atMe, atAlliance), (line.attackSelf, line.attackAlliance));
    }

    [Fact]
    public void An_own_march_takes_its_dragon_from_its_job()
    {
        CityProxy.Instance.City.AddWorker(
            new() { id = 4, type = WorkerType.MARCH, marchWorker = new() { dragon_type = 0, dragon_level = 7 } });
        var (own, foreign) = (new MarchLineVO { job_id = 4 }, new MarchLineVO { job_id = 5 });

        // The dragon is looked up through job_id among the city's workers. Type 0 is a dragon like
        // the others, so a march without a matching job gives -1, with level 0.
        Assert.Equal((0, 7, -1, 0), (own.dragon_type, own.dragon_level, foreign.dragon_type, foreign.dragon_level));
    }

    [Fact]
    public void An_incoming_rally_lists_its_sender_first_and_merges_troops_by_type()
    {
        var rally = new WatchTowerVO(new ZyrServer.ApiMarchInfo
        {
            player_name = "A",
            alliance_tag = "T",
            troops = new() { ["202"] = 10, ["101"] = 5 },
            other_player_names = ["B"],
            other_player_avatars = [3],
            other_troops = [new() { ["101"] = 20 }],
        });

        Assert.Equal([("(T)A", true), ("(T)B", false)], rally.rally_playerlist.Select(lord => (lord.name, lord.isSelect)));
        // Rows run from the higher level to the lower. Type 101 is merged from both lords, 5 + 20
        // = 25, and the total checked next is 10 + 25 = 35 units.
        Assert.Equal([(2, 10), (1, 25)], rally.getAllRallyTroops().Select(row => (row.level, row.num)));
        Assert.Equal(35, rally.troopsTotalPower);
    }
}
