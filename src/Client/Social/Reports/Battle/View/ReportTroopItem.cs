/*
 * Draws one line of a troop table: an icon with the level over its foot, then three captioned
 * figures side by side. Prototype lays the line out for a given width, and SetData writes one
 * ReportTroop into a copy of it.
 */
namespace Zyr.Social;

/// <summary>One troop or trap type of a side: how many came through, were wounded and fell.</summary>
public sealed class ReportTroopItem : ViewListItem
{
    public const int RowHeight = 66;

    /// <summary>The wounded count of a trap, which is never wounded.</summary>
    public const string NoWounds = "~";

    public Picture troopIco = null!;
    public Label lblWounded = null!, lblWoundedNumber = null!, lblKilledNumber = null!;
    public Label lblSurviedNumber = null!, lblLevel = null!;

    public static ReportTroopItem Prototype(int width) => Kit.Prototype<ReportTroopItem>(line =>
    {
        // The first 90 units belong to the icon and the rest is split in three by whole-number
        // division: a width of 497 gives 407 / 3 = 135, with column centres at 157.5, 292.5 and
        // 427.5.
        var step = (width - 90) / 3;
        return Kit.Area(
            width, RowHeight,
            Kit.ItemCell(out line.troopIco, 56).At(38, -RowHeight / 2f),
            line.lblLevel = Kit.Caption().Tiny().Toned(Tone.Gold).At(38, -RowHeight + 12),
            Column(out _, out line.lblSurviedNumber, 90 + step / 2f, "dialogs.report.survived.title"),
            Column(out line.lblWounded, out line.lblWoundedNumber, 90 + step * 1.5f, "dialogs.report.wounded.title"),
            Column(out _, out line.lblKilledNumber, 90 + step * 2.5f, "dialogs.report.killed.title"));

        Node Column(out Label caption, out Label number, float x, string key) => Kit.Group(
            caption = Kit.Note(I18n.T(key)).Tiny().Fit(step - 8).At(x, -18),
            number = Kit.Text().Small().Toned(Tone.Heading).Fit(step - 8).At(x, -44));
    });

    public void SetData(ReportTroop troop)
    {
        troopIco.Texture = Resources.LoadTexture(troop.troopico);
        // ReportTroop.Trap is a marker held in the wounded field, not a count, so it is tested
        // before the number is formatted.
        lblWoundedNumber.Text = troop.wounded == ReportTroop.Trap ? NoWounds : troop.wounded.FormatWithComma();
        lblKilledNumber.Text = troop.killed.FormatWithComma();
        lblSurviedNumber.Text = troop.survied.FormatWithComma();
        lblLevel.Text = Utils.getTroopLevel(troop.troopLevel);
    }
}
