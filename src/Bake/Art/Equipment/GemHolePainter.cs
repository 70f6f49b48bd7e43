/*
 * Draws gem sockets as regular polygons, from a triangle to 48 corners that pass for a circle, and
 * one grey backing saved under two names. Socket holds the size and colours that the sockets
 * share, so they differ only in corners, radius and rim.
 */
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The sockets that gems sit in, a shape for each kind of hole, and the backing of equipment icons.</summary>
internal sealed class GemHolePainter : IPainter
{
    private const int Size = 64;

    public IEnumerable<Artwork> Paint(Studio studio)
    {
        yield return Socket("o_1", corners: 3, radius: 31, Tint.Gold);
        yield return Socket("o_2", corners: 4, radius: 29, Tint.Gold);
        yield return Socket("o_3", corners: 5, radius: 29, Tint.Gold);
        yield return Socket("o_4", corners: 6, radius: 29, Tint.Gold);
        yield return Socket("o_10", corners: 48, radius: 28, Tint.Gold);
        yield return Socket("hole_lock_bg", corners: 48, radius: 28, Tint.Parse("stone")!);

        // Grey, so that views can tint it with the colour of a quality.
        var box = SKRect.Create(100, 100);
        foreach (var name in (string[])["Textures/Equip/equip_icon_bg", "Textures/Item/material_icon_bg"])
        {
            // The inset of 2 leaves room for the outer half of the 3-wide line, which the
            // picture's edge would otherwise cut off.
            yield return new(name, 100, 100, canvas => canvas.Draw(
                Shapes.Rounded(SKRect.Inflate(box, -2, -2), 10),
                Brush.Radial(new(50, 42), 70, Rgb(0xC8C8C8), Rgb(0x3A3A3A)),
                Brush.Line(SKColors.White, 3)));
        }
    }

    private static Artwork Socket(string name, int corners, float radius, Tint rim) => new(name, Size, Size, canvas =>
    {
        // Corner 0 points straight up and the rest follow clockwise.
        var outline = Shapes.Polygon([.. Enumerable.Range(0, corners)
            .Select(corner => MathF.Tau * corner / corners)
            .Select(angle => new SKPoint(Size / 2 + radius * MathF.Sin(angle), Size / 2 - radius * MathF.Cos(angle)))]);
        var box = SKRect.Create(Size, Size);
        // An odd number of corners reaches further up than down, so the shape is centred by its
        // bounds: the triangle spans 1 to 47.5 and moves down by 7.75.
        outline.Offset(0, box.MidY - outline.TightBounds.MidY);
        canvas.Draw(outline, Brush.Line(Rgb(0x0F1A30), 6), Brush.Vertical(box, Rgb(0x0B1224), Rgb(0x34558A)), rim.Over(box).Stroked(3.5f));
    });
}
