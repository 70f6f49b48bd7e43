namespace Zyr.Client.Tests.Map;

public sealed class MapSceneTests
{
    [Fact]
    public void Each_land_is_painted()
    {
        using var game = Game.Start();
        game.OpenMap();
        game.Picture("scene-map-home");
        game.Drag(new(900, 400), new(300, 300));
        game.AwaitMap();
        game.Picture("scene-map-fog");

        var terrain = MapLib.FromBytes(Resources.LoadBytes(MapLib.ResourceName));
        (string Name, Func<int, bool> Is, int Row)[] lands =
        [
            ("snow", MapConstants.IsSnow, 80), ("lake", MapConstants.IsLake, 320), ("sand", MapConstants.IsSand, 560),
            ("fire", MapConstants.IsFire, 560), ("ice", MapConstants.IsIce, 380),
        ];
        foreach (var (name, isLand, row) in lands)
        {
            var shore = Enumerable.Range(0, 6400).Select(index => new MapCoord(360 + index % 80, row + index / 80))
                .First(cell => isLand(terrain.Terrain(cell)) && cell.Within(2).Count(near => isLand(terrain.Terrain(near))) >= 15);
            MapFogProxy.Instance.SeedViewPoint(new() { type = (int)MapViewPointType.EXPLORE, x = shore.x, y = shore.y, radius = 9 }, true);
            game.GoTo(shore);
            game.Picture("scene-map-" + name);
        }
    }
}
