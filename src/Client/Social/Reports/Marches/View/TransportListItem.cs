namespace Zyr.Social;

/// <summary>Resources sent to an ally or received from one, and when they arrived.</summary>
public sealed class TransportListItem : ViewListItem
{
    public const int RowHeight = 400;

    private const int RowWidth = ReportParts.RowWidth;

    public Label lblTitle = null!, lblTime = null!;
    public LinkButton linkCoord = null!;
    public ResourceReport resource = null!;

    public static TransportListItem Prototype() => Kit.Prototype<TransportListItem>(row => Kit.ListRow(
        RowWidth, RowHeight - 8,
        row.lblTitle = Kit.Heading().Leading().Set(it => it.MaxWidth = 700).At(20, -36),
        Kit.Group(row.linkCoord = LinkButton.On(Kit.Text().Leading())).At(760, -36),
        row.lblTime = Kit.Note().Trailing().At(RowWidth - 20, -36),
        (row.resource = ResourceReport.Create()).Node.At(20, -70)));

    /// <summary>The other lord's name is as he typed it; the time is that of the arrival.</summary>
    public void SetData(TransportContent content)
    {
        lblTitle.Text = Markup.Plain(content.summary);
        linkCoord.Node.Parent!.SetActive(false);
        lblTime.Text = content.formatTransportTime;
        resource.SetData(content);
    }
}
