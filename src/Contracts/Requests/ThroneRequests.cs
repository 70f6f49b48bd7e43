/*
 * Declares the requests that read the throne's state and those that grant its titles and gifts.
 * RequestCodes reads each code from the record's attribute, so a record without one throws when
 * the codes are gathered. A grant has the reply type of the matching list request, so one reader
 * can serve both.
 */
using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.ThroneDetails)]
public sealed record ThroneDetailsRequest : IRequest<ReceiveThroneDetailsVO>;

[Request(Cmd.ThroneKings)]
public sealed record ThroneKingsRequest : IRequest<ReceiveThroneKingListVO>;

[Request(Cmd.ThroneTitles)]
public sealed record ThroneTitlesRequest : IRequest<ReceiveThroneTitlesVO>;

[Request(Cmd.ThroneGifts)]
public sealed record ThroneGiftsRequest : IRequest<ReceiveThroneGiftsVO>
{
    public required int player_id { get; init; }
}

[Request(Cmd.ThroneTroops)]
public sealed record ThroneTroopsRequest : IRequest<ReceiveThroneTroopInfo>
{
    public required long obj_id { get; init; }
    public required int obj_type { get; init; }
}

[Request(Cmd.ThronePlayerTitle)]
public sealed record ThronePlayerTitleRequest : IRequest<ReceiveThroneTitleInfo>
{
    public required int player_id { get; init; }
}

[Request(Cmd.ThroneGrantTitle)]
public sealed record ThroneGrantTitleRequest : IRequest<ReceiveThroneTitlesVO>
{
    public required int player_id { get; init; }
    public required int title_id { get; init; }
}

[Request(Cmd.ThroneGrantGift)]
public sealed record ThroneGrantGiftRequest : IRequest<ReceiveThroneGiftsVO>
{
    public required int player_id { get; init; }
    public required int chest_id { get; init; }
}

/// <summary>Reads a part of a foreign kingdom's throne; <c>info_type</c> says which, and so what the reply is.</summary>
[Request(Cmd.GuestThroneInfo)]
public sealed record GuestThroneInfoRequest : IRequest
{
    /// <summary>
    /// The reply's shape hangs on this value, so the record implements IRequest with no reply type,
    /// and the caller must choose the type to read by what it sent.
    /// </summary>
    public required int info_type { get; init; }
}
