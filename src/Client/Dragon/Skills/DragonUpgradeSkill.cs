namespace Zyr.Dragon;

/// <summary>
/// Raises one skill of a dragon by a star for skill stones: the skill with its stars, what each effect gives now and at the next
/// star, the stones it takes against those owned, and the button. A star gained while the window is open lights up in a burst and
/// each effect's gain rises from its row.
/// </summary>
[Register(typeof(DragonUpgradeSkillMediator))]
public sealed partial class DragonUpgradeSkill : ZyrContent
{
    public const int NotEnough = 0x9D1E0C, Enough = 0x242217;

    private const float StarDelay = 0.5f, StarBurst = 0.7f, IconDelay = 0.55f, IconGlow = 1, ValueDelay = 1, ValueRise = 36, BackGlow = 2.5f;
    private const float OneEffectRequirementY = -250, OneEffectButtonY = -324, RequirementY = -300, ButtonY = -370;

    public Picture icoSkill = null!, icoReq = null!;
    public Sprite[] stars = [];
    public Label lblDesc = null!, lblRequirement = null!, lblCount = null!, lblUpgrade = null!;
    public Label[] lblEffectDesc = [], lblEffectFromValue = [], lblEffectToValue = [], effectValue = [];
    public Node[] spArrow = [], effectRows = [];
    public Node requirement = null!, effectStar = null!, effectBack = null!;
    public Sprite effectIcon = null!;
    public Button btnUpgrade = null!;

    /// <summary>Raised with the skill, the dragon's id and its type.</summary>
    public event Action<int, long, int>? UpgradeSkillHandler;

    public DragonSkillVO skill { get; private set; } = null!;

    public DragonVO dragon { get; private set; } = null!;

    /// <summary>A star was gained while the window was open: every later fill plays the gains.</summary>
    public bool isEffectPlaying { get; private set; }

    private bool isEffectInit;
    private int resStarCount = -1;

    /// <param name="owned">The skill stones that the player has.</param>
    public void SetData(DragonSkillVO shown, DragonVO owner, Texture? icon, int owned)
    {
        (skill, dragon) = (shown, owner);
        icoSkill.Texture = icon;
        ShowStar();
        lblDesc.Text = shown.desc;
        ShowEffects(shown);
        var need = shown.NeedSkillStoneCount;
        if (shown.HasMaxStar)
        {
            lblCount.Text = "";
            lblUpgrade.Text = I18n.T("common.max");
            btnUpgrade.IsUsable = false;
        }
        else
        {
            // A locked skill may be looked at, but takes no star until the dragon reaches the level that opens it.
            lblCount.Text = $"[{(owned < need ? NotEnough : Enough):X6}]{owned.FormatWithComma()}[-][{Enough:X6}]/{need.FormatWithComma()}";
            lblUpgrade.Text = shown.IsLock ? I18n.T("common.unlock_at", ("level", shown.LockLevel)) : I18n.T("common.dragonstar");
            btnUpgrade.IsUsable = owned >= need && !shown.IsLock;
        }

        lblRequirement.Text = $"{I18n.T("common.requireskillstone")}:";
        if (isEffectInit && isEffectPlaying)
            PlayGains(shown);
        isEffectInit = true;
    }

    private void ShowEffects(DragonSkillVO shown)
    {
        var (names, now) = (shown.effectName, shown.effects(shown.Star));
        var next = shown.HasMaxStar ? [] : shown.effects(shown.Star + 1);
        foreach (var (index, row) in effectRows.Index())
        {
            row.SetActive(index < names.Length);
            if (index >= names.Length)
                continue;
            lblEffectDesc[index].Text = $"{names[index]}:";
            lblEffectFromValue[index].Text = $"{Value(now, index)}%";
            lblEffectToValue[index].Text = shown.HasMaxStar ? "" : $"{Value(next, index)}%";
            spArrow[index].SetActive(!shown.HasMaxStar);
        }

        var one = names.Length == 1;
        requirement.LocalPosition = requirement.LocalPosition with { Y = one ? OneEffectRequirementY : RequirementY };
        btnUpgrade.Node.LocalPosition = btnUpgrade.Node.LocalPosition with { Y = one ? OneEffectButtonY : ButtonY };
    }

    private static int Value(int[][] effects, int index) => effects.ElementAtOrDefault(index) is [_, var value, ..] ? value : 0;

    /// <summary>The stars reached; one gained since the last fill lights up after a moment in a burst.</summary>
    private void ShowStar()
    {
        foreach (var (index, star) in stars.Index())
            star.SpriteName = index < skill.Star ? "dragonskill_star" : "dragonskill_star_shadow";
        var last = skill.Star - 1;
        if (isEffectInit && resStarCount < last + 1 && last >= 0 && last < stars.Length)
        {
            btnUpgrade.IsUsable = false;
            isEffectPlaying = true;
            var star = stars[last];
            star.SpriteName = "dragonskill_star_shadow";
            After(StarDelay, () =>
            {
                star.SpriteName = "dragonskill_star";
                effectStar.LocalPosition = star.Node.LocalPosition;
                effectStar.SetActive(true);
                After(StarBurst, () => effectStar.SetActive(false));
            });
        }

        resStarCount = last + 1;
    }

    /// <summary>The glow behind the skill, its picture lighting up, and each effect's gain rising from its row.</summary>
    private void PlayGains(DragonSkillVO shown)
    {
        effectBack.SetActive(true);
        After(BackGlow, () => effectBack.SetActive(false));
        After(IconDelay, () =>
        {
            effectIcon.Node.SetActive(true);
            After(IconGlow, () => effectIcon.Node.SetActive(false));
        });
        After(ValueDelay, () =>
        {
            var (now, before) = (shown.effects(shown.Star), shown.effects(shown.Star - 1));
            foreach (var (index, label) in effectValue.Index())
            {
                label.Node.SetActive(index < now.Length);
                if (index >= now.Length)
                    continue;
                label.Text = $"+{Value(now, index) - Value(before, index)}%";
                var start = label.Node.LocalPosition;
                Tween.Move(label.Node, start + new Vector3(0, ValueRise, 0), 1).OnEnd(() =>
                {
                    label.Node.SetActive(false);
                    label.Node.LocalPosition = start;
                });
            }
        });
    }

    private (string, string) Tooltip() => (skill.name, DragonSkillItem.EffectsText(skill));

    private void OnClickUpgrade() => UpgradeSkillHandler?.Invoke(skill.gds.DRAGON_SKILL_ID, dragon.dragon_id, dragon.dragon_type);
}
