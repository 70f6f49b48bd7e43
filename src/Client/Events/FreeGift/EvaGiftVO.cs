/*
 * Copies the server's gift on construction and measures the time left against the server clock at
 * each reading.
 */
namespace Zyr.Events;

/// <summary>A free stack of one item, on offer until its end time.</summary>
public class EvaGiftVO(ZyrServer.EvaGiftServerVO gift)
{
    public readonly int player_id = gift.player_id;
    public readonly int show_time = gift.show_time;
    public readonly int end_time = gift.end_time;
    public readonly int status = gift.status;
    public readonly Dictionary<string, int> items = gift.content ?? [];

    private ItemVO? itemVO;

    public int leftTime => end_time - Settings.ServerTime;

    public bool isExpire => leftTime < 1 || status == EvaGiftStatus.Over;

    /// <summary>
    /// With several entries the last one wins; with none the result is null. A key that is not an
    /// integer throws.
    /// </summary>
    public ItemVO? GetItem() => itemVO ??= items.Select(entry => new ItemVO(int.Parse(entry.Key), entry.Value)).LastOrDefault();
}
