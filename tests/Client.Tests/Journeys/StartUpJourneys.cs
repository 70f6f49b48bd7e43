/*
 * Runs the game client against a local server and checks how a player gets in, stays in and gets
 * back: loading screen, downloads, refusals, developer panel, back button, lost links and logins
 * from elsewhere. Tests of the start-up itself use Game.Launch and step frames or await the main
 * scene on their own, while those that begin in the running game use Game.Start. The server's
 * state is changed through the arranging calls, and the outcome is read from windows, labels and
 * counts of requests. AwaitLoadingAlert serves the alerts of loading, Restart those of the running
 * game.
 */
using Zyr.LocalServer;
using Zyr.LocalServer.Tests;

namespace Zyr.Client.Tests.Journeys;

public sealed class StartUpJourneys
{
    private const string ConfigTable = "GDS_gameconfig";

    [Fact]
    public void The_game_loads_settles_down_and_knows_the_player_next_time()
    {
        using var game = Game.Launch(options: new GameOptions { KeepsWorld = true });
        game.Frames(12);
        Assert.NotEmpty(StartUp.instance!.loadingTip.Text);
        Assert.NotEmpty(game.Stage.Mixer.Audible);
        game.Picture("scene-loading");

        game.AwaitMainScene();
        Assert.All(game.Exchanges, exchange => Assert.True(exchange.Succeeded, exchange.Reply));
        // The count is taken once the main scene stands, so that skipping that many exchanges
        // leaves just those of the following minute. Comparing their commands instead of a number
        // makes a failure name what was sent.
        var (player, requests) = (PlayerProxy.Instance.playerId, game.Exchanges.Count);
        game.Wait(60);
        Assert.Empty(game.Exchanges.Skip(requests).Select(exchange => exchange.Cmd));

        game.Restart(TimeSpan.FromDays(2));
        // An equal id after two days shows that the player was recognised and not registered anew.
        Assert.Equal(player, PlayerProxy.Instance.playerId);
    }

    [Fact]
    public void The_start_up_shows_the_loading_screen_and_waits_for_servers_still_starting()
    {
        using var game = Game.Launch();
        // Put in place before the test runs any frames, so that the start-up meets servers that
        // are not ready yet.
        var servers = game.Stage.Provide(new ServersStarting());
        game.Frames(30);
        Assert.True(StartUp.instance.Exists());
        // The loading screen is already up at this point, yet no request may go out until Started
        // is called below.
        Assert.Empty(game.Exchanges);

        servers.Started();
        game.AwaitMainScene();
        Assert.All(game.Exchanges, exchange => Assert.True(exchange.Succeeded, exchange.Reply));
    }

    [Fact]
    public void The_loading_screen_has_its_cloths_and_its_name_in_place_from_its_first_frame()
    {
        using var game = Game.Launch();
        // Advances a single frame at a time and stops as soon as the loading screen exists,
        // because the checks below are about its first frame. The limit of thirty keeps a screen
        // that never comes from looping forever.
        for (var frame = 0; frame < 30 && !StartUp.instance.Exists(); frame++)
            game.Frames(1);

        var scenery = StartUp.instance!.loadingBG;
        var cloths = scenery.Node.GetAllInChildren<Mesh>();
        // Assert.All passes on an empty list, so the check below would prove nothing without this
        // one.
        Assert.NotEmpty(cloths);
        // Each mesh is matched to its place on the sheet by its node's name, which must therefore
        // be a member of TEXTURE_INDEX: Enum.Parse throws on any other name.
        Assert.All(cloths, cloth =>
            Assert.Equal(LoadingAnimation.UvOf(LoadingSheets.TEXTURES_POS[Enum.Parse<TEXTURE_INDEX>(cloth.Node.Name)]), cloth.Uv));
        // On a screen 1080 high the logo has to stand between 270 and 540.
        Assert.InRange(scenery.logo1.Node.Y, Screen.Height / 4f, Screen.Height / 2f);
        game.Picture("scene-loading-first-frame");
    }

    [Fact]
    public void The_loading_screen_never_shows_the_developer_panel_to_a_player()
    {
        using var game = Game.Launch();
        // Looks after each of the first three frames, since a panel that flashes up for one frame
        // would escape a single check at the end.
        for (var frame = 0; frame < 3; frame++)
        {
            game.Frames(1);
            // A start-up that does not exist yet counts as a hidden panel.
            Assert.False(StartUp.instance?.devLogin.Node.ActiveInHierarchy ?? false, $"frame {frame}");
        }
    }

    [Fact]
    public void A_revised_table_is_downloaded_once_after_a_failed_attempt()
    {
        const string row = "RESTART_GAME_TIME,";
        // The revision turns "RESTART_GAME_TIME,10" into "RESTART_GAME_TIME,77", so reading 77
        // later proves that the revised table is in use. The same table is made to fail, which
        // stops the first start.
        using var game = Game.Launch(world => world.ReviseTable(ConfigTable, text => text.Replace(row + "10", row + "77")).FailDownloads(ConfigTable));
        AwaitLoadingAlert(game, "net.error.connect");
        game.Server.Arrange(world => world.FailDownloads(null));
        // Counted after the failure and before the retry, so that the last check measures only
        // what comes afterwards.
        var attempts = Downloads();
        game.Tap(I18n.T("common.try.again"));
        game.AwaitMainScene();
        Assert.Equal(77, RestartMinutes());

        game.Restart();
        // One more download in all, the retry's: the restart has to find 77 without fetching the
        // table again.
        Assert.Equal((77, attempts + 1), (RestartMinutes(), Downloads()));

        int Downloads() => game.Server.Downloaded.Count(path => path.Contains(ConfigTable));

        // The fallback of 0 cannot be mistaken for the expected 77 if the entry is missing.
        static int RestartMinutes() => GDSManager.Instance.Config.Get(GameConfigGDS.RESTART_GAME_TIME, 0);
    }

    [Theory]
    [InlineData("net.error.connect")]
    [InlineData("common.svr.close")]
    [InlineData("common.ban.msg")]
    public void Each_reason_not_to_get_in_has_its_own_alert(string key)
    {
        var day = TimeSpan.FromDays(1);
        // The arms are called for their effect and the result is discarded; the cast to object
        // gives the switch a type that fits them all.
        using var game = Game.Launch(world => _ = key switch
        {
            "net.error.connect" => world.Down(),
            "common.svr.close" => world.Maintenance(day),
            _ => (object)world.Player.Banned(day),
        });
        // The closure and the ban last a day, so their texts are expected to name the stage's
        // morning plus one day in local time. The same time is passed for the lost connection too.
        AwaitLoadingAlert(game, key, Utils.formatterTimestampToLocal((int)(TestStage.Morning + day).ToUnixTimeSeconds()));
        Assert.False(game.IsInMainScene);
    }

    [Fact]
    public void The_developer_panel_logs_in_as_whoever_is_typed()
    {
        using var game = Game.Launch(options: new GameOptions { Settings = new Dictionary<string, string> { ["dev"] = "true" } });
        // An empty device name is the first identity. Naming another device after the relaunch
        // must give a different player id, or the typed text would have had no effect.
        var first = LogIn("");
        game.Relaunch();
        Assert.NotEqual(first, LogIn("another-device"));

        long LogIn(string device)
        {
            // The panel is looked up only after the game has settled, as LogIn runs right after a
            // launch and again right after a relaunch.
            game.Settle();
            var panel = game.Find<DevLogin>();
            game.Tap(panel.popServer);
            game.Tap(DevLogin.STAGE);
            game.Fill(panel.lblName, device);
            game.Picture("scene-dev-login");
            game.Tap(panel.btnLogin);
            game.AwaitMainScene();
            return PlayerProxy.Instance.playerId;
        }
    }

    [Fact]
    public void Back_closes_a_window_then_the_circle_menu_then_after_a_pause_warns_then_quits()
    {
        using var game = Game.Start();
        // The menu is opened first and the alert put over it, which gives the back button two
        // layers to close, the upper one first.
        game.OpenMenu(BuildingLayer.WALLS_SLOT);
        ZyrAlert.Show(I18n.T("alert.notice.task.no.type"), I18n.T("common.notice"));
        game.Settle();
        game.Back();
        Assert.False(game.Shows<ZyrAlert>());
        Assert.True(game.Menu.Visible);

        game.Back();
        Assert.False(game.Menu.Visible);
        // Two presses have been used up on closing things, and neither may count as the first
        // press towards quitting.
        Assert.False(game.Reads(I18n.T("common.back.again.quit")));

        // With nothing left to close, the next press warns, at once.
        game.Back();
        Assert.True(game.Reads(I18n.T("common.back.again.quit")));
        Assert.False(game.Stage.IsQuitRequested);

        // The warning lasts the two seconds that a second press has, half a second of them gone as the press settled: a press
        // 2.5 s after the first finds it gone and only warns again, and one 1.5 s after that quits.
        game.Wait(2);
        Assert.False(game.Reads(I18n.T("common.back.again.quit")));
        game.Back();
        Assert.False(game.Stage.IsQuitRequested);
        Assert.True(game.Reads(I18n.T("common.back.again.quit")));

        game.Wait(1);
        Assert.True(game.Reads(I18n.T("common.back.again.quit")));
        game.Back();
        Assert.True(game.Stage.IsQuitRequested);
    }

    /// <summary>
    /// The first number is the minutes away, the second the logins counted from the start. Two
    /// minutes keep the one login of Game.Start; eleven add a second, so the limit lies between
    /// them.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(11, 2)]
    public void A_long_absence_starts_afresh_and_a_short_one_resumes(int minutes, int logins)
    {
        using var game = Game.Start();
        game.Stage.SetPaused(true);
        // The clock moves while the game is paused, so the whole absence has already passed when
        // it resumes.
        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        game.Stage.SetPaused(false);
        game.Frames(2);
        game.AwaitMainScene();
        Assert.Equal(logins, game.Requests(Cmd.VerifyLineServer));
        Assert.False(game.Shows<ZyrAlert>());
    }

    [Fact]
    public void A_cut_link_mends_itself_and_one_that_stays_cut_offers_a_restart()
    {
        using var game = Game.Start();
        game.Server.Arrange(world => world.CutLinks());
        game.Until(() => game.Shows<Indicator>());
        // The second StartGame is the mended link taking up the game again. The line server's
        // count stays at 1 below, which tells this from a full restart.
        game.Until(() => game.Requests(Cmd.StartGame) == 2);
        game.Settle();
        Assert.False(game.Shows<Indicator>());
        Assert.Equal(1, game.Requests(Cmd.VerifyLineServer));

        // This time the server stays down until the game gives up and shows its alert. It is
        // brought back before the restart is tapped, because Restart waits for the main scene.
        game.Arrange(world => world.Down());
        game.Until(() => game.Shows<ZyrAlert>(), seconds: 120);
        game.Arrange(world => world.Down(false));
        Restart(game, "net.error.connect");
    }

    [Fact]
    public void A_login_elsewhere_ends_this_one_until_it_restarts()
    {
        using var game = Game.Start();
        // A bare connection plays the other device. It sends the account's own login arguments and
        // the two requests that follow them, without running a second client.
        using var elsewhere = new WireClient(new Uri($"ws://127.0.0.1:{game.Server.Settings.Prod.GamePort}{Frames.SocketPath}"));
        elsewhere.Request(AccountProxy.GameSvrArgs(ZyrGameVO.kid));
        elsewhere.Request(new VerifyPlayerRequest());
        elsewhere.Request(new StartGameRequest());
        game.Wait(10);
        Restart(game, "another.login.warning");
    }

    /// <summary>
    /// Another device logs in to the account while this game's link is down: when it comes back, the game is told that it was
    /// displaced rather than taking the account back unasked, and only its restart does, with all the lord held.
    /// </summary>
    [Fact]
    public void A_login_elsewhere_while_the_link_is_down_is_told_when_it_comes_back_and_displaces_nobody()
    {
        using var game = Game.Start();
        var (user, device, servers) = (PlayerProxy.Instance.UserId, AccountProxy.OrgMobileID, game.Server.Settings.Prod);
        // The link is cut before the other device logs in, so that this game cannot be told of it
        // at that moment.
        game.Arrange(world => world.CutLinks());

        // One timestamp from the game's clock goes into both requests below and into both
        // signatures.
        var t = (int)game.Clock.GetUtcNow().ToUnixTimeSeconds();
        using var line = new WireClient(new Uri($"ws://{servers.Host}:{servers.LinePort}{Frames.SocketPath}"));
        // The signature covers user, new device and time written one after another: user 5 at time
        // 100 signs "5tablet100". The game's own device goes along as org_mobile_id.
        var account = line.Request(new VerifyLineServerRequest
        {
            user_id = user,
            mobile_id = "tablet",
            org_mobile_id = device,
            t = t,
            v = AccountProxy.Sign($"{user}tablet{t}"),
        });
        using var elsewhere = new WireClient(new Uri($"ws://{servers.Host}:{servers.GamePort}{Frames.SocketPath}"));
        // Has to follow the line server's answer, which supplies the world to enter and the token
        // that goes into this signature.
        elsewhere.Request(new VerifyGameServerRequest
        {
            user_id = user,
            world_id = account.current_world,
            t = t,
            v = AccountProxy.Sign($"{user}{t}{account.token}"),
        });
        elsewhere.Request(new VerifyPlayerRequest());
        elsewhere.Request(new StartGameRequest());
        elsewhere.Listen();

        game.Until(() => game.Shows<ZyrAlert>(), seconds: 60);
        game.Settle();
        Assert.Equal(I18n.T("another.login.warning"), game.Find<ZyrAlert>().lblContent.Text);
        // The game's return must not have pushed the other device out. The same list holds exactly
        // one push after the restart, which shows that the restart did it.
        Assert.Empty(elsewhere.Pushes<object>(Push.OtherLogin));
        game.Tap(I18n.T("common.restart"));
        game.AwaitMainScene();
        Assert.Single(elsewhere.Pushes<object>(Push.OtherLogin));
        game.OpenBag();
        Assert.Empty(game.Disagreements());
    }

    /// <summary>
    /// NotAllowed stands for codes that have a text of their own, 987654 for those that have none
    /// and are shown as the bare number.
    /// </summary>
    [Theory]
    [InlineData(ErrorCode.NotAllowed)]
    [InlineData(987654)]
    public void A_refusal_shows_its_own_text_or_its_number(int code)
    {
        using var game = Game.Start();
        // Arranged before the request is made, since it applies to the next ActivityList.
        game.Arrange(world => world.RefuseNext(Cmd.ActivityList, code));
        NetProxy.Instance.OnGetActivityList(null, null);
        game.Settle();
        Assert.True(game.Reads(code == ErrorCode.NotAllowed ? I18n.T($"alert.notice.server.{code}") : $"{code}"));
    }

    [Fact]
    public void The_main_scene_still_finds_its_tables_in_the_rest_of_the_frame_that_restarts_the_game()
    {
        using var game = Game.Start();
        // No frame is run between this call and the two checks below, so they see what code
        // running later in the same frame would see.
        NetRTS.RestartGame();
        Assert.NotEmpty(GDSManager.Instance.allianceBuildingGDS);
        Assert.NotNull(CityProxy.Instance);

        game.AwaitMainScene();
        // One login belongs to Game.Start and one to the restart.
        Assert.Equal(2, game.Requests(Cmd.VerifyLineServer));
    }

    /// <summary>
    /// Each case gives the notice's key and the path it must show. The third value is the
    /// command-line option the text must name, left out where there is none to check.
    /// </summary>
    [Theory]
    [InlineData("launch.data.in.use", "/home/player/.local/share/Zyr")]
    [InlineData("launch.data.read.only", "/media/player/disc/Zyr", "--data-dir")]
    [InlineData("launch.data.shared", "/srv/shared/Zyr", "--data-dir")]
    [InlineData("launch.world.in.use", "/home/player/.local/share/Zyr/world.db")]
    [InlineData("launch.world.damaged", "/home/player/.local/share/Zyr/world.db")]
    [InlineData("launch.world.newer", "/home/player/.local/share/Zyr/world.db")]
    [InlineData("launch.content.damaged", "/opt/zyr/content/builtin/Json/i18n.json")]
    public void A_start_that_cannot_go_on_says_why_and_where_in_the_window_and_closes_at_a_tap(string notice, string subject, string? option = null)
    {
        // The developer setting is on as well, so the later check that no DevLogin is shown proves
        // that the notice goes first.
        var settings = new Dictionary<string, string> { ["dev"] = "true", [StartUp.NoticeSetting] = notice, [StartUp.SubjectSetting] = subject };
        using var game = Game.Launch(options: new GameOptions { Settings = settings });
        game.Until(() => game.Shows<Alert>(), seconds: 10);
        // Gives a login panel, a progress bar or a request five more seconds to turn up wrongly
        // before their absence is checked.
        game.Wait(5);
        var alert = game.Find<Alert>();
        Assert.Equal(HardCodeSystem.instance.GetTranslation("launch.title"), alert.lblTitle.Text);
        // Three lines with the subject between two line breaks: the path has the middle line to
        // itself.
        Assert.Equal(3, alert.lblContent.Text.Split('\n').Length);
        Assert.Contains("\n" + subject + "\n", alert.lblContent.Text);
        Assert.DoesNotContain("#{", alert.lblContent.Text);

        // A notice that sends the player to another folder names the option that chooses it, printed as it is typed.
        if (option is not null)
            Assert.Contains(option, alert.lblContent.DisplayText);
        Assert.False(game.Shows<DevLogin>() || StartUp.instance!.progress.Node.ActiveInHierarchy);
        Assert.Empty(game.Exchanges);
        game.Picture($"scene-{notice.Replace('.', '-')}");

        game.Tap(alert.btnOk);
        Assert.True(game.Stage.IsQuitRequested);
    }

    /// <summary>
    /// For alerts during loading, which are of type Alert; the running game's are ZyrAlert. The
    /// whole text is compared, so a key whose text holds a time needs that time passed in,
    /// formatted as the game does it.
    /// </summary>
    private static void AwaitLoadingAlert(Game game, string key, string time = "")
    {
        game.Until(() => game.Shows<Alert>(), seconds: 120);
        game.Settle();
        Assert.Equal(I18n.T(key, ("time", time)), game.Find<Alert>().lblContent.Text);
    }

    /// <summary>
    /// Expects the alert to be open already, the server to be reachable and exactly one earlier
    /// login at the line server, because it ends by counting two.
    /// </summary>
    private static void Restart(Game game, string reasonKey)
    {
        Assert.Equal(I18n.T(reasonKey), game.Find<ZyrAlert>().lblContent.Text);
        game.Tap(I18n.T("common.restart"));
        game.AwaitMainScene();
        Assert.Equal(2, game.Requests(Cmd.VerifyLineServer));
    }
}
