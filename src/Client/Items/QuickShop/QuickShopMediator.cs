/*
 * Connects a QuickShopVO to its window. UpdateData runs on opening and at each resource or worker
 * notification, and the VO works out shortages and price anew at each read, so the display follows
 * the stock and the clock. Buy either finishes the busy job or hands the needs and price to the
 * callback, and then closes the window.
 */
namespace Zyr.Items;

/// <summary>Prices a blocked action as the stock and the clock move, and on consent finishes the job or has the action repeated.</summary>
public sealed class QuickShopMediator(QuickShop view) : ZyrContentMediator<QuickShop, ZyrView.QuickShopVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.BuyHandler += Buy, () => View.BuyHandler -= Buy },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.RESOURCE_CHANGE, UpdateData },
        { DefaultNotication.WORKER_DOING, UpdateData },
    };

    protected override void OnCreate(ZyrView.QuickShopVO needs)
    {
        SetTitle(I18n.T(needs.busyWorker is null ? "quickshop.title.missing" : "common.instant_finish"));
        UpdateData();
    }

    /// <summary>
    /// A job needs both the type and its matching work record to be described in full; otherwise
    /// the key gains a suffix, as in "quickshop.job.busy.other".
    /// </summary>
    private static string DescribeJob(Worker job, string key) => job switch
    {
        { type: WorkerType.BUILDING, buildingWorker: { } work } =>
            DescribeJob(key, "building", I18n.T($"building.{GDSManager.Instance.FindBuildingType(work.b_type)}.name"), work.to_level),
        { type: WorkerType.RESEARCH, researchWorker: { } work } =>
            DescribeJob(key, "research", ResearchProxy.Instance.getResearchName($"{work.t_id}"), work.to_level),
        _ => I18n.T($"{key}.other"),
    };

    private static string DescribeJob(string key, string kind, string subject, int level) =>
        I18n.T(key, ("type", I18n.T($"quickshop.type.{kind}")), ("building", subject), ("level", level));

    private void UpdateData()
    {
        View.UpdateNeeds(Data);
        View.UpdateGold(Data.Price);
        // A job that still runs takes precedence in the text, and its key also tells whether goods
        // are missing.
        if (Data.busyWorker is { Lefttime: > 0 } job)
            View.lblDesc.Text = DescribeJob(job, Data.IsAnythingMissing ? "quickshop.job.and.rss" : "quickshop.job.busy");
        else if (Data.IsAnythingMissing)
            View.lblDesc.Text = I18n.T("quickshop.rss.missing");
    }

    private void Buy()
    {
        // The callback serves only requests without a job. If a job's time ran out while the
        // window was open, nothing is bought and the window just closes.
        if (Data.busyWorker is not { } job)
            Data.callback?.Invoke(Data, Data.Price);
        else if (job.Lefttime > 0)
            NetProxy.Instance.OnInstantJob(job, job.Lefttime, Data.Price, null, null);
        QuickWindow.instance.Hide();
    }
}
