namespace Zyr.Tutorial;

/// <summary>Shows the step's words in the quick window, and takes them away a frame after the step is cleared.</summary>
public sealed class TutorialSpeechBox : Component
{
    /// <summary>Screen pixels from the foot of the screen within which a highlighted target would lie under the plate.</summary>
    private const float FootZone = 330;

    private Routine? hiding;

    public QuickWindow? QuickWindow => QuickWindow.instance.Exists() ? QuickWindow.instance : null;

    /// <summary>The speech box's content, while the quick window shows it.</summary>
    public TutorialSpeechBoxQuickWindow? QuickWindowSpeechBox => QuickWindow?.subContent as TutorialSpeechBoxQuickWindow;

    /// <summary>The button as large as the screen, while the speech box is open.</summary>
    public Button? Button => QuickWindowSpeechBox?.Button;

    public void MakeStepReady()
    {
        var step = TutorialView.Instance.CurrentStep;
        if (!string.IsNullOrEmpty(step.SpeechText))
            Say(step.SpeechText, showButton: step.Highlights is not { } highlights || !highlights.Exists(highlight => highlight.Clickable));
        else if (!string.IsNullOrEmpty(step.WaitingText))
            Clear();
    }

    /// <summary>The words of a step that waits, in a box that takes no tap: the wait is the game's, not the player's.</summary>
    public void ShowWaiting(string text) => Say(text, showButton: false);

    private void Say(string text, bool showButton)
    {
        if (QuickWindow is not { } window)
            return;
        hiding?.Stop();
        hiding = null;
        if (!window.IsShowUI)
            window.Show(TutorialSpeechBoxQuickWindow.Content, null);
        QuickWindowSpeechBox?.Show(new TutorialSpeechBoxQuickWindow.Settings(text, showButton), isBack: false);
    }

    /// <summary>Between two steps that both speak, the next text comes within the frame and the box stays open.</summary>
    public void Clear()
    {
        if (QuickWindow is not { } window)
            return;
        hiding?.Stop();
        hiding = window.Run(HideNextFrame(window));
    }

    protected override void LateUpdate()
    {
        if (QuickWindowSpeechBox is not { } box)
            return;
        var handler = TutorialView.Instance.HighlightsHandler;
        box.StandAt(handler.Highlights.Keys.Concat(handler.SceneHighlights).Any(IsLow));
    }

    /// <summary>Whether a highlight lies where the plate at the foot of the screen would cover it.</summary>
    private static bool IsLow(Node highlight) =>
        Camera.ForLayer(highlight.Layer) is { } camera && camera.WorldToScreen(highlight.Position).Y < FootZone;

    private static IEnumerable<Wait> HideNextFrame(QuickWindow window)
    {
        yield return Wait.NextFrame;
        if (window.subContent is TutorialSpeechBoxQuickWindow)
            window.forceHide();
    }
}
