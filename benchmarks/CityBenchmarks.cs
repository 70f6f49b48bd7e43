namespace Zyr.Benchmarks;

/// <summary>A fully built city under the HUD, with a grown dragon about its lair.</summary>
internal static class CityBenchmarks
{
    private const int CastleLevel = 25, IdleFrames = 300, DragonLevel = 20;

    public static Game Start() => Games.Start(world => world.Player.GrownCity(CastleLevel).Dragon(type: 0, level: DragonLevel));

    public static double Panning(GameWindow window)
    {
        using var game = Start();
        var (left, right) = (new Vector2(400, 330), new Vector2(950, 420));
        return FrameTimes.Warm(game, window, () =>
        {
            game.Drag(right, left, frames: 120);
            game.Drag(left, right, frames: 120);
        }).Percentile95;
    }

    public static double IdleAllocation(GameWindow window)
    {
        using var game = Start();
        var times = FrameTimes.Warm(game, window, () => game.Frames(IdleFrames));
        return times.Allocated / (double)times.Count;
    }
}
