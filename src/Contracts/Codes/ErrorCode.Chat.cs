namespace Zyr.Contracts;

// Why a chat line is not posted.
public static partial class ErrorCode
{
    /// <summary>The same text again within the chat's wait.</summary>
    public const int ChatRepeated = 12005;
}
