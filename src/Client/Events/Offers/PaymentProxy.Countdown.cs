/*
 * Works out the seconds left on an offer's countdown. toNextTime picks a rule from the row's time
 * type and filled time cells, and leaves date windows to getNextTime, which measures them against
 * Settings.ServerTime. A cell that ToUnixSeconds rejects raises a FormatException, which
 * toNextTime turns into 0 but a direct caller of getNextTime receives.
 */
using Newtonsoft.Json;

namespace Zyr.Events;

public partial class PaymentProxy
{
    private const int DatedWindow = 1;
    private const int FlashSale = 4;
    private const int RefreshAtWindowEnd = 0;
    private const int RefreshHourly = 1;
    private const int FlashSalePeriod = 300;

    /// <summary>The seconds until an offer's countdown ends; 0 when its time cells cannot be read.</summary>
    public int toNextTime(IapGDS row)
    {
        var hasStart = !string.IsNullOrEmpty(row.start_time);
        var hasEnd = !string.IsNullOrEmpty(row.end_time);
        try
        {
            // The order of the arms matters: a dated row with both cells and hourly refresh falls
            // past the first two to the next-hour count, as does one missing a cell. A flash sale
            // without an end repeats: at server time 1000 it has 300 - 100 = 200 seconds left, and
            // on a multiple of 300 it restarts at 300.
            return row.time_type switch
            {
                DatedWindow when hasStart && hasEnd && row.iap_refresh_time == RefreshAtWindowEnd => getNextTime(row),
                DatedWindow when hasStart && hasEnd && row.iap_refresh_time != RefreshHourly => 0,
                FlashSale when hasEnd => getNextTime(row),
                FlashSale => FlashSalePeriod - Settings.ServerTime % FlashSalePeriod,
                _ => Utils.getToNextHourSeconds(),
            };
        }
        catch (Exception failure) when (failure is FormatException or JsonException or ArgumentOutOfRangeException)
        {
            Log.Info(failure.Message);
            return 0;
        }
    }

    /// <summary>The seconds left in an offer's date window; all of it before it opens.</summary>
    public int getNextTime(IapGDS row)
    {
        var start = ToUnixSeconds(row.ParseStartTime());
        var end = ToUnixSeconds(row.ParseEndTime());
        var now = Settings.ServerTime;
        // With start 1000 and end 4600, time 400 gives 3600, time 4000 gives 600 and time 5000
        // gives 0.
        return now < start ? end - start : Math.Max(end - now, 0);
    }

    private static int ToUnixSeconds(int[][]? cell) =>
        cell is [[var year, var month, var day, ..], [var hour, var minute, var second, ..], ..]
            ? (int)new DateTimeOffset(year, month, day, hour, minute, second, TimeSpan.Zero).ToUnixTimeSeconds()
            : throw new FormatException("An offer's time needs a date and a time of day.");
}
