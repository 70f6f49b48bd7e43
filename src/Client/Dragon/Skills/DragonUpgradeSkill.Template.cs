/*
 * Lays out the skill star window and fills the view's fields with the nodes that SetData and the
 * effects later change. Template builds the sheet, while Stars and EffectRows make the repeated
 * parts and store them in the view's arrays. Some positions are only starting values: ShowEffects
 * moves the requirement and the button by the number of effects, and ShowStar moves the burst.
 */
namespace Zyr.Dragon;

public sealed partial class DragonUpgradeSkill
{
    public static readonly ContentKey<DragonSkillStarVO> Content = new(ContentID.DRAGON_UPGRADE_SKILL);

    private const int Width = 620, Height = 404, IconSide = 112, RowWidth = 580, RowHeight = 46, RowCount = 2;
    private const int TextX = 164, FromX = 330, ArrowX = 400, ToX = 470;
    private const float StarPitch = 40;

    /// <summary>
    /// The burst, effectStar, lies outside the stars' group, yet ShowStar copies a star's local
    /// position to it. The group therefore has no offset of its own; with one, the burst would miss
    /// its star.
    /// </summary>
    [Template(ContentID.DRAGON_UPGRADE_SKILL)]
    private static Node Template(DragonUpgradeSkill view) => Kit.Paper(
        Width,
        Height,
        view.effectBack = Landmark.Sparkles(width: 2f).Node.Hidden().Set(it => it.LocalPosition = new(20 + IconSide / 2f, -24 - IconSide / 2f, 0)),
        Kit.ItemCell(out view.icoSkill, IconSide).WithTip(view.Tooltip).At(20 + IconSide / 2f, -24 - IconSide / 2f),
        view.effectIcon = Kit.Sprite("gain_halo", IconSide + 60, IconSide + 60).Set(it => it.Color = Theme.GoldFoot)
            .At(20 + IconSide / 2f, -24 - IconSide / 2f).Hidden(),
        Kit.Group([.. Stars(view)]),
        view.effectStar = Landmark.Sparkles(width: 0.8f).Node.Hidden(),
        view.lblDesc = Kit.Text().Leading().WrapUpTo(Width - TextX - 20, maxLines: 3).Pivoted(Pivot.TopLeft).At(TextX, -80),
        Kit.Group([.. EffectRows(view)]).At(20, -166),
        view.requirement = Kit.Group(
            view.lblRequirement = Kit.Text().Trailing().At(FromX - 10, 0),
            Kit.ItemCell(out view.icoReq, 52).At(FromX + 26, 0),
            view.lblCount = Kit.Text().Leading().At(FromX + 62, 0)).At(0, -300),
        view.btnUpgrade = Kit.PrimaryButton(view.OnClickUpgrade).WithCaption(out view.lblUpgrade).Wide(260).At(Width / 2f, -370));

    private static IEnumerable<Node> Stars(DragonUpgradeSkill view)
    {
        // Made into an array at once, so that the nodes put in the window belong to the very
        // sprites ShowStar changes. The centres run from 164 + 17 = 181 to 341.
        view.stars = [.. Enumerable.Range(0, DragonSkillItem.StarCount)
            .Select(index => Kit.Icon("dragonskill_star_shadow", 34).At(TextX + 17 + index * StarPitch, -44))];
        return view.stars.Select(star => star.Node);
    }

    /// <summary>
    /// ShowEffects uses one index for the rows, labels and arrows, so the arrays share RowCount; a
    /// third effect would get no row. Rows step by 46 + 4 = 50, as far as the requirement moves up
    /// for a single effect.
    /// </summary>
    private static IEnumerable<Node> EffectRows(DragonUpgradeSkill view)
    {
        (view.lblEffectDesc, view.lblEffectFromValue, view.lblEffectToValue) = (new Label[RowCount], new Label[RowCount], new Label[RowCount]);
        (view.spArrow, view.effectRows, view.effectValue) = (new Node[RowCount], new Node[RowCount], new Label[RowCount]);
        for (var index = 0; index < RowCount; index++)
        {
            view.effectRows[index] = Kit.TableRow(
                RowWidth,
                RowHeight,
                index,
                view.lblEffectDesc[index] = Kit.Text().Leading().Fit(FromX - 40).At(16, -RowHeight / 2f),
                view.lblEffectFromValue[index] = Kit.Text().Toned(Tone.Heading).Centred().At(FromX, -RowHeight / 2f),
                view.spArrow[index] = Kit.Icon("sign_next", 26).At(ArrowX, -RowHeight / 2f).Node,
                view.lblEffectToValue[index] = Kit.Text().Toned(Tone.Good).Centred().At(ToX, -RowHeight / 2f),
                view.effectValue[index] = Kit.Heading().Toned(Tone.Good).At(ToX + 70, -RowHeight / 2f).Set(it => it.Node.SetActive(false)))
                .At(0, -index * (RowHeight + 4)).Node;
        }

        return view.effectRows;
    }
}
