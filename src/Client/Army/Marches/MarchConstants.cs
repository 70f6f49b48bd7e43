namespace Zyr.Army;

/// <summary>The tuning of march times, read from the game configuration.</summary>
public static class MarchConstants
{
    /// <summary>Seconds per cell at speed 1.</summary>
    public static int SECONDS_BASE_PER_TILE => Read(GameConfigGDS.BASE_MARCH_SPEED, 120);

    /// <summary>The base speed of scouts.</summary>
    public static int SECONDS_PER_TILE_TO_SCOUT_MULTIPLER => Read(GameConfigGDS.SPY_MARCH_SPEED_MULTIPLER, 24);

    public static int BUILD_FOG_TOWER_SPEED => Read(GameConfigGDS.OUTPOST_MARCH_SPEED_MULTIPLER, 24);

    public static int RESOURCE_HELP_SPEED => Read(GameConfigGDS.RESOURCEHELP_MARCH_SPEED_MULTIPLIER, 20);

    /// <summary>What a cell that takes <paramref name="seconds"/> elsewhere takes near the throne.</summary>
    public static int GET_THRONE_BASE_PER_TILE(int seconds) => seconds * Read(GameConfigGDS.THRONE_MARCH_SPEED, 5);

    private static int Read(int key, int fallback) => GDSManager.Instance.Config.Get(key, fallback);
}
