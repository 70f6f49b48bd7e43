namespace Zyr.Tutorial;

// The caption of a step that points without a speech: what to tap, on a plate of the overlay's own, which stands over windows and
// quick windows alike.
public sealed partial class TutorialView
{
    private const int CaptionWidth = 640, CaptionPadding = 9, CaptionMinimumHeight = 44;

    /// <summary>
    /// Screen pixels from the head of the screen to the plate's top, where a line of words stands over the HUD's strip of figures
    /// and above the title of a window as tall as the screen; at the foot, to its bottom, as the speech box stands clear above the
    /// HUD's strip of chat and its quest bar.
    /// </summary>
    private const float CaptionHeadMargin = 2, CaptionFootMargin = 166;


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
    /// At the head of the screen, over the HUD's strip of figures, unless the ring or the hand of the step lies where it would
    /// stand there, as round a window's tab in the middle of its top.
    /// </summary>
    private void PlaceCaption()
    {
        if (!caption.ActiveSelf)
            return;
        var half = captionPlate.Height / 2f;
        var middle = new Vector2(Screen.Width / 2f, Screen.Height - CaptionHeadMargin - half);
        var head = Rect.Around(middle, new Vector2(CaptionWidth, captionPlate.Height) + new Vector2(2 * BobReach));
        var inTheWay = HighlightsHandler.Highlights.Keys.Concat(HighlightsHandler.SceneHighlights)
            .SelectMany(highlight => highlight.GetAllInChildren<Sprite>(includeInactive: false))
            .Any(part => part.Node.ScreenBounds().Overlaps(head));
        var y = inTheWay ? -Screen.Height / 2f + CaptionFootMargin + half : Screen.Height / 2f - CaptionHeadMargin - half;
        caption.LocalPosition = new Vector3(0, y, 0);
    }

    protected override void LateUpdate()
    {
        if (caption.ActiveSelf != (hasCaption && !HighlightsHandler.StepsBack))
            caption.SetActive(!caption.ActiveSelf);
        PlaceCaption();
    }
}
