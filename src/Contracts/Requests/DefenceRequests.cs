/*
 * Declares the requests about the watchtower, reinforcements and the city wall, each tied to a
 * command code by its attribute and to a reply type by IRequest.
 */
using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.WatchtowerList)]
public sealed record WatchtowerListRequest : IRequest<ReceiveWatcherTowerVO>;

/// <summary>
/// Shares its reply type with the watchtower list, so a caller can read both answers the same way.
/// </summary>
[Request(Cmd.WatchtowerIgnore)]
public sealed record WatchtowerIgnoreRequest : IRequest<ReceiveWatcherTowerVO>;

[Request(Cmd.ReinforceList)]
public sealed record ReinforceListRequest : IRequest<ApiEmbassyReinforceList>;

[Request(Cmd.WallFillDurability)]
public sealed record WallFillDurabilityRequest : IRequest<ReceiveFillUpDurability>
{
    public long? city_id { get; init; }
    /// <summary>
    /// Must be set, while the city may be left out.
    /// </summary>
    public required int gold { get; init; }
}

[Request(Cmd.WallFillDefense)]
public sealed record WallFillDefenseRequest : IRequest<ReceiveFillUpDefense>
{
    public long? city_id { get; init; }
    public required int gold { get; init; }
}

[Request(Cmd.WallRepair)]
public sealed record WallRepairRequest : IRequest<ReceiveInitCityVO>
{
    public long? city_id { get; init; }
}

[Request(Cmd.WallPutOutFire)]
public sealed record WallPutOutFireRequest : IRequest<WallOutFireVO>
{
    public long? city_id { get; init; }
}
