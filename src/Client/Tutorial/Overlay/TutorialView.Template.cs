namespace Zyr.Tutorial;

public sealed partial class TutorialView
{
    public const string DefaultHighlight = "Default";
    public const string AbordableHighlight = "AbordableDefault";
    public const string CircleHighlight = "CircleDefault";
    public const string SlotHighlight = "Slot";

    /// <summary>Over every window and the speech box, under the toasters.</summary>
    private const int OverlayDepth = 880;

    private const float PulseSeconds = 0.6f, BobSeconds = 0.45f, BobReach = 12, FingertipReach = 0.36f;
    private const int HandWidth = 86, HandHeight = 92;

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
        var ring = Kit.Sprite("tutorial_ring", ringSize, ringSize);
        ring.Node.Attach(new ScaleTween { From = new Vector3(0.9f), To = new Vector3(1.08f), Duration = PulseSeconds, Style = TweenStyle.PingPong })
            .PlayForward();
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
}
