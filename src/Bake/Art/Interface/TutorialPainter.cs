using static Zyr.Bake.Colors;
using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>
/// The tutorial's pointers and its speech plate. The ring and the hand are gold edged in dark ink and set off by a dark halo, so
/// that they read over the sand and the green of the city as well as over the parchment of a window.
/// </summary>
internal sealed class TutorialPainter : IPainter
{
    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        Whole("tutorial_ring", 160, 160, Ring),
        Whole("tutorial_hand", 108, 116, Pointer),
        Sliced("tutorial_frame", 96, 96, 40, Frame),
        Sliced("tutorial_speech", 120, 120, 40, Plate),
    ];

    private static void Ring(SKCanvas canvas, SKRect box)
    {
        var centre = box.Middle();
        // The halo hugs the rim and the middle stays clear, so that the label or picture the ring stands on reads through it.
        canvas.Draw(Shapes.Circle(centre, 62), new Brush(Navy.Dark.Faded(0.5f), LineWidth: 18, Blur: 5));
        canvas.Draw(Shapes.Circle(centre, 62), Brush.Line(Ink.Faded(0.8f), 13));
        canvas.Draw(Shapes.Circle(centre, 62), Tint.Gold.Over(box).Stroked(8));
        canvas.Draw(Shapes.Circle(centre, 62), Brush.Line(Cream.Faded(0.8f), 2));
    }

    /// <summary>The ring's rim drawn round a rectangle, to stretch round a button whose words the round ring would cross.</summary>
    private static void Frame(SKCanvas canvas, SKRect box)
    {
        using var rim = Shapes.Rounded(box.Inset(14), 22);
        canvas.Draw(rim, new Brush(Navy.Dark.Faded(0.5f), LineWidth: 18, Blur: 5));
        canvas.Draw(rim, Brush.Line(Ink.Faded(0.8f), 13));
        canvas.Draw(rim, Tint.Gold.Over(box).Stroked(8));
        canvas.Draw(rim, Brush.Line(Cream.Faded(0.8f), 2));
    }

    /// <summary>A hand that points up, its fingertip at the top middle of the picture: a finger over a fist, with its thumb.</summary>
    private static void Pointer(SKCanvas canvas, SKRect box)
    {
        using var finger = Shapes.Rounded(SKRect.Create(44, 4, 20, 66), 10);
        using var fist = Shapes.Rounded(SKRect.Create(30, 48, 66, 62), 20);
        using var thumb = Shapes.Rounded(SKRect.Create(12, 58, 40, 22), 11);
        using var palm = finger.Op(fist, SKPathOp.Union)!;
        using var hand = palm.Op(thumb, SKPathOp.Union)!;
        canvas.Save();
        canvas.Translate(3, 4);
        canvas.Draw(hand, Brush.Soft(SKColors.Black.Faded(0.5f), 4));
        canvas.Restore();
        canvas.Draw(hand, Brush.Line(Ink.Faded(0.9f), 7));
        canvas.Draw(hand, Brush.Vertical(box, Cream, Parchment.Middle, Parchment.Dark), Brush.Line(Tint.Gold.Dark, 2.5f));
        foreach (var knuckle in (float[])[66, 84])
            canvas.Draw(Shapes.Polyline(new(knuckle, 54), new(knuckle, 70)), Brush.Line(Tint.Gold.Dark.Faded(0.8f), 2.5f));
        canvas.Draw(Shapes.Rounded(SKRect.Create(49, 10, 10, 8), 3), SKColors.White.Faded(0.7f));
    }

    private static void Plate(SKCanvas canvas, SKRect box)
    {
        canvas.Draw(Shapes.Rounded(new(4, 7, box.Right - 4, box.Bottom - 1), 20), Brush.Soft(SKColors.Black.Faded(0.5f), 3));
        var face = canvas.Rimmed(box.Inset(4), 20, 4, Navy.Over(box));
        var sheet = canvas.Rimmed(box.Inset(13), 12, 1.5f, Parchment.Over(box));
        canvas.Sink(sheet, Rgb(0x9A6A28).Faded(0.35f), 6);
        canvas.Gloss(face, 0.08f);
    }
}
