namespace Zyr.Map;

/// <summary>The veil over one cell. It thins out just as its neighbours thicken, so that a bank of fog has no seams.</summary>
public sealed class MapFogObj : MapRenderObj
{
    private const string Veil = MapTileObj.Folder + "fog/fog_-1", Mist = MapTileObj.Folder + "fog/mist_";

    /// <summary>One cell in so many carries a wisp of mist.</summary>
    private const int MistSpacing = 4, MistVariants = 3;

    private GroundQuad mist = null!;

    protected override void DisplayPath() => tilePath = Veil;

    protected override void DisplayTexture()
    {
        var luck = (vo.localX * 7919 + vo.localY * vo.localY * 31 + vo.localX * vo.localY) % 101;
        mist.Texture = luck % MistSpacing == 0 ? Resources.RequireTexture(Mist + luck / MistSpacing % MistVariants) : null;
        mist.Size = mist.Texture?.Size ?? default;
    }

    [Template(MapCache.Folder + "fogTile")]
    private static Node Template(MapFogObj view) =>
        Kit.Group(view.tile = MapKit.Ground(MapQueues.Fog, Veil), view.mist = MapKit.Ground(MapQueues.Fog + 1));
}
