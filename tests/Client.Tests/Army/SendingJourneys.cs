/*
 * Plays a lord's marches against a running game whose world is built by the lambda given to
 * Game.Start. Most journeys pick a cell, choose an entry of its menu through Open, work the
 * window's controls as a player would, and then compare the window with the client's proxies and
 * the world the server holds. The proxies are static instances, so they are read after the game
 * has started. March finds the one busy march worker, which ties the order of steps down: it can
 * be read after a march has set out and before it is home.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Army;

/// <summary>Choosing troops, scouting and reinforcing, from the map to the server and home again.</summary>
public sealed class SendingJourneys
{
    /// <summary>
    /// Swordsmen is 103 here but 102 in TrainingJourneys, so these ids cannot be carried over from
    /// one class to the other by name.
    /// </summary>
    private const int Infantry = 101, Archers = 201, Cavalry = 301, LightCavalry = 302, Chariots = 401, Swordsmen = 103;

    [Fact]
    public void Troops_are_chosen_gather_and_come_home_loaded()
    {
        using var game = Game.Start(world => world.Player.Troops(Infantry, 1500).Troops(Archers, 300).Troops(Cavalry, 200)
            .Troops(Chariots, 60).Troops(Swordsmen, 120));
        var site = game.Server.Read(world => world.Player.Nearest<ResourceSite>(found => found.Type == MapTypeConstants.FOOD).Cell);
        // Taken before the march as the baseline for the food brought home at the end.
        var food = PlayerProxy.Instance.Food;
        var view = Occupy(game, site);

        // 8,000 food: 120 swordsmen carry their load, and just enough infantry the rest.
        Assert.InRange(int.Parse(view.lblPowerNum.Text.Replace(",", "")), 8000, 8021);
        // Archers stay at 0 because the swordsmen and part of the infantry already fill the site's
        // load.
        Assert.Equal((120, 0), (Row(game, Swordsmen).currentCount, Row(game, Archers).currentCount));
        // Five kinds need (5 + 1) / 2 = 3 rows, and the third shows its left half alone.
        AssertRowsOfTwo(game, kinds: 5);
        game.Picture(ContentID.SELECT_TROOP_LIST);
        // With troops already chosen, the quick button clears them, and an empty choice cannot
        // march.
        game.Tap(view.btnQuickSelect);
        Assert.False(view.btnMarch.IsUsable);

        // Twenty digits overflow even a long, so the field has to clamp rather than fail. It stops
        // at 1,000 though the city holds 1,500, which shows that the march's capacity is the limit
        // here and not the stock.
        game.Fill(Row(game, Infantry).txtNum, "99999999999999999999");
        Assert.Equal(1000, Row(game, Infantry).currentCount);
        // The misplaced comma is dropped, which leaves 10005, and that is again held to 1,000.
        game.Fill(Row(game, Infantry).txtNum, "1,0005");
        game.Fill(Row(game, Archers).txtNum, "10");
        // The infantry takes up the whole capacity, so the 10 archers asked for become 0 although
        // 300 stand in the city.
        Assert.Equal((1000, 0), (Row(game, Infantry).currentCount, Row(game, Archers).currentCount));
        // The 100 infantry chosen here are the whole march, and the food counted at the end rests
        // on this number.
        game.Fill(Row(game, Infantry).txtNum, "100");
        game.Tap(view.btnLocks[1]);
        Assert.True(game.Reads("15"));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.Tap(view.btnDragon);
        Assert.True(game.Reads(I18n.T("toaster.dragon.none")));

        // The label has to be read before the tap, because sending the march closes the window.
        var promised = view.lblTime.Text;
        // The second tap of a double tap on the button that sends and closes reaches nothing under it, as the map's cells.
        game.DoubleTap(view.btnMarch);
        // The pattern also fails to match null, so this holds whether the cell menu was never made
        // or is merely hidden.
        Assert.False(MainGame.Instance.currentMenuList is { Visible: true });
        Assert.Equal(promised, Formatter.FormatTime(March.duration));
        // The line on the map and the worker in the city are separate records, joined by the job's
        // id.
        Assert.Contains(MapProxy.Instance.marchLineLib.Values, line => line.self && line.job_id == March.id);
        game.Wait(60);
        Assert.Equal((int)MarchSubType.GATHER, March.sub_type);
        game.Wait(TimeSpan.FromMinutes(5));
        // The 100 infantry carry 22 food apiece, which makes 2,200. That load is also why the
        // overshoot above may reach 21 but not 22. A count of 1,500 shows that the whole force is
        // back.
        Assert.Equal((food + 2200, 1500), (PlayerProxy.Instance.Food, InCity(Infantry)));
    }

    [Fact]
    public void A_lord_in_no_alliance_is_told_that_war_on_an_alliance_city_is_waged_between_alliances()
    {
        using var game = Game.Start(world => world.Player.Troops(Infantry, 130));
        var city = game.Server.Read(world => world.Player.Nearest<AllianceBuilding>(found => found.TypeId == AllianceBuildingType.CITY).Cell);
        var view = Open<SelectTroopList>(game, city, MenuItemIcoConstants.ATTACK);
        game.Picture("scene-march-alliance-city");

        game.Tap(view.btnMarch);
        Assert.True(game.Reads(I18n.T($"alert.notice.server.{ErrorCode.RequirementNotMet}")));
        // The workers are counted here because March would throw with none busy. Together with the
        // untouched 130 infantry this shows that the refused march took nothing out of the city.
        Assert.Equal((0, 130), (CityProxy.Instance.GetWorkers(WorkerType.MARCH).Count(job => job.isBusy), InCity(Infantry)));
    }

    [Fact]
    public void The_kinds_of_troops_fill_rows_of_two_and_an_odd_one_leaves_the_last_half_empty()
    {
        using var game = Game.Start(world => world.Player.Troops(Infantry, 130));
        var site = game.Server.Read(world => world.Player.Nearest<ResourceSite>(found => found.Type == MapTypeConstants.WOOD).Cell);
        var view = Occupy(game, site);
        AssertRowsOfTwo(game, kinds: 1);
        game.Picture("scene-march-one-kind");

        // The window opens with infantry already chosen, so this tap empties the choice.
        game.Tap(view.btnQuickSelect);
        Assert.False(view.btnMarch.IsUsable);
        game.Fill(Row(game, Infantry).txtNum, "40");
        game.Tap(view.btnMarch);
        // Sending 40 of 130 leaves 90 in the city, and reading March succeeds only if exactly one
        // worker is busy.
        Assert.Equal((90, true), (InCity(Infantry), March.isBusy));

        (string Picture, Action<PlayerScenario> More)[] steps =
        [
            ("scene-march-two-kinds", player => player.Troops(Archers, 50)),
            ("scene-march-three-kinds", player => player.Troops(Cavalry, 20)),
            ("scene-march-six-kinds", player => player.Troops(Chariots, 10).Troops(LightCavalry, 10).Troops(Swordsmen, 10)),
        ];
        // The wood site is where the first march went, so the later windows are opened on another
        // one.
        var other = game.Server.Read(world => world.Player.Nearest<ResourceSite>(found => found.Type == MapTypeConstants.FOOD).Cell);
        // The steps add to the same world, so the kinds in the city grow from 2 to 3 to 6, the 90
        // infantry left at home being one of them. That gives 1, 2 and 3 rows, and just the step
        // with 3 kinds has an empty half.
        foreach (var (picture, more) in steps)
        {
            game.Arrange(world => more(world.Player));
            view = Occupy(game, other);
            // A kind with a count of 0 gets no place in the list, so it must not be counted here
            // either.
            var kinds = CityProxy.Instance.City.FindPlayerTroops().Count(troop => troop.count > 0);
            AssertRowsOfTwo(game, kinds);
            game.Picture(picture);
            // Closing the window lets the next step open it afresh with the troops added since.
            game.Back();
        }
    }

    [Fact]
    public void A_preset_is_saved_and_stays_unusable_while_it_names_too_many()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Troops(Infantry, 900).Troops(Archers, 20_000).Dragon(0, level: 5));
        var open = game.Server.Read(world => world.Player.State.Cell.Within(2).First(world.Player.State.Kingdom.Map.IsFree));
        var view = Occupy(game, open);
        var capacity = view.maxCapacity;
        view.Deploy(0);
        // The dragon raises the capacity, and the choice is refilled to the new limit at once.
        Assert.True(view.maxCapacity > capacity && view.selectTotal == view.maxCapacity);
        game.Tap(view.goUndeploy);
        Assert.Equal(capacity, view.maxCapacity);

        // In a preset's mode the march button saves the formation instead of sending it, as its
        // changed label shows.
        game.Tap(view.modes[0]);
        game.Fill(Row(game, Infantry).txtNum, "800");
        Assert.Equal(I18n.T("common.save"), view.lblMarch.Text);
        game.Picture("scene-march-preset");
        game.Tap(view.btnMarch);
        Assert.True(game.Reads(I18n.T("toaster.setingformation.success")));
        // The notice comes to rest above the window's title, and leaves the count of troops under it in sight.
        game.Wait(0.7);
        var toaster = Assert.Single(game.All<ToasterView>()).Node.ScreenBounds();
        var count = view.lblTroopNum.Node.ScreenBounds();
        Assert.False(toaster.Overlaps(count), $"{toaster} covers the count of troops at {count}");
        game.Picture("scene-march-preset-saved");
        game.Fill(Row(game, Infantry).txtNum, "5");
        game.Tap(view.btnQuickSelect);
        // The quick button discards the 5 just typed and brings back the 800 that were saved.
        Assert.Equal(800, view.selectTotal);

        game.Back();
        // Troops sets the number rather than adding to it, so the city now has 500 infantry, fewer
        // than the preset's 800.
        game.Arrange(world => world.Player.Troops(Infantry, 500));
        view = Occupy(game, open);
        game.Tap(view.modes[0]);
        Assert.True(game.Reads(I18n.T("warning.troopsetting.notenough")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        // Neither a deployed dragon nor a buff that arrives while the window is open may make the
        // button usable while the preset still asks for too many.
        view.Deploy(0);
        game.Arrange(world => world.Player.Buff(30201));
        Assert.False(view.btnMarch.IsUsable);
    }

    [Fact]
    public void Scouting_and_attacking_from_under_a_shield_ask_first()
    {
        // The scenario lambda assigns the real cell while Game.Start runs, and the initial value
        // merely satisfies the compiler.
        var rival = MapCoord.zero;
        using var game = Game.Start(world =>
            rival = world.Player.Beside(world.Player.Shielded(TimeSpan.FromHours(1)).Rivals.First(lord => lord.Seniority >= 8)));
        var view = Open<SelectTroopList>(game, rival, MenuItemIcoConstants.ATTACK);
        game.Tap(view.btnMarch);
        Assert.True(game.Reads(I18n.T("redconfirm.warning.power.disparity")));
        // Accepting the first warning leads to the second, and the order goes out only after both.
        // Cancelling the second therefore leaves no request at all.
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.True(game.Reads(I18n.T("redconfirm.warning.break.protection")));
        game.Tap<ZyrAlert>(alert => alert.btnCanel);
        Assert.Equal(0, game.Requests(Cmd.MarchCreate));
        game.Back();

        // The tuple is evaluated from left to right, so the food is read with the window open but
        // before the scout is paid for.
        var (scout, food) = (Open<ScoutView>(game, rival, MenuItemIcoConstants.SPY), PlayerProxy.Instance.Food);
        Assert.Equal(game.Cell(rival).VO.playerName, scout.lblTarget.Text);
        Assert.Same(Keep(game.Cell(rival)), scout.picTarget.Texture);
        var (cost, promised) = (scout.lblCostNum.Text, scout.lblTime.Text);
        game.Tap(scout.btnScout);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal((cost, promised), ((food - PlayerProxy.Instance.Food).FormatWithComma(), Formatter.FormatTime(March.duration)));
        // Confirming the alert gives up the shield, and the window closes once the scout is off.
        Assert.False(CityProxy.Instance.HaveProtection() || game.Shows<ScoutView>());
    }

    /// <summary>The window leaves the food to the server, whose refusal tells the lord why no scout set out.</summary>
    [Fact]
    public void A_scout_short_of_its_food_is_refused_by_the_server_which_says_why()
    {
        var rival = MapCoord.zero;
        using var game = Game.Start(world => rival = world.Player.Has(ResourceConstants.FOOD, 0)
            .Beside(world.Player.Rivals.First(lord => lord.Seniority >= 8)));
        var scout = Open<ScoutView>(game, rival, MenuItemIcoConstants.SPY);
        Assert.Equal(I18n.T("building.watchtower.tips2"), scout.lblDesc.Text);
        game.Picture("scene-scout-short-of-food");

        game.Tap(scout.btnScout);
        // One request shows that the window did not hold the order back itself, so the refusal
        // below is the server's answer.
        Assert.Equal(1, game.Requests(Cmd.MarchCreate));
        Assert.True(game.Reads(I18n.T($"alert.notice.server.{ErrorCode.NotEnoughResources}")));
        Assert.Equal(0, PlayerProxy.Instance.Food);
        Assert.DoesNotContain(CityProxy.Instance.GetWorkers(WorkerType.MARCH), job => job.isBusy);
    }

    [Fact]
    public void A_reinforcement_is_held_to_the_room_in_the_embassy()
    {
        var cell = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            var ally = world.Player.GrownCity(15).Troops(Infantry, 30_000).Allies.First(lord => lord.Seniority == 8);
            // The ally's embassy already holds 2,500 archers, which leaves that much less room for
            // the lord's own troops.
            new PlayerScenario(ally).Reinforced(new() { [Archers] = 2500 });
            cell = world.Player.Beside(ally);
        });
        var confirm = Open<ReinforceConfirm>(game, cell, MenuItemIcoConstants.REINFORCE);
        // The portrait shows the ally's castle as the map paints it, under the ally's name.
        Assert.Same(Keep(game.Cell(cell)), confirm.picTarget.Texture);
        Assert.Equal(game.Cell(cell).VO.playerName, confirm.lblTarget.Text);
        Assert.True(confirm.ribbon.Node.ActiveInHierarchy && confirm.lblTarget.Text.Length > 0);
        // The label reads as used/total, so the part after the slash is taken and its commas
        // dropped: 2,500/10,000 would give 10000.
        var total = int.Parse(confirm.lblCapacityNumber.Text.Split('/')[1].Replace(",", ""));
        game.Tap(confirm.btnReinforce);

        var view = game.Find<SelectTroopList>();
        Assert.Equal(total - 2500, view.selectTotal);
        game.Tap(view.btnMarch);
        // The duration is read while the march is under way, and two more seconds see it arrive.
        game.Wait(March.duration + 2);
        // Of 30,000 infantry, total - 2,500 were sent, so 32,500 - total remain. The worker stays
        // busy after arrival, which is why March can still be read.
        Assert.Equal(((int)MarchSubType.REINFORCE_RESIDE, 32_500 - total), (March.sub_type, InCity(Infantry)));
    }

    [Fact]
    public void A_rally_is_announced_once_with_a_link_that_the_hall_of_war_knows()
    {
        using var game = Game.Start(world => world.Player.GrownCity(12).InAlliance()
            .Troops(Infantry, 1200).Troops(Swordsmen, 300).Troops(Archers, 900).Troops(Cavalry, 400));
        var rival = game.Server.Read(world => world.Player.Rivals[0].Cell);
        // The map is moved to the rival first, because the rally takes its target from the cell
        // shown there.
        game.GoTo(rival);
        var rally = new MarchVO(MarchSubType.RALLY_STARTUP, game.Cell(rival).VO, rallyTime: 5);
        // The window is opened directly with a prepared rally instead of through the cell's menu,
        // so Settle has to run before the window is looked up.
        ZyrFrameManager.Instance.Show(WindowID.SELECT_TROOPS, SelectTroopList.Content, rally, WindowStyle.POP_BIG_WINDOW);
        game.Settle();
        var view = game.Find<SelectTroopList>();
        Assert.True(view.lblRallyObj.ActiveSelf);
        game.Picture("scene-march-rally");
        game.Tap(view.btnMarch);
        game.Settle();

        var war = Assert.Single(AllianceProxy.Instance.RallyListResponse!.rally_attack!);
        // Single fails on a second announcement as well as on a missing one.
        var invitation = Assert.Single(game.Exchanges, exchange => exchange.Cmd == Push.AllianceChat);
        // The link is rebuilt from the rally in the client's own list, so a different id, start or
        // end time would fail.
        Assert.Contains($"[url={war.d_obj_id}|{war.a_rally_start}|{war.a_rally_end}*99999]", invitation.Request);
    }

    [Fact]
    public void A_row_of_a_force_can_be_reused_from_a_dragon_for_troops_of_unknown_number()
    {
        using var game = Game.Start();
        var row = MapInfoItem.Prototype(600);
        row.Data = new MapTabVO(DragonProxy.Instance.getDragonIconPath(1), "تنين", 1, 7);
        Assert.Equal((true, false), (row.lblDragonLevel.Text.Contains('7'), row.lblNumber.Node.Parent!.ActiveSelf));

        // The same row is filled again, so whatever the dragon showed or hid has to be undone. A
        // count of 0 leaves the number blank, yet its group must come back.
        row.Data = MapTabVO.OfTroop(Swordsmen, 0);
        game.Settle();
        Assert.Equal(("", "III"), (row.lblNumber.Text, row.lblLevel.Text));
        Assert.Equal((false, true), (row.lblDragonLevel.Node.ActiveSelf, row.lblNumber.Node.Parent!.ActiveSelf));
        Assert.Same(CityProxy.Instance.loadTroopIcoTexture(Swordsmen), row.ico.Texture);
    }

    /// <summary>The rows hold two kinds each, in the order of the list, and the last of an odd number its first half alone.</summary>
    private static void AssertRowsOfTwo(Game game, int kinds)
    {
        var view = game.Find<SelectTroopList>();
        // Integer division rounds the odd kind up to a row of its own: 1 gives 1, 5 gives 3 and 6
        // gives 3.
        Assert.Equal((kinds + 1) / 2, view.list.numOfRows!(view.list));
        var rows = game.All<DoubleSelectTroopListItem>().Where(row => row.Node.ActiveInHierarchy).ToList();
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.True(row.leftItem.Node.ActiveSelf));
        // An odd number needs a visible row with its right half hidden, and an even number must
        // have none.
        Assert.Equal(kinds % 2 == 1, rows.Exists(row => !row.rightItem.Node.ActiveSelf));
    }

    /// <summary>
    /// Looked up anew at every read, so it follows the worker's present state. Single throws when
    /// no march or more than one is out.
    /// </summary>
    private static Worker March => CityProxy.Instance.GetWorkers(WorkerType.MARCH).Single(job => job.isBusy);

    /// <summary>
    /// Troops on the march are not included, and an id without an entry in the city throws.
    /// </summary>
    private static int InCity(int unitId) => CityProxy.Instance.City.FindPlayerTroops().Single(troop => troop.type_id == unitId).count;

    private static SelectTroopListItem Row(Game game, int unitId) => game.Find<SelectTroopListItem>(row => row.troop.type_id == unitId);

    private static SelectTroopList Occupy(Game game, MapCoord cell) => Open<SelectTroopList>(game, cell, MenuItemIcoConstants.OCCUPY);

    /// <summary>The picture of the keep that the map draws for a castle.</summary>
    private static Texture? Keep(HexCell cell) =>
        Assert.IsType<MapCastleObj>(cell.dataLayer.dataObj).castle.rendererList.Single(piece => piece.Node.ActiveSelf).Texture;

    /// <summary>
    /// T has to be the window that the entry opens: OCCUPY and ATTACK lead to SelectTroopList, SPY
    /// to ScoutView and REINFORCE to ReinforceConfirm.
    /// </summary>
    private static T Open<T>(Game game, MapCoord cell, string entry) where T : ZyrContent
    {
        game.Choose(cell, entry);
        return game.Find<T>();
    }
}
