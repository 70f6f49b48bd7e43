namespace Zyr.Tutorial;

/// <summary>
/// A building that the castle's level now allows: a speech as the free plot found for it is marked, then the camera goes to the
/// plot and a pointer stands on it.
/// </summary>
public sealed class BuildingTutorialTask : TutorialTaskVO
{
    public const string SlotMarker = "SmallFTETutorialSlot";

    private const float CameraSeconds = 1;

    public BuildingTutorialTask(int buildingType, int slot)
    {
        var key = buildingType switch
        {
            BuildingConstants.MARKET => "fte.unlock.dialogue.market",
            BuildingConstants.EMBASSY => "fte.unlock.dialogue.embassy",
            BuildingConstants.BLACKSMITH => "fte.unlock.dialogue.blacksmith",
            BuildingConstants.HALLOFWAR => "fte.unlock.dialogue.hallofwall",
            _ => null,
        };
        Add(new TutorialStepVO
        {
            SpeechText = key is null ? "" : I18n.T(key),
            Notifications = new(SendOnStepStart: new BuildingSlotMarkerNotification(buildingType)),
        });
        Add(FeatureSteps.Point(SlotMarker, FeatureSteps.AfterCameraMove(new MoveSlotNotication(slot, CameraSeconds)), TutorialView.SlotHighlight));
    }
}
