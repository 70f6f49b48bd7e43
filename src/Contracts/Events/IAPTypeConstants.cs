/*
 * Tells real-money offers apart by number; MembershipCard.DaysOf gives the card kinds, 4 to 7,
 * their days.
 */
namespace Zyr.Contracts;

/// <summary>The kinds of real-money offer.</summary>
public enum IAPTypeConstants
{
    SPECIAL = 1,
    ADVANCE = 2,
    NORMAL = 3,
    WEEK_CARD = 4,
    MONTH_CARD = 5,
    QUARTER_CARD = 6,
    YEAR_CARD = 7,
    DAILY = 8,
    DRAGON_IAP = 9,
    GROWTH_FUND_IAP = 10,
    FUNCTION = 11,
    RANDOM = 99,
}
