namespace Zyr.Events;

/// <summary>
/// One membership card: its picture, name and what it pays, its price, and a button to buy it, to claim today's gold with the
/// days left, or, once claimed, the time until the next claim.
/// </summary>
public sealed class WeekMonthCardViewItem : Component
{
    public const int Width = 473, Height = 520;

    private const int Middle = Width / 2;

    public Label titleLabel = null!, descLabel = null!, goldLabel = null!, priceLabel = null!, claimLabel = null!;
    public Label remainTimeLabel = null!, timeLabel = null!;
    public Sprite iconSprite = null!;
    public Button buyButton = null!, claimButton = null!;
    public Node clock = null!;

    public CardStanding? Standing { get; private set; }

    public static WeekMonthCardViewItem Create() => Kit.Prototype<WeekMonthCardViewItem>(card => Kit.Inset(
        Width,
        Height,
        Kit.Ribbon(Width - 60, out card.titleLabel).At(Middle, -34),
        card.iconSprite = Kit.Icon("", 130).At(Middle, -140),
        card.descLabel = Kit.Text().Centred().Wrap(Width - 60, 3).At(Middle, -250),
        Kit.HStack(10, Kit.Icon("ico_gold", 40), card.goldLabel = Kit.Title().Large())
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(Middle, -330).Node,
        card.remainTimeLabel = Kit.Heading().Toned(Tone.Good).At(Middle, -390),
        card.buyButton = Kit.GoldButton(card.OnClickBuyButton).Wide(240).WithCaption(out card.priceLabel).At(Middle, -Height + 56),
        card.claimButton = Kit.PrimaryButton(card.OnClickClaimButton, I18n.T("common.claim")).Wide(240)
            .WithCaption(out card.claimLabel).At(Middle, -Height + 56),
        card.clock = Kit.HStack(8, Kit.Icon("ico_time", 30), card.timeLabel = Kit.Caption())
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(Middle, -Height + 56).Node).Node);

    public void Show(CardStanding standing)
    {
        Standing = standing;
        titleLabel.Text = standing.Title;
        iconSprite.SpriteName = standing.Icon;
        descLabel.Text = standing.Description;
        goldLabel.Text = standing.Gold;
        priceLabel.Text = standing.Price;
        var running = standing.Status is CardStatus.Claimable or CardStatus.Claimed;
        buyButton.Node.SetActive(!running);
        // Live whenever it shows: while another card runs, a tap is answered with the rule that one card runs at a time.
        buyButton.IsUsable = !running;
        claimButton.Node.SetActive(running);
        remainTimeLabel.Node.SetActive(running);
        remainTimeLabel.Text = $"{I18n.T("common.remaining_days")}: {standing.DaysLeft}";
        claimButton.IsUsable = standing.Status == CardStatus.Claimable;
        claimLabel.Node.SetActive(standing.Status != CardStatus.Claimed);
        clock.SetActive(standing.Status == CardStatus.Claimed);
        timeLabel.Text = standing.Clock ?? "";
    }

    private void OnClickBuyButton() => Send(owner => owner.OnClickBuyCard(this));

    private void OnClickClaimButton() => Send(owner => owner.OnClickClaimCard(this));

    private void Send(Action<WeekMonthCardView> message)
    {
        if (Standing is not null)
            Node.SendUp(message);
    }
}
