namespace Zyr.Map;

/// <summary>
/// The paintings that explain the map, one for each kind of cell. The first six are also the pages of the picture book, which has
/// words of its own for them; the explanation cards take the words of their kind of cell.
/// </summary>
public static class MapPictureBook
{
    public const int Fog = 0, Resource = 1, Monster = 2, City = 3, FogTower = 6, Merchant = 7, Station = 8, Camp = 9;

    /// <summary>The pages of the picture book.</summary>
    public const int Pages = 6;

    public static string PicturePath(int index) => $"Textures/fte/fte_{index}";

    /// <summary>The painting of a cell whose kind <see cref="PageOf"/> gave: a monster is shown as the very beast that it is.</summary>
    public static string PicturePath(int index, MapCellVO cell) =>
        index == Monster ? MonsterPicturePath(new MonsterVO(0, cell.obj_typeid).avatar) : PicturePath(index);

    /// <summary>The painting of one kind of monster, by its figure.</summary>
    public static string MonsterPicturePath(int avatar) => $"Textures/fte/fte_monster_{avatar}";

    public static string TitleKey(int index) => $"mapfteinfo.title.{index}";

    public static string PageTextKey(int index) => $"mapfteinfo.desc.{index}";

    /// <summary>
    /// The painting of the cell's kind and the key of its explanation. Fog hides whatever lies under it, so it is asked first; a kind
    /// with nothing to explain shows the fog's painting without words.
    /// </summary>
    public static (int Picture, string? Description) PageOf(MapCellVO cell) => cell switch
    {
        { IsFog: true } => (Fog, "mapres.fog.detail"),
        { isResource: true } => (Resource, "mapres.res.detail"),
        { isCity: true } => (City, "mapres.city.detail"),
        { IsFogTower: true } => (FogTower, "mapres.tower.detail"),
        { IsMapMerchant: true } => (Merchant, "mapres.merchant.detail"),
        { IsMapMerchantStation: true } => (Station, "mapres.merchant.station.detail"),
        { isMonster: true } => (Monster, "mapres.monster.detail"),
        { isCampsite: true } or { isAllianceCampsite: true } => (Camp, "mapres.barbariancamp.detail"),
        _ => (Fog, null),
    };
}
