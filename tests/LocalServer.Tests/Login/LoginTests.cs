/*
 * Follows clients through the two steps of a login and checks who gets into which account.
 * FindAccount asks the line server, which names the account and hands out a token; SignIn then
 * presents that token to the game server, and later requests act for that player. LineLogin and
 * GameLogin build the signed requests of those steps without sending them, so that a test can send
 * one twice or with another time. The server is new for each case, and its clock is moved on by
 * Advance, so time limits are tested without waiting.
 */
namespace Zyr.LocalServer.Tests;

public sealed class LoginTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_device_keeps_its_account_until_it_starts_a_new_game()
    {
        var first = server.FindAccount();
        Assert.Equal((1, 1, "phone"), (first.succ, first.new_user, first.org_mobile_id));
        Assert.Equal(first.userid, server.FindAccount().userid);
        // Another device gets the account by naming both its id and the device that held it.
        Assert.Equal(first.userid, server.FindAccount("tablet", first.userid, "phone").userid);
        Assert.Equal(777, server.FindAccount(user: 777).userid);

        var fresh = server.FindAccount(newGame: 1);
        Assert.Equal(1, fresh.new_user);
        // The new game also changes what the device leads to: a plain login now finds the fresh
        // account, not the first.
        Assert.Equal(fresh.userid, server.FindAccount().userid);
    }

    [Fact]
    public void Nobody_gets_into_an_account_that_is_not_theirs()
    {
        var account = server.FindAccount();
        var neighbour = server.Host.Read(world => world.Neighbour().State.Id);
        // Each claim pairs an account id with the device said to have held it: a real account with
        // no device, the same with a wrong one, a neighbour in the world, and an id that the thief
        // backs with its own device name.
        Assert.All([(account.userid, ""), (account.userid, "guess"), (neighbour, ""), (424242, "thief")], claim =>
        {
            var refusal = Assert.Throws<Refusal>(() => server.FindAccount("thief", claim.Item1, claim.Item2));
            Assert.Equal(ErrorCode.UnknownAccount, refusal.Code);
        });

        VerifyLineServerRequest unsigned = new() { user_id = 0, mobile_id = "phone", t = 1, v = "00" };
        Assert.Equal(ErrorCode.BadSignature, server.ConnectToLine().Refused(unsigned));
        // The token is genuine but was handed out for the thief's own account, so it must not open
        // this one.
        account.token = server.FindAccount("thief").token;
        Assert.Equal(ErrorCode.BadSignature, Assert.Throws<Refusal>(() => server.SignIn(account)).Code);
    }

    [Fact]
    public void A_second_login_replaces_the_first_but_a_guest_or_a_repeated_sign_in_does_not()
    {
        var first = server.Play();
        var account = server.FindAccount();
        // The same client signs in again on the link it already has, and its next request must
        // still be served.
        first.Request(server.GameLogin(account, kingdom: 1));
        first.Request(Orchard.Look);

        var guest = server.SignIn(account, kingdom: 2);
        // The guest is served in kingdom 2 as far as requests that need no player go; one that
        // acts for a player is refused, and the first client hears nothing of it.
        Assert.Equal(2, (int)guest.Request(Orchard.Echo, new { text = "" })["kingdom"]!);
        Assert.Equal(ErrorCode.NotLoggedIn, guest.Refused(Orchard.Look));
        Assert.Empty(first.Pushes<object>(Push.OtherLogin));

        // A full login from a second client is what replaces the first, which is told exactly once
        // and then refused.
        server.Play();
        Assert.Single(first.Pushes<object>(Push.OtherLogin));
        Assert.Equal(ErrorCode.OtherLogin, first.Refused(Orchard.Look));
    }

    /// <summary>
    /// Each login hands out a new token, which puts aside the account's one before and that of the account its device played until
    /// then: a client that kept one is told of the other login when it signs in with it, and nothing else opens.
    /// </summary>
    [Fact]
    public void Only_the_token_of_the_latest_login_signs_in_and_one_put_aside_is_told_of_the_other_login()
    {
        var phone = server.FindAccount();
        var tablet = server.FindAccount("tablet");
        // This one login puts two tokens aside: the phone's, as the account's earlier one, and the
        // tablet's, as that of the account the device played until now.
        var moved = server.FindAccount("tablet", phone.userid, "phone");
        Assert.Equal(phone.userid, moved.userid);
        Assert.All([phone, tablet], earlier => Assert.Equal(ErrorCode.OtherLogin, Assert.Throws<Refusal>(() => server.SignIn(earlier)).Code));
        server.SignIn(moved).Request(new VerifyPlayerRequest());

        var back = server.FindAccount();
        Assert.Equal(ErrorCode.OtherLogin, Assert.Throws<Refusal>(() => server.SignIn(moved)).Code);
        server.SignIn(back);
        // A token that was put aside is told of the other login only with its own account; under
        // the tablet's account it counts as a bad signature.
        tablet.token = phone.token;
        Assert.Equal(ErrorCode.BadSignature, Assert.Throws<Refusal>(() => server.SignIn(tablet)).Code);
    }

    [Fact]
    public void A_login_is_taken_once_and_only_near_the_time_it_signs()
    {
        var overheard = server.LineLogin();
        var account = server.ConnectToLine().Request(overheard);
        // The request is sent again unchanged over a new link, so the refusal is for the signature
        // already used and not for the link.
        Assert.Equal(ErrorCode.BadSignature, server.ConnectToLine().Refused(overheard));

        var game = server.GameLogin(account);
        server.ConnectToGame().Request(game);
        var thief = server.ConnectToGame();
        Assert.Equal(ErrorCode.BadSignature, thief.Refused(game));
        // The refused login must leave its link without a player.
        Assert.Equal(ErrorCode.NotLoggedIn, thief.Refused(new VerifyPlayerRequest()));

        // Well signed, but for a time too long ago or yet to come; the window's own edges are taken.
        Assert.All([-301, 301], late => Assert.Equal(ErrorCode.BadSignature,
            server.ConnectToGame().Refused(server.GameLogin(account, time: server.Now + late))));
        Assert.All([-300, 300], edge => server.ConnectToGame().Request(server.GameLogin(account, time: server.Now + edge)));

        // Once the window has passed, a used signature is refused for its time.
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(ErrorCode.BadSignature, server.ConnectToLine().Refused(overheard));
        // A login signed at the new time still works, so the refusal above was not caused by the
        // moved clock alone.
        Assert.Equal(account.userid, server.FindAccount().userid);
    }

    [Fact]
    public void A_login_taken_before_a_restart_is_refused_after_it_while_its_time_is_near()
    {
        var folder = Directory.CreateTempSubdirectory("zyr-login-");
        // A key set for the servers, as the clients share it; one made at the start would sign nothing from before.
        using (var saved = new TestServer(saveFile: Path.Combine(folder.FullName, "world.db"), signingKey: "a1b2c3d4"))
        {
            var overheard = saved.LineLogin();
            var userId = saved.ConnectToLine().Request(overheard).userid;

            // Thirty seconds is well inside the window of 300, so the time alone would not refuse
            // the old login; the server must still know after the restart that it was used.
            saved.Restart(TimeSpan.FromSeconds(30));
            Assert.Equal(ErrorCode.BadSignature, saved.ConnectToLine().Refused(overheard));
            // A fresh login finds the same account, which shows that the key and the world both
            // outlasted the restart.
            Assert.Equal(userId, saved.FindAccount().userid);
        }

        // The folder goes only after the using block has closed the server that keeps its world
        // there.
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Bans_and_maintenance_tell_when_they_end()
    {
        server.Host.Arrange(world => world.Maintenance(TimeSpan.FromMinutes(1)).Player.Banned(TimeSpan.FromHours(1)));
        var (start, closed) = (server.Now, server.FindAccount());
        // During maintenance the reply gives no port to go on to, only the end: one minute, so 60
        // seconds after the start.
        Assert.Equal((0, 0, start + 60), (closed.succ, closed.port, closed.maintaince_time));

        // Moves exactly to the end of the maintenance, at which moment logins must be open again.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        var client = server.SignIn(server.FindAccount());
        var banned = client.Request(new StartGameRequest());
        // A banned player can still sign in and is turned away at the start of the game. The end
        // counts from when the ban was set, so the minute since then does not push it back.
        Assert.Equal((0, start + 3600), (banned.succ, banned.forbid_endtime));
        Assert.Equal(ErrorCode.NotLoggedIn, client.Refused(Orchard.Look));
    }

    [Fact]
    public void Kingdoms_abut_and_the_tap_hides_secrets()
    {
        var kingdoms = server.Play().Request(new KingdomListRequest()).servers!;
        // Both ends of a range are included, so kingdom 1 ends at 799 and kingdom 2 begins at 800,
        // with neither gap nor overlap.
        Assert.Equal([(1, 0, 799, 0, 799), (2, 800, 1599, 0, 799)], kingdoms.Select(k => (k.world_id, k.x_min, k.x_max, k.y_min, k.y_max)));

        // The first exchange recorded is the login, whose signature and token must be masked in
        // the record.
        var login = server.Exchanges.First();
        Assert.Contains("\"v\":\"***\"", login.Request);
        Assert.Contains("\"token\":\"***\"", login.Reply);
    }
}
