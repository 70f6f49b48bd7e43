/*
 * Covers the dragon's lair and the sky over the city: the introduction and hatching of the first
 * egg, the care given in the lair's window, and the flights of the lord's own dragon and of the
 * wild one. Game time is moved on by waits, from single frames to hours, and the scene's nodes,
 * animator clips and proxies are read in between. The flight tests lean on DragonPoint's constants
 * for when a flight starts, and poll with an upper bound where the moment is not exact.
 */
namespace Zyr.Client.Tests.Dragon;

public sealed class DragonLairJourneys
{
    private const int Grapes = 41301;

    [Fact]
    public void The_first_tap_on_the_lair_tells_of_the_dragon_and_wakes_its_egg_which_hatches_there_and_the_dragon_answers_a_stroke()
    {
        using var game = Game.Start();
        var lair = game.City.Scene.dragonBuilding;
        game.Tap(game.City.Reveal(lair));
        foreach (var speech in new[] { "dragon.1", "dragon.2", "dragon.3" })
        {
            Assert.Equal(I18n.T(speech), game.TutorialStep?.SpeechText);
            // Checked before every speech is dismissed, so the egg may wake only after the third
            // one.
            Assert.Equal(DragonStatus.NONE, DragonProxy.Instance.getFTEEggDragon()!.status);
            if (speech == "dragon.1")
            {
                // The speech is typed out letter by letter, and the picture needs the whole of it.
                game.Until(() => TutorialView.Instance.SpeechBox.QuickWindowSpeechBox!.IsTyped, seconds: 5);
                game.Picture("scene-dragon-introduction");
            }
            game.FollowTutorial();
        }
        // The introduction is told once; the lair's later taps are its own.
        Assert.Null(TutorialProxy.Instance.CurrentTask);
        // With the command gone, a later tap on the lair opens its window instead of the
        // introduction.
        Assert.False(Facade.Instance.HasCommand(DragonProxy.GOTO_DRAGON_POSITION_FTE));
        game.Wait(1);
        Assert.True(lair.countDownGroup.ActiveInHierarchy);
        Assert.Contains(I18n.T("common.hatching"), lair.lblCountDown.Text);
        // Nothing of the lesson is drawn while the egg hatches: the chat's strip is back at the foot.
        Assert.True(MainGame.Instance.chrome.Node.GetInChildren<BottomChatView>()!.Node.ActiveInHierarchy);

        // The lair's window tells the same wait on the egg's card, clear of the arrows that page the dragons.
        game.Tap(game.City.Reveal(lair));
        var egg = game.Find<DragonDialog>();
        // A union that equals the card means that the wait lies wholly inside it; a text reaching
        // past any edge would make the union larger.
        var (card, wait) = (egg.eggGroup.Children[0].ScreenBounds(), egg.lblCountDown.PrintedScreenBounds());
        Assert.Contains(I18n.T("common.hatching"), egg.lblCountDown.Text);
        Assert.Equal(card, card.Union(wait));
        // Only arrows in view count, as a hidden one may share its place with the text.
        Assert.DoesNotContain(new[] { egg.pager.leftArrow, egg.pager.rightArrow },
            arrow => arrow.Node.ActiveInHierarchy && arrow.Node.ScreenBounds().Overlaps(wait));
        game.Picture("scene-dragon-egg-hatching");

        // While it hatches, the egg's button gives way to the egg's seven-day gift.
        Assert.Equal(I18n.T("common.calldragon"), egg.lblDragon.Text);
        game.Tap(egg.btnCall.Node);
        game.Wait(1);
        Assert.Equal(0, game.Find<DragonSevenDaysLoginView>().vo!.dragon.DragonType);
        Assert.False(game.Shows<DragonDialog>());
        // The lair must not keep its pressed highlight once the window it opened has gone.
        Assert.False(lair.highlight.isHitted);
        game.Back();

        // The hand that says the egg is ready opens it, though the town's wall lies under it.
        game.Wait(TimeSpan.FromMinutes(5));
        Assert.True(lair.hand.ActiveInHierarchy);
        game.Tap(game.City.Reveal(lair).hand);
        // Read with no wait between, so the hand must go on the tap itself and not when the
        // hatching ends.
        Assert.False(lair.hand.ActiveSelf);
        // No grown dragon takes to the sky over the city as the egg hatches, nor beside the young dragon it gives.
        game.Wait(5);
        // The sky is looked at twice, five seconds apart: here while the lair's dragon is still
        // hidden, and again once it has taken the egg's place.
        Assert.False(lair.dragonNode.ActiveSelf);
        Assert.False(game.City.Scene.cityDragon.Node.ActiveInHierarchy);
        game.Wait(5);
        Assert.True(lair.dragonNode.ActiveInHierarchy && !lair.eggNode.ActiveSelf);
        Assert.False(game.City.Scene.cityDragon.Node.ActiveInHierarchy);
        Assert.Equal(Vector3.One, lair.dragonNode.LocalScale);
        Assert.False(lair.highlight.isHitted);
        game.Picture("scene-dragon-lair");

        game.Wait(TimeSpan.FromHours(3));
        game.Tap(game.City.Reveal(lair));
        var dialog = game.Find<DragonDialog>();
        // Taken before the stroke to compare with later: the heart shows at once, while the water
        // is read only after two seconds.
        var before = dialog.water.water.Level;
        game.Tap<DragonDialog>(view => view.btnStroke.Node);
        Assert.True(dialog.heart.ActiveSelf);
        game.Wait(2);
        Assert.True(dialog.water.water.Level > before);
        // A stroke is spent once given: the button goes out of use and a time is shown by it.
        Assert.False(dialog.btnStroke.IsUsable);
        Assert.NotEqual("", dialog.lblStrokeTime.Text);
        game.Picture("scene-dragon-stroked");

        game.Tap<DragonDialog>(view => view.btnTalk.Node);
        game.Wait(2);
        Assert.False(dialog.btnTalk.IsUsable);

        game.Arrange(world => world.Player.Item(Grapes, 30));
        game.Wait(TimeSpan.FromHours(4));
        // Read after the four hours have passed, so that whatever they do to the love is not
        // counted as the meal's. From 40, a result between 49 and 50 would pass.
        var love = dialog.dragon.loveValue;
        game.Tap(dialog.btnFeed.Node);
        game.TakeOffer();
        game.Wait(1);
        Assert.InRange(dialog.dragon.loveValue, love + 9, love + 10);
    }

    [Fact]
    public void As_the_city_opens_the_eggs_wait_and_then_its_hand_are_read_beside_the_lairs_name_clear_of_the_HUD()
    {
        using var game = Game.Start();
        game.WakeTheEgg();

        // The restart opens the city anew with the egg already waiting, so the countdown must be
        // shown without any tap on the lair.
        game.Restart();
        game.Wait(2);
        var lair = game.City.Scene.dragonBuilding;
        Assert.True(lair.countDownGroup.ActiveInHierarchy);
        // Being active is not enough to be read: the panel the countdown is drawn under must also
        // be fully opaque.
        Assert.Equal(1, lair.countDownGroup.GetInParents<Panel>()!.FinalAlpha);
        game.Picture("scene-dragon-egg-wait");

        // Six minutes outlast the hatching wait, and the hand then takes the countdown's place.
        game.Wait(TimeSpan.FromMinutes(6));
        Assert.True(lair.hand.ActiveInHierarchy && !lair.countDownGroup.ActiveInHierarchy);
        Assert.Equal(1, lair.hand.GetInParents<Panel>()!.FinalAlpha);
    }

    [Fact]
    public void The_dragon_rests_through_its_gestures_then_flies_a_lap_over_the_city_banking_into_its_turns_and_lands_in_its_nest()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: 5));
        var point = game.City.Scene.dragonBuilding.dragonPoint;
        // Kept while the dragon rests, as the place it must come back to after the lap.
        var nest = point.dragonSlot.Position;
        Assert.False(point.IsFlying);
        Assert.True(point.dragonShadow.ActiveSelf);

        // Stops three gestures short of the flight; the counter may stand one further, depending
        // on when the first gesture fell.
        game.Wait(DragonPoint.RANDOM_ANI_REPEAT_SPACE * (DragonPoint.GesturesBeforeFlight - 3));
        Assert.InRange(point.randomAniRepeatCount, DragonPoint.GesturesBeforeFlight - 3, DragonPoint.GesturesBeforeFlight - 2);
        Assert.False(point.IsFlying);
        // The take-off does not fall on an exact second, so the clip is polled for up to 40
        // seconds, and two more carry the dragon from its take-off into the lap.
        for (var second = 0; second < 40 && !point.Model!.Animator.Current!.Name.StartsWith("Fly", StringComparison.Ordinal); second++)
            game.Wait(1);
        game.Wait(2);
        Assert.True(point.IsFlying);
        Assert.False(point.dragonShadow.ActiveSelf);
        Assert.Equal(DragonModel.FlyAround, point.Model!.Animator.Current?.Name);

        // Each leg between the first and the last leans the dragon by 0.6 of its turn, into the turn, and it has leant so far by the
        // end of the leg; the legs into the sky and down to the nest are flown level.
        var mover = point.dragonMoving;
        // A turn of 50 degrees gives a bank of 30, or of -30 when it is flown anticlockwise.
        float Bank() => mover.getNodeIndex() == 1 || mover.isLastNote()
            ? 0
            : 0.6f * mover.getRotateAngle() * (mover.isAnticlockwise() ? -1 : 1);
        // The bank is worked out as a leg begins, because the mover's angle belongs to the leg it
        // is on and is lost when the next one starts.
        var (leg, bank, roll, legs) = (mover.getNodeIndex(), Bank(), point.Model.Roll, new List<(float Bank, float Roll)>());
        for (var frame = 0; frame < 60 * 40 && point.IsFlying; frame++)
        {
            // Read before the frame is run: once the index has moved on, the roll already belongs
            // to the next leg, and this holds the last one of the leg just flown.
            roll = point.Model.Roll;
            game.Frames();
            if (mover.getNodeIndex() == leg)
                continue;
            // The finished leg is stored before leg and bank are replaced by those of the new one.
            legs.Add((bank, roll));
            (leg, bank) = (mover.getNodeIndex(), Bank());
            if (legs.Count == 3)
            {
                game.City.Reveal(point.Model);
                game.Picture("scene-dragon-flying");
            }
        }

        Assert.InRange(legs.Count, 6, 7);
        Assert.True(legs.TrueForAll(passed => Math.Abs(passed.Bank - passed.Roll) < 0.5f), string.Join(", ", legs));
        // Without a real turn the check above would pass on a flight that was level all the way.
        Assert.Contains(legs, passed => Math.Abs(passed.Bank) > 10);
        game.Wait(1);
        Assert.False(point.IsFlying);
        Assert.True(Vector3.Distance(nest, point.dragonSlot.Position) < 0.01f);
        Assert.True(point.dragonShadow.ActiveSelf);
        // The count of gestures starts over after the landing, so the next flight is a whole rest
        // away.
        Assert.InRange(point.randomAniRepeatCount, 0, 1);
        Assert.Equal(DragonModel.Idle, point.Model.Animator.Current?.Name);
    }

    [Fact]
    public void A_wild_dragon_circles_over_the_sands_round_the_cave_flying_all_the_while_and_takes_off_again_when_shown_again()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: 15));
        var wild = game.City.Scene.cityDragon;
        var start = wild.moving.moveObject.Position;
        game.Wait(5);
        Assert.Equal(DragonModel.FlyAround, wild.body.Animator.Current?.Name);
        Assert.True(Vector3.Distance(start, wild.moving.moveObject.Position) > 1, "the wild dragon glides on");
        game.City.Reveal(wild.body);
        // The flier is looked at once a second until it is clear of the buttons; the check is
        // repeated after the loop, which also ends when its 40 seconds run out.
        for (var second = 0; second < 40 && !InTheClear(game.City.PointOf(wild.body.Node)); second++)
            game.Wait(1);
        Assert.True(InTheClear(game.City.PointOf(wild.body.Node)), "the wild dragon comes into sight");
        game.Picture("scene-city-wild-dragon");

        wild.Node.SetActive(false);
        wild.Node.SetActive(true);
        // Read at once after the node is shown again, as the take-off clip gives way to FlyAround
        // within seconds.
        Assert.Equal(DragonModel.FlyStart, wild.body.Animator.Current?.Name);
    }

    [Fact]
    public void No_grown_dragon_flies_over_the_city_while_the_lords_own_is_an_egg_a_young_dragon_or_away_on_its_travel()
    {
        // The first two games each end with their own block, before the next one starts.
        using (var egg = Game.Start())
            Assert.False(egg.City.Scene.cityDragon.Node.ActiveInHierarchy);
        using (var young = Game.Start(world => world.Player.Dragon(type: 0, level: 5)))
            Assert.False(young.City.Scene.cityDragon.Node.ActiveInHierarchy);
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: 15));
        // Shows that a grown dragon at home does fly, so that its absence after the travel is the
        // travel's doing.
        Assert.True(game.City.Scene.cityDragon.Node.ActiveInHierarchy);

        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        game.Tap<DragonDialog>(view => view.btnTravel.Node);
        game.Tap<DragonTravalConfirm>(view => view.btnSet.Node);
        game.Wait(1);
        Assert.True(DragonProxy.Instance.getDragonVOByType(0)!.IsTravaling);
        Assert.False(game.City.Scene.cityDragon.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_dragon_put_on_guard_while_the_other_flies_its_lap_takes_the_nest_once_the_flier_has_landed()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: 5).Dragon(type: 1, level: 5));
        var point = game.City.Scene.dragonBuilding.dragonPoint;
        Assert.Equal(DragonModel.FigureOf(0, 0), point.Model!.Node.Name);
        // The whole rest, the delay before the flight and one second to spare.
        game.Wait(DragonPoint.RANDOM_ANI_REPEAT_SPACE * DragonPoint.GesturesBeforeFlight + DragonPoint.FlightDelay + 1);
        Assert.True(point.IsFlying);

        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        var dialog = game.Find<DragonDialog>();
        game.Tap(dialog.pager.rightArrow.Node);
        game.Wait(1);
        game.Tap(dialog.btnGarrison.Node);
        game.Wait(1);
        Assert.True(DragonProxy.Instance.getDragonVOByType(1)!.IsGarrison);
        game.Back();
        // The garrison has changed hands in the proxy, yet the figure in the air stays the first
        // dragon's until it lands.
        Assert.True(point.IsFlying);
        Assert.Equal(DragonModel.FigureOf(0, 0), point.Model!.Node.Name);

        for (var second = 0; second < 90 && point.IsFlying; second++)
            game.Wait(1);
        // The change of figure follows the landing, so two frames are given for it.
        game.Frames(2);
        Assert.False(point.IsFlying);
        Assert.Equal(DragonModel.FigureOf(1, 0), point.Model!.Node.Name);
    }

    /// <summary>Well inside the screen and clear of the columns of buttons down its sides.</summary>
    private static bool InTheClear(Vector2 point) => point.X is > 300 and < 1000 && point.Y is > 220 and < 600;
}
