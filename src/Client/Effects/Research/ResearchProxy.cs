/*
 * Keeps the player's research levels, one dictionary of id to level for each tree, and answers
 * questions about them from the GDS tables. Levels enter through SeedPlayerResearchs, which stores
 * them one by one, passes changes to the property engine and then sends one notification that
 * makes the views redraw. The tree of an id is looked up in the table each time, so the tables
 * must be loaded before levels are seeded. The state, lock and cost checks only read, and the
 * views call them while drawing.
 */
namespace Zyr.Effects;

/// <summary>The levels of the seven research trees. They only ever come from the server, even when a job's time has passed.</summary>
public class ResearchProxy() : Proxy(NAME)
{
    public const string NAME = "ResearchProxy";

    public const int RESEARCHTYPE_RESOURCE = 1;
    public const int RESEARCHTYPE_MILITARY = 2;
    public const int RESEARCHTYPE_CITYDEV = 3;
    public const int RESEARCHTYPE_CITYDEF = 4;
    public const int RESEARCHTYPE_ABILITIES = 5;
    public const int RESEARCHTYPE_FOG = 6;
    public const int RESEARCHTYPE_CRAFT = 7;

    public const int RESEARCHSTATE_NORMAL = 0;
    public const int RESEARCHSTATE_LOCK = 1;
    public const int RESEARCHSTATE_BLOCK = 2;

    private const int DefaultIcon = 1001;

    /// <summary>
    /// The second argument of Range is a count, which equals the last tree number only because the
    /// trees start at 1. This gives keys 1 to 7, and a tree with a higher number needs the count
    /// raised.
    /// </summary>
    private readonly Dictionary<int, Dictionary<string, int>> trees =
        Enumerable.Range(RESEARCHTYPE_RESOURCE, RESEARCHTYPE_CRAFT).ToDictionary(tree => tree, _ => new Dictionary<string, int>());

    public static ResearchProxy Instance => Find<ResearchProxy>(NAME)!;

    private static Dictionary<string, ResearchGDS> Table => GDSManager.Instance.researchGDS;

    /// <summary>Applies changed levels; a missing or empty map empties every tree.</summary>
    public void SeedPlayerResearchs(Dictionary<string, int>? researchs, bool isInit = false)
    {
        // Only an empty map clears. A map with entries is merged in, so researches it leaves out
        // keep their levels.
        if (researchs is not { Count: > 0 })
        {
            foreach (var tree in trees.Values)
            {
                tree.Clear();
            }
        }

        foreach (var (id, level) in researchs ?? [])
        {
            SeedPlayerResearch(id, level, isInit);
        }

        // Sent once after the whole map, so that listeners never redraw from a half-applied set,
        // and sent even when no level differs.
        SendNotification(new DefaultNotication(DefaultNotication.PLAYER_RESEARCH_CHANGE));
    }

    public void SeedPlayerResearch(string id, int level, bool isInit)
    {
        // Read before the write below, or no change would ever be noticed.
        var before = getPlayerResearchLevel(id);
        // Stored even when the level is unchanged, so a research sent at level 0 still gains an
        // entry. An id whose type has no tree is not stored.
        TreeOf(id)?[id] = level;
        if (level == before)
        {
            return;
        }

        PropertyProxy.Instance.addUpdateEffect(long.Parse(id), level, PropertySourceConstants.RESEARCH);
        // The first load brings levels gained earlier, which must not be announced as just
        // finished.
        if (!isInit)
        {
            showResearchFinishedToaster(id);
        }

        // Only the first effect of the level's row is looked at; a level without a row sends
        // nothing.
        if (FindLevel(id, level) is { } row && PropertyProxy.Instance.GetProperyEnum(row.EFFECT_1) == PropertyConstants.CITY_DEFENSE)
        {
            SendNotification(new DefaultNotication(DefaultNotication.UPDATE_CITY_DEFENSE));
        }
    }

    public Dictionary<string, int>? getResearchsByType(int tree) => trees.GetValueOrDefault(tree);

    public Dictionary<string, int> getAbilitiesResearchs() => trees[RESEARCHTYPE_ABILITIES];

    /// <summary>
    /// An id missing from the table counts as part of the resource tree.
    /// </summary>
    public int getResearchType(string id) => Table.GetValueOrDefault(id)?.TYPE ?? RESEARCHTYPE_RESOURCE;

    public int getPlayerResearchLevel(string id) => TreeOf(id)?.GetValueOrDefault(id) ?? 0;

    /// <summary>
    /// Tests for an entry and not for a level, so a research held at level 0 counts as well.
    /// </summary>
    public bool isPlayerResearch(string id) => TreeOf(id)?.ContainsKey(id) ?? false;

    public int getResearchMaxLevel(string id) => Table.GetValueOrDefault(id)?.MAX_LEVEL ?? 0;

    /// <summary>A level above the table's highest reads as the highest.</summary>
    public ResearchVO getResearchVO(string id, int level) => new(id, Math.Clamp(level, 1, Math.Max(getResearchMaxLevel(id), 1)));

    /// <summary>
    /// Whether the tables describe the research, its row and each of its levels: a table revised on the server may have lost some,
    /// and a research that they no longer describe is left out of its tree.
    /// </summary>
    public bool isResearchDescribed(string id) =>
        Table.TryGetValue(id, out var research) && GDSManager.Instance.researchLevelGDS.TryGetValue(id, out var levels)
        && research.MAX_LEVEL > 0 && levels.Count >= research.MAX_LEVEL && Enumerable.Range(1, research.MAX_LEVEL).All(levels.ContainsKey);

    /// <summary>
    /// Level 0 reads the row of level 1. A missing id or level throws, so callers that cannot rely
    /// on the tables check isResearchDescribed first.
    /// </summary>
    public ResearchLevelGDS getResearchLevelGDS(string id, int level) => GDSManager.Instance.researchLevelGDS[id][Math.Max(level, 1)];

    public string getResearchName(string id) => Table.TryGetValue(id, out var row) ? I18n.T(row.NAME) : "";

    public string getResearchDesc(string id) => Table.TryGetValue(id, out var row) ? I18n.T($"{row.NAME}.desc") : "";

    /// <summary>
    /// A held level without a row in the table adds 0.
    /// </summary>
    public int researchPower() => trees.Values.SelectMany(tree => tree).Sum(held => FindLevel(held.Key, held.Value)?.REWARD_POWER ?? 0);

    /// <summary>Whether the level after this one is open, locked (never studied) or blocked.</summary>
    public int researchState(string id, int level)
    {
        // There is no next level to check here, and looking for its row would throw. An id missing
        // from the table has a highest level of 0 and leaves here too.
        if (level >= getResearchMaxLevel(id))
        {
            return RESEARCHSTATE_NORMAL;
        }

        var next = getResearchLevelGDS(id, level + 1);
        var heldBack = isBuildingLock(next) || isScience1Lock(next) || isScience2Lock(next) || isScience3Lock(next);
        // The same unmet requirement gives locked at level 0 and blocked from level 1 on, which is
        // how the node tells a research never begun from one that is stuck.
        return !heldBack ? RESEARCHSTATE_NORMAL : level == 0 ? RESEARCHSTATE_LOCK : RESEARCHSTATE_BLOCK;
    }

    /// <summary>Only the college is ever compared, whichever building the row names.</summary>
    public bool isBuildingLock(ResearchLevelGDS row) =>
        row.REQ_BUILDING1 != 0 && (CityProxy.Instance.City.FindCollegeBuilding()?.level ?? 0) < row.REQ_BUILDING1_LV;

    public bool isScience1Lock(ResearchLevelGDS row) => Lacks(row.REQ_SCIENCE1, row.REQ_SCIENCE1_LV);
    public bool isScience2Lock(ResearchLevelGDS row) => Lacks(row.REQ_SCIENCE2, row.REQ_SCIENCE2_LV);
    public bool isScience3Lock(ResearchLevelGDS row) => Lacks(row.REQ_SCIENCE3, row.REQ_SCIENCE3_LV);

    /// <summary>The item type of the first resource that is short, or NONE.</summary>
    public ItemTypeConstants isEnoughResource(ResearchVO research) => PlayerProxy.Instance switch
    {
        var player when player.Wood < research.costWood => ItemTypeConstants.WOOD,
        var player when player.Food < research.costFood => ItemTypeConstants.FOOD,
        var player when player.Stone < research.costStone => ItemTypeConstants.STONE,
        var player when player.Ore < research.costOre => ItemTypeConstants.ORE,
        _ => ItemTypeConstants.NONE,
    };

    /// <summary>
    /// An entry in the abilities tree is enough; its level is not compared.
    /// </summary>
    public bool checkMatchAttackMonster(int monsterLevel) => getAbilitiesResearchs().ContainsKey(MonsterResearch(monsterLevel));

    public string getResearchAbilitiesName(int monsterLevel) => getResearchName(MonsterResearch(monsterLevel));

    /// <summary>
    /// Later grades borrow the icon of the first row whose name starts with their family, so a key
    /// ending in ".II" uses that row's id, while grades 0 and 1 keep their own.
    /// </summary>
    public int getIcoID(int id) =>
        Grades.IconId(id, Table.GetValueOrDefault($"{id}")?.NAME, Table.Values.Select(row => (row.ID, row.NAME)));

    public string getIcoName(int id) => $"research_ico_{getIcoID(id)}";

    public string getIcoPath(int id) => $"Textures/research/ico/{getIcoName(id)}";

    public string getDefaultIcoPath() => getIcoPath(DefaultIcon);

    /// <summary>
    /// A missing picture falls back to the default icon; the result is null only when that cannot
    /// be loaded either.
    /// </summary>
    public Texture? loadIcoTexture(int id) => Resources.LoadTexture(getIcoPath(id)) ?? Resources.LoadTexture(getDefaultIcoPath());

    public Texture? loadIcoTexture(ResearchVO? research) => research is null ? null : loadIcoTexture(research.ResearchGDS.ID);

    /// <summary>
    /// Takes an object because the id is only formatted into text, so a number and a string both
    /// work.
    /// </summary>
    public void showResearchFinishedToaster(object id) => ToasterProxy.Instance.ShowToaster(
        I18n.T("toaster.research.research_finished", ("research_name", getResearchName($"{id}"))), "ico_research", 1);

    /// <summary>
    /// The level is appended as text, not added: level 3 gives "5103" and level 12 gives "51012".
    /// </summary>
    private static string MonsterResearch(int monsterLevel) => $"510{monsterLevel}";

    /// <summary>
    /// Returns null where getResearchLevelGDS throws, and does not raise level 0 to 1.
    /// </summary>
    private static ResearchLevelGDS? FindLevel(string id, int level) =>
        GDSManager.Instance.researchLevelGDS.GetValueOrDefault(id)?.GetValueOrDefault(level);

    /// <summary>
    /// A research id of 0 means no requirement. Otherwise the held level must reach the needed one:
    /// needing 3, a player at 2 lacks it and one at 3 does not.
    /// </summary>
    private bool Lacks(int research, int level) => research != 0 && getPlayerResearchLevel($"{research}") < level;

    private Dictionary<string, int>? TreeOf(string id) => getResearchsByType(getResearchType(id));
}
