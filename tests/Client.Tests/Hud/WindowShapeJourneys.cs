using Zyr.Map;

namespace Zyr.Client.Tests.Hud;

/// <summary>The game in windows of other shapes than its design size's: the world fills them, and the interface keeps to its edges.</summary>
public sealed class WindowShapeJourneys
{
    private const float Near = 1.5f;

    [Theory]
    [InlineData(1920, 1200, "16x10")]
    [InlineData(1600, 1200, "4x3")]
    [InlineData(1400, 900, "1400x900")]
    [InlineData(2560, 1080, "21x9")]
    public void The_city_and_the_map_fill_the_window_the_hud_keeps_to_its_edges_and_a_window_stays_whole(int width, int height, string shape)
    {
        using var game = Game.Start(world => world.Player.Castle(5));
        var (designHud, designStore) = (HudFromCorners(game), OpenedStore(game));

        Screen.Fit(width, height);
        game.Settle();
        Assert.True(Screen.Width >= Screen.DesignWidth && Screen.Height >= Screen.DesignHeight);
        Assert.Equal(Screen.Width / (float)Screen.Height, width / (float)height, 0.01f);

        // Each part of the head-up display stands as far from its corner as at the design size; on a very wide screen the sides
        // keep to the band that the wide shape leaves them, as far in from each end of the screen.
        var band = ScreenInfo.IsFullScreen ? (Screen.Width - ScreenInfo.currDesignWidth) / 2f : 0;
        Assert.Equal(width / (float)height > 1.933f, ScreenInfo.IsFullScreen);
        foreach (var ((part, atDesign), (_, shown)) in designHud.Zip(HudFromCorners(game)))
        {
            var expected = atDesign with { X = atDesign.X + (part.Side.X == 0 ? 0 : band) };
            Assert.True(Vector2.Distance(expected, shown) < Near, $"{part.Name} stands {shown} from its corner, where {expected} was meant");
        }
        var bar = game.Hud.topBar.Node.ScreenBounds();
        Assert.Equal((0, Screen.Width, Screen.Height), (bar.Left, bar.Right, bar.Top));

        // The city's picture lies under every corner of the screen, at the zoom it has at the design size.
        var camera = game.City.Camera;
        var picture = new Vector2(CityPlan.PictureWidth, CityPlan.PictureHeight) * CityKit.UnitsPerPixel / 2;
        foreach (var corner in Corners())
        {
            var ground = camera.ScreenToWorld(corner);
            Assert.True(Math.Abs(ground.X) <= picture.X && Math.Abs(ground.Z) <= picture.Y, $"the corner {corner} is off the city");
        }
        game.Picture($"scene-shape-{shape}-city");

        // A window keeps its design size, whole on the screen.
        var store = OpenedStore(game, $"scene-shape-{shape}-store");
        Assert.Equal(designStore.Size, store.Size);
        Assert.True(Screen.Bounds.Contains(store.Min) && Screen.Bounds.Contains(store.Max), $"the window {store} leaves the screen");

        // Every corner of the screen shows a cell of the map laid out under it, or the sea beyond the kingdoms.
        game.OpenMap();
        game.Picture($"scene-shape-{shape}-map");
        var land = game.Land;
        foreach (var corner in Corners())
        {
            var under = land.Layout.PixelToMapCoord(land.curCamera.ScreenToWorld(corner));
            Assert.True(ServerProxy.Instance.HaveKingDomByWorldCoord(under.x, under.y)
                ? land.displayList.Exists(cell => cell.WorldCoord == under) : land.waterManager.Node.ActiveInHierarchy, $"nothing is under {corner}");
        }
    }

    /// <summary>The loading screen's picture covers the window, cut at two of its edges, with the name whole at its top.</summary>
    [Theory]
    [InlineData(1600, 1200, "4x3")]
    [InlineData(2560, 1080, "21x9")]
    public void The_loading_screen_covers_a_window_of_any_shape(int width, int height, string shape)
    {
        using var stage = new TestStage(settings: new Dictionary<string, string> { ["dev"] = "true" });
        Screen.Fit(width, height);
        Scenes.Load(StartUp.SceneName);
        stage.Wait(1);

        var scenery = StartUp.instance!.loadingBG;
        var camera = scenery.Node.GetInChildren<Camera>()!;
        var backdrop = scenery.Node.GetAllInChildren<WorldSprite>()[0];
        var (low, high) = (OnScreen(backdrop, backdrop.LocalBounds.Min), OnScreen(backdrop, backdrop.LocalBounds.Max));
        Assert.True(low.X < Near && low.Y < Near && high.X > Screen.Width - Near && high.Y > Screen.Height - Near, $"the picture spans {low} to {high}");
        var logo = OnScreen(scenery.logo1, scenery.logo1.LocalBounds.Min).Y;
        Assert.InRange(logo, Screen.Height / 2f, Screen.Height);
        stage.Picture($"scene-shape-{shape}-loading");

        Vector3 OnScreen(WorldSprite sprite, Vector2 corner) => camera.WorldToScreen(sprite.Node.ToWorld(new Vector3(corner, 0)));
    }

    /// <summary>
    /// On a very wide screen the throne's war and the war between kingdoms stand across the band, 200 in from its far end, under the
    /// lord's bars and clear of them.
    /// </summary>
    [Fact]
    public void The_wars_stand_across_a_very_wide_screen_at_the_height_they_have_at_the_design_size()
    {
        using var game = Game.Start(world => world.Player.Castle(5));
        var (throne, kingdoms) = (game.Hud.rightLayout.lblThroneWarTip, game.Hud.rightLayout.lblKVKTime);
        ThroneBattleProxy.Instance.GetThroneInfoByKid(ZyrGameVO.kid).state = ThroneState.Battle;
        Facade.Instance.SendNotification(DefaultNotication.THRONE_STATE_CHANGE);
        CrossKVKProxy.Instance.SeedCrossServer(
            new() { is_open = 1, cross_world_list = [ZyrGameVO.kid], end_time = Settings.ServerTime + 600 }, isFirst: false);
        game.Wait(2);
        var atDesign = throne.Node.ScreenBounds().Centre;
        game.Picture("scene-shape-design-wars");

        Screen.Fit(2560, 1080);
        game.Wait(2);
        var farEnd = (Screen.Width + ScreenInfo.currDesignWidth) / 2f;
        foreach (var war in new[] { throne, kingdoms })
        {
            var shown = war.Node.ScreenBounds().Centre;
            Assert.Equal((farEnd - 200, atDesign.Y - 56), (shown.X, shown.Y), (a, b) => Vector2.Distance(new(a.Item1, a.Item2), new(b.Item1, b.Item2)) < Near);
            foreach (var bar in new[] { game.Hud.avatar.sliderExp, game.Hud.avatar.sliderStamina })
                Assert.False(war.Node.ScreenBounds().Overlaps(bar.Node.ScreenBounds()), $"{war.Text} covers the lord's bars");
        }
        game.Picture("scene-shape-21x9-wars");
        game.Wait(7);
        game.Picture("scene-shape-21x9-wars-kingdoms");
    }

    /// <summary>
    /// On a very wide screen the chat strip shows each channel's newest line alone, and the word for a channel with none on it; a
    /// line that comes is still shown, and the lower line is back once the window is of another shape.
    /// </summary>
    [Fact]
    public void The_chat_strip_shows_one_line_on_a_very_wide_screen()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        var strip = game.Find<BottomChatView>();
        Assert.True(Seen(Page(game, CHAT_TYPE.KINGDOM).lblChatContents[1]));

        Screen.Fit(2560, 1080);
        game.Settle();
        game.Arrange(world => world.KingdomTalk("من يبيع الخشب عند 200:300؟"));
        game.Settle();
        game.Picture("scene-shape-21x9-bottom-chat");
        var kingdom = Page(game, CHAT_TYPE.KINGDOM);
        Assert.Equal("من يبيع الخشب عند 200:300؟", Markup.Strip(kingdom.lblChatContents[0].Text));
        Assert.True(Seen(kingdom.lblChatContents[0]) && Seen(kingdom.lblChatTitles[0]));
        Assert.False(Seen(kingdom.lblChatContents[1]) || Seen(kingdom.lblChatTitles[1]));

        var room = strip.listView.Node.ScreenBounds();
        game.Drag(room.Centre, room.Centre + new Vector2(300, 0));
        var alliance = Page(game, CHAT_TYPE.ALLIANCE);
        Assert.Equal((I18n.T("chat.bottom.defaultAlliance"), false), (alliance.lblChatContents[0].Text, Seen(alliance.lblChatContents[1])));
        Assert.True(Seen(alliance.lblChatContents[0]));
        game.Settle();
        game.Picture("scene-shape-21x9-bottom-chat-alliance");

        Screen.Fit(1334, 750);
        game.Settle();
        alliance = Page(game, CHAT_TYPE.ALLIANCE);
        Assert.Equal((I18n.T("chat.bottom.defaultAlliance"), ""), (alliance.lblChatContents[1].Text, alliance.lblChatContents[0].Text));
        Assert.True(Seen(alliance.lblChatContents[1]));
        game.Picture("scene-shape-design-bottom-chat-alliance");

        static BottomChatViewItem Page(Game game, CHAT_TYPE channel) =>
            game.Find<BottomChatViewItem>(row => BottomChatView.ChannelOf(row.ItemIndex) == channel);

        static bool Seen(Label line) => line.Node.ActiveInHierarchy && line.Text.Length > 0;
    }

    private static Vector2[] Corners() => [new(1, 1), new(Screen.Width - 1, 1), new(1, Screen.Height - 1), new(Screen.Width - 1, Screen.Height - 1)];

    /// <summary>How far each part that stands by an edge or a corner is from it, as the player sees the screen.</summary>
    private static List<((string Name, Vector2 Side) Part, Vector2 From)> HudFromCorners(Game game)
    {
        var hud = game.Hud;
        (string, Vector2, Node)[] parts =
        [
            ("the lord", new(1, 1), hud.topLeft), ("the gold", new(-1, 1), hud.topRight), ("the main buttons", new(-1, -1), hud.bottomRight),
            ("the scene switch", new(1, -1), hud.sceneSwitch.Node), ("the resources", new(0, 1), hud.top),
            ("the builders", new(1, 1), hud.rightLayout.freeBuildingWorker.Node),
        ];
        return [.. parts.Select(part => ((part.Item1, part.Item2), FromCorner(part.Item3.ScreenBounds(), part.Item2)))];

        static Vector2 FromCorner(Rect shown, Vector2 side) => new(
            side.X > 0 ? Screen.Width - shown.Right : side.X < 0 ? shown.Left : shown.Centre.X - Screen.Width / 2f,
            side.Y > 0 ? Screen.Height - shown.Top : side.Y < 0 ? shown.Bottom : shown.Centre.Y - Screen.Height / 2f);
    }

    /// <summary>Opens the bag's store from the head-up display, and closes it again after noting where its window stood.</summary>
    private static Rect OpenedStore(Game game, string? picture = null)
    {
        game.Tap(game.Hud.bottomRight.FindDeep("Store")!);
        var window = game.FrontContent()!.ScreenBounds();
        if (picture is not null)
            game.Picture(picture);
        game.Back();
        return window;
    }
}
