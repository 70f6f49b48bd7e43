namespace Zyr.LocalServer;

/// <summary>Moving the castle to a chosen cell of its own kingdom, or to one drawn by chance, for a relocation item or its price in gold.</summary>
internal static class Relocation
{
    // The items that move the castle to a chosen cell; the random one has a request of its own.
    private static readonly int[] ChosenPlaceItems = [20002, 20003, 20004];
    private const int RandomPlaceItem = 20001;

    /// <summary>How many cells are drawn before a crowded kingdom is given up on.</summary>
    private const int Draws = 5_000;

    [Handles(Cmd.CityRelocate)]
    private static ReceiveRelocateCityVO Relocate(Player player, CityRelocateRequest request)
    {
        var cell = new MapCoord(request.to_x, request.to_y);
        Refusal.Unless(ChosenPlaceItems.Contains(request.item_id), ErrorCode.NotAllowed, $"item {request.item_id} does not move a castle");
        Refusal.Unless(request.to_world is null or < 1 || request.to_world == player.Kingdom.Id, ErrorCode.NotAllowed, "another kingdom");
        Refusal.Unless(player.Kingdom.Map.IsFree(cell), ErrorCode.NotAllowed, "the cell is taken or cannot be built on");
        return Move(player, cell, request.city_id, request.item_id, request.item_count, request.gold);
    }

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
