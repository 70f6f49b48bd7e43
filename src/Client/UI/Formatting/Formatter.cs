namespace Zyr.UI;

/// <summary>Durations as texts.</summary>
public static partial class Formatter
{
    /// <summary>The clock form of a moment already past.</summary>
    private const string RunOut = "0S";

    /// <summary>
    /// The clock form, "01:01:01" after the count of days and "d " when there are any, as "1d 01:01:01"; with <paramref name="isHours"/>
    /// the days count as hours, "25:01:01". A moment already past reads "0S".
    /// </summary>
    public static string FormatTime(long seconds, bool isHours = false)
    {
        if (seconds < 0)
            return RunOut;
        var hours = seconds / TimeSpan.SecondsPerHour;
        var days = isHours ? 0 : hours / TimeSpan.HoursPerDay;
        var (hour, minute, second) = (hours - days * TimeSpan.HoursPerDay, seconds / 60 % 60, seconds % 60);
        return days > 0 ? $"{days}d {hour:00}:{minute:00}:{second:00}" : $"{hour:00}:{minute:00}:{second:00}";
    }

    /// <summary>
    /// A countdown where room is short, as under the side column's buttons: past a day it stops at the minute, "6 أيام 21:58",
    /// as seconds tell nothing against days and the words for them leave no room between two columns.
    /// </summary>
    public static string FormatCountdown(long seconds)
    {
        seconds = Math.Max(seconds, 0);
        var days = seconds / TimeSpan.SecondsPerDay;
        return days > 0 ? $"{DayWords(days)} {seconds / TimeSpan.SecondsPerHour % TimeSpan.HoursPerDay:00}:{seconds / 60 % 60:00}" : FormatTime(seconds);
    }

    // Countdowns are written every second, and the words for their days change once a day at most.
    [ThreadStatic]
    private static (string Pattern, long Days, string Words)? dayWords;

    private static string DayWords(long days)
    {
        var pattern = I18n.T("common.span.days");
        if (dayWords is not { } kept || kept.Days != days || !ReferenceEquals(kept.Pattern, pattern))
            dayWords = kept = (pattern, days, Words("days", days));
        return kept.Words;
    }

    /// <summary>
    /// The duration in words, leaving out every unit of which there is none, as "ساعة و5 دقائق": each count with its noun in the
    /// form Arabic gives it, the units joined by "and".
    /// </summary>
    public static string FormatTime1(int seconds, bool includeSecond = false)
    {
        if (seconds < 0)
            return Words(includeSecond ? "seconds" : "minutes", 0);
        var span = TimeSpan.FromSeconds(seconds);
        string[] units = ["days", "hours", "minutes", "seconds"];
        int[] counts = [span.Days, span.Hours, span.Minutes, includeSecond ? span.Seconds : 0];
        return string.Join(" و", units.Zip(counts).Where(unit => unit.Second > 0).Select(unit => Words(unit.First, unit.Second)));
    }

    /// <summary>What follows an amount that comes in every hour.</summary>
    public const string PerHourUnit = "/h";

    /// <summary>An amount that comes in every hour, as "900/h".</summary>
    public static string PerHour(string amount) => amount + PerHourUnit;

    private static string Words(string unit, long amount) => I18n.T($"common.span.{unit}{Utils.CountForm(amount)}", ("num", amount));
}
