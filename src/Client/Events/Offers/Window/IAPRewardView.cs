/*
 * Presents an OfferContents that the mediator has prepared, and acts as the source of its own
 * reward list. Show copies the entries and reloads the list, which then asks back for the count
 * and for each row. IsBought decides which half of the side column is visible. Buying is passed on
 * as an event, while confirming closes the window here.
 */
namespace Zyr.Events;

/// <summary>
/// Everything an offer holds, the optional pack first, beside its picture, gold, bonus, prices and countdown and a button that buys it;
/// after a purchase the same window congratulates and shows what was received.
/// </summary>
[Register(typeof(IAPRewardViewMediator))]
public sealed partial class IAPRewardView : BaseListView
{
    public Label goldLabel = null!, extraRewardLabel = null!, timeLabel = null!, buyLabel = null!, priceLabel = null!;
    public Label confirmLabel = null!, descLabel = null!;
    public Sprite blackLine = null!;
    public Button buyButton = null!, confirmButton = null!;
    public Node timeRow = null!, crossedRow = null!, receivedGroup = null!, goldGroup = null!, art = null!, artIndicator = null!;
    public Picture picture = null!;

    public List<OfferEntry> rewardDatas = [];

    public event Action? OnBuyHandler;

    public void Show(OfferContents contents)
    {
        var card = contents.Card;
        // Set before the reload, because the list reads its count and rows from this field.
        rewardDatas = [.. card.Entries];
        listView.ReloadData();
        (goldLabel.Text, extraRewardLabel.Text) = (card.Gold, card.Bonus);
        (priceLabel.Text, buyLabel.Text) = (card.Price, card.CrossedPrice);
        // Measured after the text is set, so the line fits the new price with 8 to spare.
        blackLine.Width = (int)buyLabel.Width + 8;
        crossedRow.SetActive(!contents.IsBought && card.CrossedPrice.Length > 0);
        timeRow.SetActive(contents.CountsDown);
        buyButton.Node.SetActive(!contents.IsBought);
        buyButton.IsUsable = contents.CanBuy;
        receivedGroup.SetActive(contents.IsBought);
        art.SetActive(!contents.IsBought);
        goldGroup.LocalPosition = new(0, contents.IsBought ? ReceivedRise : 0, 0);
        descLabel.Text = card.Description;
        // Hidden after a purchase, and also when the text begins with "@@".
        descLabel.Node.SetActive(!contents.IsBought && !card.Description.StartsWith("@@", StringComparison.Ordinal));
    }

    public void ShowTime(string time) => timeLabel.Text = time;

    public override int GetTotalNum(ZyrListView list) => rewardDatas.Count;

    /// <summary>
    /// The cast holds because the template gives the list IAPRewardItem rows.
    /// </summary>
    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index) =>
        base.ItemForRowAtIndexPath(list, index).Set(row => ((IAPRewardItem)row).setItem(rewardDatas[index]));

    public void OnClickPaymentBuy() => OnBuyHandler?.Invoke();

    public void OnClickConfirmButton() => window.CloseWindow();
}
