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
        var finds = player.IsNeighbour ? [] : new Wilderness(player.Kingdom).FirstFinds();
        player.Settle(created.Site is { } site && IsHome(site) ? site : Candidates(player, IsHome).First(IsHome));

        foreach (var find in finds)
            map.Put(find, Shuffled(player.World, player.Cell.Within(FirstFindsRange)).OrderBy(IsNextDoor).First(IsOpen));

        bool IsNextDoor(MapCoord cell) => cell.Distance(player.Cell) == 1;

        // A person's first finds stand in sight of the castle: a cell at the kingdom's edge, or crowded by sites, monsters and
        // alliance buildings, that has no room for them all is no place for him.
        bool IsHome(MapCoord cell) => IsOpen(cell) && (finds.Length == 0 || RoomAround(cell) == finds.Length);
        int RoomAround(MapCoord cell) => cell.Within(FirstFindsRange).Where(near => near != cell && IsOpen(near)).Take(finds.Length).Count();

        // An alliance city holds the ring around its centre too, though only the centre is on the map.
        bool IsOpen(MapCoord cell) =>
            map.IsFree(cell) && cell.Within(1).All(near => map.Look(near) is not AllianceBuilding { TypeId: AllianceBuildingType.CITY });
    }

    /// <summary>
    /// People settle as near the heart as they can, and the seeded neighbours around them. A person settles first where the
    /// nearest castles are all of lords of no alliance: whatever alliance he joins, the first castle he finds is one he may
    /// scout, where one of his allies could stand as near.
    /// </summary>
    private static IEnumerable<MapCoord> Candidates(Player player, Func<MapCoord, bool> isOpen)
    {
        var castles = new Castles(player.Kingdom);
        var inDistrict = Frontiers.TryGetValue(player.Kingdom, out var kept) ? kept.InDistrict : castles.InDistrict();
        var reach = FirstReach + inDistrict;
        if (player.IsNeighbour)
        {
            var district = Shuffled(player.World, Heart.Within(reach).Where(cell => cell.Distance(Heart) > Elbowroom));
            return district.Where(castles.LeaveRoom);
        }
        return Nearest(player.Kingdom, castles, inDistrict, isOpen);
    }

    /// <summary>
    /// The open roomy cells of the district nearest the heart first, those whose nearest castles are all of no alliance before
    /// the others. What the last search found is kept: where in its band it stopped, and the open roomy cells before it whose
    /// nearest castles were not all free then, each with how near they were. Such a cell is looked at again only once a castle
    /// has come or gone, or a lord has joined or left an alliance, that near it, and the cells near one that something has left
    /// are looked at again; the search is put back as it was before a turn that is undone.
    /// </summary>
    private static IEnumerable<MapCoord> Nearest(Kingdom kingdom, Castles castles, int inDistrict, Func<MapCoord, bool> isOpen)
    {
        var reach = FirstReach + inDistrict;
        var earlier = Frontiers.TryGetValue(kingdom, out var kept) ? kept : new Frontier(0, 0, [], inDistrict);
        List<Passed> pending = [];
        for (var at = 0; at < earlier.Pending.Count; at++)
        {
            var passed = earlier.Pending[at];
            if (!passed.IsStale)
            {
                pending.Add(passed);
                continue;
            }
            if (!castles.LeaveRoom(passed.Cell) || !isOpen(passed.Cell)) continue;
            if (castles.Nearest(passed.Cell) is var (isFree, nearest) && isFree)
            {
                Keep(earlier.Band, earlier.Position, [.. pending, .. earlier.Pending.Skip(at)]);
                yield return passed.Cell;
            }
            pending.Add(passed with { Nearest = nearest, IsStale = false });
        }
        for (var band = earlier.Band; band <= reach; band++)
        {
            var position = band == earlier.Band ? earlier.Position : 0;
            foreach (var cell in Band(band).Skip(position))
            {
                if (castles.LeaveRoom(cell) && isOpen(cell))
                {
                    var (isFree, nearest) = castles.Nearest(cell);
                    if (isFree)
                    {
                        Keep(band, position, [.. pending]);
                        yield return cell;
                    }
                    pending.Add(new Passed(band, position, cell, nearest, IsStale: false));
                }
                position++;
            }
        }
        Keep(reach + 1, 0, pending);
        foreach (var passed in pending)
            yield return passed.Cell;

        void Keep(int band, int position, List<Passed> before) => Replace(kingdom, new(band, position, before, inDistrict));
    }

    /// <summary>
    /// Something has left a cell, which may leave room, open ground or room for first finds near it in the bands that were passed
    /// over: the cells as near as <see cref="Reopening"/> are looked at again, each in its place among those passed over, and the
    /// search goes on from where it stopped.
    /// </summary>
    public static void Cleared(Kingdom kingdom, MapCoord cell, bool wasCastle)
    {
        if (!Frontiers.TryGetValue(kingdom, out var frontier)) return;
        if (wasCastle) frontier = Touched(frontier, cell, castles: -1);
        Replace(kingdom, Reopened(frontier, cell));
    }

    /// <summary>
    /// How far from a cell what leaves it changes a place: a castle gone leaves elbowroom within three cells, an alliance city gone
    /// opens the ring around it, and a cell opened gives room for first finds to the places within their range of it.
    /// </summary>
    private const int Reopening = FirstFindsRange + 1;

    /// <summary>The search with the cells near one that was cleared, and passed over already, to be looked at again.</summary>
    private static Frontier Reopened(Frontier frontier, MapCoord cleared)
    {
        var near = cleared.Within(Reopening).ToHashSet();
        var distance = cleared.Distance(Heart);
        List<Passed> again = [];
        for (var band = Math.Max(0, distance - Reopening); band <= Math.Min(frontier.Band, distance + Reopening); band++)
        {
            var position = 0;
            foreach (var cell in Band(band))
            {
                if (band == frontier.Band && position >= frontier.Position) break;
                if (near.Contains(cell)) again.Add(new Passed(band, position, cell, Nearest: 0, IsStale: true));
                position++;
            }
        }
        if (again.Count == 0) return frontier;

        var looked = again.Select(passed => passed.Cell).ToHashSet();
        List<Passed> pending = [.. frontier.Pending.Where(passed => !looked.Contains(passed.Cell)), .. again];
        pending.Sort((one, other) => (one.Band, one.Position).CompareTo((other.Band, other.Position)));
        return frontier with { Pending = pending };
    }

    /// <summary>A castle has come to stand on a cell.</summary>
    public static void Built(Kingdom kingdom, MapCoord cell)
    {
        if (Frontiers.TryGetValue(kingdom, out var frontier)) Replace(kingdom, Touched(frontier, cell, castles: 1));
    }

    [On]
    private static void Ally(AllianceJoined joined) => Realigned(joined.Player);

    [On]
    private static void Part(AllianceLeft left) => Realigned(left.Player);

    private static void Realigned(Player lord)
    {
        if (Frontiers.TryGetValue(lord.Kingdom, out var frontier)) Replace(lord.Kingdom, Touched(frontier, lord.Cell, castles: 0));
    }

    /// <summary>
    /// The search as it stands once something has changed at a cell: a castle come or gone there, or its lord of another alliance.
    /// The cells passed over for which that castle is as near as their nearest, or nearer, are to be looked at again.
    /// </summary>
    private static Frontier Touched(Frontier frontier, MapCoord cell, int castles) => frontier with
    {
        InDistrict = frontier.InDistrict + (cell.Distance(Heart) < OuterDistrict ? castles : 0),
        Pending = frontier.Pending.ConvertAll(passed =>
            passed.IsStale || passed.Cell.Distance(cell) > passed.Nearest ? passed : passed with { IsStale = true }),
    };

    /// <summary>Within a turn: keeps the search as it now stands, and has it put back should the turn be undone.</summary>
    private static void Replace(Kingdom kingdom, Frontier frontier)
    {
        var undone = Frontiers.TryGetValue(kingdom, out var last) ? last : null;
        Frontiers.AddOrUpdate(kingdom, frontier);
        kingdom.Store.OnRollback(() =>
        {
            if (undone is null) Frontiers.Remove(kingdom);
            else Frontiers.AddOrUpdate(kingdom, undone);
        });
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

    /// <summary>
    /// Where the last search stopped, as a band and the place in it of the cell it found, the open roomy cells before it that it
    /// passed by, and how many castles stand in the district. Its lists are never changed once it is kept.
    /// </summary>
    private sealed record Frontier(int Band, int Position, List<Passed> Pending, int InDistrict);

    /// <summary>A cell passed over, its place in its band, and how near its nearest castles stood when it was last looked at.</summary>
    private readonly record struct Passed(int Band, int Position, MapCoord Cell, int Nearest, bool IsStale);

    private static readonly ConditionalWeakTable<Kingdom, Frontier> Frontiers = new();

    /// <summary>
    /// The castles near a cell, read from the blocks of the map that hold them, so that a search costs as much as the ground it
    /// covers and not as much as the kingdom. Each block is read once in a search, and whether a lord is of an alliance is asked
    /// only of those whose castles are the nearest to a cell.
    /// </summary>
    private sealed class Castles(Kingdom kingdom)
    {
        /// <summary>Far enough to reach every cell of a kingdom from any other.</summary>
        private const int Farthest = 2 * (MapConstants.MAX_X + MapConstants.MAX_Y);

        private readonly Dictionary<(int, int), List<Castle>> blocks = [];
        private readonly Dictionary<int, bool> allied = [];

        /// <summary>How many castles stand in the district, closer to its heart than <see cref="OuterDistrict"/>.</summary>
        public int InDistrict() => Near(Heart, OuterDistrict - 1).Count();

        public bool LeaveRoom(MapCoord cell) => !Near(cell, Elbowroom - 1).Any();

        /// <summary>Whether the castles nearest a cell are all of lords of no alliance, and how near they are.</summary>
        public (bool AreFree, int Distance) Nearest(MapCoord cell)
        {
            for (var reach = Elbowroom; reach <= Farthest; reach *= 2)
            {
                var near = Near(cell, reach).ToList();
                if (near.Count == 0) continue;
                var nearest = near.Min(castle => castle.Distance);
                return (near.TrueForAll(castle => castle.Distance > nearest || !IsAllied(castle.Owner)), nearest);
            }
            return (true, Farthest);
        }

        private bool IsAllied(int owner)
        {
            if (!allied.TryGetValue(owner, out var isAllied)) allied[owner] = isAllied = kingdom.World.Player(owner).AllianceId != 0;
            return isAllied;
        }

        /// <summary>The castles at most that many steps from a cell, each with its distance and its lord.</summary>
        private IEnumerable<(int Distance, int Owner)> Near(MapCoord cell, int reach)
        {
            // A step changes the row by at most one and the column by at most one and a half.
            var (across, down) = (2 * reach + 1, reach);
            var ((left, top), (right, bottom)) = (Clamped(cell.x - across, cell.y - down), Clamped(cell.x + across, cell.y + down));
            for (var column = left; column <= right; column++)
            {
                for (var row = top; row <= bottom; row++)
                {
                    foreach (var castle in Block(column, row))
                        if (castle.Cell.Distance(cell) is var distance && distance <= reach) yield return (distance, castle.PlayerId);
                }
            }
        }

        private List<Castle> Block(int column, int row)
        {
            if (!blocks.TryGetValue((column, row), out var castles)) blocks[(column, row)] = castles = [.. kingdom.Map.CastlesIn(column, row)];
            return castles;
        }

        private static (int Column, int Row) Clamped(int x, int y)
        {
            var (column, row) = KingdomMap.BlockOf(new MapCoord(x, y));
            return (Math.Clamp(column, -1, KingdomMap.BlocksPerSide), Math.Clamp(row, -1, KingdomMap.BlocksPerSide));
        }
    }

    private static IEnumerable<MapCoord> Shuffled(World world, IEnumerable<MapCoord> cells)
    {
        var all = cells.ToArray();
        world.Chance.Shuffle(all);
        return all;
    }
}
