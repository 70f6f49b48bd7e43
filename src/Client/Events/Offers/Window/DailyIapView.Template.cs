/*
 * Builds the daily view's nodes and stores them in the view's fields, with the pager drawing its
 * pages through the view's own callbacks.
 */
namespace Zyr.Events;

public sealed partial class DailyIapView
{
    private const int Left = (ReportLayout.BigWidth - DailyIAPItem.PageWidth) / 2, Top = -16;

    public static readonly ContentKey Content = new(ContentID.DAILY_IAP_CONTENT);

    [Template(ContentID.DAILY_IAP_CONTENT)]
    private static Node Template(DailyIapView view)
    {
        // Must come before the pager, which takes the prototype as an argument.
        view.pageTemplate = DailyIAPItem.Prototype();
        // The count is a lambda because Show replaces itemDataList with a new list; a captured
        // list would go stale.
        view.pager = Pager.Build(
            DailyIAPItem.PageWidth, DailyIAPItem.PageHeight, view.pageTemplate, () => view.itemDataList.Count, view.ItemForRowAtIndexPath);
        return Kit.Paper(
            view.pager.Node.At(Left, Top),
            view.tip = Kit.Note(I18n.T("iap.daily.tip")).Fit(ReportLayout.BigWidth - 160).At(ReportLayout.BigWidth / 2f, Top - DailyIAPItem.PageHeight - 44),
            view.indicator = Kit.Group().At(ReportLayout.BigWidth / 2f, Top - DailyIAPItem.PageHeight / 2f));
    }
}
