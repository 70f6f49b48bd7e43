using System.Globalization;

namespace Zyr.Contracts;

/// <summary>What a line of chat or a letter is blank of: it holds nothing but spaces and the marks that steer text unseen.</summary>
public static class BlankText
{
    /// <summary>
    /// Whether the text would show nothing: direction marks, joiners and the like are not drawn, so a line of them alone was taken
    /// and shown as an empty bubble.
    /// </summary>
    public static bool IsBlank(string? text) => text is null || text.All(sign =>
        char.IsWhiteSpace(sign) || char.GetUnicodeCategory(sign) is UnicodeCategory.Format or UnicodeCategory.Control);
}
