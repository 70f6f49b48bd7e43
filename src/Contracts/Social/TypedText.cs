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

    /// <summary>
    /// The text as the game's fields take it: every line end a line feed, and every other control gone, NUL, bells and escapes
    /// among them, which no field can type and which reach a reader as nothing he can see.
    /// </summary>
    public static string Cleaned(string text) =>
        string.Concat(text.ReplaceLineEndings("\n").Where(sign => sign == '\n' || !char.IsControl(sign)));

    /// <summary>So many marks may stand on one letter: a shadda and its vowel, and one more.</summary>
    public const int MostMarks = 3;

    /// <summary>
    /// Whether every combining mark stands on a letter or a digit, and no more than <see cref="MostMarks"/> on one: a name of marks
    /// alone shows nothing, and a letter under a stack of them smears over the lines round it.
    /// </summary>
    public static bool MarksStandOnLetters(string text)
    {
        var (run, onLetter) = (0, false);
        foreach (var sign in text)
        {
            if (char.GetUnicodeCategory(sign) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
                or UnicodeCategory.SpacingCombiningMark)
            {
                if (!onLetter || ++run > MostMarks)
                    return false;
            }
            else
            {
                (run, onLetter) = (0, char.IsLetterOrDigit(sign));
            }
        }
        return true;
    }

    /// <summary>The text on one line, as the game's own field for a line of chat takes it: line ends become spaces, other controls go.</summary>
    public static string OneLine(string text) => Cleaned(text).Replace('\n', ' ');
}
