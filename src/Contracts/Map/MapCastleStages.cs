namespace Zyr.Contracts;

/// <summary>One look of a castle on the world map: a level band (1 to 4) and a step of growth within it.</summary>
public readonly record struct MapCastleStage(int Band, int Step, int FirstLevel, int LastLevel)
{
    public string Piece => "keep_" + Step;
}

/// <summary>
/// A castle changes its look every few levels. The bands are the four sheets 1-6, 6-18, 19-30 and 31-40, whose pictures the map
/// takes by name; each sheet holds the steps of growth of its band.
/// </summary>
public static class MapCastleStages
{
    public const int MaxLevel = 40;

    public static readonly IReadOnlyList<MapCastleStage> All =
    [
        new(1, 0, 1, 3), new(1, 1, 4, 6),
        new(2, 0, 7, 10), new(2, 1, 11, 14), new(2, 2, 15, 18),
        new(3, 0, 19, 22), new(3, 1, 23, 26), new(3, 2, 27, 30),
        new(4, 0, 31, 35), new(4, 1, 36, 40),
    ];

    /// <summary>The sheet of a level, or "" for a level outside 1 to 40.</summary>
    public static string SheetOf(int level) => level switch
    {
        >= 1 and <= 6 => "Map/map_city/1-6",
        >= 7 and <= 18 => "Map/map_city/6-18",
        >= 19 and <= 30 => "Map/map_city/19-30",
        >= 31 and <= MaxLevel => "Map/map_city/31-40",
        _ => "",
    };

    public static MapCastleStage Of(int level)
    {
        var clamped = Math.Clamp(level, 1, MaxLevel);
        foreach (var stage in All)
        {
            if (clamped <= stage.LastLevel) return stage;
        }
        return All[^1];
    }

    public static string PathOf(MapCastleStage stage) => $"Textures/{SheetOf(stage.FirstLevel)}/{stage.Piece}";

    /// <summary>The first levels of the seven portraits that windows show of a castle on the map; the first starts at level 1.</summary>
    public static readonly IReadOnlyList<int> PortraitFirstLevels = [1, 6, 12, 18, 24, 29, 30];

    /// <summary>The portrait of a castle's level: below 6 the first, from 30 on the seventh.</summary>
    public static string PortraitOf(int level) =>
        PortraitPath(PortraitFirstLevels.Count(first => level >= first) is var band and > 0 ? band : 1);

    public static string PortraitPath(int band) => $"Textures/Map/map_city/map_city_{band}";
}
