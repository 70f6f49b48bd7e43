namespace Zyr.Social;

/// <summary>
/// The notices: a rally called off, troops sent back, a healing, an alliance building unlocked or destroyed, an officer's title.
/// Their kinds differ only in their words, so one template serves them all, a row for each mail and no picture over them. The
/// rows lie in a tray, each with the emblem of its notice's kind on the herald's portrait.
/// </summary>
public sealed class NoticeTemplate : ReportRowsTemplate
{
    public NoticeListItem itemTemplate = null!;

    protected override bool HasHeader => false;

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
        return Build(view);
    }
}
