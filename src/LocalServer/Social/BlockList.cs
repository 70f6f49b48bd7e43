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

    [Handles(Cmd.BlockAdd)]
    private static ApiAddOrDeleteBlackResponse Add(Player player, int blockid, int channel)
    {
        Refusal.Unless(blockid != player.Id && Of(player, channel).Add(blockid), ErrorCode.NotAllowed);
        return Changed(player, blockid);
    }

    [Handles(Cmd.BlockRemove)]
    private static ApiAddOrDeleteBlackResponse Remove(Player player, int blockid, int channel)
    {
        Refusal.Unless(Of(player, channel).Remove(blockid), ErrorCode.NotFound);
        return Changed(player, blockid);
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
