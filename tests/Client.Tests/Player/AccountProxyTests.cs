/*
 * Checks the signed arguments of account requests, the masking of ids in the log and the test for
 * a bound account. The constructor fixes the key, user id and token that the expected hashes are
 * built from. Binds and look-ups carry the machine's time, logins the servers' time.
 */
namespace Zyr.Client.Tests.Player;

public sealed class AccountProxyTests : IDisposable
{
    private readonly ModelStage stage = new();

    public AccountProxyTests()
    {
        stage.Stage.Provide(new ServerSettings { SigningKey = "Key12345" });
        PlayerProxy.Instance.UserId = 42;
        AccountProxy.LOGIN_TOKEN = "token";
    }

    private long Now => stage.Clock.GetUtcNow().ToUnixTimeSeconds();

    private static long ServerNow => Settings.ServerTime;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Binds_and_look_ups_are_signed_with_the_configured_key()
    {
        var (bind, lookup) = (AccountProxy.BindGPArgs(), AccountProxy.GetFBInfoArgs());

        Assert.Equal((42, Now), (bind.user_id, (long)bind.t));
        // The signature is the MD5 sum of the fields joined without separators, with the key last.
        Assert.Equal(Utils.Md5Sum($"42{bind.gg_id}{Now}Key12345"), bind.v);
        Assert.Equal(Utils.Md5Sum($"{lookup.fb_id}{Now}Key12345"), lookup.v);
    }

    // Logins sign the servers' time as the game knows it.
    [Fact]
    public void Logins_within_one_second_sign_later_seconds_also_after_a_restart_but_a_clock_put_back_is_followed()
    {
        // Both login calls draw on one last time, so three of them within a second sign N, N+1 and
        // N+2.
        var (first, line, second) = (AccountProxy.GameSvrArgs(1), ZyrPlatform.Instance.LineSvrArgs(), AccountProxy.GameSvrArgs(1));
        Assert.Equal([ServerNow, ServerNow + 1, ServerNow + 2], new[] { first.t, line.t, second.t }.Select(time => (long)time));
        Assert.Equal(Utils.Md5Sum($"42{ServerNow + 2}tokenKey12345"), second.v);

        stage.Frames();
        stage.Relaunch();
        ModelStage.RegisterModels(stage);
        stage.Stage.Provide(new ServerSettings { SigningKey = "Key12345" });
        // The last time outlives the restart, so the next login signs N+3 instead of N again.
        Assert.Equal(ServerNow + 3, AccountProxy.GameSvrArgs(1).t);

        stage.Clock.Advance(TimeSpan.FromMinutes(1));
        // A minute later the servers' time has passed the last one signed, so it is used as it is.
        Assert.Equal(ServerNow, AccountProxy.GameSvrArgs(1).t);

        // The last login seems an hour ahead once the machine's clock has been put back.
        Prefs.SetInt("last_login_time", (int)ServerNow + 3600);
        // Going on from the stored time would give 3601 seconds ahead; a time that far in the
        // future is ignored.
        Assert.Equal(ServerNow, AccountProxy.GameSvrArgs(1).t);
    }

    [Fact]
    public void The_log_names_the_kind_of_social_account_but_masks_its_id()
    {
        AccountProxy.GetAccountInfoArgs(AccountProxy.AccountType.AMAZON);

        Assert.Contains(stage.Logged, entry => entry.Message.EndsWith("third_party_id:***, type:AMAZON"));
    }

    /// <summary>
    /// The text "undefined" counts as no id at all.
    /// </summary>
    [Theory]
    [InlineData("undefined", "", false)]
    [InlineData("", "wechat", false)]       // counts only in the Chinese editions
    [InlineData("17", "", true)]
    public void An_account_is_bound_by_a_real_social_id(string facebook, string wechat, bool bound)
    {
        (AccountProxy.FacebookID, AccountProxy.WechatID) = (facebook, wechat);

        Assert.Equal(bound, AccountProxy.Instance.isBinded());
    }
}
