using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.ActivityList)]
public sealed record ActivityListRequest : IRequest<ActivityListServerVO>;

[Request(Cmd.ActivityInfo)]
public sealed record ActivityInfoRequest : IRequest<Activity_PaymentDataServerVO>
{
    public required long id { get; init; }
}

[Request(Cmd.RankList)]
public sealed record RankListRequest : IRequest<RankListServerVO>
{
    public required int type { get; init; }
}

/// <summary>A page of an activity's log of the player's own deeds.</summary>
[Request(Cmd.ActivityLog)]
public sealed record ActivityLogRequest : IRequest<Activity_PaymentListLogVO>
{
    public required long id { get; init; }
    public required int page { get; init; }
}

/// <summary>A page of an activity's log of all lords.</summary>
[Request(Cmd.ActivityLordLog)]
public sealed record ActivityLordLogRequest : IRequest<Activity_PaymentListLogVO>
{
    public required long id { get; init; }
    public required int page { get; init; }
}
