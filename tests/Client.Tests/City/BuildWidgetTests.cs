/*
 * Checks the pieces that building windows are made of: the offers for a slot, the cost panel,
 * level tables, effect bars, the worker ring and the bar that speeds up or cancels a job. Each
 * case creates its own stage first, a CityStage or a WindowStage, and disposes it at the end.
 * Stocks, buildings and jobs are put on the stage, and only then is a widget filled and its
 * labels, rows or marks read.
 */
using static Zyr.Contracts.BuildingConstants;
using static Zyr.Contracts.CostConstants;

namespace Zyr.Client.Tests.City;

public class BuildWidgetTests
{
    private const int Blueprint = 40401, Mortar = 40301;

    [Fact]
    public void A_slot_offers_only_what_can_stand_on_it()
    {
        using var stage = new CityStage();
        stage.Build(CASTLE);
        stage.Build(FARM, slot: 100);
        stage.Builder(60, BARRACKS, slot: 6, level: 1);
        static List<int> Offers(int slot) => BuildListMediator.OffersFor(slot).ConvertAll(offer => offer.type_id);

        // A farm already stands on slot 100, yet FARM is still offered for 101, so these plots may
        // repeat a type. Slot 9 offers no castle, which already stands, and no barracks, which a
        // builder is already raising.
        Assert.Equal([LOGGINGCAMP, FARM, MILITARYTENT, MEDICALTENT, QUARRY, MINE], Offers(101));
        Assert.Equal([MIRACLE], Offers(15));
        Assert.Contains(DEPOT, Offers(9));
        Assert.Empty(Offers(9).Intersect([CASTLE, BARRACKS, MIRACLE, FARM]));
        stage.Build(MIRACLE, slot: 15);
        Assert.Empty(Offers(15));
    }

    /// <summary>
    /// Item ids pair with COST_ITEM and COST_ITEM_2 by position: 3 goes with the first and 7 with
    /// the second. An id of 0 drops its row along with its count, so a missing first item leaves
    /// 0/7 and not 0/3. Reverting swaps whole pairs.
    /// </summary>
    [Theory]
    [InlineData(Blueprint, Mortar, false, "0/3 0/7 1,500")]
    [InlineData(Blueprint, Mortar, true, "0/7 0/3 1,500")]
    [InlineData(0, Mortar, false, "0/7 1,500")]
    [InlineData(0, 0, false, "1,500")]
    public void A_cost_pairs_each_item_with_its_own_count(int first, int second, bool isRevert, string amounts)
    {
        using var stage = new CityStage();
        var panel = BuildCost.Create(500);
        stage.Stock(food: 1500, wood: 0);
        // Fills the panel with four resources first, so that the next call has to hide the rows it
        // no longer needs; leftovers would show up in the amounts.
        panel.SetData(new Dictionary<CostConstants, long> { [COST_WOOD] = 1, [COST_STONE] = 1, [COST_ORE] = 1, [COST_FOOD] = 1 });
        Dictionary<CostConstants, long> cost = new() { [COST_TIME] = 9, [COST_FOOD] = 1500, [COST_ITEM] = 3, [COST_ITEM_2] = 7 };

        var height = panel.SetData(cost, [first, second], isRevert);

        var shown = panel.Rows.Where(row => row.Node.ActiveSelf).ToList();
        Assert.Equal(amounts, string.Join(' ', shown.Select(row => row.Amount.Text)));
        // Only the last row, food, is covered, with 1,500 in stock against 1,500 needed, while the
        // items stand at 0. COST_TIME gets no row.
        Assert.Equal(shown.Select(row => row == shown[^1]), shown.Select(row => row.Mark.SpriteName == "sign_tick"));
        // Three rows give 50 * 3 + 60 = 210, and a lone food row gives 110.
        Assert.Equal(50 * shown.Count + 60, height);
    }

    [Fact]
    public void Every_building_fills_its_windows_at_the_first_and_last_levels()
    {
        using var stage = new WindowStage();
        foreach (var type in GDSManager.Instance.buildingGDS)
        {
            // One below MAX_LEVEL is the last level that still has a next one to show.
            foreach (var level in new[] { 1, type.MAX_LEVEL - 1 })
            {
                var building = new BuildingVO { type_id = type.ID, level = level };
                Visit(WindowID.UPGRADE_BUILDING, BuildDetail.Content, building);
                Visit(WindowID.BUILDING_INFO, BuildInfo.Content, building);
                var table = LevelTable.Of(building);
                Assert.Equal(table.Head.Distinct(), table.Head);
                Assert.All(table.Rows, row => Assert.Equal(table.Head.Length, row.Length));
            }
        }

        // Lets frames run between showing and inspecting, so that the window is judged after it
        // has been updated, and hides it so that the next visit starts afresh.
        void Visit(string window, ContentKey<BuildingVO> content, BuildingVO building)
        {
            ZyrFrameManager.Instance.Show(window, content, building);
            stage.Frames();
            stage.Inspect();
            Assert.True(stage.Frame.HasWindow(window));
            ZyrFrameManager.Instance.Hide(window);
        }
    }

    [Fact]
    public void A_resource_buildings_bars_give_its_output_and_its_store_as_plain_amounts()
    {
        using var stage = new WindowStage();
        foreach (var level in new[] { 0, 1 })
        {
            var bars = new BuildEffect(600);
            bars.SetData(new BuildingVO { type_id = BuildingConstants.LOGGINGCAMP, level = level });
            Assert.Equal(I18n.T("effect.wood_income") + ":", bars.sliderList[0].lblTitle.Text);
            foreach (var bar in bars.sliderList.Take(2))
            {
                // At level 0 there is no present amount and the label is empty, while the gain
                // below is a plus and digits at both levels, with no percent sign.
                Assert.Matches(level == 0 ? "^$" : @"^[\d,]+$", bar.lblFixValue.Text);
                Assert.Matches(@"^\+[\d,]+$", bar.lblValue.Text);
            }
        }
    }

    [Fact]
    public void A_ring_follows_its_job_and_hides_at_the_end()
    {
        using var stage = new CityStage();
        var ring = WorkerCircle.Create(100).Set(it => it.isRevert = true);
        stage.Stage.Add(ring);

        ring.SetWorker(stage.Job(WorkerType.RESEARCH, secondsLeft: 3, elapsed: 9));
        // 3 seconds left of 3 + 9 = 12 fill a quarter: with isRevert the ring shows what remains,
        // not the 0.75 already done.
        Assert.Equal((0.25f, "00:00:03"), (ring.circle.FillAmount, ring.lblTime.Text));
        stage.Wait(4.5);
        Assert.False(ring.Node.ActiveSelf);
    }

    /// <summary>
    /// The first two rows get the help caption: the player has an alliance, forHelp is 0 and the
    /// job is not a building. Changing any one of these brings the speed-up instead. Of the jobs
    /// listed, only the hospital's cannot be cancelled.
    /// </summary>
    [Theory]
    [InlineData(WorkerType.RESEARCH, 7, 0, "common.alliancehelp", true)]
    [InlineData(WorkerType.HOSPITAL, 7, 0, "common.alliancehelp", false)]
    [InlineData(WorkerType.RESEARCH, 7, 1, "common.speedup", true)]
    [InlineData(WorkerType.RESEARCH, 0, 0, "common.speedup", true)]
    [InlineData(WorkerType.BUILDING, 7, 0, "common.speedup", true)]
    public void A_job_bar_offers_what_its_job_allows(WorkerType type, int allianceId, int forHelp, string caption, bool isCancellable)
    {
        using var stage = new CityStage();
        PlayerProxy.Instance.playerVO.allianceID = allianceId;
        var bar = WorkerSpeedAndCancelBar.Create(560);

        bar.UpdateWorker(stage.Job(type, secondsLeft: 60).Set(job => job.forHelp = forHelp), new ZyrWindow(), isAutoClose: false);

        Assert.Equal((I18n.T(caption), isCancellable), (bar.btnSpeedup.Caption!.Text, bar.btnCancel.Node.ActiveSelf));
    }

    [Theory]
    [InlineData(0, "%")]
    [InlineData(1, "")]
    public void A_research_table_words_percentages_and_amounts(int effectKind, string unit)
    {
        using var stage = new CityStage();
        // The parity of EFFECT_1 picks the kind of research: even for percentages, odd for
        // amounts. First throws if the data holds none of that kind.
        var (id, levels) = GDSManager.Instance.researchLevelGDS.First(research => research.Value[1].EFFECT_1 % 2 == effectKind);

        var table = LevelTable.Of(new Research(id, 1, ""));

        Assert.Equal(levels.Count, table.Rows.Count);
        Assert.Equal(unit == "%" ? Formatter.Percent(levels[1].EFFECT_1_VALUE) : $"{levels[1].EFFECT_1_VALUE:#,0}", table.Rows[0][1]);
    }

    private sealed record Research(string ID, int Level, string Title) : IResearchLevel;
}
