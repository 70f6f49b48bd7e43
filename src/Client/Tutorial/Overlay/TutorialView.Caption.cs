namespace Zyr.Tutorial;

// The caption of a step that points without a speech: what to tap, on a plate of the overlay's own, which stands over windows and
// quick windows alike.
public sealed partial class TutorialView
{
    private const int CaptionWidth = 640, CaptionPadding = 9, CaptionMinimumHeight = 44;

    /// <summary>
    /// Screen pixels from the head of the screen to the plate's top, where a line of words stands above the title of a window as
    /// tall as the screen, or from the foot of the HUD's top bar while it is seen; at the foot, to its bottom, as the speech box
    /// stands clear above the HUD's strip of chat and its quest bar.
    /// </summary>
    private const float CaptionHeadMargin = 2, CaptionBarMargin = 4, CaptionFootMargin = 166;


    private Node caption = null!;
    private Sprite captionPlate = null!;
    private Label captionWords = null!;

    // The step has words to show, though they step back with its highlights while a window covers their targets.
    private bool hasCaption;

    /// <summary>The words of the caption shown, or none.</summary>
    public string? ShownCaption => caption.ActiveSelf ? captionWords.Text : null;

    /// <summary>Where the caption's plate lies on the screen, while it shows.</summary>
    public Rect? CaptionBounds => caption.ActiveInHierarchy ? captionPlate.Node.ScreenBounds() : null;

    private static Node CaptionGroup(TutorialView view) => view.caption = new Node("Caption").Add(
        view.captionPlate = Kit.Sprite("tutorial_speech", CaptionWidth, CaptionMinimumHeight),
        view.captionWords = Kit.Text().Wrap(CaptionWidth - 2 * CaptionPadding).Centred());

    private void ShowCaption(TutorialStepVO step)
    {
        var words = string.IsNullOrEmpty(step.SpeechText) && step.Highlights is { Count: > 0 } ? step.Caption : null;
        hasCaption = !string.IsNullOrEmpty(words);
        caption.SetActive(hasCaption && !HighlightsHandler.StepsBack);
        if (string.IsNullOrEmpty(words))
            return;
        captionWords.Text = words;
        captionPlate.Height = Math.Max(CaptionMinimumHeight, (int)MathF.Ceiling(captionWords.Height) + 2 * CaptionPadding);
        PlaceCaption();
    }

    /// <summary>
    /// At the head of the screen, under the HUD's top bar while its figures are seen, unless the ring or the hand of the step lies
    /// where it would stand there, as round a window's tab in the middle of its top: then beside them at the head, as past a hand
    /// that comes down on a card at a window's end, or else at the foot.
    /// </summary>
    private void PlaceCaption()
    {
        if (!caption.ActiveSelf)
            return;
        var half = captionPlate.Height / 2f;
        var top = TopBarFoot() is { } foot ? Screen.Height - foot + CaptionBarMargin : CaptionHeadMargin;
        var parts = HighlightsHandler.Highlights.Keys.Concat(HighlightsHandler.SceneHighlights)
            .SelectMany(highlight => highlight.GetAllInChildren<Sprite>(includeInactive: false))
            .Select(part => part.Node.ScreenBounds())
            .ToList();
        var headY = Screen.Height - top - half;
        var (x, y) = ClearAlong(parts, headY) is { } across ? (across, headY)
            : (Screen.Width / 2f, CaptionFootMargin + half);
        // The overlay is mirrored, and its caption with it.
        var mirror = MathF.Sign(Node.LocalScale.X);
        caption.LocalPosition = new Vector3(mirror * (x - Screen.Width / 2f), y - Screen.Height / 2f, 0);
    }

    /// <summary>
    /// The screen middle of a caption at that height that none of the parts lies on: the screen's middle, or else just past the
    /// parts in the way on either side, the nearer first, while it stays on the screen; none when neither is clear.
    /// </summary>
    private float? ClearAlong(List<Rect> parts, float y)
    {
        var size = new Vector2(CaptionWidth, captionPlate.Height) + new Vector2(2 * BobReach);
        bool IsClear(float x) => x - size.X / 2 >= 0 && x + size.X / 2 <= Screen.Width && !parts.Exists(Rect.Around(new Vector2(x, y), size).Overlaps);
        var middle = Screen.Width / 2f;
        if (IsClear(middle))
            return middle;
        var inTheWay = parts.Where(Rect.Around(new Vector2(middle, y), size).Overlaps).ToList();
        float[] besides = [inTheWay.Min(part => part.Left) - size.X / 2, inTheWay.Max(part => part.Right) + size.X / 2];
        return besides.OrderBy(x => MathF.Abs(x - middle)).Where(IsClear).Select(x => (float?)x).FirstOrDefault();
    }

    /// <summary>
    /// The screen height of the foot of the HUD's top bar while its figures are seen: with no window open, or beside a pop-up
    /// window, over whose blurred still the window stack lifts their strips; none behind a window as tall as the screen.
    /// </summary>
    private static float? TopBarFoot()
    {
        if (MainGame.Instance is not { chrome.Node.ActiveInHierarchy: true, chrome: var chrome, frame: { } frame } || !chrome.topBar.Node.ActiveInHierarchy)
            return null;
        var screen = ZyrScreen.Instance;
        var seen = !screen.isBlur() || frame.Strips.Any(strip => strip.Node.ActiveInHierarchy && strip.Node.Z == ZyrScreen.ClearCameraZ);
        return seen ? chrome.topBar.Node.ScreenBounds().Bottom : null;
    }

    protected override void LateUpdate()
    {
        if (caption.ActiveSelf != (hasCaption && !HighlightsHandler.StepsBack))
            caption.SetActive(!caption.ActiveSelf);
        PlaceCaption();
    }
}
