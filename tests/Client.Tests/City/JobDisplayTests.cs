/*
 * Follows jobs through what the city shows of them: bars, help and finish flags, signs over
 * buildings, and the ground a cancelled site leaves. Jobs start through NetProxy, often by
 * Upgrade, which returns the client's own Worker; tests keep it and watch its fields change as
 * time passes. Arrange alters the server's state without a request from the client, for instance
 * while the map is open. The castle's flames are checked on a WindowStage, without a game.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.City;

public sealed class JobDisplayTests
{
    private const int Castle = 0, Walls = 1, Barracks = 6, Depot = 9, College = 10;
    private const int FoodBoost = 31101;

    private static CityVO Town => CityProxy.Instance.City;

    [Fact]
    public void A_long_job_offers_help_then_its_free_end()
    {
        using var game = Game.Start(world => world.Player.GrownCity(14).Resources(9_000_000).InAlliance());
        var job = Upgrade(game, Depot);
        Assert.True(game.City.Flag(Depot)!.isHelp);

        Facade.Instance.SendNotification(new GotoSlotNotication(Depot));
        game.Wait(1);
        Assert.False(game.Menu.Visible);

        // One refusal: the first tap leaves forHelp at 0 and the flag in place, so that the second
        // tap can ask again.
        game.Arrange(world => world.RefuseNext(Cmd.AllianceAskHelp));
        game.TapFlag(Depot);
        Assert.Equal(0, job.forHelp);
        // Copied now, because the job is changed in place: two helps take 60 seconds each off its
        // end, the 120 expected below.
        var end = job.end_time;
        game.TapFlag(Depot);
        game.Wait(65);
        Assert.Null(game.City.Flag(Depot));
        Assert.Equal((2, end - 120), (job.helpCount, job.end_time));

        game.Wait(TimeSpan.FromMinutes(3));
        // Stops three seconds short of the free stretch: with 1000 seconds left and 300 free it
        // waits 697, leaving 303. The flag is therefore not there yet, and the tap below has to
        // wait for it.
        game.Wait(job.Lefttime - CityProxy.Instance.getBuildingFreeTime() - 3);
        Assert.Null(game.City.Flag(Depot));
        game.TapFlag(Depot);
        game.Picture("scene-city-level-up");
        game.Wait(1);
        Assert.Equal(14, game.City.Building(Depot)!.level);
        Assert.Null(game.City.Building(Depot)!.Anim);
        Assert.False(game.Shows<CityWorkerBar>() || game.City.Flag(Depot) is not null);
    }

    [Fact]
    public void A_job_whose_time_is_up_never_shows_a_clock_of_nothing_while_its_end_is_on_its_way()
    {
        using var game = Game.Start(world => world.Player.GrownCity(14).Resources(9_000_000));
        NetProxy.Instance.OnTrain(0, 50, CityProxy.Instance.TroopOfType(101), null, null);
        game.Settle();
        Upgrade(game, Depot);
        var training = CityProxy.Instance.City.workers.First(worker => worker.IsTrainWorker && worker.isBusy);
        var seen = new HashSet<string>();
        game.Wait(training.Lefttime - 2);
        // Looks at the labels after each frame across the end of the training, since a clock of
        // zeros might stand for one frame. The set keeps a text once per node, and the node tells
        // where it stood.
        for (var frame = 0; frame < 150; frame++)
        {
            game.Frames(1);
            seen.UnionWith(game.All<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.Node + "=" + label.Text));
        }

        Assert.DoesNotContain(seen, text => text.Contains("00:00:00"));
        // The training has ended, and only the upgrade's bar is left.
        Assert.Single(game.All<CityWorkerBar>());
    }

    [Fact]
    public void What_happens_during_a_visit_to_the_map_is_shown_on_returning()
    {
        // The second builder lets the depot and the college be upgraded at the same time.
        using var game = Game.Start(world => world.Player.Castle(20).Building(DEPOT, 15).Building(COLLEGE, 15)
            .Resources(9_000_000).InAlliance().SecondBuilder(TimeSpan.FromDays(1)));
        NetProxy.Instance.OnStudyResearch("1001", 0, CityProxy.Instance.GetResearchWorker()!.id, null, null);
        game.Settle();
        // All three workers are held from before the visit: two are finished during it, and the
        // third must still be running on return.
        var (study, finished, running) = (CityProxy.Instance.GetResearchWorker()!, Upgrade(game, Depot), Upgrade(game, College));
        Assert.True(game.City.Scene.cityUI.HaveHelpFlag(finished) && game.City.Scene.cityUI.HaveHelpFlag(study));

        game.SwitchScene();
        Assert.Equal(SoundConstants.MAP, game.Heard[0]);
        var pastMiracle = GameConfigGDS.UnlockMiracleLevel + 1;
        game.Arrange(world =>
        {
            // The client's workers and the server's jobs share their ids, so a job is found here
            // by the id of its worker.
            var jobs = world.Player.Castle(pastMiracle).State.Jobs;
            jobs.Finish(jobs.Find(finished.id)!);
            jobs.Finish(jobs.Find(study.id)!);
        });
        game.Wait(1);
        game.ClaimLevelups();
        game.Tap(game.Hud.sceneSwitch.btnMap);
        game.Until(() => MainGame.state == SceneState.CITY, seconds: 10);
        game.Wait(1);

        Assert.Equal(SoundConstants.CITY, game.Heard[0]);
        Assert.Null(game.City.Flag(Depot));
        Assert.False(game.City.Scene.cityUI.HaveHelpFlag(study));
        Assert.Equal(16, game.City.Building(Depot)!.level);
        // The icon tells the one remaining bar to be the college's; the finished upgrade and study
        // have none.
        Assert.Equal(running.workerico, Assert.Single(game.All<CityWorkerBar>()).ico.SpriteName);
        Assert.NotNull(game.City.Building(College)!.Anim);
        // The castle passed the miracle's level during the visit, so the slot now holds bare
        // ground.
        Assert.Equal(GROUND, game.City.Building(BuildingLayer.MIRACLE_SLOT)!.type_id);
    }

    [Fact]
    public void The_castle_opens_field_areas_and_a_cancelled_construction_leaves_ground()
    {
        using var game = Game.Start();
        Assert.False(game.Shows<UnlockFlag>());
        game.Arrange(world => world.Player.Castle(2));
        Assert.Equal(4, Assert.Single(game.All<UnlockFlag>()).index);
        var slots = game.City.Scene.Slots.Count;
        game.Tap(game.City.Reveal(game.Find<UnlockFlag>()));
        game.Tap(I18n.T("common.confirm"));
        // Compares the slots that hold a building, bare ground among them, with the total from
        // before plus one area.
        Assert.Equal(slots + CitySlots.FieldsPerArea, game.City.Scene.Slots.Count(slot => slot.Building is not null));
        Assert.False(game.Shows<UnlockFlag>());

        NetProxy.Instance.OnBuildingConstruct(0, new BuildingVO { type_id = BARRACKS, level = 1, slot = Barracks }, null);
        game.Until(() => game.Shows<CityWorkerBar>());
        NetProxy.Instance.OnBuildingCancelJob(CityProxy.Instance.GetBusyBuildWorkers()[0]);
        game.Wait(2);
        Assert.Equal(GROUND, game.City.Building(Barracks)!.type_id);
        Assert.False(game.Shows<CityWorkerBar>() || game.City.Flag(Barracks) is not null);
        // Idle barracks carry this sign; the ground left by a cancelled site must not.
        Assert.Null(game.City.Scene.cityUI.Node.Find("sleep"));

        game.SwitchScene();
        game.Arrange(world => world.Player.Castle(10));
        game.SwitchScene();
        // Area 4 was opened above, so the rise to castle level 10 offers just these two.
        Assert.Equal([5, 6], game.All<UnlockFlag>().Select(flag => flag.index));
    }

    [Fact]
    public void A_busy_city_shows_every_kind_of_work()
    {
        using var game = Game.Start(world => world.Player.GrownCity(14).Castle(13).Building(DEPOT, 4).Resources(9_000_000).InAlliance()
            .SecondBuilder(TimeSpan.FromDays(1)).Crafting(10111, TimeSpan.FromHours(5)));
        var overlay = game.City.Scene.cityUI.Node;
        game.Arrange(world => world.Player.Buff(FoodBoost));
        Assert.Equal(Town.Farms.Count, overlay.Children.Count(child => child.Name == "boost"));

        NetProxy.Instance.OnTrain(0, 5, CityProxy.Instance.TroopOfType(101), null, null);
        game.Wait(TimeSpan.FromHours(2));
        NetProxy.Instance.OnTrain(0, 200, CityProxy.Instance.TroopOfType(201), null, null);
        Upgrade(game, Castle);
        Upgrade(game, Depot);
        game.Wait(4);
        game.Picture("scene-city-busy");
        // The smith, the training of type 201, the castle and the depot; the five troops trained
        // first are done within the two hours and have no bar.
        Assert.Equal(4, game.All<CityWorkerBar>().Count);
        var castleSign = ((BuildingElement)game.City.Building(Castle)!).lblLevel.Node.Parent!.ScreenBounds();
        Assert.DoesNotContain(game.All<CityWorkerBar>(), bar => bar.Node.ScreenBounds().Overlaps(castleSign));

        game.City.Reveal(game.City.Scene.merchantBuilding);
        game.Picture("scene-city-fields");
        game.Wait(TimeSpan.FromDays(1));
        game.Wait(2);
        Assert.Null(overlay.Find("boost"));
    }

    /// <summary>
    /// The expected numbers fall evenly with the percentage: halfway, 7 - 6 × 0.5 gives 4 flames
    /// and 64 - 26 × 0.5 gives a width of 51. One flame still burns at the end.
    /// </summary>
    [Theory]
    [InlineData(0f, 7, 64)]
    [InlineData(0.5f, 4, 51)]
    [InlineData(1f, 1, 38)]
    public void The_castles_flames_dwindle(float percent, int flames, int width)
    {
        using var stage = new WindowStage();
        var flag = (CastleFireFlag)new CityFlag().castleFireFlag.Create();
        flag.SetPrecent(percent);
        // Inactive sprites are left out, so the count covers just the flames still alight.
        var burning = flag.fire.Node.GetAllInChildren<Sprite>(includeInactive: false);
        Assert.Equal((flames, width), (burning.Count, burning.Single(flame => flame.Node.Name == "0").Width));
    }

    [Theory]
    [InlineData(Walls)]
    [InlineData(Barracks)]
    public void The_bar_of_an_upgrade_lies_under_the_level_sign_and_leaves_it_readable(int slot)
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Resources(9_000_000));
        Upgrade(game, slot);
        game.Wait(1);
        var building = (BuildingElement)game.City.Building(slot)!;
        var bar = Assert.Single(game.All<CityWorkerBar>(), bar => bar.Node.ActiveInHierarchy);
        var (sign, under) = (building.lblLevel.Node.Parent!.ScreenBounds(), bar.Node.ScreenBounds());
        Assert.False(sign.Overlaps(under), $"the bar at {under} covers the level sign at {sign}");
        // Heights grow upwards, so the bar's top must be at or below the sign's bottom. The check
        // before this one would also pass a bar beside or above the sign.
        Assert.True(under.Top <= sign.Bottom, $"the bar at {under} is not under the sign at {sign}");
    }

    /// <summary>
    /// Requests the next level, lets the answer arrive, and then looks the worker up by its
    /// building. If no builder took the job, the caller gets null in spite of the return type.
    /// </summary>
    private static Worker Upgrade(Game game, int slot)
    {
        var building = Town.FindBuildingBySlot(slot)!;
        NetProxy.Instance.OnBuildingConstruct(0, building.NextLevel(), null);
        game.Settle();
        return CityProxy.Instance.GetBusyBuildWorkerByBuilding(building)!;
    }
}
