namespace Zyr.Tutorial;

/// <summary>A research quest: the college's research entry, the research's tree, its node and the button that starts it.</summary>
public sealed class ResearchQuestTutorialTask : QuestTutorialTask
{
    public ResearchQuestTutorialTask(TaskGDS taskGDS, bool skipQuestHUDHighlight) : base(taskGDS, skipQuestHUDHighlight)
    {
        var id = $"{taskGDS.type_target}";
        Point("CircleMenu_slot2", waitFor: DefaultNotication.MENU_LIST_SHOW_COMPLETE);
        Point($"ResearchCat{GDSManager.Instance.researchGDS.GetValueOrDefault(id)?.TYPE}");
        Point($"ResearchItem_{id}");
        Point("DoResearch");
    }
}
