namespace Zyr.Tutorial;

/// <summary>Asks for the marker on the free plot where a building of the type is to stand.</summary>
public sealed class BuildingSlotMarkerNotification(int buildingType) : Notification(INIT_BUILD_SLOT_MARKER_NAME)
{
    public static readonly Note<BuildingSlotMarkerNotification> INIT_BUILD_SLOT_MARKER_NAME = new("INIT_BUILD_SLOT_MARKER_NAME");

    public int BuildingType { get; } = buildingType;
}
