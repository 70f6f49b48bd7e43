namespace Zyr.Net;

// What the player sees through the fog of war.
public partial class NetProxy
{
    // The server's list leaves out the troops that stand in the field, so their points are added again.
    public void InitViewPoints() => Send<ZyrServer.MapViewPointVO>(Cmd.ViewPoints, null, reply =>
    {
        MapFogProxy.Instance.SeedViewPoints(reply.views, true);
        CityProxy.Instance.GetMarchWorkers().ForEach(MapFogProxy.Instance.SeedViewPoint);
    });
}
