using System.Diagnostics.CodeAnalysis;

namespace Zyr.LocalServer;

/// <summary>Thrown to answer a request with an error. Whatever the handler had changed, scheduled or pushed is undone.</summary>
public sealed class Refusal(int code, string reason = "refused", int type = ErrorType.Ordinary) : Exception(reason)
{
    public int Code { get; } = code;
    public int Type { get; } = type;

    public static void Unless([DoesNotReturnIf(false)] bool allowed, int code, string reason = "refused")
    {
        if (!allowed) throw new Refusal(code, reason);
    }
}
