/*
 * Shows a message with a confirm button and an optional cancel button, and runs the caller's
 * callback for the one pressed. The static helpers all end in ShowStyle, which packs its arguments
 * into an AlertVO and sends it in a notification that asks for the alert window. The mediator's
 * OnCreate hands that AlertVO to SetData, which fills and lays out the view, and then sets the
 * title. OnOK and OnCancel read their callbacks from the same AlertVO, so SetData must have run
 * before either.
 */
namespace Zyr.UI;

/// <summary>The one dialog that informs or asks. There is no queue: an alert asked for while another is open is lost.</summary>
[Register(typeof(ZyrAlertMediator))]
public sealed partial class ZyrAlert : ZyrContent
{
    /// <summary>
    /// The tallest text that still gets the small dialog: exactly 84 counts as short, anything
    /// above as long.
    /// </summary>
    public const int LINE_3_HEIGHT = 84;

    public Label lblContent = null!;
    public Button btnOk = null!;
    public Button btnCanel = null!;
    public ScrollView scroll = null!;

    private Widget messageArea = null!;

    public AlertVO vo { get; private set; } = null!;

    public static void Show(
        string content, string? title = "", ALERT_LEVEL level = ALERT_LEVEL.NOTICE, int flag = AlertVO.CONFIRM_BIT,
        string? confirmLabel = "", Action? confirmCallback = null, Action? cancelCallback = null, string? cancelLabel = "",
        TextAlignment alignment = TextAlignment.Centre) =>
        ShowStyle(content, title, level, flag, confirmLabel, confirmCallback, "", cancelCallback, cancelLabel, "", alignment);

    /// <summary>The same with icons in the buttons, as for a price.</summary>
    public static void ShowStyle(
        string content, string? title, ALERT_LEVEL level, int flag, string? confirmLabel, Action? confirmCallback, string? confirmiconName,
        Action? cancelCallback, string? cancelLabel, string? canceliconName = "", TextAlignment alignment = TextAlignment.Centre)
    {
        var alert = new AlertVO
        {
            desc = content,
            title = title,
            level = level,
            flag = flag,
            confirmLabel = confirmLabel,
            confirmCallBack = confirmCallback,
            confirmIcon = confirmiconName,
            cancelLabel = cancelLabel,
            cancelCallback = cancelCallback,
            cancelIcon = canceliconName,
            alignment = alignment,
        };
        Facade.Instance.SendNotification(ShowFrameNotication.Of(WindowID.ALERT, Content, alert, WindowStyle.NPC_WINDOW));
    }

    /// <summary>The usual question, with "confirm" and "cancel".</summary>
    public static void Ask(string content, Action confirmed, ALERT_LEVEL level = ALERT_LEVEL.NOTICE, string title = "") => Show(
        content, title, level, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
        I18n.T("common.confirm"), confirmed, null, I18n.T("common.cancel"));

    /// <summary>
    /// The empty title becomes the "common.notice" text in the mediator, and with no cancel
    /// callback a "no" just closes the window.
    /// </summary>
    public static void AskYesOrNo(string question, Action confirmed) => Show(
        question, "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
        I18n.T("common.yes"), confirmed, null, I18n.T("common.no"));

    public void SetData(AlertVO alert)
    {
        vo = alert;
        (lblContent.Text, lblContent.Alignment) = (alert.desc, alert.alignment);
        // An error gets no custom close handler here; at the other levels OnCancel is the handler,
        // so a close that goes through it also runs the cancel callback.
        if (alert.level == ALERT_LEVEL.ERROR)
            window.ChangeMaskClickEvent(false);
        else
            window.OnCustomCloseHandler = OnCancel;
        // FORCE_UPGRADE and ERROR leave the window's background as it is.
        if (alert.level is ALERT_LEVEL.NOTICE or ALERT_LEVEL.WARNING)
            window.bg.bg.SpriteName = alert.level == ALERT_LEVEL.WARNING ? "alert_bg_red" : "alert_bg";
        // AlertVO turns an empty confirm label into the "common.ok" text, but the cancel label has
        // no such fallback, so a caller that sets CANCEL_BIT has to pass one.
        Dress(btnOk, alert.confirmLabel, alert.confirmIcon);
        Dress(btnCanel, alert.cancelLabel, alert.cancelIcon);
        LayOut(isLong: lblContent.Height > LINE_3_HEIGHT);
    }

    /// <summary>Closing counts as cancelling at every level but error, so there the cancel callback runs first.</summary>
    public void OnOK()
    {
        window.OnClose();
        vo.confirmCallBack?.Invoke();
    }

    public void OnCancel()
    {
        // Calls CloseWindow and not OnClose, because this method is itself the window's close
        // handler at every level but error.
        window.CloseWindow();
        vo.cancelCallback?.Invoke();
    }
}

/// <summary>Fills the alert and titles its window.</summary>
public sealed class ZyrAlertMediator(ZyrAlert view) : ZyrContentMediator<ZyrAlert, AlertVO>(view)
{
    protected override void OnCreate(AlertVO alert)
    {
        View.SetData(alert);
        SetTitle(string.IsNullOrEmpty(alert.title) ? I18n.T("common.notice") : alert.title);
    }
}
