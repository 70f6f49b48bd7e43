/*
 * Each key's text is its own name, so it cannot equal the decimal text that
 * NetIndicatorManager.getMutexName makes of a request code.
 */
namespace Zyr.Net;

/// <summary>The keys of indicators that are not tied to one request code.</summary>
public static class NetIndicatorConstants
{
    /// <summary>
    /// Two history requests, 16083 and 16084, map to this key, so showing one hides the indicator
    /// of the other.
    /// </summary>
    public const string ALLIANCE_STORE_HISTORY = nameof(ALLIANCE_STORE_HISTORY);
    /// <summary>
    /// NetIndicator compares its key with this one, and on a match also activates the control's
    /// node in Show and deactivates it in Hide.
    /// </summary>
    public const string FULL_SCREEN = nameof(FULL_SCREEN);
    public const string IAPVIEW_INDICATOR = nameof(IAPVIEW_INDICATOR);
    public const string IAPRANDOMVIEW_INDICATOR = nameof(IAPRANDOMVIEW_INDICATOR);
    public const string WEEKMONTHCARD_INDICATOR = nameof(WEEKMONTHCARD_INDICATOR);
    public const string SMALLGAME_INDICATOR = nameof(SMALLGAME_INDICATOR);
    public const string ACCOUNTBIND_INDICATOR = nameof(ACCOUNTBIND_INDICATOR);
    public const string ACCOUNTSWITCH_INDICATOR = nameof(ACCOUNTSWITCH_INDICATOR);
    public const string FIND_GPSLIST_INDICATOR = nameof(FIND_GPSLIST_INDICATOR);
    public const string MAPTOWER_INDICATOR = nameof(MAPTOWER_INDICATOR);
    public const string ALLIANCE_WAR_HISTORY = nameof(ALLIANCE_WAR_HISTORY);
    public const string DAILYIAP_INDICATOR = nameof(DAILYIAP_INDICATOR);
    public const string GLOWTHFUND_INDICATOR = nameof(GLOWTHFUND_INDICATOR);
    public const string DRAGON_INDICATOR = nameof(DRAGON_INDICATOR);
    public const string DRAGON_SEVEN_DAYS_INDICATOR = nameof(DRAGON_SEVEN_DAYS_INDICATOR);
}
