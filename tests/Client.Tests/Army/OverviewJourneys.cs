/*
 * Opens the overview of troops in a running game and checks its rows, totals and dismissals
 * against a world with known numbers. Rows reads the visible rows from the top down and is called
 * again after each change, because the filter and every dismissal alter the list. The first test
 * is one long chain in which each total follows from the dismissals before it, so its steps cannot
 * change places. The others look at the page opened from the main screen, and at the guide to
 * kinds the army lacks.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Army;

/// <summary>The drill ground's overview of troops and traps, and letting some of them go.</summary>
public sealed class OverviewJourneys
{
    /// <summary>
    /// The hundreds of a type give its kind: 1 to 4 are troops and 5 is traps, which have a page of
    /// their own.
    /// </summary>
    private const int DrillGroundSlot = 3, Infantry = 101, Swordsmen = 103, Archers = 201, Cavalry = 301, Chariots = 401, Rocks = 501, Fire = 502, Embers = 504;

    private static CityProxy City => CityProxy.Instance;

    [Fact]
    public void Troops_are_counted_by_where_they_are_and_some_are_dismissed()
    {
        using var game = Game.Start(world => world.Player.Troops(Infantry, 400).Troops(Archers, 25).Wounded(Infantry, 30)
            .Troops(Rocks, 12).Troops(Fire, 30).Troops(Embers, 6));
        // ToList runs the search inside Read, so that the cells are picked while the world is at
        // hand and not later.
        var sites = game.Server.Read(world => world.Player.State.Cell.Within(3).Where(world.Player.State.Kingdom.Map.IsFree).Take(2).ToList());
        // The 50 and 30 come on top of the 400 at home, which is why the row of infantry in the
        // city still says 400.
        game.Arrange(world => world.Player
            .Occupies(sites[0], TimeSpan.FromHours(1), new() { [Infantry] = 50 })
            .Occupies(sites[1], TimeSpan.FromHours(1), new() { [Infantry] = 30 }));
        game.ChooseFromMenu(DrillGroundSlot, MenuItemIcoConstants.CITY_TROOP_INFO);
        var page = game.Find<CityTroopInfoView>();
        // The army counts its units away on the two marches too.
        Assert.Equal("505", page.lblTotal.Text);
        Assert.StartsWith("[242217]2/", page.lblMarches.Text);
        // Within a level, infantry comes before archers.
        Assert.Equal([Infantry, Archers], Rows(game).ConvertAll(row => row.record.type_id));
        Assert.Equal("العدد المملوك: 400", Rows(game)[0].lblCount.Text);
        Assert.Equal("30", page.lblWounded.Text);
        game.Picture(ContentID.CITY_TROOP_NAVIGATION);

        // A unit away on two marches has a row for each, and none can be dismissed from here.
        game.Tap(page.status);
        // The row is found by the number of the status, so the rows of the filter must stay in the
        // order of the enum.
        game.Tap(page.status.Rows[(int)CityTroopInfoView.TROOP_STATUS.OUT_CITY].Node);
        // Sorted from the largest down before comparing, so the order of the two rows on the page
        // does not matter.
        Assert.Equal([50, 30], Rows(game).ConvertAll(row => row.record.count).Order().Reverse());
        Assert.DoesNotContain(Rows(game), row => row.btnDismiss.Node.ActiveSelf);

        game.Tap(page.status);
        game.Tap(page.status.Rows[(int)CityTroopInfoView.TROOP_STATUS.WOUNDED].Node);
        Assert.Equal([(Infantry, 30)], Rows(game).ConvertAll(row => (row.record.type_id, row.record.count)));
        game.Tap(Rows(game)[0].btnDismiss);
        var dismissal = game.Find<DismissTroopWindow>();
        Assert.StartsWith(I18n.T("common.wounded"), dismissal.lblOwned.Text);
        game.Fill(dismissal.count.Input, "12");
        game.Press(Key.Enter);
        game.Tap(dismissal.btnConfirm);
        // 30 wounded less the 12 dismissed.
        Assert.Equal(18, HospitalProxy.Instance.getWoundedTroopCount());
        Assert.Equal(1, game.Requests(Cmd.DismissWounded));

        game.Tap(page.status);
        game.Tap(page.status.Rows[(int)CityTroopInfoView.TROOP_STATUS.IN_CITY].Node);
        game.Tap(Rows(game).Find(row => row.record.type_id == Infantry)!.btnDismiss);
        dismissal = game.Find<DismissTroopWindow>();
        // An emptied field falls back to 1, the least that can be dismissed.
        game.Fill(dismissal.count.Input, "");
        game.Press(Key.Enter);
        Assert.Equal(1, dismissal.currCount);
        // The comma is read as part of the number, and 5000 is then brought down to the 400 owned.
        game.Fill(dismissal.count.Input, "5,000");
        game.Press(Key.Enter);
        Assert.Equal(400, dismissal.currCount);
        game.Tap(dismissal.count.Minus);
        game.Picture(ContentID.DISMISSTROOP_CONTENT);
        game.Tap(dismissal.btnConfirm);
        Assert.True(game.Reads(I18n.T("toaster.troop.dismiss", ("playername", PlayerProxy.Instance.Name), ("num", 399),
            ("troopname", I18n.T($"troops.{Infantry}.name")))));
        // Minus took the 400 down to 399, so one soldier stays: 505 - 399 = 106, which is 1 + 25
        // in the city and 80 away.
        Assert.Equal(("106", 1), (page.lblTotal.Text, City.City.FindTroopById(Infantry)!.count));

        game.Tap(I18n.T("common.mytrap"));
        var traps = game.Find<CityTrapInfoView>();
        // All three kinds of trap are counted: 12 + 30 + 6.
        Assert.Equal("48", traps.lblTotal.Text);
        game.Wait(4);
        game.Picture(ContentID.CITY_TRAP_INFO_VIEW);
        game.Tap(game.Find<CityTroopInfoItem>(row => row.record.type_id == Rocks).btnDismiss);
        Assert.Equal(I18n.T("common.demolish"), game.Find<DismissTroopWindow>().lblAction.Text);
        game.Tap<DismissTroopWindow>(window => window.btnConfirm);
        // The amount was left untouched, so the window began at 1 and the 48 traps become 47.
        Assert.Equal(47, City.getTotalCityTrap());
    }

    [Fact]
    public void The_troop_button_of_the_screen_opens_the_troop_page_alone()
    {
        using var game = Game.Start(world => world.Player.Troops(Infantry, 40).Troops(Archers, 650).Troops(Swordsmen, 180).Troops(Cavalry, 220)
            .Building(DRILLGROUNDS, 5, DrillGroundSlot));
        game.SwitchScene();
        game.Tap(game.Find<Button>(button => button.Icon?.SpriteName == "hud_troops").Node);
        var page = game.Find<CityTroopInfoView>();
        Assert.StartsWith("[242217]0/", page.lblMarches.Text);
        // The line has two decimals and no sign between the thousands, unlike the counts
        // elsewhere.
        Assert.Equal(["0.00/h", "12345.50/h"], new[] { 0, 12_345.5f }.Select(CityTroopInfoView.UpkeepLine));
        Assert.Equal("[242217]1/2[2A5E2F] +1", CityTroopInfoView.MarchesLine(1, 2, 1));
        game.Picture(ContentID.CITY_TROOP_INFO_VIEW);
    }

    [Fact]
    public void Under_the_one_row_of_a_new_army_the_other_kinds_say_what_they_are_and_where_they_are_trained()
    {
        using var game = Game.Start(world => world.Player.Troops(Infantry, 100));
        game.ChooseFromMenu(DrillGroundSlot, MenuItemIcoConstants.CITY_TROOP_INFO);
        var page = game.Find<CityTroopInfoView>();
        Assert.Single(Rows(game));
        // The guide holds the kinds of which the army has none, so infantry is missing from it.
        Assert.Equal([Archers, Cavalry, Chariots], page.guide.Shown);

        // Each line, under the row and inside the list, gives the kind's name and words from its table, and its building.
        var (row, list) = (Rows(game)[0].Node.ScreenBounds(), page.listView.Node.ScreenBounds());
        var lines = page.guide.Lines.Where(line => line.Node.ActiveSelf).ToList();
        Assert.All(lines, line =>
        {
            var bounds = line.Node.ScreenBounds();
            // Screen heights grow upwards here, so a line under the row has its top at or below
            // the row's bottom. One unit of slack is allowed at the foot of the list.
            Assert.True(bounds.Top <= row.Bottom && bounds.Bottom >= list.Bottom - 1, $"{bounds} under {row} in {list}");
            Assert.Equal(I18n.T($"troops.{line.UnitId}.desc"), line.lblDesc.Text);
        });
        Assert.Contains(I18n.T("building.range.name"), lines[0].lblWhere.Text);
        game.Picture("scene-troop-overview-new-army");

        // The kinds the army holds leave the guide, and the wounded have no guide of their own.
        game.Arrange(world => world.Player.Troops(Archers, 20).Wounded(Infantry, 5));
        // The page stays open while the world changes, so this also shows that the guide follows
        // the army without being opened again.
        Assert.Equal([Cavalry, Chariots], page.guide.Shown);
        game.Tap(page.status);
        game.Tap(page.status.Rows[(int)CityTroopInfoView.TROOP_STATUS.WOUNDED].Node);
        Assert.Empty(page.guide.Shown);
    }

    /// <summary>
    /// Rows that are not shown are left out. A greater Y is higher on the page, so sorting by its
    /// negative puts the top row first.
    /// </summary>
    private static List<CityTroopInfoItem> Rows(Game game) =>
        game.All<CityTroopInfoItem>().Where(row => row.Node.ActiveInHierarchy).OrderBy(row => -row.Node.Y).ToList();
}
