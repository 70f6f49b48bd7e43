namespace Zyr.Map;

/// <summary>The tents of troops that hold an empty cell.</summary>
public sealed class MapResideObj : MapRenderObj
{
    protected override void LayoutWithMove() => Lay(MapResObj.SiteWidth, MapResObj.SiteHeight, 6, MapResObj.RestingZ);

    protected override void DisplayPath() => tilePath = "Textures/Map/map_reside/map_reside";

    [Template(MapCache.Folder + "resideTile")]
    private static Node Template(MapResideObj view) => Kit.Group(view.tile = MapKit.Quad());
}
