namespace Zyr.Driver;

public abstract partial class PlayedGame
{
    /// <summary>The most frames that <see cref="FollowTutorial"/> lets pass for the next step to come before it hands back.</summary>
    private const int StepFrames = 300;

    /// <summary>Screen pixels of the square in the middle of a tutorial hand's picture that is surely the hand, at any slant.</summary>
    private const float HandCore = 70;

    /// <summary>
    /// The step that the tutorial's overlay shows now: its words, its highlights and what completes it. None while no task runs,
    /// while a step waits for its notification, and during the frame in which one step gives way to the next.
    /// </summary>
    public TutorialStepVO? TutorialStep =>
        TutorialView.Current is { IsStepReady: true, Node.ActiveInHierarchy: true } overlay && TutorialProxy.Instance.CurrentTask is not null
            ? overlay.CurrentStep
            : null;

    /// <summary>The words, whole, that the shown step says in its speech box.</summary>
    public string? TutorialWords => TutorialStep is null ? null
        : TutorialView.Instance.SpeechBox is { QuickWindow.IsShowUI: true, QuickWindowSpeechBox: { } box } ? box.Words : null;

    /// <summary>The markers that the shown step points at and that take clicks, those on screen first.</summary>
    public List<TutorialHighlightTargetMarker> TutorialTargets => TutorialStep?.Highlights is { } highlights
        ? [.. All<TutorialHighlightTargetMarker>()
            .Where(marker => highlights.Exists(h => h.Clickable && h.TargetID == marker.ID))
            .OrderBy(marker => marker.Collider is { } collider ? Sight.PointOf(collider) is null : true)]
        : [];

    /// <summary>
    /// Does what the shown step asks, as a player would, and waits for what follows. With a clickable highlight it taps that
    /// target (the first one on screen); with a speech box and nothing to click it taps the box until the step is done, the first
    /// tap showing the whole text; with only highlights that take no clicks it taps the middle of the screen. Then it lets frames
    /// pass until the next step is shown or the task has ended, or, for a step that waits on something the journey must still do,
    /// until it has given up waiting. Fails when no step is shown.
    /// </summary>
    public void FollowTutorial()
    {
        if (!TryFollowTutorial(out var problem))
            throw Failure(problem);
    }

    /// <summary>The same, but says why when no step is shown or the one shown can only be completed by its notification.</summary>
    public bool TryFollowTutorial(out string problem)
    {
        problem = "";
        if (TutorialStep is not { } step)
        {
            problem = "No tutorial step is shown.";
            return false;
        }
        if (TutorialHandsOutOfSight() is [var hidden, ..])
        {
            problem = $"The tutorial's hand at {hidden} lies past the edge of the screen.";
            return false;
        }
        if (TutorialRingsOutOfSight() is [var cut, ..])
        {
            problem = $"The tutorial's ring round {cut} is cut by the edge of the screen.";
            return false;
        }
        if (WordsUnderTutorialHighlight() is [var covered, ..])
        {
            problem = $"The tutorial's ring or hand lies over the words \"{covered}\" of the button it points at.";
            return false;
        }
        if (ControlsUnderTutorialHighlight() is [var underneath, ..])
        {
            problem = $"The tutorial's highlight lies over {underneath}.";
            return false;
        }
        var task = TutorialProxy.Instance.CurrentTask;
        var index = TutorialProxy.Instance.GetCurrentStepIndex();
        if (TutorialTargets is [var target, ..])
            Tap(target.Collider!.Node);
        else if (TutorialView.Instance.SpeechBox.Button is { Node.ActiveInHierarchy: true } box)
            TapUntilDone(box.Node, task, index);
        else if (step.Highlights is not null)
            TapUntilDone(null, task, index);
        else
        {
            problem = "The shown step can only be completed by its notification.";
            return false;
        }
        for (var frame = 0; frame < StepFrames && IsSameStep(task, index) && TutorialProxy.Instance.CurrentTask is not null; frame++)
            Frames();
        for (var frame = 0; frame < StepFrames && TutorialProxy.Instance.CurrentTask is not null && TutorialStep is null; frame++)
            Frames();
        Settle();
        return true;
    }

    /// <summary>
    /// The words of the interface that a hand of the shown step lies on, but for those of the target it points at and the gains
    /// that fly past: a label counts when its printed text reaches into the middle of the hand's picture. The badges and bars of
    /// the city and the map, which stand round the target and move under the hand with the camera, are not counted, but the
    /// countdown of a job's bar over the city and the names and costs of a circle menu's entries are, even those of the entry pointed
    /// at; nor, while a window is open, what lies behind it.
    /// </summary>
    public List<string> WordsUnderTutorialHand()
    {
        if (TutorialStep is null)
            return [];
        var hands = HandCores();
        var window = Sight.FrontContent();
        return [.. Sight.Labels()
            .Where(label => (label.Node.Layer == Layers.UI || label.Node.GetInParents<MenuList>() is not null
                    || label.Node.GetInParents<CityWorkerBar>() is not null)
                && label.Node.GetInParents<FlyIcon>() is null)
            .Where(label => window is null || label.Node.IsWithin(window))
            .Where(label => hands.Exists(hand => (!label.Node.IsWithin(hand.Target.Node) || label.Node.GetInParents<MenuList>() is not null)
                && label.PrintedScreenBounds().Overlaps(hand.Core)))
            .Select(label => label.Text)];
    }

    /// <summary>
    /// What the shown step's highlights lie on beside their targets' words: the other buttons, cards and gauges that share a hand's
    /// window, or that stand outside every window when its target does, as the HUD's and the lord's bars, those that the lesson
    /// has switched off among them; the chat's strip, while it shows, under a
    /// hand or a frame; and the edge of the target's window, past which a frame reaches.
    /// </summary>
    public List<string> ControlsUnderTutorialHighlight()
    {
        if (TutorialStep is null)
            return [];
        var covered = new List<string>();
        foreach (var (core, target) in HandCores())
        {
            var window = target.Node.GetInParents<ZyrWindow>();
            var own = target.Collider?.Node;
            var middle = (own ?? target.Node).ScreenBounds().Centre;
            var gauges = (window?.Node ?? Stage.Root).GetAllInChildren<Slider>(includeInactive: false).Select(gauge => gauge.Node);
            covered.AddRange(Sight.Controls()
                .Concat(gauges)
                .Where(control => control.Layer == Layers.UI && control != own
                    && !control.IsWithin(target.Node) && !target.Node.IsWithin(control) && control.GetInParents<FlyIcon>() is null
                    && (window is not null ? control.IsWithin(window.Node) : control.GetInParents<ZyrWindow>() is null))
                .Where(control => control.ScreenBounds() is { Width: > 0 } bounds && bounds.Width * bounds.Height < LargestControl
                    && !bounds.Contains(middle)
                    // A hand that brushes a control's edge leaves it to be seen; one on its middle hides it.
                    && bounds.Inflate(-bounds.Width / 4, -bounds.Height / 4).Overlaps(core))
                .Select(control => $"the control {control.Parent?.Name}/{control.Name} at {control.ScreenBounds()} beside {target.ID} (hand {core})"));
        }
        var handler = TutorialView.Instance.HighlightsHandler;
        var parts = handler.Highlights.Keys.Concat(handler.SceneHighlights)
            .SelectMany(highlight => highlight.GetAllInChildren<Sprite>(includeInactive: false))
            .Where(part => part.Alpha > 0 && (part.SpriteName == TutorialView.FrameSprite || part.Node.Parent?.Name == "Hand"))
            .Select(part => part.SpriteName == TutorialView.FrameSprite
                ? part.Node.ScreenBounds()
                : Rect.Around(part.Node.ScreenBounds().Centre, new Vector2(HandCore)))
            .ToList();
        if (All<BottomChatView>().FirstOrDefault() is { Node.ActiveInHierarchy: true } strip && parts.Exists(strip.Node.ScreenBounds().Overlaps))
            covered.Add("the chat's strip");
        foreach (var (holder, marker) in handler.Highlights)
        {
            if (marker.Exists() && marker.Node.GetInParents<ZyrWindow>()?.bg?.bg is { Node.ActiveInHierarchy: true } rim
                && holder.GetAllInChildren<Sprite>(includeInactive: false).Find(part => part.SpriteName == TutorialView.FrameSprite) is { } frame
                && (rim.Node.ScreenBounds().Inflate(1, 1), frame.Node.ScreenBounds()) is var (paper, drawn)
                && !(paper.Contains(drawn.Min) && paper.Contains(drawn.Max)))
                covered.Add($"the rim of the window of {marker.ID}, the frame {drawn} reaching past {paper}");
        }
        return covered;
    }

    /// <summary>
    /// Screen pixels of the largest control that a hand must keep off; a larger one, or one under the target, is a page or a
    /// backdrop.
    /// </summary>
    private const float LargestControl = Screen.DesignWidth * Screen.DesignHeight / 6f;

    /// <summary>
    /// Whether a picture of the shown step's highlights, its ring or its hand, is drawn over the printed text of those words: one
    /// on the overlay lies over everything, one among the widgets of the words' panel over those of a lower depth, and one in the
    /// scene of the words over those of a panel sorted lower.
    /// </summary>
    public bool IsUnderTutorialHighlight(Label words)
    {
        var handler = TutorialView.Instance.HighlightsHandler;
        var printed = words.PrintedScreenBounds();
        return handler.Highlights.Keys.Concat(handler.SceneHighlights)
            .SelectMany(highlight => highlight.GetAllInChildren<Sprite>(includeInactive: false))
            .Any(part => part.Node.ScreenBounds().Overlaps(printed) && DrawsOver(part, words));
    }

    /// <summary>
    /// Whether a picture of the shown step's highlights is drawn over a picture of the interface, as a count badge: one on the
    /// overlay over everything, one among the widgets of its panel over those before it in their order of drawing.
    /// </summary>
    public bool IsUnderTutorialHighlight(Sprite picture)
    {
        var handler = TutorialView.Instance.HighlightsHandler;
        var drawn = picture.Node.ScreenBounds();
        var order = picture.Panel is { } panel ? panel.Node.GetAllInChildren<Widget>(includeInactive: false) : [];
        return handler.Highlights.Keys.Concat(handler.SceneHighlights)
            .SelectMany(highlight => highlight.GetAllInChildren<Sprite>(includeInactive: false))
            .Any(part => part.Alpha > 0 && part.Node.ScreenBounds().Overlaps(drawn)
                && (part.Panel != picture.Panel || (part.Depth, order.IndexOf(part)).CompareTo((picture.Depth, order.IndexOf(picture))) > 0));
    }

    private static bool DrawsOver(Sprite part, Label words) =>
        part.Panel == words.Panel ? part.Depth > words.Depth
        : part.Node.Layer != words.Node.Layer || part.Panel is not { } above || words.Panel is not { } below || above.SortingOrder >= below.SortingOrder;

    /// <summary>Where the frame that the shown step stands round a window's button or card lies on the screen, if it frames one.</summary>
    public Rect? TutorialFrame() => TutorialView.Instance.HighlightsHandler.Highlights.Keys
        .Concat(TutorialView.Instance.HighlightsHandler.SceneHighlights)
        .SelectMany(highlight => highlight.GetAllInChildren<Sprite>(includeInactive: false))
        .FirstOrDefault(part => part.SpriteName == TutorialView.FrameSprite)?.Node.ScreenBounds();

    /// <summary>The ids of the targets of the shown step whose hand does not lie wholly on the screen, where a player would miss it.</summary>
    public List<string> TutorialHandsOutOfSight() => TutorialStep is null
        ? []
        : [.. HandCores().Where(hand => !Screen.Bounds.Contains(hand.Core.Min) || !Screen.Bounds.Contains(hand.Core.Max))
            .Select(hand => hand.Target.ID)];

    /// <summary>
    /// The ids of the targets of the interface pointed at by the shown step whose ring or frame, at its widest breath, does not lie
    /// wholly on the screen, or no longer holds the middle of its target.
    /// </summary>
    public List<string> TutorialRingsOutOfSight()
    {
        if (TutorialStep is null)
            return [];
        var handler = TutorialView.Instance.HighlightsHandler;
        return
        [
            .. from each in handler.Highlights.Select(each => (Holder: each.Key, Marker: each.Value)).Concat(handler.SceneHighlightTargets)
               where each.Marker.Exists() && each.Marker.Node.GetInParents<Zyr.City.City>() is null && each.Marker.Node.GetInParents<Zyr.Map.Map>() is null
               let rim = each.Holder.GetAllInChildren<Sprite>(includeInactive: false)
                   .Find(part => part.SpriteName is TutorialView.RingSprite or TutorialView.FrameSprite)
               where rim is not null
               let isRing = rim.SpriteName == TutorialView.RingSprite
               let drawn = rim.Node.ScreenBounds()
               let widest = Rect.Around(drawn.Centre, drawn.Size * ((isRing ? TutorialView.RingBreath : TutorialView.FrameBreath) / rim.Node.LocalScale.X))
               where each.Marker.Collider is not null && Camera.ForLayer(each.Marker.Node.Layer) is not null
               let target = Camera.ForLayer(each.Marker.Node.Layer)!.WorldToScreen(each.Marker.Collider!.WorldCentre).AsVector2()
               let screen = Screen.Bounds.Inflate(1, 1)
               where !screen.Contains(widest.Min) || !screen.Contains(widest.Max)
                   || (isRing ? Vector2.Distance(target, drawn.Centre) > drawn.Width * RingClearRadius : !drawn.Contains(target))
               select each.Marker.ID,
        ];
    }

    /// <summary>
    /// The middle of the picture of each hand that the step shows, on the overlay or among its target's widgets, with the target
    /// the hand points at.
    /// </summary>
    public static List<(Rect Core, TutorialHighlightTargetMarker Target)> HandCores() =>
    [
        .. from each in TutorialView.Instance.HighlightsHandler.Highlights.Select(each => (Holder: each.Key, Marker: each.Value))
               .Concat(TutorialView.Instance.HighlightsHandler.SceneHighlightTargets)
           let hand = each.Holder.GetAllInChildren<Sprite>(includeInactive: false).Find(sprite => sprite.Node.Parent?.Name == "Hand")
           where hand is not null
           select (Rect.Around(hand.Node.ScreenBounds().Centre, new Vector2(HandCore)), each.Marker),
    ];

    /// <summary>
    /// The words that the targets of the interface pointed at by the shown step print on themselves, a window's button its caption,
    /// cost or time, a round button of the HUD its caption and a badge its figures, and that the rim of its ring or frame or the
    /// picture of its hand is drawn over. A ring's clear middle may hold them: a round ring's inside its inner circle, a
    /// frame's inside its rim.
    /// </summary>
    public List<string> WordsUnderTutorialHighlight()
    {
        if (TutorialStep is null)
            return [];
        var handler = TutorialView.Instance.HighlightsHandler;
        var words = new List<string>();
        foreach (var (highlight, marker) in handler.Highlights.Select(each => (each.Key, each.Value)).Concat(handler.SceneHighlightTargets))
        {
            // A building's plates round it in the city or on the map are the world's, which the camera moves under the ring.
            if (!marker.Exists() || marker.Node.Layer != Layers.UI && !TutorialHighlightsHandler.IsWindowButton(marker))
                continue;
            var parts = highlight.GetAllInChildren<Sprite>(includeInactive: false).Where(part => part.Alpha > 0).ToList();
            words.AddRange(marker.Node.GetAllInChildren<Label>(includeInactive: false)
                .Where(label => label.Text.Length > 0 && label.Alpha > 0)
                .Where(label => parts.Exists(part => (part.Panel != label.Panel || part.Depth > label.Depth) && Covers(part, label.PrintedScreenBounds())))
                .Select(label => label.Text));
        }
        return words;
    }

    /// <summary>
    /// Whether a picture of a highlight lies over printed words: a ring's or a frame's rim, but for its clear middle, or the middle
    /// of a hand's picture, which is surely the hand at any slant.
    /// </summary>
    private static bool Covers(Sprite part, Rect printed)
    {
        var drawn = part.Node.ScreenBounds();
        if (!drawn.Overlaps(printed))
            return false;
        var scale = drawn.Width / part.Width;
        switch (part.SpriteName)
        {
            case TutorialView.FrameSprite:
                var clear = TutorialView.FrameClearInset * scale;
                return !(drawn.Inflate(-clear, -clear) is var inside && inside.Contains(printed.Min) && inside.Contains(printed.Max));
            case "tutorial_ring":
                var (centre, radius) = (drawn.Centre, drawn.Width * RingClearRadius);
                Vector2[] corners = [printed.Min, printed.Max, new(printed.Left, printed.Top), new(printed.Right, printed.Bottom)];
                return !Array.TrueForAll(corners, corner => Vector2.Distance(corner, centre) <= radius);
            default:
                return part.Node.Parent?.Name != "Hand" || Rect.Around(drawn.Centre, new Vector2(HandCore)).Overlaps(printed);
        }
    }

    /// <summary>The radius of a round ring's clear middle, inside its rim and halo, as a share of its picture's side.</summary>
    private const float RingClearRadius = 53 / 160f;

    private static bool IsSameStep(TutorialTaskVO? task, int index) =>
        TutorialProxy.Instance.CurrentTask == task && TutorialProxy.Instance.GetCurrentStepIndex() == index;

    /// <summary>The first tap on the speech box shows the whole text, the next completes the step.</summary>
    private void TapUntilDone(Node? box, TutorialTaskVO? task, int index)
    {
        for (var taps = 0; taps < 2 && IsSameStep(task, index) && TutorialView.Instance.IsStepReady; taps++)
        {
            if (box is null)
                Click(Screen.Size / 2);
            else
                Click(PointOf(box));
            Frames(3);
        }
    }
}
