/*
 * Answers the requests to fuse gems, set one in a piece, take it out and drill a hole. Each
 * handler checks the request, takes what it costs, then changes the gem or hole and replies with
 * the new state. Those that work on a piece share a path: Owned finds it among the player's own,
 * Hole reads shape and gem at a position, and SetGem or SetHole writes the change. Hole must run
 * before either setter, as it alone refuses a position outside 1 to 4. RemovalTools decides which
 * items can take out a gem of a given level.
 */
namespace Zyr.LocalServer;

/// <summary>
/// Gems: fusing 2 to 4 of one level into one of the next, setting one into an open hole of a piece, taking it out again, and
/// drilling a locked hole open. A fuse that fails costs one gem of the level, so that at least one of those put in comes back.
/// </summary>
internal static class GemWork
{
    private const int FailureCost = 1;
    /// <summary>
    /// In holes and requests alike, an id of 0 means that there is none.
    /// </summary>
    private const int NoGem = 0, NoItem = 0;

    // Removal tools in table order, weakest first: the weakest takes gems below level 3 only, the strongest any gem.
    private const int WeakestUpToLevel = 2, MiddleUpToLevel = 4;

    [Handles(Cmd.GemCombine)]
    private static ApiGemCombine Fuse(Player player, GemCombineRequest request)
    {
        var tables = player.World.Tables;
        var gem = tables.GetGemGDS(request.use_gem_type) ?? throw new Refusal(ErrorCode.NotFound, $"no gem {request.use_gem_type}");
        Refusal.Unless(gem.COMPOSE_TO_ID > 0, ErrorCode.NotAllowed, "the top level");
        Refusal.Unless(request.gem_count is >= GemFuse.MinGems and <= GemFuse.MaxGems, ErrorCode.BadRequest, "2 to 4 gems");
        Refusal.Unless(player.ItemCount(gem.GEM_ID) >= request.gem_count, ErrorCode.NotEnoughItems);
        var withCharm = request.item_type != NoItem;
        if (withCharm)
        {
            // The charm belongs to the level to be reached: a gem of level 3 needs CharmFor(4).
            Refusal.Unless(
                request.item_type == GemFuse.CharmFor(gem.GEM_LEVEL + 1), ErrorCode.BadRequest, "not the charm of this level");
            // Spent before the roll, so a failed fuse costs the charm too.
            player.SpendItemOrGold(request.item_type, 1, request.gold);
        }

        var bonuses = player.Bonuses;
        var percent = GemFuse.Percent(tables.Config.gem_composite_probability, request.gem_count, withCharm,
            basis => bonuses.Apply(PropertyConstants.GEM_FUSE_SUCCESS, basis));
        // A draw below percent succeeds: at 30, a draw of 29 fuses and a draw of 30 fails.
        var isFused = player.World.Chance.Next(GemFuse.Certain) < percent;
        // The gems stay in the inventory until the result is known, so a failure has nothing to
        // hand back: of 4 put in, 1 is taken and 3 remain.
        player.TakeItem(gem.GEM_ID, isFused ? request.gem_count : FailureCost);
        // The values are the counts now held, not differences, so each one is read after its item
        // was taken or given.
        Dictionary<string, int> changed = new() { [$"{gem.GEM_ID}"] = player.ItemCount(gem.GEM_ID) };
        if (isFused)
        {
            player.GiveItem(gem.COMPOSE_TO_ID);
            changed[$"{gem.COMPOSE_TO_ID}"] = player.ItemCount(gem.COMPOSE_TO_ID);
        }

        if (withCharm)
            changed[$"{request.item_type}"] = player.ItemCount(request.item_type);
        return new() { inventory = changed, player_config = player.Config(), player_resource = player.Resources() };
    }

    [Handles(Cmd.GemInlay)]
    private static ApiGemInlay Inlay(Player player, GemInlayRequest request)
    {
        var piece = Owned(player, request.equip_id);
        var hole = Hole(piece, request.hole_pos);
        Refusal.Unless(hole.Shape is not (GemHoles.None or GemHoles.Locked), ErrorCode.NotAllowed, "the hole is not open");
        Refusal.Unless(hole.Gem == NoGem, ErrorCode.NotAllowed, "the hole holds a gem");
        var gem = player.World.Tables.GetGemGDS(request.gem_type) ?? throw new Refusal(ErrorCode.NotFound, $"no gem {request.gem_type}");
        Refusal.Unless(hole.Shape == GemHoles.AnyShape || hole.Shape == gem.SHAPE, ErrorCode.NotAllowed, "the gem does not fit");
        // Comes before SetGem, so that a refusal thrown here leaves the hole as it was.
        player.TakeItem(gem.GEM_ID);
        SetGem(piece, request.hole_pos, gem.GEM_ID);
        return new() { equip_info = piece, item = player.ChangedItems(), player_config = player.Config() };
    }

    /// <summary>With a removal tool the gem goes back to the inventory; without one (item 0) it is destroyed.</summary>
    [Handles(Cmd.GemUnInlay)]
    private static ApiGemUnInlay Remove(Player player, GemUnInlayRequest request)
    {
        var piece = Owned(player, request.equip_id);
        var hole = Hole(piece, request.hole_pos);
        Refusal.Unless(hole.Gem != NoGem, ErrorCode.NotAllowed, "the hole holds no gem");
        if (request.item_type != NoItem)
        {
            // A gem without a table row counts as level 0, for which RemovalTools returns every
            // tool.
            var level = player.World.Tables.GetGemGDS(hole.Gem)?.GEM_LEVEL ?? 0;
            Refusal.Unless(RemovalTools(player, level).Contains(request.item_type), ErrorCode.BadRequest, "not a tool for this gem");
            player.SpendItemOrGold(request.item_type, 1, request.gold);
            player.GiveItem(hole.Gem);
        }

        SetGem(piece, request.hole_pos, NoGem);
        return new()
        {
            equip_info = piece,
            inventory = player.ChangedItems(),
            player_config = player.Config(),
            player_resource = player.Resources(),
        };
    }

    /// <summary>A locked hole opens to the shape that the piece's table row gives it.</summary>
    [Handles(Cmd.EquipOpenHole)]
    private static ApiEquipOpenHole OpenHole(Player player, EquipOpenHoleRequest request)
    {
        var piece = Owned(player, request.equip_id);
        // Hole also refuses a position outside 1 to 4, which lets the last arm of the switch below
        // stand for hole 4.
        Refusal.Unless(Hole(piece, request.hole_pos).Shape == GemHoles.Locked, ErrorCode.NotAllowed, "the hole is not locked");
        var tables = player.World.Tables;
        // An item id without a row has a null type and fails this comparison as well.
        Refusal.Unless(tables.GetItemGDS(request.item_type)?.TYPE == (int)ItemTypeConstants.SOCKET, ErrorCode.BadRequest, "not a drill");
        player.SpendItemOrGold(request.item_type, 1, request.gold);
        var row = tables.GetEquipGDS(piece.e_type_id)!;
        var shape = request.hole_pos switch { 1 => row.HOLE_1, 2 => row.HOLE_2, 3 => row.HOLE_3, _ => row.HOLE_4 };
        // GiveEquipment locks a hole only if its row has a shape. If a locked hole has none all
        // the same, it opens to any shape, because None would make Inlay refuse every gem.
        SetHole(piece, request.hole_pos, shape == GemHoles.None ? GemHoles.AnyShape : shape);
        return new()
        {
            equip_info = piece,
            inventory = player.ChangedItems(),
            player_config = player.Config(),
            player_resource = player.Resources(),
        };
    }

    /// <summary>The removal tools that take a gem of this level out.</summary>
    public static List<int> RemovalTools(Player player, int gemLevel)
    {
        var tools = player.World.Tables.itemGDS.Where(row => row.TYPE == (int)ItemTypeConstants.REMOVE).Select(row => row.ID).ToList();
        // Counts the tools that are too weak. With three tools, level 2 skips none, level 4 skips
        // one, and level 5 skips two, which leaves the last.
        var skipped = gemLevel <= WeakestUpToLevel ? 0 : gemLevel <= MiddleUpToLevel ? 1 : Math.Max(tools.Count - 1, 0);
        // Min keeps the start inside a short list: with no tools at all, a gem of level 3 gives an
        // empty list and not an exception.
        return tools[Math.Min(skipped, tools.Count)..];
    }

    /// <summary>
    /// Returns the stored piece itself, so what SetGem and SetHole write to it lasts. An id that
    /// belongs to another player is not found.
    /// </summary>
    private static PlayerEqupment Owned(Player player, long id) =>
        player.Armoury.Pieces.Find(piece => piece.id == id) ?? throw new Refusal(ErrorCode.NotFound, $"no piece {id}");

    /// <summary>
    /// The tuple is a snapshot: changing it would not change the piece, which is what the setters
    /// are for.
    /// </summary>
    private static (int Shape, int Gem) Hole(PlayerEqupment piece, int position) => position switch
    {
        1 => (piece.h_1, piece.g_1),
        2 => (piece.h_2, piece.g_2),
        3 => (piece.h_3, piece.g_3),
        4 => (piece.h_4, piece.g_4),
        _ => throw new Refusal(ErrorCode.BadRequest, "holes are 1 to 4"),
    };

    /// <summary>
    /// A position other than 1 to 3 writes to hole 4, so the caller must have passed it through
    /// Hole first.
    /// </summary>
    private static void SetGem(PlayerEqupment piece, int position, int gem)
    {
        _ = position switch { 1 => piece.g_1 = gem, 2 => piece.g_2 = gem, 3 => piece.g_3 = gem, _ => piece.g_4 = gem };
    }

    /// <summary>
    /// Falls back to hole 4 as SetGem does, and needs a position that Hole has accepted for the
    /// same reason.
    /// </summary>
    private static void SetHole(PlayerEqupment piece, int position, int shape)
    {
        _ = position switch { 1 => piece.h_1 = shape, 2 => piece.h_2 = shape, 3 => piece.h_3 = shape, _ => piece.h_4 = shape };
    }
}
