/*
 * Drives the college's research windows from the board through a tree to the window of one
 * research, and checks what they show against the client's tables, the player's goods and the
 * requests sent. Each test starts its own game with a castle, a college and the resources its case
 * needs, since these decide whether a research is open, locked, finished or short of goods.
 * OpenBoard brings up the board; Node looks a research up among the nodes on show, so a tree has
 * to be opened first. Windows lie on one another, and the number of Backs decides which one the
 * next tap meets.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Journeys;

/// <summary>Studying at the college: the board, the seven trees and the window of one research.</summary>
public class ResearchJourneys
{
    /// <summary>
    /// Ids in strings, as the client's nodes and proxy take them; the world's Research builder
    /// takes the same ids as numbers, so Forestry is 1002 there.
    /// </summary>
    private const string Irrigation = "1001", Forestry = "1002", Harvesting = "1003", Caravans = "1005";

    private static CityVO Town => CityProxy.Instance.City;

    private static ResearchProxy Research => ResearchProxy.Instance;

    private static PlayerProxy Lord => PlayerProxy.Instance;

    [Fact]
    public void A_research_is_studied_from_its_tree_and_ends_with_a_toaster_and_a_level()
    {
        using var game = Game.Start(world => world.Player.Castle(4).Building(COLLEGE, 3).Resources(100_000).Research(1002, 2));
        OpenBoard(game);
        game.Picture("scene-research-board-idle");
        game.Tap<ResearchBoardView>(board => board.treeButtons[0]);
        game.Picture("scene-research-tree-idle");
        game.Tap(Node(game, Irrigation).icoBG!);
        // What the level gives is written on paper in the paper's green, without the outline meant for dark plates.
        var gains = game.Find<ResearchInfoView>();
        Assert.All([gains.nextExpNumberLabel, gains.nextPowerNumberLabel], gain =>
            Assert.Equal((Theme.ColorOf(Tone.Good), TextEffect.None), (gain.Color, gain.Effect)));
        // The time before bonuses stands at the foot of the portrait, as under a building's picture, not against the window's frame.
        var (note, portrait) = (gains.lblOriginalTime.Node.ScreenBounds(), gains.mainResearch.Node.Parent!.ScreenBounds());
        Assert.True(portrait.Contains(note.Min) && portrait.Contains(note.Max), $"{note} outside {portrait}");
        game.Picture(ContentID.RESEARCHINFOVIEW_CONTENT);
        // Taken before the tap, so that the difference is exactly the price of level 1 and no
        // more.
        var food = Lord.Food;
        game.Tap<ResearchInfoView>(info => info.btnResearch);
        Assert.Equal(food - Research.getResearchVO(Irrigation, 1).costFood, Lord.Food);
        Assert.True(game.Find<ResearchInfoView>().workerGroup.ActiveSelf);
        game.LetNoticesPass();
        game.Picture("scene-research-running");

        game.Back();
        Assert.True(Node(game, Irrigation).workerCircle is { Node.ActiveInHierarchy: true });
        game.Picture("scene-research-tree-running");
        game.Back();
        var board = game.Find<ResearchBoardView>();
        Assert.True(board.workerGroup.ActiveSelf);
        Assert.Equal(Research.getResearchName(Irrigation), board.lblDesc.Text);
        game.Picture(ContentID.RESEARCHBOARDVIEW_CONTENT);

        // The details of the running research open on the level it has now, with the job in place of the buttons.
        game.Tap(board.btnDetails);
        var info = game.Find<ResearchInfoView>();
        Assert.True(info is { mainResearch.Level: 0, workerGroup.ActiveSelf: true });
        game.Back();

        // The college carries the job's bar in the city, and says when the research is done.
        game.Back();
        Assert.False(ZyrFrameManager.Instance.HaveOpenWindow);
        game.Picture("scene-research-college");

        var job = CityProxy.Instance.GetResearchWorker()!;
        // One second past the time left, then a wait for the toaster, since the notice may come
        // some frames after the job's end.
        game.Wait(job.Lefttime + 1);
        game.Until(() => game.Reads(I18n.T("toaster.research.research_finished", ("research_name", Research.getResearchName(Irrigation)))));
        Assert.Equal(1, Research.getPlayerResearchLevel(Irrigation));
        OpenBoard(game);
        Assert.False(game.Find<ResearchBoardView>().workerGroup.ActiveSelf);
    }

    [Fact]
    public void What_a_research_bought_at_once_gains_is_told_over_its_window()
    {
        using var game = Game.Start(world => world.Player.Castle(4).Building(COLLEGE, 3).Resources(100_000).Gold(5000));
        var before = Lord.CurrentExp;
        OpenBoard(game);
        game.Tap<ResearchBoardView>(board => board.treeButtons[0]);
        game.Tap(Node(game, Irrigation).icoBG!);
        game.Tap<ResearchInfoView>(info => info.btnInstant);
        Assert.Equal(1, Research.getPlayerResearchLevel(Irrigation));

        // The window stays to offer the next level, and what was gained is told a moment after, once, while it is open.
        game.Until(() => game.All<ExpPowerFlyIcon>().Exists(icon => icon.Node.ActiveInHierarchy), seconds: 2);
        Assert.True(game.Shows<ResearchInfoView>());
        var shown = Assert.Single(game.All<ExpPowerFlyIcon>(), icon => icon.Node.ActiveInHierarchy);
        Assert.Equal($"+{Lord.CurrentExp - before:#,0}", shown.exp.Value.Text);
    }

    [Fact]
    public void A_grey_node_names_what_it_waits_for_and_a_finished_one_says_it_is_done()
    {
        // Caravans asks for college 3, Harvesting 2 and 1004 at 2. With a college of 2, no
        // Harvesting and 1004 at 2, the first two are missing and the last is met, so both colours
        // appear in the text. Forestry at 5 serves the second half.
        using var game = Game.Start(world => world.Player.Castle(4).Building(COLLEGE, 2).Resources(100_000).Research(1002, 5).Research(1004, 2));
        OpenBoard(game);
        game.Tap<ResearchBoardView>(board => board.treeButtons[0]);
        var caravans = Node(game, Caravans);
        Assert.True(caravans is { isLock: true, ico.Grey: true, grade.SpriteName: "level1_gray" });

        game.Tap(caravans.icoBG!);
        var info = game.Find<ResearchInfoView>();
        Assert.False(info.buttonsGO.ActiveSelf);
        Assert.True(info.requirementGO.ActiveSelf);
        var text = info.requirementLabel.Text;
        var college = string.Format(I18n.T("college.requirement.collegelevel"), 3);
        // Missing requirements are written in ce8100, met ones and the linking words in c5b5b3.
        // The text must begin with the college, whose level 3 is missing.
        Assert.StartsWith($"[c5b5b3]{I18n.T("common.requirement")}: [ce8100]{college} [c5b5b3]{I18n.T("common.and")}{I18n.T("common.technology")}  [", text);
        Assert.Contains("[ce8100]" + I18n.T("college.requirement.tech", ("name", Research.getResearchName(Harvesting)), ("level", 2)), text);
        Assert.Contains("[c5b5b3]" + I18n.T("college.requirement.tech", ("name", Research.getResearchName("1004")), ("level", 2)), text);
        Assert.Contains("[ce8100]" + string.Format(I18n.T("college.requirement.collegelevel"), 3), text);
        Assert.Contains(I18n.T("building.college.name"), text);
        // Grey marks the node in the tree; the window shows the same research in colour.
        Assert.False(info.mainResearch.ico!.Grey);
        game.Picture("scene-research-locked");
        game.Tap(info.detailButton);
        // Its five levels share out the page between them, instead of five thin rows over a blank page.
        var levels = game.Find<BuildInfoDetails>();
        // The header is itself a BuildInfoDetailsItem and would make six rows.
        var rows = game.All<BuildInfoDetailsItem>().Where(row => row != levels.header).ToList();
        Assert.Equal(5, rows.Count);
        // The rows together must fill at least 0.8 of the list, about 16 percent each; only the
        // lower bound counts.
        Assert.InRange(rows.Sum(row => row.Node.ScreenBounds().Height), 0.8f * levels.listView.Node.ScreenBounds().Height, float.MaxValue);
        game.Picture("scene-research-levels");
        game.Back();

        game.Back();
        Assert.True(Node(game, Forestry) is { isMaxlevel: true, level.Text: "5/5" });
        game.Tap(Node(game, Forestry).icoBG!);
        Assert.True(info.donePlate.Node.ActiveInHierarchy);
        Assert.False(info.cost.Node.ActiveSelf || info.buttonsGO.ActiveSelf || info.requirementGO.ActiveSelf);
        // Where the buttons were, each of its five levels reads with what it gave, the last lit, and nothing is left under the column.
        var done = info.levels.GetAllInChildren<Sprite>().Where(plate => plate.Node.Parent == info.levels).ToList();
        // Six plates stand for five levels, so one of them is not a level. Sprites nested inside a
        // plate were passed over by the check on the parent.
        Assert.Equal(6, done.Count);
        // Compared as a list of one name, so the check fails when no plate is lit or when two are;
        // the next line shows that the lit one is the last.
        Assert.Equal(["common_table_select"], done.Where(plate => plate.SpriteName == "common_table_select").Select(plate => plate.SpriteName));
        Assert.Same(done[^1], done.Single(plate => plate.SpriteName == "common_table_select"));
        var (column, last) = (info.column.Node.ScreenBounds(), done[^1].Node.ScreenBounds());
        Assert.True(column.Contains(new Vector2(last.Centre.X, last.Bottom)), $"the last level {last} is cut off by the column {column}");
        game.Picture("scene-research-finished");
    }

    [Fact]
    public void Missing_wood_leads_to_the_top_up_and_a_busy_college_to_the_quick_shop()
    {
        // Has comes after Resources and takes the wood back to 0; the other way round the wood
        // would be filled up again.
        using var game = Game.Start(world => world.Player.Castle(4).Building(COLLEGE, 3).Resources(100_000).Has(ResourceConstants.WOOD, 0).Gold(5_000));
        OpenBoard(game);
        game.Tap<ResearchBoardView>(board => board.treeButtons[0]);
        game.Tap(Node(game, Irrigation).icoBG!);
        game.Tap<ResearchInfoView>(info => info.btnResearch);
        Assert.True(game.Reads(I18n.T("toaster.notenough.resource")));
        Assert.True(game.Shows<ResQuickGetListView>());
        Assert.Equal(0, game.Requests(Cmd.ResearchStart));

        // The world is refilled while the top-up list is open; Back then uncovers the research
        // window, where the same button now starts the research.
        game.Arrange(world => world.Player.Resources(100_000));
        game.Back();
        game.Tap<ResearchInfoView>(info => info.btnResearch);
        Assert.Equal(1, game.Requests(Cmd.ResearchStart));
        game.Back();
        game.Tap(Node(game, Forestry).icoBG!);
        var info = game.Find<ResearchInfoView>();
        Assert.True(info.busyObject.Node.ActiveSelf);
        game.Picture("scene-research-busy");
        game.Tap(info.btnResearch);
        // The count stays at 1: with the college busy the same button opens the quick shop instead
        // of asking for a second research.
        Assert.Equal(1, game.Requests(Cmd.ResearchStart));
        var gold = Lord.Gold;
        game.Tap<QuickShop>(shop => shop.btnBuy);
        Assert.True(Lord.Gold < gold);
        // What is bought finishes the running Irrigation, although the window open is that of
        // Forestry. The five seconds are a limit, not a fixed wait.
        game.Until(() => Research.getPlayerResearchLevel(Irrigation) == 1, seconds: 5);
    }

    [Fact]
    public void On_a_slow_server_the_research_button_waits_greyed_with_a_late_spinner_until_the_reply()
    {
        using var game = Game.Start(world => world.Player.Castle(4).Building(COLLEGE, 3).Resources(100_000));
        OpenBoard(game);
        game.Tap<ResearchBoardView>(board => board.treeButtons[0]);
        game.Tap(Node(game, Irrigation).icoBG!);
        var info = game.Find<ResearchInfoView>();
        game.Arrange(world => world.SlowReplies(TimeSpan.FromSeconds(2), Cmd.ResearchStart));

        // A bare click, so that the clock is not carried past the spinner's delay by the settling of a tap.
        game.Click(game.PointOf(info.btnResearch.Node));
        // At 0.4 seconds the button is grey without a spinner, at 0.6 the spinner turns, so its
        // delay lies between the two. The reply is due after 2 seconds, and the last wait brings
        // the total to 0.4 + 0.2 + 1.5 = 2.1, just past it.
        game.Wait(0.4);
        Assert.Equal((false, false, false), (info.btnResearch.IsUsable, Spins(info.btnResearch), info.workerGroup.ActiveSelf));
        game.Wait(0.2);
        Assert.Equal((false, true), (info.btnResearch.IsUsable, Spins(info.btnResearch)));
        // The spinner stands in for the button's words and its time instead of turning over them.
        Assert.Equal((false, false), (info.btnResearch.Caption!.Enabled, info.researchTimeLabel.Enabled));
        game.Picture("scene-research-waiting");

        game.Wait(1.5);
        Assert.Equal((true, false, true), (info.btnResearch.IsUsable, Spins(info.btnResearch), info.workerGroup.ActiveSelf));
        Assert.Equal((true, true), (info.btnResearch.Caption!.Enabled, info.researchTimeLabel.Enabled));
        Assert.Equal(1, game.Requests(Cmd.ResearchStart));
    }

    [Fact]
    public void An_instant_research_costs_gold_and_a_cancelled_one_gives_the_buttons_back()
    {
        using var game = Game.Start(world => world.Player.Castle(4).Building(COLLEGE, 3).Resources(100_000).Gold(5_000));
        OpenBoard(game);
        game.Tap<ResearchBoardView>(board => board.treeButtons[0]);
        game.Tap(Node(game, Irrigation).icoBG!);
        var info = game.Find<ResearchInfoView>();
        // Read before buying, as the window goes on to the next level afterwards and may show
        // another price.
        var price = info.instantResearchGold;
        // Only the next instant request is refused. Level and gold must stand as they were, so a
        // refusal leaves no trace and the second tap can succeed.
        game.Arrange(world => world.RefuseNext(Cmd.ResearchInstant));
        game.Tap(info.btnInstant);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal((0, 5_000), (Research.getPlayerResearchLevel(Irrigation), Lord.Gold));

        game.Tap(info.btnInstant);
        Assert.Equal((1, 5_000 - price), (Research.getPlayerResearchLevel(Irrigation), Lord.Gold));
        Assert.Equal("1/5", info.mainResearch.level!.Text);

        game.Tap(info.btnResearch);
        Assert.True(info.workerGroup.ActiveSelf);
        // The alert asks before the job is dropped. Level 1, bought with gold above, stays; only
        // the study of the next level is lost.
        game.Tap(info.workerBar.btnCancel);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.True(info.buttonsGO.ActiveSelf && !info.workerGroup.ActiveSelf);
        Assert.Equal(1, Research.getPlayerResearchLevel(Irrigation));
    }

    [Fact]
    public void Every_tree_shows_each_of_its_researches_with_its_level()
    {
        // Levels are spread over ids from 1001 to 7001, so that the comparison below meets
        // researches with and without a level.
        using var game = Game.Start(world => world.Player.GrownCity(12).Building(COLLEGE, 12).Resources(1_000_000)
            .Research(1001, 5).Research(1003, 3).Research(2001, 5).Research(2002, 3).Research(3001, 4).Research(4101).Research(4001, 5)
            .Research(5101).Research(5102).Research(5001, 2).Research(6001, 3).Research(6011).Research(7001, 2));
        OpenBoard(game);
        // card is the place of the tree in Trees and also that of its button, so both lists must
        // keep the same order.
        foreach (var (card, (tree, content, _)) in ResearchBoardView.Trees.Index())
        {
            game.Tap<ResearchBoardView>(board => board.treeButtons[card]);
            var view = game.Find<ResearchView>(view => view.type == tree);
            var ids = GDSManager.Instance.researchGDS.Values.Where(row => row.TYPE == tree).Select(row => $"{row.ID}");
            // Both sides are sorted, so the order in which a tree builds its nodes does not
            // matter, but a missing, extra or doubled node does.
            Assert.Equal(ids.Order(), view.researchNodes.Select(node => node.ID).Order());
            Assert.All(view.researchNodes, node => Assert.Equal(Research.getPlayerResearchLevel(node.ID), node.Level));
            game.Picture(content.Id);
            if (tree == ResearchProxy.RESEARCHTYPE_RESOURCE)
                ReachTheLastNode(game, view);
            game.Back();
        }
        Assert.True(Research.checkMatchAttackMonster(1));
    }

    /// <summary>The tree grows away from its roots; dragging it brings the far end into view, where a node opens as any other.</summary>
    private static void ReachTheLastNode(Game game, ResearchView tree)
    {
        var last = tree.researchNodes.MaxBy(node => node.Node.LocalPosition.X)!;
        // Each drag moves 700 across at one height, and two are made to get to the end. Settle
        // lets the tree come to rest, or the tap could miss the moving node.
        game.Drag(new(300, 400), new(1000, 400));
        game.Drag(new(300, 400), new(1000, 400));
        game.Settle();
        game.Tap(last.icoBG!);
        Assert.Equal(last.ID, game.Find<ResearchInfoView>().mainResearch.ID);
        game.Back();
    }

    /// <summary>
    /// False for a button without a NetIndicator, for one whose indicator is not there and for one
    /// whose indicator is hidden.
    /// </summary>
    private static bool Spins(Button button) => button.Node.Get<NetIndicator>()?.indicator is { Node.ActiveInHierarchy: true };

    /// <summary>
    /// Research tables revised on the server with a research's row, its levels, one of its levels or its prerequisite's id lost: the
    /// tree opens all the same, without a research that the tables no longer describe, and each of the others opens its window. The
    /// tree once fell over as it opened on each but the first.
    /// </summary>
    [Theory]
    [InlineData(GDS.GDS_research, "1003,", Harvesting)]
    [InlineData(GDS.GDS_research_levels, "1003,", Harvesting)]
    [InlineData(GDS.GDS_research_levels, "1002,1,research.forestry.I,3,", Forestry)]
    [InlineData(GDS.GDS_research_levels, "1003,1,research.harvesting.I,1,0,160,400,320,0,0,14,2,1001,", "")]
    public void A_research_the_revised_tables_no_longer_describe_is_left_out_of_its_tree_and_the_others_open(string table, string row, string lost)
    {
        // Has to equal the row of the last case letter for letter, for the comparison below uses
        // it to choose between two revisions. That case keeps the row and turns its prerequisite
        // 1001 into 99999999; the others drop every line that starts with the given text.
        const string PrerequisiteOfHarvesting = "1003,1,research.harvesting.I,1,0,160,400,320,0,0,14,2,1001,";
        // The comma that ends the short text keeps longer ids such as 10031 out of the match. In
        // the levels table it drops all of Harvesting's rows, while the longer text for Forestry
        // drops only lines with those same first four fields.
        using var game = Game.Start(world => world.ReviseTable(table, text => row == PrerequisiteOfHarvesting
            ? text.Replace(row, "1003,1,research.harvesting.I,1,0,160,400,320,0,0,14,2,99999999,")
            : string.Join('\n', text.Split('\n').Where(line => !line.StartsWith(row, StringComparison.Ordinal))))
            .Player.Castle(4).Building(COLLEGE, 3).Resources(100_000).Research(1002, 2));
        OpenBoard(game);
        game.Tap<ResearchBoardView>(board => board.treeButtons[0]);
        foreach (var id in new[] { Irrigation, Forestry, Harvesting })
        {
            Assert.Equal(id != lost, game.All<ResearchNode>().Any(node => node.ID == id && node.Node.ActiveInHierarchy));
            if (id == lost)
                continue;
            game.Tap(Node(game, id).icoBG!);
            Assert.True(game.Find<ResearchInfoView>().Node.ActiveInHierarchy);
            game.Back();
        }
    }

    /// <summary>
    /// Finds the slot by the building's type, so it works wherever the college stands. The world
    /// must have a college.
    /// </summary>
    private static void OpenBoard(Game game) =>
        game.ChooseFromMenu(Town.FindOneBuildingByType(COLLEGE)!.slot, MenuItemIcoConstants.RESEARCH);

    private static ResearchNode Node(Game game, string id) => game.Find<ResearchNode>(node => node.ID == id);
}
