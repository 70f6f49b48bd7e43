namespace Zyr.Map;

// The pictures of map objects that windows show too.
public sealed partial class MapProxy
{
    public const string MapResPath = "Textures/Map/map_reses";
    public const string MapAllianceResPath = "Textures/Map/map_resource";
    public const string MapCampPath = "Textures/Map/map_camp";
    public const string MapAllianceCampPath = "Textures/Map/map_alliance_camp";

    private const float SiteWidth = 0.33203f, SiteHeight = 0.27734f;

    private static readonly Sheet Sites = new(MapResPath, new()
    {
        [MapTypeConstants.FOOD] = new(0, 0.72266f, SiteWidth, SiteHeight),
        [MapTypeConstants.WOOD] = new(0.33398f, 0.72266f, SiteWidth, SiteHeight),
        [MapTypeConstants.STONE] = new(0.66797f, 0.72266f, SiteWidth, SiteHeight),
        [MapTypeConstants.ORE] = new(0, 0.44531f, SiteWidth, SiteHeight),
        [MapTypeConstants.GOLD] = new(0, 0.16797f, SiteWidth, SiteHeight),
        [MapTypeConstants.RESIDE] = new(0.33398f, 0.44531f, SiteWidth, SiteHeight),
    });

    private static readonly Sheet AllianceSites = new(MapAllianceResPath, new()
    {
        [MapTypeConstants.FOOD] = new(0, 0.53515f, 0.49414f, 0.4082f),
        [MapTypeConstants.WOOD] = new(0.5f, 0.5f, 0.5f, 0.5f),
        [MapTypeConstants.STONE] = new(0, 0, 0.48632f, 0.44335f),
        [MapTypeConstants.ORE] = new(0.49218f, 0, 0.5f, 0.5f),
    });

    /// <summary>In the order in which a picture's path is searched for them.</summary>
    private static readonly int[] TypesInPaths =
    [
        MapTypeConstants.RESIDE, MapTypeConstants.WOOD, MapTypeConstants.FOOD, MapTypeConstants.STONE,
        MapTypeConstants.ORE, MapTypeConstants.GOLD, MapTypeConstants.CITY,
    ];

    public Texture? MapCampsiteIco => Resources.LoadTexture("Textures/gps/camp");
    public Texture? MapAllianceCampsiteIco => Resources.LoadTexture("Textures/gps/alliance_camp");
    public Texture? MapMonsterIco => Resources.LoadTexture("Textures/gps/monster");

    public void setMapResMaterial(Picture widget, int objtype) => (widget.Texture, widget.Uv) = Sites.Cut(objtype, widget.Texture);

    public void setMapResMaterial(PictureRenderer quad, int objtype) => (quad.Texture, quad.Uv) = Sites.Cut(objtype, quad.Texture);

    public void SetMapAllianceResMaterial(Picture widget, int objtype) =>
        (widget.Texture, widget.Uv) = AllianceSites.Cut(objtype, widget.Texture);

    public void SetMapAllianceResMaterial(PictureRenderer quad, int objtype) =>
        (quad.Texture, quad.Uv) = AllianceSites.Cut(objtype, quad.Texture);

    public int getMapTypeConstantsbyPath(string tilePath) =>
        TypesInPaths.FirstOrDefault(type => tilePath.Contains("map_" + MapTypeConstants.NameOf(type)), MapTypeConstants.NONE);

    /// <summary>One picture holding a cell for each of several object types. Any other type gets an empty cell.</summary>
    private sealed record Sheet(string Path, Dictionary<int, Rect> Cells)
    {
        public (Texture?, Rect) Cut(int type, Texture? shown) =>
            (type == MapTypeConstants.CITY ? shown : Resources.LoadTexture(Path), Cells.GetValueOrDefault(type));
    }
}
