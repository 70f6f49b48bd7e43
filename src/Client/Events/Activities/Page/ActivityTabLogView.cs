/*
 * Shows a list of log entries under a line of description, for past runs or for the strongest
 * lords, as Show is told. Show empties the list and sets the description; UpdateList then puts in
 * the entries once they arrive. The list view holds no entries itself but reads logList through
 * its callbacks.
 */
namespace Zyr.Events;

/// <summary>The log tab of an activity's page: its past runs, each with the best of its ranking, fetched afresh each time it opens.</summary>
public sealed class ActivityTabLogView : Component
{
    public ZyrListView listView = null!;
    public Label lblDesc = null!;
    public Node empty = null!;
    public List<Activity_PaymentLogVO> logList = [];

    private ActivityLogItem logItem = null!;

    public static ActivityTabLogView Build(int height)
    {
        const int Width = ActivityTabEventView.Width, DescHeight = 44;
        var view = new ActivityTabLogView();
        view.logItem = ActivityLogItem.Prototype();
        view.listView = Kit.ListView(Width, height - DescHeight, view.logItem);
        (view.listView.numOfRows, view.listView.itemForRowAtIndexPath, view.listView.heightForRowAtIndexPath) =
            (_ => view.logList.Count, (list, index) => list.ReuseOrCreate(view.logItem).Set(row => row.Data = view.logList[index]),
             (_, index) => ActivityLogItem.getHeight(view.logList[index]));
        var area = Kit.Area(
            Width,
            height,
            view.lblDesc = Kit.Note().Fit(Width).At(Width / 2f, -DescHeight / 2f),
            view.listView.Node.At(0, -DescHeight),
            view.empty = Kit.EmptyMark(I18n.T("event.tab.log.empty"))
                .At(Width / 2f, -height / 2f).Hidden());
        area.Node.Attach(view);
        return view;
    }

    /// <summary>Clears what an earlier opening showed until the new log arrives.</summary>
    public void Show(Activity_PaymentDataVO details, bool ofLords = false)
    {
        lblDesc.Text = I18n.T(
            ofLords ? "event.tab.view.lord.log.desc"
            : details.info.event_type == ActivityTypes.Alliance ? "event.tab.view.log.alliance.desc" : "event.tab.view.log.desc");
        // The mark stays hidden here and in the call below, so that waiting for a reply does not
        // look like an empty log.
        empty.SetActive(false);
        UpdateList([], showEmpty: false);
    }

    public void UpdateList(List<Activity_PaymentLogVO> list, bool showEmpty = true)
    {
        // The list must be replaced before ReloadData, because the callbacks for row count,
        // content and height read logList.
        logList = list;
        empty.SetActive(showEmpty && list.Count == 0);
        listView.ReloadData();
    }

    public void ResetScroll() => listView.ResetPosition();
}
