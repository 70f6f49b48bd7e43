/*
 * Checks what the client tells the login server, the push service, the attribution service and the
 * store. Tests that need a server use OnlineStage and read the requests from its Exchanges; the
 * attribution tests use a bare TestStage and read a recorder or the log. The scene test drives a
 * whole game through Journey. Services and settings are provided before the calls that use them.
 */
using Newtonsoft.Json.Linq;

namespace Zyr.Client.Tests.Services;

public sealed class PlatformTests
{
    [Fact]
    public void The_login_is_signed_with_the_configured_key_which_is_never_logged()
    {
        using var stage = new OnlineStage();
        var (args, key) = (ZyrPlatform.Instance.LineSvrArgs(), stage.Server.Settings.SigningKey);

        // The signature is the MD5 of user id, mobile id, time and key joined without separators:
        // 7, m, 100 and k would be hashed as "7m100k".
        Assert.Equal(Utils.Md5Sum($"{args.user_id}{args.mobile_id}{args.t}{key}"), args.v);
        Assert.DoesNotContain(stage.Logged, line => line.Message.Contains(key));

        // The stage logged in while it was being built, so one more Login must still leave a
        // single verification request on record.
        ZyrPlatform.Instance.Login();
        stage.Wait(1);
        Assert.Single(stage.Exchanges, exchange => exchange.Cmd == Cmd.VerifyLineServer);
    }

    [Fact]
    public void A_switch_keeps_its_value_on_the_server_and_the_others_stay_on()
    {
        using var stage = new OnlineStage();
        // Here -1 means "leave unchanged"; events is the sixth switch and the one being turned
        // off.
        NetProxy.Instance.OnSNSSettings("", -1, -1, -1, -1, -1, events: 0, -1, null);
        stage.Wait(1);
        // After a relaunch the values have to come back from the server, not from the client's
        // memory.
        stage.Relaunch();
        PushNotificationProxy.Instance.initNotificationsSettings();
        stage.Wait(1);

        Assert.Equal([1, 1, 1, 1, 1, 0, 1], PushNotificationProxy.Instance.snsSwitch);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("12345", 1)]
    public void An_endpoint_is_reported_once_and_only_with_a_sender(string sender, int reports)
    {
        using var stage = new OnlineStage(new() { ["push.sender"] = sender });
        // Removing the start-up proxy and setting InitDone puts the client in the state where it
        // may report its endpoint. The long wait gives a repeated report time to show up.
        Facade.Instance.RemoveProxy(StartUpProxy.NAME);
        Settings.InitDone = true;
        stage.Wait(5);

        // The command alone is not enough to count by, so the request must also mention end_point.
        Assert.Equal(reports, stage.Exchanges.Count(sent => sent.Cmd == Cmd.PushSettings && sent.Request.Contains("end_point")));
    }

    [Fact]
    public void The_endpoint_made_from_the_devices_registration_is_the_one_reported_changing_no_switch_and_enabled()
    {
        using var stage = new OnlineStage(new() { ["push.sender"] = "12345", ["push.application"] = "arn:app/zyr" });
        Facade.Instance.RemoveProxy(StartUpProxy.NAME);
        Settings.InitDone = true;
        stage.Wait(5);

        // The endpoint is "local:", the application name, a slash, and the MD5 of the sender
        // followed by the device id.
        var endpoint = $"local:arn:app/zyr/{Utils.Md5Sum("12345" + UDIDManager.UDID())}";
        var report = JObject.Parse(Assert.Single(stage.Exchanges, sent => sent.Cmd == Cmd.PushSettings && sent.Request.Contains("end_point")).Request);
        // Comparing the whole body means that any switch sent along with the endpoint would fail
        // the test.
        Assert.Equal(
            new JObject { ["end_point"] = endpoint },
            report["body"], JToken.EqualityComparer);
        Assert.Contains(stage.Logged, line => line.Message == $"Push: enabled {endpoint}");
    }

    [Fact]
    public void Attribution_starts_with_the_player_and_sends_each_mark_with_its_keys_in_order()
    {
        using var stage = new TestStage(settings: new Dictionary<string, string> { ["attribution.key"] = "dev-key", ["app.id"] = "zyr.app" });
        // The address "live.example" counts as production through the entry "live", so the two
        // need not be equal.
        stage.Stage.Provide(new ServerSettings { ProductionHosts = ["live"] });
        NetAPI.GAME_SERVER_IP = "live.example";
        var heard = new HeardAttribution();
        stage.Stage.Provide<IAttribution>(heard);

        // The player is named before the start, and the recorded calls must keep that order.
        AppsFlyerProxy.Instance.setCustomerUserID("1294");
        AppsFlyerProxy.Instance.InitAppsFlyer();
        ZyrPlatform.Instance.TrackTutorialCompletionEvent("1", "1294");
        ZyrPlatform.Instance.TrackPurchaseEvent("gold.pack.1", "Consumable", "4.99", "SAR");

        Assert.Equal(
            [
                "player 1294", "start dev-key zyr.app False",
                "af_tutorial_completion af_success=1 af_content_id=1294",
                "af_purchase af_content_id=gold.pack.1 af_content_type=Consumable af_revenue=4.99 af_currency=SAR",
            ],
            heard.Calls);
    }

    /// <summary>
    /// An empty setting leaves attribution on, while "off" silences it even in production.
    /// </summary>
    [Theory]
    [InlineData(false, "", false)]
    [InlineData(true, "off", false)]
    [InlineData(true, "", true)]
    public void Attribution_hears_only_of_production(bool production, string setting, bool tracked)
    {
        using var stage = new TestStage(settings: new Dictionary<string, string> { ["attribution"] = setting });
        stage.Stage.Provide(new ServerSettings { ProductionHosts = production ? ["live"] : [] });
        NetAPI.GAME_SERVER_IP = "live.example";
        ZyrPlatform.Instance.TrackCastleLevel6Event(6, 900);

        // No recorder is provided here, so the mark is looked for at the end of a log line.
        Assert.Equal(tracked, stage.Logged.Any(line => line.Message.EndsWith("af_level_achieved af_level=6 af_score=900")));
    }

    [Fact]
    public void Toast_and_store_prompt_lie_over_any_scene()
    {
        using var game = new Journey(settings: new Dictionary<string, string> { ["dev"] = "true" });
        Scenes.Load(StartUp.SceneName);
        game.Wait(1);
        game.Back();
        Assert.True(game.Reads(I18n.T("common.back.again.quit")));
        // A further request while the first toast is still up must leave one toast, not two.
        HelpshiftProxy.Instance.showConversation();
        game.Frames();
        Assert.Single(game.All<SystemToast>());
        // The developer's login button stands where a toast would; the toast stands under the panel instead.
        var toast = game.Find<SystemToast>().plate.Node.ScreenBounds();
        Assert.False(toast.Overlaps(game.Find<DevLogin>().btnLogin.Node.ScreenBounds()), "the toast hides the login button");
        Assert.True(toast.Bottom >= 0, $"the toast {toast} leaves the screen");
        game.Picture("scene-system-toast");
        game.Wait(4);
        Assert.False(game.Shows<SystemToast>());

        // The store prompt needs the models and the text table, which this test sets up by hand
        // instead of going through a login.
        new ModelCommand().Execute(new DefaultNotication(DefaultNotication.START_UP));
        GDSVersionController.Instance.Register(GDSVersionController.BuiltIn());
        GDSManager.Instance.InitI18n();
        var store = new LocalStore();
        store.Connect(ZyrPayment.Instance, ZyrPayment.Instance.MirraProductID);
        game.Frames();
        var answers = new List<string>();
        StorePrompt.Ask(store.Find("com.mirra.nyx.4.99")!, I18n.T("iap.name.901"), null, () => answers.Add("buy"), () => answers.Add("cancel"));
        game.Settle();
        game.Picture("scene-store-prompt");
        // A tap on buy must give one answer, without a cancel when the prompt closes.
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        Assert.Equal(["buy"], answers);
    }

    /// <summary>
    /// Writes each call down as one line of text, so comparing a single list checks names, values
    /// and order together.
    /// </summary>
    private sealed class HeardAttribution : IAttribution
    {
        public List<string> Calls { get; } = [];

        public void Start(string developerKey, string appId, bool verbose) => Calls.Add($"start {developerKey} {appId} {verbose}");

        public void Identify(string playerId) => Calls.Add($"player {playerId}");

        public void Track(string name, IReadOnlyList<(string Key, string Value)> values) =>
            Calls.Add($"{name} {string.Join(' ', values.Select(pair => $"{pair.Key}={pair.Value}"))}");
    }
}
