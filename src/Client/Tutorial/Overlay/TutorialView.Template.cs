namespace Zyr.Tutorial;

public sealed partial class TutorialView
{
    public const string DefaultHighlight = "Default";
    public const string AbordableHighlight = "AbordableDefault";
    public const string CircleHighlight = "CircleDefault";
    public const string SlotHighlight = "Slot";

    /// <summary>Over every window and the speech box, under the toasters.</summary>
    private const int OverlayDepth = 880;

    private const float PulseSeconds = 0.6f, BobSeconds = 0.45f, FingertipReach = 0.36f;

    /// <summary>How far a hand bobs away from its target and back.</summary>
    internal const float BobReach = 12;
    private const int HandWidth = 86, HandHeight = 92;

    /// <summary>The picture of the rim that frames a window's button.</summary>
    public const string FrameSprite = "tutorial_frame";

    /// <summary>The picture of the round ring that a highlight breathes round its target.</summary>
    public const string RingSprite = "tutorial_ring";

    /// <summary>How far a round ring breathes out, and in.</summary>
    public const float RingBreath = 1.08f;

    private const float RingBreathIn = 0.9f;

    /// <summary>The units between a frame's edge and the middle of its rim, where the fingertip touches.</summary>
    private const float FrameRimInset = 18;

    /// <summary>The most units between a framed button's edge and its frame's edge, which leave the rim clear of the button.</summary>
    public const int FrameMargin = 32;

    /// <summary>The fewest units between a framed target's edge and its frame's edge, which lay the rim on the target's own border.</summary>
    public const int CardFrameMargin = 9;

    /// <summary>The units from a frame's edge to the inner edge of its rim's halo, inside which words read whole.</summary>
    public const float FrameClearInset = 27;

    /// <summary>How far a frame breathes out: it never breathes in, which would lay its rim on the words by the button's edge.</summary>
    public const float FrameBreath = 1.04f;

    /// <summary>The overlay, awake and then put away by its mediator until a step comes.</summary>
    public static Node Create()
    {
        var view = new TutorialView { SpeechBox = new TutorialSpeechBox() };
        view.HighlightPrefabs =
        [
            new(DefaultHighlight, () => Highlight(ringSize: 130, withHand: true), isDefault: true),
            new(AbordableHighlight, () => Highlight(ringSize: 110, withHand: true)),
            new(CircleHighlight, () => Highlight(ringSize: 130, withHand: false)),
            new(SlotHighlight, () => Highlight(ringSize: 210, withHand: true)),
        ];
        return new Node("Tutorial").With(new Panel { Depth = OverlayDepth }, view, view.SpeechBox);
    }

    /// <summary>A ring that breathes round the target, and a hand below it whose fingertip taps towards it.</summary>
    private static Node Highlight(int ringSize, bool withHand)
    {
        var ring = Kit.Sprite(RingSprite, ringSize, ringSize);
        ring.Node.Attach(new ScaleTween
        {
            From = new Vector3(RingBreathIn),
            To = new Vector3(RingBreath),
            Duration = PulseSeconds,
            Style = TweenStyle.PingPong,
        }).PlayForward();
        var highlight = new Node("Highlight").Add(ring);
        if (!withHand)
            return highlight;

        // The fingertip is the top of the picture, which hangs below the point it touches, on the ring's rim: the hand stays
        // off what the ring encloses.
        var hand = Kit.Sprite("tutorial_hand", HandWidth, HandHeight);
        var touch = new Vector3(0, -ringSize * FingertipReach - hand.Height / 2f, 0);
        hand.Node.LocalPosition = touch;
        hand.Node.Attach(new PositionTween
        {
            From = touch,
            To = touch + new Vector3(0, -BobReach, 0),
            Duration = BobSeconds,
            Easing = Ease.SineInOut,
            Style = TweenStyle.PingPong,
        }).PlayForward();
        return highlight.Add(new Node("Hand").With(new TutorialHandTurn()).Add(hand));
    }

    /// <summary>
    /// Turns a highlight's ring into a frame round a window's button or card of the given size, whose caption and cost or time a
    /// round ring would cross, that many units outside its edge, with the hand's fingertip on the frame's rim.
    /// </summary>
    internal static void Frame(Node highlight, Vector2 size, int margin)
    {
        if (highlight.Children is not [var rim, ..] || rim.Get<Sprite>() is not { } ring)
            return;
        var (width, height) = ((int)MathF.Ceiling(size.X) + 2 * margin, (int)MathF.Ceiling(size.Y) + 2 * margin);
        if (ring.SpriteName == FrameSprite && ring.Width == width && ring.Height == height)
            return;
        ring.SpriteName = FrameSprite;
        ring.SetSize(width, height);

        // The frame stands square to the screen, whatever side the step brings the hand from.
        rim.LocalAngles = new Vector3(0, 0, -highlight.LocalAngles.Z);
        if (rim.Get<ScaleTween>() is { } pulse)
            (pulse.From, pulse.To) = (Vector3.One, new Vector3(FrameBreath));
        if (highlight.Children.FirstOrDefault(child => child.Name == "Hand") is { } hand)
            ReachFrame(hand);
    }

    /// <summary>Puts the fingertip of a framed highlight's hand on the frame's rim, on the side the hand is turned to.</summary>
    internal static void ReachFrame(Node hand)
    {
        if (FrameReach(hand, hand.LocalAngles.Z) is not { } reach || hand.Children is not [var picture, ..])
            return;
        var touch = new Vector3(0, -reach, 0);
        picture.LocalPosition = touch;
        if (picture.Get<PositionTween>() is { } bob)
            (bob.From, bob.To) = (touch, touch + new Vector3(0, -BobReach, 0));
    }

    /// <summary>
    /// How far from a frame's middle the middle of its hand's picture lies when the hand is turned that many degrees, with its
    /// fingertip on the rim; none for a hand on a round ring.
    /// </summary>
    internal static float? FrameReach(Node hand, float degrees)
    {
        if (hand.Parent is not { Children: [var rim, ..] } highlight || rim.Get<Sprite>() is not { SpriteName: FrameSprite } frame)
            return null;
        var radians = (highlight.LocalAngles.Z + degrees) * MathF.PI / 180;
        var (across, along) = (MathF.Abs(MathF.Sin(radians)), MathF.Abs(MathF.Cos(radians)));
        var edge = MathF.Min(along > 0.01f ? frame.Height / 2f / along : float.MaxValue, across > 0.01f ? frame.Width / 2f / across : float.MaxValue);
        return edge - FrameRimInset + HandHeight / 2f;
    }
}
