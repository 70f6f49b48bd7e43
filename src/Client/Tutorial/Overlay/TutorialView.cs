namespace Zyr.Tutorial;

/// <summary>
/// The one overlay above every screen that shows a tutorial's step: its speech box and its highlights. It takes the taps that
/// complete a step and those that leave an abortable task, and while it waits it keeps the screen from taking any.
/// </summary>
[Register(typeof(TutorialViewMediator))]
public sealed partial class TutorialView : Component
{
    /// <summary>A highlight's look, named by the id that steps give; the default one serves steps that name none.</summary>
    public sealed class HighlightPrefab(string id, Func<Node> prefab, bool isDefault = false)
    {
        public string ID { get; } = id;
        public Func<Node> Prefab { get; } = prefab;
        public bool IsDefault { get; set; } = isDefault;
    }

    private const float FirstHighlightDelay = 0.1f;

    private static TutorialView? instance;

    public bool IsTaskAbordable;

    public TutorialSpeechBox SpeechBox = null!;

    public List<HighlightPrefab> HighlightPrefabs = [];

    private bool isStepReady;
    private TutorialStepVO currentStep;
    private bool lastClickWasClickableHighlight;
    private bool completeStepOnMouseButtonUp;
    private bool isReady;
    private bool isCompleting;

    /// <summary>A step has been completed, by a tap, a target or its notification.</summary>
    public event Action? OnCompleteStep;

    /// <summary>The player tapped beside the targets of an abortable task.</summary>
    public event Action? OnTaskAbort;

    /// <summary>The overlay, from the moment the main scene has woken.</summary>
    public static TutorialView Instance => instance!;

    /// <summary>The overlay, or none outside the main scene.</summary>
    public static TutorialView? Current => instance.Exists() ? instance : null;

    public TutorialStepVO CurrentStep => currentStep;

    public bool IsStepReady => isStepReady;

    public TutorialHighlightsHandler HighlightsHandler { get; private set; } = null!;

    /// <summary>Off, no screen control takes a touch or a click; the raw pointer stays readable to the overlay itself.</summary>
    public bool IsInteractivityEnabled
    {
        get;
        set => Pointer.Enabled = field = value;
    } = true;

    public void MakeStepReady(TutorialStepVO step)
    {
        (isStepReady, currentStep) = (true, step);
        SpeechBox.MakeStepReady();
        HighlightsHandlerMakeStepReady();
    }

    /// <summary>The first time, the screen that the scene has just built is given a moment to lay itself out.</summary>
    public void HighlightsHandlerMakeStepReady()
    {
        ZyrScreen.Instance.showClear(Node);
        if (isReady)
        {
            HighlightsHandler.MakeStepReady();
            return;
        }
        isReady = true;
        After(FirstHighlightDelay, HighlightsHandler.MakeStepReady);
    }

    /// <summary>Once for a step, though a tap may reach both the overlay and the speech box's button in one frame.</summary>
    public void CompleteCurrentStep()
    {
        if (Node.ActiveInHierarchy && !isCompleting)
            Run(Completing());
    }

    /// <summary>Takes the step off the screen. Features that stop a tutorial call it after the engine's stop.</summary>
    public void Clear()
    {
        currentStep = default;
        HighlightsHandler.Clear();
        SpeechBox.Clear();
    }

    /// <summary>
    /// Makes the template of this id the one that a highlight naming none takes, and no other: what starts a task chooses it.
    /// </summary>
    public void UseDefaultHighlight(string id)
    {
        foreach (var prefab in HighlightPrefabs)
            prefab.IsDefault = prefab.ID == id;
    }

    /// <summary>A marked target was pressed (a slot, before its click) or clicked.</summary>
    public void OnClickHighlightTargetMarker(TutorialHighlightTargetMarker marker, bool isPreClick)
    {
        if (currentStep.Highlights is not { } highlights || !highlights.Exists(h => h.Clickable && h.TargetID == marker.ID))
            return;
        lastClickWasClickableHighlight = true;
        if (!isPreClick)
            CompleteCurrentStep();
    }

    protected override void Awake()
    {
        instance = this;
        HighlightsHandler = Node.Attach<TutorialHighlightsHandler>();
        SpeechBox.Clear();
        ArabicFlip.Mirror(Node);
    }

    // A stop deactivates the overlay, which ends a completion under way.
    protected override void OnDisable() => isCompleting = false;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Update()
    {
        if (Input.WasPressed && isStepReady && currentStep.Highlights is { } highlights && !highlights.Exists(h => h.Clickable))
            completeStepOnMouseButtonUp = true;
        if (Input.WasReleased && completeStepOnMouseButtonUp)
        {
            completeStepOnMouseButtonUp = false;
            CompleteCurrentStep();
        }
        if (Input.WasPressed)
            lastClickWasClickableHighlight = false;
        if (Input.WasReleased && IsTaskAbordable)
            Run(CheckAbort(currentStep.Highlights));
    }

    private IEnumerable<Wait> Completing()
    {
        (isStepReady, isCompleting) = (false, true);
        IsInteractivityEnabled = false;
        yield return Wait.NextFrame;
        isCompleting = false;
        IsInteractivityEnabled = true;
        Clear();
        OnCompleteStep?.Invoke();
    }

    /// <summary>A click is delivered within the frame of its release, so a frame later it is known whether it went to a target.</summary>
    private IEnumerable<Wait> CheckAbort(List<TutorialStepVO.HighlightVO>? highlights)
    {
        yield return Wait.NextFrame;
        if (highlights is not null && !lastClickWasClickableHighlight)
            OnTaskAbort?.Invoke();
    }
}
