namespace Zyr.LocalServer;

public sealed partial class Kingdom
{
    public MapNews News => new(this);
}

/// <summary>
/// Pushes the changes of a kingdom's map. A client keeps three blocks by three, wrapping round, and news of any other block
/// would overwrite a cell that it shows; so each hears only of the blocks it holds. Routes take no cell and go to everyone.
/// </summary>
public sealed class MapNews(Kingdom kingdom)
{
    private const int HeldPerSide = 3;

    /// <summary>The persons here who may be told: only those who have played since the server started have a client to tell.</summary>
    private IEnumerable<Player> People =>
        kingdom.World.Outbox.Listeners.Select(kingdom.World.FindPlayer).OfType<Player>().Where(player => player.Kingdom == kingdom && !player.IsNeighbour);

    /// <summary>Notes the blocks that a client has just been sent.</summary>
    public static void Follow(Player viewer, IEnumerable<(int Column, int Row)> blocks)
    {
        var held = viewer.Section<HeldBlocks>().BySlot;
        foreach (var block in blocks.Where(block => block is { Column: >= 0, Row: >= 0 }))
            held[Slot(block)] = Number(block);
    }

    /// <summary>An object has appeared, or looks different.</summary>
    public void Shown(MapObject shown) =>
        Tell(Viewers(shown.Cell), Push.MapObjectAdded, () => new ServerResponseMap { scene_obj = shown.Record(kingdom.World) });

    public void Wounded(MapObject struck, int health) =>
        Tell(Viewers(struck.Cell), Push.MapObjectChanged, () => new { obj_id = struck.Id, struck.Cell.x, struck.Cell.y, hp = health });

    public void Removed(MapObject gone) => Tell(Viewers(gone.Cell), Push.MapObjectRemoved, () =>
    {
        // A client clears a camp only at level -1, and a monster only without health.
        var record = gone.Record(kingdom.World);
        (record.level, record.hp) = (-1, 0);
        return new ServerResponseMap { scene_obj = record };
    });

    public void CastleChanged(Player owner)
    {
        if (Viewers(owner.Cell).Any() && kingdom.Map.At(owner.Cell) is Castle castle) Shown(castle);
    }

    public void Route(int push, Func<ApiSceneObj> describe) => Tell(People, push, () => new ServerResponseMap { scene_obj = describe() });

    [On]
    private static void StartAfresh(PlayerEntered entered)
    {
        if (!entered.IsReconnect) entered.Player.Section<HeldBlocks>().BySlot.Clear();
    }

    [On]
    private static void ShowStates(CityStatesChanged changed) => changed.Player.Kingdom.News.CastleChanged(changed.Player);

    [On]
    private static void ShowAlliance(AllianceJoined joined) => joined.Player.Kingdom.News.CastleChanged(joined.Player);

    [On]
    private static void ShowLevel(BuildingChanged changed)
    {
        if (changed.Building.Type == BuildingConstants.CASTLE) changed.Player.Kingdom.News.CastleChanged(changed.Player);
    }

    private static int Slot((int Column, int Row) block) => block.Row % HeldPerSide * HeldPerSide + block.Column % HeldPerSide;

    private static int Number((int Column, int Row) block) => block.Row * (KingdomMap.BlocksPerSide + 1) + block.Column;

    private static void Tell(IEnumerable<Player> listeners, int push, Func<object> describe)
    {
        object? body = null;
        foreach (var listener in listeners)
            listener.Push(push, body ??= describe());
    }

    private IEnumerable<Player> Viewers(MapCoord cell)
    {
        var block = KingdomMap.BlockOf(cell);
        return People.Where(player => player.Peek<HeldBlocks>().BySlot.GetValueOrDefault(Slot(block), -1) == Number(block));
    }

    private sealed class HeldBlocks
    {
        public Dictionary<int, int> BySlot { get; } = [];
    }
}
