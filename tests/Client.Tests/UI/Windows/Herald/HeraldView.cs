namespace Zyr.Client.Tests.UI;

/// <summary>A letter from the herald, as long as its words: the gifts and the button follow the text down the paper.</summary>
[Register(typeof(HeraldViewMediator))]
public sealed class HeraldView : ZyrContent
{
    public const string Id = "herald_letter";   // a game window's id is a constant of ContentID
    public static readonly ContentKey<HeraldLetter> Content = new(Id);
    private const int Width = 940, GiftSide = 80;

    public Label lblHeading = null!, lblBody = null!;
    public Flow gifts = null!;
    public Button btnThanks = null!;

    public event Action? OnThanksHandler;

    public void Show(HeraldLetter letter)
    {
        (lblHeading.Text, lblBody.Text) = (letter.Heading, letter.Body);
        gifts.Node.DestroyChildrenNow();
        gifts.Add([.. letter.Gifts.Select(Gift)]);
    }

    /// <summary>A gift's picture, with how much of it comes in the short form that the bag's cells use.</summary>
    private static Node Gift((string Icon, long Amount) gift) => Kit.ItemCell(out var picture, out var count, GiftSide)
        .Set(_ => (picture.Texture, count.Text) = (Sprite.Find(gift.Icon), gift.Amount.FormatWithSimlify())).Node;

    [Template(Id)]
    private static Node Template(HeraldView view) => Kit.Paper(
        Kit.ScrollArea(
            out _,
            Width,
            500,
            Kit.VStack(
                18,
                view.lblHeading = Kit.Heading().Leading(),
                view.lblBody = Kit.Paragraph(Width),
                view.gifts = Kit.Flow(Width, 12).Aligned(Align.Centre),
                view.btnThanks = Kit.PrimaryButton(() => view.OnThanksHandler?.Invoke(), I18n.T("common.ok")))
                .Aligned(Align.Centre).Padded(0, 10)).At(30, -20));
}
