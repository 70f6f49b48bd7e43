namespace Zyr.Hud;

// The quest bar: its caption leads to the quest's target, or claims the reward.
public sealed partial class ChromeMediator
{
    private void UpdateKingdomTask()
    {
        View.leftLayout.setQuestTips(justCompleteFte: false);
        View.leftLayout.setQuestPoint();
    }

    private void ClickQuestLabelHandler()
    {
        if (View.leftLayout.currentRecommendTask is not { } quest)
            return;
        if (quest.isTaskCompleted())
            Claim(quest, View.leftLayout.transQuestTitle.Get<Button>()!);
        else if (quest.ApiTaskVO.status != 0)
            ClickQuestHandler();
        else
            TaskProxy.Instance.taskGoto(quest);
    }

    private static void Claim(TaskVO quest, Button caption)
    {
        if (caption.State == ButtonState.Disabled)
            return;
        Utils.disabledButton(caption);
        Server.OnAcceptTask(quest.id, Release, Release);

        void Release() => Utils.enabledButton(caption);
    }
}
