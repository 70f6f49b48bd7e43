namespace Zyr.Contracts;

// Why a mail is not sent.
public static partial class ErrorCode
{
    /// <summary>The receiver has blocked the writer, so takes no letters from him.</summary>
    public const int MailBlocked = 13137;
}
