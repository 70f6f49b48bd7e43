/*
 * Shows the time of one piece at a time and is handed a new piece whenever its cell is refilled.
 * setSpecialEquipTime picks the colours and the text, and a repeating call to
 * updateSpecialEquipTime keeps the countdown current from the stored piece.
 */
namespace Zyr.Equipment;

/// <summary>The time label of a time-limited piece: its whole time before it is worn, a countdown after, and then "expired".</summary>
public sealed class SpecialEquipTimer : Component
{
    public Label lblSpecialEquipTime = null!;

    private EquipVO? equipVO;

    public void setSpecialEquipTime(EquipVO? piece)
    {
        Node.SetActive(piece is { isSpecialEquip: true });
        // A refilled cell may still be counting for its last piece, and that tick would overwrite
        // a fixed text or run on under a hidden label.
        if (piece is not { isSpecialEquip: true, isSpecialEquipActive: true })
        {
            Cancel(updateSpecialEquipTime);
        }

        if (piece is not { isSpecialEquip: true })
        {
            return;
        }

        equipVO = piece;
        if (piece.isSpecialEquipActive)
        {
            Paint(Color.FromBytes(255, 66, 0), Color.FromBytes(39, 16, 16));
            updateSpecialEquipTime();
            // A tick already running is kept: it reads equipVO, so it follows the new piece, and a
            // second one is not added.
            if (!IsPending(updateSpecialEquipTime))
            {
                Every(0, 1, updateSpecialEquipTime);
            }
        }
        else if (piece.isSpecialEquipExpired)
        {
            Paint(Color.Grey, new Color(0.2f, 0.2f, 0.2f));
            lblSpecialEquipTime.Text = I18n.T("common.expired");
        }
        else
        {
            Paint(Color.FromBytes(102, 255, 113), Color.FromBytes(73, 66, 23));
            lblSpecialEquipTime.Text = Formatter.FormatTime(piece.equipmentGDS!.EFFECTIVE_TIME);
        }
    }

    public void updateSpecialEquipTime()
    {
        if (equipVO is not null)
        {
            lblSpecialEquipTime.Text = Formatter.FormatTime(equipVO.LeftTime);
        }
    }

    private void Paint(Color text, Color outline) => (lblSpecialEquipTime.Color, lblSpecialEquipTime.EffectColor) = (text, outline);
}
