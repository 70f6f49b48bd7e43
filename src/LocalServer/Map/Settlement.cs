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
        player.Settle(created.Site is { } site && IsOpen(site) ? site : Candidates(player).First(IsOpen));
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
    private static IEnumerable<MapCoord> Candidates(Player player)
    {
        var others = player.Kingdom.Players.Where(other => other != player).ToList();
        var castles = others.ConvertAll(other => other.Cell);
        var district = Heart.Within(FirstReach + castles.Count(castle => castle.Distance(Heart) < OuterDistrict));
        var cells = player.IsNeighbour
            ? Shuffled(player.World, district.Where(cell => cell.Distance(Heart) > Elbowroom))
            : district.OrderBy(Heart.Distance);
        var roomy = cells.Where(cell => castles.TrueForAll(castle => castle.Distance(cell) >= Elbowroom));
        return player.IsNeighbour ? roomy : roomy.OrderBy(cell => !NearestAreFree(cell));

        bool NearestAreFree(MapCoord cell)
        {
            if (castles.Count == 0) return true;
            var nearest = castles.Min(castle => castle.Distance(cell));
            return others.TrueForAll(other => other.AllianceId == 0 || other.Cell.Distance(cell) > nearest);
        }
    }

    private static IEnumerable<MapCoord> Shuffled(World world, IEnumerable<MapCoord> cells)
    {
        var all = cells.ToArray();
        world.Chance.Shuffle(all);
        return all;
    }
}
