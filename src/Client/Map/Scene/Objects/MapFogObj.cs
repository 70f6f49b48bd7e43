namespace Zyr.Map;

/// <summary>The veil over one cell. It thins out beyond the cell just as its neighbours thicken, so that a bank of fog has no seams.</summary>
public sealed class MapFogObj : MapRenderObj
{
    private const string Veil = MapTileObj.Folder + "fog/fog_-1";

    protected override void DisplayPath() => tilePath = Veil;

    protected override void DisplayTexture() => ShowWholePicture();

    [Template(MapCache.Folder + "fogTile")]
    private static Node Template(MapFogObj view) => Kit.Group(view.tile = MapKit.Decal(Veil, MapQueues.Fog));
}
