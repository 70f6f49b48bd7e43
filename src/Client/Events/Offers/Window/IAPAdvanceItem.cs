namespace Zyr.Events;

/// <summary>
/// How an offer slot is laid out: a name on a ribbon or under the picture beside it, a description, and how many of the
/// contents it shows, in cells whose pictures have the side given.
/// </summary>
/// <param name="LimitBadge">Whether the slot tells how many purchases are left; the two offers of a page do not.</param>
public sealed record SlotLook(bool Ribbon, bool Description, int Cells, int CellSide = IAPRewardItem.CellSide, bool LimitBadge = true)
{
    public static readonly SlotLook Gift = new(Ribbon: false, Description: true, OfferCards.SlotEntries);
    public static readonly SlotLook Advance = new(Ribbon: true, Description: false, OfferCards.SlotEntries, LimitBadge: false);
    public static readonly SlotLook Daily = new(Ribbon: true, Description: true, Cells: 4, CellSide: 60);
}

/// <summary>
/// One large offer: its name, the gold it gives and its bonus, its first contents, its countdown, the price it replaces crossed
/// out over the store's price, and the buttons to buy it, to see all it holds and to switch a grouped offer's pack.
/// </summary>
public sealed class IAPAdvanceItem : Component
{
    public const int Height = 530;

    private const int ButtonY = -Height + 46, CrossedY = ButtonY + 50, TimeY = CrossedY + 36, CellsY = -222;

    /// <summary>Between the cells and the description under them.</summary>
    private const int DescGap = 34;
    private const int CellGap = 2, CellsMargin = 10;

    public Label titleLabel = null!, descLabel = null!, goldLabel = null!, extraRewardLabel = null!, timeLabel = null!;
    public Label buyLabel = null!, priceLabel = null!, optionLabel = null!, onlyone = null!;
    public Sprite titleSprite = null!, blackLine = null!, onlyoneObj = null!;
    public Button buyButton = null!, soldButton = null!, moreButton = null!, optionButton = null!;
    public Node timeRow = null!, crossedRow = null!;
    public IAPRewardItem[] rewards = [];

    public OfferCard? Card { get; private set; }

    public static IAPAdvanceItem Create(int width, SlotLook look) => Kit.Prototype<IAPAdvanceItem>(slot =>
    {
        var middle = width / 2f;
        slot.look = look;

        // Five full cells are wider than a slot beside a picture or another slot, so they narrow to share its breadth.
        var cellWidth = Math.Min(IAPRewardItem.CellWidth, (width - 2 * CellsMargin - (look.Cells - 1) * CellGap) / look.Cells);
        slot.rewards = [.. Enumerable.Range(0, look.Cells)
            .Select(index => IAPRewardItem.Cell(cellWidth, look.CellSide).Named($"{index}"))];
        return Kit.Inset(
            width,
            Height,
            slot.titleSprite = Kit.Ribbon(width - 40, out slot.titleLabel).At(middle, -34),
            slot.descLabel = Kit.Note().Centred().Wrap(width - 40, 2).At(middle, look.Ribbon ? CellsY - IAPRewardItem.HeightOf(look.CellSide) - DescGap : -32),
            slot.onlyoneObj = Kit.Sprite("dark_pill", 220, 32).Holding(slot.onlyone = Kit.Caption().Small().Fit(200)).At(middle, -86),
            Kit.HStack(12, Kit.Icon("ico_gold", 46), slot.goldLabel = Kit.Title().Large())
                .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(middle, -140).Node,
            slot.extraRewardLabel = Kit.Heading().Toned(Tone.Good).At(middle, -186),
            Kit.HStack(CellGap, [.. slot.rewards.Select(cell => cell.Node)]).Pivoted(Pivot.Top).At(middle, CellsY).Node,
            slot.timeRow = Kit.HStack(10, Kit.Icon("ico_time", 30), slot.timeLabel = Kit.Text())
                .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(middle, TimeY).Node,
            slot.crossedRow = Kit.Group(
                (slot.buyLabel = Kit.Note()).Node,
                (slot.blackLine = Kit.Sprite("plain_fill", 10, 2).Set(line => line.Color = Theme.ColorOf(Tone.Bad))).Node).At(middle, CrossedY),
            Kit.HStack(
                10,
                slot.moreButton = Kit.PlainButton(slot.OnClickMore, I18n.T("common.more")).Small(110).WithCaption(out _),
                slot.buyButton = Kit.GoldButton(slot.OnClickBuy).Wide(180).WithCaption(out slot.priceLabel),
                slot.soldButton = Kit.PlainButton(null, I18n.T("common.eliteshop.soldout")).Wide(180).Set(sold => sold.IsUsable = false),
                slot.optionButton = Kit.PlainButton(slot.OnClickOption).Small(146).WithCaption(out slot.optionLabel))
                .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(middle, ButtonY).Node).Node;
    });

    private SlotLook look = SlotLook.Advance;

    /// <summary>Fills the slot; the countdown is the window's to keep.</summary>
    public void Show(OfferCard card)
    {
        Card = card;
        titleSprite.Node.SetActive(look.Ribbon);
        titleLabel.Text = card.Title;
        descLabel.Node.SetActive(look.Description && !card.Description.StartsWith("@@", StringComparison.Ordinal));
        descLabel.Text = card.Description;
        onlyoneObj.Node.SetActive(look.LimitBadge && card.Limit is not null);
        onlyone.Text = card.Limit ?? "";
        goldLabel.Text = card.Gold;
        ShowPrices(card);
        ShowOptions(card);
    }

    /// <summary>What follows the chosen row of a group: the prices, the bonus, the switch and the contents.</summary>
    public void ShowPrices(OfferCard card)
    {
        Card = card;
        (priceLabel.Text, buyLabel.Text, extraRewardLabel.Text) = (card.Price, card.CrossedPrice, card.Bonus);
        blackLine.Width = (int)buyLabel.Width + 8;
        crossedRow.SetActive(card.CrossedPrice.Length > 0);
        buyButton.Node.SetActive(!card.IsSoldOut);
        soldButton.Node.SetActive(card.IsSoldOut);
    }

    public void ShowOptions(OfferCard card)
    {
        optionButton.Node.SetActive(card.Option is not null);
        optionLabel.Text = card.Option ?? "";
        foreach (var (cell, index) in rewards.Select((cell, index) => (cell, index)))
        {
            cell.Node.SetActive(index < card.Entries.Count);
            if (index < card.Entries.Count)
                cell.setItem(card.Entries[index]);
        }
        // The names under the cells read as one row, whichever of them is the longest.
        Kit.PrintAtOneSize(rewards.Take(card.Entries.Count).Select(cell => cell.name));
    }

    public void ShowTime(string? time)
    {
        timeRow.SetActive(time is not null);
        timeLabel.Text = time ?? "";
    }

    private void OnClickBuy() => Send(owner => owner.OnClickPaymentBuy(Card!.Offer));

    private void OnClickMore() => Send(owner => owner.OnClickPaymentMore(Card!.Offer));

    private void OnClickOption() => Send(owner => owner.OnClickPaymentOption(this));

    private void Send(Action<IOfferSlotOwner> message)
    {
        if (Card is not null)
            Node.SendUp(message);
    }
}
