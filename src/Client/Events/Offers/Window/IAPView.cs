namespace Zyr.Events;

/// <summary>
/// The shop of real-money offers: one category as pages that the player leafs through, each offer with its prices, gold, bonus,
/// contents and countdown. It shows what its mediator gives it and hands every tap to it.
/// </summary>
[Register(typeof(IAPViewMediator))]
public sealed partial class IAPView : ZyrContent, IOfferSlotOwner
{
    public Pager pager = null!;
    public IAPItem pageTemplate = null!;
    public Node indicator = null!;

    public List<OfferPage> itemDataList = [];

    public event Action<IapVO>? OnBuyHandler, OnMoreHandler;
    public event Action<IAPAdvanceItem>? OnOptionHandler;

    /// <summary>A page has been filled, and its picture may be loaded.</summary>
    public event Action<IAPItem>? OnPageFilledHandler;

    /// <summary>The page in view has changed.</summary>
    public event Action<OfferPage>? OnPageShownHandler;

    public IEnumerable<IAPItem> ShownPages => pager.list.VisibleItems.OfType<IAPItem>().Where(page => page.itemData is not null);

    public void Show(List<OfferPage> pages)
    {
        itemDataList = pages;
        pager.Show(pages.Count);
    }

    public void clearData()
    {
        itemDataList = [];
        pager.Show(0);
    }

    public int GetTotalNum(ZyrListView list) => itemDataList.Count;

    public IListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var page = list.ReuseOrCreate(pageTemplate);
        page.initData(itemDataList[index]);
        OnPageFilledHandler?.Invoke(page);
        return page;
    }

    public void OnClickPaymentBuy(IapVO offer) => OnBuyHandler?.Invoke(offer);

    public void OnClickPaymentMore(IapVO offer) => OnMoreHandler?.Invoke(offer);

    public void OnClickPaymentOption(IAPAdvanceItem slot) => OnOptionHandler?.Invoke(slot);

    protected override void Awake()
    {
        base.Awake();
        pager.PageShown += index =>
        {
            if (index < itemDataList.Count)
                OnPageShownHandler?.Invoke(itemDataList[index]);
        };
    }
}
