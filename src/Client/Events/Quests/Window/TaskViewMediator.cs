/*
 * Connects the quest window to the quest lists and the server. Open switches the view's tab and
 * Refill then fills it, reading the tab from View.taskType, so the view has to be switched first.
 * List notifications and some replies lead back to Refill, while Tick runs once a second for the
 * clock, the spin and the dots. No state is kept here: the tab and the spin live in the view and
 * the lists in TaskProxy, so Refill and several callbacks first check that the view still exists.
 */
namespace Zyr.Events;

/// <summary>
/// Opens the tab it is asked for and fills it from the quest lists, keeps the tabs' dots and counts, the clock of the next renewal,
/// and answers the rows' buttons: claim or go to a quest of the chain, start, ask help for, speed up or claim a timed one.
/// </summary>
public sealed class TaskViewMediator(TaskView view) : ZyrContentMediator<TaskView, int?>(view)
{
    public const string NAME = "TaskViewMediator";

    private const float RenewalAskDelay = 1.5f, VipRetryDelay = 0.5f;
    private const int LongestSpinSeconds = 16;

    /// <summary>The refresh items of the alliance's, the player's own and the VIP's list.</summary>
    private const int FirstRefreshItem = 41102;

    private static TaskProxy Tasks => TaskProxy.Instance;
    private static bool IsInAlliance => AllianceProxy.Instance.HasAlliance;
    private static bool IsVipActive => VIPProxy.Instance.isVipActive();

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.UPDATE_TASK_LIST, Refill },
        { DefaultNotication.UPDATE_TIME_TASK_LIST, Refill },
        { DefaultNotication.TIME_TASK_REFRESH_BEGIN, () => View.refreshBegin(Settings.ServerTime) },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnTabHandler += OnTab, () => View.OnTabHandler -= OnTab },
        { () => View.OnQuestHandler += OnQuest, () => View.OnQuestHandler -= OnQuest },
        { () => View.OnTimedHandler += OnTimed, () => View.OnTimedHandler -= OnTimed },
        { () => View.OnRefreshHandler += OnRefresh, () => View.OnRefreshHandler -= OnRefresh },
        { () => View.OnClaimShownHandler += ClaimShown, () => View.OnClaimShownHandler -= ClaimShown },
        { () => View.OnPointsHandler += updateTasksPoint, () => View.OnPointsHandler -= updateTasksPoint },
    };

    protected override void OnCreate(int? tab)
    {
        SetTitle(I18n.T("common.mission"));
        View.initData();
        Open(tab ?? View.taskType);
        // Cancelled first, so that a second OnCreate leaves one tick per second and not two.
        View.Cancel(Tick);
        View.Every(0, 1, Tick);
    }

    private void ClaimShown() => SendNotification(TaskView.CLAIM_TRANSITION_COMPLETE);

    private void Open(int tab)
    {
        View.ShowTab(tab);
        Refill();
    }

    /// <summary>Fills the tab shown and brings every tab's dot and count up to date.</summary>
    private void Refill()
    {
        // Replies and notifications can come when the window is already closed or hidden, and then
        // there is nothing to fill.
        if (!View.Exists() || !View.Node.ActiveInHierarchy)
            return;
        var type = View.taskType;
        if (type == TaskView.TASKTYPE_KINGDOM)
        {
            SetTitle(I18n.T("common.kingdom_quest"));
            View.SetData([.. Tasks.getPlayerTasks()]);
        }
        else
        {
            // Titles and Tips begin at timed type 1, so type 2 takes "common.personal_quest". A
            // new timed type needs an entry in both arrays, or the index throws.
            SetTitle(I18n.T(Titles[type - 1]));
            View.SetTimed([.. Tasks.getTimeTaskList(type) ?? []], IsInAlliance, I18n.T(Tips[type - 1]));
        }
        updateTasksPoint();
    }

    private static readonly string[] Titles = ["common.alliance_quest", "common.personal_quest", "common.vip_quest"];
    private static readonly string[] Tips = ["tip.alliance_quest_earn", "tip.personal_quest_earn", "tip.vip_quest_earn"];

    private void updateTasksPoint()
    {
        View.updateTasksPoint(TaskView.TASKTYPE_KINGDOM, Tasks.getPlayerTasks().Exists(quest => quest.isTaskCompleted()), null);
        foreach (var type in Enum.GetValues<GLOBALTaskType>())
        {
            var list = Tasks.getTimeTaskList((int)type) ?? [];
            // An alliance or VIP tab that the player may not open counts 0 quests to do, but a
            // completed quest in its list still lights its dot.
            var isOpen = type switch { GLOBALTaskType.ALLIANCE_QUEST => IsInAlliance, GLOBALTaskType.VIP_QUEST => IsVipActive, _ => true };
            View.updateTasksPoint((int)type, list.Exists(quest => quest.isTaskCompleted()), isOpen ? list.Count(quest => quest.isTaskToDo()) : 0);
        }
    }

    /// <summary>Each second: the clock of the renewal, a spin that has waited too long, and the lists asked for once renewed.</summary>
    private void Tick()
    {
        // Clamped, so that a renewal time already past gives 0 and not a negative clock.
        var left = Math.Max(Tasks.getTimeTaskRefreshTime() - Settings.ServerTime, 0);
        View.refreshTimeTaskLefttime(left);
        // A negative refreshRotationTime means that there is no spin to stop. A spin begun at 1000
        // still turns at 1016 and is stopped by the first tick after that.
        if (View.refreshRotationTime >= 0 && Settings.ServerTime - View.refreshRotationTime > LongestSpinSeconds)
            View.stopRefreshRotation();
        // While the clock stays at 0 the lists are asked for repeatedly, but IsPending lets only
        // one request wait at a time. Both calls have to name the same method; a fresh lambda in
        // either would not match.
        if (left < 1 && !View.IsPending(AskForLists))
            View.After(RenewalAskDelay, AskForLists);
        updateTasksPoint();
    }

    private static void AskForLists() => NetProxy.Instance.OnInitAllTimeTasklist();

    private void OnTab(int tab)
    {
        switch ((GLOBALTaskType)tab)
        {
            // The guard sends a player who has an alliance on to the default case, which opens the
            // tab.
            case GLOBALTaskType.ALLIANCE_QUEST when !IsInAlliance:
                View.resumePreToggle();
                Utils.PressAllianceButton(isChromeButton: false);
                break;
            case GLOBALTaskType.VIP_QUEST when !IsVipActive:
                View.resumePreToggle();
                var offer = ItemProxy.Instance.getActiveVIPItemData(() => QuickWindow.instance.Hide());
                // The callback only schedules RetryVip, which opens the tab if VIP is active half
                // a second later and otherwise leaves the player where he is.
                QuickWindow.instance.Show(GetAndUseItemWindow.Content, offer, () => View.After(VipRetryDelay, RetryVip));
                break;
            default:
                if (tab != View.taskType)
                    Open(tab);
                break;
        }
    }

    private void Started(AllianceTaskItem row, int pos)
    {
        row.Started(pos);
        View.setTaskItemButtons();
    }

    private void RetryVip()
    {
        if (View.Exists() && IsVipActive)
            Open((int)GLOBALTaskType.VIP_QUEST);
    }

    private void OnQuest(TaskItem row, bool isClaim)
    {
        if (isClaim)
        {
            // Off before the request leaves, so that a second tap cannot send the same claim
            // again.
            row.button.IsUsable = false;
            NetProxy.Instance.OnAcceptTask(row.taskVO.id, row.callbackAcceptTask, row.Release);
            return;
        }
        Window.CloseWindow();
        Tasks.taskGoto(row.taskVO);
    }

    private void OnTimed(AllianceTaskItem row)
    {
        // Held in locals because the row may be given another quest before a reply comes; the
        // callback of Start still passes the pos of the quest that was started.
        var (quest, type) = (row.taskVO, row.taskVO.listType);
        switch (row.Action)
        {
            case TimedQuestAction.Claim when quest.worker is { } job:
                row.disableButton();
                NetProxy.Instance.OnAcceptTimeTask(type, quest.pos, job.id, row.callbackAcceptTask, row.enabledButton);
                break;
            case TimedQuestAction.Start:
                // The whole list is locked while the start is under way, and both callbacks end in
                // setTaskItemButtons, so the buttons are set again however the request turns out.
                View.DisableAllButtons();
                NetProxy.Instance.OnStartTimeTask(type, quest.pos, () => Started(row, quest.pos), View.setTaskItemButtons);
                break;
            case TimedQuestAction.AskHelp when quest.worker is { } job:
                NetProxy.Instance.RequestTimeQuestHelp(
                    job.id, PlayerProxy.Instance.allianceID, Refill, null, new NetIndicatorVO { trigger = row.button.Node });
                break;
            case TimedQuestAction.SpeedUp when quest.worker is { } job:
                QuickWindow.instance.Show(SpeedupItemWindow.Content, ItemProxy.Instance.getSpeedupItem(job), Refill);
                break;
        }
    }

    /// <summary>Offers the refresh item of the tab's list; using or buying it draws the list anew.</summary>
    private void OnRefresh()
    {
        var type = View.taskType;
        if (type == TaskView.TASKTYPE_KINGDOM)
            return;
        // The items follow the order of the tabs: type 1 gives 41102, type 2 gives 41103 and type
        // 3 gives 41104. The type is captured here, so successResume can tell whether the player
        // has changed tabs since.
        var offer = new GetAndUseItemData([FirstRefreshItem + type - 1], type, callback: () => successResume(type), error: errorResume);
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, offer);
    }

    /// <summary>
    /// Leaves the view alone when another tab is shown by now, as a spin there does not belong to
    /// this refresh.
    /// </summary>
    private void successResume(int type)
    {
        if (View.Exists() && type == View.taskType)
            View.stopRefreshRotation();
    }

    private void errorResume()
    {
        if (View.Exists())
            View.stopRefreshRotation();
    }
}
