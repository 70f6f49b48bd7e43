namespace ZyrClient;

/// <summary>How grave an alert is. An error cannot be dismissed by a press beside it.</summary>
public enum ALERT_LEVEL { NOTICE = 1, WARNING, ERROR, FORCE_UPGRADE }

/// <summary>What an alert says, which buttons it has and what they do.</summary>
public sealed class AlertVO : ZyrClientVO
{
    public const int CONFIRM_BIT = 2;
    public const int CANCEL_BIT = 4;

    public int flag { get; init; }
    public string? title { get; init; }
    public required string desc { get; init; }
    public string? confirmLabel { get => string.IsNullOrEmpty(field) ? I18n.T("common.ok") : field; init; }
    public string? cancelLabel { get; init; }
    public Action? confirmCallBack { get; init; }
    public Action? cancelCallback { get; init; }
    public ALERT_LEVEL level { get; init; }
    public TextAlignment alignment { get; init; }
    public string? confirmIcon { get; init; }
    public string? cancelIcon { get; init; }
}
