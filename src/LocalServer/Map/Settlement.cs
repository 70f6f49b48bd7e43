using System.Runtime.CompilerServices;

namespace Zyr.LocalServer;

public sealed partial class Player
{
    /// <summary>Where the castle stands in its kingdom.</summary>
    public MapCoord Cell => new(Peek<CityState>().X, Peek<CityState>().Y);

    /// <summary>Stands the castle on a free cell of its kingdom, leaving the one it had.</summary>
    public void Settle(MapCoord cell)
    {
        var city = City.State;
        if (Kingdom.Map.At(Cell) is Castle old && old.PlayerId == Id) Kingdom.Map.Remove(old);
        Kingdom.Map.Put(new Castle { Id = city.Id, PlayerId = Id }, cell);
        (city.X, city.Y) = cell;
        Kingdom.News.CastleChanged(this);
    }
}

/// <summary>Finds each new lord a place. All settle in one district of the outer zone, so that nobody lacks neighbours.</summary>
internal static class Settlement
{
    private const int Elbowroom = 4;
    private const int FirstFindsRange = 3;

    /// <summary>How far the district reaches when it is empty; each lord widens it by a cell.</summary>
    private const int FirstReach = 8;

    /// <summary>Lords placed beyond it, as the wider population is, leave the district as it was.</summary>
    public const int OuterDistrict = 50;

    public static readonly MapCoord Heart = new(44, 368);

    // Straight after the city itself exists.
    [On(order: -4)]
    private static void Welcome(PlayerCreated created)
    {
        var (player, map) = (created.Player, created.Player.Kingdom.Map);

        // A lord belongs to the kingdom of birth wherever the castle may travel later.
        player.City.State.FromKingdom = player.Kingdom.Id;
        player.Settle(created.Site is { } site && IsOpen(site) ? site : Candidates(player, IsOpen).First(IsOpen));
        if (player.IsNeighbour) return;

        foreach (var find in new Wilderness(player.Kingdom).FirstFinds())
            map.Put(find, Shuffled(player.World, player.Cell.Within(FirstFindsRange)).OrderBy(IsNextDoor).First(IsOpen));

        bool IsNextDoor(MapCoord cell) => cell.Distance(player.Cell) == 1;

        // An alliance city holds the ring around its centre too, though only the centre is on the map.
        bool IsOpen(MapCoord cell) =>
            map.IsFree(cell) && cell.Within(1).All(near => map.At(near) is not AllianceBuilding { TypeId: AllianceBuildingType.CITY });
    }

    /// <summary>
    /// People settle as near the heart as they can, and the seeded neighbours around them. A person settles first where the
    /// nearest castles are all of lords of no alliance: whatever alliance he joins, the first castle he finds is one he may
    /// scout, where one of his allies could stand as near.
    /// </summary>
    private static IEnumerable<MapCoord> Candidates(Player player, Func<MapCoord, bool> isOpen)
    {
        var others = player.Kingdom.Players.Where(other => other != player).ToList();
        var castles = new Castles(others);
        var reach = FirstReach + others.Count(other => other.Cell.Distance(Heart) < OuterDistrict);
        if (player.IsNeighbour)
        {
            var district = Shuffled(player.World, Heart.Within(reach).Where(cell => cell.Distance(Heart) > Elbowroom));
            return district.Where(castles.LeaveRoom);
        }
        return Nearest(player.Kingdom, castles, reach, isOpen);
    }

    /// <summary>
    /// The open roomy cells of the district nearest the heart first, those whose nearest castles are all of no alliance before
    /// the others. What the last search found is kept: the band where it stopped, and the open roomy cells before it whose
    /// nearest castles were not all free then, the only ones there that may have become so since. All is searched again once a
    /// castle has gone or something has left a cell among them.
    /// </summary>
    private static IEnumerable<MapCoord> Nearest(Kingdom kingdom, Castles castles, int reach, Func<MapCoord, bool> isOpen)
    {
        var earlier = Frontiers.TryGetValue(kingdom, out var kept) && castles.StillHold(kept.Castles) ? kept : new Frontier(0, [], []);
        List<(int Band, MapCoord Cell)> pending = [];
        for (var at = 0; at < earlier.Pending.Count; at++)
        {
            var (band, cell) = earlier.Pending[at];
            if (!castles.LeaveRoom(cell) || !isOpen(cell)) continue;
            if (castles.NearestAreFree(cell))
            {
                Keep(earlier.Band, [.. pending, .. earlier.Pending.Skip(at)]);
                yield return cell;
            }
            pending.Add((band, cell));
        }
        for (var band = earlier.Band; band <= reach; band++)
        {
            foreach (var cell in Band(band).Where(cell => castles.LeaveRoom(cell) && isOpen(cell)))
            {
                if (castles.NearestAreFree(cell))
                {
                    Keep(band, pending.FindAll(found => found.Band < band));
                    yield return cell;
                }
                pending.Add((band, cell));
            }
        }
        Keep(reach + 1, pending);
        foreach (var (_, cell) in pending)
            yield return cell;

        void Keep(int band, List<(int, MapCoord)> before) => Frontiers.AddOrUpdate(kingdom, new(band, castles.Cells, before));
    }

    /// <summary>Something has left a cell, which may leave room or open ground in the bands that were passed over.</summary>
    public static void Cleared(Kingdom kingdom, MapCoord cell)
    {
        var band = Math.Max(0, cell.Distance(Heart) - Elbowroom);
        if (Frontiers.TryGetValue(kingdom, out var frontier) && band < frontier.Band)
            Frontiers.AddOrUpdate(kingdom, frontier with { Band = band, Pending = frontier.Pending.FindAll(found => found.Band < band) });
    }

    /// <summary>The band of cells at one distance from the heart, west to east, as <see cref="MapCoord.Within"/> lists them.</summary>
    private static IEnumerable<MapCoord> Band(int distance)
    {
        var centre = Heart.HexCoord;
        for (var dq = -distance; dq <= distance; dq++)
        {
            var (low, high) = (Math.Max(-distance, -dq - distance), Math.Min(distance, -dq + distance));
            if (Math.Abs(dq) == distance)
            {
                for (var dr = low; dr <= high; dr++) yield return MapCoord.FromHex(centre + new Zyr.Hex.Hex(dq, dr));
                continue;
            }
            yield return MapCoord.FromHex(centre + new Zyr.Hex.Hex(dq, low));
            if (high != low) yield return MapCoord.FromHex(centre + new Zyr.Hex.Hex(dq, high));
        }
    }

    /// <summary>Where the last search stopped, the castles that stood then, and the open roomy cells before it that it passed by.</summary>
    private sealed record Frontier(int Band, HashSet<MapCoord> Castles, List<(int Band, MapCoord Cell)> Pending);

    private static readonly ConditionalWeakTable<Kingdom, Frontier> Frontiers = new();

    /// <summary>The castles of a kingdom in squares of the map, so that those near a cell are found without going through all.</summary>
    private sealed class Castles
    {
        private const int Square = 8;
        private readonly Dictionary<(int, int), List<(MapCoord Cell, bool IsAllied)>> squares = [];

        public Castles(List<Player> owners)
        {
            foreach (var owner in owners)
            {
                var cell = owner.Cell;
                Cells.Add(cell);
                var square = SquareOf(cell.x, cell.y);
                if (!squares.TryGetValue(square, out var inSquare)) squares[square] = inSquare = [];
                inSquare.Add((cell, owner.AllianceId != 0));
            }
        }

        public HashSet<MapCoord> Cells { get; } = [];

        public bool StillHold(HashSet<MapCoord> earlier) => earlier.IsSubsetOf(Cells);

        public bool LeaveRoom(MapCoord cell) => !Near(cell, Elbowroom - 1).Any();

        public bool NearestAreFree(MapCoord cell)
        {
            if (Cells.Count == 0) return true;
            for (var reach = Elbowroom; ; reach *= 2)
            {
                var near = Near(cell, reach).ToList();
                if (near.Count == 0) continue;
                var nearest = near.Min(castle => castle.Distance);
                return near.TrueForAll(castle => !castle.IsAllied || castle.Distance > nearest);
            }
        }

        /// <summary>The castles at most that many steps from a cell, each with its distance.</summary>
        private IEnumerable<(int Distance, bool IsAllied)> Near(MapCoord cell, int reach)
        {
            // A step changes the row by at most one and the column by at most one and a half.
            var (across, down) = (2 * reach + 1, reach);
            var ((left, top), (right, bottom)) = (SquareOf(cell.x - across, cell.y - down), SquareOf(cell.x + across, cell.y + down));
            for (var column = left; column <= right; column++)
            {
                for (var row = top; row <= bottom; row++)
                {
                    if (!squares.TryGetValue((column, row), out var inSquare)) continue;
                    foreach (var (castle, isAllied) in inSquare)
                        if (castle.Distance(cell) is var distance && distance <= reach) yield return (distance, isAllied);
                }
            }
        }

        private static (int, int) SquareOf(int x, int y) => (Floor(x), Floor(y));

        private static int Floor(int coordinate) => coordinate >= 0 ? coordinate / Square : (coordinate - Square + 1) / Square;
    }

    private static IEnumerable<MapCoord> Shuffled(World world, IEnumerable<MapCoord> cells)
    {
        var all = cells.ToArray();
        world.Chance.Shuffle(all);
        return all;
    }
}
