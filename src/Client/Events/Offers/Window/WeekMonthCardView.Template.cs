/*
 * Builds the card window's content: the pager with its page prototype, and the node that the
 * mediator's wait indicator is shown on.
 */
namespace Zyr.Events;

public sealed partial class WeekMonthCardView
{
    private const int Left = (ReportLayout.BigWidth - TimeCardItem.PageWidth) / 2, Top = -16;

    public static readonly ContentKey Content = new(ContentID.WEEKMONTHCARDVIEW_CONTENT);

    [Template(ContentID.WEEKMONTHCARDVIEW_CONTENT)]
    private static Node Template(WeekMonthCardView view)
    {
        view.pageTemplate = TimeCardItem.Prototype();
        // The count is read through the view at each call, because Show and updateStatus replace
        // itemDataList.
        view.pager = Pager.Build(
            TimeCardItem.PageWidth, TimeCardItem.PageHeight, view.pageTemplate, () => view.itemDataList.Count, view.ItemForRowAtIndexPath);
        return Kit.Paper(
            view.pager.Node.At(Left, Top),
            view.indicator = Kit.Group().At(ReportLayout.BigWidth / 2f, Top - TimeCardItem.PageHeight / 2f));
    }
}
