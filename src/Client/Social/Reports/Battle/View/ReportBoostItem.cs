namespace Zyr.Social;

/// <summary>One boost or dragon talent that an army fought with.</summary>
public sealed class ReportBoostItem : ViewListItem
{
    public const int Side = 52;

    public Picture ico = null!;

    public static ReportBoostItem Prototype() =>
        Kit.Prototype<ReportBoostItem>(cell => Kit.Area(Side + 8, Side + 8, Kit.ItemCell(out cell.ico, Side).At(Side / 2f + 4, -Side / 2f - 4)));

    public void SetData(Texture? texture) => ico.Texture = texture;
}
