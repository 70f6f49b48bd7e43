/*
 * Shows an offer to buy an item and passes the chosen count to the offer's own handler. The
 * mediator gives the offer to initData, which fills the labels and sets the limit of the count
 * chooser. Each change of the count recalculates the total price, and the buy button calls the
 * handler and closes the window.
 */
namespace Zyr.Items;

/// <summary>Asks how many of an item to buy. The currency and the purchase itself are the caller's.</summary>
[Register(typeof(BuyItemWindowMediator))]
public sealed class BuyItemWindow : ZyrContent
{
    public ItemSlot slot = null!;
    public Sprite icoCoin = null!;
    public Label descText = null!, lblWarning = null!, askText = null!, priceText = null!;
    public CountChooser count = null!;
    public Button btnBuy = null!;

    private BuyItemVO vo = null!;

    public void initData(BuyItemVO offer)
    {
        var (items, isUse) = (ItemProxy.Instance, offer.use == 1);
        // Stored before count.Offer below, because setPrice reads vo as soon as the chooser
        // reports a change.
        vo = offer;
        slot.Show(offer.itemId, items.getPlayerItemCount(offer.itemId));
        (window.head!.title, descText.Text) = (items.getItemName(offer.itemId), items.getItemDesc(offer.itemId));
        askText.Text = I18n.T(isUse ? "store.buyanduseitem.ask" : "store.buyitem.ask");
        (lblWarning.Text, icoCoin.SpriteName) = (offer.warning, offer.icoSign);
        // The chooser gets its limit even when it is then hidden for buy-and-use, since
        // onClickItemBuy reads its Count in both cases.
        count.Offer(offer.total);
        count.SetActive(!isUse);
    }

    /// <summary>
    /// Closes at once without waiting for a result; an offer without a handler just closes.
    /// </summary>
    public void onClickItemBuy()
    {
        vo.BuyItemHandler?.Invoke(vo.itemId, count.Count);
        QuickWindow.instance.Hide();
    }

    /// <summary>
    /// Widened to long before multiplying: 50,000 units at 50,000 each make 2,500,000,000, which
    /// would overflow an int.
    /// </summary>
    private void setPrice(int units) => priceText.Text = ((long)vo.price * units).FormatWithComma();

    public static readonly ContentKey<BuyItemVO> Content = new(ContentID.BUYITEM_WINDOW_CONTENT);

    [Template(ContentID.BUYITEM_WINDOW_CONTENT)]
    private static Node Template(BuyItemWindow view) => Kit.Paper(
        680,
        440,
        Kit.Inset(
            640,
            136,
            view.slot = ItemSlot.Create(108).At(70, -68),
            view.descText = Kit.Text().Wrap(480).Leading().At(142, -68)).At(20, -24),
        view.askText = Kit.Heading().At(340, -188),
        view.lblWarning = Kit.Note().Toned(Tone.Bad).Fit(620).At(340, -216),
        view.count = CountChooser.Create(520).At(80, -226).Set(it => it.Changed += view.setPrice),
        view.btnBuy = Kit.GoldButton(view.onClickItemBuy, I18n.T("common.buy")).WithPrice(out view.priceText).At(340, -384)
            .Set(it => view.icoCoin = it.Icon!));
}

/// <summary>Fills the buy window.</summary>
public sealed class BuyItemWindowMediator(BuyItemWindow view) : ZyrContentMediator<BuyItemWindow, BuyItemVO>(view)
{
    protected override void OnCreate(BuyItemVO offer) => View.initData(offer);
}
