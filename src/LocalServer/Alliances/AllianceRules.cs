using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>Raised whenever a member's red dots are counted, for each feature to set the count of its own kind.</summary>
public sealed record TipsWanted(Player Player, Alliance Alliance, Dictionary<AllianceTipConstants, int> Counts);

/// <summary>Shows a lord's alliance wherever the lord is described, and answers what clients ask about alliances.</summary>
internal static class AllianceRules
{
    [On]
    private static void AddToConfig(ConfigWanted wanted) =>
        (wanted.Config.alliance_id, wanted.Config.alliance_pos) = (wanted.Player.AllianceId, (int)wanted.Player.Rank);

    [On]
    private static void AddToCastle(CastleWanted wanted)
    {
        if (wanted.Player.Alliance is not { } alliance) return;

        var (castle, charter) = (wanted.Castle, alliance.World.Peek<Charter>(alliance.Id));
        (castle.alliance_id, castle.alliance_name) = (alliance.Id, charter.Name);
        (castle.alliance_tag, castle.alliance_icon) = (charter.Tag, charter.Badge);
    }

    /// <summary>Funds and gift points go to the earner's alliance; a lord without one earns them for nobody.</summary>
    [On]
    private static void Credit(RewardDue reward)
    {
        if (reward.Kind != RewardKind.Alliance) return;

        reward.IsGiven = true;
        if (reward.Player.Alliance is not { } alliance) return;

        if (reward.Id == Contracts.RewardKind.AllianceFunds)
            alliance.Charter.Funds += reward.Amount;
        else
            alliance.Charter.GiftPoints += reward.Amount;
        reward.Reply.alliance = alliance.Record();
    }

    /// <summary>Any alliance may be described; its officers also hear how many applications wait.</summary>
    [Handles(Cmd.AllianceInfo)]
    private static AllianceInfoResponseVO Describe(World world, Player player, AllianceInfoRequest request)
    {
        var alliance = world.Alliance(request.alliance_id);
        var isOfficer = player.AllianceId == alliance.Id && player.Rank >= AlliancePosition.R4;
        return new()
        {
            alliance = alliance.Record(),
            title_list = alliance.Titles(),
            apply_count = isOfficer ? world.Peek<Applications>(alliance.Id).Pending.Count : 0,
            comment_count = CommentWall.Total(alliance),
        };
    }

    [On]
    private static void CountApplicants(TipsWanted wanted)
    {
        if (wanted.Player.Rank >= AlliancePosition.R4)
            wanted.Counts[AllianceTipConstants.MEMBER] = wanted.Alliance.World.Peek<Applications>(wanted.Alliance.Id).Pending.Count;
    }

    /// <summary>Every kind is listed, because the client keeps its old count of one that is left out.</summary>
    [Handles(Cmd.AllianceTips)]
    private static AllianceTipListVO CountTips(Player player, AllianceTipsRequest request)
    {
        var isOwn = request.alliance_id is null or <= 0 || request.alliance_id == player.AllianceId;
        Refusal.Unless(isOwn, ErrorCode.NotAMember, "not a member");
        var counts = Enum.GetValues<AllianceTipConstants>().Where(kind => kind != AllianceTipConstants.BUILDING)
            .ToDictionary(kind => kind, _ => 0);
        if (player.Alliance is { } alliance) player.World.Raise(new TipsWanted(player, alliance, counts));
        return new() { tip_list = counts.ToDictionary(tip => $"{(int)tip.Key}", tip => tip.Value) };
    }

    /// <summary>Asked at every entry to the map, with or without an alliance.</summary>
    [Handles(Cmd.AllianceMemberPositions)]
    private static AllianceMemberListMapPosVO LocateMembers(Player player) => new()
    {
        member_pos_list = [.. (player.Alliance?.Members ?? []).Where(member => member.Kingdom == player.Kingdom).Select(Position)],
        merchant_xys = [],
    };

    private static AllianceMemberMapPosVO Position(Player member) => new()
    {
        id = member.Id,
        name = member.Name,
        power = member.Power,
        alliance_pos = (int)member.Rank,
        x = member.Cell.x,
        y = member.Cell.y,
    };
}
