namespace Zyr.Map;

/// <summary>The sea around the kingdoms: equal tiles that follow the camera a whole tile at a time, and so seem to lie still.</summary>
public sealed class MapWaterManager : Component
{
    private const int TileSize = 800;
    private const float Height = -8;

    private float widestZoom;
    private (int Columns, int Rows) laid;

    public void updateWaterPosition(Vector3 camera)
    {
        // A window given a larger shape than the tiles were laid for gets more of them.
        var needed = Needed();
        if (needed.Columns > laid.Columns || needed.Rows > laid.Rows)
            Lay(needed);
        Node.LocalPosition = (Vector3.Round(camera / TileSize) * TileSize) with { Y = Height };
    }

    internal static MapWaterManager Build(float widestZoom)
    {
        var sea = new MapWaterManager { widestZoom = widestZoom };
        sea.Lay(sea.Needed());
        return sea;
    }

    /// <summary>Enough tiles for the screen as the window shapes it, at the widest zoom.</summary>
    private (int Columns, int Rows) Needed() => (TilesOver(Screen.Width), TilesOver(Screen.Height));

    private int TilesOver(int pixels) => Numbers.CeilToInt(pixels * widestZoom / TileSize) + 1;

    private void Lay((int Columns, int Rows) grid)
    {
        Node.DestroyChildrenNow();
        laid = grid;
        var (columns, rows) = grid;
        for (var index = 0; index < columns * rows; index++)
        {
            var (column, row) = (index % columns - (columns - 1) / 2f, index / columns - (rows - 1) / 2f);
            var tile = MapKit.Quad(MapQueues.Sea, "Textures/Map/sea").Placed(column * TileSize, 0, row * TileSize);
            this.Holding(tile.Set(quad => quad.Size = new Vector2(TileSize)));
        }
    }
}
