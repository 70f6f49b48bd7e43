/*
 * Builds the alert's dialog and fits it to its message. The template creates the message area and
 * both buttons and stores them in the view's fields for SetData to fill. Dress gives a button its
 * label and icon, and LayOut sizes the dialog from the measured text and shows buttons by the
 * flags in vo, so both text and vo must be set before it runs.
 */
namespace Zyr.UI;

public sealed partial class ZyrAlert
{
    private const int PaperWidth = 514;
    private const int TextWidth = 460;
    private const int Margin = 16;
    private const int ShortTextHeight = 104, LongTextHeight = 170;
    private const int ButtonWidth = 180, ButtonHeight = 54, ButtonStep = 200;
    private const int IconRoom = 34;

    public static readonly ContentKey<AlertVO> Content = new(ContentID.ALERT);

    [Template(ContentID.ALERT)]
    private static Node Template(ZyrAlert view) => Kit.Paper(PaperWidth, 0,
        view.messageArea = Kit.ScrollArea(out view.scroll, TextWidth, ShortTextHeight,
                view.lblContent = Kit.Text().Wrap(TextWidth).Pivoted(Pivot.TopLeft))
            .At((PaperWidth - TextWidth) / 2, -Margin),
        view.btnOk = WithIconRoom(Kit.PrimaryButton(view.OnOK)),
        view.btnCanel = WithIconRoom(Kit.PlainButton(view.OnCancel)));

    private float LineHeight => lblContent.Height / Math.Max(lblContent.LineCount, 1);

    private static Button WithIconRoom(Button button)
    {
        button.Size(ButtonWidth, ButtonHeight).Icon = Kit.Icon("", 30).Pin(button.Target!, Pivot.Left, 32, 2);
        return button;
    }

    private static void Dress(Button button, string? text, string? icon)
    {
        var taken = string.IsNullOrEmpty(icon) ? 0 : IconRoom;
        (button.Caption!.Text, button.Icon!.SpriteName) = (text, icon);
        // Subtracts from the current width, so each button is to be dressed once. With an icon the
        // caption loses 34 units and moves 17 to the right.
        button.Caption.Width -= taken;
        button.Caption.Node.X = taken / 2;
    }

    /// <summary>
    /// Up to three lines stand in the middle of a small dialog; more get a taller one, and scroll if they must, in a view of whole
    /// lines, so that none is shown cut through at its foot.
    /// </summary>
    private void LayOut(bool isLong)
    {
        messageArea.Height = !isLong ? ShortTextHeight
            : lblContent.Height <= LongTextHeight ? LongTextHeight
            : (int)MathF.Ceiling(MathF.Floor(LongTextHeight / LineHeight) * LineHeight);
        lblContent.Node.Y = -Math.Max(0, messageArea.Height - lblContent.Height) / 2;
        scroll.DisableDragIfFits = true;
        var height = Node.Get<ReportLayout>()!.height = messageArea.Height + ButtonHeight + 3 * Margin;

        var confirms = (vo.flag & AlertVO.CONFIRM_BIT) != 0;
        // A cancel flag without the confirm flag shows neither button.
        var cancels = confirms && (vo.flag & AlertVO.CANCEL_BIT) != 0;
        // For a short text, height is 206 and y is -163, which leaves one margin below the
        // buttons.
        var y = Margin + ButtonHeight / 2 - height;
        btnOk.At((PaperWidth - (cancels ? ButtonStep : 0)) / 2, y).Node.SetActive(confirms);
        btnCanel.At((PaperWidth + ButtonStep) / 2, y).Node.SetActive(cancels);
    }
}
