namespace Zyr.Events;

/// <summary>
/// The player's quests in four tabs: the kingdom's chain, and the alliance's, the player's own and the VIP's timed quests, whose tabs
/// add when the lists are drawn anew, a refresh and what the qualities mean. Dots and counts on the tabs tell where a reward waits
/// and how many quests are still to do.
/// </summary>
[Register(typeof(TaskViewMediator))]
public sealed partial class TaskView : BaseListView
{
    public const int TASKTYPE_KINGDOM = 0;

    /// <summary>A claimed quest's row has flown its rewards off and turned back.</summary>
    public static readonly Note<DefaultNotication> CLAIM_TRANSITION_COMPLETE = new("taskViewClaimItemTransitionComplete");

    public TabPanel tabPage = null!;
    public Node page = null!, kingdom = null!, timedQuests = null!;
    public TimedQuestList timed = null!;
    public Label allianceTaskLefttimeText = null!, allianceTaskTipText = null!;
    public Button refreshBUtton = null!, allianceTaskHelpButton = null!;
    public TimedQuestHelp allianceTaskHelpContent = null!;

    /// <summary>The tab shown: 0 for the kingdom, else a value of GLOBALTaskType.</summary>
    public int taskType { get; private set; }

    public List<TaskVO> quests = [];

    /// <summary>The server time at which the refresh spin started; -1 while none runs.</summary>
    public int refreshRotationTime { get; private set; } = -1;

    /// <summary>Raised by a tap on a tab: its index, which the mediator opens or refuses.</summary>
    public event Action<int>? OnTabHandler;

    /// <summary>Raised by a row's button: the row, and whether its quest is to be claimed rather than gone to.</summary>
    public event Action<TaskItem, bool>? OnQuestHandler;

    /// <summary>Raised when a row has seen something that may change the tabs' dots and counts.</summary>
    public event Action? OnPointsHandler;

    public event Action<AllianceTaskItem>? OnTimedHandler;
    public event Action? OnRefreshHandler;

    /// <summary>Raised when a claimed quest's row is back from its turn.</summary>
    public event Action? OnClaimShownHandler;

    public IEnumerable<AllianceTaskItem> TimedRows => timed.listView.VisibleItems.OfType<AllianceTaskItem>();

    public IEnumerable<TaskItem> KingdomRows => listView.VisibleItems.OfType<TaskItem>();

    /// <summary>The rows of the recommended quest, drawn from a template of their own.</summary>
    public TaskRecommendItem taskRecommendItem = null!;

    /// <summary>The chain's fold states, place by place.</summary>
    public readonly QuestFolds kingdomFolds = new();

    /// <summary>The place of the first quest whose reward waits, whose button the tutorial points at; -1 when none waits.</summary>
    private int highlighted = -1;

    /// <summary>Adds the four tabs, once; they all show the one page, which holds the kingdom's list and the timed quests'.</summary>
    public void initData()
    {
        if (tabPage.NumPages > 0)
            return;
        foreach (var (id, title) in Tabs)
            tabPage.AddPage(id, I18n.T(title), page);
        page.ResetTransform();
        tabPage.DrawLayout();
        tabPage.HandleTaps((index, _) => OnTabHandler?.Invoke(index));
    }

    /// <summary>Shows a tab: its toggle on, and its list and footer.</summary>
    public void ShowTab(int type)
    {
        taskType = type;
        tabPage.OpenPageAt(type, null);
        kingdom.SetActive(type == TASKTYPE_KINGDOM);
        timedQuests.SetActive(type != TASKTYPE_KINGDOM);
        allianceTaskHelpContent.Hide();
        allianceTaskHelpButton.Node.SetActive(true);
    }

    /// <summary>A claimed quest's row has turned, either way.</summary>
    public void OnClaimKingdomItemTransitionCompleteMessage() => OnClaimShownHandler?.Invoke();

    public void updateTasksPoint() => OnPointsHandler?.Invoke();

    /// <summary>A row of the chain folded open or shut: the rows below it move.</summary>
    public void refreshKingdomTasksTransform(TaskItem row) => listView.Rearrange();

    public void refreshTimeTasksTransform(AllianceTaskItem row) => timed.listView.Rearrange();

    /// <summary>A row's grid has finished folding: the list keeps that row in view.</summary>
    public void setItemExpendChangedPosition(QuestCell row) => (row is AllianceTaskItem ? timed.listView : listView).Rearrange(row.place);

    /// <summary>A claimed timed quest's row came back with nothing to show: the list is laid out from what it holds now.</summary>
    public void DestroyTimeTaskItem(AllianceTaskItem row)
    {
        timed.listView.ReloadData();
        timed.setEmptyWarning();
    }

    public void acceptTask(TaskItem row) => OnQuestHandler?.Invoke(row, true);

    public void taskGoto(TaskItem row) => OnQuestHandler?.Invoke(row, false);

    /// <summary>A refused tap leaves the tab that was open selected.</summary>
    public void resumePreToggle() => tabPage.tab.Refuse();

    public void SetData(List<TaskVO> shown)
    {
        quests = shown;
        highlighted = quests.FindIndex(quest => quest.isTaskCompleted());
        listView.ReloadData();
        emptyWarning?.SetActive(quests.Count == 0);
    }

    /// <summary>Fills the timed list of the tab shown.</summary>
    public void SetTimed(IReadOnlyList<AllianceTaskVO> shown, bool isInAlliance, string tip)
    {
        (timed.quests, timed.isInAlliance) = (shown, isInAlliance);
        timed.listView.ReloadData();
        timed.setEmptyWarning();
        allianceTaskTipText.Text = tip;
        setTaskItemButtons();
    }

    /// <summary>The dot of a tab where a reward waits, and on a timed tab the number of quests still to do.</summary>
    public void updateTasksPoint(int type, bool hasReward, int? toDo)
    {
        var tab = tabPage.tab.GetTabById(Tabs[type].Id)!;
        tab.warning.Node.SetActive(hasReward);
        if (toDo is { } count)
            tab.SetFlag(count);
    }

    /// <summary>The time left before the lists are drawn anew, and the empty list's notice with it.</summary>
    public void refreshTimeTaskLefttime(int secondsLeft)
    {
        allianceTaskLefttimeText.Text = Formatter.FormatTime(secondsLeft);
        timed.lblEmptyWarning!.Text = $"{I18n.T("task.refresh.in")} {allianceTaskLefttimeText.Text}";
    }

    /// <summary>
    /// While one quest of the list runs no other may start; the others' buttons wait. The running quest counts wherever it is in
    /// the list, scrolled out of view or not.
    /// </summary>
    public void setTaskItemButtons()
    {
        var isAnyStarted = timed.quests.Any(quest => quest.isTaskStarted());
        foreach (var row in TimedRows)
        {
            if (isAnyStarted && row.taskVO.isTaskToDo())
                row.disableButton();
            else
                row.enabledButton();
        }
    }

    public void DisableAllButtons()
    {
        foreach (var row in TimedRows)
            row.disableButton();
    }

    /// <summary>A refresh item was used: the quests to do spin until the new list comes, and the refresh waits.</summary>
    public void refreshBegin(int now)
    {
        foreach (var row in TimedRows.Where(row => row.taskVO.isTaskToDo()))
            row.playRefreshRotation();
        timed.listView.Rearrange();
        refreshRotationTime = now;
        refreshBUtton.IsUsable = false;
    }

    public void stopRefreshRotation()
    {
        foreach (var row in TimedRows.Where(row => row.taskVO.isTaskToDo()))
            row.stopRefreshRotation();
        refreshRotationTime = -1;
        refreshBUtton.IsUsable = true;
    }

    public void OnTimedButton(AllianceTaskItem row) => OnTimedHandler?.Invoke(row);

    public override int GetTotalNum(ZyrListView list) => quests.Count;

    /// <summary>The row of a quest, from the recommended quest's template for that quest; a row takes the quest's fold state.</summary>
    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var quest = quests[index];
        var row = (TaskItem)list.ReuseOrCreate<ViewListItem>(quest.isRecommend() ? taskRecommendItem : listItem, made => made.initUI());
        (row.folds, row.place) = (kingdomFolds, index);
        row.initData(quest, index == highlighted);
        return row;
    }

    private void onClickRefreshButton() => OnRefreshHandler?.Invoke();

    private void onClickAllianceTaskHelpButton()
    {
        allianceTaskHelpContent.Toggle();
        allianceTaskHelpButton.Node.SetActive(true);
    }
}
