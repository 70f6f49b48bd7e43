using System.Text;

namespace Zyr.Widgets;

/// <summary>How the shaper writes digits. <see cref="Context"/> leaves each digit as its author wrote it.</summary>
public enum NumberFormat { Arabic, Farsi, English, Context }

/// <summary>Turns text in reading order into joined letters in display order, for drawing strictly from left to right.</summary>
public static class ArabicShaper
{
    private static readonly int[] Zeros = [0x0660, 0x06F0, '0'];

    // The joined paragraphs of the last text converted, and their letters. A label that shrinks converts one text at size after
    // size, and only the breaks between lines differ from one size to the next; a countdown's next text differs only in its figures,
    // which take their places in the same letters. Texts are converted on the main thread.
    [ThreadStatic]
    private static (string Text, NumberFormat Digits, bool LeftToRight, List<Paragraph> Paragraphs, List<List<Letter>> Letters)? lastPrepared;

    // A countdown is converted anew every second: the text being written and the line being turned round are kept between texts.
    [ThreadStatic]
    private static StringBuilder? converting;

    [ThreadStatic]
    private static List<Letter>? reordering;

    /// <summary>Converts marked-up text, wrapping it when given a line's room. Tags still enclose the same words.</summary>
    public static string Convert(string text, NumberFormat digits = NumberFormat.Context, bool leftToRight = false, LineRoom? room = null)
    {
        var (shown, line, first) = (converting ??= new StringBuilder(), reordering ??= [], true);
        try
        {
            foreach (var paragraph in Prepared(text, digits, leftToRight))
            {
                foreach (var range in LineBreaker.Lines(paragraph.Letters, room))
                {
                    if (!first)
                        shown.Append('\n');
                    Bidi.Reorder(paragraph.Letters, range, paragraph.Levels.AsSpan(range), line);
                    Markup.Write(shown, line);
                    line.Clear();
                    first = false;
                }
            }
            return shown.ToString();
        }
        finally
        {
            shown.Clear();
            line.Clear();
        }
    }

    /// <summary>The lines of a text in display order. Breaks are found in reading order, so lines fill from the right.</summary>
    public static IEnumerable<List<Letter>> Arrange(List<Letter> letters, bool leftToRight, LineRoom? room)
    {
        foreach (var paragraph in LineBreaker.Paragraphs(letters))
        {
            var (joined, levels) = Prepare(paragraph, leftToRight);
            foreach (var line in LineBreaker.Lines(joined, room))
                yield return Bidi.Reorder(joined, line, levels.AsSpan(line));
        }
    }

    private static List<Paragraph> Prepared(string text, NumberFormat digits, bool leftToRight)
    {
        if (lastPrepared is { } last && last.Digits == digits && last.LeftToRight == leftToRight)
        {
            if (last.Text == text)
                return last.Paragraphs;
            if (Figures.DifferOnlyInFigures(last.Text, text) && Figures.AreLetters(last.Text, text, last.Letters, digits))
            {
                foreach (var paragraph in last.Letters)
                    Figures.Recode(paragraph, last.Text, text, digits);
                lastPrepared = last with { Text = text };
                return last.Paragraphs;
            }
        }
        var letters = Markup.Parse(text, out var closing);
        if (!leftToRight)
            SpreadTrailingTags(letters, closing);
        if (digits != NumberFormat.Context)
        {
            for (var i = 0; i < letters.Count; i++)
                letters[i] = InDigits(letters[i], digits);
        }
        var (paragraphs, joined) = (new List<Paragraph>(1), new List<List<Letter>>(1));
        foreach (var paragraph in LineBreaker.Paragraphs(letters))
        {
            paragraphs.Add(Prepare(paragraph, leftToRight));
            joined.Add(paragraphs[^1].Letters);
        }
        lastPrepared = (text, digits, leftToRight, paragraphs, joined);
        return paragraphs;
    }

    /// <summary>A paragraph's letters joined, still in reading order, and the direction in which each runs.</summary>
    private static Paragraph Prepare(List<Letter> paragraph, bool leftToRight)
    {
        var joined = ArabicJoining.Join(paragraph);
        // Figures and Latin on their own ("12 / 50", "+5%", "Hello!") read as written, even in a right-to-left interface.
        var levels = Bidi.Levels(joined, !leftToRight && joined.Exists(static letter => Bidi.IsRightToLeft(letter.Code)));
        return new Paragraph(joined, levels);
    }

    /// <summary>
    /// Tags that open at the very end of a right-to-left text stand at the left edge of the line, so they style all of it.
    /// Links to shared reports travel through chat in this form.
    /// </summary>
    private static void SpreadTrailingTags(List<Letter> letters, LetterStyle closing)
    {
        var last = letters.FindLast(letter => !letter.IsSpace && letter.Code != '\n').Style;
        var color = closing.Color == last.Color ? null : closing.Color;
        var link = closing.Link == last.Link ? null : closing.Link;
        var underline = closing.Underline && !last.Underline;
        for (var i = 0; i < letters.Count; i++)
        {
            var own = letters[i].Style;
            letters[i] = letters[i] with { Style = new LetterStyle(own.Color ?? color, own.Underline || underline, own.Link ?? link) };
        }
    }

    private readonly record struct Paragraph(List<Letter> Letters, int[] Levels);

    private static Letter InDigits(Letter letter, NumberFormat digits) => letter with { Code = InDigits(letter.Code, digits) };

    /// <summary>A digit as it is written in the given digits; any other code as it is.</summary>
    internal static int InDigits(int code, NumberFormat digits)
    {
        if (digits == NumberFormat.Context)
            return code;
        foreach (var zero in Zeros)
        {
            if (code >= zero && code <= zero + 9)
                return Zeros[(int)digits] + code - zero;
        }
        return code;
    }
}
