/*
 * Draws one research and holds the level it was last given. Create builds the parts without any
 * data; set then fills them, works out the state through ResearchProxy and passes it on to the
 * text and the colours. Parts are nullable because a node may be built without some of them, so
 * each step checks for its part first. PlayEffect and StopEffect add and remove the ring of a
 * running job, apart from the rest of the drawing.
 */
namespace Zyr.Effects;

/// <summary>
/// One research in a tree or at the head of its window: icon, grade, level and name, drawn in the colours of what its next level
/// waits for. A tap asks the tree to open the research's window.
/// </summary>
public sealed class ResearchNode : Component, IResearchLevel, ITutorialItem
{
    public const int IconSide = 92;

    public static readonly Color COLOR_NORMAL = Color.FromRgb(0x8FAFC1);
    public static readonly Color COLOR_LOCK = COLOR_NORMAL;
    public static readonly Color COLOR_BLOCK = Color.FromRgb(0xFF6815);
    public static readonly Color COLOR_MAXLEVEL = Color.FromRgb(0xFFF843);
    public static readonly Color COLOR_EFFECT_NORMAL = Color.FromRgb(0x071B27);
    public static readonly Color COLOR_EFFECT_LOCK = COLOR_EFFECT_NORMAL;
    public static readonly Color COLOR_EFFECT_BLOCK = Color.FromRgb(0x061B12);
    public static readonly Color COLOR_EFFECT_MAXLEVEL = Color.FromRgb(0x64614C);

    private static readonly Color Grey = Color.FromRgb(0x808080);

    public Picture? ico;
    public Sprite? grade, icoBG, levelBG;
    public Label? level, name;

    /// <summary>
    /// When false, the node keeps the normal colours whatever its state, and neither the icon nor
    /// the plates turn grey.
    /// </summary>
    public bool isChangeColor = true;
    public WorkerCircle? workerCircle;

    /// <summary>
    /// Empty until the first successful set; TutorialKey holds the research from Create on.
    /// </summary>
    public string ID { get; set; } = "";
    public int Level { get; set; }
    public int Type { get; set; }
    public int researchState { get; set; }
    public int maxLevel { get; set; }

    public string Title => Research.getResearchName(ID);

    public bool isNormal => researchState == ResearchProxy.RESEARCHSTATE_NORMAL;
    public bool isLock => researchState == ResearchProxy.RESEARCHSTATE_LOCK;
    /// <summary>
    /// Compares two stored numbers, so a node not yet set, with 0 and 0, reads as being at its
    /// highest level too.
    /// </summary>
    public bool isMaxlevel => Level == maxLevel;

    private static ResearchProxy Research => ResearchProxy.Instance;

    /// <summary>The research that a tutorial step names the node by.</summary>
    public string TutorialKey { get; private set; } = "";

    /// <summary>A node of a tree, named by its research; the name is left out at the head of the window.</summary>
    public static Node Create(string id, bool withName = true)
    {
        var view = new ResearchNode { TutorialKey = id };
        var cell = view.icoBG = Kit.ItemCell(out var icon, IconSide).OnTap(view.OnResearchClick).With(new TutorialResearchItemMarker());
        view.ico = icon;
        view.Holding(
            cell,
            view.grade = Kit.Icon("level1", 30).Set(badge => badge.Width = 48).At(IconSide / 2f - 16, IconSide / 2f - 6),
            view.levelBG = Kit.Sprite("dark_pill", 76, 28).At(0, -IconSide / 2f - 2).Holding(
                view.level = Kit.Caption().Small().Fit(70)));
        // Without a name the field stays null, which set checks before it writes the text.
        if (withName)
            view.Holding(view.name = Kit.Caption().Small().Fit(180).At(0, -IconSide / 2f - 36));
        return view.Node.Named(id);
    }

    public void set(string id, int level, int tree, bool isCondition, bool isChangeColor)
    {
        // A research the tables do not fully describe is hidden before anything is looked up, as
        // the state check below reads level rows that might be missing.
        if (!Research.isResearchDescribed(id))
        {
            Node.SetActive(false);
            return;
        }

        // Stored outside the id check, since a repeated call for the same research usually brings
        // a new level.
        Level = level;
        // Type, highest level, icon and name depend on the research alone and are renewed only
        // when it changes. A node that has no parent yet gets no icon here, and a later call with
        // the same id skips this block, so setIco must then be called directly.
        if (id != ID)
        {
            (ID, Type, maxLevel) = (id, tree, Research.getResearchMaxLevel(id));
            if (Node.Parent is not null)
                setIco();
            if (name is not null)
                (name.Text, name.Color, name.EffectColor) = (Research.getResearchName(ID), Color.FromRgb(0xF6F1DE), Color.FromRgb(0x0A0000));
        }

        this.isChangeColor = isChangeColor;
        // Must come before setLockResearch, whose colours depend on the state.
        researchState = Research.researchState(ID, Level);
        setLockResearch(isCondition);
    }

    public void setIco()
    {
        if (ico is null)
            return;
        // Parsing throws on an empty ID, so set must have run before a node with an icon gets
        // here.
        var id = int.Parse(ID);
        // Loads only when the current texture is not the wanted one; with no texture the
        // comparison gives null, which also differs from true and so loads.
        if (ico.Texture?.Name.EndsWith(Research.getIcoName(id), StringComparison.Ordinal) != true)
            ico.Texture = Research.loadIcoTexture(id);
    }

    public void setLockResearch(bool isCondition)
    {
        setLevel(isCondition);
        setGrade();
    }

    public void setLevel(bool isCondition)
    {
        // At level 3 of 10 this reads "3" for a condition and "3/10" elsewhere.
        if (level is not null)
            level.Text = isCondition ? $"{Level}" : $"{Level}/{maxLevel}";
    }

    public void setGrade()
    {
        if (grade is null)
            return;
        // Only a locked research, held back at level 0, turns grey; a blocked one has been studied
        // and keeps its icon in colour.
        var isGrey = isChangeColor && isLock;
        foreach (var plate in new[] { icoBG, levelBG })
            plate?.Color = isGrey ? Grey : Color.White;
        ico?.Grey = isGrey;

        // The order of the arms counts: a state that holds the research back wins over the highest
        // level. A finished research still gets its own colour, because researchState returns
        // normal for it.
        var (colour, outline) = !isChangeColor ? (COLOR_NORMAL, COLOR_EFFECT_NORMAL) : researchState switch
        {
            ResearchProxy.RESEARCHSTATE_BLOCK => (COLOR_BLOCK, COLOR_EFFECT_BLOCK),
            ResearchProxy.RESEARCHSTATE_LOCK => (COLOR_LOCK, COLOR_EFFECT_LOCK),
            _ when isMaxlevel => (COLOR_MAXLEVEL, COLOR_EFFECT_MAXLEVEL),
            _ => (COLOR_NORMAL, COLOR_EFFECT_NORMAL),
        };
        level?.Set(label => (label.Color, label.EffectColor) = (colour, outline));

        var row = GDSManager.Instance.researchGDS.GetValueOrDefault(ID);
        // The grade comes from the end of the name key, so a key ending in ".III" gives 3 and the
        // sprite "level3", or "level3_gray" while locked. Grade 0 hides the badge.
        var tier = row is null ? 0 : SkillProxy.getGrade(row.NAME);
        grade.SetActive(tier >= 1);
        if (tier >= 1)
            grade.SpriteName = $"level{tier}{(isGrey ? "_gray" : "")}";
    }

    /// <summary>Shows the ring of the job that studies this research.</summary>
    public void PlayEffect(Worker job)
    {
        // The ring is built once and kept until StopEffect, so a further call only hands it the
        // new job.
        if (workerCircle is null)
        {
            workerCircle = WorkerCircle.Create(IconSide);
            workerCircle.Node.SetParent(Node);
            workerCircle.Node.At(0, 0);

            // Over the icon and under the badge and the level; the dark disc keeps the time legible on any icon.
            workerCircle.Node.SetSiblingIndex(1);
            workerCircle.Node.Find("out")?.SetActive(false);
            workerCircle.isRevert = true;
        }

        workerCircle.Node.SetActive(true);
        workerCircle.SetWorker(job);
    }

    public void StopEffect()
    {
        // The tree calls this for each node that is not being studied, so having no ring is the
        // usual case.
        if (workerCircle is null)
            return;
        workerCircle.Node.SetActive(false);
        workerCircle.Node.Destroy();
        // Clearing the field makes the next PlayEffect build a new ring instead of using the
        // destroyed one.
        workerCircle = null;
    }

    /// <summary>
    /// The tree above the node opens the research's window with this same node as its content.
    /// </summary>
    public void OnResearchClick() => Node.SendUp<ResearchView>(tree => tree.onResearchNodeClick(this));
}
