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

    /// <summary>The bonus that shortens the training of a class; traps only have the general one.</summary>
    public static PropertyConstants SpeedProperty(int troopType) => OfClass(PropertyConstants.TRAINING_SPEED, troopType);

    /// <summary>The bonus that enlarges a training order of a class.</summary>
    public static PropertyConstants VolumeProperty(int troopType) => OfClass(PropertyConstants.TRAINING_VOLUME, troopType);

    private static PropertyConstants OfClass(PropertyConstants general, int troopType) =>
        troopType is >= BARRACKS and <= CHARIOT ? general + 10 * troopType : general;
}
