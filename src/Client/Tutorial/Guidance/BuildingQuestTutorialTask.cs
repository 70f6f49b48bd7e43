namespace Zyr.Tutorial;

/// <summary>A building quest: a free plot, the building's row in the list and the build button; or, to raise one, its menu's upgrade.</summary>
public sealed class BuildingQuestTutorialTask : QuestTutorialTask
{
    public const string SLOT_TARGET = "QuestTutorialSlot";

    public BuildingQuestTutorialTask(TaskGDS taskGDS, bool skipQuestHUDHighlight) : base(taskGDS, skipQuestHUDHighlight)
    {
        if (IsConstruction(taskGDS))
        {
            var moved = DefaultNotication.CITY_MOVE_TO_SLOT_COMPLETE;
            Point(SLOT_TARGET, "Slot", moved, new DefaultNotication(NotificationNames.INIT_BUILD_SLOT_MARKER_NOTE_NAME));
            Point($"BuildListItem_{GetBuildingNameFromGDS(taskGDS.type_target)}", waitFor: moved);
        }
        else
        {
            Point("CircleMenu_slot1", waitFor: DefaultNotication.MENU_LIST_SHOW_COMPLETE);
        }
        Point("BuildButton");
    }

    /// <summary>A quest to put up a building that is not there yet, rather than to raise one to a level.</summary>
    public static bool IsConstruction(TaskGDS taskGDS) =>
        taskGDS.mission_type == (int)TaskType.BUILD_BUILDING || (taskGDS.mission_type == (int)TaskType.BUILDING && taskGDS.count == 1);

    /// <summary>The lower-case type name of a building type, as the build list's rows are marked.</summary>
    public static string GetBuildingNameFromGDS(int buildingType) => GDSManager.Instance.FindBuildingType(buildingType);

    public static class NotificationNames
    {
        public static readonly Note<DefaultNotication> INIT_BUILD_SLOT_MARKER_NOTE_NAME = new("initBuildSlotMarker");
    }
}
