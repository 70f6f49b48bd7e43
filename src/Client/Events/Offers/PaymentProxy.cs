/*
 * Holds the offer lists that the server's data fills and passes store calls on to ZyrPlatform. The
 * seed methods refill the lists in place, with SeedOffers merging grouped rows for the main and
 * function lists; the getters then filter iapList by offer type and icon picture on each call. A
 * purchase runs from BuyOffer through the product ID lookup to the platform, and RefreshPayment
 * applies the server's answer to the player's data. Lists must be seeded before the getters have
 * anything to return.
 */
namespace Zyr.Events;

/// <summary>Everything the player can buy with real money, and the client's only door to the store.</summary>
public partial class PaymentProxy() : Proxy(NAME)
{
    public const string NAME = "PaymentProxy";

    public static PaymentProxy Instance => Find<PaymentProxy>(NAME)!;

    public List<IapVO> iapList { get; } = [];

    public List<IapVO> iapRandomList { get; } = [];

    public List<IapVO> iapDailyList { get; } = [];

    /// <summary>The function offers of the class that was fetched last.</summary>
    public List<IapVO> iapFunctionList { get; } = [];

    public void seed(List<int>? datas, List<int>? extra_gold, List<int>? bought_count, List<IapGDS>? iap_cfg) =>
        SeedOffers(iapList, datas, extra_gold, bought_count, iap_cfg ?? []);

    public void seedFunctionIapList(List<int>? datas, List<int>? extra_gold, List<int>? bought_count, List<IapGDS>? iap_cfg) =>
        SeedOffers(iapFunctionList, datas, extra_gold, bought_count, iap_cfg ?? []);

    /// <summary>
    /// The arrays are matched by position, so iap_cfg and a non-null extra_gold need an entry for
    /// each id. When datas is null the list ends up empty and iap_cfg is not read, so it may be
    /// null as well.
    /// </summary>
    public void seedRandom(List<int>? datas, List<int>? extra_gold, List<IapGDS>? iap_cfg, int refreshTime)
    {
        iapRandomList.Clear();
        iapRandomList.AddRange((datas ?? []).Select((id, i) => new IapVO(id, extra_gold?[i] ?? 0, 0, iap_cfg![i], refreshTime)));
    }

    /// <summary>
    /// Here the rows decide how many offers there are, and the counts are matched to them by
    /// position. Without counts, each offer starts as not bought today.
    /// </summary>
    public void seedDailyIapList(List<int>? iap_today_counts, List<IapGDS>? iap_cfg)
    {
        iapDailyList.Clear();
        iapDailyList.AddRange((iap_cfg ?? []).Select((row, i) => new IapVO(row.iap_id, 0, iap_today_counts?[i] ?? 0, row)));
    }

    /// <summary>Applies the result of a purchase or of a card claim.</summary>
    public void RefreshPayment(ZyrServer.ReceivePaymentVO receive, bool isNotify)
    {
        PlayerProxy.Instance.SeedResource(receive.player_resource);
        PlayerProxy.Instance.SeedConfig(receive.player_config);
        seedTimeCardTime(receive);
        // Only the first row is reported to the platform, and only after the player's resources,
        // config and card times are up to date. An empty or null iap_cfg skips the report.
        if (isNotify && receive.iap_cfg is [var bought, ..])
        {
            ZyrPlatform.Instance.NotifyPaymentSuccess(bought);
        }
    }

    /// <summary>
    /// FUNCTION returns the live list, which the next seedFunctionIapList clears and refills; the
    /// other types get a new list on each call. Any type not named here falls back to the normal
    /// offers.
    /// </summary>
    public List<IapVO> getIapList(IAPViewTypeConstants type) => type switch
    {
        IAPViewTypeConstants.GIFT => getFirstIconList(),
        IAPViewTypeConstants.GIFT_2 => getSecondIconList(),
        IAPViewTypeConstants.FUNCTION => iapFunctionList,
        _ => getIapNormalList(),
    };

    public List<IapVO> getFirstIconList() => GiftsWithPicture(IAPViewTypeConstants.GIFT);

    public List<IapVO> getSecondIconList() => GiftsWithPicture(IAPViewTypeConstants.GIFT_2);

    public List<IapVO> getIapNormalList() => OffersOf(IAPTypeConstants.ADVANCE, IAPTypeConstants.NORMAL);

    public IapVO? getTopOneFromFirstIcon() => FirstGiftWithPicture(IAPViewTypeConstants.GIFT);

    public IapVO? getTopOneFromSecondIcon() => FirstGiftWithPicture(IAPViewTypeConstants.GIFT_2);

    /// <summary>
    /// Each icon has its own picture column, and a gift counts for an icon only when that column is
    /// filled, so one offer can appear under both icons.
    /// </summary>
    public static string getIapPic(IAPViewTypeConstants type, IapVO iapVO) =>
        type == IAPViewTypeConstants.GIFT_2 ? iapVO.IapGDS.iap_pic_e : iapVO.IapGDS.iap_pic_p;

    public void InitIAPForLogic() => ZyrPlatform.Instance.InitIAPForLogic();

    public bool isIAPInitialized() => ZyrPlatform.Instance.isIAPInitialized();

    public string getPrefabProductID(string iap_demand) => ZyrPlatform.Instance.GetProductID(iap_demand);

    public string getPrefabProductID(IapGDS row) => getPrefabProductID(row.iap_demand);

    public string getPrefabProductID(IapVO offer) => getPrefabProductID(offer.IapGDS);

    public string localizedPriceString(string productID) => ZyrPlatform.Instance.localizedPriceString(productID);

    public string originalPriceString(string productID, float percent) => ZyrPlatform.Instance.originalPriceString(productID, percent);

    public void BuyProductID(string productID, int iap_id, IapVO iapVO) => ZyrPlatform.Instance.BuyProductID(productID, iap_id, iapVO);

    private List<IapVO> OffersOf(params IAPTypeConstants[] types) =>
        iapList.FindAll(offer => types.Contains((IAPTypeConstants)offer.IapGDS.iap_type));

    private List<IapVO> GiftsWithPicture(IAPViewTypeConstants icon) => OffersOf(IAPTypeConstants.SPECIAL).FindAll(offer => IsGiftWithPicture(icon, offer));

    /// <summary>The first of <see cref="GiftsWithPicture"/>, found without the list, since the HUD's countdowns ask every second.</summary>
    private IapVO? FirstGiftWithPicture(IAPViewTypeConstants icon)
    {
        // This has to keep the test and order of GiftsWithPicture, so that the icon's top offer is
        // the first one in its list.
        foreach (var offer in iapList)
        {
            if (IsGiftWithPicture(icon, offer))
                return offer;
        }
        return null;
    }

    private static bool IsGiftWithPicture(IAPViewTypeConstants icon, IapVO offer) =>
        (IAPTypeConstants)offer.IapGDS.iap_type == IAPTypeConstants.SPECIAL && !string.IsNullOrEmpty(getIapPic(icon, offer));

    /// <summary>
    /// One offer stands for a whole group, at the place of the group's first row. Rows after the offers' own are the cards.
    /// </summary>
    private void SeedOffers(List<IapVO> offers, List<int>? ids, List<int>? extraGold, List<int>? boughtCounts, List<IapGDS> rows)
    {
        offers.Clear();
        // Null ids leave the offers empty and the card list as it was.
        if (ids is null)
        {
            return;
        }

        // Holds the ids already covered, either by an offer of their own or by an earlier row's
        // group. With ids 11, 12, 13 in groups 5, 0, 5, the first pass adds 11 and marks 13, the
        // second adds 12 without a group, and the third skips 13.
        var placed = new HashSet<int>();
        foreach (var (i, id) in ids.Index())
        {
            if (!placed.Add(id))
            {
                continue;
            }

            // Rows, bonus gold and bought counts share the position of the id, so rows must be in
            // the order of ids and reach at least as far.
            var row = rows[i];
            // A group id below 1 means the offer stands alone. The check against ids keeps card
            // rows at the end of the list out of a group, even if they carry its number.
            var group = row.group_id < 1 ? null : rows.FindAll(other => other.group_id == row.group_id && ids.Contains(other.iap_id));
            placed.UnionWith(group?.Select(other => other.iap_id) ?? []);
            offers.Add(new IapVO(id, extraGold?[i] ?? 0, boughtCounts?[i] ?? 0, row, IapVO.NoRefresh, group));
        }

        // With 3 ids and 5 rows, the last 2 rows become the cards. When no rows are left over, the
        // previous cards are kept.
        if (rows.Count > ids.Count)
        {
            iapTimeCardList = rows[ids.Count..];
        }
    }

    /// <summary>Buys an offer through the store, as every offer window's buy button does.</summary>
    public void BuyOffer(IapVO offer) => BuyProductID(getPrefabProductID(offer), offer.IapId, offer);

    /// <summary>The window of all that an offer holds.</summary>
    public static void ShowOfferContents(IapVO offer) =>
        ZyrFrameManager.Instance.Show(WindowID.IAPREWARDVIEW_DIALOG, IAPRewardView.Content, offer, WindowStyle.POP_BIG_WINDOW);
}
