/*
 * Draws one unit row for both the troop list and the trap list. Prototype lays the row out and
 * fills its fields, initData writes a unit into them and keeps it in record, and the button opens
 * DismissTroopWindow with that record.
 */
namespace Zyr.Army;

/// <summary>A row of the troop or trap overview: the unit, the number owned, and a button to let some go.</summary>
public sealed class CityTroopInfoItem : ViewListItem
{
    public const int RowWidth = 520, RowHeight = 96;

    public Picture ico = null!;
    public Label lblName = null!, lblCount = null!, lblLevel = null!;
    public Button btnDismiss = null!;
    public TroopVO record = null!;

    public static CityTroopInfoItem Prototype() => Kit.Prototype<CityTroopInfoItem>(row => Kit.ListRow(
        RowWidth,
        RowHeight,
        Kit.ItemCell(out row.ico, 80).At(50, -46),
        row.lblLevel = Kit.Caption().Toned(Tone.Gold).At(24, -76),
        row.lblName = Kit.Heading().Leading().Fit(230).At(104, -30),
        row.lblCount = Kit.Note().Leading().Fit(230).At(104, -64),
        row.btnDismiss = Kit.DangerButton(row.OnDismiss).Small(130).At(RowWidth - 84, -46)));

    /// <summary>
    /// The unit's type picks the button's caption, while the caller's isDismiss decides only
    /// whether the button shows, as troops away on a march cannot be let go.
    /// </summary>
    public void initData(TroopVO troop, bool isDismiss)
    {
        record = troop;
        ico.Texture = CityProxy.Instance.loadTroopIcoTexture(troop);
        lblName.Text = troop.name;
        lblLevel.Text = Utils.getTroopLevel(troop.Level);
        lblCount.Text = $"{I18n.T("common.owner")}: {troop.count.FormatWithComma()}";
        btnDismiss.Caption!.Text = I18n.T(troop.Type == TroopTypeConstants.TRAP ? "common.demolish" : "common.dismiss");
        btnDismiss.SetActive(isDismiss);
    }

    /// <summary>
    /// Reads record at the moment of the tap, so it acts on the unit last given to initData.
    /// </summary>
    private void OnDismiss() => QuickWindow.instance.Show(DismissTroopWindow.Content, record);
}
