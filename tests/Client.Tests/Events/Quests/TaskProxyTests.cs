/*
 * Checks the quest proxy without a game window: how server records are merged into its chain and
 * timed lists, how quest texts and rewards come out, and which slot a quest leads to. The tests
 * work through the shared TaskProxy.Instance, so quests seeded by one call are what the next call
 * updates. A CityStage supplies the city, the jobs and the passing of time that the timed and goto
 * tests need. xUnit builds a new instance of the class for each case, so each case gets a fresh
 * stage and disposes it at the end.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Events;

public sealed class TaskProxyTests : IDisposable
{
    private const int Personal = (int)GLOBALTaskType.PERSONAL_QUEST;

    private readonly CityStage stage = new();

    /// <summary>
    /// Read anew on each use, so a test works with whatever Instance holds at that moment rather
    /// than one cached in a field.
    /// </summary>
    private static TaskProxy Quests => TaskProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_chain_is_overwritten_by_position_skipping_empty_entries()
    {
        static List<ZyrServer.ApiTaskVO> Records(params int[] ids) => [.. ids.Select(id => new ZyrServer.ApiTaskVO { id = id })];
        // The object at index 1 is held from here on, so the next check can tell an object
        // rewritten in place from one that was replaced.
        Quests.initPlayerTasks(Records(1, 2, 3));
        var second = Quests.getPlayerTasks()[1];

        // The id 0 entry is dropped before positions are counted: 7 goes to index 0 and 8 to index
        // 1, so the held object turns from 2 into 8 and the third quest is cut off.
        Quests.updatePlayerTasks(Records(7, 0, 8));
        Assert.Equal((8, 2), (second.id, Quests.getPlayerTasks().Count));

        // A longer answer must also grow the list: two quests are overwritten and two are added.
        Quests.updatePlayerTasks(Records(4, 5, 6, 9));
        Assert.Equal([4, 5, 6, 9], Quests.getPlayerTasks().Select(quest => quest.id));
    }

    /// <summary>
    /// A text fails if it still holds "@@" or "#{", or the word error, which is how an unfilled or
    /// missing text would show.
    /// </summary>
    [Fact]
    public void Every_quest_of_the_local_server_has_a_whole_text() => Assert.All(
        LocalServer.QuestLines.In(GDSManager.Instance).SelectMany(line => line),
        step => Assert.DoesNotMatch("@@|#\\{|error", Quests.getTaskDesc(step)));

    // A spoiled or newer frame can name a thing that these tables lack; the quest still reads as a sentence.
    [Theory]
    [InlineData(TaskType.BUILDING)]
    [InlineData(TaskType.BUILD_BUILDING)]
    [InlineData(TaskType.TROOP)]
    [InlineData(TaskType.RESEARCH)]
    [InlineData(TaskType.IMMEDIATELY_RESEARCH)]
    [InlineData(TaskType.BUY_ITEM)]
    [InlineData(TaskType.USE_ITEM)]
    [InlineData(TaskType.USE_BUFF)]
    public void A_quest_naming_something_the_tables_lack_still_has_a_whole_text(TaskType kind) =>
        Assert.DoesNotMatch("@@|#\\{|error", Quests.getTaskDesc((int)kind, 987_654, 1));

    // Every figure of a quest's text stands as its plain decimal, the large ones too.
    [Theory]
    [InlineData(TaskType.RESOURCE_PRODUCTION, 1)]
    [InlineData(TaskType.RESOURCE_COLLECT, 2)]
    [InlineData(TaskType.TROOP, 1)]
    [InlineData(TaskType.SPEED_UP_TIME, 0)]
    public void A_quest_count_reads_as_plain_decimal_text(TaskType kind, int target)
    {
        // 1500 is used because it is large enough for a thousands separator to appear if the
        // number were formatted with one.
        var text = Quests.getTaskDesc((int)kind, target, 1500);
        Assert.Contains("1500", text);
        Assert.DoesNotContain("1,500", text);
    }

    // A chain row's grid: experience first, then the resources, silver, gold and renown, then items; nothing that pays nothing.
    [Theory]
    [InlineData(0, 500, 0, 0, "FOOD 500|ITEM 2 40005|ITEM 3 40006")]
    [InlineData(30, 500, 7, 0, "EXP 30|FOOD 500|GOLD 7|ITEM 2 40005|ITEM 3 40006")]
    [InlineData(0, 0, 0, 4, "CLAN 4|ITEM 2 40005|ITEM 3 40006")]
    public void A_chain_quest_pays_its_rewards_in_the_grids_order(int exp, int food, int gold, int renown, string paid)
    {
        // The third pair has a count of 9 but item id 0, so it must give no reward: an id of 0
        // means no item, whatever its count.
        var row = new TaskGDS { reward_exp = exp, reward_food = food, reward_gold = gold, reward_clan = renown };
        (row.item_id1, row.item_count1, row.item_id2, row.item_count2, row.item_id3, row.item_count3) = (40005, 2, 40006, 3, 0, 9);
        var shown = TaskItem.Rewards(row).Select(reward => reward.Kind == TaskRewardType.ITEM
            ? $"{reward.Kind} {reward.Count} {reward.ItemId}" : $"{reward.Kind} {reward.Count}");
        Assert.Equal(paid, string.Join("|", shown));
    }

    [Fact]
    public void Timed_quests_keep_their_objects_and_rows_and_sort_started_then_special_first()
    {
        static ZyrServer.ApiAllianceTaskVO At(int pos, int status = 0) => new() { pos = pos, status = status };
        static ZyrServer.GDSAllianceTaskVO Row(int helps) => new() { limit_help = helps, main_type = Personal };
        // The list is fetched before it is filled and never fetched again, so the checks below
        // also need the proxy to keep showing its changes through this same list.
        var list = Quests.getPlayerPersonalTasks();

        // Rows belong to records by index, and the pairing has to come before the claimed record
        // is dropped, or quest 3 would inherit Row(7). Quests 4 and 2 have a help limit above zero
        // and lead, then 1 and 3 follow by position.
        Quests.initPlayerTimeTasks(
            [At(9, TimedQuestStatus.CLAIMED), At(3), At(1), At(2), At(4)], [Row(7), Row(0), Row(0), Row(2), Row(5)], Personal);
        Assert.Equal([4, 2, 1, 3], list.Select(quest => quest.pos));

        var third = list[3];
        // No rows come with this update, so quest 4 must keep its earlier one to stay ahead of
        // quest 1. Quest 3 is started and moves to the front, claimed quest 2 leaves, and quest 8,
        // unknown to the list, is not added.
        Quests.updatePlayerTimeTasks(
            [At(8), At(1), At(2, TimedQuestStatus.CLAIMED), At(3, TimedQuestStatus.STARTED), At(4)], null, Personal);
        Assert.Equal([3, 4, 1], list.Select(quest => quest.pos));

        // The job is added after the update, yet the object held since the first list must see it,
        // first as running and then, once its 10 seconds have passed, as completed.
        stage.Job(WorkerType.PERSONAL_QUEST, 10);
        Assert.True(third.isTaskOngoing());
        stage.Pass(10);
        Assert.True(third.isTaskCompleted());
    }

    [Fact]
    public void Rewards_follow_the_record_even_when_a_refresh_brings_the_same_definition()
    {
        var quest = new AllianceTaskVO(new() { mid = 1, reward_list = "{{2,1,50,1}}", alliance_reward = "{{3,2,9,1}}" }, null);
        Assert.Equal([50, 9], quest.ApiRewards.Select(row => row[2]));

        // The mid is still 1, so a check on the id alone would keep the old 50. The new record has
        // no alliance_reward, so the 9 must vanish as well.
        quest.Seed(new() { mid = 1, reward_list = "{{2,1,70,1}}" }, null);
        Assert.Equal([70], quest.ApiRewards.Select(row => row[2]));
    }

    [Theory]
    [InlineData(TaskType.BUILDING, CASTLE, "menu 0")]
    [InlineData(TaskType.BUILDING, DEPOT, "menu 9")]
    [InlineData(TaskType.BUILDING, COLLEGE, "move 10")]
    [InlineData(TaskType.BUILDING, MIRACLE, "move 2")]
    [InlineData(TaskType.BUILD_BUILDING, FARM, "move 101")]
    [InlineData(TaskType.BUILD_BUILDING, LOGGINGCAMP, "move 110")]
    [InlineData(TaskType.BUILD_BUILDING, QUARRY, "move 101")]
    [InlineData(TaskType.BUILD_BUILDING, MEDICALTENT, "move 101")]
    [InlineData(TaskType.TROOP, 350, "move 12")]
    [InlineData(TaskType.TROOP, 700, "menu 1")]
    [InlineData(TaskType.TROOP, 99, "")]
    [InlineData(TaskType.WALL_DEFENSE, 0, "move 1")]
    [InlineData(TaskType.RESOURCE_PRODUCTION, (int)ResourceConstants.ORE, "move 100")]
    public void Go_leads_to_the_building_or_to_an_open_slot_for_it(TaskType kind, int target, string expected)
    {
        // Listening has to begin before taskGoto, since only what is sent afterwards can be
        // recorded.
        var heard = stage.Hear(GotoSlotNotication.GOTO_SLOT, MoveSlotNotication.MOVE_SLOT);
        // Each case starts from this one city, so the expected slots hold only for these buildings
        // and lockSlots. DEPOT stands in slot 9, for instance, so a DEPOT target gives "menu 9".
        stage.City.lockSlots = new() { ["1"] = 1, ["2"] = 1, ["3"] = 1, ["4"] = 0 };
        Array.ForEach([CASTLE, WALLS, FARM], type => stage.Build(type));
        stage.Builder(60, DEPOT, slot: 9, level: 1);

        Quests.taskGoto((int)kind, target);

        // SingleOrDefault throws on a second notice, so a quest may send one at most. None at all
        // reads as the empty text, as for troop 99.
        Assert.Equal(expected, heard.SingleOrDefault() switch
        {
            GotoSlotNotication tap => $"menu {tap.slot}",
            MoveSlotNotication move => $"move {move.slot}",
            _ => "",
        });
    }
}
