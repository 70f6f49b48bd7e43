namespace Zyr.Tutorial;

/// <summary>A training quest: the menu's train entry (traps for a trap), the unit's card and the train button.</summary>
public sealed class TroopQuestTutorialTask : QuestTutorialTask
{
    public TroopQuestTutorialTask(TaskGDS taskGDS, bool skipQuestHUDHighlight) : base(taskGDS, skipQuestHUDHighlight)
    {
        var entry = IsTrap(taskGDS.type_target) ? "CircleMenu_slot3" : "CircleMenu_slot2";
        Point(entry, waitFor: DefaultNotication.MENU_LIST_SHOW_COMPLETE);
        Point($"TroopItem_{taskGDS.type_target}");
        Point("TrainTroopsButton");
    }

    private static bool IsTrap(int unitId) =>
        GDSManager.Instance.unitsGDS.Find(row => row.ID == unitId) is { TYPE: TroopTypeConstants.TRAP };
}
