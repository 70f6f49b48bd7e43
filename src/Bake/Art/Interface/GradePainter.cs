/*
 * Pairs each grade's navy and gold badge with a grey one under the same name plus "_gray". Both go
 * through Badge, which lays down the rimmed face and its gloss first and embosses the numeral on
 * top.
 */
using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>Paints the badges of a research's or a skill's grade, I to VI, and their grey forms for what is still locked.</summary>
internal sealed class GradePainter : IPainter
{
    private const int Width = 48, Height = 30, Grades = 6;

    /// <summary>
    /// Indexed by grade - 1, so it needs at least as many entries as Grades.
    /// </summary>
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI"];

    public IEnumerable<Artwork> Paint(Studio studio) => Enumerable.Range(1, Grades).SelectMany(grade => new[]
    {
        Badge(studio, $"level{grade}", Numerals[grade - 1], Navy, Tint.Gold),
        Badge(studio, $"level{grade}_gray", Numerals[grade - 1], Dimmed(Slate, 0.45f), Slate),
    });

    private static Artwork Badge(Studio studio, string name, string numeral, Tint face, Tint metal) => Whole(name, Width, Height, (canvas, box) =>
    {
        var inner = canvas.Rimmed(box, Height / 2f, 2.5f, face.Over(box), metal);
        canvas.Gloss(inner, 0.18f);
        using var font = new SKFont(studio.Typeface, 20);
        var letters = font.GetTextPath(numeral, SKPoint.Empty);
        var bounds = letters.TightBounds;
        // Text drawn from the origin stands on its baseline, so the outline is moved by the middle
        // of its real bounds to centre it.
        letters.Transform(SKMatrix.CreateTranslation(box.MidX - bounds.MidX, box.MidY - bounds.MidY));
        Icon.Emboss(canvas, letters, metal, 0.5f);
    });
}
