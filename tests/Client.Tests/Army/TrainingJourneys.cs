/*
 * Trains troops at a barracks and checks what the window promises against what the lord pays and
 * the city receives. Most journeys start a game with a barracks in BarracksSlot, open TroopList
 * from the building's menu, choose a unit's card and set a count by field, slider or buttons. A
 * timed order leaves its troops on the building's flag until they are collected, while one bought
 * with gold puts them in the city directly. The unit pages and the drill ground have journeys of
 * their own, and two theories check their arithmetic without a game.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Army;

/// <summary>Training troops in their buildings, paging through the units and letting them go.</summary>
public sealed class TrainingJourneys
{
    /// <summary>
    /// The ids are consecutive, and the info pages below show these three units at indexes 0, 1 and
    /// 2.
    /// </summary>
    private const int BarracksSlot = 6, Infantry = 101, Swordsmen = 102, Pikemen = 103, AdvancedTrainingCastle = 25;

    private static PlayerProxy Lord => PlayerProxy.Instance;

    /// <summary>
    /// Looks the unit up at each call, so a count read after an order or a collection is the new
    /// one.
    /// </summary>
    private static TroopVO InCity(int unitId) => CityProxy.Instance.City.FindTroopById(unitId)!;

    [Fact]
    public void Troops_are_trained_collected_and_join_the_drill_ground()
    {
        // The 190 infantry are chosen to stand just under 200, where the drill ground gains a
        // second rank.
        using var game = Game.Start(world => world.Player.Building(BARRACKS, 4, BarracksSlot).Resources(100_000).Troops(Infantry, 190));
        var view = OpenTraining(game);
        // The window opens on the best unit this barracks can train: Pikemen need level 7, and it
        // has level 4.
        Assert.Equal((Swordsmen, true), (view.currentTroopVO!.type_id, view.btnTrain.IsUsable));
        Assert.Equal(view.MaxTrainNum, view.trainNum);

        game.Tap(Card(game, Infantry));
        game.Slide(view.count.Slider, 0.5f);
        var ordered = view.trainNum;
        // After a drag the count is the slider's share of the maximum, rounded up.
        Assert.Equal((int)Math.Ceiling(view.count.Slider.Value * view.MaxTrainNum), ordered);
        // The knob rests where it was dropped and does not snap to the position of the whole
        // count.
        Assert.Equal(0.5, view.count.Slider.Value, 2);
        // Read before the order, since the food is taken as soon as it is given.
        var food = Lord.Food;
        game.Tap(view.btnTrain);
        Assert.Equal(food - ordered * InCity(Infantry).cost[CostConstants.COST_FOOD], Lord.Food);
        Assert.True(Card(game, Infantry).ring.Node.ActiveInHierarchy);
        Assert.True(view.jobGroup.ActiveInHierarchy);
        // Notices still on the screen would end up in the picture.
        game.LetNoticesPass();
        game.Picture(ContentID.TROOP_LIST);

        // The barracks works on one order at a time, so the page of another unit says it is busy
        // and cannot train.
        game.Tap(Card(game, Swordsmen));
        Assert.False(view.btnTrain.IsUsable);
        Assert.True(view.labelbusy.Node.ActiveInHierarchy);

        // The job ends in the window's sight, which closes; the troops wait on their flag.
        game.Wait(view.needTime + 3);
        Assert.False(game.Shows<TroopList>());
        // The order is finished but not collected, so neither the city's count nor the squad has
        // grown yet.
        Assert.Equal(190, InCity(Infantry).count);
        var squad = game.City.Scene.drillGround.armoredGroup;
        Assert.Equal(3, squad.Children.Count);
        game.TapFlag(BarracksSlot);
        Assert.Equal(190 + ordered, InCity(Infantry).count);
        // At least 10 new infantry bring the count to 200 or more, which makes 200 / 200 + 1 = 2
        // ranks of three. The figures appear a little after the count changes, hence the wait.
        game.Until(() => squad.Children.Count == 6, seconds: 3);
    }

    [Fact]
    public void Typed_counts_stay_within_an_order_and_plus_goes_on_from_them()
    {
        using var game = Game.Start(world => world.Player.Building(BARRACKS, 4, BarracksSlot).Resources(100_000));
        var view = OpenTraining(game);
        var most = view.MaxTrainNum;
        game.Picture("scene-train-order");
        // The field takes no minus sign.
        (string Typed, int Count)[] cases = [("3", 3), ("99999999999", most), ("-4", 4), ("", 1), ("abc", 1), ("1,000", most), ("1,0", 10)];
        // The cases share one field, each typed over the last. Commas are dropped wherever they
        // stand, so 1,0 is 10, text without digits falls back to 1, and numbers too large, even
        // past the range of an int, become the maximum.
        foreach (var (typed, count) in cases)
        {
            game.Fill(view.count.Input, typed);
            game.Press(Key.Enter);
            // The typed text stands on both sides so that a failure names the case it came from.
            Assert.Equal((typed, count), (typed, view.trainNum));
        }

        game.Fill(view.count.Input, "4");
        game.Press(Key.Enter);
        game.Tap(view.count.Plus);
        Assert.Equal(5, view.trainNum);
        // The knob still stands for the 4 that was typed, (4 - 1) / (most - 1), because plus
        // changes the count without moving it.
        Assert.Equal(3f / (most - 1), view.count.Slider.Value, 4);
        Assert.Equal(5 * view.currentTroopVO!.cost[CostConstants.COST_FOOD], view.bill.Food);
    }

    [Fact]
    public void A_count_being_typed_reprices_the_order_before_it_is_confirmed()
    {
        using var game = Game.Start(world => world.Player.Building(BARRACKS, 4, BarracksSlot).Resources(100_000));
        var view = OpenTraining(game);
        var (most, troop) = (view.MaxTrainNum, view.currentTroopVO!);
        var food = troop.cost[CostConstants.COST_FOOD];

        // The field keeps what is typed until the typing ends, while the slider, the costs, the power and the time follow it.
        foreach (var (typed, count) in new[] { ("3", 3), ("99999", most) })
        {
            // Enter is left out on purpose, as the order has to be repriced while the field is
            // still being edited.
            game.Fill(view.count.Input, typed);
            // For 99999 the field and the count differ: the text stays as typed while the count is
            // already held to the maximum.
            Assert.Equal((typed, count, count * food), (view.count.Input.Value, view.trainNum, view.bill.Food));
            // A count of 1 is the slider's start and the maximum its end, so 3 lies at 2 / (most -
            // 1).
            Assert.Equal((count - 1f) / (most - 1), view.count.Slider.Value, 3);
            // The product is widened to long so that a large order's power cannot overflow an int.
            Assert.Equal((Formatter.FormatTime(troop.GetTrainTime(count)), $"+{((long)count * troop.Power).FormatWithComma()}"),
                (view.lblTime.Text, view.lblPower.Text));
        }

        game.Fill(view.count.Input, "3");
        var before = Lord.Food;
        // The tap comes without Enter before it, so the order must take the 3 still being typed.
        game.Tap(view.btnTrain);
        Assert.Equal(before - 3 * food, Lord.Food);
    }

    [Fact]
    public void A_shortfall_offers_the_top_up_and_gold_trains_at_once()
    {
        // With 100 wood the lord cannot pay for the 20 swordsmen ordered below, which is what sets
        // off the top-up.
        using var game = Game.Start(world => world.Player.Building(BARRACKS, 4, BarracksSlot).Has(ResourceConstants.WOOD, 100));
        var view = OpenTraining(game);

        // A unit that the barracks cannot train yet says why.
        game.Tap(Card(game, 103));
        Assert.True(Card(game, 103).ico.Grey);
        Assert.True(game.Reads(I18n.T("train.buildingreuire", ("build", I18n.T("building.barracks.name")), ("level", 7))));

        game.Tap(Card(game, Swordsmen));
        game.Fill(view.count.Input, "20");
        game.Press(Key.Enter);
        // The button turns grey but can still be tapped, because the tap is what opens the offer
        // to top up.
        Assert.Equal((ItemTypeConstants.WOOD, "graybtn"), (view.bill.FirstTopUp, view.btnTrain.NormalSprite));
        game.Tap(view.btnTrain);
        Assert.True(game.Reads(I18n.T("toaster.notenough.resource")));
        Assert.True(game.Shows<ResQuickGetListView>());
        // The shortfall is noticed in the client, so no order reaches the server.
        Assert.Equal(0, game.Requests(Cmd.Train));
        game.Back();

        // Both are read before the purchase, since it changes the gold.
        var (gold, price) = (Lord.Gold, view.instantTrainGold);
        Assert.True(price > 0);
        game.Tap(view.btnTrainNow);
        // The scenario gives no swordsmen, so the 20 are those just bought, and they stand in the
        // city without a flag being tapped.
        Assert.Equal((gold - price, 20), (Lord.Gold, InCity(Swordsmen).count));
        Assert.True(game.Reads(I18n.T("toaster.troop.finished", ("playername", Lord.Name), ("num", 20), ("troopname", InCity(Swordsmen).name))));

        // The window stays to offer more, and the power they bring is told a moment after, while it is open.
        game.Until(() => game.All<ExpPowerFlyIcon>().Exists(icon => icon.Node.ActiveInHierarchy), seconds: 2);
        Assert.True(game.Shows<TroopList>());
    }

    [Fact]
    public void Advanced_training_shows_the_last_two_levels_with_their_figures()
    {
        using var game = Game.Start(world => world.Player.Castle(AdvancedTrainingCastle).Building(BARRACKS, 30, BarracksSlot)
            .Resources(10_000_000).Item(ItemProxy.ID_TRAINING_STONE, 3));
        game.ChooseFromMenu(BarracksSlot, MenuItemIcoConstants.TRAIN_ADVANCE);
        // Advanced training uses the same window type as plain training, reached by another entry
        // of the building's menu and filled with other units.
        var view = game.Find<TroopList>();
        Assert.Equal([109, 110], view.troopList.ConvertAll(troop => troop.type_id));
        Assert.True(view.itemCell.ActiveInHierarchy);

        // The highest level takes two stones a unit, so three pay for one.
        Assert.Equal((110, 1), (view.currentTroopVO!.type_id, view.trainNum));
        // The card is looked up again after the tap, so the check reads the one the list then
        // shows.
        game.Tap(game.Find<TroopAdvanceListItem>(card => card.data.type_id == 109).btnInfo);
        Assert.True(game.Find<TroopAdvanceListItem>(card => card.data.type_id == 109).isOpen);
        game.Picture("scene-train-advanced");
    }

    [Fact]
    public void An_advanced_order_bought_at_once_costs_the_price_shown_for_missing_stones_resources_and_time()
    {
        using var game = Game.Start(world => world.Player.Castle(AdvancedTrainingCastle).Building(BARRACKS, 30, BarracksSlot)
            .Resources(1_234).Item(ItemProxy.ID_TRAINING_STONE, 3).Gold(10_000_000));
        game.ChooseFromMenu(BarracksSlot, MenuItemIcoConstants.TRAIN_ADVANCE);
        var view = game.Find<TroopList>();
        // The 3 stones held pay for one unit, yet the field takes 3, because gold can make up what
        // is missing.
        game.Fill(view.count.Input, "3");
        game.Press(Key.Enter);

        var (gold, price) = (Lord.Gold, view.instantTrainGold);
        // The count must be 3 before the price means anything, and the label has to show the very
        // sum that is charged below.
        Assert.Equal((3, price.FormatWithComma()), (view.trainNum, view.lblGold.Text));
        game.Tap(view.btnTrainNow);
        Assert.Equal((gold - price, 3), (Lord.Gold, InCity(110).count));
        // Three units take 6 stones. The 3 in the bag are used up first and the other 3 are
        // covered by the gold.
        Assert.Equal(0, ItemProxy.Instance.getPlayerItemCount(ItemProxy.ID_TRAINING_STONE));
    }

    [Fact]
    public void The_info_pages_turn_with_arrows_and_dots_and_carry_the_title_along()
    {
        using var game = Game.Start(world => world.Player.Building(BARRACKS, 4, BarracksSlot));
        OpenTraining(game);
        game.Tap(Card(game, Swordsmen).btnInfo);
        var info = game.Find<TroopInfo>();
        // Indexes start at 0 with Infantry, so Swordsmen are at 1.
        Assert.Equal((1, Title()), (info.currentIndex, info.Shown.name));
        // Kept to compare with the page of a much higher unit further on.
        var stars = info.page.stars[0].Count(star => star.Node.ActiveSelf);

        game.Tap(info.btnRight);
        Assert.Equal((Pikemen, Title()), (info.Shown.type_id, info.Shown.name));
        // The eighth dot is the last page, so the right arrow disappears there, just as the left
        // one does on the first.
        game.Tap(info.dots[7]);
        Assert.Equal((7, Title()), (info.currentIndex, info.Shown.name));
        Assert.True(info.page.stars[0].Count(star => star.Node.ActiveSelf) > stars);
        Assert.False(info.btnRight.Node.ActiveSelf);
        game.Tap(info.dots[0]);
        Assert.False(info.btnLeft.Node.ActiveSelf);

        // A swipe towards the reading direction's end brings the next unit in.
        var middle = game.PointOf(info.picture.Node);
        // The direction is mirrored for languages written from right to left: the finger moves
        // right there and left elsewhere.
        game.Drag(middle, middle + new Vector2(LanguageManager.isGameLangRTL() ? 200 : -200, 0));
        game.Settle();
        Assert.Equal((1, Title()), (info.currentIndex, info.Shown.name));
        game.Tap(info.dots[0]);
        game.Picture(ContentID.TROOP_INFO);

        game.Back();
        Assert.True(game.Shows<TroopList>());
        // The info pages change the title of the window they share with the list, so going back
        // has to restore the building's name.
        Assert.Equal(I18n.T("building.barracks.name"), Title());

        // Asks the open window anew at each call, because its title changes with every page
        // turned.
        string Title() => ZyrFrameManager.Instance.ZyrFrame.getOpenWindow(WindowID.TRAIN_TROOPS)!.head!.title;
    }

    /// <summary>
    /// The rating counts half stars: 9 is four whole stars and one half, and 1 is a half alone.
    /// </summary>
    [Theory]
    [InlineData(10, 5, false)]
    [InlineData(9, 4, true)]
    [InlineData(1, 0, true)]
    public void Star_ratings_fill_whole_and_half_stars(int rating, int whole, bool half) =>
        Assert.Equal((whole, half), TroopInfoPage.StarsOf(rating));

    [Fact]
    public void The_drill_ground_shows_a_squad_of_each_class_by_its_units_in_the_city()
    {
        using var game = Game.Start(world => world.Player.Troops(Infantry, 1000).Troops(201, 1600).Troops(301, 450).Troops(401, 900));
        var drill = game.City.Scene.drillGround;
        game.Until(() => drill.chariotGroup.Children.Count == 3, seconds: 10);
        // A rank is added for every full 200 units, plus one: 1,000 infantry make 6 ranks of
        // three, 1,600 archers 9 and 450 cavalry 3. The 900 chariots would make 5 ranks of one but
        // stop at their limit of 3.
        Assert.Equal((18, 27, 9), (drill.armoredGroup.Children.Count, drill.archerGroup.Children.Count, drill.cavalryGroup.Children.Count));
        game.City.Reveal(drill);
        game.Wait(3);
        // As close as a player's pinch comes to rest.
        var camera = game.City.Camera;
        (camera.Size, camera.Node.Position) = (game.City.Scene.cityCamera.Touch.MinZoom, drill.Node.Position with { Y = camera.Node.Position.Y });
        // The camera was just moved by hand, so frames have to pass before the picture shows its
        // new place.
        game.Frames(2);
        game.Picture("scene-drill-ground");

        // Fewer archers take the last ranks away; those who stay keep their places.
        var first = drill.archerGroup.Children[0];
        // The number is set, not subtracted: 150 archers are fewer than 200 and so keep a single
        // rank of three.
        game.Arrange(world => world.Player.Troops(201, 150));
        game.Until(() => drill.archerGroup.Children.Count == 3, seconds: 5);
        // Comparing the object itself shows that the first figure was kept and not replaced by a
        // new one.
        Assert.Same(first, drill.archerGroup.Children[0]);
    }

    /// <summary>
    /// No units give no figures, and 1 to 199 give one rank. At 1,600 the ninth rank still fits for
    /// archers, while foot and horse have stopped at 18 figures and chariots at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 3, 3, 1)]
    [InlineData(199, 3, 3, 1)]
    [InlineData(200, 6, 6, 2)]
    [InlineData(1000, 18, 18, 3)]
    [InlineData(1600, 18, 27, 3)]
    [InlineData(100_000, 18, 27, 3)]
    public void Each_200_units_of_a_class_add_a_rank_up_to_its_limit(int units, int footOrHorse, int archers, int chariots)
    {
        int Figures(int rowLimit, int perRank) => DrillgroundsTroops.FiguresFor(units, rowLimit, perRank);
        // Foot and horse are checked against the same column, so the two limits have to stay
        // equal.
        Assert.Equal((footOrHorse, footOrHorse, archers, chariots), (Figures(DrillgroundsTroops.ARMORED_ROW_MAX, 3),
            Figures(DrillgroundsTroops.CAVALRY_ROW_MAX, 3), Figures(DrillgroundsTroops.ARCHER_ROW_MAX, 3), Figures(DrillgroundsTroops.CHARIOT_ROW_MAX, 1)));
    }

    /// <summary>
    /// The scenario must have put a barracks in BarracksSlot, and the entry opens plain training,
    /// not the advanced kind.
    /// </summary>
    private static TroopList OpenTraining(Game game)
    {
        game.ChooseFromMenu(BarracksSlot, MenuItemIcoConstants.TRAIN);
        return game.Find<TroopList>();
    }

    private static TroopListItem Card(Game game, int unitId) => game.Find<TroopListItem>(card => card.data.type_id == unitId);
}
