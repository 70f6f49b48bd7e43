/*
 * Tests the lessons a new lord plays through, from the first step to the finishing reward. The
 * server must keep every lesson affordable and quick, restart the city of someone who logs in
 * before the end, and pay the final grant once. Most tests open a Seat whose lord is put into the
 * lessons and send the requests a client would send. BuildForFree carries the building steps, and
 * LessonSearch is the map search shared by two tests.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.LocalServer.Tests;

public sealed class FirstLessonsTests
{
    /// <summary>
    /// Troop types and city slots are numbered separately, so 101 is both the infantry type and the
    /// logging camp's slot. Finished is the step number that marks the lessons as over.
    /// </summary>
    private const int Infantry = 101, Barracks = 6, LoggingSlot = 101, FarmSlot = 102, Finished = 100;
    /// <summary>
    /// Upper limits in seconds for a construction and for the training batch, then the stock that
    /// tells a used city from a new one.
    /// </summary>
    private const int FreeFinish = 300, TrainingSeconds = 30, Spent = 2000;

    [Fact]
    public void A_new_person_starts_at_the_first_step_unless_the_server_is_told_otherwise_and_the_neighbours_have_finished()
    {
        using var learning = new TestServer(tutorialDone: false);
        Assert.Equal(0, learning.Play().Request(new InitPlayerRequest()).fte_step);
        // Neighbours share the world with the learner, yet they must not be treated as learning
        // themselves.
        Assert.All(learning.Host.Read(world => world.World.Players.Where(player => player.IsNeighbour)), lord => Assert.False(lord.IsLearning));

        using var done = new TestServer();
        Assert.Equal(Finished, done.Play().Request(new InitPlayerRequest()).fte_step);
    }

    [Fact]
    public void The_lessons_can_be_played_through_with_what_a_new_lord_has_and_their_end_grants_the_held_level()
    {
        using var seat = new Seat(player => player.Learning());
        // Kept for two later checks: the level must not move when the quest is claimed, and must
        // be one higher when the lessons end.
        var level = seat.Read(player => player.Lord.Level);

        foreach (var (type, slot, to) in new[] { (LOGGINGCAMP, LoggingSlot, 1), (BARRACKS, Barracks, 1), (FARM, FarmSlot, 1) })
            BuildForFree(seat, type, slot, to);

        var batch = seat.Read(player => player.World.Tables.Config.training_volume);
        var training = seat.Client.Request(new TrainRequest { troop_type = Infantry, troop_count = batch }).job!;
        Assert.InRange(training.end_time - training.start_time, 1, TrainingSeconds);
        // The wait is 30 + 60 seconds, well past the end of the training. The job must still be
        // busy then, because finished troops wait until they are collected.
        seat.Wait(TrainingSeconds + 60);
        Assert.Equal(1, seat.Read(player => player.Jobs.Find(training.id)!.IsBusy ? 1 : 0));
        seat.Client.Request(new TrainCollectRequest { jw_id = training.id });

        var site = seat.Client.Request<FindGPSListVO>(LessonSearch()).gps_pos![0];
        // The site is still fogged when the search lists it, so it is explored before the troops
        // set out.
        seat.Client.Request(new MapExploreRequest { x = site.x, y = site.y });
        var march = seat.Client.Request(new MarchCreateRequest
        {
            march_type = (int)MarchSubType.ATTACK,
            end_x = site.x,
            end_y = site.y,
            troops = new() { [Infantry] = batch },
        });
        Assert.NotNull(march.job);

        // Raising the castle to level 2 is the last deed before the recommended quest is read as
        // done.
        BuildForFree(seat, CASTLE, 0, 2);
        var quest = seat.Client.Request(new InitTasksRequest()).mission_list!.Single(quest => quest.type == (int)TaskClass.RECOMMEND);
        Assert.Equal(ChainQuestStatus.DONE, quest.status);
        var claimed = seat.Client.Request(new QuestClaimRequest { mission_id = quest.id });
        Assert.Contains(claimed.mission_list!, next => next.type == (int)TaskClass.RECOMMEND);
        // The claim may bring enough experience for a level, but during the lessons the level is
        // held back.
        Assert.Equal(level, claimed.player_config!.level);

        var end = seat.Client.Request(new TutorialCompleteRequest());
        Assert.Equal((Finished, level + 1), (end.player_config!.fte_step, end.player_config.level));
        Assert.NotEmpty(end.inventory!);
        Assert.Contains(seat.Client.Pushes(), push => push.view_delta?.Exists(view => view.radius > 0) == true);
    }

    [Theory]
    [InlineData(17, true)]
    [InlineData(Finished, false)]
    public void A_login_below_the_last_step_finds_the_city_a_new_lord_starts_with(int step, bool startsOver)
    {
        // The city is made to differ from a new one in buildings and stock; the requests below add
        // a running job and an exploration on the map.
        using var server = new TestServer(world => world.Player.Castle(3).Building(BARRACKS, 2).Resources(Spent));
        var client = server.Play();
        client.Request(new TrainRequest { troop_type = Infantry, troop_count = 5 });
        var near = server.Host.Read(world => world.Player.State.Cell);
        client.Request(new MapExploreRequest { x = near.x + 3, y = near.y });
        // The step is set after the city has been used, so the next login is what decides whether
        // to start over.
        server.Host.Arrange(world => world.Player.Learning(step));
        client.Dispose();

        var again = server.Play("phone");
        var buildings = again.Request(new InitBuildingsRequest()).list!;
        var jobs = again.Request(new InitJobsRequest()).list!;
        var views = again.Request(new ViewPointsRequest()).views!;
        // Comparing with startsOver tests both directions: at step 17 each condition must hold,
        // and at step 100 each must fail.
        Assert.Equal(startsOver, buildings.Count == 3 && buildings.All(building => building.level == 1));
        Assert.Equal(startsOver, jobs.All(job => job.status == 0));
        Assert.Equal(startsOver, views.All(view => view.type != (int)MapViewPointType.EXPLORE));
        // A new lord starts with more than 2,000 wood, while the used city was given 2,000 and has
        // gained no more than that.
        Assert.Equal(startsOver, again.Request(new InitPlayerRequest()).wood > Spent);
        // Starting over rebuilds the city but leaves the recorded step as it was.
        Assert.Equal(step, again.Request(new InitPlayerRequest()).fte_step);
    }

    [Fact]
    public void Steps_are_recorded_only_during_the_lessons_and_the_end_comes_from_any_step_once()
    {
        using var seat = new Seat(player => player.Learning());
        Assert.Equal(26, seat.Client.Request(new TutorialSaveStepRequest { step = 26 }).fte_step);
        // The last step cannot be saved like the others, since that would skip the completion and
        // its grant.
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(new TutorialSaveStepRequest { step = Finished }));

        var end = seat.Client.Request(new TutorialCompleteRequest());
        Assert.Equal(Finished, end.player_config!.fte_step);
        // After the end a saved step is ignored and not refused: the request for 3 is answered
        // with 100.
        Assert.Equal(Finished, seat.Client.Request(new TutorialSaveStepRequest { step = 3 }).fte_step);
        Assert.Empty(seat.Client.Request(new TutorialCompleteRequest()).inventory!);
    }

    [Fact]
    public void The_lessons_search_lists_only_free_fogged_sites_within_reach_that_nobody_else_marches_to()
    {
        using var seat = new Seat(player => player.Learning());
        var listed = seat.Client.Request<FindGPSListVO>(LessonSearch()).gps_pos!;
        Assert.NotEmpty(listed);
        var (first, second) = (listed[0], listed[1]);
        Assert.All(listed, site => Assert.Equal(0, site.player_id));
        Assert.All(listed, site => Assert.Contains(site.type, new[] { MapTypeConstants.FOOD, MapTypeConstants.WOOD }));

        // The two listed sites are spoiled in different ways: the first loses its fog, and the
        // second becomes the goal of a neighbour's march.
        seat.Client.Request(new MapExploreRequest { x = first.x, y = first.y });
        seat.Server.Host.Arrange(world => world.Deed(world.Neighbour().State, new MarchCreateRequest
        {
            march_type = (int)MarchSubType.ATTACK,
            end_x = second.x,
            end_y = second.y,
            troops = new() { [Infantry] = 10 },
        }));
        seat.Wait(1);

        var after = seat.Client.Request<FindGPSListVO>(LessonSearch()).gps_pos!;
        Assert.DoesNotContain(after, site => (site.x, site.y) == (first.x, first.y) || (site.x, site.y) == (second.x, second.y));
    }

    private static MapSearchRequest LessonSearch() =>
        new() { obj_type = -1, obj_level = -1, obj_main_type = (int)GpsFindType.RESOURCE, obj_min_distance = 1, obj_fte = 1 };

    /// <summary>
    /// Builds to the given level and checks that the job lasts from 1 to 300 seconds before
    /// finishing it at once. A longer job would fail here, before FinishNow is tried.
    /// </summary>
    private static void BuildForFree(Seat seat, int type, int slot, int level)
    {
        var job = seat.Build(type, slot, level).job!;
        Assert.InRange(job.end_time - job.start_time, 1, FreeFinish);
        seat.FinishNow(job);
        Assert.Equal(level, seat.Read(player => player.City.At(slot)!.Level));
    }
}
