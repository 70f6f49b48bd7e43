/*
 * Connects the storage box to the windows around it. On creation it sets the title and hands the
 * requested tab to the view; after that it turns the view's two events into pages or offers.
 * Changes to equipment or slots come back as notifications that make the view redraw.
 */
namespace Zyr.Items;

/// <summary>Opens the page of a touched cell, offers more slots for a locked one, and follows changes of the equipment.</summary>
public sealed class StorageBoxListViewMediator(StorageBoxListView view)
    : ZyrContentMediator<StorageBoxListView, StorageBoxListView.StorageTAB>(view)
{
    /// <summary>
    /// Each entry pairs a subscription with its removal; both must name the same handler, or the
    /// removal would leave it attached.
    /// </summary>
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

    protected override void OnCreate(StorageBoxListView.StorageTAB firstTab)
    {
        SetTitle(I18n.T("common.storage_box"));
        View.InitStorageBoxData(firstTab);
    }

    /// <summary>
    /// Only opens the offer of bag items. The grid is redrawn later, when UPDATE_EQUIPMENT_SLOT
    /// arrives.
    /// </summary>
    private static void OnClickLock() =>
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData(ItemProxy.Instance.getEquipBagItem()));

    /// <summary>
    /// Gems fall through to the last branch. Locked places, empty ones and gems of the top level
    /// are stopped in the cell's onClick and do not get here.
    /// </summary>
    private void OnClickItem(ZyrClientVO record)
    {
        if (record is EquipVO piece)
            Window.ShowContent(EquipInlayDetail.Content, new EquipInlayData(piece, isShowDismiss: true));
        else if (record is ItemVO material)
            Window.ShowContent(MaterialsTabView.Content, material);
        else
            Window.ShowContent(MaterialsCombineView.Content, record);
    }
}
