namespace Zyr.LocalServer;

/// <summary>Moving the castle to a chosen cell of its own kingdom, or to one drawn by chance, for a relocation item or its price in gold.</summary>
internal static class Relocation
{
    // The items that move the castle to a chosen cell; the random one has a request of its own.
    private static readonly int[] ChosenPlaceItems = [20002, 20003, 20004];
    private const int RandomPlaceItem = 20001;

    /// <summary>The alliance's teleport, which goes only to its leader's side: as far from his castle as the cell offered for it.</summary>
    private const int AllianceItem = 20004, LeaderReach = AllianceServices.BesideLeader;

    /// <summary>A newcomer's move, which also takes the castle to another kingdom while it is small.</summary>
    private const int NewcomerItem = 20003, NewcomerCastleLevel = 6;

    /// <summary>How many cells are drawn before a crowded kingdom is given up on.</summary>
    private const int Draws = 5_000;

    [Handles(Cmd.CityRelocate)]
    private static ReceiveRelocateCityVO Relocate(Player player, CityRelocateRequest request)
    {
        var cell = new MapCoord(request.to_x, request.to_y);
        Refusal.Unless(ChosenPlaceItems.Contains(request.item_id), ErrorCode.NotAllowed, $"item {request.item_id} does not move a castle");
        var kingdom = request.to_world is > 0 and var id && id != player.Kingdom.Id ? player.World.Kingdom(id) : player.Kingdom;
        if (kingdom != player.Kingdom) CheckMigration(player, request.item_id);
        if (request.item_id == AllianceItem) CheckBesideLeader(player, cell);
        Refusal.Unless(kingdom.Map.IsFree(cell), ErrorCode.CellNotFree, "the cell is taken or cannot be built on");
        if (kingdom == player.Kingdom)
            return Move(player, cell, request.city_id, request.item_id, request.item_count, request.gold);

        // The castle leaves the map it stood on before it is raised on the other.
        if (player.Kingdom.Map.At(player.Cell) is Castle castle && castle.PlayerId == player.Id) player.Kingdom.Map.Remove(castle);
        player.Kingdom = kingdom;

        // A move for good makes the other kingdom the castle's home, which its record and its chat name as the one it comes from.
        (player.City.State.FromKingdom, player.Account.HomeKingdomId) = (kingdom.Id, kingdom.Id);
        return Move(player, cell, request.city_id, request.item_id, request.item_count, request.gold);
    }

    /// <summary>Only a newcomer moves to another kingdom for good: with his own item, a small castle, all at home and no alliance.</summary>
    private static void CheckMigration(Player player, int item)
    {
        Refusal.Unless(item == NewcomerItem, ErrorCode.NotAllowed, $"item {item} does not take a castle to another kingdom");
        Refusal.Unless(player.City.CastleLevel < NewcomerCastleLevel, ErrorCode.NewcomerNoLonger);
        Refusal.Unless(player.Marches.In<March>().Count == 0, ErrorCode.MarchesOut);
        Refusal.Unless(player.AllianceId == 0, ErrorCode.InAllianceAlready);
    }

    private static void CheckBesideLeader(Player player, MapCoord cell) => Refusal.Unless(
        player.Alliance?.Leader is { } leader && leader.Kingdom == player.Kingdom && leader.Cell.Distance(cell) <= LeaderReach,
        ErrorCode.NotBesideLeader,
        "the alliance's teleport goes only to its leader's side");

    [Handles(Cmd.CityRelocateRandom)]
    private static ReceiveRelocateCityVO RelocateAnywhere(Player player, CityRelocateRandomRequest request)
    {
        var item = request.item_id;
        Refusal.Unless(item == RandomPlaceItem, ErrorCode.NotAllowed, $"item {item} does not move a castle by chance");
        var (map, chance) = (player.Kingdom.Map, player.World.Chance);
        for (var draw = 0; draw < Draws; draw++)
        {
            var cell = new MapCoord(chance.Next(MapConstants.CYCLE_X), chance.Next(MapConstants.CYCLE_Y));
            if (map.IsFree(cell)) return Move(player, cell, request.city_id, request.item_id, request.item_count, request.gold);
        }
        throw new Refusal(ErrorCode.NotAllowed, "no free cell was found");
    }

    /// <summary>Moves the named city, which must be the player's own, for one item or its price.</summary>
    private static ReceiveRelocateCityVO Move(Player player, MapCoord cell, long? city_id, int item_id, int? item_count, int gold)
    {
        player.City.Check(city_id);
        Refusal.Unless(item_count is null or 1, ErrorCode.BadRequest, "a move takes one item");
        var item = player.World.Tables.GetItemGDS(item_id) ?? throw new Refusal(ErrorCode.NotFound, $"no item {item_id}");
        Refusal.Unless(player.City.CastleLevel >= item.UNLOCK_LEVEL, ErrorCode.RequirementNotMet, "the castle is too low");
        if (gold > 0)
            player.PayStorePrice(item_id);
        else
            player.TakeItem(item_id);
        player.Deeds.Count(TaskType.USE_ITEM, item_id, 1);

        player.Settle(cell);
        Fog.PushCastleView(player);
        return new() { city = player.City.Record(), player_resource = player.Resources(), item = player.ChangedItems() };
    }
}
