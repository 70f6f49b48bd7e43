using ZyrServer;

namespace Zyr.Contracts;

/// <summary>
/// The login to the line server, which finds or makes the account and names its kingdom. <c>v</c> signs the user id, the device
/// and the time <c>t</c>.
/// </summary>
[Request(Cmd.VerifyLineServer)]
public sealed record VerifyLineServerRequest : IRequest<ReceiveVerifyLineServerVO>
{
    public required int user_id { get; init; }
    public required string mobile_id { get; init; }
    public string? org_mobile_id { get; init; }

    [Unread("the local server finds an account by its id and device; a social account is found with a request of its own")]
    public string? gg_id { get; init; }

    [Unread("the local server finds an account by its id and device; a social account is found with a request of its own")]
    public string? fb_id { get; init; }

    [Unread("the local server finds an account by its id and device; a social account is found with a request of its own")]
    public string? wx_id { get; init; }

    public required int t { get; init; }
    public required string v { get; init; }

    [Unread("the local server serves every system alike")]
    public int? os_type { get; init; }

    public int? is_new_game { get; init; }

    [Unread("the local server serves every channel alike")]
    public int? platform { get; init; }
}

/// <summary>The login to a kingdom's game server, signed by <c>v</c> with the token that the line server gave.</summary>
[Request(Cmd.VerifyGameServer)]
public sealed record VerifyGameServerRequest : IRequest<ReceiveVerifyGameServerVO>
{
    public required int user_id { get; init; }

    [Unread("the device was checked at the line server, whose token signs this login")]
    public string? mobile_id { get; init; }

    public required int world_id { get; init; }
    public required int t { get; init; }
    public required string v { get; init; }

    [Unread("the local server serves every system alike")]
    public int? os_type { get; init; }
}

/// <summary>Starts the game on the connection, telling the device and the languages it runs in.</summary>
[Request(Cmd.StartGame)]
public sealed record StartGameRequest : IRequest<ReceiveStartGameVO>
{
    [Unread("a real server keeps the device for its statistics; the local server keeps none")]
    public string? device_id { get; init; }

    [Unread("a real server keeps the device for its statistics; the local server keeps none")]
    public string? lang { get; init; }

    [Unread("the local server's texts travel as keys, which the client puts in its own language")]
    public string? game_lang { get; init; }

    [Unread("a real server keeps the device for its statistics; the local server keeps none")]
    public string? device_model { get; init; }

    [Unread("a real server keeps the device for its statistics; the local server keeps none")]
    public string? os_ver { get; init; }
}

[Request(Cmd.VerifyPlayer)]
public sealed record VerifyPlayerRequest : IRequest<ReceiveCheckPlayerVO>;

[Request(Cmd.InitCity)]
public sealed record InitCityRequest : IRequest<ReceiveInitCityVO>;

[Request(Cmd.InitTroops)]
public sealed record InitTroopsRequest : IRequest<ApiPlayerTroops>;

[Request(Cmd.InitJobs)]
public sealed record InitJobsRequest : IRequest<ReceiveInitJobListVO>;

[Request(Cmd.KingdomList)]
public sealed record KingdomListRequest : IRequest<ReceiveKingDomVO>;

/// <summary>The version of every table that the kingdom serves, so that the client fetches only those it lacks.</summary>
[Request(Cmd.TableVersions)]
public sealed record TableVersionsRequest : IRequest<GDSVersionVO>;

[Request(Cmd.CrossServerList)]
public sealed record CrossServerListRequest : IRequest<kvkCrossDataVO>;

[Request(Cmd.InitBuildings)]
public sealed record InitBuildingsRequest : IRequest<ReceiveInitBuildingVO>;

[Request(Cmd.InitResearch)]
public sealed record InitResearchRequest : IRequest<ReceiveInitResearchVO>;

[Request(Cmd.InitTasks)]
public sealed record InitTasksRequest : IRequest<ReceiveInitTaskVO>;
