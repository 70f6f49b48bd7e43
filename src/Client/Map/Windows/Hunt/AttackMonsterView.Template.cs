/*
 * Builds the hunting window's node tree and, in the same expression, fills the view's control
 * fields through assignments and out parameters. The other half of the class depends on those
 * fields: initData, setTimeChanged and ShowStreak write texts and values into controls made here.
 * The attack group and the error plate take up the same lower part of the paper, and
 * setAttackMonsterInfo shows one or the other.
 */
namespace Zyr.Map;

public sealed partial class AttackMonsterView
{
    /// <summary>
    /// Y falls towards the bottom, from Top at -24 to the buttons at -548. MonsterX comes to 1100 -
    /// 24 - 300 = 776, which leaves the same margin of 24 on the right as HeroX leaves on the left.
    /// </summary>
    private const int Width = 1100, Side = 300, Tall = 330, Top = -24, HeroX = 24, MonsterX = Width - 24 - Side, Middle = Width / 2;
    /// <summary>
    /// The pitch is 76 + 12 = 88, so five rewards take 440 and start at X 550 - 220 = 330.
    /// ShapeRewardList computes with the same pitch. BarY is -24 - 330 - 34 = -388, just under the
    /// portraits.
    /// </summary>
    private const int RewardSide = 76, RewardPitch = RewardSide + 12, BarY = Top - Tall - 34, ButtonY = -548, ButtonWidth = 300;
    private const int StreakGap = 8;

    public static readonly ContentKey<MapCellVO> Content = new(ContentID.ATTACKMONSTERVIEW_CONTENT);

    /// <summary>
    /// The two closing Set calls need controls that the arguments before them have already created.
    /// The order of the four streak labels matters, because ShowStreak addresses them by index:
    /// level, bonus, ending text, time left.
    /// </summary>
    [Template(ContentID.ATTACKMONSTERVIEW_CONTENT)]
    private static Node Template(AttackMonsterView view) => Kit.Paper(
        Width, 612,
        Kit.Portrait(out view.heroAvatar, Side, Tall).Holding(
            view.heroAnchor = Kit.Group().At(Side / 2f, -Tall + 58),
            Kit.Ribbon(240, out view.lblHeroName).At(Side / 2f, -30),
            view.lblHeroLevel = Kit.Caption().At(Side / 2f, -Tall + 30)).At(HeroX, Top),
        Kit.Portrait(out view.fogTower, Side, Tall).Holding(
            view.monsterAnchor = new Figure().At(Side / 2f, -Tall / 2f + 10),
            Kit.Ribbon(240, out view.lblMonsterName).At(Side / 2f, -30),
            view.lblMonsterLevel = Kit.Caption().At(Side / 2f, -Tall + 30)).At(MonsterX, Top),
        Kit.Sprite("vs_arabic").At(Middle, -110),
        view.barStamina = Kit.Bar(Side - 56, BarColor.Green, 32).WithCaption(out view.lblStamina).At(HeroX + (Side - 56) / 2f, BarY),
        view.btnAddStamina = Kit.PlusButton(view.onClickAddStamina).At(HeroX + Side - 20, BarY),
        view.barHp = Kit.Bar(Side, BarColor.Red, 32).WithCaption(out view.lblHp).At(MonsterX + Side / 2f, BarY),
        Kit.Heading(I18n.T("chance.drop")).At(Middle, -196),
        view.listView = Kit.ListView(MostRewards * RewardPitch, RewardPitch, view.rewardCell = AttackMonsterItem.Create(RewardSide), Movement.Horizontal)
            .At(Middle - MostRewards * RewardPitch / 2f, -224),
        view.streakGroup = Kit.HStack(
                StreakGap, [.. (view.lblStreaks = [Streak(Tone.Ink), Streak(Tone.Good), Streak(Tone.Ink), Streak(Tone.Link)])])
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(Middle, -342).Node,
        view.attackGroup = Kit.Group(
            Kit.Icon("ico_time", 30).At(Middle - 60, -426),
            view.lblMarchTime = Kit.Heading().Leading().At(Middle - 38, -426),
            view.lblBoost = Kit.Note().Trailing().At(Middle, -462),
            view.lblBoostValue = Kit.Note().Toned(Tone.Good).Leading().At(Middle + 4, -462),
            view.btnAttackOnce = Kit.PrimaryButton(view.onClickAttackOnce).Wide(ButtonWidth).WithCaption(out view.lblAttackOnce)
                .WithPrice(out view.lblOnceCost, "ico_stamina").At(HeroX + Side / 2f + 40, ButtonY),
            view.btnMaxAttack = Kit.GoldButton(view.onClickMaxAttack).Wide(ButtonWidth).WithCaption(out view.lblMaxAttack)
                .WithPrice(out view.lblMaxCost, "ico_stamina").At(MonsterX + Side / 2f - 40, ButtonY)),
        view.errorGroup = Kit.RowPlate(
            Width - 120, 96,
            Kit.Icon("ico_requirement", 44).At(44, -48),
            view.lblError = Kit.Text().Toned(Tone.Bad).Leading().Wrap(Width - 460, maxLines: 2).At(82, -48),
            view.btnResearch = Kit.PlainButton(view.onClickResearch, I18n.T("common.research")).Small(200).At(Width - 236, -48))
            .At(60, -470).Hidden())
        .Set(_ => (view.lblAttackOnce.Text, view.lblMaxAttack.Text) = (I18n.T("attack.once"), I18n.T("max.attack")))
        .Set(_ => view.addPulse = view.btnAddStamina.Node.Attach<ButtonPulse>());

    private static Label Streak(Tone tone) => Kit.Text().Toned(tone);
}
