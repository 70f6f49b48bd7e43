using static Zyr.Bake.Colors;
using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>
/// The chat's bubbles, one tone for each kind of line,. A bubble is pale enough for ink to
/// read on it, and a line of the game's own (a notice, a broadcast) stands out in rose.
/// </summary>
internal sealed class ChatPainter : IPainter
{
    private const int BubbleSide = 48, BubbleBorder = 16;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        Bubble("chat_bubble", Rgb(0xEFE6CF), Rgb(0xACA68C)),
        Bubble("chat_bubble_own", Rgb(0xDDF1E4), Rgb(0x6FAE8A)),
        Bubble("chat_bubble_notice", Rgb(0xF5DCD3), Rgb(0x995A4B)),
        Bubble("chat_bubble_cross", Rgb(0xF8E2D2), Rgb(0xE8AC90)),
    ];

    private static Artwork Bubble(string name, SKColor ground, SKColor edge) => Sliced(name, BubbleSide, BubbleSide, BubbleBorder, (canvas, box) =>
    {
        var body = Shapes.Rounded(box.Inset(1), 14);
        canvas.Draw(body, ground, Brush.Line(edge, 2));
        canvas.Sink(body, edge.Faded(0.25f), 3);
    });
}
