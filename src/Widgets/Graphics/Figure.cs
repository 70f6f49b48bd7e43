namespace Zyr.Widgets;

/// <summary>
/// Brings the world renderers below its node (an animated figure, a flag, particles) into the interface: they are drawn at this
/// widget's depth and clipped by its panel, so a figure can stand inside a scrolling row. Its pictures fade with the panel and the
/// widgets above it, so that a figure does not stand out whole while its window fades in.
/// </summary>
public sealed class Figure : Widget
{
    private readonly List<Renderer> parts = [];

    public Node? Model { get; private set; }

    /// <summary>Replaces the model, keeping the new one's local placement.</summary>
    public void Show(Node? model)
    {
        if (model == Model)
            return;
        Model?.DestroyNow();
        Model = model;
        model?.SetParent(Node);
        Adopt();
    }

    protected override void OnEnable() => Adopt();

    protected override void LateUpdate() => Adopt();

    protected internal override void Draw(Canvas canvas, Color tint)
    {
        foreach (var part in parts.Where(part => part.IsRunning).OrderBy(part => (part.SortingOrder, part.RenderQueue)))
        {
            canvas.SetTransform(part.Node.LocalToWorld);
            if (part is PictureRenderer picture && tint.A < 1)
                DrawFaded(canvas, picture, tint.A);
            else
                part.Draw(canvas);
        }
    }

    /// <summary>A picture's own tint is lent for the draw, so that the model keeps its colours for the next frame.</summary>
    private static void DrawFaded(Canvas canvas, PictureRenderer picture, float alpha)
    {
        var own = picture.Tint;
        picture.Tint = own.WithAlpha(own.A * alpha);
        try
        {
            picture.Draw(canvas);
        }
        finally
        {
            picture.Tint = own;
        }
    }

    private void Adopt()
    {
        parts.Clear();
        Node.Collect(parts, includeInactive: true);
        parts.RemoveAll(part => part is Panel);
        parts.ForEach(part => part.IsHosted = true);
    }
}
