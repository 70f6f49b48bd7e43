namespace Zyr.LocalServer;

/// <summary>A purchase has been credited.</summary>
public sealed record OfferBought(Player Player, IapGDS Offer);

/// <summary>What a player has bought.</summary>
internal sealed class Purchases
{
    public Dictionary<int, int> Ever { get; } = [];

    /// <summary>The daily offers bought on <see cref="Day"/>.</summary>
    public Dictionary<int, int> OnDay { get; } = [];
    public int Day { get; set; }

    public Dictionary<IAPTypeConstants, MembershipCard> Cards { get; } = [];

    /// <summary>The counts that an offer's limit applies to.</summary>
    public Dictionary<int, int> CountsFor(IapGDS offer, int today)
    {
        if (Day != today)
        {
            Day = today;
            OnDay.Clear();
        }

        return offer.Type == IAPTypeConstants.DAILY ? OnDay : Ever;
    }
}

/// <summary>Every store transaction that the world has credited.</summary>
internal sealed class Receipts
{
    public Dictionary<string, Receipt> ByTransaction { get; } = [];

    public sealed record Receipt(int PlayerId, int OfferId);
}
