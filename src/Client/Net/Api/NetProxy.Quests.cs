/*
 * Claims quests of the chain and loads, starts, claims and refreshes the timed quests. Replies
 * update TaskProxy with the quests and the shared state with jobs, items and resources. Starting,
 * claiming and refreshing a timed quest share SeedTimedQuests, whereas the first load fills the
 * lists type by type. The place of the callback matters: claims run it before seeding, starts and
 * refreshes after it.
 */
namespace Zyr.Net;

// The quest chain and the timed quests. A claim calls back first, so that its cell can start the reward effect before it is refilled.
public partial class NetProxy
{
    public void OnAcceptTask(int mission_id, Action? callBack, Action? error) =>
        Send1(new QuestClaimRequest { mission_id = mission_id }, reply =>
        {
            callBack?.Invoke();
            TaskProxy.Instance.updatePlayerTasks(reply.mission_list);
            SeedShared(items: reply.inventory, resources: reply.player_resource, config: reply.player_config);
        }, onError: error);

    public void OnInitAllTimeTasklist() => Send(new TimedQuestListsRequest(), reply =>
    {
        // The loop variable is an int, so the enum value is converted and the lookup key is its
        // number as text: a type with value 2 is looked up under "2", not under its name. Types
        // the reply leaves out keep the lists they have.
        foreach (int type in Enum.GetValues<GLOBALTaskType>())
        {
            if (reply.mission_dic?.GetValueOrDefault(type.ToString()) is not { } entry)
            {
                continue;
            }

            TaskProxy.Instance.updateTimeTaskRefreshTime(entry.refresh);
            // A list needs its configuration rows to be built, so both must be present; the
            // refresh time above is taken even when they are not.
            if (entry is { list: not null, gds_list: not null })
            {
                TaskProxy.Instance.initPlayerTimeTasks(entry.list, entry.gds_list, type);
            }
        }

        // Raised once, after the loop, so that listeners see the types updated together.
        Notify(DefaultNotication.UPDATE_TIME_TASK_LIST);
    });

    /// <summary>A refusal calls back and then shows its alert, as does one of a claim.</summary>
    public void OnStartTimeTask(int type, int pos_id, Action? callBack, Action? error) =>
        Send1(new TimedQuestStartRequest { type = type, pos_id = pos_id }, reply =>
        {
            // The new job and quests are in place before callBack runs, the reverse of a claim.
            SeedShared(job: reply.job);
            SeedTimedQuests(type, reply.refresh, reply.list);
            callBack?.Invoke();
        }, onError: error);

    public void OnAcceptTimeTask(int type, int pos, long workerID, Action? callBack, Action? error) =>
        Send1(new TimedQuestClaimRequest { type = type, pos_id = pos, jw_id = workerID },
        reply =>
        {
            callBack?.Invoke();
            SeedShared(job: reply.job);
            SeedTimedQuests(type, reply.refresh, reply.list);
            if (reply.alliance is not null)
            {
                AllianceProxy.Instance.SeedAllianceVO(reply.alliance, null, 0, 0);
            }

            // Rewards may be missing from the reply; nulls are then passed on and the inventory
            // step below is skipped.
            SeedShared(resources: reply.rewards?.player_resource, config: reply.rewards?.player_config);
            if (reply.rewards?.inventory is { } inventory)
            {
                ItemProxy.Instance.SeedPlayerItems(inventory);
            }
        }, onError: error);

    public void OnRefreshTimeTaskList(int type, int gold, Action? callBack, Action? errorCallBack)
    {
        // This refusal does tell the caller, through errorCallBack, before anything is sent.
        if (!CanPay(gold))
        {
            errorCallBack?.Invoke();
            return;
        }

        Send(new TimedQuestRefreshRequest { type = type, gold = gold }, reply =>
        {
            SeedTimedQuests(type, reply.refresh, reply.list, reply.gds_list);
            SeedShared(resources: reply.player_resource);
            callBack?.Invoke();
        });
    }

    /// <summary>
    /// Takes over the refresh time in any case and the quests just when the reply has them. A
    /// refresh passes the configuration rows along with its new quests; a start and a claim leave
    /// rows null.
    /// </summary>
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
