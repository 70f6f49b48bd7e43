namespace Zyr.Dragon;

public sealed partial class DragonPropView
{
    public static readonly ContentKey<DragonPropVO> Content = new(ContentID.DRAGON_PROP_CONTENT);

    private const int StageWidth = 470, StageHeight = 380, PageX = 516;
    private const float FigureScale = 2.2f;

    [Template(ContentID.DRAGON_PROP_CONTENT)]
    private static Node Template(DragonPropView view) => Kit.Paper(
        Kit.Portrait(out _, StageWidth, StageHeight).At(20, -20).Holding(
            Kit.Picture(360, 220).At(StageWidth / 2f, -StageHeight + 130).Set(it => it.Texture = Resources.RequireTexture("Textures/Dragon/dragon_lair")),
            view.dragonFigure = new Figure { Depth = 2 }.At(StageWidth / 2f, -StageHeight + 110),
            Kit.Area(StageWidth, StageHeight).Set(it => it.AddCollider()).With(view.spin = new DragonSpin()).Node,
            view.effectLevelUp = Landmark.Sparkles(width: 3f).Node.Hidden().Set(it => it.LocalPosition = new(StageWidth / 2f, -StageHeight / 2f, 0))),
        Kit.HStack(40, view.lblLevel = Kit.Text(), view.lblPower = Kit.Text()).At(40, -420).Node,
        Kit.Text(I18n.T("common.dragon.lovetitle")).Leading().At(20, -460),
        view.water = Kit.Bar(StageWidth, BarColor.Red, height: 30).WithCaption(out view.lblLoveValue).At(20 + StageWidth / 2f, -490),
        DragonUpgradePage.Create(view, view.OnClickFeedRes, view.OnClickFeedGold).Set(it => it.LocalPosition = new(PageX, -24, 0)));
}
