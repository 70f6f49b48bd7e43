namespace Zyr.Tutorial;

using City = Zyr.City.City;
using Map = Zyr.Map.Map;

/// <summary>
/// Puts the shown step's highlights on the markers it names and keeps them on their targets as these move or scroll. In a task
/// that may not be left, it switches off every other collider and every scroll view, so that only what the step asks can be done.
/// </summary>
public sealed class TutorialHighlightsHandler : Component
{
    /// <summary>About thirty times a second.</summary>
    public const float UpdatePeriod = 0.033f;

    private readonly Dictionary<BoxCollider, bool> colliderEnabledFlags = [];
    private readonly Dictionary<Node, TutorialHighlightTargetMarker> highlights = [];

    // Highlights on buttons and cards of windows, which frame their target instead of crossing its words.
    private readonly HashSet<Node> framed = [];

    // The chat's strip has given way to the shown step's highlights.
    private bool givingRoom;

    // Highlights that stand on targets of the city or the map, or among a target's own widgets, move with them, but go with the
    // step all the same.
    private readonly List<(Node Holder, TutorialHighlightTargetMarker Marker, bool Clickable)> sceneHighlights = [];

    // Of those, the highlights among a target's own widgets, which stand on the target's middle.
    private readonly HashSet<Node> amongWidgets = [];

    /// <summary>The highlight objects of the shown step, with the marker that each stands on.</summary>
    public IReadOnlyDictionary<Node, TutorialHighlightTargetMarker> Highlights => highlights;

    /// <summary>The highlights of the shown step that stand on targets of the city or the map.</summary>
    public IEnumerable<Node> SceneHighlights => sceneHighlights.Select(each => each.Holder);

    /// <summary>The same, each with the marker of the target that it stands on.</summary>
    public IEnumerable<(Node Holder, TutorialHighlightTargetMarker Marker)> SceneHighlightTargets =>
        sceneHighlights.Select(each => (each.Holder, each.Marker));

    /// <summary>The marker of the target that a highlight of the shown step stands on, on the overlay or among the target's widgets.</summary>
    public TutorialHighlightTargetMarker? TargetOf(Node highlight) =>
        highlights.GetValueOrDefault(highlight) ?? sceneHighlights.Find(each => each.Holder == highlight).Marker;

    /// <summary>Every scroll view of an active object.</summary>
    public static void SetScrollViewsEnabled(bool isEnabled)
    {
        foreach (var view in Stage.Current.Root.GetAllInChildren<ScrollView>(includeInactive: false))
            view.Enabled = isEnabled;
    }

    public void MakeStepReady()
    {
        var overlay = TutorialView.Instance;
        if (!overlay.IsTaskAbordable)
            SwitchOffAllBut(overlay.SpeechBox.Button is { } button ? button.Node.GetInChildren<BoxCollider>() : null);

        var markers = Stage.Current.Root.GetAllInChildren<TutorialHighlightTargetMarker>(includeInactive: false);
        markers.ForEach(marker => marker.Refresh());
        if (overlay.CurrentStep.Highlights is not { } shown)
            return;

        var prefabs = overlay.HighlightPrefabs;
        if (!prefabs.Exists(prefab => prefab.IsDefault))
            prefabs[0].IsDefault = true;
        var defaultId = prefabs.First(prefab => prefab.IsDefault).ID;
        foreach (var highlight in shown)
        {
            var id = string.IsNullOrEmpty(highlight.PrefabID) ? defaultId : highlight.PrefabID;
            var prefab = prefabs.First(each => each.ID == id);
            foreach (var marker in markers.Where(marker => marker.ID == highlight.TargetID))
                Place(prefab.Prefab(), marker, highlight);
        }
        UpdateHighlights();
    }

    /// <summary>One pass that moves every highlight onto its target and keeps clickable targets clickable.</summary>
    public void UpdateHighlights()
    {
        lock (highlights)
        {
            foreach (var (instance, marker) in highlights)
                Follow(instance, marker);
        }
        foreach (var (holder, marker, clickable) in sceneHighlights)
        {
            if (clickable && marker.Exists() && marker.Collider is { } collider)
                collider.Enabled = true;
            if (framed.Contains(holder) && marker.Exists())
                FrameAmong(holder, marker);
            else if (amongWidgets.Contains(holder) && holder.Exists())
                KeepWhole(holder, home: Vector3.Zero);
        }
        StepBackUnderWindows();
        GiveChatStripRoom();
    }

    /// <summary>
    /// A ring, a frame or a hand is never drawn over a window that stands over its target, as one that opens by itself over the
    /// quest bar: while such a window is open they step back, and come back as it closes. A target in a window is covered only by
    /// a window that came after its own, so steps that open a window and point inside it keep their highlights.
    /// </summary>
    private void StepBackUnderWindows()
    {
        foreach (var (holder, marker) in highlights.Select(each => (each.Key, each.Value)).Concat(SceneHighlightTargets).ToList())
        {
            if (!holder.Exists() || !marker.Exists())
                continue;
            var back = IsUnderWindow(marker);
            if (holder.ActiveSelf == back)
                holder.SetActive(!back);
        }
    }

    private static bool IsUnderWindow(TutorialHighlightTargetMarker marker)
    {
        if (MainGame.Instance is not { frame: { } frame })
            return false;
        var own = marker.Node.GetInParents<ZyrWindow>();
        var target = marker.Node.ScreenBounds() is { Width: > 0 } bounds ? bounds
            : marker.Collider is { } collider ? collider.Node.ScreenBounds() : default;
        if (target.Width <= 0)
            return false;
        var ownDepth = own?.panel.Depth ?? int.MinValue;
        return frame.OpenWindows.Any(window => window != own && window.Node.ActiveInHierarchy && window.panel.Depth > ownDepth
            && !marker.Node.IsWithin(window.Node) && window.Node.ScreenBounds().Overlaps(target));
    }

    /// <summary>
    /// The chat's strip stands on the quest's bar at the foot of the screen, where a frame round the bar, or a hand that points
    /// at a button beside it, would lie over its lines: it gives way, as it does to a circle menu, while a highlight that is drawn
    /// reaches it, and comes back as soon as none is, as when they step back under a window or the step shows nothing.
    /// </summary>
    private void GiveChatStripRoom()
    {
        if (ChatStrip is not { } strip)
            return;
        var lines = strip.Node.ScreenBounds();
        var reached = highlights.Keys.Concat(SceneHighlights)
            .Where(highlight => highlight.Exists())
            .SelectMany(highlight => highlight.GetAllInChildren<Sprite>(includeInactive: false))
            .Any(part => part.Alpha > 0 && part.Node.ActiveInHierarchy
                && part.Node.ScreenBounds().Inflate(TutorialView.BobReach, TutorialView.BobReach).Overlaps(lines));
        if (reached == givingRoom)
            return;
        givingRoom = reached;
        strip.MakeRoom(this, reached);
    }

    private static BottomChatView? ChatStrip => MainGame.Instance is { chrome: { } chrome } ? chrome.Node.GetInChildren<BottomChatView>() : null;

    public void Clear()
    {
        foreach (var (collider, wasEnabled) in colliderEnabledFlags)
        {
            if (collider.Exists())
                collider.Enabled = wasEnabled;
        }
        colliderEnabledFlags.Clear();
        SetScrollViewsEnabled(true);
        if (givingRoom)
            ChatStrip?.MakeRoom(this, false);
        givingRoom = false;
        lock (highlights)
        {
            foreach (var instance in highlights.Keys)
                instance.DestroyNow();
            highlights.Clear();
        }
        framed.Clear();
        amongWidgets.Clear();
        foreach (var (holder, _, _) in sceneHighlights.Where(each => each.Holder.Exists()))
            holder.DestroyNow();
        sceneHighlights.Clear();
    }

    protected override void Start()
    {
        if (!IsPending(UpdateHighlights))
            Every(0, UpdatePeriod, UpdateHighlights);
    }

    protected override void OnDestroy() => CancelAll();

    private void SwitchOffAllBut(BoxCollider? kept)
    {
        foreach (var collider in BoxCollider.All.ToList())
        {
            if (collider == kept)
                continue;
            colliderEnabledFlags.TryAdd(collider, collider.Enabled);
            collider.Enabled = false;
        }
        SetScrollViewsEnabled(false);
    }

    private void Place(Node instance, TutorialHighlightTargetMarker marker, TutorialStepVO.HighlightVO highlight)
    {
        // A highlight among the target's own widgets is drawn by their panel, under the words that they print over it.
        var among = !highlight.IsMeshRenderer && marker.HighlightDepth is { } depth ? depth : (int?)null;
        // A building of the city prints its name and level on plates round its picture: its ring stands in the city among them,
        // over the buildings and under the plates, so that they read over it.
        var underPlates = !highlight.IsMeshRenderer && among is null && !highlight.UseWidgetBounds && HasPlates(marker);
        var holder = highlight.IsMeshRenderer ? TutorialSceneHighlight.Holding(instance)
            : underPlates ? TutorialSceneHighlight.Holding(instance, TutorialSceneHighlight.UnderPlatesOrder)
            : instance;
        (highlight.IsMeshRenderer || underPlates || among is not null ? marker.Node : Node).Add(holder);
        if (underPlates)
            holder.LocalPosition = marker.Node.ToLocal(marker.Collider!.WorldCentre);
        // Among the widgets of a column of the HUD that is shown smaller, a highlight keeps the size it has on the overlay; a circle
        // menu's grows and shrinks with the menu.
        instance.LocalScale = among is not null && marker.Node.GetInParents<Chrome>() is not null
            ? new Vector3(SizeOn(marker.Node, 0), SizeOn(marker.Node, 1), 1)
            : Vector3.One;
        instance.LocalAngles = new Vector3(0, 0, highlight.Angle);
        instance.LocalPosition = Vector3.Zero;
        if (among is { } widgetDepth)
            instance.GetAllInChildren<Widget>().ForEach(widget => widget.Depth = widgetDepth);
        if (highlight.IsMeshRenderer || underPlates || among is not null)
        {
            if (among is not null && IsWindowButton(marker))
                framed.Add(instance);
            else if (among is not null)
                amongWidgets.Add(instance);
            sceneHighlights.Add((holder, marker, highlight.Clickable));
            return;
        }
        if (IsWindowButton(marker))
            framed.Add(instance);
        lock (highlights)
            highlights[instance] = marker;
    }

    private static bool HasPlates(TutorialHighlightTargetMarker marker) =>
        marker.Collider is not null && marker.Node.GetInParents<City>() is not null
        && marker.Node.GetAllInChildren<Label>(includeInactive: false).Exists(label => label.Text.Length > 0);

    private float SizeOn(Node target, int axis)
    {
        var (overlay, there) = (Node.ToWorldVector(axis == 0 ? Vector3.UnitX : Vector3.UnitY), target.ToWorldVector(axis == 0 ? Vector3.UnitX : Vector3.UnitY));
        return there.Length() > 0 ? overlay.Length() / there.Length() : 1;
    }

    /// <summary>
    /// A button or a card of a window that prints its caption, its name, its cost or its time on itself, or a bar or a badge of the
    /// HUD that prints its words along itself as the quest bar and the VIP badge do: a ring round its middle would cross them, or
    /// stand on the card's picture as if that were the thing to tap, and a hand on the ring's rim would cover their top; a ring
    /// round a badge that hangs from the screen's top would be cut by the edge. A round button of the HUD, whose caption runs across
    /// its foot, and its avatar keep their ring.
    /// </summary>
    public static bool IsWindowButton(TutorialHighlightTargetMarker marker) =>
        marker.Collider?.Node.Get<Button>() is { } button
        && (marker.Node.GetInParents<ZyrWindow>() is not null || button.Caption is null && IsBar(marker.Node))
        && marker.Node.GetAllInChildren<Label>(includeInactive: false).Exists(label => label.Text.Length > 0);

    private static bool IsBar(Node target) => target.Get<Widget>() is { } plate && plate.Width >= BarShape * plate.Height;

    /// <summary>How many times its height a plate of the HUD is wide to be a bar or a badge of words.</summary>
    private const float BarShape = 2.5f;

    /// <summary>
    /// The units between a framed target's edge and its frame's: as many as keep the rim clear of the target, but no more than half
    /// the room to a button or card beside it, so that the frame stays off its neighbours in a row or a list, nor more than leave
    /// the frame inside its window's rim, and never so few that the rim would reach the target's words.
    /// </summary>
    /// <param name="drawn">The target's rectangle in its own space, where the widgets below it hold more than it, as the frame itself.</param>
    public static int FrameMarginOf(Node target, Rect? drawn = null)
    {
        var box = drawn ?? target.Bounds();
        var wordsNeed = TutorialView.FrameClearInset - target.GetAllInChildren<Label>(includeInactive: false)
            .Where(label => label.Text.Length > 0)
            .Select(label => label.PrintedBounds.Transform(label.Node.PlaneIn(target)))
            .Select(words => MathF.Min(MathF.Min(words.Left - box.Left, box.Right - words.Right), MathF.Min(words.Bottom - box.Bottom, box.Top - words.Top)))
            .DefaultIfEmpty(TutorialView.FrameClearInset)
            .Min();
        var window = target.GetInParents<ZyrWindow>();
        var room = window?.Node.GetAllInChildren<BoxCollider>(includeInactive: false)
            .Select(collider => collider.Node)
            .Where(other => !other.IsWithin(target) && !target.IsWithin(other))
            .Select(other => other.Bounds(target))
            // One that lies under or round the target is not beside it; one that only touches its edge is.
            .Where(other => other.Width > 0 && !other.Inflate(-1, -1).Overlaps(box))
            .Select(other => MathF.Max(MathF.Max(other.Left - box.Right, box.Left - other.Right), MathF.Max(other.Bottom - box.Top, box.Bottom - other.Top)))
            .DefaultIfEmpty(float.MaxValue)
            .Min() ?? float.MaxValue;
        var inside = window?.bg?.bg is { } rim && rim.Node.Bounds(target) is { Width: > 0 } paper
            ? MathF.Min(MathF.Min(paper.Right - box.Right, box.Left - paper.Left), MathF.Min(paper.Top - box.Top, box.Bottom - paper.Bottom)) - WindowRim
            : float.MaxValue;
        var margin = MathF.Max(wordsNeed, MathF.Min(MathF.Min(TutorialView.FrameMargin, room / 2), inside));
        // A target that hangs from the screen's edge, as the VIP badge, has no more room than to the edge: a wider frame would
        // be cut, or pushed in over its neighbours, and the words it prints on itself are printed over the frame's rim.
        if (window is null && ToScreenEdge(target, box) is var edge && edge < margin)
            margin = edge;
        return Math.Clamp((int)MathF.Ceiling(margin), TutorialView.CardFrameMargin, TutorialView.FrameMargin);
    }

    /// <summary>The units between a target's rectangle and the nearest edge of the screen, less what its frame breathes out.</summary>
    private static float ToScreenEdge(Node target, Rect box)
    {
        if (Camera.ForLayer(target.Layer) is not { } camera)
            return float.MaxValue;
        var drawn = box.Transform(camera.Project(target.LocalToWorld));
        var screen = Screen.Bounds;
        var pixels = MathF.Min(
            MathF.Min(drawn.Left - screen.Left, screen.Right - drawn.Right), MathF.Min(drawn.Bottom - screen.Bottom, screen.Top - drawn.Top));
        var perUnit = box.Width > 0 ? drawn.Width / box.Width : 1;
        return pixels / perUnit - (TutorialView.FrameBreath - 1) * MathF.Max(box.Width, box.Height) / 2;
    }

    /// <summary>The units of a window's gilded rim, inside which a frame stands.</summary>
    private const float WindowRim = 14;

    private void Follow(Node instance, TutorialHighlightTargetMarker marker)
    {
        var step = TutorialView.Instance.CurrentStep;
        if (!marker.Exists() || step.Highlights is not { } shown)
            return;
        var collider = marker.Collider;
        var highlight = shown.Find(each => each.TargetID == marker.ID);
        if (!highlight.IsMeshRenderer)
        {
            // In the overlay's own plane, which lies in the clear over the blurred still of windows.
            // A frame stands round the widgets that it frames.
            var byWidgets = highlight.UseWidgetBounds || collider is null || framed.Contains(instance);
            var at = InInterface(byWidgets ? WidgetCentre(marker.Node) : collider!.WorldCentre, marker);
            instance.Position = at with { Z = Node.Position.Z };
            // Measured as the target stands now, since the rows of a list round it may still be laid out.
            if (framed.Contains(instance))
                TutorialView.Frame(instance, marker.Node.Bounds(Node).Size, FrameMarginOf(marker.Node));
            KeepWhole(instance, instance.LocalPosition);
        }
        if (!highlight.Clickable)
            return;
        if (collider is null)
            Log.Warning($"Couldn't find collider for clickable tutorial highlight {highlight.TargetID}");
        else
            collider.Enabled = true;
    }

    /// <summary>
    /// A ring or a frame stands on its target's middle unless the screen's edge would cut it, as round the avatar's portrait and
    /// the VIP badge in the screen's top corner: then it moves in from its home until it is whole on the screen at its widest
    /// breath, the target still inside it. A ring cut by the edge is no ring, and the player would not see where it points.
    /// </summary>
    private static void KeepWhole(Node highlight, Vector3 home)
    {
        highlight.LocalPosition = home;
        if (highlight.Children is not [var rim, ..] || rim.Get<Sprite>() is not { SpriteName: TutorialView.RingSprite or TutorialView.FrameSprite } ring
            || highlight.Parent is not { } parent || Camera.ForLayer(highlight.Layer) is not { } camera)
            return;
        var drawn = ring.Node.ScreenBounds();
        var breath = ring.SpriteName == TutorialView.FrameSprite ? TutorialView.FrameBreath : TutorialView.RingBreath;
        var widest = Rect.Around(drawn.Centre, drawn.Size * (breath / MathF.Max(rim.LocalScale.X, 0.01f)));
        var screen = Screen.Bounds;
        var shift = new Vector2(
            MathF.Max(0, screen.Left - widest.Left) - MathF.Max(0, widest.Right - screen.Right),
            MathF.Max(0, screen.Bottom - widest.Bottom) - MathF.Max(0, widest.Top - screen.Top));
        if (shift == Vector2.Zero)
            return;
        var from = camera.WorldToScreen(highlight.Position);
        var moved = camera.ScreenToWorld(new Vector3(from.AsVector2() + shift, from.Z)) - camera.ScreenToWorld(from);
        highlight.LocalPosition = home + parent.ToLocalVector(moved);
    }

    /// <summary>
    /// A frame among its target's widgets stands round the target's own picture, the bar's plate, at the size it would have on the
    /// overlay: what the target holds below it, the frame among it, is not measured.
    /// </summary>
    private void FrameAmong(Node highlight, TutorialHighlightTargetMarker marker)
    {
        if (marker.Node.Get<Widget>() is not { } plate)
            return;
        var own = plate.LocalBounds;
        TutorialView.Frame(highlight, own.Transform(marker.Node.PlaneIn(Node)).Size, FrameMarginOf(marker.Node, own));
        KeepWhole(highlight, new Vector3(own.Centre, 0));
    }

    private static Vector3 WidgetCentre(Node node) => node.ToWorld(new Vector3(node.Bounds().Centre, 0));

    /// <summary>A target in the city or on the map is shown through its own camera; the highlight goes where the screen shows it.</summary>
    private Vector3 InInterface(Vector3 world, TutorialHighlightTargetMarker marker)
    {
        var ui = Node.GetInParents<InterfaceRoot>()?.Camera;
        foreach (var scene in new Component?[] { marker.Node.GetInParents<City>(), marker.Node.GetInParents<Map>() })
        {
            if (ui is not null && scene?.Node.GetInChildren<Camera>(includeInactive: false) is { } camera)
                world = ui.ScreenToWorld(camera.WorldToScreen(world).AsVector2()) with { Z = 0 };
        }
        return world;
    }
}
