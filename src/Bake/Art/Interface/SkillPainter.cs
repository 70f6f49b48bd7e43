using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>Paints the links that join the nodes of the skill trees: lit once the skill before is learned far enough, dim until then.</summary>
internal sealed class SkillPainter : IPainter
{
    private const int LinkSide = 12;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        Link("skill_link", Tint.Gold, glow: true),
        Link("skill_link_off", Dimmed(Slate, 0.35f), glow: false),
    ];

    private static Artwork Link(string name, Tint tint, bool glow) => Sliced(name, LinkSide, LinkSide, LinkSide / 2f - 1, (canvas, box) =>
    {
        if (glow)
            canvas.Draw(Shapes.Rounded(box, LinkSide / 2f), Brush.Soft(tint.Light.Faded(0.6f), 2));
        var core = box.Inset(2);
        canvas.Draw(Shapes.Rounded(core, core.Height / 2), tint.Over(core), Brush.Line(Ink.Faded(0.6f), 1));
    });
}
