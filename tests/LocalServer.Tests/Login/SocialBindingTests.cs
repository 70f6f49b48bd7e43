/*
 * Tests how a player's account is bound to a social id, found again from another device and
 * released. The tests play as named devices against one in-process server, which xUnit builds anew
 * for each test along with the class. The helpers at the bottom sign requests with the server's
 * own clock and key, so a refusal comes from the rule under test and not from a bad signature,
 * unless the test alters one.
 */
namespace Zyr.LocalServer.Tests;

public sealed class SocialBindingTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_bound_account_is_found_from_another_device_and_survives_a_new_game()
    {
        var phone = server.Play("phone");
        var first = phone.Request(new AccountInfoRequest()).account!;
        Assert.Equal(("", 0), (first.google_id, first.is_bind));
        // A new game is refused while the account has no binding; the same request passes after
        // the bind below.
        Assert.Equal(ErrorCode.NotAllowed, phone.Refused(new AccountNewGameRequest { mid = "phone" }));

        var bound = phone.Request(BindGoogle(first.id, "g-1")).account!;
        Assert.Equal(("g-1", "", 1), (bound.google_id, bound.facebook_id, bound.is_bind));
        phone.Request(new AccountNewGameRequest { mid = "phone" });
        // The device now has a second account, and the bound one keeps its id for the tablet to
        // find.
        var fresh = server.FindAccount("phone", newGame: 1);
        Assert.NotEqual(first.id, fresh.userid);

        var tablet = server.Play("tablet");
        var found = tablet.Request(new AccountFindByGoogleRequest { gg_id = "g-1", t = server.Now, v = server.Sign("g-1", server.Now) });
        Assert.Equal((first.id, "phone", 1), (found.account!.id, found.account.org_mobile_id, found.account.current_world));
        Assert.Equal(first.id, found.player_config!.id);
        Assert.Null(found.account.token);
        // Finding the account also ties it to the tablet, so a lookup by that device returns the
        // old user.
        Assert.Equal(first.id, server.FindAccount("tablet", first.id, "phone").userid);
    }

    [Fact]
    public void Bindings_are_signed_owned_once_and_removed_only_with_their_id()
    {
        var (mine, theirs) = (server.Play("phone"), server.Play("tablet"));
        var (me, them) = (Id(mine), Id(theirs));
        mine.Request(BindFacebook(me, "f-1"));

        var forged = BindFacebook(them, "f-2") with { v = "0" };
        // The requests run in order while the list is built, with f-1 held by the first account
        // throughout. None may change a binding, or a later row would meet another rule.
        Assert.All(
            [
                (ErrorCode.BadSignature, theirs.Refused(forged)),
                (ErrorCode.NotAllowed, theirs.Refused(BindFacebook(me, "f-2"))),
                (ErrorCode.NotAllowed, theirs.Refused(BindFacebook(them, "f-1"))),
                (ErrorCode.NotAllowed, mine.Refused(BindFacebook(me, "f-3"))),
                (ErrorCode.BadRequest, theirs.Refused(BindFacebook(them, "f-4") with { id = "f-5" })),
                (ErrorCode.NotAllowed, theirs.Refused(new AccountInfoRequest { user_id = me })),
                (ErrorCode.BadRequest, theirs.Refused(new AccountBindWechatRequest
                {
                    user_id = them, wx_id = "", t = server.Now, v = server.Sign(them, "", server.Now),
                })),
                (ErrorCode.NotFound, theirs.Refused(new AccountFindByFacebookRequest { fb_id = "f-9", t = server.Now, v = server.Sign("f-9", server.Now) })),
                (ErrorCode.NotFound, theirs.Refused(Unbind("fb_id", "f-1"))),
                (ErrorCode.BadSignature, mine.Refused(Unbind("fb_id", "f-2"))),
            ],
            refusal => Assert.Equal(refusal.Item1, refusal.Item2));

        // Once released, f-1 is free, so the account refused above can now take it.
        var left = mine.Request(Unbind("fb_id", "f-1")).account!;
        Assert.Equal(("", 0), (left.facebook_id, left.is_bind));
        Assert.Equal("f-1", theirs.Request(BindFacebook(them, "f-1")).account!.facebook_id);
    }

    private static int Id(WireClient client) => client.Request(new AccountInfoRequest()).account!.id;

    private AccountBindFacebookRequest BindFacebook(int user, string id) =>
        new() { user_id = user, fb_id = id, t = server.Now, v = server.Sign(user, id, server.Now) };

    private AccountBindGoogleRequest BindGoogle(int user, string id) =>
        new() { user_id = user, gg_id = id, t = server.Now, v = server.Sign(user, id, server.Now) };

    /// <summary>
    /// The request carries no social id, which enters only through the signature. That is why
    /// naming f-2 while f-1 is bound fails as BadSignature.
    /// </summary>
    private AccountUnbindRequest Unbind(string type, string id) => new() { type = type, t = server.Now, v = server.Sign(id, server.Now) };
}
