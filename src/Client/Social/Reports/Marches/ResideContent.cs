/*
 * Exposes the place, total and types of the stationed troops from the parsed details, for
 * ResideListItem to show.
 */
namespace ZyrClient;

/// <summary>Troops that the player has stationed on a cell.</summary>
public sealed class ResideContent : JsonContent<ResideJson>
{
    public override string msgIco => "ico_mail_occpy";
    public override string headbg => MessageConstants.RESIDE_REPORT_PATH;
    public override string SummaryTitle => I18n.T("dialogs.message.residetitle");
    public override string summary => subTitle;

    public string subTitle => I18n.T("common.residetitle");
    public int x => details.x;
    public int y => details.y;
    public string troopcount => details.troops_total.ToString();
    /// <summary>
    /// Converted on the first read and then kept, so repeated reads return the same list.
    /// </summary>
    public List<TroopVO> troops => field ??= ReportReading.Troops(details.troops);
}
