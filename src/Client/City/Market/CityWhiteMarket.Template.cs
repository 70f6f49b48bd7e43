/*
 * Builds the peddler's page and stores its labels, buttons and slots in fields that the rest of
 * the view and the slots fill later. The slots come first, because the grid is made from their
 * nodes. Clicks run back into the view, which raises an event, or into the slot, which buys its
 * offer.
 */
namespace Zyr.City;

public sealed partial class CityWhiteMarket
{
    /// <summary>
    /// The plate hangs from its top-left corner, so half of each size centres it on the goods at
    /// (0, 14): it is placed at (-56, 32).
    /// </summary>
    private const int StampWidth = 112, StampHeight = 36;

    [Template(ContentID.CITY_WHITE_MARKET_CONTENT)]
    private static Node Template(CityWhiteMarket view)
    {
        // RefreshPeddlerItemList pairs offers with slots by this order; a slot past the end of the
        // list gets null and hides.
        view.itmes = [.. Enumerable.Range(0, SlotCount).Select(index => Kit.Prototype<CityWhiteMarketItem>(Slot).Named($"{index}"))];
        return Kit.Paper(
            view.grid = Kit.Cells(266, 228, perLine: 4, [.. view.itmes.Select(slot => slot.Node)]).At(151, -116),
            view.empty = Kit.Group().At(550, -240),
            Kit.Icon("ico_speedup", 34).At(44, -504),
            view.lblBusinessTime = Kit.Heading().Leading().At(70, -504),
            view.refreshButton = Kit.GoldButton(view.OnClickRefreshButton, I18n.T("common.refresh_now")).WithPrice(out view.lblRefreshGold).At(950, -504));
    }

    /// <summary>
    /// The turn of 360 degrees ends as it began, so a slot that Spin lets finish stands straight
    /// again.
    /// </summary>
    private static Node Slot(CityWhiteMarketItem slot) => Kit.Group(
        Kit.RowPlate(254, 222).At(-127, 111),
        slot.lblName = Kit.Text().Small().Fit(230).At(0, 86),
        slot.goods = MarketGoods.Create(100).At(0, 14),
        slot.promo = Kit.Sprite("count_badge", 72, 28).Holding(Kit.Caption(I18n.T("common.merchantvalue")).Tiny().Fit(64)).At(-86, 44),
        slot.lblResPrice = Kit.Note().Small().At(88, 0)
            .Set(old => old.Holding(Kit.Sprite("plain_fill", 46, 2).Set(line => line.Color = Theme.ColorOf(Tone.Bad)))),
        // The stamp lies across the goods' picture and stays inside it, however long the words.
        slot.goSold = Kit.DarkPlate(StampWidth, StampHeight, Kit.Caption(I18n.T("common.eliteshop.soldout")).Toned(Tone.LightBad)
                .Fit(StampWidth - 12).At(StampWidth / 2f, -StampHeight / 2f))
            .At(-StampWidth / 2f, 14 + StampHeight / 2f),
        slot.btnExchange = Kit.GoldButton(slot.OnClickExchange).Small(190).WithCaption(out slot.lblPrice)
            .Holding(slot.icoPrice = Kit.Icon("", 32).At(-66, 0))
            .At(0, -74))
        .With(slot.rotation = new RotationTween { To = new Vector3(0, 360, 0), Duration = 0.4f });
}
