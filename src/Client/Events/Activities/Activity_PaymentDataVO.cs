namespace ZyrView;

/// <summary>The details of one activity: how points are earned, who has earned them and what the stages and ranks pay.</summary>
public class Activity_PaymentDataVO(ZyrServer.Activity_PaymentDataServerVO record)
{
    /// <summary>The listed activity these details belong to; whoever asked for them binds it.</summary>
    public ActivityVO info = new();

    public readonly List<Activity_PaymentDemandVO> demande = (record.demande ?? []).ConvertAll(task =>
        new Activity_PaymentDemandVO(task.type, task.id, task.count, task.point, task.current_point, task.max_point));

    public readonly List<Activity_PaymentAlliancePointVO> alliance_points =
    [
        .. from member in record.alliance_list ?? []
           orderby member.order
           select new Activity_PaymentAlliancePointVO(
               member.order, member.player_id, member.player_name ?? "", member.point, member.avatar),
    ];

    public readonly List<Activity_kvkVO> kvklist = (record.world_rank_info ?? []).ConvertAll(kingdom =>
        new Activity_kvkVO(kingdom.id, kingdom.flag, kingdom.king_name ?? "", kingdom.alliance_tag ?? "", kingdom.point));

    public readonly int event_group_point = record.event_group_point;
    public readonly int event_group_access_point = record.event_group_access_point;
    public readonly long id = record.id;

    /// <summary>Whether the reward list shows the lord ranking instead of the leader board.</summary>
    public bool isShowLordReward;

    /// <summary>One reward list per stage; an entry is kind, item id, count.</summary>
    public List<int[][]> rewardGDSList => field ??= ParseCells<int[]>(record.reward_content);

    public List<int[][]> orderRewardGDSList => field ??= ParseCells<int[]>(record.order_reward_content);

    public List<int[][]> lordRewardGDSList => field ??= ParseCells<int[]>(record.event_group_reward_content);

    /// <summary>The first and last rank that each leader-board reward list is for.</summary>
    public List<int[]> order_range => field ??= ParseCells<int>(record.order_reward_range);

    public List<int[]> group_range => field ??= ParseCells<int>(record.event_group_reward_range);

    public List<Activity_PaymentRewardViewVO> order_view_rewards =>
        isShowLordReward ? RewardRows(lordRewardGDSList, group_range) : RewardRows(orderRewardGDSList, order_range);

    /// <summary>A list whose range does not name its first and last rank has no row.</summary>
    private static List<Activity_PaymentRewardViewVO> RewardRows(List<int[][]> rewards, List<int[]> ranges) =>
    [
        .. from pair in rewards.Zip(ranges)
           where pair.Second.Length >= 2
           select new Activity_PaymentRewardViewVO(pair.First, RangeText(pair.Second[0], pair.Second[1])),
    ];

    private static string RangeText(int first, int last) => first == last ? $"{first}" : $"{first}~{last}";

    /// <summary>The details travel in a reply: a cell spoiled on its way holds nothing, rather than failing the window that shows it.</summary>
    private static List<T[]> ParseCells<T>(List<string>? cells) => (cells ?? []).ConvertAll(cell =>
    {
        try
        {
            return JsonUtil.ToObject<T[]>(Utils.ParseCSVArray(cell)) ?? [];
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return [];
        }
    });
}

/// <summary>What one member has contributed to an alliance activity.</summary>
public record Activity_PaymentAlliancePointVO(int order, int player_id, string player_name, int point, int avatar);

/// <summary>One kingdom of a cross-kingdom activity.</summary>
public record Activity_kvkVO(int id, int flag, string king_name, string alliance_tag, int event_point);

/// <summary>The rewards of one rank or range of ranks. An entry is kind, item id, count, or just item id, count.</summary>
public record Activity_PaymentRewardViewVO(int[][] rewards, string notice)
{
    public string number => I18n.T("event.rewardlist.number", ("number", notice));
}
