/*
 * Follows the HUD through a running client and its local server: a test arranges the player's
 * world, taps or lets time pass, and reads the labels, windows and requests that result. Start
 * gives a game ready for play, while tests that must watch the loading itself use Launch and wait
 * for the main scene. Later changes come in three ways: through the server's world, through a
 * proxy fed as if a reply had come, or through a proxy's data followed by a notification. Waits
 * are part of the checks, since counters roll, toasts fade and clocks run out, so changing one may
 * change what is tested.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Hud;

public sealed class HudJourneys
{
    private const int SecondBuilderItem = 42001, FirstUnit = 101;

    [Fact]
    public void The_hud_stands_whole_a_moment_after_the_loading_screen_closes()
    {
        using var game = Game.Launch();
        game.Until(() => game.IsInMainScene, seconds: 60);
        game.Wait(0.4);
        // Taken less than half a second after the scene appears; a button that turned up or
        // vanished later would make the two lists differ.
        var early = Shown(game);
        game.Wait(4);

        Assert.Equal(Shown(game), early);

        // Sorted, so a mere change of order among the nodes does not count as a difference.
        static List<string> Shown(Game game) => [.. game.Hud.Node.GetAllInChildren<Button>()
            .Where(button => button.Node.ActiveInHierarchy).Select(button => button.Node.ToString()).Order()];
    }

    [Fact]
    public void The_counters_follow_the_server_and_a_locked_resource_says_when_it_opens()
    {
        using var game = Game.Start(world => world.Player.Resources(2000).Gold(5));
        var bar = game.Hud.resource;
        // 2000 takes the short form, the locked stone is dashes although the player holds 2000 of
        // it, and the gold is padded with a space on either side.
        Assert.Equal(("2 K", "--", " 5 "), (bar.lblFood.Text, bar.lblStone.Text, game.Hud.gold.lblGold.Text));
        Assert.False(game.Hud.sceneSwitch.btnHelper.Node.ActiveSelf);

        // The bar shows none of the locked stone, and its toast tells the castle level that opens it, held stone or none.
        var asked = Ear.On(ResQuickGetNotication.RES_QUICK_GET);
        var level = GDSManager.Instance.gatheringResource[ResourceConstants.STONE].UNLOCK_LEVEL;
        game.Tap(bar.lblStone);
        var locked = I18n.T("toaster.unlock.stone", ("level", level));
        Assert.Equal([locked], game.Showing(locked).Select(label => label.Text));
        game.Picture("scene-hud-locked-stone");
        Assert.Empty(asked);
        game.Arrange(world => world.Player.Has(ResourceConstants.STONE, 0));
        // Lets the first toast go, so the text read after the next tap belongs to that tap.
        game.Wait(3);
        game.Tap(bar.lblStone);
        Assert.True(game.Reads(I18n.T("toaster.unlock.stone", ("level", level))));
        Assert.Empty(asked);
        game.Arrange(world => world.Player.Has(ResourceConstants.STONE, 2000));

        game.Arrange(world => world.Player.Castle(5).Has(ResourceConstants.FOOD, 14_000).Gold(1505));
        // Food rises from 2000 to 14,000, and the gain floats up as 12,000.
        Assert.True(game.Reads("+12,000"));
        // The gold is caught on its way from 5 to 1505, so neither end is allowed; the commas are
        // taken out before parsing.
        Assert.InRange(int.Parse(game.Hud.gold.lblGold.Text.Replace(",", "")), 6, 1504);
        game.Wait(4);
        Assert.Equal(("2 K", "1,505"), (bar.lblStone.Text, game.Hud.gold.lblGold.Text));

        game.Tap(bar.lblStone);
        // With the castle at level 5 the stone is open, and the same tap that raised a toast
        // before now sends the first request heard.
        Assert.Equal(ItemTypeConstants.STONE, ((ResQuickGetNotication)Assert.Single(asked)).itemType);
        var list = game.Find<ResQuickGetListView>();
        Assert.Equal(ItemTypeConstants.STONE, list.tab);
        game.Picture("scene-hud-resource-items");
        game.Back();
        Assert.False(game.Shows<ResQuickGetListView>());

        game.Tap(bar.lblFood);
        Assert.Equal(ItemTypeConstants.FOOD, game.Find<ResQuickGetListView>().tab);
        // The listener gathers over the whole test: one request for stone and one for food.
        Assert.Equal(2, asked.Count);
    }

    /// <summary>
    /// One mask serves both windows, so it has to move between them. While the card is up it lies
    /// strictly between the two: with the list at depth 10 and the card at 20, anything from 11 to
    /// 19 will do. Once the reward is claimed, the list must dim what is behind it again.
    /// </summary>
    [Fact]
    public void A_level_up_card_over_the_top_up_list_takes_its_dimming_and_gives_it_back_when_it_closes()
    {
        using var game = Game.Start();
        game.Tap(game.Hud.resource.lblFood);
        var list = game.Find<ResQuickGetListView>();
        game.Settle();
        var mask = ZyrScreen.Instance.mask;
        Assert.True(list.IsDimming);

        // Experience won meanwhile, as a march home brings it, raises the lord a level over the open list.
        var lord = PlayerProxy.Instance;
        game.Arrange(world => world.Player.Exp(lord.TotalExp - lord.CurrentExp + 30));
        game.Until(() => game.Shows<PlayerLevelupView>(), seconds: 2);
        game.Settle();
        var card = game.Find<PlayerLevelupView>().window.panel.Depth;
        Assert.True(mask.Node.ActiveSelf);
        Assert.InRange(mask.Depth, list.Depth + 1, card - 1);
        Assert.False(list.IsDimming);
        game.Picture("scene-levelup-over-top-up");

        game.Tap<PlayerLevelupView>(view => view.btnClaim);
        Assert.False(game.Shows<PlayerLevelupView>());
        Assert.True(game.Shows<ResQuickGetListView>());
        Assert.True(list.IsDimming);
    }

    [Fact]
    public void The_stock_found_at_login_does_not_rise_from_the_bar_as_a_gain()
    {
        using var game = Game.Launch(world => world.Player.Resources(31_559));
        var risen = new List<string>();
        // Watch returns true whatever it finds, so it runs at each poll while the scene check
        // alone decides when the waiting ends. Placed second, it would miss the frames of the
        // loading.
        game.Until(() => Watch() && game.IsInMainScene, seconds: 60);
        // The loop goes on for ninety frames after the scene opens, in case the gain rises late.
        for (var frame = 0; frame < 90; frame++, game.Frames())
            Watch();
        Assert.Empty(risen);

        // From 31,559 to 32,000 is a gain of 441. This also proves that Watch can see a rising
        // text, without which the empty list above would mean little.
        game.Arrange(world => world.Player.Has(ResourceConstants.WOOD, 32_000));
        Watch();
        Assert.Equal(["+441"], risen);

        bool Watch()
        {
            // The HUD does not exist for part of the loading, and there is nothing to gather until
            // it does.
            if (MainGame.Instance.Exists() && game.Hud.Exists())
                risen.AddRange(game.Hud.resource.Node.GetAllInChildren<FloatingText>()
                    .SelectMany(rising => rising.Entries)
                    .Select(entry => entry.Text)
                    .Except(risen));
            return true;
        }
    }

    /// <summary>Great figures take the short form before they outgrow their places: one line in each pill, and no pill over another.</summary>
    [Fact]
    public void Trillions_in_stock_billions_of_gold_and_a_vast_army_keep_to_their_places_in_the_short_form()
    {
        using var game = Game.Start(world => world.Player.GrownCity(12).Level(12).Has(ResourceConstants.FOOD, 2_140_000_000_000)
            .Has(ResourceConstants.WOOD, 21_400_000_000_000).Has(ResourceConstants.STONE, 999_999_999_999_999).Has(ResourceConstants.ORE, 999_999_999_999)
            .Gold(2_140_000_000).Troops(FirstUnit, 1_070_000_000));
        var (bar, gold) = (game.Hud.resource, game.Hud.gold);
        // Stocks are cut to whole billions and not rounded: 999,999,999,999 reads 999 B, not 1000
        // B. Gold and power use another form, with two decimals and no space.
        Assert.Equal(("2140 B", "21400 B", "999999 B", "999 B"), (bar.lblFood.Text, bar.lblWood.Text, bar.lblStone.Text, bar.lblOre.Text));
        Assert.All(
            new[] { bar.lblFood, bar.lblWood, bar.lblStone, bar.lblOre },
            label => Assert.True(label is { LineCount: 1 } && label.PrintedSize.X <= label.Width));
        Assert.Equal(("2.14B", "2.14B"), (gold.lblGold.Text, bar.lblPower.Text));

        // The help button is found by its icon, and Single also demands that there be just one.
        var help = game.Hud.Node.GetAllInChildren<Button>().Single(button => button.Icon?.SpriteName == "sign_help").Node.ScreenBounds();
        var food = bar.lblFood.Node.Parent!.ScreenBounds();
        Assert.False(gold.Node.ScreenBounds().Overlaps(help));
        Assert.False(bar.lblPower.Node.Parent!.ScreenBounds().Overlaps(food));
        game.Picture("scene-hud-great-figures");
    }

    [Fact]
    public void A_returning_lord_finds_his_gold_and_power_at_once_rather_than_counting_up_from_nothing()
    {
        using var game = Game.Launch(world => world.Player.Gold(1500));
        game.Until(() => game.IsInMainScene, seconds: 60);
        // Waits for the first text in each counter and not for the right one, so a count from zero
        // would be caught at its beginning.
        game.Until(() => game.Hud.gold.lblGold.Text.Length > 0 && game.Hud.resource.lblPower.Text.Length > 0, seconds: 5);
        Assert.Equal(("1,500", PlayerProxy.Instance.Power.FormatWithComma()), (game.Hud.gold.lblGold.Text, game.Hud.resource.lblPower.Text));
        game.Wait(1);
        // Read again a second later, in case a count begins after the first figures were shown.
        Assert.Equal(("1,500", PlayerProxy.Instance.Power.FormatWithComma()), (game.Hud.gold.lblGold.Text, game.Hud.resource.lblPower.Text));
    }

    [Fact]
    public void Each_city_button_asks_for_its_window()
    {
        // None of the second builder's item is held, and the expected window for that builder's
        // button is the payment one.
        using var game = Game.Start(world => world.Player.Castle(5).Item(SecondBuilderItem, 0));
        var (hud, column) = (game.Hud, game.Hud.rightLayout);
        (Node Button, string Content)[] buttons =
        [
            (hud.avatar.avatarIco.Node.Parent!, ContentID.PLAYER_INFO_VIEW),
            (hud.avatar.lblVIP, ContentID.VIPVIEW_CONTENT),
            (hud.avatar.btnBuff, ContentID.PLAYER_BUFF),
            (hud.gold, ContentID.PAYMENT_CONTENT),
            (hud.bottomRight.Find("Store")!, ContentID.ITEM_NAVIGATION),
            (hud.left.tipIco, ContentID.MESSAGE_LIST),
            (hud.btnTask, ContentID.TASKVIEW_CONTENT),
            (hud.btnSettings, ContentID.SETTINGS_CONTENT),
            (hud.sceneSwitch.btnHelper, ContentID.HELPER_CONTENT),
            (column.payBuildingWorker, ContentID.PAYMENT_CONTENT),
            (column.eIapTimeLabel, ContentID.PAYMENT_CONTENT),
            (column.lblEvent, ContentID.ACTIVITY_CONTENT),
            (column.lblTopUp, ContentID.ACTIVITY_TOPUP_CONTENT),
            (column.lblEvaGift, ContentID.EVAGIFT_CONTENT),
            (column.lblDailyIapTime, ContentID.DAILY_IAP_CONTENT),
        ];
        // Requests are heard rather than windows looked for, so buttons whose window has no
        // template can be checked as well.
        var asked = Ear.On(ShowFrameNotication.SHOW);

        foreach (var (button, content) in buttons)
        {
            // A content without a template is announced beforehand, so that asking for it is
            // expected by the game.
            if (Templates.Find(content) is null)
                game.ExpectUnbuilt(content);
            game.Tap(button);
            // Closed before the next tap, as an open window could lie over the button that
            // follows.
            MainGame.Instance.frame.CloseAllWindow();
            game.Settle();
        }

        // Compared in order and in full, so a button that asks twice, or not at all, fails. Three
        // of the buttons lead to the payment window.
        Assert.Equal(buttons.Select(button => button.Content), asked.Select(request => ((ShowFrameNotication)request).ContentId));

        // Without an alliance, its button leads to the window that offers to join or found one.
        game.Tap(hud.allianceTipIco.Node.Parent!);
        Assert.True(game.Shows<AllianceTutorialView>());
    }

    [Fact]
    public void Clocks_of_days_and_hours_in_the_side_column_keep_clear_of_each_other_and_the_edge()
    {
        const float Gap = 40, Edge = 8;
        using var game = Game.Start();
        game.Wait(2);
        // Empty labels and those directly under a node named "ico" are left out; the rest are
        // taken as the column's clocks.
        var clocks = game.Hud.rightLayout.Node.GetAllInChildren<Label>(includeInactive: false)
            .Where(label => label.Text.Length > 0 && label.Node.Parent?.Name != "ico")
            .Select(label => (label.Text, Box: Printed(label)))
            .ToList();
        // At least one clock must show a day, or the longer texts would not be put to the test.
        Assert.Contains(clocks, clock => clock.Text.StartsWith(I18n.T("common.span.days.one") + " "));
        Assert.All(clocks, clock => Assert.True(Screen.Bounds.Inflate(-Edge, -Edge).Contains(clock.Box.Min), $"\"{clock.Text}\" touches the edge"));
        // Each box grows sideways by half the gap, so two at the same height must stand 40 apart:
        // one ending at 100 and one starting at 130 become 120 and 110, and overlap. Nothing is
        // added vertically. A label is left out of its own comparison by having both the same text
        // and the same box.
        foreach (var (text, box) in clocks)
            Assert.All(clocks.Where(other => other.Text != text || other.Box != box), other => Assert.False(
                box.Inflate(Gap / 2, 0).Overlaps(other.Box.Inflate(Gap / 2, 0)), $"\"{text}\" at {box} runs into \"{other.Text}\" at {other.Box}"));

        // Measures the letters rather than the label, whose box may be wider than its text: the
        // width is the lesser of the two, set about the box's centre. The corners may change sides
        // on the way to the screen, so the smaller coordinate and the absolute size are used.
        // Corners at (200, 50) and (120, 80) give a box from (120, 50), 80 wide and 30 high.
        static Rect Printed(Label label)
        {
            var (box, camera) = (label.LocalBounds, Camera.ForLayer(label.Node.Layer)!);
            var printed = Rect.Around(box.Centre, new Vector2(Math.Min(box.Width, label.PrintedSize.X), box.Height));
            var (from, to) = (Corner(printed.Min), Corner(printed.Max));
            return new Rect(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y), Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));

            Vector2 Corner(Vector2 point) => camera.WorldToScreen(label.Node.ToWorld(new Vector3(point, 0))).AsVector2();
        }
    }

    [Fact]
    public void The_chest_takes_over_from_an_expired_gift_and_a_builders_hire_runs_out()
    {
        using var game = Game.Start(world => world.Player.SecondBuilder(TimeSpan.FromHours(2)));
        var (column, hired) = (game.Hud.rightLayout, game.Hud.rightLayout.payBuildingWorker);
        // Remembered while the gift is still shown, since the chest is to appear in this very
        // place.
        var place = column.lblEvaGift.Node.LocalPosition;
        Assert.False(column.lblChestTime.Node.ActiveSelf);
        Assert.True(hired is { sleepingAnimation.ActiveSelf: true, activie_effect.ActiveSelf: false });

        // One wait covers both endings: the gift's remaining time and the two hours of the hire.
        // The checks on the builder hold as long as the gift lasts about that long or longer.
        game.Wait(EvaGiftProxy.Instance.giftVO!.leftTime + 2);

        Assert.False(column.lblEvaGift.Node.ActiveSelf);
        Assert.Equal((true, place), (column.lblChestTime.Node.ActiveSelf, column.lblChestTime.Node.LocalPosition));
        Assert.True(hired is { worker: null, sleepingAnimation.ActiveSelf: false, activie_effect.ActiveSelf: true });
        Assert.Null(CityProxy.Instance.GetPayBuildingWorker());
    }

    [Fact]
    public void A_builder_finishes_for_free_and_the_quest_bar_claims_the_reward()
    {
        using var game = Game.Start();
        var (builder, quests) = (game.Hud.rightLayout.freeBuildingWorker, game.Hud.leftLayout);
        var firstQuest = quests.lblQuestTitle.Text;
        var camp = new BuildingVO { slot = 101, type_id = BuildingConstants.LOGGINGCAMP, level = 1 };
        // The construction is fed to the client as a reply, without a tap or request, and the
        // builder then has to offer the free finish within three seconds.
        NetProxy.Instance.OnBuildingConstruct(0, camp, null);
        game.Until(() => builder.free.Node.ActiveSelf, seconds: 3);

        game.Tap(builder);
        game.Wait(2);
        Assert.Equal(1, CityProxy.Instance.City.FindBuildingBySlot(101)!.level);
        // An idle builder has no worker and no time, and shows the sleeping animation.
        Assert.True(builder is { worker: null, lblTime.Text: "", sleepingAnimation.ActiveSelf: true });
        Assert.True(game.Reads(I18n.T("common.claim_rewards")));

        // The first claim is refused by the server, so the bar must keep its quest once the
        // message is confirmed; a bar that moved on before the reply would fail here.
        game.Arrange(world => world.RefuseNext(Cmd.QuestClaim));
        game.Tap(quests.transQuestTitle);
        game.Tap(I18n.T("common.ok"));
        Assert.Equal(firstQuest, quests.lblQuestTitle.Text);

        game.Wait(3);
        game.Tap(quests.transQuestTitle);
        // Looked for right after the tap, while the reward's icons are still flying.
        Assert.Contains(game.All<FlyIcon>(), icon => icon.sprite?.SpriteName == "ico_wood");
        game.Wait(1);
        Assert.NotEqual(firstQuest, quests.lblQuestTitle.Text);
        // The new title is compared with the task the proxy now recommends, so any change of text
        // is not enough.
        Assert.Equal(TaskProxy.Instance.getTaskDesc(TaskProxy.Instance.getPlayerRecommendedTask()!), quests.lblQuestTitle.Text);
    }

    [Fact]
    public void A_gathering_march_is_called_home_from_its_bar()
    {
        using var game = Game.Start(world =>
        {
            var player = world.Player.Troops(101, 500);
            player.Occupies(player.Nearest<ResourceSite>(site => site.Type == MapTypeConstants.FOOD).Cell);
        });
        game.SwitchScene();
        // Looked up afresh at each use, since the recall may change which bar stands for the
        // march. Single also requires that exactly one is shown.
        WorkerBar Bar() => game.Hud.workerbarDic.Values.Single(bar => bar.Node.ActiveInHierarchy);
        // The progress label holds more than one line, of which the first names the state.
        Assert.Equal((I18n.T("common.gathering"), I18n.T("common.return")), (Bar().lblProgress.Text.Split('\n')[0], Bar().lblBtn.Text));

        game.Tap(Bar().btn);
        game.Tap(I18n.T("common.confirm"));
        game.Wait(2);
        Assert.Equal(1, game.Requests(Cmd.MarchRecall));
        Assert.StartsWith(I18n.T("common.returning"), Bar().lblProgress.Text);
    }

    [Fact]
    public void A_thriving_lord_sees_his_rank_and_a_builder_at_work()
    {
        using var game = Game.Start(world => world.Player.GrownCity(12).Building(BuildingConstants.WALLS, 10).Level(12)
            .Resources(480_000).InAlliance().Vip(4, TimeSpan.FromDays(1)).SecondBuilder(TimeSpan.FromDays(2)));
        var builder = game.Hud.rightLayout.freeBuildingWorker;
        // The walls start at level 10 and are raised to the next, a work long enough to be still
        // running after the four seconds below.
        NetProxy.Instance.OnBuildingConstruct(0, CityProxy.Instance.City.FindOneBuildingByType(BuildingConstants.WALLS)!.NextLevel(), null);
        game.Wait(4);
        game.Picture("scene-hud");

        Assert.True(builder is { animator.Node.ActiveSelf: true, free.Node.ActiveSelf: false, lblTime.Text.Length: > 0 });
        Assert.True(game.Hud.avatar is { lblLevel.Text: "12", lblVIPNumber.Text: "4", objVIPFlag.ActiveSelf: true });
        var sent = Ear.On(GotoSlotNotication.GOTO_SLOT);
        // With no free finish on offer, a tap on the same builder leads to the building's slot
        // instead of ending the work.
        game.Tap(builder);
        Assert.Single(sent);
    }

    [Fact]
    public void Two_wars_take_turns_in_one_place_and_damaged_walls_smoke()
    {
        using var game = Game.Start(world => world.Player.WallDamage(100));
        var (throne, kingdoms) = (game.Hud.rightLayout.lblThroneWarTip, game.Hud.rightLayout.lblKVKTime);
        Assert.True(MainGame.Instance.city.wallsSmokeEffect.ActiveSelf);

        // Setting the state alone tells the HUD nothing; the notification after it does.
        ThroneBattleProxy.Instance.GetThroneInfoByKid(ZyrGameVO.kid).state = ThroneState.Battle;
        Facade.Instance.SendNotification(DefaultNotication.THRONE_STATE_CHANGE);
        // The war between kingdoms ends 25 seconds from now, a time that the waits below run past.
        CrossKVKProxy.Instance.SeedCrossServer(
            new() { is_open = 1, cross_world_list = [ZyrGameVO.kid], end_time = Settings.ServerTime + 25 }, isFirst: false);

        // Checked at 3, 10 and 17 seconds in all: throne, kingdoms, throne. The two alphas add up
        // to 1, so one is hidden whenever the other is shown.
        foreach (var (seconds, throneAlpha) in new[] { (3, 1f), (7, 0f), (7, 1f) })
        {
            game.Wait(seconds);
            Assert.Equal((throneAlpha, 1 - throneAlpha), (throne.Alpha, kingdoms.Alpha));
        }
        // By now 27 seconds have passed, so the second war is over and the throne's clock keeps
        // the place to itself.
        game.Wait(10);
        Assert.Equal((1, false), (throne.Alpha, kingdoms.Node.ActiveSelf));
    }

    [Fact]
    public void A_reply_about_the_war_between_kingdoms_that_reads_as_nothing_leaves_the_column_counting()
    {
        using var game = Game.Start();
        CrossKVKProxy.Instance.SeedCrossServer(null, isFirst: false);
        // Gives the column's clocks several seconds to count with no war data at all, which would
        // bring out an error in their ticking.
        game.Wait(3);
        Assert.False(CrossKVKProxy.Instance.IsKvKongoing() || game.Hud.rightLayout.lblKVKTime.Node.ActiveSelf);
    }

    [Fact]
    public void A_rally_notice_is_repeated_until_it_has_been_acknowledged()
    {
        using var game = Game.Start(world => world.Player.InAlliance());
        // The list may have been asked for during the start, so the notice is measured by the
        // increase.
        var before = game.Requests(Cmd.RallyList);

        // The refusal is set up before the warning arrives, so that it meets the acknowledgement
        // this very notice brings.
        game.Arrange(world => world.RefuseNext(Cmd.ClearNotify).Player.WarnedOfRally("RAM", "Tariq"));
        Assert.True(game.Reads(string.Format(I18n.T("toaster.war.defence.begun"), "(RAM)Tariq")));
        Assert.Equal((before + 1, 1), (game.Requests(Cmd.RallyList), game.Requests(Cmd.ClearNotify)));

        game.Restart();
        // The count carries on over restarts. The refused acknowledgement was the first; the
        // notice comes again at login and is acknowledged a second time, now with success.
        Assert.Equal(2, game.Requests(Cmd.ClearNotify));
        game.Restart();
        // After the accepted one nothing is left to acknowledge, so a further restart adds no
        // request.
        Assert.Equal(2, game.Requests(Cmd.ClearNotify));
    }
}
