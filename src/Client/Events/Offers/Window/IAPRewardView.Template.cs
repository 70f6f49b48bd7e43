/*
 * Lays out the contents window: the list of rewards on the left, and a side column that serves
 * both before and after a purchase. The two states share the same places, so everything is built
 * once and the view's Show switches the parts on and off. The template also fills the view's
 * fields, which Show relies on.
 */
namespace Zyr.Events;

public sealed partial class IAPRewardView
{
    /// <summary>
    /// The list starts at 20 and ends at 660, which leaves 30 before the column at 690; the
    /// column's middle is 195.
    /// </summary>
    private const int ListWidth = 640, ListHeight = 560, SideX = 690, SideWidth = 390, Middle = SideWidth / 2;
    /// <summary>
    /// The buy and confirm buttons share ButtonY, and the chest, centred at -105, lies over the
    /// picture's area from -20 to -220, so only one of each pair may be visible.
    /// </summary>
    private const int ButtonY = -490, ChestSide = 150, ArtTop = -20, ArtWidth = SideWidth - 40, ArtHeight = 200;

    /// <summary>How far the gold and its bonus move up once bought, when the open chest takes the offer's picture's place.</summary>
    private const int ReceivedRise = 42;

    /// <summary>The band of the offer's large picture that holds its emblem, cut to the frame's width.</summary>
    private static readonly Rect ArtBand = new(0, 0.3f, 1, 0.57f);

    public static readonly ContentKey<IapVO> Content = new(ContentID.IAPREWARDVIEW_CONTENT);

    [Template(ContentID.IAPREWARDVIEW_CONTENT)]
    private static Node Template(IAPRewardView view) => Kit.Paper(
        Kit.ListView(view, ListWidth, ListHeight, IAPRewardItem.Row(ListWidth)).At(20, -26),
        Kit.Inset(
            SideWidth,
            ListHeight,
            view.art = Art(view),
            view.artIndicator = Kit.Group().At(Middle, ArtTop - ArtHeight / 2f),
            view.goldGroup = Kit.Group(
                Kit.HStack(12, Kit.Icon("ico_gold", 50), view.goldLabel = Kit.Title().Large())
                    .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(Middle, -262).Node,
                (view.extraRewardLabel = Kit.Heading().Toned(Tone.Good).At(Middle, -312)).Node),
            view.timeRow = Kit.HStack(10, Kit.Icon("ico_time", 32), view.timeLabel = Kit.Text())
                .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(Middle, -358).Node,
            view.descLabel = Kit.Note().Centred().Wrap(SideWidth - 50, 2).At(Middle, -398),
            view.crossedRow = Kit.Group(
                (view.buyLabel = Kit.Note()).Node,
                (view.blackLine = Kit.Sprite("plain_fill", 10, 2).Set(line => line.Color = Theme.ColorOf(Tone.Bad))).Node).At(Middle, ButtonY + 54),
            view.buyButton = Kit.GoldButton(view.OnClickPaymentBuy).Wide(240).WithCaption(out view.priceLabel).At(Middle, ButtonY),
            view.receivedGroup = Kit.Group(
                Kit.Icon("chest_open", ChestSide).At(Middle, -30 - ChestSide / 2).Node,
                Kit.Heading(I18n.T("common.purchase_completed_receive")).Centred().Wrap(SideWidth - 40, 2).Node.At(Middle, -384),
                (view.confirmButton = Kit.PrimaryButton(view.OnClickConfirmButton, I18n.T("common.confirm")).Wide(240)
                    .WithCaption(out view.confirmLabel)).Node.At(Middle, ButtonY))).At(SideX, -26));

    /// <summary>
    /// Portrait assigns view.picture through its out argument, so the band can be set only after
    /// that call; the frame is 350 by 200.
    /// </summary>
    private static Node Art(IAPRewardView view)
    {
        var frame = Kit.Portrait(out view.picture, ArtWidth, ArtHeight);
        view.picture.Uv = ArtBand;
        return frame.At(20, ArtTop).Node;
    }
}
