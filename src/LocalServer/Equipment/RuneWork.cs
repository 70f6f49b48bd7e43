/*
 * Changes a player's rune counts and the choice of active rune set. Fuse and Break differ only in
 * direction: both pass through Level, which checks the request and reads the rune's level, and
 * then Rework, which exchanges the items and replies with both new counts. Activate stores the set
 * id that Rework later consults, through InActiveSet, to hold one rune back.
 */
namespace Zyr.LocalServer;

/// <summary>
/// Runes: making a set the active one, fusing two runes of a level into one of the next, and breaking one into two of the level
/// below. The active set keeps one of each of its runes out of both.
/// </summary>
internal static class RuneWork
{
    private const int NoSet = 0, PerFusion = 2, PerBreak = 2;
    private const int MinLevel = 1, MaxLevel = 25, LevelDigits = 100;

    [Handles(Cmd.RuneSetActivate)]
    private static ActivePlayerRuneServerVO Activate(Player player, RuneSetActivateRequest request)
    {
        // The id 0 clears the active set, so it skips both the lookup and the ownership check.
        if (request.group_id != NoSet)
        {
            var set = player.World.Tables.runeGDS.Find(row => row.RUNE_ID == request.group_id)
                ?? throw new Refusal(ErrorCode.NotFound, $"no rune set {request.group_id}");
            Refusal.Unless(Runes(set).All(rune => player.ItemCount(rune) > 0), ErrorCode.NotEnoughItems, "a rune of the set is missing");
        }

        player.Armoury.ActiveRuneSet = request.group_id;
        return new() { player_config = player.Config() };
    }

    [Handles(Cmd.RuneFuse)]
    private static OpPlayerRuneServerVO Fuse(Player player, RuneFuseRequest request)
    {
        var level = Level(player, request.rune_id, request.count);
        Refusal.Unless(level < MaxLevel, ErrorCode.NotAllowed, "the top level");
        return Rework(player, request.rune_id, request.count * PerFusion, request.rune_id + 1, request.count);
    }

    [Handles(Cmd.RuneBreak)]
    private static OpPlayerRuneServerVO Break(Player player, RuneBreakRequest request)
    {
        var level = Level(player, request.rune_id, request.count);
        Refusal.Unless(level > MinLevel, ErrorCode.NotAllowed, "the lowest level");
        return Rework(player, request.rune_id, request.count, request.rune_id - 1, request.count * PerBreak);
    }

    /// <summary>
    /// The last two digits of a rune id are its level, so an id ending in 07 is level 7 and its
    /// neighbours are id + 1 and id - 1. The callers' level bounds keep that step within 1 to 25.
    /// </summary>
    private static int Level(Player player, int runeId, int count)
    {
        Refusal.Unless(player.World.Tables.GetItemGDS(runeId)?.TYPE == (int)ItemTypeConstants.RUNE, ErrorCode.NotFound, $"no rune {runeId}");
        Refusal.Unless(count > 0, ErrorCode.BadRequest, "no count");
        return runeId % LevelDigits;
    }

    private static OpPlayerRuneServerVO Rework(Player player, int consumed, int taken, int produced, int given)
    {
        var kept = InActiveSet(player, consumed) ? 1 : 0;
        // Fusing 3 pairs takes 6 runes: holding 6 is enough for a rune outside the active set, but
        // one inside it needs 7. The check precedes both item changes, so a refusal leaves the
        // counts as they were.
        Refusal.Unless(player.ItemCount(consumed) - taken >= kept, ErrorCode.NotEnoughItems, "too few, or the active set needs one");
        player.TakeItem(consumed, taken);
        player.GiveItem(produced, given);
        return new() { inventory = new() { [$"{consumed}"] = player.ItemCount(consumed), [$"{produced}"] = player.ItemCount(produced) } };
    }

    /// <summary>
    /// When no row matches the stored set id, nothing is held back.
    /// </summary>
    private static bool InActiveSet(Player player, int rune) =>
        player.World.Tables.runeGDS.Find(row => row.RUNE_ID == player.Armoury.ActiveRuneSet) is { } set && Runes(set).Contains(rune);

    private static int[] Runes(RuneGDS set) => ListCell.ParseFlat<int>(set.RUNE_SET);
}
