namespace Zyr.Map;

/// <summary>The data with which the lists of the position finder are opened.</summary>
public static class GpsQuery
{
    private const string MainType = "mainType", Id = "id", Name = "name";

    public static Dictionary<string, object> For(GpsFindType kind) => new() { [MainType] = (int)kind };

    public static Dictionary<string, object> CastlesNear(long towerId, string title) =>
        new(For(GpsFindType.CASTLE_INSIDE_TOWER)) { [Id] = towerId, [Name] = title };

    public static GpsFindType KindOf(Dictionary<string, object> query) => (GpsFindType)(int)query[MainType];

    public static (long Id, string Title) TowerOf(Dictionary<string, object> query) => ((long)query[Id], (string)query[Name]);
}
