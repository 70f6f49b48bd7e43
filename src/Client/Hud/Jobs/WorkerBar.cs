/*
 * Shows one march as a row with an icon, a progress bar, a two-line text and a button. Create
 * takes the job and draws it once; Update then redraws it each frame until the bar is full.
 * UpdateSlider asks Measure for the share done, its rate and the seconds left, and calls
 * ProcessMarchWorker for new text only when the seconds change. Taps are passed up to the Chrome
 * that holds the row.
 */
using static Zyr.Contracts.MarchSubType;

namespace Zyr.Hud;

/// <summary>One row of the march table: what the march is doing, how far it has got, and the one thing that can be done to it.</summary>
public sealed partial class WorkerBar : Component
{
    /// <summary>A longer table can be folded.</summary>
    public const int HIDE_BAR_NUMBER = 30;

    private const float SameSecond = 0.000001f;

    public Sprite icoType = null!, sliderbg = null!;
    public Slider slider = null!;
    public Label lblProgress = null!, lblBtn = null!;
    public Button btn = null!;

    private bool isInit;
    /// <summary>
    /// The share last measured, and the frame time gathered since it last changed.
    /// </summary>
    private float percent, passedTime;
    /// <summary>
    /// Null until the first text is written, so that any first value counts as a change.
    /// </summary>
    private int? shownSeconds;

    public Worker worker { get; set; } = null!;

    private static int Now => Settings.ServerTime;

    private MarchSubType Errand => (MarchSubType)worker.sub_type;

    private bool IsAllianceBuildingWorker =>
        Errand == REINFORCE_RESIDE && worker.marchWorker?.target_objtype == MapTypeConstants.ALLIANCE_BUILDING;

    public void Create(Worker job)
    {
        worker = job;
        sliderbg.SpriteName = Errand == GATHER || IsAllianceBuildingWorker ? "lvtiao" : "lantiao";
        isInit = true;
        // Must come before UpdateSlider, as BuildingStatus may put a more exact icon in its place.
        ChangeIco();
        UpdateSlider();
    }

    protected override void Update()
    {
        if (isInit)
            UpdateSlider();
    }

    private void OnClick() => Node.GetInParents<Chrome>()!.OnWorkerBarClick(worker);

    private void OnButtonClick() => Node.GetInParents<Chrome>()!.OnWorkerBarButtonClick(this);

    /// <summary>
    /// Goes by march_type, whereas Errand goes by sub_type. A job without a march gets the marching
    /// icon.
    /// </summary>
    private void ChangeIco() => icoType.SpriteName = worker.marchWorker?.march_type switch
    {
        GATHER => MenuItemIcoConstants.MARCH_GATHERING,
        RESIDE => MenuItemIcoConstants.MARCH_RESIDE,
        RALLY_STARTUP or RALLY_RESIDE => MenuItemIcoConstants.MARCH_RALLYSIDE,
        REINFORCE_RESIDE => MenuItemIcoConstants.MARCH_REINFORCE,
        _ => MenuItemIcoConstants.MARCH_MARCHING,
    };

    /// <summary>The server's clock moves by whole seconds; in between, the bar runs on by the frames' time.</summary>
    private void UpdateSlider()
    {
        var (share, perSecond, left) = Measure();
        // For a job of 100 seconds, 40 seconds in, the share is 0.4; half a second of frames later
        // the bar stands at 0.405. When the clock ticks the share becomes 0.41 and the count
        // starts again from 0.
        passedTime = Math.Abs(percent - share) < SameSecond ? passedTime + Time.Delta : 0;
        percent = share;
        slider.Value = share + perSecond * passedTime;
        if (shownSeconds != left)
            ProcessMarchWorker(left);
        shownSeconds = left;
        // A full bar ends the updates until Create is called again.
        isInit = slider.Value < 1;
    }

    /// <summary>
    /// A rally is timed by its own start and length, not the worker's. Gathering 1000 in 500
    /// seconds is 2 a second: with 1000 already got of 4000, the share after 100 seconds is (1000 +
    /// 200) / 4000 = 0.3.
    /// </summary>
    private Progress Measure() => (Errand, worker.marchWorker) switch
    {
        (GATHER, { } march) => Progress.Of(
            march.res_amount_got, (float)march.res_amount / worker.duration, worker.start_time, march.res_total, worker.Lefttime),
        (RALLY_RESIDE or RALLY_ATTACK_SLAVE, { } march) =>
            Progress.Of(0, 1, march.rally_start_time, march.rally_duration, worker.RallyLefttime),
        (_, { } march) when IsAllianceBuildingWorker => MeasureBuilding(march),
        _ => Progress.Of(0, 1, worker.start_time, worker.duration, worker.Lefttime),
    };

    private static Progress MeasureBuilding(MarchWorker march)
    {
        var (start, left) = (march.building_job_start_time, march.building_job_end_time - Now);
        var seconds = march.building_job_end_time - start;
        // A job without length counts as complete, which also keeps the division below from a
        // zero.
        if (seconds < 1)
            return new Progress(1, 0, left);
        var rate = (float)Math.Abs(march.building_job_to_value) / seconds;
        // A positive job adds to the building's value: 2000 plus 3000 over 600 seconds is 2300
        // after 60, measured against the full value. Otherwise the bar shows how much of the
        // present value is gone: -2000 over 400 seconds on a value of 2000 gives 0.25 after 100.
        return march.building_job_to_value >= 1
            ? Progress.Of(march.building_value, rate, start, FullValueOf(march.building_typeid), left)
            : Progress.Of(0, rate, start, march.building_value, left);
    }

    /// <summary>
    /// An unknown type gives 0, which Progress.Of turns into a complete bar.
    /// </summary>
    private static int FullValueOf(int buildingType)
    {
        foreach (var row in GDSManager.Instance.allianceBuildingGDS)
        {
            if (row.ID == buildingType)
                return row.BUILDING_VALUE;
        }
        return 0;
    }

    private void ProcessMarchWorker(int left)
    {
        var time = Formatter.FormatTime(left, false);
        var place = worker.marchWorker is { } march ? $"x:{march.end_x} y:{march.end_y}" : "";
        // Errands not named here, BACK among them, offer the speed-up.
        lblBtn.Text = I18n.T(Errand switch
        {
            GATHER or RESIDE or REINFORCE_RESIDE => "common.return",
            RALLY_STARTUP or RALLY_RESIDE => "common.view",
            _ => "common.speedup",
        });
        lblProgress.Text = Errand switch
        {
            BACK => Status("common.returning", time),
            GATHER => Status("common.gathering", time),
            RESIDE => Status("common.camping", place),
            RALLY_STARTUP or RALLY_RESIDE => Status("common.rallying", time),
            REINFORCE_RESIDE when IsAllianceBuildingWorker => BuildingStatus(left, time, place),
            REINFORCE_RESIDE => Status("common.reinforcing", place),
            // A march on its way is written in the one form that every language shares.
            _ => $"To {place}\n{time}",
        };
    }

    /// <summary>
    /// Sets the icon as well as returning the text. The order matters: destroying is tested first
    /// and keeps its status even when no time is left, and only then does a finished job read as
    /// troops residing.
    /// </summary>
    private string BuildingStatus(int left, string time, string place)
    {
        (icoType.SpriteName, var status) = worker.marchWorker! switch
        {
            { building_job_to_value: < 0 } => ("ico_worker_destroy", Status("common.status.destroying", time)),
            _ when left <= 0 => ("ico_worker_reside", Status("common.status.troopreside", place)),
            { building_create_done_time: < 1 } => ("ico_worker_building", Status("common.status.building", time)),
            _ => ("ico_worker_repair", Status("common.status.repairing", time)),
        };
        return status;
    }

    private static string Status(string key, string detail) => $"{I18n.T(key)}\n{detail}";

    /// <summary>
    /// PerSecond is in shares of the whole, not in resources or building value, so UpdateSlider can
    /// add it straight to Share.
    /// </summary>
    private readonly record struct Progress(float Share, float PerSecond, int SecondsLeft)
    {
        /// <summary>Work that was partly done at the start and grows steadily. With no total it is complete.</summary>
        public static Progress Of(int done, float rate, int start, int total, int left) =>
            total > 0 ? new((done + rate * (Now - start)) / total, rate / total, left) : new(1, 0, left);
    }
}
