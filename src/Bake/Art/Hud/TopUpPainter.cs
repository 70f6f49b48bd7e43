/*
 * Draws one five-cornered banner twice, first filled in crimson, then as a smaller gold outline
 * stroked over that fill.
 */
namespace Zyr.Bake;

/// <summary>Paints the swallow-tailed banner that hangs in the resource top-up list.</summary>
internal sealed class TopUpPainter : IPainter
{
    private const int Width = 150, Height = 250;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        new("topup_flag", Width, Height, canvas =>
        {
            var box = SKRect.Create(Width, Height);
            canvas.Draw(Cloth(2), Finish.Crimson.Over(box));
            canvas.Draw(Cloth(10), Tint.Gold.Over(box).Stroked(2.5f));
        }),
    ];

    /// <summary>
    /// The top edge lies at inset - 2, so Cloth(2) starts at y 0; its tails reach 246.6 and its
    /// notch 209.6.
    /// </summary>
    private static SKPath Cloth(float inset) => Shapes.Polygon(
        new(inset, inset - 2),
        new(Width - inset, inset - 2),
        new(Width - inset, Height - 1.7f * inset),
        new(Width / 2f, Height - 38 - 1.2f * inset),
        new(inset, Height - 1.7f * inset));
}
