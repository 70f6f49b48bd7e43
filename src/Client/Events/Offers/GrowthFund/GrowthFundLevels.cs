namespace Zyr.Events;

/// <summary>The growth fund's rules that its window follows: the order of its levels and to whom the fund is sold.</summary>
public static class GrowthFundLevels
{
    private const int CastleLevelCondition = 1;

    /// <summary>The levels of the table, each with its server record when there is one.</summary>
    public static List<CastleLevelAchievementVO> Levels(IEnumerable<LevelAchievementGDS> rows, IReadOnlyList<ZyrServer.CastleAchievementVO> records)
    {
        var levels = rows.Select(row =>
        {
            var level = new CastleLevelAchievementVO(row.ID, row);
            if (records.FirstOrDefault(record => record.aid == row.ID) is { } record)
                level.Seed(record);
            return level;
        }).ToList();
        levels.Sort(Compare);
        return levels;
    }

    /// <summary>Claimable levels first, then those not reached, then the claimed; lower levels first within each.</summary>
    public static int Compare(CastleLevelAchievementVO one, CastleLevelAchievementVO other)
    {
        var (a, b) = (Rank(one.Status), Rank(other.Status));
        if (a is null || b is null)
            return 0;
        return a != b ? a.Value.CompareTo(b.Value) : one.Level.CompareTo(other.Level);
    }

    /// <summary>
    /// Whether the fund may be sold at this castle level: every condition must hold, and a condition of another kind than the
    /// castle level never does.
    /// </summary>
    public static bool IsAudience(IapGDS? fund, bool isBought, int castleLevel)
    {
        if (fund is null || isBought)
            return false;
        var conditions = fund.ParseAudience();
        return conditions.Length > 0 && conditions.All(condition => condition is [CastleLevelCondition, var op, var value, ..] && op switch
        {
            0 => castleLevel != value,
            1 => castleLevel == value,
            2 => castleLevel > value,
            3 => castleLevel < value,
            _ => false,
        });
    }

    /// <summary>The castle level up to which the fund is sold: the value of its second condition.</summary>
    public static int UpperLevel(IapGDS fund) => fund.ParseAudience() is [_, [_, _, var level, ..], ..] ? level : 0;

    /// <summary>The entries of a level that are shown: those whose item, count and chance are all above 0.</summary>
    public static IEnumerable<int[]> ShownRewards(CastleLevelAchievementVO level) => level.Rewards.Where(entry => entry is [_, > 0, > 0, > 0, ..]);

    private static int? Rank(int status) => status switch
    {
        CastleLevelAchievementVO.Claimable => 0,
        CastleLevelAchievementVO.NotReached => 1,
        CastleLevelAchievementVO.Claimed => 2,
        _ => null,
    };
}
