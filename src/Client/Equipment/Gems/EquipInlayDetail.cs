/*
 * Shows one owned piece beside a column of gem hole rows and passes taps on as events. Template
 * builds the rows once and keeps them in inlayItems; Show then refills those same rows and the
 * piece's plate from an InlayShown, so it can run only after Template has assigned the controls.
 * What is worn, breakable or part of a set is read from that record and not worked out here.
 */
namespace Zyr.Equipment;

/// <summary>
/// A piece the player owns with its four gem holes: gems are set into open holes, taken out of full ones and closed holes are
/// drilled open. The piece is also worn or taken off here, broken down when the storage box opened it, and its set is a tap away.
/// </summary>
[Register(typeof(EquipInlayDetailMediator))]
public sealed class EquipInlayDetail : ZyrContent
{
    public static readonly ContentKey<EquipInlayData> Content = new(ContentID.EQUIP_INLAY_DETAIL_CONTENT);

    /// <summary>
    /// The plate spans 20 to 420 across, so rows starting at 440 leave a gap of 20.
    /// </summary>
    private const int Left = 20, PieceWidth = 400, Height = 580, RowsX = 440, IconSide = 150;

    public Picture ico = null!, quality = null!;
    public Label lblName = null!, lblEffects = null!;
    public Button btnEquip = null!, btnBreak = null!, btnSetHelp = null!, btnHelp = null!;
    public SpecialEquipTimer specialTimer = null!;
    public Stack grid = null!;
    public UIHelpContent helpContent = null!;
    /// <summary>
    /// Filled by Template in hole order: the row at an index shows the hole at the same index of
    /// InlayShown.Holes.
    /// </summary>
    public readonly List<EquipInlayDetailItem> inlayItems = [];
    /// <summary>
    /// Null until the first Show, then the piece shown last.
    /// </summary>
    public EquipVO? equipVO;

    public event Action<HoleShown>? ClickItemHandler, ClickUninlayHandler;
    public event Action? OnEquipHandler, OnBreakHandler, OnSetHandler;

    public void Show(InlayShown shown)
    {
        equipVO = shown.Piece;
        lblName.Text = shown.Name;
        lblEffects.Text = shown.Effects;
        btnEquip.Caption!.Text = I18n.T(shown.IsWorn ? "common.unequip" : "common.equip");
        btnBreak.Node.SetActive(shown.ShowBreak);
        // Alone, the button is centred under the piece at 400 / 2 + 20 = 220. With the break
        // button, which Template puts at 220 - 95 = 125, it moves to 315, so the two centres stand
        // 190 apart.
        btnEquip.Node.LocalPosition = btnEquip.Node.LocalPosition with { X = shown.ShowBreak ? PieceWidth / 2f + Left + 95 : PieceWidth / 2f + Left };
        btnSetHelp.Node.SetActive(shown.HasSet);
        specialTimer.setSpecialEquipTime(shown.Piece);
        foreach (var (index, row) in inlayItems.Index())
        {
            // Rows beyond the holes given are hidden, not removed, so a later Show can use them
            // again. With four rows and two holes, rows 0 and 1 are filled and rows 2 and 3
            // hidden.
            var hole = index < shown.Holes.Count ? shown.Holes[index] : null;
            row.Node.SetActive(hole is not null);
            if (hole is not null)
                row.setData(hole);
        }
    }

    public void OnClickHelp() => helpContent.ShowFor(btnHelp, I18n.T("common.gem.detail"), I18n.T("dialog.gem_select_help.content"));

    public void ShowHelpButton() => btnHelp.Node.SetActive(true);

    [Template(ContentID.EQUIP_INLAY_DETAIL_CONTENT)]
    private static Node Template(EquipInlayDetail view)
    {
        // The rows must exist before the paper is put together, because the stack below takes its
        // nodes from inlayItems as it is built.
        for (var index = 0; index < GemHoles.PerPiece; index++)
        {
            var row = EquipInlayDetailItem.Create();
            // The lambda looks the event up at the tap, so handlers subscribed after the template
            // was built are still called; with none the tap does nothing.
            row.OnClickHandler += hole => view.ClickItemHandler?.Invoke(hole);
            row.OnUninlayHandler += hole => view.ClickUninlayHandler?.Invoke(hole);
            view.inlayItems.Add(row);
        }

        var middle = PieceWidth / 2f;
        view.specialTimer = new SpecialEquipTimer { lblSpecialEquipTime = Kit.Caption().Small() };
        view.specialTimer.Holding(Kit.Sprite("dark_pill", 230, 30).Node, view.specialTimer.lblSpecialEquipTime.Node);
        // Parts inside the plate count from its own corner and centre on middle, 200. The wear and
        // break buttons lie on the paper instead, so they add Left; their height of -580 + 40 =
        // -540 falls within the plate, which runs from -14 down to -594.
        return Kit.Paper(
            Kit.DarkPlate(
                PieceWidth,
                Height,
                Kit.ItemCell(out view.ico, IconSide).WithQuality(out view.quality).At(middle, -110),
                view.lblName = Kit.Title().Fit(PieceWidth - 40).At(middle, -214),
                Kit.Divider(PieceWidth - 60).At(middle, -244),
                view.lblEffects = Kit.Caption().Small().Wrap(PieceWidth - 50).Centred().At(middle, -300),
                (view.btnSetHelp = Kit.PlainButton(() => view.OnSetHandler?.Invoke(), I18n.T("common.setequipment")).Small(170))
                    .At(middle, -400).Node,
                view.specialTimer.Node.At(middle, -30)).At(Left, -14),
            (view.btnEquip = Kit.PrimaryButton(() => view.OnEquipHandler?.Invoke(), I18n.T("common.equip")).Small(170)).At(middle + Left, -Height + 40),
            (view.btnBreak = Kit.DangerButton(() => view.OnBreakHandler?.Invoke(), I18n.T("common.breakitem")).Small(170))
                .At(middle + Left - 95, -Height + 40),
            Kit.Heading(I18n.T("equip.inlay.heading")).Leading().At(RowsX, -36),
            view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(RowsX + EquipInlayDetailItem.Width - 24, -36),
            (view.grid = Kit.VStack(10, [.. view.inlayItems.Select(row => row.Node)])).At(RowsX, -70),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
    }
}
