namespace Zyr.Items;

/// <summary>Opens the page of a touched cell, offers more slots for a locked one, and follows changes of the equipment.</summary>
public sealed class StorageBoxListViewMediator(StorageBoxListView view) : ZyrContentMediator<StorageBoxListView>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickItemHandler += OnClickItem, () => View.OnClickItemHandler -= OnClickItem },
        { () => View.OnClickLockHandler += OnClickLock, () => View.OnClickLockHandler -= OnClickLock },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { StorageBoxNotification.UPDATE_EQUIPMENT_SLOT, View.UpdateEquipmentData },
        { EquipNotication.PLAYER_EQUIP_CHANGE, View.UpdateEquipmentData },
    };

    public override void OnCreate(object? data)
    {
        SetTitle(I18n.T("common.storage_box"));
        View.InitStorageBoxData(Convert.ToInt32(data));
    }

    private static void OnClickLock() =>
        QuickWindow.instance.Show(ContentID.GETANDUSE_ITEM_CONTENT, new GetAndUseItemData(ItemProxy.Instance.getEquipBagItem()));

    private void OnClickItem(ZyrClientVO record)
    {
        var (content, data) = record switch
        {
            EquipVO piece => (ContentID.EQUIP_INLAY_DETAIL_CONTENT, new EquipInlayData(piece, isShowDismiss: true)),
            ItemVO => (ContentID.EQUIP_MATERIALS_TAB_CONTENT, record),
            _ => (ContentID.EQUIP_MATERIALS_COMBINE_CONTENT, (object)record),
        };
        Window.ShowContent(content, data);
    }
}
