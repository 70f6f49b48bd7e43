/*
 * Builds the quest rows that QuestChain hands out. In keeps them in the tables' cache; to build
 * them, Goals lists what each line asks for, and Steps passes each goal with its place to
 * Rewarded, which sets id and reward. QuestChain records progress by line number and place, so
 * inserting, removing or moving a line or step makes recorded places point at other quests. The
 * cached rows are shared between players and must not be changed.
 */
using static Zyr.Contracts.BuildingConstants;
using static Zyr.Contracts.TaskType;

namespace Zyr.LocalServer;

/// <summary>
/// The lines of the quest chain. The first is the recommended one: it walks a new lord to the fifth castle level,
/// and from there names whatever the next castle level needs. The others reward one pursuit each.
/// </summary>
public static class QuestLines
{
    public const int StepsPerLine = 1000;

    private const int Any = Deeds.AnyTarget;
    private const int FirstInfantry = 101, FirstArcher = 201, FirstCavalry = 301, FirstChariot = 401, FirstTrap = 501;
    private const int Irrigation = 1001, Forestry = 1002, Drill = 2001, Architecture = 3001, Trapcraft = 4101, FirstHunt = 5101;
    private const int FiveMinutes = 40002, QuarterHour = 40003, OneHour = 40005;
    /// <summary>
    /// GuidedCastleLevel is both the castle level that Opening ends on and the number of castle
    /// rows that Goals skips, so the two must change together.
    /// </summary>
    private const int GuidedCastleLevel = 5, TopMonsterLevel = 10;

    private static readonly Goal[] Opening =
    [
        new(BUILD_BUILDING, LOGGINGCAMP, 1), new(BUILD_BUILDING, BARRACKS, 1), new(BUILD_BUILDING, FARM, 1), new(BUILDING, CASTLE, 2),
        new(TROOP, FirstInfantry, 20), new(BUILDING, WALLS, 2), new(BUILD_BUILDING, LOGGINGCAMP, 2), new(BUILD_BUILDING, FARM, 2),
        new(BUILDING, BARRACKS, 2), new(BUILDING, CASTLE, 3), new(BUILDING, COLLEGE, 1), new(BUILDING, DEPOT, 1),
        new(BUILD_BUILDING, MILITARYTENT, 1), new(BUILDING, WALLS, 3), new(BUILDING, DEPOT, 3), new(BUILDING, CASTLE, 4),
        new(WISH, Any, 1), new(BUILDING, HOSPITAL, 1), new(BUILDING, WALLS, 4), new(BUILDING, COLLEGE, 4), new(BUILDING, CASTLE, 5),
    ];

    /// <summary>Each line's steps; a step's id is its line, counted from 1, × <see cref="StepsPerLine"/> plus its place.</summary>
    public static List<TaskGDS[]> In(IGameData tables) => tables.Cache.Keep(
        () => Goals(tables).Select((line, index) => Steps(tables, line, index + 1)).ToList(), nameof(QuestLines));

    /// <summary>
    /// A line's position here is its number. Among the rising goals, 2000 doubled over 12 steps
    /// ends at 2000 &lt;&lt; 11 = 4,096,000, well within an int.
    /// </summary>
    private static IEnumerable<IEnumerable<Goal>> Goals(IGameData tables) =>
    [
        Opening.Concat(tables.GetBuildingLevels(CASTLE).Skip(GuidedCastleLevel).SelectMany(TowardsCastle)),
        Levels(tables, LOGGINGCAMP),
        Levels(tables, FARM),
        [
            .. new[] { RANGE, WATCHTOWER, STABLES, MEDICALTENT, EMBASSY, MARKET, BLACKSMITH, CHARIOT, HALLOFWAR, QUARRY, MINE, MIRACLE }
                .Select(type => new Goal(BUILD_BUILDING, type, 1)),
        ],
        [
            new(TROOP, FirstInfantry, 100), new(TROOP, FirstArcher, 100), new(TROOP, FirstCavalry, 100), new(TROOP, FirstChariot, 100),
            new(TROOP, FirstTrap, 40),
            .. from unit in tables.unitsGDS
               where unit.TYPE != TroopTypeConstants.TRAP && unit.LEVEL > 1
               orderby unit.LEVEL
               select new Goal(TROOP, unit.ID, 100 * unit.LEVEL),
        ],
        [
            new(RESEARCH, FirstHunt, 1), new(RESEARCH, Trapcraft, 1),
            .. from level in Enumerable.Range(1, 5)
               from research in new[] { Architecture, Forestry, Irrigation, Drill }
               select new Goal(RESEARCH, research, level),
        ],
        Enumerable.Range(1, TopMonsterLevel).SelectMany(level => new Goal[] { new(ATTACK_MONSTER, level, 1), new(KILL_MONSTER, level, 3) }),
        tables.heroGDS.Where(row => row.LEVEL % 3 == 0).Select(row => new Goal(HERO_LEVEL, Any, row.LEVEL)),
        [new(JOIN_ALLIANCE, Any, 1), new(SCOUT_TIMES, Any, 3), new(CAMP, 1, 3), new(CAMP, 2, 3), .. Rising(CASTLE_VICTORY, Any, 3, 8)],
        Rising(RESOURCE_PRODUCTION, (int)ResourceConstants.WOOD, 3000, 8),
        Rising(RESOURCE_PRODUCTION, (int)ResourceConstants.FOOD, 3000, 8),
        Rising(RESOURCE_COLLECT, (int)ResourceConstants.WOOD, 2000, 12),
        Rising(RESOURCE_COLLECT, (int)ResourceConstants.FOOD, 2000, 12),
        Rising(WALL_DEFENSE, Any, 3000, 4),
        Rising(KILL_ENEMY, Any, 200, 12),
        Rising(SPEED_UP_TIME, Any, 30, 10),
        Rising(WISH, Any, 10, 7),
    ];

    /// <summary>
    /// The requirements come before the castle level that needs them; one that Deeds already holds
    /// shows as done as soon as it comes up.
    /// </summary>
    private static IEnumerable<Goal> TowardsCastle(BuildingLevelGDS castle) =>
    [
        .. castle.ParseRequire().buildings.Select(needed => new Goal(BUILDING, needed.Key, needed.Value)),
        new(BUILDING, CASTLE, castle.LEVEL),
    ];

    private static IEnumerable<Goal> Levels(IGameData tables, int type) =>
        tables.GetBuildingLevels(type).Skip(1).Select(row => new Goal(BUILDING, type, row.LEVEL));

    /// <summary>Each step asks for twice as much as the one before.</summary>
    private static IEnumerable<Goal> Rising(TaskType kind, int target, int first, int steps) =>
        Enumerable.Range(0, steps).Select(step => new Goal(kind, target, first << step));

    private static TaskGDS[] Steps(IGameData tables, IEnumerable<Goal> goals, int line) =>
        [.. goals.Select((goal, place) => Rewarded(tables, goal, line, place))];

    // A building quest pays back a good part of its level's cost, which keeps the early game moving.
    private static TaskGDS Rewarded(IGameData tables, Goal goal, int line, int place)
    {
        // The default reward grows with the square of the place: place 3 gives 600 + 400 × 9 =
        // 4200 food and 210 experience.
        var step = new TaskGDS
        {
            mission_id = line * StepsPerLine + place,
            mission_type = (int)goal.Kind,
            type_target = goal.Target,
            count = goal.Count,
            reward_food = 600 + 400 * place * place,
            reward_exp = 30 + 20 * place * place,
        };
        if (goal.Kind is BUILDING or BUILD_BUILDING)
        {
            // BUILDING counts a level, but BUILD_BUILDING counts buildings, so that one is priced
            // at level 1. The row is read at once, so each building goal needs its level in the
            // tables.
            var row = tables.GetBuildingLevelGDS(goal.Target, goal.Kind == BUILDING ? goal.Count : 1)!;
            // At level 8, costs of 1500 food and 1900 wood give 500 + 850 = 1350, which is rounded
            // down to 1300.
            step.reward_food = Rounded(500 + (row.COST_FOOD + row.COST_WOOD) / (row.LEVEL <= 10 ? 4 : 10));
            step.reward_stone = Rounded(row.COST_STONE / 4);
            step.reward_exp = 20 + row.REWARD_XP / 2;
        }
        else if (line == 1)
        {
            (step.reward_food, step.reward_exp) = (1000, 50);
        }

        step.reward_wood = step.reward_food;
        if (goal is { Kind: BUILDING, Target: CASTLE })
        {
            // Castle 5 pays 50 gold and two FiveMinutes items, castle 6 pays 60 gold and two
            // QuarterHour items, and castle 13 pays 130 gold and two OneHour items.
            step.reward_gold = 10 * goal.Count;
            (step.item_id1, step.item_count1) = (goal.Count switch { <= 5 => FiveMinutes, <= 12 => QuarterHour, _ => OneHour }, 2);
        }
        return step;

        static int Rounded(long amount) => (int)(amount / 100 * 100);
    }

    private sealed record Goal(TaskType Kind, int Target, int Count);
}
