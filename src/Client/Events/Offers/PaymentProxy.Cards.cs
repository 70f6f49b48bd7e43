/*
 * Keeps the times of the four membership cards and answers whether they can be claimed, whether a
 * card may be bought and how many days are left. seedTimeCardTime replaces all four cards from the
 * server's times, and the queries measure them against Settings.ServerTime. The shop rows of the
 * cards are held separately in iapTimeCardList and found by type. OpenMonthCard also records the
 * day it was used, which isMonthCardOpenedToday checks.
 */
namespace Zyr.Events;

public partial class PaymentProxy
{
    private MembershipCard week;
    private MembershipCard month;
    private MembershipCard quarter;
    private MembershipCard year;

    public List<IapGDS> iapTimeCardList { get; private set; } = [];

    public int weekly_card_end_time => week.EndTime;

    public int monthly_card_end_time => month.EndTime;

    public int quarterly_card_end_time => quarter.EndTime;

    public int yearly_card_end_time => year.EndTime;

    /// <summary>
    /// Built anew on each read, so it holds the cards as last seeded.
    /// </summary>
    private MembershipCard[] Cards => [week, month, quarter, year];

    public void seedTimeCardTime(ZyrServer.CardTimesVO times)
    {
        week = new(times.weekly_card_draw_time, times.weekly_card_end_time);
        month = new(times.monthly_card_draw_time, times.monthly_card_end_time);
        quarter = new(times.quarterly_card_draw_time, times.quarterly_card_end_time);
        year = new(times.yearly_card_draw_time, times.yearly_card_end_time);
        // Sent after all four cards are replaced, so a listener that reads them sees no mix of old
        // and new times.
        SendNotification(new DefaultNotication(DefaultNotication.UPDATE_BIGSHIP_CLAIMED_STATUS));
    }

    public IapGDS? getWeekCardIapGDS() => CardRow(IAPTypeConstants.WEEK_CARD);

    public IapGDS? getMonthCardIapGDS() => CardRow(IAPTypeConstants.MONTH_CARD);

    public IapGDS? getQuarterCardIapGDS() => CardRow(IAPTypeConstants.QUARTER_CARD);

    public IapGDS? getYearCardIapGDS() => CardRow(IAPTypeConstants.YEAR_CARD);

    public bool isWeekCardClaim() => CanClaim(week);

    public bool isMonthCardClaim() => CanClaim(month);

    public bool isQuarterCardClaim() => CanClaim(quarter);

    public bool isYearCardClaim() => CanClaim(year);

    public bool isTimeCardClaim() => Cards.Any(CanClaim);

    /// <summary>True while no card is running.</summary>
    public bool isCanBuy() => Cards.All(card => Settings.ServerTime >= card.EndTime);

    public int getRemainWeekTime() => getRemainDays(week.EndTime);

    public int getRemainMonthTime() => getRemainDays(month.EndTime);

    public int getRemainQuarterTime() => getRemainDays(quarter.EndTime);

    public int getRemainYearTime() => getRemainDays(year.EndTime);

    /// <summary>A day that has begun counts as a whole one.</summary>
    public int getRemainDays(int endTime)
    {
        // One second more than two days gives (2, 1) and so 3; exactly two days gives (2, 0) and
        // stays 2.
        var (days, rest) = Math.DivRem(endTime - Settings.ServerTime, MembershipCard.SecondsPerDay);
        return rest == 0 ? days : days + 1;
    }

    public int getNextSeconds() => Utils.getToNextDaySeconds();

    /// <summary>
    /// Takes one day off and stops at 0: 5 becomes 4, while 1 and 0 both give 0. It only returns
    /// the number and stores nothing.
    /// </summary>
    public int setClaimedRemainTime(int remainDay) => Math.Max(remainDay - 1, 0);

    public void OpenMonthCard()
    {
        ZyrFrameManager.Instance.Show(
            WindowID.WEEKMONTHCARDVIEW_DIALOG, WeekMonthCardView.Content, WindowStyle.POP_BIG_WINDOW);
        Prefs.SetString(getMonthCardPlayerPrefsKey(), today2String());
        TutorialProxy.Instance.StopCurrentTask();
    }

    /// <summary>
    /// The player id keeps the record of several players on one device apart.
    /// </summary>
    public string getMonthCardPlayerPrefsKey() => $"TARVO_QELMonthCardShow{PlayerProxy.Instance.playerId}";

    public string today2String()
    {
        // The day is counted in UTC from the server's time, so the device's clock and time zone
        // have no effect. The first of February ends in "_32", and the year keeps the same day of
        // another year from matching.
        var today = DateTimeOffset.FromUnixTimeSeconds(Settings.ServerTime);
        return $"{today.Year}_{today.DayOfYear}";
    }

    public bool isMonthCardOpenedToday() => Prefs.GetString(getMonthCardPlayerPrefsKey(), "") == today2String();

    private static bool CanClaim(MembershipCard card) => card.CanClaim(Settings.ServerTime);

    /// <summary>
    /// Gives the first row of the type, or null when the list has none, as before it is filled.
    /// </summary>
    private IapGDS? CardRow(IAPTypeConstants type) => iapTimeCardList.Find(row => row.iap_type == (int)type);
}
