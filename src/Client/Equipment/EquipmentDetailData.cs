namespace Zyr.Equipment;

/// <summary>What the window of a piece or a gem is opened with.</summary>
public sealed class EquipmentDetailData
{
    public const int Owned = 0, Crafted = 1, Preview = 2, Gem = 3;

    public EquipVO? equipVO;
    public ItemVO? itemVO;
    public int type = Owned;

    public void Show() =>
        ZyrFrameManager.Instance.Show(WindowID.EQUIP_DETAIL_DIALOG, EquipmentDetailView.Content, this, WindowStyle.TRANSFORM_WINDOW);
}
