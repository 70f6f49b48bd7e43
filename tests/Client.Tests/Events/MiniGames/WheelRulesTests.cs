/*
 * Checks the wheel's rules on plain data: where it stops, how a change of the jackpot is told and
 * timed, and when a wheel counts as changed or doubled.
 */
namespace Zyr.Client.Tests.Events;

public sealed class WheelRulesTests
{
    private static readonly List<int[]> Wheel = [[1, 10101, 5], [-1, -1, 0], [1, 40001, 10], [1, 20301, 2]];

    /// <summary>
    /// 40001 lies in slice 2. A jackpot goes to slice 1, which starts with -1, and 99999 is in no
    /// slice and falls back to slice 1.
    /// </summary>
    [Theory]
    [InlineData(40001, false, 2)]
    [InlineData(0, true, 1)]
    [InlineData(99999, false, 1)]
    public void The_wheel_stops_on_the_drawn_prizes_slice_of_the_wheel_before_the_spin_and_on_the_second_when_none_holds_it(
        int item, bool isJackpot, int slice) =>
        Assert.Equal(slice, WheelRules.TargetSlice(Wheel, [isJackpot ? -1 : 1, item, 1], isJackpot));

    /// <summary>
    /// A start of 0 gives no text, even for a rise of 5000. The time stays between 0.2 and 2
    /// seconds: 400 takes 0.2 and 3500 takes 2.
    /// </summary>
    [Theory]
    [InlineData(5000, 5400, "+400", true, 0.2f)]
    [InlineData(5000, 1500, "-3500", false, 2f)]
    [InlineData(0, 5000, null, false, 2f)]
    [InlineData(5000, 5000, null, false, 0.2f)]
    public void A_change_of_the_jackpot_is_told_in_its_colour_and_counted_for_a_second_a_thousand(
        long from, long to, string? text, bool rose, float seconds)
    {
        Assert.Equal(text is null ? null : (text, rose), WheelRules.Change(from, to));
        Assert.Equal(seconds, WheelRules.CountingSeconds(from, to));
    }

    [Fact]
    public void A_wheel_counts_as_changed_when_any_slice_differs_and_doubled_with_two_jackpots()
    {
        // The slices are copied, so equality must come from their numbers and not from shared
        // arrays.
        Assert.False(WheelRules.IsRewardsChanged(Wheel, [.. Wheel.Select(slice => slice.ToArray())]));
        Assert.True(WheelRules.IsRewardsChanged(Wheel, [.. Wheel.Select((slice, index) => index == 3 ? [1, 20301, 3] : slice)]));
        Assert.True(WheelRules.IsRewardsChanged(null, Wheel));
        Assert.False(WheelRules.IsTwoJackpots(Wheel));
        Assert.True(WheelRules.IsTwoJackpots([.. Wheel, [-1, -2, 0]]));
    }
}
