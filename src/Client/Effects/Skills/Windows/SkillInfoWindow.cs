namespace Zyr.Effects;

/// <summary>One skill: what it does at this rank and the next, the skills it waits for, and the button that learns it.</summary>
[Register(typeof(SkillInfoWindowMediator))]
public sealed class SkillInfoWindow : ZyrContent
{
    private const int Width = 980, Height = 330, TextX = 176, BarX = 760, BarWidth = 300, ReqY = -238, ReqStep = 120;
    private const float ChangeSeconds = 1.2f;

    public SkillNode mainSkill = null!, reqSkillTemplate = null!;
    public Label skillDescLabel = null!, requirementLabel = null!, researchLabel = null!, thisRankLabel = null!, nextRankLabel = null!;
    public Label maxlevelLabel = null!;
    public Slider thisRankProgress = null!, nextRankProgress = null!;
    public Button researchButton = null!;
    public Node infoGO = null!, requirementGO = null!, skillChangeAnimation = null!, reqParent = null!;
    public List<SkillNode> reqSkills = [];

    public SkillTreeView? skillTreeView { get; private set; }

    private static PlayerProxy Lord => PlayerProxy.Instance;

    public void initData(SkillTreeView tree)
    {
        skillTreeView = tree;
        if (tree.currentNode is not { } node)
            return;
        requirementLabel.Text = I18n.T("required.skill");
        mainSkill.set(node.ID, node.Level, false);
        var skill = SkillProxy.Instance.getSkillVO(node.ID, node.Level);
        window.head?.title = skill.name;
        skillDescLabel.Text = skill.desc;
        var (level, max) = (mainSkill.Level, node.maxLevel);
        if (mainSkill.isSkillLock)
        {
            infoGO.SetActive(false);
            requirementGO.SetActive(true);
            clearRequirement();
            var needed = new[] { (skill.reqSkill1, skill.reqSkill1Lv), (skill.reqSkill2, skill.reqSkill2Lv) }.Where(req => req.Item1 != 0).ToList();
            for (var i = 0; i < needed.Count; i++)
                InstantiateSkillNode(needed[i].Item1, needed[i].Item2, i, needed.Count);
            reqSkillTemplate.SetActive(false);
            return;
        }

        infoGO.SetActive(true);
        requirementGO.SetActive(false);
        var unit = unitType(skill.effect1);
        var current = level > 0 ? Math.Abs(skill.effect1Value) : 0;
        var next = level == 0 ? Math.Abs(skill.effect1Value)
            : level < max ? Math.Abs(SkillProxy.Instance.getSkillVO(node.ID, level + 1).effect1Value) : 0;
        thisRankLabel.Text = $"{I18n.T("this.rank")}: {Format(current)}{unit}";
        ShowBar(thisRankProgress, current, unit);
        var isOpen = level < max;
        nextRankLabel.SetActive(isOpen);
        researchButton.SetActive(isOpen);
        maxlevelLabel.SetActive(!isOpen);
        nextRankProgress.SetActive(false);
        if (!isOpen)
        {
            maxlevelLabel.Text = I18n.T("common.skillmastered");
            return;
        }

        nextRankLabel.Text = $"{I18n.T("next.rank")}: {Format(next)}{unit}";
        ShowBar(nextRankProgress, next, unit);
        researchLabel.Text = I18n.T("common.learn");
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

    /// <summary>Puts a copy of the template for a skill that must be learned first, in a row centred on the template.</summary>
    public void InstantiateSkillNode(int skillId, int level, int index, int count)
    {
        var copy = reqSkillTemplate.Node.Clone(reqParent).Get<SkillNode>()!;
        copy.SetActive(true);
        copy.set($"{skillId}", level, true);
        var first = reqSkillTemplate.Node.X - count / 2 * ReqStep + (count % 2 == 0 ? ReqStep / 2 : 0);
        copy.Node.LocalPosition = new(first + index * ReqStep, reqSkillTemplate.Node.Y, reqSkillTemplate.Node.LocalPosition.Z);
        reqSkills.Add(copy);
    }

    public void clearRequirement()
    {
        reqSkills.ForEach(node => node.Node.DestroyNow());
        reqSkills.Clear();
    }

    /// <summary>An even effect id is a share, shown with "%"; an odd one is a flat amount.</summary>
    public static string unitType(int effect) => effect % 10 == 0 ? "%" : "";

    public void OnClickResearch()
    {
        Utils.disabledButton(researchButton);
        NetProxy.Instance.OnLevelUpSkill(mainSkill.ID, mainSkill.Level, null, () =>
        {
            if (researchButton.Exists())
                Utils.enabledButton(researchButton);
        });
    }

    public void playerSkillChange()
    {
        if (skillTreeView is null)
            return;
        initData(skillTreeView);
        skillChangeAnimation.SetActive(true);
        Cancel(EndChange);
        After(ChangeSeconds, EndChange);
    }

    protected override void OnDestroy() => clearRequirement();

    private void EndChange() => skillChangeAnimation.SetActive(false);

    private static string Format(float value) => value.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);

    private static void ShowBar(Slider bar, float value, string unit)
    {
        bar.SetActive(unit == "%");
        bar.Value = Math.Clamp(value / 100, 0, 1);
    }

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
            view.requirementLabel = Kit.Heading().Leading().At(TextX, -128),
            view.reqParent = Kit.Group(
                (view.reqSkillTemplate = Kit.Prototype<SkillNode>(node => SkillNode.Create(node, named: false))).Node.At((TextX + Width) / 2f, ReqY))));
}

/// <summary>Fills the window for the node that was tapped, and again after each level learned.</summary>
public sealed class SkillInfoWindowMediator(SkillInfoWindow view) : ZyrContentMediator<SkillInfoWindow, SkillTreeView>(view)
{
    public override Interests ListNotificationInterests() => new() { { DefaultNotication.PLAYER_SKILL_CHANGE, SkillChanged } };

    protected override void OnCreate(SkillTreeView tree) => View.initData(tree);

    private void SkillChanged()
    {
        if (View.Exists() && View.Node.ActiveInHierarchy)
            View.playerSkillChange();
    }
}
