namespace Zyr.Map;

/// <summary>The plain ground under the cells, which is seen for the moment before a cell is drawn.</summary>
public sealed class MapGround : Component
{
    private const int RenderQueue = Renderer.DefaultQueue - 100;

    private GroundQuad quad = null!;

    /// <summary>Twice the screen each way, as the window shapes it.</summary>
    public void Cover()
    {
        if (quad.Size != Screen.Size * 2)
            quad.Size = Screen.Size * 2;
    }

    internal static MapGround Build()
    {
        var ground = new MapGround();
        return ground.Holding(MapKit.Quad(RenderQueue, "Textures/Map/ground").Set(quad => (ground.quad = quad).Size = Screen.Size * 2));
    }
}
