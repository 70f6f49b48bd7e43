namespace Zyr.Benchmarks;

/// <summary>The store's shelf, the longest list a player scrolls, made longer still.</summary>
internal static class ListBenchmarks
{
    private const int ShortRows = 100, LongRows = 10_000, Strokes = 6;

    /// <summary>How much slower a frame of a list of ten thousand rows is than one of a hundred.</summary>
    public static double LongOverShort(GameWindow window)
    {
        using var game = Games.Start();
        game.OpenBag();
        game.Tap(I18n.T("store.item.title"));
        game.Tap(I18n.T("common.resource"));
        var shelf = game.Find<StoreItemListView>();
        var entries = shelf.datas.SelectMany(row => row).ToList();
        // Taken in turns, the best of each, so that a burst of load on the machine falls on neither alone.
        var (longest, shortest) = (double.MaxValue, double.MaxValue);
        for (var turn = 0; turn < 2; turn++)
        {
            shortest = Math.Min(shortest, Scrolling(game, window, shelf, entries, ShortRows));
            longest = Math.Min(longest, Scrolling(game, window, shelf, entries, LongRows));
        }

        return longest / shortest;
    }

    private static double Scrolling(Game game, GameWindow window, StoreItemListView shelf, List<ZyrClientVO> entries, int rows)
    {
        shelf.initData(Enumerable.Range(0, rows * shelf.itemCount).Select(index => entries[index % entries.Count]));
        game.Frames(5);
        return FrameTimes.Swiping(game, window, shelf.listView, Strokes).Percentile95;
    }
}
