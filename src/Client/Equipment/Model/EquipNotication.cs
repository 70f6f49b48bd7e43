namespace Zyr.Equipment;

/// <summary>Announces a change of the owned or worn pieces, or carries the piece chosen in the select window.</summary>
public class EquipNotication(Note<EquipNotication> name, EquipVO? equip = null) : Notification(name)
{
    public static readonly Note<EquipNotication> PLAYER_EQUIP_CHANGE = new("player_equip_change");

    public readonly EquipVO? equip = equip;
}
