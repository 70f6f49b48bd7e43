namespace Zyr.Widgets;

/// <summary>Placed letters turned into glyph runs, underlines and symbols, so that drawing a label again costs little.</summary>
internal sealed class TextPicture : IDisposable
{
    // Fractions of the font size.
    private const float BaselineBelowMiddle = 0.32f;
    private const float UnderlineDrop = 0.28f;
    private const float CapHeight = 0.7f;
    private const float MarkGap = 0.07f;

    private static readonly Vector2 ShadowOffset = new(0, -1.5f);

    private readonly List<(GlyphRun Run, Color? Color, float Baseline)> runs = [];
    private readonly List<(Rect Area, Color? Color)> underlines = [];
    private readonly List<(Rect Area, Texture Texture)> symbols = [];
    private readonly Typesetter type;

    public TextPicture(List<PlacedLetter> letters, Typesetter type)
    {
        this.type = type;
        var origins = Origins(letters);
        var glyphs = letters.Index().Where(entry => entry.Item.Letter is { Symbol: null, IsInvisible: false });
        foreach (var run in glyphs.GroupBy(entry => RunOf(entry.Item)))
        {
            int[] codes = [.. run.Select(entry => entry.Item.Letter.Code)];
            Vector2[] points = [.. run.Select(entry => origins[entry.Index])];
            runs.Add((run.Key.Font.Place(codes, points, type.Size), Parse(run.Key.Color), Baseline(run.First().Item.Cell)));
        }
        foreach (var (letter, cell, _) in letters)
        {
            if (letter.Style.Underline)
                underlines.Add((cell with { Y = Baseline(cell) - type.Size * UnderlineDrop, Height = 1.5f }, Parse(letter.Style.Color)));
            if (letter.Symbol is not null && Sprite.Find(letter.Symbol) is { } texture)
                symbols.Add((Rect.Around(cell.Centre, new Vector2(type.SymbolSide)), texture));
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
        foreach (var (area, color) in underlines)
            canvas.FillRect(area.Inflate(0.25f, 0), Ink(color));
        foreach (var (area, texture) in symbols)
            canvas.DrawPicture(texture, area, Color.White.WithAlpha(tint.A));

        Color Ink(Color? markup)
        {
            var ink = markup is { } own ? own.WithAlpha(Math.Min(own.A, tint.A)) : tint;
            var light = (ink.R + ink.G + ink.B) / 3;
            return label.Grey ? new Color(light, light, light, ink.A) : ink;
        }
    }

    public void Dispose() => runs.ForEach(run => run.Run.Dispose());

    private static Color? Parse(string? hex) => Color.TryParse(hex, out var color) ? color : null;

    private (Font Font, string? Color, int Line) RunOf(PlacedLetter placed) =>
        (type.FontFor(placed.Letter.Code), placed.Letter.Style.Color, placed.Line);

    private float Baseline(Rect cell) => cell.Centre.Y - type.Size * BaselineBelowMiddle;

    /// <summary>Letters stand on the baseline. Arabic marks, which come before their letter in display order, stack on its ink.</summary>
    private Vector2[] Origins(List<PlacedLetter> letters)
    {
        var origins = letters.Select(placed => new Vector2(placed.Cell.Left, Baseline(placed.Cell))).ToArray();
        for (var i = letters.Count - 2; i >= 0; i--)
        {
            if (!IsArabicMark(i))
                continue;
            var bearer = i + 1;
            while (bearer < letters.Count - 1 && IsArabicMark(bearer))
                bearer++;
            var mark = Ink(i);
            var taken = Enumerable.Range(i + 1, bearer - i).Select(PlacedInk).Aggregate((a, b) => a.Union(b));
            var y = mark.Centre.Y > 0 ? taken.Top + type.Size * MarkGap - mark.Bottom : taken.Bottom - type.Size * MarkGap - mark.Top;
            origins[i] = new Vector2(PlacedInk(bearer).Centre.X - mark.Centre.X, y);
        }
        return origins;

        bool IsArabicMark(int index) => letters[index].Letter.IsReversed && Bidi.IsMark(letters[index].Letter.Code);
        Rect PlacedInk(int index) => Ink(index).Offset(origins[index]);
        Rect Ink(int index) => type.FontFor(letters[index].Letter.Code).Ink(letters[index].Letter.Code, type.Size);
    }
}
