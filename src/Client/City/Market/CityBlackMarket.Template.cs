/*
 * Lays out the elite shop's page and the row that its list repeats, and fills the view's fields
 * with the controls that the other part of the class drives.
 */
namespace Zyr.City;

public sealed partial class CityBlackMarket
{
    private const int ListWidth = 1056, BarWidth = 380;

    /// <summary>
    /// CityMarket instantiates the page by this same content id, so the two must stay equal.
    /// </summary>
    [Template(ContentID.CITY_BLACK_MARKET_CONTENT)]
    private static Node Template(CityBlackMarket view)
    {
        view.slider = Kit.Bar(BarWidth, BarColor.Gold, 36).WithCaption(out view.lblBusinessTime);
        // The countdown reads at the size of the game's other timers, across both colours of the bar.
        view.lblBusinessTime.Small().Fit(BarWidth - 16);
        // The list and the empty notice share the same area; ShowOffers turns the notice off when
        // there is a shop to show.
        return Kit.Paper(
            Kit.Note(I18n.T("common.eliteshop.shopdesc")).Leading().Fit(640).At(28, -24),
            view.slider.At(886, -24),
            view.listView = Kit.ListView(ListWidth, 482, view.itemTemplate = Kit.Prototype<CityBlackMarketItem>(Row)).At(20, -56),
            view.empty = Kit.Group(view.lblEmpty = Kit.Heading(I18n.T("alert.notice.eliteshop.none"))).At(550, -280));
    }

    private const int RowHeight = 118;

    /// <summary>
    /// The second cost stands to the left of the first, at 66 against 170. When an offer has only
    /// one cost, the cell that stays is thus the one beside the arrow at 268, and the gap falls at
    /// the row's edge.
    /// </summary>
    private static Node Row(CityBlackMarketItem row) => Kit.ListRow(ListWidth, RowHeight,
        row.resItem1 = MarketGoods.Create(92).At(170, Kit.PlateMiddle(RowHeight)),
        row.resItem2 = MarketGoods.Create(92).At(66, Kit.PlateMiddle(RowHeight)),
        Kit.Sprite("sign_next", 44, 44).At(268, Kit.PlateMiddle(RowHeight)),
        row.desItem = MarketGoods.Create(92).At(366, Kit.PlateMiddle(RowHeight)),
        row.lblName = Kit.Heading().Leading().Fit(390).At(430, -39),
        row.lblDesc = Kit.Note().Small().Leading().Fit(390).At(430, -79),
        row.lblLeftCount = Kit.Note().Small().At(940, -29),
        row.btnExchange = Kit.PrimaryButton(row.OnClickExchange).Small(180).WithCaption(out row.lblStatus).At(940, -75));
}
