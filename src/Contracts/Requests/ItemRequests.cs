using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.InitItems)]
public sealed record InitItemsRequest : IRequest<ReceiveInitItemVO>;

[Request(Cmd.PeddlerOffers)]
public sealed record PeddlerOffersRequest : IRequest<GetPeddlerItemsVO>;

[Request(Cmd.PeddlerBuy)]
public sealed record PeddlerBuyRequest : IRequest<BuyPeddlerItemVO>
{
    public required int item_id { get; init; }
}

[Request(Cmd.PeddlerRefresh)]
public sealed record PeddlerRefreshRequest : IRequest<RefreshPeddlerItemsVO>;

[Request(Cmd.ItemBuy)]
public sealed record ItemBuyRequest : IRequest<ReceiveBuyItemVO>
{
    public required int item_id { get; init; }
    public required int item_count { get; init; }
}

/// <summary>Uses items; <c>index</c> is the entry chosen from a choice box, counted from 1.</summary>
[Request(Cmd.ItemUse)]
public sealed record ItemUseRequest : IRequest<ReceiveUseItemVO>
{
    public required int item_id { get; init; }
    public required int item_count { get; init; }
    public int? index { get; init; }
}

/// <summary>Buys items and uses them at once; <c>index</c> as in <see cref="ItemUseRequest"/>.</summary>
[Request(Cmd.ItemBuyAndUse)]
public sealed record ItemBuyAndUseRequest : IRequest<ReceiveUseItemVO>
{
    public required int item_id { get; init; }
    public required int item_count { get; init; }
    public int? index { get; init; }
}
