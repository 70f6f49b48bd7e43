/*
 * Keeps the player's stacks by item id and brings them in line with the totals in replies. Each
 * total passes through SeedPlayerItem, which updates or removes the stack, settles whether it is
 * new and then notifies listeners. Newness rests on a count saved in Prefs for each player and
 * item: isNewPlayerItem compares with it and Mark rewrites it. ItemsDValue compares a reply with
 * the present stock, so it must run before the reply is applied.
 */
namespace Zyr.Items;

/// <summary>What the player owns. Replies carry new totals, never differences, and a total of 0 removes the item.</summary>
public partial class ItemProxy() : Proxy(NAME)
{
    public const string NAME = "ItemProxy";

    private readonly Dictionary<int, ItemVO> owned = [];

    public static ItemProxy Instance => Find<ItemProxy>(NAME)!;

    public void ChangePlayerItems(Dictionary<string, int>? items) => SeedPlayerItems(items);

    public void SeedPlayerItems(Dictionary<string, int>? items)
    {
        foreach (var (id, count) in items ?? [])
        {
            SeedPlayerItem(int.Parse(id), count);
        }
    }

    public void SeedPlayerItem(int id, int count)
    {
        var item = getPlayerItemVO(id);
        // Nothing changes when an item not held gets a total below 1 or a held one gets the count
        // it has, so no notification goes out.
        if (item is null ? count < 1 : count == item.count)
        {
            return;
        }

        item ??= new ItemVO(id, count);
        if (item.itemGDS is null)
        {
            Log.Warning($"The player holds the item {id}, which is not in the tables.");
            return;
        }

        // Set before the branches, because Mark saves item.count and listeners receive this same
        // object, with a count of 0 after a removal.
        item.count = count;
        if (count == 0)
        {
            removePlayerItem(id);
        }
        else
        {
            owned[id] = item;
            addNewPlayerItem(item);
        }

        SendItemChangeNotification(item);
    }

    public void SendItemChangeNotification(ItemVO item) => SendNotification(new ItemNotication(ItemNotication.PLAYER_ITEM_CHANGE, item));

    public void removePlayerItem(int id)
    {
        owned.Remove(id);
        // The saved count goes with the stack, so an item that is used up and later gained again
        // counts as new.
        Prefs.Delete(itemPrefsKey(id));
    }

    /// <summary>What a reply's totals would change; ask before applying them. Losses are listed only with <paramref name="sub"/>.</summary>
    public List<ItemVO> ItemsDValue(Dictionary<string, int>? items, bool sub) =>
    [
        .. from entry in items ?? []
           let id = int.Parse(entry.Key)
           let change = entry.Value - getPlayerItemCount(id)
           where !isPlayerItem(id) || change > 0 || (sub && change < 0)
           select new ItemVO(id, change),
    ];

    /// <summary>
    /// Hands out the live dictionary, so a caller must not add items while looping over it;
    /// getBackPackShowItems builds a new dictionary around the same ItemVO objects.
    /// </summary>
    public Dictionary<int, ItemVO> getAllPlayerItems() => owned;

    public Dictionary<int, ItemVO> getBackPackShowItems() => owned.Where(entry => entry.Value.display_attr == 0).ToDictionary();

    public ItemVO? getPlayerItemVO(int itemId) => owned.GetValueOrDefault(itemId);

    public int getPlayerItemCount(int itemId) => getPlayerItemVO(itemId)?.count ?? 0;

    public bool isPlayerItem(int id) => owned.ContainsKey(id);

    public bool isPlayerItem(ItemVO item) => isPlayerItem(item.id);

    public bool hasPlayerItemByType(int type) => owned.Values.Any(item => item.type == type);

    public bool hasPlayerItemByType(ItemTypeConstants type) => hasPlayerItemByType((int)type);

    public List<ItemVO> GetMaterialsList() => [.. owned.Values.Where(item => item.IsMaterial).OrderByDescending(item => item.id)];

    public List<EquipGemVO> GetPlayerGemList()
    {
        var gems = owned.Values.Where(item => item.IsGem).OrderBy(item => item.id)
            .Select(item => new EquipGemVO(item.id, item.count)).ToList();
        gems.FindAll(gem => gem.gds is null).ForEach(gem => Log.Warning($"The player holds the gem {gem.ID}, which is not in the tables."));
        return gems.FindAll(gem => gem.gds is not null);
    }

    public bool isShowItemPoint() => owned.Values.Any(item => item is { display_attr: 0, isNew: true });

    /// <summary>
    /// The player id is part of the key, so accounts on one device keep separate records.
    /// </summary>
    public string itemPrefsKey(int id) => $"{PlayerProxy.Instance.playerId}_{id}";

    /// <summary>An item is new when the player holds more of it than this device has recorded.</summary>
    public bool isNewPlayerItem(int id, int count) => !Prefs.Has(itemPrefsKey(id)) || Prefs.GetInt(itemPrefsKey(id)) < count;

    public void addNewPlayerItem(ItemVO item)
    {
        // A drop leaves the saved count alone: with 5 saved, falling to 3 and returning to 5 marks
        // nothing, but 6 does.
        if (isNewPlayerItem(item.id, item.count))
        {
            Mark(item, isNew: true);
        }
    }

    public void removePlayerItemNewFlag(ItemVO item) => Mark(item, isNew: false);

    /// <summary>
    /// Saves the present count whether the flag is set or cleared, so only a later total above it
    /// marks the item again.
    /// </summary>
    private void Mark(ItemVO item, bool isNew)
    {
        item.isNew = isNew;
        Prefs.SetInt(itemPrefsKey(item.id), item.count);
    }
}
