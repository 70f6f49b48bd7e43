/*
 * Plays quests through a seat's client against a local server and checks the replies and the
 * player's state. Chain and TimedList fetch fresh lists from the server, and Pursue carries out
 * one step of a chain quest by wishing, training or building. The first test repeats the cycle of
 * reading the chain, then claiming or pursuing its head, until the castle reaches level 5. The
 * timed quest tests follow a fixed order: list, start, wait, claim. Time passes only as the tests
 * wait, so durations are measured on the server's clock.
 */
namespace Zyr.LocalServer.Tests;

public sealed class QuestTests : IDisposable
{
    private const int Personal = (int)GLOBALTaskType.PERSONAL_QUEST;

    // What a newcomer takes to find a building, read its window and tap.
    private const int SecondsPerAction = 20;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so a test begins with its own seat
    /// and leaves no progress to the next. Dispose ends it.
    /// </summary>
    private readonly Seat seat = new();

    public void Dispose() => seat.Dispose();

    [Fact]
    public void Following_the_recommended_quests_reaches_the_fifth_castle_level_in_a_quarter_of_an_hour_without_gold()
    {
        var (start, gold) = (seat.Server.Now, seat.Amount(ResourceConstants.GOLD));

        // A quest may take several passes: Pursue raises a building by one level at most, so a
        // quest for two more levels is pursued twice before its status turns DONE and the claim
        // branch runs.
        while (seat.Read(player => player.City.CastleLevel) < 5)
        {
            var quest = Chain()[0];
            if (quest.status == ChainQuestStatus.DONE)
                seat.Client.Request(new QuestClaimRequest { mission_id = quest.id });
            else
                Pursue(quest.current_gds!);
        }

        // The range is 480 to 960 seconds of server time, so quests that become too quick fail the
        // test as well as those that become too slow. Each Pursue adds 20 seconds on top of its
        // job times.
        Assert.InRange(seat.Server.Now - start, 8 * 60, 16 * 60);
        Assert.True(seat.Amount(ResourceConstants.GOLD) >= gold);
    }

    [Fact]
    public void Progress_pushes_the_whole_chain_and_a_quest_pays_once()
    {
        var first = Chain()[0];
        // The claim comes before any progress, so the refusal shows that an unfinished quest is
        // told apart from an unknown or already paid one, which gives NotFound at the end.
        Assert.Equal(ErrorCode.RequirementNotMet, seat.Client.Refused(new QuestClaimRequest { mission_id = first.id }));

        Pursue(first.current_gds!);
        // One action can push several times, and not each push carries a mission list, so the
        // newest one that does is taken.
        var pushed = seat.Client.Pushes().Last(push => push.mission_list is not null).mission_list!;
        Assert.Equal((Chain().Count, ChainQuestStatus.DONE), (pushed.Count, pushed[0].status));
        Assert.Single(pushed, quest => quest.type == (int)TaskClass.RECOMMEND);

        // Food is read after Pursue, since the action itself may change it; only the claim lies
        // between this reading and the comparison.
        var food = seat.Amount(ResourceConstants.FOOD);
        var claimed = seat.Client.Request(new QuestClaimRequest { mission_id = first.id });
        Assert.Equal(food + first.current_gds!.reward_food, claimed.player_resource!.food);
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new QuestClaimRequest { mission_id = first.id }));
    }

    [Fact]
    public void Every_quest_and_hoard_names_rows_that_exist()
    {
        var tables = seat.Read(player => player.World.Tables);

        Assert.All(QuestLines.In(tables).SelectMany(line => line), step =>
        {
            Assert.True(step is { count: > 0, reward_food: > 0, reward_exp: > 0 });
            Assert.True(step.item_id1 == 0 || tables.GetItemGDS(step.item_id1) is not null);
            // What count and type_target mean depends on the mission type: for BUILDING count is a
            // level, for BUILD_BUILDING a number of buildings, and for KILL_MONSTER type_target is
            // a monster's level, not its id. Types without a branch pass.
            Assert.True((TaskType)step.mission_type switch
            {
                TaskType.BUILDING => step.count <= tables.GetBuildingGDS(step.type_target)!.MAX_LEVEL,
                TaskType.BUILD_BUILDING => step.count <= tables.GetBuildingGDS(step.type_target)!.MAX_AMOUNT,
                TaskType.TROOP => tables.unitsGDS.Exists(unit => unit.ID == step.type_target),
                TaskType.RESEARCH => tables.researchLevelGDS[$"{step.type_target}"].ContainsKey(step.count),
                TaskType.KILL_MONSTER => tables.monsterGDS.Values.Any(monster => monster.LEVEL == step.type_target),
                _ => true,
            });
        });
        Assert.All(CaveMonsters.Rows, kind =>
        {
            Assert.Contains(kind.monster_type, tables.monsterGDS);
            Assert.All(CaveMonsters.HoardOf(kind.monster_type), item => Assert.NotNull(tables.GetItemGDS(item)));
        });
    }

    [Fact]
    public void A_started_timed_quest_outlasts_the_renewal_and_is_claimed_after_its_time()
    {
        // This first list is kept for the whole test, because both requests and the comparison
        // after the renewal need the positions as they were first offered.
        var offered = TimedList().list!;
        TimedQuestStartRequest Start(int index) => new() { type = Personal, pos_id = offered[index].pos };
        TimedQuestClaimRequest Claim(int index) => new() { type = Personal, pos_id = offered[index].pos };

        seat.Client.Request(Start(0));
        Assert.Equal(ErrorCode.Busy, seat.Client.Refused(Start(1)));
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Claim(0)));

        // refresh is a moment, not a duration, so the current time is taken off. The same wait
        // also has to cover the started quest's own time, as the claim below succeeds without
        // another.
        seat.Wait(TimedList().refresh - seat.Server.Now);
        var renewed = TimedList();
        Assert.True(renewed.refresh > seat.Server.Now);
        // Exactly one old position is left among the new ones: the started quest keeps its place
        // while the unstarted ones are replaced.
        Assert.Equal([offered[0].pos], renewed.list!.Select(quest => quest.pos).Intersect(offered.Select(quest => quest.pos)));

        var silver = seat.Amount(ResourceConstants.SLIVER);
        var claimed = seat.Client.Request(Claim(0));
        Assert.True(claimed is { job.status: 0, list.Count: 4 } && claimed.rewards!.player_resource!.silver > silver);
    }

    /// <summary>
    /// The lists can be read without membership, and the position sent is one really offered, so
    /// the refusal comes from the membership rule and not from a bad position.
    /// </summary>
    [Theory]
    [InlineData(GLOBALTaskType.ALLIANCE_QUEST)]
    [InlineData(GLOBALTaskType.VIP_QUEST)]
    public void The_other_lists_are_for_members(GLOBALTaskType type) => Assert.Equal(
        ErrorCode.RequirementNotMet,
        seat.Client.Refused(new TimedQuestStartRequest { type = (int)type, pos_id = TimedList((int)type).list![0].pos }));

    [Fact]
    public void Only_a_special_alliance_quest_asks_for_help_and_the_lords_of_the_alliance_answer_it()
    {
        // The redraw loop sends 60 gold each time; 5000 is enough for 83 of them.
        using var member = new Seat(player => player.InAlliance().Gold(5000));
        const int Alliance = (int)GLOBALTaskType.ALLIANCE_QUEST;
        GetAllianceTaskListVO Lists(int type) => member.Client.Request(new TimedQuestListsRequest()).mission_dic![$"{type}"];
        AllianceAskHelpRequest Ask(long job) => new() { job_id = job, alliance_id = member.Read(player => player.AllianceId) };

        var list = Lists(Alliance);
        // list and gds_list run in parallel: the row at an index describes the quest at the same
        // index, so the index found in one is used in the other.
        var normal = list.list![list.gds_list!.FindIndex(row => row.limit_help == 0)];
        var plain = member.Client.Request(new TimedQuestStartRequest { type = Alliance, pos_id = normal.pos }).job!;
        Assert.Equal(ErrorCode.NotAllowed, member.Client.Refused(Ask(plain.id)));
        // The plain quest is finished and claimed first, because a second start while one is
        // running is refused as Busy.
        member.Wait(normal.time);
        member.Client.Request(new TimedQuestClaimRequest { type = Alliance, pos_id = normal.pos, jw_id = plain.id });
        list = Lists(Alliance);

        while (!list.gds_list!.Exists(row => row.limit_help > 0))
        {
            var drawn = member.Client.Request(new TimedQuestRefreshRequest { type = Alliance, gold = 60 });
            // The redraw reply has another type, so its two lists are put in the shape that the
            // loop condition and the lookup below read.
            list = new() { list = drawn.list, gds_list = drawn.gds_list };
        }
        var special = list.list![list.gds_list.FindIndex(row => row.limit_help > 0)];
        var job = member.Client.Request(new TimedQuestStartRequest { type = Alliance, pos_id = special.pos }).job!;
        Assert.True(member.Client.Request(Ask(job.id)).job is { for_help: > 0 });
        Assert.Equal(ErrorCode.LimitReached, member.Client.Refused(Ask(job.id)));

        member.Wait(5 * 60);
        // job still holds the end time from the start of the quest, so an earlier end in the
        // player's state shows that help came in during the five minutes.
        Assert.True(member.Read(player => player.Jobs.Find(job.id)!.End) < job.end_time);
    }

    private List<ApiTaskVO> Chain() => seat.Client.Request(new InitTasksRequest()).mission_list!;

    private GetAllianceTaskListVO TimedList(int type = Personal) =>
        seat.Client.Request(new TimedQuestListsRequest()).mission_dic![$"{type}"];

    private void Pursue(TaskGDS step)
    {
        seat.Wait(SecondsPerAction);
        switch ((TaskType)step.mission_type)
        {
            case TaskType.WISH:
                seat.Client.Request(new WishRequest { type = 1, gold = 0 });
                break;
            case TaskType.TROOP:
                var training = seat.Client.Request(new TrainRequest { troop_type = step.type_target, troop_count = step.count }).job!;
                seat.Wait(training.end_time - training.start_time);
                seat.Client.Request(new TrainCollectRequest { jw_id = training.id });
                break;
            default:
                // A BUILDING step raises the first standing building of its type; a missing one,
                // or a step of another type, goes on the first free recommended slot from level 0.
                // A building at level 3 is thus ordered at 4, and a new one at 1.
                var (slot, level) = seat.Read(player =>
                    step.mission_type == (int)TaskType.BUILDING
                    && player.City.Buildings.FirstOrDefault(b => b.Type == step.type_target) is { } standing
                        ? (standing.Slot, standing.Level)
                        : (CitySlots.Recommended(step.type_target).First(free => player.City.At(free) is null), 0));
                var job = seat.Build(step.type_target, slot, level + 1).job!;
                // Waits for all but the last 300 seconds and finishes the rest at once: a job of
                // 420 seconds waits 120, and one of 200 waits none, as Max keeps the wait from
                // going negative.
                seat.Wait(Math.Max(0, job.end_time - job.start_time - 300));
                seat.FinishNow(job);
                break;
        }
    }
}
