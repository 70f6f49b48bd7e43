namespace Zyr.Equipment;

/// <summary>Announces a change of the owned or worn pieces, or carries the piece chosen in the select window.</summary>
public class EquipNotication(Note<EquipNotication> name, EquipVO? equip = null) : Notification(name)
{
    public static readonly Note<EquipNotication> PLAYER_EQUIP_CHANGE = new("player_equip_change");

    /// <summary>The piece chosen in the select window for a craft to consume.</summary>
    public static readonly Note<EquipNotication> SELECT_PLAYER_EQUIP = new("select_player_equip");

    public readonly EquipVO? equip = equip;
}
