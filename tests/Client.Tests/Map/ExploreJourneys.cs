using Newtonsoft.Json.Linq;
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>Opening the fog with explore points, from a fogged cell's menu.</summary>
public sealed class ExploreJourneys
{
    private const int ExplorePoints20 = 41001;

    [Fact]
    public void Exploring_a_fogged_cell_spends_its_price_and_opens_the_fog_there()
    {
        using var game = Game.Start();
        var (castle, fogged) = game.Server.Read(world => (world.Player.State.Cell, FoggedCell(world.Player.State, 4)));
        var cost = castle.Distance(fogged) * GDSManager.Instance.Config.Get<int>(GameConfigGDS.EXPLORE_POINTS_COST_PER_TILE);
        game.GoTo(fogged);
        Assert.False(game.Cell(fogged).VO.IsView);

        // The menu gives the points the player has, and the price taken from them in red.
        game.OpenCellMenu(fogged);
        Assert.Equal(
            $"[47FDFF] {MapFogProxy.Instance.CurrentPoint} {$"- {cost}".InTone(Tone.LightBad)}",
            game.Menu.items.Single(entry => entry.Node.ActiveInHierarchy && entry.s_name == MenuItemIcoConstants.MAP_EXPLORE).lblDesc.Text);
        // The fog is explained from its menu too, once the first tap on it has passed.
        Assert.Contains(game.Menu.items, entry => entry.Node.ActiveInHierarchy && entry.s_name == MenuItemIcoConstants.TILE_DETAILS);
        game.Choose(MenuItemIcoConstants.MAP_EXPLORE);
        var view = game.Find<ExploreView>();
        // The portrait is the land the map lays under this cell's fog, still veiled.
        Assert.Same(game.Cell(fogged).baseLayer.tile.tile.Texture, view.picLand.Texture);
        Assert.NotNull(view.picLand.Texture);
        Assert.True(view.picVeil.Texture is not null && view.picVeil.Alpha is > 0 and < 1);
        AssertLandAroundAsOnTheMap(game, view, fogged);
        AssertLandStandsLitOnTheGround(game, view);
        Assert.False(view.picSite.Node.ActiveSelf);
        game.Picture("scene-explore-beside-a-site");
        // The price is what the points lose, so it reads as taken away even while the player has enough.
        Assert.EndsWith($": {$"-{cost}".InTone(Tone.Bad)}", view.lblCost.Text);
        Assert.Contains($"{MapFogProxy.Instance.CurrentPoint}/{MapFogProxy.Instance.MaxPoint}", view.lblPoints.Text);
        var (before, lasting) = (MapFogProxy.Instance.CurrentPoint, view.lblDuration.Text);
        game.Tap(view.btnExplore);
        game.Settle();

        Assert.False(game.Shows<ExploreView>());
        Assert.Equal(before - cost, MapFogProxy.Instance.CurrentPoint);
        Assert.True(game.Cell(fogged).VO.IsView);
        Assert.Equal(before - cost, game.Server.Read(world => Exploring.PointsNow(world.Player.State)));
        // The time the window gave is how long the land stays open, not how long the scouts take: it is open already.
        var open = game.Server.Read(world => world.Player.State.Peek<Exploration>() is var explored
            ? explored.Spots.Single().EndsAt - explored.Points.MeasuredAt : 0);
        Assert.Equal($"{I18n.T("common.duration")}: {Formatter.FormatTime((int)open).InTone(Tone.Link)}", lasting);
    }

    [Fact]
    public void A_site_under_the_fog_stands_in_the_portrait_as_it_does_on_the_map()
    {
        var site = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            var lord = world.Player.State;
            var sight = lord.World.Tables.ViewOf(ViewKind.Castle, lord.City.CastleLevel)!.VIEW;
            site = world.Player.Nearest<ResourceSite>(found => found.Cell.Distance(lord.Cell) > sight + 1).Cell;
        });
        game.GoTo(site);
        Assert.True(game.Cell(site).VO is { IsFog: true, isResource: true });
        game.Choose(site, MenuItemIcoConstants.MAP_EXPLORE);
        var view = game.Find<ExploreView>();
        Assert.True(view.picSite.Node.ActiveInHierarchy && view.picSite.Texture is not null);
        Assert.Equal(view.picLand.Node.ScreenBounds().Centre.X, view.picSite.Node.ScreenBounds().Centre.X, 1f);
        game.Picture("scene-explore-a-site");
    }

    [Fact]
    public void Too_few_points_send_nothing_an_item_adds_some_and_the_server_refuses_a_far_cell()
    {
        // A far cell costs what a full store holds, and the lord has spent some.
        using var game = Game.Start(world => world.Player.Item(ExplorePoints20).ExplorePoints(60));
        var far = game.Server.Read(world => FoggedCell(world.Player.State, 60));
        game.GoTo(far);
        game.OpenCellMenu(far);
        var price = game.Menu.items.Single(entry => entry.Node.ActiveInHierarchy && entry.s_name == MenuItemIcoConstants.MAP_EXPLORE).lblDesc;
        var cost = MapFogProxy.Instance.NeedPoint(far.x, far.y);
        Assert.Contains($"- {cost}".InTone(Tone.LightBad), price.Text);
        game.Choose(MenuItemIcoConstants.MAP_EXPLORE);
        var view = game.Find<ExploreView>();
        Assert.EndsWith($": {$"-{cost}".InTone(Tone.Bad)}", view.lblCost.Text);
        game.Tap(view.btnExplore);
        Assert.True(game.Shows<ExploreView>());
        Assert.Equal(0, game.Requests(Cmd.MapExplore));
        game.Tap(view.btnAddPoint);
        game.TakeOffer();
        game.Settle();
        Assert.StartsWith($"{I18n.T("common.expoint")}: {60 + 20}/", view.lblPoints.Text);
        if (game.Shows<GetAndUseItemWindow>())
            game.Back();

        // Another client could have spent them: the server checks again.
        view.btnAddPoint.Node.SetActive(false);
        game.Tap(view.btnExplore);
        Assert.True(game.Reads(I18n.T($"alert.notice.server.{ErrorCode.NotEnoughItems}")));
        Assert.False(game.Cell(far).VO.IsView);
    }

    [Fact]
    public void What_the_bag_gained_while_the_game_was_closed_does_not_fly_again_as_a_find()
    {
        // Given before the client signs in, as a reward of a job that ended while the game was closed is.
        using var game = Game.Start(world => world.Player.Item(ExplorePoints20, 3));
        var fogged = game.Server.Read(world => FoggedCell(world.Player.State, 4));
        game.GoTo(fogged);
        game.Choose(fogged, MenuItemIcoConstants.MAP_EXPLORE);
        game.Tap(game.Find<ExploreView>().btnExplore);
        game.Settle();

        var reply = JObject.Parse(game.Exchanges.Last(exchange => exchange.Cmd == Cmd.MapExplore).Reply);
        Assert.True(game.Cell(fogged).VO.IsView);
        Assert.Empty((JObject)reply["body"]!["rewards"]!["inventory"]!);
        Assert.Equal(3, ItemProxy.Instance.getPlayerItemCount(ExplorePoints20));
    }

    /// <summary>A free cell out of the castle's sight, the given number of cells past its edge.</summary>
    /// <summary>
    /// The cells next to it are the map's own, each under its fog while it has one and with the site that stands there, and lie on the
    /// same side of it as on the screen of the map, whatever the reading direction.
    /// </summary>
    private static void AssertLandAroundAsOnTheMap(Game game, ExploreView view, MapCoord centre)
    {
        var camera = MainGame.Instance.map.mapCamera;
        var (middleOnMap, middleHere) = (OnMap(game.Cell(centre)), view.picLand.Node.ScreenBounds().Centre);
        var next = view.aroundCells.Index().Where(pair => pair.Item.Distance(centre) == 1).ToList();
        Assert.Equal(6, next.Count);
        foreach (var (index, coord) in next)
        {
            var cell = game.Cell(coord);
            Assert.Same(cell.baseLayer.tile.tile.Texture, view.picNeighbours[index].Texture);
            Assert.Equal(cell.VO.IsFog, view.veilNeighbours[index].Node.ActiveSelf);
            Assert.Equal(cell.VO.isResource, view.siteNeighbours[index].Node.ActiveSelf && view.siteNeighbours[index].Texture is not null);
            var (there, here) = (OnMap(cell) - middleOnMap, view.picNeighbours[index].Node.ScreenBounds().Centre - middleHere);
            Assert.True(Side(there.X) == Side(here.X) && Side(there.Y) == Side(here.Y), $"{coord} lies at {here} from the cell, but at {there} on the map");
        }
        Assert.Contains(next, pair => game.Cell(pair.Item).VO.isResource);

        Vector2 OnMap(HexCell cell) => camera.WorldToScreen(cell.worldPos).AsVector2();

        static int Side(float offset) => Math.Sign(MathF.Round(offset));
    }

    /// <summary>
    /// The portrait reads as the game's other portraits do: the land stands on the portrait's navy ground, which shows round it inside
    /// the frame, the fog over it is thin enough to let it through in daylight, and the light falls on it from the upper left.
    /// </summary>
    private static void AssertLandStandsLitOnTheGround(Game game, ExploreView view)
    {
        var cell = view.picLand.Node.ScreenBounds();
        var shot = game.Stage.Screenshot();
        try
        {
            foreach (var side in (int[])[-1, 1])
            {
                var ground = Seen(1.3f * side, 1.1f, 0);
                Assert.True(ground.B > ground.R + 0.1f && ground.B > ground.G + 0.05f, $"the portrait's corner shows {ground}, not its ground");
            }

            var (middle, lit, shaded) = (Brightness(0, 0, 0.2f), Brightness(-0.2f, 0.2f, 0.1f), Brightness(0.2f, -0.2f, 0.1f));
            Assert.True(middle > 0.5f, $"the cell under its fog reads dark, at {middle}");
            Assert.True(lit > shaded + 0.08f, $"the side that faces the light ({lit}) is not brighter than the other ({shaded})");
        }
        finally
        {
            shot.Release();
        }

        // Across and up from the cell's middle, in widths and heights of the cell; with a reach, the mean of a square that far round it.
        Color Seen(float across, float up, float reach)
        {
            float[] steps = reach > 0 ? [-reach, -reach / 2, 0, reach / 2, reach] : [0];
            var pixels = steps.SelectMany(x => steps.Select(y =>
                shot.ReadPixel((int)(cell.Centre.X + (across + x) * cell.Width), (int)(cell.Centre.Y + (up + y) * cell.Height)))).ToList();
            return new Color(pixels.Average(pixel => pixel.R), pixels.Average(pixel => pixel.G), pixels.Average(pixel => pixel.B));
        }

        float Brightness(float across, float up, float reach) => Seen(across, up, reach) is var colour ? (colour.R + colour.G + colour.B) / 3 : 0;
    }

    private static MapCoord FoggedCell(Zyr.LocalServer.Player lord, int beyond)
    {
        var sight = lord.World.Tables.ViewOf(ViewKind.Castle, lord.City.CastleLevel)!.VIEW;
        return lord.Cell.Within(sight + beyond).First(cell => cell.Distance(lord.Cell) == sight + beyond && lord.Kingdom.Map.IsFree(cell));
    }
}
