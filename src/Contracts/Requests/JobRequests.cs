using ZyrServer;

namespace Zyr.Contracts;

/// <summary>Hurries a job with speed-up items; <c>gold</c> pays for those the player lacks.</summary>
[Request(Cmd.JobSpeedUp)]
public sealed record JobSpeedUpRequest : IRequest<ReceiveMarchSpeedupByItems>
{
    public required long jw_id { get; init; }
    public required int item_id { get; init; }
    public required int item_count { get; init; }
    public required int gold { get; init; }
}

/// <summary>Finishes a job at once for <c>gems</c> gold; <c>time</c> is the seconds that the client saw left.</summary>
[Request(Cmd.JobInstant)]
public sealed record JobInstantRequest : IRequest<ReceiveInstantJobVO>
{
    public required long jw_id { get; init; }
    [Unread("the server prices the job by its own clock, and refuses gems that fall short of that price")]
    public int? time { get; init; }
    public required int gems { get; init; }
}
