/*
 * Holds the entries of the block list, with players and alliances in separate lists, and the reply
 * to a change of it.
 */
namespace ZyrServer;

/// <summary>A blocked player.</summary>
public sealed class ApiBlackList_player : ZyrServerVO
{
    public string? player_name;
    public long player_power;
    public int player_icon;
    /// <summary>
    /// An int, while the alliance entry's blockid is a long.
    /// </summary>
    public int blockid;
}

/// <summary>A blocked alliance.</summary>
public sealed class ApiBlackList_alliance : ZyrServerVO
{
    public string? alliance_tag;
    public string? alliance_name;
    public string? alliance_icon;
    public string? alliance_leader;
    public long blockid;
}

/// <summary>The reply to 13145.</summary>
public sealed class ApiBlackListAlliance : ZyrServerVO
{
    public List<ApiBlackList_player>? player;
    public List<ApiBlackList_alliance>? alliance;
}

/// <summary>The reply to 13140 and 13142.</summary>
public sealed class ApiAddOrDeleteBlackResponse : ZyrServerVO
{
    /// <summary>
    /// Wide enough for either kind of blockid; narrowing it could overflow on an alliance's value.
    /// </summary>
    public long blockid;
    public long uid;
    public int channel;
    public int subchannel;
    public string? player_name;
    public long player_power;
    public int player_icon;
}
