namespace Zyr.LocalServer;

/// <summary>
/// The leader renames, retags and rebadges the alliance for gold and sets its recruitment and language; officers write its
/// description and notice. The server charges its own prices, whatever a request says it pays.
/// </summary>
internal static class CharterChanges
{
    private const int NameGold = 500, TagGold = 200, BadgeGold = 1000;
    private const int DescriptionLength = 600, DescriptionLines = 8, NoticeLength = 125;

    [Handles(Cmd.AllianceChangeName)]
    private static AllianceChangeVO Rename(Player player, AllianceChangeNameRequest request)
    {
        var alliance = AllianceAccess.AsLeader(player, request.alliance_id);
        alliance.Charter.Name = CharterRules.CheckName(player.World, request.name, alliance.Id);
        return Paid(player, alliance, NameGold);
    }

    [Handles(Cmd.AllianceChangeTag)]
    private static AllianceChangeVO Retag(Player player, AllianceChangeTagRequest request)
    {
        var alliance = AllianceAccess.AsLeader(player, request.alliance_id);
        alliance.Charter.Tag = CharterRules.CheckTag(player.World, request.tag, alliance.Id);
        return Paid(player, alliance, TagGold);
    }

    [Handles(Cmd.AllianceChangeBadge)]
    private static AllianceChangeVO Rebadge(Player player, AllianceChangeBadgeRequest request)
    {
        var alliance = AllianceAccess.AsLeader(player, request.alliance_id);
        alliance.Charter.Badge = CharterRules.CheckBadge(request.icon);
        return Paid(player, alliance, BadgeGold);
    }

    /// <summary>Status 1: applications are reviewed; 0: anyone joins at once.</summary>
    [Handles(Cmd.AllianceChangeRecruitment)]
    private static AllianceChangeVO Recruit(Player player, AllianceChangeRecruitmentRequest request)
    {
        var alliance = AllianceAccess.AsLeader(player, request.alliance_id);
        Refusal.Unless(request.status is 0 or 1, ErrorCode.BadRequest, "bad status");
        alliance.Charter.NeedsApproval = request.status == 1;
        return Paid(player, alliance, 0);
    }

    [Handles(Cmd.AllianceChangeDesc)]
    private static AllianceChangeVO Describe(Player player, AllianceChangeDescRequest request)
    {
        // Lines as the game's field writes them, with no control that a reader would meet as nothing he can see.
        var (alliance_id, desc) = (request.alliance_id, TypedText.Cleaned(request.desc));
        var alliance = AllianceAccess.AsOfficer(player, alliance_id);
        Refusal.Unless(desc.Trim() != "" && desc.Length <= DescriptionLength && desc.Split('\n').Length <= DescriptionLines,
            ErrorCode.BadRequest, "bad description");
        alliance.Charter.Description = desc;
        return Paid(player, alliance, 0);
    }

    [Handles(Cmd.AllianceEditNotice)]
    private static AllianceInfoResponseVO Announce(Player player, AllianceEditNoticeRequest request)
    {
        var alliance = AllianceAccess.AsOfficer(player, request.alliance_id);
        var notice = TypedText.Cleaned(request.notice).Trim();
        Refusal.Unless(notice.Length <= NoticeLength, ErrorCode.BadRequest, "notice too long");
        alliance.Charter.Notice = notice;
        alliance.Publish(player);
        return new() { alliance = alliance.Record() };
    }

    private static AllianceChangeVO Paid(Player player, Alliance alliance, int gold)
    {
        if (gold > 0) player.PayGold(gold);
        alliance.Publish(player);
        return new() { alliance = alliance.Record(), player_resource = player.Resources() };
    }
}
