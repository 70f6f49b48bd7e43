namespace Zyr.Equipment;

/// <summary>
/// What a list of equipment is opened with: the slot type, the kind of list, the set kind for a set's list (else 0), and the
/// designs to show for an event's or a set's list (none for the blacksmith's own).
/// </summary>
public sealed record EquipTypeListData(
    EquipTypeConstants equipType, EquipMainTypeConstants viewType, long playerEquipmentID = 0, List<EquipClassGDS>? equips = null);
