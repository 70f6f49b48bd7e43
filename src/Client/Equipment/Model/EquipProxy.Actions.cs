/*
 * Opens the windows for breaking down a piece, for browsing materials and for using the item that
 * getEquipBagItem returns. Breaking down is only screened here: a refused piece gets an alert, and
 * any other is handed to the disassemble dialog. Nothing here changes the owned pieces.
 */
namespace Zyr.Equipment;

public partial class EquipProxy
{
    /// <summary>A worn piece cannot be broken down, nor can one whose limited time has started.</summary>
    public void OnBreakEquip(EquipVO piece)
    {
        if (piece.isEquiped)
        {
            ZyrAlert.Show(I18n.T("alert.warning.break.equipitem"), I18n.T("common.warning"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
        }
        else if (piece.isSpecialEquipActive || piece.isSpecialEquipExpired)
        {
            // A started timer means a JobID of at least 1, whether time is left or not, so a
            // time-limited piece without a timer still goes on to the dialog.
            ZyrAlert.Show(I18n.T("alert.notice.cannot.break"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
        }
        else
        {
            ZyrFrameManager.Instance.Show(
                WindowID.EQUIP_DISASSEMBLE_DIALOG, EquipDisassembleView.Content, piece, WindowStyle.SMALL_DETAIL_WINDOW);
        }
    }

    public void switchToMaterialWindow() =>
        ZyrFrameManager.Instance.Show(
            WindowID.EQUIP_MATERIALS_DIALOG, StorageBoxListView.Content, StorageBoxListView.StorageTAB.MATERIAL,
            WindowStyle.POP_BIG_WINDOW);

    public void showStorageboxSlotUnlock() =>
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData(ItemProxy.Instance.getEquipBagItem()));
}
