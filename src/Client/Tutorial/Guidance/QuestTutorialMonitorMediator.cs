namespace Zyr.Tutorial;

/// <summary>
/// Starts the quest guidance: after 6 s without a tap for the recommended quest, beginning at its line on the HUD, and at once,
/// without that step, for a quest whose "go" the player has just used.
/// </summary>
public sealed class QuestTutorialMonitorMediator(QuestTutorialMonitor view) : Mediator<QuestTutorialMonitor>(NAME, view)
{
    public const string NAME = "questTutorialMonitor";

    private TaskGDS? m_CurrentTaskGDS;
    private TaskVO? m_CurrentTaskVO;
    private TutorialSlotTargetMarker? m_CurrentMarker;

    public override Interests ListNotificationInterests() => new()
    {
        { BuildingQuestTutorialTask.NotificationNames.INIT_BUILD_SLOT_MARKER_NOTE_NAME, OnInitBuildingSlotMarker },
        { TaskNotification.TASK_GOTO, OnTaskGoto },
        { DefaultNotication.FINISH_FTE, OnFinishFTE },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnInactivityTimeElapsed += OnInactive, () => View.OnInactivityTimeElapsed -= OnInactive },
    };

    public override void OnRegister() => View.isFTEComplete = PlayerProxy.Instance.FTEComplete;

    /// <summary>Starts the guidance for the recommended quest, or with the skip flag for the quest of the last "go".</summary>
    public void CheckIfStartTutorial(bool skipQuestHUDHightlight)
    {
        var game = MainGame.Instance;
        var scene = new GuidanceScene(
            game.chrome.left.quest.ActiveInHierarchy,
            game.frame.HaveOpenWindows,
            game.currentMenuList?.Visible ?? false,
            game.city.cityUI.HaveCollectFlag);
        var quest = skipQuestHUDHightlight ? m_CurrentTaskVO : TaskProxy.Instance.getPlayerRecommendedTask();
        if (QuestGuidance.TaskFor(quest, skipQuestHUDHightlight, scene) is not { } task)
            return;
        m_CurrentTaskGDS = task.TaskGDS;
        TutorialView.Instance.SetDefaultHighlight(TutorialView.AbordableHighlight);
        TutorialProxy.Instance.StartTask(task, isTaskAbordable: true);
    }

    private void OnInactive() => CheckIfStartTutorial(false);

    private void OnTaskGoto(TaskNotification note)
    {
        m_CurrentTaskVO = note.taskVO;
        CheckIfStartTutorial(true);
    }

    private void OnFinishFTE()
    {
        View.isFTEComplete = true;
        View.ResetInactivityTimer(activeNow: true);
    }

    /// <summary>Marks the plot that the guided building is to stand on, where the "go" has moved the camera.</summary>
    private void OnInitBuildingSlotMarker()
    {
        if (m_CurrentMarker.Exists())
            m_CurrentMarker.DestroyNow();
        m_CurrentMarker = null;
        if (m_CurrentTaskGDS is not { } row || TaskProxy.Instance.GetTargetSlot(row.type_target, upgrade: false) is not { } slot
            || MainGame.Instance.city.buildings.FindSlot(slot) is not { } target)
            return;
        m_CurrentMarker = target.Node.Attach(new TutorialSlotTargetMarker { ID = BuildingQuestTutorialTask.SLOT_TARGET });
    }
}
