/*
 * Asks for confirmation and shows what breaking a piece returns. Template creates the five reward
 * cells, so it must run before setData, which reuses them for the piece it is given. The button
 * only raises OnConfirmHandler; the breaking itself is left to the subscriber, and equipVO tells
 * which piece is meant.
 */
namespace Zyr.Equipment;

/// <summary>Asks before a piece is broken down, and shows the materials that breaking it gives back.</summary>
[Register(typeof(EquipDisassembleViewMediator))]
public sealed class EquipDisassembleView : ZyrContent
{
    public static readonly ContentKey<EquipVO> Content = new(ContentID.EQUIP_DISASSEMBLE_CONTENT);

    public const int Cells = 5;

    public const int Width = 604, Height = 330;

    private const int CellSide = 88, Pitch = CellSide + 12;

    public Label lblConfirm = null!;
    public Grid grdRewards = null!;
    public readonly RewardListItem[] rewards = new RewardListItem[Cells];
    public Button btnConfirm = null!;

    public event Action? OnConfirmHandler;

    public EquipVO? equipVO { get; private set; }

    /// <summary>Fills a cell per reward and hides the rest; rewards beyond the cells are not shown.</summary>
    public void setData(EquipVO piece, IReadOnlyList<RewardVO> returned)
    {
        equipVO = piece;
        for (var cell = 0; cell < Cells; cell++)
        {
            // With two rewards, cells 0 and 1 are filled, and ElementAtOrDefault gives null for 2
            // to 4, which hides them.
            var reward = returned.ElementAtOrDefault(cell);
            rewards[cell].Node.SetActive(reward is not null);
            if (reward is not null)
                rewards[cell].SetData(reward);
        }

        // Comes after the loop so that the row is laid out with the cells' final state.
        grdRewards.Reposition();
    }

    public void OnEquipBreak() => OnConfirmHandler?.Invoke();

    /// <summary>
    /// The inset's middle lies at -90 - 64 = -154; the row is placed half a pitch, 50, above and to
    /// the left of the centre, at (252, -104).
    /// </summary>
    [Template(ContentID.EQUIP_DISASSEMBLE_CONTENT)]
    private static Node Template(EquipDisassembleView view) => Kit.Paper(
        Kit.Text(I18n.T("alert.warning.break.unequipitem")).Wrap(Width - 40).Centred().At(Width / 2f, -40),
        Kit.Inset(Width - 40, CellSide + 40).At(20, -90),
        (view.grdRewards = Kit.Row(Pitch, [.. Enumerable.Range(0, Cells).Select(cell =>
            (view.rewards[cell] = RewardListItem.Create(CellSide)).Node)]).Centred()).At(Width / 2f - Pitch / 2f, -90 - (CellSide + 40) / 2f + Pitch / 2f),
        view.btnConfirm = Kit.DangerButton(view.OnEquipBreak, I18n.T("common.breakitem")).Wide(220).WithCaption(out view.lblConfirm)
            .At(Width / 2f, -Height + 50));
}
