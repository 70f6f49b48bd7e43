namespace Zyr.Desktop.Tests;

/// <summary>A quick click is heard once however often SDL passes it on, and clicks that a hand makes are all heard.</summary>
public class ClickEchoTests
{
    private const ulong Millisecond = 1_000_000, Start = 100 * Millisecond;

    public static TheoryData<string, (bool IsDown, ulong At)[], bool[]> Clicks => new()
    {
        // A click whose press and release came at once, passed on twice a quarter of a millisecond apart, as seen under Xvfb.
        { "echoed", [(true, Start), (false, Start + 38_000), (true, Start + 247_000), (false, Start + 275_000)], [false, false, true, true] },
        { "held", [(true, 0), (false, 150 * Millisecond)], [false, false] },
        { "double click", [(true, 0), (false, 60 * Millisecond), (true, 160 * Millisecond), (false, 220 * Millisecond)], [false, false, false, false] },
        { "first ever", [(true, 1_000), (false, 2_000)], [false, false] },
        {
            "echo then a click",
            [(true, 0), (false, 1_000), (true, 200_000), (false, 300_000), (true, 90 * Millisecond), (false, 140 * Millisecond)],
            [false, false, true, true, false, false]
        },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void Only_a_press_hard_on_a_release_and_its_own_release_are_echoes(string _, (bool IsDown, ulong At)[] events, bool[] echoes)
    {
        var filter = new ClickEchoes();
        Assert.Equal(echoes, events.Select(each => filter.IsEcho(each.IsDown, each.At)));
    }
}
