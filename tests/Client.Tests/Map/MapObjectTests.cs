/*
 * Builds single map objects from their templates on a running game's map, hands them cells made in
 * the test, and reads back the nodes, texts, textures and timers that result. The base class opens
 * the map and brings the cells around Spot into sight before each test, so most objects are shown
 * there, while the throne and its towers use the middle of the map. Time passes through game.Wait,
 * which lets countdowns and delayed removals be checked at chosen moments. Avatars, Beast and
 * Pooled serve the monster tests; the pool belongs to a shared proxy, so those tests compare its
 * count before and after and never expect a fixed number.
 */
namespace Zyr.Client.Tests.Map;

/// <summary>What stands on the map's cells besides the castles' looks: alliance buildings, the throne, monsters, merchants, lands and cell menus.</summary>
public sealed class MapObjectTests : MapObjectStage
{
    [Fact]
    public void A_stormed_alliance_city_shows_its_ruins_and_the_attack()
    {
        var building = Make<MapBuildingObj>("buildingTile");
        var cell = new MapCellVO(Spot.x, Spot.y, ZyrGameVO.kid);
        cell.Seed(new ZyrServer.ApiSceneObj
        {
            obj_type = MapTypeConstants.ALLIANCE_BUILDING,
            obj_typeid = AllianceBuildingType.CITY,
            obj_id = 77,
            x = Spot.x,
            y = Spot.y,
            alliance_id = 999,
            alliance_tag = "ENM",
            done_time = 1,
            building_value = 5,
            occupier_player_id = 3,
        }, ZyrGameVO.kid);
        building.Show(cell, MapRenderObj.NotSelected);
        Assert.True(building.animRepairing.Node.ActiveSelf && !building.animBuilding.Node.ActiveSelf);
        // Single throws when no child or more than one is active, so exactly one size of the
        // animation may show, and it must be the big one.
        Assert.True(building.animRepairing.Node.Children.Single(child => child.ActiveSelf).Name == MapAnimElement.Big);
        Assert.False(building.flags.ActiveSelf || building.sideEffect.ActiveSelf);
        Assert.Same(Resources.LoadTexture("Textures/alliancecity/alliance_city_destroy"), building.tile.Texture);
        Assert.Equal(new Vector3(400, 1, 400), building.tile.Node.LocalScale);

        // Its name and its state under it lie on one plate, both lines starting at its right edge, where they are read from.
        var (plate, name, state) = (building.namePlate.Node.ScreenBounds(), building.lblName.Node.ScreenBounds(), building.lblStatusName.Node.ScreenBounds());
        Assert.True(building.namePlate.Node.ActiveSelf && building.lblStatusName.Text.Length > 0);
        // A rectangle lies inside another when both its extreme corners do, so Min and Max are
        // enough. The plate is widened by one on each side to forgive rounding.
        Assert.All([name, state], words =>
            Assert.True(plate.Inflate(1, 1).Contains(words.Min) && plate.Inflate(1, 1).Contains(words.Max), $"{words} is not on {plate}"));
        // The 1 is a number of decimal places, not a tolerance of one pixel.
        Assert.Equal(name.Right, state.Right, 1);
    }

    [Fact]
    public void The_throne_counts_down_to_battle_and_then_to_the_end_of_its_siege()
    {
        var king = Make<MapKingCastleObj>("king");
        var cell = new MapCellVO(MapVO.MIDDLE.x, MapVO.MIDDLE.y, ZyrGameVO.kid) { obj_type = MapTypeConstants.THRONE };
        // A throne that is not open has no moment to count towards, so its time stays empty and no
        // UpdateTime call is left scheduled.
        cell.throne = new ThroneVO { state = ThroneState.NotOpen };
        king.Show(cell, MapRenderObj.NotSelected);
        Assert.Equal((I18n.T("common.comingsoon"), "", false), (king.lblDesc.Text, king.lblTime.Text, king.IsPending(king.UpdateTime)));

        // The battle is 90 seconds off. The first wait of 1.1 seconds lets the clock tick at least
        // once, and the 90 after it bring the total to 91.1, just past the end, where the words
        // change and the timer must have stopped itself.
        cell.throne = new ThroneVO { state = 0, time = Settings.ServerTime + 90 };
        king.Show(cell, MapRenderObj.NotSelected);
        game.Wait(1.1);
        Assert.Equal(I18n.T("common.throneclosestate"), king.lblDesc.Text);
        Assert.Equal(Formatter.FormatTime(cell.throne.nextBattleTime), king.lblTime.Text);
        game.Wait(90);
        Assert.Equal(I18n.T("common.throneopenstate"), king.lblDesc.Text);
        Assert.False(king.IsPending(king.UpdateTime));

        // In battle without a king the time label carries words in place of a clock, and the
        // safety mask stands still.
        cell.throne = new ThroneVO { state = ThroneState.Battle, occupyEndTime = Settings.ServerTime + 600 };
        king.Show(cell, MapRenderObj.NotSelected);
        game.Wait(1.1);
        Assert.Equal(I18n.T("common.nokingoccupy"), king.lblTime.Text);
        Assert.False(king.safeMask.IsRunning);
        // Nearly 600 seconds of the siege remain, so the clock cannot have run out by itself: a
        // hidden throne must leave no UpdateOccupyTime call behind to write on it later.
        king.Hide();
        Assert.False(king.IsPending(king.UpdateOccupyTime));

        var tower = Make<MapThroneTowerObj>("thronetower");
        var post = new MapCellVO(MapVO.MIDDLE.x + 4, MapVO.MIDDLE.y, ZyrGameVO.kid) { obj_type = MapTypeConstants.THRONE_TOWER };
        post.throne = new ThroneVO { state = 0, time = Settings.ServerTime + 90 };
        tower.Show(post, MapRenderObj.NotSelected);
        // A tower puts its state and its time into one label, parted by a line break. The text is
        // read with no wait after Show, so Show itself has to write it and not leave it to the
        // first tick.
        Assert.Equal(I18n.T("common.throneclosestate") + "\n" + Formatter.FormatTime(post.throne.nextBattleTime), tower.lblTime.Text);
        post.throne = new ThroneVO { state = ThroneState.Battle, occupyEndTime = Settings.ServerTime + 600 };
        tower.Show(post, MapRenderObj.NotSelected);
        Assert.Equal(
            I18n.T("common.throneopenstate") + "\n" + I18n.T("common.occupythronetime") + ": " + Formatter.FormatTime(post.throne.occupyTime),
            tower.lblTime.Text);
        // The step starts at 0.99 and ends at 0.14, so the offset wraps round and does not grow
        // past 1. Here the last argument is a tolerance, since it is a float.
        Assert.Equal(0.14f, SafetyScroller.Step(0.99f, 1), 0.0001f);
    }

    /// <summary>
    /// The palace's pale stone and the salt flat round it swallow bare letters, so the king's name over the throne and over each of
    /// its towers lies on a plate as wide as the name, the throne's badge beside it; with no king there is neither.
    /// </summary>
    [Theory]
    [InlineData("SLV", "هلال الريح")]
    [InlineData("FLC", "سيف الدين الأيوبي بن نجم الدين")]
    public void A_kings_name_over_the_throne_and_its_towers_lies_on_a_plate_of_its_own(string tag, string name)
    {
        // One short and one long name run through the same checks, so a plate of fixed width could
        // not pass for both.
        var king = new KingVO { playerId = 9, playerName = name, allianceTag = tag, allianceId = 77, badgeVO = new AllianceBadgeVO("030723") };
        (MapThroneBaseObj Obj, MapCoord At, int Type)[] seats =
        [
            (Make<MapKingCastleObj>("king"), MapVO.MIDDLE, MapTypeConstants.THRONE),
            (Make<MapThroneTowerObj>("thronetower"), new MapCoord(MapVO.MIDDLE.x + 4, MapVO.MIDDLE.y), MapTypeConstants.THRONE_TOWER),
        ];
        foreach (var (obj, at, type) in seats)
        {
            var cell = new MapCellVO(at.x, at.y, ZyrGameVO.kid) { obj_type = type };
            cell.throne = new ThroneVO { state = 0, time = Settings.ServerTime + 90, king = king };
            obj.Show(cell, MapRenderObj.NotSelected);
            game.Wait(1);

            var (plate, words) = (obj.namePlate.Node.ScreenBounds(), obj.lblKingName.Node.ScreenBounds());
            // ActiveInHierarchy also needs every parent to be active, which shows that the plate
            // can really be seen. When the king is gone, ActiveSelf is enough, because the plate
            // itself must be switched off.
            Assert.True(obj.namePlate.Node.ActiveInHierarchy, $"the king's name over the {obj.GetType().Name} has no plate");
            Assert.True(plate.Inflate(1, 1).Contains(words.Min) && plate.Inflate(1, 1).Contains(words.Max), $"{words} is not on the plate {plate}");
            // The badge belongs to the base type and so exists for towers too, but only the throne
            // is held to keeping it clear of the name.
            if (obj is MapKingCastleObj)
                Assert.False(obj.badge.Node.ScreenBounds().Overlaps(words), $"the badge {obj.badge.Node.ScreenBounds()} covers the name {words}");

            // The same object is shown again with no king, so Show has to clear what the previous
            // king left on it.
            cell.throne = new ThroneVO { state = 0, time = Settings.ServerTime + 90 };
            obj.Show(cell, MapRenderObj.NotSelected);
            Assert.False(obj.namePlate.Node.ActiveSelf);
        }
    }

    [Fact]
    public void A_monster_keeps_its_figure_while_it_lives_and_a_slain_one_stays_for_its_last_blow()
    {
        var (first, other) = Avatars();
        var monster = Make<MapMonsterObj>("monster");
        var cell = Beast(first.ID, 1);
        monster.Show(cell, MapRenderObj.NotSelected);
        var figure = monster.monsterOBJ;
        // Showing the same living monster again must keep the very same figure instance, not build
        // an equal one.
        monster.Show(cell, MapRenderObj.NotSelected);
        Assert.Same(figure, monster.monsterOBJ);

        // The count is taken before the change of avatar. Showing a monster with another avatar
        // gives the old figure back to the pool of its own avatar, which grows by one.
        var pooled = Pooled(first.AVATAR);
        monster.Show(Beast(other.ID, 2), MapRenderObj.NotSelected);
        Assert.Equal(pooled + 1, Pooled(first.AVATAR));

        // This is a new record with the same id as the monster on show. Beast gives it 100 hp, so
        // the 0 has to be set before Show for it to count as slain.
        var slain = Beast(other.ID, 2);
        monster.Hide();
        slain.extraInfo.hp = 0;
        monster.Show(slain, MapRenderObj.NotSelected);
        // Hiding a slain monster this way only marks its figure for removal. It is still there
        // after 3 seconds and gone by 3.5, so the delay must end between the two.
        monster.Hide(false);
        Assert.True(monster.isDelayRemoveMonster && !monster.isMonsterNull());
        game.Wait(3);
        Assert.False(monster.isMonsterNull());
        game.Wait(0.5);
        Assert.True(monster.isMonsterNull());
    }

    /// <summary>A monster's level stands at the end of its plate, apart from its name, whether it has one digit or two.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_monster_s_level_stands_apart_from_its_name(int lowestLevel)
    {
        // Takes the first common monster at or above the bound. With 10 the label is sure to hold
        // two digits or more.
        var row = GDSManager.Instance.monsterGDS.Values.First(row => row.TYPE == MonsterConstants.COMMON_MONSTER && row.LEVEL >= lowestLevel);
        var monster = Make<MapMonsterObj>("monster");
        monster.Show(Beast(row.ID, 1), MapRenderObj.NotSelected);
        game.Frames(1);

        var (level, name) = (monster.lblMonsterLevel.PrintedScreenBounds(), monster.monsterName.PrintedScreenBounds());
        // Works whichever side the level stands on: one difference is the free space and the other
        // is negative, and both are negative when the two overlap. With a name from 0 to 60 and a
        // level from 70 to 80 they are -80 and 10, so the gap is 10, enough for a level up to 30
        // high.
        var gap = MathF.Max(name.Left - level.Right, level.Left - name.Right);
        Assert.True(gap >= level.Height / 3, $"level {monster.lblMonsterLevel.Text} at {level} and the name at {name} are {gap} apart");
    }

    [Fact]
    public void A_figure_asked_for_twice_before_it_came_is_attached_once_and_the_other_waits_in_the_pool()
    {
        var (first, _) = Avatars();
        var monster = SlowMonster.Make();
        game.Land.Node.Add(monster.Node);
        var cell = Beast(first.ID, 1);
        monster.Show(cell, MapRenderObj.NotSelected);
        monster.Show(cell, MapRenderObj.NotSelected);
        // No figure has arrived yet, so the second Show asks again and two answers are
        // outstanding.
        Assert.Equal(2, monster.answers.Count);

        var pooled = Pooled(first.AVATAR);
        var figure = Templates.Find($"monster_level_{first.AVATAR}");
        // Both answers now come with the same template. The first is attached; the second finds
        // the place taken and must go to the pool, not be lost or attached as well. Inactive
        // children are searched too, so a hidden second figure would be found.
        monster.answers.ForEach(answer => answer(figure));
        Assert.Single(monster.Node.GetAllInChildren<Monster>(includeInactive: true));
        Assert.Equal(pooled + 1, Pooled(first.AVATAR));
    }

    [Fact]
    public void One_cell_is_ringed_by_its_six_corners_and_lands_that_touch_are_told_apart_from_those_that_do_not()
    {
        var line = DrawLine.Build();
        game.Land.Node.Add(line.Node);
        // The owner's alliance id is one more than the player's, so the land is never the player's
        // own.
        var owner = new MapCellVO(5, 5, ZyrGameVO.kid) { alliance_id = PlayerProxy.Instance.allianceID + 1 };
        line.Draw(new DrawLineVO(owner, [new MapCoord(5, 5)]));
        Assert.Equal([0, 5, 4, 3, 2, 1], line.drawPoints.Where(point => point.isDraw).Select(point => point.corner));
        // Six corners make eight points: the ring returns to its first point and then runs one
        // point further. The same two extra points turn 18 corners into 20 below, where the first
        // point equals the last but one.
        Assert.Equal(8, line.line.Points.Count);
        AssertRepeats(line.line, 6);

        // Land of radius r has 6 × (2r + 1) corners on its rim: 6 for one cell, 18 for radius 1
        // and 42 for radius 3. Corners between cells of the same land are not drawn.
        line.Draw(new DrawLineVO(owner, new MapCoord(5, 5).Within(1).ToList()));
        var strip = Assert.Single(line.Strips);
        Assert.Equal(18, line.drawPoints.Count(point => point.isDraw));
        Assert.Equal((20, strip.Points[0]), (strip.Points.Count, strip.Points[^2]));
        AssertRepeats(strip, 18);

        // A city's land is ringed whole, in one strip.
        line.Draw(new DrawLineVO(owner, [.. new MapCoord(40, 40).Within(3)]));
        Assert.Equal(42, line.drawPoints.Count(point => point.isDraw));
        Assert.Single(line.Strips);

        // Two lands intersect here when they have neighbouring cells; sharing the very same cell
        // does not count.
        Assert.False(MapDrawLayer.IsIntersect([new(5, 5)], [new(5, 5)]));
        Assert.True(MapDrawLayer.IsIntersect([new(5, 5)], [new(6, 5)]));

        // The picture repeats 50/64 times for each corner of a strip, however long its sides, and the strip ends on a whole repeat.
        static void AssertRepeats(LineStrip strip, int corners)
        {
            // For 6 corners this is 300 / 64 = 4.6875 repeats. The picture then starts at 4 -
            // 4.6875 = -0.6875 and ends at exactly 4, a whole repeat. TileLength has to follow
            // from the strip's length, so the picture stretches to fit.
            var repeats = corners * 50 / 64f;
            var length = strip.Points.Zip(strip.Points.Skip(1), Vector3.Distance).Sum();
            Assert.Equal((32f, DrawLine.RenderQueue), (strip.Width, strip.RenderQueue));
            Assert.Equal(repeats, length / strip.TileLength, 3);
            Assert.Equal(MathF.Floor(repeats) - repeats, strip.Uv.X, 3);
            Assert.Equal(1, strip.Uv.Width);
        }
    }

    [Fact]
    public void A_station_wears_its_alliance_and_a_travelling_merchant_its_ring()
    {
        var merchant = Make<MapMerchantObj>("merchant");
        var station = new MapCellVO(Spot.x, Spot.y, ZyrGameVO.kid);
        station.Seed(new ZyrServer.ApiSceneObj
        {
            obj_type = MapTypeConstants.MONSTER,
            obj_typeid = 21001,
            obj_id = 31,
            x = Spot.x,
            y = Spot.y,
            status = (int)MapMerchantStatus.OPEN,
            alliance_id = 12,
            alliance_tag = "SLK",
            alliance_name = "Silk Caravan",
            alliance_icon = "072115",
        }, ZyrGameVO.kid);
        // The same object plays the station first and the traveller next, so the second Show must
        // also take down the alliance name and badge put up by the first.
        merchant.Show(station, MapRenderObj.NotSelected);
        Assert.Equal(Utils.AddBrackets("SLK", "Silk Caravan"), merchant.lblAllianceName!.Text);
        Assert.True(merchant.lblAllianceName.Node.ActiveSelf && merchant.badge.Node.ActiveSelf && !merchant.circle.IsRunning);
        Assert.Equal("mapopen", merchant.merchantStatus.SpriteName);

        var travelling = new MapCellVO(Spot.x, Spot.y, ZyrGameVO.kid);
        travelling.Seed(new ZyrServer.ApiSceneObj
        {
            obj_type = MapTypeConstants.MONSTER,
            obj_typeid = 20001,
            obj_id = 32,
            x = Spot.x,
            y = Spot.y,
            status = (int)MapMerchantStatus.CLOSE,
        }, ZyrGameVO.kid);
        merchant.Show(travelling, MapRenderObj.NotSelected);
        Assert.True(merchant.circle.IsRunning && !merchant.lblAllianceName.Node.ActiveSelf && !merchant.badge.Node.ActiveSelf);
        Assert.Equal("mapclose", merchant.merchantStatus.SpriteName);
        // A merchant is built on the monster's object but keeps only its name: the level and the
        // health bar are hidden.
        Assert.Equal(
            (true, false, false), (merchant.monsterName.Node.ActiveSelf, merchant.lblMonsterLevel.Node.ActiveSelf, merchant.monsterHP.Node.ActiveSelf));
        Assert.False(merchant.isMonsterNull());
    }

    [Fact]
    public void A_stormed_camp_goes_after_the_last_blow_and_a_living_one_at_once()
    {
        var camp = Make<MapCampsiteObj>("campsite");
        var cell = new MapCellVO(Spot.x, Spot.y, ZyrGameVO.kid) { obj_type = MapTypeConstants.CAMPSITE, obj_typeid = 1, level = 2 };
        camp.Show(cell, MapRenderObj.NotSelected);
        Assert.Same(Resources.LoadTexture(MapProxy.MapCampPath), camp.tile.Texture);
        camp.Hide();
        Assert.False(camp.Node.ActiveSelf);

        camp.Show(cell, MapRenderObj.NotSelected);
        // The level changes after Show and no new Show follows, so Hide has to read it from the
        // cell at that moment. A level of -1 delays the hiding by between 3 and 3.5 seconds, where
        // level 2 hid the camp at once.
        cell.level = -1;
        camp.Hide();
        game.Wait(3);
        Assert.True(camp.Node.ActiveSelf);
        game.Wait(0.5);
        Assert.False(camp.Node.ActiveSelf);
    }

    [Fact]
    public void A_camp_in_sight_shows_its_plate_and_one_in_the_fog_none_of_it()
    {
        var camp = Make<MapCampsiteObj>("campsite");
        var seen = new List<bool>();
        // Spot lies in the middle of the sight opened by the base class; the corner of the map
        // lies outside it.
        foreach (var (x, y) in new[] { (Spot.x, Spot.y), (0, 0) })
        {
            var cell = new MapCellVO(x, y, ZyrGameVO.kid) { obj_type = MapTypeConstants.CAMPSITE, obj_typeid = 1, level = 2 };
            camp.Show(cell, MapRenderObj.NotSelected);
            var isSeen = cell.IsView || cell.HaveDragonView;
            seen.Add(isSeen);
            Assert.All(new Component[] { camp.name, camp.level, camp.monsterNameBg, camp.flag }, part => Assert.Equal(isSeen, part.Node.ActiveSelf));
            camp.Hide();
        }
        // The loop takes its expectation from the cell itself, so it would also pass with both
        // camps unseen. This line makes sure that each case really occurred.
        Assert.Equal([true, false], seen);
    }

    [Fact]
    public void A_castle_gives_its_menu_and_locked_gold_names_the_level_it_needs()
    {
        var neighbour = game.Cell(cell => cell.isCity && !cell.IsBySelfOccupy && cell.IsView).VO.LocalCoord;
        game.OpenCellMenu(neighbour);
        Assert.True(game.Menu.Visible);
        Assert.IsType<MapCastleObj>(game.Cell(neighbour).dataLayer.dataObj);
        game.Picture("scene-map-menu");
        // A second tap on the same cell closes the menu.
        game.TapCell(neighbour);
        Assert.False(game.Menu.Visible);

        // The gold needs a free cell in sight, and one well apart from the castle just tapped.
        var gold = game.Cell(cell => cell.IsEmpty && !cell.IsBlock && cell.IsView && cell.Distance(neighbour.x, neighbour.y) > 2).VO.LocalCoord;
        MapProxy.Instance.SeedMap(
            [new() { obj_type = MapTypeConstants.GOLD, obj_id = 9191, x = gold.x, y = gold.y, kind = ResourceKindConstants.NORMAL, level = 1 }],
            ZyrGameVO.kid);
        // The seeded gold must have reached the map before its menu can offer to occupy it.
        game.AwaitMap();
        game.Choose(gold, Zyr.Hud.MenuItemIcoConstants.OCCUPY);
        var level = GDSManager.Instance.gatheringResource[ResourceConstants.GOLD].UNLOCK_LEVEL;
        Assert.True(game.Reads(I18n.T("alert.notice.mapres.unlock", ("level", level))));
    }

    [Fact]
    public void The_sea_is_four_tiles_by_three_that_keep_up_with_the_camera()
    {
        // Inactive tiles are counted too, so the twelve are found whether or not they are shown.
        var sea = game.Land.waterManager;
        Assert.Equal(4 * 3, sea.Node.GetAllInChildren<GroundQuad>(includeInactive: true).Count);
        game.GoTo(new MapCoord(2, 2));
        var (camera, centre) = (game.Land.curCamera.Node.Position, sea.Node.Position);
        // The sea may lag behind the camera by up to 400 on each axis, while its height stays
        // fixed at -8.
        Assert.True(MathF.Abs(camera.X - centre.X) <= 400 && MathF.Abs(camera.Z - centre.Z) <= 400);
        Assert.Equal(-8, centre.Y);
    }

    /// <summary>
    /// A cell is not beside itself, and two columns away is too far. The last case steps by one in
    /// both x and y and still touches, so a plain check of the four straight neighbours would fail
    /// it.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 11, 10, true)]
    [InlineData(10, 10, 10, 10, false)]
    [InlineData(10, 10, 12, 10, false)]
    [InlineData(10, 11, 11, 12, true)]
    public void A_cell_beside_an_alliance_city_is_one_of_its_six(int x, int y, int cityX, int cityY, bool beside) =>
        Assert.Equal(beside, MapDragLayer.IsInAllianceCitySide(x, y, cityX, cityY));

    /// <summary>
    /// Figures are pooled by avatar and several rows may share one, so the second row is chosen by
    /// its avatar and not by its ID. First throws if the table has only one avatar.
    /// </summary>
    private static (MonsterGDS First, MonsterGDS Other) Avatars()
    {
        var common = GDSManager.Instance.monsterGDS.Values.Where(row => row.TYPE == MonsterConstants.COMMON_MONSTER).ToList();
        return (common[0], common.First(row => row.AVATAR != common[0].AVATAR));
    }

    /// <summary>
    /// An avatar that has no pool yet counts as 0, so a test can take its starting count before any
    /// figure was returned.
    /// </summary>
    private static int Pooled(int avatar) => MonsterProxy.Instance.monsterDic.GetValueOrDefault(avatar)?.Count ?? 0;

    /// <summary>
    /// Every beast stands on Spot, in sight. Its hp is set above zero because a monster with none
    /// is treated as slain.
    /// </summary>
    private static MapCellVO Beast(int typeId, long id)
    {
        var cell = new MapCellVO(Spot.x, Spot.y, ZyrGameVO.kid) { obj_type = MapTypeConstants.MONSTER, obj_typeid = typeId, obj_id = id };
        cell.extraInfo.hp = 100;
        return cell;
    }

    /// <summary>
    /// Holds back the figures a monster asks for, so that a test can decide when they arrive and
    /// show the monster again in between.
    /// </summary>
    private sealed class SlowMonster : MapMonsterObj
    {
        public readonly List<Action<Template?>> answers = [];

        /// <summary>
        /// Makes the view by hand, since the template would not yield this subclass, and adds the
        /// plate itself.
        /// </summary>
        public static SlowMonster Make()
        {
            var view = new SlowMonster();
            view.Node.Add(Plate(view, -56));
            return view;
        }

        /// <summary>
        /// Only keeps the callback, in the order of asking. Nothing is attached until the test
        /// calls it.
        /// </summary>
        protected override void FetchFigure(int avatar, Action<Template?> answer) => answers.Add(answer);
    }
}
