/*
 * Exposes a merchant station report's place, period and rewards, read from the parsed details, for
 * MerchantStationItem to show.
 */
namespace ZyrClient;

/// <summary>What a merchant station earned for the player.</summary>
public sealed class MerchantStationContent : JsonContent<MerchantStationJson>
{
    public override string title => SummaryTitle;
    public override string msgIco => "ico_mail_gether";
    public override string headbg => MessageConstants.GATHERING_REPORT_PATH;
    public override string SummaryTitle => I18n.T("dialogs.message.station.title");
    public override string summary => I18n.T("dialogs.message.station.summarydesc", ("x", x), ("y", y));

    public int x => details.x;
    public int y => details.y;
    public int startTime => details.start_time;
    public int endTime => details.end_time;
    /// <summary>
    /// Built on the first read and then kept, so it must not be read before the details are parsed;
    /// later changes to them would not show here.
    /// </summary>
    public List<ItemVO> items => field ??= ReportReading.Items(details.rewards);
}
