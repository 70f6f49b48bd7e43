/*
 * Builds the random offer's window, with the picture and refresh button on the left and the
 * offer's slot on the right, and fills the view's fields on the way, so that the view and its
 * mediator can use them.
 */
namespace Zyr.Events;

public sealed partial class IAPRandomView
{
    private const int Side = 70, Top = -16, Gap = 14, PictureWidth = 480;
    /// <summary>
    /// The slot takes what both margins, the picture and the gap leave: BigWidth less 634.
    /// </summary>
    private const int SlotWidth = ReportLayout.BigWidth - 2 * Side - PictureWidth - Gap, Height = IAPAdvanceItem.Height;

    public static readonly ContentKey Content = new(ContentID.IAP_RANDOM_CONTENT);

    [Template(ContentID.IAP_RANDOM_CONTENT)]
    private static Node Template(IAPRandomView view) => Kit.Paper(
        Kit.Portrait(out view.picTexture, PictureWidth, Height).At(Side, Top).Node,
        view.pictureIndicator = Kit.Group().At(Side + PictureWidth / 2f, Top - Height / 2f),
        view.refreshButton = Kit.PlainButton(view.OnClickPaymentRefresh, I18n.T("common.refresh_now")).Wide(220)
            .WithCaption(out _).At(Side + PictureWidth / 2f, Top - Height + 50),
        (view.specialItem = IAPAdvanceItem.Create(SlotWidth, SlotLook.Gift)).Node.At(Side + PictureWidth + Gap, Top),
        view.indicator = Kit.Group().At(ReportLayout.BigWidth / 2f, Top - Height / 2f));
}
