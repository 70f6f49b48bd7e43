using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.AccountInfo)]
public sealed record AccountInfoRequest : IRequest<AccountInfoServerVO>
{
    public int? user_id { get; init; }
}

/// <summary>Leaves the account for a new game on the device <c>mid</c>.</summary>
[Request(Cmd.AccountNewGame)]
public sealed record AccountNewGameRequest : IRequest<BindIAccountServerVO>
{
    public required string mid { get; init; }
}

/// <summary>Unbinds a social account; <c>v</c> signs its id and the time <c>t</c>.</summary>
[Request(Cmd.AccountUnbind)]
public sealed record AccountUnbindRequest : IRequest<BindIAccountServerVO>
{
    public required string type { get; init; }
    public required int t { get; init; }
    public required string v { get; init; }
}

/// <summary>Binds the Facebook account <c>fb_id</c> to the game account <c>user_id</c>; <c>v</c> signs both and the time <c>t</c>.</summary>
[Request(Cmd.AccountBindFacebook)]
public sealed record AccountBindFacebookRequest : IRequest<BindIAccountServerVO>
{
    public required int user_id { get; init; }
    public required string fb_id { get; init; }
    public required int t { get; init; }
    public required string v { get; init; }

    [Unread("the game keeps no e-mail addresses")]
    public string? email { get; init; }

    /// <summary>The id of the Facebook profile that was read, which must be the account bound.</summary>
    public string? id { get; init; }
}

[Request(Cmd.AccountBindGoogle)]
public sealed record AccountBindGoogleRequest : IRequest<BindIAccountServerVO>
{
    public required int user_id { get; init; }
    public required string gg_id { get; init; }
    public required int t { get; init; }
    public required string v { get; init; }
}

[Request(Cmd.AccountBindWechat)]
public sealed record AccountBindWechatRequest : IRequest<BindIAccountServerVO>
{
    public required int user_id { get; init; }
    public required string wx_id { get; init; }
    public required int t { get; init; }
    public required string v { get; init; }
}

/// <summary>Finds the game account bound to a Facebook account; <c>v</c> signs its id and the time <c>t</c>.</summary>
[Request(Cmd.AccountFindByFacebook)]
public sealed record AccountFindByFacebookRequest : IRequest<AccountInfoServerVO>
{
    public required string fb_id { get; init; }
    public required int t { get; init; }
    public required string v { get; init; }
}

[Request(Cmd.AccountFindByGoogle)]
public sealed record AccountFindByGoogleRequest : IRequest<AccountInfoServerVO>
{
    public required string gg_id { get; init; }
    public required int t { get; init; }
    public required string v { get; init; }
}

[Request(Cmd.AccountFindByWechat)]
public sealed record AccountFindByWechatRequest : IRequest<AccountInfoServerVO>
{
    public required string wx_id { get; init; }
    public required int t { get; init; }
    public required string v { get; init; }
}
