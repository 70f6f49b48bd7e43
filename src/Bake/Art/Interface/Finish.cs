using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The colours and the few strokes that every piece of the interface shares.</summary>
internal static class Finish
{
    public static readonly Tint Navy = new(Rgb(0x30518A), Rgb(0x1D3260), Rgb(0x111C38));

    /// <summary>A navy deep enough that the blue and red of the item qualities read on it as well as their white does.</summary>
    public static readonly Tint Night = new(Rgb(0x121931), Rgb(0x0E1428), Rgb(0x0A0F1F));
    public static readonly Tint Crimson = new(Rgb(0x8E2C28), Rgb(0x601A1C), Rgb(0x340E14));
    public static readonly Tint Parchment = new(Rgb(0xFBF0D8), Rgb(0xF2E0BA), Rgb(0xE7CF9E));
    public static readonly Tint Green = new(Rgb(0x7AD478), Rgb(0x3FA24F), Rgb(0x206E34));
    public static readonly Tint Amber = new(Rgb(0xFCD970), Rgb(0xE6A631), Rgb(0xAE6C14));
    public static readonly Tint Red = new(Rgb(0xF27E66), Rgb(0xCA3C30), Rgb(0x8A1D1C));
    public static readonly Tint Blue = new(Rgb(0x6AB8EE), Rgb(0x3279C4), Rgb(0x1C488E));
    public static readonly Tint Purple = new(Rgb(0xC694F2), Rgb(0x8C52CC), Rgb(0x572C94));
    public static readonly Tint Slate = new(Rgb(0xBDBDBA), Rgb(0x8F8F8E), Rgb(0x626366));

    public static readonly SKColor Ink = Rgb(0x2A1706);
    public static readonly SKColor Bronze = Rgb(0xB88A44);
    public static readonly SKColor Cream = Rgb(0xFFF9E9);

    /// <summary>A sprite that stretches, keeping the given border.</summary>
    public static Artwork Sliced(string name, int width, int height, float border, Action<SKCanvas, SKRect> draw) =>
        Whole(name, width, height, draw) with { Border = new(border) };

    public static Artwork Whole(string name, int width, int height, Action<SKCanvas, SKRect> draw) =>
        new(name, width, height, canvas => draw(canvas, SKRect.Create(width, height)));

    public static Tint Dimmed(Tint tint, float amount) =>
        new(tint.Light.Darker(amount), tint.Middle.Darker(amount), tint.Dark.Darker(amount));

    public static SKRect Inset(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    public static SKPoint Middle(this SKRect box) => new(box.MidX, box.MidY);

    /// <summary>A face inside a band of metal, with a dark line on either side of the band.</summary>
    public static SKPath Rimmed(this SKCanvas canvas, SKRect box, float radius, float band, Brush face, Tint? metal = null)
    {
        var inner = Shapes.Rounded(box.Inset(band + 1), Math.Max(1, radius - band - 1));
        canvas.Draw(Shapes.Rounded(box, radius), Ink.Faded(0.85f));
        canvas.Draw(Shapes.Rounded(box.Inset(1), radius - 1), (metal ?? Tint.Gold).Over(box));
        canvas.Draw(inner, face, Brush.Line(Ink.Faded(0.55f), 1));
        return inner;
    }

    /// <summary>Shade just inside a shape's edge, which makes it look sunk.</summary>
    public static void Sink(this SKCanvas canvas, SKPath shape, SKColor shade, float depth) => canvas.Within(shape, () =>
    {
        canvas.Translate(0, depth / 3);
        canvas.Draw(shape, Brush.Soft(shade, depth).Stroked(depth * 1.5f));
    });

    /// <summary>A sheen on the upper half of a shape.</summary>
    public static void Gloss(this SKCanvas canvas, SKPath shape, float strength)
    {
        var upper = shape.Bounds with { Bottom = shape.Bounds.MidY };
        var sheen = Brush.Vertical(upper, SKColors.White.Faded(strength), SKColors.White.Faded(strength / 5));
        canvas.Within(shape, () => canvas.Draw(Shapes.Rounded(upper, 0), sheen));
    }

    /// <summary>The eight-pointed rosette of two crossed squares.</summary>
    public static SKPath Rosette(SKPoint centre, float radius) => Shapes.Polygon([.. Enumerable.Range(0, 16).Select(corner =>
    {
        var (sin, cos) = MathF.SinCos(corner * MathF.PI / 8);
        var reach = corner % 2 == 0 ? radius : radius * 0.765f;
        return new SKPoint(centre.X + reach * sin, centre.Y + reach * cos);
    })]);

    /// <summary>A gold rosette set with a turquoise.</summary>
    public static void Stud(this SKCanvas canvas, SKPoint centre, float radius)
    {
        Icon.Emboss(canvas, Rosette(centre, radius), Tint.Gold, radius / 32);
        var stone = Shapes.Circle(centre, radius * 0.38f);
        canvas.Draw(stone, Tint.Parse("teal")!.Over(stone.Bounds), Brush.Line(Ink.Faded(0.7f), radius / 14));
    }
}
