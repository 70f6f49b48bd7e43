namespace Zyr.Core;

/// <summary>What the loading screen's <see cref="Alert"/> says, which buttons it has and what they do.</summary>
public sealed record AlertInfo(
    string title, string desc, int flag, string? confirmLabel, Action? confirmCallBack, Action? cancelCallback, string? cancelLabel)
{
    public const int CONFIRM_BIT = 2;
    public const int CANCEL_BIT = 4;
}
