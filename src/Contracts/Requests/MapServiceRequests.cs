using ZyrServer;

namespace Zyr.Contracts;

/// <summary>The goods of a merchant on the map; the city's own merchant has a negative id, and is meant when none is named.</summary>
[Request(Cmd.MerchantItems)]
public sealed record MerchantItemsRequest : IRequest<ReceiveMerchantItemListVO>
{
    public long? monster_id { get; init; }
}

[Request(Cmd.MerchantExchange)]
public sealed record MerchantExchangeRequest : IRequest<ReceiveExchangeMerchantItemVO>
{
    public required long monster_id { get; init; }
    public required int merchant_item_id { get; init; }
}

[Request(Cmd.BookmarkList)]
public sealed record BookmarkListRequest : IRequest<ReceiveBookmarkListVO>;

/// <summary>Keeps a bookmark of a cell of kingdom <c>world_id</c>.</summary>
[Request(Cmd.BookmarkAdd)]
public sealed record BookmarkAddRequest : IRequest<ReceiveBookmarkVO>
{
    public required int world_id { get; init; }
    public required int x { get; init; }
    public required int y { get; init; }
    public required string name { get; init; }
    public required int type { get; init; }
}

[Request(Cmd.BookmarkUpdate)]
public sealed record BookmarkUpdateRequest : IRequest<ReceiveBookmarkVO>
{
    public required long id { get; init; }
    public required int x { get; init; }
    public required int y { get; init; }
    public required string name { get; init; }
    public required int type { get; init; }
}

[Request(Cmd.BookmarkDelete)]
public sealed record BookmarkDeleteRequest : IRequest<ServerResponseVO>
{
    public required List<long> id { get; init; }
}

[Request(Cmd.KingdomChooseFlag)]
public sealed record KingdomChooseFlagRequest : IRequest<ServerResponseVO>
{
    public required int flag { get; init; }
}

/// <summary>
/// Searches the map: without arguments for the first lessons' target, with a type and level for the nearest such object (replied
/// as <see cref="FindCellVO"/>), or with a main type and a least distance for a list of them (<see cref="FindGPSListVO"/>).
/// </summary>
[Request(Cmd.MapSearch)]
public sealed record MapSearchRequest : IRequest
{
    public int? obj_type { get; init; }
    public int? obj_level { get; init; }
    public int? obj_main_type { get; init; }
    public int? obj_min_distance { get; init; }
    /// <summary>1 asks a list of resources for the first-time tutorial: free sites that the lord can still uncover.</summary>
    public int? obj_fte { get; init; }
}
