using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.WishInfo)]
public sealed record WishInfoRequest : IRequest<WishTreeResultVO>;

/// <summary>Wishes for a resource, <c>type</c> being its number in <see cref="ResourceConstants"/>.</summary>
[Request(Cmd.Wish)]
public sealed record WishRequest : IRequest<WishTreeResultVO>
{
    public required int type { get; init; }
    public required int gold { get; init; }
}
