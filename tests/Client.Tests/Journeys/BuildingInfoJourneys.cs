using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Journeys;

/// <summary>The windows that tell about buildings and resources, and what can be done from them.</summary>
public class BuildingInfoJourneys
{
    private const int CastleSlot = 0, WatchtowerSlot = 2, Field = 101;
    private const int Food1k = 10101, Food5k = 10102, Mortar = 40301;
    private const int WoodBoost = 31001, OasisLook = 12001, ProsperityTitle = 15006;

    private static CityVO Town => CityProxy.Instance.City;

    /// <summary>The buttons at the foot of the window run from its reading start to its end, apart, the first and last at the column's ends.</summary>
    private static void AssertButtonsInReadingOrder(params Button[] buttons)
    {
        var boxes = buttons.Select(button => (button.Node.ActiveInHierarchy, Box: button.Node.ScreenBounds())).ToList();
        Assert.All(boxes, box => Assert.True(box.ActiveInHierarchy));
        Assert.All(boxes.Zip(boxes.Skip(1)), pair =>
            Assert.True(pair.First.Box.Left >= pair.Second.Box.Right, $"{pair.First.Box} does not come before {pair.Second.Box} from the right"));
        var desc = buttons[0].Node.GetInParents<BuildInfo>()!.descPlate.ScreenBounds();
        Assert.Equal(desc.Right, boxes[0].Box.Right, 2f);
        Assert.Equal(desc.Left, boxes[^1].Box.Left, 2f);
    }

    private static void AssertWithin(Rect plate, params Label[] labels)
    {
        foreach (var label in labels)
        {
            var box = label.Node.ScreenBounds();
            Assert.True(
                box.Left >= plate.Left && box.Right <= plate.Right && box.Bottom >= plate.Bottom && box.Top <= plate.Top,
                $"'{label.Text}' at {box} leaves its plate {plate}");
        }
    }

    private static PlayerProxy Lord => PlayerProxy.Instance;

    [Fact]
    public void A_farm_is_looked_over_and_demolished()
    {
        using var game = Game.Start(world => world.Player.Castle(8).Building(FARM, 7, Field).Building(WATCHTOWER, 4)
            .Vip(3, TimeSpan.FromDays(1)));
        var info = game.OpenInfo(Field);
        AssertButtonsInReadingOrder(info.btnUpgrade, info.btnDestory, info.btnMore);
        game.Tap(info.btnUpgrade);
        Assert.Same(Town.FindBuildingBySlot(Field), game.Find<BuildDetail>().Data);
        game.Back();
        game.Tap(info.btnMore);
        var lit = Assert.Single(game.All<BuildInfoDetailsItem>(), row => row.bg.SpriteName == BuildInfoDetailsItem.SELECT);
        Assert.Equal(6, lit.ItemIndex);

        game.Back();
        game.Tap(info.btnDestory);
        game.Tap(I18n.T("common.yes"));
        game.Until(() => Town.FindBuildingBySlot(Field) is null, seconds: 600);
        game.Wait(1);
        Assert.Equal(GROUND, game.City.Building(Field)!.type_id);
        Assert.True(game.Reads(I18n.T("toaster.building.destory", ("building_name", I18n.T("building.farm.name")))));

        info = game.OpenInfo(WatchtowerSlot);
        Assert.False(info.btnDestory.Node.ActiveSelf);
        AssertButtonsInReadingOrder(info.btnUpgrade, info.btnMore);
        game.Tap(info.btnMore);
        game.Picture("scene-watchtower-levels");
    }

    [Theory]
    [InlineData(3)]
    [InlineData(20)]
    public void The_castles_window_pictures_the_castle_that_the_city_shows_at_its_level(int level)
    {
        using var game = Game.Start(world => world.Player.Castle(level));
        var shown = game.City.Building(CastleSlot)!.Node.GetAllInChildren<PictureRenderer>().Select(picture => picture.Texture).ToList();
        var band = Assert.Single(Enumerable.Range(1, 4), band => shown.Contains(Resources.RequireTexture($"Textures/Building/castle/castle_{band}")));
        var info = game.OpenInfo(CastleSlot);
        Assert.Same(Resources.RequireTexture($"Textures/Building/castle/castle_ui_{band}"), info.ico.Texture);
        game.Picture($"scene-castle-info-{level}");
    }

    [Fact]
    public void Work_on_a_building_is_followed_and_cancelled_in_its_information_window()
    {
        using var game = Game.Start(world => world.Player.Castle(20).Building(MILITARYTENT, 14, Field).Resources(1_000_000));
        game.Tap(game.OpenUpgrade(Field).btnBuild);
        var info = game.OpenInfo(Field);
        game.Wait(200);
        game.Picture("scene-building-job");
        Assert.Equal(Town.FindBuildingBySlot(Field)!.NameAt(15), info.workerBar.lblDesc.Text);
        Assert.InRange(info.workerBar.progressBar.Value, 0.001f, 0.999f);
        Assert.False(info.btnDestory.Node.ActiveSelf || info.btnUpgrade.Node.ActiveSelf);

        game.Tap(info.workerBar.btnCancel);
        game.Tap(I18n.T("common.yes"));
        game.Wait(1.5);
        Assert.Null(CityProxy.Instance.GetBusyBuildWorker());
        Assert.False(info.Exists() && info.workerBar.Node.ActiveSelf);
        Assert.Equal(14, Town.FindBuildingBySlot(Field)!.level);
    }

    [Fact]
    public void The_windmill_shows_each_unlocked_resource()
    {
        using var game = Game.Start(world => world.Player.Castle(4).Vip(3, TimeSpan.FromDays(1)).Troops(101, 400)
            .Building(LOGGINGCAMP, 5, 100).Building(LOGGINGCAMP, 3, 101).Building(LOGGINGCAMP, 4, 103).Building(FARM, 4, 102));
        game.Tap(game.City.Reveal(game.City.Scene.windmillBuilding));
        game.Wait(1);
        game.Settle();
        var page = game.Find<CityRssInfoList>();
        Assert.Equal(3, game.All<CityRssInfoItem>().Count);
        Assert.False(page.upkeepValue.Node.ActiveInHierarchy);
        Assert.Equal($"{(int)Town.Woods.Sum(camp => camp.Output):N0}/h", page.incomeValue.Text);
        // A lord of VIP level 3 gains the privilege's 5% of the camps' own income and 2% more for each level above the first.
        var wood = CityProxy.Instance.IncomeOf(ResourceConstants.WOOD);
        Assert.True(wood.BaseIncome > 0);
        Assert.Equal($"{wood.BaseIncome * 9 / 100:N0}", page.bonusValues[0].Text);

        // Three camps fill the list; the hint is kept for a list with room to spare.
        Assert.False(page.tipPlate.Node.ActiveInHierarchy);
        var foot = game.All<CityRssInfoItem>().Min(camp => camp.Node.ScreenBounds().Bottom);
        game.Picture("scene-income-three-camps");

        game.Tap(I18n.T("common.food.name"));
        game.Picture(ContentID.CITYRSS_INFO_LIST);
        Assert.True(page.upkeepValue.Node.ActiveInHierarchy);

        // The one farm tells what it makes by itself and with its boosts, and what its store holds; the room under it explains it.
        var farm = Assert.Single(game.All<CityRssInfoItem>());
        var field = Town.FindBuildingBySlot(102)!;
        Assert.Equal((page.baseIncomeValue.Text, page.totalBonusValue.Text), (farm.baseOutput.Text, farm.boosts.Text));
        Assert.Equal(page.incomeValue.Text, farm.output.Text);
        Assert.EndsWith($"/ {(int)field.Capacity:N0}", farm.stored.Text);
        var (row, tip) = (farm.Node.ScreenBounds(), page.tipPlate.Node.ScreenBounds());
        Assert.True(
            page.tipPlate.Node.ActiveInHierarchy && tip.Top <= row.Bottom && row.Bottom - tip.Top < 20, $"the hint {tip} is not just under the row {row}");
        Assert.Equal(I18n.T("building.farm.tips"), page.lblTip.Text);
        // It takes the whole of that room, down to where three rows would end, and pictures the farm with how many the city has.
        Assert.True(Math.Abs(tip.Bottom - foot) < 2, $"the hint ends at {tip.Bottom}, not at the foot of the column {foot}");
        Assert.True(page.typePortrait.Node.ActiveInHierarchy && page.picType.Texture == Resources.RequireTexture(field.picPath));
        Assert.Equal($"{I18n.T("common.built")}: 1/{field.maxCount}", page.lblBuilt.Text);
        AssertWithin(tip, page.lblDesc, page.lblTip, page.lblBuilt);
        game.Tap(farm.btnUpgrade);
        Assert.Same(field, game.Find<BuildDetail>().Data);
        game.Back();
        game.Arrange(world => world.Player.Has(ResourceConstants.FOOD, 12_345));
        Assert.Equal("12,345", page.youOwnValue.Text);

        var stone = GDSManager.Instance.gatheringResource[ResourceConstants.STONE];
        game.Tap(I18n.T("common.stone.name"));
        Assert.True(game.Reads(I18n.T("toaster.unlock.stone", ("level", stone.UNLOCK_LEVEL))));
        Assert.Equal((ItemTypeConstants.FOOD, 1), (page.tab, game.Find<CityRssNavigation>().tabPage.tab.currentId));
    }

    /// <summary>
    /// Whatever boosts the camps, their boosts are the summary's: a wood boost, a castle's look that raises every resource and a
    /// title that does as much each count under their own line, and the income is what the camps make together.
    /// </summary>
    [Theory]
    [InlineData(WoodBoost, 3)]
    [InlineData(OasisLook, 3)]
    [InlineData(ProsperityTitle, 5)]
    public void The_summary_counts_every_boost_that_its_camps_show(int buff, int line)
    {
        using var game = Game.Start(world => world.Player.Castle(4).Buff(buff)
            .Building(LOGGINGCAMP, 5, 100).Building(LOGGINGCAMP, 3, 101));
        SummaryTellsTheCamps(game, line);
    }

    /// <summary>
    /// A grown dragon raises every camp by its level and its step, on guard or not, and the dragon's line of the summary counts it with
    /// its skills: the summary and the camps tell the same income.
    /// </summary>
    [Fact]
    public void The_dragons_growth_counts_in_the_summary_as_in_its_camps()
    {
        const int RedDragon = 0, DragonSkillLine = 8;
        using var game = Game.Start(world => world.Player.Castle(4).Dragon(RedDragon, 30)
            .Building(LOGGINGCAMP, 5, 100).Building(LOGGINGCAMP, 3, 101));
        SummaryTellsTheCamps(game, DragonSkillLine);
        game.Picture("scene-income-dragon");
    }

    /// <summary>
    /// The wood summary, opened from the windmill, reads as its income what the camps make together, and as its boosts, in all and on
    /// the given line, what the camps make beyond their own output.
    /// </summary>
    private static void SummaryTellsTheCamps(Game game, int line)
    {
        game.Tap(game.City.Reveal(game.City.Scene.windmillBuilding));
        game.Settle();
        var page = game.Find<CityRssInfoList>();
        var boosts = Town.Woods.Sum(camp => (int)camp.Output - camp.effects.GetValueOrDefault(PropertyConstants.WOOD_INCOME));
        Assert.True(boosts > 0, "nothing raised the camps");
        Assert.Equal(
            ($"{(int)Town.Woods.Sum(camp => camp.Output):N0}/h", $"{boosts:N0}/h", $"{boosts:N0}"),
            (page.incomeValue.Text, page.totalBonusValue.Text, page.bonusValues[line].Text));
    }

    [Fact]
    public void Two_producers_leave_a_hint_without_a_picture_that_stays_on_the_paper()
    {
        using var game = Game.Start(world => world.Player.Castle(4).Building(FARM, 2, 102).Building(FARM, 3, 103));
        game.Tap(game.City.Reveal(game.City.Scene.windmillBuilding));
        game.Tap(I18n.T("common.food.name"));
        game.Settle();
        var page = game.Find<CityRssInfoList>();
        var rows = game.All<CityRssInfoItem>();
        Assert.Equal(2, rows.Count);
        var (tip, paper) = (page.tipPlate.Node.ScreenBounds(), page.Node.GetInParents<ZyrWindow>()!.bg.paper!.Node.ScreenBounds());
        Assert.True(page.tipPlate.Node.ActiveInHierarchy && !page.typePortrait.Node.ActiveInHierarchy && page.icoTip.Node.ActiveInHierarchy);
        Assert.True(tip.Top <= rows.Min(row => row.Node.ScreenBounds().Bottom), $"the hint {tip} overlaps the rows");
        Assert.True(tip.Bottom >= paper.Bottom + 10, $"the hint {tip} runs into the rim of the paper {paper}");
        game.Picture("scene-income-two-farms");
        AssertWithin(tip, page.lblDesc, page.lblTip);
    }

    [Fact]
    public void A_resource_that_nothing_makes_yet_says_so_between_its_heading_and_the_hint()
    {
        using var game = Game.Start(world => world.Player.Castle(2));
        Assert.Empty(Town.Woods);
        game.Tap(game.City.Reveal(game.City.Scene.windmillBuilding));
        game.Settle();
        var page = game.Find<CityRssInfoList>();
        var area = page.listView.Node.Get<Widget>()!;
        var top = Camera.ForLayer(area.Node.Layer)!.WorldToScreen(area.WorldPoint(Pivot.Top)).Y;
        var (notice, tip) = (page.emptyWarning!.ScreenBounds(), page.tipPlate.Node.ScreenBounds());
        Assert.True(page.lblEmptyWarning!.Node.ActiveInHierarchy && page.tipPlate.Node.ActiveInHierarchy);
        Assert.True(notice.Top <= top && notice.Bottom >= tip.Top, $"the notice {notice} rises above the list's top {top} or meets the hint {tip}");
        game.Picture("scene-income-none");

        // The hint leads on to a free plot, whose build list marks the camp.
        AssertWithin(tip, page.lblDesc, page.lblTip);
        Assert.True(page.btnBuild.Node.ScreenBounds().Bottom >= tip.Bottom && page.btnBuild.Node.ScreenBounds().Top <= tip.Top);
        game.Tap(page.btnBuild);
        game.Until(() => game.Shows<BuildList>(), seconds: 5);
        game.Settle();
        Assert.False(game.Shows<CityRssInfoList>());
        Assert.Equal([LOGGINGCAMP], game.All<BuildListItem>().Where(card => card.glow.Node.ActiveSelf).Select(card => card.buildingVO.type_id));
    }

    [Fact]
    public void The_resource_bar_opens_a_list_in_which_items_are_used_and_bought()
    {
        using var game = Game.Start(world => world.Player.Has(ResourceConstants.FOOD, 0).Gold(30).Item(Food1k, 1).Item(Food5k, 0));
        var list = game.Hud.resQuickGet;
        game.Tap(game.Hud.resource.lblWood);
        game.Tap(game.Hud.resource.lblFood);
        Assert.Equal((ItemTypeConstants.FOOD, Food1k), (list.tab, list.currItemID));
        // Every amount and its resource share one line, the largest as well.
        Assert.All(game.All<ResQuickGetItem>().Where(row => row.Node.ActiveInHierarchy), row => Assert.Equal(1, row.lblName.LineCount));
        game.Picture("scene-top-up");

        game.Tap(list.useButton);
        Assert.True(list.getuseButton.Node.ActiveSelf);
        game.Tap<ResQuickGetItem>(row => row.Id == Food5k);
        game.Tap(list.getuseButton);
        Assert.Equal((6000, 5), (Lord.Food, Lord.Gold));
        Assert.EndsWith("6,000", list.you_own.Text);

        game.Tap(list.getuseButton);
        Assert.False(list.isShow());
        Assert.True(list.getuseButton.IsUsable);
    }

    [Fact]
    public void A_raid_that_takes_the_city_sets_the_castle_on_fire_and_both_doors_open_the_durability_window()
    {
        using var game = Game.Start(world => world.Player.GrownCity(8).WallDamage(1200).IncomingAttack(TimeSpan.FromSeconds(20)));
        game.OpenMenu(CastleSlot);
        Assert.DoesNotContain(MenuItemIcoConstants.DURABILITY, game.MenuEntries);
        game.Back();
        Assert.Null(game.City.Flag(CastleSlot));

        game.Until(() => CityProxy.Instance.isShowCastleFire, seconds: 60);
        game.Until(() => game.City.Flag(CastleSlot) is CastleFireFlag, seconds: 5);
        game.City.Reveal(game.City.Flag(CastleSlot)!);
        // The castle itself burns, with smoke and flames on its walls.
        var castleSmoke = MainGame.Instance.city.castleSmokeEffect;
        Assert.True(castleSmoke.ActiveSelf);
        game.Wait(3);
        game.Picture("scene-city-castle-fire");
        game.TapFlag(CastleSlot);
        var window = game.Find<DurabilityView>();
        Assert.True(game.Reads(I18n.T("common.durability")));
        Assert.NotNull(window.cityCapture.Texture);
        Assert.InRange(window.durabilityProgress.Value, 0.1f, 0.9f);
        // The city's signs are left out of the picture only while it is taken.
        var signs = MainGame.Instance.city.Node.GetAllInChildren<Panel>(includeInactive: false).FindAll(panel => panel.SortingOrder == CityOrder.Labels);
        Assert.NotEmpty(signs);
        Assert.All(signs, panel => Assert.True(panel.Enabled));

        game.Tap(window.fillupButton);
        Assert.Equal([Mortar], Assert.IsType<GetAndUseItemData>(QuickWindow.instance.subContent!.Data).ids);
        game.Back();
        game.Back();
        Assert.False(game.Shows<DurabilityView>());

        game.ChooseFromMenu(CastleSlot, MenuItemIcoConstants.DURABILITY);
        Assert.True(game.Shows<DurabilityView>());
        game.Back();

        // Once the fire has burnt out the castle has neither its flag nor the entry.
        game.Wait(TimeSpan.FromMinutes(10));
        game.Until(() => game.City.Flag(CastleSlot) is null, seconds: 5);
        Assert.False(castleSmoke.ActiveSelf);
        game.OpenMenu(CastleSlot);
        Assert.DoesNotContain(MenuItemIcoConstants.DURABILITY, game.MenuEntries);
    }
}
