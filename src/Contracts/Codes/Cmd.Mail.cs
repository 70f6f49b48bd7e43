/*
 * Numbers the translation and mail requests; Translate and MailAnswerInvite lie outside the 1313x
 * run that the others share.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int Translate = 12100;
    public const int MailList = 13131;
    public const int MailSend = 13132;
    public const int MailCollect = 13134;
    public const int MailSingle = 13135;
    public const int MailMark = 13136;
    /// <summary>
    /// The skipped 13137 and 13138 are refusals in ErrorCode, MailBlocked and MailTooOften.
    /// </summary>
    public const int MailSendGift = 13139;
    public const int MailAnswerInvite = 16031;
}
