namespace ZyrClient;

/// <summary>
/// One level of the growth fund: its table row and what the server said of it. Without a server record a level is claimable
/// once the castle has reached it.
/// </summary>
public sealed class CastleLevelAchievementVO(int id, LevelAchievementGDS? row) : ZyrClientVO
{
    public const int NoRecord = -1, NotReached = 0, Claimable = 1, Claimed = 2;

    private int status = NoRecord;
    private int[][]? rewards;

    public LevelAchievementGDS? LevelAchievementGDS => row;

    public int Id => id;

    public int Type { get; set; }

    public int Target { get; set; }

    public int Val { get; set; }

    public int Cval { get; set; }

    /// <summary>The castle level that the level asks for.</summary>
    public int Level => Val != 0 ? Val : row?.COUNT ?? 0;

    /// <summary>The castle level reached, which the server may give.</summary>
    public int CastleLevel => Cval != 0 ? Cval : CityProxy.Instance.City.CastleLevel;

    public int Status
    {
        get => status != NoRecord ? status : CityProxy.Instance.City.CastleLevel >= Level ? Claimable : NotReached;
        set => status = value;
    }

    public int[][] Rewards => rewards ??= row?.ParseReward() ?? [];

    public void Seed(ZyrServer.CastleAchievementVO record) =>
        (Status, Type, Target, Val, Cval) = (record.status, record.mtype, record.target, record.val, record.cval);
}
