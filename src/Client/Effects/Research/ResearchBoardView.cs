/*
 * Shows the research that runs and opens the tree behind a tapped card. When the content is
 * created the mediator clears the remembered tree and calls initData, which picks the busy worker
 * and starts a repeating update of name, time and bar. When the time runs out, UpdateTimeLeft
 * stops itself and shows the idle plate. Opening a tree remembers its view, so that a later change
 * in the player's research can refresh it.
 */
namespace Zyr.Effects;

/// <summary>The college's board: a card for each of the seven trees, and the research that runs now with its time.</summary>
[Register(typeof(ResearchBoardViewMediator))]
public sealed partial class ResearchBoardView : ZyrContent
{
    /// <summary>The trees in the order of the cards, with the content of each and the key of its name.</summary>
    public static readonly (int Tree, ContentKey<Worker?> Content, string Title)[] Trees =
    [
        (ResearchProxy.RESEARCHTYPE_RESOURCE, ResearchResView.Content, "common.resource"),
        (ResearchProxy.RESEARCHTYPE_CITYDEV, ResearchCityDevView.Content, "city.development"),
        (ResearchProxy.RESEARCHTYPE_MILITARY, ResearchMilitaryView.Content, "common.military"),
        (ResearchProxy.RESEARCHTYPE_CITYDEF, ResearchCityDefView.Content, "city.defense"),
        (ResearchProxy.RESEARCHTYPE_ABILITIES, ResearchAbilitiesView.Content, "common.abilities"),
        (ResearchProxy.RESEARCHTYPE_FOG, ResearchFogView.Content, "common.fog"),
        (ResearchProxy.RESEARCHTYPE_CRAFT, ResearchCraftView.Content, "building.blacksmith.name"),
    ];

    public Label resource = null!, cityDev = null!, military = null!, cityDef = null!, abilities = null!, fog = null!, craft = null!;
    public Label lblDetails = null!, lblDesc = null!, lblTime = null!;
    public Button[] treeButtons = null!;
    public Button btnDetails = null!;
    public Node workerGroup = null!, idleGroup = null!, effects = null!;
    public Slider progressBar = null!;
    /// <summary>
    /// The tree opened last from a card, or null before the first; it may be gone or hidden by the
    /// time it is used.
    /// </summary>
    public ResearchView? researchView;
    public Worker? worker;

    private static ResearchProxy Research => ResearchProxy.Instance;

    public void initData()
    {
        worker = CityProxy.Instance.GetWorkers(WorkerType.RESEARCH).Find(job => job.isBusy);
        // Stops the repeat of an earlier call before a new one may start, and leaves none running
        // when no worker is busy.
        Cancel(UpdateTimeLeft);
        workerGroup.SetActive(worker is not null);
        idleGroup.SetActive(worker is null);
        if (worker is not null)
            UpdateWorker();
    }

    public void UpdateWorker()
    {
        setEffect();
        // Fills the bar at once, so that it does not stay blank until the first repeat.
        UpdateTimeLeft();
        Every(1, 1, UpdateTimeLeft);
    }

    public void setEffect()
    {
        // Without a research job the glows stay as they are; UpdateTimeLeft puts them out.
        if (worker?.researchWorker is not { } work)
            return;
        var tree = $"{Research.getResearchType($"{work.t_id}")}";
        foreach (var glow in effects.Children)
            glow.SetActive(glow.Name == tree);
    }

    public void UpdateTimeLeft()
    {
        // A missing worker, a job without research and a time of zero or less all fall through to
        // the idle state below.
        if (worker is { Lefttime: > 0, researchWorker: { } work })
        {
            lblDesc.Text = Research.getResearchName($"{work.t_id}");
            lblTime.Text = Formatter.FormatTime(worker.Lefttime);
            progressBar.Value = worker.percent;
            return;
        }

        Cancel(UpdateTimeLeft);
        workerGroup.SetActive(false);
        idleGroup.SetActive(true);
        foreach (var glow in effects.Children)
            glow.SetActive(false);
    }

    public void clearData() => researchView = null;

    public void playerResearchChange()
    {
        // A tree that is gone or hidden is skipped. The one on screen is redrawn with the worker
        // that initData found last.
        if (researchView.Exists() && researchView!.Node.ActiveInHierarchy)
            researchView.setData(worker, researchView.type);
    }

    /// <summary>
    /// The numbers are positions in Trees, not tree types.
    /// </summary>
    public void onResourceClick() => OpenTree(0);
    public void onCityDevClick() => OpenTree(1);
    public void onMilitaryClick() => OpenTree(2);
    public void onCityDefClick() => OpenTree(3);
    public void onAbilitiesClick() => OpenTree(4);
    public void onFogClick() => OpenTree(5);
    public void onCraftClick() => OpenTree(6);

    /// <summary>Opens the research that runs, on the level it has now, so that the window shows the costs of the next.</summary>
    public void onDetailsClick()
    {
        // Does nothing when no research runs or when its number has no description to show.
        if (worker?.researchWorker is not { } work || !Research.isResearchDescribed($"{work.t_id}"))
            return;
        var node = new Node().Attach(new ResearchNode());
        var id = $"{work.t_id}";
        // A job working towards level 5 is opened at level 4, and the window then offers level 5.
        // One working towards level 1 is opened at level 0.
        node.set(id, work.to_level - 1, Research.getResearchType(id), false, true);
        window.ShowContent(ResearchInfoView.Content, node);
    }

    private void OpenTree(int card)
    {
        window.ShowContent(Trees[card].Content, worker);
        // Read after the content is shown, since before that the window's current content is not
        // yet the tree. Content of another kind leaves null.
        researchView = window.getCurrentContent() as ResearchView;
    }
}

public sealed class ResearchBoardViewMediator(ResearchBoardView view) : ZyrContentMediator<ResearchBoardView>(view)
{
    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.research"));
        // Comes before initData so that no tree from an earlier showing is refreshed.
        View.clearData();
        View.initData();
    }

    public override Interests ListNotificationInterests() => new() { { DefaultNotication.PLAYER_RESEARCH_CHANGE, PlayerResearchChange } };

    private void PlayerResearchChange()
    {
        if (IsOnScreen)
            View.playerResearchChange();
    }
}
