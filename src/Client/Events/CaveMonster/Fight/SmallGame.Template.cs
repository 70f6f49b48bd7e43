/*
 * Builds the fight window's nodes and stores in the view's fields the parts that the rest of
 * SmallGame drives. The paper holds three faces: contentGroup with the monster, its health and the
 * column of buttons, and a hidden group of chests for each mode; setMode chooses between them.
 * Buttons are bound to methods that only raise events. Awake reads the effect sprites and both
 * chest rows, so the template must have filled those fields before it runs.
 */
namespace Zyr.Events;

public sealed partial class SmallGame
{
    public static readonly ContentKey<MonsterGameGDS> Content = new(ContentID.SMALL_GAME);

    public const string Stage = "Textures/SmallGame/cave_stage";

    private const int Width = 1100, StageX = 20, StageY = -20, StageWidth = 610, StageHeight = 500, BarY = -552;
    private const int ColumnX = 660, ColumnWidth = 420, Middle = ColumnX + ColumnWidth / 2, RowHeight = 64, ButtonWidth = 340;
    /// <summary>
    /// A pitch is a side plus the gap to the next chest: 60 in the junior row, 12 in the advanced
    /// one, whose nine chests take 9 * 116 = 1044 of the 1100 wide paper.
    /// </summary>
    private const int JuniorSide = 170, JuniorPitch = 230, AdvancedSide = 104, AdvancedPitch = 116, ChestsY = -330, HoardHeight = 350;
    private const int CollectedSide = 48, CollectedPitch = 52, ClaimY = -540;

    /// <summary>
    /// Offsets within the effect group. Order matters: Effects makes glows of the first three and
    /// slashes of the rest.
    /// </summary>
    private static readonly Vector3[] EffectPlaces = [new(-40, 30, 0), new(30, 60, 0), new(50, -10, 0), new(-10, -40, 0), new(0, 10, 0)];

    /// <summary>
    /// The strike button is bound to OnSwitchAttackMode, which raises the attack;
    /// OnSwichMaxAttackMode is the one that changes mode. The effect sprites are gathered once the
    /// tree stands, inactive ones included, because their group starts hidden.
    /// </summary>
    [Template(ContentID.SMALL_GAME)]
    private static Node Template(SmallGame view) => Kit.Paper(
        Width, 612,
        view.contentGroup = Kit.Group(
            Kit.Portrait(out view.stage, StageWidth, StageHeight).At(StageX, StageY).Holding(
                view.advanceModeBG = Kit.Group(
                    Kit.Sprite("plain_fill", StageWidth - 30, StageHeight - 30).Set(it => it.Color = Color.FromRgb(0xC8352E, 0.22f))
                        .At(StageWidth / 2f, -StageHeight / 2f),
                    Kit.Ribbon(300, out _, I18n.T("common.maxattack")).At(StageWidth / 2f, -34)).Hidden(),
                view.monsterGroup = Kit.Group(view.monsterAvatar = new Figure()).At(StageWidth / 2f, -StageHeight + 180),
                view.attackEffect = Kit.Group([.. Effects()]).At(StageWidth / 2f, -StageHeight / 2f - 20).Hidden(),
                view.indicator = Kit.Group().At(StageWidth / 2f, -StageHeight / 2f)),
            view.progressBar = Kit.Bar(StageWidth, BarColor.Red, 32).WithCaption(out view.lblPercent).At(StageX + StageWidth / 2f, BarY),
            Column(view)),
        view.goNormalRewards = Kit.Group(
            view.lblNormalTitle = Kit.Heading().Fit(Width - 80).At(Width / 2f, -70),
            view.lblNormalTip = Kit.Note().Wrap(Width - 200).Centred().At(Width / 2f, -112),
            Hoard(),
            Kit.Group([.. (view.normalSmallGameChests = Row(CaveFight.JuniorChests, JuniorSide, JuniorPitch, mode: 0)).Select(chest => chest.Node)]),
            view.btnNormalClaim = Claim(view)).Hidden(),
        view.goAdvanceRewards = Kit.Group(
            view.lblAdvanceTitle = Kit.Heading().Fit(Width - 80).At(Width / 2f, -70),
            Hoard(),
            Kit.Group([.. (view.advanceSmallGameChests = Row(CaveFight.AdvancedChests, AdvancedSide, AdvancedPitch, mode: 1)).Select(chest => chest.Node)]),
            view.btnAdvanceClaim = Claim(view)).Hidden())
        .Set(_ => view.attackEffectSprites = [.. view.attackEffect.GetAllInChildren<Sprite>(includeInactive: true)])
        .Set(_ => view.stage.Texture = Resources.RequireTexture(Stage));

    /// <summary>The swords and the price of a blow, the free blows or their clock, the two buttons and the winnings.</summary>
    private static Node Column(SmallGame view) => Kit.Group(
        Kit.OwnedRow(ColumnWidth, RowHeight, "ico_cave_sword", out view.lblSwordCount, view.OnOpenBuySword).At(ColumnX, -30),
        Kit.RowPlate(
            ColumnWidth, RowHeight,
            Kit.Icon("ico_cave_sword", 44).At(40, -RowHeight / 2f),
            view.lblCost = Kit.Text(I18n.T("smallgame.attack_cost")).Leading().At(72, -RowHeight / 2f),
            view.lblCostVale = Kit.Heading().Trailing().At(ColumnWidth - 24, -RowHeight / 2f)).At(ColumnX, -110),
        view.lblFreeAttack = Kit.Heading(I18n.T("smallgame.freeattack.tips")).Toned(Tone.Good).Fit(ColumnWidth).At(Middle, -214)
            .With(new AlphaTween { From = 0.3f, To = 1, Duration = 0.6f }),
        Kit.HStack(10, view.lblTime = Kit.Note(I18n.T("smallgame.next_free_attack_time") + ":"), view.lblTimeValue = Kit.Heading().Toned(Tone.Bad))
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(Middle, -214).Node,
        view.btnAttackMask = Kit.PrimaryButton(view.OnSwitchAttackMode, I18n.T("smallgame.strike")).Wide(ButtonWidth).At(Middle, -300),
        view.btnMaxAttack = Kit.GoldButton(view.OnSwichMaxAttackMode).WithCaption(out view.lblMaxAttack).Wide(ButtonWidth).At(Middle, -384),
        view.collectedGroup = Kit.Group(
            view.lblRewards = Kit.Text(I18n.T("common.findcavereward")).At(Middle, -462),
            Kit.Group([.. (view.collected = Collected()).Select(cell => cell.Node)])));

    /// <summary>The cave behind the chests, once its monster has fallen.</summary>
    private static Node Hoard() => Kit.Portrait(out _, Width - 40, HoardHeight).At(20, -150).Node;

    /// <summary>
    /// Makes all the winnings' cells at once, hidden; ShowCollected turns on as many as there are
    /// winnings. The first cell's picture is also the point that flying rewards aim at, even before
    /// anything is shown there.
    /// </summary>
    private static SmallGameChest[] Collected() =>
    [
        .. Enumerable.Range(0, MostCollected).Select(index => SmallGameChest.Create(CollectedSide).Set(cell =>
        {
            // Centres the strip in the column: 420 - 8 * 52 leaves 4, half of it on the left, so
            // the cells stand at 662, 714 and on to 1026.
            cell.Node.At(ColumnX + (ColumnWidth - MostCollected * CollectedPitch) / 2f + index * CollectedPitch, -490);
            cell.initData(index, 1);
            cell.ShowEmpty();
            cell.Node.SetActive(false);
        })),
    ];

    /// <summary>
    /// The mode is 1 for advanced and 0 for junior, and the index counts from zero, as when
    /// ResetChests sets the chests up again.
    /// </summary>
    private static SmallGameChest[] Row(int count, int side, int pitch, int mode) =>
    [
        .. Enumerable.Range(0, count).Select(index => SmallGameChest.Create(side).Set(chest =>
        {
            // Half a gap is added to centre the row: three junior chests stand at 550 - 345 + 30 =
            // 235, then 465 and 695. Half a side added to ChestsY gives -245 for junior chests and
            // -278 for advanced ones.
            chest.Node.At(Width / 2f - count * pitch / 2f + (pitch - side) / 2f + index * pitch, ChestsY + side / 2f);
            chest.initData(index, mode);
        })),
    ];

    /// <summary>
    /// Called once for each mode's face; the button stays inactive until setMode finds that the
    /// game can be claimed.
    /// </summary>
    private static Button Claim(SmallGame view) =>
        Kit.PrimaryButton(view.OnClaimReward, I18n.T("common.claim")).Wide(256).At(Width / 2f, ClaimY).Set(it => it.SetActive(false));

    /// <summary>Sparks and slashes over the monster, each with the motion it replays at a blow.</summary>
    private static IEnumerable<Node> Effects()
    {
        foreach (var (place, index) in EffectPlaces.Select((place, index) => (place, index)))
        {
            // The name given below is read again by playMonsterAttack, which scatters and resizes
            // a sprite called star_glow but keeps the others at the place set here, so the names
            // must stay in step.
            var isGlow = index < 3;
            var sprite = Kit.Icon(isGlow ? "star_glow" : "sg_slash", isGlow ? 60 : 150);
            (sprite.Node.Name, sprite.Node.LocalPosition) = (isGlow ? "star_glow" : "slash", place);
            yield return isGlow
                ? sprite.With(new AlphaTween { From = 1, To = 0, Duration = 0.6f }).Node
                : sprite.With(new ScaleTween { From = new(1, 0.2f, 1), To = Vector3.One, Duration = 0.25f }).Node;
        }
    }
}
