/*
 * Checks the window of a barbarian camp in its three forms: a camp the lord may attack, one too
 * strong for him, and an alliance's camp on which war is declared. Beside or the test itself first
 * moves the castle next to a fitting camp, then the window is opened from the cell's menu and its
 * texts and buttons are compared with the tables. Ordinary camps are told from alliance camps by
 * CLASS, 0 and 1, and the cases depend on picking the right one. Both sides' action points are
 * compared after a march.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>Barbarian camps: the window that prices an attack in action points, and the way to one within reach.</summary>
public sealed class CampJourneys
{
    private const int Infantry = 101;

    /// <summary>The word for the barbarians' fortresses, as the texts that tell of camps and fortresses alike write it.</summary>
    private const string Fortresses = "حصونهم";

    [Fact]
    public void An_attack_on_a_camp_chooses_troops_and_spends_action_points()
    {
        using var game = Game.Start(world =>
        {
            world.Player.Troops(Infantry, 3000);
            // Level 1 is within this lord's reach, so the window must offer the attack and not the
            // way to another camp.
            Beside(world, level => level == 1);
        });
        // The pattern with var matches whatever comes and serves only to name the camp, so that
        // its cell and type can be returned together from one expression.
        var (camp, typeId) = game.Server.Read(world => world.Player.Nearest<Camp>(found => Row(world, found) is { LEVEL: 1, CLASS: 0 }) is var c
            ? (c.Cell, c.TypeId) : default);
        var row = GDSManager.Instance.campsiteGDS[typeId];

        var view = Open(game, camp);
        // Two kinds share a row, and adding one before halving rounds up: four kinds need two
        // rows, five need three.
        Assert.Equal(
            (Formatter.Level(row.LEVEL), (row.ParseTroops().Length + 1) / 2),
            (view.lblLevel.Text, view.troopList.numOfRows!(view.troopList)));
        Assert.Equal((true, false, ""), (view.btnAttack.Node.ActiveSelf, view.btnGoTo.Node.ActiveSelf, view.lblUnlock.Text));
        // The second number of each pair is how many there are of that kind.
        Assert.Equal(row.ParseTroops().Sum(pair => pair[1]).FormatWithComma(), view.lblTroopTotal.Text);
        var painted = Resources.LoadTexture(MapProxy.MapCampPath);
        Assert.True(painted is not null && view.picture.Texture == painted, "The camp is shown by its medallion, not as the map paints it.");
        AssertRowsFull(game);
        var points = PlayerProxy.Instance.CurrentAction;
        Assert.StartsWith($"{points.FormatWithComma()}/", view.lblAction.Text);

        // Takes away all the points, so the tap must leave the camp window open and choose no
        // troops. They are given back below for the attack that goes through.
        game.Arrange(world => world.Player.State.ChangeActionPoints(-points));
        game.Tap(view.btnAttack);
        Assert.True(game.Shows<MapBarbarianCampView>() && !game.Shows<SelectTroopList>());
        game.Arrange(world => world.Player.State.ChangeActionPoints(points));

        game.Tap(view.btnAttack);
        var troops = game.Find<SelectTroopList>();
        Assert.False(game.Shows<MapBarbarianCampView>());
        game.Tap(troops.btnMarch);
        // The client's figure and the server's are checked separately, so that a cost taken on one
        // side only is noticed. The closed window's object still tells the cost.
        Assert.Equal(points - view.ActionCost, PlayerProxy.Instance.CurrentAction);
        Assert.Equal(points - view.ActionCost, game.Server.Read(world => world.Player.State.ActionPoints));
    }

    [Fact]
    public void A_camp_beyond_reach_leads_to_the_nearest_that_is_not_or_says_there_is_none()
    {
        // Beside a camp of level 3 or more the lord's nearest camp is out of his reach, while a
        // level 1 camp exists elsewhere for the button to lead to.
        using var game = Game.Start(world => Beside(world, level => level >= 3));
        var (strong, weak) = game.Server.Read(world => (
            world.Player.Nearest<Camp>(found => Row(world, found) is { LEVEL: >= 3, CLASS: 0 }).Cell,
            world.Player.Nearest<Camp>(found => Row(world, found) is { LEVEL: 1, CLASS: 0 }, MapSearch.Reach).Cell));

        var view = Open(game, strong);
        Assert.Equal((false, true), (view.btnAttack.Node.ActiveSelf, view.btnGoTo.Node.ActiveSelf));
        AssertRowsFull(game);
        Assert.Equal(I18n.T("common.barbariancamp.unlock", ("level", 1)), view.lblUnlock.Text);
        // Replaces a single answer with the position -999, -999, which the client must read as no
        // camp found. The button has to be usable again afterwards, because the next tap goes to
        // the real search.
        game.Server.Arrange(world => world.AnswerNext(Cmd.MapSearch, new ZyrServer.FindCellVO { fte_pos = new() { x = -999, y = -999 } }));
        game.Tap(view.btnGoTo);
        Assert.True(game.Reads(I18n.T("dialog.empty.barbariancamp")) && view.btnGoTo.IsUsable);
        game.Tap<ZyrAlert>(alert => alert.btnOk);

        game.Tap(view.btnGoTo);
        game.AwaitMap();
        Assert.False(game.Shows<MapBarbarianCampView>());
        // The way has to lead to the same level 1 camp that the server names as nearest.
        Assert.Equal(weak, game.Cell(_ => true).VO.LocalCoord);
    }

    [Fact]
    public void An_alliance_camp_leads_a_lord_without_an_alliance_to_one_and_counts_the_attacks_left_for_everyone()
    {
        var camp = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            // Beside accepts only camps of CLASS 0, so the castle is moved here by hand to a free
            // cell within two of an alliance camp.
            camp = world.Player.Nearest<Camp>(found => Row(world, found) is { CLASS: 1 }).Cell;
            var (x, y) = camp.Within(2).First(cell => cell != camp && world.Player.State.Kingdom.Map.IsFree(cell));
            world.Player.At(x, y);
        });
        game.Choose(camp, MenuItemIcoConstants.DECLARE_WAR);
        var view = game.Find<MapBarbarianCampView>();
        // Nobody has attacked the camp in this world, so the attacks left must equal the most the
        // configuration allows.
        var most = GDSManager.Instance.Config.alliance_campsite_attack_max;
        Assert.Equal(I18n.T("common.barbariancamp"), MainGame.Instance.frame.CurrentWindow!.head!.lblTitle.Text);
        Assert.Equal((I18n.T("common.declarewar"), I18n.T("common.remaining.times", ("num", most))), (view.lblAttack.Text, view.lblRemaining.Text));
        Assert.True(view.btnAttack.Node.ActiveSelf && view.btnAttack.IsUsable && !view.btnGoTo.Node.ActiveSelf);
        game.Picture("scene-camp-alliance");
        // Read while the window is open, to be compared below with the text of the details card.
        var described = view.lblDesc.Text;
        // War is an alliance's to declare: the button leads to the alliance's introduction.
        game.Tap(view.btnAttack);
        Assert.False(game.Shows<MapBarbarianCampView>());
        Assert.True(game.Shows<AllianceTutorialView>());
        game.Back();

        // Its window and its card of details tell of fortresses too, and do not speak of it as of a camp alone.
        game.Choose(camp, MenuItemIcoConstants.TILE_DETAILS);
        var details = game.Find<FTEMapAlert>().titleLabel.Text;
        game.Picture("scene-fortress-details");
        game.Back();
        Assert.All(new[] { described, details }, text => Assert.Contains(Fortresses, text));

        // The alliance is joined on the server, and the restart lets the client load it with the
        // rest. The button and the count must then read as they did for a lord without one.
        game.Arrange(world => world.Player.InAlliance());
        game.Restart();
        game.Choose(camp, MenuItemIcoConstants.DECLARE_WAR);
        view = game.Find<MapBarbarianCampView>();
        Assert.Equal((I18n.T("common.declarewar"), I18n.T("common.remaining.times", ("num", most))), (view.lblAttack.Text, view.lblRemaining.Text));
        Assert.True(view.btnAttack.Node.ActiveSelf && view.btnAttack.IsUsable && !view.btnGoTo.Node.ActiveSelf);
        // Neither opening the window nor being led to the alliance's introduction may send a
        // march.
        Assert.Equal(0, game.Requests(Cmd.MarchCreate));
    }

    /// <summary>Moves the castle beside the nearest camp of a level, out of the fog.</summary>
    private static void Beside(Scenario world, Func<int, bool> level)
    {
        // Nearest is measured from where the castle stands before the move. First throws if no
        // camp cell within two is free, which ends the test while it is being arranged.
        var camp = world.Player.Nearest<Camp>(found => Row(world, found) is { CLASS: 0 } row && level(row.LEVEL)).Cell;
        var (x, y) = camp.Within(2).First(cell => cell != camp && world.Player.State.Kingdom.Map.IsFree(cell));
        world.Player.At(x, y);
    }

    /// <summary>Each row of defenders holds two kinds, or one across the whole row, and two rows stand in the list whole.</summary>
    private static void AssertRowsFull(Game game)
    {
        var list = game.Find<MapBarbarianCampView>().troopList.Node.ScreenBounds();
        var rows = game.All<MapBarbarianCampViewItem>().Where(row => row.Node.ActiveInHierarchy).ToList();
        // The exclusive or demands one of the two layouts: a whole row together with both halves
        // fails, and so does a left half alone.
        Assert.All(rows, row => Assert.True(row.whole.Node.ActiveSelf ^ (row.left.Node.ActiveSelf && row.right.Node.ActiveSelf)));
        // More than two rows may reach beyond the list and be scrolled, so the bounds are checked
        // only for those that must fit.
        if (rows.Count > 2)
            return;
        // Taking the smaller and the larger edge makes the range hold whichever way the axis runs.
        // One unit of slack on each side allows for rounding: a list from 100 to 300 accepts 99 to
        // 301.
        var (low, high) = (Math.Min(list.Top, list.Bottom) - 1, Math.Max(list.Top, list.Bottom) + 1);
        Assert.All(rows, row => Assert.InRange(row.Node.ScreenBounds().Top, low, high));
        Assert.All(rows, row => Assert.InRange(row.Node.ScreenBounds().Bottom, low, high));
    }

    private static CampsiteGDS Row(Scenario world, Camp camp) => world.Player.State.World.Tables.campsiteGDS[camp.TypeId];

    /// <summary>
    /// Fits ordinary camps, whose menu has the attack entry; alliance camps are opened through
    /// DECLARE_WAR.
    /// </summary>
    private static MapBarbarianCampView Open(Game game, MapCoord camp)
    {
        game.Choose(camp, MenuItemIcoConstants.ATTACK);
        return game.Find<MapBarbarianCampView>();
    }
}
