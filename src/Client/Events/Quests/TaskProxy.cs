/*
 * Mirrors the server's quest records in one list and turns a quest's numbers into text keys and
 * sprite names. Records enter through initPlayerTasks, which starts from an empty list, or
 * updatePlayerTasks, which reuses the TaskVO objects already there; both end in one
 * UPDATE_TASK_LIST notification. Text and icon requests narrow step by step, from a TaskVO to its
 * TaskGDS row to bare numbers, and the switches on those numbers make the choice. A missing row is
 * allowed all along that path and ends in a fixed text or a default icon. The look-ups store
 * nothing here.
 */
namespace Zyr.Events;

/// <summary>All of the player's quests. This file: the quest chain, with the texts and icons of its quests.</summary>
public partial class TaskProxy() : Proxy(NAME)
{
    /// <summary>
    /// Both the base constructor and Instance use this key, so registration and look-up must keep
    /// sharing it.
    /// </summary>
    public const string NAME = "TaskProxy";

    /// <summary>
    /// Plain text, not an I18n key; the timed quests show it too when their row is missing.
    /// </summary>
    private const string MissingQuest = "Error Quest";

    private readonly List<TaskVO> chain = [];

    public static TaskProxy Instance => Find<TaskProxy>(NAME)!;

    /// <summary>
    /// Hands out the list itself, not a copy: later updates show through it, and a caller's edits
    /// would change the proxy's own state.
    /// </summary>
    public List<TaskVO> getPlayerTasks() => chain;

    /// <summary>
    /// The first match in chain order, or null when no quest is marked as recommended.
    /// </summary>
    public TaskVO? getPlayerRecommendedTask() => chain.Find(task => task.isRecommend());

    public void initPlayerTasks(List<ZyrServer.ApiTaskVO>? datas)
    {
        // With the chain empty, nothing is left to reseed, so each record gets a new TaskVO.
        chain.Clear();
        // Null becomes an empty list here because updatePlayerTasks ignores null and would leave
        // listeners unaware that the chain was emptied.
        updatePlayerTasks(datas ?? []);
    }

    /// <summary>Overwrites the chain's quests by position, so that a cell holding one sees its new content.</summary>
    public void updatePlayerTasks(List<ZyrServer.ApiTaskVO>? datas)
    {
        if (datas is null)
        {
            // Null means no news: the chain stays and nothing is announced. An empty list, by
            // contrast, removes all the quests.
            return;
        }

        // Records with id 0 are dropped before pairing, so positions count only the rest: ids 7,
        // 0, 9 put 9 at position 1.
        var records = datas.FindAll(record => record.id != 0);
        // Zip stops at the shorter side; the surplus of either side is handled below.
        foreach (var (task, record) in chain.Zip(records))
        {
            task.Seed(record);
        }

        // Adding must come before trimming, or a growing chain would give RemoveRange a negative
        // count. From 3 quests to 5 records, two are added and none removed; from 5 to 3, none are
        // added and the last two go.
        chain.AddRange([.. records.Skip(chain.Count).Select(record => new TaskVO(record))]);
        chain.RemoveRange(records.Count, chain.Count - records.Count);
        // Sent last, so that listeners read the finished chain.
        SendNotification(new DefaultNotication(DefaultNotication.UPDATE_TASK_LIST));
    }

    public string getTaskDesc(TaskVO task) => getTaskDesc(task.TaskGDS);

    public string getTaskDesc(TaskGDS? step) => step is null ? MissingQuest : getTaskDesc(step.mission_type, step.type_target, step.count);

    /// <summary>
    /// What target and count mean depends on the type: for BUILDING they are a building type and a
    /// level, for KILL_MONSTER a monster level and a number of kills. A type without an arm gives a
    /// raw text, such as "error 5--3" for target 5 and count 3.
    /// </summary>
    public string getTaskDesc(int missionType, int target, int count) => (TaskType)missionType switch
    {
        TaskType.BUILDING => I18n.T("task.desc.building", ("building", BuildingName(target)), ("level", count)),
        TaskType.TROOP or TaskType.IMMEDIATELY_TROOP => I18n.T(
            target < TroopTypeConstants.FIRST_TRAP_ID ? "task.desc.troop" : "task.desc.trap",
            ("count", count),
            ("unitname", NameOr($"troops.{target}.name", target < TroopTypeConstants.FIRST_TRAP_ID ? "common.troops" : "common.trap"))),
        TaskType.RESEARCH or TaskType.IMMEDIATELY_RESEARCH => ResearchName(target) is { } research
            ? I18n.T("task.desc.research", ("research", research), ("level", count))
            : I18n.T("task.desc.research.any", ("level", count)),
        TaskType.KILL_MONSTER => I18n.T("task.desc.kill_monster", ("level", target), ("count", count)),
        TaskType.HERO_LEVEL => I18n.T("task.desc.hero_level", ("level", count)),
        TaskType.KILL_ENEMY => I18n.T("task.desc.kill_enemy", ("count", count)),
        TaskType.CASTLE_VICTORY => I18n.T("task.desc.castle_victory", ("count", count)),
        TaskType.JOIN_ALLIANCE => I18n.T("task.desc.join_alliance"),
        TaskType.RESOURCE_PRODUCTION =>
            I18n.T("task.desc.resource_production", ("building", Utils.getResourceTypeName(target)), ("count", count)),
        TaskType.RESOURCE_COLLECT =>
            I18n.T("task.desc.resource_collect", ("count", count), ("resource", Utils.getResourceTypeName(target))),
        TaskType.WALL_DEFENSE => I18n.T("task.desc.wall_defense", ("defense", count)),
        TaskType.SCOUT_TIMES => I18n.T("task.desc.scout_times", ("count", count)),
        TaskType.ATTACK_MONSTER => I18n.T("task.desc.attack_monster", ("level", target), ("count", count)),
        TaskType.SPEED_UP_TIME => I18n.T("task.desc.speed_up", ("minute", count)),
        TaskType.BUILD_BUILDING => I18n.T("task.desc.build_building", ("building", BuildingName(target)), ("count", count)),
        TaskType.BUY_ITEM => I18n.T("task.desc.buy_item", ("count", count), ("item", ItemName(target))),
        TaskType.USE_BUFF => I18n.T("task.desc.open_buff", ("buff", NameOr(BuffProxy.Instance.getBuffKey(target), "settings.notifications.bonus.title"))),
        TaskType.WISH => I18n.T("task.desc.wish", ("count", count)),
        TaskType.USE_ITEM => I18n.T("task.desc.use_item", ("count", count), ("item", ItemName(target))),
        TaskType.CAMP => I18n.T("task.desc.camp", ("level", target), ("count", count)),
        _ => $"error {target}--{count}",
    };

    public string getBuildingName(BuildingGDS building) => BuildingName(building.ID);

    public string getTaskIcoSpriteName(TaskVO task) => getTaskIconSpriteName(task.TaskGDS);

    /// <summary>
    /// Without a row the quest is drawn as a BUILDING one, which gives "ico_task_building".
    /// </summary>
    public string getTaskIconSpriteName(TaskGDS? step) => getTaskIcoSpriteName(step?.mission_type ?? (int)TaskType.BUILDING);

    /// <summary>
    /// The first arm takes a range of enum values, so a type numbered between SPEED_UP_TIME and
    /// USE_ITEM gets the building icon without being named here.
    /// </summary>
    public string getTaskIcoSpriteName(int missionType) => (TaskType)missionType switch
    {
        TaskType.BUILDING or (>= TaskType.SPEED_UP_TIME and <= TaskType.USE_ITEM) => "ico_task_building",
        TaskType.TROOP or TaskType.IMMEDIATELY_TROOP => "ico_task_troop",
        TaskType.RESEARCH or TaskType.IMMEDIATELY_RESEARCH => "ico_task_research",
        TaskType.KILL_MONSTER or TaskType.ATTACK_MONSTER => "ico_task_killmonster",
        TaskType.HERO_LEVEL => "ico_task_herolevel",
        TaskType.KILL_ENEMY => "ico_task_killenemy",
        TaskType.CASTLE_VICTORY => "ico_task_castlevictory",
        TaskType.JOIN_ALLIANCE => "ico_task_joinalliance",
        TaskType.RESOURCE_PRODUCTION => "ico_task_resproduction",
        TaskType.RESOURCE_COLLECT => "ico_task_rescollect",
        TaskType.WALL_DEFENSE => "ico_task_walldefense",
        TaskType.SCOUT_TIMES => "ico_task_scottimes",
        TaskType.CAMP => "ico_task_camp",
        TaskType.ALLIANCE_CAMP => "ico_task_alliance_camp",
        _ => "write_recommend",
    };

    /// <summary>
    /// A kind without its own arm falls to the food icon, so a new kind needs an arm to look
    /// different.
    /// </summary>
    public string getRewardIcoString(TaskRewardType kind) => kind switch
    {
        TaskRewardType.EXP => "ico_xp",
        TaskRewardType.WOOD => "ico_wood",
        TaskRewardType.STONE => "ico_stone",
        TaskRewardType.ORE => "ico_ore",
        TaskRewardType.SILVER => "ico_sliver",
        TaskRewardType.GOLD or TaskRewardType.CLAN => "ico_gold",
        TaskRewardType.ALLIANCE_GIFT => "ico_store",
        TaskRewardType.LOYALTY => "common_sliver",
        TaskRewardType.FUND => "common_gold",
        _ => "ico_food",
    };

    private static string BuildingName(int type) => I18n.T($"building.{GDSManager.Instance.FindBuildingType(type)}.name");

    /// <summary>The research's name; null for one that the tables lack or whose name has no text.</summary>
    private static string? ResearchName(int id) =>
        GDSManager.Instance.researchGDS.GetValueOrDefault(id.ToString())?.NAME is { } key && I18n.Contain(key) ? I18n.T(key) : null;

    /// <summary>
    /// The table's name is shown as it stands, not looked up as a key; a missing item or an empty
    /// name gives the general word for items.
    /// </summary>
    private static string ItemName(int id) => ItemProxy.Instance.getGdsItemVO(id)?.name is { Length: > 0 } name ? name : I18n.T("common.items");

    /// <summary>A thing that a frame names but the tables lack is called by the word for its kind.</summary>
    private static string NameOr(string key, string kind) => I18n.T(I18n.Contain(key) ? key : kind);
}
