namespace Zyr.Effects;

/// <summary>The lord's learned skills in the development and monster trees, kept in step with the property engine.</summary>
public class SkillProxy() : Proxy(NAME)
{
    public const string NAME = "SkillProxy";
    public const int SKILLTYPE_NORMAL = 1;
    public const int SKILLTYPE_MONSTER = 2;

    private readonly Dictionary<string, int> playerNormalSkills = [];
    private readonly Dictionary<string, int> playerMonsterSkills = [];

    public static SkillProxy Instance => Find<SkillProxy>(NAME)!;

    private static Dictionary<string, SkillGDS> Table => GDSManager.Instance.skillGDS;

    /// <summary>Applies changed levels; a missing or empty map empties both trees.</summary>
    public void SeedPlayerSkills(Dictionary<string, int>? skills)
    {
        if (skills is not { Count: > 0 })
        {
            playerNormalSkills.Clear();
            playerMonsterSkills.Clear();
        }

        SeedAndAnnounce(skills ?? []);
    }

    /// <summary>
    /// Every skill as the server holds it: those the map leaves out are forgotten, as a point spent or a tree reset while a dropped
    /// link took the reply would otherwise show as it was until the next start.
    /// </summary>
    public void SeedAllPlayerSkills(Dictionary<string, int>? skills)
    {
        var all = playerNormalSkills.Keys.Concat(playerMonsterSkills.Keys).ToDictionary(id => id, _ => 0);
        foreach (var (id, level) in skills ?? [])
            all[id] = level;
        SeedAndAnnounce(all);
    }

    /// <summary>Sets every held skill to its level in the map, which lists all that remain after a reset.</summary>
    public void ResetPlayerSkills(Dictionary<string, int> skills) => SeedAndAnnounce(
        playerNormalSkills.Keys.Concat(playerMonsterSkills.Keys).ToDictionary(id => id, id => skills.GetValueOrDefault(id)));

    public void SeedPlayerSkill(string id, int level)
    {
        var before = getPlayerSkillLevel(id);
        if (TreeOf(id) is not { } tree || level == before)
        {
            return;
        }

        if (level > 0)
        {
            tree[id] = level;
            PropertyProxy.Instance.addUpdateEffect(long.Parse(id), level, PropertySourceConstants.SKILL);
        }
        else
        {
            tree.Remove(id);
            PropertyProxy.Instance.removeEffect(long.Parse(id), before, PropertySourceConstants.SKILL);
        }
    }

    public Dictionary<string, int> getPlayerNormalSkills() => playerNormalSkills;
    public Dictionary<string, int> getPlayerMonsterSkills() => playerMonsterSkills;

    public int getPlayerSkillLevel(string id) => TreeOf(id)?.GetValueOrDefault(id) ?? 0;

    public int getSkillType(string id) => Table.GetValueOrDefault(id)?.TYPE ?? SKILLTYPE_NORMAL;

    public int getSkillMaxLevel(string id) => Table.GetValueOrDefault(id)?.MAX_LEVEL ?? 0;

    public SkillLevelGDS getSkillLevelGDS(string id, int level) => GDSManager.Instance.skillLevelGDS[id][Math.Max(level, 1)];

    /// <summary>A level above the table's highest reads as the highest.</summary>
    public SkillVO getSkillVO(string id, int level) => new(id, Math.Clamp(level, 1, Math.Max(getSkillMaxLevel(id), 1)));

    /// <summary>
    /// Whether the tables describe the skill, its row and each of its levels: a table revised on the server may have lost some, and
    /// a skill that they no longer describe stays in its tree but cannot be opened.
    /// </summary>
    public bool isSkillDescribed(string id) =>
        Table.TryGetValue(id, out var skill) && GDSManager.Instance.skillLevelGDS.TryGetValue(id, out var levels)
        && skill.MAX_LEVEL > 0 && levels.Count >= skill.MAX_LEVEL && Enumerable.Range(1, skill.MAX_LEVEL).All(levels.ContainsKey);

    /// <summary>Prerequisites hold back only a skill's first level.</summary>
    public bool isSkillLock(string id, int level) =>
        level <= 0 && getSkillLevelGDS(id, 1).Prerequisites.Any(needed => getPlayerSkillLevel($"{needed.Id}") < needed.Level);

    public static int getGrade(string name) => Grades.Of(name);

    public int getIcoID(int id) =>
        Grades.IconId(id, Table.GetValueOrDefault($"{id}")?.NAME, Table.Values.Select(row => (row.ID, row.NAME)));

    public string getIcoName(int id) => $"skill_ico_{getIcoID(id)}";

    public string getIcoPath(int id) => $"Textures/skill/ico/{getIcoName(id)}";

    public string getDefaultIcoPath() => "Textures/skill/ico/skill_ico_1001";

    public Texture? loadIcoTexture(int id) => Resources.LoadTexture(getIcoPath(id)) ?? Resources.LoadTexture(getDefaultIcoPath());

    public Texture? loadIcoTexture(SkillVO? skill) => skill is null ? null : loadIcoTexture(skill.SkillGDS.ID);

    private void SeedAndAnnounce(Dictionary<string, int> levels)
    {
        foreach (var (id, level) in levels)
        {
            SeedPlayerSkill(id, level);
        }

        SendNotification(new DefaultNotication(DefaultNotication.PLAYER_SKILL_CHANGE));
    }

    private Dictionary<string, int>? TreeOf(string id) => getSkillType(id) switch
    {
        SKILLTYPE_NORMAL => playerNormalSkills,
        SKILLTYPE_MONSTER => playerMonsterSkills,
        _ => null,
    };
}
