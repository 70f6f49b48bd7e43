using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>Finding places from the map: the coordinate search, the position finder's board and its lists.</summary>
public sealed class FinderJourneys
{
    [Fact]
    public void The_search_holds_coordinates_to_the_map_and_jumps_with_the_menu()
    {
        using var game = Game.Start();
        game.OpenMap();
        var view = OpenSearch(game);
        var home = MapProxy.Castle;
        Assert.Equal(($"{ZyrGameVO.kid}", $"{home.x}", $"{home.y}"), (view.txtKingdom.Value, view.txtX.Value, view.txtY.Value));

        (string Typed, string Held)[] coordinates =
            [("1200", "799"), ("-5", "0"), ("abc", "0"), ("99999999999999", "799"), ("٤٠٥", "405"), ("١٢٠٠", "799"), ("12", "12")];
        foreach (var (typed, held) in coordinates)
        {
            game.Fill(view.txtX, typed);
            Assert.Equal(held, view.txtX.Value);
        }
        game.Fill(view.txtY, "");
        game.Fill(view.txtX, "1200");
        Assert.Equal("1200", view.txtX.Value);
        game.Tap(view.btnGo);
        Assert.True(game.Shows<SearchMap>());

        game.Fill(view.txtX, "405");
        game.Fill(view.txtY, "212");
        game.Fill(view.txtKingdom, "عشرة");
        game.Tap(view.btnGo);
        Assert.True(game.Shows<SearchMap>());
        game.Fill(view.txtKingdom, "٧٧");
        game.Tap(view.btnGo);
        Assert.True(game.Reads(I18n.T("search.kingdom.unknown", ("kid", 77))));
        game.Tap<ZyrAlert>(alert => alert.btnOk);

        game.Fill(view.txtKingdom, $"{ZyrGameVO.kid}");
        game.Tap(view.btnGo);
        game.AwaitMap();
        Assert.False(game.Shows<SearchMap>());
        Assert.Equal(game.Cell(new MapCoord(405, 212)).WorldCoord, game.Land.center);
    }

    [Fact]
    public void The_board_lists_sites_monsters_and_camps_nearest_first_and_goes_to_one()
    {
        using var game = Game.Start(InSightOfCamps);
        game.OpenMap();
        var board = OpenBoard(game);
        game.Picture(ContentID.GPS_BOARD_VIEW);

        // The cards show the map's own pictures, as the resource card does, not the medallions of the toasts.
        Assert.Same(Resources.LoadTexture(MapProxy.MapCampPath), board.icoCampsite.Texture);
        Assert.Same(Resources.LoadTexture("Textures/Monsters/monster_1"), board.icoMonster.Texture);

        game.Tap(board.cardResource);
        var list = game.Find<FindGpsList>();
        Assert.Equal(I18n.T("common.resource"), game.Find<ZyrWindow>(window => window.id == WindowID.GPS_BOARD_VIEW_DIALOG).head!.title);
        var sites = list.entries.ConvertAll(entry => entry!);
        Assert.NotEmpty(sites);
        Assert.Equal(sites.ConvertAll(Distance).Order(), sites.ConvertAll(Distance));
        var truth = game.Server.Read(world => sites.ConvertAll(site => world.Player.State.Kingdom.Map.At(site.Cell) as ResourceSite));
        Assert.All(truth.Zip(sites), pair => Assert.Equal((pair.First!.Type, pair.First.Level), (pair.Second.typeid, pair.Second.hp)));
        var first = game.Find<MapTowerItem>(row => row.entry == sites[0]);
        Assert.Equal(sites[0].playerId > 0 ? MapTowerItem.RedFlag : MapTowerItem.GreenFlag, first.flag.SpriteName);
        game.Picture(ContentID.GPS_FIND_LIST);

        game.Back();
        var asked = game.Requests(Cmd.MapSearch);
        game.Tap(board.cardCampsite);
        var camps = game.Find<FindGpsList>().entries;
        Assert.Equal(asked + 2, game.Requests(Cmd.MapSearch));
        Assert.NotEmpty(camps);
        game.Picture("scene-gps-camps");
        Assert.All(camps, camp => Assert.Contains(camp!.typeid, GDSManager.Instance.campsiteGDS.Keys));
        // Only camps that the lord can see are listed, so that none leads him to a cell that shows nothing but fog.
        Assert.All(camps, camp => Assert.True(MapFogProxy.Instance.IsInViewPoint(camp!.Cell.x, camp.Cell.y)));

        // The barbarians' camps come first and the alliance camps after them, each kind nearest first, each row named and pictured
        // as what it is.
        bool IsFort(MapViewPoint place) => GDSManager.Instance.campsiteGDS[place.typeid].isAllianceCampsite();
        Assert.Equal(I18n.T("common.barbariancamp"), MainGame.Instance.frame.CurrentWindow!.head!.lblTitle.Text);
        var forts = camps.FindIndex(camp => IsFort(camp!));
        Assert.True(forts > 0, "no camp before the fortresses");
        Assert.All(camps[forts..], camp => Assert.True(IsFort(camp!)));
        foreach (var kind in new[] { camps[..forts], camps[forts..] })
            Assert.Equal(kind.ConvertAll(camp => Distance(camp!)).Order(), kind.ConvertAll(camp => Distance(camp!)));
        Assert.All(game.All<MapTowerItem>().Where(row => row.entry is not null), row =>
        {
            var fort = IsFort(row.entry!);
            Assert.Same(Resources.LoadTexture(fort ? MapProxy.MapAllianceCampPath : MapProxy.MapCampPath), row.ico.Texture);
            Assert.StartsWith(I18n.T(fort ? "common.alliance_campsite.name" : "common.barbariancamp"), Markup.Strip(row.lblName.Text));
        });

        // The barbarians' camps are asked for first; when that fails, the alliance camps still come.
        game.Back();
        game.Arrange(world => world.RefuseNext(Cmd.MapSearch));
        game.Tap(board.cardCampsite);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal(asked + 4, game.Requests(Cmd.MapSearch));
        Assert.All(game.Find<FindGpsList>().entries, camp => Assert.True(GDSManager.Instance.campsiteGDS[camp!.typeid].isAllianceCampsite()));
        // They are fortresses that only a rally takes, and are named so, not as the camps above them.
        Assert.All(game.All<MapTowerItem>().Where(row => row.entry is not null), row =>
        {
            Assert.Same(Resources.LoadTexture(MapProxy.MapAllianceCampPath), row.ico.Texture);
            Assert.StartsWith(I18n.T("common.alliance_campsite.name"), Markup.Strip(row.lblName.Text));
        });
        Assert.Equal(I18n.T("common.barbariancamp"), MainGame.Instance.frame.CurrentWindow!.head!.lblTitle.Text);
        game.Picture("scene-gps-fortresses");

        game.Back();
        game.Tap(board.cardMonster);
        var monster = game.Find<FindGpsList>().entries[0]!;
        var title = MainGame.Instance.frame.CurrentWindow!.head!.lblTitle.Text;
        Assert.Equal((I18n.T("common.abilities"), I18n.T("common.abilities")), (board.lblMonster.Text, title));
        game.Picture("scene-gps-monsters");
        game.Tap(game.Find<MapTowerItem>(row => row.entry == monster).btnGoto);
        game.AwaitMap();
        Assert.Equal(game.Cell(monster.Cell).WorldCoord, game.Land.center);
        Assert.False(ZyrFrameManager.Instance.HaveOpenWindow);
    }

    /// <summary>
    /// The camps' table revised on the server without the barbarians' rows: their camps are still listed, each named by its kind
    /// alone, as its window is, and flagged as not to be attacked, where the list fell over on the first of them.
    /// </summary>
    [Fact]
    public void A_camp_whose_row_the_revised_table_has_lost_is_listed_by_its_kind()
    {
        using var game = Game.Start(world =>
        {
            InSightOfCamps(world);
            world.ReviseTable(GDS.GDS_campsite, text => string.Join('\n', text.Split('\n').Where(line => !line.StartsWith('1'))));
        });
        game.OpenMap();
        game.Tap(OpenBoard(game).cardCampsite);
        var lost = game.All<MapTowerItem>().Where(row => row.entry is { } camp && !GDSManager.Instance.campsiteGDS.ContainsKey(camp.typeid)).ToList();
        Assert.NotEmpty(lost);
        Assert.All(lost, row => Assert.Equal(
            (I18n.T("common.barbariancamp"), MapTowerItem.RedFlag, Resources.LoadTexture(MapProxy.MapCampPath)),
            (Markup.Strip(row.lblName.Text), row.flag.SpriteName, row.ico.Texture)));
    }

    private static int Distance(MapViewPoint place) => MapProxy.Castle.Distance(place.Cell);

    /// <summary>Raises a tower beside the nearest camp and the nearest fortress, whose sight lifts the fog over them.</summary>
    private static void InSightOfCamps(Scenario world)
    {
        var (lord, tables) = (world.Player.State, world.Player.State.World.Tables);
        var camps = lord.Cell.Within(MapSearch.Reach).OrderBy(lord.Cell.Distance).Select(lord.Kingdom.Map.At).OfType<Camp>().ToList();
        var nearest = camps.GroupBy(camp => tables.campsiteGDS[camp.TypeId].isAllianceCampsite()).Select(kind => kind.First());
        world.Player.Towers([.. nearest.Select(camp => camp.Cell.Within(2).First(lord.Kingdom.Map.IsFree))]);
    }

    private static SearchMap OpenSearch(Game game)
    {
        game.Tap(game.Hud.bottom.bookmark.FindDeep("btnSearch")!);
        return game.Find<SearchMap>();
    }

    private static GpsBoardView OpenBoard(Game game)
    {
        game.Tap(game.Hud.sceneSwitch.btnGpsList);
        return game.Find<GpsBoardView>();
    }
}
