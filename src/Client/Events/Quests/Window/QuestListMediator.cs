namespace Zyr.Events;

/// <summary>Fills the quest list from the chain, refills it when the chain changes, and claims or goes to a quest.</summary>
public sealed class QuestListMediator(QuestList view) : ZyrContentMediator<QuestList>(view)
{
    public override Interests ListNotificationInterests() => new() { { DefaultNotication.UPDATE_TASK_LIST, Fill } };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnQuestHandler += OnQuest, () => View.OnQuestHandler -= OnQuest },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.mission"));
        Fill();
    }

    private void Fill() => View.SetData([.. TaskProxy.Instance.getPlayerTasks()]);

    private void OnQuest(TaskVO quest, bool isClaim)
    {
        if (isClaim)
        {
            NetProxy.Instance.OnAcceptTask(quest.id, null, null);
            return;
        }
        Window.CloseWindow();
        TaskProxy.Instance.taskGoto(quest);
    }
}
