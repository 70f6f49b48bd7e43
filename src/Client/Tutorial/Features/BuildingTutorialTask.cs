namespace Zyr.Tutorial;

/// <summary>
/// A building that the castle's level now allows: a speech, then the camera goes to the free plot found for it, which a pointer
/// marks.
/// </summary>
public sealed class BuildingTutorialTask : TutorialTaskVO
{
    public const string SlotMarker = "SmallFTETutorialSlot";

    private const float CameraSeconds = 1;

    public BuildingTutorialTask(int buildingType, int slot)
    {
        var speech = buildingType switch
        {
            BuildingConstants.MARKET => FeatureSteps.Speech("fte.unlock.dialogue.market"),
            BuildingConstants.EMBASSY => FeatureSteps.Speech("fte.unlock.dialogue.embassy"),
            BuildingConstants.BLACKSMITH => FeatureSteps.Speech("fte.unlock.dialogue.blacksmith"),
            BuildingConstants.HALLOFWAR => FeatureSteps.Speech("fte.unlock.dialogue.hallofwall"),
            _ => new TutorialStepVO { SpeechText = "" },
        };
        speech.Notifications = new(SendOnStepStart: new BuildingSlotMarkerNotification(buildingType));
        Add(speech);

        Add(FeatureSteps.Point(
            SlotMarker, FeatureSteps.AfterCameraMove(new MoveSlotNotication(slot, CameraSeconds)), TutorialView.SlotHighlight));
    }
}
