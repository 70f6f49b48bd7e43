/*
 * Presents a transport from the current player's side, whichever end of it they were on. IsSender
 * compares the sender's id with the player's own, and the summary, name and picture all follow
 * from it. Any other sender id counts as a transport received.
 */
namespace ZyrClient;

/// <summary>Resources that the player sent or received.</summary>
public sealed class TransportContent : JsonContent<TransportJson>
{
    public override string title => I18n.T("common.resourcehelp");
    public override string msgIco => "ico_mail_gether";
    public override string headbg => MessageConstants.TRANSPORT_REPORT_PATH;
    public override string SummaryTitle => title;

    /// <summary>
    /// Names the other side: the receiver when the player sent, the sender when the player
    /// received.
    /// </summary>
    public override string summary => IsSender
        ? I18n.T("message.summary.reinforceto.title", ("player", Utils.AddBracketsInText(details.r_alliance_tag, details.r_name)))
        : I18n.T("message.summary.reinforcefrom.title", ("player", Utils.AddBracketsInText(details.s_alliance_tag, details.s_name)));

    public bool IsSender => details.sender_id == PlayerProxy.Instance.playerId;
    public ReportResourceVO wood => ReportResourceVO.Of(MapTypeConstants.WOOD, details.wood);
    public ReportResourceVO food => ReportResourceVO.Of(MapTypeConstants.FOOD, details.food);
    public ReportResourceVO stone => ReportResourceVO.Of(MapTypeConstants.STONE, details.stone);
    public ReportResourceVO ore => ReportResourceVO.Of(MapTypeConstants.ORE, details.ore);
    /// <summary>
    /// Unlike the summary, this and the picture below give the player's own side, as the report
    /// recorded it.
    /// </summary>
    public string playerName => IsSender ? Sender : Receiver;
    public string playerIco => PlayerProxy.Instance.getIcoPath(IsSender ? details.s_avatar : details.r_avatar);
    public string formatTransportTime => Utils.FormatTime(details.done_time);

    private string Sender => Utils.AddBrackets(details.s_alliance_tag, details.s_name);
    private string Receiver => Utils.AddBrackets(details.r_alliance_tag, details.r_name);
}
