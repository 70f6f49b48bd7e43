/*
 * Shows merchant station reports as rows of one fixed height, each copied from a prototype and
 * filled from its content by MerchantStationItem.
 */
namespace Zyr.Social;

/// <summary>An opened report of a merchant station's income.</summary>
public sealed class MerchantStationIncomeTemplate : ReportRowsTemplate
{
    public MerchantStationItem itemTemplate = null!;

    protected override IListItem Row(ZyrListView list, MessageContentVO content) =>
        list.ReuseOrCreate(itemTemplate, row => row.SetData((MerchantStationContent)content));

    protected override float RowHeight(MessageContentVO content) => MerchantStationItem.RowHeight;

    [Template(MailTemplates.Folder + "Report/MerchantStationIncomeTemplate")]
    private static Node Template(MerchantStationIncomeTemplate view)
    {
        // Stored on the view before the list is built, since Row copies its rows from it.
        view.itemTemplate = MerchantStationItem.Prototype();
        return Build(view);
    }
}
