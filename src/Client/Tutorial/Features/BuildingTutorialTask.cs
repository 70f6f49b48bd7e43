namespace Zyr.Tutorial;

/// <summary>
/// A building that the castle's level now allows: a speech while the camera goes to the free plot found for it, then a pointer
/// on the plot.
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
        var move = new MoveSlotNotication(slot, CameraSeconds);
        Add(key is null
            ? new TutorialStepVO { SpeechText = "", Notifications = FeatureSteps.AfterCameraMove(move) }
            : FeatureSteps.SpeechWhileCameraMoves(key, move));

        // The plot is marked as the pointer comes, the camera being there already.
        Add(FeatureSteps.Point(
            SlotMarker, "fte.caption.plot", new(SendOnStepStart: new BuildingSlotMarkerNotification(buildingType)), TutorialView.SlotHighlight));
    }
}
