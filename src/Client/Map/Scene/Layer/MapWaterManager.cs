namespace Zyr.Map;

/// <summary>The sea around the kingdoms: equal tiles that follow the camera a whole tile at a time, and so seem to lie still.</summary>
public sealed class MapWaterManager : Component
{
    private const int TileSize = 800;
    private const float Height = -8;
    private const float WidestShape = 32 / 9f, TallestShape = 5 / 4f;

    public void updateWaterPosition(Vector3 camera) =>
        Node.LocalPosition = (Vector3.Round(camera / TileSize) * TileSize) with { Y = Height };

    internal static MapWaterManager Build(float widestZoom)
    {
        // Enough for a screen of the widest and of the tallest shape that a window is likely to take.
        var (columns, rows) = (TilesOver(Screen.DesignHeight * WidestShape), TilesOver(Screen.DesignWidth / TallestShape));
        var sea = new MapWaterManager();
        for (var index = 0; index < columns * rows; index++)
        {
            var (column, row) = (index % columns - (columns - 1) / 2f, index / columns - (rows - 1) / 2f);
            var tile = MapKit.Quad(MapQueues.Sea, "Textures/Map/sea").Placed(column * TileSize, 0, row * TileSize);
            sea.Holding(tile.Set(quad => quad.Size = new Vector2(TileSize)));
        }
        return sea;

        int TilesOver(float pixels) => Numbers.CeilToInt(pixels * widestZoom / TileSize) + 1;
    }
}
