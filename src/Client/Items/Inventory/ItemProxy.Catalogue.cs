/*
 * Answers questions about an item from the item table, whether or not the player holds it: name,
 * icon, description, type, value and unlock level. A single item's row is fetched through Row,
 * which gives null for an id the table lacks, and callers have their own fallbacks for that, such
 * as an empty name, UnknownType or a value of 1. Records built by getGdsItemVO are kept in
 * catalogue, apart from the player's own stacks. Just the unlock and use checks bring in the
 * player's castle level or stock.
 */
namespace Zyr.Items;

// What the tables say of any item, owned or not.
public partial class ItemProxy
{
    public const string ITEM_ICON_DIRECTORY = "Textures/Item/";
    public const string DEFAULT_ICON_PATH = ITEM_ICON_DIRECTORY + "default";
    public const string DEFAULT_ICON_BG_PATH = ITEM_ICON_DIRECTORY + "material_icon_bg";

    /// <summary>The type of an id that the item table lacks.</summary>
    public const int UnknownType = 1;

    private readonly Dictionary<int, ItemVO> catalogue = [];

    /// <summary>
    /// Built on the first request and then shared, so a change made to the returned record shows up
    /// for later callers. An id without a row gives null and is not stored, so it is looked up
    /// again next time.
    /// </summary>
    public ItemVO? getGdsItemVO(int itemId) =>
        catalogue.GetValueOrDefault(itemId) ?? (Row(itemId) is null ? null : catalogue[itemId] = new ItemVO(itemId, 0));

    public int getItemGDSType(int itemId) => Row(itemId)?.TYPE ?? UnknownType;

    public int[] getItemIDByType(int type) => [.. GDSManager.Instance.itemGDS.Where(row => row.TYPE == type).Select(row => row.ID)];

    public int[] getItemIDByType(ItemTypeConstants type) => getItemIDByType((int)type);

    public bool IsMaterial(int type) => type == (int)ItemTypeConstants.MATERIAL;
    public bool isGem(int type) => type == (int)ItemTypeConstants.GEM;
    public bool IsRune(int type) => type == (int)ItemTypeConstants.RUNE;
    public bool IsChooseBox(int type) => type == (int)ItemTypeConstants.CHOOSE_BOX;

    public string getItemName(int id) => getItemName(Row(id));

    public string getItemName(ItemGDS? itemGDS) => itemGDS is null ? "" : I18n.T(itemGDS.NAME);

    public string getItemIconName(int id) => getItemIconName(Row(id));

    public string getItemIconName(ItemGDS? itemGDS) => itemGDS?.ICON_NAME ?? "";

    /// <summary>
    /// The arms are tried in order: runes share one text, materials have one for each material
    /// type, and other items have one under their own name key. Only a null record, from an id
    /// without a row, reaches the last arm.
    /// </summary>
    public string getItemDesc(int itemId) => getGdsItemVO(itemId) switch
    {
        { IsRune: true } => I18n.T("rune.desc"),
        { IsMaterial: true } material => I18n.T($"material.{material.materialType}.desc"),
        { itemGDS: { } row } => I18n.T($"{row.NAME}.desc"),
        _ => "None",
    };

    public string getItemGDSValue(int itemId) => Row(itemId)?.VALUE ?? "";

    public int getItemValue(int itemId)
    {
        var text = getItemGDSValue(itemId);
        if (text.Length == 0)
        {
            // An id without a row and a row with an empty VALUE both end here, so three such
            // speed-ups count as 3 * 1 * 60 = 180 seconds.
            return 1;
        }

        if (!int.TryParse(text, out var value))
        {
            Log.Warning($"The value of the item {itemId} is not a number.");
        }

        // TryParse leaves 0 in value when it fails, so a text that is not a number yields 0, not
        // the 1 of an empty text.
        return value;
    }

    /// <summary>The value of a speed-up is in minutes.</summary>
    public int getSpeedupItemTimeSeconds(int itemId, int count) => count * getItemValue(itemId) * 60;

    public void SortItemByValue(int[] itemArray)
    {
        // A selection sort, because the order it leaves equal values in is the order the lists show.
        for (var place = 0; place < itemArray.Length; place++)
        {
            // MinBy takes the first of equal values, but the swap can still reorder them: items a,
            // b, c with values 3, 3, 1 become c, b, a.
            var smallest = Enumerable.Range(place, itemArray.Length - place).MinBy(index => getItemValue(itemArray[index]));
            (itemArray[place], itemArray[smallest]) = (itemArray[smallest], itemArray[place]);
        }
    }

    public bool isItemUnlock(int itemID)
    {
        if (Row(itemID) is { } row)
        {
            // Reaching the level is enough: an UNLOCK_LEVEL of 10 opens at castle level 10.
            return PlayerProxy.CastleLevel >= row.UNLOCK_LEVEL;
        }

        Log.Warning($"There is no item {itemID}.");
        return false;
    }

    public bool isShowUseInPlayerItem(ItemVO itemVO) => isItemUnlock(itemVO.id) && itemVO.useable == 1;

    /// <summary>
    /// The unlock test comes last, so an id that is neither held nor sold is turned down without
    /// the warning isItemUnlock logs for a missing row.
    /// </summary>
    public bool isShowGetOrUseItem(int itemID) =>
        (isPlayerItem(itemID) || GDSManager.Instance.storeGDS.Any(row => row.ID == itemID)) && isItemUnlock(itemID);

    public string getItemIconPath(string? iconName) => ITEM_ICON_DIRECTORY + iconName;

    public Texture? loadIcoBGTexture(ItemVO? item) =>
        item is { IsMaterial: true } or { IsGem: true } ? Resources.LoadTexture(DEFAULT_ICON_BG_PATH) : null;

    public Texture? loadIcoBGTexture(int itemID) => loadIcoBGTexture(getGdsItemVO(itemID));

    /// <summary>Calls back with a placeholder at once, and again with the icon when it has arrived.</summary>
    public void loadItemIconTexture2D(string? path, Action<Texture?>? callback, object? uobj = null)
    {
        callback?.Invoke(Resources.LoadTexture(DEFAULT_ICON_PATH));
        // A path from getItemIconPath has a slash; a bare icon name has none and leaves just the
        // placeholder. The owner is then told so, or an icon still loading for its earlier item
        // would replace that placeholder.
        if (path is not null && path.Contains('/'))
        {
            // Without an owner the icon is held for the rest of the game.
            BundledIcon.Load(path, uobj ?? this, callback);
        }
        else if (uobj is not null)
        {
            BundledIcon.LoadNone(uobj);
        }
    }

    private static ItemGDS? Row(int id) => GDSManager.Instance.GetItemGDS(id);
}
