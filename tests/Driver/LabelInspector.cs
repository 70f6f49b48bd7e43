namespace Zyr.Driver;

/// <summary>Finds the visible labels that a reader would stumble over.</summary>
internal static class LabelInspector
{
    private const float Slack = 4;

    /// <summary>The cosine of the angle between a label's rows and columns on the screen beyond which its letters look slanted.</summary>
    private const float MostShear = 0.05f;

    public static IEnumerable<string> Problems()
    {
        var labels = Sight.Labels().ToList();
        return labels
            .Select(label => (label, Problem: ProblemOf(label)))
            .Where(found => found.Problem is not null)
            .Select(found => $"The label \"{found.label.Text}\" at {found.label.Node} {found.Problem}.")
            .Concat(UnderMapMenu(labels))
            .Concat(OffPopoverCard(labels));
    }

    /// <summary>How far inside a popover's card its words keep: clear of the navy band of its frame.</summary>
    private const float CardRim = 12;

    /// <summary>The words of an open popover lie on its card's paper; what scrolls is cut off by its own panel.</summary>
    private static IEnumerable<string> OffPopoverCard(List<Label> labels) =>
        Stage.Current.Root.GetAllInChildren<Popover>(includeInactive: false)
            .Where(popover => popover is { IsOpen: true, Card: not null })
            .SelectMany(popover => labels
                .Where(label => label.Node.IsWithin(popover.Content) && !label.Panel!.Clips)
                .Where(label => popover.Card!.Node.ScreenBounds().Inflate(-CardRim, -CardRim) is var paper
                    && label.PrintedScreenBounds() is var printed && !(paper.Contains(printed.Min) && paper.Contains(printed.Max)))
                .Select(label => $"The label \"{label.Text}\" at {label.Node} runs out of the edge of its popover's card."));

    /// <summary>
    /// An open menu on the map lies over the cells round it: none of their words may lie under its entries or titles, nor under
    /// the dark band that its ring draws all round.
    /// </summary>
    private static IEnumerable<string> UnderMapMenu(List<Label> labels)
    {
        var menu = Stage.Current.Root.GetAllInChildren<MenuList>(includeInactive: false)
            .FirstOrDefault(menu => menu is { inWhere: MenuList.IN_WHERE.IN_MAP, Visible: true, content.ActiveInHierarchy: true });
        if (menu is null || Camera.ForLayer(menu.Node.Layer) is not { } camera)
            return [];
        var parts = menu.titleList.Select(title => title.Node)
            .Concat(menu.items.Select(item => item.Node))
            .Append(menu.marchLineMenu.Node)
            .Where(part => part.ActiveInHierarchy)
            .Select(part => (part, Bounds: part.ScreenBounds(camera)))
            .Where(part => part.Bounds.Width > 0)
            .ToList();
        var words = labels.Where(label => !label.Node.IsWithin(menu.Node) && Camera.ForLayer(label.Node.Layer) == camera).ToList();
        return words
            .SelectMany(label => parts.Where(part => part.Bounds.Overlaps(label.Node.ScreenBounds(camera)))
                .Select(part => $"The label \"{label.Text}\" at {label.Node} lies under the map's circle menu, at {part.part}."))
            .Concat(words.Where(label => Game.CrossesBand(menu, label.Node.ScreenBounds(camera)))
                .Select(label => $"The label \"{label.Text}\" at {label.Node} lies under the band of the map's circle menu."));
    }

    private static string? ProblemOf(Label label)
    {
        if (label.Text.Contains("@@") || label.Text.Contains("#{"))
            return "shows a text key or an unfilled placeholder";
        if (label is { Upright: false, IsMirrored: true })
            return "is mirrored";
        if (IsSheared(label))
            return "is drawn sheared, as on a board turned away from the player";
        // A label of a set width cuts short what it cannot hold, wherever it stands: in a window, on the map or on the HUD.
        if (label is not InputLabel && label.PrintedSize.X > label.Width + Slack)
            return $"runs {label.PrintedSize.X - label.Width:0} past the side of its own frame";
        return Spills(label) ? "spills out of its window" : null;
    }

    /// <summary>Letters whose rows and columns do not meet square on the screen read as other letters: a 1 as a ٦.</summary>
    private static bool IsSheared(Label label)
    {
        if (Camera.ForLayer(label.Node.Layer) is not { } camera)
            return false;
        var toScreen = camera.Project(label.Node.LocalToWorld);
        var (across, up) = (new Vector2(toScreen.M11, toScreen.M12), new Vector2(toScreen.M21, toScreen.M22));
        var lengths = across.Length() * up.Length();
        return lengths > 0 && Math.Abs(Vector2.Dot(across, up)) / lengths > MostShear;
    }

    // What scrolls is cut off by its own panel, and a field's text by the field; the rest must lie on the window's background.
    private static bool Spills(Label label)
    {
        if (label.Panel!.Clips || label.Node.GetInParents<ZyrWindow>()?.bg is not { } background || !background.Node.ActiveInHierarchy)
            return false;
        var window = background.Node.Bounds(background.Node.Parent);
        var box = label.LocalBounds;
        var printed = (label is not InputLabel && label.PrintedSize.X > box.Width ? Rect.Around(box.Centre, label.PrintedSize) : box)
            .Transform(label.Node.PlaneIn(background.Node.Parent!));
        var room = window.Inflate(Slack, Slack);
        return window.Width > 0 && !(room.Contains(printed.Min) && room.Contains(printed.Max));
    }
}
