namespace Zyr.Hud;

// The job bars: the table of marches, and the two builders.
public sealed partial class Chrome
{
    /// <summary>The rows of the march table by their job's key, from the top.</summary>
    public OrderedDictionary<string, WorkerBar> workerbarDic { get; } = [];

    private PositionTween Table => right.workerBarTabel;

    public void UpdateBuildingWorker(Worker job) => BuilderOf(job).AddWorker(job);

    public void RemoveBuilderWorker(Worker job) => BuilderOf(job).RemoveWorker(job);

    /// <summary>The rectangle of the screen, in pixels, that the table of marches covers, with its count.</summary>
    public Rect MarchTableCover => Table.Node.ScreenBounds();

    /// <summary>The same while the table shows any march, for what must stay clear of it.</summary>
    public Rect? OpenMarchTable => workerbarDic.Count > 0 && Table.Node.ActiveInHierarchy ? MarchTableCover : null;

    /// <summary>Keeps a row for each running march, and answers the marches that have just been given one.</summary>
    public List<Worker> UpdateMarch(List<Worker> jobs)
    {
        var before = workerbarDic.Count;
        var running = jobs.FindAll(job => !job.IsFinish);
        var added = new List<Worker>();
        foreach (var job in running)
        {
            if (workerbarDic.TryGetValue(job.uid, out var bar))
            {
                bar.worker = job;
                continue;
            }
            AddWorkerBar(job);
            added.Add(job);
        }
        foreach (var key in workerbarDic.Keys.Except(running.Select(job => job.uid)).ToList())
            RemoveMarch(key);
        if (workerbarDic.Count != before)
            UpdateWorkerBarTable();
        return added;
    }

    public void RemoveMarch(string key)
    {
        if (!workerbarDic.Remove(key, out var bar))
            return;
        bar.Node.Destroy();
        LayoutWorkerBar();
    }

    public void UpdateWorkerBarTable()
    {
        var slots = PropertyProxy.Instance.GetProperty1(PropertyConstants.MARCH_SLOTS, CityProxy.Instance.getMarchSlotBase());
        right.workerBarTabelNumber.Text = $"{workerbarDic.Count}/{slots}";
        Table.Play(forward: workerbarDic.Count > 0);
    }

    public void HideWorkBar(bool isFolded)
    {
        var rows = isFolded ? WorkerBar.HIDE_BAR_NUMBER : workerbarDic.Count;
        foreach (var (row, bar) in workerbarDic.Values.Index())
            bar.SetActive(row < rows);
        right.workerBarTabelBg.Height = rows == 0 ? Right.EmptyHeight : WorkerBar.RowHeight * rows + Right.HeaderHeight;
        right.hideWorkerButton.Node.Y = Table.Node.Y - WorkerBar.RowHeight * rows;
    }

    public void SetWorkerBar(bool visible) => Table.SetActive(visible);

    private BuildingWorkerBar BuilderOf(Worker job) =>
        job.isPayBuildingWorker ? rightLayout.payBuildingWorker : rightLayout.freeBuildingWorker;

    private void AddWorkerBar(Worker job)
    {
        var bar = workerbarDic[job.uid] = Templates.Get(WorkerBar.TemplatePath).Instantiate(Table).Get<WorkerBar>()!;
        bar.Create(job);
        LayoutWorkerBar();
    }

    private void LayoutWorkerBar()
    {
        foreach (var (row, bar) in workerbarDic.Values.Index())
            bar.At(2, -WorkerBar.RowHeight * row);
        right.hideWorkerButton.SetActive(workerbarDic.Count > WorkerBar.HIDE_BAR_NUMBER);
    }

    // An empty table that slides out shows only its title, so the player is told why it is empty and what fills it.
    private void onClickWokerBarNumber()
    {
        if (workerbarDic.Count != 0 || Table.Enabled)
            return;
        var opening = Table.Progress == 0;
        Table.Play(forward: opening);
        if (opening)
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.marches.none"));
    }
}
