/*
 * Keeps the ids that an alliance has barred from its wall, in a section of the world keyed by that
 * alliance's id. Add and Remove let only its officers change one of the two sets and answer
 * through Changed, while List shows both sets to any member. Bars answers whether a writer is shut
 * out, and picks the set by whether he has an alliance at the time.
 */
namespace Zyr.LocalServer;

/// <summary>The players and whole alliances that an alliance has barred from its wall.</summary>
public sealed class AllianceBlocks
{
    public const int PlayerEntry = 1, AllianceEntry = 2;

    public SortedSet<int> Players { get; } = [];
    public SortedSet<long> Alliances { get; } = [];

    public static bool Bars(Alliance wall, Player writer) => Bars(wall, writer.Id, writer.AllianceId);

    /// <summary>A writer of an alliance is barred with it; one without an alliance by name.</summary>
    public static bool Bars(Alliance wall, int writerId, long writersAllianceId)
    {
        var blocks = wall.World.Peek<AllianceBlocks>(wall.Id);
        // Player 7, barred by name, is let through once he joins alliance 30, unless 30 is barred
        // too. His own entry stays and counts again when he leaves.
        return writersAllianceId != 0 ? blocks.Alliances.Contains(writersAllianceId) : blocks.Players.Contains(writerId);
    }

    /// <summary>Officers bar outsiders only: a player without an alliance, or another alliance whole.</summary>
    public static ApiAddOrDeleteBlackResponse Add(Player officer, long blockid, int subchannel, long pk_id)
    {
        // A pk_id of 0 stands for the officer's own alliance; the id of another one is refused.
        var wall = AllianceAccess.AsOfficer(officer, pk_id);
        var blocks = wall.World.Section<AllianceBlocks>(wall.Id);
        // The set's Add comes last in each arm, so a target that belongs to the wall's alliance is
        // never stored. It returns false for an id already there, so a duplicate ends in the same
        // refusal. A player of another alliance is accepted, though his entry has no effect until
        // he is without one.
        var added = subchannel switch
        {
            PlayerEntry => wall.World.Player((int)blockid).AllianceId != wall.Id && blockid != officer.Id && blocks.Players.Add((int)blockid),
            AllianceEntry => wall.World.Alliance(blockid).Id != wall.Id && blocks.Alliances.Add(blockid),
            _ => throw new Refusal(ErrorCode.BadRequest, "bad subchannel"),
        };
        Refusal.Unless(added, ErrorCode.NotAllowed, "cannot be blocked");
        return Changed(wall, blockid, subchannel);
    }

    public static ApiAddOrDeleteBlackResponse Remove(Player officer, long blockid, int subchannel, long pk_id)
    {
        var wall = AllianceAccess.AsOfficer(officer, pk_id);
        var blocks = wall.World.Section<AllianceBlocks>(wall.Id);
        // The target is not looked up, so the entry of an alliance disbanded since can still be
        // removed.
        var removed = subchannel == PlayerEntry ? blocks.Players.Remove((int)blockid) : blocks.Alliances.Remove(blockid);
        Refusal.Unless(removed, ErrorCode.NotFound, "not blocked");
        return Changed(wall, blockid, subchannel);
    }

    /// <summary>Both lists, even empty, for the alliance's own members.</summary>
    [Handles(Cmd.BlockListOfAlliance)]
    private static ApiBlackListAlliance List(Player player, BlockListOfAllianceRequest request)
    {
        var wall = AllianceAccess.Own(player, request.allianceid);
        var (world, blocks) = (wall.World, wall.World.Peek<AllianceBlocks>(wall.Id));
        // A disbanded alliance may still have its id in the set: FindAlliance gives null for it
        // and OfType leaves it out.
        return new()
        {
            player = [.. blocks.Players.Select(world.Player).Select(blocked => new ApiBlackList_player
            {
                blockid = blocked.Id,
                player_name = blocked.Name,
                player_power = blocked.Power,
                player_icon = blocked.Peek<Lord>().Avatar,
            })],
            alliance = [.. blocks.Alliances.Select(world.FindAlliance).OfType<Alliance>().Select(blocked => new ApiBlackList_alliance
            {
                blockid = blocked.Id,
                alliance_tag = blocked.Charter.Tag,
                alliance_name = blocked.Charter.Name,
                alliance_icon = blocked.Charter.Badge,
                alliance_leader = blocked.Leader.Name,
            })],
        };
    }

    private static ApiAddOrDeleteBlackResponse Changed(Alliance wall, long blockid, int subchannel)
    {
        // For an alliance this stays null, so the name comes from its charter, or is empty if it
        // has disbanded, and power and icon are 0.
        var player = subchannel == PlayerEntry ? wall.World.FindPlayer((int)blockid) : null;
        return new()
        {
            blockid = blockid,
            uid = wall.Id,
            channel = BlockChannel.Alliance,
            subchannel = subchannel,
            player_name = player?.Name ?? wall.World.FindAlliance(blockid)?.Charter.Name ?? "",
            player_power = player?.Power ?? 0,
            player_icon = player?.Peek<Lord>().Avatar ?? 0,
        };
    }
}
