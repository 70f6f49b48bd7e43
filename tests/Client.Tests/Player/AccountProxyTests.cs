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

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Arguments_keep_their_order_and_are_signed_with_the_configured_key()
    {
        var bind = AccountProxy.BindAccountArgs(AccountProxy.AccountType.AMAZON);
        var lookup = AccountProxy.GetAccountInfoArgs(AccountProxy.AccountType.GAME_CENTER);

        Assert.Equal(["user_id", "amazon_id", "t", "v"], bind.Keys);
        Assert.Equal(Utils.Md5Sum($"42{Now}Key12345"), bind["v"]);
        Assert.Equal(["gc_id", "t", "v"], lookup.Keys);
        Assert.Equal(Utils.Md5Sum($"{Now}Key12345"), lookup["v"]);
    }

    [Fact]
    public void The_log_names_the_kind_of_social_account_but_masks_its_id()
    {
        AccountProxy.GetAccountInfoArgs(AccountProxy.AccountType.AMAZON);

        Assert.Contains(stage.Logged, entry => entry.Message.EndsWith("third_party_id:***, type:AMAZON"));
    }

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
