namespace Zyr.Events;

/// <summary>What the wheel's window works out from the server's state: where the wheel stops, and how changes are told.</summary>
public static class WheelRules
{
    /// <summary>Chips a paid spin costs.</summary>
    public const int COST_BALANCE = 100;

    /// <summary>The kind of a jackpot slice.</summary>
    public const int Jackpot = -1;

    /// <summary>Where a prize that matches no slice is shown to land.</summary>
    private const int Fallback = 1;

    /// <summary>
    /// A spin is sent for a free spin, for the chips of one, or while the free button shows: that button stands for the free spin
    /// that the clock has brought, before the server's state that counts it has been fetched again.
    /// </summary>
    public static bool MaySpin(bool isFreeShown, int freeSpins, int chips) => isFreeShown || freeSpins > 0 || chips >= COST_BALANCE;

    /// <summary>The free spin is there once its time has come, or while one is left.</summary>
    public static bool IsFreeDue(int nextFreeTime, int freeSpins, int now) => Math.Max(0, nextFreeTime - now) < 1 || freeSpins > 0;

    /// <summary>
    /// The daily renewal is fetched again on the last second before midnight. The seconds to midnight count down from a day to 1,
    /// so a test for less than a second would never hold.
    /// </summary>
    public static bool IsDayEnding(int secondsToMidnight) => secondsToMidnight <= 1;

    /// <summary>The slice of the wheel as it stood before the spin that holds the drawn prize.</summary>
    public static int TargetSlice(IReadOnlyList<int[]> pokers, int[] poker, bool isJackpot)
    {
        var index = isJackpot ? IndexOf(pokers, slice => slice[0] == Jackpot) : IndexOf(pokers, slice => slice[0] >= 1 && slice[1] == poker[1]);
        return index >= 0 && index < pokers.Count ? index : Fallback;
    }

    /// <summary>Whether any slice differs from the one shown at its place.</summary>
    public static bool IsRewardsChanged(IReadOnlyList<int[]>? shown, IReadOnlyList<int[]>? next) =>
        shown is null || next is null || shown.Count != next.Count || shown.Where((slice, index) => !slice.SequenceEqual(next[index])).Any();

    public static bool IsTwoJackpots(IReadOnlyList<int[]>? pokers) => pokers?.Count(slice => slice[0] == Jackpot) >= 2;

    /// <summary>Seconds the jackpot's figure takes to count to its new value: a second for each thousand, from 0.2 to 2.</summary>
    public static float CountingSeconds(long from, long to) => Math.Clamp(Math.Abs(to - from) / 1000, 0.2f, 2);

    /// <summary>The change of the jackpot as its label tells it, and whether it rose; none when there was nothing before.</summary>
    public static (string Text, bool Rose)? Change(long from, long to) =>
        from == 0 || from == to ? null : to > from ? ($"+{to - from}", true) : ($"{to - from}", false);

    private static int IndexOf(IReadOnlyList<int[]> pokers, Func<int[], bool> match)
    {
        for (var index = 0; index < pokers.Count; index++)
        {
            if (match(pokers[index]))
                return index;
        }

        return -1;
    }
}
