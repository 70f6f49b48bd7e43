/*
 * Lays out the card of a reached level and fills the fields that SetData writes to, with the skill
 * row left empty for ShowSkills.
 */
namespace Zyr.Dragon;

public sealed partial class DragonUpgradeSuccess
{
    public static readonly ContentKey<DragonVO> Content = new(ContentID.DRAGON_UPGRADE_SUCCESS);

    private const int Width = 600, Height = 400, SkillSide = 64;
    /// <summary>
    /// Cells of 64 stand 14 apart; three skills lie at -78, 0 and 78 about the row's middle.
    /// </summary>
    private const float SkillPitch = 78;

    /// <summary>
    /// Keep effectStar beside skillRow under one parent: ShowSkills places the burst from the row's
    /// LocalPosition.
    /// </summary>
    [Template(ContentID.DRAGON_UPGRADE_SUCCESS)]
    private static Node Template(DragonUpgradeSuccess view) => Kit.Paper(
        Width, Height,
        Kit.ItemCell(out view.ico, 120).At(90, -90),
        Kit.Heading(I18n.T("common.dragon.levelup")).Leading().At(180, -50),
        view.lblToLevel = Kit.Title().Toned(Tone.Heading).Leading().At(180, -96),
        view.effectValue = Kit.Heading("+1").Toned(Tone.Good).At(400, -96),
        Kit.Inset(Width - 40, 110, view.lblGains = Kit.Text().Small().Pivoted(Pivot.TopLeft).WrapUpTo(Width - 72).At(16, -12)).At(20, -160),
        Kit.Ribbon(260, out view.lblGridTitle).At(Width / 2f, -300),
        view.skillRow = new Node().At(Width / 2f, -354),
        view.effectStar = Landmark.Sparkles(width: 1f).Node.Hidden());
}
