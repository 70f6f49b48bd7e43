namespace Zyr.Effects;

/// <summary>Draws a tree afresh each time it is shown, with the running research's ring on its node.</summary>
public abstract class ResearchViewMediator<TView>(TView view, string titleKey, int tree) : ZyrContentMediator<TView, Worker?>(view)
    where TView : ResearchView
{
    protected override void OnCreate(Worker? job)
    {
        SetTitle(I18n.T(titleKey));
        View.clearData();
        View.setData(job, tree);
        // The quest guidance points at its research's node, which must be in sight without a scroll.
        if (TutorialProxy.Instance.CurrentTask is ResearchQuestTutorialTask guidance)
            View.Reveal($"{guidance.TaskGDS.type_target}");
    }
}
