namespace Zyr.Map;

using Layout = Zyr.Hex.Layout;

/// <summary>Turns cells into positions on the ground plane and back. Rows run down the plane, toward negative z.</summary>
public sealed class MapLayout(Vector2 tileSize, Vector2 origin, float tileBorder)
{
    public Layout layout { get; } = new(Layout.pointy, tileSize, origin, tileBorder);

    public Vector2 MapCoordToPixel(int x, int y) => layout.OffsetToPixel(x, y) * new Vector2(1, -1);

    public Vector3 MapCoordToPixel1(int x, int y)
    {
        var point = MapCoordToPixel(x, y);
        return new Vector3(point.X, 0, point.Y);
    }

    public MapCoord PixelToMapCoord(Vector2 point) => MapCoord.FromHex(layout.PixelToHex(point * new Vector2(1, -1)).HexRound());

    public MapCoord PixelToMapCoord(Vector3 point) => PixelToMapCoord(new Vector2(point.X, point.Z));
}
