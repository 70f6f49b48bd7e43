namespace Zyr.Equipment;

/// <summary>
/// The equipment's contents that other windows open, with the data each takes. They have no view yet: a key moves beside its view
/// when that is written.
/// </summary>
public static class EquipmentContents
{
    public static readonly ContentKey ActivityBoard = new(ContentID.EQUIP_ACTIVITY_BOARD_CONTENT);
}
