namespace Zyr.Benchmarks;

/// <summary>
/// The world map under the HUD, crowded with neighbours' marches and rallies, and the land of the player's alliance, with its border,
/// about the castle.
/// </summary>
internal static class MapBenchmarks
{
    private const int Marches = 50, RallyMinutes = 60;

    /// <summary>From the castle into the fog and back.</summary>
    public static FrameTimes Dragging(GameWindow window, ReferenceFrame between)
    {
        using var game = Games.Start(world =>
        {
            world.MarchesOnMap(Marches, TimeSpan.FromHours(2));
            var castle = world.Player.State.Cell;
            world.Player.InAlliance(AlliancePosition.R4).AllianceHolds(AllianceBuildingType.TOWER, new MapCoord(castle.x + 1, castle.y + 7))
                .AllyRallies(RallyMinutes).AllyRallies(RallyMinutes, by: 1).AllyUnderRally(RallyMinutes).IncomingRally(TimeSpan.FromMinutes(RallyMinutes));
        });
        game.OpenMap();
        var (left, right) = (new Vector2(250, 300), new Vector2(1150, 450));
        return FrameTimes.Warm(game, window, () =>
        {
            foreach (var (from, to) in new[] { (right, left), (right, left), (left, right), (left, right) })
                game.Drag(from, to, frames: 40);
        }, between);
    }
}
