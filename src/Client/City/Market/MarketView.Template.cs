/*
 * Lays out the window where a caravan is loaded and stores its controls in the view and its rows.
 * The rows are made first, because the column is built from their nodes. A player's change goes to
 * its row, which asks the view how much still fits and then has it redraw the load; the send
 * button only raises the view's event.
 */
namespace Zyr.City;

public sealed partial class MarketView
{
    public static readonly ContentKey<MarketHelpInfo> Content = new(ContentID.MARKET_CONTENT);

    [Template(ContentID.MARKET_CONTENT)]
    private static Node Template(MarketView view)
    {
        // The rows appear in this order. Silver or gold added here would still be sent as 0, since
        // AfterTax overwrites both.
        ResourceConstants[] resources = [ResourceConstants.FOOD, ResourceConstants.WOOD, ResourceConstants.STONE, ResourceConstants.ORE];
        view.itemList = [.. resources.Select(resource => Kit.Prototype<MarketViewItem>(row => Row(view, row, resource)))];
        return Kit.Paper(
            1100, 612,
            Kit.Portrait(out var market, 300, 300).At(20, -20),
            view.lblTarget = Kit.Title().Large().Fit(270).At(170, -290),
            Fact(0, "market.caravan", out view.lblCaravan),
            Fact(1, "effect.trade_tax_rate", out view.lblRate),
            Fact(2, "market.march.time", out view.lblTime),
            Kit.Heading(I18n.T("market.choose")).Leading().At(346, -40),
            Kit.Heading(I18n.T("market.actual.send")).Trailing().At(1068, -40),
            Kit.Column(110, [.. view.itemList.Select(row => row.Node)]).At(340, -66),
            view.btnSend = Kit.PrimaryButton(() => view.OnResHelpHandler?.Invoke(), I18n.T("common.resourcehelp")).Wide(280).At(710, -558))
            .Set(_ => market.Texture = Resources.RequireTexture("Textures/Building/market/market_ui"));
    }

    /// <summary>
    /// Plates 80 high step down by 88, leaving a gap of 8: index 2 lands at -334 - 176 = -510.
    /// </summary>
    private static Node Fact(int index, string key, out Label value) => Kit.RowPlate(
        300, 80,
        Kit.Note(I18n.T(key)).Small().At(150, -22),
        value = Kit.Heading().At(150, -54)).At(20, -334 - index * 88);

    /// <summary>
    /// The row needs both values before its first Clear or change, as its weight and stock are
    /// looked up by resource and its limit comes from the view.
    /// </summary>
    private static Node Row(MarketView view, MarketViewItem row, ResourceConstants resource)
    {
        (row.Caravan, row.RES_TYPE) = (view, resource);
        return Kit.RowPlate(
            740, 102,
            Kit.Icon(ResourceManager.GetResourceIco(resource), 64).At(48, -51),
            Kit.MinusButton(row.OnSub).At(122, -72),
            row.slider = Kit.Slider(350).At(340, -72).Set(slider => slider.ChangedByUser += row.OnSlider),
            Kit.PlusButton(row.OnAdd).At(558, -72),
            row.txtNum = Kit.NumberInput(160).At(250, -28).Set(input => input.ChangedByUser += row.OnInputChangeValue),
            row.lblTotal = Kit.Note().Leading().At(342, -28),
            row.lblAfterTax = Kit.Heading().Toned(Tone.Good).Fit(130).At(664, -51));
    }
}
