namespace Zyr.Contracts;

/// <summary>The type of a piece, which is also the one slot it is worn in.</summary>
public enum EquipTypeConstants
{
    WEAPONS = 1,
    HELMETS = 2,
    ARMORS = 3,
    ARMOR_SET = 4,
    FOOT_ARMOR = 5,
    ACCESSORIES = 6,
    SPECIAL1 = 7,
    SPECIAL2 = 8,
}

/// <summary>Where a design comes from: the values of <c>EQUIP_OUTER</c>.</summary>
public static class EquipOrigin
{
    public const int Blacksmith = 0;
    public const int Event = 1;
    public const int Store = 2;
}

/// <summary>The values of a gem hole. Any other value is the shape of an open hole.</summary>
public static class GemHoles
{
    public const int PerPiece = 4;
    public const int None = 0;
    public const int AnyShape = 10;
    public const int Locked = 100;
}
