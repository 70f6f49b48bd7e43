/*
 * Handles the requests by which a lord founds, finds or enters an alliance, and those by which
 * officers settle applications. Join either admits at once or files an application through
 * Alliance.Apply, depending on the charter; an application then waits in the alliance's Pending
 * list until the lord withdraws it, an officer answers it, or an AllianceJoined event clears it.
 * Requests are checked before anything is changed, and a failed check leaves by a Refusal.
 */
using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>Founding, finding and joining an alliance, and the applications of those that review who joins.</summary>
internal static class Joining
{
    private const int PageSize = 10;
    private const int LanguageLength = 8;

    [Handles(Cmd.AllianceCreate)]
    private static CreateAllianceInfoVO Create(Player player, AllianceCreateRequest request)
    {
        var (lang, name, tag, icon) = (request.lang, request.name, request.tag, request.icon);
        Refusal.Unless(player.AllianceId == 0, ErrorCode.InAllianceAlready, "already in an alliance");
        Refusal.Unless(player.City.CastleLevel >= CharterRules.CastleLevelToFound, ErrorCode.CastleTooLowToFound);
        // A missing language counts as "ar", but an empty one is refused. Only letters pass, so
        // "en" is accepted and "en-US" is not.
        Refusal.Unless((lang ?? "ar").Length is > 0 and <= LanguageLength && (lang ?? "ar").All(char.IsAsciiLetter), ErrorCode.BadRequest, "bad language");
        var world = player.World;
        // The three checks run as arguments, before FoundAlliance is entered, so a bad or taken
        // name, tag or badge founds nothing.
        var alliance = world.FoundAlliance(
            player, CharterRules.CheckName(world, name), CharterRules.CheckTag(world, tag), CharterRules.CheckBadge(icon));
        // Set before the event is raised, so that its listeners find the language in the charter.
        alliance.Charter.Language = (lang ?? "ar");
        world.Raise(new AllianceFounded(player, alliance));
        return new() { alliance = alliance.Record(), player_config = player.Config() };
    }

    /// <summary>Pages start at 1. A search matches a part of the name or the whole tag; no match is an empty page, not a refusal.</summary>
    [Handles(Cmd.AllianceSearch)]
    private static AllianceRecommentResponseVO Search(Player player, AllianceSearchRequest request)
    {
        var text = request.search?.Trim() ?? "";
        var found = player.World.Alliances
            .Where(alliance => text == "" ? !alliance.IsFull : Matches(alliance.Charter, text))
            .OrderByDescending(alliance => alliance.Leader.Kingdom == player.Kingdom)
            .ToList();
        return new()
        {
            count = found.Count,
            list = [.. found.Page(Math.Max(request.page ?? 1, 1), PageSize).Select(alliance => alliance.Record())],
        };
    }

    [Handles(Cmd.AllianceOwnApplications)]
    private static PlayerAllianceAppliedResponseVO Applied(Player player) => new()
    {
        list = player.World.ApplicationsOf(player).ToDictionary(pending => $"{pending.Alliance.Id}", pending => pending.Application.Id),
    };

    /// <summary>An alliance that reviews its members takes an application instead; its reply must not carry the alliance.</summary>
    [Handles(Cmd.AllianceJoin)]
    private static AllianceJoinResponseVO Join(Player player, AllianceJoinRequest request)
    {
        var alliance = player.World.Alliance(request.alliance_id);
        Refusal.Unless(player.AllianceId == 0, ErrorCode.InAllianceAlready, "already in an alliance");
        // Comes before the branch on approval, so a full alliance takes no applications either.
        Refusal.Unless(!alliance.IsFull, ErrorCode.AllianceFull);
        if (alliance.Charter.NeedsApproval)
        {
            alliance.Apply(player);
            return new() { need_check = 1, player_config = player.Config() };
        }
        alliance.Admit(player);
        return new() { alliance = alliance.Record(), player_config = player.Config() };
    }

    [Handles(Cmd.AllianceCancelApplication)]
    private static CancelAllianceAppliedResponseVO Withdraw(Player player, AllianceCancelApplicationRequest request)
    {
        var apply_id = request.apply_id;
        // Searches the player's own applications, so he cannot withdraw another's. With no match
        // the default tuple holds two nulls, which the next check catches before alliance is used.
        var (alliance, application) = player.World.ApplicationsOf(player).FirstOrDefault(pending => pending.Application.Id == apply_id);
        Refusal.Unless(application is not null, ErrorCode.NotFound, "no such application");
        alliance.Applications.Pending.Remove(application!);
        return new() { player_apply = new() { id = apply_id, status = ApplicationStatus.Withdrawn } };
    }

    [Handles(Cmd.AllianceApplicants)]
    private static AllianceApplyResponseVO Applicants(Player player, AllianceApplicantsRequest request)
    {
        var alliance = AllianceAccess.AsOfficer(player, request.alliance_id);
        return new() { list = alliance.Applications.Pending.ConvertAll(application => Record(alliance, application, 0)) };
    }

    /// <summary>Status 1 admits the applicant, 2 refuses him by mail.</summary>
    [Handles(Cmd.AllianceAnswerApplicant)]
    private static AllianceApplyReplyResponseVO Answer(Player player, AllianceAnswerApplicantRequest request)
    {
        // The alliance is taken from the officer, not from the request, so an application id from
        // another alliance is not found.
        var alliance = AllianceAccess.AsOfficer(player);
        var application = alliance.Applications.Pending.Find(pending => pending.Id == request.apply_id)
            ?? throw new Refusal(ErrorCode.NotFound, "no such application");
        Refusal.Unless(request.status is ApplicationStatus.Accepted or ApplicationStatus.Refused, ErrorCode.BadRequest, "bad status");
        // Built before the applicant is admitted, so the reply shows him as he was when he was
        // answered.
        var record = Record(alliance, application, request.status);
        alliance.Applications.Pending.Remove(application);
        var applicant = player.World.Player(application.PlayerId);
        if (request.status == ApplicationStatus.Accepted)
            alliance.Admit(applicant);
        else
            applicant.SendReport(Letter(alliance, AllianceReportJson.REJECT_TYPE), player);
        return new() { alliance_apply = record };
    }

    /// <summary>Entering one alliance withdraws the lord's applications to all the others.</summary>
    [On]
    private static void ForgetApplications(AllianceJoined joined)
    {
        // The query reads the Pending lists as it goes, and removing from a list while it is being
        // read throws; ToList finishes the reading first. The alliance just joined is covered as
        // well, should an application still wait there.
        foreach (var (alliance, application) in joined.Player.World.ApplicationsOf(joined.Player).ToList())
            alliance.Applications.Pending.Remove(application);
    }

    /// <summary>The officers who are online see a new applicant in their tips and member list.</summary>
    [On]
    private static void TellOfficers(ApplicationFiled filed)
    {
        foreach (var officer in filed.Alliance.Members.Where(member => member.Rank >= AlliancePosition.R4))
            officer.Notify(NoticeType.TipEvent, $"{NoticeCode.MemberTip}");
    }

    /// <summary>
    /// Shared by invitations and refusals; Invite adds its own fields afterwards. The badge becomes
    /// a number and loses its leading zeros: "031207" is sent as 31207, and one that does not parse
    /// as 0.
    /// </summary>
    public static AllianceReportJson Letter(Alliance alliance, int type) => new()
    {
        alliance_id = alliance.Id,
        alliance_name = alliance.Charter.Name,
        alliance_tag = alliance.Charter.Tag,
        alliance_icon = int.TryParse(alliance.Charter.Badge, out var badge) ? badge : 0,
        message_type = type,
    };

    /// <summary>
    /// For Oasis Falcons with the tag FLC, "falc" matches by name and "flc" by tag, but "fl"
    /// matches neither.
    /// </summary>
    private static bool Matches(Charter charter, string text) =>
        charter.Name.Contains(text, StringComparison.OrdinalIgnoreCase) || string.Equals(charter.Tag, text, StringComparison.OrdinalIgnoreCase);

    private static AllianceApplyVO Record(Alliance alliance, Applications.Application application, int status)
    {
        // Looked up afresh, so name, power and last visit are the applicant's present ones; the
        // application supplies just its id, the player and the time of filing.
        var applicant = alliance.World.Player(application.PlayerId);
        return new()
        {
            id = application.Id,
            player_id = applicant.Id,
            name = applicant.Name,
            avatar = applicant.Peek<Lord>().Avatar,
            power = applicant.Power,
            alliance_id = alliance.Id,
            alliance_pos = 0,
            last_update = applicant.LastSeen,
            online_flag = AllianceAccess.IsAbout(applicant) ? 1 : 0,
            apply_time = application.At,
            status = status,
        };
    }
}

/// <summary>What became of an application.</summary>
internal static class ApplicationStatus
{
    /// <summary>
    /// Accepted and Refused arrive from an officer, while Withdrawn is only sent back to the lord
    /// who withdrew. A waiting application is listed with status 0, which has no name here.
    /// </summary>
    public const int Accepted = 1;
    public const int Refused = 2;
    public const int Withdrawn = 3;
}
