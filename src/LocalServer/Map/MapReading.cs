namespace Zyr.LocalServer;

/// <summary>Answers a client that looks at the map, of its own kingdom or as a guest of another.</summary>
internal static class MapReading
{
    /// <summary>The client caches three blocks by three; any more would overwrite cells that it shows.</summary>
    private const int MostBlocks = 9;

    [Handles(Cmd.MapBlocks)]
    private static ReceiveMapVO ReadBlocks(Connection connection, Kingdom kingdom, MapBlocksRequest request) =>
        ReadBlocks(connection, kingdom, request.cells);

    [Handles(Cmd.GuestMapBlocks, Access.Guest)]
    private static ReceiveMapVO ReadForeignBlocks(Connection connection, Kingdom kingdom, GuestMapBlocksRequest request) =>
        ReadBlocks(connection, kingdom, request.cells);

    private static ReceiveMapVO ReadBlocks(Connection connection, Kingdom kingdom, List<int[]> cells)
    {
        Refusal.Unless(cells.Count <= MostBlocks && cells.TrueForAll(block => block is [_, _]), ErrorCode.BadRequest, "bad cells");

        // A single block is the centre of a fresh view; several are the strip that a moving view has uncovered.
        List<(int Column, int Row)> blocks =
            [.. cells is [var centre] ? Around(centre[0], centre[1]) : cells.Select(block => (block[0], block[1])).Distinct()];
        if (connection.Access == Access.Playing) MapNews.Follow(kingdom.World.Player(connection.PlayerId), blocks);

        var objects = blocks.SelectMany(block => kingdom.Map.InBlock(block.Column, block.Row)).Select(found => found.Record(kingdom.World));
        var routes = kingdom.Marches<MovingMarch>().Select(sortie => sortie.March.Record(sortie.Lord, sortie.Job));
        return new() { scene_objs = [.. objects, .. routes] };
    }

    [Handles(Cmd.MapTileInfo)]
    private static ServerResponseTileInfo ReadTile(Player player, MapTileInfoRequest request)
    {
        var tile = new ServerResponseTileInfo { x = request.x, y = request.y, obj_type = MapTypeConstants.NONE };
        if (player.Kingdom.Map.At(new(request.x, request.y)) is not { } found) return tile;

        var record = found.Record(player.World);
        (tile.obj_id, tile.obj_type, tile.states, tile.hp) = (record.obj_id, record.obj_type, record.states, record.hp);
        (tile.player_id, tile.player_name) = (record.player_id, record.player_name);
        found.Describe(tile, player);
        return tile;
    }

    private static IEnumerable<(int Column, int Row)> Around(int column, int row) =>
        from down in Enumerable.Range(-1, 3)
        from across in Enumerable.Range(-1, 3)
        select (column + across, row + down);
}
