/*
 * Plays whole games against a local server and checks what the map shows of marches. Most tests
 * describe a world to Game.Start, move the map or the clock, and then read the MarchLine objects
 * that Lines takes from the map's marchLineContainer. A march that turns home gets another line,
 * so a line kept in a variable can be destroyed while a new call to Lines gives the present ones.
 * The tests about an own march to food begin with MarchingToFood, which hands its caller a running
 * game to dispose. Tile turns a map cell into a screen rectangle, to compare with the parts of the
 * screen that could cover it.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Army;

/// <summary>Marches as the map shows them: lines that walk, fight at their end, and answer a tap.</summary>
public sealed class MarchLineJourneys
{
    [Fact]
    public void Each_kind_of_march_walks_its_line_as_its_own_figure()
    {
        using var game = Game.Start(world =>
        {
            var me = world.Player.InAlliance().Dragon(1, level: 10);
            // Five marches, one for each figure expected below. The gatherers take dragon 1 with
            // them, which makes theirs the single line with a dragon to show.
            me.Occupies(me.Nearest<ResourceSite>().Cell, TimeSpan.FromMinutes(4), dragon: 1)
                .Hunts(TimeSpan.FromMinutes(5))
                .IncomingAttack(TimeSpan.FromMinutes(5))
                .IncomingScout(TimeSpan.FromMinutes(4))
                .IncomingCaravan(TimeSpan.FromMinutes(5));
        });
        game.GoTo(MapProxy.Castle);
        // Three and a half minutes is less than the shortest span given above, four minutes, so
        // all five lines are still on the map when they are read.
        game.Wait(TimeSpan.FromMinutes(3.5));
        game.GoTo(MapProxy.Castle);

        var figures = Lines(game).Values.Select(line => line.FiguresFor(line.marchline.march_type, line.marchline.last_march_type));
        // Equivalent compares without regard to order, so the test does not depend on the order in
        // which the container holds its lines.
        Assert.Equivalent(new[] { MarchFigures.Gatherer, MarchFigures.Hero, MarchFigures.Soldiers, MarchFigures.Scout, MarchFigures.Trader }, figures);
        // A scout counts as an attack on the player too, so the spies must be left out for Single
        // to find just one line.
        var attack = Lines(game).Values.Single(line => line.marchline.attackSelf && !line.marchline.IsSpyType);
        Assert.Equal((LineColors.Hostile, true), (attack.line.Tint, attack.soldierWalkingGroup.ActiveSelf));
        Assert.All(Lines(game).Values.Where(line => line.marchline.self), line => Assert.Equal(LineColors.Own, line.line.Tint));
        Assert.True(Lines(game).Values.Single(line => line.isShowDragon).dragonWalkingGroup.ActiveSelf);
        game.Picture("scene-march");
    }

    [Fact]
    public void A_march_to_a_cell_by_the_edge_moves_the_map_until_the_table_of_marches_leaves_that_cell_in_sight()
    {
        using var game = Game.Start(world => world.Player.Troops(101, 300));
        game.OpenMap();
        var camera = game.Land.curCamera;
        var site = game.Cell(cell => cell is { IsFog: false, IsOccupy: false, obj_type: MapTypeConstants.WOOD or MapTypeConstants.FOOD });
        var byTheEdge = new Vector2(160, Screen.Height / 2f - 40);
        // The camera goes to the site less the step from the middle of the screen to the chosen
        // point. If that point lies 5 units left of the middle, the camera goes 5 units right of
        // the site, and the site appears 5 units left, at the chosen point.
        game.Land.MoveCameraPos(site.worldPos - (camera.ScreenToWorld(byTheEdge) - camera.ScreenToWorld(Screen.Size / 2)));
        game.AwaitMap();

        game.Choose(site.VO.LocalCoord, MenuItemIcoConstants.OCCUPY);
        // Taken before the march is sent, because the map moves afterwards and the cell's old
        // place on the screen could no longer be worked out.
        var sentFrom = Tile(game, site);
        game.Tap(game.Find<SelectTroopList>().btnMarch);
        game.Wait(1);
        var cover = game.Hud.MarchTableCover;
        // Shows that the table does lie where the cell was. Without this the next check would pass
        // even if the map had never moved.
        Assert.True(sentFrom.Overlaps(cover), $"the table at {cover} never covered the cell at {sentFrom}");
        Assert.False(Tile(game, site).Overlaps(cover), $"the table at {cover} covers the cell at {Tile(game, site)}");
        Assert.True(Screen.Bounds.Contains(Tile(game, site).Centre));
        game.Picture("scene-march-sent-by-the-edge");
    }

    [Fact]
    public void An_attack_on_a_stronger_castle_asks_twice_then_fights_there_for_four_seconds_before_it_turns_home()
    {
        var rival = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            // The shield is what brings up the second warning, about breaking protection; the
            // first comes from the difference in power.
            var me = world.Player.Shielded(TimeSpan.FromHours(1)).Dragon(2, level: 12)
                .Troops(101, 500).Troops(201, 200).Troops(301, 150).Troops(401, 60);
            // Assigned inside the setup, which runs before Start returns, so the cell of the
            // rival's castle is known by the time the attack is chosen.
            rival = world.Player.Beside(me.Rivals.MaxBy(lord => lord.Seniority)!);
        });
        game.Choose(rival, MenuItemIcoConstants.ATTACK);
        var view = game.Find<SelectTroopList>();
        view.Deploy(2);
        game.Tap(view.btnMarch);
        Assert.True(game.Reads(I18n.T("redconfirm.warning.power.disparity")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.True(game.Reads(I18n.T("redconfirm.warning.break.protection")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);

        game.GoTo(rival);
        var line = Lines(game).Values.Single();
        // The names follow the figures' own order and not the troop numbers: 101 walks as 1, 301
        // as 2, 201 as 3 and 401 as 4.
        Assert.Equal("1,2,3,4", string.Join(",", line.soldiers.Select(soldier => soldier.Name)));
        Assert.True(line.dragonWalkingGroup.ActiveSelf);
        game.Until(() => line.IsFighting, seconds: 600);
        game.Wait(1);
        // The place of the fight is kept as the world position of the march's end, and this is
        // what holds back a march home that starts there.
        Assert.Equal([new(line.marchline.endWorldX, line.marchline.endWorldY)], game.Land.marchLineContainer.fightingMarch);
        Assert.True(line.attackArmy.ActiveSelf && !line.line.Node.ActiveSelf && line.dragonAttackingGroup.ActiveSelf);
        game.Picture("scene-fight");
        game.Wait(1.5);
        // Two and a half seconds into the fight the container already lists the march home in
        // place of the attack, but keeps its node hidden. The fighting line is still drawn and is
        // reached through the variable.
        var waiting = Lines(game).Values.Single();
        Assert.Equal((MarchSubType.BACK, false), (waiting.marchline.march_type, waiting.Node.ActiveSelf));

        // The waits add up to 1 + 1.5 + (ATTACK_TIME - 2), half a second more than ATTACK_TIME, so
        // the fight has just ended.
        game.Wait(MarchLine.ATTACK_TIME - 2);
        Assert.True(line.Node.IsDestroyed);
        var home = Lines(game).Values.Single();
        Assert.Equal((MarchSubType.BACK, true), (home.marchline.march_type, home.Node.ActiveInHierarchy));
    }

    [Fact]
    public void The_troops_of_one_s_own_rally_on_its_way_open_from_its_line_once_the_server_has_answered()
    {
        using var game = Game.Start(world => world.Player.GrownCity(12).InAlliance().Troops(101, 3000).Rallies(minutes: 5));
        game.OpenMap();
        // The rally gathers for five minutes; the five seconds more let it set out, so that its
        // line is there to tap.
        game.Wait(5 * 60 + 5);
        var line = Lines(game).Values.Single(line => line.marchline is { self: true, march_type: MarchSubType.RALLY_ATTACK_MASTER });
        game.Tap(line.obj3d);
        game.Choose(MenuItemIcoConstants.TROOP_INFO);

        var view = game.Find<MapResideInfo>();
        Assert.Equal(1, game.Requests(Cmd.RallyTroops));
        Assert.Equal($"{I18n.T("common.lord")}: {PlayerProxy.Instance.Name}", view.troopInfo.lblTitle.Text);
        // The expected number comes from the line's own record, filled by the time the view is
        // open. The check that it is above zero keeps an empty record from matching an empty view.
        var sent = line.marchline.troops!.Values.Sum();
        Assert.True(sent > 0);
        Assert.Equal($"{I18n.T("common.totaltroops")}: {sent.FormatWithComma()}", view.troopInfo.lblDesc.Text);
        game.Picture("scene-rally-troops");
    }

    [Fact]
    public void An_own_march_is_followed_when_tapped_hurries_without_a_jump_and_turns_home_when_recalled()
    {
        using var game = MarchingToFood();
        var line = Lines(game).Values.Single();
        game.Tap(line.obj3d);
        var panel = game.Menu.marchLineMenu;
        Assert.True(game.Land.isFollowingLine);
        Assert.True(panel.Node.ActiveInHierarchy);
        Assert.Contains(I18n.T("common.occupying"), panel.lblDesc.Text);
        Assert.Contains($"[u][{MarchLineMenu.LinkColor}]", panel.lblDesc.Text);
        // IsType fails on null as well, so this also proves that the table of marches is open
        // before its rectangle is compared.
        var table = Assert.IsType<Rect>(game.Hud.OpenMarchTable);
        var words = panel.Node.ScreenBounds();
        Assert.False(words.Overlaps(table), $"the march's words {words} lie under the table of marches {table}");
        Assert.True(Screen.Bounds.Contains(words.Min) && Screen.Bounds.Contains(words.Max), $"the march's words {words} leave the screen");
        game.Picture("scene-march-menu");

        // Both are copied before the speedup, since the same line and record go on changing after
        // it.
        var (arrival, before) = (line.marchline.end_time, line.currentPos);
        game.Choose(MenuItemIcoConstants.MARCH_SPEED_UP);
        game.TakeOffer();
        game.Frames(2);
        Assert.True(line.marchline.end_time < arrival);
        // Measures how much farther from its start the figure stands after the speedup: not back
        // at all, and at most 60 world units on, so it hurries without leaping ahead.
        Assert.InRange(Vector3.Distance(line.start, line.currentPos) - Vector3.Distance(line.start, before), 0, 60);
        Assert.True(line.speed > 1);
        game.Back();

        game.Tap(game.Hud.workerbarDic.Values.Single(bar => bar.Node.ActiveInHierarchy).icoType);
        Assert.True(game.Land.isFollowingLine);
        game.Choose(MenuItemIcoConstants.RECALL);
        game.TakeOffer();
        game.Wait(2);
        // Single also proves that the outward line has gone and the two are not shown side by
        // side.
        var home = Lines(game).Values.Single();
        Assert.Equal(MarchSubType.BACK, home.marchline.march_type);
    }

    [Fact]
    public void Each_buy_of_a_march_speedup_costs_its_price_once_and_its_toaster_tells_every_one()
    {
        const int Hastening = 20102;
        using var game = MarchingToFood();
        game.Tap(Lines(game).Values.Single().obj3d);
        game.Choose(MenuItemIcoConstants.MARCH_SPEED_UP);
        var offer = game.Find<GetAndUseItemWindow>();
        game.Tap<GetAndUseItem>(row => row.ID == Hastening);
        var (price, name) = (StoreProxy.Instance.getStorePrice(Hastening), ItemProxy.Instance.getItemName(Hastening));
        // The listener must be in place before the first buy, or the toast that counts 1 would be
        // missed.
        var toasts = Ear.On(ToasterNotification.SHOW_TOASTER);

        // A second tap while the first waits for its reply sends nothing more; two taps apart buy twice, and the toaster counts both.
        game.TapTwiceBeforeTheReply(offer.getUse.Node, Cmd.JobSpeedUp);
        game.Tap(offer.getUse);
        game.Frames(2);
        var server = game.Server.Read(world => world.Player.State.Amount(ResourceConstants.GOLD));
        // Of all the taps two requests go out, and the gold is compared on both sides: 5000 less
        // two prices on the server and in the client.
        Assert.Equal((2, 5000 - 2 * price, 5000 - 2 * price), (game.Requests(Cmd.JobSpeedUp), server, PlayerProxy.Instance.Gold));
        Assert.Equal(
            [string.Format(I18n.T("toaster.item.apply.successfully"), name, 1), string.Format(I18n.T("toaster.item.apply.successfully"), name, 2)],
            toasts.Cast<ToasterNotification>().Select(toast => toast.strMsg));
        game.Wait(ToasterView.ShownSeconds);
        Assert.Equal((5000 - 2 * price).FormatWithComma(), game.Hud.gold.lblGold.Text.Trim());
    }

    /// <summary>A lord with gold who has sent a march to the nearest food site, watched from his castle ten seconds on.</summary>
    private static Game MarchingToFood()
    {
        var site = MapCoord.zero;
        var game = Game.Start(world =>
            site = world.Player.Gold(5000).Troops(101, 2000).Nearest<ResourceSite>(found => found.Type == MapTypeConstants.FOOD).Cell);
        // The caller's using takes hold only once the game is returned, so a failure on the way
        // must dispose of it here. The bare throw keeps the stack trace of the failure.
        try
        {
            game.Choose(site, MenuItemIcoConstants.OCCUPY);
            game.Tap<SelectTroopList>(view => view.btnMarch);
            game.GoTo(MapProxy.Castle);
            game.Wait(10);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static IReadOnlyDictionary<long, MarchLine> Lines(Game game) => game.Land.marchLineContainer.marchLineDic;

    /// <summary>The rectangle of the screen round a cell, as wide and tall as the hexagon's own extent.</summary>
    private static Rect Tile(Game game, HexCell cell)
    {
        var (camera, size) = (game.Land.curCamera, game.Land.Layout.layout.size);
        var centre = camera.WorldToScreen(cell.worldPos).AsVector2();
        // The cell's corner, one layout size away, gives half the extent on the screen. A corner
        // 30 across and 20 up or down makes a rectangle 60 by 40; Abs keeps both positive
        // whichever way the screen's axes run.
        return Rect.Around(centre, 2 * Vector2.Abs(camera.WorldToScreen(cell.worldPos + new Vector3(size.X, 0, size.Y)).AsVector2() - centre));
    }
}
