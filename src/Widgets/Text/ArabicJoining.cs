/*
 * Walks the letters once and picks each form from two facts: whether the previous base letter
 * joins onwards and whether the next one joins back. Marks are looked past on both sides, and a
 * lam with its alef becomes one ligature, so the result can be shorter than the input.
 * ArabicShaper calls it before it works out levels and reorders, because neighbours are found in
 * reading order.
 */
namespace Zyr.Widgets;

/// <summary>Replaces Arabic letters, in reading order, by the presentation forms in which they join their neighbours.</summary>
internal static class ArabicJoining
{
    private const int Lam = 0x0644;
    private const int Tatweel = 0x0640;
    private const int ZeroWidthJoiner = 0x200D;

    // The basic letters have their forms in one block from U+FE80, in alphabetical order; these are the numbers of forms.
    private const string HamzaToGhain = "12222424244444222244444444";
    private const string FehToYeh = "4444444224";

    private static readonly Dictionary<int, Forms> FormsOf = BuildForms();

    /// <summary>A letter's forms follow one another: isolated, final and, when it joins onwards, initial and medial.</summary>
    private readonly record struct Forms(int Isolated, int Count);

    public static List<Letter> Join(IReadOnlyList<Letter> letters)
    {
        var joined = new List<Letter>(letters.Count);
        var previousJoinsOn = false;
        var mergedAlef = -1;
        for (var i = 0; i < letters.Count; i++)
        {
            var code = letters[i].Code;
            // This alef is already in the ligature. Marks between lam and alef are still copied,
            // and so follow the ligature.
            if (i == mergedAlef)
                continue;
            if (Bidi.IsMark(code))
            {
                // The joining state is left alone, so a mark does not break the join between the
                // letters round it.
                joined.Add(letters[i]);
                continue;
            }

            var nextIndex = NextBase(letters, i);
            var next = nextIndex < letters.Count ? letters[nextIndex].Code : 0;
            if (code == Lam && LamAlef(next) is { } ligature)
            {
                // The final form follows the isolated one: lam and 0x0627 give 0xFEFB, or 0xFEFC
                // after a letter that joins on. An alef joins nothing after it, so the state is
                // cleared.
                joined.Add(letters[i] with { Code = ligature + (previousJoinsOn ? 1 : 0) });
                (mergedAlef, previousJoinsOn) = (nextIndex, false);
                continue;
            }

            joined.Add(letters[i] with { Code = Form(code, previousJoinsOn && JoinsBack(code), JoinsOn(code) && JoinsBack(next)) });
            previousJoinsOn = JoinsOn(code);
        }
        return joined;
    }

    /// <summary>
    /// For 0x0628, whose forms start at 0xFE8F, joining on both sides adds 3 and gives 0xFE92.
    /// Codes without forms stay as they are.
    /// </summary>
    private static int Form(int code, bool back, bool onwards) =>
        FormsOf.TryGetValue(code, out var forms) ? forms.Isolated + (back ? 1 : 0) + (onwards ? 2 : 0) : code;

    /// <summary>
    /// A code missing from the table has a count of zero and joins nothing, as does the 0 that
    /// stands for the end of the text.
    /// </summary>
    private static bool JoinsBack(int code) => code is Tatweel or ZeroWidthJoiner || FormsOf.GetValueOrDefault(code).Count >= 2;

    private static bool JoinsOn(int code) => code is Tatweel or ZeroWidthJoiner || FormsOf.GetValueOrDefault(code).Count == 4;

    private static int NextBase(IReadOnlyList<Letter> letters, int index)
    {
        do index++;
        while (index < letters.Count && Bidi.IsMark(letters[index].Code));
        return index;
    }

    private static int? LamAlef(int alef) =>
        alef switch { 0x0622 => 0xFEF5, 0x0623 => 0xFEF7, 0x0625 => 0xFEF9, 0x0627 => 0xFEFB, _ => null };

    private static Dictionary<int, Forms> BuildForms()
    {
        var forms = new Dictionary<int, Forms>
        {
            ['ٱ'] = new(0xFB50, 2),
            ['پ'] = new(0xFB56, 4),
            ['ڤ'] = new(0xFB6A, 4),
            ['چ'] = new(0xFB7A, 4),
            ['ژ'] = new(0xFB8A, 2),
            ['ک'] = new(0xFB8E, 4),
            ['گ'] = new(0xFB92, 4),
            ['ی'] = new(0xFBFC, 4),
        };
        var isolated = 0xFE80;
        foreach (var (first, counts) in new[] { (0x0621, HamzaToGhain), (0x0641, FehToYeh) })
        {
            for (var i = 0; i < counts.Length; i++)
            {
                // The running code carries over from the first range to the second, so a wrong
                // count would shift all later letters. The first range's 81 forms put 0x0641 at
                // 0xFED1.
                forms[first + i] = new Forms(isolated, counts[i] - '0');
                isolated += counts[i] - '0';
            }
        }
        return forms;
    }
}
