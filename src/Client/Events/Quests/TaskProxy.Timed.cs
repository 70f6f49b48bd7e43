namespace Zyr.Events;

// The three lists of timed quests. A list type is a value of GLOBALTaskType.
public partial class TaskProxy
{
    private readonly List<AllianceTaskVO> allianceTasks = [];
    private readonly List<AllianceTaskVO> personalTasks = [];
    private readonly List<AllianceTaskVO> vipTasks = [];
    private int refreshTime;

    public List<AllianceTaskVO> getPlayerAllianceTasks() => allianceTasks;
    public List<AllianceTaskVO> getPlayerPersonalTasks() => personalTasks;
    public List<AllianceTaskVO> getPlayerVipTasks() => vipTasks;

    public List<AllianceTaskVO>? getTimeTaskList(int type) => (GLOBALTaskType)type switch
    {
        GLOBALTaskType.ALLIANCE_QUEST => allianceTasks,
        GLOBALTaskType.PERSONAL_QUEST => personalTasks,
        GLOBALTaskType.VIP_QUEST => vipTasks,
        _ => null,
    };

    /// <summary>The server time at which the lists are renewed; one time serves all three.</summary>
    public int getTimeTaskRefreshTime() => refreshTime;

    public void updateTimeTaskRefreshTime(int time) => refreshTime = time;

    /// <summary>Rebuilds a list without announcing it. Records and rows are paired by index.</summary>
    public void initPlayerTimeTasks(List<ZyrServer.ApiAllianceTaskVO> datas, List<ZyrServer.GDSAllianceTaskVO> gds_list, int type)
    {
        if (getTimeTaskList(type) is { } list)
        {
            list.Clear();
            Merge(list, datas, gds_list);
        }
    }

    /// <summary>Merges by <c>pos</c>, keeping the quests' objects. Without rows no new quest can be added.</summary>
    public void updatePlayerTimeTasks(List<ZyrServer.ApiAllianceTaskVO> datas, List<ZyrServer.GDSAllianceTaskVO>? gds_list, int type)
    {
        if (getTimeTaskList(type) is { } list)
        {
            Merge(list, datas, gds_list);
            SendNotification(new DefaultNotication(DefaultNotication.UPDATE_TIME_TASK_LIST));
        }
    }

    /// <summary>The started quests first, done before running; then those to do, the ones that take most help first.</summary>
    public void sortPlayerTimeTasks(List<AllianceTaskVO> list)
    {
        list.Sort((a, b) => Rank(a).CompareTo(Rank(b)));

        static (bool, int, int) Rank(AllianceTaskVO task) => task.isTaskStarted()
            ? (false, task.isTaskCompleted() ? 0 : 1, task.pos)
            : (true, -(task.Gds?.limit_help ?? 0), task.pos);
    }

    public string getTimeTaskType(AllianceTaskVO task) =>
        task.Gds is null ? MissingQuest : getTimeTaskType(task.isSpecialTask(), task.Gds.type);

    public string getTimeTaskType(bool special, int quality) => I18n.T(special ? "common.special_quest" : $"common.{QualityName(quality)}");

    public string getTimeTaskIcoSpriteName(AllianceTaskVO task) =>
        getTimeTaskIconSpriteName(task.Gds?.type ?? (int)AllianceTaskType.BASE_QUEST);

    public string getTimeTaskIconSpriteName(int quality) => $"ico_task_{QualityName(quality)}";

    public string getTimeTaskBorderSpriteName(AllianceTaskVO task) => task.isSpecialTask() ? "ico_task_bg_special" : "ico_task_bg_common";

    private static string QualityName(int quality) => ((AllianceTaskType)quality).ToString().ToLowerInvariant();

    private void Merge(List<AllianceTaskVO> list, List<ZyrServer.ApiAllianceTaskVO> records, List<ZyrServer.GDSAllianceTaskVO>? rows)
    {
        var known = list.ToList();
        list.Clear();
        foreach (var (index, record) in records.Index().Where(entry => entry.Item.status != TimedQuestStatus.CLAIMED))
        {
            var row = rows?.ElementAtOrDefault(index);
            if (known.Find(task => task.pos == record.pos) is { } kept)
            {
                kept.Seed(record, row);
                list.Add(kept);
            }
            else if (row is not null)
            {
                list.Add(new AllianceTaskVO(record, row));
            }
        }

        sortPlayerTimeTasks(list);
    }
}
