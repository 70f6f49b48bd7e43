/*
 * Carries the choice of a rune group and the fusing or breaking of a rune; those two share fields
 * and reply type, so their codes keep them apart.
 */
using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.RuneSetActivate)]
public sealed record RuneSetActivateRequest : IRequest<ActivePlayerRuneServerVO>
{
    public required int group_id { get; init; }
}

[Request(Cmd.RuneFuse)]
public sealed record RuneFuseRequest : IRequest<OpPlayerRuneServerVO>
{
    public required int rune_id { get; init; }
    public required int count { get; init; }
}

[Request(Cmd.RuneBreak)]
public sealed record RuneBreakRequest : IRequest<OpPlayerRuneServerVO>
{
    public required int rune_id { get; init; }
    public required int count { get; init; }
}
