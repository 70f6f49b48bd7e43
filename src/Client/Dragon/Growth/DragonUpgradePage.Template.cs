/*
 * Builds the node tree of the feeding page and fills the fields that the other half of the class
 * writes to. Create must run before SetData, which takes the labels, buttons and groups to exist.
 * Controls that exclude each other, such as the free and food buttons, share a place, and SetData
 * shows the one that applies. Feeding and experience taps go to the callbacks passed in; the page
 * itself answers only the help button.
 */
namespace Zyr.Dragon;

public sealed partial class DragonUpgradePage
{
    public const int Width = 556;

    /// <summary>
    /// The title may fill 556 - 52 = 504 and the bar 556 - 56 = 500, which leaves their buttons the
    /// right edge.
    /// </summary>
    private const int ButtonWidth = 200, AddXPRoom = 56, InfoRoom = 52, SkillSide = 44;

    /// <summary>The food button shows the food by the small version of its icon.</summary>
    private const string SmallIcon = "_s";
    /// <summary>
    /// The box hangs from -100 to -288, and the skill cell, 44 high about -312, starts at -290, so
    /// a deeper box would run into it.
    /// </summary>
    private const int BonusDepth = 188;
    /// <summary>
    /// A gain climbs from -96 to -36, across the bar, in 1.2 seconds; a critical label is hidden
    /// about 0.35 + 0.8 = 1.15 seconds after it appears.
    /// </summary>
    private const float ProgressRise = 60, ProgressSeconds = 1.2f, CritSeconds = 0.35f, CritStays = 0.8f;

    private static readonly Vector3 ProgressStart = new(Width / 2f, -96, 0);

    /// <summary>
    /// One callback, onFeedRes, serves both the free and the food button, since ShowFeeding leaves
    /// only one of them visible.
    /// </summary>
    public static Node Create(DragonPropView owner, Action onFeedRes, Action onFeedGold, Action onAddXP)
    {
        var page = new DragonUpgradePage();
        owner.upgradePage = page;
        return new Node("upgrade").With(page).Add(
            page.lblStage = Kit.Heading().Leading().Fit(Width - InfoRoom).At(0, -10),
            page.btnInfo = Kit.HelpButton(() => page.OnClickUpgradeInfo()).At(Width - InfoRoom / 2f, -10),
            page.xpSlider = Kit.Bar(Width - AddXPRoom, BarColor.Gold, height: 30).WithCaption(out page.lblCurrentXP).At((Width - AddXPRoom) / 2f, -62),
            page.btnAddXP = Kit.PlusButton(onAddXP).At(Width - AddXPRoom / 2f + 4, -62),
            page.progressEffect = Kit.Group(page.lblProgress = Kit.Caption().Large()).Hidden(),
            // The bonuses stand in the middle of their box, so that a young dragon's few do not leave its lower half bare.
            Kit.Inset(Width, BonusDepth, page.lblBaseProperty = Kit.Text().Small().Pivoted(Pivot.Left).WrapUpTo(Width - 32).At(16, -BonusDepth / 2f))
                .At(0, -100),
            page.skillItem = Kit.Group(
                Kit.ItemCell(out page.skillIcon, SkillSide).Set(_ => page.skillIcon.Grey = true).At(SkillSide / 2f, -312).Node,
                Kit.Icon("ico_dragon_lock", 22).At(SkillSide - 6, -312 - SkillSide / 2f + 8).Node),
            page.lblNextSkill = Kit.Note().Leading().Fit(Width - SkillSide - 12).At(SkillSide + 12, -312),
            page.feedButtonGroup = Kit.Group(
                page.lblFeedFreeTimes = Kit.Text().Leading().Fit(Width).At(0, -352),
                page.btnFeedFree = Kit.PrimaryButton(onFeedRes, I18n.T("common.feed")).Wide(ButtonWidth).At(ButtonWidth / 2f, -404),
                page.btnFeedItem = Kit.PrimaryButton(onFeedRes, I18n.T("common.feed")).WithDetail(out page.lblFeedItemValue)
                    .Wide(ButtonWidth).At(ButtonWidth / 2f, -404),
                // The food stands inside its button, before the words, instead of on the button's edge.
                page.feedItemIcon = Kit.Picture(40, 40).At(32, -404),
                page.btnFeedGold = Kit.GoldButton(onFeedGold, I18n.T("common.feed")).WithPrice(out page.lblFeedGoldValue)
                    .Wide(ButtonWidth).At(Width - ButtonWidth / 2f, -404),
                page.lblFeedTip = Kit.Note().Toned(Tone.Heading).Leading().WrapUpTo(Width, maxLines: 2).At(0, -456)),
            page.lblMax = Kit.Heading(I18n.T("tip.dragon.upgrade.max")).Toned(Tone.Good).Centred().Fit(Width).At(Width / 2f, -362),
            page.critEffectTemp = Kit.Title().Toned(Tone.Gold).At(Width / 2f, -200).Set(it => it.Node.SetActive(false)),
            (page.info = DragonUpgradeInfo.Create(Width)).Node.At(0, -40).Hidden());
    }
}
