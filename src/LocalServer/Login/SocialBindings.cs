namespace Zyr.LocalServer;

/// <summary>
/// The social accounts bound to a game account, by which it is found again from another device, and starting over on this one.
/// Every request is signed with the shared key over the social id it names.
/// </summary>
internal sealed class SocialBindings
{
    private const string FacebookKey = "fb_id", GoogleKey = "gg_id", WechatKey = "wx_id";

    /// <summary>By the request key of the network: "fb_id", "gg_id", "wx_id".</summary>
    public Dictionary<string, string> Ids { get; } = [];

    public bool IsBound => Ids.Count > 0;

    [Handles(Cmd.AccountInfo)]
    private static AccountInfoServerVO Info(Player player, AccountInfoRequest request)
    {
        Refusal.Unless(request.user_id is null || request.user_id == player.Id, ErrorCode.NotAllowed, "another player's account");
        return new() { account = Record(player), player_config = player.Config() };
    }

    /// <summary>The profile the client read beside the account, if it says, must be the account bound.</summary>
    [Handles(Cmd.AccountBindFacebook)]
    private static BindIAccountServerVO BindFacebook(Player player, AccountBindFacebookRequest request)
    {
        Refusal.Unless(request.id is null || request.id == request.fb_id, ErrorCode.BadRequest, "the profile is not the account bound");
        return Bind(player, FacebookKey, request.user_id, request.fb_id, request.t, request.v);
    }

    [Handles(Cmd.AccountBindGoogle)]
    private static BindIAccountServerVO BindGoogle(Player player, AccountBindGoogleRequest request) =>
        Bind(player, GoogleKey, request.user_id, request.gg_id, request.t, request.v);

    [Handles(Cmd.AccountBindWechat)]
    private static BindIAccountServerVO BindWechat(Player player, AccountBindWechatRequest request) =>
        Bind(player, WechatKey, request.user_id, request.wx_id, request.t, request.v);

    [Handles(Cmd.AccountFindByFacebook)]
    private static AccountInfoServerVO FindByFacebook(World world, AccountFindByFacebookRequest request) =>
        Find(world, FacebookKey, request.fb_id, request.t, request.v);

    [Handles(Cmd.AccountFindByGoogle)]
    private static AccountInfoServerVO FindByGoogle(World world, AccountFindByGoogleRequest request) =>
        Find(world, GoogleKey, request.gg_id, request.t, request.v);

    [Handles(Cmd.AccountFindByWechat)]
    private static AccountInfoServerVO FindByWechat(World world, AccountFindByWechatRequest request) =>
        Find(world, WechatKey, request.wx_id, request.t, request.v);

    /// <summary>The signature covers the id being removed, which only the device that bound it knows.</summary>
    [Handles(Cmd.AccountUnbind)]
    private static BindIAccountServerVO Unbind(Player player, AccountUnbindRequest request)
    {
        var bindings = player.Section<SocialBindings>();
        Refusal.Unless(bindings.Ids.TryGetValue(request.type, out var id), ErrorCode.NotFound, "nothing of that kind is bound");
        player.World.CheckSignature(request.v, id!, request.t);
        bindings.Ids.Remove(request.type);
        return new() { account = Record(player) };
    }

    /// <summary>
    /// Leaves this account to start over on the same device: the next login without an account makes a new one. An account bound
    /// to nothing could never be reached again, so it is not given up.
    /// </summary>
    [Handles(Cmd.AccountNewGame)]
    private static BindIAccountServerVO NewGame(Player player, AccountNewGameRequest request)
    {
        Refusal.Unless(request.mid != "", ErrorCode.BadRequest, "no device");
        Refusal.Unless(player.Peek<SocialBindings>().IsBound, ErrorCode.NotAllowed, "an unbound account would be lost");
        return new() { account = Record(player) };
    }

    private static BindIAccountServerVO Bind(Player player, string key, int userId, string socialId, int t, string v)
    {
        player.World.CheckSignature(v, userId, socialId, t);
        Refusal.Unless(userId == player.Id, ErrorCode.NotAllowed, "another player's account");
        Refusal.Unless(socialId != "", ErrorCode.BadRequest, "no social id");
        var bindings = player.Section<SocialBindings>();
        Refusal.Unless(!bindings.Ids.ContainsKey(key), ErrorCode.NotAllowed, "already bound");
        Refusal.Unless(Owner(player.World, key, socialId) is null, ErrorCode.NotAllowed, "bound to another account");
        bindings.Ids[key] = socialId;
        return new() { account = Record(player) };
    }

    private static AccountInfoServerVO Find(World world, string key, string socialId, int t, string v)
    {
        world.CheckSignature(v, socialId, t);
        var owner = socialId == "" ? null : Owner(world, key, socialId);
        Refusal.Unless(owner is not null, ErrorCode.NotFound, "no account is bound to it");
        return new() { account = Record(owner!), player_config = owner!.Config() };
    }

    private static Player? Owner(World world, string key, string socialId) =>
        world.Players.FirstOrDefault(player => player.Peek<SocialBindings>().Ids.GetValueOrDefault(key) == socialId);

    /// <summary>Never the login token: that is handed out by the line server to whoever logs in.</summary>
    private static AccountsServerVO Record(Player player)
    {
        var (account, ids) = (player.Peek<Account>(), player.Peek<SocialBindings>().Ids);
        return new()
        {
            id = player.Id,
            current_world = account.KingdomId,
            is_bind = ids.Count > 0 ? 1 : 0,
            mobile_id = account.DeviceId,
            org_mobile_id = account.DeviceId,
            facebook_id = ids.GetValueOrDefault(FacebookKey, ""),
            google_id = ids.GetValueOrDefault(GoogleKey, ""),
            wechat_id = ids.GetValueOrDefault(WechatKey, ""),
            ios_gamecenter_id = "",
            amazon_id = "",
        };
    }
}
