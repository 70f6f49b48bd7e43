using static Zyr.Bake.Colors;
using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>Paints the settings of the timed quests' seals: a silver band for a quest of its own, a gold one with studs for a special.</summary>
internal sealed class QuestPainter : IPainter
{
    private const int Side = 96;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        Whole("ico_task_bg_common", Side, Side, (canvas, box) => canvas.Rimmed(box.Inset(2), 18, 7, Dimmed(Navy, 0.2f).Over(box), Slate)),
        Whole("ico_task_bg_special", Side, Side, (canvas, box) =>
        {
            canvas.Rimmed(box.Inset(2), 18, 9, Crimson.Over(box), Tint.Gold);
            foreach (var corner in new[] { new SKPoint(10, 10), new SKPoint(86, 10), new SKPoint(10, 86), new SKPoint(86, 86) })
                canvas.Stud(corner, 9);
        }),
    ];
}
