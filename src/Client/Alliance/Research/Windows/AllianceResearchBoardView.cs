/*
 * Shows the alliance's research board and leads from it to the trees and to the details of a
 * research. The mediator rebuilds the whole picture at each notification it listens for: it looks
 * up the running job, wraps it in a ResearchRunning and hands it to the view with the overview.
 * From then on the view counts down by itself, reading the live job, and falls back to the idle
 * band when the time is up. Taps travel the other way, as events of the view that the mediator
 * answers by opening a window. Trees are numbered from 1 throughout, while the array of plates
 * starts at 0.
 */
namespace Zyr.Alliance;

/// <summary>The research under way, as the board shows it.</summary>
public sealed record ResearchRunning(string Name, int Tree, Worker Job);

/// <summary>
/// The alliance's research: the levels reached and the recommended research, a button for each of the three trees, and the
/// research under way with its countdown.
/// </summary>
[Register(typeof(AllianceResearchBoardViewMediator))]
public sealed class AllianceResearchBoardView : ZyrContent
{
    public const int Width = 1000, TreeWidth = 300, TreeHeight = 320, TreeY = -96;

    /// <summary>The research under way, or the word that none is, stands on a band under the trees, above the help button.</summary>
    private const int FootY = TreeY - TreeHeight - 16, FootHeight = 100;

    /// <summary>The recommended tree wears its star in its own top corner, where reading starts, clear of its emblem.</summary>
    private const int RecommendInset = 42;

    public static readonly ContentKey Content = new(ContentID.ALLIANCE_RESEARCH_BOARD_VIEW);

    public AllianceResearchOverviewLine overview = null!;
    public Sprite[] trees = [];
    public Label lblDesc = null!, lblTime = null!, lblDetails = null!;
    /// <summary>
    /// Show and Tick switch workerGroup and idleGroup together, so that just one of them stands on
    /// the band at the foot.
    /// </summary>
    public Node goRecommend = null!, workerGroup = null!, idleGroup = null!;
    public Slider progressBar = null!;
    public UIHelpContent helpContent = null!;
    public Button btnHelp = null!, btnDetails = null!;
    /// <summary>
    /// Set by Show before the countdown starts, as Tick takes the name and the job from here.
    /// </summary>
    public ResearchRunning? worker;

    public event Action<int>? OnTreeHandler;
    public event Action? OnDetailsHandler, OnRecommendedHandler;

    public void Show(ResearchOverview shown, ResearchRunning? running)
    {
        overview.Show(shown);
        goRecommend.SetActive(shown.RecommendedTree > 0);
        // Tree 2 is trees[1], whose plate stands at x 400, so the star goes to 442. With no
        // recommended tree the index would be -1, hence the check.
        if (shown.RecommendedTree > 0) goRecommend.X = trees[shown.RecommendedTree - 1].Node.X + RecommendInset;
        worker = running;
        workerGroup.SetActive(running is not null);
        idleGroup.SetActive(running is null);
        // Show runs again at each notification, so the former countdown is stopped before another
        // may start. The name, time and bar are filled by Tick alone.
        Cancel(Tick);
        if (running is not null) Every(0, 1, Tick);
    }

    public void OnClickHelp() =>
        helpContent.ShowFor(btnHelp, I18n.T("common.alliance_research"), I18n.T("research.alliance.board_help.content"));

    protected override void Awake()
    {
        base.Awake();
        // Passes the tap on the overview line to the mediator, which knows only this view's
        // events. The overview must have been built by Template by now.
        overview.OnRecommendedHandler += () => OnRecommendedHandler?.Invoke();
    }

    private void Tick()
    {
        // The limit is the one the mediator's Show uses: a job with 1 second left is still shown,
        // one with 0 gives way to the idle band. The switch happens here without waiting for a
        // notification.
        if (worker is not { Job: var job } || job.Lefttime < 1)
        {
            Cancel(Tick);
            workerGroup.SetActive(false);
            idleGroup.SetActive(true);
            return;
        }
        lblDesc.Text = worker.Name;
        lblTime.Text = Formatter.FormatTime(job.Lefttime);
        progressBar.Value = job.percent;
    }

    [Template(ContentID.ALLIANCE_RESEARCH_BOARD_VIEW)]
    private static Node Template(AllianceResearchBoardView view)
    {
        const float left = 50;
        // The gaps share what three plates leave of the width: (1000 - 900) / 2 = 50, so a step is
        // 350 and the plates stand at x 50, 400 and 750. Another tree would need a new sum.
        var step = (Width - 3 * TreeWidth) / 2f + TreeWidth;
        Sprite Tree(int tree, string caption) => Kit.DarkPlate(
                TreeWidth,
                TreeHeight,
                Kit.Icon($"alliance_tree_{tree}", 200).At(TreeWidth / 2f, -136),
                Kit.Title(I18n.T(caption)).At(TreeWidth / 2f, -TreeHeight + 46))
            .OnTap(() => view.OnTreeHandler?.Invoke(tree)).Named($"{tree}").At(left + (tree - 1) * step, TreeY);
        // The order must follow the tree numbers, because Show finds the plate of a tree at its
        // number less one.
        view.trees = [Tree(1, "common.production"), Tree(2, "common.battle"), Tree(3, "common.other")];
        // The star is placed at x 0 only until Show moves it to its tree. The running and idle
        // bands share one place, at y -96 - 320 - 16 = -432; the running one starts hidden, so the
        // board reads as idle before the first Show.
        return Kit.Paper(
            (view.overview = AllianceResearchOverviewLine.Build(Width)).Node.At(left, -16),
            Kit.Group([.. view.trees.Select(tree => tree.Node)]),
            view.goRecommend = Kit.Group(
                Kit.Icon("alliance_recommend", 44).At(0, 0),
                Kit.Caption(I18n.T("common.recommended")).Small().Toned(Tone.Gold).At(0, -36)).At(0, TreeY - RecommendInset + 6),
            view.workerGroup = Kit.RowPlate(
                Width,
                FootHeight,
                Kit.Icon("alliance_tech", 64).At(52, -FootHeight / 2f),
                view.lblDesc = Kit.Text().Leading().Set(it => it.MaxWidth = 320).At(96, -30),
                view.progressBar = Kit.Bar(460, BarColor.Green).At(96 + 230, -68),
                view.lblTime = Kit.Caption().Small().At(96 + 230, -68),
                view.btnDetails = Kit.PlainButton(() => view.OnDetailsHandler?.Invoke()).WithCaption(out view.lblDetails).Small(170)
                    .At(Width - 110, -FootHeight / 2f)).At(left, FootY).Hidden().Node,
            view.idleGroup = Kit.Inset(
                Width,
                FootHeight,
                Kit.Text(I18n.T("research.alliance.none_running")).Toned(Tone.Soft).Wrap(Width - 200).Centred()
                    .At(Width / 2f, -FootHeight / 2f)).At(left, FootY).Node,
            view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(left + Width - 30, -568),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node.At(550, -300)));
    }
}

/// <summary>Fills the board from the research model and the jobs, and opens the trees and the details of a research.</summary>
public sealed class AllianceResearchBoardViewMediator(AllianceResearchBoardView view) : ZyrContentMediator<AllianceResearchBoardView>(view)
{
    private static AllianceResearchProxy Proxy => AllianceResearchProxy.Instance;

    /// <summary>
    /// Each handler is paired with its removal; a new event of the view needs both halves here.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnTreeHandler += Tree, () => View.OnTreeHandler -= Tree },
        { () => View.OnDetailsHandler += Details, () => View.OnDetailsHandler -= Details },
        { () => View.OnRecommendedHandler += Recommended, () => View.OnRecommendedHandler -= Recommended },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.WORKER_START, Show },
        { DefaultNotication.WORKER_DOING, Show },
        { WorkerNotication.WORKER_FINISH, Show },
        { DefaultNotication.ALLIANCE_RESEARCH_CHANGE, Show },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.alliance_research"));
        View.lblDetails.Text = I18n.T("common.details");
        // Fills the board at once, since the notifications only tell of later changes.
        Show();
    }

    private void Show()
    {
        // A notification can find the view gone, and then there is nothing to fill.
        if (!View.Exists()) return;
        // A busy job with less than 1 second left counts as none, or the view would show it only
        // for its first Tick to hide it again.
        var running = ResearchCard.RunningJob() is { allianceResearchWorker: { } part } job && job.Lefttime >= 1
            ? new ResearchRunning(Proxy.getResearchName(part.r_id), Proxy.getResearchType(part.r_id), job)
            : null;
        View.Show(ResearchOverview.Now(), running);
    }

    private void Tree(int tree) => Window.ShowContent(AllianceResearchListView.Content, tree);

    private void Details()
    {
        // The job is looked up again at the tap, as it may have ended since it was shown; then no
        // window opens. The page gets the level held now: a job raising to level 4 opens level 3,
        // and one raising to level 1 asks for 0, which getResearchVO describes by the first level.
        if (ResearchCard.RunningJob()?.allianceResearchWorker is { } part)
            Window.ShowContent(AllianceResearchDetail.Content, AllianceResearchProxy.Instance.getResearchVO(part.r_id, part.to_level - 1));
    }

    private void Recommended()
    {
        var proxy = AllianceResearchProxy.Instance;
        var id = proxy.getRecommendID();
        // An id of 0 means that nothing is recommended, and the tap does nothing. Otherwise the
        // page opens at the level the alliance has reached, looked up through the research's own
        // tree.
        if (id >= 1)
            Window.ShowContent(AllianceResearchDetail.Content, proxy.getResearchVO(id, proxy.getAllianceResearchLevel(id, proxy.getResearchType(id))));
    }
}
