namespace Zyr.Map;

/// <summary>The plain ground under the cells, which is seen for the moment before a cell is drawn.</summary>
public sealed class MapGround : Component
{
    private const int RenderQueue = Renderer.DefaultQueue - 100;

    // As large as the screen of the widest and of the tallest shape that a window is likely to take.
    private const float WidestShape = 32 / 9f, TallestShape = 5 / 4f;

    internal static MapGround Build() =>
        new MapGround().Holding(MapKit.Quad(RenderQueue, "Textures/Map/ground").Set(quad => quad.Size = Cover * 2));

    private static Vector2 Cover => new(Screen.DesignHeight * WidestShape, Screen.DesignWidth / TallestShape);
}
