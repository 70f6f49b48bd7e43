/*
 * Paints the tutorial counsellor's portrait as a single square artwork. Paint only names it and
 * hands over Portrait, which does the drawing when given a canvas. Portrait lays down a shaded
 * disc, then draws the costumed figure over it.
 */
using Zyr.Bake.Sculpting;
using static Zyr.Bake.Sculpting.Stuff;

namespace Zyr.Bake;

/// <summary>The old counsellor who speaks in the tutorial's speech box: white-bearded, in a white turban and a teal robe.</summary>
internal sealed class CounsellorPainter : IPainter
{
    private const int Side = 128;
    private const float Scale = 3.8f;

    private static readonly Costume Counsellor = new(Dyed(0x17787E).Woven(Weave.Brocade))
    {
        Face = new(0xD9A07A, 0xECE8E0, 0x4A3420, beard: 7f),
        Headwear = Headwear.Turban,
        Wrap = Cotton,
        Coat = Dyed(0x0C4A56).Woven(Weave.Brocade),
        IsRobed = true,
        Sash = Gilt,
        Jewel = Turquoise,
    };

    public IEnumerable<Artwork> Paint(Studio studio)
    {
        yield return new("Textures/tutorial/counsellor", Side, Side, Portrait);
    }

    private static void Portrait(SKCanvas canvas)
    {
        // Backdrop and clip use the same circle, so the corners outside it stay unpainted and the
        // full-length figure is cut to a bust.
        var box = SKRect.Create(Side, Side);
        var ground = Colors.Rgb(0x2A5C7A);
        canvas.Draw(Shapes.Circle(box.Middle(), Side / 2f), Brush.Radial(new(box.MidX, 52), 92, ground.Lighter(0.4f), ground, ground.Darker(0.6f)));
        // Adding EyeLevel * Scale to 60 puts the feet far below the canvas and the eyes near y 60.
        canvas.Within(Shapes.Circle(box.Middle(), Side / 2f), () =>
            new Statue(at => Human.Sculpt(at, Counsellor, new() { Right = new(-18, 0, 3), Left = new(18, 0, 3), Gaze = -6 }), 20, 3)
                .DrawAt(canvas, new(box.MidX - 3, 60 + Human.EyeLevel * Scale), Scale, withShadow: false));
    }
}
