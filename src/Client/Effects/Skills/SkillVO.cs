/*
 * Joins a skill's general row with its row for one level, both looked up once when the object is
 * made, so showing another level takes a new object.
 */
namespace ZyrClient;

/// <summary>One lord skill at one level, as the tables describe it.</summary>
public class SkillVO(string id, int level) : ZyrClientVO
{
    private readonly SkillLevelGDS row = SkillProxy.Instance.getSkillLevelGDS(id, level);

    public string id { get; } = id;
    public int level { get; } = level;
    public SkillGDS SkillGDS { get; } = GDSManager.Instance.skillGDS[id];

    public int maxLevel => SkillGDS.MAX_LEVEL;
    public string name => I18n.T(SkillGDS.NAME);
    public string desc => I18n.T($"{SkillGDS.NAME}.desc");
    public int effect1 => row.EFFECT_1;
    public float effect1Value => row.EFFECT_1_VALUE;

    public string getIcoPath() => SkillProxy.Instance.getIcoPath(SkillGDS.ID);
}
