namespace Zyr.Contracts;

/// <summary>The march arithmetic that the client predicts and the server enforces, in the same single precision.</summary>
public static class MarchFormulas
{
    private const float SecondsPerHour = 3600;

    public static int Seconds(int tiles, int secondsPerTile, float speed) => (int)MathF.Floor(tiles * secondsPerTile / speed);

    /// <summary>The time of a straight route, whose steps inside the throne's zone have a price of their own.</summary>
    public static int RouteSeconds(MapCoord start, MapCoord end, float speed, int secondsPerTile, int secondsPerThroneTile)
    {
        var inside = MapZones.ThroneSteps(start, end);
        return Leg(inside, secondsPerThroneTile) + Leg(start.Distance(end) - inside, secondsPerTile);

        int Leg(int tiles, int price) => tiles >= 1 ? Seconds(tiles, price, speed) : 0;
    }

    public static int Gathered(int perHour, int seconds) => (int)MathF.Floor(perHour / SecondsPerHour * seconds);

    /// <summary>A value that troops are moving evenly from one figure to another, such as the strength of a building.</summary>
    public static int ValueAt(int now, int from, int to, int startTime, int endTime) =>
        (int)((float)(to - from) / (endTime - startTime) * (now - startTime) + from);
}
