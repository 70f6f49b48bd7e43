using ZyrServer;

namespace Zyr.Contracts;

/// <summary>Gives the member <c>target_id</c> the alliance title <c>title</c>.</summary>
[Request(Cmd.AllianceAppoint)]
public sealed record AllianceAppointRequest : IRequest<AllianceTitlesVO>
{
    public required int title { get; init; }
    public required long target_id { get; init; }
}

[Request(Cmd.AllianceDepose)]
public sealed record AllianceDeposeRequest : IRequest<AllianceTitlesVO>
{
    public required long target_id { get; init; }
}

/// <summary>Asks the alliance to help with the job <c>job_id</c>.</summary>
[Request(Cmd.AllianceAskHelp)]
public sealed record AllianceAskHelpRequest : IRequest<ReceiveAllianceHelpVO>
{
    public required long job_id { get; init; }
    public long? alliance_id { get; init; }
}

[Request(Cmd.AllianceHelp)]
public sealed record AllianceHelpRequest : IRequest<ReceiveAllianceHelpListVO>
{
    public required long job_id { get; init; }
}

[Request(Cmd.AllianceHelpList)]
public sealed record AllianceHelpListRequest : IRequest<ReceiveAllianceHelpListVO>
{
    public long? alliance_id { get; init; }
}

[Request(Cmd.AllianceHelpAll)]
public sealed record AllianceHelpAllRequest : IRequest<ServerResponseVO>
{
    public long? alliance_id { get; init; }
}

[Request(Cmd.AllianceTips)]
public sealed record AllianceTipsRequest : IRequest<AllianceTipListVO>
{
    public long? alliance_id { get; init; }
}

[Request(Cmd.AllianceStoreStock)]
public sealed record AllianceStoreStockRequest : IRequest<ReceiveAllianceStoreListVO>
{
    public required long alliance_id { get; init; }
}

/// <summary>Buys <c>count</c> of the store's <c>item</c> for the member's points, <c>point</c> being what the client was shown.</summary>
[Request(Cmd.AllianceStoreBuy)]
public sealed record AllianceStoreBuyRequest : IRequest<ReceiveAllianceStoreBuyVO>
{
    public required long alliance_id { get; init; }
    public required int item { get; init; }
    public required int count { get; init; }
    public required int point { get; init; }
}

/// <summary>Stocks the store with <c>count</c> of a catalogue's <c>item</c> for the alliance's points.</summary>
[Request(Cmd.AllianceStoreRestock)]
public sealed record AllianceStoreRestockRequest : IRequest<ReceiveAllianceCataLogBuyVO>
{
    public required long alliance_id { get; init; }
    public required int item { get; init; }
    public required int count { get; init; }
    public required int point { get; init; }
}

[Request(Cmd.AllianceStoreTotals)]
public sealed record AllianceStoreTotalsRequest : IRequest<ReceiveAllianceShopPointListVO>
{
    public required long alliance_id { get; init; }
}

[Request(Cmd.AllianceStorePurchases)]
public sealed record AllianceStorePurchasesRequest : IRequest<ReceiveAllianceShopBuyListVO>
{
    public required long alliance_id { get; init; }
}

[Request(Cmd.AllianceGifts)]
public sealed record AllianceGiftsRequest : IRequest<ReceiveAllianceGiftVO>;

[Request(Cmd.AllianceGiftOpen)]
public sealed record AllianceGiftOpenRequest : IRequest<ReceiveOpenAllianceGiftVO>
{
    public required long id { get; init; }
}

[Request(Cmd.AllianceGiftOpenAll)]
public sealed record AllianceGiftOpenAllRequest : IRequest<ReceiveOpenAllAllianceGiftVO>;

[Request(Cmd.AllianceGiftClear)]
public sealed record AllianceGiftClearRequest : IRequest<ReceiveClearAllianceGiftVO>
{
    public required long id { get; init; }
}

[Request(Cmd.AllianceGiftClearAll)]
public sealed record AllianceGiftClearAllRequest : IRequest<ReceiveClearAllianceGiftVO>;

/// <summary>The members' ranking of donations over the span <c>type</c>, of the alliance <c>aid</c>.</summary>
[Request(Cmd.AllianceDonateRanking)]
public sealed record AllianceDonateRankingRequest : IRequest<AllianceDonateRankServerListVO>
{
    public required int type { get; init; }
    public long? aid { get; init; }
}

/// <summary>Tells the server that a rally's notice of the kind <c>notify_id</c> has been shown.</summary>
[Request(Cmd.ClearNotify)]
public sealed record ClearNotifyRequest : IRequest<ServerResponseVO>
{
    public required string notify_id { get; init; }
}
