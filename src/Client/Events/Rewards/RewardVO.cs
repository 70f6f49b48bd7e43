namespace ZyrClient;

/// <summary>One entry of a reward list. A cell draws the item when set, else the piece, else the sprite.</summary>
public class RewardVO
{
    public const int NoCount = -1;

    public string item_ico = "ico";
    public int itemCount = NoCount;
    public string itemName = "food";
    public string itemDesc = "food";
    public ItemVO? item;
    public bool isFirst;
    public EquipVO? equip;

    public static RewardVO OfItem(int itemId, int count) => ItemProxy.Instance.getGdsItemVO(itemId) is { } item
        ? new() { item = item, itemCount = count, itemName = item.name, itemDesc = item.desc, item_ico = item.getIcoPath() }
        : new() { itemCount = count };

    /// <summary>A reward that is not an item: a resource, alliance funds, loyalty.</summary>
    public static RewardVO OfSprite(string sprite, string name, int count) =>
        new() { item_ico = sprite, itemName = name, itemDesc = name, itemCount = count };
}
