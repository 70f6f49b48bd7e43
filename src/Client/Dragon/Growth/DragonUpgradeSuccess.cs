namespace Zyr.Dragon;

/// <summary>
/// The card of a level reached: the dragon's new level, what its leadership and each bonus gained against the level before, and
/// its skills, the one learnt at this level shown shut a moment and then opening in a burst.
/// </summary>
[Register(typeof(DragonUpgradeSuccessMediator))]
public sealed partial class DragonUpgradeSuccess : ZyrContent
{
    private const float UnlockDelay = 1, BurstSeconds = 0.7f;

    public Picture ico = null!;
    public Label lblToLevel = null!, lblGridTitle = null!, lblGains = null!, effectValue = null!;
    public Node skillRow = null!, effectStar = null!;

    public DragonVO dragon { get; private set; } = null!;

    /// <summary>Shows the level reached with its gains written out and the picture of each skill, in the dragon's order.</summary>
    public void SetData(DragonVO shown, string gains, IReadOnlyList<string> skillIcons)
    {
        dragon = shown;
        lblToLevel.Text = Formatter.Level(shown.level);
        lblGridTitle.Text = I18n.T("common.dragon.unlockskill");
        lblGains.Text = gains;
        ShowSkills(shown, skillIcons);
        effectValue.Node.SetActive(true);
        Tween.Move(effectValue.Node, effectValue.Node.LocalPosition + new Vector3(0, 40, 0), 1).OnEnd(() => effectValue.Node.SetActive(false));
    }

    private void ShowSkills(DragonVO shown, IReadOnlyList<string> skillIcons)
    {
        skillRow.DestroyChildrenNow();
        var skills = shown.SkillList;
        foreach (var (index, skill) in skills.Index())
        {
            var x = (index - (skills.Count - 1) / 2f) * SkillPitch;
            var cell = Kit.ItemCell(out var icon, SkillSide).At(x, 0);
            icon.Texture = Resources.LoadTexture(skillIcons[index]);
            var locker = Kit.Icon("ico_dragon_lock", 30).At(SkillSide / 3f, -SkillSide / 3f);
            cell.Node.Add(locker.Node);
            skillRow.Add(cell.Node);
            locker.Node.SetActive(skill.IsLock || skill.IsUnLocking);
            icon.Grey = skill.IsLock;
            if (!skill.IsUnLocking)
                continue;
            After(UnlockDelay, () =>
            {
                locker.Node.SetActive(false);
                effectStar.LocalPosition = skillRow.LocalPosition + new Vector3(x, 0, 0);
                effectStar.SetActive(true);
                After(BurstSeconds, () => effectStar.SetActive(false));
            });
        }
    }
}
