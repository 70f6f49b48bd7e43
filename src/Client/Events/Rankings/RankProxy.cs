namespace Zyr.Events;

/// <summary>Keeps each fetched ranking until the board decides that it is stale and drops it.</summary>
public class RankProxy() : Proxy(NAME)
{
    public const string NAME = "RankProxy";

    public static RankProxy Instance => Find<RankProxy>(NAME)!;

    public Dictionary<int, RankStruct> RankDict { get; } = [];

    public RankStruct? getRankListByType(int type) => RankDict.GetValueOrDefault(type);

    public void SeedRankList(ZyrServer.RankListServerVO response)
    {
        var entries = (response.top_list ?? []).ConvertAll(entry => new RankVO(entry, response.type));
        RankDict.TryAdd(response.type, new RankStruct(entries, response.my_rank));
        SendNotification(new RankNotification(RankNotification.UPDATE_RANK_LIST, response.type));
    }
}

/// <summary>The top of one ranking and the player's own place in it.</summary>
public record RankStruct(List<RankVO> rankList, int myRank);

public class RankNotification(Note<RankNotification> name, int type) : Notification(name)
{
    public static readonly Note<RankNotification> UPDATE_RANK_LIST = new("update_rank_list");

    public readonly int m_Type = type;
}
