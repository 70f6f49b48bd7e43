/*
 * Builds small interface sprites from the shared strokes of Finish. The shadows are whole
 * pictures, while the tabs and the warning glow are sliced so that their borders survive
 * stretching.
 */
using static Zyr.Bake.Colors;
using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>Paints the shadows at the edges of lists, the tabs of a column and the glow of a tab that wants attention.</summary>
internal sealed class ListPainter : IPainter
{
    private const int Side = 24;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        Shadow("edge_shadow_top", new(0, 0), new(0, Side)),
        Shadow("edge_shadow_bottom", new(0, Side), new(0, 0)),
        Shadow("edge_shadow_left", new(0, 0), new(Side, 0)),
        Shadow("edge_shadow_right", new(Side, 0), new(0, 0)),
        SideTab("tab_side_light", Amber),
        SideTab("tab_side_dark", Dimmed(Navy, 0.26f)),
        Sliced("tab_warning", 96, 52, 20, (canvas, box) => canvas.Sink(Shapes.Rounded(box.Inset(3), 11), Red.Light, 4)),
    ];

    /// <summary>
    /// The shade is strongest at edge and gone at inside, so swapping the two points turns the
    /// shadow round.
    /// </summary>
    private static Artwork Shadow(string name, SKPoint edge, SKPoint inside) => Whole(name, Side, Side, (canvas, box) =>
    {
        var shade = Rgb(0x4A2A08);
        canvas.Draw(Shapes.Rounded(box, 0), Brush.Linear(edge, inside, shade.Faded(0.42f), shade.Faded(0.13f), shade.Faded(0)));
    });

    /// <summary>
    /// The inset of 1 and radius of 12 keep the rounded corners within the 16 pixel border, which
    /// does not stretch.
    /// </summary>
    private static Artwork SideTab(string name, Tint tint) =>
        Sliced(name, 96, 64, 16, (canvas, box) => canvas.Gloss(canvas.Rimmed(box.Inset(1), 12, 1.5f, tint.Over(box)), 0.14f));
}
