/*
 * Explains the skill that a tree holds as its currentNode and lets the lord learn the next level.
 * The mediator hands the tree to initData, which sets the window's own SkillNode from the tree's
 * node and then shows one of two groups: the prerequisites of a locked skill, or the values of
 * this rank and the next. The button sends the level-up through NetProxy. When PLAYER_SKILL_CHANGE
 * arrives on screen, playerSkillChange runs initData again with the same tree and shows the halo
 * for a moment.
 */
namespace Zyr.Effects;

/// <summary>One skill: what it does at this rank and the next, the skills it waits for, and the button that learns it.</summary>
[Register(typeof(SkillInfoWindowMediator))]
public sealed class SkillInfoWindow : ZyrContent
{
    /// <summary>
    /// ReqRows fixes how many prerequisite rows the template builds, and so how many
    /// ShowRequirements can fill.
    /// </summary>
    private const int Width = 980, Height = 330, TextX = 176, BarX = 760, BarWidth = 300, ReqY = -150, ReqStep = 74, ReqRows = 2;
    private const float ChangeSeconds = 1.2f;

    public SkillNode mainSkill = null!;
    public Label skillDescLabel = null!, requirementLabel = null!, researchLabel = null!, thisRankLabel = null!, nextRankLabel = null!;
    public Label maxlevelLabel = null!;
    public Slider thisRankProgress = null!, nextRankProgress = null!;
    public Button researchButton = null!;
    public Node infoGO = null!, requirementGO = null!, skillChangeAnimation = null!;

    /// <summary>A row for each skill to be learned first: its icon and name, the level it needs, and whether that is reached.</summary>
    public CostRow[] reqRows = [];

    /// <summary>
    /// Stays null until initData has run; playerSkillChange uses that to tell whether there is
    /// anything to refresh.
    /// </summary>
    public SkillTreeView? skillTreeView { get; private set; }

    private static PlayerProxy Lord => PlayerProxy.Instance;

    public void initData(SkillTreeView tree)
    {
        skillTreeView = tree;
        // The tree is kept even when no node was tapped, but the labels and groups are then left
        // as they stand.
        if (tree.currentNode is not { } node)
            return;
        requirementLabel.Text = I18n.T("required.skill");
        // The id and level come from the tree's node, while the lock is worked out afresh. This
        // node has no lines, so set stops before it reads prerequisites.
        mainSkill.set(node.ID, node.Level, false);
        var skill = SkillProxy.Instance.getSkillVO(node.ID, node.Level);
        window.head?.title = skill.name;
        skillDescLabel.Text = skill.desc;
        var (level, max) = (mainSkill.Level, node.maxLevel);
        if (mainSkill.isSkillLock)
        {
            infoGO.SetActive(false);
            requirementGO.SetActive(true);
            // The requirements are those of level 1, whatever level the node carries, because a
            // locked skill is waiting for its first level.
            ShowRequirements(SkillProxy.Instance.getSkillLevelGDS(node.ID, 1).Prerequisites);
            return;
        }

        infoGO.SetActive(true);
        requirementGO.SetActive(false);
        var unit = unitType(skill.effect1);
        // At level 0 nothing is learned, so this rank shows 0 and the value of the fetched row
        // counts as the next rank's. At level 3 of 10 the row gives this rank and a second lookup
        // at level 4 gives the next. Math.Abs drops the sign, so a reduction of 5 reads as 5.
        var current = level > 0 ? Math.Abs(skill.effect1Value) : 0;
        var next = level == 0 ? Math.Abs(skill.effect1Value)
            : level < max ? Math.Abs(SkillProxy.Instance.getSkillVO(node.ID, level + 1).effect1Value) : 0;
        thisRankLabel.Text = $"{I18n.T("this.rank")}: {Format(current)}{unit}";
        ShowBar(thisRankProgress, current, unit);
        var isOpen = level < max;
        nextRankLabel.SetActive(isOpen);
        researchButton.SetActive(isOpen);
        maxlevelLabel.SetActive(!isOpen);
        // Hidden before the early return below, since only ShowBar can bring it back and a
        // mastered skill never gets that far.
        nextRankProgress.SetActive(false);
        if (!isOpen)
        {
            maxlevelLabel.Text = I18n.T("common.skillmastered");
            return;
        }

        nextRankLabel.Text = $"{I18n.T("next.rank")}: {Format(next)}{unit}";
        ShowBar(nextRankProgress, next, unit);
        researchLabel.Text = I18n.T("common.learn");
        // A type that is neither normal nor monster gives null, and the button's state and caption
        // tone are then left untouched.
        var points = mainSkill.Type switch
        {
            SkillProxy.SKILLTYPE_NORMAL => Lord.skillPointNormal,
            SkillProxy.SKILLTYPE_MONSTER => Lord.skillPointMonster,
            _ => (int?)null,
        };
        if (points is { } left)
        {
            researchButton.IsUsable = left >= 1;
            researchLabel.Toned(left >= 1 ? Tone.Light : Tone.Soft);
        }
    }

    private void ShowRequirements(IReadOnlyList<(int Id, int Level)> needed)
    {
        // Rows are matched to prerequisites by position, and those without one are hidden. With
        // one prerequisite, row 0 is filled and row 1 disappears.
        foreach (var (place, row) in reqRows.Index())
        {
            row.SetActive(place < needed.Count);
            if (place >= needed.Count)
                continue;
            var (id, level) = needed[place];
            var owned = SkillProxy.Instance.getPlayerSkillLevel($"{id}");
            // A prerequisite without a row in skillGDS still gets its line, with an empty name,
            // its level and its tick.
            var name = GDSManager.Instance.skillGDS.TryGetValue($"{id}", out var skill) ? I18n.T(skill.NAME) : "";
            row.Show("", name, Formatter.Level(level), owned >= level);
            row.Picture.Texture = SkillProxy.Instance.loadIcoTexture(id);
        }
    }

    /// <summary>An even effect id is a share, shown with "%"; an odd one is a flat amount.</summary>
    public static string unitType(int effect) => effect % 10 == 0 ? "%" : "";

    public void OnClickResearch()
    {
        // Locked before the request goes out, so a second tap cannot send the same level-up again
        // while the first is under way.
        researchButton.IsUsable = false;
        // The level sent is the one the lord has now, not the one he is asking for.
        NetProxy.Instance.OnLevelUpSkill(mainSkill.ID, mainSkill.Level, null, () =>
        {
            // The callback can run after the window is gone, so the button is touched only while
            // it exists.
            if (researchButton.Exists())
                researchButton.IsUsable = true;
        });
    }

    public void playerSkillChange()
    {
        if (skillTreeView is null)
            return;
        // The level is read from the tree's node again, so the window shows a new level only if
        // the tree has been refreshed first.
        initData(skillTreeView);
        skillChangeAnimation.SetActive(true);
        // A second change within ChangeSeconds drops the pending EndChange, so the halo gets its
        // full 1.2 seconds from the latest change.
        Cancel(EndChange);
        After(ChangeSeconds, EndChange);
    }

    private void EndChange() => skillChangeAnimation.SetActive(false);

    /// <summary>
    /// Seven significant digits keep float noise out of the text, and the invariant culture keeps
    /// the point as decimal sign: 2.5 gives "2.5" in every language.
    /// </summary>
    private static string Format(float value) => value.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);

    private static void ShowBar(Slider bar, float value, string unit)
    {
        // Only a percentage has a natural full length, so a flat value shows its figure without a
        // bar. 25 fills a quarter, and 150 is held at a full bar.
        bar.SetActive(unit == "%");
        bar.Value = Math.Clamp(value / 100, 0, 1);
    }

    public static readonly ContentKey<SkillTreeView> Content = new(ContentID.SKILLINFO_WINDOW_CONTENT);

    /// <summary>
    /// infoGO and requirementGO cover the same area, and initData must show one and hide the other.
    /// The same holds for the mastered heading and the button, both at height -270. The skill is
    /// created unnamed, so it has no name label and does not react to taps.
    /// </summary>
    [Template(ContentID.SKILLINFO_WINDOW_CONTENT)]
    private static Node Template(SkillInfoWindow view) => Kit.Paper(
        Width,
        Height,
        view.skillChangeAnimation = Kit.Sprite("gain_halo", 200, 200).Set(it => it.Color = Theme.GoldFoot).At(88, -96).Hidden().Node,
        SkillNode.Create(view.mainSkill = new SkillNode(), named: false).At(88, -96),
        view.skillDescLabel = Kit.Paragraph(Width - TextX - 30).At(TextX, -28),
        view.infoGO = Kit.Group(
            Kit.Inset(Width - TextX - 20, 100).At(TextX - 10, -110),
            view.thisRankLabel = Kit.Text().Leading().At(TextX + 10, -136),
            view.thisRankProgress = Kit.Bar(BarWidth, BarColor.Gold).At(BarX, -136),
            view.nextRankLabel = Kit.Text().Toned(Tone.Good).Leading().At(TextX + 10, -184),
            view.nextRankProgress = Kit.Bar(BarWidth, BarColor.Green).At(BarX, -184),
            view.maxlevelLabel = Kit.Heading().Toned(Tone.Good).At((TextX + Width) / 2f, -270),
            view.researchButton = Kit.PrimaryButton(view.OnClickResearch).WithCaption(out view.researchLabel).Wide(220)
                .At(Width - 140, -270)),
        view.requirementGO = Kit.Group(
            view.requirementLabel = Kit.Heading().Leading().At(TextX, -118),
            Kit.Column(ReqStep, [.. (view.reqRows = [.. Enumerable.Range(0, ReqRows).Select(_ => Kit.CostRow(Width - TextX - 20))])
                .Select(row => row.Node)]).At(TextX - 10, ReqY)));
}

/// <summary>Fills the window for the node that was tapped, and again after each level learned.</summary>
public sealed class SkillInfoWindowMediator(SkillInfoWindow view) : ZyrContentMediator<SkillInfoWindow, SkillTreeView>(view)
{
    public override Interests ListNotificationInterests() => new() { { DefaultNotication.PLAYER_SKILL_CHANGE, SkillChanged } };

    protected override void OnCreate(SkillTreeView tree) => View.initData(tree);

    private void SkillChanged()
    {
        if (IsOnScreen)
            View.playerSkillChange();
    }
}
