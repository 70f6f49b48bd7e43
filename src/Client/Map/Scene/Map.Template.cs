/*
 * Puts the map scene together: the hex layer is built first because the drag layer takes it, and
 * the draw and drag layers hang under its node, so they move and hide with it.
 */
namespace Zyr.Map;

public sealed partial class Map
{
    /// <summary>The whole scene, asleep until the player first leaves the city.</summary>
    public static Map Build()
    {
        var view = new Map { hexLayer = HexLayer.Build(), mapUI = new InMapUI(), drawLayer = MapDrawLayer.Build() };
        view.dragLayer = MapDragLayer.Build(view.hexLayer);
        view.hexLayer.Node.Add(view.drawLayer.Node, view.dragLayer.Node);
        view.Node.Layer = MapKit.PressableLayer;
        view.mapUI.Node.LocalRotation = Rotation.Flat;
        return view.Hidden().Holding(
            view.hexLayer,
            view.mapUI.Holding(view.mapUI.circleMenu = MenuList.Build(MenuList.IN_WHERE.IN_MAP)));
    }
}
