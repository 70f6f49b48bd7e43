namespace Zyr.Contracts;

/// <summary>The zones of a kingdom: five squares of ever richer land, and the slow, never fogged ring around the throne.</summary>
public static class MapZones
{
    public const int TopLevel = 5;
    public const int ThroneRadius = 20;

    /// <summary>Within so many cells of the throne lie the grounds of the throne and its towers, where nothing else may stand.</summary>
    public const int ThroneGroundsRadius = 8;

    private const int BandWidth = 80;

    public static readonly MapCoord Throne = new(399, 399);

    /// <summary>1 at the kingdom's edge, rising to <see cref="TopLevel"/> in the middle.</summary>
    public static int Level(MapCoord local)
    {
        var toEdge = Math.Min(Math.Min(local.x, MapConstants.MAX_X - local.x), Math.Min(local.y, MapConstants.MAX_Y - local.y));
        return Math.Clamp(toEdge / BandWidth + 1, 1, TopLevel);
    }

    public static bool IsNearThrone(MapCoord local) => local.Distance(Throne) <= ThroneRadius;

    /// <summary>
    /// The cells that the palace's picture stands on: the throne's and the six around it, and the three that its far towers
    /// reach, the left, the right and the back one.
    /// </summary>
    public static readonly IReadOnlySet<MapCoord> Palace =
        new HashSet<MapCoord>([.. Throne.Within(1), new(Throne.x - 1, Throne.y - 1), new(Throne.x + 2, Throne.y - 1), new(Throne.x, Throne.y - 2)]);

    /// <summary>A cell that the palace stands on: whatever is done there is done to the throne.</summary>
    public static bool IsPalace(MapCoord local) => Palace.Contains(local);

    public static bool IsThroneGround(MapCoord local) => local.Distance(Throne) <= ThroneGroundsRadius;

    /// <summary>Where the straight route enters and leaves the throne's zone: one cell if it only touches it, none if it misses.</summary>
    public static List<MapCoord> ThroneSides(MapCoord start, MapCoord end)
    {
        var inside = start.LineTo(end).FindAll(cell => IsNearThrone(cell.Local));
        return inside.Count > 2 ? [inside[0], inside[^1]] : inside;
    }

    /// <summary>How many steps of the straight route count as inside the throne's zone.</summary>
    public static int ThroneSteps(MapCoord start, MapCoord end) => ThroneSides(start, end) switch
    {
        [var entry, var exit] => entry.Distance(exit),
        var sides => sides.Count,
    };
}
