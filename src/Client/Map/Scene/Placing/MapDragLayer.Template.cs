/*
 * Builds the nodes of placement mode and wires them to the layer: the frames, the building's
 * picture, its outline, the drag surface and the buttons. The layer comes back hidden, and
 * EnterPlace turns it on.
 */
namespace Zyr.Map;

public sealed partial class MapDragLayer
{
    internal static MapDragLayer Build(HexLayer hexLayer)
    {
        var view = new MapDragLayer { hexLayer = hexLayer };
        view.innerBounds = [.. Enumerable.Range(0, 8).Select(_ => MapKit.Decal("Textures/Map/select", MapQueues.Selection))];
        var frames = Kit.Group([.. view.innerBounds.Select(frame => frame.Node)]);
        // Frame 0 stays in the centre and frames 1 to 6 take neighbours 0 to 5. Frame 7 also stays
        // in the centre, as the one EnterPlace shows for a resource site.
        foreach (var (i, frame) in view.innerBounds[1..7].Index())
            frame.Node.LocalPosition = MapProxy.Grid.MapCoordToPixel1(MapCoord.zero.Neighbor(i).x, MapCoord.zero.Neighbor(i).y);
        view.circle = new Node("circle");
        view.cell = Kit.Group(
            frames,
            view.buildTex = MapKit.Quad(MapQueues.Objects + 5).Placed(0, 2, 20),
            view.drawLine = Zyr.Map.DrawLine.Build(),
            MapKit.Marks(
                Kit.Sprite("shade_plate", 300, 300).Set(handle => handle.Alpha = 0.01f).Solid().With(new DragHandle(view)),
                view.lblSiteCount = Kit.Caption().At(0, 120).Hidden(),
                view.buttonObj = Kit.Group(
                    view.btnok = Kit.PrimaryButton(view.OnPlace, I18n.T("common.ok")).Small().At(80, -150),
                    Kit.PlainButton(view.OnCancel, I18n.T("common.cancel")).Small().At(-80, -150))));
        view.Node.Add(view.circle, view.cell);
        return view.Hidden();
    }

    /// <summary>Hands the drags of the building to the layer, which follows the finger itself.</summary>
    private sealed class DragHandle(MapDragLayer layer) : Component, IDragHandler
    {
        /// <summary>
        /// The delta only signals movement; the layer's OnDrag reads Pointer.Position instead.
        /// </summary>
        public void OnDrag(Vector2 delta) => layer.OnDrag(delta);
    }
}
