namespace Zyr.Events;

public sealed partial class IAPRewardView
{
    private const int ListWidth = 640, ListHeight = 560, SideX = 690, SideWidth = 390, SideHeight = 420, Middle = SideWidth / 2;

    public static readonly ContentKey<IapVO> Content = new(ContentID.IAPREWARDVIEW_CONTENT);

    [Template(ContentID.IAPREWARDVIEW_CONTENT)]
    private static Node Template(IAPRewardView view) => Kit.Paper(
        Kit.ListView(view, ListWidth, ListHeight, IAPRewardItem.Row(ListWidth)).At(20, -26),
        Kit.Inset(
            SideWidth,
            SideHeight,
            Kit.HStack(12, Kit.Icon("ico_gold", 50), view.goldLabel = Kit.Title().Large())
                .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(Middle, -56).Node,
            view.extraRewardLabel = Kit.Heading().Toned(Tone.Good).At(Middle, -110),
            view.timeRow = Kit.HStack(10, Kit.Icon("ico_time", 32), view.timeLabel = Kit.Text())
                .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(Middle, -170).Node,
            view.descLabel = Kit.Note().Centred().Wrap(SideWidth - 50, 3).At(Middle, -236),
            view.crossedRow = Kit.Group(
                (view.buyLabel = Kit.Note()).Node,
                (view.blackLine = Kit.Sprite("plain_fill", 10, 2).Set(line => line.Color = Theme.ColorOf(Tone.Bad))).Node).At(Middle, -300),
            view.buyButton = Kit.GoldButton(view.OnClickPaymentBuy).Wide(240).WithCaption(out view.priceLabel).At(Middle, -350),
            view.receivedGroup = Kit.Group(
                Kit.Heading(I18n.T("common.purchase_completed_receive")).Centred().Wrap(SideWidth - 40, 3).Node.At(Middle, -190),
                (view.confirmButton = Kit.PrimaryButton(view.OnClickConfirmButton, I18n.T("common.confirm")).Wide(240)
                    .WithCaption(out view.confirmLabel)).Node.At(Middle, -350))).At(SideX, -96));
}
