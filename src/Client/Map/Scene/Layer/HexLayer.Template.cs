/*
 * Builds the cell layer with its camera, ground, sea, cells and march lines, storing each part in
 * a field and hanging it under the layer's node.
 */
namespace Zyr.Map;

public sealed partial class HexLayer
{
    private const int CameraDepth = 1;

    internal static HexLayer Build()
    {
        var view = new HexLayer();
        // The arguments are evaluated before Holding runs, so each part is in its field by the
        // time it becomes a child.
        return view.Holding(
            view.curCamera = BuildCamera(),
            view.ground = MapGround.Build(),
            view.waterManager = MapWaterManager.Build(ScaleMax),
            view.cells = new Node("Cells") { Layer = MapKit.TerrainLayer },
            view.spares = new MapObjectSpares(),
            view.selectCell = Zyr.Map.SelectCell.Build(),
            view.marchLineContainer = new MarchLineContainer().Named("MarchLines"),
            MapDragon.Create().Set(it => view.travellingDragon = it.Get<MapDragon>()!));
    }

    private static Camera BuildCamera()
    {
        var camera = new Camera
        {
            Size = cameraHeight,
            Depth = CameraDepth,
            LayerMask = Layers.Mask(Layers.Default, MapKit.PressableLayer, MapKit.TerrainLayer),
            LowerInFront = true,
        };
        (camera.Node.LocalPosition, camera.Node.LocalRotation) = (Above, Rotation.Flat);
        // Terrain is drawn by this camera but not pressed through it; its colliders answer the
        // map's own tap test.
        return camera.With(new PointerCamera { LayerMask = Layers.Mask(MapKit.PressableLayer) });
    }
}
