using ZyrServer;

namespace Zyr.Contracts;

/// <summary>Starts VIP with an item, or <c>gold</c> for it.</summary>
[Request(Cmd.VipStart)]
public sealed record VipStartRequest : IRequest<ReceiveVIPStartVO>
{
    public required int item_id { get; init; }
    public required int gold { get; init; }
}

[Request(Cmd.VipAddPoints)]
public sealed record VipAddPointsRequest : IRequest<ReceiveVIPPointVO>
{
    public required int item_id { get; init; }
    public required int gold { get; init; }
    public required int item_count { get; init; }
}

/// <summary>Hands in a purchase made in the store of the platform: its receipt, the offer and the store's transaction id.</summary>
[Request(Cmd.Payment)]
public sealed record PaymentRequest : IRequest<ReceivePaymentVO>
{
    public required string receipt_data { get; init; }
    public required int iap_id { get; init; }
    public required string transaction_id { get; init; }
}

[Request(Cmd.OfferList)]
public sealed record OfferListRequest : IRequest<AcceptIAPList>
{
    public int? iap_class { get; init; }
    public int? iap_type { get; init; }
}

[Request(Cmd.RandomOfferList)]
public sealed record RandomOfferListRequest : IRequest<AcceptIAPRandomList>;

[Request(Cmd.DailyOfferList)]
public sealed record DailyOfferListRequest : IRequest<AcceptDailyIAPList>;

[Request(Cmd.CardDrawGold)]
public sealed record CardDrawGoldRequest : IRequest<ReceivePaymentVO>
{
    public required int iap_id { get; init; }
}
