using ZyrServer;

namespace Zyr.Contracts;

/// <summary>Moves the city to a random cell with an item, or with <c>gold</c> for it.</summary>
[Request(Cmd.CityRelocateRandom)]
public sealed record CityRelocateRandomRequest : IRequest<ReceiveRelocateCityVO>
{
    public long? city_id { get; init; }
    public required int item_id { get; init; }
    public int? item_count { get; init; }
    public required int gold { get; init; }
}

/// <summary>Moves the city to a chosen cell, of the own kingdom or of <c>to_world</c>.</summary>
[Request(Cmd.CityRelocate)]
public sealed record CityRelocateRequest : IRequest<ReceiveRelocateCityVO>
{
    public long? city_id { get; init; }
    public required int to_x { get; init; }
    public required int to_y { get; init; }
    public required int item_id { get; init; }
    public int? item_count { get; init; }
    public required int gold { get; init; }
    public int? to_world { get; init; }
}

[Request(Cmd.KingdomTravel)]
public sealed record KingdomTravelRequest : IRequest<kvkCrossServerVO>
{
    public required int gold { get; init; }
    public required int world_id { get; init; }
}

[Request(Cmd.KingdomReturn)]
public sealed record KingdomReturnRequest : IRequest<kvkCrossServerVO>
{
    public required int gold { get; init; }
    public required int x { get; init; }
    public required int y { get; init; }
}
