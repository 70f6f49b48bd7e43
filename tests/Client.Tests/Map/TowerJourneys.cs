/*
 * Plays through the map tower windows as a player would, with a whole game started over an
 * arranged world. Each journey arranges the server's world first, opens the map, and then taps its
 * way through the HUD's GPS list to the outposts card, or through a cell's circle menu. Asserts
 * compare what the windows show with what the proxies hold, so the view and the model are checked
 * against each other. World changes made midway through Arrange need a Settle, or a fresh opening
 * of the window, before they are read. The last test needs no window and calls the flag rule
 * directly.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>Building map towers from an empty tile, and following the player's and the allies' towers in their list.</summary>
public sealed class TowerJourneys
{
    private const string TowersResearch = "6011";

    [Fact]
    public void A_tower_is_priced_with_bonuses_marched_to_its_tile_and_listed_as_mine()
    {
        // Filled by the callback inside Game.Start, since the free cells are known only to the
        // server's world; it is still empty until the game has started.
        var free = new List<MapCoord>();
        using var game = Game.Start(world =>
        {
            var player = world.Player.Research(int.Parse(TowersResearch)).Resources(3000);
            free = [.. player.State.Cell.Within(4).Where(player.State.Kingdom.Map.IsFree)];
        });
        game.OpenMap();
        // A cell free on the server may still be refused by the client for alliance ground, ice or
        // fire, so the client's own record of each cell is asked as well.
        var open = free.FindAll(place => game.Cell(place).VO is { IsInAllianceCityRange: false, IsIce: false, IsFire: false });
        // The first cell takes the tower and the last is kept for a second attempt; they must
        // differ, so at least two cells have to pass the filter.
        var (cell, other) = (open[0], open[^1]);
        game.Choose(cell, MenuItemIcoConstants.MAP_TOWER);
        var view = game.Find<BuildFogTower>();
        var record = view.VO!;
        // None built, one allowed: the count that the single research arranged above gives, which
        // the menu later shows as 1/1.
        Assert.Equal((0, 1, 19001), (record.count, record.maxCount, record.id));
        Assert.Equal((7, 3000, 28800), (record.towerRange, record.hp, record.lifeTime));
        Assert.True(game.Reads("3,000"), "the tower's health is not written in groups of three, as its other figures are");
        Assert.Equal(Formatter.FormatTime(MarchProxy.Instance.GetBuildFogMarchTime(cell.x, cell.y)), view.lblTime.Text);
        // Short of a resource the march does not look ready, and a tap says what is missing and sends nobody; it looks ready
        // as the stores fill.
        Assert.Equal(["sign_cross", "sign_tick"], Marks(view));
        // The button is gray yet usable on purpose: a disabled one would swallow the tap that has
        // to explain what is missing.
        Assert.Equal(("graybtn", true), (view.btnMarch.NormalSprite, view.btnMarch.IsUsable));
        game.Tap(view.btnMarch);
        Assert.True(game.Reads(I18n.T("toaster.notenough.resource")));
        // The window opens on wood because that is the row marked with a cross; the other row
        // already has its tick.
        Assert.Equal(ItemTypeConstants.WOOD, game.Find<ResQuickGetListView>().tab);
        // No march request has gone out, so the refusal is made by the client before the server is
        // asked.
        Assert.Equal(0, game.Requests(Cmd.MarchCreate));
        game.Back();
        Assert.True(game.Shows<BuildFogTower>());
        // The build window stays open during this change, so the marks and the button must follow
        // the stores without the view being opened again.
        game.Arrange(world => world.Player.Resources(10_000));
        game.Settle();
        Assert.Equal(["sign_tick", "sign_tick"], Marks(view));
        Assert.Equal(("greenbtn", true), (view.btnMarch.NormalSprite, view.btnMarch.IsUsable));
        // Read before the tap, as the price leaves the stores with the march and the later assert
        // needs the amount from before it.
        var wood = PlayerProxy.Instance.Wood;

        game.Tap(view.btnMarch);
        Assert.False(game.Shows<BuildFogTower>());
        Assert.Equal(wood - record.GetResource(CostConstants.COST_WOOD), PlayerProxy.Instance.Wood);
        // Gives the march time to reach the tile; the tower is in the player's own list only after
        // that.
        game.Wait(TimeSpan.FromMinutes(10));
        var tower = Assert.Single(MapFogProxy.Instance.GetSelfTowerList());
        Assert.Equal(cell, tower.Cell);

        game.Tap(game.Hud.sceneSwitch.btnGpsList);
        game.Tap(game.Find<GpsBoardView>().cardOutposts);
        var row = game.Find<MapTowerItem>();
        Assert.Equal((tower.Cell, MapTowerItem.GreenFlag), (row.entry!.Cell, row.flag.SpriteName));
        // The details button lists the castles in the tower's sight, so it is shown just when at
        // least one enemy or ally is counted there.
        Assert.Equal(tower.enymy_count > 0 || tower.alliance_count > 0, row.btnDetail.Node.ActiveSelf);
        // The one tower leaves the page to its card, whose time left runs down with the clock.
        var card = game.Find<MapTowerNavigation>().towerList!.card!;
        Assert.True(card.Node.ActiveInHierarchy);
        Assert.Equal((Markup.Strip(row.lblName.Text), $"{tower.r}"), (card.lblName.Text, card.lblRange.Text));
        // The tower's present health stands over the full health from its build record, 3000, each
        // with its thousands separated.
        Assert.Equal($"{tower.hp.FormatWithComma()}/{record.hp.FormatWithComma()}", card.health.Caption!.Text);
        // A local function, so left_time is read afresh at each call; the second value allows for
        // a caption drawn up to a second before the clock moved on.
        string[] Shown() => [Formatter.FormatTime(tower.left_time), Formatter.FormatTime(tower.left_time + 1)];
        Assert.Contains(card.life.Caption!.Text, Shown());
        var left = card.life.Value;
        game.Wait(TimeSpan.FromMinutes(30));
        Assert.Contains(card.life.Caption!.Text, Shown());
        // Half an hour is 1800 of the 28800 seconds of a tower's life, so the bar should fall by
        // 0.0625; the range leaves room for the time that frames take.
        Assert.InRange(left - card.life.Value, 0.05f, 0.07f);
        game.Picture(ContentID.MAPTOWER_NAVIGATION);

        game.Back();
        // Two steps back, from the tower list and from the GPS board, uncover the map again, which
        // the cell menu needs.
        game.Back();
        // The menu's entry counts the towers that are the player's own, out of those the research allows.
        game.OpenCellMenu(other);
        Assert.True(game.Reads($"{I18n.T("common.owner")}: 1/1"));
        game.Choose(MenuItemIcoConstants.MAP_TOWER);
        // With 1 of 1 towers standing, the other tile still opens the build window but cannot be
        // marched to.
        Assert.False(game.Find<BuildFogTower>().btnMarch.IsUsable);
        Assert.Equal("", game.Find<BuildFogTower>().lblMaxCount.Text);
        game.Tap(game.Find<BuildFogTower>().btnTowerList);
        // The list takes the place of the build window rather than opening on top of it.
        Assert.True(game.Shows<MapTowerNavigation>() && !game.Shows<BuildFogTower>());
    }

    [Fact]
    public void Allied_towers_are_grouped_by_owner_nearest_first_and_name_the_castles_in_sight()
    {
        using var game = Game.Start(world =>
        {
            var player = world.Player.InAlliance();
            var allies = world.Player.Allies.Take(2).ToList();
            // Two allies with two towers each give the four entries and the pairs that the checks
            // below count on.
            foreach (var ally in allies)
            {
                // The first and last free cells around the ally's castle give each owner two
                // separate towers, so the order within a pair can be tested.
                var free = ally.Cell.Within(3).Where(ally.Kingdom.Map.IsFree).ToList();
                new PlayerScenario(ally).Towers(free[0], free[^1]);
            }
        });
        game.OpenMap();
        game.Tap(game.Hud.sceneSwitch.btnGpsList);
        game.Tap(game.Find<GpsBoardView>().cardOutposts);
        var navigation = game.Find<MapTowerNavigation>();
        var hint = game.Find<MapTowerItem>();
        // The player has no tower, so the page holds one row without an entry, which serves as the
        // hint.
        Assert.Null(hint.entry);
        Assert.Equal(I18n.T("common.notechtowerdesc"), hint.lblDesc.Text);
        Assert.True(hint.btnGoto.Node.ActiveSelf);
        game.Picture("scene-towers-none");

        game.Tap(navigation.tabPage.tab.GetTabById(nameof(MapTowerType.ALLIES))!.Node);
        var towers = navigation.towerList!.entries.ConvertAll(entry => entry!);
        Assert.Equal(4, towers.Count);
        // The card belongs to a list with a single tower, as in the journey above; with four it
        // stays hidden.
        Assert.False(navigation.towerList.card!.Node.ActiveSelf);
        // Grouped as A A B B, both pairs have one owner and 2 equals 2; mixed as A B A B, no pair
        // would match and 0 would fail against 2.
        Assert.Equal(towers.Select(tower => tower.playerId).Distinct().Count(), towers.Chunk(2).Count(pair => pair[0].playerId == pair[1].playerId));
        // Only the order inside each pair is compared, so nothing is said here about which owner
        // comes first.
        foreach (var pair in towers.Chunk(2))
            Assert.True(Square(pair[0]) <= Square(pair[1]));
        game.Picture(ContentID.MAP_TOWER_LIST);

        // Not every tower need have castles in sight, so the row is picked by its visible details
        // button and its own counts are the measure from here on.
        var scanned = game.Find<MapTowerItem>(row => row.btnDetail.Node.ActiveSelf);
        game.Tap(scanned.btnDetail);
        var cities = game.Find<FindGpsList>();
        Assert.Equal(GpsFindType.CASTLE_INSIDE_TOWER, cities.mainType);
        // Enemies and allies are listed together, so the length of the list is the sum of the two
        // counts on the tower.
        Assert.Equal(scanned.entry!.enymy_count + scanned.entry.alliance_count, cities.entries.Count);
        Assert.Equal(Markup.Strip(scanned.lblName.Text), game.Find<ZyrWindow>(window => window.id == WindowID.GPS_BOARD_VIEW_DIALOG).head!.title);
        game.Picture(ContentID.GPS_FIND_LIST + "-castles");
        // A lord's name, however long, has a frame of its own beside the castle's power.
        Assert.All(game.All<MapTowerItem>(), row => Assert.False(
            row.lblName.Node.ScreenBounds().Overlaps(row.lblPower.Node.ScreenBounds()), $"\"{row.lblName.Text}\" over its power"));

        // The circle menu of an allied tower lists the same castles, under the name of the tower's lord.
        game.Back();
        // Three steps back close the castle list, the tower list and the GPS board; the objects
        // found earlier stay readable and serve for comparison below.
        game.Back();
        game.Back();
        // The same list reached by another path: the title is now checked against the cell's
        // player name and the length against the list seen before.
        game.Choose(scanned.entry.Cell, MenuItemIcoConstants.SCAN_MAPTOWER);
        var window = game.Find<ZyrWindow>(found => found.id == WindowID.GPS_FIND_LIST_DIALOG);
        Assert.Equal(game.Cell(scanned.entry.Cell).VO.playerName, window.head!.title);
        Assert.Equal(cities.entries.Count, game.Find<FindGpsList>().entries.Count);
    }

    [Fact]
    public void Without_the_research_or_a_college_the_hint_leads_nowhere_and_allies_need_an_alliance()
    {
        using var game = Game.Start();
        game.OpenMap();
        game.Tap(game.Hud.sceneSwitch.btnGpsList);
        // Arranged just before the tap that opens the list, so that the refusal falls on the
        // search which that tap sends and not on an earlier one.
        game.Arrange(world => world.RefuseNext(Cmd.MapSearch));
        game.Tap(game.Find<GpsBoardView>().cardOutposts);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        var navigation = game.Find<MapTowerNavigation>();
        // The refused search leaves an alert, but the window behind it still has both of its
        // pages.
        Assert.Equal(2, navigation.tabPage.NumPages);
        game.Tap(game.Find<MapTowerItem>().btnGoto);
        // Without a college the button has nowhere to lead, so it answers with an alert that has
        // to be closed before the tabs can be tapped.
        Assert.True(game.Reads(I18n.T("attack.research.level")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);

        // Has to be declared before the tap below, which is what asks for this content.
        game.ExpectUnbuilt(ContentID.ALLIANCE_TUTORIAL_CONTENT);
        game.Tap(navigation.tabPage.tab.GetTabById(nameof(MapTowerType.ALLIES))!.Node);
        // A player outside an alliance is turned back from the allies' tab: the index, the list
        // and the tab strip must all stay on the first page.
        Assert.Equal((0, MapTowerType.MINE), (navigation.currentIndex, navigation.towerList!.tab));
        Assert.Equal(0, navigation.tabPage.tab.CurrentPageIndex);
    }

    [Fact]
    public void The_hint_leads_to_the_towers_research_in_the_college_until_it_is_done()
    {
        // The city is grown so that it has the college that the previous test lacks; the research
        // itself is still undone.
        using var game = Game.Start(world => world.Player.GrownCity(8));
        game.OpenMap();
        game.Tap(game.Hud.sceneSwitch.btnGpsList);
        game.Tap(game.Find<GpsBoardView>().cardOutposts);
        game.Tap(game.Find<MapTowerItem>().btnGoto);
        // The way leads from the map to the city scene, which takes time to load, so the view is
        // awaited for up to ten seconds.
        game.Until(() => game.Shows<ResearchFogView>(), seconds: 10);
        Assert.Equal(SceneState.CITY, MainGame.state);

        // The research is finished while its view is open, and the tower list is then opened anew
        // from the map to read the result.
        game.Arrange(world => world.Player.Research(int.Parse(TowersResearch)));
        game.Back();
        // Coming back from the map to a city above castle level 5 opens the offers one time in two, as the game means it to.
        if (game.Shows<IAPView>())
            game.Back();
        game.OpenMap();
        game.Tap(game.Hud.sceneSwitch.btnGpsList);
        game.Tap(game.Find<GpsBoardView>().cardOutposts);
        var hint = game.Find<MapTowerItem>();
        // With the research done but no tower built, the hint row remains, with another text and
        // without its button.
        Assert.Equal((I18n.T("common.nobuildtowerdesc"), false), (hint.lblDesc.Text, hint.btnGoto.Node.ActiveSelf));
    }

    [Fact]
    public void A_tower_about_to_fall_flies_a_red_flag()
    {
        using var game = Game.Start();
        // Either limit alone is enough for red: less than 600 seconds left, or less than 100
        // health. Exactly 600 and 100 is still green.
        var cases = new[] { (599, 3000, MapTowerItem.RedFlag), (600, 99, MapTowerItem.RedFlag), (600, 100, MapTowerItem.GreenFlag) };
        // The end is counted from the server's clock, so the seconds left are those of the case
        // whenever the test runs.
        foreach (var (left, hp, flag) in cases)
            Assert.Equal(flag, MapTowerItem.TowerFlag(new MapViewPoint { endTime = Settings.ServerTime + left, hp = hp }));
    }

    /// <summary>
    /// Rows are reused or hidden by the view, so only the active ones count; they come in the order
    /// shown, wood first.
    /// </summary>
    private static List<string?> Marks(BuildFogTower view) =>
        view.cost.Rows.Where(row => row.Node.ActiveSelf).Select(row => row.Mark.SpriteName).ToList();

    /// <summary>
    /// The squared distance from the player's castle orders towers as the true distance would,
    /// without a root: 3 across and 4 down gives 25.
    /// </summary>
    private static int Square(MapViewPoint tower)
    {
        var castle = MapProxy.Castle;
        return ((tower.x - castle.x) * (tower.x - castle.x)) + ((tower.y - castle.y) * (tower.y - castle.y));
    }
}
