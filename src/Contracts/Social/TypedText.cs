using System.Globalization;

namespace Zyr.Contracts;

/// <summary>What players write in the chat and in letters.</summary>
public static class TypedText
{
    /// <summary>
    /// Whether the text would show nothing: it holds nothing but spaces and the marks that steer text unseen, such as direction
    /// marks and joiners, so that a line of them alone was taken and shown as an empty bubble.
    /// </summary>
    public static bool IsBlank(string? text) => text is null || text.All(IsUnseen);

    /// <summary>
    /// Whether the text has nothing to read: it is blank, or its only signs are combining marks with no letter to stand on, which a
    /// name may not be either. A line of chat or a letter of them alone showed marks floating over an empty bubble.
    /// </summary>
    public static bool HasNothingToRead(string? text) => text is null || text.All(sign => IsUnseen(sign) || IsCombining(sign));

    private static bool IsUnseen(char sign) =>
        char.IsWhiteSpace(sign) || char.GetUnicodeCategory(sign) is UnicodeCategory.Format or UnicodeCategory.Control;

    private static bool IsCombining(char sign) => char.GetUnicodeCategory(sign)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark;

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
            if (IsCombining(sign))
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

    private const char PopDirection = '\u202C', PopIsolate = '\u2069';

    /// <summary>
    /// The text with every embedding, override and isolate that a line opens and leaves open closed at the end of that line, so
    /// that a reader whose text follows them sees no name, marker or line after it turned round or lifted out by them.
    /// </summary>
    public static string DirectionsClosed(string text)
    {
        if (!text.Any(IsDirectionCode))
            return text;
        var (closed, open) = (new System.Text.StringBuilder(text.Length + 4), new Stack<char>());
        foreach (var sign in text)
        {
            if (sign == '\n')
                Close(closed, open);
            closed.Append(sign);
            if (sign is >= '\u202A' and <= '\u202E' and not PopDirection)
                open.Push(PopDirection);
            else if (sign is >= '\u2066' and <= '\u2068')
                open.Push(PopIsolate);
            else if (sign == PopDirection && open.TryPeek(out var last) && last == PopDirection)
                open.Pop();
            // A closed isolate closes too what was opened within it and left open.
            else if (sign == PopIsolate && open.Contains(PopIsolate))
                PopThrough(open, PopIsolate);
        }
        Close(closed, open);
        return closed.ToString();

        static void Close(System.Text.StringBuilder closed, Stack<char> open)
        {
            while (open.TryPop(out var pop))
                closed.Append(pop);
        }

        static void PopThrough(Stack<char> open, char pop)
        {
            while (open.Pop() != pop)
                continue;
        }
    }

    private static bool IsDirectionCode(char sign) => sign is (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    /// <summary>The text on one line, as the game's own field for a line of chat takes it: line ends become spaces, other controls go.</summary>
    public static string OneLine(string text) => Cleaned(text).Replace('\n', ' ');
}
