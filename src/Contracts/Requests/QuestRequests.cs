using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.QuestClaim)]
public sealed record QuestClaimRequest : IRequest<AcceptTaskVO>
{
    public required int mission_id { get; init; }
}

[Request(Cmd.TimedQuestLists)]
public sealed record TimedQuestListsRequest : IRequest<GetAllianceTaskDicVO>;

/// <summary>Starts the timed quest at <c>pos_id</c> of a list; <c>type</c> is the list's number in <see cref="GLOBALTaskType"/>.</summary>
[Request(Cmd.TimedQuestStart)]
public sealed record TimedQuestStartRequest : IRequest<StartAllianceTaskVO>
{
    public required int type { get; init; }
    public required int pos_id { get; init; }
}

/// <summary>Claims a finished timed quest, whose job is <c>jw_id</c>.</summary>
[Request(Cmd.TimedQuestClaim)]
public sealed record TimedQuestClaimRequest : IRequest<AcceptAllianceTaskVO>
{
    public required int type { get; init; }
    public required int pos_id { get; init; }
    public long? jw_id { get; init; }
}

[Request(Cmd.TimedQuestRefresh)]
public sealed record TimedQuestRefreshRequest : IRequest<RefreshAllianceTaskListVO>
{
    public required int type { get; init; }
    public required int gold { get; init; }
}
