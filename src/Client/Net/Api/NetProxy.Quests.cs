namespace Zyr.Net;

// The quest chain and the timed quests. A claim calls back first, so that its cell can start the reward effect before it is refilled.
public partial class NetProxy
{
    public void OnAcceptTask(int mission_id, Action? callBack, Action? error) =>
        Send1<ZyrServer.AcceptTaskVO>(Cmd.QuestClaim, new() { ["mission_id"] = mission_id }, reply =>
        {
            callBack?.Invoke();
            TaskProxy.Instance.updatePlayerTasks(reply.mission_list);
            Seed(reply.player_resource);
            SeedItems(reply.inventory);
            Seed(reply.player_config);
        }, onError: error);

    public void OnInitAllTimeTasklist() => Send<ZyrServer.GetAllianceTaskDicVO>(Cmd.TimedQuestLists, [], reply =>
    {
        foreach (int type in Enum.GetValues<GLOBALTaskType>())
        {
            if (reply.mission_dic?.GetValueOrDefault(type.ToString()) is not { } entry)
            {
                continue;
            }

            TaskProxy.Instance.updateTimeTaskRefreshTime(entry.refresh);
            if (entry is { list: not null, gds_list: not null })
            {
                TaskProxy.Instance.initPlayerTimeTasks(entry.list, entry.gds_list, type);
            }
        }

        Notify(DefaultNotication.UPDATE_TIME_TASK_LIST);
    });

    public void OnStartTimeTask(int type, int pos_id, Action? callBack, Action? error) =>
        Send<ZyrServer.StartAllianceTaskVO>(Cmd.TimedQuestStart, new() { ["type"] = type, ["pos_id"] = pos_id }, reply =>
        {
            Seed(reply.job);
            SeedTimedQuests(type, reply.refresh, reply.list);
            callBack?.Invoke();
        }, onError: _ => error?.Invoke());

    public void OnAcceptTimeTask(int type, int pos, long workerID, Action? callBack, Action<ServerPacket.Error>? error) =>
        Send<ZyrServer.AcceptAllianceTaskVO>(Cmd.TimedQuestClaim, new() { ["type"] = type, ["pos_id"] = pos, ["jw_id"] = workerID },
        reply =>
        {
            callBack?.Invoke();
            Seed(reply.job);
            SeedTimedQuests(type, reply.refresh, reply.list);
            if (reply.alliance is not null)
            {
                AllianceProxy.Instance.SeedAllianceVO(reply.alliance, null, 0, 0);
            }

            Seed(reply.rewards?.player_config);
            Seed(reply.rewards?.player_resource);
            if (reply.rewards?.inventory is { } inventory)
            {
                ItemProxy.Instance.SeedPlayerItems(inventory);
            }
        }, onError: error);

    public void OnRefreshTimeTaskList(int type, int gold, Action? callBack, Action? errorCallBack)
    {
        if (!CanPay(gold))
        {
            errorCallBack?.Invoke();
            return;
        }

        Send<ZyrServer.RefreshAllianceTaskListVO>(Cmd.TimedQuestRefresh, new() { ["type"] = type, ["gold"] = gold }, reply =>
        {
            SeedTimedQuests(type, reply.refresh, reply.list, reply.gds_list);
            Seed(reply.player_resource);
            callBack?.Invoke();
        });
    }

    private static void SeedTimedQuests(
        int type, int refresh, List<ZyrServer.ApiAllianceTaskVO>? quests, List<ZyrServer.GDSAllianceTaskVO>? rows = null)
    {
        TaskProxy.Instance.updateTimeTaskRefreshTime(refresh);
        if (quests is not null)
        {
            TaskProxy.Instance.updatePlayerTimeTasks(quests, rows, type);
        }
    }
}
