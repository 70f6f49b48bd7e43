namespace Zyr.Contracts;

// Why a chat line is not posted, or not translated.
public static partial class ErrorCode
{
    /// <summary>The same text again within the chat's wait.</summary>
    public const int ChatRepeated = 12005;

    /// <summary>A text that the translation service cannot put into the language asked for.</summary>
    public const int NoTranslation = 12101;
}
