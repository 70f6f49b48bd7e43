namespace Zyr.Player;

/// <summary>One page of lords found by name, with the number of matches on the server.</summary>
public sealed class SearchPlayerResultNotification(List<PlayerVO> players, int total, bool isLoadMore) : Notification(NOTE_NAME)
{
    public static readonly Note<SearchPlayerResultNotification> NOTE_NAME = new("searchPlayerResult");

    public List<PlayerVO> Players { get; } = players;
    public int NumSearchTotalResult { get; } = total;
    public bool isLoadMoare { get; } = isLoadMore;
}
