namespace Zyr.Map;

/// <summary>The terrain of a cell, and on the rim of a kingdom the dark pieces that close it off.</summary>
public sealed class MapTileObj : MapRenderObj
{
    public const string Folder = "Textures/Map/tile/";

    private const int SideCount = 6;
    private const float SideAlpha = 0.58f;

    /// <summary>Made when first needed, since few cells lie on the rim.</summary>
    private readonly GroundQuad?[] sides = new GroundQuad?[SideCount];

    /// <summary>Whether a side of a cell faces out of its kingdom. The sides count anticlockwise from the south-west.</summary>
    public static bool FacesOut(MapCoord local, int side)
    {
        var (west, east) = (local.x == 0, local.x == MapConstants.MAX_X);
        var (north, south, isShifted) = (local.y == 0, local.y == MapConstants.MAX_Y, local.y % 2 == 1);
        return side switch
        {
            0 => south || (west && !isShifted),
            1 => south || (east && isShifted),
            2 => east,
            3 => north || (east && isShifted),
            4 => north || (west && !isShifted),
            _ => west,
        };
    }

    protected override void DisplayPath() => tilePath = Folder + MapConstants.PictureOf(vo.type);

    protected override void DisplayTexture()
    {
        ShowWholePicture();

        // A picture is larger than its cell, and fades out over its neighbours. No meadow may do so over a shore.
        tile.Size = tile.Texture?.Size ?? default;
        tile.RenderQueue = MapQueues.Terrain + (vo.IsGrass ? 0 : 1);
        for (var side = 0; side < SideCount; side++)
        {
            if (FacesOut(vo.LocalCoord, side))
                (sides[side] ??= AddSide(side)).SetActive(true);
            else
                sides[side]?.SetActive(false);
        }
    }

    [Template(MapCache.Folder + "baseTile")]
    private static Node Template(MapTileObj view) => Kit.Group(view.tile = MapKit.Ground(MapQueues.Terrain));

    private GroundQuad AddSide(int side)
    {
        const int east = 2;
        var piece = MapKit.Ground(MapQueues.Edges, Folder + "fog/sides");
        piece.Tint = Color.White.WithAlpha(SideAlpha);
        piece.Node.LocalAngles = new Vector3(0, (east - side) * 360f / SideCount, 0);
        Node.Add(piece);
        return piece;
    }
}
