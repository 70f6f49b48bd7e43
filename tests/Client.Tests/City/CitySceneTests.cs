/*
 * Plays the city scene as a user meets it: slots, landmarks, camera, night, weather, walkers and
 * the marks under the HUD. Most tests start a whole game, usually through StartAt, which fixes the
 * hour and a clear sky. They then tap, drag or wait and compare the scene's nodes with the proxies
 * and the texts. The two sky tests need only a TestStage with a SkyLayer, and the daylight table
 * needs neither. Game time moves only when a test asks for it, so a change must be waited for
 * before it is read.
 */
using Zyr.LocalServer;
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.City;

public class CitySceneTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// The tutorial is still running in a new city, so its frame is present while the badge is
    /// checked. The second argument of Range is a count, so the slots expected are 0 to 14 and 100
    /// to 114.
    /// </summary>
    [Fact]
    public void A_new_city_shows_its_first_buildings_among_empty_plots_and_keeps_the_rest_locked()
    {
        using var game = StartAt(hour: 12);
        var scene = game.City.Scene;
        game.Wait(6);
        game.Picture("scene-city-new");
        // The quest bar's frame stands under the count badge on the bar's picture, which reads whole over it.
        var badge = game.Hud.leftLayout.transQuestPoint.Node.Get<Sprite>()!;
        Assert.True(badge.Node.ActiveInHierarchy && game.TutorialFrame() is not null);
        Assert.False(game.IsUnderTutorialHighlight(badge));

        Assert.Equal(new Vector3(-16.13327f, 30, 8.04f), scene.cityCamera.Node.LocalPosition);
        Assert.Equal([.. Enumerable.Range(0, 15), .. Enumerable.Range(100, 15)], scene.Slots.Select(slot => slot.Id));
        Assert.Equal([CASTLE, WALLS, DRILLGROUNDS], scene.Slots.Where(slot => !slot.isGround).Select(slot => slot.Building!.type_id));

        game.Tap(game.City.Reveal(scene.blockAreas[2]));
        Assert.True(game.Reads(I18n.T("alert.notice.unlock", ("level", 10))));
        game.Tap<ZyrAlert>(alert => alert.btnOk);

        // The tree and the spire warn; the wheel's alert has no title of its own and keeps the alert's.
        foreach (var (landmark, refusal, title) in new (Component, string, string)[]
        {
            (scene.wheelGameBuilding, I18n.T("alert.warning.wheelgame.limitlevel", ("level", GameConfigGDS.wheelgame_unlock_level)), ""),
            (game.Find<CityWishTree>(), I18n.T("alert.warning.wishtree.limitlevel", ("level", WishingTreeProxy.UnlockLevel())),
                I18n.T("common.warning")),
            (game.Find<BuildingGoddess>(), I18n.T("alert.warning.rune.limitlevel", ("level", GameConfigGDS.rune_unlock_level)),
                I18n.T("common.warning")),
        })
        {
            game.Tap(game.City.Reveal(landmark));
            Assert.True(game.Reads(refusal));
            Assert.Equal(title, game.Find<ZyrAlert>().vo.title);
            Assert.True(game.Reads(title.Length == 0 ? I18n.T("common.notice") : title));
            Assert.Equal(ALERT_LEVEL.NOTICE, game.Find<ZyrAlert>().vo.level);
            Assert.False(IsLit(landmark));
            // The alert has to be closed before the next round, so that Find<ZyrAlert> there meets
            // the alert of the next landmark and not this one.
            game.Tap<ZyrAlert>(alert => alert.btnOk);
        }
    }

    [Fact]
    public void In_a_grown_city_every_slot_can_be_reached_and_answers_the_tap_on_its_middle()
    {
        using var game = StartAt(hour: 12, world => world.Player.GrownCity(20));
        game.Wait(6);
        game.Wait(6);
        game.Picture("scene-city-grown");

        foreach (var slot in game.City.Scene.Slots)
        {
            // Picks at the middle of the slot and climbs from the part that was hit to its Slot.
            // If a neighbour or a landmark lay over that point, another slot or none would come
            // back.
            var picked = game.City.Camera.Pick(game.City.PointOf(game.City.Reveal(slot)));
            Assert.Same(slot, picked?.Node.GetInParents<Slot>());
        }

        var clicked = new List<int>();
        game.City.Scene.OnClickSlot += (id, _) => clicked.Add(id);
        game.Tap(game.City.Slot(BuildingLayer.WALLS_SLOT));
        // Comparing the whole list also catches a tap that is reported twice or that reaches a
        // second slot.
        Assert.Equal([BuildingLayer.WALLS_SLOT], clicked);
        Assert.All(game.City.Building(BuildingLayer.WALLS_SLOT)!.renderSlot.GetAllInChildren<WorldSprite>(), piece =>
            Assert.True(piece.Glow > 0));
    }

    [Fact]
    public void Night_falls_slowly_over_everything_and_then_the_windows_light_up()
    {
        using var game = StartAt(hour: 22, world => world.Player.GrownCity(14).Wounded(101, 5));
        var (scene, lamps) = (game.City.Scene, game.City.Scene.windmillBuilding.Node.Find("lights")!);
        // Soon after the start the tint must be between night and day, so the red is bounded on
        // both sides. This shows that the colour fades in rather than jumping, and that the lamps
        // wait for it.
        Assert.InRange(scene.currColor.R, Daylight.COLOR_NIGHT.R + 0.001f, 0.99f);
        Assert.False(lamps.ActiveSelf);

        game.Until(() => lamps.ActiveSelf, seconds: 20);
        game.Wait(6);
        game.Picture("scene-city-night");

        // Buildings, walkers and the wishing tree are tinted through different nodes, so a sample
        // of each is taken. The red of 7D is 125 of 255, the 0.4902 that the daylight table below
        // expects at night.
        Node[] tinted = [game.City.Building(0)!.renderSlot, game.City.Building(1)!.renderSlot, scene.walkers, scene.wishTreeRender];
        Assert.All(tinted.SelectMany(node => node.GetAllInChildren<WorldSprite>()), picture =>
            Assert.Equal("7D8AC1", picture.Tint.ToHex()));
        var hospital = scene.Slots.Single(slot => slot.Building!.type_id == HOSPITAL)
            .Node.GetAllInChildren<WorldSprite>(includeInactive: false);
        // The city starts with five wounded, and the hospital shows its alarm light for them.
        // Inactive sprites are left out, since a light that is merely present would prove nothing.
        Assert.Contains(hospital, light => light.Texture == Resources.LoadTexture(BaseBuilding.AlarmLight));

        var castleLights = game.City.Building(0)!.Node.Find("lights")!.GetAllInChildren<WorldSprite>();
        // Switches the lights on and off with no frame in between, so that each fade is cut short
        // by the next. Any alpha lost in a cut fade would add up over the eight rounds.
        for (var night = 0; night < 8; night++)
        {
            game.City.Building(0)!.showLights();
            game.City.Building(0)!.hideLights();
        }

        Assert.All(castleLights, light => Assert.Equal(1, light.Tint.A));
    }

    [Fact]
    public void Dragging_shows_the_names_and_glides_to_the_edge_and_a_full_zoom_eases_back()
    {
        using var game = StartAt(hour: 12);
        var (camera, castle) = (game.City.Camera, I18n.T("building.castle.name"));
        var clicks = 0;
        game.City.Scene.OnClickSlot += (_, _) => clicks++;

        // A press that moves 25 pixels counts as a drag: the names appear while it lasts, go after
        // the release, and no slot is clicked.
        var onCastle = game.City.PointOf(game.City.Slot(0));
        game.Stage.Input.Press(onCastle);
        game.Frames();
        game.Stage.Input.Move(onCastle + new Vector2(0, 25));
        game.Frames();
        Assert.True(game.Reads(castle));
        game.Frames();
        game.Stage.Input.Release(onCastle + new Vector2(0, 25));
        game.Settle();
        Assert.False(game.Reads(castle));
        Assert.Equal(0, clicks);

        // The finger moves right, so the camera moves left and glides on after the release. It has
        // to stop where the left side of the screen meets the left edge of the city picture.
        game.Drag(Middle, Middle + new Vector2(60, 0), frames: 4, fling: true);
        var released = camera.Node.X;
        game.Wait(3);
        Assert.True(camera.Node.X < released - 1);
        Assert.Equal(-CityPlan.PictureWidth * 0.01f, camera.ScreenToWorld(Vector2.Zero).X, 0.01f);

        // Zooming in has to keep the world point under the pointer in place, so that point is
        // taken before the scroll and compared after it.
        var spot = new Vector2(900, 300);
        var under = camera.ScreenToWorld(spot);
        game.Scroll(spot, 1);
        Assert.True(camera.Size < 11.25f && Vector3.Distance(under, camera.ScreenToWorld(spot)) < 0.01f);

        // Twenty notches out stop at size 15, the outer limit, and within a second the camera
        // eases back to 0.85 of it, which is 12.75.
        game.Scroll(Middle, -20);
        Assert.Equal(15, camera.Size);
        game.Wait(1);
        Assert.Equal(15 * 0.85f, camera.Size, 0.001f);
    }

    [Fact]
    public void A_slot_keeps_its_view_while_the_type_stays_and_the_view_follows_level_and_state()
    {
        using var game = StartAt(hour: 12);
        var scene = game.City.Scene;
        // Changes the slot and returns the view that stands there afterwards, so that callers can
        // compare views by identity.
        BuildingElement Show(int slot, int type, int level, BuildingState state)
        {
            scene.UpdateSlot(slot, type, level, state, showUpgradeIco: false);
            return (BuildingElement)game.City.Building(slot)!;
        }

        var farm = Show(101, FARM, 5, BuildingState.Building);
        var scaffold = farm.Anim!;
        // Going from Building to Idle keeps the same scaffold, and reaching NORMAL keeps the
        // farm's view but drops the scaffold. The frame in between is needed because the scaffold
        // is checked as destroyed only after it.
        Assert.Same(scaffold, Show(101, FARM, 5, BuildingState.Idle).Anim);
        Assert.Same(farm, Show(101, FARM, 31, BuildingState.NORMAL));
        game.Frames();
        Assert.True(scaffold.IsDestroyed);
        Assert.Same(Resources.LoadTexture("Textures/Building/farm/farm_4"), farm.renderSlot.GetInChildren<WorldSprite>()!.Texture);
        Assert.Equal(("31", "ico_maplevelbg2"), (farm.lblLevel.Text, farm.Node.FindDeep("Sprite")!.Get<Sprite>()!.SpriteName));

        // The old walls are read first, as arguments are evaluated in order, and only then does
        // Show replace them. Unlike the farm, the walls get another view when they change level,
        // and its origin tells which one.
        Assert.NotSame(game.City.Building(1), Show(1, WALLS, 12, BuildingState.Building));
        Assert.EndsWith("walls_3", game.City.Building(1)!.Node.Origin!.Id);
        // There is no assertion here: the loop fails if a type cannot be shown at level 18 or
        // cannot show its name. The walls are left out, having been tried above in their own slot.
        foreach (var type in GDSManager.Instance.buildingGDS.Select(row => row.ID).Where(type => type != WALLS))
            Show(6, type, 18, BuildingState.Building).ShowName();
    }

    /// <summary>
    /// Looks after only nine frames, while the camera still stands where a new player finds it. The
    /// name and the call lie on separate panels, so one can step back while the other keeps its
    /// full alpha.
    /// </summary>
    [Fact]
    public void The_event_tents_call_is_seen_while_its_name_steps_back_alone_under_the_HUD()
    {
        using var game = Game.Start();
        game.Frames(9);
        var (tent, underHud) = (game.Find<ActivityBuilding>(), game.Hud.marksUnderHud.SteppedBack);

        // As a new player comes into the city, the tent's name lies under the strip of chat, and its call above it is clear.
        Assert.True(tent.tip.Node.ActiveInHierarchy);
        Assert.Contains(tent.lblName.Panel!, underHud);
        Assert.Equal(1, tent.tip.Panel!.FinalAlpha);
    }

    [Fact]
    public void A_resting_buildings_letters_step_back_under_the_HUDs_words_rather_than_reading_as_part_of_them()
    {
        // The HUD's words are gathered once, before the drags, leaving out labels that are empty
        // or fully transparent.
        using var game = Game.Start(world => world.Player.GrownCity(10));
        var words = game.Hud.Node.GetAllInChildren<Label>(includeInactive: false)
            .Where(label => label.Text.Length > 0 && label.Panel is { FinalAlpha: > 0 }).ToList();
        var (under, clear) = (0, 0);
        // The camera is led over the town, so that the letters of the resting training grounds pass under the HUD's columns.
        foreach (var step in Enumerable.Range(0, 6))
        {
            // The drags go 260 pixels right and left in turn, and 80 down each time, so the
            // letters cross the HUD's columns at different heights.
            game.Drag(Middle, Middle + new Vector2(step % 2 == 0 ? 260 : -260, 80));
            game.Settle();
            foreach (var letters in Letters())
            {
                var camera = Camera.ForLayer(letters.Node.Layer);
                var seen = letters.Node.GetAllInChildren<Sprite>(includeInactive: false).Select(sprite => sprite.Node.ScreenBounds(camera)).ToList();
                var isUnder = seen.Exists(part => words.Exists(label => label.PrintedScreenBounds().Overlaps(part)));
                // Letters that overlap a word must have an alpha of 0. The message is built even
                // when the check passes, so seen has to hold at least one sprite.
                Assert.True(!isUnder || letters.FinalAlpha == 0, $"the letters at {seen[0]} are seen under the HUD's words");
                (under, clear) = isUnder ? (under + 1, clear) : (under, clear + (letters.FinalAlpha > 0 ? 1 : 0));
            }
        }
        // Keeps the test from passing on nothing: some letters must have been under the words, and
        // some must have been visible clear of them.
        Assert.True(under > 0 && clear > 0, $"{under} under the HUD, {clear} clear of it");

        IEnumerable<Panel> Letters() => game.City.Scene.Node.GetAllInChildren<Panel>(includeInactive: false)
            .Where(panel => panel.Node.Name == InCityUI.SleepName);
    }

    /// <summary>
    /// A landmark stays lit after its menu is hidden and goes dark only when another is tapped, so
    /// the ship is checked twice: after its own menu closes and after the spire is tapped.
    /// </summary>
    [Fact]
    public void The_landmarks_of_a_grown_city_light_up_and_open_their_menus()
    {
        using var game = StartAt(hour: 12, world => world.Player.GrownCity(20));
        var (scene, spire) = (game.City.Scene, game.Find<BuildingGoddess>());

        game.Tap(game.City.Reveal(scene.bigShip));
        game.Settle();
        Assert.Equal(["ico_sevendays", "ico_monthcard", "ico_castle_rewards"], game.MenuEntries);
        CircleMenuProxy.Instance.HideMenu(BuildingLayer.MIRACLE_SLOT);
        Assert.True(IsLit(scene.bigShip));

        game.Tap(game.City.Reveal(spire));
        game.Settle();
        Assert.Equal(["ico_rune_box", "ico_rune_spell"], game.MenuEntries);
        Assert.Equal((false, true), (IsLit(scene.bigShip), IsLit(spire)));
        CircleMenuProxy.Instance.HideMenu(BuildingLayer.GODDESS_SLOT);

        // The wheel's booth, past its level, opens the wheel's window at once.
        Assert.True(CityProxy.Instance.City.CastleLevel >= GameConfigGDS.wheelgame_unlock_level);
        game.Tap(game.City.Reveal(scene.wheelGameBuilding));
        game.Until(() => game.Shows<Zyr.Events.WheelGame>(), seconds: 5);
    }

    /// <summary>
    /// The tree already has free wishes at the start, but until the castle reaches the unlock level
    /// its sign shows the plain name and does not shake. One instant upgrade of the castle brings
    /// it there, and the sign then shakes and offers the free wish.
    /// </summary>
    [Fact]
    public void The_wishing_tree_offers_its_free_wishes_once_the_castle_has_reached_it()
    {
        using var game = StartAt(hour: 12, world => world.Player.GrownCity(3).Building(WALLS, 3).Building(DEPOT, 3).Gold(5000));
        var tree = game.Find<CityWishTree>();
        Assert.True(WishingTreeProxy.Instance.wishVO.total_free_count > 0);
        Assert.Equal((false, I18n.T("common.wishingtree")), Sign());
        Assert.Equal(WishingTreeProxy.Instance.wishVO.wish_level.ToString(), tree.lblLevel.Text);

        game.Tap(game.City.Reveal(tree.highlight));
        Assert.True(game.Reads(I18n.T("alert.warning.wishtree.limitlevel", ("level", WishingTreeProxy.UnlockLevel()))));
        game.Tap<ZyrAlert>(alert => alert.btnOk);

        game.Tap(game.OpenUpgrade(0).btnBuildNow);
        game.ClaimLevelups();
        Assert.Equal(WishingTreeProxy.UnlockLevel(), CityProxy.Instance.City.CastleLevel);
        Assert.Equal((true, I18n.T("common.free")), Sign());

        (bool Shakes, string Text) Sign() => (tree.lblName.Node.Get<TweenShake>() is not null, tree.lblName.Text);
    }

    [Fact]
    public void The_days_weather_is_drawn_once_and_kept()
    {
        using var stage = new TestStage();
        var sky = SkyLayer.Create();
        stage.Stage.Add(sky);
        // Select is lazy, so the clock moves only while days is read. Distinct().Count() reads it
        // once, and a second reading would move the clock twelve days further. Within a day,
        // Single throws if four calls do not agree.
        var days = Enumerable.Range(0, 12).Select(_ =>
        {
            stage.Clock.Advance(TimeSpan.FromDays(1));
            return Enumerable.Range(0, 4).Select(_ => Snows()).Distinct().Single();
        });
        // Both kinds of day must turn up among the twelve, or the weather would not be drawn anew
        // from day to day.
        Assert.Equal(2, days.Distinct().Count());

        bool Snows()
        {
            sky.playWeather();
            return sky.snow.IsRunning;
        }
    }

    [Fact]
    public void The_bolts_about_the_spire_fan_out_to_alternate_sides_one_after_another_and_the_far_flashes_stay_over_the_ridge()
    {
        using var stage = new TestStage();
        var sky = SkyLayer.Create();
        stage.Stage.Add(sky);
        var counts = new HashSet<int>();
        for (var storm = 0; storm < 40; storm++)
        {
            // Everything is switched off first, so that what is active after playElectricity
            // belongs to this storm alone.
            sky.electricityBolts.Concat(sky.electricityMeshs).ToList().ForEach(effect => effect.Node.SetActive(false));
            sky.playElectricity();
            var struck = sky.electricityBolts.Where(bolt => bolt.Node.ActiveSelf).OrderBy(bolt => bolt.Delay).ToList();
            counts.Add(struck.Count);
            foreach (var (k, bolt) in struck.Index())
            {
                // Whole-number division turns k of 0, 1, 2, 3, 4 into sides 0, -1, 1, -2, 2. The
                // fourth bolt, k of 3, therefore starts after 0.3 seconds at an angle of 5, stands
                // 0.74 to the side and has a size of 0.8.
                var side = (k % 2 == 0 ? 1 : -1) * ((k + 1) / 2);
                Assert.Equal(0.1f * k, bolt.Delay, 4);
                Assert.Equal(45 + 20 * side, bolt.Node.Parent!.LocalAngles.Y, 2);
                Assert.Equal(-0.37f * side, bolt.Node.Parent!.LocalPosition.X, 3);
                Assert.Equal(1.8f - MathF.Abs(0.5f * side), bolt.StartSize, 3);
            }

            Assert.All(sky.electricityMeshs.Where(flash => flash.Node.ActiveSelf), flash =>
            {
                Assert.InRange(flash.Delay, 0, 0.7f);
                Assert.InRange(flash.Node.Parent!.LocalPosition.X, -4.2f, 6);
            });
        }

        // The number of bolts has to vary between storms, with at least three different counts in
        // forty.
        Assert.True(counts.Count > 2, $"{string.Join(",", counts)}");
    }

    /// <summary>
    /// The tint runs from 0.4902 at night to 1 by day, and the values between are steps on that
    /// way: 0.6601 is a third of it, 0.7451 a half and 0.8301 two thirds. The lights cannot be told
    /// from the tint, as in July at 8 the day is full and they are still on.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 0.4902f, true)]
    [InlineData(7, 6, 0.6601f, true)]
    [InlineData(7, 8, 1, true)]
    [InlineData(5, 9, 1, false)]
    [InlineData(9, 18, 1, false)]
    [InlineData(9, 19, 0.8301f, true)]
    [InlineData(4, 10, 1, true)]
    [InlineData(10, 18, 0.7451f, true)]
    [InlineData(1, 17, 1, false)]
    [InlineData(1, 23, 0.4902f, true)]
    public void The_hour_and_the_season_give_the_tint_and_the_lights(int month, int hour, float red, bool lights)
    {
        Assert.Equal(red, Daylight.In(month).getCityColor(hour).R, 0.0001f);
        Assert.Equal(lights, Daylight.In(month).isShowLights(hour));
    }

    /// <summary>
    /// The highlight is looked up below the landmark's node, and a landmark without one throws here
    /// instead of counting as unlit.
    /// </summary>
    private static bool IsLit(Node landmark) => landmark.GetInChildren<LandmarkHighlight>()!.isHitted;

    /// <summary>Starts on a day without snow.</summary>
    [Fact]
    public void The_depot_wears_its_dome_exactly_while_the_city_keeps_its_stores_guarded()
    {
        using var game = StartAt(hour: 12, world => world.Player.GrownCity(10));
        var depot = game.City.Scene.Slots.Select(slot => slot.Building).OfType<DepotBuilding>().First();
        Assert.False(depot.safetyEffect.ActiveSelf);

        // The state is changed in the world behind the game, not in the client, so the dome
        // follows only once the client has learnt of it. That is why the test waits for it, up to
        // five seconds, both ways.
        game.Arrange(world => world.Player.State.City.Set(CityStatesConstants.DEPOT_PROTECT, true));
        game.Until(() => depot.safetyEffect.ActiveSelf, seconds: 5);
        game.City.Reveal(depot);
        game.Picture("scene-city-depot-guarded");

        game.Arrange(world => world.Player.State.City.Set(CityStatesConstants.DEPOT_PROTECT, false));
        game.Until(() => !depot.safetyEffect.ActiveSelf, seconds: 5);
    }

    [Fact]
    public void The_townsfolk_come_in_a_few_at_a_time_and_each_squad_sets_out_only_once_it_is_whole()
    {
        // Launch is used rather than Start, so that the recording can begin before the first
        // walker has come in. The checks go from the game to the city to its walkers, because each
        // can be read only once the one before exists.
        using var game = Game.Launch();
        game.Until(() => MainGame.Instance.Exists() && MainGame.Instance.city.Exists() && MainGame.Instance.city.walkers.Exists(), seconds: 60);
        var walkers = MainGame.Instance.city.walkers;
        var seen = new List<(int All, bool GuardsOut, int Guards)>();
        for (var frame = 0; frame < 240; frame++)
        {
            var guards = walkers.Find("guards");
            // Guards that do not exist yet count as inactive and as none. Those already made are
            // counted even while their squad is hidden, which shows it filling up.
            seen.Add((walkers.GetAllInChildren<PathMoving3D>().Count, guards?.ActiveSelf ?? false,
                guards?.GetAllInChildren<PathMoving3D>().Count ?? 0));
            game.Frames();
        }

        // Boats, townsfolk, guards and soldiers each send one at a time: never more than four in a frame.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.InRange(pair.Second.All - pair.First.All, 0, 4));
        // The last frame gives the full strength of the squad. In every frame where the guards are
        // out they must already have that number, so none may join a squad on the march.
        var whole = seen[^1].Guards;
        Assert.True(whole > 1 && seen[^1].GuardsOut && walkers.Find("soldiers")!.ActiveSelf);
        Assert.All(seen.Where(step => step.GuardsOut), step => Assert.Equal(whole, step.Guards));
        // A frame without walkers proves that the recording caught the arrival from its beginning.
        Assert.Contains(seen, step => step.All == 0);
    }

    [Fact]
    public void The_ridges_slide_a_little_with_the_camera_within_their_bounds_and_the_waterfall_runs()
    {
        using var game = StartAt(hour: 12, world => world.Player.GrownCity(8));
        var ridges = game.Find<BGLayer>();
        var (near, far) = (ridges.layer0.X, ridges.layer1.X);
        game.Drag(Middle + new Vector2(300, 0), Middle - new Vector2(300, 0));
        game.Settle();
        Assert.NotEqual(near, ridges.layer0.X);
        // The nearer ridge moves twice as far as the farther one.
        Assert.Equal(2, (ridges.layer0.X - near) / (ridges.layer1.X - far), 2);
        // Twelve long drags each way push the camera against its limits, where the ridges must
        // stop as well.
        for (var drag = 0; drag < 12; drag++)
            game.Drag(Middle + new Vector2(400, 0), Middle - new Vector2(400, 0), frames: 4);
        for (var drag = 0; drag < 12; drag++)
            game.Drag(Middle - new Vector2(400, 0), Middle + new Vector2(400, 0), frames: 4);
        Assert.InRange(ridges.layer0.X, -1, 4);
        Assert.InRange(ridges.layer1.X, -1, 1);

        var fall = game.Find<WaterScript>().Node.GetAllInChildren<GroundQuad>();
        // ConvertAll copies the values at once. A lazy Select would read them after the wait and
        // compare each sheet with itself.
        var before = fall.ConvertAll(sheet => sheet.Uv.Min);
        game.Wait(0.5);
        // The texture offset has to move and yet stay from 0 up to, but not including, 1, so it
        // wraps round instead of growing.
        Assert.All(fall.Zip(before), pair => Assert.True(pair.First.Uv.Min.Y != pair.Second.Y && pair.First.Uv.Min.Y is >= 0 and < 1));
    }

    private static Game StartAt(int hour, Action<Scenario>? arrange = null)
    {
        // Adds the wanted hour less Morning's own, which keeps the date and only moves the time of
        // day, backwards if the difference is negative.
        var start = TestStage.Morning.AddHours(hour - TestStage.Morning.Hour);
        var game = Game.Start(arrange, new() { Start = start });
        // The sky draws its weather once a day and keeps it. Storing today as the day drawn, and
        // Clear under the key for that day, makes it take a clear sky instead of drawing, so
        // pictures and tints do not depend on chance.
        Prefs.SetInt(SkyLayer.WEATHER_PREFS_KEY, start.Day);
        Prefs.SetInt(SkyLayer.WEATHER_PREFS_KEY + start.Day, SkyLayer.Clear);
        return game;
    }
}
