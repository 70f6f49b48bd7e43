namespace Zyr.Client.Tests.UI;

/// <summary>A letter from the herald, under its heading as the title: the gifts and the button follow the text down the paper, which ends under them.</summary>
[Register(typeof(HeraldViewMediator))]
public sealed class HeraldView : ZyrContent
{
    public const string Id = "herald_letter";   // a game window's id is a constant of ContentID
    public static readonly ContentKey<HeraldLetter> Content = new(Id);
    private const int Width = 940, GiftSide = 80, Margin = 30, TallestLetter = 500;

    public Label lblBody = null!;
    public Flow gifts = null!;
    public Button btnThanks = null!;
    public Widget page = null!;
    public Stack letter = null!;

    public event Action? OnThanksHandler;

    /// <summary>The window's room round the letter: as tall as its words, up to a height past which they scroll.</summary>
    public (int Width, int Height) Room => (Width + 2 * Margin, (int)page.Height + Margin);

    public void Show(HeraldLetter shown)
    {
        lblBody.Text = shown.Body;
        gifts.Node.DestroyChildrenNow();
        gifts.Add([.. shown.Gifts.Select(Gift)]);
        page.Size(Width, Math.Min(TallestLetter, (int)letter.Height));
    }

    /// <summary>A gift's picture, with how much of it comes in the short form that the bag's cells use.</summary>
    private static Node Gift((string Icon, long Amount) gift) => Kit.ItemCell(out var picture, out var count, GiftSide)
        .Set(_ => (picture.Texture, count.Text) = (Sprite.Find(gift.Icon), gift.Amount.FormatWithSimlify())).Node;

    [Template(Id)]
    private static Node Template(HeraldView view) => Kit.Paper(
        (view.page = Kit.ScrollArea(
            out _,
            Width,
            TallestLetter,
            view.letter = Kit.VStack(
                18,
                view.lblBody = Kit.Paragraph(Width),
                view.gifts = Kit.Flow(Width, 12).Aligned(Align.Centre),
                view.btnThanks = Kit.PrimaryButton(() => view.OnThanksHandler?.Invoke(), I18n.T("common.ok")))
                .Aligned(Align.Centre).Padded(0, 10))).At(Margin, -Margin / 2f));
}
