/*
 * Turns the alliance report's details into the texts and state its mail shows. The message type
 * picks a subject, and Text joins that with a part name into a translation key, filling in the
 * sender's name and the alliance.
 */
namespace ZyrClient;

/// <summary>An invitation to an alliance, a refused application, or a removal.</summary>
public sealed class AllianceContent : JsonContent<AllianceReportJson>
{
    public override string msgIco => "ico_mail_alliance";
    public override string title => Text("summary");
    public override string SummaryTitle => Text(IsInvitation ? "summarytile" : "summarytitle");

    public string desc => Text("desc");
    /// <summary>
    /// Here reward_time holds the answer's status: AllianceTemplateMediator writes it after a
    /// reply, and any value but 0 removes the buttons.
    /// </summary>
    public bool haveButtons => IsInvitation && reward_time == 0;
    public int PlayerAvatar => 0;
    public long allianceId => details.alliance_id;
    public long invite_id => details.invite_id;
    public long inviter_id => details.inviter_id;

    /// <summary>The alliance's badge, its six digits travelling as one number.</summary>
    public string badge => $"{details.alliance_icon:D6}";

    private bool IsInvitation => details.message_type == AllianceReportJson.INVITE_TYPE;

    /// <summary>
    /// An unknown type gives null, for which Text returns an empty string instead of looking up a
    /// key without a subject.
    /// </summary>
    private string? Subject => details.message_type switch
    {
        AllianceReportJson.INVITE_TYPE => "invite",
        AllianceReportJson.REJECT_TYPE => "reject",
        AllianceReportJson.KICK_OUT_TYPE => "quit",
        _ => null,
    };

    /// <summary>
    /// For an invitation, "desc" becomes the key "message.invite.desc".
    /// </summary>
    private string Text(string part) => Subject is null ? "" : I18n.T(
        $"message.{Subject}.{part}", ("player", from_name), ("alliance", Utils.AddBracketsInText(details.alliance_tag, details.alliance_name)));
}
