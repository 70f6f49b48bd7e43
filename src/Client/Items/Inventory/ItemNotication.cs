namespace Zyr.Items;

/// <summary>A change of the inventory: one record, the signed differences of several, or a reply's new totals.</summary>
public sealed class ItemNotication : Notification
{
    public static readonly Note<ItemNotication> PLAYER_ITEM_CHANGE = new("player_item_change");
    public static readonly Note<ItemNotication> PLAYER_ITEM_NEW_POINT_CHANGE = new("player_item_new_point_change");
    public static readonly Note<ItemNotication> MATERIAL_COMBINE_UPDATE = new("material_combine_update");
    public static readonly Note<ItemNotication> MATERIAL_DECOMPOSE_UPADTE = new("material_decompose_update");
    public static readonly Note<ItemNotication> GEM_COMBINE_UPDATE = new("gem_combine_update");

    public ItemNotication(Note<ItemNotication> name, ItemVO? item = null) : base(name) => this.item = item;

    public ItemNotication(List<ItemVO> itemList, Note<ItemNotication> name) : base(name) => this.itemList = itemList;

    public ItemNotication(Note<ItemNotication> name, Dictionary<string, int>? inventory) : base(name) => this.inventory = inventory;

    public ItemVO? item { get; }
    public List<ItemVO>? itemList { get; }
    public Dictionary<string, int>? inventory { get; }
}

/// <summary>Tells the storage box to redraw, as when it gains a slot.</summary>
public sealed class StorageBoxNotification(Note<StorageBoxNotification> name) : Notification(name)
{
    public static readonly Note<StorageBoxNotification> UPDATE_EQUIPMENT_SLOT = new("update_equipment_slot");
}
