using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>Paints the grade marks of skills and researches, and the links that join the nodes of their trees.</summary>
internal sealed class SkillPainter : IPainter
{
    private const int Grades = 6, PipStep = 13, MarkHeight = 20, LinkSide = 12;

    public IEnumerable<Artwork> Paint(Studio studio)
    {
        for (var grade = 1; grade <= Grades; grade++)
        {
            yield return Mark($"level{grade}", grade, Tint.Gold);
            yield return Mark($"level{grade}_gray", grade, Slate);
        }

        yield return Link("skill_link", Tint.Gold, glow: true);
        yield return Link("skill_link_off", Dimmed(Slate, 0.35f), glow: false);
    }

    /// <summary>As many diamonds as the grade, on a dark band.</summary>
    private static Artwork Mark(string name, int grade, Tint tint) => Whole(name, grade * PipStep + 10, MarkHeight, (canvas, box) =>
    {
        canvas.Draw(Shapes.Rounded(box.Inset(1), MarkHeight / 2f - 1), Ink.Faded(0.7f));
        for (var pip = 0; pip < grade; pip++)
        {
            var centre = new SKPoint(5 + PipStep * (pip + 0.5f), box.MidY);
            var diamond = Shapes.Polygon(new(centre.X, centre.Y - 6), new(centre.X + 5, centre.Y), new(centre.X, centre.Y + 6), new(centre.X - 5, centre.Y));
            Icon.Emboss(canvas, diamond, tint, 0.3f);
        }
    });

    private static Artwork Link(string name, Tint tint, bool glow) => Sliced(name, LinkSide, LinkSide, LinkSide / 2f - 1, (canvas, box) =>
    {
        if (glow)
            canvas.Draw(Shapes.Rounded(box, LinkSide / 2f), Brush.Soft(tint.Light.Faded(0.6f), 2));
        var core = box.Inset(2);
        canvas.Draw(Shapes.Rounded(core, core.Height / 2), tint.Over(core), Brush.Line(Ink.Faded(0.6f), 1));
    });
}
