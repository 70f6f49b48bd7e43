namespace Zyr.LocalServer.Tests;

public sealed class SocialBindingTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_bound_account_is_found_from_another_device_and_survives_a_new_game()
    {
        var phone = server.Play("phone");
        var first = phone.Request<AccountInfoServerVO>(Cmd.AccountInfo, new { user_id = 0 }).account!;
        Assert.Equal(("", 0), (first.google_id, first.is_bind));
        Assert.Equal(ErrorCode.NotAllowed, phone.Refused(Cmd.AccountNewGame, new { mid = "phone" }));

        var bound = phone.Request<BindIAccountServerVO>(Cmd.AccountBindGoogle, Bind(first.id, "gg_id", "g-1")).account!;
        Assert.Equal(("g-1", "", 1), (bound.google_id, bound.facebook_id, bound.is_bind));
        phone.Request(Cmd.AccountNewGame, new { mid = "phone" });
        var fresh = server.FindAccount("phone", newGame: 1);
        Assert.NotEqual(first.id, fresh.userid);

        var tablet = server.Play("tablet");
        var found = tablet.Request<AccountInfoServerVO>(Cmd.AccountFindByGoogle, Lookup("gg_id", "g-1"));
        Assert.Equal((first.id, "phone", 1), (found.account!.id, found.account.org_mobile_id, found.account.current_world));
        Assert.Equal(first.id, found.player_config!.id);
        Assert.Null(found.account.token);
        Assert.Equal(first.id, server.FindAccount("tablet", first.id, "phone").userid);
    }

    [Fact]
    public void Bindings_are_signed_owned_once_and_removed_only_with_their_id()
    {
        var (mine, theirs) = (server.Play("phone"), server.Play("tablet"));
        var (me, them) = (Id(mine), Id(theirs));
        mine.Request(Cmd.AccountBindFacebook, Bind(me, "fb_id", "f-1"));

        var forged = new { user_id = them, fb_id = "f-2", t = server.Now, v = "0" };
        Assert.All(
            [
                (ErrorCode.BadSignature, theirs.Refused(Cmd.AccountBindFacebook, forged)),
                (ErrorCode.NotAllowed, theirs.Refused(Cmd.AccountBindFacebook, Bind(me, "fb_id", "f-2"))),
                (ErrorCode.NotAllowed, theirs.Refused(Cmd.AccountBindFacebook, Bind(them, "fb_id", "f-1"))),
                (ErrorCode.NotAllowed, mine.Refused(Cmd.AccountBindFacebook, Bind(me, "fb_id", "f-3"))),
                (ErrorCode.BadRequest, theirs.Refused(Cmd.AccountBindWechat, Bind(them, "wx_id", ""))),
                (ErrorCode.NotFound, theirs.Refused(Cmd.AccountFindByFacebook, Lookup("fb_id", "f-9"))),
                (ErrorCode.NotFound, theirs.Refused(Cmd.AccountUnbind, Unbind("fb_id", "f-1"))),
                (ErrorCode.BadSignature, mine.Refused(Cmd.AccountUnbind, Unbind("fb_id", "f-2"))),
            ],
            refusal => Assert.Equal(refusal.Item1, refusal.Item2));

        var left = mine.Request<BindIAccountServerVO>(Cmd.AccountUnbind, Unbind("fb_id", "f-1")).account!;
        Assert.Equal(("", 0), (left.facebook_id, left.is_bind));
        Assert.Equal("f-1", theirs.Request<BindIAccountServerVO>(Cmd.AccountBindFacebook, Bind(them, "fb_id", "f-1")).account!.facebook_id);
    }

    private static int Id(WireClient client) => client.Request<AccountInfoServerVO>(Cmd.AccountInfo, new { user_id = 0 }).account!.id;

    private Dictionary<string, object> Bind(int user, string key, string id) =>
        new() { ["user_id"] = user, [key] = id, ["t"] = server.Now, ["v"] = server.Sign(user, id, server.Now) };

    private Dictionary<string, object> Lookup(string key, string id) =>
        new() { [key] = id, ["t"] = server.Now, ["v"] = server.Sign(id, server.Now) };

    private object Unbind(string type, string id) => new { type, t = server.Now, v = server.Sign(id, server.Now) };
}
