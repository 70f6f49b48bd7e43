namespace Zyr.Events;

/// <summary>A plain pack of gold: a pile that grows with the gold, the amount and the price. A tap anywhere on it buys it.</summary>
public sealed class IAPNormalItem : Component
{
    public const int Width = 310, Height = 254;

    /// <summary>The least gold that each larger pile stands for.</summary>
    private static readonly int[] PileSteps = [501, 1001, 2001, 5001, 10001];

    public Label name = null!, price = null!, bonus = null!;
    public Sprite pile = null!;
    public Button buyButton = null!;

    public OfferCard? Card { get; private set; }

    public static IAPNormalItem Create() => Kit.Prototype<IAPNormalItem>(slot => Kit.Inset(
        Width,
        Height,
        slot.pile = Kit.Sprite("iap_gold_0").At(Width / 2f, -92),
        slot.bonus = Kit.Text().Small().Toned(Tone.Good).At(Width / 2f, -20),
        Kit.HStack(10, Kit.Icon("ico_gold", 34), slot.name = Kit.Heading()).Aligned(Align.Centre).Pivoted(Pivot.Centre).At(Width / 2f, -164).Node,
        slot.buyButton = Kit.GoldButton(slot.OnBuyGold).Wide(190).WithCaption(out slot.price).At(Width / 2f, -Height + 40))
        .OnTap(slot.OnBuyGold).Node);

    /// <summary>Which of six piles shows the gold.</summary>
    public static int PileOf(int gold)
    {
        var index = Array.FindIndex(PileSteps, step => gold < step);
        return index < 0 ? PileSteps.Length : index;
    }

    public void Show(OfferCard card, string? extra)
    {
        Card = card;
        pile.SpriteName = $"iap_gold_{PileOf(card.Offer.Gold)}";
        (name.Text, price.Text) = (card.Gold, card.Price);
        bonus.Node.SetActive(extra is not null);
        bonus.Text = extra ?? "";
    }

    public void OnBuyGold()
    {
        if (Card is { } card)
            Node.SendUp<IOfferSlotOwner>(owner => owner.OnClickPaymentBuy(card.Offer));
    }
}
