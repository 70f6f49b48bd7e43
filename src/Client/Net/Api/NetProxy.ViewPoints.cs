namespace Zyr.Net;

// What the player sees through the fog of war.
public partial class NetProxy
{
    public void InitViewPoints() => Send(new ViewPointsRequest(), reply => SeedViews(reply.views));

    // The server's list leaves out the troops that stand in the field, so their points are added again.
    private static void SeedViews(List<ZyrServer.ApiMapViewPoint>? views)
    {
        MapFogProxy.Instance.SeedViewPoints(views, true);
        CityProxy.Instance.GetMarchWorkers().ForEach(MapFogProxy.Instance.SeedViewPoint);
    }
}
