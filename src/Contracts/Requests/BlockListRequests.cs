using ZyrServer;

namespace Zyr.Contracts;

/// <summary>Blocks <c>blockid</c> on the list of <c>pk_id</c>: the player's own or an alliance's, by its <see cref="BlockChannel"/>.</summary>
[Request(Cmd.BlockAdd)]
public sealed record BlockAddRequest : IRequest<ApiAddOrDeleteBlackResponse>
{
    public required long pk_id { get; init; }
    public required int channel { get; init; }
    public int? subchannel { get; init; }
    public required long blockid { get; init; }
}

[Request(Cmd.BlockRemove)]
public sealed record BlockRemoveRequest : IRequest<ApiAddOrDeleteBlackResponse>
{
    public required long pk_id { get; init; }
    public required int channel { get; init; }
    public int? subchannel { get; init; }
    public required long blockid { get; init; }
}

/// <summary>The player's own list, which the request names by its owner <c>pk_id</c> and its channel.</summary>
[Request(Cmd.BlockOwnList)]
public sealed record BlockOwnListRequest : IRequest<ApiBlackListAlliance>
{
    public required long pk_id { get; init; }
    public required int channel { get; init; }

    [Unread("the own list has no sub-channels")]
    public int? subchannel { get; init; }
}

[Request(Cmd.BlockListOfAlliance)]
public sealed record BlockListOfAllianceRequest : IRequest<ApiBlackListAlliance>
{
    public required long allianceid { get; init; }
}
