/*
 * Shows one job at a time and refreshes itself every second until the job's time is up.
 * UpdateWorker hands over the job and its window and starts the timer; UpdateLeftTime redraws the
 * bar, and at the end stops the timer and may hide the bar or close the window. The first button
 * either asks the alliance for help or opens the speed-up items, and the second cancels the job
 * after a question. UpdateWorker must run before a button is used, since the handlers read the
 * stored job.
 */
namespace Zyr.City;

/// <summary>A running job inside a window: what it does, the time left, and buttons to hurry or cancel it. It is a container.</summary>
public sealed class WorkerSpeedAndCancelBar : Component
{
    public const int Height = 104;

    private const int ButtonWidth = 150, Margin = 16;

    public Button btnSpeedup = null!, btnCancel = null!;
    public Slider progressBar = null!;
    public Label lblDesc = null!, lblTime = null!;

    /// <summary>
    /// Unset until UpdateWorker; the members below rely on it without a null check.
    /// </summary>
    private Worker worker = null!;
    private ZyrWindow window = null!;
    private bool isAutoClose;

    private static NetProxy Server => NetProxy.Instance;

    /// <summary>
    /// The pattern covers both kinds before the &amp;&amp; applies, so research as well as healing
    /// loses the offer once help has been asked.
    /// </summary>
    private bool CanAskForHelp =>
        worker.type is WorkerType.RESEARCH or WorkerType.HOSPITAL && !AllianceHelpProxy.Instance.HaveSendHelp(worker);

    public static WorkerSpeedAndCancelBar Create(int width)
    {
        var view = new WorkerSpeedAndCancelBar();
        // A width of 600 gives a bar of 402, from 16 to 418, and a button centred at 509, from 434
        // to 584, which leaves one margin between them and one at either edge.
        var (barWidth, buttonX) = (width - ButtonWidth - 3 * Margin, width - Margin - ButtonWidth / 2f);
        return view.Holding(Kit.Plate("row_plate", width, Height).Holding(
            view.lblDesc = Kit.Text().Leading().Fit(barWidth).At(Margin, -30),
            view.progressBar = Kit.Bar(barWidth, height: 30).WithCaption(out view.lblTime).At(Margin + barWidth / 2f, -70),
            view.btnSpeedup = Kit.GoldButton(view.OnSpeedUp).Small().Size(ButtonWidth, 44).At(buttonX, -29),
            view.btnCancel = Kit.DangerButton(view.OnCancel, I18n.T("common.cancel")).Small().Size(ButtonWidth, 40).At(buttonX, -74)));
    }

    /// <param name="isAutoClose">Closes the window when the time is up.</param>
    public void UpdateWorker(Worker worker, ZyrWindow window, bool isAutoClose)
    {
        (this.worker, this.window, this.isAutoClose) = (worker, window, isAutoClose);
        // Cancellation only builds the question and the action, so calling it here sends nothing.
        btnCancel.SetActive(Cancellation() is not null);
        // Stops the timer of an earlier call; otherwise a bar that is reused would tick twice a
        // second.
        Cancel(UpdateLeftTime);
        Every(1, 1, UpdateLeftTime);
        // Fills the bar without waiting for the first tick. It has to follow Every, because a job
        // that is already over stops the timer in this call.
        UpdateLeftTime();
    }

    private void UpdateLeftTime()
    {
        // Read anew on every tick, so the caption turns to speed-up once the help request counts
        // as sent.
        btnSpeedup.Caption!.Text = I18n.T(CanAskForHelp ? "common.alliancehelp" : "common.speedup");
        if (worker.Lefttime > 0)
        {
            (lblDesc.Text, lblTime.Text) = (Description(), Formatter.FormatTime(worker.Lefttime));

            // A job whose duration is not known counts as complete, but it has only just begun.
            progressBar.Value = (int)worker.percent == 1 ? 0 : worker.percent;
            return;
        }
        Cancel(UpdateLeftTime);
        // Only a dragon's stage job hides the bar here; for other kinds it keeps its last texts
        // unless the window closes.
        if (worker.type == WorkerType.DRAGON_STAGE)
            Node.SetActive(false);
        if (isAutoClose)
            ZyrFrameManager.Instance.Hide(window.id);
    }

    /// <summary>
    /// The first match wins, and the job's parts are tried before its type. A building that is no
    /// longer found gives an empty text, and a healing job without its part counts 0 troops.
    /// </summary>
    private string Description() => worker switch
    {
        { buildingWorker: { } work } => CityProxy.Instance.City.FindBuildingById(work.b_id)?.NameAt(work.to_level) ?? "",
        { researchWorker: { } study } =>
            Formatter.WithLevel(ResearchProxy.Instance.getResearchName($"{study.t_id}"), study.to_level),
        { troopWorker: { } batch } => $"{I18n.T($"troops.{batch.t_type}.name")} {Formatter.Times(batch.t_count)}",
        { type: WorkerType.DRAGON_STAGE } when DragonProxy.Instance.getStageJobDragonVO(worker.id) is { } dragon =>
            I18n.T("common.dragon.evolving", ("stage", dragon.nextStageName)),
        { type: WorkerType.HOSPITAL } =>
            I18n.T("common.hospital.healing_troops_number", ("num", worker.hospitalWorker?.troop_list.Values.Sum() ?? 0)),
        _ => "",
    };

    /// <summary>The question to ask and the request to send, for the kinds of job that can be cancelled.</summary>
    private (string Question, Action Send)? Cancellation() => worker switch
    {
        { type: WorkerType.BUILDING } => ("confirm.notice.building.cancel", () => Server.OnBuildingCancelJob(worker)),
        { type: WorkerType.RESEARCH } => ("alert.notice.cancel_research", () => Server.OnCancelResearch(worker.id)),
        { IsTrainWorker: true } => ("alert.notice.cancel_train", () => Server.OnTrainCancel(worker.id)),
        { type: WorkerType.EQUIPMENT } => ("alert.notice.cancel_equipment", () => Server.OnEquipmentCancelCraft(worker.id)),
        { type: WorkerType.DRAGON_STAGE } => ("alert.notice.cancel_dragonstage", CancelDragonStage),
        _ => null,
    };

    private void OnCancel()
    {
        // The pattern does not match null, so a job that cannot be cancelled asks nothing.
        if (Cancellation() is var (question, send))
            ZyrAlert.AskYesOrNo(I18n.T(question), send);
    }

    private void CancelDragonStage()
    {
        // The request needs the dragon's type, which the job does not hold, so the dragon is
        // looked up when the player confirms. If none has this job, only a warning is logged.
        if (DragonProxy.Instance.getStageJobDragonVO(worker.id) is { } dragon)
            Server.OnDragonStageCancel(worker.id, dragon.DragonType);
        else
            Log.Warning($"No dragon has the stage job {worker.id}.");
    }

    private void OnSpeedUp()
    {
        // The same test chooses the caption, so the click does what the button says as long as the
        // state has not changed since the last tick.
        if (!CanAskForHelp)
        {
            WorkerProxy.Instance.SpeedUp(worker);
            return;
        }
        // The button waits for the reply: a job asks once, and a second ask would only be refused.
        var (city, jobId) = (CityProxy.Instance, worker.id);
        // The callbacks use the copied id, because the bar may have been given another job by the
        // time the reply comes.
        city.RemoveHelpJob(jobId);
        AllianceHelpProxy.Instance.SendAllianceHelp(
            jobId, () => city.RemoveHelpJobFinal(jobId), () => city.ShowHelpJobFinal(jobId), new NetIndicatorVO { trigger = btnSpeedup.Node });
    }
}
