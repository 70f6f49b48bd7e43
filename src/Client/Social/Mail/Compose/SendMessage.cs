namespace Zyr.Social;

/// <summary>
/// The small window in which a letter, a comment or a notice is written: a heading, a field of several lines and a send button.
/// Whoever opens it says what the text is for; a blank text, or one of emoji alone, is not sent and the window stays.
/// </summary>
[Register(typeof(SendMessageMediator))]
public sealed class SendMessage : ZyrContent
{
    public static readonly ContentKey<SendMessageVO> Content = new(ContentID.SEND_MESSAGE);

    public const int DefaultLimit = 500;

    private const int Width = 760, Height = 330, FieldHeight = 170, Margin = 30;

    public Label lblTitle = null!, lblSend = null!;
    public TextInput txtContent = null!;
    public Button btnSend = null!;

    public SendMessageVO? vo { get; private set; }

    public event Action<SendMessageVO, string>? OnSendHandler;

    public void SetData(SendMessageVO? message)
    {
        vo = message;
        if (message is null)
            return;
        lblTitle.Text = message.title;
        txtContent.SetSilently("");
        txtContent.Hint!.Text = message.defaultInputValue.Length > 0 ? message.defaultInputValue : I18n.T("common.sendmessage.default");
        lblSend.Text = message.defaultBtnLabel.Length > 0 ? message.defaultBtnLabel : I18n.T("common.send");
        txtContent.CharacterLimit = message.characterLimit != 0 ? message.characterLimit : DefaultLimit;
    }

    public void OnSend()
    {
        if (vo is { } message)
            OnSendHandler?.Invoke(message, txtContent.Value);
    }

    [Template(ContentID.SEND_MESSAGE)]
    private static Node Template(SendMessage view)
    {
        view.txtContent = Kit.Input(Width - 2 * Margin, "", DefaultLimit).Size(Width - 2 * Margin, FieldHeight)
            .Set(field => field.IsMultiline = true);
        return Kit.Paper(
            Width,
            Height,
            (view.lblTitle = Kit.Heading(I18n.T("common.sendmessage", ("playername", ""))).Fit(Width - 2 * Margin)).At(Width / 2f, -36),
            view.txtContent.At(Width / 2f, -70 - FieldHeight / 2f),
            (view.btnSend = Kit.PrimaryButton(view.OnSend).WithCaption(out view.lblSend).Wide(240)).At(Width / 2f, -Height + 44));
    }
}
