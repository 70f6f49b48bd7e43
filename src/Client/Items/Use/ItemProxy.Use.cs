/*
 * useItem, getAndUseItem and buyItem all end in netItem, which packs the request into an ItemUse
 * and, for a use, asks getUseItemConfirmationStatus what stands in its way. The answer decides
 * whether the ItemUse is sent at once, handed to an alert whose confirm button sends it, or
 * dropped through error. Because the ItemUse carries all its own data, nothing about an open
 * question is stored on the proxy. The field lastToasted serves the other end of the path: ItemUse
 * calls Toasted after a success to learn which count to show.
 */
namespace Zyr.Items;

// The one way to use or buy an item: ask first where the use could be regretted, then send the request its type needs.
public partial class ItemProxy
{
    /// <summary>
    /// Codes 1, 2, 7, 8 and 9 lead to a question the player can accept. Codes 3 to 6 are refusals,
    /// and netItem answers them with error alone.
    /// </summary>
    public const int USE_STATE_OK = 0;
    public const int USE_STATE_BUFF_CONFIRM = 1;
    public const int USE_STATE_TELEPORT_CITY_CONFIRM = 2;
    public const int USE_STATE_NO_FARM_WARNING = 3;
    public const int USE_STATE_NO_LOGGINGCAMP_WARNING = 4;
    public const int USE_STATE_NO_QUARRY_WARNING = 5;
    public const int USE_STATE_NO_MINE_WARNING = 6;
    public const int USE_STATE_OVER_STAMINA_WARNING = 7;
    public const int USE_STATE_OVER_ALLIANCE_BUILDING_WARNING = 8;
    public const int USE_STATE_OVER_DRAGON_CLOSE_WARNING = 9;

    private const int BothButtons = AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT;

    // The toaster shows one message at a time, and a new one takes the place of the one shown: the same item used or bought again
    // while its toaster still shows would replace it with the very same words, and the player would see one use for two.
    private (int Id, bool Use, int Count, double Until) lastToasted;

    /// <summary>
    /// How many of the item the toaster now tells of: these, with those that its toaster still shows for the same item and the same
    /// deed.
    /// </summary>
    internal int Toasted(int id, bool use, int count)
    {
        // Using 2 of an item and then 3 more while the first toaster still shows gives 2, then 5.
        // Each call moves Until forward, so a run goes on for as long as every use follows the
        // last within ShownSeconds.
        var now = Time.Now;
        if (lastToasted is { } last && last.Id == id && last.Use == use && now < last.Until)
            count += last.Count;
        // The sum is stored, not the latest count, so a third use adds to the whole run. A
        // different item, or a purchase after a use, starts again from its own count.
        lastToasted = (id, use, count, now + ToasterView.ShownSeconds);
        return count;
    }

    /// <summary>
    /// With buy false the ItemUse reports a price of 0 and skips the gold check.
    /// </summary>
    public void useItem(int id, int count, object? obj = null, bool showWarning = true, Action? callback = null, Action? error = null) =>
        netItem(id, count, obj, buy: false, use: true, showWarning, callback, error);

    /// <summary>
    /// Both flags are set, so the use is checked for regrets first and the gold only when the
    /// request is sent.
    /// </summary>
    public void getAndUseItem(
        int id, int count, object? obj = null, bool showWarning = true, Action? callback = null, Action? error = null) =>
        netItem(id, count, obj, buy: true, use: true, showWarning, callback, error);

    /// <summary>
    /// With use false no confirmation state is asked for, so showWarning has no effect, and obj is
    /// not part of the purchase request.
    /// </summary>
    public void buyItem(int id, int count, object? obj = null, bool showWarning = true, Action? callback = null, Action? error = null) =>
        netItem(id, count, obj, buy: true, use: false, showWarning, callback, error);

    /// <summary>The callback also runs when the player cancels or lacks the gold, since callers enable their button in it.</summary>
    public void netItem(int id, int count, object? obj, bool buy, bool use, bool showWarning, Action? callback, Action? error)
    {
        // Built before any question, so that the alert can hold its Send as the confirm action.
        // The price is not fixed here: ItemUse works it out when it sends.
        var pending = new ItemUse(id, count, obj, buy, use, callback, error);
        // Buying alone is OK even for an item whose use would raise a question.
        switch (use ? getUseItemConfirmationStatus(id, count, obj) : USE_STATE_OK)
        {
            case USE_STATE_OK:
            // showWarning set to false skips the teleport question only. The buff and waste
            // questions are asked regardless.
            case USE_STATE_TELEPORT_CITY_CONFIRM when !showWarning:
                pending.Send();
                break;
            case USE_STATE_BUFF_CONFIRM:
                showUseItemWarning(I18n.T("alert.notice.buff.effect.simu"), I18n.T("common.notice"), pending.Send, callback);
                break;
            case USE_STATE_TELEPORT_CITY_CONFIRM:
                AskAboutTeleport(pending);
                break;
            case USE_STATE_OVER_STAMINA_WARNING:
                AskAboutWaste(I18n.T("alert.notice.add_stamina_over", ("name", I18n.T("common.stamina"))), pending);
                break;
            case USE_STATE_OVER_ALLIANCE_BUILDING_WARNING:
                AskAboutWaste(I18n.T("alert.notice.add_alliancebuilding_over"), pending);
                break;
            case USE_STATE_OVER_DRAGON_CLOSE_WARNING:
                AskAboutWaste(I18n.T("alert.notice.add_dragonlove_over"), pending);
                break;
            default:
                // Reached by the refusals for a missing building. RefuseWithout has already shown
                // its alert, so only error runs here and callback does not.
                error?.Invoke();
                break;
        }
    }

    /// <summary>One of the USE_STATE codes. A production boost without its building is refused here, with an alert.</summary>
    public int getUseItemConfirmationStatus(int id, int count, object? obj) => id switch
    {
        ID_RANDOM_TELEPORT_CITY or ID_ADVANCED_TELEPORT_CITY or ID_BEGINNER_TELEPORT_CITY => USE_STATE_TELEPORT_CITY_CONFIRM,
        ID_ALLIANCE_TELEPORT => obj is null ? USE_STATE_OK : USE_STATE_TELEPORT_CITY_CONFIRM,
        _ => StateByType(id, count, obj) ?? (ReplacesBuff(id) ? USE_STATE_BUFF_CONFIRM : USE_STATE_OK),
    };

    /// <summary>
    /// A null title becomes an empty one, and null button labels fall back to the common confirm
    /// and cancel texts, looked up on each call.
    /// </summary>
    public void showUseItemWarning(
        string content, string? title, Action? confirmCallback, Action? cancelCallback, string? confirm = null, string? cancel = null,
        ALERT_LEVEL alertLevel = ALERT_LEVEL.NOTICE) =>
        ZyrAlert.Show(
            content, title ?? "", alertLevel, BothButtons, confirm ?? I18n.T("common.confirm"), confirmCallback, cancelCallback,
            cancel ?? I18n.T("common.cancel"));

    /// <summary>
    /// ItemUse calls this at the moment of sending, so the question comes after netItem has already
    /// let the item through. The request leaves only from the confirm button.
    /// </summary>
    public void UseCrossItem(int price) => showUseItemWarning(
        I18n.T("redconfirm.warning.kvk.teleport"), I18n.T("common.warning"),
        () => NetProxy.Instance.CrossToServer(price, ZyrGameVO.CurrentKid, null), null, alertLevel: ALERT_LEVEL.WARNING);

    /// <summary>Opens the map at a free cell near the alliance's leader and starts the move there.</summary>
    public void RelocateAllianceLeaderRegion() => NetProxy.Instance.OnGetAllianceLeaderPos(() =>
    {
        // The recommended cell is read inside the callback, once the leader's position has been
        // fetched. The move itself waits in the callback of GoToMap, where the cell is looked up
        // on the map.
        var (map, x, y) = (MapProxy.Instance, AllianceProxy.Instance.RecommendX, AllianceProxy.Instance.RecommendY);
        map.GoToMap(x, y, -1, false, () => map.RelocateCityRules(map.MapVO.GetCell(x, y), true, ID_ALLIANCE_TELEPORT), false);
    });

    public void showBuyItemWindow(int id)
    {
        // Gold and price are taken once, when the window opens, and total is how many the gold
        // covers. A price of 0 gives a total of 0, which also avoids dividing by zero. ItemUse
        // checks the gold again when the purchase is sent.
        var (gold, price) = (PlayerProxy.Instance.Gold, StoreProxy.Instance.getStorePrice(id));
        QuickWindow.instance.Show(BuyItemWindow.Content, new BuyItemVO
        {
            itemId = id,
            totalCoin = gold,
            price = price,
            total = price == 0 ? 0 : gold / price,
            icoSign = "ico_gold",
            BuyItemHandler = (item, count) => buyItem(item, count),
        });
    }

    /// <summary>
    /// Compares by the buff's TYPE, not by item, so another item of the same type that is still
    /// active also counts. An item without a buff row replaces nothing.
    /// </summary>
    private static bool ReplacesBuff(int id) => GDSManager.Instance.buffGDS.Find(row => row.ID == id) is { } row
        && BuffProxy.Instance.getAllPlayerBuffs().Any(buff => buff.type == row.TYPE && buff.status == BuffVO.ACTIVE);

    /// <summary>
    /// Null means the building stands and the use may go on, so the caller still checks for a
    /// running buff. Otherwise the alert is shown here and the given state is passed back.
    /// </summary>
    private static int? RefuseWithout(int building, string resource, int state)
    {
        if (CityProxy.Instance.City.FindBuildingByType(building))
        {
            return null;
        }

        NoticeAlert.Show(I18n.T($"alert.notice.up.{resource}.no.building"));
        return state;
    }

    /// <summary>
    /// Null means that the type raises no objection, and getUseItemConfirmationStatus then falls
    /// back to the buff check.
    /// </summary>
    private int? StateByType(int id, int count, object? context)
    {
        // True when a level below its cap would end above it. With a cap of 100 and one item worth
        // 20, level 90 reaches 110 and asks, while level 80 lands exactly on 100 and does not. A
        // level already at the cap does not ask either. The product is taken as double, so a large
        // count cannot overflow.
        bool Spills(double level, double cap) => level < cap && cap < level + (double)count * getItemValue(id);

        // The dragon and building cases need a context of the matching type. With null or another
        // type they fall to the last arm, and no question about waste is asked.
        return ((ItemTypeConstants)getItemGDSType(id), context) switch
        {
            (ItemTypeConstants.UP_FOOD, _) => RefuseWithout(BuildingConstants.FARM, "food", USE_STATE_NO_FARM_WARNING),
            (ItemTypeConstants.UP_WOOD, _) => RefuseWithout(BuildingConstants.LOGGINGCAMP, "wood", USE_STATE_NO_LOGGINGCAMP_WARNING),
            (ItemTypeConstants.UP_STONE, _) => RefuseWithout(BuildingConstants.QUARRY, "stone", USE_STATE_NO_QUARRY_WARNING),
            (ItemTypeConstants.UP_ORE, _) => RefuseWithout(BuildingConstants.MINE, "ore", USE_STATE_NO_MINE_WARNING),
            (ItemTypeConstants.STAMINA_ADD, _) when Spills(PlayerProxy.Instance.CurrentStamina, PlayerProxy.Instance.TotalStamina) =>
                USE_STATE_OVER_STAMINA_WARNING,
            (ItemTypeConstants.DRAGON_ADD_CLOSE, DragonVO dragon) when Spills(dragon.loveValue, dragon.maxLoveValue) =>
                USE_STATE_OVER_DRAGON_CLOSE_WARNING,
            (ItemTypeConstants.ALLIANCE_BUILDING_VALUE, AllianceBuildingVO site) when Spills(site.leftBuildValue, site.TotalDefenseValue) =>
                USE_STATE_OVER_ALLIANCE_BUILDING_WARNING,
            _ => null,
        };
    }

    private void AskAboutWaste(string question, ItemUse pending) =>
        showUseItemWarning(question, I18n.T("common.notice"), pending.Send, pending.Callback, I18n.T("common.continue"));

    private void AskAboutTeleport(ItemUse pending)
    {
        // Picks the wording only; which request goes out is decided in ItemUse. The advanced
        // teleport always gets the "within" text, the others only when the two kingdom ids are
        // equal.
        var staysHome = pending.Id == ID_ADVANCED_TELEPORT_CITY || ZyrGameVO.kid == ZyrGameVO.CurrentKid;
        showUseItemWarning(
            I18n.T(staysHome ? "alert.notice.use.teleport.within" : "alert.notice.use.teleport.without"), I18n.T("common.warning"),
            pending.Send, pending.Callback, I18n.T("common.yes"), I18n.T("common.no"), ALERT_LEVEL.WARNING);
    }
}
