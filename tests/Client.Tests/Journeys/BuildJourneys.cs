/*
 * Builds and upgrades through the list of a free plot and the window of a single building. A test
 * starts a game with just the levels, stock and gold its case needs, taps its way to the window,
 * and compares the labels with the city and the lord's stock. A slot is a place in the city and a
 * type is a kind of building: windows are opened by slot, while Card finds a card in the open list
 * by type. Town and Lord are read anew at each use, so values from before a tap are kept in
 * locals.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Journeys;

/// <summary>Raising buildings through the build list and the build window.</summary>
public class BuildJourneys
{
    /// <summary>
    /// Field is a plot that stands empty in a new game, so the tests can open its build list; the
    /// test of the last level puts a farm there itself.
    /// </summary>
    private const int CastleSlot = 0, WallsSlot = 1, BarracksSlot = 6, Field = 101;
    private const int Wood1k = 10001, Blueprint = 40401;

    private static CityVO Town => CityProxy.Instance.City;

    private static PlayerProxy Lord => PlayerProxy.Instance;

    [Fact]
    public void A_quest_to_build_leads_to_a_free_plot_whose_list_marks_the_building_it_asks_for()
    {
        using var game = Game.Start();
        // Read before the quest is followed, so the list is compared with what was asked at the
        // start.
        var asked = TaskProxy.Instance.getPlayerRecommendedTask()!.TaskGDS!.type_target;
        game.Tap(game.Hud.leftLayout.transQuestTitle);
        // The quest's guidance points at the plot, and the tap on it opens the list.
        game.Until(() => game.TutorialStep is not null, seconds: 5);
        game.FollowTutorial();
        game.Until(() => game.Shows<BuildList>(), seconds: 5);
        game.Settle();
        // Comparing whole sequences shows that the card asked for is marked and that no other card
        // is.
        Assert.Equal([asked], Marked(game));
        // The heading names the building, and a tag across its card says that the quest asks for it.
        var name = TaskProxy.Instance.getBuildingName(GDSManager.Instance.GetBuildingGDS(asked)!);
        Assert.Equal(I18n.T("dialogs.buildinglist.quest", ("building", name)), game.Find<BuildList>().lblHint.Text);
        Assert.True(game.Reads(I18n.T("dialogs.buildinglist.wanted")));
        game.Picture("scene-build-quest");
        game.Back();

        // Opened by hand, the same list marks nothing.
        game.OpenBuildList(Field);
        Assert.Empty(Marked(game));
        Assert.Equal(I18n.T("dialogs.buildinglist.hint"), game.Find<BuildList>().lblHint.Text);
    }

    /// <summary>
    /// Gives the type of each card that has both the glow and the tag, and -1 for a card that has
    /// only one of them. A half-marked card thus spoils both checks: the expected single type gets
    /// a -1 beside it, and the empty list is no longer empty.
    /// </summary>
    private static IEnumerable<int> Marked(Game game) => game.All<BuildListItem>()
        .Where(card => card.glow.Node.ActiveSelf && card.questTag.Node.ActiveSelf).Select(card => card.buildingVO.type_id)
        .Concat(game.All<BuildListItem>().Where(card => card.glow.Node.ActiveSelf != card.questTag.Node.ActiveSelf).Select(_ => -1));

    [Fact]
    public void A_farm_is_picked_from_the_list_and_built()
    {
        using var game = Game.Start();
        game.OpenBuildList(Field);
        game.Tap(Card(game, MILITARYTENT).btnInfo);
        Assert.True(game.Reads(I18n.T("building.militarytent.desc")));
        // The same button turns the description off again.
        game.Tap(Card(game, MILITARYTENT).btnInfo);
        Assert.False(game.Reads(I18n.T("building.militarytent.desc")));

        // A grey card says on its picture what is missing, and still opens the window, which says it too.
        var missing = I18n.T("building.levelrequire", ("name", Town.getCastleBuilding()!.Name), ("level", 6));
        // A new game's castle is below level 6, so the quarry is locked while the farm beside it
        // is not.
        Assert.True(Card(game, QUARRY).imgIco.Grey);
        Assert.Equal((true, missing), (Card(game, QUARRY).lockGroup.ActiveSelf, Card(game, QUARRY).lblLock.Text));
        Assert.False(Card(game, FARM).lockGroup.ActiveSelf);
        game.Tap(Card(game, QUARRY));
        Assert.Equal(missing, game.Find<BuildDetail>().lblNote.Text);
        game.Picture("scene-build-requirement");
        // One step back from the window returns to the list it was opened from, not to the city.
        game.Back();
        Assert.True(game.Reads(I18n.T("dialogs.buildinglist.title")));

        // Kept before building, as the cost is taken when the work starts.
        var wood = Lord.Wood;
        game.Tap(Card(game, FARM));
        game.Picture("scene-build-new");
        // The free builder is a row of the cost; the room under a short cost tells what the farm is for and how to use it.
        var detail = game.Find<BuildDetail>();
        AssertBuilderRow(detail, isFree: true);
        Assert.True(detail.lblDesc.Node.ActiveInHierarchy && detail.lblTips.Node.ActiveInHierarchy);
        Assert.Equal((I18n.T("building.farm.desc"), I18n.T("building.farm.tips")), (detail.lblDesc.Text, detail.lblTips.Text));
        // Heights on the screen grow upwards, so a top is larger than a bottom. The description
        // must lie above the tips and both within the plate, and the margins over and under the
        // words may differ by less than 4: 10 and 12 pass, 10 and 15 do not.
        var (plate, desc, tips) = (detail.descPlate.Node.ScreenBounds(), detail.lblDesc.Node.ScreenBounds(), detail.lblTips.Node.ScreenBounds());
        Assert.True(plate.Top >= desc.Top && desc.Bottom > tips.Top && tips.Bottom >= plate.Bottom, $"the words {desc} and {tips} leave their plate {plate}");
        Assert.True(Math.Abs((plate.Top - desc.Top) - (tips.Bottom - plate.Bottom)) < 4, "the words do not stand in the middle of their plate");
        // The second tap of a double tap on the button that builds and closes reaches nothing under it, as the chat's lines.
        game.DoubleTap(detail.btnBuild);
        var farm = Town.FindBuildingBySlot(Field)!;
        // The farm already exists at level 0 while it is being built, and its wood is already
        // paid.
        Assert.Equal((FARM, 0, wood - farm.costWood), (farm.type_id, farm.level, Lord.Wood));
        // A second tap that got through would have opened something in front or the menu of a
        // building.
        Assert.Equal((null, false), (game.FrontContent(), MainGame.Instance.currentMenuList is { Visible: true }));
        game.Until(() => game.Shows<CityWorkerBar>());
        Assert.NotNull(game.City.Building(Field)!.Anim);

        // The tap on the flag finishes the work, which raises the level from 0 to 1.
        game.TapFlag(Field);
        Assert.Equal(1, farm.level);
        Assert.True(game.Reads(I18n.T("toaster.building.finished", ("buildname", farm.Name))));
        Assert.NotNull(game.City.Scene.cityUI.Node.Find("Building_ResurrectionLight_Circle"));
        Assert.Contains(SoundConstants.BUILDING_LEVELUP, game.Heard);
        // The bar and the scaffold are given a second to go after the level has risen.
        game.Wait(1);
        Assert.False(game.Shows<CityWorkerBar>() || game.City.Building(Field)!.Anim is not null);
    }

    [Fact]
    public void The_first_quest_leads_to_an_empty_plot_and_opens_its_build_list()
    {
        using var game = Game.Start();
        game.Tap(game.Hud.leftLayout.transQuestTitle);
        game.Until(() => game.TutorialStep is not null, seconds: 5);
        game.FollowTutorial();
        game.Wait(2);
        Assert.True(game.Reads(I18n.T("dialogs.buildinglist.title")));
        // The slot on the card is the plot the list was opened for, so this shows that the quest
        // led to its own target and not just to any free plot.
        Assert.Equal(TaskProxy.Instance.GetTargetSlot(LOGGINGCAMP, upgrade: false), Card(game, LOGGINGCAMP).buildingVO.slot);
    }

    [Fact]
    public void Missing_wood_is_topped_up_without_leaving_the_window()
    {
        // There is no wood in stock but one item that gives some, so the shortage can be made good
        // from the bag without gold.
        using var game = Game.Start(world => world.Player.Castle(2).Has(ResourceConstants.WOOD, 0).Item(Wood1k, 1));
        var window = game.OpenUpgrade(WallsSlot);
        // The row is kept and read again after the top-up, so the window must refresh it in place.
        var woodRow = window.cost.Rows[0];
        Assert.Equal(("ico_wood", "sign_cross"), (woodRow.Icon.SpriteName, woodRow.Mark.SpriteName));
        // Short of wood the button does not look ready, yet answers a tap with what is missing.
        Assert.Equal(("graybtn", true), (window.btnBuild.NormalSprite, window.btnBuild.IsUsable));

        game.Tap(window.btnBuild);
        Assert.True(game.Reads(I18n.T("toaster.notenough.resource")));
        game.LetNoticesPass();
        game.Picture("scene-build-top-up");
        // Using the item brings enough wood, and the window under the list shows it at once,
        // before the list is closed.
        game.Tap<ResQuickGetListView>(list => list.useButton);
        Assert.Equal(("sign_tick", "greenbtn"), (woodRow.Mark.SpriteName, window.btnBuild.NormalSprite));

        game.Back();
        game.Tap(window.btnBuild);
        // One request in all: the first tap, made while wood was missing, opened the list and sent
        // nothing.
        Assert.Equal(1, game.Requests(Cmd.BuildingUpgrade));
        Assert.NotNull(CityProxy.Instance.GetBusyBuildWorkerByBuilding(Town.getWallsBuilding()!));
    }

    [Fact]
    public void Missing_blueprints_are_bought_and_a_busy_builder_is_offered_for_gold()
    {
        // Levels, resources and gold are ample, so that blueprints are the only thing the castle
        // lacks.
        using var game = Game.Start(world => world.Player.GrownCity(16).Building(WALLS, 16).Building(MARKET, 16).Building(EMBASSY, 16)
            .Building(WATCHTOWER, 16).Resources(5_000_000).Gold(50_000));
        // With none in stock the whole number needed has to be bought, which makes the price below
        // a plain product.
        game.Arrange(world => world.Player.Item(Blueprint, 0));
        var window = game.OpenUpgrade(CastleSlot);
        game.Picture("scene-build-items");
        game.Tap(window.btnBuild);
        game.Tap<QuickShop>(shop => shop.btnBuy);
        // The castle's level rises only when the work ends, so its next level is still the one
        // just paid for.
        var needed = Town.getCastleBuilding()!.NextLevel().cost[CostConstants.COST_ITEM];
        Assert.Equal(50_000 - needed * StoreProxy.Instance.getStorePrice(Blueprint), Lord.Gold);

        // The castle's work now holds the builder, so the barracks can only be raised by paying
        // for that job to end.
        window = game.OpenUpgrade(BarracksSlot);
        game.Picture("scene-build-troops");
        AssertBuilderRow(window, isFree: false);
        game.Tap(window.btnBuild);
        Assert.True(game.Shows<QuickShop>());
        // Still the castle's request alone: the offer is open, but the barracks have not been
        // ordered.
        Assert.Equal(1, game.Requests(Cmd.BuildingUpgrade));
    }

    [Fact]
    public void An_instant_castle_upgrade_is_confirmed_and_the_window_moves_on()
    {
        using var game = Game.Start(world => world.Player.GrownCity(5).Building(WALLS, 5).Building(DRILLGROUNDS, 5).Gold(5000));
        var window = game.OpenUpgrade(CastleSlot);
        game.Picture(ContentID.BUILDING_DETAIL);
        // Kept now because the window moves on to the next level after the upgrade and then shows
        // another price.
        var price = window.instantBuildingGold;
        // The first attempt is refused, and neither the level nor the gold may change; the second
        // goes through with the same button and price.
        game.Arrange(world => world.RefuseNext(Cmd.BuildingInstant));
        ConfirmInstantUpgrade();
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal((5, 5000), (Town.CastleLevel, Lord.Gold));

        ConfirmInstantUpgrade();
        Assert.Equal((6, 5000 - price), (Town.CastleLevel, Lord.Gold));
        // The same window stays open and now offers level 7.
        Assert.True(game.Reads(I18n.T("dialogs.building.upgrade.title", ("build", Town.getCastleBuilding()!.Name), ("level", 7))));

        // Level 7 needs higher walls, and the note leads there.
        game.ClaimLevelups();
        game.Tap(window.btnGoTo);
        // The note's button leads to the walls and their menu. They stand at level 5, so the
        // window opened from it offers level 6.
        game.Choose(MenuItemIcoConstants.UPGRADE);
        Assert.True(game.Reads(I18n.T("dialogs.building.upgrade.title", ("build", Town.getWallsBuilding()!.Name), ("level", 6))));

        // The warning comes with each attempt, so the refused one and the accepted one both pass
        // through here.
        void ConfirmInstantUpgrade()
        {
            game.Tap(window.btnBuildNow);
            Assert.True(game.Reads(I18n.T("alert.warning.newplayer.upgrade.castle")));
            game.Tap<ZyrAlert>(alert => alert.btnOk);
        }
    }

    [Fact]
    public void Back_from_a_building_raised_at_once_on_a_free_plot_leaves_the_list_of_that_plot_for_the_city()
    {
        using var game = Game.Start(world => world.Player.Gold(5000));
        game.OpenBuildList(Field);
        game.Tap(Card(game, FARM));
        game.Tap(game.Find<BuildDetail>().btnBuildNow);
        // The building is ordered from the server, so the test waits for the farm to stand before
        // it goes back.
        game.Until(() => Town.FindBuildingBySlot(Field) is { level: >= 1 }, what: "the farm stands");

        // The plot is no longer free, so a single step back must skip its list and end in the
        // city.
        game.Back();
        Assert.False(game.Shows<BuildList>());
        Assert.False(game.Shows<BuildDetail>());
    }

    [Fact]
    public void A_level_that_needs_a_building_the_city_lacks_leads_to_a_free_plot_with_that_building_marked()
    {
        // The walls are high enough for the next level, which leaves the missing depot as the
        // requirement the note has to name.
        using var game = Game.Start(world => world.Player.Castle(3).Building(WALLS, 3).Gold(5000));
        var window = game.OpenUpgrade(CastleSlot);
        Assert.True(game.Reads(BuildingVO.RequirementNote(DEPOT, 3)));
        Assert.True(window.btnGoTo.Node.ActiveInHierarchy);

        game.Tap(window.btnGoTo);
        game.Until(() => game.Shows<BuildList>(), what: "the free plot's list of buildings opens");
        // Found by its tag and not by its type, so the check after it shows which building was
        // really marked.
        var depot = game.Find<BuildListItem>(card => card.questTag.Node.ActiveSelf);
        Assert.Equal(DEPOT, depot.buildingVO.type_id);
    }

    [Fact]
    public void A_building_under_scaffold_shows_the_level_it_is_raised_to_after_the_map_and_after_a_restart()
    {
        using var game = Game.Start();
        game.Tap(game.OpenUpgrade(CastleSlot).btnBuild);
        game.Settle();
        // Sign pairs the scaffold with the number on the castle. The castle is still at level 1
        // while the work runs, but the number must already be 2.
        Assert.Equal((BuildingState.Building, "2"), Sign());

        // Out to the map and back, so the castle's sign is made up again from the state of the
        // city.
        game.SwitchScene();
        game.SwitchScene();
        Assert.Equal((BuildingState.Building, "2"), Sign());

        // The short pause leaves the work running, so the sign must be restored from what the game
        // loads.
        game.Restart(TimeSpan.FromSeconds(5));
        Assert.Equal((BuildingState.Building, "2"), Sign());

        // An hour outlasts the work: the scaffold goes, and the number stays, as the level has
        // caught up with it.
        game.Wait(TimeSpan.FromHours(1));
        Assert.Equal((BuildingState.NORMAL, "2"), Sign());

        (BuildingState, string) Sign() => game.City.Building(CastleSlot) is BuildingElement { Anim: var scaffold } castle
            ? (scaffold is null ? BuildingState.NORMAL : BuildingState.Building, castle.lblLevel.Text)
            : throw game.Failure("The castle has no sign.");
    }

    [Fact]
    public void The_price_of_the_last_level_follows_the_stock_and_the_window_then_closes()
    {
        // The farm is one level below the last, and the empty stock makes the instant price
        // include all its resources.
        using var game = Game.Start(world => world.Player.Castle(40).Building(FARM, 39, Field).Resources(0).Gold(1_000_000));
        var window = game.OpenUpgrade(Field);
        var priceWithoutStock = window.instantBuildingGold;
        game.Arrange(world => world.Player.Resources(100_000_000));
        // The window was open when the stock grew, so it must work the price out again by itself.
        // The upper bound is one below the old price, which demands a real drop, and the lower one
        // keeps the price from reaching zero.
        Assert.InRange(window.instantBuildingGold, 1, priceWithoutStock - 1);

        game.Tap(window.btnBuildNow);
        Assert.Equal(40, Town.FindBuildingBySlot(Field)!.level);
        // There is no level after this one, so the window has nothing to move on to and closes.
        Assert.False(ZyrFrameManager.Instance.HaveOpenWindow);
    }

    [Fact]
    public void Every_part_that_the_first_steps_point_at_carries_its_mark()
    {
        using var game = Game.Start();
        // The ids are checked in stages, because a mark can be found only while the part that
        // carries it stands on the screen.
        Assert.Empty(Missing(game, ["LoggingcampSlot", "BarracksSlot", "FarmSlot", "SwitchToWorldButton", "SwitchToCityButton",
            "QuestHUDLabel", "QuestHUDPortrait", "VipButton", "AvatarButton", "WishTree"]));

        game.OpenBuildList(Field);
        Assert.Empty(Missing(game, ["BuildListItem_loggingcamp", "BuildListItem_farm"]));
        game.Tap(Card(game, FARM));
        Assert.Empty(Missing(game, ["BuildButton"]));
        game.Tap<BuildDetail>(view => view.btnBuild);
        // The mark for finishing the work belongs to the flag, which appears a little after the
        // work has begun.
        game.Until(() => game.City.Flag(Field) is not null);
        Assert.Empty(Missing(game, ["FreeBuild"]));

        game.OpenMenu(CastleSlot);
        Assert.Empty(Missing(game, ["CircleMenu_slot0", "CircleMenu_slot1"]));
    }

    /// <summary>The ids among these that no mark carries now, counting only marks that have something to be tapped.</summary>
    private static IEnumerable<string> Missing(Game game, string[] ids) => ids.Except(game.Stage.Root
        .GetAllInChildren<TutorialHighlightTargetMarker>()
        .Select(mark => mark.Set(it => it.Refresh()))
        .Where(mark => mark.Collider is not null)
        .Select(mark => mark.ID));

    /// <summary>
    /// The builder stands in the list of what the work needs: free, as its last row; busy with another job, as its first, where it is
    /// seen above a long cost.
    /// </summary>
    private static void AssertBuilderRow(BuildDetail detail, bool isFree)
    {
        // Hidden rows are left out first, as one of them could otherwise be taken for the first or
        // the last.
        var shown = detail.cost.Rows.Where(row => row.Node.ActiveSelf);
        var row = isFree ? shown.Last() : shown.First();
        Assert.Equal(
            (I18n.T("building.builder"), I18n.T(isFree ? "common.available" : "building.builder.busy"), isFree ? "sign_tick" : "sign_cross"),
            (row.Name.Text, row.Amount.Text, row.Mark.SpriteName));
        // Any picture will do here, as long as the row has one and can be seen.
        Assert.True(row.Node.ActiveInHierarchy && row.Icon.SpriteName is { Length: > 0 });
    }

    /// <summary>
    /// Looks in the open list, so the list must be on the screen when this is called.
    /// </summary>
    private static BuildListItem Card(Game game, int type) => game.Find<BuildListItem>(card => card.buildingVO.type_id == type);
}
