using Newtonsoft.Json;
using ZyrServer;

namespace Zyr.Contracts;

/// <summary>
/// Sends a march of a <see cref="MarchSubType"/> from the castle to a cell, with what the client saw standing there. The line's
/// start, corner and end are those the client drew.
/// </summary>
[Request(Cmd.MarchCreate)]
public sealed record MarchCreateRequest : IRequest<ReceiveMarchJob>
{
    public long? jw_id { get; init; }
    public required int march_type { get; init; }
    public int? start_x { get; init; }
    public int? start_y { get; init; }

    [Unread("the server lays out the route from the castle to the target itself")]
    public int? corner_x { get; init; }

    [Unread("the server lays out the route from the castle to the target itself")]
    public int? corner_y { get; init; }

    public required int end_x { get; init; }
    public required int end_y { get; init; }
    public Dictionary<int, int>? troops { get; init; }

    /// <summary>The cargo of a caravan; other marches send the key as null.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Include)]
    public Dictionary<int, long>? resources { get; init; }

    public int? kind { get; init; }
    public int? target_objtype { get; init; }
    public long? target_objid { get; init; }
    public int? is_loop { get; init; }
    public int? do_break_peaceshield { get; init; }
    public int? rally_time { get; init; }
    public long? target_job_id { get; init; }
    public int? tower_id { get; init; }
    public long? dragon_id { get; init; }
}

/// <summary>Recalls a march, with a recall item or <c>gold</c> for it when it is on the road.</summary>
[Request(Cmd.MarchRecall)]
public sealed record MarchRecallRequest : IRequest<ReceiveMarchRecallByItems>
{
    public required long jw_id { get; init; }
    public int? item_id { get; init; }
    public int? item_count { get; init; }
    public int? gold { get; init; }
}

/// <summary>
/// How many troops an ally's castle still takes in; with a <c>target_obj_type</c> other than 0, an object of that type, named by
/// its id under <c>target_player_id</c>.
/// </summary>
[Request(Cmd.ReinforceCapacity)]
public sealed record ReinforceCapacityRequest : IRequest<ServerResponseEmbassyCapacityVO>
{
    public required long target_player_id { get; init; }
    public int? target_obj_type { get; init; }
}

[Request(Cmd.RallyList)]
public sealed record RallyListRequest : IRequest<HallofwarRallyListResponseVO>;

/// <summary>Opens another place in a rally, with an item or <c>gold</c>.</summary>
[Request(Cmd.RallyUnlockSlot)]
public sealed record RallyUnlockSlotRequest : IRequest<WarRallUnlockSlotResponseVO>
{
    public required int item_id { get; init; }
    public required int item_count { get; init; }
    public required long jw_id { get; init; }
    public required long march_id { get; init; }
    public required int self_reserve { get; init; }
    public required int gold { get; init; }
}

[Request(Cmd.RallyTroops)]
public sealed record RallyTroopsRequest : IRequest<ServerResponseVO>
{
    public required long jw_id { get; init; }
}

/// <summary>The alliance's finished wars older than <c>his_id</c>.</summary>
[Request(Cmd.AllianceWarHistory)]
public sealed record AllianceWarHistoryRequest : IRequest<AllianceWarHistoryListVO>
{
    public required long his_id { get; init; }
    public required int less_than { get; init; }
}
