namespace Zyr.Social;

/// <summary>
/// The notices: a rally called off, troops sent back, a healing, an alliance building unlocked or destroyed, an officer's title.
/// Their kinds differ only in their words, so one template serves them all, a row for each mail and no picture over them. The
/// rows lie in a tray, and the room they leave in it shows the emblem of the notice's kind, as large as a banner's.
/// </summary>
public sealed class NoticeTemplate : ReportRowsTemplate
{
    private const int EmblemSide = 180, RaysSide = 340, EmblemRoom = EmblemSide + 60;
    private const float RaysAlpha = 0.4f;

    public NoticeListItem itemTemplate = null!;
    public Node emblem = null!;
    public Sprite icoKind = null!;

    protected override bool HasHeader => false;

    public override void Show(MessageSummaryVO summary)
    {
        base.Show(summary);
        icoKind.SpriteName = summary.msgIco;
        // The emblem stands in the middle of what the rows leave free, and only where it has room.
        var (across, down) = ReportList.TrayRoom();
        var free = down - 2 * Kit.TrayMargin - contents.Count * NoticeListItem.RowHeight;
        emblem.SetActive(free >= EmblemRoom);
        emblem.At(across / 2f, -(down - free / 2f));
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
        view.emblem = Kit.Group(HudKit.Rays(RaysSide).Set(rays => rays.Alpha = RaysAlpha), view.icoKind = Kit.Icon(side: EmblemSide));
        return Build(view, view.emblem);
    }
}
