/*
 * Builds the layout of the dragon property window: the tab panel, the dragon with its gauge and
 * texts, and the three growth pages. It only creates nodes and fills the view's fields; SetData
 * later supplies the figure, the tabs and the numbers. The glow and burst effects and the speed
 * bar start hidden until the view's methods show them.
 */
namespace Zyr.Dragon;

public sealed partial class DragonPropView
{
    public static readonly ContentKey<DragonPropVO> Content = new(ContentID.DRAGON_PROP_CONTENT);

    /// <summary>The pages hang under the tab bar; the dragon and its gauge stand beside them on every page.</summary>
    public const int PageX = 516, PageY = -16;

    /// <summary>
    /// Top moves the dragon's group down by the height of the tab bar, so positions inside the
    /// group count from below the bar.
    /// </summary>
    private const int StageWidth = 470, StageHeight = 290, Top = -Kit.TabBarHeight;
    /// <summary>
    /// Used when SetData creates the model, not in the layout, where the figure is still empty.
    /// </summary>
    private const float FigureScale = 2.4f;
    /// <summary>
    /// WaterY is the gauge's centre. The speed bar hangs 14 below its lower edge, at -362 - 46 - 14
    /// = -422, so it moves along with either number.
    /// </summary>
    private const int WaterSide = 92, WaterY = -362;

    /// <summary>
    /// Each page sits in a group of its own because InitTabPages hands the page node's parent to
    /// the tab panel; without that wrapper the panel would get the node shared by all.
    /// </summary>
    [Template(ContentID.DRAGON_PROP_CONTENT)]
    private static Node Template(DragonPropView view) => Kit.Paper(
        view.tabPage = Kit.TabPanel(),
        Kit.Group(
            Kit.Portrait(out _, StageWidth, StageHeight).At(20, -16).Holding(
                Kit.Picture(320, 190).At(StageWidth / 2f, -StageHeight + 105).Set(it => it.Texture = Resources.RequireTexture("Textures/Dragon/dragon_lair")),
                view.effectStageUpgrading = Landmark.Sparkles(width: 4f).Node.Hidden()
                    .Set(it => it.LocalPosition = new(StageWidth / 2f, -StageHeight + 100, 0)),
                view.dragonFigure = new Figure { Depth = 2 }.At(StageWidth / 2f, -StageHeight + 90),
                Kit.Area(StageWidth, StageHeight).Set(it => it.AddCollider()).With(view.spin = new DragonSpin()).Node,
                view.effectLevelUp = Landmark.Sparkles(width: 3f).Node.Hidden().Set(it => it.LocalPosition = new(StageWidth / 2f, -StageHeight / 2f, 0)),
                view.effectStageUpgrade = Landmark.Sparkles(width: 5f).Node.Hidden().Set(it => it.LocalPosition = new(StageWidth / 2f, -StageHeight / 2f, 0))),
            view.water = Kit.Water(WaterSide, BarColor.Red).At(20 + WaterSide / 2f + 8, WaterY),
            Kit.VStack(
                6,
                Kit.HStack(40, view.lblLevel = Kit.Text(), view.lblPower = Kit.Text()).Node,
                Kit.HStack(16, Kit.Text(I18n.T("common.dragon.lovetitle")), view.lblLoveValue = Kit.Heading()).Node)
                .At(20 + WaterSide + 28, WaterY + 36).Node,
            view.speedBar = WorkerSpeedAndCancelBar.Create(StageWidth).At(20, WaterY - WaterSide / 2f - 14).Hidden()).At(0, Top),
        Kit.Group(
            DragonUpgradePage.Create(view, view.OnClickFeedRes, view.OnClickFeedGold, view.OnClickAddXP).At(PageX, PageY))
            .Named("upgrade"),
        Kit.Group(DragonSkillPage.Create(view).At(PageX, PageY)).Named("skill"),
        Kit.Group(DragonTalentPage.Create(view).At(PageX, PageY)).Named("talent"));
}
