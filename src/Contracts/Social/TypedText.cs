using System.Globalization;

namespace Zyr.Contracts;

/// <summary>What players write in the chat and in letters.</summary>
public static class TypedText
{
    /// <summary>
    /// Whether the text would show nothing: it holds nothing but spaces and the marks that steer text unseen, such as direction
    /// marks and joiners, so that a line of them alone was taken and shown as an empty bubble.
    /// </summary>
    public static bool IsBlank(string? text) => text is null || text.All(sign =>
        char.IsWhiteSpace(sign) || char.GetUnicodeCategory(sign) is UnicodeCategory.Format or UnicodeCategory.Control);

    /// <summary>The text on one line, as the game's own field for a line of chat takes it: line ends become spaces, other controls go.</summary>
    public static string OneLine(string text) => string.Concat(text.ReplaceLineEndings(" ").Where(sign => !char.IsControl(sign)));
}
