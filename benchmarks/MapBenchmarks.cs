namespace Zyr.Benchmarks;

/// <summary>The world map under the HUD.</summary>
internal static class MapBenchmarks
{
    /// <summary>From the castle into the fog and back.</summary>
    public static double Dragging(GameWindow window)
    {
        using var game = Game.Start();
        game.OpenMap();
        var (left, right) = (new Vector2(250, 300), new Vector2(1150, 450));
        return FrameTimes.Warm(game, window, () =>
        {
            foreach (var (from, to) in new[] { (right, left), (right, left), (left, right), (left, right) })
                game.Drag(from, to, frames: 40);
        }).Percentile95;
    }
}
