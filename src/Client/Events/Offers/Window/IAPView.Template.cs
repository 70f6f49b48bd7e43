/*
 * Builds the offer shop's pager, centred on the paper, with a wait indicator over its middle.
 */
namespace Zyr.Events;

public sealed partial class IAPView
{
    private const int Left = (ReportLayout.BigWidth - IAPItem.PageWidth) / 2, Top = -16;

    public static readonly ContentKey<PaymentPage> Content = new(ContentID.PAYMENT_CONTENT);

    [Template(ContentID.PAYMENT_CONTENT)]
    private static Node Template(IAPView view)
    {
        view.pageTemplate = IAPItem.Prototype();
        // The count is a lambda because Show replaces itemDataList, and the pager must see the new
        // list.
        view.pager = Pager.Build(IAPItem.PageWidth, IAPItem.PageHeight, view.pageTemplate, () => view.itemDataList.Count, view.ItemForRowAtIndexPath);
        return Kit.Paper(
            view.pager.Node.At(Left, Top),
            view.indicator = Kit.Group().At(ReportLayout.BigWidth / 2f, Top - IAPItem.PageHeight / 2f));
    }
}
