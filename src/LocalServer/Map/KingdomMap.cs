namespace Zyr.LocalServer;

public sealed partial class Kingdom
{
    public KingdomMap Map => new(this);
}

/// <summary>
/// What stands where in one kingdom. It is saved in the blocks that clients ask for, and a block is given its sites,
/// monsters and camps when it is first looked at, so that the 640,000 cells cost nothing until then.
/// </summary>
public sealed class KingdomMap(Kingdom kingdom)
{
    public const int BlocksPerSide = MapConstants.CYCLE_X / MapConstants.GRID_LEN;

    private MapLib Terrain => kingdom.World.Tables.Terrain;

    public static bool Contains(MapCoord cell) => cell.IsLocal;

    public static (int Column, int Row) BlockOf(MapCoord cell) => (cell.x / MapConstants.GRID_LEN, cell.y / MapConstants.GRID_LEN);

    /// <summary>The objects of a block; none beyond the kingdom's edge.</summary>
    public IReadOnlyList<MapObject> InBlock(int column, int row) =>
        column is >= 0 and < BlocksPerSide && row is >= 0 and < BlocksPerSide ? Open((column, row)).Objects : [];

    public MapObject? At(MapCoord cell) => Contains(cell) ? Open(BlockOf(cell)).Objects.Find(found => found.Cell == cell) : null;

    /// <summary>
    /// What stands on a cell, for a caller that changes nothing of it: the block is not saved again with the turn, which matters
    /// to a search that looks at thousands of cells.
    /// </summary>
    public MapObject? Look(MapCoord cell) => Contains(cell) ? Read(BlockOf(cell)).Objects.Find(found => found.Cell == cell) : null;

    /// <summary>Whether something new can stand on the cell.</summary>
    public bool IsFree(MapCoord cell) =>
        Contains(cell) && !Terrain.IsBlocked(cell) && !MapZones.IsThroneGround(cell) && Look(cell) is null;

    /// <summary>The castles of a block, read as <see cref="Look"/> reads. A block nobody has looked at yet holds none.</summary>
    public IEnumerable<Castle> CastlesIn(int column, int row) =>
        column is >= 0 and < BlocksPerSide && row is >= 0 and < BlocksPerSide
            ? kingdom.Peek<Block>(row * BlocksPerSide + column).Objects.OfType<Castle>()
            : [];

    /// <summary>Puts an object on a cell, giving it an id when it has none. Refused when the cell is not free.</summary>
    public void Put(MapObject placed, MapCoord cell)
    {
        Refusal.Unless(IsFree(cell), ErrorCode.NotAllowed, $"{cell} is not free");
        placed.Cell = cell;
        if (placed.Id == 0) placed.Id = kingdom.World.NextId();
        Open(BlockOf(cell)).Objects.Add(placed);
        if (placed is Castle) Settlement.Built(kingdom, cell);
    }

    /// <summary>Puts what the kingdom lays out for itself where nothing else may stand: the throne and its towers.</summary>
    public void Found(MapObject placed, MapCoord cell)
    {
        Refusal.Unless(Contains(cell) && At(cell) is null, ErrorCode.NotAllowed, $"{cell} is taken");
        placed.Cell = cell;
        if (placed.Id == 0) placed.Id = kingdom.World.NextId();
        Open(BlockOf(cell)).Objects.Add(placed);
    }

    public void Clear(MapCoord cell)
    {
        var objects = Open(BlockOf(cell)).Objects;
        var wasCastle = objects.Exists(found => found.Cell == cell && found is Castle);
        if (objects.RemoveAll(found => found.Cell == cell) > 0) Settlement.Cleared(kingdom, cell, wasCastle);
    }

    /// <summary>Takes an object off the map before the eyes of those who look at it.</summary>
    public void Remove(MapObject gone)
    {
        kingdom.News.Removed(gone);
        Clear(gone.Cell);
    }

    private Block Read((int Column, int Row) index) =>
        kingdom.Peek<Block>(index.Row * BlocksPerSide + index.Column) is { IsStocked: true } block ? block : Open(index);

    private Block Open((int Column, int Row) index)
    {
        var block = kingdom.Section<Block>(index.Row * BlocksPerSide + index.Column);
        if (block.IsStocked) return block;

        block.IsStocked = true;
        new Wilderness(kingdom).Stock(new MapCoord(index.Column * MapConstants.GRID_LEN, index.Row * MapConstants.GRID_LEN));
        return block;
    }

    private sealed class Block
    {
        public bool IsStocked { get; set; }
        public List<MapObject> Objects { get; } = [];
    }
}
