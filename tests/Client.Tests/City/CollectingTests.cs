/*
 * Plays a running game through what the lord fetches from buildings: resources by swipe, tap or
 * jolt, then troops and forged equipment. A test starts a Game, changes the server's side through
 * Arrange, acts by finger, key or NetProxy, and compares proxies, flags, flying signs and request
 * counts. The proxies are singletons reached through Instance, so the game is started before they
 * are read. Tests of the fields begin with StartWithRipeFields.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.City;

public sealed class CollectingTests
{
    /// <summary>
    /// City slots, unlike the imported constants in capitals, which are building types:
    /// Building(FARM, 1, Farm) takes one of both.
    /// </summary>
    private const int Farm = 101, Camp = 102, Barracks = 6, Smithy = 8, Hospital = 11;
    private const int Swordsman = 101, Sword = 10111;

    private static readonly TimeSpan Harvest = TimeSpan.FromHours(2);

    private static PlayerProxy Lord => PlayerProxy.Instance;

    private static int Swordsmen => CityProxy.Instance.TroopOfType(Swordsman).count;

    [Fact]
    public void A_swipe_collects_every_flag_it_crosses_and_a_refused_one_comes_back()
    {
        using var game = StartWithRipeFields();
        game.City.Slot(Farm);
        // The camera's position is noted before the drag: finding it unchanged shows that a swipe
        // begun on a flag collects and does not move the city.
        var (food, wood, view) = (Lord.Food, Lord.Wood, game.City.Camera.Node.Position);
        game.Drag(game.City.PointOf(game.City.Flag(Farm)!.body), game.City.PointOf(game.City.Flag(Camp)!.body));
        game.Settle();
        game.Picture("scene-city-collecting");

        Assert.Equal(view, game.City.Camera.Node.Position);
        Assert.True(Lord.Food > food && Lord.Wood > wood);
        Assert.Equal(["ico_food", "ico_wood"], game.All<FlyIcon>().Select(icon => icon.sprite!.SpriteName).Distinct().Order());
        // Runs the game on for 60 steps of 0.1 seconds, so the flying icons have to be read before
        // it and can be expected gone after it.
        AssertGainsStayClearOfTheBar(game);
        Assert.Empty(game.All<FlyIcon>());
        // The second flag is looked up when the first is null, so null here means that both are
        // gone.
        Assert.Null(game.City.Flag(Farm) ?? game.City.Flag(Camp));
        Assert.Equal(2, game.Requests(Cmd.BuildingCollect));

        game.Wait(Harvest);
        // The refusal covers one request: the first tap gains nothing, and the second, on the
        // returned flag, is paid out.
        game.Arrange(world => world.RefuseNext(Cmd.BuildingCollect));
        food = Lord.Food;
        game.TapFlag(Farm);
        Assert.Equal(food, Lord.Food);
        game.TapFlag(Farm);
        Assert.True(Lord.Food > food);
    }

    [Fact]
    public void A_jolt_collects_everything_but_only_once_in_half_an_hour()
    {
        using var game = StartWithRipeFields();
        // The count runs on from the start of the game, so a later 2 means that nothing more was
        // sent.
        Assert.Equal(2, CollectedAfterAJolt());

        // A jolt just before the flags return finds nothing, and yet starts the wait.
        var farm = CityProxy.Instance.City.FindBuildingBySlot(Farm)!;
        // The least amount divided by the hourly output gives the hours until a flag returns; with
        // 100 and 50 that is 2 hours, and the jolt comes after 1 hour 50.
        game.Wait(TimeSpan.FromHours(farm.minCollectNum() / farm.Output) - TimeSpan.FromMinutes(10));
        Assert.Equal(2, CollectedAfterAJolt());
        // The flags have by now been back for about 19 minutes, so the wait alone holds the jolt
        // back. This refused jolt does not start the wait anew, or the one a minute later would
        // fail too.
        game.Wait(TimeSpan.FromMinutes(29));
        Assert.NotNull(game.City.Flag(Farm));
        Assert.Equal(2, CollectedAfterAJolt());
        game.Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(4, CollectedAfterAJolt());

        int CollectedAfterAJolt()
        {
            game.Press(Key.Space);
            game.Settle();
            return game.Requests(Cmd.BuildingCollect);
        }
    }

    [Fact]
    public void A_harvest_gathered_behind_an_alert_flies_to_its_counters_once_the_alert_has_closed()
    {
        using var game = StartWithRipeFields();
        ZyrAlert.Show(I18n.T("alert.notice.task.no.type"));
        game.Settle();
        var food = Lord.Food;
        game.Press(Key.Space);
        game.Wait(3);
        Assert.True(Lord.Food > food);
        Assert.Empty(game.All<FlyIcon>());

        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Contains("ico_food", game.All<FlyIcon>().Select(icon => icon.sprite!.SpriteName));
        game.Wait(6);
        Assert.Empty(game.All<FlyIcon>());
    }

    [Fact]
    public void Trained_and_healed_troops_wait_under_a_flag_and_rise_when_fetched()
    {
        using var game = Game.Start(world => world.Player.Building(BARRACKS).Building(HOSPITAL).Wounded(Swordsman, 7));
        var (before, swordsman) = (Swordsmen, CityProxy.Instance.TroopOfType(Swordsman));
        Assert.NotNull(Overlay(game).Find("sleep"));
        NetProxy.Instance.OnTrain(0, 12, swordsman, null, null);
        game.Until(() => game.Shows<CityWorkerBar>());
        // The sleep sign marks idle barracks: it goes while they train and is back once the troops
        // are fetched.
        Assert.Null(Overlay(game).Find("sleep"));

        game.Until(() => game.City.Flag(Barracks) is not null, seconds: 120);
        game.Wait(3);
        Assert.False(game.Shows<CityWorkerBar>());
        // The training is over, yet its 12 troops are not counted until the flag is tapped.
        Assert.Equal(before, Swordsmen);
        game.TapFlag(Barracks);
        game.Picture("scene-troops-collected");
        Assert.True(game.Reads($"{swordsman.name} 12×"));
        Assert.Equal(before + 12, Swordsmen);
        Assert.NotNull(Overlay(game).Find("sleep"));

        NetProxy.Instance.OnHeal(0, [new() { troopVO = swordsman, type_id = Swordsman, cure_count = 7 }], null);
        game.Until(() => game.City.Flag(Hospital) is not null, seconds: 120);
        game.TapFlag(Hospital);
        Assert.True(game.Reads($"{swordsman.name} 7×"));
        game.Wait(4);
        Assert.False(game.Shows<TroopCollectAnimation>());
        Assert.Null(game.City.Flag(Barracks) ?? game.City.Flag(Hospital));
    }

    /// <summary>Troops rising from their building step back, as its signs do, where the city is dragged to leave them across the screen's edge.</summary>
    [Fact]
    public void Troops_rising_where_the_city_is_dragged_across_the_screens_edge_step_back()
    {
        using var game = Game.Start(world => world.Player.Building(BARRACKS));
        NetProxy.Instance.OnTrain(0, 12, CityProxy.Instance.TroopOfType(Swordsman), null, null);
        game.Until(() => game.City.Flag(Barracks) is not null, seconds: 120);
        game.Wait(3);
        game.TapFlag(Barracks);
        var rising = game.Find<TroopCollectAnimation>();
        const int LookFrames = 9;

        // The city follows the finger a little further than it goes, so the troops are brought to the edge in shorter and shorter drags.
        for (var drag = 0; drag < 3 && Screen.Bounds.Contains(rising.troopCount.PrintedScreenBounds().Max); drag++)
        {
            var words = rising.troopCount.PrintedScreenBounds();
            // Dividing by 1.2 allows for the city outrunning the finger: with 600 left to the
            // edge, the finger goes 500. It also keeps the end of the drag on the screen.
            game.Drag(words.Centre, words.Centre + new Vector2(0, (Screen.Size.Y - words.Centre.Y) / 1.2f), frames: 2);
        }
        // The text must straddle the edge, one corner inside and one outside, or the case is not
        // reached. The var pattern matches whatever it gets and just names the bounds.
        Assert.True(rising.troopCount.PrintedScreenBounds() is var across && Screen.Bounds.Contains(across.Min) && !Screen.Bounds.Contains(across.Max));
        game.Frames(LookFrames);

        Assert.True(rising.Exists());
        Assert.Contains(rising.Node.Get<Panel>()!, game.Hud.marksUnderHud.SteppedBack);
    }

    [Fact]
    public void The_blacksmith_stops_when_cancelled_and_hands_over_what_he_finishes()
    {
        using var game = Game.Start(world => world.Player.Building(BLACKSMITH).Crafting(Sword, TimeSpan.FromHours(1)));
        Assert.NotNull(Overlay(game).Find("forging"));
        game.Arrange(world => world.Player.State.Jobs.Cancel(world.Player.State.Jobs[WorkerType.EQUIPMENT]));
        game.Wait(1);
        Assert.Null(Overlay(game).Find("forging"));
        Assert.False(game.Shows<CityWorkerBar>());

        game.Arrange(world => world.Player.Crafting(Sword, TimeSpan.FromSeconds(2)));
        game.TapFlag(Smithy);
        // A single piece also shows that the cancelled job yielded nothing.
        Assert.Equal(Sword, Assert.Single(EquipProxy.Instance.playerEquips.Values).ID);
        Assert.Equal(EquipmentDetailData.Crafted, game.Find<EquipmentDetailView>().Mode);
    }

    private static Node Overlay(Game game) => game.City.Scene.cityUI;

    /// <summary>Follows the rising gains through their whole flight: none of them may cross the digits of a counter.</summary>
    private static void AssertGainsStayClearOfTheBar(Game game)
    {
        var bar = game.Hud.resource;
        var counters = new[] { bar.lblFood, bar.lblWood, bar.lblStone, bar.lblOre }.Select(amount => amount.Node.ScreenBounds()).ToArray();
        // Counts the visible gains looked at; without it the test would pass when none appeared.
        var seen = 0;
        for (var frame = 0; frame < 60; frame++, game.Wait(0.1))
        {
            foreach (var gain in bar.Node.GetAllInChildren<FloatingText>().SelectMany(text => text.Entries).Where(label => label.Alpha > 0))
            {
                seen++;
                var box = gain.Node.ScreenBounds();
                // Without an overlap this is the default box, which the assertion takes for clear.
                var crossed = counters.FirstOrDefault(counter => counter.Overlaps(box));
                Assert.True(crossed == default, $"\"{gain.Text}\" at {box} runs into the digits at {crossed}");
            }
        }
        Assert.True(seen > 0);
    }

    /// <summary>
    /// Returns once both flags stand, not merely after two hours, so callers can act on them at
    /// once. The caller owns the game and disposes it.
    /// </summary>
    private static Game StartWithRipeFields()
    {
        var game = Game.Start(world => world.Player.Building(FARM, 1, Farm).Building(LOGGINGCAMP, 1, Camp));
        game.Wait(Harvest);
        game.Until(() => game.City.Flag(Farm) is not null && game.City.Flag(Camp) is not null, seconds: 5);
        return game;
    }
}
