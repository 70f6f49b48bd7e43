namespace Zyr.Social;

/// <summary>
/// The notices: a rally called off, troops sent back, a healing, an alliance building unlocked or destroyed, an officer's title.
/// Their kinds differ only in their words, so one template serves them all, a row for each mail and no picture over them. The
/// rows lie in a tray, and the room they leave in it shows the emblem of the notice's kind.
/// </summary>
public sealed class NoticeTemplate : ReportRowsTemplate
{
    public NoticeListItem itemTemplate = null!;
    public TrayEmblem emblem = null!;

    protected override bool HasHeader => false;

    public override void Show(MessageSummaryVO summary)
    {
        base.Show(summary);
        emblem.icon.SpriteName = contents.OfType<INoticeContent>().FirstOrDefault()?.emblem ?? summary.msgIco;
    }

    protected override IListItem Row(ZyrListView list, MessageContentVO content) =>
        list.ReuseOrCreate(itemTemplate).Set(row => row.SetData((INoticeContent)content));

    protected override float RowHeight(MessageContentVO content) => NoticeListItem.RowHeight;

    [Template(MailTemplates.Folder + "RallyCancelTemplate")]
    [Template(MailTemplates.Folder + "Report/ReportTroopCapacityTemplate")]
    [Template(MailTemplates.Folder + "Report/ReportHealingTemplate")]
    [Template(MailTemplates.Folder + "Report/ReportBuildingUnlockTemplate")]
    [Template(MailTemplates.Folder + "Report/ReportBuildingDestroyTemplate")]
    [Template(MailTemplates.Folder + "Report/ReportAppointTemplate")]
    private static Node Template(NoticeTemplate view)
    {
        view.itemTemplate = NoticeListItem.Prototype();
        var (across, down) = ReportList.TrayRoom();
        var emblem = TrayEmblem.In(across, down, "", () => view.contents.Count * NoticeListItem.RowHeight);
        view.emblem = emblem.Get<TrayEmblem>()!;
        return Build(view, emblem);
    }
}
