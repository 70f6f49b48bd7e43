/*
 * Lays out the seven-day window and stores its widgets in the view's fields: a row of day cells, a
 * panel for the next reward, the tips, the claim button and the help popup. Refresh later fills
 * what is built here.
 */
namespace Zyr.Events;

public sealed partial class SevenDaysLoginView
{
    public static readonly ContentKey<SevenDaysViewVO?> Content = new(ContentID.SEVENDAYS_LOGIN_CONTENT);

    private const int Days = 7, Width = ReportLayout.UsualWidth, Left = 30, RowY = -22, Inner = Width - 2 * Left;
    /// <summary>
    /// Seven cells have six steps between their left edges, so the last one ends at the right
    /// margin, or up to 5 units short of it because the division drops the remainder.
    /// </summary>
    private const int CellStep = (Inner - SevenDaysLoginViewCell.Side) / (Days - 1);
    /// <summary>
    /// The big picture spans 30 to 180, so text starting at 210 leaves a gap of 30.
    /// </summary>
    private const int PanelY = -184, PanelHeight = 176, BigSide = 150, TextX = 210, TextWidth = Inner - TextX - 60;

    [Template(ContentID.SEVENDAYS_LOGIN_CONTENT)]
    private static Node Template(SevenDaysLoginView view)
    {
        var row = new Node();
        for (var day = 1; day <= Days; day++)
        {
            var cell = SevenDaysLoginViewCell.Create(day);
            // Cells must be added in day order: the view uses the number of claimed days as an
            // index, so index 3 has to be day 4.
            view.cells.Add(cell);
            row.Add(cell.Node.Set(it => it.LocalPosition = new(Left + (day - 1) * CellStep, RowY, 0)));
        }

        return Kit.Paper(
            row,
            Next(view).At(Left, PanelY),
            view.lblTips = Kit.Text().Fit(Inner).Centred().At(Width / 2f, -398),
            view.btnClaim = Kit.GoldButton(view.OnClaim).WithCaption(out view.lblClaim).Wide(280).At(Width / 2f, -478),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(250, -165));
    }

    private static Sprite Next(SevenDaysLoginView view) => Kit.Inset(
        Inner,
        PanelHeight,
        Kit.ItemCell(out view.nextIco, BigSide).WithQuality(out view.nextQuality).At(30 + BigSide / 2f, -PanelHeight / 2f),
        Kit.VStack(
            10,
            Kit.HStack(12, view.lblNextName = Kit.Heading().Leading().Set(it => it.MaxWidth = TextWidth - 120),
                view.lblNextCount = Kit.Heading().Leading().Toned(Tone.Good)),
            view.lblNextDesc = Kit.Paragraph(TextWidth)).At(TextX, -34),
        view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(Inner - 30, -30)).Set(it => view.nextPanel = it.Node);
}
