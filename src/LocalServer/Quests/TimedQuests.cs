/*
 * Draws timed quests at random, runs a started one as a job and pays its rewards when it is
 * claimed. Each list type has its own section of the player, holding its quests, its renewal time
 * and its position counter. ListAll and Refresh go through Renewed, which may redraw the list,
 * while Start and Claim use the list as it stands. A quest goes from TO_DO to STARTED in Start,
 * and Claim collects the job and removes the quest.
 */
namespace Zyr.LocalServer;

/// <summary>One of a player's three lists of timed quests. It is drawn anew every six hours; a started quest outlasts that.</summary>
internal sealed class TimedQuests
{
    private const int ListLength = 5, RenewalSeconds = 6 * 60 * 60;
    private const int FirstRefreshItem = 41102, FiveMinuteSpeedUp = 40002;
    private const int SpecialHelps = 5, OneSpecialIn = 4;

    // In a reward row, experience is the resource after gold, and funds are the alliance's second.
    private const int Experience = 7, Funds = 2;

    /// <summary>
    /// One entry is picked evenly, so repeats are weights: qualities 1 and 2 each come up 4 times
    /// in 16, quality 7 once. Each quality needs its own entry in MinutesByQuality.
    /// </summary>
    private static readonly int[] Qualities = [1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 4, 4, 5, 6, 7];
    private static readonly int[] MinutesByQuality = [2, 5, 10, 20, 40, 60, 120];

    private readonly List<Quest> quests = [];
    private int renewsAt;
    /// <summary>
    /// Only ever rises, so a position is not used again and a late request for a quest that was
    /// drawn away is refused instead of hitting its successor.
    /// </summary>
    private int lastPos;

    [Handles(Cmd.TimedQuestLists)]
    private static GetAllianceTaskDicVO ListAll(Player player) => new()
    {
        mission_dic = Enum.GetValues<GLOBALTaskType>().ToDictionary(type => $"{type:D}", type =>
        {
            var list = Renewed(player, type);
            return new GetAllianceTaskListVO { refresh = list.renewsAt, list = list.Records(), gds_list = list.Rows(type) };
        }),
    };

    [Handles(Cmd.TimedQuestStart)]
    private static StartAllianceTaskVO Start(Player player, TimedQuestStartRequest request)
    {
        var type = (GLOBALTaskType)request.type;
        var list = Of(player, type);
        var quest = list.At(request.pos_id, TimedQuestStatus.TO_DO);
        Refusal.Unless(type != GLOBALTaskType.VIP_QUEST || player.IsVipActive, ErrorCode.RequirementNotMet, "no VIP");
        Refusal.Unless(type != GLOBALTaskType.ALLIANCE_QUEST || IsInAlliance(player), ErrorCode.RequirementNotMet, "no alliance");
        // The status changes only after the job has started, so if starting it throws, the quest
        // is still TO_DO.
        var job = player.Jobs.Start(JobOf(type), quest.Seconds, new Errand(quest.IsSpecial));
        quest.Status = TimedQuestStatus.STARTED;
        return new() { refresh = list.renewsAt, list = list.Records(), job = player.Jobs.Reply(job) };
    }

    [Handles(Cmd.TimedQuestClaim)]
    private static AcceptAllianceTaskVO Claim(Player player, TimedQuestClaimRequest request)
    {
        var type = (GLOBALTaskType)request.type;
        var list = Of(player, type);
        var (quest, job) = (list.At(request.pos_id, TimedQuestStatus.STARTED), player.Jobs[JobOf(type)]);
        // A client may leave the job out or send 0; an id that it does name must be the job of
        // this list.
        Refusal.Unless(request.jw_id is null or 0 || request.jw_id == job.Id, ErrorCode.NotFound, "not that list's job");
        player.Jobs.Collect(job);
        // The gap stays until the next draw, so a list can hold fewer than five quests.
        list.quests.Remove(quest);

        // Experience goes through GainExp and the other rows through GiveRewards. Alliance rewards
        // depend on membership now, at the claim, not at the start.
        var isExperience = quest.Rewards.ToLookup(row => row is [(int)RewardKind.Resource, Experience, ..]);
        player.GainExp(isExperience[true].Sum(row => row[2]));
        var rewards = player.GiveRewards(isExperience[false].Concat(IsInAlliance(player) ? quest.AllianceRewards : []));
        return new()
        {
            refresh = list.renewsAt,
            list = list.Records(),
            job = player.Jobs.Reply(job),
            rewards = rewards,
            alliance = rewards.alliance,
        };
    }

    [Handles(Cmd.TimedQuestRefresh)]
    private static RefreshAllianceTaskListVO Refresh(Player player, TimedQuestRefreshRequest request)
    {
        var type = (GLOBALTaskType)request.type;
        var list = Renewed(player, type);
        // Payment comes before the draw, so a refused payment does not cost the player the present
        // quests. The item follows the list: type 1 takes 41102, type 2 takes 41103. A paid draw
        // leaves renewsAt alone.
        player.SpendItemOrGold(FirstRefreshItem + (int)type - 1, 1, request.gold);
        list.Draw(player, type);
        return new() { refresh = list.renewsAt, list = list.Records(), gds_list = list.Rows(type), player_resource = player.Resources() };
    }

    /// <summary>
    /// Relies on the worker types following ALLIANCE_QUEST in the same order as the list types.
    /// </summary>
    private static WorkerType JobOf(GLOBALTaskType type) => WorkerType.ALLIANCE_QUEST + (type - GLOBALTaskType.ALLIANCE_QUEST);

    private static bool IsInAlliance(Player player) => player.AllianceId > 0;

    /// <summary>
    /// The type is cast from a number in the request, so an undefined one is refused before a
    /// section is opened for it.
    /// </summary>
    private static TimedQuests Of(Player player, GLOBALTaskType type) =>
        Enum.IsDefined(type) ? player.Section<TimedQuests>((int)type) : throw new Refusal(ErrorCode.BadRequest, "no such list");

    // Only replies that carry the rows may renew a list: the client cannot take new quests without them.
    private static TimedQuests Renewed(Player player, GLOBALTaskType type)
    {
        var (list, now) = (Of(player, type), player.World.Now + Jobs.ClockSlack);
        if (now >= list.renewsAt)
        {
            // Moves to the next multiple of six hours: 50,000 gives (2 + 1) × 21,600 = 64,800.
            // However many renewals were missed, the list is drawn once.
            list.renewsAt = (now / RenewalSeconds + 1) * RenewalSeconds;
            list.Draw(player, type);
        }
        return list;
    }

    private static int[] Row(RewardKind kind, int id, int amount) => [(int)kind, id, amount, 1];

    private Quest At(int pos, int status) =>
        quests.Find(quest => quest.Pos == pos && quest.Status == status)
        ?? throw new Refusal(ErrorCode.NotFound, $"no such quest at {pos}");

    private void Draw(Player player, GLOBALTaskType type)
    {
        // Started quests stay and count towards the five, so with one under way four new ones are
        // drawn.
        quests.RemoveAll(quest => quest.Status == TimedQuestStatus.TO_DO);
        while (quests.Count < ListLength)
            quests.Add(NewQuest(player, type));
    }

    private Quest NewQuest(Player player, GLOBALTaskType type)
    {
        var chance = player.World.Chance;
        var quality = Qualities[chance.Next(Qualities.Length)];
        var isSpecial = type == GLOBALTaskType.ALLIANCE_QUEST && chance.Next(OneSpecialIn) == 0;
        var minutes = MinutesByQuality[quality - 1] * (isSpecial ? 2 : 1);
        // Quality 3 at castle level 6 gives (10 + 3) × (6 + 4) = 130, hence 130 experience and
        // 2600 food or wood. The level is read at the draw, so later upgrades do not change a
        // quest.
        var worth = (minutes + 3) * (player.City.CastleLevel + 4);
        var resource = chance.Next(2) == 0 ? ResourceConstants.FOOD : ResourceConstants.WOOD;
        int[] bonus = type switch
        {
            GLOBALTaskType.ALLIANCE_QUEST => Row(RewardKind.Loyalty, 1, 10 * minutes),
            GLOBALTaskType.VIP_QUEST => Row(RewardKind.Item, FiveMinuteSpeedUp, quality),
            _ => Row(RewardKind.Resource, (int)ResourceConstants.SLIVER, 5 * minutes),
        };
        return new(
            ++lastPos, quality, isSpecial, minutes * 60,
            [Row(RewardKind.Resource, Experience, worth), Row(RewardKind.Resource, (int)resource, 20 * worth), bonus],
            type == GLOBALTaskType.ALLIANCE_QUEST ? [Row(RewardKind.Alliance, Funds, 10 * minutes)] : []);
    }

    private List<ApiAllianceTaskVO> Records() => quests.ConvertAll(quest => new ApiAllianceTaskVO
    {
        pos = quest.Pos,
        mid = quest.Pos,
        status = quest.Status,
        time = quest.Seconds,
        reward_list = BraceText.Of(quest.Rewards),
        alliance_reward = BraceText.Of(quest.AllianceRewards),
    });

    /// <summary>
    /// Runs over the quests in the same order as Records, and id here equals mid there.
    /// </summary>
    private List<GDSAllianceTaskVO> Rows(GLOBALTaskType type) => quests.ConvertAll(quest => new GDSAllianceTaskVO
    {
        id = quest.Pos,
        type = quest.Quality,
        main_type = (int)type,
        limit_help = quest.IsSpecial ? SpecialHelps : 0,
    });

    private sealed record Quest(int Pos, int Quality, bool IsSpecial, int Seconds, int[][] Rewards, int[][] AllianceRewards)
    {
        /// <summary>
        /// NewQuest leaves this at 0, so a fresh quest can be started only as long as TO_DO is 0.
        /// </summary>
        public int Status { get; set; }
    }

    /// <param name="IsSpecial">Only a special quest may ask the alliance for help.</param>
    private sealed record Errand(bool IsSpecial) : JobTask
    {
        public override bool WaitsToBeCollected => true;

        public override bool TakesAllianceHelp => IsSpecial;
    }
}
