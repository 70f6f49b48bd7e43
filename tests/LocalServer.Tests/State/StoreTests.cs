/*
 * Checks that Rollback returns a section to its last commit and that Capture carries committed
 * values alone. The stores are made with null for a file, and values pass between two of them
 * through Capture and Adopt.
 */
namespace Zyr.LocalServer.Tests;

/// <summary>A section thrown away is read again as it was last saved, wherever the store last had it from.</summary>
public sealed class StoreTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rolled_back_section_reads_as_last_saved(bool adopted)
    {
        using var store = new Store(null);
        if (adopted)
        {
            using var before = new Store(null);
            before.Open<Purse>("lord").Gold = 5;
            before.Commit();
            store.Adopt(before.Capture());
        }
        else
        {
            store.Open<Purse>("lord").Gold = 5;
            store.Commit();
        }

        // The 7 is thrown away and the 5 returns, whether it was committed here or adopted. After
        // 9 is committed and 11 thrown away, 9 must return, not the older 5.
        store.Open<Purse>("lord").Gold = 7;
        store.Rollback();
        Assert.Equal(5, store.Peek<Purse>("lord").Gold);

        store.Open<Purse>("lord").Gold = 9;
        store.Commit();
        store.Open<Purse>("lord").Gold = 11;
        store.Rollback();
        Assert.Equal(9, store.Peek<Purse>("lord").Gold);
        // Peeking at a key that was never opened gives a fresh purse with 0.
        Assert.Equal(0, store.Peek<Purse>("another lord").Gold);
    }

    [Fact]
    public void A_capture_holds_each_section_as_last_committed_and_nothing_rolled_back()
    {
        using var store = new Store(null);
        store.Open<Purse>("lord").Gold = 3;
        store.Open<Purse>("neighbour").Gold = 4;
        store.Commit();
        store.Open<Purse>("lord").Gold = 6;
        store.Commit();
        store.Open<Purse>("neighbour").Gold = 8;
        store.Rollback();

        using var copy = new Store(null);
        copy.Adopt(store.Capture());
        // The lord was committed twice, so the later 6 counts; the neighbour's 8 was rolled back,
        // so his 4 stays.
        Assert.Equal((6, 4), (copy.Peek<Purse>("lord").Gold, copy.Peek<Purse>("neighbour").Gold));
    }

    public sealed class Purse
    {
        public int Gold { get; set; }
    }
}
