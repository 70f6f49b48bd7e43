/*
 * Yields three fixed pictures drawn in code, with nothing taken from the studio. Ring and Signal
 * place their shapes by coordinates that suit the 64 and 128 pixel canvases given in Paint, so
 * size and coordinates must change together.
 */
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The pictures of waiting for the server: a ring of fading beads, the symbol of a lost link, and the veil behind them.</summary>
internal sealed class IndicatorPainter : IPainter
{
    private const int Beads = 12;

    private static readonly SKColor Night = Rgb(0x0B1630);

    public IEnumerable<Artwork> Paint(Studio studio)
    {
        yield return new("indicator_circle", 64, 64, Ring);
        yield return new("indicator_net", 128, 128, Signal);
        yield return new("indicator_mask", 8, 8, canvas => canvas.Clear(Night.Faded(0.45f)));
    }

    private static void Ring(SKCanvas canvas)
    {
        canvas.Draw(Shapes.Circle(new(32, 32), 30), Night.Faded(0.72f));
        for (var bead = 0; bead < Beads; bead++)
        {
            // Falls from 1 at the first bead to 1/12 at the last, taking the radius from 4.4 to
            // about 2.4 and the opacity from 1 to about 0.27. Without the cast, integer division
            // would leave every bead at full strength.
            var strength = 1 - bead / (float)Beads;
            var (sin, cos) = MathF.SinCos(bead * MathF.Tau / Beads);
            var shape = Shapes.Circle(new(32 + 20 * cos, 32 + 20 * sin), 2.2f + 2.2f * strength);
            canvas.Draw(shape, Tint.Gold.Middle.Lighter(0.5f * strength).Faded(0.2f + 0.8f * strength));
        }
    }

    private static void Signal(SKCanvas canvas)
    {
        var disc = SKRect.Create(4, 4, 120, 120);
        canvas.Draw(Shapes.Circle(new(64, 64), 60), Night.Faded(0.88f), Tint.Gold.Over(disc).Stroked(3));
        canvas.Draw(Shapes.Circle(new(64, 90), 7), Tint.Gold.Over(disc));
        foreach (var radius in (int[])[22, 38, 54])
        {
            // Angles run clockwise from the right, so 90 degrees from 225 centres the arc on
            // straight up, above the dot at (64, 90).
            var wave = Shapes.Build(path => path.AddArc(SKRect.Create(64 - radius, 90 - radius, 2 * radius, 2 * radius), 225, 90));
            canvas.Draw(wave, Tint.Gold.Over(disc).Stroked(8));
        }
    }
}
