namespace Zyr.Events;

/// <summary>The offers of the day, three to a page, each bought once a day; one bought today shows that it is sold out.</summary>
[Register(typeof(DailyIapViewMediator))]
public sealed partial class DailyIapView : ZyrContent, IOfferSlotOwner
{
    /// <summary>No more pages than this are laid out.</summary>
    public const int MaxPages = 100;

    public Pager pager = null!;
    public DailyIAPItem pageTemplate = null!;
    public Node indicator = null!;
    public Label tip = null!;

    public List<OfferCard?[]> itemDataList = [];

    public event Action<IapVO>? OnBuyHandler, OnMoreHandler;

    /// <summary>Cuts the offers into pages of three.</summary>
    public void Show(IReadOnlyList<OfferCard> cards)
    {
        itemDataList = [.. cards.Chunk(DailyIAPItem.PerPage).Take(MaxPages)
            .Select(chunk => Enumerable.Range(0, DailyIAPItem.PerPage).Select(slot => slot < chunk.Length ? chunk[slot] : null).ToArray())];
        pager.Show(itemDataList.Count);
    }

    public IListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var page = list.ReuseOrCreate(pageTemplate);
        page.initData(itemDataList[index]);
        return page;
    }

    public void OnClickPaymentBuy(IapVO offer) => OnBuyHandler?.Invoke(offer);

    public void OnClickPaymentMore(IapVO offer) => OnMoreHandler?.Invoke(offer);

    public void OnClickPaymentOption(IAPAdvanceItem slot) { }
}
