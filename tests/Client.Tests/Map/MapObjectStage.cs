namespace Zyr.Client.Tests.Map;

/// <summary>A game on its map, with a few cells around <see cref="Spot"/> in sight, where map objects are built from their templates.</summary>
public abstract class MapObjectStage : IDisposable
{
    protected readonly Game game = Game.Start();

    protected MapObjectStage()
    {
        game.OpenMap();
        var sight = new ZyrServer.ApiMapViewPoint { type = (int)MapViewPointType.EXPLORE, x = Spot.x, y = Spot.y, radius = 2 };
        MapFogProxy.Instance.SeedViewPoint(sight, sendNoti: false);
    }

    public void Dispose() => game.Dispose();

    protected static MapCoord Spot => new(MapProxy.Castle.x + 3, MapProxy.Castle.y + 3);

    protected T Make<T>(string template) where T : Component
    {
        var node = Templates.Find(MapCache.Folder + template)!.Build();
        game.Land.Node.Add(node);
        return node.Get<T>()!;
    }
}
