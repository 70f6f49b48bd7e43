namespace Zyr.Social;

/// <summary>Hands the typed text to whoever opened the window, and closes it once there was something to send.</summary>
public sealed class SendMessageMediator(SendMessage view) : ZyrContentMediator<SendMessage, SendMessageVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnSendHandler += Send, () => View.OnSendHandler -= Send },
    };

    protected override void OnCreate(SendMessageVO message) => View.SetData(message);

    private static void Send(SendMessageVO message, string typed)
    {
        if (PlayerProxy.Instance.CheckIsSilence())
            return;
        var text = Utils.FilterEmoji(typed);
        if (TypedText.HasNothingToRead(text))
            return;
        message.callBack(text);
        TopWindow.instance.Hide();
    }
}
