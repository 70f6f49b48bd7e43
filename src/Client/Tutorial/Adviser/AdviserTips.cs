using static Zyr.Contracts.TaskType;

namespace Zyr.Tutorial;

/// <summary>
/// Chooses the hint of the adviser's bubble: the table's hints that suit the city, one per idle kind of work, and one for unspent
/// skill points. It keeps the candidates of its last choice, so that while nothing changes each turn gives the next of them, and a
/// change starts again at the first.
/// </summary>
public sealed class AdviserTips
{
    public const string SkillKey = "adviser.skill.tips";

    private const int MadeUpLevelOver = 30, FreeKindPriority = 2, SkillPriority = 3, MadeUpSeconds = 5;

    private List<AdviserGDS> tipList = [];
    private int current;

    /// <summary>The hint to show now, or null when there is none.</summary>
    public AdviserGDS? GetTip() => Next(Sorted(Candidates(), PlayerProxy.CastleLevel));

    /// <summary>The same candidates as last time, by their ids, give the next of them in turn; any others give their first.</summary>
    public AdviserGDS? Next(List<AdviserGDS> candidates)
    {
        if (candidates.Select(tip => tip.ID).SequenceEqual(tipList.Select(tip => tip.ID)) && tipList.Count > 0)
        {
            if (current >= tipList.Count) current = 0;
            return tipList[current++];
        }
        (tipList, current) = (candidates, 1);
        return candidates.FirstOrDefault();
    }

    /// <summary>Type 24 carries its text itself; the others name it.</summary>
    public static string TextOf(AdviserGDS tip) => tip.TYPE == (int)FREE_QUEUE ? tip.KEY : I18n.T(tip.KEY);

    /// <summary>The table's rows that suit the city, in table order, then the made-up hints.</summary>
    public static List<AdviserGDS> Candidates()
    {
        var table = GDSManager.Instance.adviserGDS;
        var lastId = table.Count > 0 ? table[^1].ID : 0;
        var openLevel = HelperProxy.GetOpenLevel();
        var hints = table.Where(IsCandidate).ToList();
        var free = HelperProxy.Instance.GetFreeHelperWorkers();
        hints.AddRange(free.Select((work, index) => new AdviserGDS
        {
            ID = lastId + index + 1,
            LEVEL_BEGIN = openLevel,
            LEVEL_OVER = MadeUpLevelOver,
            TYPE = (int)FREE_QUEUE,
            HELPER_VO_TYPE = (int)work.type,
            KEY = work.detail,
            PRIORITY = FreeKindPriority,
            TIME = MadeUpSeconds,
        }));
        if (PlayerProxy.Instance is { skillPointNormal: > 0 } or { skillPointMonster: > 0 })
        {
            hints.Add(new AdviserGDS
            {
                ID = lastId + free.Count + 1,
                LEVEL_BEGIN = openLevel,
                LEVEL_OVER = MadeUpLevelOver,
                TYPE = (int)SKILL_POINT,
                PRIORITY = SkillPriority,
                KEY = SkillKey,
                TIME = MadeUpSeconds,
            });
        }
        return hints;
    }

    /// <summary>
    /// By priority, then hints that begin at the castle's very level before the rest. The sorts are stable, so equal hints keep
    /// their order and a situation that has not changed gives the same list each time.
    /// </summary>
    public static List<AdviserGDS> Sorted(IEnumerable<AdviserGDS> hints, int castleLevel)
    {
        var byLevel = Comparer<AdviserGDS>.Create((a, b) =>
            (a.LEVEL_BEGIN == castleLevel || b.LEVEL_BEGIN == castleLevel) && Distance(a) != Distance(b)
                ? Distance(a).CompareTo(Distance(b))
                : a.PRIORITY.CompareTo(b.PRIORITY));
        return [.. hints.OrderBy(tip => tip.PRIORITY).Order(byLevel)];

        int Distance(AdviserGDS tip) => Math.Abs(castleLevel - tip.LEVEL_BEGIN);
    }

    /// <summary>The building that a building hint is about: the city's first of its type.</summary>
    public static BuildingVO? BuildingOf(AdviserGDS tip) => CityProxy.Instance.City.FindOneBuildingByType(tip.BUILDING_TYPE);

    private static bool IsCandidate(AdviserGDS tip) => (TaskType)tip.TYPE switch
    {
        BUILDING => BuildingOf(tip) is { } building && Within(tip, building.level),
        JOIN_ALLIANCE => Within(tip, PlayerProxy.CastleLevel) && !AllianceProxy.Instance.HasAlliance,
        ACTIVE_VIP => Within(tip, PlayerProxy.CastleLevel) && !VIPProxy.Instance.isVipActive(),
        _ => false,
    };

    private static bool Within(AdviserGDS tip, int level) => level >= tip.LEVEL_BEGIN && level < tip.LEVEL_OVER;
}
