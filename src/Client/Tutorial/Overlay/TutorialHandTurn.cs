namespace Zyr.Tutorial;

/// <summary>
/// Turns a highlight's hand when the screen's edge would cut it off: from below for a target high on the screen whose highlight
/// brings the hand from above, and from above for one low on it; from the other side for a target by the screen's left or right
/// edge whose highlight brings the hand from that edge, as the avatar's in the top corner. Above a button at the foot of a window
/// lie its cost, its time or its description, and above one in a corner of the screen a plate, so a hand from above leans towards
/// the screen's middle, as little as leaves the words round the target to be read. A hand that comes from the side of a target along the top or the
/// bottom edge, which would hang half off the screen, comes from below or from above instead; so does one whose side would lie on
/// the target's neighbours, as the avatar's bars, coming from below and leaning clear of them. Where no lean is clear of them,
/// round a target of the HUD whose step says what to tap, there is no hand.
/// </summary>
public sealed class TutorialHandTurn : Component
{
    /// <summary>The turn, in degrees, that brings a hand from the side of its target; the positive one from the screen's left.</summary>
    private const float Aside = 90;

    /// <summary>Screen pixels that a hand beside its target takes.</summary>
    private const float Room = 170;

    /// <summary>Screen pixels above and below its target that a hand from the side takes.</summary>
    private const float SideRoom = 60;

    /// <summary>Screen pixels of the square in the middle of the hand's picture that is surely the hand, at any lean.</summary>
    private const float HandCore = 70;

    /// <summary>Screen pixels of the square round the hand's whole picture, its finger and its thumb.</summary>
    private const float HandPicture = 86;

    /// <summary>Screen pixels that a target moves before the words round it are looked over again.</summary>
    private const float MovedFar = 8;

    /// <summary>
    /// Seconds after which the words and controls round a still target are looked over again, as the rows of a list that its
    /// window fills after it has opened come in beside it.
    /// </summary>
    private const double LookAgain = 0.25;

    /// <summary>The leans from straight above that a hand coming down on a target low on the screen tries, in degrees.</summary>
    private static readonly float[] Leans = [0, 20, 35, 50, 65, 80, 90];

    /// <summary>
    /// How much worse it is for a hand to lie on the middle half of a neighbour, which it hides, than on its edge, which leaves it
    /// to be seen: a lean that brushes the edges of two is taken before one on the middle of either.
    /// </summary>
    private const float MiddleWeight = 10;

    private float turned, lean;
    private bool leanIsClear, leanHides, leanFits;

    // Whether the side of the target that the highlight brings the hand from, and the other one, lie on what it keeps off.
    private readonly bool[] sideIsCovered = new bool[2];
    private readonly Vector2[] sideLookedAt = [new(float.NaN), new(float.NaN)];
    private readonly double[] sideLookedWhen = new double[2];
    private Vector2 leantAt = new(float.NaN);
    private bool leantFromAbove;
    private double leantWhen;

    // No lean lies clear of a HUD target's neighbours: its ring points alone.
    private bool handless;

    protected override void LateUpdate()
    {
        if (Node.Parent is not { } target || Camera.ForLayer(Node.Layer) is not { } camera)
            return;
        var at = camera.WorldToScreen(target.Position).AsVector2();
        var y = at.Y;
        var turn = (target.LocalAngles.Z % 360 + 360) % 360;
        handless = false;
        var wanted = turn switch
        {
            < 45 or > 315 when y < Room => 180 - FromAbove(camera, target, at),
            < 45 or > 315 when !HangsPastFoot(camera, target) => FromBelow(camera, target, at),
            // Below a framed card that fills a window's height there is no room: from above, where the card's neighbours in its
            // row are not, or else from the side.
            < 45 or > 315 when Lean(camera, target, at, fromAbove: true) is var above && leanIsClear => 180 - above,
            < 45 or > 315 => at.X > Screen.Width / 2f ? Aside : -Aside,
            // A step that brings the hand from above turns it back below a target at the head of the screen; either way it
            // leans clear of the neighbours, as the rows of a list under a window's close button.
            > 135 and < 225 when y > Screen.Height - Room => -turn + FromBelow(camera, target, at),
            > 135 and < 225 => 180 - turn - Lean(camera, target, at, fromAbove: true),
            _ when y > Screen.Height - SideRoom => -turn + FromBelow(camera, target, at),
            _ when y < SideRoom => 180 - turn,
            // Beside a target of the HUD lie its neighbours and gauges, as the avatar's bars: from below, leaning clear of them.
            _ when ReachesPastSide(camera, target) => SideIsCovered(camera, target, at, otherSide: true) ? -turn + FromBelow(camera, target, at) : 180,
            // Beside a card in a row its neighbour lies on the one side: the other, when it is clear, as past a row's last card;
            // from below when the hand fits there without hiding another; or else, between two cards of a row as tall as the
            // window, the frame points alone.
            _ when SideIsCovered(camera, target, at, otherSide: false) =>
                !SideIsCovered(camera, target, at, otherSide: true) ? 180
                : FromBelow(camera, target, at) is var below && leanFits && !leanHides ? -turn + below
                : Unhanded(target),
            _ => 0,
        };
        if (Node.Children is [var hand, ..] && hand.ActiveSelf == handless)
            hand.SetActive(!handless);
        if (wanted == turned)
            return;
        Node.LocalAngles = new Vector3(0, 0, turned = wanted);
        TutorialView.ReachFrame(Node);
    }

    /// <summary>
    /// Whether the hand below its target would hang past the screen's foot, as below a framed card that fills a window's height: it
    /// then comes from the side towards the screen's middle.
    /// </summary>
    private bool HangsPastFoot(Camera camera, Node target)
    {
        if (Node.Children.Count == 0 || (TutorialView.FrameReach(Node, 0) ?? Node.Children[0].LocalPosition.Length()) is var reach && reach == 0)
            return false;
        var y = camera.WorldToScreen(target.ToWorld(Node.LocalPosition - new Vector3(0, reach, 0))).Y;
        return y < HandCore / 2;
    }

    /// <summary>
    /// The lean of a hand from below. Round a badge of the HUD that stands among its neighbours, as the VIP's between the power,
    /// the lamp, the lord's bars and his portrait, every lean may lie on the middle of one, where it would hide it: the hand is
    /// then left out, and the ring points alone.
    /// </summary>
    private float FromBelow(Camera camera, Node target, Vector2 at)
    {
        var below = Lean(camera, target, at, fromAbove: false);
        handless = leanHides && IsOfTheHud(target);
        return below;
    }

    /// <summary>
    /// The lean of a hand from above a target low on the screen. Round a button of the HUD in a corner, as the city's between the
    /// kingdom's plate and the guide's button, every lean may lie on the middle of one: the hand is then left out, as from below.
    /// </summary>
    private float FromAbove(Camera camera, Node target, Vector2 at)
    {
        var above = Lean(camera, target, at, fromAbove: true);
        handless = leanHides && IsOfTheHud(target);
        return above;
    }

    /// <summary>Leaves the hand out of a step's target that it can only hide, and otherwise keeps it as the step brings it.</summary>
    private float Unhanded(Node target)
    {
        handless = TutorialView.Current is { } overlay && overlay.HighlightsHandler.TargetOf(target) is not null;
        return 0;
    }

    /// <summary>Whether the target is of the HUD, whose ring may point alone.</summary>
    private static bool IsOfTheHud(Node target) =>
        TutorialView.Current is { } overlay && overlay.HighlightsHandler.TargetOf(target) is { } marker && marker.Node.GetInParents<ZyrWindow>() is null;

    /// <summary>
    /// Whether the hand, on the side of its target that the highlight brings it from or on the other one, would lie on what it
    /// keeps off.
    /// </summary>
    private bool SideIsCovered(Camera camera, Node target, Vector2 at, bool otherSide)
    {
        var side = otherSide ? 1 : 0;
        if (Vector2.Distance(at, sideLookedAt[side]) < MovedFar && Time.RealSeconds - sideLookedWhen[side] < LookAgain)
            return sideIsCovered[side];
        (sideLookedAt[side], sideLookedWhen[side]) = (at, Time.RealSeconds);
        var held = Node.Children.Count > 0 ? Node.Children[0].LocalPosition.Length() : 0;
        var reach = TutorialView.FrameReach(Node, otherSide ? 180 : 0) ?? held;
        var beside = camera.WorldToScreen(target.ToWorld(new Vector3(0, otherSide ? reach : -reach, 0))).AsVector2();
        var core = Rect.Around(beside, new Vector2(HandCore)).Inflate(TutorialView.BobReach, TutorialView.BobReach);
        return sideIsCovered[side] = held > 0 && (OffScreen(core) || ObstaclesRound(target, at).Exists(obstacle => Shared(core, obstacle) > 0));
    }

    /// <summary>Whether the hand, on the side of its target that the highlight brings it from, would hang past the screen's side.</summary>
    private bool ReachesPastSide(Camera camera, Node target)
    {
        if (Node.Children.Count == 0)
            return false;
        var x = camera.WorldToScreen(target.ToWorld(Node.LocalPosition + Node.Children[0].LocalPosition)).X;
        return x < HandCore / 2 || x > Screen.Width - HandCore / 2;
    }

    /// <summary>
    /// The least lean towards the middle at which the hand, coming from above or from below, lies on none of the words round the
    /// target and on no other control, or, when every lean lies on some, the one that covers the least of them: below a window's
    /// button lie the buttons of the row under it, whose captions a straight hand would cover.
    /// </summary>
    private float Lean(Camera camera, Node target, Vector2 at, bool fromAbove)
    {
        if (Vector2.Distance(at, leantAt) < MovedFar && fromAbove == leantFromAbove && Time.RealSeconds - leantWhen < LookAgain)
            return lean;
        (leantAt, leantFromAbove, leantWhen) = (at, fromAbove, Time.RealSeconds);
        var obstacles = ObstaclesRound(target, at);
        var words = WordsRound(target);
        var held = Node.Children.Count > 0 ? Node.Children[0].LocalPosition.Length() : 0;

        // A positive lean carries the hand to the target's local right, which a mirrored overlay shows on the left. The lean is
        // taken in the frame that the highlight stands in, which a hand turned back from the side shares.
        var frame = target.Parent ?? target;
        var localRightIsScreenRight = camera.WorldToScreen(frame.ToWorld(frame.ToLocal(target.Position) + Vector3.UnitX)).X > at.X;
        var side = localRightIsScreenRight == at.X < Screen.Width / 2f ? 1 : -1;
        var screenSide = localRightIsScreenRight ? side : -side;
        var (up, from) = fromAbove ? (1, 180) : (-1, 0);
        var (least, leastShared) = (float.MaxValue, float.MaxValue);
        // Towards the middle first, then away from it.
        foreach (var each in Leans.SelectMany(each => each == 0 ? [each] : new[] { each, -each }))
        {
            var radians = each * MathF.PI / 180;
            // Measured at the turn that the hand takes on the screen, whatever turn the step gives its highlight.
            var reach = TutorialView.FrameReach(Node, from - up * side * each - target.LocalAngles.Z) ?? held;
            // The hand bobs away from its target and back, and must keep off the words all the way.
            var away = new Vector2(screenSide * MathF.Sin(radians), up * MathF.Cos(radians));
            var resting = Rect.Around(at + reach * away, new Vector2(HandCore));
            var core = resting.Inflate(TutorialView.BobReach, TutorialView.BobReach);
            var swept = resting.Union(Rect.Around(at + (reach + TutorialView.BobReach) * away, new Vector2(HandCore)));
            // Words are hidden wherever the picture lies on them, past its core too, as the last figure of a label beside it.
            var picture = Rect.Around(at + reach * away, new Vector2(HandPicture))
                .Union(Rect.Around(at + (reach + TutorialView.BobReach) * away, new Vector2(HandPicture)));
            var shared = OffScreen(core) ? float.MaxValue : obstacles.Sum(obstacle => Shared(core, obstacle));
            var covered = OffScreen(core) ? float.MaxValue
                : shared + MiddleWeight * (obstacles.Sum(obstacle => Shared(swept, MiddleOf(obstacle))) + words.Sum(line => Shared(picture, line)));
            if (covered < least)
                (least, leastShared, lean) = (covered, shared, side * each);
            if (covered == 0)
                break;
        }
        (leanIsClear, leanHides, leanFits) = (least == 0, least > leastShared, least < float.MaxValue);
        return lean;
    }

    private static Rect MiddleOf(Rect obstacle) => obstacle.Inflate(-obstacle.Width / 4, -obstacle.Height / 4);

    private static bool OffScreen(Rect core) => core.Left < 0 || core.Bottom < 0 || core.Right > Screen.Width || core.Top > Screen.Height;

    private static float Shared(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.Left, b.Left)) * MathF.Max(0, MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom));

    /// <summary>
    /// What a hand must keep off: the words round the target, and the other buttons, cards and gauges that share its window, or
    /// that lie outside every window when the target does, such as the HUD's, whose pictures a hand would hide as it hides words.
    /// </summary>
    private static List<Rect> ObstaclesRound(Node highlight, Vector2 at)
    {
        var obstacles = WordsRound(highlight);
        if (TutorialView.Current?.HighlightsHandler.TargetOf(highlight) is not { } marker)
            return obstacles;
        var window = marker.Node.GetInParents<ZyrWindow>();
        var own = marker.Collider?.Node;
        var gauges = (window?.Node ?? Stage.Current.Root).GetAllInChildren<Slider>(includeInactive: false).Select(gauge => gauge.Node);
        foreach (var control in ControlsShown(window?.Node ?? Stage.Current.Root).Concat(gauges))
        {
            if (control.Layer != Layers.UI || control == own || control.IsWithin(marker.Node)
                || marker.Node.IsWithin(control) || (window is not null ? !control.IsWithin(window.Node) : control.GetInParents<ZyrWindow>() is not null))
                continue;
            var bounds = control.ScreenBounds();
            // A control as large as a window's page, or the screen's, or one under the target, is the ground the others stand
            // on; a row of a list beside it, as wide as the list, is a neighbour.
            if (bounds.Width > 0 && bounds.Width * bounds.Height < LargestObstacle && !bounds.Contains(at))
                obstacles.Add(bounds);
        }
        return obstacles;
    }

    /// <summary>
    /// The controls on the active nodes under a root that can be seen, whether they take taps now or not: a task that may not be
    /// left switches off all but its targets', and a refused button keeps its collider off, yet both stand where a hand would hide
    /// them. A row scrolled out of its list's clip is not seen.
    /// </summary>
    public static IEnumerable<Node> ControlsShown(Node root) => root.GetAllInChildren<BoxCollider>(includeInactive: false)
        .Select(collider => collider.Node)
        .Where(control => control.Get<Widget>() is not { } widget
            || widget is { Alpha: > 0, Panel: { FinalAlpha: > 0 } panel } && panel.IsVisible(widget));

    /// <summary>Screen pixels of the largest control that a hand keeps off; a larger one is a page or a screen's backdrop.</summary>
    private const float LargestObstacle = Screen.DesignWidth * Screen.DesignHeight / 6f;

    /// <summary>
    /// Where the words of the interface print that share the target's window, or lie outside every window when the target does,
    /// with those of the scene behind, such as the countdown of a job's bar over the city; but for the target's own.
    /// </summary>
    private static List<Rect> WordsRound(Node highlight)
    {
        if (TutorialView.Current?.HighlightsHandler.TargetOf(highlight) is not { } marker)
            return [];
        var window = marker.Node.GetInParents<ZyrWindow>();
        var words = new List<Rect>();
        foreach (var label in (window?.Node ?? Stage.Current.Root).GetAllInChildren<Label>(includeInactive: false))
        {
            if (label is { IsRunning: true, Text.Length: > 0, Alpha: > 0, Panel: { FinalAlpha: > 0 } panel } && panel.IsVisible(label)
                && !label.Node.IsWithin(marker.Node)
                && (window is not null ? label.Node.Layer == Layers.UI : label.Node.GetInParents<ZyrWindow>() is null && SeenOutsideWindows(label)))
                words.Add(label.PrintedScreenBounds());
        }
        return words;
    }

    private static bool SeenOutsideWindows(Label label) => label.Node.Layer == Layers.UI || Camera.ForLayer(label.Node.Layer) is not null;
}
