namespace Zyr.Driver;

public sealed partial class Game
{
    /// <summary>Where the client's resources, items, troops, traps and buildings differ from the server's.</summary>
    public List<string> Disagreements()
    {
        var id = PlayerProxy.Instance.playerId;
        var city = CityProxy.Instance.City;
        var client = Holdings(
            PlayerProxy.Instance is var lord ? [lord.Food, lord.Wood, lord.Stone, lord.Ore, lord.Silver, lord.Gold] : [],
            ItemProxy.Instance.getAllPlayerItems().Values.Where(item => item.count > 0).ToDictionary(item => item.id, item => item.count),
            city.troops.Concat(city.traps).Where(unit => unit.count > 0).ToDictionary(unit => unit.type_id, unit => unit.count),
            city.Buildings.Select(building => (building.slot, building.type_id, building.level)));
        var server = ServerHoldings(id);
        return [.. client.Except(server).Select(line => "client: " + line), .. server.Except(client).Select(line => "server: " + line)];
    }

    /// <summary>What the server holds for a player, line by line.</summary>
    public List<string> ServerHoldings(int id) => Server.Read(world => world.World.Player(id) is var player
            ? Holdings(
                [.. new[] { ResourceConstants.FOOD, ResourceConstants.WOOD, ResourceConstants.STONE, ResourceConstants.ORE, ResourceConstants.SLIVER, ResourceConstants.GOLD }.Select(player.Amount)],
                world.World.Tables.itemGDS.Where(row => player.ItemCount(row.ID) > 0).ToDictionary(row => row.ID, row => player.ItemCount(row.ID)),
                player.Garrison.Units.Where(units => units.Value > 0).ToDictionary(),
                player.City.Buildings.Select(building => (building.Slot, building.Type, building.Level)))
            : []);

    private static List<string> Holdings(long[] stock, Dictionary<int, int> items, Dictionary<int, int> units, IEnumerable<(int Slot, int Type, int Level)> buildings) =>
    [
        $"resources {string.Join(", ", stock)}",
        .. items.Select(item => $"item {item.Key} x{item.Value}"),
        .. units.Select(unit => $"unit {unit.Key} x{unit.Value}"),
        .. buildings.Select(building => $"building {building.Type} on slot {building.Slot} at level {building.Level}"),
    ];
}
