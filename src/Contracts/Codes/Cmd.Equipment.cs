/*
 * Covers making, wearing and breaking down equipment, with the codes for its materials and gems.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int EquipWornList = 13620;
    public const int EquipList = 13621;
    public const int EquipCraft = 13622;
    public const int EquipInstantCraft = 13623;
    public const int EquipCancelCraft = 13624;
    public const int EquipDecompose = 13625;
    public const int EquipWear = 13626;
    public const int EquipTakeOff = 13627;
    /// <summary>
    /// Material and gem codes are mixed in with those of equipment, so the number alone does not
    /// tell which is meant.
    /// </summary>
    public const int MaterialCombine = 13628;
    public const int EquipUnlockSlot = 13629;
    public const int EquipCollect = 13630;
    public const int GemInlay = 13631;
    public const int GemUnInlay = 13632;
    public const int GemCombine = 13633;
    public const int EquipOpenHole = 13634;
    public const int MaterialDecompose = 13640;
}
