/*
 * Tests research from the start of a study to its end, by waiting, by gold or by cancelling. A
 * study runs on the player's one research job, which ResearchJob looks up and Study names in its
 * request, while an instant study needs no job. The tests compare replies and pushes with the
 * levels and resources held on the server, so an answer and the state behind it must agree.
 */
using static Zyr.Contracts.BuildingConstants;
using static Zyr.Contracts.ResourceConstants;

namespace Zyr.LocalServer.Tests;

public sealed class ResearchTests
{
    private const int Irrigation = 1001, Harvesting = 1003, SecondBanner = 2012;

    [Fact]
    public void A_study_takes_its_time_and_ends_in_one_push_with_the_idle_job_the_level_and_the_experience()
    {
        using var seat = new Seat(player => player.Building(COLLEGE, 1).Resources(10_000));
        var (food, job) = (seat.Amount(FOOD), ResearchJob(seat));

        var started = seat.Client.Request(Study(job, Irrigation, 1));
        var row = seat.Read(player => player.World.Tables.researchLevelGDS[$"{Irrigation}"][1]);
        Assert.True(started is { job.status: 1, player_resource: not null });
        Assert.Equal((Irrigation, 1), (Convert.ToInt32(started.job.content!["t_id"]), Convert.ToInt32(started.job.content["to_level"])));
        Assert.Equal(food - row.COST_FOOD, started.player_resource.food);
        // Starting only pays and occupies the job; the level must not rise before the time is up.
        Assert.Equal(0, seat.Read(player => player.ResearchLevel(Irrigation)));
        Assert.DoesNotContain(seat.Client.Pushes(), push => push.techs is not null);

        seat.Wait(started.job.end_time - started.job.start_time);
        // One push has to carry the idle job, the experience and the new level together.
        var push = Assert.Single(seat.Client.Pushes(), push => push.techs is not null);
        Assert.True(push is { job.status: 0, player_config.exp: > 0 });
        Assert.Equal(new() { [$"{Irrigation}"] = 1 }, push.techs);
        Assert.Equal(1, seat.Read(player => player.ResearchLevel(Irrigation)));
    }

    [Fact]
    public void Gold_finishes_a_study_at_once_or_hurries_the_running_one_and_both_replies_carry_the_levels()
    {
        using var seat = new Seat(player => player.Building(COLLEGE, 2).Resources(10_000).Gold(1_000));

        var instant = seat.Client.Request(new ResearchInstantRequest { tech_id = Irrigation, to_level = 1, gold = 1_000 });
        Assert.Equal(new() { [$"{Irrigation}"] = 1 }, instant.techs);
        // The gold sent is the most the player will pay, not the price, so some of the 1,000 must
        // be left.
        Assert.InRange(seat.Amount(GOLD), 1, 999);

        var started = seat.Client.Request(Study(ResearchJob(seat), Harvesting, 1));
        var finished = seat.FinishNow(started.job!, gems: 1_000);
        Assert.True(finished is { job.status: 0 });
        Assert.Equal(1, finished.techs![$"{Harvesting}"]);
    }

    [Fact]
    public void A_cancelled_study_gives_back_half_the_resources_and_frees_the_college()
    {
        using var seat = new Seat(player => player.Building(COLLEGE, 1).Resources(10_000));
        var started = seat.Client.Request(Study(ResearchJob(seat), Irrigation, 1));
        var spent = 10_000 - started.player_resource!.food;

        var cancelled = seat.Client.Request(new ResearchCancelRequest { work_id = started.job!.id });

        Assert.True(cancelled is { job.status: 0 });
        // The refund is half of what was spent, rounded down: had 7 been spent, 3 would return,
        // leaving 9,996.
        Assert.Equal(10_000 - spent + spent / 2, cancelled.player_resource!.food);
        // Waiting past the old end time shows that the cancelled study doesn't complete later.
        seat.Wait(started.job.end_time - started.job.start_time + 5);
        Assert.Equal(0, seat.Read(player => player.ResearchLevel(Irrigation)));
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new ResearchCancelRequest { work_id = started.job.id }));
    }

    /// <summary>
    /// The cases are an unknown study, a skipped level, a study whose requirements are missing with
    /// a low and with a higher college, and a level beyond the last. Harvesting still fails at
    /// college 5 because Irrigation has not been studied.
    /// </summary>
    [Theory]
    [InlineData(9999, 1, 5, ErrorCode.NotFound)]
    [InlineData(Irrigation, 2, 5, ErrorCode.NotAllowed)]
    [InlineData(Harvesting, 1, 1, ErrorCode.RequirementNotMet)]
    [InlineData(Harvesting, 1, 5, ErrorCode.RequirementNotMet)]
    [InlineData(SecondBanner, 2, 10, ErrorCode.LimitReached)]
    public void A_refused_study_leaves_no_trace(int id, int level, int college, int error)
    {
        using var seat = new Seat(player => player.Building(COLLEGE, college).Research(SecondBanner).Resources(10_000).Gold(1_000));
        var job = ResearchJob(seat);

        Assert.Equal(error, seat.Client.Refused(Study(job, id, level)));
        Assert.Equal(error, seat.Client.Refused(new ResearchInstantRequest { tech_id = id, to_level = level, gold = 1_000 }));
        // Both ways of studying were refused with the same error, and neither may have cost
        // anything.
        Assert.Equal((10_000, 1_000), (seat.Amount(FOOD), seat.Amount(GOLD)));
    }

    [Fact]
    public void A_second_study_waits_for_the_first_and_missing_resources_are_refused_or_bought()
    {
        using var seat = new Seat(player => player.Building(COLLEGE, 2).Resources(10_000).Gold(1_000));
        var job = ResearchJob(seat);
        seat.Client.Request(Study(job, Irrigation, 1));
        Assert.Equal(ErrorCode.Busy, seat.Client.Refused(Study(job, Irrigation + 1, 1)));
        // Gold can't buy at once the very study that is running, but the next request shows that a
        // different one can be bought while the college is busy.
        Assert.Equal(ErrorCode.Busy, seat.Client.Refused(new ResearchInstantRequest { tech_id = Irrigation, to_level = 1, gold = 1_000 }));
        var other = seat.Client.Request(new ResearchInstantRequest { tech_id = Irrigation + 1, to_level = 1, gold = 1_000 });
        Assert.Equal(1, other.techs![$"{Irrigation + 1}"]);

        // Cancelling frees the job, and its id stays valid for the studies below.
        seat.Client.Request(new ResearchCancelRequest { work_id = job.id });
        seat.Arrange(player => player.Has(WOOD, 0));
        Assert.Equal(ErrorCode.NotEnoughResources, seat.Client.Refused(Study(job, Irrigation, 1)));

        var bought = seat.Client.Request(Study(job, Irrigation, 1, gold: 1_000));
        // Gold covered the missing wood, so wood stays at 0 and does not go negative.
        Assert.True(bought is { job.status: 1, player_resource.wood: 0 });
        Assert.InRange(seat.Amount(GOLD), 1, 999);
    }

    /// <summary>
    /// The research job is listed even when idle, and Single fails the test if there is none or
    /// more than one.
    /// </summary>
    private static ApiJobVO ResearchJob(Seat seat) =>
        seat.Client.Request(new InitJobsRequest()).list!.Single(job => job.type == (int)WorkerType.RESEARCH);

    /// <summary>
    /// With gold left at 0 a shortage is refused; a positive amount allows missing resources to be
    /// bought.
    /// </summary>
    private static ResearchStartRequest Study(ApiJobVO job, int id, int level, int gold = 0) =>
        new() { work_id = job.id, tech_id = id, to_level = level, resource = new() { ["gold"] = gold } };
}
