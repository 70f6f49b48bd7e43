/*
 * Drives the windows that offer an item for use or for gold, mostly in a running game whose world
 * each test sets up first. A test reaches such a window from the city or the HUD, or directly
 * through Offer, then taps its buttons and checks both what the widgets show and what the proxies
 * hold. The properties look the proxies up at each use, so they give the state after the latest
 * tap, while a value needed from before a tap has to be kept in a local.
 */
namespace Zyr.Client.Tests.Items;

public sealed class OfferJourneyTests
{
    private const int WallsSlot = 1, BarracksSlot = 6;
    private const int BuildSpeedUp = 40011, Stamina10 = 20301, Blueprint = 40401, VipPoints10 = 40701, VipPoints500 = 40703;

    private static ItemProxy Items => ItemProxy.Instance;

    private static PlayerProxy Lord => PlayerProxy.Instance;

    /// <summary>
    /// Looked up again at each read, so Lefttime is that of the job running now; First throws if
    /// the city has no worker of this type.
    /// </summary>
    private static Worker Builder => CityProxy.Instance.City.workers.First(job => job.type == WorkerType.BUILDING);

    private static int WallsLevel => CityProxy.Instance.City.getWallsBuilding()!.level;

    /// <summary>
    /// The count is the time left divided by the item's time, rounded up and capped by what is
    /// owned. 3700 s needs a third item for the last 100 s, 3600 s is exactly two, 10 s still takes
    /// one, two owned cap the three to two, and no time left takes none.
    /// </summary>
    [Theory]
    [InlineData(3700, 1800, 9, 3)]
    [InlineData(3600, 1800, 9, 2)]
    [InlineData(10, 1800, 9, 1)]
    [InlineData(3700, 1800, 2, 2)]
    [InlineData(0, 1800, 9, 0)]
    public void The_optimal_count_wastes_no_item(int secondsLeft, int itemSeconds, int owned, int count) =>
        Assert.Equal(count, SpeedupItemWindow.OptimalCount(secondsLeft, itemSeconds, owned));

    [Fact]
    public void A_building_is_sped_up_into_its_free_time_and_the_next_is_bought_from_the_quick_shop()
    {
        using var game = Game.Start(world => world.Player.GrownCity(13).Building(BuildingConstants.WALLS, 10)
            .Building(BuildingConstants.BARRACKS, 2).Resources(5_000_000).Gold(5000).Item(BuildSpeedUp, 3));
        // Each item takes about 300 s off: 1700 falls to about 1400 with the first, to about 800
        // with the two used together, and to about 200 with the two bought, which is where the
        // free button is tapped.
        UpgradeWalls(game, 1700);
        game.ChooseFromMenu(WallsSlot, MenuItemIcoConstants.SPEED_UP);
        var window = game.Find<SpeedupItemWindow>();

        game.TakeOffer();
        Assert.InRange(Builder.Lefttime, 1380, 1400);
        // About 1400 s would take five items, but one of the three is spent, so the count stops at
        // the two still owned.
        Assert.Equal("2", window.lblOptimizeUse.Text);
        // Only top and bottom are compared: the two buttons must stand in one row at the same
        // height, wherever they are across it.
        var (use, optimal) = (window.use.Node.ScreenBounds(), window.btnOptimizeUse.Node.ScreenBounds());
        Assert.Equal((use.Top, use.Bottom), (optimal.Top, optimal.Bottom));
        game.LetNoticesPass();
        game.Picture(ContentID.SPEEDUP_ITEM_CONTENT);
        game.Picture(ContentID.SPEED_UP);
        game.Tap(window.btnOptimizeUse);
        // No item is left to use together, and about 800 s is still too long to finish for free.
        Assert.False(window.btnOptimizeUse.Node.ActiveSelf || window.free.Node.ActiveSelf);

        // With the stock used up, these two offers are paid in gold, as the sum of two store
        // prices below confirms.
        game.TakeOffer();
        game.TakeOffer();
        game.Wait(1);
        game.Tap(window.free);
        Assert.Equal((11, 5000 - 2 * StoreProxy.Instance.getStorePrice(BuildSpeedUp)), (WallsLevel, Lord.Gold));
        game.ClaimLevelups();

        UpgradeWalls(game, 3000);
        // The walls keep the builder busy, so this tap brings up the quick shop, which names the
        // job in the way.
        game.Tap(game.OpenUpgrade(BarracksSlot).btnBuild);
        Assert.True(game.Reads(I18n.T("building.walls.name")));
        game.Wait(4);
        game.Picture("scene-quick-shop-job");
        // What will remain is worked out from the price shown just before the tap. The price can
        // fall by one as time runs on, hence the one gold of tolerance below.
        var left = Lord.Gold - int.Parse(game.Find<QuickShop>().lblGold.Text);
        game.Tap<QuickShop>(shop => shop.btnBuy);
        Assert.Equal(12, WallsLevel);
        Assert.InRange(Lord.Gold, left, left + 1);
    }

    [Fact]
    public void The_quick_shop_prices_only_what_is_still_missing()
    {
        using var game = Game.Start(world => world.Player.Resources(1000).Item(Blueprint));
        var paid = 0;
        // The callback receives the price instead of a purchase being made, so the test reads what
        // the shop would charge.
        Offer(game, QuickShop.Content, new ZyrView.QuickShopVO(null, 21_000, 9000, 3500, 500, (_, gold) => paid = gold, Blueprint, 3));
        var shop = game.Find<QuickShop>();
        // The stock is taken off each need: 21,000 food less 1000 leaves 20,000, three blueprints
        // less one leave 2, and 500 ore is covered by the 1000 in stock, so its card is hidden.
        Assert.Equal(("20,000", "2", false), (shop.food.Amount.Text, shop.item.Amount.Text, shop.ore.Card.ActiveSelf));
        // Each card names what it lacks, so that the blueprint is not only a picture and a number.
        Assert.Equal(
            (Utils.getResourceTypeName(ResourceConstants.FOOD), ItemProxy.Instance.getGdsItemVO(Blueprint)!.name),
            (shop.food.Name.Text, shop.item.Name.Text));
        game.Picture(ContentID.QUICK_SHOP);

        // This stock covers the largest need exactly, so the open shop must drop the food card and
        // charge for the two blueprints alone.
        game.Arrange(world => world.Player.Resources(21_000));
        Assert.False(shop.food.Card.ActiveSelf);
        game.Tap(shop.btnBuy);
        Assert.Equal(2 * StoreProxy.Instance.getStorePrice(Blueprint), paid);
    }

    [Fact]
    public void An_offer_stays_usable_after_a_refusal_and_closes_when_the_gold_is_short()
    {
        using var game = Game.Start(world => world.Player.Gold(100).Item(VipPoints10));
        Offer(game, GetAndUseItemWindow.Content, Items.getAddVIPPointItemData());
        var window = game.Find<GetAndUseItemWindow>();

        // Only the next request is refused. The same offer is then taken again, which works only
        // if the refusal neither spent the item nor left the button dead.
        game.Arrange(world => world.RefuseNext(Cmd.VipAddPoints));
        game.TakeOffer();
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.TakeOffer();
        Assert.False(Items.isPlayerItem(VipPoints10) || window.use.Node.ActiveSelf);
        game.LetNoticesPass();
        game.Picture(ContentID.GETANDUSE_ITEM_CONTENT);

        game.Tap<GetAndUseItem>(row => row.ID == VipPoints500);
        game.TakeOffer();
        game.Settle();
        Assert.False(game.Shows<GetAndUseItemWindow>());
        // The two requests are the refused one and its repeat; the offer that 100 gold could not
        // pay for sent nothing and cost nothing.
        Assert.Equal((100, 2), (Lord.Gold, game.Requests(Cmd.VipAddPoints)));
    }

    [Fact]
    public void The_second_builder_is_hired_from_his_button()
    {
        using var game = Game.Start();
        game.Tap(game.Hud.Node.GetInChildren<RightButtonList>()!.payBuildingWorker);
        game.Picture("scene-offer-of-one");
        game.TakeOffer();

        // The hire is read from the city, and the window must have closed by itself, since the
        // test never goes back.
        Assert.NotNull(CityProxy.Instance.GetPayBuildingWorker());
        Assert.False(game.Shows<GetAndUseItemWindow>());
    }

    [Fact]
    public void Stamina_that_would_spill_is_asked_about_and_a_full_pool_closes_the_window()
    {
        using var game = Game.Start(world => world.Player.State.ChangeStamina(-15));
        Offer(game, FastUseItemWindow.Content, Items.getAddStaminaItem());
        var window = game.Find<FastUseItemWindow>();
        // The counter is written once a second, so its clock may be a second behind the lord's.
        Assert.Contains(window.lblProgress.Text, new[] { 0, 1 }.Select(late =>
            $"{Lord.CurrentStamina}/{Lord.TotalStamina}  {Formatter.FormatTime(Lord.StaminaLeftTime + late)}"));
        // The pool lacks 15, so the first item fits and is used without a question; the next would
        // pass the total, so each later tap asks first.
        game.Tap(window.use);

        game.Tap(window.use);
        game.Tap<ZyrAlert>(alert => alert.btnCanel);
        Assert.Equal(1, Items.getPlayerItemCount(Stamina10));

        game.Tap(window.use);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        // Nothing here closes the window; it has to go by itself once the pool is full.
        game.Until(() => !game.Shows<FastUseItemWindow>(), seconds: 2);
        Assert.Equal((Lord.TotalStamina, 0), (Lord.CurrentStamina, Items.getPlayerItemCount(Stamina10)));
    }

    /// <summary>Action points may be kept above their total: a full pool takes more, the window stays and shows the real count.</summary>
    [Fact]
    public void Action_points_bought_on_a_full_pool_go_above_it_and_the_window_stays()
    {
        using var game = Game.Start();
        var (full, gold) = (Lord.CurrentAction, Lord.Gold);
        Assert.Equal(Lord.TotalAction, full);
        Offer(game, FastUseItemWindow.Content, Items.getAddActionItem());
        var window = game.Find<FastUseItemWindow>();
        // Gives the window time to close itself, as the stamina window does on a full pool, before
        // checking that it stayed.
        game.Frames(2);
        Assert.True(game.Shows<FastUseItemWindow>(), "a full pool of action points closed the window");
        Assert.True(window.getUse.Node.ActiveInHierarchy, "no way to buy and use an action item");

        game.Tap(window.getUse);
        game.Until(() => Lord.CurrentAction > full, what: "the bought action points added above the total");
        game.Frames(2);
        Assert.True(Lord.Gold < gold);
        Assert.True(game.Shows<FastUseItemWindow>());
        // The bar stops at full while the text goes on to the real count, such as 110/100. The two
        // spaces at its end come where the stamina counter puts its time, and none follows here.
        Assert.Equal(1f, window.slider.Value);
        Assert.Equal($"{Lord.CurrentAction.FormatWithComma()}/{Lord.TotalAction.FormatWithComma()}  ", window.lblProgress.Text);
    }

    /// <summary>
    /// Opens the window without the taps that would lead to it, and settles so that the caller can
    /// find it at once. TData ties the data to the kind of window the key stands for.
    /// </summary>
    private static void Offer<TData>(Game game, ContentKey<TData> content, TData data)
    {
        QuickWindow.instance.Show(content, data);
        game.Settle();
    }

    /// <summary>
    /// Starts the upgrade by a real tap, then moves the end of its job in the world, so that the
    /// time left does not depend on the level's own building time. The upgrade must be affordable
    /// and the builder free, or there is no job to move.
    /// </summary>
    private static void UpgradeWalls(Game game, int seconds)
    {
        game.Tap(game.OpenUpgrade(WallsSlot).btnBuild);
        game.Arrange(world =>
        {
            var jobs = world.Player.State.Jobs;
            jobs.SetEnd(jobs[WorkerType.BUILDING], world.World.Now + seconds);
        });
    }
}
