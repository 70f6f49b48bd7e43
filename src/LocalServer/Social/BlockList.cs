/*
 * Answers the requests to read, extend and shorten a player's block list, a set of player ids kept
 * in that player's BlockList section. Add and Remove hand the alliance channel to AllianceBlocks;
 * otherwise they get the set from Of, which checks channel and owner first, and reply through
 * Changed. List makes the same two checks itself and looks up each blocked player's details when
 * asked.
 */
namespace Zyr.LocalServer;

/// <summary>The players whom a player has blocked. Hiding what they write is the client's task.</summary>
internal sealed class BlockList
{
    /// <summary>
    /// Holds each id once and in ascending order, which is also the order of List's reply.
    /// </summary>
    public SortedSet<int> Players { get; } = [];

    /// <summary>Only the own list is read here, and only by its owner.</summary>
    [Handles(Cmd.BlockOwnList)]
    private static ApiBlackListAlliance List(Player player, BlockOwnListRequest request)
    {
        Refusal.Unless(request.channel == BlockChannel.Own, ErrorCode.BadRequest, "not the own list");
        Refusal.Unless(request.pk_id == player.Id, ErrorCode.NotAllowed, "another player's list");
        return new()
        {
            player =
            [
                .. player.Peek<BlockList>().Players.Select(player.World.Player).Select(blocked => new ApiBlackList_player
                {
                    blockid = blocked.Id,
                    player_name = blocked.Name,
                    player_power = blocked.Power,
                    player_icon = blocked.Lord.Avatar,
                }),
            ],
        };
    }

    /// <summary>Channel 2 is an alliance's list, named by "pk_id"; its sub-channel tells a player from a whole alliance.</summary>
    [Handles(Cmd.BlockAdd)]
    private static ApiAddOrDeleteBlackResponse Add(Player player, BlockAddRequest request)
    {
        // An absent sub-channel counts as 0; only the alliance branch uses it.
        var (blockid, channel, subchannel, pk_id) = (request.blockid, request.channel, request.subchannel ?? 0, request.pk_id);
        if (channel == BlockChannel.Alliance) return AllianceBlocks.Add(player, blockid, subchannel, pk_id);
        // The set's Add returns false for an id already listed, so blocking someone twice is
        // refused just as blocking oneself is.
        Refusal.Unless(blockid != player.Id && Of(player, channel, pk_id).Add((int)blockid), ErrorCode.NotAllowed);
        return Changed(player, (int)blockid);
    }

    [Handles(Cmd.BlockRemove)]
    private static ApiAddOrDeleteBlackResponse Remove(Player player, BlockRemoveRequest request)
    {
        var (blockid, channel, subchannel, pk_id) = (request.blockid, request.channel, request.subchannel ?? 0, request.pk_id);
        if (channel == BlockChannel.Alliance) return AllianceBlocks.Remove(player, blockid, subchannel, pk_id);
        // Remove returns false when the id was not listed, which becomes NotFound.
        Refusal.Unless(Of(player, channel, pk_id).Remove((int)blockid), ErrorCode.NotFound);
        return Changed(player, (int)blockid);
    }

    /// <summary>The own list, which the request names by its owner.</summary>
    private static SortedSet<int> Of(Player player, int channel, long owner)
    {
        Refusal.Unless(channel == BlockChannel.Own, ErrorCode.BadRequest, "not the own list");
        Refusal.Unless(owner == player.Id, ErrorCode.NotAllowed, "another player's list");
        return player.Section<BlockList>().Players;
    }

    /// <summary>
    /// Reached only after Of has accepted the request, which is why the channel can be fixed as
    /// Own.
    /// </summary>
    private static ApiAddOrDeleteBlackResponse Changed(Player player, int blockedId)
    {
        var blocked = player.World.Player(blockedId);
        return new()
        {
            blockid = blockedId,
            uid = player.Id,
            channel = BlockChannel.Own,
            player_name = blocked.Name,
            player_power = blocked.Power,
            player_icon = blocked.Lord.Avatar,
        };
    }
}
