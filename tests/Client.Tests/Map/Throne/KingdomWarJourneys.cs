using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>A war between kingdoms: its button, the crossing to the other kingdom, its channel of chat, and the way home.</summary>
public sealed class KingdomWarJourneys
{
    private const int TravelItem = 20005, Teleport = 20002;

    [Fact]
    public void A_declared_war_shows_its_button_the_castle_crosses_to_the_other_kingdom_talks_across_and_comes_home()
    {
        var home = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            home = world.QuietLords().Player.Named("Rashid").Item(TravelItem).Item(Teleport).State.Cell;
            foreach (var kingdom in new[] { 1, 2 })
                world.World.Kingdom(kingdom).Players.First(lord => lord.IsNeighbour).Say(CHAT_TYPE.KINGDOM, Greeting(kingdom));
        });
        Assert.Equal(Greeting(1), KingdomChat());
        var (kingdoms, strip) = (game.Hud.rightLayout.lblKVKTime, game.Find<BottomChatView>());
        Assert.False(kingdoms.Node.ActiveSelf || strip.HasCross);

        // The war is declared while the lord plays: the column counts it down and the strip opens the channel between kingdoms.
        game.Arrange(world => world.KingdomsAtWar());
        game.Until(() => kingdoms.Node.ActiveSelf, what: "the war's button");
        Assert.True(strip is { HasCross: true, tag_cross_active_effect.Node.ActiveSelf: true });
        Assert.Equal(3, strip.listView.numOfRows!(strip.listView));
        game.Picture("scene-city-kingdoms-at-war");
        AssertStripOnTheQuestBar(game, strip);

        game.Tap(kingdoms);
        var tab = game.Find<ActivityPaymentView>().Activity_tab_event;
        game.Until(() => tab.vo?.kvklist.Count == 2, what: "the contest between kingdoms");
        game.Tap(game.Find<ActivityKVKItem>(row => row._vo!.id == 2).btngoto);
        game.AwaitMap();
        Assert.Equal((2, 1), (ZyrGameVO.CurrentKid, ZyrGameVO.kid));

        var landing = game.Cell(cell => cell is { IsEmpty: true, IsBlock: false } && !MapZones.IsThroneGround(cell.LocalCoord)).VO.LocalCoord;
        game.Choose(landing, MenuItemIcoConstants.TELEPORT);
        Assert.Equal(TravelItem, game.Find<GetAndUseItemWindow>().currentItemID);
        game.Picture("scene-map-kingdom-teleport");
        game.TakeOffer();
        Assert.True(game.Reads(I18n.T("redconfirm.warning.kvk.teleport")));
        game.Picture("scene-map-kingdom-teleport-warning");
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.AwaitMap();

        var abroad = game.Server.Read(world => world.Player.State.Cell);
        Assert.Equal((2, 2, 2, 1), (ZyrGameVO.kid, ZyrGameVO.CurrentKid, CityProxy.Instance.City.to_world_id, CityProxy.Instance.City.from_world_id));
        Assert.Equal(2, game.Server.Read(world => world.Player.State.Kingdom.Id));
        Assert.True(game.Cell(abroad).VO is { isCity: true, IsBySelfOccupy: true });
        Assert.Equal(0, ItemProxy.Instance.getPlayerItemCount(TravelItem));
        game.Until(() => KingdomChat() == Greeting(2), what: "the chat of the kingdom the castle stands in");
        game.Picture("scene-map-abroad");

        // Lords of both kingdoms taunt each other across them, and the lord answers from the strip's page of that channel.
        game.Arrange(world =>
        {
            foreach (var kingdom in new[] { 1, 2 })
                world.Stir(world.World.Kingdom(kingdom).Players.First(lord => lord.IsAwake), Motive.Taunt);
        });
        game.Until(() => ChatProxy.Instance.GetChatCacheList(ChatProxy.cross).Count >= 2, what: "the lords' taunts");
        Assert.True(strip.tag_cross_effect.Node.ActiveSelf);
        game.Picture("scene-bottom-chat-unseen");
        for (var swipe = 0; swipe < 2; swipe++)
            game.Drag(Middle(strip.listView), Middle(strip.listView) + new Vector2(300, 0));
        Assert.Equal((2, CHAT_TYPE.CROSS), (strip.listView.FocusedItemIndex, ChatProxy.Instance.currentChatType));
        Assert.False(strip.tag_cross_active_effect.Node.ActiveSelf || strip.tag_cross_effect.Node.ActiveSelf);
        Social.ChatJourneys.AssertNamed(strip, CHAT_TYPE.CROSS);
        var page = game.Find<BottomChatViewItem>(row => row.ItemIndex == 2);
        Assert.NotEmpty(page.lblChatContents[0].Text);
        game.Settle();
        game.Picture("scene-bottom-chat-kingdoms");
        // A line too long for the strip ends in dots inside it, rather than running on past its edge.
        var room = strip.listView.Node.ScreenBounds();
        foreach (var line in page.lblChatContents.Concat(page.lblChatTitles).Select(label => label.PrintedScreenBounds()))
            Assert.True(line.Left >= room.Left - 1 && line.Right <= room.Right + 1, $"a line at {line} runs out of the strip's {room}");
        game.Tap(page.Node);
        var chat = game.Find<ChatNavigation>();
        Assert.Same(chat.crossView, chat.currentChatView);
        Assert.Contains(chat.crossView!._ChatList, line => line.isCross);
        game.Fill(chat.crossView.inputTxt, "تحية من الضيوف، نحن هنا حتى تنتهي الحرب");
        game.Tap(chat.crossView.sendButton.Node);
        Assert.Equal("تحية من الضيوف، نحن هنا حتى تنتهي الحرب", chat.crossView._ChatList[0].source_msg);
        game.Picture("scene-chat-kingdoms");
        game.Back();

        // A game started again while abroad starts in the other kingdom.
        game.Restart();
        Assert.Equal((2, 2, 1), (ZyrGameVO.kid, CityProxy.Instance.City.to_world_id, CityProxy.Instance.City.from_world_id));
        Assert.True(game.Find<BottomChatView>().HasCross);
        game.OpenMap();
        Assert.Equal(2, ZyrGameVO.CurrentKid);
        Assert.True(game.Cell(abroad).VO is { isCity: true, IsBySelfOccupy: true });

        // Home is reached from its own map, with a teleport to a chosen cell.
        game.Tap(game.Hud.sceneSwitch.btnWorldList.Node);
        game.Tap(game.Find<WorldList>().Tile(1).Get<WorldListItem>()!.btnWorld.Get<Widget>()!);
        game.AwaitMap();
        var back = game.Server.Read(world => home.Within(5).First(cell => cell.Distance(home) >= 3 && world.World.Kingdom(1).Map.IsFree(cell)));
        game.Choose(back, MenuItemIcoConstants.TELEPORT);

        // Seen from abroad, the home kingdom lies under its fog, of which the lord is warned first.
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal(Teleport, game.Find<GetAndUseItemWindow>().currentItemID);
        game.TakeOffer();
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.AwaitMap();

        Assert.Equal((1, 1, 0), (ZyrGameVO.kid, ZyrGameVO.CurrentKid, CityProxy.Instance.City.to_world_id));
        Assert.Equal((1, back), game.Server.Read(world => (world.Player.State.Kingdom.Id, world.Player.State.Cell)));
        Assert.True(game.Cell(back).VO is { isCity: true, IsBySelfOccupy: true });
        Assert.Equal(1, game.Requests(Cmd.KingdomReturn));
        game.Until(() => KingdomChat() == Greeting(1), what: "the home kingdom's chat again");
    }

    private static string Greeting(int kingdom) => $"أهلًا بكم في المملكة {kingdom}";

    /// <summary>The newest line of the kingdom's channel, as the chat shows it.</summary>
    private static string? KingdomChat() => ChatProxy.Instance.GetChatCacheList(ChatProxy.kingdom).FirstOrDefault()?.source_msg;

    [Fact]
    public void When_the_war_ends_the_castle_abroad_is_brought_home_and_the_war_s_button_and_channel_go()
    {
        var home = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            home = world.QuietLords().KingdomsAtWar().Player.State.Cell;
            world.Player.Abroad();
        });
        game.OpenMap();
        Assert.Equal((2, 2), (ZyrGameVO.kid, ZyrGameVO.CurrentKid));

        game.Arrange(world => world.KingdomWarEnds());
        game.AwaitMap();
        Assert.Equal((1, 1, 0), (ZyrGameVO.kid, ZyrGameVO.CurrentKid, CityProxy.Instance.City.to_world_id));
        Assert.True(game.Cell(home).VO is { isCity: true, IsBySelfOccupy: true });
        Assert.False(game.Find<BottomChatView>().HasCross);
        game.SwitchScene();
        game.Wait(2);
        Assert.False(game.Hud.rightLayout.lblKVKTime.Node.ActiveSelf);
    }

    private static Vector2 Middle(ZyrListView list) => list.dragPanel.Node.ScreenBounds().Centre;

    /// <summary>
    /// The strip stands on the quest's bar as a bar of its width and edges, at its height, with a dot for the third page among the
    /// two others.
    /// </summary>
    private static void AssertStripOnTheQuestBar(Game game, BottomChatView strip)
    {
        var (bar, quest) = (strip.Node.ScreenBounds(), game.Hud.leftLayout.transQuestTitle.ScreenBounds());
        Assert.Equal(quest.Left, bar.Left, 1f);
        Assert.Equal(quest.Right, bar.Right, 1f);
        Assert.InRange(bar.Bottom - quest.Top, 0, 8);
        Assert.Equal(BottomChatView.Height, bar.Height, 1f);
        Social.ChatJourneys.AssertNamed(strip, CHAT_TYPE.KINGDOM);
    }
}
