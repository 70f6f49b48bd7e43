/*
 * Draws one page of the offer window. Prototype builds all three layouts into the same page, and
 * initData shows the one that fits the OfferPage and fills its slots, so a page can be reused for
 * another kind. Counting, SlotOf and ShowTime then work from itemData and from which slots are
 * active, so they depend on initData having run first.
 */
namespace Zyr.Events;

/// <summary>
/// A page of the offer window in one of three layouts: a gift with its large picture beside it, two advanced offers, or six
/// packs of gold.
/// </summary>
public sealed class IAPItem : ViewListItem
{
    public const int PageWidth = 1060, PageHeight = IAPAdvanceItem.Height;

    private const int Gap = 14, Side = 50, PictureWidth = 480, PacksPerLine = 3;
    /// <summary>
    /// The gift slot gets what the picture leaves, 1060 - 480 - 100 - 14 = 466; two advanced slots
    /// share the full breadth at (1060 - 100 - 14) / 2 = 473 each.
    /// </summary>
    private const int SlotWidth = PageWidth - PictureWidth - 2 * Side - Gap, AdvanceWidth = (PageWidth - 2 * Side - Gap) / 2;

    public Node specialGO = null!, advanceGO = null!, normalGO = null!, indicator = null!;
    public Picture picTexture = null!;
    public IAPAdvanceItem specialItem = null!;
    public IAPAdvanceItem[] advanceItems = [];
    public IAPNormalItem[] normalItems = [];

    public OfferPage? itemData { get; private set; }

    /// <summary>The slots that count down on this page.</summary>
    public IEnumerable<IAPAdvanceItem> Counting => itemData switch
    {
        { IsGift: true } => [specialItem],
        { IsAdvance: true } => advanceItems.Where(slot => slot.Node.ActiveSelf),
        _ => [],
    };

    public static IAPItem Prototype() => Kit.Prototype<IAPItem>(page =>
    {
        page.advanceItems = [IAPAdvanceItem.Create(AdvanceWidth, SlotLook.Advance), IAPAdvanceItem.Create(AdvanceWidth, SlotLook.Advance)];
        page.normalItems = [.. Enumerable.Range(0, 2 * PacksPerLine).Select(_ => IAPNormalItem.Create())];
        return Kit.Area(
            PageWidth,
            PageHeight,
            page.specialGO = Kit.Group(
                Kit.Portrait(out page.picTexture, PictureWidth, PageHeight).At(Side, 0).Node,
                page.indicator = Kit.Group().At(Side + PictureWidth / 2f, -PageHeight / 2f),
                (page.specialItem = IAPAdvanceItem.Create(SlotWidth, SlotLook.Gift)).Node.At(Side + PictureWidth + Gap, 0)),
            page.advanceGO = Kit.Group(
                page.advanceItems[0].Node.At(Side, 0),
                page.advanceItems[1].Node.At(Side + Gap + AdvanceWidth, 0)),
            page.normalGO = Kit.Group([.. page.normalItems.Select((pack, index) => pack.Node.At(
                Side + index % PacksPerLine * (IAPNormalItem.Width + (PageWidth - 2 * Side - PacksPerLine * IAPNormalItem.Width) / 2f),
                -index / PacksPerLine * (IAPNormalItem.Height + PageHeight - 2 * IAPNormalItem.Height)))])).Node;
    });

    /// <summary>Fills the page; a gift page's large picture is its window's to load.</summary>
    public void initData(OfferPage page)
    {
        itemData = page;
        // Exactly one layout is visible, as the normal one takes whatever is neither gift nor
        // advanced. Gift is tested first below as well, and needs at least one card.
        specialGO.SetActive(page.IsGift);
        advanceGO.SetActive(page.IsAdvance);
        normalGO.SetActive(!page.IsGift && !page.IsAdvance);
        if (page.IsGift)
            specialItem.Show(page.Cards[0]);
        else if (page.IsAdvance)
            Fill(advanceItems, page.Cards, (slot, card) => slot.Show(card));
        else
            Fill(normalItems, page.Cards, (slot, card) => slot.Show(card, card.Offer.ExtraGold > 0 ? Extra(card.Offer.ExtraGold) : null));
    }

    /// <summary>The slot that shows an offer, to redraw it when its option is switched.</summary>
    public IAPAdvanceItem? SlotOf(IapVO offer) =>
        itemData is { IsGift: true } ? specialItem : advanceItems.FirstOrDefault(slot => slot.Node.ActiveSelf && slot.Card?.Offer == offer);

    public void ShowTime(string time)
    {
        // Goes through Counting, so a page of gold packs ignores the call and hidden advanced
        // slots are passed over.
        foreach (var slot in Counting)
            slot.ShowTime(time);
    }

    private static string Extra(int gold) => I18n.T("iap.gold.extra", ("gold", $"+{gold.FormatWithComma()}"));

    private static void Fill<TSlot>(TSlot[] slots, IReadOnlyList<OfferCard> cards, Action<TSlot, OfferCard> show) where TSlot : Component
    {
        // Slots beyond the cards are hidden, which is what Counting and SlotOf check to skip them,
        // since such a slot still holds its earlier card. Cards beyond the slots are not shown.
        foreach (var (slot, index) in slots.Select((slot, index) => (slot, index)))
        {
            slot.Node.SetActive(index < cards.Count);
            if (index < cards.Count)
                show(slot, cards[index]);
        }
    }
}
