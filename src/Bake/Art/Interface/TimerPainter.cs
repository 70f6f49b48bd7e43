/*
 * Paints a translucent dark disc and a green ring as separate pictures of one size, so that they
 * share a centre when laid together.
 */
namespace Zyr.Bake;

/// <summary>Paints the ring that times a job on a list cell.</summary>
internal sealed class TimerPainter : IPainter
{
    /// <summary>
    /// The ring's middle line has radius 48.5, so it covers 44 to 53, within the disc's 55.
    /// </summary>
    private const int Side = 112, Band = 9;

    private static readonly SKRect Box = SKRect.Create(Side, Side);

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        new("timer_disc", Side, Side, canvas => canvas.Draw(Shapes.Circle(Box.Middle(), Side / 2f - 1), Finish.Navy.Dark.Faded(0.72f))),
        new("timer_ring", Side, Side, canvas =>
            canvas.Draw(Shapes.Circle(Box.Middle(), (Side - Band) / 2f - 3), Finish.Green.Over(Box).Stroked(Band))),
    ];
}
