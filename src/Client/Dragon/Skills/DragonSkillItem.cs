namespace Zyr.Dragon;

/// <summary>
/// A row of the skills page: the skill's picture, grey while it is locked, its name, the level that unlocks it or its stars, and the
/// button to its next star. A tap on the picture tells what every effect gives now and at the next star.
/// </summary>
public sealed class DragonSkillItem : ViewListItem
{
    public const int RowWidth = DragonUpgradePage.Width, RowHeight = 112, StarCount = 5;

    /// <summary>The faces of the button: green while a star can be raised, plain while the skill is still locked.</summary>
    public const string RaiseFace = "greenbtn", LockedFace = "bluebtn";

    private const int IconSide = 84, StarSide = 30;
    private const float StarPitch = 34;

    public Picture skillIco = null!;
    public Label lblSkillName = null!, lblUnLockDesc = null!;
    public Node lockGroup = null!, unlockGroup = null!;
    public Sprite[] stars = [];
    public Button btnUpgrade = null!;

    public event Action<DragonSkillVO>? onClickUpgradeHandler;

    public DragonSkillVO skill { get; private set; } = null!;

    public static DragonSkillItem Prototype() => Kit.Prototype<DragonSkillItem>(row => Kit.ListRow(
        RowWidth,
        RowHeight,
        Kit.ItemCell(out row.skillIco, IconSide).WithTip(row.Tooltip).At(16 + IconSide / 2f, Kit.PlateMiddle(RowHeight)),
        row.lblSkillName = Kit.Heading().Leading().Fit(210).At(118, -34),
        row.lockGroup = Kit.Group(
            Kit.Icon("ico_dragon_lock", 34).At(16 + IconSide - 12, Kit.PlateMiddle(RowHeight) - 28),
            row.lblUnLockDesc = Kit.Note().Toned(Tone.Bad).Leading().Fit(210).At(118, -76)),
        row.unlockGroup = Kit.Group([.. Stars(row)]),
        row.btnUpgrade = Kit.PrimaryButton(row.OnClickUpgrade, I18n.T("common.dragonstar")).Small(120).At(RowWidth - 78, Kit.PlateMiddle(RowHeight))));

    private static IEnumerable<Node> Stars(DragonSkillItem row)
    {
        row.stars = [.. Enumerable.Range(0, StarCount)
            .Select(index => Kit.Icon("dragonskill_star_shadow", StarSide).At(118 + StarSide / 2f + index * StarPitch, -76))];
        return row.stars.Select(star => star.Node);
    }

    public void SetData(DragonSkillVO shown, Texture? icon)
    {
        skill = shown;
        skillIco.Texture = icon;
        skillIco.Grey = shown.IsLock;
        lblSkillName.Text = shown.name;
        lockGroup.SetActive(shown.IsLock);
        unlockGroup.SetActive(!shown.IsLock);
        lblUnLockDesc.Text = shown.IsLock ? I18n.T("common.unlock_at", ("level", shown.LockLevel)) : "";
        ShowStar(shown.Star);

        // A locked skill may be looked at in the star window too; only the last star leaves nothing to raise. Its button only
        // shows it, so it does not wear the green of a star to be raised.
        btnUpgrade.SetActive(!shown.HasMaxStar);
        btnUpgrade.NormalSprite = shown.IsLock ? LockedFace : RaiseFace;
        btnUpgrade.Caption!.Text = I18n.T(shown.IsLock ? "common.view" : "common.dragonstar");
    }

    public void ShowStar(int count)
    {
        foreach (var (index, star) in stars.Index())
            star.SpriteName = index < count ? "dragonskill_star" : "dragonskill_star_shadow";
    }

    /// <summary>Each effect of the skill with what it gives at this star and at the next.</summary>
    public static string EffectsText(DragonSkillVO skill)
    {
        var (now, next) = (skill.effects(skill.Star), skill.HasMaxStar ? [] : skill.effects(skill.Star + 1));
        return string.Join('\n', skill.effectName.Select((name, index) =>
        {
            var here = $"{name}\n{I18n.T("this.rank")}: +{Value(now, index)}%\n";
            return here + (skill.HasMaxStar ? I18n.T("common.max") : $"{I18n.T("next.rank")}: +{Value(next, index)}%");
        }));
    }

    private static int Value(int[][] effects, int index) => effects.ElementAtOrDefault(index) is [_, var value, ..] ? value : 0;

    private (string, string) Tooltip() => (skill.name, EffectsText(skill));

    private void OnClickUpgrade() => onClickUpgradeHandler?.Invoke(skill);
}
