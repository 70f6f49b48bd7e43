namespace Zyr.Tutorial;

/// <summary>
/// The speech box: the step's words typed in letter by letter on a plate at the foot of the screen, or at its head when a
/// highlighted target lies below. With nothing to click, a button as large as the screen shows the whole text at the first tap
/// and completes the step at the next.
/// </summary>
public sealed partial class TutorialSpeechBoxQuickWindow : ZyrContent
{
    /// <summary>What the box shows: the words, and whether the screen is its button.</summary>
    public readonly record struct Settings(string Text, bool ShowButton);

    public static readonly ContentKey Content = new(ContentID.TUTORIAL_SPEECH_BOX);

    /// <summary>One letter more at every tick, at most one a frame.</summary>
    public const float TypingPeriod = 0.03f;

    public Label Label = null!;
    public Label pressAnywhereLabel = null!;
    public Button Button = null!;
    public Label lblOk = null!;

    private Settings settings;
    private int num;
    private bool m_HasBeenCompleteAndClicked;

    public override bool StandsAlone => true;

    /// <summary>The whole of the words that the box is typing or has typed.</summary>
    public string Words => settings.Text ?? "";

    /// <summary>Whether all of the text is shown.</summary>
    public bool IsTyped => num > settings.Text.Length;

    public override void Show(object? data, bool isBack = false)
    {
        base.Show(data, isBack: false);
        m_HasBeenCompleteAndClicked = false;
        if (data is not Settings given)
            return;
        // The same words again, as when the wait of a step that says them ends, go on typing where they were.
        var typed = given.Text == settings.Text ? num : 1;
        settings = given;
        Button.Node.SetActive(given.ShowButton);
        Fit(given.Text);
        num = typed;
        Label.Text = given.Text[..Math.Min(num - 1, given.Text.Length)];
        Cancel(ShowText);
        Every(0, TypingPeriod, ShowText);
    }

    /// <summary>One typing tick. A colour mark is typed at once, so that its brackets are never seen.</summary>
    public void ShowText()
    {
        var text = settings.Text;
        if (num > text.Length)
        {
            Cancel(ShowText);
            return;
        }
        num = PastMarkup(text, num);
        Label.Text = text[..Math.Min(num, text.Length)];
        num++;
    }

    public void ClickButton()
    {
        var length = settings.Text.Length;
        if (num <= length)
        {
            Label.Text = settings.Text;
            num = length + 1;
            Cancel(ShowText);
            return;
        }
        if (m_HasBeenCompleteAndClicked)
            return;
        m_HasBeenCompleteAndClicked = true;
        TutorialView.Current?.CompleteCurrentStep();
    }

    protected override void OnDestroy() => CancelAll();

    /// <summary>The length of a prefix of so many characters, which ends after a mark such as [ffd070] or [-] that it would end inside.</summary>
    public static int PastMarkup(string text, int count)
    {
        var open = count > 0 ? text.LastIndexOf('[', count - 1) : -1;
        if (open < 0)
            return count;
        var close = text.IndexOf(']', open);
        return close >= count - 1 && close - open < MarkLength ? close + 1 : count;
    }
}
