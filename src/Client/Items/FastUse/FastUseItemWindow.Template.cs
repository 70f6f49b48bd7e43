/*
 * Lays out the refill window and binds its controls to the fields that SetUI and clickItem fill.
 * Both buttons stand in the same place and start hidden. clickItem then shows one of them, by
 * whether the player owns the selected item, so the two must be switched together.
 */
namespace Zyr.Items;

public sealed partial class FastUseItemWindow
{
    public static readonly ContentKey<int[]> Content = new(ContentID.FAST_USE_ITEM_WINDOW);

    [Template(ContentID.FAST_USE_ITEM_WINDOW)]
    private static Node Template(FastUseItemWindow view) => Kit.Paper(
        720,
        392,
        Kit.DarkPlate(
            680,
            112,
            view.ico = Kit.Icon("", 72).At(58, -56),
            view.lblProgress = Kit.Caption().Large().Leading().At(112, -36),
            view.slider = Kit.Bar(540).At(380, -76)).At(20, -22),
        Kit.Inset(680, 138).At(20, -146),
        Kit.ListView(view, 664, GetAndUseItem.Side, GetAndUseItem.Prototype(), movement: Movement.Horizontal).At(28, -152),
        view.lblDecs = Kit.Text().Wrap(420).Leading().At(30, -338),
        view.use = Kit.PrimaryButton(view.Use, I18n.T("common.use")).At(588, -338).Hidden(),
        view.getUse = Kit.BuyButton(view.GetAndUse, I18n.T("common.buyanduse"), out view.lblGold).At(588, -338).Hidden());
}
