/*
 * Shows one message at a time: setData stores the AlertInfo, writes its texts and picks the
 * buttons from its flag, and a press then runs the callback of the info stored last.
 */
namespace Zyr.Core;

/// <summary>The loading screen's own alert, for the time before the window system exists. Its buttons do not close it.</summary>
public sealed partial class Alert : Component
{
    private const int TitleMargins = 225;
    private const int ButtonOffset = 120;

    public Label lblTitle = null!;
    public Sprite titleBg = null!;
    public Label lblContent = null!;
    public Button btnOk = null!;
    public Button btnCanel = null!;
    public Sprite red = null!;
    public Sprite normal = null!;

    private AlertInfo? info;

    public void setData(AlertInfo info)
    {
        this.info = info;
        lblTitle.Text = info.title;
        // Must follow the title's text, since the ribbon is sized from the label's width.
        titleBg.Width = lblTitle.Width + TitleMargins;
        lblContent.Text = info.desc;
        btnOk.Caption!.Text = info.confirmLabel ?? "";
        btnCanel.Caption!.Text = info.cancelLabel ?? "";

        var confirms = (info.flag & AlertInfo.CONFIRM_BIT) != 0;
        // Cancel needs the confirm bit too: flag 6 shows both buttons, at -120 and 120, 2 shows
        // only OK, at 0, and 4 alone shows neither.
        var cancels = confirms && (info.flag & AlertInfo.CANCEL_BIT) != 0;
        btnOk.Node.SetActive(confirms);
        btnCanel.Node.SetActive(cancels);
        (btnOk.Node.X, btnCanel.Node.X) = (cancels ? -ButtonOffset : 0, ButtonOffset);
    }

    public void OnOK() => info?.confirmCallBack?.Invoke();

    public void OnCancel() => info?.cancelCallback?.Invoke();
}
