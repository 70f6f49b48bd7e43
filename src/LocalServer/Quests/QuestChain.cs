/*
 * Keeps a player's place on the quest lines and pays out finished quests. The open step of a line
 * is the one at the recorded place, and its progress is worked out from Deeds for each reply, so
 * only the place is stored. Claim checks the step, moves the place on and grants the reward, while
 * Advance pushes the whole list when a deed matches the kind of an open step.
 */
namespace Zyr.LocalServer;

/// <summary>A player's place on each quest line. Progress is read from the player's <see cref="Deeds"/>.</summary>
internal sealed class QuestChain
{
    /// <summary>
    /// Maps a line, counted from 1, to the place of its open step; a line without an entry stands
    /// at place 0.
    /// </summary>
    private readonly Dictionary<int, int> claimedByLine = [];

    /// <summary>Puts every line back at its first quest and tells the client.</summary>
    public static void StartOver(Player player)
    {
        // Only the places go. Deeds stay, so quests already fulfilled show as done again unless
        // Deeds.Forget is called too.
        player.Section<QuestChain>().claimedByLine.Clear();
        player.Push(push => push.mission_list = Records(player));
    }

    [Handles(Cmd.InitTasks)]
    private static ReceiveInitTaskVO List(Player player) => new() { mission_list = Records(player) };

    [Handles(Cmd.QuestClaim)]
    private static AcceptTaskVO Claim(Player player, QuestClaimRequest request)
    {
        var step = CurrentSteps(player).FirstOrDefault(each => each.mission_id == request.mission_id)
            ?? throw new Refusal(ErrorCode.NotFound, $"quest {request.mission_id} is not open");
        Refusal.Unless(Progress(player, step) >= step.count, ErrorCode.RequirementNotMet);
        var mission = request.mission_id;
        player.Section<QuestChain>().claimedByLine[mission / QuestLines.StepsPerLine] = mission % QuestLines.StepsPerLine + 1;
        Reward(player, step);
        return new()
        {
            mission_list = Records(player),
            player_resource = player.Resources(),
            player_config = player.Config(),
            inventory = player.ChangedItems(),
        };
    }

    // The client merges the list by position and drops what is missing, so it always gets all of it.
    [On]
    private static void Advance(DeedDone deed) => deed.Player.Push(push =>
    {
        if (CurrentSteps(deed.Player).Any(step => step.mission_type == (int)deed.Kind)) push.mission_list = Records(deed.Player);
    });

    // The deed is counted in whole minutes, as its quests are.
    [On]
    private static void CountTimeSaved(JobHurried hurried) =>
        hurried.Player.Deeds.Count(TaskType.SPEED_UP_TIME, amount: hurried.Seconds / 60);

    /// <summary>
    /// A place past the last step yields null, which OfType drops, so a finished line has no
    /// record.
    /// </summary>
    private static IEnumerable<TaskGDS> CurrentSteps(Player player) => QuestLines.In(player.World.Tables)
        .Select((steps, index) => steps.ElementAtOrDefault(player.Peek<QuestChain>().claimedByLine.GetValueOrDefault(index + 1)))
        .OfType<TaskGDS>();

    /// <summary>
    /// The figure is capped at the goal while still a long, so the cast to int cannot overflow.
    /// </summary>
    private static int Progress(Player player, TaskGDS step) =>
        (int)Math.Min(player.Deeds.Of((TaskType)step.mission_type, step.type_target), step.count);

    private static List<ApiTaskVO> Records(Player player) =>
    [
        .. from step in CurrentSteps(player)
           let progress = Progress(player, step)
           select new ApiTaskVO
           {
               id = step.mission_id,
               type = (int)(step.mission_id / QuestLines.StepsPerLine == 1 ? TaskClass.RECOMMEND : TaskClass.NORMAL),
               mtype = step.mission_type,
               count = progress,
               status = progress >= step.count ? ChainQuestStatus.DONE : ChainQuestStatus.UNDER_WAY,
               current_gds = step,
           },
    ];

    private static void Reward(Player player, TaskGDS step)
    {
        player.Grant(ResourceConstants.FOOD, step.reward_food);
        player.Grant(ResourceConstants.WOOD, step.reward_wood);
        player.Grant(ResourceConstants.STONE, step.reward_stone);
        player.Grant(ResourceConstants.GOLD, step.reward_gold);
        player.GainExp(step.reward_exp);
        // Castle level quests alone carry an item; elsewhere the id stays 0.
        if (step.item_id1 > 0) player.GiveItem(step.item_id1, step.item_count1);
    }
}
