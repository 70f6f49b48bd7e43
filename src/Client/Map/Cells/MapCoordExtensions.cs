namespace Zyr.Map;

/// <summary>What only the client, which holds the list of kingdoms, can say about a coordinate.</summary>
public static class MapCoordExtensions
{
    extension(MapCoord)
    {
        /// <summary>The cells within <paramref name="radius"/> of a world cell, by default only those of its kingdom.</summary>
        public static List<MapCoord> GetCenterCoord(int x, int y, int radius, bool includeAll = false)
        {
            var kingdoms = ServerProxy.Instance;
            var home = kingdoms.GetKingDomByWorldCoord(x, y);
            return [.. new MapCoord(x, y).Within(radius).Where(c => includeAll || kingdoms.GetKingDomByWorldCoord(c.x, c.y) == home)];
        }
    }
}
