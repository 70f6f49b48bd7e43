namespace Zyr.Equipment;

/// <summary>A content whose grid of owned pieces reports the tapped one up the tree.</summary>
public interface IEquipPicker
{
    void clickItem(EquipVO piece);

    /// <summary>A cell's flash has ended.</summary>
    void PlayEquipmentAniFinished();
}
