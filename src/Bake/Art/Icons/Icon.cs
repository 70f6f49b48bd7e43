namespace Zyr.Bake;

/// <summary>The house style for a glyph: a tint from top to foot, a lit upper edge, a dark outline and a soft shadow.</summary>
public static class Icon
{
    public static void Draw(SKCanvas canvas, GlyphSet glyphs, string glyph, SKRect box, Tint tint, Plate? plate = null)
    {
        plate?.Draw(canvas, box);
        var margin = box.Width * (plate is null ? 0.06f : plate.IsRound ? 0.2f : 0.14f);
        Emboss(canvas, glyphs.Shape(glyph, SKRect.Inflate(box, -margin, -margin)), tint, (box.Width - 2 * margin) / 100);
    }

    /// <summary>A glyph worked to a grade of make: its metal tempered, and the grade's glow, gilding and jewels round it.</summary>
    public static void Draw(SKCanvas canvas, GlyphSet glyphs, string glyph, SKRect box, Tint tint, Make finish)
    {
        finish.Under(canvas, box);
        var margin = box.Width * (finish.Grade >= 4 ? 0.1f : 0.06f);
        var shape = glyphs.Shape(glyph, SKRect.Inflate(box, -margin, -margin));
        Emboss(canvas, shape, finish.Temper(tint), (box.Width - 2 * margin) / 100);
        finish.Over(canvas, box, shape);
    }

    /// <param name="unit">Sets the thickness of outline and shadow; a hundredth of the shape's size looks right.</param>
    public static void Emboss(SKCanvas canvas, SKPath shape, Tint tint, float unit)
    {
        var ink = tint.Dark.Darker(0.78f);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(0.6f * unit, 2.2f * unit);
            canvas.Draw(shape, Brush.Soft(SKColors.Black.Faded(0.5f), 1.4f * unit).Stroked(4 * unit));
        }

        canvas.Draw(shape, Brush.Line(ink, 4.6f * unit), SKColors.White.Mix(tint.Light, 0.5f));
        canvas.Within(shape, () =>
        {
            // The tint lies a little lower than the shape, which leaves its upper edges lit.
            canvas.Translate(0.4f * unit, 0.9f * unit);
            canvas.Draw(shape, tint.Over(shape.TightBounds));
        });
    }
}
