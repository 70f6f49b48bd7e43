namespace Zyr.Events;

/// <summary>
/// One entry of an offer's contents, described for its cell. <c>IsOption</c> marks an entry of the chosen optional pack; materials,
/// gems and equipment stand on the <c>Ground</c> of their quality.
/// </summary>
public sealed record OfferEntry(int Id, RewardDescription Reward, bool IsOption, int GemLevel, Texture? Ground = null, int Grade = 0)
{
    /// <summary>Gold is shown by its amount, with the words for extra gold under it.</summary>
    public bool IsGold => Reward.Type == RewardKind.Resource && Id == (int)ResourceConstants.GOLD;
}

/// <summary>
/// One offer as its slot shows it. Title, description and gold are the base row's; prices, bonus, option and the optional pack
/// follow the row chosen in a group.
/// </summary>
public sealed record OfferCard(
    IapVO Offer,
    string Title,
    string Description,
    string Price,
    string CrossedPrice,
    string Gold,
    string Bonus,
    string? Option,
    string? Limit,
    IReadOnlyList<OfferEntry> Entries)
{
    /// <summary>A daily offer already bought today.</summary>
    public bool IsSoldOut { get; init; }
}

/// <summary>A page of the offer window: one gift with its picture, two advanced offers, or up to six gold packs.</summary>
public sealed record OfferPage(int Kind, IReadOnlyList<OfferCard> Cards, string Picture)
{
    public const int GiftKind = (int)IAPTypeConstants.SPECIAL, AdvanceKind = (int)IAPTypeConstants.ADVANCE;
    public const int FunctionKind = (int)IAPTypeConstants.FUNCTION, RandomKind = (int)IAPTypeConstants.RANDOM;

    public bool IsGift => Kind is GiftKind or FunctionKind or RandomKind;

    public bool IsAdvance => Kind == AdvanceKind;

    /// <summary>Gift and advanced pages count down; gold packs do not.</summary>
    public bool CountsDown => IsGift || IsAdvance;
}
