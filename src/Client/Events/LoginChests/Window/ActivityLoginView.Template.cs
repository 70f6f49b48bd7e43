/*
 * Builds the chest window: banner carousel, page dots, three chest columns, reset line and help. A
 * column's OpenChest goes through the view's OpenChest to OpenChestHandler, where the mediator
 * listens.
 */
namespace Zyr.Events;

public sealed partial class ActivityLoginView
{
    /// <summary>
    /// Three columns leave four equal gaps, two outer and two between, so Gap follows when either
    /// width changes.
    /// </summary>
    private const int Width = ReportLayout.BigWidth, Gap = (Width - 3 * BronzeLoginChest.Width) / 4, FootY = -586;
    /// <summary>
    /// Each row hangs from the one above: the dots stand at -14 - 180 - 12 = -206 and the chests at
    /// -224, so a taller banner pushes both down.
    /// </summary>
    private const int BannerWidth = 900, BannerHeight = 180, BannerY = -14, DotsY = BannerY - BannerHeight - 12, ChestsY = DotsY - 18;

    /// <summary>How far apart the page dots stand.</summary>
    public const int DotStep = 28;

    public static readonly ContentKey Content = new(ContentID.ACTIVITY_LOGIN_CONTENT);

    [Template(ContentID.ACTIVITY_LOGIN_CONTENT)]
    private static Node Template(ActivityLoginView view)
    {
        view.bronzeChest = BronzeLoginChest.Create<BronzeLoginChest>(LoginChestType.bronze);
        view.silverChest = BronzeLoginChest.Create<SilverLoginChest>(LoginChestType.silver);
        view.goldChest = BronzeLoginChest.Create<GoldLoginChest>(LoginChestType.gold);
        BronzeLoginChest[] columns = [view.bronzeChest, view.silverChest, view.goldChest];
        foreach (var (index, column) in columns.Index())
        {
            column.Node.LocalPosition = new(Gap + index * (BronzeLoginChest.Width + Gap), ChestsY, 0);
            column.OpenChest += view.OpenChest;
        }

        // The prototype is kept in imageItem because ItemForRowAtIndexPath makes its cells from
        // it. The row count is 0 until ShowBanners sets image_list and reloads.
        view.imageListView = Kit.Carousel(BannerWidth, BannerHeight, view.imageItem = ActivityLoginAdvertItem.Prototype(BannerWidth, BannerHeight));
        (view.imageListView.numOfRows, view.imageListView.itemForRowAtIndexPath) = (view.GetTotalNum, view.ItemForRowAtIndexPath);
        return Kit.Paper(
            view.imageListView.Node.At((Width - BannerWidth) / 2f, BannerY),
            view.pagePointsParent = Kit.Group().At(Width / 2f, DotsY),
            Kit.Group([.. columns.Select(column => column.Node)]),
            view.lblbottomDesc = Kit.Text().Fit(Width - 200).Centred().At(Width / 2f, FootY),
            view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(Width - 50, BannerY - 30),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
    }
}
