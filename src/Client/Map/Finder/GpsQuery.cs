namespace Zyr.Map;

/// <summary>What the lists of the position finder are opened on: a kind of place, and for the castles near a tower, that tower.</summary>
public sealed record GpsQuery(GpsFindType Kind, long TowerId = 0, string TowerTitle = "")
{
    public static GpsQuery For(GpsFindType kind) => new(kind);

    public static GpsQuery CastlesNear(long towerId, string title) => new(GpsFindType.CASTLE_INSIDE_TOWER, towerId, title);
}
