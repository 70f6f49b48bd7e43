/*
 * Checks the client's list of jobs without a running game: CityStage feeds jobs in as the server
 * would report them, and CityProxy and the Worker objects are asked what they make of them. A job
 * reported again changes the existing worker, and a duration of null ends it. The test framework
 * builds the class anew for each test, so stages are not shared between tests.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.City;

public sealed class WorkerTests : IDisposable
{
    private readonly CityStage stage = new();

    private static CityProxy Proxy => CityProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_speed_up_keeps_the_first_duration_so_that_progress_jumps_ahead()
    {
        var job = stage.Job(WorkerType.RESEARCH, 1000);
        stage.Job(WorkerType.RESEARCH, 250);
        // 250 of the first 1000 seconds are left, so progress is 1 - 250 / 1000 = 0.75; measured
        // against the new 250 it would fall back to 0.
        Assert.Equal((250, 0.75f), (job.Lefttime, job.percent));

        stage.Pass(350);
        // The job is 100 seconds overdue: the time left stops at 0 while progress runs on to 1100
        // / 1000. Reaching the end is not finishing, which takes the report with null below.
        Assert.Equal((0, 1.1f, true, false), (job.Lefttime, job.percent, job.ReachEndTime, job.IsFinish));

        stage.Job(WorkerType.RESEARCH, null);
        Assert.Equal((0, 1f, false, true), (job.resDuration, job.percent, job.ReachEndTime, job.IsFinish));
    }

    /// <summary>
    /// At 300 seconds the price is that of 0 seconds; at 301 it is that of all 301, not of the one
    /// second beyond.
    /// </summary>
    [Theory]
    [InlineData(WorkerType.BUILDING, 300, 0)]
    [InlineData(WorkerType.BUILDING, 301, 301)]
    [InlineData(WorkerType.RESEARCH, 300, 300)]
    public void Only_a_builder_has_free_time_and_beyond_it_pays_for_all(WorkerType type, int secondsLeft, int secondsPaid) =>
        Assert.Equal(GDSManager.Instance.TimePrice(secondsPaid), stage.Job(type, secondsLeft).LeftTime2Gold);

    [Fact]
    public void A_builders_job_puts_its_site_into_the_city_once()
    {
        var job = stage.Builder(60, FARM, slot: 100, level: 1);
        stage.Builder(30, FARM, slot: 100, level: 1);

        var site = Assert.Single(stage.City.Farms);
        // The site stands at level 0 while level 1 is being built, which keeps it out of the
        // search for the highest building below.
        Assert.Equal(0, site.level);
        Assert.Same(job, Proxy.GetBusyWorkerByBuilding(site));
        Assert.Null(stage.City.FindHighLevelBuildingByType(FARM));
    }

    [Fact]
    public void A_tick_tells_progress_once_every_overdue_job_each_time_and_an_ended_job_only_once()
    {
        var heard = stage.Hear(DefaultNotication.WORKER_DOING, WorkerNotication.WORKER_REACH_ENDTIME, WorkerNotication.WORKER_FINISH);
        stage.Job(WorkerType.RESEARCH, 60);
        stage.Job(WorkerType.RANGE, 60);
        stage.Job(WorkerType.BARRACKS, -1, elapsed: 10);
        stage.Job(WorkerType.HOSPITAL, 60);
        stage.Job(WorkerType.HOSPITAL, null);

        Proxy.CheckWorkers();
        Proxy.CheckWorkers();

        // Two running jobs share one worker_doing per check. The overdue barracks report in both
        // checks, the ended hospital in the first alone.
        Assert.Equal(["worker_doing", "reachendtime", "finishworker", "worker_doing", "reachendtime"], heard.Select(each => each.Name));
    }

    /// <summary>
    /// On a tie the first builder is chosen, and one idle builder is enough for null, as there is
    /// nobody to wait for.
    /// </summary>
    [Theory]
    [InlineData(120, 120, 1L)]
    [InlineData(300, 120, 2L)]
    [InlineData(300, null, null)]
    [InlineData(null, 120, null)]
    public void The_builder_to_wait_for_is_the_one_who_is_done_first(int? first, int? second, long? awaited)
    {
        stage.Job(WorkerType.BUILDING, first, id: 1);
        stage.Job(WorkerType.BUILDING, second, id: 2);

        Assert.Equal(awaited, Proxy.GetBusyBuildWorker()?.id);
    }

    /// <summary>
    /// On the way back the previous leg decides: a return from an attack on a monster counts, a
    /// return from spying does not.
    /// </summary>
    [Theory]
    [InlineData(MarchSubType.ATTACK, 0, MapTypeConstants.MONSTER, true)]
    [InlineData(MarchSubType.BACK, MarchSubType.ATTACK, MapTypeConstants.MONSTER, true)]
    [InlineData(MarchSubType.BACK, MarchSubType.SPY, MapTypeConstants.MONSTER, false)]
    [InlineData(MarchSubType.ATTACK, 0, MapTypeConstants.CITY, false)]
    public void The_lord_is_out_while_hunting_and_on_the_way_back(MarchSubType leg, MarchSubType before, int target, bool isOut)
    {
        stage.Job(WorkerType.MARCH, 60, new { last_march_type = (int)before, target_objtype = target }, subType: (int)leg);

        Assert.Equal(isOut, Proxy.IsLordMarching());
    }

    [Fact]
    public void A_job_whose_content_will_not_read_leaves_no_half_made_job_and_an_earlier_one_as_it_was()
    {
        var spoiled = new { b_id = new[] { 1 }, slot = 100 };
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => stage.Job(WorkerType.BUILDING, 60, spoiled, id: 1));
        Assert.Empty(stage.City.workers);

        var job = stage.Builder(60, FARM, slot: 100, level: 1, id: 2);
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => stage.Job(WorkerType.BUILDING, 600, spoiled, id: 2));
        // The slot is 100 in the spoiled content too, so it is the 60 seconds, not 600, that show
        // the update was dropped whole.
        Assert.Equal((60, 100), (job.Lefttime, job.buildingWorker!.slot));
    }

    [Fact]
    public void Jobs_of_other_players_and_alliances_are_dropped()
    {
        Proxy.SeedWorkers([new() { id = 1, player_id = 77 }, new() { id = 2, alliance_id = 5 }, new() { id = 3 }]);

        Assert.Equal(3, Assert.Single(stage.City.workers).id);
    }
}
