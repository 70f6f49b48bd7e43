/*
 * Runs the speed-up window for one job, which travels in the offer as obj. Opening it selects an
 * item and draws the time left; after that each WORKER_DOING notification makes the mediator
 * redraw the time and then the gold price. Item use goes through Hurry, which keeps the window
 * open, while Finish ends the job and closes it. The optimalCount field links the two paths: a
 * successful single use sets it, ticks refresh it while it is above zero, and selecting an item
 * clears it.
 */
namespace Zyr.Items;

/// <summary>Shortens a running job with items, or finishes it for gold. It stays open until the job is over.</summary>
[Register(typeof(SpeedupItemWindowMediator))]
public sealed partial class SpeedupItemWindow : GetAndUseItemWindow
{
    public SpeedUp countdown = null!;
    public Button instantFinish = null!, free = null!, btnOptimizeUse = null!;
    public Label instantFinishGold = null!, lblOptimizeUse = null!;

    private Label lblDesc = null!;
    private int optimalCount;

    /// <summary>
    /// A hard cast: the offer must carry a Worker, or the first read of Job fails.
    /// </summary>
    private Worker Job => (Worker)obj!;
    private int FreeTime => Job.type == WorkerType.BUILDING ? CityProxy.Instance.getBuildingFreeTime() : 0;
    private int price;

    /// <summary>How many items finish a job, or as many as are owned.</summary>
    public static int OptimalCount(int secondsLeft, int itemSeconds, int owned) =>
        itemSeconds > 0 ? Math.Min((secondsLeft + itemSeconds - 1) / itemSeconds, owned) : 0;

    public override void initData(GetAndUseItemData offer)
    {
        base.initData(offer);
        window.head!.title = I18n.T("common.speedup");
        autoSelectItem();
        updateWorkerLeftTime();
    }

    /// <summary>
    /// Offers the free finish once a building job is within its free time: with 300 free seconds,
    /// 301 left still costs gold and 300 does not. The type is tested as well because FreeTime is 0
    /// for other jobs, and one with 0 seconds left would otherwise count as free.
    /// </summary>
    public void updateWorkerLeftTime()
    {
        var isFree = Job.type == WorkerType.BUILDING && Job.Lefttime <= FreeTime;
        free.SetActive(isFree);
        instantFinish.SetActive(!isFree);
        updateWorkerSlider();

        // The count on offer shrinks with the time left, so that it never wastes an item.
        if (optimalCount > 0)
            setOptimizeUse();
        // Less than a second left means the job is over, so the window closes itself, even if an
        // item request is still pending.
        if (Job.Lefttime < 1)
            QuickWindow.instance.Hide();
    }

    /// <summary>Shows the gold that finishes the job now, which the mediator reads from the time left.</summary>
    public void ShowPrice(int gold) => (price, instantFinishGold.Text) = (gold, gold.FormatWithComma());

    public override void onClickUse() => Hurry(use, 1, buy: false, setOptimizeUse);

    public override void onClickGetUse() => Hurry(getUse, 1, buy: true, null);

    /// <summary>
    /// Success sets the count back to 0, which hides this button until another single use succeeds.
    /// </summary>
    public void onClickOptimizeUse() => Hurry(btnOptimizeUse, optimalCount, buy: false, () => OfferCount(0));

    public void onClickFree() => Finish(0, null);

    /// <summary>
    /// Pays the price last passed to ShowPrice, so the gold sent is the gold the player saw.
    /// </summary>
    public void onClickInstantFinish() =>
        Finish(price, () => ToasterProxy.Instance.ShowToaster(I18n.T("toaster.speedup_success"), "common_tanhao", 0));

    protected override void selected()
    {
        base.selected();
        updateWorkerSlider();
        OfferCount(0);
    }

    protected override void Describe(ItemVO item) => (titleText.Text, lblDesc.Text) = (item.name, item.desc);

    // The list has a line of its own here, so nothing makes way for it.
    protected override void setPosition() { }

    /// <summary>
    /// Prefers the first listed speed-up the player owns. Otherwise it takes the one closest to the
    /// time that is not free: with 1000 seconds left and 300 free, the target is 700, and of items
    /// worth 300, 600 and 3600 seconds the 600 wins.
    /// </summary>
    private void autoSelectItem()
    {
        var owned = Items.getFirstPlayerSpeedupItemID(Job.type);
        var id = getItem(owned) is null ? Items.getNearSpeedupItemID(Job.Lefttime - FreeTime, datas) : owned;
        clickItem(id);
        // Scrolls only if the selected row lies below the six whole ones, and makes it the last of
        // them: index 7 focuses row 2, so rows 2 to 7 show. An id that is not listed gives -1 and
        // no scrolling.
        var index = datas.FindIndex(record => ((ItemVO)record).id == id);
        if (index >= WholeRows)
            listView.Focus(index - WholeRows + 1, 0, instant: true);
    }

    private void updateWorkerSlider() => countdown.ShowJob(Job, FreeTime, Items.getSpeedupItemTimeSeconds(currentItemID, 1));

    /// <summary>
    /// Rounds up, then caps at what is owned: 3700 seconds left with 300-second items gives (3700 +
    /// 299) / 300 = 13, or 5 if only 5 are owned. With none left the count is 0 and the button
    /// disappears.
    /// </summary>
    private void setOptimizeUse() =>
        OfferCount(OptimalCount(Job.Lefttime, Items.getSpeedupItemTimeSeconds(currentItemID, 1), Items.getPlayerItemCount(currentItemID)));

    private void OfferCount(int count)
    {
        (optimalCount, lblOptimizeUse.Text) = (count, $"{count}");
        btnOptimizeUse.SetActive(count > 0);
    }

    /// <summary>
    /// Disables the pressed button until the request ends, so that one press sends one request.
    /// Success and failure both pass through End, but only success runs the follow-up.
    /// </summary>
    private void Hurry(Button button, int count, bool buy, Action? succeeded)
    {
        countdown.TurnSandGlass(true);
        button.IsUsable = false;
        Items.netItem(currentItemID, count, Job, buy, use: true, showWarning: true, () => End(succeeded), () => End(null));

        void End(Action? then)
        {
            // The window may have been closed while the request was under way, and then there is
            // no button left to restore.
            if (!this.Exists())
                return;
            button.IsUsable = true;
            countdown.TurnSandGlass(false);
            then?.Invoke();
        }
    }

    private void Finish(int gold, Action? succeeded)
    {
        NetProxy.Instance.OnInstantJob(Job, Job.Lefttime, gold, succeeded, null);
        QuickWindow.instance.Hide();
    }
}

/// <summary>Also counts the job down.</summary>
public sealed class SpeedupItemWindowMediator(SpeedupItemWindow view) : ItemOfferMediator<SpeedupItemWindow>(view)
{
    public override Interests ListNotificationInterests() =>
        base.ListNotificationInterests().Set(interests => interests.Add(DefaultNotication.WORKER_DOING, Tick));

    protected override void OnCreate(GetAndUseItemData offer)
    {
        base.OnCreate(offer);
        ShowPrice();
    }

    private void Tick()
    {
        if (!IsShown)
            return;
        View.updateWorkerLeftTime();
        ShowPrice();
    }

    /// <summary>
    /// Does nothing unless the view holds a Worker, since the price is worked out from the job's
    /// time left.
    /// </summary>
    private void ShowPrice()
    {
        if (View.obj is Worker job)
            View.ShowPrice(GDSManager.Instance.TimePrice(job.Lefttime));
    }
}
