namespace Zyr.Bake;

/// <summary>The banner that waves in the window inviting a player to join an alliance: teal cloth, a gold hem and a gold shield.</summary>
internal sealed class AllianceFlagPainter : IPainter
{
    private const int Width = 160, Height = 260;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        new("alliance_flag", Width, Height, canvas =>
        {
            var box = SKRect.Create(Width, Height);
            canvas.Draw(Cloth(2), Tint.Of(new SKColor(0x1F, 0x86, 0x8C)).Over(box));
            canvas.Draw(Cloth(11), Tint.Gold.Over(box).Stroked(3));
            Icon.Draw(canvas, studio.Glyphs, "checked-shield", SKRect.Create(35, 60, 90, 90), Tint.Gold);
        }),
    ];

    private static SKPath Cloth(float inset) => Shapes.Polygon(
        new(inset, inset - 2),
        new(Width - inset, inset - 2),
        new(Width - inset, Height - 1.7f * inset),
        new(Width / 2f, Height - 44 - 1.2f * inset),
        new(inset, Height - 1.7f * inset));
}
