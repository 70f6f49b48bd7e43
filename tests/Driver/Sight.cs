namespace Zyr.Driver;

/// <summary>What a player could see and reach on the current stage.</summary>
internal static class Sight
{
    private static readonly float[] Shares = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f];

    private static readonly HashSet<string?> ContentIds =
        [.. typeof(ContentID).GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue() as string)];

    private static Node Root => Stage.Current.Root;

    public static IEnumerable<Label> Labels() => Root.GetAllInChildren<Label>(includeInactive: false).Where(label =>
        label is { IsRunning: true, Text.Length: > 0, Alpha: > 0, Panel: { FinalAlpha: > 0 } panel }
        && panel.IsVisible(label)
        && Camera.ForLayer(label.Node.Layer) is not null
        && label.Node.ScreenBounds().Overlaps(Screen.Bounds));

    /// <summary>
    /// The controls that can be seen on the active nodes, whether they take touches now or not, as the buttons that a lesson
    /// switches off while it holds the screen: a picture whose panel clips it away or that is faded out is not seen.
    /// </summary>
    public static IEnumerable<Node> Controls() => Root.GetAllInChildren<BoxCollider>(includeInactive: false)
        .Select(collider => collider.Node)
        .Where(control => control.Get<Widget>() is not { } widget
            || widget is { Alpha: > 0, Panel: { FinalAlpha: > 0 } panel } && panel.IsVisible(widget));

    /// <summary>The ids of the contents, tab pages included, that the frontmost window shows.</summary>
    public static List<string> ContentsOnTop()
    {
        var shown = Shown();
        var front = Front(shown);
        return [.. shown.Where(node => node.IsWithin(front!)).Select(node => node.Origin!.Id!)];
    }

    /// <summary>The outermost content of the frontmost window, if any content is shown.</summary>
    public static Node? FrontContent() => Front(Shown());

    private static List<Node> Shown() => [.. Root.Tree(includeInactive: false)
        .Where(node => node.Origin?.Id is { } id && ContentIds.Contains(id) && node.ScreenBounds().Overlaps(Screen.Bounds))];

    private static Node? Front(List<Node> shown) => shown.Where(node => !shown.Exists(other => other != node && node.IsWithin(other)))
        .MaxBy(node => node.Parent?.GetInParents<Panel>()?.RenderQueue);

    public static Vector2? PointOf(Node node) => ColliderOf(node) is { } collider ? PointOf(collider) : null;

    public static Vector2? PointOf(BoxCollider collider)
    {
        if (!collider.IsRunning || Camera.ForLayer(collider.Node.Layer) is not { } camera)
            return null;
        var box = collider.ScreenBounds(camera);
        return Shares.SelectMany(y => Shares.Select(x => box.Min + box.Size * new Vector2(x, y)))
            .Where(point => Screen.Bounds.Contains(point) && Reached(camera, point) == collider.Node)
            .Select(point => (Vector2?)point)
            .FirstOrDefault();
    }

    public static string Obstacle(Node node)
    {
        if (!node.ActiveInHierarchy)
            return "it is hidden";
        if (ColliderOf(node) is not { IsRunning: true } collider || Camera.ForLayer(collider.Node.Layer) is not { } camera)
            return "it takes no touches";
        var centre = collider.ScreenBounds(camera).Centre;
        return !Screen.Bounds.Contains(centre) ? "it is off screen"
            : Reached(camera, centre) is { } other ? $"it is covered by {other}"
            : "it is clipped";
    }

    public static Vector2 CentreOf(ScrollView list) =>
        Camera.ForLayer(list.Node.Layer)!.WorldToScreen(list.Node.ToWorld(new Vector3(list.Node.Get<Panel>()!.FinalClip.Centre, 0))).AsVector2();

    private static BoxCollider? ColliderOf(Node node) => node.GetInChildren<BoxCollider>(includeInactive: false) ?? node.GetInParents<BoxCollider>();

    private static Node? Reached(Camera camera, Vector2 point) => Pointer.Pick(point) ?? (camera.Sees(Layers.UI) ? null : camera.Pick(point)?.Node);
}
