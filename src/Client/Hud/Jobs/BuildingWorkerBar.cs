/*
 * Switches the builder button between its looks as jobs come and go. AddWorker starts a repeating
 * refresh that chooses between the hammer and the free sign, and RemoveWorker stops it.
 * ActivePayWorker serves the paid builder and starts a second repeating check, which clears the
 * button when his hire runs out. Both repeats and the tap read the shared worker record.
 */
namespace Zyr.Hud;

/// <summary>A builder's button: asleep, at work with the time left, ready to finish for free or, for the paid one, not yet hired.</summary>
public sealed partial class BuildingWorkerBar : Component
{
    public Label lblTime = null!, lblLifeTime = null!, free = null!;
    public Node lblLifeTimeObj = null!, sleepingAnimation = null!, activie_effect = null!;
    public Animator animator = null!;

    private Sprite lblLifeTimeBg = null!;
    private int last_life_time;
    /// <summary>
    /// True while the lifetime label is showing or fading.
    /// </summary>
    private bool isClickPayBuilder;

    public event Action<Worker?>? OnJobHandler;

    public Worker? worker { get; private set; }

    /// <summary>
    /// The pending refresh is itself the flag for work: AddWorker sets it going and RemoveWorker
    /// cancels it.
    /// </summary>
    private bool IsWorking => IsPending(refreshBuildingWork);

    public void AddWorker(Worker job)
    {
        worker = job;
        lblTime.Text = Formatter.FormatTime(job.Lefttime, false);
        sleepingAnimation.SetActive(false);
        this.Repeat(true, 1, refreshBuildingWork);
    }

    /// <summary>The paid builder keeps his job record while idle, as it tells how long he is hired for.</summary>
    public void RemoveWorker(Worker job)
    {
        // Also true when the button holds no worker, so a late or foreign removal changes nothing.
        if (worker?.id != job.id)
            return;
        worker = job.isPayBuildingWorker ? worker : null;
        sleepingAnimation.SetActive(!job.isPayBuildingWorker || Settings.ServerTime < job.life_time);
        lblTime.Text = "";
        animator.SetActive(false);
        free.SetActive(false);
        Cancel(refreshBuildingWork);
    }

    /// <param name="play">Tells how long the hire lasts, if it is new or has been extended.</param>
    public void ActivePayWorker(Worker? job, bool play)
    {
        activie_effect.SetActive(job is null);
        sleepingAnimation.SetActive(job is not null && !IsWorking);
        // With no hire only the two pictures change; the worker and the running checks stay as
        // they were.
        if (job is null)
            return;
        // Must be read before the next line overwrites last_life_time. If the last end was 1000, a
        // job ending at 1600 is news and one still ending at 1000 is not.
        var isNews = worker is null || job.life_time > last_life_time;
        (worker, last_life_time) = (job, job.life_time);
        this.Repeat(true, 1, checkPayTime);
        if (!play || !isNews)
            return;
        // Lets the fade start afresh even if a tap has the label on screen already.
        isClickPayBuilder = false;
        PlayTweenBuilder();
    }

    private void OnJob()
    {
        if (worker is { isPayBuildingWorker: true })
            PlayTweenBuilder();
        OnJobHandler?.Invoke(worker);
    }

    private void refreshBuildingWork()
    {
        var city = CityProxy.Instance;
        // With a free time of 300, a job with 299 seconds left shows the free sign and one with
        // 301 the hammer; at 0 it is the hammer again.
        var isFree = worker is { Lefttime: > 0 and var left } && left <= city.getBuildingFreeTime()
            && !city.isRemoveCollectContains(worker.id);
        free.SetActive(isFree);
        animator.SetActive(!isFree);
    }

    private void checkPayTime()
    {
        // A hire that ends at this very second still counts as running.
        if (worker is not { } job || job.life_time >= Settings.ServerTime)
            return;
        CityProxy.Instance.City.RemoveWorker(job);
        RemoveWorker(job);
        // RemoveWorker keeps the record of a paid builder, so it has to be dropped here.
        worker = null;
        Cancel(checkPayTime);
        activie_effect.SetActive(true);
    }

    private void PlayTweenBuilder()
    {
        // Needs a worker, which both callers make sure of. The text is renewed on each call, but a
        // fade under way is not restarted.
        lblLifeTime.Text = $"{I18n.T("event.active.time")}\n{Formatter.FormatTime(worker!.life_time - Settings.ServerTime, false)}";
        lblLifeTimeBg.SetSize(lblLifeTime.Width + 12, lblLifeTime.Height + 6);
        if (isClickPayBuilder)
            return;
        isClickPayBuilder = true;
        lblLifeTimeObj.SetActive(true);
        lblLifeTimeObj.Get<AlphaTween>()!.Restart();
    }

    private void OnTweenComplete()
    {
        isClickPayBuilder = false;
        lblLifeTimeObj.SetActive(false);
    }
}
