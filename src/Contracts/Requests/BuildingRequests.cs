using ZyrServer;

namespace Zyr.Contracts;

/// <summary>Raises a building on a slot to the next level, with a builder's job. <c>resource</c> lists what is bought with gold.</summary>
[Request(Cmd.BuildingUpgrade)]
public sealed record BuildingUpgradeRequest : IRequest<ReceiveBuildingConstructVO>
{
    public long? city_id { get; init; }
    public long? building_id { get; init; }
    public required int slot_id { get; init; }
    public required int building_type { get; init; }
    public required int to_level { get; init; }
    public long? jw_id { get; init; }
    public Dictionary<string, long>? resource { get; init; }
}

[Request(Cmd.BuildingCancel)]
public sealed record BuildingCancelRequest : IRequest<ReceiveBuildingConstructVO>
{
    public long? building_id { get; init; }
    public required long jw_id { get; init; }
    public string? type { get; init; }
    public int? sub_type { get; init; }
}

[Request(Cmd.BuildingDemolish)]
public sealed record BuildingDemolishRequest : IRequest<ReceiveBuildingConstructVO>
{
    public long? city_id { get; init; }
    public required long building_id { get; init; }
    public long? jw_id { get; init; }
}

/// <summary>Raises a building to the next level at once, for <c>gems</c> gold.</summary>
[Request(Cmd.BuildingInstant)]
public sealed record BuildingInstantRequest : IRequest<ReceiveBuildingInstantConstructVO>
{
    public long? building_id { get; init; }
    public required int slot_id { get; init; }
    public required int building_type { get; init; }
    public required int to_level { get; init; }
    public required int gems { get; init; }
}

[Request(Cmd.BuildingCollect)]
public sealed record BuildingCollectRequest : IRequest<ReceiveResourceCollectVO>
{
    public required long building_id { get; init; }
}

[Request(Cmd.FieldUnlock)]
public sealed record FieldUnlockRequest : IRequest<ApiResourceHelpCheck>
{
    public required int slot_pos { get; init; }
}

/// <summary>Where an ally's city is, before resources are sent to it.</summary>
[Request(Cmd.MarketCheck)]
public sealed record MarketCheckRequest : IRequest<ApiResourceHelpCheck>
{
    public required int target_pid { get; init; }
}
