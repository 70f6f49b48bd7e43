/*
 * Builds the free gift's card as one node tree and, in passing, fills the fields that the rest of
 * EvaGiftView reads and writes, so it has to run before InitUI or Start.
 */
namespace Zyr.Events;

public sealed partial class EvaGiftView
{
    private const int CardWidth = 600, CardHeight = 430, SheetWidth = CardWidth - 44, IconSide = 132, IconY = 25, ClaimY = -150;

    public static readonly ContentKey Content = new(ContentID.EVAGIFT_CONTENT);

    /// <summary>
    /// The ribbon is made with width 0 because Start sizes it from the title's text. The empty
    /// indicator node shares ClaimY with the claim button, so whatever is anchored to it appears
    /// there.
    /// </summary>
    [Template(ContentID.EVAGIFT_CONTENT)]
    private static Node Template(EvaGiftView view) => Kit.Paper(view.card = Kit.Group(
        HudKit.Rays(560).Set(rays => rays.Alpha = 0.45f).At(0, IconY),
        view.cardFrame = Kit.Frame(CardWidth, CardHeight),
        Kit.Sheet(SheetWidth, CardHeight - 70).At(0, -14),
        view.titleBg = Kit.Sprite("ribbon", 0, 64).At(0, CardHeight / 2f - 6),
        view.lblTitle = Kit.Title().At(0, CardHeight / 2f - 4),
        view.lblDesc = Kit.Text().Wrap(SheetWidth - 60).Centred().At(0, 130),
        Kit.ItemCell(out view.ico, IconSide).WithQuality(out view.quality).OnTap(view.OnClickCell).At(0, IconY),
        view.lblItemCount = Kit.Heading().Toned(Tone.Good).At(IconSide / 2f + 50, IconY),
        Kit.HStack(8, Kit.Icon("ico_time", 30), view.lblExpire = Kit.Text().Toned(Tone.Bad))
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(0, -82),
        view.btnClaim = Kit.GoldButton(view.OnCliamItem).WithCaption(out view.lblClaim).Wide(260).At(0, ClaimY),
        view.indicator = new Node().Set(it => it.LocalPosition = new(0, ClaimY, 0))).At(ReportLayout.UsualWidth / 2f, -ReportLayout.UsualHeight / 2f));
}
