namespace Zyr.LocalServer;

/// <summary>
/// The leader renames, retags and rebadges the alliance for gold and sets its recruitment and language; officers write its
/// description and notice. The server charges its own prices, whatever a request says it pays.
/// </summary>
internal static class CharterChanges
{
    private const int NameGold = 500, TagGold = 200, BadgeGold = 1000;
    private const int DescriptionLength = 600, DescriptionLines = 8, NoticeLength = 125, LanguageLength = 8;

    [Handles(Cmd.AllianceChangeName)]
    private static AllianceChangeVO Rename(Player player, long alliance_id, string name)
    {
        var alliance = AllianceAccess.AsLeader(player, alliance_id);
        alliance.Charter.Name = CharterRules.CheckName(player.World, name, alliance.Id);
        return Paid(player, alliance, NameGold);
    }

    [Handles(Cmd.AllianceChangeTag)]
    private static AllianceChangeVO Retag(Player player, long alliance_id, string tag)
    {
        var alliance = AllianceAccess.AsLeader(player, alliance_id);
        alliance.Charter.Tag = CharterRules.CheckTag(player.World, tag, alliance.Id);
        return Paid(player, alliance, TagGold);
    }

    [Handles(Cmd.AllianceChangeBadge)]
    private static AllianceChangeVO Rebadge(Player player, long alliance_id, string icon)
    {
        var alliance = AllianceAccess.AsLeader(player, alliance_id);
        alliance.Charter.Badge = CharterRules.CheckBadge(icon);
        return Paid(player, alliance, BadgeGold);
    }

    /// <summary>Status 1: applications are reviewed; 0: anyone joins at once.</summary>
    [Handles(Cmd.AllianceChangeRecruitment)]
    private static AllianceChangeVO Recruit(Player player, long alliance_id, int status)
    {
        var alliance = AllianceAccess.AsLeader(player, alliance_id);
        Refusal.Unless(status is 0 or 1, ErrorCode.BadRequest, "bad status");
        alliance.Charter.NeedsApproval = status == 1;
        return Paid(player, alliance, 0);
    }

    [Handles(Cmd.AllianceChangeLanguage)]
    private static AllianceChangeVO Speak(Player player, long alliance_id, string lang)
    {
        var alliance = AllianceAccess.AsLeader(player, alliance_id);
        Refusal.Unless(lang.Length is > 0 and <= LanguageLength && lang.All(char.IsAsciiLetter), ErrorCode.BadRequest, "bad language");
        alliance.Charter.Language = lang;
        return Paid(player, alliance, 0);
    }

    [Handles(Cmd.AllianceChangeDesc)]
    private static AllianceChangeVO Describe(Player player, long alliance_id, string desc)
    {
        var alliance = AllianceAccess.AsOfficer(player, alliance_id);
        Refusal.Unless(desc.Trim() != "" && desc.Length <= DescriptionLength && desc.Split('\n').Length <= DescriptionLines,
            ErrorCode.BadRequest, "bad description");
        alliance.Charter.Description = desc;
        return Paid(player, alliance, 0);
    }

    [Handles(Cmd.AllianceEditNotice)]
    private static AllianceInfoResponseVO Announce(Player player, long alliance_id, string notice)
    {
        var alliance = AllianceAccess.AsOfficer(player, alliance_id);
        Refusal.Unless(notice.Length <= NoticeLength, ErrorCode.BadRequest, "notice too long");
        alliance.Charter.Notice = notice.Trim();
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
