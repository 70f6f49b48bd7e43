namespace Zyr.Army;

/// <summary>
/// Shares a march's time out over its route. A tile in the throne's zone takes as long as several outside it, so the server's duration
/// is split by those weights, and the progress is counted in "normal" seconds, of which the zone yields fewer per second.
/// </summary>
public sealed class MarchTiming
{
    /// <summary>The route's length counted in normal seconds.</summary>
    public int duration;

    /// <summary>When the march enters and leaves the throne's zone; both 0 when its route misses the zone.</summary>
    public int throneStartTime, throneEndTime;

    public List<MapCoord> sides = [];

    /// <summary>How many tiles outside the zone one tile inside it is worth.</summary>
    public static int ThroneFactor => MarchConstants.GET_THRONE_BASE_PER_TILE(1);

    public bool CrossesThrone => sides.Count > 0;

    /// <summary>Times the route from <paramref name="startCell"/> to <paramref name="endCell"/> between two server times.</summary>
    public void Scale(int startTime, int endTime, MapCoord startCell, MapCoord endCell)
    {
        sides = MapVO.GetThroneSides(startCell, endCell);
        var (before, inside, after) = sides switch
        {
            [var only] => (startCell.Distance(only), 1, only.Distance(endCell)),
            [var entry, var exit] => (startCell.Distance(entry), entry.Distance(exit), exit.Distance(endCell)),
            _ => (startCell.Distance(endCell), 0, 0),
        };

        if (sides.Count == 0)
        {
            (throneStartTime, throneEndTime, duration) = (0, 0, endTime - startTime);
            return;
        }

        var factor = ThroneFactor;
        var perTile = (float)(endTime - startTime) / (before + after + inside * factor);
        duration = (int)MathF.Round(perTile * (before + after + inside));
        throneStartTime = startTime + (int)MathF.Round(perTile * before);
        throneEndTime = throneStartTime + (int)MathF.Floor(perTile * inside * factor);
    }

    /// <summary>How far along, 0 to 100, a march is at <paramref name="now"/> that counts as having left at <paramref name="startTime"/>.</summary>
    public float Percent(int startTime, int now)
    {
        // A time of a spoiled push would otherwise place the figures far off the route, and the cells up to them are all counted.
        var share = Normal(startTime, now) / duration * MarchLine.PERCENT_MULTIPLER;
        return float.IsFinite(share) ? Math.Clamp(share, 0, MarchLine.PERCENT_MULTIPLER) : MarchLine.PERCENT_MULTIPLER;
    }

    /// <summary>The stretches of movement from <paramref name="startTime"/> on: how long each lasts, and the share of the route done at its end.</summary>
    public IEnumerable<(float Seconds, float Share)> Legs(int startTime, int endTime)
    {
        if (!CrossesThrone)
        {
            yield return (endTime - startTime, 1);
            yield break;
        }

        var factor = (float)ThroneFactor;
        var (approach, crossing) = (Math.Max(0, throneStartTime - startTime), Math.Max(0, throneEndTime - throneStartTime) / factor);
        if (throneStartTime > startTime)
            yield return (throneStartTime - startTime, Share(approach));
        if (throneEndTime > throneStartTime)
            yield return (throneEndTime - throneStartTime, Share(crossing + approach));
        if (throneEndTime < endTime)
            yield return (endTime - throneEndTime, Share(crossing + approach + (endTime - throneEndTime)));
    }

    private float Share(float normalSeconds)
    {
        var share = normalSeconds / duration;
        return float.IsFinite(share) ? share : 1;
    }

    private float Normal(int startTime, int now)
    {
        var factor = (float)ThroneFactor;
        if (!CrossesThrone || now < throneStartTime)
            return now - startTime;
        if (now <= throneEndTime)
            return throneStartTime - startTime + (now - throneStartTime) / factor;
        return throneStartTime - startTime + (throneEndTime - throneStartTime) / factor + (now - throneEndTime);
    }
}
