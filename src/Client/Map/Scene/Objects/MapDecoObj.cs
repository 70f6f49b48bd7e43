/*
 * Draws a cell's decoration from the id that MapVO gives for its coordinates, which alone decides
 * the size, the place and the picture. The base Show runs Layout and then Display, where the path
 * must be set before the texture loads from it.
 */
namespace Zyr.Map;

/// <summary>The trees, rocks or undergrowth of a cell that holds nothing else.</summary>
public sealed class MapDecoObj : MapRenderObj
{
    private int Decoration => MapProxy.Instance.MapVO.GetDecType(vo.localX, vo.localY);

    protected override void Layout() => (tile.Node.LocalPosition, tile.Node.LocalScale) = MapConstants.IsStone(Decoration)
        ? (new Vector3(173, 0, 50), new Vector3(519, 1, 400))
        : (Vector3.Zero, new Vector3(260, 1, 200));

    protected override void Display()
    {
        // Ids in the gap, such as 55, draw nothing: Hide undoes the activation that Show has just
        // made.
        if (Decoration is >= 31 and <= 51 or >= 58 and <= 77)
            base.Display();
        else
            Hide();
    }

    protected override void DisplayName() => tile.Node.Name = Decoration.ToString();

    protected override void DisplayPath() => tilePath = $"{MapTileObj.Folder}deco/{Decoration}";

    protected override void DisplayTexture()
    {
        ShowWholePicture();
        // IndexOf gives -1 for an id outside stonetypes, which Max lifts to 0; the stone at index
        // 3 gets Decorations + 3.
        tile.RenderQueue = MapQueues.Decorations + Math.Max(Array.IndexOf(MapConstants.stonetypes, Decoration), 0);
    }

    [Template(MapCache.Folder + "decTile")]
    private static Node Template(MapDecoObj view) => Kit.Group(view.tile = MapKit.Quad());
}
