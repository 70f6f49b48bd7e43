using Zyr.Contracts;

namespace Zyr.Bake.Sculpting;

/// <summary>Lays the frames and views of a figure's motions out as <see cref="FigureSheet"/> describes.</summary>
/// <param name="Cell">The side of a cell, in logical units.</param>
/// <param name="Scale">Logical units for each of the figure's.</param>
internal sealed record MotionSheet(string Figure, int Cell, float Scale = 0.42f, float Density = 1.5f)
{
    private const float Elevation = 24, FeetAboveBottom = 0.25f, OnlyView = 40;

    public Artwork Idle(Action<Rig, float> pose, int views = 2) => Of(FigureSheet.Idle, views, pose);

    public Artwork Walking(Action<Rig, float> pose, int views = 4) => Of(FigureSheet.Walking, views, pose);

    public Artwork Attacking(Action<Rig, float> pose, int views = 4) => Of(FigureSheet.Attacking, views, pose);

    /// <summary>A motion of another name than the three that every figure may have.</summary>
    public Artwork Motion(string motion, Action<Rig, float> pose, int views = 4) => Of(motion, views, pose);

    private Artwork Of(string motion, int views, Action<Rig, float> pose) =>
        new(FigureSheet.PathOf(Figure, motion), Cell * FigureSheet.Columns, Cell * views, canvas => Fill(canvas, views, pose))
        {
            Density = Density,
            Pivot = new(0.5f, FeetAboveBottom),
        };

    private void Fill(SKCanvas canvas, int views, Action<Rig, float> pose)
    {
        for (var index = 0; index < views * FigureSheet.Columns; index++)
        {
            var (view, frame) = Math.DivRem(index, FigureSheet.Columns);
            var cell = SKRect.Create(frame * Cell, view * Cell, Cell, Cell);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(SKRect.Inflate(cell, -1, -1));
            new Statue(ground =>
                pose(ground, (float)frame / FigureSheet.Columns), views == 1 ? OnlyView : FigureSheet.DegreesOf(view, views), Elevation)
                .DrawAt(canvas, new(cell.MidX, cell.Bottom - Cell * FeetAboveBottom), Scale);
        }
    }
}
