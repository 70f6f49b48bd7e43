namespace Zyr.Contracts;

/// <summary>Troop classes: the <c>TYPE</c> of the units table, named after the building that trains them.</summary>
public static class TroopTypeConstants
{
    public const int BARRACKS = 1;
    public const int RANGE = 2;
    public const int STABLES = 3;
    public const int CHARIOT = 4;
    public const int TRAP = 10;

    /// <summary>Unit ids are class × 100 + level for troops; traps start here.</summary>
    public const int FIRST_TRAP_ID = 500;
}
