namespace Zyr.Benchmarks;

/// <summary>A fully built city under the HUD, with a grown dragon about its lair.</summary>
internal static class CityBenchmarks
{
    private const int CastleLevel = 25, IdleFrames = 300, DragonLevel = 20;

    /// <summary>
    /// The lord is an officer of an alliance, as a grown lord is, so that its windows are those of a member; he has long since seen
    /// its window and the introduction that the first sight of it brings.
    /// </summary>
    /// <param name="photographs">Whether the driver photographs each window content it first sees, as it does for the tests.</param>
    /// <param name="savesToFile">
    /// Whether the world is saved to a file, as a player's is, rather than to a database held whole in memory beside the server's
    /// own copy of every section, as the tests have it.
    /// </param>
    public static Game Start(bool photographs = true, bool savesToFile = false) => Games.Start(world =>
    {
        world.Player.GrownCity(CastleLevel).Dragon(type: 0, level: DragonLevel).InAlliance(AlliancePosition.R4);
        world.Player.State.Lord.States.Add(FIRST_ATTR.OPEN_ALLIANCE);
    }, new GameOptions { Photographs = photographs, KeepsWorld = savesToFile });

    public static FrameTimes Panning(GameWindow window, ReferenceFrame between)
    {
        using var game = Start();
        var (left, right) = (new Vector2(400, 330), new Vector2(950, 420));
        return FrameTimes.Warm(game, window, () =>
        {
            game.Drag(right, left, frames: 120);
            game.Drag(left, right, frames: 120);
        }, between);
    }

    public static double IdleAllocation(GameWindow window)
    {
        using var game = Start();
        var times = FrameTimes.Warm(game, window, () => game.Frames(IdleFrames));
        return times.Allocated / (double)times.Count;
    }
}
