using System.Globalization;
using static Zyr.Tutorial.FTECommand.NotificationNames;

namespace Zyr.Tutorial;

/// <summary>
/// The first-time tutorial's script: a logging camp, a barracks and a farm, a first training, a look at the map and a march into
/// the fog, back to the city for the castle's second level, and the first claimed quest. Each step's number is its place, which
/// the server is told as the script moves past it.
/// </summary>
public sealed class NewFTETutorialTask : TutorialTaskVO
{
    private const int LoggingCampSlot = 101, BarracksSlot = 6, FarmSlot = 102;
    private const float CameraSeconds = 2;
    private const string SlotHighlight = "Slot";

    /// <summary>Turns a highlight a quarter round, which brings its hand in from the target's left.</summary>
    private const float HandFromTheSide = 90;

    /// <summary>The texts up to this one go through composite formatting, so a doubled brace in them stands for one.</summary>
    private const int LastFormattedText = 11;

    public NewFTETutorialTask()
    {
        Speak(1, new(new DefaultNotication(INIT_INTRO), INTRO_READY));
        Speak(2);
        Speak(3, new(new DefaultNotication(HIDE_CITY_SMOKE)));
        Construct("LoggingcampSlot", LoggingCampSlot, "loggingcamp");
        Speak(4);
        Construct("BarracksSlot", BarracksSlot, "barracks");
        Speak(5);
        Construct("FarmSlot", FarmSlot, "farm");
        Speak(6);
        PointAside("CircleMenu_slot2", new(new DefaultNotication(OPEN_BARRACK), DefaultNotication.MENU_LIST_SHOW_COMPLETE));
        Point("TrainTroopsButton");
        Append(new()
        {
            Highlights = [new("CollectTroopsButton", Clickable: true, UseWidgetBounds: true)],
            Notifications = new(WaitBeforeStepReady: WorkerNotication.WORKER_REACH_ENDTIME),
            WaitingText = I18n.T("fte.wait.training"),
        });
        Speak(7);
        Speak(8);
        Point("SwitchToWorldButton");
        Speak(9, new(WaitBeforeStepReady: HexLayer.SWITCH_WORLD_OK));
        Point(FTECommand.SMOG_TO_EXPLORE_CELL, new(new DefaultNotication(GOTO_EXPLORE_FOG_CELL), GOTO_EXPLORE_FOG_CELL_OK));
        PointFromTheCell("CircleMenu_slot1", new(WaitBeforeStepReady: DefaultNotication.MENU_LIST_SHOW_COMPLETE));
        // The words say that the fog has lifted, and a tap on the cell before it has would find the menu of a fogged cell.
        Speak(10, new(WaitBeforeStepReady: DefaultNotication.EXPLORE_MAP_FOG_OK));
        Point(FTECommand.SMOG_TO_EXPLORE_CELL);
        PointFromTheCell("CircleMenu_slot1", new(WaitBeforeStepReady: DefaultNotication.MENU_LIST_SHOW_COMPLETE));
        Point("SendTroops");
        Speak(11, new(new DefaultNotication(GOTO_SELF_MAP_CASTLE), GOTO_SELF_MAP_CASTLE_OK));
        Point("SwitchToCityButton");
        Append(new() { Notifications = new(CompleteStepIfReceived: DefaultNotication.SHOW_CITY) });
        Speak(12, new(WaitBeforeStepReady: DefaultNotication.CITY_ADJUST_CAMERA_COMPLETE));
        PointAside("CircleMenu_slot1", new(new DefaultNotication(OPEN_CASTLE_MENU), DefaultNotication.MENU_LIST_SHOW_COMPLETE));
        Point("BuildButton");
        FreeFinish(WorkerType.BUILDING);
        Speak(13);
        Speak(14);
        Point("QuestHUDPortrait");
        PointAside("RecommendedQuestItemButton");
        Point(
            new TutorialStepVO.HighlightVO("DialogCloseButton", Clickable: true, Angle: 180),
            new(WaitBeforeStepReady: TaskView.CLAIM_TRANSITION_COMPLETE));
        Speak(15);
    }

    /// <summary>The camera goes to the slot, then the slot, its row of the build list, the build button and the free finish.</summary>
    private void Construct(string slotMarker, int slot, string typeName)
    {
        Point(new TutorialStepVO.HighlightVO(slotMarker, Clickable: true, PrefabID: SlotHighlight), new(
            new MoveSlotNotication(slot, CameraSeconds), WaitBeforeStepReady: DefaultNotication.CITY_MOVE_TO_SLOT_COMPLETE));
        PointAside($"BuildListItem_{typeName}", new(WaitBeforeStepReady: DefaultNotication.CITY_MOVE_TO_SLOT_COMPLETE));
        Point("BuildButton");
        FreeFinish(0);
    }

    /// <summary>The free finish's flag, once it shows over the building; the job's own end does as well.</summary>
    private void FreeFinish(WorkerType ending) => Point(
        new TutorialStepVO.HighlightVO("FreeBuild", Clickable: true, UseWidgetBounds: true),
        new(WaitBeforeStepReady: DefaultNotication.SHOW_FREE, CompleteStepIfReceived: WorkerNotication.WORKER_FINISH, CompleteStepWorkerType: ending));

    private void Speak(int text, TutorialStepVO.NotificationsVO notifications = default) =>
        Append(new() { SpeechText = Text(text), Notifications = notifications });

    private void Point(string target, TutorialStepVO.NotificationsVO notifications = default) =>
        Point(new TutorialStepVO.HighlightVO(target, Clickable: true), notifications);

    // A build-list row and a menu entry have their names below them, and a quest's button the next quest's, which a hand from
    // below would hide.
    private void PointAside(string target, TutorialStepVO.NotificationsVO notifications = default) =>
        Point(new TutorialStepVO.HighlightVO(target, Clickable: true, Angle: HandFromTheSide), notifications);

    // An entry of a map cell's menu prints its cost on its outer side, so the hand comes from the cell's.
    private void PointFromTheCell(string target, TutorialStepVO.NotificationsVO notifications = default) =>
        Point(new TutorialStepVO.HighlightVO(target, Clickable: true, Angle: -HandFromTheSide), notifications);

    private void Point(TutorialStepVO.HighlightVO highlight, TutorialStepVO.NotificationsVO notifications = default) =>
        Append(new() { Highlights = [highlight], Notifications = notifications });

    private void Append(TutorialStepVO step) => Add(step with { step = Count + 1 });

    private static string Text(int number)
    {
        var text = I18n.T($"fte.{number}");
        return number <= LastFormattedText ? string.Format(CultureInfo.InvariantCulture, text) : text;
    }
}
