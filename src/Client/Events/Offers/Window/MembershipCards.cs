namespace Zyr.Events;

/// <summary>The four membership cards as the card window shows them, from the catalogue's rows, card times and claim rules.</summary>
public static class MembershipCards
{
    private static readonly Dictionary<IAPTypeConstants, string> Icons = new()
    {
        [IAPTypeConstants.WEEK_CARD] = "week_card",
        [IAPTypeConstants.MONTH_CARD] = "month_card",
        [IAPTypeConstants.QUARTER_CARD] = "quarter_card",
        [IAPTypeConstants.YEAR_CARD] = "year_card",
    };

    private static PaymentProxy Shop => PaymentProxy.Instance;

    /// <summary>The card's own picture, or null for an offer that is no card.</summary>
    public static string? IconOf(IapGDS row) => Icons.GetValueOrDefault((IAPTypeConstants)row.iap_type);

    /// <summary>The card rows the catalogue holds, by their offer ids.</summary>
    public static List<IapGDS> Rows() =>
        [.. new[] { Shop.getWeekCardIapGDS(), Shop.getMonthCardIapGDS(), Shop.getQuarterCardIapGDS(), Shop.getYearCardIapGDS() }
            .OfType<IapGDS>().OrderBy(row => row.iap_id)];

    /// <summary>The gold that a card pays on each of its days: the third value of its first reward.</summary>
    public static int DailyGold(IapGDS row) => row.ParseReward() is [[_, _, var gold, ..], ..] ? gold : 0;

    public static CardStanding Standing(IapGDS row)
    {
        var type = (IAPTypeConstants)row.iap_type;
        var (end, canClaim, days) = type switch
        {
            IAPTypeConstants.WEEK_CARD => (Shop.weekly_card_end_time, Shop.isWeekCardClaim(), Shop.getRemainWeekTime()),
            IAPTypeConstants.MONTH_CARD => (Shop.monthly_card_end_time, Shop.isMonthCardClaim(), Shop.getRemainMonthTime()),
            IAPTypeConstants.QUARTER_CARD => (Shop.quarterly_card_end_time, Shop.isQuarterCardClaim(), Shop.getRemainQuarterTime()),
            _ => (Shop.yearly_card_end_time, Shop.isYearCardClaim(), Shop.getRemainYearTime()),
        };
        var status = Settings.ServerTime < end ? canClaim ? CardStatus.Claimable : CardStatus.Claimed : CardStatus.ForSale;
        var daily = DailyGold(row);
        return new CardStanding(
            row,
            IconOf(row) ?? "ico_monthcard",
            I18n.T(row.iap_name),
            I18n.T("common.membercards.desc", ("start_gold", row.iap_gold.FormatWithComma()), ("daily_gold", daily.FormatWithComma())),
            $"{daily.FormatWithComma()} × {MembershipCard.DaysOf(type)}",
            Shop.localizedPriceString(Shop.getPrefabProductID(row)),
            status,
            status == CardStatus.Claimed ? Shop.setClaimedRemainTime(days) : days,
            status == CardStatus.Claimed ? Formatter.FormatTime(Shop.getNextSeconds()) : null);
    }
}
