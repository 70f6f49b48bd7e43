/*
 * Lays out the growth fund window, with its list, its banner block and two indicators, and stores
 * the widgets in the view's fields. The constants give the list two placements, one over the whole
 * height and one below the banner. The template starts with the first, and the view's Show chooses
 * between them on each call.
 */
namespace Zyr.Events;

public sealed partial class CastleLevelAchievementView
{
    private const int ListLeft = (ReportLayout.BigWidth - CastleLevelAchievementItem.RowWidth) / 2, ListTop = -16, ListHeight = 576;
    private const int BannerWidth = CastleLevelAchievementItem.RowWidth, BannerHeight = 200, BannerTop = -14;
    /// <summary>
    /// Under the banner the list starts at -14 - 200 - 12 = -226 and is 576 - 16 - 200 + 8 = 368
    /// high. It ends at -594, against -592 without the banner, and a change of BannerHeight leaves
    /// that end in place.
    /// </summary>
    private const int ListTopUnderBanner = BannerTop - BannerHeight - 12, ListHeightUnderBanner = ListHeight + ListTop - BannerHeight + 8;
    private const int TextWidth = 560, TextX = 40 + TextWidth / 2, SideX = BannerWidth - 300;

    public static readonly ContentKey Content = new(ContentID.CASTLELEVELACHIEVEMENTVIEW_CONTENT);

    [Template(ContentID.CASTLELEVELACHIEVEMENTVIEW_CONTENT)]
    private static Node Template(CastleLevelAchievementView view) => Kit.Paper(
        view.listArea = Kit.Area(
            CastleLevelAchievementItem.RowWidth,
            ListHeight,
            Kit.ListView(view, CastleLevelAchievementItem.RowWidth, ListHeight, CastleLevelAchievementItem.Prototype()).Node)
            .Set(area => area.Node.At(ListLeft, ListTop)),
        view.bannerBlock = Kit.Group(
            (view.banner = Kit.Picture(BannerWidth, BannerHeight).Set(picture => picture.KeepsAspect = false)).Node
                .At(ListLeft + BannerWidth / 2f, BannerTop - BannerHeight / 2f),
            view.bannerIndicator = Kit.Group().At(ListLeft + BannerWidth / 2f, BannerTop - BannerHeight / 2f),
            (view.lblFundDesc = Kit.Caption().Centred().Wrap(TextWidth, 4)).Node.At(ListLeft + TextX, BannerTop - BannerHeight / 2f),
            (view.lblMultiple = Kit.Title().Large()).Node.At(ListLeft + SideX, BannerTop - 56),
            (view.buyButton = Kit.GoldButton(view.OnClickPaymentBuy).Wide(200).WithCaption(out view.lblPrice)).Node
                .At(ListLeft + SideX, BannerTop - BannerHeight + 52)).Hidden(),
        view.indicator = Kit.Group().At(ReportLayout.BigWidth / 2f, -ReportLayout.BigHeight / 2f));
}
