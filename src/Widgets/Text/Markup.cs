using System.Text;
using System.Text.RegularExpressions;

namespace Zyr.Widgets;

/// <summary>
/// Reads and writes label markup: [RRGGBB], [RRGGBBAA] and [-] (a colour stack), [u], [url=...], and symbols "#000" to "#099".
/// Tags may be left unclosed; anything else in brackets is plain text. Text that a person typed goes through <see cref="Plain"/>,
/// so that brackets and symbols in it draw as themselves.
/// </summary>
public static partial class Markup
{
    /// <summary>Follows a bracket or a number sign that is a letter and not the start of a tag or a symbol. It is never drawn.</summary>
    public const char Literal = '\uFFFC';

    [GeneratedRegex(@"\G\[(?:[0-9a-fA-F]{6}|[0-9a-fA-F]{8}|-|/?u|/url|url=[^\]]*)\]")]
    private static partial Regex Tag { get; }

    [GeneratedRegex(@"\G#0[0-9]{2}")]
    private static partial Regex Symbol { get; }

    /// <param name="closing">The style still in force at the end of the text.</param>
    public static List<Letter> Parse(string text, out LetterStyle closing, bool readTags = true)
    {
        var letters = new List<Letter>(text.Length);
        Stack<string?>? outerColors = null;
        closing = default;
        for (int at = 0, length; at < text.Length; at += length)
        {
            if (text[at] == Literal)
            {
                length = 1;
            }
            else if (readTags && text[at] == '[' && Tag.Match(text, at) is { Success: true } tag)
            {
                closing = Apply(tag.Value[1..^1], closing, outerColors ??= new Stack<string?>());
                length = tag.Length;
            }
            else if (text[at] == '#' && Symbol.Match(text, at) is { Success: true } symbol)
            {
                letters.Add(new Letter(Letter.SymbolCode, closing, at, symbol.Value));
                length = symbol.Length;
            }
            else
            {
                Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out length);
                if (rune.Value != '\r')
                    letters.Add(new Letter(rune.Value, closing, at));
            }
        }
        return letters;
    }

    /// <summary>Writes letters back with every tag closed, so the result can be set inside other markup.</summary>
    public static string Write(IEnumerable<Letter> letters)
    {
        var text = new StringBuilder();
        Write(text, letters);
        return text.ToString();
    }

    /// <summary>Writes letters, as <see cref="Write(IEnumerable{Letter})"/> does, at the end of a text being built.</summary>
    public static void Write(StringBuilder text, IEnumerable<Letter> letters)
    {
        LetterStyle open = default;
        var written = letters as IReadOnlyList<Letter> ?? [.. letters];
        for (var i = 0; i < written.Count; i++)
        {
            var letter = written[i];
            Switch(text, open, letter.Style);
            open = letter.Style;
            letter.AppendTo(text);
            if (letter.Symbol is null && letter.Code is '[' or '#' && WouldBeRead(written, i))
                text.Append(Literal);
        }
        Switch(text, open, default);
    }

    public static string Strip(string text) => string.Concat(Parse(text, out _));

    /// <summary>The text with every bracket and number sign kept as a letter: tags and symbols in it make no colour, link or picture.</summary>
    public static string Plain(string text)
    {
        if (text.AsSpan().IndexOfAny('[', '#') < 0)
            return text;
        var plain = new StringBuilder(text.Length + 8);
        foreach (var letter in text)
        {
            if (letter != Literal)
                plain.Append(letter);
            if (letter is '[' or '#')
                plain.Append(Literal);
        }
        return plain.ToString();
    }

    /// <summary>
    /// As <see cref="Plain"/>, but the symbols that <paramref name="isShown"/> names still draw as their pictures: the emoji that a
    /// chat input offers travel as them. Any other symbol code draws as the letters typed.
    /// </summary>
    public static string PlainWithSymbols(string text, Func<string, bool> isShown)
    {
        if (text.AsSpan().IndexOfAny('[', '#') < 0)
            return text;
        var plain = new StringBuilder(text.Length + 8);
        for (var at = 0; at < text.Length; at++)
        {
            if (text[at] != Literal)
                plain.Append(text[at]);
            if (text[at] == '[' || (text[at] == '#' && !(Symbol.Match(text, at) is { Success: true } symbol && isShown(symbol.Value))))
                plain.Append(Literal);
        }
        return plain.ToString();
    }

    /// <summary>Whether a bracket or number sign that is a letter would, written as it is, start a tag or a symbol.</summary>
    private static bool WouldBeRead(IReadOnlyList<Letter> letters, int at)
    {
        var ahead = new StringBuilder();
        for (var i = at; i < letters.Count && letters[i].Symbol is null && (i == at || letters[i - 1].Code != ']'); i++)
            ahead.Append(letters[i].ToString());
        var written = ahead.ToString();
        return written[0] == '[' ? Tag.IsMatch(written) : Symbol.IsMatch(written);
    }

    private static LetterStyle Apply(string tag, LetterStyle style, Stack<string?> outerColors)
    {
        switch (tag)
        {
            case "-": return style with { Color = outerColors.TryPop(out var outer) ? outer : null };
            case "u" or "/u": return style with { Underline = tag == "u" };
            case "/url": return style with { Link = null };
            case ['u', 'r', 'l', '=', .. var link]: return style with { Link = link };
            default:
                outerColors.Push(style.Color);
                return style with { Color = tag };
        }
    }

    private static void Switch(StringBuilder text, LetterStyle from, LetterStyle to)
    {
        if (from == to)
            return;
        text.Append(from.Color is null ? "" : "[-]").Append(from.Underline ? "[/u]" : "").Append(from.Link is null ? "" : "[/url]");
        text.Append(to.Link is null ? "" : $"[url={to.Link}]").Append(to.Underline ? "[u]" : "");
        text.Append(to.Color is null ? "" : $"[{to.Color}]");
    }
}
