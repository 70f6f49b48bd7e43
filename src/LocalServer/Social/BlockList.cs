namespace Zyr.LocalServer;

/// <summary>The players whom a player has blocked. Hiding what they write is the client's task.</summary>
internal sealed class BlockList
{
    public SortedSet<int> Players { get; } = [];

    [Handles(Cmd.BlockOwnList)]
    private static ApiBlackListAlliance List(Player player) => new()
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

    /// <summary>Channel 2 is an alliance's list, named by "pk_id"; its sub-channel tells a player from a whole alliance.</summary>
    [Handles(Cmd.BlockAdd)]
    private static ApiAddOrDeleteBlackResponse Add(Player player, long blockid, int channel, int subchannel = 0, long pk_id = 0)
    {
        if (channel == BlockChannel.Alliance) return AllianceBlocks.Add(player, blockid, subchannel, pk_id);
        Refusal.Unless(blockid != player.Id && Of(player, channel).Add((int)blockid), ErrorCode.NotAllowed);
        return Changed(player, (int)blockid);
    }

    [Handles(Cmd.BlockRemove)]
    private static ApiAddOrDeleteBlackResponse Remove(Player player, long blockid, int channel, int subchannel = 0, long pk_id = 0)
    {
        if (channel == BlockChannel.Alliance) return AllianceBlocks.Remove(player, blockid, subchannel, pk_id);
        Refusal.Unless(Of(player, channel).Remove((int)blockid), ErrorCode.NotFound);
        return Changed(player, (int)blockid);
    }

    private static SortedSet<int> Of(Player player, int channel) =>
        channel == BlockChannel.Own ? player.Section<BlockList>().Players : throw new Refusal(ErrorCode.BadRequest, "not the own list");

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
