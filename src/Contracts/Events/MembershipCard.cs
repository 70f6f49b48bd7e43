namespace Zyr.Contracts;

/// <summary>When a membership card's daily gold was last drawn and when the card ends; both 0 for a card never bought.</summary>
public readonly record struct MembershipCard(int DrawTime, int EndTime)
{
    public const int SecondsPerDay = 86400;

    /// <summary>The card's days are counted back from its end, and each of them allows one claim.</summary>
    public bool CanClaim(int now) =>
        EndTime != 0 && now < EndTime && now > DrawTime && (EndTime - now - 1) / SecondsPerDay != (EndTime - DrawTime - 1) / SecondsPerDay;

    /// <summary>How many days a card of that offer type runs; 0 for offers that are not cards.</summary>
    public static int DaysOf(IAPTypeConstants type) => type switch
    {
        IAPTypeConstants.WEEK_CARD => 7,
        IAPTypeConstants.MONTH_CARD => 30,
        IAPTypeConstants.QUARTER_CARD => 90,
        IAPTypeConstants.YEAR_CARD => 365,
        _ => 0,
    };
}
