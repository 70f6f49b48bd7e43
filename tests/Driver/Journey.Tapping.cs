namespace Zyr.Driver;

public partial class Journey
{
    private const int MostNotches = 200;
    private const int LinkProbes = 40;

    /// <summary>The active views of a kind.</summary>
    public List<T> All<T>() where T : Component => Stage.Root.GetAllInChildren<T>(includeInactive: false);

    public bool Shows<T>(Func<T, bool>? match = null) where T : Component => All<T>().Any(view => match?.Invoke(view) != false);

    /// <summary>Whether some visible label contains the text.</summary>
    public bool Reads(string text) => Sight.Labels().Any(label => label.Text.Contains(text));

    /// <summary>The visible labels that show a text, whole or in part, however they came by it: as written or already converted.</summary>
    public List<Label> Showing(string text)
    {
        // The letters at the ends of a piece of a word take other forms than they have within it.
        var shown = ZyrRTL.Convert(text);
        var within = shown.Length > 6 ? shown[3..^3] : shown;
        return [.. Sight.Labels().Where(label => label.Text.Contains(text) || label.DisplayText.Contains(within))];
    }

    /// <summary>The active view of a kind, the newest if there are several. A list is scrolled until it shows the row that matches.</summary>
    public T Find<T>(Func<T, bool>? match = null) where T : Component
    {
        // A kind of row that is not laid yet can only be further along the newest list.
        var holders = Shows<T>()
            ? All<T>().Select(view => view.Node.GetInParents<ScrollView>())
            : All<ZyrListView>().Select(it => it.dragPanel);
        if (holders.LastOrDefault(list => list is not null && Screen.Bounds.Contains(Sight.CentreOf(list))) is { } list)
            ScrollUntil(list, () => Shows(match));
        return All<T>().LastOrDefault(view => match?.Invoke(view) != false) ?? throw Failure($"No such {typeof(T).Name} is shown.");
    }

    /// <summary>Taps the view that matches.</summary>
    public void Tap<T>(Func<T, bool> match) where T : Component => Tap(Find(match));

    /// <summary>Taps a part of a view.</summary>
    public void Tap<T>(Func<T, Node> part) where T : Component => Tap(part(Find<T>()));

    /// <summary>Taps the control that bears a text.</summary>
    public void Tap(string text) =>
        Tap(Sight.Labels().Where(label => label.Text == text).OrderBy(label => Sight.PointOf(label) is null).FirstOrDefault()
            ?? throw Failure($"Nothing reads \"{text}\"."));

    /// <summary>Clicks where the node can be reached, scrolling to it if need be, and lets things settle.</summary>
    public void Tap(Node node)
    {
        Click(PointOf(node));
        Settle();
    }

    /// <summary>Taps a node twice as a quick finger does, the second tap where the first fell, and lets things settle.</summary>
    public void DoubleTap(Node node)
    {
        var point = PointOf(node);
        Click(point);
        Click(point);
        Settle();
    }

    /// <summary>Turns the wheel over a list towards its end, a notch at a time, and lets things settle.</summary>
    public void ScrollDown(ScrollView list, int notches)
    {
        for (var notch = 0; notch < notches; notch++)
            Scroll(Sight.CentreOf(list), -1);
        Settle();
    }

    /// <summary>Taps a label where its words link to a target, as a finger on them would, and lets things settle.</summary>
    public void TapLink(Label label, Func<string, bool> target)
    {
        PointOf(label.Node);
        var camera = Camera.ForLayer(label.Node.Layer)!;
        var bounds = label.LocalBounds;
        var steps = Enumerable.Range(1, LinkProbes - 1).Select(step => step / (float)LinkProbes).ToList();
        var point = steps.SelectMany(y => steps.Select(x => bounds.Min + bounds.Size * new Vector2(x, y)))
            .Select(local => label.Node.ToWorld(new Vector3(local, 0)))
            .Where(world => label.LinkAt(world) is { } link && target(link))
            .Select(world => camera.WorldToScreen(world).AsVector2())
            .FirstOrDefault(screen => Screen.Bounds.Contains(screen), new Vector2(float.NaN))
            is { X: not float.NaN } found ? found : throw Failure($"{label} shows no such link.");
        Click(point);
        Settle();
    }

    /// <summary>Clicks a text field, replaces what it holds and lets things settle.</summary>
    public void Fill(TextInput field, string text)
    {
        Click(PointOf(field));
        Press(Key.A, KeyModifiers.Control);
        Press(Key.Backspace);
        Type(text);
        Settle();
    }

    /// <summary>Drags a slider's thumb, as a finger would, to a share of its track.</summary>
    public void Slide(Slider slider, float share)
    {
        var value = slider.Value;
        slider.SetSilently(0);
        var start = PointOf(slider.Thumb!);
        slider.SetSilently(1);
        var end = PointOf(slider.Thumb!);
        slider.SetSilently(value);
        Drag(PointOf(slider.Thumb!), Vector2.Lerp(start, end, share));
        Settle();
    }

    public void Back()
    {
        Press(Key.Back);
        Settle();
    }

    /// <summary>The ids of the contents, tab pages included, that the frontmost window shows.</summary>
    public List<string> ContentsOnTop() => Sight.ContentsOnTop();

    /// <summary>The outermost content of the frontmost window.</summary>
    public Node? FrontContent() => Sight.FrontContent();

    /// <summary>The buttons under a node that a press reaches as they stand, in tree order.</summary>
    public static List<Node> ButtonsWithin(Node node) =>
        [.. node.Tree(includeInactive: false).Where(part => part.Get<Button>() is not null && CanTap(part))];

    /// <summary>Whether an open popover's notch touches the node's own widget, as a pointer aimed at it, from outside it.</summary>
    public static bool PointsAt(Popover popover, Node opener) =>
        popover is { IsOpen: true, Pointer: { } notch } && notch.Node.ScreenBounds() is var drawn && OwnScreenBounds(opener) is var target
        && drawn.Inflate(4, 4).Overlaps(target) && !drawn.Inflate(-2, -2).Overlaps(target);

    private static Rect OwnScreenBounds(Node node) =>
        node.Get<Widget>() is { } widget && Camera.ForLayer(node.Layer) is { } view
            ? widget.LocalBounds.Transform(view.Project(node.LocalToWorld))
            : node.ScreenBounds();

    /// <summary>Whether a press on the screen reaches the node as it stands now, without any scrolling.</summary>
    public static bool CanTap(Node node) => Sight.PointOf(node) is not null;

    /// <summary>A screen point at which a press reaches the node.</summary>
    public Vector2 PointOf(Node node)
    {
        // Towards the node first: scrolled away from, a list's row would be reused for another.
        if (node.GetInParents<ScrollView>() is { } list)
            ScrollUntil(list, () => !node.ActiveInHierarchy || Sight.PointOf(node) is not null, LiesBefore(node, list) ? 1 : -1);
        return Sight.PointOf(node) ?? throw Failure($"{node} cannot be tapped: {Sight.Obstacle(node)}.");
    }

    private static bool LiesBefore(Node node, ScrollView list)
    {
        var offset = node.Bounds(list).Centre - list.Panel.FinalClip.Centre;
        return list.Movement == Movement.Horizontal ? offset.X < 0 : offset.Y > 0;
    }

    private void ScrollUntil(ScrollView list, Func<bool> isThere, int firstDirection = -1)
    {
        foreach (var direction in new[] { firstDirection, -firstDirection })
            for (var notches = 0; notches < MostNotches && !isThere(); notches++)
            {
                var before = list.Node.LocalPosition;
                Scroll(Sight.CentreOf(list), direction);
                Frames(SettleFrames);
                if (list.Node.LocalPosition == before)
                    break;
            }
    }
}
