/*
 * Checks how hints for the adviser's bubble are gathered, sorted and handed out. Candidates builds
 * the list from the adviser table and the state of the city, Sorted orders it for a castle level,
 * and Next gives one hint per call and remembers where it stopped. The gathering test changes the
 * shared player and city state between two calls, so the order of its steps matters.
 */
using static Zyr.Contracts.BuildingConstants;
using static Zyr.Contracts.TaskType;

namespace Zyr.Client.Tests.Tutorial;

public sealed class AdviserTipTests : IDisposable
{
    private readonly CityStage stage = new();

    public AdviserTipTests() => Facade.Instance.RegisterProxy(new HelperProxy());

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Hints made here differ only in id, priority and first level. They share one type and the
    /// last level 30, so nothing else can sway the order.
    /// </summary>
    private static AdviserGDS Hint(int id, int priority = 1, int levelBegin = 1) =>
        new() { ID = id, PRIORITY = priority, LEVEL_BEGIN = levelBegin, LEVEL_OVER = 30, TYPE = (int)FREE_QUEUE };

    [Fact]
    public void An_unchanged_situation_walks_through_every_hint_in_turn_and_a_new_one_starts_again_at_the_first()
    {
        var tips = new AdviserTips();
        List<AdviserGDS> three = [Hint(1), Hint(2), Hint(3)];

        // Each call gets a fresh copy of the list, so an unchanged situation has to be recognised
        // by its hints and not by the list object.
        Assert.Equal([1, 2, 3, 1, 2], Enumerable.Range(0, 5).Select(_ => tips.Next([.. three])!.ID));

        // The last hint given was 2, and only the third hint is new. The turn still starts again
        // at 1 instead of going on to 4.
        Assert.Equal([1, 2, 4, 1], Enumerable.Range(0, 4).Select(_ => tips.Next([Hint(1), Hint(2), Hint(4)])!.ID));
        Assert.Null(tips.Next([]));
    }

    /// <summary>
    /// At castle level 5 hint 3 has just begun, so it leads in spite of its priority of 4. At level
    /// 7 that no longer counts, and the priorities 1, 2 and 4 decide, smallest first.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 3, 1, 2 })]
    [InlineData(7, new[] { 1, 2, 3 })]
    public void A_hint_that_begins_at_the_castles_level_comes_before_hints_of_lower_priority(int castle, int[] order)
    {
        List<AdviserGDS> hints = [Hint(3, priority: 4, levelBegin: 5), Hint(2, priority: 2), Hint(1, priority: 1)];

        Assert.Equal(order, AdviserTips.Sorted(hints, castle).Select(tip => tip.ID));
        // Sorting the same hints again must give the same order, so the first call may not leave a
        // changed priority behind in them.
        Assert.Equal(order, AdviserTips.Sorted(hints, castle).Select(tip => tip.ID));
    }

    [Fact]
    public void Alliance_and_vip_hints_last_while_they_are_wanted_and_each_idle_kind_and_unspent_points_add_one()
    {
        stage.Build(CASTLE, 5);
        stage.Build(WALLS, 20);
        stage.Job(WorkerType.BUILDING, null);
        var lastId = GDSManager.Instance.adviserGDS[^1].ID;
        PlayerProxy.Instance.skillPointNormal = 2;

        var hints = AdviserTips.Candidates();
        Assert.Contains(hints, tip => tip.TYPE == (int)JOIN_ALLIANCE);
        Assert.Contains(hints, tip => tip.TYPE == (int)ACTIVE_VIP);
        Assert.Contains(hints, tip => tip is { TYPE: (int)BUILDING, BUILDING_TYPE: CASTLE });
        Assert.DoesNotContain(hints, tip => tip is { TYPE: (int)BUILDING, BUILDING_TYPE: WALLS });
        // These hints are not rows of the table, so their ids go on from its last one: after 40
        // they would be 41, 42 and so on.
        var madeUp = hints.Where(tip => tip.TYPE is (int)FREE_QUEUE or (int)SKILL_POINT).ToList();
        Assert.Equal(Enumerable.Range(lastId + 1, madeUp.Count), madeUp.Select(tip => tip.ID));
        Assert.Equal(HelperConstants.BUILDING, (HelperConstants)madeUp.First(tip => tip.TYPE == (int)FREE_QUEUE).HELPER_VO_TYPE);
        Assert.Equal(I18n.T("helper.detail.building"), AdviserTips.TextOf(madeUp[0]));
        // The hint for unspent skill points comes after those for idle kinds, so it is the last of
        // the made-up ones.
        Assert.Equal(AdviserTips.SkillKey, madeUp[^1].KEY);

        // Each of the three changes takes away one reason: an alliance is joined, VIP is running,
        // and no skill points are left.
        PlayerProxy.Instance.playerVO.allianceID = 9;
        stage.Job(WorkerType.VIP, 3600);
        PlayerProxy.Instance.skillPointNormal = 0;
        hints = AdviserTips.Candidates();
        Assert.DoesNotContain(hints, tip => tip.TYPE is (int)JOIN_ALLIANCE or (int)ACTIVE_VIP or (int)SKILL_POINT);
    }

    [Fact]
    public void The_table_gives_only_the_kinds_of_hints_the_bubble_knows_and_keeps_its_highest_id_last()
    {
        var table = GDSManager.Instance.adviserGDS;
        Assert.NotEmpty(table);
        Assert.All(table, row => Assert.Contains((TaskType)row.TYPE, new[] { BUILDING, JOIN_ALLIANCE, ACTIVE_VIP }));
        // Made-up hints count on from the last row's id, so a higher id further up the table could
        // be given out a second time.
        Assert.Equal(table.Max(row => row.ID), table[^1].ID);
    }
}
