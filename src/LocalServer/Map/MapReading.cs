namespace Zyr.LocalServer;

/// <summary>Answers a client that looks at the map, of its own kingdom or as a guest of another.</summary>
internal static class MapReading
{
    /// <summary>The client caches three blocks by three; any more would overwrite cells that it shows.</summary>
    private const int MostBlocks = 9;

    [Handles(Cmd.MapBlocks)]
    [Handles(Cmd.GuestMapBlocks, Access.Guest)]
    private static ReceiveMapVO ReadBlocks(Kingdom kingdom, List<int[]> cells)
    {
        Refusal.Unless(cells.Count <= MostBlocks && cells.TrueForAll(block => block is [_, _]), ErrorCode.BadRequest, "bad cells");

        // A single block is the centre of a fresh view; several are the strip that a moving view has uncovered.
        var blocks = cells is [var centre] ? Around(centre[0], centre[1]) : cells.Select(block => (Column: block[0], Row: block[1]));
        var objects = blocks.Distinct().SelectMany(block => kingdom.Map.InBlock(block.Column, block.Row));
        return new() { scene_objs = [.. objects.Select(found => found.Record(kingdom.World))] };
    }

    private static IEnumerable<(int Column, int Row)> Around(int column, int row) =>
        from down in Enumerable.Range(-1, 3)
        from across in Enumerable.Range(-1, 3)
        select (column + across, row + down);
}
