using System.Globalization;

namespace Zyr.Widgets;

/// <summary>The Unicode bidirectional algorithm (UAX #9) for one paragraph, without explicit embeddings.</summary>
public static class Bidi
{
    private const string Opening = "([{";
    private const string Closing = ")]}";
    private const string MirrorPairs = "()[]{}<>«»‹›≤≥";
    private const int MostOpenBrackets = 63;

    private enum Kind { Left, Right, ArabicLetter, European, ArabicNumber, Sign, Terminator, Separator, Mark, Neutral }

    public static bool IsRightToLeft(int code) =>
        code is (>= 0x0590 and <= 0x06FF) or (>= 0x0750 and <= 0x077F) or (>= 0x08A0 and <= 0x08FF)
            or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF);

    public static bool HasRightToLeft(string? text) => text is not null && text.Any(letter => IsRightToLeft(letter));

    internal static bool IsMark(int code) => CharUnicodeInfo.GetUnicodeCategory(code) == UnicodeCategory.NonSpacingMark;

    /// <summary>The embedding level of each letter: odd levels run right to left.</summary>
    internal static int[] Levels(IReadOnlyList<Letter> letters, bool rightToLeft)
    {
        var paragraph = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = new Kind[letters.Count];
        for (var i = 0; i < kinds.Length; i++)
            kinds[i] = Classify(letters[i].Code);
        ResolveWeak(kinds, paragraph);
        ResolveBrackets(letters, kinds, paragraph);
        ResolveNeutral(kinds, paragraph);
        var levels = new int[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
            levels[i] = kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Left && !rightToLeft ? 0 : 2;
        ResetSegments(letters, levels, rightToLeft ? 1 : 0);
        return levels;
    }

    /// <summary>
    /// Rule L1 within a line: a tab, and the spaces before it, stand at the paragraph's level, so that the stretches on either side of
    /// it keep their places as columns.
    /// </summary>
    private static void ResetSegments(IReadOnlyList<Letter> letters, int[] levels, int paragraph)
    {
        for (var i = 0; i < levels.Length; i++)
        {
            if (!IsSegmentSeparator(letters[i].Code))
                continue;
            levels[i] = paragraph;
            for (var before = i - 1; before >= 0 && IsWhitespace(letters[before].Code); before--)
                levels[before] = paragraph;
        }
    }

    private static bool IsSegmentSeparator(int code) => code is '\t' or 0x0B or 0x1F;

    private static bool IsWhitespace(int code) => code is ' ' or 0x0C or (>= 0x2000 and <= 0x200A) or 0x2028 or 0x205F or 0x3000;

    /// <summary>One line of a paragraph in display order, with brackets turned round where it runs right to left.</summary>
    internal static List<Letter> Reorder(List<Letter> line, ReadOnlySpan<int> lineLevels) => Reorder(line, .., lineLevels);

    /// <summary>The letters of a range of a paragraph, and the levels of that range, as <see cref="Reorder(List{Letter}, ReadOnlySpan{int})"/>.</summary>
    internal static List<Letter> Reorder(List<Letter> paragraph, Range range, ReadOnlySpan<int> levels)
    {
        var shown = new List<Letter>(range.GetOffsetAndLength(paragraph.Count).Length);
        Reorder(paragraph, range, levels, shown);
        return shown;
    }

    /// <summary>As <see cref="Reorder(List{Letter}, Range, ReadOnlySpan{int})"/>, into an empty list that the caller keeps.</summary>
    internal static void Reorder(List<Letter> paragraph, Range range, ReadOnlySpan<int> levels, List<Letter> shown)
    {
        var (offset, length) = range.GetOffsetAndLength(paragraph.Count);
        for (var i = 0; i < length; i++)
            shown.Add(levels[i] == 1 ? Reversed(paragraph[offset + i]) : paragraph[offset + i]);
        for (var level = 2; level >= 1; level--)
        {
            for (var end = 0; end < levels.Length; end++)
            {
                var start = end;
                while (end < levels.Length && levels[end] >= level)
                    end++;
                if (end > start)
                    shown.Reverse(start, end - start);
            }
        }
    }

    private static Letter Reversed(Letter letter) => letter with { Code = Mirror(letter.Code), IsReversed = true };

    private static int Mirror(int code) =>
        code <= char.MaxValue && MirrorPairs.IndexOf((char)code) is >= 0 and var at ? MirrorPairs[at ^ 1] : code;

    private static Kind Classify(int code) => code switch
    {
        // Figures written small, as in "km²" or "x₂", are figures as much as those on the line.
        (>= '0' and <= '9') or (>= 0x06F0 and <= 0x06F9) or 0x00B2 or 0x00B3 or 0x00B9 or 0x2070 or (>= 0x2074 and <= 0x2079)
            or (>= 0x2080 and <= 0x2089) => Kind.European,
        (>= 0x0660 and <= 0x0669) or 0x066B or 0x066C => Kind.ArabicNumber,
        '+' or '-' or '−' => Kind.Sign,
        '#' or '%' or '°' or '±' or '‰' or '٪' => Kind.Terminator,
        ',' or '.' or '/' or ':' or '،' or 0x00A0 => Kind.Separator,
        0x200E => Kind.Left,
        0x200F => Kind.Right,
        _ => CharUnicodeInfo.GetUnicodeCategory(code) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.Format => Kind.Mark,
            _ when IsRightToLeft(code) => code < 0x0600 ? Kind.Right : Kind.ArabicLetter,
            UnicodeCategory.CurrencySymbol => Kind.Terminator,
            <= UnicodeCategory.LetterNumber => Kind.Left,
            _ => Kind.Neutral,
        },
    };

    /// <summary>Rules W1 to W7: marks, numbers and their punctuation take their direction from what stands round them.</summary>
    private static void ResolveWeak(Kind[] kinds, Kind paragraph)
    {
        var strong = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Mark)
                kinds[i] = i == 0 ? paragraph : kinds[i - 1];
            else if (kinds[i] is Kind.Left or Kind.Right or Kind.ArabicLetter)
                strong = kinds[i];
            else if (kinds[i] == Kind.European && strong == Kind.ArabicLetter)
                kinds[i] = Kind.ArabicNumber;
        }
        for (var i = 1; i < kinds.Length - 1; i++)
        {
            if (kinds[i - 1] == kinds[i + 1]
                && (kinds[i], kinds[i - 1]) is (Kind.Sign or Kind.Separator, Kind.European) or (Kind.Separator, Kind.ArabicNumber))
                kinds[i] = kinds[i - 1];
        }
        // A percent sign and its like keep to their figures as written, whatever stands before them. The standard leaves them to fall
        // on the far side of figures that follow Arabic letters, so that "25%" would read one way at the start of a sentence or on
        // its own and the other way after a word.
        for (var end = 0; end < kinds.Length; end++)
        {
            var start = end;
            while (end < kinds.Length && kinds[end] == Kind.Terminator)
                end++;
            if (end == start)
                continue;
            if (start > 0 && kinds[start - 1] is Kind.European or Kind.ArabicNumber)
                kinds.AsSpan(start..end).Fill(kinds[start - 1]);
            else if (end < kinds.Length && kinds[end] is Kind.European or Kind.ArabicNumber)
                kinds.AsSpan(start..end).Fill(kinds[end]);
        }
        // A plus or minus sign just before figures is theirs, as in "+5%" or "-12", and runs with them. The standard leaves it outside,
        // where after a word it falls on the far side of the figures and reads "5%+". One between two figures is left as it is.
        for (var i = 0; i < kinds.Length - 1; i++)
        {
            if (kinds[i] == Kind.Sign && kinds[i + 1] is Kind.European or Kind.ArabicNumber
                && (i == 0 || kinds[i - 1] is not (Kind.European or Kind.ArabicNumber)))
                kinds[i] = kinds[i + 1];
        }
        strong = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            kinds[i] = kinds[i] switch
            {
                Kind.Left => strong = Kind.Left,
                Kind.Right or Kind.ArabicLetter => strong = Kind.Right,
                Kind.European when strong == Kind.Left => Kind.Left,
                Kind.Sign or Kind.Terminator or Kind.Separator => Kind.Neutral,
                var other => other,
            };
        }
    }

    /// <summary>
    /// Rule N0: both brackets of a pair run the same way, and so do the marks written on each, which took the bracket's own
    /// direction, that of no letter, before the pair was resolved.
    /// </summary>
    private static void ResolveBrackets(IReadOnlyList<Letter> letters, Kind[] kinds, Kind paragraph)
    {
        if (!HasOpening(letters))
            return;
        foreach (var (open, close) in BracketPairs(letters).Order())
        {
            var inside = kinds[(open + 1)..close].Where(kind => kind != Kind.Neutral).Select(Direction).ToList();
            if (inside.Count == 0)
                continue;
            var before = Direction(kinds[..open].LastOrDefault(kind => kind != Kind.Neutral, paragraph));
            kinds[open] = kinds[close] = inside.Contains(paragraph) ? paragraph : before;
            foreach (var bracket in new[] { open, close })
            {
                for (var mark = bracket + 1; mark < kinds.Length && Classify(letters[mark].Code) == Kind.Mark; mark++)
                    kinds[mark] = kinds[bracket];
            }
        }
    }

    private static bool HasOpening(IReadOnlyList<Letter> letters)
    {
        for (var i = 0; i < letters.Count; i++)
            if (letters[i].Code < 0x80 && Opening.Contains((char)letters[i].Code))
                return true;
        return false;
    }

    /// <summary>The pairs of brackets, as rule BD16 finds them: past the 63rd bracket open at once, no more pairs are sought.</summary>
    private static IEnumerable<(int Open, int Close)> BracketPairs(IReadOnlyList<Letter> letters)
    {
        var open = new List<(int Index, char Closer)>();
        for (var i = 0; i < letters.Count; i++)
        {
            var code = letters[i].Code;
            if (code < 0x80 && Opening.IndexOf((char)code) is >= 0 and var bracket)
            {
                if (open.Count == MostOpenBrackets)
                    yield break;
                open.Add((i, Closing[bracket]));
            }
            else if (open.FindLastIndex(entry => entry.Closer == code) is >= 0 and var match)
            {
                yield return (open[match].Index, i);
                open.RemoveRange(match, open.Count - match);
            }
        }
    }

    /// <summary>Rules N1 and N2: neutrals follow their neighbours when those agree, and the paragraph otherwise.</summary>
    private static void ResolveNeutral(Kind[] kinds, Kind paragraph)
    {
        for (var end = 0; end < kinds.Length; end++)
        {
            var start = end;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            if (end == start)
                continue;
            var before = start > 0 ? Direction(kinds[start - 1]) : paragraph;
            var after = end < kinds.Length ? Direction(kinds[end]) : paragraph;
            kinds.AsSpan(start..end).Fill(before == after ? before : paragraph);
        }
    }

    private static Kind Direction(Kind kind) => kind == Kind.Left ? Kind.Left : Kind.Right;
}
