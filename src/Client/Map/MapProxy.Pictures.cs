/*
 * Supplies the pictures of map objects to widgets and renderers. Sites are cut from two sheets,
 * one for ordinary sites and one for the alliances', and each setter assigns the texture and the
 * window that Sheet.Cut returns as a pair. getMapTypeConstantsbyPath goes the other way, from a
 * picture's path to an object type.
 */
namespace Zyr.Map;

// The pictures of map objects that windows show too.
public sealed partial class MapProxy
{
    public const string MapResPath = MapSheets.SitesPath;
    public const string MapAllianceResPath = MapSheets.AllianceSitesPath;
    public const string MapCampPath = "Textures/Map/map_camp";
    public const string MapAllianceCampPath = "Textures/Map/map_alliance_camp";

    private static readonly Sheet Sites = new(MapResPath, MapSheets.Sites);
    private static readonly Sheet AllianceSites = new(MapAllianceResPath, MapSheets.AllianceSites);

    /// <summary>In the order in which a picture's path is searched for them.</summary>
    private static readonly int[] TypesInPaths =
    [
        MapTypeConstants.RESIDE, MapTypeConstants.WOOD, MapTypeConstants.FOOD, MapTypeConstants.STONE,
        MapTypeConstants.ORE, MapTypeConstants.GOLD, MapTypeConstants.CITY,
    ];

    /// <summary>
    /// The three icons are asked of Resources at each read; nothing is kept here.
    /// </summary>
    public Texture? MapCampsiteIco => Resources.LoadTexture("Textures/gps/camp");
    public Texture? MapAllianceCampsiteIco => Resources.LoadTexture("Textures/gps/alliance_camp");
    public Texture? MapMonsterIco => Resources.LoadTexture("Textures/gps/monster");

    /// <summary>
    /// The present texture is read before either property is assigned, because Cut hands that same
    /// texture back for a city.
    /// </summary>
    public void setMapResMaterial(Picture widget, int objtype) => (widget.Texture, widget.Uv) = Sites.Cut(objtype, widget.Texture);

    public void setMapResMaterial(PictureRenderer quad, int objtype) => (quad.Texture, quad.Uv) = Sites.Cut(objtype, quad.Texture);

    public void SetMapAllianceResMaterial(Picture widget, int objtype) =>
        (widget.Texture, widget.Uv) = AllianceSites.Cut(objtype, widget.Texture);

    public void SetMapAllianceResMaterial(PictureRenderer quad, int objtype) =>
        (quad.Texture, quad.Uv) = AllianceSites.Cut(objtype, quad.Texture);

    /// <summary>
    /// The name may stand anywhere in the path after "map_"; if a path holds two of them, the
    /// earlier type in TypesInPaths wins. A path with none gives NONE.
    /// </summary>
    public int getMapTypeConstantsbyPath(string tilePath) =>
        TypesInPaths.FirstOrDefault(type => tilePath.Contains("map_" + MapTypeConstants.NameOf(type)), MapTypeConstants.NONE);

    /// <summary>One picture holding a cell for each of several object types. Any other type gets an empty cell.</summary>
    private sealed record Sheet(string Path, IReadOnlyDictionary<int, SheetWindow> Cells)
    {
        /// <summary>
        /// A city keeps the texture already shown and changes only its window; other types bring in
        /// the sheet at Path, even those that have no entry in Cells.
        /// </summary>
        public (Texture?, Rect) Cut(int type, Texture? shown) =>
            (type == MapTypeConstants.CITY ? shown : Resources.LoadTexture(Path), Cells.GetValueOrDefault(type).ToRect());
    }
}
