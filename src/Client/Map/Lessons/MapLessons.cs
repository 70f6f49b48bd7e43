namespace Zyr.Map;

/// <summary>
/// The kinds of cell that the map explains once, the first time a lord taps one, and its picture book, shown once at his first
/// look at the map of his own. The device remembers each under the lord's id followed by its mark, and never forgets it.
/// </summary>
public static class MapLessons
{
    public const string Fog = "_fte_map_fog", Treasure = "_fte_map_mon_res", Resource = "_fte_map_resource", FogTower = "_fte_map_fogtower";
    public const string Merchant = "_fte_map_merchant", Station = "_fte_map_merchant_station", Monster = "_fte_map_monster";
    public const string City = "_fte_map_city", Camp = "_fte_map_campsite", Book = "_fte_map_info";

    public static IReadOnlyList<string> All { get; } = [Fog, Treasure, Resource, FogTower, Merchant, Station, Monster, City, Camp, Book];

    /// <summary>The mark of the cell's kind, or null when such cells need no words: the lord's own and his alliance's castles among them.</summary>
    public static string? Of(MapCellVO cell) => cell switch
    {
        { IsFog: true } => Fog,
        { isMonsterDropRes: true } => Treasure,
        { isResource: true } => Resource,
        { IsFogTower: true } => FogTower,
        { IsMapMerchant: true } => Merchant,
        { IsMapMerchantStation: true } => Station,
        { isMonster: true } => Monster,
        { isCity: true, IsBySelfOccupy: false, IsSameAlliance: false } => City,
        { isCampsite: true } or { isAllianceCampsite: true } => Camp,
        _ => null,
    };

    public static bool IsLearnt(int playerId, string lesson) => Prefs.Has(playerId + lesson);

    public static void Learn(int playerId, string lesson) => Prefs.SetString(playerId + lesson, "1");
}
