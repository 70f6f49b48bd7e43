namespace Zyr.Driver;

/// <summary>Finds the visible labels that a reader would stumble over.</summary>
internal static class LabelInspector
{
    private const float Slack = 4;

    public static IEnumerable<string> Problems() => Sight.Labels()
        .Select(label => (label, Problem: ProblemOf(label)))
        .Where(found => found.Problem is not null)
        .Select(found => $"The label \"{found.label.Text}\" at {found.label.Node} {found.Problem}.");

    private static string? ProblemOf(Label label)
    {
        if (label.Text.Contains("@@") || label.Text.Contains("#{"))
            return "shows a text key or an unfilled placeholder";
        if (label is { Upright: false, IsMirrored: true })
            return "is mirrored";
        return Spills(label) ? "spills out of its window" : null;
    }

    // What scrolls is cut off by its own panel, and a field's text by the field; the rest must lie on the window's background.
    private static bool Spills(Label label)
    {
        if (label.Panel!.Clips || label.Node.GetInParents<ZyrWindow>()?.bg is not { } background || !background.Node.ActiveInHierarchy)
            return false;
        var window = background.Node.Bounds(background.Node.Parent);
        var box = label.LocalBounds;
        var printed = (label is not InputLabel && label.PrintedSize.X > box.Width ? Rect.Around(box.Centre, label.PrintedSize) : box).Transform(label.Node.PlaneIn(background.Node.Parent!));
        var room = window.Inflate(Slack, Slack);
        return window.Width > 0 && !(room.Contains(printed.Min) && room.Contains(printed.Max));
    }
}
