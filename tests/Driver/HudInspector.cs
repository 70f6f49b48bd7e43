namespace Zyr.Driver;

/// <summary>
/// Finds the words over the map and the city that a reader would take for the HUD's, or for a shorter name: those lying under a
/// part of the HUD (its buttons, bars, captions, the small map and the coordinates) and those running past the screen's edge.
/// </summary>
internal static class HudInspector
{
    /// <summary>The tails of some letters reach a little past a label's box, and so may a plate's soft edge.</summary>
    private const float Slack = 2;

    /// <summary>How a problem of a circle menu's word begins, for the journeys that may leave one under the HUD.</summary>
    public const string UnderHudInMenu = "The circle menu's label";

    public static IEnumerable<string> Problems()
    {
        if (MainGame.state is not (SceneState.MAP or SceneState.CITY) || Stage.Current.Root.GetInChildren<Chrome>() is not { } chrome)
            return [];
        if (!chrome.Node.ActiveInHierarchy || Camera.ForLayer(Layers.UI) is not { } interfaceCamera)
            return [];
        var hud = HudParts(chrome);
        var (map, city) = (MainGame.Instance.map.Node, MainGame.Instance.city.Node);
        return Sight.Labels()
            .Where(label => label.Node.IsWithin(map) || label.Node.IsWithin(city))
            .Where(label => Camera.ForLayer(label.Node.Layer) is { } camera && camera != interfaceCamera)
            .Select(label => (label, Problem: ProblemOf(label.PrintedScreenBounds().Inflate(-Slack, -Slack), hud)))
            .Where(found => found.Problem is not null)
            .Select(found => $"{(found.label.Node.GetInParents<MenuList>() is null ? "The label" : UnderHudInMenu)} \"{found.label.Text}\" "
                + $"at {found.label.Node} over the {MainGame.state} {found.Problem}.");
    }

    private static string? ProblemOf(Rect words, List<(Node Part, Rect Bounds)> hud)
    {
        if (!(Screen.Bounds.Contains(words.Min) && Screen.Bounds.Contains(words.Max)))
            return $"runs past the screen's edge, at {words}";
        return hud.Find(part => part.Bounds.Overlaps(words)) is { Part: { } under } ? $"lies under the HUD's {under}" : null;
    }

    private static List<(Node, Rect)> HudParts(Chrome chrome) =>
    [
        .. chrome.Node.GetAllInChildren<Widget>(includeInactive: false)
            .Where(widget => widget is { IsRunning: true, Alpha: > 0, Panel.FinalAlpha: > 0 } and not Label { Text.Length: 0 })
            .Where(widget => !chrome.marksUnderHud.LetsThrough(widget))
            .Select(widget => (widget.Node, widget is Label label ? label.PrintedScreenBounds() : widget.Node.ScreenBounds()))
            .Where(part => part.Item2 is { Width: > 0, Height: > 0 }),
    ];
}
