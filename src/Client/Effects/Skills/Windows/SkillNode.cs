/*
 * Shows one skill as a cell with icon, grade, level and lock, both in a tree and inside the skill
 * window. Create builds the cell, and set must follow to give it an id and a level. It looks up
 * what depends on the id only when that changes, then works out the lock and draws the node grey
 * or lit. In a tree the node also owns the lit copies of the lines leading to it, which set
 * switches on and off, and a tap goes up to the SkillTreeView above it.
 */
namespace Zyr.Effects;

/// <summary>One skill in a tree or a window: its icon, grade and level, grey while the skills before it are missing.</summary>
public sealed class SkillNode : Component
{
    /// <summary>
    /// Names the last stretch into the skill; the other lines carry the id of the prerequisite they
    /// come from.
    /// </summary>
    public const string OWN_LINE = "own";
    public const int Side = 92;

    public Picture ico = null!;
    public Sprite grade = null!, icoBG = null!, levelBG = null!;
    public Label level = null!;
    public Label? skillName;
    public Node? lockMark;
    public List<Node> lines = [];

    /// <summary>
    /// Empty at first, so the first set with a real id loads the icon, type and maximum level.
    /// </summary>
    public string ID { get; private set; } = "";
    public int Level { get; private set; }
    public int Type { get; private set; }
    public bool isSkillLock { get; private set; }
    public int maxLevel { get; private set; }
    public bool isDescribed { get; private set; }

    private static SkillProxy Skills => SkillProxy.Instance;

    /// <summary>Centred on its position; a node in a tree also shows the skill's name under it.</summary>
    public static Node Create(SkillNode node, bool named)
    {
        var cell = node.icoBG = Kit.ItemCell(out node.ico, Side);
        node.grade = Kit.Sprite("level1").Pin(cell, Pivot.Top, 0, -4);
        node.levelBG = Kit.Sprite("dark_pill", 70, 24).Pin(cell, Pivot.Bottom, 0, 8);
        node.level = Kit.Caption().Tiny().Pin(cell, Pivot.Bottom, 0, 8);
        node.lockMark = Kit.Icon("hud_lock", 30).Pin(cell, Pivot.TopRight, -6, -6).Hidden().Node;
        if (named)
        {
            node.skillName = Kit.Caption().Small().Fit(150).At(0, -Side / 2f - 24);
            // Only a node in a tree opens the skill window; the one inside that window gets no
            // handler.
            cell.OnTap(node.OnSkillClick);
        }
        return Kit.Group(cell.At(0, 0).Node, node.skillName?.Node ?? new Node()).With(node);
    }

    /// <summary>
    /// With isCondition the level stands alone, as "3"; without it the maximum follows, as "3/10".
    /// </summary>
    public void set(string id, int skillLevel, bool isCondition)
    {
        if (id != ID)
        {
            // Assigned before setIco, which reads ID rather than the parameter.
            ID = id;
            setIco();
            Type = Skills.getSkillType(id);
            maxLevel = Skills.getSkillMaxLevel(id);
            isDescribed = Skills.isSkillDescribed(id);
            skillName?.Text = isDescribed ? I18n.T(GDSManager.Instance.skillGDS[id].NAME) : "";
            if (!isDescribed)
                Log.Warning($"The tables do not describe the skill {id} and each of its levels, so its tree shows it closed");
        }

        Level = skillLevel;
        // A skill the tables do not fully describe counts as locked without asking the proxy. Its
        // level is set first because the lock depends on it.
        isSkillLock = !isDescribed || Skills.isSkillLock(ID, Level);
        // Put out first, because a level can also fall, as after a reset, and lines lit earlier
        // would stay on.
        lines.ForEach(line => line.SetActive(false));
        if (isSkillLock)
        {
            setLockSkill(isCondition);
            return;
        }

        setGrade(false);
        setLevel(isCondition);
        if (lines.Count == 0)
            return;
        // A level above the maximum reads the last row instead of one that does not exist: 12 of
        // 10 reads row 10.
        var row = Skills.getSkillLevelGDS(ID, Math.Min(Level, maxLevel));
        var met = row.REQ_SKILL1 != 0 && setLine(row.REQ_SKILL1, row.REQ_SKILL_LV1);
        if (row.REQ_SKILL2 != 0)
            met = setLine(row.REQ_SKILL2, row.REQ_REQ_SKILL2_LV);
        if (met)
            lines.Find(line => line.Name == OWN_LINE)?.SetActive(true);
    }

    public void setIco()
    {
        var texture = Skills.loadIcoTexture(int.Parse(ID));
        if (ico.Texture != texture)
            ico.Texture = texture;
    }

    public void setGrade(bool isLock)
    {
        // A skill without a row gets grade 0, which hides the badge. Grade 2 shows "level2", or
        // "level2_gray" when locked.
        var value = GDSManager.Instance.skillGDS.TryGetValue(ID, out var row) ? SkillProxy.getGrade(row.NAME) : 0;
        grade.SetActive(value > 0);
        if (value > 0)
            grade.Set(it => it.SpriteName = $"level{value}{(isLock ? "_gray" : "")}").SizeToPicture();
        icoBG.Grey = levelBG.Grey = ico.Grey = isLock;
        lockMark?.SetActive(isLock);
    }

    public void setLevel(bool isCondition) => level.Text = isCondition ? $"{Level}" : $"{Level}/{maxLevel}";

    public void setLockSkill(bool isCondition)
    {
        setLevel(isCondition);
        setGrade(true);
        lines.ForEach(line => line.SetActive(false));
    }

    /// <summary>Lights the line from a prerequisite that has been learned far enough.</summary>
    public bool setLine(int skillId, int needed)
    {
        if (Skills.getPlayerSkillLevel($"{skillId}") < needed)
            return false;
        // The answer is true even if no line bears this id, as for a prerequisite that stands in
        // no tree.
        lines.Find(line => line.Name == $"{skillId}")?.SetActive(true);
        return true;
    }

    public void OnSkillClick()
    {
        // A locked skill still opens its window, which lists what it waits for; an undescribed one
        // does not.
        if (isDescribed)
            Node.SendUp<SkillTreeView>(tree => tree.showSkillInfoWindow(this));
    }
}
