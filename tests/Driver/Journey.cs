namespace Zyr.Driver;

/// <summary>
/// A stage used as a player uses it, and watched as a tester would. It fails on an error in the log, a failing handler, missing
/// content, a tap that could not land, and a label that is unreadable or out of place. It photographs each window content it sees.
/// </summary>
public partial class Journey(DateTimeOffset? start = null, IReadOnlyDictionary<string, string>? settings = null) : TestStage(start, settings)
{
    private const int SettleFrames = 15, LastWarnings = 12;

    /// <summary>The most frames that a window which came up late in the settling is given to finish opening before its picture.</summary>
    private const int OpeningFrames = 60;

    // Three seconds: the longest of the gauges' runs, a count of gold or power, takes two.
    private const int GaugeFrames = 90;

    // The pictures of contents, by their path, that settling takes no more in this program: one that it has taken, or a fuller
    // one that a journey named after the content.
    private static readonly HashSet<string> Photographed = [];

    private readonly List<string> expected = [];
    private int linesChecked;
    private bool hasFailed;

    /// <summary>Lets through the problems whose description contains the text, for journeys that cause them on purpose.</summary>
    public void Expect(string problem) => expected.Add(problem);

    /// <summary>
    /// Whether settling photographs each window content not seen before. The memory figures leave it out: each photograph draws the
    /// whole scene again into a picture of the screen's size, reads that back from the graphics card and encodes it, which no
    /// player's game does.
    /// </summary>
    protected bool Photographs { get; init; } = true;

    /// <summary>Lets half a second pass, for replies to arrive and windows to open, and looks the result over.</summary>
    public void Settle()
    {
        Frames(SettleFrames);
        Inspect();
        if (!Photographs)
            return;
        if (!Sight.ContentsOnTop().TrueForAll(IsPhotographed))
            LetGaugesSettle();
        // A window that came up during the settling may still be fading in and rising to its place: its picture would show it dim.
        if (!Sight.ContentsOnTop().TrueForAll(IsPhotographed))
        {
            for (var frame = 0; frame < OpeningFrames && Sight.FrontContent() is { } front && IsOpening(front); frame++)
                Frames();
        }
        // So does a tutorial's hand and highlight: the window's own journey shows it as a player finds it.
        var covered = IsSomethingPassing() || TutorialView.Current is { IsStepReady: true, Node.ActiveInHierarchy: true };
        foreach (var id in Sight.ContentsOnTop().Where(id => !IsPhotographed(id)))
        {
            // A toaster, a flying gain or a spent amount passing over a window hides what its picture is for: the picture
            // is left only where there is none yet, not over a clear one of an earlier run, and a later settling, of this
            // journey or another, takes it again once they have gone.
            if (covered && File.Exists(Path.Combine(Screens, id + ".png")))
                continue;
            // A speech box still typing its words in shows half a sentence: its picture waits for a settling that finds it whole.
            if (id == ContentID.TUTORIAL_SPEECH_BOX && All<TutorialSpeechBoxQuickWindow>().Exists(box => !box.IsTyped))
                continue;
            // A journey's picture named after the content is fuller, whichever program of the run took it, and whenever.
            Keep(Screens, id, unless: () => IsNamed(id));
            if (!covered)
                Photographed.Add(Path.Combine(Screens, id));
        }
    }

    /// <summary>Also replaces the automatic picture of a content, when a journey has a fuller one to show.</summary>
    public override void Picture(string name)
    {
        Photographed.Add(Path.Combine(Screens, name));
        LetGaugesSettle();
        base.Picture(name);
        Inspect();
    }

    private bool IsPhotographed(string id) => Photographed.Contains(Path.Combine(Screens, id));

    /// <summary>Whether the window round a content still plays the fade or rise it opens with.</summary>
    private static bool IsOpening(Node content)
    {
        for (var node = content; node is not null; node = node.Parent)
        {
            if (node.GetAll<TweenPlayer>().Exists(tween => tween is { IsRunning: true, Style: TweenStyle.Once }))
                return true;
        }
        return false;
    }

    private static readonly string[] Comets = [DefaultNotication.COLLECT_POWER_EFFECT.Name, DefaultNotication.COLLECT_XP_EFFECT.Name];

    private bool IsSomethingPassing() =>
        All<ToasterView>().Count > 0 || SystemOverlay.Find<SystemToast>() is not null || All<FlyIcon>().Count > 0
        || All<Particles>().Exists(comet => Comets.Contains(comet.Node.Name)) || All<FloatingText>().Exists(text => text.Entries.Any())
        || All<WishingTreeTextEffect>().Exists(wish => wish.lblObtain.Node.ActiveInHierarchy);

    /// <summary>
    /// Lets the gauges on their way to a new value (a bar filling, a glass rising, a count running up) arrive, for a while at
    /// most, so that a picture shows each gauge with the figure it stands beside rather than half way there.
    /// </summary>
    private void LetGaugesSettle()
    {
        for (var frame = 0; frame < GaugeFrames && IsAGaugeMoving(); frame++)
            Frames();
    }

    // The HUD's own counts are left to run: a picture may catch them on their way, and waiting for them would move the game's
    // clock past what a journey times, such as a fight that lasts a few seconds.
    private bool IsAGaugeMoving() =>
        Tween.AnyNamed(Kit.GaugeTween)
        || All<TweenNumber>().Exists(count => count.IsCounting && count.Node.ActiveInHierarchy && count.Node.GetInParents<Chrome>() is null);

    /// <summary>Waits for the toasters and floating amounts on screen to fade, before a picture of what they pass over.</summary>
    public void LetNoticesPass() => Until(() => !IsSomethingPassing(), seconds: 10);

    public void Inspect() => Fail([.. NewProblems(), .. LabelInspector.Problems(), .. HudInspector.Problems(), .. RowInspector.Problems(),
        .. ButtonInspector.Problems()]);

    public override void Dispose()
    {
        try
        {
            if (!hasFailed)
                Fail([.. NewProblems(), .. ProblemsAtTheEnd()]);
        }
        finally
        {
            base.Dispose();
        }
    }

    protected virtual IEnumerable<string> NewProblems()
    {
        var lines = LoggedSince(linesChecked);
        linesChecked += lines.Count;
        return lines.Where(line => line.Level >= LogLevel.Missing || line.Message.StartsWith("A handler of")).Select(line => line.ToString());
    }

    protected virtual IEnumerable<string> ProblemsAtTheEnd() => [];

    /// <summary>
    /// Ends the journey with what went wrong before, which is usually the cause, the last warnings, which often say why, and a
    /// picture of how it stood.
    /// </summary>
    public override JourneyException Failure(string problem)
    {
        hasFailed = true;
        Keep(Repository.Failures, "failure");
        var earlier = NewProblems().Where(IsUnexpected).Distinct();
        var warnings = Logged.Where(line => line.Level == LogLevel.Warning).TakeLast(LastWarnings).Select(line => "  " + line.Message);
        return new JourneyException(string.Join('\n', [.. earlier, problem, "The last warnings:", .. warnings, "(see artifacts/failures/failure.png)"]));
    }

    private bool IsUnexpected(string problem) => !expected.Exists(problem.Contains);

    private void Fail(List<string> problems)
    {
        if (problems.Where(IsUnexpected).Distinct().ToList() is [_, ..] unexpected)
            throw Failure(string.Join('\n', unexpected));
    }
}
