namespace Zyr.Widgets;

/// <summary>
/// Texts that differ only in their figures, as a countdown does from one second to the next. A digit that becomes another digit of
/// its own set joins no neighbour and runs in the same direction as before, so whatever was worked out for the one text holds for
/// the other but for the codes of those letters.
/// </summary>
internal static class Figures
{
    /// <summary>
    /// Whether two texts of one length differ, if at all, only where each has a digit of the same set (Latin, Arabic-Indic or
    /// Persian). A digit just after a number sign may turn the text into a symbol's code, so there a change counts as any other.
    /// </summary>
    public static bool DifferOnlyInFigures(string before, string after)
    {
        if (before.Length != after.Length)
            return false;
        for (var i = 0; i < before.Length; i++)
        {
            if (before[i] == after[i])
                continue;
            var set = SetOf(before[i]);
            if (set < 0 || SetOf(after[i]) != set || (i > 0 && before[i - 1] == '#'))
                return false;
        }
        return true;
    }

    /// <summary>The index of the digit's set, or -1 for a character that is not a digit.</summary>
    private static int SetOf(char letter) => letter switch
    {
        >= '0' and <= '9' => 0,
        >= '\u0660' and <= '\u0669' => 1,
        >= '\u06F0' and <= '\u06F9' => 2,
        _ => -1,
    };

    /// <summary>
    /// Whether each figure that changed was read from the first text as exactly one letter of the lines, written in the given digits.
    /// It is not where a figure lies in a tag or a symbol's code, or was cut off with the end of a line too long.
    /// </summary>
    public static bool AreLetters(string before, string after, IReadOnlyList<List<Letter>> lines, NumberFormat digits)
    {
        for (var at = 0; at < before.Length; at++)
        {
            if (before[at] == after[at])
                continue;
            var (code, found) = (ArabicShaper.InDigits(before[at], digits), 0);
            for (var line = 0; line < lines.Count; line++)
            {
                foreach (var letter in lines[line])
                    found += IsFigureOf(letter, at, code) ? 1 : 0;
            }
            if (found != 1)
                return false;
        }
        return true;
    }

    /// <summary>Gives the letters of a line, read from the first text, the figures of the second, as <see cref="AreLetters"/> found them.</summary>
    public static void Recode(List<Letter> line, string before, string after, NumberFormat digits)
    {
        for (var i = 0; i < line.Count; i++)
        {
            var at = line[i].Source;
            if ((uint)at < (uint)before.Length && before[at] != after[at] && IsFigureOf(line[i], at, ArabicShaper.InDigits(before[at], digits)))
                line[i] = line[i] with { Code = ArabicShaper.InDigits(after[at], digits) };
        }
    }

    private static bool IsFigureOf(Letter letter, int at, int code) => letter.Source == at && letter.Symbol is null && letter.Code == code;
}
