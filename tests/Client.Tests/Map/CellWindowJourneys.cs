/*
 * Checks the windows that open for a map cell: a gathering march, stationed troops, the throne's
 * garrison, a guard tower's details and the coordinate dialog. Most are reached through the cell's
 * menu after the world is arranged, while the garrisons and the coordinate dialog are shown
 * directly through the frame manager with data built or fetched by the test. Expected numbers come
 * from the tables, the server's state or small forces written out here.
 * AssertForceStandsAsPortraits and AssertColumnsLevel check the layouts of the troop panel: cards
 * for a few kinds, or a list beside the lords' column.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>The windows that tell what stands on a cell: a site being gathered, troops stationed on a tile, a bare coordinate.</summary>
public sealed class CellWindowJourneys
{
    /// <summary>
    /// These numbers key the troop dictionaries and also form the text keys, as in troops.101.name.
    /// </summary>
    private const int Infantry = 101, Archers = 201, Cavalry = 301, Swordsmen = 103;

    /// <summary>
    /// Shared by several tests, which must not alter it: its total of 550 is written out in their
    /// expectations.
    /// </summary>
    private static readonly Dictionary<int, int> Force = new() { [Infantry] = 400, [Archers] = 150 };

    [Fact]
    public void The_gathering_window_counts_the_haul_and_closes_when_the_march_is_done()
    {
        var site = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            site = world.Player.Nearest<ResourceSite>(found => found.Type == MapTypeConstants.FOOD).Cell;
            world.Player.Occupies(site, troops: Force);
        });

        game.Choose(site, MenuItemIcoConstants.TILE_DETAILS);
        var view = game.Find<MapGatherInfo>();
        var cell = game.Cell(site).VO;
        Assert.Equal(550.FormatWithComma(), view.troopInfo.lblDesc.Text);
        // The shown names are sorted but the expected pair is not, so the two names here have to
        // be listed in sorted order.
        Assert.Equal([I18n.T("troops.101.name"), I18n.T("troops.201.name")], view.troopInfo.rows.Select(row => row.name).Order());
        AssertForceStandsAsPortraits(view.troopInfo, Force);
        // The load is the haul against what the troops can carry, as the server counts it, not against the site's stock.
        var capacity = game.Server.Read(world =>
        {
            var lord = world.Player.State;
            var march = lord.Jobs.Busy(WorkerType.MARCH).Select(job => job.Task).OfType<Gathering>().Single();
            return (int)(march.Party.Load(lord) / lord.World.Tables.gatheringResource[ResourceConstants.FOOD].WEIGHT);
        });
        // If the capacity happened to equal the site's total, the label below could not show which
        // of the two it uses.
        Assert.NotEqual(capacity, cell.extraInfo.total);
        Assert.Equal($"{cell.extraInfo.res_total.FormatWithComma()}/{capacity.FormatWithComma()}", view.lblLoadValue.Text);
        Assert.Equal($"{cell.extraInfo.speed_base.FormatWithComma()}/{I18n.T("common.hours")}", view.lblSpeedValue.Text);
        Assert.EndsWith($"{Formatter.WithLevel(cell.objTypeName, cell.level)}، {CoordUtils.FormatCoord2D(site.x, site.y)}", view.window.head!.title);

        game.Wait(60);
        // Rewritten each second from the base speed, with the same separators as when it opened.
        var shown = view.lblProgressValue.Text.Split('/');
        Assert.Equal(view.record!.res_amount_total.FormatWithComma(), shown[1]);
        // The label is renewed once a second, so it may trail the record by a second's haul, the
        // hourly speed over 3600, and by one more for rounding. At 7200 an hour it may be up to 3
        // behind. The separators are removed before parsing.
        Assert.InRange(int.Parse(shown[0].Replace(",", "")), view.record.haveGethed - view.record.speed / 3600 - 1, view.record.haveGethed);
        game.Tap(view.btnHelp);
        // The help and its button take turns: opening one hides the other, and a tap on the mask
        // turns it back.
        Assert.True(view.help.Node.ActiveSelf && !view.btnHelp.Node.ActiveSelf);
        game.Tap(view.help.mask);
        Assert.True(!view.help.Node.ActiveSelf && view.btnHelp.Node.ActiveSelf);

        // One second beyond the time left, so that the march is surely over when the window is
        // looked for.
        game.Wait(view.record.leftTime + 1);
        Assert.False(game.Shows<MapGatherInfo>());
    }

    [Fact]
    public void A_change_to_another_cell_leaves_the_shown_troops_alone()
    {
        var tile = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            // Within(3) also yields nearer cells, so the distance is tested to get one exactly
            // three away.
            tile = world.Player.State.Cell.Within(3).First(cell => cell.Distance(world.Player.State.Cell) == 3
                && world.Player.State.Kingdom.Map.IsFree(cell));
            world.Player.Occupies(tile, troops: Force);
        });

        game.Choose(tile, MenuItemIcoConstants.TROOP_INFO);
        var view = game.Find<MapResideInfo>();
        Assert.Equal($"{I18n.T("common.totaltroops")}: {550.FormatWithComma()}", view.troopInfo.lblDesc.Text);
        Assert.Equal($"{I18n.T("common.lord")}: {PlayerProxy.Instance.Name}", view.troopInfo.lblTitle.Text);
        // The title names the lone lord: the window narrows to his troops instead of keeping a column for him alone.
        Assert.Single(view.rows);
        Assert.False(view.playersPanel.ActiveInHierarchy);
        var (paper, troops) = (view.window.bg.paper!.Node.ScreenBounds(), view.troopInfo.Node.ScreenBounds());
        // The paper may be at most 80 wider than the troops and must be centred on them to within
        // 2. A column left empty for the lord would break both.
        Assert.True(
            paper.Width < troops.Width + 80 && Math.Abs(paper.Centre.X - troops.Centre.X) < 2, $"the troops {troops} stand alone in a window of {paper}");
        AssertForceStandsAsPortraits(view.troopInfo, Force);
        game.Picture("scene-troops-one-lord");

        // A neighbouring cell with nine infantry comes first in the update. A window that took the
        // first cell, or the last to change, without comparing positions would show 9.
        var other = new MapCellVO { localX = tile.x + 1, localY = tile.y, extraInfo = { troops = new() { [$"{Infantry}"] = 9 } } };
        var same = game.Cell(tile).VO;
        Facade.Instance.SendNotification(new UpdateMapNotication(UpdateMapNotication.UPDATE_MAP_DATA, [other, same]));
        Assert.Equal($"{I18n.T("common.totaltroops")}: {550.FormatWithComma()}", view.troopInfo.lblDesc.Text);

        // Changes the client's own record of the shown cell and sends the same pair again. Now the
        // total must follow, which proves that the window was listening when it kept 550 before.
        same.extraInfo.troops = new() { [$"{Infantry}"] = 300 };
        Facade.Instance.SendNotification(new UpdateMapNotication(UpdateMapNotication.UPDATE_MAP_DATA, [other, same]));
        Assert.Equal($"{I18n.T("common.totaltroops")}: 300", view.troopInfo.lblDesc.Text);
    }

    [Fact]
    public void The_throne_garrison_numbers_its_lords_and_gives_the_dragon_to_the_first()
    {
        using var game = Game.Start();
        // The arrays go together by position: the third id, name, avatar and force all belong to
        // the lord with id 9. The dragon is given once for the whole garrison.
        var garrison = new ZyrServer.APiThroneTroopInfo
        {
            player_ids = [7, 8, 9],
            player_names = ["زيد", "عمرو", "خالد"],
            player_avatars = [1, 2, 3],
            troops =
            [
                new() { [$"{Infantry}"] = 1200, [$"{Swordsmen}"] = 450, [$"{Archers}"] = 800, [$"{Cavalry}"] = 300 },
                new() { [$"{Archers}"] = 20 },
                new() { [$"{Infantry}"] = 30, [$"{Archers}"] = 5 },
            ],
            dragon_type = 1,
            dragon_level = 4,
        };
        // Shown directly with the garrison made above, without choosing the throne on the map.
        ZyrFrameManager.Instance.Show(
            WindowID.MAP_RESIZE_INFO, MapResideInfo.Content, new MapResidents(null, garrison), WindowStyle.POP_WINDOW);
        game.Settle();
        var view = game.Find<MapResideInfo>();
        AssertColumnsLevel(view);
        // The first lord has a dragon and four kinds, five entries in all, which is shown as a
        // list with the portrait cards hidden.
        Assert.True(view.troopInfo.list.Node.ActiveInHierarchy && view.troopInfo.cards.All(card => !card.Node.ActiveInHierarchy));
        // Y grows upwards, so ordering by its negative reads the rows from top to bottom.
        Assert.Equal(["#1", "#2", "#3"], game.All<MapResideInfoItem>().OrderBy(row => row.Node.Y * -1).Select(row => row.lblIndex.Text));
        Assert.Equal((5, DragonProxy.Instance.getDragonTypeName(1)), (view.troopInfo.rows.Count, view.troopInfo.rows[0].name));
        // The first lord's troops are shown from the start, but no row is framed until one is
        // tapped.
        Assert.DoesNotContain(game.All<MapResideInfoItem>(), row => row.border.Node.ActiveSelf);

        game.Tap(game.All<MapResideInfoItem>().Single(row => row.row!.id == 9));
        // Two rows for two kinds: the dragon stays with the first lord and does not follow the
        // selection.
        Assert.Equal(($"{I18n.T("common.lord")}: خالد", 2), (view.troopInfo.lblTitle.Text, view.troopInfo.rows.Count));
        Assert.Equal([9], game.All<MapResideInfoItem>().Where(row => row.border.Node.ActiveSelf).Select(row => row.row!.id));
        AssertForceStandsAsPortraits(view.troopInfo, new() { [Infantry] = 30, [Archers] = 5 });
        game.Picture("scene-troops-throne-third-lord");
    }

    [Fact]
    public void A_lone_lords_dragon_stands_first_among_the_portraits_of_his_force()
    {
        using var game = Game.Start();
        // One lord with two kinds and a dragon gives three entries, few enough for portraits.
        var garrison = new ZyrServer.APiThroneTroopInfo
        {
            player_ids = [7],
            player_names = ["زيد"],
            player_avatars = [1],
            troops = [new() { [$"{Cavalry}"] = 60, [$"{Swordsmen}"] = 1_500 }],
            dragon_type = 2,
            dragon_level = 3,
        };
        ZyrFrameManager.Instance.Show(
            WindowID.MAP_RESIZE_INFO, MapResideInfo.Content, new MapResidents(null, garrison), WindowStyle.POP_WINDOW);
        game.Settle();
        var troops = game.Find<MapResideInfo>().troopInfo;
        // The dragon takes the first card and the cavalry the second, although the swordsmen are
        // far more numerous.
        var (dragon, riders) = (troops.cards[0], troops.cards[1]);
        Assert.True(troops.cards.All(card => card.Node.ActiveInHierarchy));
        Assert.Equal((DragonProxy.Instance.getDragonTypeName(2), Formatter.Level(3)), (dragon.lblName.Text, dragon.lblCount.Text));
        Assert.False(dragon.lblTier.Node.ActiveInHierarchy);
        Assert.NotNull(dragon.figDragon.Model);
        Assert.Null(riders.figDragon.Model);
        // The window reads from right to left, so the first card must lie wholly to the right of
        // the second.
        Assert.True(dragon.Node.ScreenBounds().Left > riders.Node.ScreenBounds().Right, "the dragon does not come first in reading order");
        Assert.Equal((I18n.T($"troops.{Cavalry}.name"), "60"), (riders.lblName.Text, riders.lblCount.Text));
        // DisplayText is what is actually drawn, so dots in it would mean a name cut short to fit
        // its card.
        Assert.All(troops.cards, card => Assert.DoesNotContain("...", card.lblName.DisplayText));
        game.Picture("scene-troops-dragon");
    }

    /// <summary>
    /// A force of a few kinds stands as portraits side by side across the whole of its panel, each with the kind's whole figure, its
    /// name and its count, instead of as a short list over empty paper.
    /// </summary>
    private static void AssertForceStandsAsPortraits(MapTroopInfoContent troops, Dictionary<int, int> force)
    {
        // Cards that a small force does not need are inactive and are left out of the count and
        // the measuring.
        var cards = troops.cards.Where(card => card.Node.ActiveInHierarchy).ToList();
        Assert.False(troops.list.Node.ActiveInHierarchy);
        Assert.Equal(force.Count, cards.Count);
        foreach (var (kind, count) in force)
        {
            // Fails if no card or more than one bears the kind's name, so a repeated portrait is
            // caught as well.
            var card = Assert.Single(cards, card => card.lblName.Text == I18n.T($"troops.{kind}.name"));
            Assert.Equal(count.FormatWithComma(), card.lblCount.Text);
            Assert.Same(Resources.RequireTexture(ResourceManager.getTroopAvatarPath(kind)), card.picFigure.Texture);
        }
        var (panel, boxes) = (troops.Node.ScreenBounds(), cards.Select(card => card.Node.ScreenBounds()).ToList());
        // Y grows upwards, so the smallest Bottom is the lowest edge of the cards.
        var (left, right, bottom) = (boxes.Min(box => box.Left), boxes.Max(box => box.Right), boxes.Min(box => box.Bottom));
        // Less than 12 may stay free at the left, the right and the bottom: with the panel's left
        // edge at 100, the first card must begin before 112. The gap at the top is not measured.
        Assert.True(
            left - panel.Left < 12 && panel.Right - right < 12 && bottom - panel.Bottom < 12,
            $"the portraits {left}..{right}, down to {bottom}, leave paper in {panel}");
        // Zipping the list with itself moved on by one pairs each card with the next, so three
        // cards give two pairs and a single card gives none.
        Assert.All(boxes.Zip(boxes.Skip(1)), pair => Assert.False(pair.First.Overlaps(pair.Second)));
    }

    /// <summary>The lords' column and the troops' start on one line and end on another, on a tile as on the throne.</summary>
    private static void AssertColumnsLevel(MapResideInfo view)
    {
        var (lords, troops) = (view.playersPanel.ScreenBounds(), view.troopInfo.Node.ScreenBounds());
        // Edges may differ by up to one unit, which allows for rounding in the layout.
        Assert.Equal(troops.Top, lords.Top, 1f);
        Assert.Equal(troops.Bottom, lords.Bottom, 1f);
    }

    /// <summary>The server stands two towers of each kind round the throne; each names its bonus in its details.</summary>
    [Theory]
    [InlineData(1, "common.attacktower.desc")]
    [InlineData(2, "common.defensetower.desc")]
    [InlineData(3, "common.lifetower.desc")]
    public void A_guard_tower_of_the_throne_names_the_bonus_it_gives(int typeId, string key)
    {
        using var game = Game.Start();
        // A pattern can compare only with constants, so the tower's type is first bound to kind
        // and then compared with the parameter. The outer pattern just gives the kingdom a name
        // within the expression.
        var tower = game.Server.Read(world => world.World.Kingdom(1) is var kingdom
            ? kingdom.Peek<Court>().Towers.First(cell => kingdom.Map.At(cell) is GuardTower { TypeId: var kind } && kind == typeId)
            : default);
        game.Choose(tower, MenuItemIcoConstants.TILE_DETAILS);

        var view = game.Find<MapResourceInfo>();
        // Taken from the table under the same type id, so a bonus of 5 must read as "5%" in the
        // tower's text.
        var bonus = GDSManager.Instance.fieldBuildingGDS[typeId].EFFECT_1_VALUE;
        Assert.Equal(I18n.T(key, ("value", $"{bonus}%")), view.lblDesc.Text);
        Assert.Equal(I18n.T("dialogs.thronetowerdetails.title"), view.window.head!.title);
    }

    /// <summary>Nothing in the game opens the coordinate dialog; its attack waits for a free march, and then the march window takes over.</summary>
    [Fact]
    public void The_coordinate_dialog_attacks_its_cell_once_a_march_is_free()
    {
        // Gives the lord infantry to send, as the attack is expected to end in the choice of
        // troops.
        using var game = Game.Start(world => world.Player.Troops(Infantry, 500));
        var rival = game.Server.Read(world => world.Player.Rivals[0].Cell);
        // Goes to the rival first, because the dialog is handed the client's own record of that
        // cell.
        game.GoTo(rival);
        ZyrFrameManager.Instance.Show(WindowID.MAP_DIALOG, MapDialog.Content, game.Cell(rival).VO, WindowStyle.POP_SMALL_WINDOW);
        game.Settle();

        var dialog = game.Find<MapDialog>();
        Assert.Equal(CoordUtils.FormatCoord2D(rival.x, rival.y), dialog.lblCoord.Text);
        game.Picture(ContentID.MAP_DIALOG);
        game.Tap(dialog.btnAttack);
        // The dialog must have closed by the time the choice of troops is open, not remain behind
        // it.
        Assert.False(game.Shows<MapDialog>());
        Assert.True(game.Shows<SelectTroopList>());
    }
}
