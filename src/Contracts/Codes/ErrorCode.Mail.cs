namespace Zyr.Contracts;

// Why a mail is not sent.
public static partial class ErrorCode
{
    /// <summary>The receiver has blocked the writer, so takes no letters from him.</summary>
    public const int MailBlocked = 13137;

    /// <summary>The writer has sent as many letters as he may for a while.</summary>
    public const int MailTooOften = 13138;
}
