namespace Zyr.Desktop.Tests;

/// <summary>When the window asks the collector for a full collection of what windows left behind.</summary>
public sealed class ManagedHeapTests
{
    private const long MB = 1 << 20, Bar = ManagedHeap.GrowthWorthCollecting;

    /// <summary>
    /// Each case is the heap's size and the count of full collections at successive looks, and whether the last look asks for one.
    /// The growth counts from the least held since the last full collection, which may still be sweeping when it is first seen.
    /// </summary>
    public static TheoryData<(long Held, int Full)[], bool> Looks => new()
    {
        { [(40 * MB, 1), (40 * MB + Bar, 1)], false },
        { [(40 * MB, 1), (40 * MB + Bar + 1, 1)], true },
        { [(60 * MB, 2), (45 * MB, 2), (45 * MB + Bar + 1, 2)], true },
        { [(40 * MB, 1), (40 * MB + Bar + 1, 2)], false },
        { [(40 * MB, 1), (48 * MB, 2), (48 * MB + Bar, 2)], false },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_full_collection_is_asked_for_once_the_heap_has_grown_since_the_last(
        (long Held, int Full)[] looks, bool asks)
    {
        var growth = new ManagedHeap.Growth();
        var answers = looks.Select(look => growth.IsWorthCollecting(look.Held, look.Full)).ToList();
        Assert.All(answers[..^1], Assert.False);
        Assert.Equal(asks, answers[^1]);
    }
}
