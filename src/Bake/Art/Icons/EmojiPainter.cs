/*
 * Turns a list of names into numbered sprites, a name's place in the list being its number. Paint
 * only names the sprites and their size; the SVG text is fetched from the studio, parsed and drawn
 * when an artwork's callback runs. An unusable name therefore shows itself at drawing, not while
 * the list is built.
 */
using Svg.Skia;

namespace Zyr.Bake;

/// <summary>The chat's emoji, as the sprites "#000" to "#083". Stored messages hold these numbers, so the order is fixed.</summary>
internal sealed class EmojiPainter : IPainter
{
    private const int Size = 48;

    /// <summary>
    /// Counted from zero, so winking-face is "#005". Inserting, removing or moving a name renumbers
    /// those after it; a new one belongs at the end, where it would become "#084".
    /// </summary>
    private const string Names = """
        grinning-face beaming-face-with-smiling-eyes face-with-tears-of-joy grinning-face-with-sweat smiling-face-with-smiling-eyes
        winking-face smiling-face-with-heart-eyes star-struck smiling-face-with-sunglasses face-savoring-food winking-face-with-tongue
        slightly-smiling-face upside-down-face relieved-face smirking-face thinking-face shushing-face face-with-hand-over-mouth
        partying-face nerd-face face-with-monocle
        neutral-face expressionless-face unamused-face face-with-rolling-eyes grimacing-face pensive-face sleeping-face yawning-face
        confused-face worried-face astonished-face flushed-face pleading-face crying-face loudly-crying-face face-screaming-in-fear
        face-with-steam-from-nose angry-face pouting-face face-with-head-bandage exploding-head
        thumbs-up thumbs-down clapping-hands waving-hand victory-hand ok-hand raised-fist flexed-biceps handshake eyes
        red-heart broken-heart sparkles fire collision hundred-points rose party-popper wrapped-gift hot-beverage birthday-cake
        crossed-swords shield bow-and-arrow dagger crown castle trophy gem-stone money-bag coin hammer-and-pick scroll
        hourglass-done triangular-flag dragon horse camel eagle lion palm-tree sun
        """;

    public IEnumerable<Artwork> Paint(Studio studio) => Names.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .Select((name, number) => new Artwork($"#{number:000}", Size, Size, canvas =>
        {
            // Owns the picture that FromSvg returns, so it must live until DrawPicture is done.
            using var svg = new SKSvg();
            // The view box of 32 units is stretched over 48 pixels, a scale of 1.5.
            var frame = $"xmlns='http://www.w3.org/2000/svg' width='{Size}' height='{Size}' viewBox='0 0 32 32'";
            canvas.DrawPicture(svg.FromSvg($"<svg {frame}>{studio.Emoji.Body(name)}</svg>"));
        }));
}
