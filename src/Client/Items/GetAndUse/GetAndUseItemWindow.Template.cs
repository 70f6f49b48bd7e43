namespace Zyr.Items;

public partial class GetAndUseItemWindow
{
    protected const int StripWidth = 980, StripHeight = 194;

    private const int ButtonX = 839, ButtonY = -97, LowerButtonY = -144, TitleY = -38;

    /// <summary>
    /// How much of a fourth item shows, as a sign that the list goes on: half of its picture, so that it reads as a card that slides
    /// in under the list's shadow rather than as a sliver cut off by mistake.
    /// </summary>
    private const int Glimpse = 64;

    /// <summary>The items, the description and the buttons in one line, for this window and for those that add to it.</summary>
    protected static Node Strip(GetAndUseItemWindow view) => Kit.Group(
        Kit.ListView(view, 3 * GetAndUseItem.Side + Glimpse, GetAndUseItem.Side, GetAndUseItem.Prototype(), movement: Movement.Horizontal)
            .At(16, -34),
        view.emptyWarning = Kit.Note(I18n.T("item.offer.empty")).Large().At(StripWidth / 2f, ButtonY).Hidden(),
        view.titleText = Kit.Text().Leading().Box(153, TitleY, 558, 118),
        Buttons(view, ButtonX, ButtonY));

    protected static Node Buttons(GetAndUseItemWindow view, float x, float y) => Kit.Group(
        view.use = Kit.PrimaryButton(view.onClickUse, I18n.T("common.use")).At(x, y),
        view.getUse = Kit.BuyButton(view.onClickGetUse, I18n.T("common.buyanduse"), out view.goldNumber).At(x, y));

    /// <summary>The description takes the room that the items leave, and the buttons make way for the extra one.</summary>
    protected virtual void setPosition()
    {
        var (x, width) = datas.Count switch
        {
            < 2 => (153, 558),
            2 => (279, 450),
            3 => (409, 321),
            _ => (409 + Glimpse, 321 - Glimpse),
        };
        titleText.Box(x, TitleY, width - 12, checkboxObject is { ActiveSelf: true } ? 90 : 118);
        use.Node.Y = getUse.Node.Y = other is { Node.ActiveSelf: true } ? LowerButtonY : ButtonY;
    }

    public static readonly ContentKey<GetAndUseItemData> Content = new(ContentID.GETANDUSE_ITEM_CONTENT);

    [Template(ContentID.GETANDUSE_ITEM_CONTENT)]
    private static Node Template(GetAndUseItemWindow view)
    {
        var group = Kit.NewToggleGroup();
        return Kit.Paper(
            StripWidth,
            StripHeight,
            Strip(view),
            view.other = Kit.DangerButton(view.onClickOther, I18n.T("common.destory")).At(ButtonX, -59),
            view.checkboxObject = Kit.Group(
                view.checkbox1 = Kit.CheckBox().Set(it => it.Group = group).At(176, -160),
                view.checkbox2 = Kit.CheckBox().Set(it => it.Group = group).At(450, -160)).Hidden());
    }
}
