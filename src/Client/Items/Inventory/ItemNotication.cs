namespace Zyr.Items;

/// <summary>A change of the inventory: one record, the signed differences of several, or a reply's new totals.</summary>
public sealed class ItemNotication : Notification
{
    public const string PLAYER_ITEM_CHANGE = "player_item_change";
    public const string PLAYER_ITEM_NEW_POINT_CHANGE = "player_item_new_point_change";
    public const string MATERIAL_COMBINE_UPDATE = "material_combine_update";
    public const string MATERIAL_DECOMPOSE_UPADTE = "material_decompose_update";
    public const string GEM_COMBINE_UPDATE = "gem_combine_update";

    public ItemNotication(string name, ItemVO? item = null) : base(name) => this.item = item;

    public ItemNotication(List<ItemVO> itemList, string name) : base(name) => this.itemList = itemList;

    public ItemNotication(string name, Dictionary<string, int>? inventory) : base(name) => this.inventory = inventory;

    public ItemVO? item { get; }
    public List<ItemVO>? itemList { get; }
    public Dictionary<string, int>? inventory { get; }
}

/// <summary>Tells the storage box to redraw, as when it gains a slot.</summary>
public sealed class StorageBoxNotification(string name) : Notification(name)
{
    public const string UPDATE_EQUIPMENT_SLOT = "update_equipment_slot";
}
