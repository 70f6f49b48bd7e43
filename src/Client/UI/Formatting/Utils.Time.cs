using System.Globalization;

namespace Zyr.UI;

/// <summary>Small functions that views share, a file per subject. This one: dates, and times on the server's clock.</summary>
public static partial class Utils
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;
    private const string DatePattern = "yyyy-MM-dd HH:mm:ss";
    private const char LeftToRightMark = '\u200E';

    /// <summary>How long ago a server timestamp was, in words.</summary>
    public static string FormatTime(long timestamp) => (Settings.ServerTime - timestamp) switch
    {
        <= Minute => I18n.T("common.ago.justnow"),
        <= Hour and var age => Ago("common.ago.minutes", age / Minute),
        < Day and var age => Ago("common.ago.hours", age / Hour),
        < 2 * Day => I18n.T("common.ago.yesterday"),
        < 30 * Day and var age => Ago("common.ago.days", age / Day),
        < 360 * Day and var age => Ago("common.ago.months", age / Day / 30),
        var age => Ago("common.ago.years", Math.Max(1, age / Day / 365)),
    };

    /// <summary>
    /// The server's clock, as the settings show it: month, day and year, the time and the zone. Its slashes and colons hold each
    /// group whole after Arabic words, so it takes no mark: one would make the whole clock a left-to-right run that puts the zone
    /// against the words before it, where its closing bracket read as theirs, instead of at the end of the line.
    /// </summary>
    public static string formatterServerTime() =>
        DateTime.UnixEpoch.AddSeconds(Settings.ServerTime).ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture) + " (UTC+0)";

    /// <summary>
    /// A date in a pattern. It starts with a left-to-right mark: after Arabic words, the groups of a date would otherwise be laid
    /// out from the right, and "2027-03-09" would read "09-03-2027", a day first where the pattern puts the year.
    /// </summary>
    public static string formatterTimestamp(long timestamp, string pattern) =>
        LeftToRightMark + DateTime.UnixEpoch.AddSeconds(timestamp).ToString(pattern, CultureInfo.InvariantCulture);

    public static string formatterTimestampUTC(long timestamp) => formatterTimestamp(timestamp, DatePattern);

    public static string formatterTimestampToLocal(long timestamp) =>
        LeftToRightMark + TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(timestamp), Time.LocalZone)
            .ToString(DatePattern, CultureInfo.InvariantCulture);

    public static int getToNextHourSeconds() => SecondsToNext(Hour);

    public static int getToNextDaySeconds() => SecondsToNext(Day);

    /// <summary>Exactly on a mark this is the whole period, never 0.</summary>
    private static int SecondsToNext(int period) => period - Settings.ServerTime % period;

    /// <summary>Arabic gives the noun after a count a form of its own for one, two, three to ten and eleven to ninety-nine.</summary>
    private static string Ago(string key, long count) => I18n.T(key + CountForm(count), ("time", count));

    /// <summary>The ending of a text's key for the form that the noun takes after the count; none past ninety-nine.</summary>
    public static string CountForm(long count) => count switch
    {
        1 => ".one",
        2 => ".two",
        _ => (count % 100) switch
        {
            >= 3 and <= 10 => ".few",
            >= 11 => ".many",
            _ => "",
        },
    };
}
