using System.Runtime.InteropServices;

namespace Zyr.Widgets;

/// <summary>
/// Placed letters turned into glyph runs, underlines and symbols, so that drawing a label again costs little. A label keeps its
/// picture and makes it again from new letters, in the same arrays where they serve: a countdown does so every second.
/// </summary>
internal sealed class TextPicture : IDisposable
{
    // Fractions of the font size.
    private const float BaselineBelowMiddle = 0.32f;
    private const float UnderlineDrop = 0.28f;
    private const float CapHeight = 0.7f;
    private const float MarkGap = 0.07f;

    /// <summary>
    /// The most marks stacked on one letter: a shadda, a vowel and two of the small signs of careful writing. The marks beyond are
    /// not drawn, since a tower of hundreds, as one line of chat can hold, rose over the lines and windows above.
    /// </summary>
    private const int MostStacked = 4;

    private static readonly Vector2 ShadowOffset = new(0, -1.5f);

    private static readonly (GlyphRun, Color?, float)[] NoRuns = [];

    // Pictures are made on the main thread as labels change, so the working lists are kept rather than made each time.
    [ThreadStatic]
    private static Scratch? scratch;

    private Typesetter type;
    private List<(Rect Area, Color? Color)>? underlines;
    private List<(Rect Area, Texture Texture)>? symbols;
    private (GlyphRun Run, Color? Color, float Baseline)[] runs = NoRuns;

    /// <summary>The array of the runs last freed, for the next making of as many.</summary>
    private (GlyphRun Run, Color? Color, float Baseline)[] spare = NoRuns;

    /// <summary>Makes the picture of the letters, in place of what it showed.</summary>
    public void Make(List<PlacedLetter> letters, Typesetter type)
    {
        Dispose();
        this.type = type;
        var work = scratch ??= new Scratch();
        try
        {
            Origins(letters, work);
            AddRuns(letters, work);
        }
        finally
        {
            work.Clear();
        }
        foreach (var (letter, cell, _) in letters)
        {
            if (letter.Style.Underline)
                (underlines ??= []).Add((cell with { Y = Baseline(cell) - type.Size * UnderlineDrop, Height = 1.5f }, Parse(letter.Style.Color)));
            if (letter.Symbol is not null && Sprite.Find(letter.Symbol) is { } texture)
                (symbols ??= []).Add((Rect.Around(cell.Centre, new Vector2(type.SymbolSide)), texture));
        }
    }

    public void Draw(Canvas canvas, Label label, Color tint)
    {
        var effect = label.EffectColor.WithAlpha(label.EffectColor.A * tint.A);
        foreach (var (run, _, _) in runs)
        {
            if (label.Effect == TextEffect.Outline)
                canvas.OutlineGlyphs(run, ShadowOffset / 3, effect, 0.6f + type.Size / 26f);
            else if (label.Effect == TextEffect.Shadow)
                canvas.DrawGlyphs(run, ShadowOffset, effect);
        }
        foreach (var (run, color, baseline) in runs)
        {
            if (color is null && label.Gradient is { } foot)
                canvas.DrawGlyphs(run, default, Ink(null), (Ink(foot * tint), baseline + type.Size * CapHeight, baseline));
            else
                canvas.DrawGlyphs(run, default, Ink(color));
        }
        if (underlines is not null)
        {
            foreach (var (area, color) in underlines)
                canvas.FillRect(area.Inflate(0.25f, 0), Ink(color));
        }
        if (symbols is not null)
        {
            foreach (var (area, texture) in symbols)
                canvas.DrawPicture(texture, area, Color.White.WithAlpha(tint.A));
        }

        Color Ink(Color? markup)
        {
            var ink = markup is { } own ? own.WithAlpha(Math.Min(own.A, tint.A)) : tint;
            var light = (ink.R + ink.G + ink.B) / 3;
            return label.Grey ? new Color(light, light, light, ink.A) : ink;
        }
    }

    /// <summary>Frees the glyph runs at once; the picture shows nothing until it is made again.</summary>
    public void Dispose()
    {
        foreach (var (run, _, _) in runs)
            run.Dispose();
        if (runs.Length > 0)
        {
            Array.Clear(runs);
            (spare, runs) = (runs, NoRuns);
        }
        underlines?.Clear();
        symbols?.Clear();
    }

    /// <summary>
    /// One glyph run for each font, colour and line, in the order in which each first appears, with its letters in their order.
    /// Symbols and letters that steer the text but are not drawn have none.
    /// </summary>
    private void AddRuns(List<PlacedLetter> letters, Scratch work)
    {
        for (var i = 0; i < letters.Count; i++)
        {
            var run = -1;
            if (letters[i].Letter is { Symbol: null, IsInvisible: false } && !work.Unstacked.Contains(i))
            {
                var key = RunOf(letters[i]);
                run = work.Keys.IndexOf(key);
                if (run < 0)
                {
                    run = work.Keys.Count;
                    work.Keys.Add(key);
                    work.Firsts.Add(i);
                }
            }
            work.RunOfLetter.Add(run);
        }
        if (work.Keys.Count == 0)
            return;
        runs = spare.Length == work.Keys.Count ? spare : new (GlyphRun, Color?, float)[work.Keys.Count];
        spare = NoRuns;
        for (var run = 0; run < work.Keys.Count; run++)
        {
            work.Codes.Clear();
            work.Points.Clear();
            for (var i = 0; i < letters.Count; i++)
            {
                if (work.RunOfLetter[i] != run)
                    continue;
                work.Codes.Add(letters[i].Letter.Code);
                work.Points.Add(work.Origins[i]);
            }
            var (font, color, _) = work.Keys[run];
            var glyphs = font.Place(CollectionsMarshal.AsSpan(work.Codes), CollectionsMarshal.AsSpan(work.Points), type.Size);
            runs[run] = (glyphs, Parse(color), Baseline(letters[work.Firsts[run]].Cell));
        }
    }

    private static Color? Parse(string? hex) => Color.TryParse(hex, out var color) ? color : null;

    private (Font Font, string? Color, int Line) RunOf(PlacedLetter placed) =>
        (type.FontFor(placed.Letter.Code), placed.Letter.Style.Color, placed.Line);

    private float Baseline(Rect cell) => cell.Centre.Y - type.Size * BaselineBelowMiddle;

    /// <summary>Letters stand on the baseline. Arabic marks, which come before their letter in display order, stack on its ink.</summary>
    private void Origins(List<PlacedLetter> letters, Scratch work)
    {
        var origins = work.Origins;
        foreach (var placed in letters)
            origins.Add(new Vector2(placed.Cell.Left, Baseline(placed.Cell)));
        var bearer = letters.Count - 1;
        for (var i = letters.Count - 2; i >= 0; i--)
        {
            if (!IsArabicMark(letters[i]))
                continue;
            if (!IsArabicMark(letters[i + 1]))
                bearer = i + 1;
            if (bearer - i > MostStacked)
            {
                work.Unstacked.Add(i);
                continue;
            }
            var mark = Ink(letters[i]);
            var taken = Ink(letters[i + 1]).Offset(origins[i + 1]);
            for (var next = i + 2; next <= bearer; next++)
                taken = taken.Union(Ink(letters[next]).Offset(origins[next]));
            var y = mark.Centre.Y > 0 ? taken.Top + type.Size * MarkGap - mark.Bottom : taken.Bottom - type.Size * MarkGap - mark.Top;
            origins[i] = new Vector2(Ink(letters[bearer]).Offset(origins[bearer]).Centre.X - mark.Centre.X, y);
        }
    }

    private static bool IsArabicMark(PlacedLetter placed) => placed.Letter.IsReversed && Bidi.IsMark(placed.Letter.Code);

    private Rect Ink(PlacedLetter placed) => type.FontFor(placed.Letter.Code).Ink(placed.Letter.Code, type.Size);

    private sealed class Scratch
    {
        public List<Vector2> Origins { get; } = [];
        public List<(Font Font, string? Color, int Line)> Keys { get; } = [];
        public List<int> Firsts { get; } = [];
        public List<int> RunOfLetter { get; } = [];
        public List<int> Codes { get; } = [];
        public List<Vector2> Points { get; } = [];
        public HashSet<int> Unstacked { get; } = [];

        public void Clear()
        {
            Unstacked.Clear();
            Origins.Clear();
            Keys.Clear();
            Firsts.Clear();
            RunOfLetter.Clear();
            Codes.Clear();
            Points.Clear();
        }
    }
}
