namespace Zyr.Widgets.Tests;

/// <summary>The direction of letters against the Unicode Character Database's own cases, for the classes that labels meet.</summary>
public class BidiTests
{
    /// <summary>The digits written above and below the line, which the case files name only as figures.</summary>
    private static readonly int[] SmallFigures = [0x00B2, 0x00B3, 0x00B9, 0x2070, 0x2074, 0x2079, 0x2080, 0x2083, 0x2089];

    [Fact]
    public void Figures_written_small_run_as_figures_do()
    {
        UnicodeBidiCases.SkipUnlessInstalled();
        AssertAllPass(UnicodeBidiCases.ByClass(classes => classes.Contains("EN") && Standard(classes), SmallFigures));
    }

    [Fact]
    public void A_tab_and_the_spaces_before_it_stand_at_the_paragraphs_level()
    {
        UnicodeBidiCases.SkipUnlessInstalled();
        var cases = UnicodeBidiCases.ByClass(classes => classes.Contains("S") && Standard(classes), ['1'])
            .Concat(UnicodeBidiCases.ByLetter(codes => codes.Contains('\t')))
            .ToList();
        Assert.Contains(cases, test => test.Classes.Length == 0);
        AssertAllPass(cases);
    }

    /// <summary>
    /// The database's cases of brackets, among figures and letters of both directions and the marks written on them, with no
    /// explicit embedding: signs and percents aside, which keep to their figures here (see <see cref="Standard"/>).
    /// </summary>
    [Fact]
    public void Brackets_pair_and_run_as_the_standard_has_them()
    {
        UnicodeBidiCases.SkipUnlessInstalled();
        AssertAllPass(UnicodeBidiCases.ByLetter(codes => codes.Any(code => code is '(' or ')' or '[' or ']' or '{' or '}')
            && !codes.Any(code => code is '+' or '-' or '%' or '#' or '$' or (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069)
                or 0x2029 or '\r' or '\n' or (>= 0x1C and <= 0x1E) or 0x85)));
    }

    /// <summary>
    /// Each case with two spaces in its middle, broken there: its lines hold neither space, and show their letters in the order the
    /// case gives for the whole paragraph on one line.
    /// </summary>
    [Fact]
    public void A_line_broken_at_two_spaces_keeps_neither_of_them()
    {
        UnicodeBidiCases.SkipUnlessInstalled();
        var failed = new List<string>();
        var tried = 0;
        foreach (var test in UnicodeBidiCases.ByClass(HasOnePairOfSpacesInside, ['1']))
        {
            tried++;
            var letters = Letters(test);
            var levels = Bidi.Levels(letters, test.RightToLeft);
            var pair = Array.IndexOf(test.Classes, "WS");
            var lines = LineBreaker.Lines(letters, new LineRoom(pair + 2, _ => 1)).ToList();
            var shown = lines.Select(line => Sources(Bidi.Reorder(letters, line, levels.AsSpan(line)))).ToList();
            int[][] expected = [[.. test.Order.Where(at => at < pair)], [.. test.Order.Where(at => at > pair + 1)]];
            if (shown.Count != 2 || !shown[0].SequenceEqual(expected[0]) || !shown[1].SequenceEqual(expected[1]))
                failed.Add($"{test}: {string.Join(" | ", shown.Select(line => string.Join(' ', line)))}");
        }
        Assert.True(tried > 100, $"Only {tried} cases have two spaces inside.");
        Assert.True(failed.Count == 0, $"{failed.Count} of {tried} cases fail, as\n{string.Join('\n', failed.Take(10))}");

        static bool HasOnePairOfSpacesInside(string[] classes) =>
            Standard(classes) && classes.Count(kind => kind == "WS") == 2 && Array.IndexOf(classes, "WS") is > 0 and var at
            && at + 2 < classes.Length && classes[at + 1] == "WS";
    }

    /// <summary>
    /// Signs and percents keep to their figures as written, which the standard leaves them to do only beside European figures
    /// (see <see cref="ArabicShaperTests"/>), so cases with them are not this standard's.
    /// </summary>
    private static bool Standard(string[] classes) => !classes.Contains("ES") && !classes.Contains("ET");

    private static void AssertAllPass(IEnumerable<UnicodeBidiCases.Case> cases)
    {
        var (tried, failed) = (0, new List<string>());
        foreach (var test in cases)
        {
            tried++;
            var letters = Letters(test);
            var levels = Bidi.Levels(letters, test.RightToLeft);
            var order = Sources(Bidi.Reorder(letters, levels));
            if (!levels.SequenceEqual(test.Levels) || !order.SequenceEqual(test.Order))
                failed.Add($"{test}: levels {string.Join(' ', levels)}, order {string.Join(' ', order)}");
        }
        Assert.True(tried > 0, "No case was read.");
        Assert.True(failed.Count == 0, $"{failed.Count} of {tried} cases fail, as\n{string.Join('\n', failed.Take(10))}");
    }

    private static List<Letter> Letters(UnicodeBidiCases.Case test) => [.. test.Codes.Select((code, at) => new Letter(code, default, at))];

    private static int[] Sources(List<Letter> shown) => [.. shown.Select(letter => letter.Source)];
}
