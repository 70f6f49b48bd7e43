/*
 * Exercises the alliance's war list and the rallies opened from it: reading, joining, declaring,
 * calling off, and unlocking places with an item. Each test seeds a world, taps through the
 * windows, and checks the client's rows, often against request counts or the server's state.
 * Replies and marches take time, so list contents are awaited with Until before they are asserted.
 * OpenFirstWar is the shared way in and needs exactly one war in the list, which is why the test
 * with two rallies walks the same path by hand.
 */
namespace Zyr.Client.Tests.Alliance;

/// <summary>The hall of war: the alliance's rallies and the attacks on it, and the wars it has fought.</summary>
public class HallOfWarJourneys
{
    [Fact]
    public void The_battles_tile_lists_an_allys_rally_the_attack_on_an_ally_and_the_finished_wars_a_page_at_a_time()
    {
        // Thirteen finished wars are more than one history page of ten, so the test meets both a
        // full page and a remainder.
        using var game = Game.Start(world => world.QuietLords().Player.GrownCity(12).InAlliance().AllyRallies(10).AllyUnderRally().WarsFought(13));
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AlliancePageOneItem>().btnBattles);
        var list = game.Find<AllianceWarView>();
        // One entry and not two: the attack on the ally belongs to the defence tab, whose badge
        // already counts it before the tab is opened.
        game.Until(() => list.datas.Count == 1, what: "the ally's rally is listed");
        var row = game.Find<AllianceWarItem>();
        Assert.Contains(I18n.T("common.rallytime.title"), row.lblTime.Text);
        Assert.True(row.vo is AllianceWarAttackItemVO { a_march_type: MarchSubType.RALLY_STARTUP });
        Assert.Equal($"X:{row.vo.d_x} Y:{row.vo.d_y}", row.lblPosition.Text);
        var tabs = game.Find<AllianceWarNavigation>();
        Assert.Equal(1, tabs.tabPage.tab.GetTabById(AllianceWarNavigation.DefenceTab)!.ext.Count);
        game.Picture(ContentID.ALLIANCE_WAR_NAVIGATION_CONTENT);

        // Counted before the first of two taps on the defence tab. Together they may add one
        // RallyList request, so tapping the tab that is already open must not ask again.
        var asked = game.Requests(Cmd.RallyList);
        game.Tap(tabs.tabPage.tab.GetTabById(AllianceWarNavigation.DefenceTab)!);
        game.Until(() => list.datas is [AllianceWarDefendItemVO], what: "the attack on the ally is listed");
        game.Tap(tabs.tabPage.tab.GetTabById(AllianceWarNavigation.DefenceTab)!);
        Assert.Equal(asked + 1, game.Requests(Cmd.RallyList));
        game.Picture(ContentID.ALLIANCEWARVIEW_CONTENT);
        game.Tap(game.Find<AllianceWarItem>(row => row.vo is AllianceWarDefendItemVO).Node);
        var defence = game.Find<AllianceWarRallyView>();
        Assert.Equal(I18n.T("common.reinforce"), defence.controlLabel.Text);
        game.Tap(defence.controlButton);
        game.Until(() => game.Shows<ReinforceConfirm>(), what: "the reinforcement asks how many troops");
        game.Back();
        game.Back();

        game.Tap(tabs.tabPage.tab.GetTabById(AllianceWarNavigation.HistoryTab)!);
        var history = tabs.historyView;
        game.Until(() => history.titles.Count == 10, what: "the first page of the history");
        // Ten wars plus the row that offers more make 11. Once the last three have loaded, that
        // row is gone and the total equals the 13 wars.
        Assert.Equal(11, history.GetTotal());
        // Each side reads the plain word of its outcome over its name, the winner's opposite the loser's.
        string[] outcomes = [I18n.T("common.win"), I18n.T("common.lose")];
        // Each side's text holds the outcome on its first line. Comparing sets ignores which side
        // won, yet two equal outcomes would collapse to one element and fail.
        Assert.All(history.titles, war =>
            Assert.Equal(outcomes.ToHashSet(), new[] { war.attacker, war.defender }.Select(side => side.Split('\n')[0]).ToHashSet()));
        game.Picture("alliance_war_history");
        game.Tap(game.Find<ListViewItemMore>());
        game.Until(() => history.titles.Count == 13, what: "the older wars follow");
        Assert.Equal(13, history.GetTotal());

        // The wars were opened over the alliance window, so going back must restore that window
        // along with its heading.
        game.Back();
        game.Until(() => game.Shows<AllianceDialog>(), what: "the alliance window comes back");
        Assert.Equal(I18n.T("common.alliance"), game.Find<ZyrHead>().lblTitle.Text);
    }

    [Fact]
    public void Joining_an_allys_rally_from_a_free_place_counts_the_march_down_and_a_second_tap_says_one_march_is_enough()
    {
        using var game = Game.Start(world => world.QuietLords().Player.GrownCity(12).InAlliance().Troops(101, 2000).AllyRallies(10));
        var rally = OpenFirstWar(game);
        var free = game.Find<AllianceWarRallyItem>(row => row.isUnlocked);
        Assert.Equal(I18n.T("tap.to.join"), free.lblUnlocked.Text);
        // The list has a row for each of the 50 places, whether taken, free or still locked.
        Assert.Equal(50, rally.itemList.Count);
        game.Picture(ContentID.ALLIANCEWARRALLYVIEW_CONTENT);

        var leader = rally.itemList[0];
        game.Tap(leader.Node);
        var kinds = leader.member!.troops!.Count;
        // Troop cells are laid out in pairs, and an odd number of kinds is padded to an even one.
        // With three kinds there are 3 + 1 = 4 cells, in (3 + 1) / 2 = 2 lines, so the unfolded
        // row is BodyHeight plus twice CellHeight.
        Assert.Equal(kinds + kinds % 2, leader.cells.Count);
        Assert.Equal(AllianceWarRallyItem.BodyHeight + AllianceWarRallyItem.CellHeight * ((kinds + 1) / 2), leader.getHeight());
        // The third row is the one that starts beneath the leader's, so unfolding the leader must
        // push it down by his new height plus the gap. Positions run negative downwards, hence the
        // minus sign.
        Assert.Equal(leader.getHeight() + AllianceWarRallyItem.BLANK, -rally.itemList[2].Node.LocalPosition.Y);
        game.Picture("scene-rally-member-troops");
        game.Tap(leader.Node);

        game.Tap(free.Node);
        // Joining goes through a confirmation first; the troop window appears only after its OK.
        Assert.True(game.Reads(I18n.T("redconfirm.warning.donating.troops")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        var march = game.Find<SelectTroopList>();
        // Only the leader brings a dragon, and the slot says so, where it would ask for one.
        Assert.Equal(I18n.T("alert.notice.dragon.joinrally"), march.lblDragonSelect.Text);
        Assert.False(march.goDragonAdd.ActiveSelf);
        game.Picture("scene-rally-join-march");
        game.Tap<SelectTroopList>(view => view.btnMarch);
        var me = PlayerProxy.Instance.playerId;
        // The rally is opened anew from the alliance window, and the variable is replaced so that
        // the checks read the rows of the view now showing.
        rally = OpenFirstWar(game);
        // Rows of places nobody has taken have no member, hence the null-conditional access.
        game.Until(() => rally.itemList.Exists(row => row.member?.player_id == me), what: "the player's row joins the rally");
        var mine = rally.itemList.Single(row => row.member?.player_id == me);
        // The player's row is there while his troops are still marching, so it is not yet marked
        // as rallied and shows a running time.
        Assert.False(mine.isRallied);
        var name = mine.lblName.Node.ScreenBounds();
        // Screen rectangles are compared so that the name is not covered by the speed-up button or
        // the progress bar, which show only on a marching row.
        Assert.False(name.Overlaps(mine.btnSpeedUp.Node.ScreenBounds()) || name.Overlaps(mine.bar.Node.ScreenBounds()));
        game.Picture("scene-rally-member-on-the-way");
        var before = mine.lblTime.Text;
        game.Wait(2);
        Assert.NotEqual(before, mine.lblTime.Text);

        // After the player has joined, the remaining free places stop inviting him and only say
        // they are open. Tapping one gives the notice and leads no further.
        var open = rally.itemList.First(row => row.isUnlocked);
        Assert.Equal(I18n.T("war.slot.open"), open.lblUnlocked.Text);
        game.Tap(open.Node);
        Assert.True(game.Reads(I18n.T("alert.notice.rally.onlyonemarch")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
    }

    /// <summary>Troops that would reach the leader after his rally has left are not sent, and the player is told how long it waits.</summary>
    [Fact]
    public void A_march_that_would_reach_the_rally_after_it_leaves_is_not_sent_and_says_why()
    {
        using var game = Game.Start(world => world.QuietLords().Player.GrownCity(12).InAlliance().Troops(101, 2000).AllyRallies(5));
        OpenFirstWar(game);
        game.Tap(game.Find<AllianceWarRallyItem>(row => row.isUnlocked).Node);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        var march = game.Find<SelectTroopList>();
        var leaves = game.Find<AllianceWarRallyView>().vo.a_rally_end;
        var needed = march.GetMarchTime();
        // Leaves half a march's time before the rally departs. If the march needs 60 seconds and
        // the rally leaves in 300, this waits 270; 30 seconds remain and the troops would come 30
        // too late.
        game.Wait(leaves - Settings.ServerTime - needed / 2);
        // Counted after the wait and just before the tap, so an unchanged number proves that the
        // client refused the march without asking the server.
        var sent = game.Requests(Cmd.MarchCreate);
        game.Tap<SelectTroopList>(view => view.btnMarch);
        Assert.True(game.Reads(Formatter.FormatTime(needed)), "the alert names the march's time");
        game.Picture("scene-rally-join-too-late");
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal(sent, game.Requests(Cmd.MarchCreate));
        Assert.True(game.Shows<SelectTroopList>(), "the troops stay to be chosen");
    }

    /// <summary>With two rallies of the alliance gathering, the one opened is the one joined, whichever the list holds first.</summary>
    [Fact]
    public void With_two_rallies_gathering_the_player_joins_the_one_he_opened()
    {
        // The second rally gets a different leader through by: 1, so the two can be told apart by
        // a_player_id.
        using var game = Game.Start(world => world.QuietLords().Player.GrownCity(12).InAlliance().Troops(101, 2000).AllyRallies(10).AllyRallies(30, by: 1));
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AlliancePageOneItem>().btnBattles);
        var list = game.Find<AllianceWarView>();
        game.Until(() => list.datas.Count == 2, what: "both rallies are listed");
        // The last row is opened on purpose: a client that simply joined the first rally in its
        // list would be caught.
        var second = game.All<AllianceWarItem>().Last();
        var leader = second.vo.a_player_id;
        game.Tap(second.Node);
        var rally = game.Find<AllianceWarRallyView>();
        Assert.Equal(leader, rally.vo.a_player_id);
        game.Tap(game.Find<AllianceWarRallyItem>(row => row.isUnlocked).Node);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.Tap<SelectTroopList>(view => view.btnMarch);
        game.Wait(1);

        // The screen cannot tell which rally the march belongs to, so the server is asked. The job
        // id that the player's march musters for must equal the id of the chosen leader's rally.
        // Single on both sides fails if the player sent more than one such march or the leader has
        // more than one rally.
        var (joined, led) = game.Server.Read(world =>
        {
            var me = world.Player.State;
            var muster = me.Marches.In<Zyr.LocalServer.March>().Select(sortie => sortie.March).OfType<Zyr.LocalServer.IRallyMember>().Single().Muster;
            var chief = world.World.FindPlayer(leader)!;
            return (muster.JobId, chief.Marches.In<Zyr.LocalServer.Rally>().Single().Job.Id);
        });
        Assert.Equal(led, joined);
    }

    [Fact]
    public void A_rally_declared_on_a_castle_for_five_minutes_is_called_off_from_its_window_and_leaves_the_list()
    {
        var rival = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            var me = world.QuietLords().Player.GrownCity(12).InAlliance().Troops(101, 2000);
            // Picks a rival who belongs to an alliance and keeps the coordinate that Beside
            // returns, for use once the game is running.
            rival = world.Player.Beside(me.Rivals.First(lord => lord.AllianceId != 0));
        });
        game.Choose(rival, MenuItemIcoConstants.DECLARE_WAR);
        var confirm = game.Find<AllianceWarRallyConfirm>();
        // Five minutes is chosen from the start, and the longest option can be used because the
        // target is a castle. The camp test below expects that same last option to be disabled.
        Assert.Equal((5, true), (confirm.currentMin, confirm.picker.toggles[^1].IsUsable));
        game.Picture(ContentID.SELECT_RALLY_TIME);
        game.Picture(ContentID.ALLIANCEWARRALLY_CONFIRM);
        game.Tap(confirm.btnSet);
        game.Tap<SelectTroopList>(view => view.btnMarch);

        // The march bar of the rally opens it in a window of its own, which its leader closes again.
        game.Until(() => game.Shows<WorkerBar>(bar => bar.worker.sub_type == (int)MarchSubType.RALLY_STARTUP), what: "the rally's march bar");
        game.Wait(1);
        game.Tap(game.Find<WorkerBar>(bar => bar.worker.sub_type == (int)MarchSubType.RALLY_STARTUP).btn);
        Assert.Equal(WindowID.ALLIANCEWARRALLYVIEW_DIALOG, game.Find<AllianceWarRallyView>().window.id);
        game.Back();

        var rally = OpenFirstWar(game);
        Assert.Equal(PlayerProxy.Instance.playerId, rally.vo.a_player_id);
        // The same button that offers an ally reinforcement in a defence lets the leader cancel
        // his own rally.
        Assert.Equal(I18n.T("common.cancel"), rally.controlLabel.Text);

        // Its leader, who cannot join his own rally, reads that a free place waits for an ally.
        Assert.All(rally.itemList.Where(row => row.isUnlocked), row => Assert.Equal(I18n.T("war.slot.open"), row.lblUnlocked.Text));
        // Needed beside the check above, which would also pass if there were no free places at
        // all.
        Assert.Contains(rally.itemList, row => row.isUnlocked);
        game.Picture("scene-rally-leader");
        game.Tap(rally.controlButton);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        var list = game.Find<AllianceWarView>();
        // The list lies under the rally window, so it must be both visible again and empty; the
        // count alone would not show that the window closed.
        game.Until(() => list.Node.ActiveInHierarchy && list.datas.Count == 0, what: "the rally leaves the list");
        // The troops need time to return. While none are in the garrison the lookup gives 0, and
        // the wait ends only when the full 2000 are back.
        game.Until(() => game.Server.Read(world => world.Player.State.Garrison.Units.GetValueOrDefault(101)) == 2000, what: "the troops are home");
    }

    /// <summary>A rally of eight hours is for castles: against a camp its option stays in the list, greyed, and no tap ticks it.</summary>
    [Fact]
    public void A_rally_on_an_alliance_camp_shows_the_eight_hour_wait_greyed()
    {
        var camp = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            world.QuietLords().Player.GrownCity(12).InAlliance();
            // Looks for the nearest camp whose table row has CLASS 1, then puts the city on a free
            // cell within two of it.
            camp = world.Player.Nearest<Zyr.LocalServer.Camp>(found => world.Player.State.World.Tables.campsiteGDS[found.TypeId].CLASS == 1).Cell;
            var (x, y) = camp.Within(2).First(cell => cell != camp && world.Player.State.Kingdom.Map.IsFree(cell));
            world.Player.At(x, y);
        });
        game.Choose(camp, MenuItemIcoConstants.DECLARE_WAR);
        // A camp opens its own view first, and the rally's time picker comes from that view's
        // attack button.
        game.Tap<MapBarbarianCampView>(view => view.btnAttack);
        var picker = game.Find<AllianceWarRallyConfirm>().picker;
        var eightHours = picker.toggles[^1];
        Assert.True(eightHours.Node.ActiveInHierarchy);
        Assert.True(!eightHours.IsUsable && eightHours.Node.Get<Widget>()!.Grey && eightHours.Caption!.Grey);
        Assert.All(picker.toggles[..^1], option => Assert.True(option.IsUsable));
        // The handler is called directly, so the option itself has to refuse; a tap blocked on the
        // way would prove less. The choice stays at five minutes and the toggle stays unticked.
        eightHours.OnClick();
        Assert.Equal((5, false), (picker.currentMin, eightHours.Value));
        game.Picture("scene-rally-on-a-camp");
    }

    [Fact]
    public void A_newcomer_who_declares_war_reads_what_his_hall_of_war_still_waits_for()
    {
        var rival = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            // No GrownCity here, unlike the other tests, so the city lacks what a rally requires.
            // The notice must name the hall of war and castle level 5, and the time picker must
            // not open.
            var me = world.QuietLords().Player.InAlliance();
            rival = world.Player.Beside(me.Rivals.First(lord => lord.AllianceId != 0));
        });
        game.Choose(rival, MenuItemIcoConstants.DECLARE_WAR);
        Assert.True(game.Reads(I18n.T("building.hallofwar.name")));
        Assert.True(game.Reads(Formatter.WithLevel(I18n.T("building.castle.name"), 5)));
        Assert.False(game.Shows<AllianceWarRallyConfirm>());
        game.Picture("notice-rally-needs");
    }

    [Fact]
    public void A_warrant_used_on_a_locked_place_opens_it_kept_for_the_player()
    {
        using var game = Game.Start(world => world.QuietLords().Player.GrownCity(12).InAlliance().Item(40601, 1).AllyRallies(30));
        var rally = OpenFirstWar(game);
        // The baseline for the wait below: using the warrant must raise the number of unlocked
        // rows by exactly one.
        var places = rally.itemList.Count(row => !row.isLocked);
        game.Tap(rally.itemList.First(row => row.isLocked).Node);
        game.TakeOffer();
        var name = PlayerProxy.Instance.playerVO.name;
        game.Until(() => rally.itemList.Count(row => !row.isLocked) == places + 1, what: "one more place is open");
        // A row carries a slot only when its place is kept for somebody, and here that must be one
        // row, bearing the player's name.
        var kept = rally.itemList.Single(row => row.slot is not null);
        Assert.Equal(I18n.T("tap.to.join.for", ("name", name)), kept.lblUnlocked.Text);
        Assert.Equal(0, ItemProxy.Instance.getPlayerItemCount(40601));
        // The warrant turns a locked place into an open one; it does not add a row, so the total
        // stays at 50.
        Assert.Equal(50, rally.itemList.Count);
    }

    /// <summary>A place is kept only for an ally not yet in the rally, so one who is in it opens a place for anyone, unasked.</summary>
    [Fact]
    public void A_warrant_used_by_an_ally_in_the_rally_opens_a_place_for_anyone()
    {
        using var game = Game.Start(world => world.QuietLords().Player.GrownCity(12).InAlliance().Troops(101, 2000).Item(40601, 1).AllyRallies(30));
        var rally = OpenFirstWar(game);
        game.Tap(game.Find<AllianceWarRallyItem>(row => row.isUnlocked).Node);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.Tap<SelectTroopList>(view => view.btnMarch);
        var me = PlayerProxy.Instance.playerId;
        rally = OpenFirstWar(game);
        game.Until(() => rally.itemList.Exists(row => row.member?.player_id == me), what: "the player's row joins the rally");

        // Counted once the player's own row has appeared, so his joining cannot be mistaken for
        // the effect of the warrant.
        var places = rally.itemList.Count(row => !row.isLocked);
        game.Tap(rally.itemList.First(row => row.isLocked).Node);
        // The window has no choice to offer a player who is already in the rally, so its checkbox
        // is hidden.
        Assert.False(game.Find<GetAndUseItemWindow>().checkboxObject!.ActiveSelf);
        game.Picture("scene-rally-warrant-for-anyone");
        game.TakeOffer();
        game.Until(() => rally.itemList.Count(row => !row.isLocked) == places + 1, what: "one more place is open");
        // The new place has no slot record, which is how a place open to anyone differs from a
        // kept one.
        Assert.DoesNotContain(rally.itemList, row => row.slot is not null);
        Assert.Equal(0, ItemProxy.Instance.getPlayerItemCount(40601));
    }

    [Fact]
    public void The_hall_of_war_in_the_city_opens_the_wars_in_a_window_of_their_own()
    {
        using var game = Game.Start(world => world.QuietLords().Player.GrownCity(12).InAlliance().AllyRallies(10));
        var hall = CityProxy.Instance.City.FindOneBuildingByType(BuildingConstants.HALLOFWAR)!;
        game.ChooseFromMenu(hall.slot, MenuItemIcoConstants.DECLARE_WAR);
        var list = game.Find<AllianceWarView>();
        Assert.Equal(WindowID.ALLIANCE_WAR_NAVIGATION_DIALOG, list.window.id);
        game.Until(() => list.datas.Count == 1, what: "the ally's rally is listed");

        // With no attack on the alliance, its defence says so, not that no ally rallies.
        game.Tap(game.Find<AllianceWarNavigation>().tabPage.tab.GetTabById(AllianceWarNavigation.DefenceTab)!);
        // An empty list could also mean that the reply is still on its way, so the request must
        // have finished before the empty text is judged.
        game.Until(() => !list.isRequesting && list.datas.Count == 0, what: "the defence is listed");
        Assert.True(game.Reads(I18n.T("dialog.empty.Alliancewar.defence")));
        Assert.False(game.Reads(I18n.T("dialog.empty.Alliancewar")));
    }

    /// <summary>
    /// Goes from the city through the alliance window to the war list and opens its only entry.
    /// Callers must have seeded exactly one listed rally: with none or two the wait would not be
    /// met. It can be called again after a march has been sent, and returns the view then showing.
    /// </summary>
    private static AllianceWarRallyView OpenFirstWar(Game game)
    {
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AlliancePageOneItem>().btnBattles);
        var list = game.Find<AllianceWarView>();
        game.Until(() => list.datas.Count == 1, what: "the rally is listed");
        game.Tap(game.Find<AllianceWarItem>().Node);
        return game.Find<AllianceWarRallyView>();
    }
}
