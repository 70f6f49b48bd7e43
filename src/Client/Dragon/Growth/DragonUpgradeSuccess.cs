using System.Globalization;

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

    public void SetData(DragonVO shown)
    {
        dragon = shown;
        DragonProxy.Instance.loadDragonIconTexture2D(shown.DragonType, texture => ico.Texture = texture, Node);
        lblToLevel.Text = Formatter.Level(shown.level);
        lblGridTitle.Text = I18n.T("common.dragon.unlockskill");
        lblGains.Text = Gains(shown);
        ShowSkills(shown);
        effectValue.Node.SetActive(true);
        Tween.Move(effectValue.Node, effectValue.Node.LocalPosition + new Vector3(0, 40, 0), 1).OnEnd(() => effectValue.Node.SetActive(false));
    }

    /// <summary>Each gain against the level before, an effect missing from it counting as nothing.</summary>
    public static string Gains(DragonVO dragon)
    {
        var before = dragon.preEffect ?? [];
        var lines = (dragon.effect ?? []).Where(pair => pair.Length >= 2).Select(pair =>
        {
            var old = Array.Find(before, other => other.Length >= 2 && (int)other[0] == (int)pair[0])?[1] ?? 0;
            var gain = Math.Abs(pair[1] - old);
            return PropertyProxy.Instance.getPercent((int)pair[0]) == 0
                ? $"{Utils.getPropertyName((int)pair[0])}: +{gain.ToString("N2", CultureInfo.InvariantCulture)}%"
                : $"{Utils.getPropertyName((int)pair[0])}: +{gain.ToString("0.##", CultureInfo.InvariantCulture)}";
        });
        return string.Join('\n', [$"{I18n.T("effect.dragon.leadership")}: +{(dragon.currSoldiers - dragon.preSoldiers).FormatWithComma()}", .. lines]);
    }

    private void ShowSkills(DragonVO shown)
    {
        skillRow.DestroyChildrenNow();
        var skills = shown.SkillList;
        foreach (var (index, skill) in skills.Index())
        {
            var x = (index - (skills.Count - 1) / 2f) * SkillPitch;
            var cell = Kit.ItemCell(out var icon, SkillSide).At(x, 0);
            icon.Texture = Resources.LoadTexture(DragonProxy.Instance.getDragonSkillIconPath(skill.gds.DRAGON_SKILL_ID));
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
