namespace Zyr.Bake;

/// <summary>The portrait of the kingdom's herald, avatar 0, who signs the notices that no lord sends.</summary>
internal sealed class HeraldPainter : IPainter
{
    private const int Side = 128;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        new("Textures/hero/ico/hero_ico_0", Side, Side, canvas =>
        {
            var box = SKRect.Create(Side, Side);
            var ground = Colors.Rgb(0x1D3260);
            canvas.Draw(Shapes.Rounded(box, 0), Brush.Radial(new(box.MidX, 52), 92, ground.Lighter(0.45f), ground, ground.Darker(0.65f)));
            Icon.Draw(canvas, studio.Glyphs, "scroll-unfurled", SKRect.Inflate(box, -22, -22), Tint.Gold);
        }),
    ];
}
