namespace Zyr.Map;

/// <summary>The plain ground under the cells, which is seen for the moment before a cell is drawn.</summary>
public sealed class MapGround : Component
{
    private const int RenderQueue = Renderer.DefaultQueue - 100;

    internal static MapGround Build() =>
        new MapGround().Holding(MapKit.Quad(RenderQueue, "Textures/Map/ground").Set(quad => quad.Size = Screen.Size * 2));
}
