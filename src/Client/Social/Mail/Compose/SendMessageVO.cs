namespace ZyrView;

/// <summary>
/// What the writing window is opened with: its heading, what receives the text, the field's placeholder, the button's caption
/// and the most characters the field takes (0 keeps the field's own limit). The window itself knows nothing of mail.
/// </summary>
public sealed record SendMessageVO(
    string title, Action<string> callBack, string defaultInputValue = "", string defaultBtnLabel = "", int characterLimit = 0);
