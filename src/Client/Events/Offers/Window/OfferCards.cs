namespace Zyr.Events;

/// <summary>Turns the catalogue's offers into the pages and slots that the offer windows show, with the store's prices.</summary>
public static class OfferCards
{
    /// <summary>A large offer shows this many entries of its contents; the contents window shows them all.</summary>
    public const int SlotEntries = 5;

    private const int AdvancePerPage = 2, PacksPerPage = 6;

    private static PaymentProxy Shop => PaymentProxy.Instance;

    /// <summary>
    /// Consecutive offers of one type make a run: a gift fills a page by itself, advanced offers go two to a page and all others
    /// six. Each offer starts on the first row of its group.
    /// </summary>
    public static List<OfferPage> Pages(IReadOnlyList<IapVO> offers, IAPViewTypeConstants type)
    {
        List<OfferPage> pages = [];
        foreach (var offer in offers)
            offer.GroupIndex = 0;
        foreach (var run in Runs(offers))
        {
            var kind = run[0].IapGDS.iap_type;
            var size = kind == OfferPage.GiftKind ? 1 : kind == OfferPage.AdvanceKind ? AdvancePerPage : PacksPerPage;
            pages.AddRange(run.Chunk(size).Select(chunk =>
                new OfferPage(kind, [.. chunk.Select(Card)], PaymentProxy.getIapPic(type, chunk[0]))));
        }
        return pages;
    }

    /// <summary>The offers that a category shows; a class keeps those of its own.</summary>
    public static List<IapVO> Shown(IAPViewTypeConstants type, int iapClass) =>
        Shop.getIapList(type).FindAll(offer => iapClass <= 0 || offer.IapGDS.iap_class == iapClass);

    public static OfferCard Card(IapVO offer) => Card(offer, [.. Entries(offer).Take(SlotEntries)]);

    /// <summary>The chosen optional pack first, glowing, then the gifts.</summary>
    public static IEnumerable<OfferEntry> Entries(IapVO offer)
    {
        var pack = offer.GroupID >= 1 ? offer.RewardChoose() ?? [] : [];
        return pack.Select(entry => Entry(entry, true)).Concat(offer.gifts.Select(entry => Entry(entry, false)));
    }

    public static OfferCard Card(IapVO offer, IReadOnlyList<OfferEntry> entries)
    {
        var row = offer.IapGDS;
        var product = Shop.getPrefabProductID(offer);
        return new OfferCard(
            offer,
            offer.Name,
            offer.Desc,
            Shop.localizedPriceString(product),
            Shop.originalPriceString(product, row.iap_value / 100f),
            offer.Gold.FormatWithComma(),
            Bonus(row),
            offer.GroupID >= 1 && offer.Groups is { Count: > 0 } groups
                ? $"{I18n.T("iap.optional.pack")} {offer.GroupIndex + 1}/{groups.Count}"
                : null,
            Limit(offer.LimitLeft),
            entries);
    }

    public static string Bonus(IapGDS row) => I18n.T("common.iap.itembonus", ("percent", $"+{row.iap_value}%"));

    /// <summary>A purchase limit is shown while some of it is left, however much.</summary>
    public static string? Limit(int left) => left switch
    {
        <= 0 => null,
        1 => I18n.T("common.onlyonce"),
        _ => I18n.T("common.limited.left", ("num", left)),
    };

    /// <summary>Moves a grouped offer on to its next row, back to the first after the last; an offer of no group stays.</summary>
    public static bool NextOption(IapVO offer)
    {
        if (offer.GroupID < 1 || offer.Groups is not { Count: > 0 } groups)
            return false;
        offer.GroupIndex = (offer.GroupIndex + 1) % groups.Count;
        return true;
    }

    /// <summary>One entry of a reward list of kind, id and count triples, as the offers show it.</summary>
    public static OfferEntry Entry(int[] values, bool isOption)
    {
        var (reward, equipment) = (Utils.getRewardParseData(values), EquipProxy.Instance);
        var isGem = reward.Item is { } item && equipment.isGem(item.id);
        var (ground, grade) = reward switch
        {
            { Item: { } thing } => (ItemProxy.Instance.loadIcoBGTexture(thing), thing.quality),
            { Equip: { } piece } => (equipment.loadIcoBGTexture(), piece.Quality),
            _ => (null, 0),
        };
        return new OfferEntry(values[1], reward, isOption, isGem ? equipment.getGemLevel(values[1]) : 0, ground, grade);
    }

    private static IEnumerable<List<IapVO>> Runs(IReadOnlyList<IapVO> offers)
    {
        List<IapVO> run = [];
        foreach (var offer in offers)
        {
            if (run.Count > 0 && run[0].IapGDS.iap_type != offer.IapGDS.iap_type)
            {
                yield return run;
                run = [];
            }
            run.Add(offer);
        }
        if (run.Count > 0)
            yield return run;
    }
}
