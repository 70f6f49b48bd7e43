/*
 * Builds traps at the wall and checks the limits set by research, free room and resources. The
 * journeys open TrapView from the wall's menu, tap a trap's cell and work in TrapInfoView, which
 * is reused from trap to trap, so a reference to it stays good after going back. Room is arranged
 * in two steps: the wall's capacity can be read once the game runs, and Rocks are then added to
 * leave the number of places a test wants. Timed orders wait at the wall until its flag is tapped.
 */
namespace Zyr.Client.Tests.Army;

/// <summary>Building traps at the wall, within what research has opened and what the wall has room for.</summary>
public sealed class TrapJourneys
{
    private const int WallsSlot = 1, Rocks = 501, Fire = 502, Embers = 504, FirstTrapResearch = 4101;

    /// <summary>
    /// This is the proxy, so City.City below means the city that it holds.
    /// </summary>
    private static CityProxy City => CityProxy.Instance;

    [Fact]
    public void A_locked_trap_asks_for_research_and_an_open_one_fills_the_wall()
    {
        using var game = Game.Start(world => world.Player.Research(FirstTrapResearch).Resources(1_000_000).Gold(50_000));
        var room = (int)City.getTotalTrapCapacity();
        // Ten places are left free, few enough for one order to fill the wall.
        game.Arrange(world => world.Player.Troops(Rocks, room - 10));
        var traps = OpenTraps(game);
        Assert.Equal(I18n.T("trap.trapcount.value", ("count", (room - 10).FormatWithComma()), ("capacity", room.FormatWithComma())),
            traps.lblCount.Text);
        Assert.True(Cell(game, Embers).icon.Grey);
        game.Tap(traps.btnHelp);
        // Looks for the first 20 characters alone, so the text must be at least that long.
        Assert.True(game.Reads(I18n.T("trap.desc")[..20]));
        game.Tap(traps.help.mask);
        Assert.True(traps.btnHelp.Node.ActiveInHierarchy);
        // Purple is the background of a locked trap, and the next journey checks that it goes once
        // the research is done.
        Assert.Equal("common_itembg_purple", Cell(game, Embers).bg.SpriteName);

        game.Tap(Cell(game, Embers));
        var info = game.Find<TrapInfoView>();
        Assert.True(game.Reads(I18n.T("train.trap.unlock", ("name", info.troopVO!.name))));
        Assert.True(info.btnResearch.Node.ActiveInHierarchy);
        // A locked trap still tells what one costs, and its lock fills the column down to the foot of the figures.
        Assert.Equal(info.troopVO.cost[CostConstants.COST_FOOD].FormatWithComma(), info.lblFood.Text);
        Assert.True(info.lblFood.Node.ActiveInHierarchy);
        // Both bounds are taken relative to the same node, which makes their lower edges
        // comparable.
        var (lockPlate, figures) = (info.warningGroup.Bounds(info.Node), info.stats.Node.Bounds(info.Node));
        Assert.InRange(lockPlate.Bottom - figures.Bottom, -8, 8);
        game.LetNoticesPass();
        game.Picture("scene-trap-locked");
        game.Back();

        game.Tap(Cell(game, Fire));
        // An order is held to the smaller of the free places and what getBuildTrapNumber allows.
        Assert.Equal(Math.Min(10, (int)City.getBuildTrapNumber()), info.MaxTrainNum);
        game.Fill(info.count.Input, "99999");
        game.Press(Key.Enter);
        Assert.Equal(info.MaxTrainNum, info.trainNum);
        game.Picture(ContentID.TRAP_INFO_CONTENT);
        // A trap neither marches, carries nor eats: its figures leave speed, load and upkeep out rather than show them as 0.
        string[] unused = [I18n.T("common.speed"), I18n.T("common.load"), I18n.T("common.upkeep")];
        // Hidden labels are skipped, so a figure may exist in the layout as long as it is not
        // shown.
        Assert.DoesNotContain(info.stats.Node.GetAllInChildren<Label>(includeInactive: false), label => unused.Contains(label.Text));
        Assert.Equal(5, info.stats.lblValues.Length);
        var gold = PlayerProxy.Instance.Gold;
        game.Tap(info.btnTrainNow);
        Assert.Equal(gold - info.instantTrainGold, PlayerProxy.Instance.Gold);
        // The purchase used up the last free places, so the window now reports a full wall.
        Assert.True(game.Reads(I18n.T("train.trap.max")));
        Assert.False(info.btnResearch.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_locked_trap_leads_to_its_research_in_the_defence_tree_and_opens_once_it_is_studied()
    {
        // The castle, the college and the three studies at level 2 meet the conditions of the next
        // research, so its node is open while the trap itself is still locked.
        using var game = Game.Start(world => world.Player.Level(10).Castle(6).Building(BuildingConstants.COLLEGE, 6).Resources(1_000_000).Gold(50_000)
            .Research(FirstTrapResearch).Research(4001, 2).Research(4002, 2).Research(4003, 2));
        OpenTraps(game);
        game.Tap(Cell(game, Embers));
        var info = game.Find<TrapInfoView>();
        // Taken from the trap's own data, so the test follows the link the button uses. It is made
        // a string because the tree's nodes are identified by strings.
        var research = $"{info.troopVO!.unitGDS!.REQ_SCIENCE}";

        game.Tap(info.btnResearch);
        var tree = game.Find<ResearchCityDefView>();
        Assert.False(game.Shows<TrapInfoView>());
        var node = game.Find<ResearchNode>(node => node.ID == research);
        Assert.False(node.isLock);
        game.Picture("scene-research-trap");
        game.Tap(node.icoBG!);
        // Buying the research at once spares the journey the wait for it.
        game.Tap<ResearchInfoView>(view => view.btnInstant);
        Assert.Equal(1, ResearchProxy.Instance.getPlayerResearchLevel(research));

        // The first step back leaves the tree standing, and the second returns to the trap the
        // journey came from.
        game.Back();
        Assert.True(tree.Exists());
        game.Back();
        Assert.True(game.Shows<TrapInfoView>());
        Assert.Equal((Embers, false), (info.troopVO!.type_id, info.btnResearch.Node.ActiveInHierarchy));
        Assert.True(info.btnTrain.Node.ActiveInHierarchy && info.btnTrain.IsUsable);
        game.Back();
        // The cell in the list has to be refreshed too, not just the page of the trap.
        Assert.NotEqual("common_itembg_purple", Cell(game, Embers).bg.SpriteName);
    }

    /// <summary>
    /// The first case has room for 50 but pays for 30, so money sets the count. In the second the
    /// one free place does.
    /// </summary>
    [Theory]
    [InlineData(50, 30)]
    [InlineData(1, 30)]
    public void The_slider_starts_at_one_trap_and_ends_at_the_most_an_order_holds(int most, int paidFor)
    {
        using var game = Game.Start(world => world.Player.Research(FirstTrapResearch).Building(BuildingConstants.WALLS, 5, WallsSlot));
        game.Arrange(world => world.Player.Troops(Rocks, (int)City.getTotalTrapCapacity() - most));
        var rocks = City.City.FindTrapById(Rocks)!;
        // Every resource is set to 30 times the highest cost, so the dearest one pays for exactly
        // 30 and the others for at least as many.
        game.Arrange(world => world.Player.Resources(paidFor * rocks.cost.Values.Max()));
        OpenTraps(game);
        game.Tap(Cell(game, Rocks));
        var info = game.Find<TrapInfoView>();
        var count = Math.Min(most, paidFor);
        // The maximum follows the room alone, while the count starts at what can be paid for: 50
        // and 30, or 1 and 1.
        Assert.Equal((most, count), (info.MaxTrainNum, info.trainNum));
        // Its start stands for one trap, so that a maximum of one leaves it empty.
        Assert.Equal(most > 1 ? (count - 1f) / (most - 1) : 0, info.count.Slider.Value, 4);
        // With a maximum of one the slider has no span to drag, so the rest does not apply.
        if (most == 1)
            return;
        // The knob stays where it was left, and plus and minus change the count alone.
        game.Slide(info.count.Slider, 0.5f);
        // Half of 50 is 25, as a drag takes a share of the maximum.
        Assert.Equal((25, 0.5), (info.trainNum, Math.Round(info.count.Slider.Value, 2)));
        game.Tap(info.count.Plus);
        game.Tap(info.count.Plus);
        game.Tap(info.count.Minus);
        // Two up and one down make 26, and the knob has not moved.
        Assert.Equal((26, 0.5), (info.trainNum, Math.Round(info.count.Slider.Value, 2)));
        game.Fill(info.count.Input, "1");
        game.Press(Key.Enter);
        // Typing does move the knob, unlike plus and minus, and a count of 1 puts it back at the
        // start.
        Assert.Equal(0, info.count.Slider.Value, 4);
    }

    [Fact]
    public void Traps_are_built_over_time_and_collected_at_the_wall()
    {
        using var game = Game.Start(world => world.Player.Research(FirstTrapResearch).Resources(1_000_000));
        OpenTraps(game);
        game.Tap(Cell(game, Rocks));
        var info = game.Find<TrapInfoView>();
        game.Fill(info.count.Input, "99999");
        game.Press(Key.Enter);
        // The wood is read before it is spent, and the count is whatever the order's maximum made
        // of 99999.
        var (wood, built) = (PlayerProxy.Instance.Wood, info.trainNum);
        game.Tap(info.btnTrain);
        Assert.Equal(wood - built * info.troopVO!.cost[CostConstants.COST_WOOD], PlayerProxy.Instance.Wood);
        Assert.True(info.jobGroup.ActiveInHierarchy);
        game.Back();
        Assert.True(Cell(game, Rocks).ring.Node.ActiveInHierarchy);
        game.Picture(ContentID.DEFENSE_TRAP_CONTENT);
        AssertLinesFull(game);
        game.Tap(Cell(game, Fire));
        // Work on the rocks keeps the wall busy, so no other trap can be ordered meanwhile.
        Assert.False(info.btnTrain.IsUsable);
        Assert.True(info.labelbusy.Node.ActiveInHierarchy);

        // The traps wait at the wall until they are collected.
        game.Wait(info.worker!.Lefttime + 3);
        // The time has run out, yet the city counts no traps before the flag is tapped.
        Assert.Equal(0, City.getTotalCityTrap());
        // One step leaves the trap's page and the other the list, which clears the way to the
        // flag.
        game.Back();
        game.Back();
        Assert.False(game.Shows<TrapView>());
        game.TapFlag(WallsSlot);
        Assert.Equal(built, City.City.FindTrapById(Rocks)!.count);
    }

    /// <summary>The cards of each level share its line's width: no wide margins beside a level of fewer than four kinds.</summary>
    private static void AssertLinesFull(Game game)
    {
        var list = game.Find<TrapView>().list.Node.ScreenBounds();
        var rows = game.All<TrapGridItem>().Where(row => row.cellList.Count > 0).ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var cards = row.cellList.Where(cell => cell.Node.ActiveInHierarchy).Select(cell => cell.Node.ScreenBounds()).ToList();
            // The lower bound of 0 also catches cards that stick out of the list, here on the left
            // and below on the right.
            Assert.InRange(cards.Min(card => card.Left) - list.Left, 0, 32);
            Assert.InRange(list.Right - cards.Max(card => card.Right), 0, 32);
            // Zip with the list shifted by one pairs neighbours, so a line of a single card has no
            // pair to check.
            Assert.All(cards.Zip(cards.Skip(1)), pair => Assert.False(pair.First.Overlaps(pair.Second)));
        }
    }

    private static TrapView OpenTraps(Game game)
    {
        game.ChooseFromMenu(WallsSlot, MenuItemIcoConstants.TRAP);
        return game.Find<TrapView>();
    }

    /// <summary>
    /// Finds the cell by the trap's id, so TrapView has to be open with its cells filled.
    /// </summary>
    private static TrapCellItem Cell(Game game, int trapId) => game.Find<TrapCellItem>(cell => cell.record.type_id == trapId);
}
