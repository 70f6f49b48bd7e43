namespace Zyr.Items;

/// <summary>Keeps an offer in step with the inventory, and closes it when its job is over or the gold is short.</summary>
public abstract class ItemOfferMediator<TView>(TView view) : ZyrContentMediator<TView, GetAndUseItemData>(view)
    where TView : GetAndUseItemWindow
{
    protected bool IsShown => QuickWindow.instance.subContent == View;

    public override Interests ListNotificationInterests() => new()
    {
        { ItemNotication.PLAYER_ITEM_CHANGE, notice => ChangePlayerItem(notice.item) },
        { WorkerNotication.WORKER_FINISH, FinishWork },
        { WorkerNotication.WORKER_REACH_ENDTIME, FinishWork },
        { DefaultNotication.GOLD_NOT_ENOUGH, Close },
        { CloseWindowNotication.CLOSE, notice => WindowClosed(notice.ID) },
    };

    protected override void OnCreate(GetAndUseItemData offer) => View.initData(offer);

    protected void CloseIfAbout(long? jobId)
    {
        if (IsShown && View.obj is Worker job && job.id == jobId)
            Close();
    }

    private void FinishWork(WorkerNotication notice) => CloseIfAbout(notice.worker?.id);

    private void ChangePlayerItem(ItemVO? item)
    {
        if (IsShown && item is not null)
            View.ChangePlayerItem(item.id);
    }

    // Some requests report a refusal by its alert alone.
    private void WindowClosed(string id)
    {
        if (IsShown && id == WindowID.ALERT)
            View.EnableButtons();
    }

    private void Close()
    {
        if (IsShown)
            QuickWindow.instance.Hide();
    }
}

/// <summary>Also closes an offer for a march when the march arrives.</summary>
public sealed class GetAndUseItemWindowMediator(GetAndUseItemWindow view) : ItemOfferMediator<GetAndUseItemWindow>(view)
{
    public override Interests ListNotificationInterests() => base.ListNotificationInterests().Set(interests => interests.Add(
        UpdateMarchLineNotication.FINISH_MARCH_LINE, notice => CloseIfAbout(notice.marchLine.job_id)));
}
