using ZyrServer;

namespace Zyr.Contracts;

/// <summary>Reads blocks of the own kingdom's map, each given as its column and row.</summary>
[Request(Cmd.MapBlocks)]
public sealed record MapBlocksRequest : IRequest<ReceiveMapVO>
{
    public required List<int[]> cells { get; init; }
}

/// <summary>Reads blocks of the foreign kingdom being viewed.</summary>
[Request(Cmd.GuestMapBlocks)]
public sealed record GuestMapBlocksRequest : IRequest<ReceiveMapVO>
{
    public required List<int[]> cells { get; init; }
}

[Request(Cmd.MapTileInfo)]
public sealed record MapTileInfoRequest : IRequest<ServerResponseTileInfo>
{
    public required int x { get; init; }
    public required int y { get; init; }
}

[Request(Cmd.MapExplore)]
public sealed record MapExploreRequest : IRequest<ExploreInfoVO>
{
    public required int x { get; init; }
    public required int y { get; init; }
}

/// <summary>The cities in sight of a fog tower.</summary>
[Request(Cmd.CitiesNearTower)]
public sealed record CitiesNearTowerRequest : IRequest<CityListRangeMapTower>
{
    public required long obj_id { get; init; }
}

[Request(Cmd.OtherPlayerInfo)]
public sealed record OtherPlayerInfoRequest : IRequest<ServerResponseOtherPlayerInfo>
{
    public required int player_id { get; init; }
}

[Request(Cmd.OtherPlayerEquipment)]
public sealed record OtherPlayerEquipmentRequest : IRequest<OtherPlayerEquipInfo>
{
    public required int player_id { get; init; }
}
