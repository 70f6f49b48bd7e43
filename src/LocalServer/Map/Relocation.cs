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
    private static ReceiveRelocateCityVO Relocate(Player player, int to_x, int to_y, int item_id, int gold, int to_world = 0)
    {
        var cell = new MapCoord(to_x, to_y);
        Refusal.Unless(ChosenPlaceItems.Contains(item_id), ErrorCode.NotAllowed, $"item {item_id} does not move a castle");
        Refusal.Unless(to_world < 1 || to_world == player.Kingdom.Id, ErrorCode.NotAllowed, "another kingdom");
        Refusal.Unless(player.Kingdom.Map.IsFree(cell), ErrorCode.NotAllowed, "the cell is taken or cannot be built on");
        return Move(player, cell, item_id, gold);
    }

    [Handles(Cmd.CityRelocateRandom)]
    private static ReceiveRelocateCityVO RelocateAnywhere(Player player, int item_id, int gold)
    {
        Refusal.Unless(item_id == RandomPlaceItem, ErrorCode.NotAllowed, $"item {item_id} does not move a castle by chance");
        var (map, chance) = (player.Kingdom.Map, player.World.Chance);
        for (var draw = 0; draw < Draws; draw++)
        {
            var cell = new MapCoord(chance.Next(MapConstants.CYCLE_X), chance.Next(MapConstants.CYCLE_Y));
            if (map.IsFree(cell)) return Move(player, cell, item_id, gold);
        }
        throw new Refusal(ErrorCode.NotAllowed, "no free cell was found");
    }

    private static ReceiveRelocateCityVO Move(Player player, MapCoord cell, int item_id, int gold)
    {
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
