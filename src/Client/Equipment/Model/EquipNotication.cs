namespace Zyr.Equipment;

/// <summary>Announces a change of the owned or worn pieces, or carries the piece chosen in the select window.</summary>
public class EquipNotication(string name, EquipVO? equip = null) : Notification(name)
{
    public const string PLAYER_EQUIP_CHANGE = "player_equip_change";
    public const string SELECT_PLAYER_EQUIP = "select_player_equip";

    public readonly EquipVO? equip = equip;
}
