/*
 * Makes each sign from a short string of SVG path strokes, laid out by hand on a 48 by 48 square.
 * Paint lists name, strokes and tint, and Sign thickens the strokes into a solid shape and
 * embosses it.
 */
using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>Paints the plain signs on controls: cross, tick, arrows, plus, minus and question mark.</summary>
internal sealed class SignPainter : IPainter
{
    private const int Side = 48;
    private const string Cross = "M13 13 35 35M35 13 13 35";

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        Sign("sign_close", Cross, Tint.Gold),
        Sign("sign_cross", Cross, Red),
        Sign("sign_tick", "M9 25 19 36 39 12", Green),
        Sign("sign_plus", "M24 10V38M10 24H38", Tint.Gold),
        Sign("sign_minus", "M10 24H38", Tint.Gold),
        Sign("sign_back", "M29 10 15 24 29 38", Tint.Gold),
        Sign("sign_next", "M19 10 33 24 19 38", Tint.Gold),
        Sign("sign_down", "M11 18 24 31 37 18", Tint.Gold),
        Sign("sign_up", "M11 30 24 17 37 30", Tint.Gold),
        Sign("sign_help", "M33 16C33 4 15 4 15 15 15 23 24 21 24 29M24 40V40.1", Tint.Gold),
    ];

    private static Artwork Sign(string name, string strokes, Tint tint) => Whole(name, Side, Side, (canvas, _) =>
    {
        // The pen never touches the canvas: GetFillPath takes its width of 7 to turn the open
        // strokes into an outline that can be filled, so its black doesn't show.
        using var pen = Brush.Line(SKColors.Black, 7).ToPaint();
        using var line = SKPath.ParseSvgPathData(strokes);
        using var shape = pen.GetFillPath(line);
        Icon.Emboss(canvas, shape, tint, 0.55f);
    });
}
